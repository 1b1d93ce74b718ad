using Hillrail.Garage;
using Hillrail.Persistence;

namespace Hillrail.Core;

// A start that broke off: the half-built game must never save over the player's progress, and the player is told.
public sealed partial class Train
{
    /// <summary>The title of the message shown when the start broke off.</summary>
    public const string StartFailureTitle = "Hillrail could not start";

    /// <summary>The text of that message.</summary>
    public const string StartFailureText =
        "Something went wrong while your game was loading. Your progress is safe: nothing is saved until the game starts properly. Please start Hillrail again.";

    /// <summary>True once the start routine broke off; nothing is stored from then on.</summary>
    public bool StartFailed { get; private set; }

    private void FailStart(Exception e)
    {
        StartFailed = true;
        SaveLoadManager.HoldWrites();
        Runtime.Log.Write($"The start broke off; nothing is stored in this run: {e}");
        ShowStartFailure();
        EventManager.Instance.Notify(this, new EventArgsData { _string = e.ToString() }, EventList.OnStartFaliure);
    }

    // The scene is uncovered as after a start, for the message that closes the game; a dialog that cannot be shown
    // leaves the log line as the only report.
    private void ShowStartFailure()
    {
        try
        {
            SceneFader.Instance.SceneFadeOut();
            var dialog = InfoConfirmMenu.Instance;
            dialog.SetQuestionText(StartFailureTitle, StartFailureText);
            dialog.OpenAsInfo(Runtime.Quit);
        }
        catch (Exception e)
        {
            Runtime.Log.Write($"The start failure could not be shown: {e}");
        }
    }
}
