using Hillrail.Core;
using Hillrail.Garage;
using Hillrail.Persistence;
using Hillrail.Settings;

namespace Hillrail.Services;

/// <summary>
/// The store's rating prompt on the desktop: the shared dialog asks whether the player would rate the game, and Rate
/// opens the store page from the game's settings. Like a phone's rating service it decides itself when to show: at
/// most once a run, never while another message is up, and never again once the player has gone to rate.
/// </summary>
public static class StoreReviewPrompt
{
    /// <summary>The settings-store key set to 1 once the player chose to rate.</summary>
    public const string RatedKey = "RatePromptRated";

    public const string Title = "Enjoying Hillrail?";

    public const string Body = "If you like riding the hills, please take a moment to rate Hillrail in the store. Thank you!";

    /// <summary>True from the moment the prompt showed in this run.</summary>
    public static bool ShownThisRun { get; private set; }

    /// <summary>Shows the prompt when the service lets it; does nothing otherwise.</summary>
    public static void Request()
    {
        var dialog = InfoConfirmMenu.Instance;
        if (ShownThisRun || HasRated() || SupportLinks.Current.StoreUrl.Length == 0 || dialog.GameObject.ActiveInHierarchy)
            return;
        ShownThisRun = true;
        dialog.SetQuestionText(Title, Body);
        dialog.OpenAsQuestion(Rate);
    }

    /// <summary>True once the player went to rate; a stored value other than 0 or 1 counts as not rated.</summary>
    public static bool HasRated() => SaveLoadManager.Store.GetInt(RatedKey) == 1;

    /// <summary>Lets the prompt show again in this run.</summary>
    internal static void ResetForTests() => ShownThisRun = false;

    private static void Rate()
    {
        SaveLoadManager.Store.SetInt(RatedKey, 1);
        Utility.Runtime?.Services.Links.Open(SupportLinks.Current.StoreUrl);
    }
}
