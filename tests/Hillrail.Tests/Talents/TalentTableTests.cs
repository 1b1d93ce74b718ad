using System.Globalization;
using Hillrail.Talents;

namespace Hillrail.Tests.Talents;

/// <summary>
/// Every talent of the shipped world at level 0, 1, a middle level and its top: the price of the next step (the
/// unlock at 0, the next level above), the stage and prestige levels that step asks for, and the bonus the talent
/// gives at its level once its row takes it (a locked talent gives nothing: the bonus keeps its default). The expected values are worked out from the world's curves by hand: Hermite segments, prices
/// truncated and stepped up to 5, bonuses rounded up to 0.05, taps per minute rounded up to a whole number.
/// </summary>
[Collection("StaticState")]
public sealed class TalentTableTests : IClassFixture<TalentTableTests.Started>
{
    public TalentTableTests(Started started) => _ = started;

    [Theory]
    [InlineData("offline_hours", 0, "Gold 500", 0, 0, "0.00")]
    [InlineData("offline_hours", 1, "Gems 65", 0, 0, "2.00")]
    [InlineData("offline_hours", 6, "Gems 235", 0, 0, "12.00")]
    [InlineData("offline_hours", 12, "none", 0, 0, "24.00")]
    [InlineData("offline_bonus", 0, "Gems 50", 0, 0, "10.00")]
    [InlineData("offline_bonus", 1, "Gems 80", 0, 0, "15.00")]
    [InlineData("offline_bonus", 5, "Gems 190", 0, 0, "38.10")]
    [InlineData("offline_bonus", 10, "none", 0, 0, "60.00")]
    [InlineData("car_gold", 0, "Gems 40", 0, 0, "0.00")]
    [InlineData("car_gold", 1, "Gems 65", 0, 0, "5.00")]
    [InlineData("car_gold", 10, "Gems 250", 0, 0, "50.00")]
    [InlineData("car_gold", 20, "none", 0, 0, "100.00")]
    [InlineData("car_upgrade_cost", 0, "Gems 50", 0, 0, "0.00")]
    [InlineData("car_upgrade_cost", 1, "Gems 80", 0, 0, "2.00")]
    [InlineData("car_upgrade_cost", 5, "Gems 190", 0, 0, "13.65")]
    [InlineData("car_upgrade_cost", 10, "none", 0, 0, "30.00")]
    [InlineData("engine_upgrade_cost", 0, "Gems 50", 0, 0, "0.00")]
    [InlineData("engine_upgrade_cost", 1, "Gems 80", 0, 0, "2.00")]
    [InlineData("engine_upgrade_cost", 5, "Gems 190", 0, 0, "13.65")]
    [InlineData("engine_upgrade_cost", 10, "none", 0, 0, "30.00")]
    [InlineData("engine_rapid", 0, "Gems 50", 15, 0, "0.00")]
    [InlineData("engine_rapid", 1, "Gems 80", 24, 0, "5.00")]
    [InlineData("engine_rapid", 5, "Gems 190", 42, 0, "25.00")]
    [InlineData("engine_rapid", 10, "none", 0, 0, "50.00")]
    [InlineData("new_car_cost", 0, "Gems 50", 0, 0, "0.00")]
    [InlineData("new_car_cost", 1, "Gems 80", 0, 0, "2.00")]
    [InlineData("new_car_cost", 5, "Gems 190", 0, 0, "13.65")]
    [InlineData("new_car_cost", 10, "none", 0, 0, "30.00")]
    [InlineData("new_engine_cost", 0, "Gems 50", 20, 0, "0.00")]
    [InlineData("new_engine_cost", 1, "Gems 80", 20, 0, "2.00")]
    [InlineData("new_engine_cost", 5, "Gems 190", 20, 0, "13.65")]
    [InlineData("new_engine_cost", 10, "none", 0, 0, "30.00")]
    [InlineData("idle_speed", 0, "Gems 40", 0, 0, "0.00")]
    [InlineData("idle_speed", 1, "Gems 65", 0, 0, "5.00")]
    [InlineData("idle_speed", 10, "Gems 250", 0, 0, "50.00")]
    [InlineData("idle_speed", 20, "none", 0, 0, "100.00")]
    [InlineData("tap_speed", 0, "Gems 40", 0, 0, "0.00")]
    [InlineData("tap_speed", 1, "Gems 65", 0, 0, "5.00")]
    [InlineData("tap_speed", 10, "Gems 250", 0, 0, "50.00")]
    [InlineData("tap_speed", 20, "none", 0, 0, "100.00")]
    [InlineData("boss_rewards", 0, "Gems 50", 10, 0, "0.00")]
    [InlineData("boss_rewards", 1, "Gems 80", 10, 0, "10.00")]
    [InlineData("boss_rewards", 5, "Gems 190", 10, 0, "50.00")]
    [InlineData("boss_rewards", 10, "none", 0, 0, "100.00")]
    [InlineData("boss_time", 0, "Gems 50", 10, 0, "0.00")]
    [InlineData("boss_time", 1, "Gems 80", 10, 0, "5.00")]
    [InlineData("boss_time", 5, "Gems 190", 10, 0, "25.00")]
    [InlineData("boss_time", 10, "none", 0, 0, "50.00")]
    [InlineData("skin_drop", 0, "Gems 50", 20, 0, "0.00")]
    [InlineData("skin_drop", 1, "Gems 80", 20, 0, "20.00")]
    [InlineData("skin_drop", 5, "Gems 190", 20, 0, "41.30")]
    [InlineData("skin_drop", 10, "none", 0, 0, "60.00")]
    [InlineData("switch_cars", 0, "Gold 2000", 0, 0, "0.00")]
    [InlineData("switch_cars", 1, "Gems 60", 0, 0, "5.00")]
    [InlineData("switch_cars", 5, "Gems 180", 0, 0, "25.00")]
    [InlineData("switch_cars", 10, "none", 0, 0, "50.00")]
    [InlineData("auto_clicker", 0, "Gems 150", 15, 0, "0")]
    [InlineData("auto_clicker", 1, "Gold 20000", 15, 0, "60")]
    [InlineData("auto_clicker", 5, "Gems 180", 15, 0, "254")]
    [InlineData("auto_clicker", 10, "none", 0, 0, "480")]
    [InlineData("auto_select", 0, "Gems 100", 10, 0, "False")]
    [InlineData("auto_select", 1, "none", 0, 0, "True")]
    [InlineData("bulk_upgrade", 0, "Gems 250", 0, 1, "-")]
    [InlineData("bulk_upgrade", 1, "none", 0, 0, "-")]
    public void EachTalent_PricesRequirementsAndEffect_FollowItsCurves(string id, int level, string price, int stage, int prestige, string effect)
    {
        TalentUtils.ResetData();
        var talent = TalentRig.Talent(id);
        TalentRig.SetLevel(id, level);

        TalentRig.Row(id).Populate(talent);

        Assert.Equal(price, NextPrice(talent));
        Assert.Equal((stage, prestige), NextRequirements(talent));
        Assert.Equal(effect, Effect(talent));
    }

    // The next step's price as "currency amount"; none at the top.
    private static string NextPrice(TalentBase talent)
    {
        if (!talent.IsUnlocked)
            return talent.unlockCurrencyCost.type + " " + talent.GetUnlockCost();
        if (talent.IsMaxed)
            return "none";
        var next = talent.GetUpgradeCost();
        return next.type + " " + next.amount;
    }

    // The stage and prestige levels the next step asks for, 0 where it asks none; nothing is asked at the top.
    private static (int, int) NextRequirements(TalentBase talent)
    {
        if (!talent.IsUnlocked)
        {
            talent.UnlockStageReqMet(out var s);
            talent.UnlockPrestigeReqMet(out var p);
            return (talent.HasUnlockStageReq() ? s : 0, talent.HasUnlockPrestigeReq() ? p : 0);
        }
        if (talent.IsMaxed)
            return (0, 0);
        talent.UpgradeStageReqMet(out var stage);
        talent.UpgradePrestigeReqMet(out var prestige);
        return (talent.HasUpgradeStageReq() ? stage : 0, talent.HasUpgradePrestigeReq() ? prestige : 0);
    }

    // The bonus a talent's class sets, as the menu would show it.
    private static string Effect(TalentBase talent) => talent switch
    {
        TalentAutoClicker => TalentUtils.autoClickerClicksPerMin.ToString("0", CultureInfo.InvariantCulture),
        TalentAutoSelectLevels => TalentUtils.autoSelectLevelUnlocked.ToString(),
        TalentCarBulkUpgrade => "-",
        TalentOfflineHours => P(TalentUtils.maxOfflineHours),
        TalentOfflineBonus => P(TalentUtils.maxOfflineBonus),
        TalentCarGoldBonus => P(TalentUtils.carRewardBonus),
        TalentCarUpgradeCost => P(TalentUtils.carUpgradeCostBonus),
        TalentEngineUpgradeCost => P(TalentUtils.engineUpgradeCostBonus),
        TalentEngineRapidUpgrade => P(TalentUtils.engineUpgradeTimeBonus),
        TalentNewCarCost => P(TalentUtils.newCarCostBonus),
        TalentNewEngineCost => P(TalentUtils.newEngineCostBonus),
        TalentIdleSpeedBonus => P(TalentUtils.idleSpeed),
        TalentTapSpeedBonus => P(TalentUtils.tapSpeed),
        TalentBossLevelRewards => P(TalentUtils.bossLevelRewardBonus),
        TalentBossLevelTime => P(TalentUtils.bossLevelTimeBonus),
        TalentSkinDropChance => P(TalentUtils.skinDropChance),
        TalentSwitchCars => P(TalentUtils.carSwitchCostBonus),
        _ => throw new ArgumentException("no such kind of talent: " + talent.GetType().Name),
    };

    private static string P(float value) => value.ToString("0.00", CultureInfo.InvariantCulture);

    /// <summary>One started game for the whole table; each row sets the levels and bonuses it reads.</summary>
    public sealed class Started : IDisposable
    {
        private readonly TalentRig rig = new();

        public void Dispose() => rig.Dispose();
    }
}
