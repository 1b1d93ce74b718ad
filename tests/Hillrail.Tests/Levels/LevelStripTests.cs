/*
 * Checks the pure arithmetic behind the level strip, with no scene or running game. The static
 * functions of LvlMgrUI give the number of buttons, a button's first state and the scroll offset,
 * while LvlBtnElement decides on the soft lock. Offsets are zero or negative, since a negative
 * offset moves the strip left under a fixed view.
 */
using Hillrail.Levels.Screens;
using State = Hillrail.Levels.Screens.LvlBtnElement.LevelButtonState;

namespace Hillrail.Tests.Levels;

public sealed class LevelStripTests
{
    [Theory]
    [InlineData(1, 8)]
    [InlineData(7, 14)]
    [InlineData(93, 100)]
    [InlineData(95, 100)]
    [InlineData(100, 100)]
    public void TheStrip_ShowsSevenLevelsBeyondTheHighestUnlocked_WithinTheStage(int maxUnlocked, int buttons) =>
        Assert.Equal(buttons, LvlMgrUI.ButtonCount(maxUnlocked));

    /// <summary>
    /// The index counts from zero and the highest unlocked level from one. With 5 unlocked, index 4
    /// is level 5 and opens although stored as locked, while index 5 is level 6 and stays locked.
    /// </summary>
    [Theory]
    [InlineData(0, State.UNLOCKED, 1, State.UNLOCKED)]
    [InlineData(1, State.LOCKED, 1, State.LOCKED)]
    [InlineData(3, State.LOCKED, 5, State.UNLOCKED)]
    [InlineData(4, State.LOCKED, 5, State.UNLOCKED)]
    [InlineData(5, State.LOCKED, 5, State.LOCKED)]
    [InlineData(2, State.COMPLETED, 5, State.COMPLETED)]
    public void AButtonStartsInItsStoredState_ButNeverLockedBelowTheHighestUnlocked(int index, State stored, int maxUnlocked, State expected) =>
        Assert.Equal(expected, LvlMgrUI.StartState(index, (int)stored, maxUnlocked));

    /// <summary>
    /// Level 5 still counts as free and level 6 does not. After a stage reset the free levels give
    /// no shelter, so even level 1 is soft-locked.
    /// </summary>
    [Theory]
    [InlineData(3, false, false)]
    [InlineData(5, false, false)]
    [InlineData(6, false, true)]
    [InlineData(2, true, true)]
    [InlineData(1, true, true)]
    public void AnOpenLevelThatIsNeitherDoneNorNext_IsSoftLockedBeyondTheFreeFirstFive(int level, bool stageReset, bool softLocked) =>
        Assert.Equal(softLocked, LvlBtnElement.IsSoftLocked(level, 5, stageReset));

    [Theory]
    [InlineData(0, 8)]
    [InlineData(1, 8)]
    [InlineData(7, 8)]
    [InlineData(3, 100)]
    [InlineData(40, 100)]
    [InlineData(98, 100)]
    public void Scrolling_BringsTheButtonNearTheMiddle_WithNoButtonCut_WithoutLeavingTheStrip(int index, int count)
    {
        var view = LvlMgrUI.ViewWidth;
        const float step = LvlBtnTemplate.CellWidth + LvlBtnTemplate.Spacing;
        var target = LvlMgrUI.ScrollTarget(index, count, view);
        // The offset at which the strip's right end meets the right edge of the view; a strip
        // narrower than the view gives 0.
        var least = Math.Min(0f, view - LvlBtnTemplate.ContentWidth(count));

        Assert.InRange(target, least, 0f);
        Assert.Equal(0f, target % step, 3);
        var left = LvlBtnTemplate.CellX(index) + target;
        Assert.InRange(left, LvlBtnTemplate.Padding, view - LvlBtnTemplate.Padding - LvlBtnTemplate.CellWidth);
        // Centring is only asked for between the two ends, where the strip can still move both
        // ways. Offsets go in whole steps, so the button may miss the middle by up to half a step.
        if (target < 0f && target > least)
            Assert.InRange(left + LvlBtnTemplate.CellWidth / 2f, view / 2f - step / 2f, view / 2f + step / 2f);
    }

    [Fact]
    public void TheLastButton_EndsTheStripFlush()
    {
        var view = LvlMgrUI.ViewWidth;

        var target = LvlMgrUI.ScrollTarget(99, 100, view);

        Assert.Equal(view - LvlBtnTemplate.ContentWidth(100), target, 3);
    }
}
