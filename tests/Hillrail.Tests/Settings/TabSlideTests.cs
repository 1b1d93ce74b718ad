/*
 * Checks the horizontal offsets of tab pages, which lie 525 to one side or the other depending on
 * the order of two tab indices.
 */
using Hillrail.Settings;

namespace Hillrail.Tests.Settings;

public class TabSlideTests
{
    [Theory]
    [InlineData(0, 1, -525f)]
    [InlineData(0, 2, -525f)]
    [InlineData(1, 2, -525f)]
    [InlineData(1, 0, 525f)]
    [InlineData(2, 0, 525f)]
    [InlineData(2, 1, 525f)]
    public void TheLeavingPage_GoesToTheSideAwayFromTheNewTab(int from, int to, float x) =>
        Assert.Equal(x, TabSlide.ExitX(from, to));

    /// <summary>
    /// A page with a lower index than the current one waits at -525 and a higher one at 525, while
    /// the current page stays at 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 525f)]
    [InlineData(2, 0, 525f)]
    [InlineData(0, 1, -525f)]
    [InlineData(2, 1, 525f)]
    [InlineData(0, 2, -525f)]
    [InlineData(1, 2, -525f)]
    [InlineData(2, 2, 0f)]
    public void ThePagesNotShown_WaitOnTheirSideOfTheCurrentOne(int page, int current, float x) =>
        Assert.Equal(x, TabSlide.ParkX(page, current));
}
