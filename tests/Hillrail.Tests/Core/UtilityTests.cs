/*
 * Checks Utility's static state and its arithmetic: purse, overflow, rounding, tiers, skin numbers
 * and shop prices. Utility keeps its values in static fields, so the state is reset before and
 * after each test. The shared collection name also keeps xUnit from running these tests in
 * parallel with others in that collection, which would otherwise change the same fields.
 */
using Hillrail.Core;
using Hillrail.Persistence;
using Hillrail.Skins;

namespace Hillrail.Tests.Core;

[Collection("StaticState")]
public sealed partial class UtilityTests : IDisposable
{
    public UtilityTests() => StaticState.Reset();

    public void Dispose() => StaticState.Reset();

    [Fact]
    public void ResetForTests_RestoresTheStartingState()
    {
        // The old payload is kept so that the test can prove the reset creates a new object;
        // clearing the old one would still expose it to code that holds a reference.
        var payload = Utility.eventData;
        Utility.player_gold = 5f;
        Utility.player_gems = 7;
        Utility.SelectedLevel = 40;
        Utility.TrainDirection = -1;
        Utility.isNotificationOn = false;
        Utility.TapResetTime = TimeSpan.Zero;
        Utility.CarCount = 9;

        StaticState.Reset();

        Assert.Equal(0f, Utility.player_gold);
        Assert.Equal(0, Utility.player_gems);
        Assert.Equal(1, Utility.SelectedLevel);
        Assert.Equal(1, Utility.TrainDirection);
        Assert.True(Utility.isNotificationOn);
        Assert.True(Utility.CamShake);
        Assert.Equal(100, Utility.Brightness);
        Assert.Equal(TimeSpan.FromMilliseconds(200), Utility.TapResetTime);
        Assert.Equal(1, Utility.CarCount);
        Assert.Equal(1, Utility.EngineCount);
        Assert.False(Utility.CanBuyWithGems);
        Assert.NotSame(payload, Utility.eventData);
        Assert.Equal(EventList.NoEvent, Utility.eventData._event);
        Assert.Null(Utility.Runtime);
    }

    /// <summary>
    /// 3e38 + 1e38 exceeds the float range and would become infinity, so the purse stops at
    /// float.MaxValue. Negative values are accepted and subtract: 100 - 30 = 70.
    /// </summary>
    [Theory]
    [InlineData(3e38f, 1e38f, float.MaxValue)]
    [InlineData(float.MaxValue, 1f, float.MaxValue)]
    [InlineData(float.MaxValue, 0f, float.MaxValue)]
    [InlineData(0f, float.MaxValue, float.MaxValue)]
    [InlineData(0f, 5f, 5f)]
    [InlineData(10f, 0.5f, 10.5f)]
    [InlineData(100f, -30f, 70f)]
    public void AddGold_AddsUpToTheLargestFloat(float purse, float value, float expected)
    {
        Utility.player_gold = purse;

        Utility.AddGold(value);

        Assert.Equal(expected, Utility.player_gold);
    }

    /// <summary>
    /// Both ends of the int range are covered, with the operands in either order. Operands of
    /// opposite sign cannot overflow: int.MaxValue + int.MinValue is -1.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, 1, true)]
    [InlineData(1, int.MaxValue, true)]
    [InlineData(int.MaxValue - 1, 1, false)]
    [InlineData(int.MinValue, -1, true)]
    [InlineData(-1, int.MinValue, true)]
    [InlineData(int.MinValue + 1, -1, false)]
    [InlineData(-1, 1, false)]
    [InlineData(int.MaxValue, int.MinValue, false)]
    [InlineData(0, 0, false)]
    public void addingWillOverflow_IsTrueOnlyWhenTheSumLeavesInt32(int x, int y, bool expected) =>
        Assert.Equal(expected, Utility.addingWillOverflow(x, y));

    /// <summary>
    /// Despite the name, values go up to the next multiple of ten, towards positive infinity: 41
    /// becomes 50, -7 becomes 0 and -11 becomes -10. Exact multiples stay as they are.
    /// </summary>
    [Theory]
    [InlineData(41, 50)]
    [InlineData(40, 40)]
    [InlineData(1, 10)]
    [InlineData(0, 0)]
    [InlineData(-7, 0)]
    [InlineData(-10, -10)]
    [InlineData(-11, -10)]
    public void RoundToNearest10th_RoundsUp(int value, int expected) => Assert.Equal(expected, Utility.RoundToNearest10th(value));

    /// <summary>
    /// The same upward rule in steps of five: 11 becomes 15 and -7 becomes -5.
    /// </summary>
    [Theory]
    [InlineData(11, 15)]
    [InlineData(10, 10)]
    [InlineData(1, 5)]
    [InlineData(0, 0)]
    [InlineData(-3, 0)]
    [InlineData(-7, -5)]
    [InlineData(-10, -10)]
    public void RoundToNearest5th_RoundsUp(int value, int expected) => Assert.Equal(expected, Utility.RoundToNearest5th(value));

    /// <summary>
    /// Up to level 5 the tier equals the level; from 6 on it is 5 + level / 5 in whole numbers.
    /// Levels 6 to 9 give 6, level 10 gives 7 and level 100 gives 25.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(5, 5)]
    [InlineData(6, 6)]
    [InlineData(9, 6)]
    [InlineData(10, 7)]
    [InlineData(14, 7)]
    [InlineData(15, 8)]
    [InlineData(19, 8)]
    [InlineData(100, 25)]
    public void carLevelToTier_GivesOneTierPerFiveLevelsFromSix(int level, int tier) => Assert.Equal(tier, Utility.carLevelToTier(level));

    /// <summary>
    /// For type 0 the first argument acts as a tier with three varieties: (25 - 1) x 3 + (3 - 1) =
    /// 74. For type 1 the number is level - 1, so level 10 gives 9. Types 2 and 3 give 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, 0)]
    [InlineData(1, 3, 0, 2)]
    [InlineData(2, 1, 0, 3)]
    [InlineData(2, 3, 0, 5)]
    [InlineData(25, 3, 0, 74)]
    [InlineData(1, 2, 1, 0)]
    [InlineData(10, 2, 1, 9)]
    [InlineData(5, 2, 2, 0)]
    [InlineData(5, 2, 3, 0)]
    public void LevelAndTypeToSkinID_NumbersCarsByTierAndVarietyAndEnginesByLevel(int level, int variety, int type, int id) =>
        Assert.Equal(id, Utility.LevelAndTypeToSkinID(level, variety, type));

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 100)]
    [InlineData(3, 300)]
    public void GetShopSkinRestockCost_IsAHundredPerRestock(int restocks, int cost) => Assert.Equal(cost, Utility.GetShopSkinRestockCost(restocks));

    /// <summary>
    /// The quantity does not enter the result, so code that needs a total has to multiply by
    /// itself. Currency None and a rarity outside the enum cost 0 instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(CurrencyType.Gold, SkinRarity.basic, 0)]
    [InlineData(CurrencyType.Gold, SkinRarity.common, 1000)]
    [InlineData(CurrencyType.Gold, SkinRarity.uncommon, 5000)]
    [InlineData(CurrencyType.Gold, SkinRarity.rare, 10000)]
    [InlineData(CurrencyType.Gold, SkinRarity.epic, 100000)]
    [InlineData(CurrencyType.Gems, SkinRarity.basic, 0)]
    [InlineData(CurrencyType.Gems, SkinRarity.common, 100)]
    [InlineData(CurrencyType.Gems, SkinRarity.uncommon, 200)]
    [InlineData(CurrencyType.Gems, SkinRarity.rare, 400)]
    [InlineData(CurrencyType.Gems, SkinRarity.epic, 1000)]
    [InlineData(CurrencyType.None, SkinRarity.epic, 0)]
    [InlineData(CurrencyType.Gold, (SkinRarity)9, 0)]
    public void GetShopSkinSaleCost_IsTheUnitPriceWhateverTheQuantity(CurrencyType currency, SkinRarity rarity, int price)
    {
        Assert.Equal(price, Utility.GetShopSkinSaleCost(currency, 1, rarity));
        Assert.Equal(price, Utility.GetShopSkinSaleCost(currency, 5, rarity));
    }
}
