using Hillrail.Engine.UI;
using Hillrail.Garage;
using Hillrail.Levels;
using Hillrail.Levels.Screens;
using Hillrail.Meta;

namespace Hillrail.Autoplay;

// The end of a stage: the prestige dialog is answered with a prestige while one is possible, else with a level
// reset, which keeps the train (so does the choice in the returning player's offer). With every level done and the
// dialog closed, the strip's prestige button opens it again.
public sealed partial class AutoPlayer
{
    // True when a sequence was started to go on from the end of the stage.
    private bool AnswerStageEnd()
    {
        var menu = UIPrestigeMenu.Instance;
        if (menu.IsOpen)
        {
            Run("start over", StartOver(menu));
            return true;
        }
        if (LvlMgr.Instance.getAutoSelectableLevel() >= 0 || LvlMgrUI.Instance.prestigeBtn is not { ActiveSelf: true } button)
            return false;
        OpenPrestigeMenu(menu, button);
        return true;
    }

    // The steps and their closures are made only here, not by the check asked every frame.
    private void OpenPrestigeMenu(UIPrestigeMenu menu, Engine.Scenes.GameObject button) =>
        Run("open the prestige menu", [Press("press prestige", () => button.GetComponent<Button>(), () => menu.IsOpen, PressFrames)]);

    /// <summary>Frames the player takes to read the choices before choosing.</summary>
    public const int ReadFrames = 120;

    private IEnumerable<AutoStep> StartOver(UIPrestigeMenu menu)
    {
        var read = 0;
        yield return AutoStep.Wait("read the choices", () => ++read > ReadFrames, ReadFrames + 2);
        var prestige = menu.prestigeObj is { ActiveSelf: true };
        Log("autoplay: starting over with " + (prestige ? "a prestige" : "a level reset"));
        var button = prestige ? menu.prestigeChoiceBtn : menu.levelResetChoiceBtn;
        yield return Press(prestige ? "choose prestige" : "choose level reset", () => button,
            () => !menu.IsOpen || IsMessageOpen(), PressFrames);
        if (IsMessageOpen())
            yield return Press("confirm", () => InfoConfirmMenu.Instance.BTN_OK, () => !menu.IsOpen, PressFrames);
    }
}
