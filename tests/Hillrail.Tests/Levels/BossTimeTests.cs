/*
 * Calls the static calculations of BossLevel and BossReward with plain numbers, so no game has to
 * be started. The expected values are written out in the rows, not worked out again by the test.
 */
using Hillrail.Levels;

namespace Hillrail.Tests.Levels;

// The time limit and the reward of a boss level, worked out from the train, the bonuses and the curves.
public sealed class BossTimeTests
{
    /// <summary>
    /// The rows give the length before the distance, but the call takes distance, level and length
    /// in that order.
    /// </summary>
    [Theory]
    [InlineData(10f, 80f, 10, 0f, 0f, 39)]
    [InlineData(10f, 80f, 10, 20f, 0f, 43)]
    [InlineData(10f, 80f, 10, 0f, 50f, 58)]
    [InlineData(0f, 46f, 5, 0f, 0f, 22)]
    [InlineData(4f, 200f, 100, 10f, 10f, 34)]
    public void TheLimit_IsTheWayAtTheLevelsPace_LengthenedByTheBonuses(float length, float dist, int level, float engineers, float talent, int seconds) =>
        Assert.Equal(TimeSpan.FromSeconds(seconds), BossLevel.GetBossLevelTime(dist, level, length, engineers, talent));

    /// <summary>
    /// Level 45 at prestige 3: 45 / 5 = 9, plus 3 * 100, gives 309.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 1)]
    [InlineData(100, 0, 20)]
    [InlineData(5, 1, 101)]
    [InlineData(45, 3, 309)]
    public void TheRewardIndex_CountsBossesAndAHundredPerPrestige(int level, int prestige, int index) =>
        Assert.Equal(index, BossReward.Index(level, prestige));

    /// <summary>
    /// 1230 gold raised by 12.5 per cent is 1383.75 and pays 1383; 30 gems become 33.75 and pay 33.
    /// </summary>
    [Theory]
    [InlineData(500f, 10, 0f, 500f, 10)]
    [InlineData(500f, 10, 15f, 575f, 11)]
    [InlineData(1230f, 30, 12.5f, 1383f, 33)]
    public void TheTalentBonus_RaisesGoldAndGems_Truncated(float gold, int gems, float bonus, float paidGold, int paidGems) =>
        Assert.Equal(new BossReward(paidGold, paidGems, 2), BossReward.WithBonus(gold, gems, 2, bonus));

    /// <summary>
    /// Part seconds are dropped, and a negative time shows as zero. The trailing space is part of
    /// the expected text.
    /// </summary>
    [Theory]
    [InlineData(79.4, "1 : 19 ")]
    [InlineData(9.9, "0 : 09 ")]
    [InlineData(-2.0, "0 : 00 ")]
    public void TheTimer_ShowsMinutesAndTwoDigitSeconds(double seconds, string text) =>
        Assert.Equal(text, BossLevel.TimerText(TimeSpan.FromSeconds(seconds)));
}
