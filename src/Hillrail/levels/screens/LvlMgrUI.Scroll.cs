using System.Collections;
using Hillrail.Core;
using Hillrail.Engine.Routines;
using Microsoft.Xna.Framework;

namespace Hillrail.Levels.Screens;

// Scrolling the strip to the selected level over one second.
public partial class LvlMgrUI
{
    private const float ScrollSeconds = 1f;

    /// <summary>The buttons the strip's view shows whole at once.</summary>
    public const int VisibleButtons = 6;

    /// <summary>The width of the strip's view upright: just its whole buttons and the strip's padding at both ends.</summary>
    public static float ViewWidth => LevelScreen.ViewWidthFor(VisibleButtons);

    private Routine? scrolling;

    /// <summary>
    /// The content's x that brings the button at <paramref name="index"/> to the middle of a view
    /// <paramref name="viewWidth"/> wide, at a whole button's step so no button is cut, held inside a strip of
    /// <paramref name="count"/> buttons.
    /// </summary>
    public static float ScrollTarget(int index, int count, float viewWidth)
    {
        var centre = LvlBtnTemplate.CellX(index) + LvlBtnTemplate.CellWidth / 2f;
        var least = MathF.Min(0f, viewWidth - LvlBtnTemplate.ContentWidth(count));
        var step = Engine.UI.ScrollRect.NearestStep(viewWidth / 2f - centre, LvlBtnTemplate.CellWidth + LvlBtnTemplate.Spacing);
        return Math.Clamp(step, least, 0f);
    }

    /// <summary>Scrolls to <paramref name="level"/>; the blocker stays up meanwhile and afterwards on an unfinished boss level.</summary>
    public void ScrollToSelectedLevel(int level)
    {
        ScrollviewVisible(true);
        if (stripRoot is { ActiveInHierarchy: false } || lvlBtnParent is null)
        {
            SetBlockerFor(level);
            return;
        }
        if (scrolling is not null)
            StopRoutine(scrolling);
        scrolling = StartRoutine(Scroll(level));
    }

    private IEnumerator Scroll(int level)
    {
        var content = lvlBtnParent!;
        var from = content.AnchoredPosition;
        var target = new Vector2(TargetFor(level), from.Y);
        for (var elapsed = 0f; elapsed < ScrollSeconds; elapsed += Runtime.Time.DeltaTime)
        {
            content.AnchoredPosition = Vector2.Lerp(from, target, elapsed / ScrollSeconds);
            yield return null;
        }
        content.AnchoredPosition = new Vector2(TargetFor(level), from.Y);
        SetBlockerFor(level);
        scrolling = null;
    }

    private float TargetFor(int level)
    {
        var view = scrollRect?.RectTransform.Rect.Width ?? Engine.UI.Canvas.ReferenceWidth;
        return ScrollTarget(Math.Min(level - 1, LvlMgr.MAX_LEVEL - 2), btnList.Count, view);
    }

    private void SetBlockerFor(int level) =>
        ScrollviewVisible(Utility.isBossLevel && !LvlMgr.Instance.isLevelCompleted(level));
}
