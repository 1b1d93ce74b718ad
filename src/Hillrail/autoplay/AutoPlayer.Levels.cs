using Hillrail.Engine.UI;
using Hillrail.Levels;
using Hillrail.Levels.Screens;
using Microsoft.Xna.Framework;

namespace Hillrail.Autoplay;

// Playing the newest level: once a trip is over, the first open level not yet completed is picked on the level strip.
public sealed partial class AutoPlayer
{
    // A drag moves the strip at most this share of its width, so it starts and ends on the strip.
    private const float LongestStripDrag = 0.6f;

    // The first open level not yet completed, when it is not the one being played and the strip shows it open; a
    // boss level the player stepped back from waits while the player rests.
    private int? NextLevelToPlay()
    {
        var levels = LvlMgr.Instance;
        var next = levels.getAutoSelectableLevel() + 1;
        if (LvlMgr.IsBossLevel(next) && IsRestingFromBoss() || !ShowsOpen(next))
            return null;
        return next > 0 && next != levels.selectedLevel ? next : null;
    }

    private static bool ShowsOpen(int level) =>
        LvlMgrUI.Instance.btnList is { } buttons && level >= 1 && level <= buttons.Count
        && buttons[level - 1].buttonState != LvlBtnElement.LevelButtonState.LOCKED;

    private IEnumerable<AutoStep> PlayLevel(int level)
    {
        for (var drag = 0; drag < MaxDrags && !ScriptedPointer.CanReach(LevelButton(level)) && LvlMgrUI.Instance.scrollRect is { } strip; drag++)
        {
            var settled = 0;
            yield return new AutoStep("scroll the strip to level " + level, () => Pointer.TryDragScroll(strip, StripDragTowards(strip, level)),
                () => !Pointer.Busy && ++settled > SettleFrames, DragFrames);
        }
        yield return Press("pick level " + level, () => LevelButton(level), () => LvlMgr.Instance.selectedLevel == level, PressFrames);
    }

    // Window pixels to drag the strip by to bring the level's button towards its middle: dragging left shows later levels.
    private static float StripDragTowards(ScrollRect strip, int level)
    {
        if (LevelButton(level) is not { } button || ScriptedPointer.ScreenCentre(button) is not { } at || strip.RectTransform.Canvas is not { } canvas)
            return 0f;
        var view = strip.RectTransform.WorldRect;
        var middle = canvas.CanvasToWindow(view.Center).X;
        var longest = canvas.CanvasToWindow(new Vector2(view.Width * LongestStripDrag, 0f)).X;
        return Math.Clamp(middle - at.X, -longest, longest);
    }

    private static Button? LevelButton(int level) =>
        LvlMgrUI.Instance.btnList is { } buttons && level <= buttons.Count ? buttons[level - 1].btnBg?.GameObject.GetComponent<Button>() : null;
}
