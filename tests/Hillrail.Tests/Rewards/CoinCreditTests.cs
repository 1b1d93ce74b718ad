/*
 * Queues coins on the started game scene, runs frames until they are collected, and compares the
 * purse, the saved level progress and the engineer's credits with sums worked out by hand. The
 * bonuses are set before the coins are queued, over the zero level bonuses that CoinRig leaves.
 */
using Hillrail.Core;
using Hillrail.Levels;
using Hillrail.Persistence;

namespace Hillrail.Tests.Rewards;

// What a collected coin pays with the selected level's own bonuses: gold to the purse and to the level's delivered
// gold, experience to its engineer alone.
public sealed class CoinCreditTests : CoinRig
{
    /// <summary>
    /// The three gold percentages are added together: 10 + 5 + 35 gives 50% of 10, so 15 is
    /// credited. In the first row 25% of 10 is 2.5, which rounds to the even 2. The second row's
    /// experience bonus of 60 changes nothing.
    /// </summary>
    [Theory]
    [InlineData(10, 0f, 0f, 25, 0, 12)]
    [InlineData(10, 0f, 0f, 20, 60, 12)]
    [InlineData(10, 10f, 5f, 35, 0, 15)]
    [InlineData(8, 0f, 0f, 150, 0, 20)]
    public void AGoldCoin_AddsTheLevelsGoldBonus_AndCountsTheWholeTowardsTheNextLevel(
        int amount, float engineers, float skills, int levelGold, int levelXP, int credited)
    {
        Train.MAXGOLD_BONUS = engineers;
        Train.MAXSKILLGOLD_BONUS = skills;
        LvlMgr.Instance.LEVELGOLDBONUS = levelGold;
        LvlMgr.Instance.LEVELXPBONUS = levelXP;
        var gold = Utility.player_gold;
        Coins.AddGoldCointoQueue(Station, 1f, amount);

        Frames(AfterCollection);

        Assert.Equal(gold + credited, Utility.player_gold);
        Assert.Equal(credited, SaveLoadManager.LoadLvlCoinProgress());
        Assert.Equal(1, LvlMgr.Instance.maxUnlockedLevel);
    }

    [Fact]
    public void GoldCoins_AddUpTowardsTheNextLevel()
    {
        LvlMgr.Instance.LEVELGOLDBONUS = 50;
        Coins.AddGoldCointoQueue(Station, 1f, 4);
        Coins.AddGoldCointoQueue(Station, 1f, 6);

        // One gold coin leaves the queue per frame, so the second is collected a frame after the
        // first.
        Frames(AfterCollection + 1);

        // Each coin takes its own 50% before the sum: 4 + 2 and 6 + 3.
        Assert.Equal(6 + 9, SaveLoadManager.LoadLvlCoinProgress());
    }

    /// <summary>
    /// 10% of 50 adds 5, and 50% of 30 adds 15. The gold bonuses, the train's 30 included, must not
    /// show in the credit.
    /// </summary>
    [Theory]
    [InlineData(50, 40, 10, 55)]
    [InlineData(50, 200, 0, 50)]
    [InlineData(30, 0, 50, 45)]
    public void AnExperienceCoin_TakesOnlyTheLevelsExperienceBonus_AndDeliversNoGold(int amount, int levelGold, int levelXP, int credited)
    {
        Train.MAXGOLD_BONUS = 30f;
        LvlMgr.Instance.LEVELGOLDBONUS = levelGold;
        LvlMgr.Instance.LEVELXPBONUS = levelXP;
        var engineer = Engineer("Engineer");
        var gold = Utility.player_gold;
        Coins.AddXPCointoQueue(engineer, Station, 1, amount);

        Frames(AfterCollection);

        Assert.Equal([credited], engineer.Credits);
        Assert.Equal(gold, Utility.player_gold);
        Assert.Equal(0, SaveLoadManager.LoadLvlCoinProgress());
    }
}
