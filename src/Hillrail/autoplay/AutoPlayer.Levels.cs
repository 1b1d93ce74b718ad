using Hillrail.Engine.UI;
using Hillrail.Levels;
using Hillrail.Levels.Screens;

namespace Hillrail.Autoplay;

// Playing the newest level: once a trip is over, the first open level not yet completed is picked on the level strip.
public sealed partial class AutoPlayer
{
    // The first open level not yet completed, when it is not the one being played.
    private static int? NextLevelToPlay()
    {
        var levels = LvlMgr.Instance;
        var next = levels.getAutoSelectableLevel() + 1;
        return next > 0 && next != levels.selectedLevel ? next : null;
    }

    private IEnumerable<AutoStep> PlayLevel(int level)
    {
        yield return Press("pick level " + level, () => LevelButton(level), () => LvlMgr.Instance.selectedLevel == level, PressFrames);
    }

    private static Button? LevelButton(int level) =>
        LvlMgrUI.Instance.btnList is { } buttons && level <= buttons.Count ? buttons[level - 1].btnBg?.GameObject.GetComponent<Button>() : null;
}
