/*
 * Checks a car's gold reward, its body tiers and its upgrades by gold and gems. RecordRig supplies
 * a car, its train and a store; tests often set the level directly and then call the upgrade under
 * test. An upgrade reaches well beyond the car, so the results are read from the store, the event
 * manager, the statistics, the train and Utility's static fields.
 */
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Talents;

namespace Hillrail.Tests.Economy;

[Collection("StaticState")]
public sealed class CartDataTests : IDisposable
{
    private readonly RecordRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The talent is a percentage and the result is cut to whole gold: 45 x 1.1 = 49.5 gives 49.
    /// Level 1 stays at 1 with or without it.
    /// </summary>
    [Theory]
    [InlineData(1, 0f, 1)]
    [InlineData(2, 0f, 5)]
    [InlineData(3, 0f, 10)]
    [InlineData(10, 0f, 45)]
    [InlineData(50, 0f, 247)]
    [InlineData(100, 0f, 500)]
    [InlineData(10, 10f, 49)]
    [InlineData(1, 10f, 1)]
    public void GetBaseGoldAt_PaysOneAtLevelOne_ElseTheRewardWithTheTalent(int level, float talent, int gold)
    {
        TalentUtils.carRewardBonus = talent;

        Assert.Equal(gold, CartData.GetBaseGoldAt(level));
    }

    [Theory]
    [InlineData(1, 4)]
    [InlineData(2, 5)]
    [InlineData(99, 5)]
    public void GetBaseGoldDifference_IsWhatTheNextLevelAdds(int level, int difference)
    {
        var car = rig.Car;
        car.level = level;

        Assert.Equal(difference, car.GetBaseGoldDifference());
    }

    [Fact]
    public void Upgrade_RaisesTheLevel_StoresIt_AnnouncesIt_AndAddsToTheGoldPerTrip()
    {
        var car = rig.Car;
        var before = rig.Train.GoldPerTrip;
        (object? Sender, int Level)? posted = null;
        // The subscription has to come before the upgrade; posted stays null if no event arrives.
        EventManager.Instance.Subscribe(this, (o, e) => posted = (o, e!._int), EventList.OnCartLvlUp);

        car.Upgrade();

        Assert.Equal((2, 5), (car.level, car.basegold));
        // The train gains the difference between the two levels, 5 - 1 = 4, not the new reward of
        // 5.
        Assert.Equal(before + 4, rig.Train.GoldPerTrip);
        Assert.Equal(2, rig.Store.GetInt("Car_1_level"));
        Assert.Equal((car, 2), posted);
        Assert.Equal(1, StatsManager.instance.carsupgradedcount);
        Assert.Equal(2, Utility.maxLevelCarEverReached);
        Assert.Equal(2, rig.Store.GetInt("MaxLevelCarEverReached"));
    }

    /// <summary>
    /// 0 means that the level brings no new body. From 10 on, multiples of five give 4 + level / 5,
    /// so 10 gives 6 and 100 gives 24. This differs from Utility.carLevelToTier, which gives 7 at
    /// level 10.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(5, 5)]
    [InlineData(7, 0)]
    [InlineData(10, 6)]
    [InlineData(15, 7)]
    [InlineData(99, 0)]
    [InlineData(100, 24)]
    public void BodyTierAt_GivesANewBodyUpToFive_ThenEveryFifthLevel(int level, int tier)
    {
        Assert.Equal(tier, CartData.BodyTierAt(level));
    }

    [Theory]
    [InlineData(6, false, 1)]
    [InlineData(9, true, 6)]
    public void Upgrade_SwapsTheBodyOnlyWhereALevelBringsOne(int from, bool swapped, int bodyTier)
    {
        var car = rig.Car;
        // Setting the level leaves the body alone, so the car still wears its tier 1 body when the
        // upgrade to 7 brings none.
        car.level = from;
        var bodyBefore = car.my_parent!.my_carbody;

        car.Upgrade();

        var body = car.my_parent.my_carbody!;
        Assert.Equal(swapped, !ReferenceEquals(bodyBefore, body));
        Assert.Equal(bodyTier, body.Tier);
    }

    [Fact]
    public void UpgradeWithGems_ChargesTheGemPrice_AndLeavesTheDialog()
    {
        var car = rig.Car;
        Utility.player_gems = 100;
        // UpgradeWithGems takes its price from this static field, so it must be set before the
        // click. The price at level 1 is 15, which leaves 85 of 100 gems.
        Utility.UpdateGemCost = Equations.GetCartUpgradeGemCost(car.level);
        var ok = Hillrail.Garage.InfoConfirmMenu.Instance.BTN_OK!.OnClick;
        ok.AddListener(car.UpgradeWithGems);

        ok.Invoke();

        Assert.Equal(2, car.level);
        Assert.Equal(85, Utility.player_gems);
        Assert.Equal(0, ok.ListenerCount);
    }

    [Fact]
    public void AtTheTopLevel_NeitherGoldNorGemsUpgradeFurther()
    {
        var car = rig.Car;
        car.level = CartData.MAX_LEVEL;
        // The gems would cover the price of 40, so only the level limit can stop the upgrade.
        Utility.player_gems = 100;
        Utility.UpdateGemCost = 40;

        car.Upgrade();
        car.UpgradeWithGems();

        Assert.Equal(CartData.MAX_LEVEL, car.level);
        Assert.Equal(100, Utility.player_gems);
    }
}
