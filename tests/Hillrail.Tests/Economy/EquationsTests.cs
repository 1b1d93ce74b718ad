/*
 * Checks the price, reward and experience formulas against worked numbers, with the talents and
 * vehicle counts that some of them read from process-wide state. Upgrade prices take a level as
 * argument, but purchase prices read Utility.CarCount and Utility.EngineCount, so those must be
 * set before the call. The base class resets that state around each test, which is why a test may
 * set talents and counts without restoring them. Later tests add the talent discounts and look the
 * prices up by name in TalentedPrices.
 */
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Talents;

namespace Hillrail.Tests.Economy;

public sealed class EquationsTests : EconomyTest
{
    [Theory]
    [InlineData(1, 500, 15, 2500, 50)]
    [InlineData(2, 580, 20, -1, 110)]
    [InlineData(5, 880, 25, -1, 275)]
    [InlineData(9, -1, -1, -1, 500)]
    [InlineData(10, 1780, 40, -1, -1)]
    [InlineData(50, -1, 135, -1, -1)]
    public void UpgradePrices_MatchTheWorkedValues(int level, int carGold, int carGems, int engineGold, int engineGems)
    {
        AssertWhenGiven(carGold, Equations.GetCartUpgradeGoldCost(level));
        AssertWhenGiven(carGems, Equations.GetCartUpgradeGemCost(level));
        AssertWhenGiven(engineGold, Equations.GetEngineUpgradeGoldCost(level));
        AssertWhenGiven(engineGems, Equations.GetEngineUpgradeGemCost(level));
    }

    /// <summary>
    /// The count is that of vehicles already owned, so the row for 1 prices the second car and the
    /// second engine.
    /// </summary>
    [Theory]
    [InlineData(1, 1000, 25, 5000, 75)]
    [InlineData(2, 1415, 45, -1, 385)]
    [InlineData(3, -1, -1, -1, 695)]
    [InlineData(5, 3980, 105, -1, 1310)]
    [InlineData(10, -1, 200, -1, -1)]
    [InlineData(39, -1, 750, -1, -1)]
    public void PurchasePrices_MatchTheWorkedValues(int count, int carGold, int carGems, int engineGold, int engineGems)
    {
        Utility.CarCount = count;
        Utility.EngineCount = count;
        AssertWhenGiven(carGold, Equations.GetCartBuyGoldCost());
        AssertWhenGiven(carGems, Equations.GetCartBuyGemCost());
        AssertWhenGiven(engineGold, Equations.GetEngineBuyGoldCost());
        AssertWhenGiven(engineGems, Equations.GetEngineBuyGemCost());
    }

    /// <summary>
    /// 2147483645 is the last multiple of 5 within int, whose maximum is 2147483647. A price
    /// growing past that stays there instead of wrapping round to a negative one.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(9)]
    public void EngineGoldPrice_PastTheIntRange_IsTheLargestMultipleOf5NotANegativePrice(int engines)
    {
        Utility.EngineCount = engines;
        Assert.Equal(2147483645, Equations.GetEngineBuyGoldCost());
    }

    /// <summary>
    /// Stepping int.MaxValue up would give 2147483650, which does not fit an int, hence the 64-bit
    /// step and the clamp. Multiples of 5 stay as they are, and a negative price becomes 0.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, 2147483645)]
    [InlineData(2147483641, 2147483645)]
    [InlineData(11, 15)]
    [InlineData(15, 15)]
    [InlineData(-6, 0)]
    public void StepUpTo5_TakesTheStepIn64BitsAndClamps(int price, int expected) =>
        Assert.Equal(expected, Equations.StepUpTo5(price));

    /// <summary>
    /// Unlike the prices, the reward is not stepped to a multiple of 5, as the 247 at level 50
    /// shows.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 5)]
    [InlineData(3, 10)]
    [InlineData(5, 20)]
    [InlineData(10, 45)]
    [InlineData(50, 247)]
    [InlineData(100, 500)]
    public void CarGoldReward_MatchesTheWorkedValues(int level, int gold) => Assert.Equal(gold, Equations.GetCartGoldReward(level));

    [Theory]
    [InlineData(1, 50)]
    [InlineData(5, 55)]
    [InlineData(25, 65)]
    [InlineData(50, 80)]
    [InlineData(100, 125)]
    public void CarSwitchPrice_MatchesTheWorkedValues(int level, int gold) => Assert.Equal(gold, Equations.GetCarSwitchGoldCost(level));

    [Theory]
    [InlineData(1, 8, 1)]
    [InlineData(2, 275, 2)]
    [InlineData(3, 2235, 5)]
    [InlineData(5, -1, 28)]
    [InlineData(10, -1, 1972)]
    public void ExperienceRequirements_MatchTheWorkedValues(int level, int engineer, int skill)
    {
        AssertWhenGiven(engineer, Equations.GetEngineerXPReq(level));
        Assert.Equal(skill, Equations.GetSkillXpReq(level));
    }

    /// <summary>
    /// The full price is 50 gems at level 1 and 25 more per level, up to 250 from level 9 on. At a
    /// share of 0.01, level 1 comes to 0.5, which the lower limit turns into 1 gem.
    /// </summary>
    [Theory]
    [InlineData(1f, 1, 50)]
    [InlineData(0.5f, 1, 25)]
    [InlineData(0.01f, 1, 1)]
    [InlineData(0f, 1, 1)]
    [InlineData(1f, 9, 250)]
    [InlineData(1f, 12, 250)]
    [InlineData(0.3f, 4, 38)]
    [InlineData(0.25f, 1, 12)] // 12.5: halves go to the even number
    [InlineData(0.125f, 3, 12)]
    [InlineData(0.5f, 2, 38)] // 37.5
    public void QuickFinish_FallsWithTheTimeLeftAndNeverBelowOneGem(float percent, int level, int gems) =>
        Assert.Equal(gems, Equations.GetEngineQuickFinishGemCost(percent, level));

    /// <summary>
    /// Slots 0 to 2 have prices of their own; 3 and −1 both get the last pair, so an id without an
    /// entry yields a price rather than an exception.
    /// </summary>
    [Theory]
    [InlineData(0, 250, 50)]
    [InlineData(1, 1500, 250)]
    [InlineData(2, 5000, 750)]
    [InlineData(3, 75000, 750)]
    [InlineData(-1, 75000, 750)]
    public void HotBarSlotPrices_ByslotId(int id, int gold, int gems)
    {
        Assert.Equal(gold, Equations.GetHotBarUnlockGoldCost(id));
        Assert.Equal(gems, Equations.GetHotBarUnlockGemCost(id));
    }

    /// <summary>
    /// The discount is cut to whole gold before it is subtracted: 15 % of 1415 is 212.25, so 212
    /// comes off and 1203 is left. Stepping to a multiple of 5 after the discount would give 1205.
    /// </summary>
    [Fact]
    public void TalentDiscount_ComesAfterTheStepAndNeedNotEndIn5()
    {
        TalentUtils.carUpgradeCostBonus = 10f;
        Assert.Equal(450, Equations.GetCartUpgradeGoldCost(1));
        TalentUtils.newCarCostBonus = 15f;
        Utility.CarCount = 2;
        Assert.Equal(1203, Equations.GetCartBuyGoldCost());
    }

    [Theory]
    [InlineData("car upgrade gold, level 5", 770)] // 880 − trunc(12.5 % of 880)
    [InlineData("car upgrade gems, level 5", 22)] // 25 − trunc(3.125)
    [InlineData("engine upgrade gold, level 1", 2325)] // 2500 − 175
    [InlineData("engine upgrade gems, level 2", 103)] // 110 − trunc(7.7)
    [InlineData("car purchase gold, 2 cars", 1104)] // 1415 − trunc(311.3)
    [InlineData("car purchase gems, 2 cars", 36)] // 45 − trunc(9.9)
    [InlineData("engine purchase gold, 1 engine", 3350)] // 5000 − 1650
    [InlineData("engine purchase gems, 2 engines", 258)] // 385 − trunc(127.05)
    [InlineData("car switch gold, level 25", 36)] // 65 − trunc(29.25)
    public void EveryPrice_IsLoweredByItsOwnTalentOnly(string price, int expected)
    {
        // The five talents are set together to different percentages, so a price that read another
        // one's talent would come out as a different number.
        TalentUtils.carUpgradeCostBonus = 12.5f;
        TalentUtils.engineUpgradeCostBonus = 7f;
        TalentUtils.newCarCostBonus = 22f;
        TalentUtils.newEngineCostBonus = 33f;
        TalentUtils.carSwitchCostBonus = 45f;
        // The row's text is the dictionary key and must match it exactly, or the lookup throws.
        Assert.Equal(expected, TalentedPrices[price]());
    }

    [Fact]
    public void ShortCash_UsesTheShortMoneyFormat() => Assert.Equal("12.35K", Equations.GetShortCash(12345));

    /// <summary>
    /// Holds functions rather than numbers, so a price is worked out when the test calls it, after
    /// the talents are set.
    /// </summary>
    private static readonly Dictionary<string, Func<int>> TalentedPrices = new()
    {
        ["car upgrade gold, level 5"] = () => Equations.GetCartUpgradeGoldCost(5),
        ["car upgrade gems, level 5"] = () => Equations.GetCartUpgradeGemCost(5),
        ["engine upgrade gold, level 1"] = () => Equations.GetEngineUpgradeGoldCost(1),
        ["engine upgrade gems, level 2"] = () => Equations.GetEngineUpgradeGemCost(2),
        ["car purchase gold, 2 cars"] = () => WithCounts(2, 0, Equations.GetCartBuyGoldCost),
        ["car purchase gems, 2 cars"] = () => WithCounts(2, 0, Equations.GetCartBuyGemCost),
        ["engine purchase gold, 1 engine"] = () => WithCounts(0, 1, Equations.GetEngineBuyGoldCost),
        ["engine purchase gems, 2 engines"] = () => WithCounts(0, 2, Equations.GetEngineBuyGemCost),
        ["car switch gold, level 25"] = () => Equations.GetCarSwitchGoldCost(25),
    };

    /// <summary>
    /// Sets both counts just before the call, because the purchase prices take no arguments and
    /// read them from Utility.
    /// </summary>
    private static int WithCounts(int cars, int engines, Func<int> price)
    {
        Utility.CarCount = cars;
        Utility.EngineCount = engines;
        return price();
    }

    // −1 marks a value the worked tables leave open.
    private static void AssertWhenGiven(int expected, int actual)
    {
        // An open value passes unchecked, so a −1 in a row is no claim about what the formula
        // returns there.
        if (expected >= 0)
            Assert.Equal(expected, actual);
    }
}
