using Hillrail.Engine.Scenes;
using Hillrail.Services;

namespace Hillrail.Autoplay;

/// <summary>
/// The scripted player on the loading screen: once the optional-update dialog has been read for a moment, it presses
/// Continue through the scripted finger, as a player who wants to play now does. A mandatory update has no Continue
/// button, so the player stays on the loading screen, as the window does.
/// </summary>
public sealed class UpdateDialogPlayer : Component
{
    /// <summary>Frames the dialog is read before Continue is pressed.</summary>
    public const int ReadFrames = 45;

    private ScriptedPointer? pointer;
    private int read;

    /// <summary>The dialog to answer.</summary>
    public UIUpdateMenu? Menu { get; init; }

    protected override void Update()
    {
        var continueBtn = Menu?.continueBtn;
        if (Menu is null || !Menu.GameObject.ActiveInHierarchy || continueBtn is null || !continueBtn.GameObject.ActiveSelf)
        {
            read = 0;
            return;
        }
        pointer ??= new ScriptedPointer(Runtime);
        if (++read >= ReadFrames)
            pointer.TryPress(continueBtn);
    }
}
