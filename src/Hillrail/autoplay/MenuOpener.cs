using Hillrail.Core;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Hillrail.Engineers;
using Hillrail.Garage;

namespace Hillrail.Autoplay;

/// <summary>
/// Opens one menu the way a player does, by pressing its button through the scripted finger, once the game has
/// started and the scene is uncovered: the engineers button of the bottom bar, or the action bar's skills button.
/// </summary>
public sealed class MenuOpener : Component
{
    public const string Engineers = "engineers";
    public const string Skills = "skills";

    /// <summary>Frames the player looks at the game before pressing.</summary>
    public const int SettleFrames = 30;

    private ScriptedPointer? pointer;
    private int seen;

    /// <summary>The menu to open.</summary>
    public string Menu { get; init; } = Engineers;

    protected override void Update()
    {
        if (Train.Instance.TrainCars.Count == 0 || SceneFader.Instance.GameObject.ActiveSelf || ++seen < SettleFrames)
            return;
        pointer ??= new ScriptedPointer(Runtime);
        if (IsOpen() || pointer.TryPress(Button()))
            Enabled = false;
    }

    private bool IsOpen() => Menu == Skills ? SkillHotbarMgr.Instance.IsSkillMenuOpen : EngineerMgr.Instance.IsMenuOpen;

    private Selectable? Button() => Menu == Skills
        ? SkillHotbarMgr.Instance.BTN_expand_img?.GetComponent<Button>()
        : UI.Instance.menuBar?.Find("EngineersBtn")?.GameObject.GetComponent<Button>();
}
