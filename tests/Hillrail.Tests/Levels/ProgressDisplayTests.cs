/*
 * Checks the arithmetic and text behind the gold, train, trip and level displays. The methods
 * under test are static and take plain values, so no scene, store or frame stepping is set up. The
 * rows concentrate on edges: overflow, a reversed direction, rounding ties and the free levels.
 */
using Hillrail.Engine.UI;
using Hillrail.Levels;
using Hillrail.Levels.Screens;

namespace Hillrail.Tests.Levels;

public sealed class ProgressDisplayTests
{
    /// <summary>
    /// 2147483637 + 11 passes the int range by one and must stay at int.MaxValue instead of
    /// wrapping to a negative amount.
    /// </summary>
    [Theory]
    [InlineData(0, 150, 150)]
    [InlineData(50, 50, 100)]
    [InlineData(int.MaxValue - 10, 10, int.MaxValue)]
    [InlineData(int.MaxValue - 10, 11, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue)]
    public void DeliveredGold_SaturatesAtTheLargest32BitValue(int reach, int delivered, int expected) =>
        Assert.Equal(expected, LvlMgr.AddSaturated(reach, delivered));

    /// <summary>
    /// At half fill the glow is 290.67 wide, not the 295 midway between 50 and 540, so a plain
    /// blend over the whole fill fails here.
    /// </summary>
    [Theory]
    [InlineData(0f, 540, 50, 50f)]
    [InlineData(1f, 540, 50, 540f)]
    [InlineData(0.5f, 540, 50, 290.674545f)]
    [InlineData(1f, 325, 50, 325f)]
    [InlineData(0.02f, 325, 50, 50f)]
    public void TheGlowBar_FollowsTheFill_WithinItsLimits(float fill, int max, int min, float width) =>
        Assert.Equal(width, ProgressBar.GlowWidth(fill, LevelGoldProgressBarUI.GlowStart, min, max), 3);

    /// <summary>
    /// The rows put the left end at x = 8. For x = 33 over 100 the share is 0.25, and direction -1
    /// turns it into 0.75.
    /// </summary>
    [Theory]
    [InlineData(8f, 100f, 1, 0f)]
    [InlineData(58f, 100f, 1, 0.5f)]
    [InlineData(108f, 100f, 1, 1f)]
    [InlineData(108f, 100f, -1, 0f)]
    [InlineData(33f, 100f, -1, 0.75f)]
    public void TheTrainBar_FillsFromTheStationTheTrainLeft(float x, float dist, int direction, float fill) =>
        Assert.Equal(fill, LvlMgrUI.TrainProgress(x, dist, direction), 4);

    /// <summary>
    /// The fraction is cut before the tenfold scaling: 42.7 becomes 42 and then 420m, not 427m.
    /// </summary>
    [Theory]
    [InlineData(42.7f, "420m")]
    [InlineData(0.9f, "0m")]
    [InlineData(131f, "1310m")]
    public void TheLevelInfo_ShowsTheWholeDistanceInTensOfMetres(float dist, string text) =>
        Assert.Equal(text, UILevelInfo.DistanceText(dist));

    /// <summary>
    /// Ties go to the even number: 1.5 trips show as 2, but 0.5 shows as 0.
    /// </summary>
    [Theory]
    [InlineData(0.6667f, 3, 2)]
    [InlineData(0.5f, 3, 2)]
    [InlineData(0.5f, 1, 0)]
    [InlineData(1f, 4, 4)]
    public void TheTripBar_ShowsTheNearestWholeTrip(float fill, int maxTrips, int shown) =>
        Assert.Equal(shown, LeadingProgressbar.TripsShown(fill, maxTrips));

    /// <summary>
    /// Level 3 lies within the free five, so it shows trips only with the reset flag set.
    /// </summary>
    [Theory]
    [InlineData(false, false, 6, false, true)]
    [InlineData(false, false, 3, false, false)]
    [InlineData(false, false, 3, true, true)]
    [InlineData(true, false, 6, false, false)]
    [InlineData(false, true, 10, false, false)]
    public void TheBanner_ShowsTripsOnlyForAnUnfinishedRegularLevelBeyondTheFreeFirstFive(bool completed, bool boss, int level, bool reset, bool shown) =>
        Assert.Equal(shown, LevelProgressUI.ShowsTrips(completed, boss, level, 5, reset));

    [Fact]
    public void TheGoldCounterLabel_PutsTheLevelInPurple() =>
        Assert.Equal("<color=purple>Lvl.207</color> Unlocked! ", LevelGoldProgressBarUI.LevelLabel(207, " Unlocked! "));
}
