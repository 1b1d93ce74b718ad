/*
 * Checks the rules of TalentBase and its subclasses on small talents built by Made, whose flat or
 * straight-line curves let each expected number be worked out in the head. Made gives the talent a
 * stored level through Init but does not apply its bonus, so a bonus seen in a test comes from
 * Unlock or ApplyEffect. A running game from TalentRig is still needed, because purchases go
 * through the shared purse and world save, and requirements read the saved levels. That state is
 * static, hence the StaticState collection.
 */
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.UI;
using Hillrail.Persistence;
using Hillrail.Talents;

namespace Hillrail.Tests.Talents;

/// <summary>
/// The talent rules on small made-up talents: price rounding and the split price, requirements across prestige,
/// unlocking and upgrading with their refusals, a stored level above the top, and the texts that tell the player
/// what a talent gives.
/// </summary>
[Collection("StaticState")]
public sealed class TalentRulesTests : IDisposable
{
    private readonly TalentRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(1234.9f, 1235)]
    [InlineData(1235f, 1235)]
    [InlineData(1236f, 1240)]
    [InlineData(0.5f, 0)]
    public void AnUpgradePrice_IsTruncatedThenSteppedUpToFive(float curve, int price)
    {
        // The fraction is dropped first, then the whole number goes up to the next multiple of 5:
        // 1234.9 becomes 1234 and then 1235, 1236 becomes 1240, and 0.5 becomes 0 and stays there.
        var talent = Made<TalentCarGoldBonus>(level: 1, upgrade: [Cost(CurrencyType.Gems, Flat(curve))]);
        Assert.Equal(new CurrencyAmount(CurrencyType.Gems, price), talent.GetUpgradeCost());
    }

    [Theory]
    [InlineData(0, CurrencyType.Gold, 100)]
    [InlineData(3, CurrencyType.Gold, 100)]
    [InlineData(4, CurrencyType.Gems, 20)]
    [InlineData(7, CurrencyType.Gems, 20)]
    public void WithASplitLevelOfFive_LevelsFromFiveTakeTheSecondPrice_InItsCurrency(int level, CurrencyType currency, int amount)
    {
        var talent = Made<TalentCarGoldBonus>(level, upgrade: [Cost(CurrencyType.Gold, Flat(100f)), Cost(CurrencyType.Gems, Flat(20f))]);
        // The split is compared with the level being bought, not the one held. At level 3 the next
        // is 4, which still costs 100 gold; at level 4 the next is 5, which costs 20 gems.
        talent.upgradeCurrencySplitLevel = 5;
        Assert.Equal(new CurrencyAmount(currency, amount), talent.GetUpgradeCost());
    }

    [Theory]
    [InlineData(20, 1, true)]
    [InlineData(19, 1, false)]
    [InlineData(20, 0, false)]
    public void AStageRequirement_CountsAHundredLevelsPerPrestige(int unlocked, int prestige, bool met)
    {
        // The stage reached is the unlocked level plus 100 for each prestige: 20 with one prestige
        // gives 120 and meets the requirement, 19 gives 119 and misses by one, and 20 without
        // prestige stays at 20.
        SaveLoadManager.Store.SetInt("MaxUnlockedLevel", unlocked);
        SaveLoadManager.Store.SetInt("PrestigeLevel", prestige);
        var talent = Made<TalentCarGoldBonus>(0);
        talent.reqs.stageLvlReq = Flat(120f);
        Assert.Equal(met, talent.UnlockStageReqMet(out var required));
        Assert.Equal(120, required);
        // The requirement line is shown whether or not it is met; only its colour changes.
        Assert.Equal(met ? "<color=green>Required Stage Lv.120</color>\n" : "<color=red>Required Stage Lv.120</color>\n", talent.UnlockReqsText());
    }

    [Fact]
    public void APrestigeRequirementOfZero_ShowsNoLine_AndNeverBlocks()
    {
        // 100 gems cover the default unlock price of 50, so only the requirement could make
        // CanUnlock false.
        TalentRig.Purse(0f, 100);
        var talent = Made<TalentCarGoldBonus>(0);
        talent.reqs.prestigeLvlReq = Flat(0f);
        Assert.False(talent.HasUnlockPrestigeReq());
        Assert.Equal("", talent.UnlockReqsText());
        Assert.True(talent.CanUnlock());
    }

    [Fact]
    public void Unlocking_PaysStoresLevelOneAndGivesTheBonusAtOnce()
    {
        // 60 gems less the default price of 50 leave the 10 checked below, and the line curve
        // gives 5 at level 1.
        TalentRig.Purse(0f, 60);
        var talent = Made<TalentCarGoldBonus>(0, effect: Line(0f, 5f));

        Assert.True(talent.Unlock());

        Assert.Equal((1, 10), (talent.Level, Utility.player_gems));
        Assert.Equal(5f, TalentUtils.carRewardBonus);
        // The purchase must also reach the save data of the first world, or the level would be
        // lost at the next start.
        Assert.Contains(new TalentSaveData(talent.id, 1), DataManager.Instance.gameData.worldSaveData[0].ownedTalents!);
    }

    [Theory]
    [InlineData(49, 0)]
    [InlineData(50, 1)]
    public void AnUnlockThePurseDoesNotCover_OrOfAnUnlockedTalent_ChangesNothing(int gems, int level)
    {
        // The two rows fail for different reasons: 49 gems are one short of 50 for a locked
        // talent, while 50 would be enough but the talent already has level 1.
        TalentRig.Purse(0f, gems);
        var talent = Made<TalentCarGoldBonus>(level);
        var before = talent.Level;

        Assert.False(talent.Unlock());

        Assert.Equal((before, gems), (talent.Level, Utility.player_gems));
        // The bonus is still 0 even for the talent at level 1, because Init does not apply it and
        // the refused Unlock must not either.
        Assert.Equal(0f, TalentUtils.carRewardBonus);
    }

    [Fact]
    public void ALockedTalent_CannotBeBoughtThroughItsUpgradePrice()
    {
        // With 1000 gems and an upgrade price of 20, money cannot be the reason for the refusal;
        // level 0 is.
        TalentRig.Purse(0f, 1000);
        var talent = Made<TalentCarGoldBonus>(0);
        Assert.False(talent.CanUpgrade());
        Assert.False(talent.Upgrade(out _));
        Assert.Equal((0, 1000), (talent.Level, Utility.player_gems));
    }

    [Theory]
    [InlineData(4, true, 5, false)]
    [InlineData(9, true, 10, true)]
    public void Upgrading_PaysAndStoresTheNextLevel_TellingWhenItIsTheTop(int level, bool bought, int after, bool top)
    {
        // An upgrade costs 20 of the 30 gems, leaving 10 in both rows. Going from 4 to 5 is an
        // ordinary step, while 9 to 10 reaches maxLevel and must set isMax.
        TalentRig.Purse(0f, 30);
        var talent = Made<TalentCarGoldBonus>(level);

        Assert.Equal(bought, talent.Upgrade(out var isMax));

        Assert.Equal((after, top, 10), (talent.Level, isMax, Utility.player_gems));
    }

    [Fact]
    public void AStoredLevelAboveTheTop_CountsAsTheTop_AndCanNeverBeUpgraded()
    {
        TalentRig.Purse(0f, 1000);
        // Init brings the stored 15 down to the maxLevel of 10, so the talent counts as maxed and
        // no gems can be spent on it.
        var talent = Made<TalentCarGoldBonus>(level: 15);

        Assert.Equal(10, talent.Level);
        Assert.True(talent.IsMaxed);
        Assert.False(talent.CanUpgrade());
        Assert.False(talent.Upgrade(out _));
        Assert.Equal(1000, Utility.player_gems);
    }

    [Theory]
    [InlineData(1f, "1 hour")]
    [InlineData(1.5f, "1.50 hours")]
    [InlineData(2.01f, "2.05 hours")]
    [InlineData(24f, "24.00 hours")]
    public void Hours_ReadOneHour_OrTwoDecimalsRoundedUp(float hours, string text) =>
        Assert.Equal(text, TalentUtils.getFormattedTime(hours));

    [Fact]
    public void TheOfflineHoursLockedText_ShowsTheHoursUnlockingGrants()
    {
        var talent = Made<TalentOfflineHours>(0, effect: Line(0f, 1.5f));
        talent.lockedDescription = "Away for {0}, paid {1}.";
        var text = new Text();

        // The text is written while the level is 0, yet must name the 1.5 hours of level 1. Init
        // and ApplyEffect then take that level, to show that the promised hours are the ones
        // granted. The 10.00% is the offline bonus a player has without any talent.
        talent.SetLockedTxt(text);
        talent.Init(new TalentSaveData(talent.id, 1));
        talent.ApplyEffect();

        Assert.Equal("<size=30>Test</size>\nAway for 1.50 hours, paid 10.00%.", text.Content);
        Assert.Equal(1.5f, TalentUtils.maxOfflineHours);
    }

    [Fact]
    public void TheSwitchCarsMaxedText_ShowsTheDiscountOfTheTopLevel()
    {
        var talent = Made<TalentSwitchCars>(10);
        // The curve goes on past the top level: 50 at level 10 and 60 at level 11. A maxed text
        // that looked one level ahead, as the upgrade text does, would show 60.
        talent.effectValue = [new AnimationCurve(new Keyframe(0f, 0f, 5f, 5f), new Keyframe(10f, 50f, 5f, 5f), new Keyframe(11f, 60f, 10f, 10f))];
        talent.lockedDescription = "Cheaper by {0}.";
        var text = new Text();

        talent.SetMaxedTxt(text);

        Assert.Equal("<size=30>Test</size>\nCheaper by 50.00%.", text.Content);
    }

    [Fact]
    public void TheUpgradeText_TellsTheRequirementTheLevelsAndBothBonuses()
    {
        var talent = Made<TalentCarGoldBonus>(2, effect: Line(0f, 5f));
        talent.upgradeDescription = "Gold {0}% >> {1}%";
        // The rig's player has unlocked only 12 levels, so a requirement of 500 is unmet and its
        // red line comes before the levels. The line curve gives 10 at level 2 and 15 at level 3.
        talent.reqs.stageLvlReq = Flat(500f);
        var text = new Text();

        talent.SetUpgradeText(text);

        Assert.Equal("<size=30>Test</size>\n<color=red>Required Stage Lv.500</color>\n"
            + "<size=25><color=white>Lv.2</color><color=white><size=18> >>></size></color> <color=green>Lv.3</color></size>"
            + "Gold 10.00% >> 15.00%", text.Content);
    }

    [Theory]
    [InlineData(60f, 60f)]
    [InlineData(59.2f, 60f)]
    [InlineData(1920f, 1920f)]
    [InlineData(1921f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(-5f, 0f)]
    public void TheAutoClickerRate_IsSetOnlyWhenTheFrameRoutineCanTapAtIt(float effect, float rate)
    {
        // A curve with a single key has the same value at every level, so the talent's effect is
        // the given number. It is rounded up to a whole rate, 59.2 to 60, and kept only above 0
        // and up to 1920; 1921 gives 0.
        var talent = Made<TalentAutoClicker>(1, effect: new AnimationCurve(new Keyframe(1f, effect)));
        talent.unlockedDescription = "Taps {0} a minute.";
        var text = new Text();

        talent.ApplyEffect();
        talent.SetUnLockedTxt(text);

        Assert.Equal(rate, TalentUtils.autoClickerClicksPerMin);
        // A rate of 0 does not lock the talent again: it stays unlocked, and its text says "off"
        // in place of a number.
        Assert.True(TalentUtils.autoClickerUnlocked);
        Assert.Equal(rate > 0f ? $"Taps {rate:0} a minute." : "Taps off a minute.", text.Content);
    }

    // A talent of class T, upgradable to 10, at a stored level, with a 50-gem unlock and a 20-gem upgrade by default.
    private static T Made<T>(int level, CurrencyCost[]? upgrade = null, AnimationCurve? effect = null) where T : TalentBase, new()
    {
        // The id comes from the class name, so it matches no talent of the shipped world. Init
        // runs last because it limits the level by the maxLevel set here.
        var talent = new T
        {
            id = "test_" + typeof(T).Name,
            talentName = "Test",
            upgradable = true,
            maxLevel = 10,
            unlockCurrencyCost = Cost(CurrencyType.Gems, Flat(50f)),
            upgradeCurrencyCost = upgrade ?? [Cost(CurrencyType.Gems, Flat(20f))],
            effectValue = [effect ?? Line(0f, 5f)],
        };
        talent.Init(new TalentSaveData(talent.id, level));
        return talent;
    }

    private static CurrencyCost Cost(CurrencyType type, AnimationCurve curve) => new() { type = type, cost = curve };

    /// <summary>
    /// One key makes the curve constant, so a price or requirement is the same at every level.
    /// </summary>
    private static AnimationCurve Flat(float value) => new(new Keyframe(0f, value));

    // value0 at level 0 rising by the same step each level.
    private static AnimationCurve Line(float value0, float step) =>
        new(new Keyframe(0f, value0, step, step), new Keyframe(100f, value0 + 100f * step, step, step));
}
