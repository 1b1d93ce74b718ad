/*
 * Checks the text, icons, colours, size and visible sections of the car's and the engine's card in
 * the normal, gold, gems, switch and skins modes. A test sets talents, purse, levels or vehicle
 * flags, opens the garage, and usually calls Mode to bring about the redraw whose result it reads.
 * The same card objects serve all modes, so several tests change mode a second time to see that a
 * ribbon or badge goes away again. Expected values are written out as literals, so a change to a
 * price or reward formula shows up here as well.
 */
using Hillrail.Art;
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Garage;
using Hillrail.Talents;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Garage;

// What each card shows in each garage mode, for a car and for an engine.
public sealed class CartPanelViewTests : GarageCardTest
{
    /// <summary>
    /// The bonus is the talent's percentage of the car's gold: 10 percent of 45 is 4.5 and reads
    /// +4, 2.5 percent of 500 is 12.5 and reads +12. At level 2 it is 10 percent of 5, only 0.5, so
    /// the second line is left out altogether.
    /// </summary>
    [Theory]
    [InlineData(1, 0f, "1")]
    [InlineData(10, 0f, "45")]
    [InlineData(10, 10f, "45\n<size=18><color=green>+4 Bonus</size>")]
    [InlineData(2, 10f, "5")]
    [InlineData(100, 2.5f, "500\n<size=18><color=green>+12 Bonus</size>")]
    public void ACarsNormalView_ShowsItsGoldPerArrival_WithTheBonusOnlyWhenItIsWorthAWholeGold(int level, float talent, string gold)
    {
        TalentUtils.carRewardBonus = talent;
        OpenGarage();
        // The level changes after the garage has opened, so the Mode call below is what must bring
        // the card up to date.
        Car.level = level;

        Mode("");

        Assert.Equal("Lvl.<color=green>" + level + "</color>", CarCard.lvl_txt!.Content);
        Assert.Equal(gold, CarCard.gold_txt!.Content);
        Assert.Equal((true, false, false), (Shown(CarCard.Cart_Panel), Shown(CarCard.EnginePanel), Shown(CarCard.SkillImg)));
        Assert.False(Shown(CarCard.buy_btn));
    }

    /// <summary>
    /// Having exactly the price counts as affordable: 500 is green and 499 is red. The last two
    /// rows show that only the mode's own currency matters, since 25 gems suffice with no gold,
    /// while a million gold does not help when one gem is missing.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 500f, 0, "<color=green>500</color>", true)]
    [InlineData(false, 1, 499f, 0, "<color=red>500</color>", false)]
    [InlineData(false, 5, 880f, 0, "<color=green>880</color>", true)]
    [InlineData(false, 20, 0f, 0, "<color=red>7,290</color>", false)]
    [InlineData(true, 5, 0f, 25, "<color=green>25</color>", true)]
    [InlineData(true, 5, 1e6f, 24, "<color=red>25</color>", false)]
    public void ACarsUpgradeView_ShowsTheNextLevelAndThePriceInItsCurrency_GreenOnlyWhenAffordable(
        bool gems, int level, float gold, int gemCount, string price, bool affordable)
    {
        OpenGarage();
        Car.level = level;
        Utility.player_gold = gold;
        Utility.player_gems = gemCount;

        Mode(gems ? "gems" : "gold");

        Assert.Equal(price, CarCard.gold_cost_txt!.Content);
        Assert.Equal(affordable, Shown(CarCard.animatedUpgradeIcon));
        Assert.Equal(gems ? IconKind.Gem : IconKind.Coin, CarCard.GoldGemImg!.Kind);
        Assert.Equal(gems ? Palette.Gem : Palette.Gold, CarCard.buybtnimg!.Color);
        Assert.Equal("Lvl." + level + "<color=green>  +1</color>", CarCard.lvl_txt!.Content);
        Assert.True(Shown(CarCard.buy_btn));
        Assert.True(Shown(CarCard.costPlate));
    }

    /// <summary>
    /// The green part is the next level's gold less the present one: 1 becomes 5 at level 2, hence
    /// +4, and 40 becomes 45 at level 10, hence +5.
    /// </summary>
    [Theory]
    [InlineData(1, "1<color=green>+4</color>")]
    [InlineData(5, "20<color=green>+5</color>")]
    [InlineData(9, "40<color=green>+5</color>")]
    public void ACarsUpgradeView_ShowsItsGoldPerArrivalAndWhatTheUpgradeAdds(int level, string gold)
    {
        OpenGarage();
        Car.level = level;

        Mode("gold");

        Assert.Equal(gold, CarCard.gold_txt!.Content);
    }

    [Theory]
    [InlineData("gold")]
    [InlineData("gems")]
    public void ACarAtTheTopLevel_InUpgradeMode_ShowsItsNormalViewWithoutAButton(string mode)
    {
        OpenGarage();
        Car.level = CartData.MAX_LEVEL;
        // Both purses are far more than full, so a missing button can only come from the level and
        // not from the price.
        Utility.player_gold = 1e9f;
        Utility.player_gems = 1000;

        Mode(mode);

        Assert.Equal("Lvl.<color=green>100</color>", CarCard.lvl_txt!.Content);
        Assert.Equal("500", CarCard.gold_txt!.Content);
        Assert.False(Shown(CarCard.buy_btn));
        Assert.False(Shown(CarCard.animatedUpgradeIcon));
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(12.5f, true)]
    public void TheCostTalent_HangsItsRibbonOnTheUpgradeView(float talent, bool shown)
    {
        TalentUtils.carUpgradeCostBonus = talent;
        OpenGarage();

        Mode("gold");

        Assert.Equal(shown, Shown(CarCard.bonusRibbon));
        // The ribbon's text matters only while it is visible, so the row without a talent does not
        // check it.
        if (shown)
            Assert.Equal("-12.50%", CarCard.bonusRibbonTxt!.Content);
        // The talent still holds here, so it is the change of mode alone that must take the ribbon
        // off.
        Mode("");
        Assert.False(Shown(CarCard.bonusRibbon));
    }

    /// <summary>
    /// The speeds grow by a half for each level: passive is 0.5 times the level, and tap is 2 more
    /// than that. Level 3 thus gives 1.5 and 3.5, and level 10 gives 5 and 7.
    /// </summary>
    [Theory]
    [InlineData(1, "2", "2.5", "0.5")]
    [InlineData(3, "5", "3.5", "1.5")]
    [InlineData(10, "8", "7", "5")]
    public void AnIdleEnginesNormalView_ShowsItsLevelAndStatistics_WithoutButtonOrBar(int level, string carts, string tap, string passive)
    {
        OpenGarage();
        Engine.level = level;
        // Level and cart count are written straight into the engine, so InitData runs afterwards
        // and before the redraw, for the speeds to match the new level.
        Engine.cartcount = EngineData.GetNextLevelCartCount(level);
        Engine.InitData();

        Mode("");

        Assert.Equal("Lvl.<color=green>" + level + "</color>", EngineCard.lvl_txt!.Content);
        Assert.Equal("<color=green>" + carts + "</color> Carts", EngineCard.MaxCartTxt!.Content);
        Assert.Equal("<color=green>" + tap + "</color>  Mph", EngineCard.TapSpeedTxt!.Content);
        Assert.Equal("<color=green>" + passive + "</color>  Mph", EngineCard.PassiveSpeedTxt!.Content);
        Assert.Equal((false, true, true), (Shown(EngineCard.Cart_Panel), Shown(EngineCard.EnginePanel), Shown(EngineCard.SkillImg)));
        Assert.Equal((false, false), (Shown(EngineCard.buy_btn), Shown(EngineCard.UpgradeBar)));
        Assert.Equal(new Vector2(200f, 160f), EngineCard.statLayout!.SizeDelta);
    }

    /// <summary>
    /// The upgrade takes 60 seconds and its quick finish costs 50 gems, less as time passes: with
    /// 30 seconds left it is 25, and with 15 left 12.5, shown as 12. The bar is the passed share,
    /// 45 of 60 being 0.75. In the third row 49 gems miss the price by one. In the last row gems
    /// are not on offer, which hides the button but leaves price, time and bar in place.
    /// </summary>
    [Theory]
    [InlineData("", 30.0, 100, true, "25", "<color=yellow>00:30</color>", 0.5f)]
    [InlineData("gold", 45.0, 100, true, "12", "<color=yellow>00:15</color>", 0.75f)]
    [InlineData("gems", 0.0, 49, true, "50", "<color=yellow>01:00</color>", 0f)]
    [InlineData("", 30.0, 100, false, "25", "<color=yellow>00:30</color>", 0.5f)]
    public void ARunningEngineUpgrade_ShowsItsCountDownAndTheQuickFinishPrice_InEveryUpgradeMode(
        string mode, double passed, int gems, bool gemsOffered, string price, string time, float fill)
    {
        OpenGarage();
        Utility.CanBuyWithGems = gemsOffered;
        Utility.player_gems = gems;
        Engine.StartUpgrade();
        Wait(passed);

        Mode(mode);

        Assert.Equal(price, EngineCard.gold_cost_txt!.Content);
        // The expected colour is worked out from the row's own purse and price, with an equal
        // amount counting as enough.
        Assert.Equal(gems >= int.Parse(price) ? Color.Green : Color.Red, EngineCard.gold_cost_txt.Color);
        Assert.Equal(time, EngineCard.UpgradeTimeTxt!.Content);
        Assert.Equal(fill, EngineCard.UpgradeBarImg!.FillAmount, 3);
        Assert.Equal((IconKind.Bolt, Palette.Gem), (EngineCard.GoldGemImg!.Kind, EngineCard.buybtnimg!.Color));
        Assert.Equal((gemsOffered, true), (Shown(EngineCard.buy_btn), Shown(EngineCard.UpgradeBar)));
        Assert.False(Shown(EngineCard.animatedUpgradeIcon));
    }

    [Fact]
    public void ARunningCountDown_KeepsItsCardCurrent_AtEachTimerTick()
    {
        OpenGarage();
        Utility.player_gems = 20;
        // Starting right on a tick fixes how far the next ticks lie from the start, which makes
        // the whole seconds below predictable.
        StepToTimerTick();
        Engine.StartUpgrade();
        // This is the only mode change, made before the wait, so the values read at the end must
        // come from the timer tick and not from a redraw asked for here.
        Mode("");

        // 40 s and the 32 frames to the next tick: 19 whole seconds of the minute are left.
        Wait(40);
        StepToTimerTick();

        Assert.Equal("<color=yellow>00:19</color>", EngineCard.UpgradeTimeTxt!.Content);
        // About 19 of 60 seconds at 50 gems a minute comes to roughly 16, which the purse of 20
        // covers.
        Assert.Equal("16", EngineCard.gold_cost_txt!.Content);
        Assert.Equal(Color.Green, EngineCard.gold_cost_txt.Color);
        // The bar goes by the whole seconds shown: 60 less 19 is 41, although slightly less than
        // 41 seconds have passed.
        Assert.Equal(41f / 60f, EngineCard.UpgradeBarImg!.FillAmount, 3);
    }

    [Theory]
    [InlineData("")]
    [InlineData("gold")]
    [InlineData("gems")]
    public void AFinishedEngineUpgrade_ShowsDoneAndComplete_InNormalAndUpgradeModes(string mode)
    {
        OpenGarage();
        Engine.StartUpgrade();
        // Completes the upgrade directly, so the test does not have to wait out the minute.
        Engine.UpgradeComplete(false);

        Mode(mode);

        Assert.Equal(CartPanel.DoneText, EngineCard.gold_cost_txt!.Content);
        Assert.Equal("<color=white>Complete!</color>", EngineCard.UpgradeTimeTxt!.Content);
        Assert.Equal(1f, EngineCard.UpgradeBarImg!.FillAmount);
        Assert.Equal(IconKind.Check, EngineCard.GoldGemImg!.Kind);
        // The card still reads level 1 with one level to come: a completed upgrade is shown as
        // pending and not as a level already gained.
        Assert.Equal("Lvl.1<color=green> +1 </color>", EngineCard.lvl_txt!.Content);
        Assert.Equal((true, true, true), (Shown(EngineCard.engineCompleteIndicator), Shown(EngineCard.buy_btn), Shown(EngineCard.UpgradeBar)));
        Assert.False(Shown(EngineCard.bonusRibbon) || Shown(EngineCard.timeBonusRibbon) || Shown(EngineCard.animatedUpgradeIcon));
    }

    /// <summary>
    /// Without talents the upgrade costs 2,500 gold and takes a minute. A time talent of 10 cuts 60
    /// seconds to 54 and leaves the price alone. With gems the upgrade is instant, and a cost
    /// talent of 12.5 turns 50 into 43.75, shown as 44, which is just what the purse holds.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 0f, 2500f, "<color=green>2,500</color>", "<color=yellow>01:00</color>")]
    [InlineData(false, 10f, 0f, 2499f, "<color=red>2,500</color>", "<color=yellow>00:54</color>")]
    [InlineData(true, 0f, 12.5f, 0f, "<color=green>44</color>", "<color=green>Instant</color>")]
    public void AnIdleEnginesUpgradeView_ShowsThePriceAndTheTimeOfTheUpgrade(
        bool gems, float timeTalent, float costTalent, float gold, string price, string time)
    {
        TalentUtils.engineUpgradeTimeBonus = timeTalent;
        TalentUtils.engineUpgradeCostBonus = costTalent;
        OpenGarage();
        Utility.player_gold = gold;
        Utility.player_gems = 44;

        Mode(gems ? "gems" : "gold");

        Assert.Equal(price, EngineCard.gold_cost_txt!.Content);
        Assert.Equal(time, EngineCard.UpgradeTimeTxt!.Content);
        Assert.Equal(0f, EngineCard.UpgradeBarImg!.FillAmount);
        Assert.Equal("Lvl.1<color=green> +1 </color>", EngineCard.lvl_txt!.Content);
        Assert.Equal("2<color=green> +2</color>", EngineCard.MaxCartTxt!.Content);
        Assert.Equal(gems ? IconKind.Gem : IconKind.Coin, EngineCard.GoldGemImg!.Kind);
        // Each ribbon depends on its own talent, so one may hang without the other.
        Assert.Equal(timeTalent > 0f, Shown(EngineCard.timeBonusRibbon));
        Assert.Equal(costTalent > 0f, Shown(EngineCard.bonusRibbon));
        if (costTalent > 0f)
            Assert.Equal("-12.50%", EngineCard.bonusRibbonTxt!.Content);
        if (timeTalent > 0f)
            Assert.Equal("-10.00%", EngineCard.timeBonusRibbonTxt!.Content);
    }

    [Theory]
    [InlineData("gold")]
    [InlineData("gems")]
    public void AnEngineAtTheTopLevel_InUpgradeMode_ShowsItsNormalViewWithoutAButton(string mode)
    {
        OpenGarage();
        Engine.level = EngineData.MAX_LEVEL;
        // Eight carts is the count that the level 10 row of the idle engine test expects, so the
        // engine is consistent before InitData runs.
        Engine.cartcount = 8;
        Engine.InitData();

        Mode(mode);

        Assert.Equal("Lvl.<color=green>10</color>", EngineCard.lvl_txt!.Content);
        Assert.Equal("<color=green>7</color>  Mph", EngineCard.TapSpeedTxt!.Content);
        Assert.Equal((false, false), (Shown(EngineCard.buy_btn), Shown(EngineCard.UpgradeBar)));
    }

    /// <summary>
    /// A vehicle with neither flag offers to be picked, the source offers to cancel, and a possible
    /// second pick shows the price.
    /// </summary>
    [Theory]
    [InlineData(false, false, IconKind.Swap, "")]
    [InlineData(true, false, IconKind.Cross, "")]
    [InlineData(false, true, IconKind.Coin, "50")]
    public void TheSwitchView_ShowsPickCancelOrTheSwapPrice_ByTheVehiclesFlags(bool source, bool second, IconKind icon, string cost)
    {
        OpenGarage();
        // The flags are set by hand, so each view can be drawn without a switch under way, and the
        // engine's card can be compared with the car's in the same pass.
        CarVehicle.localSelectedSource = source;
        CarVehicle.localSelectedswitch = second;
        EngineVehicle.localSelectedSource = source;
        EngineVehicle.localSelectedswitch = second;

        Mode("switch");

        foreach (var card in new[] { CarCard, EngineCard })
        {
            Assert.Equal(icon, card.GoldGemImg!.Kind);
            Assert.Equal(cost, card.gold_cost_txt!.Content);
            // The plate behind the price is there only when there is a price to read, so an empty
            // text must not leave it standing.
            Assert.Equal(cost.Length > 0, Shown(card.costPlate));
            Assert.Equal(Palette.Gold, card.buybtnimg!.Color);
            Assert.True(Shown(card.buy_btn));
            Assert.False(Shown(card.Cart_Panel) || Shown(card.EnginePanel) || Shown(card.SkillImg) || Shown(card.UpgradeBar));
        }
        Assert.Equal("Lvl.<color=green>1</color>", CarCard.lvl_txt!.Content);
    }

    /// <summary>
    /// At 100 percent the price is nothing and the card shows the free text in place of a zero,
    /// while the ribbon still hangs because the talent is at work.
    /// </summary>
    [Theory]
    [InlineData(0f, "50", false)]
    [InlineData(10f, "45", true)]
    [InlineData(100f, CartPanel.FreeText, true)]
    public void TheSwapPrice_FollowsTheSwitchTalent_AndReadsFreeAtNothing(float talent, string cost, bool ribbon)
    {
        TalentUtils.carSwitchCostBonus = talent;
        OpenGarage();
        CarVehicle.localSelectedswitch = true;

        Mode("switch");

        Assert.Equal(cost, CarCard.gold_cost_txt!.Content);
        Assert.Equal(ribbon, Shown(CarCard.bonusRibbon));
    }

    [Fact]
    public void AFinishedEngineUpgrade_InSwitchMode_ShowsNoDone()
    {
        OpenGarage();
        Engine.StartUpgrade();
        Engine.UpgradeComplete(false);

        // The finished upgrade stays on the engine, but in this mode its button must serve the
        // switch, so neither the check icon nor the indicator may show.
        Mode("switch");

        Assert.Equal(IconKind.Swap, EngineCard.GoldGemImg!.Kind);
        Assert.False(Shown(EngineCard.engineCompleteIndicator));
    }

    /// <summary>
    /// Cars and engines have separate counters in the world's save, and a card looks only at the
    /// one for its own kind.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, false)]
    [InlineData(3, 0, true, false)]
    [InlineData(0, 2, false, true)]
    public void TheSkinView_CountsTheNewSkinsOfTheVehiclesKind(int newCarSkins, int newEngineSkins, bool carBadge, bool engineBadge)
    {
        OpenGarage();
        var world = DataManager.Instance.gameData.worldSaveData[0];
        world.totalNewCarSkins = newCarSkins;
        world.totalNewEngineSkins = newEngineSkins;

        Mode("skins");

        Assert.Equal((carBadge, engineBadge), (Shown(CarCard.countNotice), Shown(EngineCard.countNotice)));
        Assert.Equal((IconKind.Spray, ""), (CarCard.GoldGemImg!.Kind, CarCard.gold_cost_txt!.Content));
        Assert.False(Shown(CarCard.costPlate) || Shown(EngineCard.costPlate));
        // The counters keep their values, so the badges must vanish because of the mode and not
        // because nothing is new.
        Mode("");
        Assert.False(Shown(CarCard.countNotice) || Shown(EngineCard.countNotice));
    }

    [Theory]
    [InlineData("")]
    [InlineData("gold")]
    [InlineData("gems")]
    [InlineData("switch")]
    [InlineData("skins")]
    public void EveryRedraw_LeavesTheButtonWithExactlyOneAction(string mode)
    {
        OpenGarage();

        // Drawn twice on purpose: a redraw that added its action without removing the previous one
        // would leave two listeners, and one press would then act twice.
        Mode(mode);
        Mode(mode);

        Assert.Equal((1, 1), (CarCard.buy_btn!.OnClick.ListenerCount, EngineCard.buy_btn!.OnClick.ListenerCount));
    }

    [Theory]
    [InlineData(true, false, false, true)]
    [InlineData(true, true, false, false)]
    [InlineData(false, false, false, false)]
    [InlineData(true, false, true, false)]
    public void TheEngineerNotice_PointsOutAFreeEngineer_OnAnEngineWithout(bool unlocked, bool assigned, bool engineHasOne, bool shown)
    {
        var engineers = DataManager.Instance.selectedWorld.engineers;
        // With all engineers locked first, the first one alone decides whether a free engineer
        // exists.
        foreach (var e in engineers)
            e.is_unlocked = false;
        engineers[0].is_unlocked = unlocked;
        engineers[0].is_assigned = assigned;
        // Set before the garage opens, because this test reads the cards as opening left them,
        // with no Mode call.
        Engine.m_engineer = engineHasOne ? engineers[1] : null;
        OpenGarage();

        Assert.Equal(shown, Shown(EngineCard.egrNotice));
        Assert.False(Shown(CarCard.egrNotice));
    }

    /// <summary>
    /// At level 1, 200 points fill half the bar, so the level takes 400. At level 10 the bar is
    /// full and reads Max even with no points, so the top level does not go by experience.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "Lv.1", 0f, "0%")]
    [InlineData(1, 200, "Lv.1", 0.5f, "50%")]
    [InlineData(10, 0, "Lv.10", 1f, "<color=green>Max</color>")]
    public void AnEngineWithAnEngineer_ShowsItsLevelAndExperience(int level, int xp, string levelText, float share, string xpText)
    {
        var engineer = DataManager.Instance.selectedWorld.engineers[0];
        engineer.level = level;
        engineer.XP = xp;
        Engine.m_engineer = engineer;
        OpenGarage();

        Assert.True(Shown(EngineCard.engrXPGroup) && Shown(EngineCard.SkillIcon));
        Assert.False(Shown(EngineCard.noEngineerMark));
        Assert.Equal((levelText, xpText), (EngineCard.engrLvlTxt!.Content, EngineCard.engrXPtxt!.Content));
        Assert.Equal(share, EngineCard.engrXPbar!.FillAmount, 3);
    }

    [Fact]
    public void AVehicleWearingItsOwnSkin_CarriesTheSkinMarker()
    {
        OpenGarage();
        Assert.False(Shown(CarCard.skinEquippedIcon));
        var save = DataManager.Instance.gameData;
        // Takes a skin other than the one vehicle 1 already wears, since putting on the same one
        // would change nothing. First throws if the world has no other.
        var skin = DataManager.Instance.selectedWorld.allCarSkins.First(s => s.name != save.getEquippedSkinData(1));
        save.AddCarSkin(skin, 1);
        save.SaveEquippedCarSkin(1, skin, false);

        Mode("");

        Assert.True(Shown(CarCard.skinEquippedIcon));
        Assert.False(Shown(EngineCard.skinEquippedIcon));
    }

    /// <summary>
    /// The upgrade view is 51 taller than the normal one for both kinds: 108 becomes 159 and 202
    /// becomes 253. The switch and skins views drop the car and engine panels, so both kinds come
    /// down to 93 and differ only in width.
    /// </summary>
    [Theory]
    [InlineData(false, "", 200f, 108f)]
    [InlineData(false, "gold", 200f, 159f)]
    [InlineData(false, "switch", 200f, 93f)]
    [InlineData(true, "", 250f, 202f)]
    [InlineData(true, "gems", 250f, 253f)]
    [InlineData(true, "skins", 250f, 93f)]
    public void TheCard_TakesTheSizeOfTheSectionsItShows(bool engine, string mode, float width, float height)
    {
        OpenGarage();

        Mode(mode);

        Assert.Equal(new Vector2(width, height), (engine ? EngineCard : CarCard).view!.SizeDelta);
    }
}
