using Hillrail.Engine.UI;
using Hillrail.Settings;

namespace Hillrail.Autoplay;

// A look at the settings, once a run, as a new player takes one: open them from the bottom bar, read each page in
// turn through its tab, and close them again, leaving every setting as it was.
public sealed partial class AutoPlayer
{
    /// <summary>Frames the player spends reading one settings page.</summary>
    public const int SettingsReadFrames = 90;

    private bool settingsSeen;

    /// <summary>Whether the player takes its one look at the settings (the --autoplay player does).</summary>
    public bool LooksAtSettings { get; init; }

    // Starts the look at the settings the first time the game is playable; true while it starts.
    private bool TryLookAtSettings()
    {
        if (settingsSeen || !LooksAtSettings)
            return false;
        settingsSeen = true;
        Run("look at the settings", SettingsVisit());
        return true;
    }

    private IEnumerable<AutoStep> SettingsVisit()
    {
        var menu = SettingsMenu.Instance;
        yield return Press("open the settings", () => ButtonNamed(SettingsScreen.ButtonName), () => menu.IsOpen, PressFrames);
        yield return Reading("read the general page");
        yield return Press("open the video page", () => ButtonNamed("VIDEOTab"), () => menu._currentTabIndex == 1, PressFrames);
        yield return Reading("read the video page");
        yield return Press("open the sound page", () => ButtonNamed("SOUNDTab"), () => menu._currentTabIndex == 2, PressFrames);
        yield return Reading("read the sound page");
        yield return Press("close the settings", () => menu.menuObj?.Transform.Find("CloseBtn")?.GameObject.GetComponent<Button>(), () => !menu.IsOpen, PressFrames);
    }

    private static AutoStep Reading(string name)
    {
        var frames = 0;
        return AutoStep.Wait(name, () => ++frames >= SettingsReadFrames, SettingsReadFrames + 1);
    }

    private Button? ButtonNamed(string name) => Runtime.Scenes.ActiveScene?.Find(name)?.GetComponent<Button>();
}
