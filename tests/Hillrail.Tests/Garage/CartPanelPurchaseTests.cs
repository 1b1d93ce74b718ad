/*
 * Checks what a press on a vehicle's card does in the gold, gems, skins and normal modes. After
 * OpenGarage, a test sets the purse and the mode and then presses the car's or the engine's card.
 * Gold is taken at once, while gems may first open a question whose OK button carries out the
 * purchase. An engine upgrade paid in gold runs a timer, which the tests move on with Wait and
 * StepToTimerTick. Results are read from the levels, the purse, the statistics, the sounds and the
 * card's texts.
 */
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Garage;
using Hillrail.Engine.UI;
using Hillrail.Persistence;
using static Hillrail.Settings.UISoundManager._SndType;

namespace Hillrail.Tests.Garage;

// The card's button in normal and upgrade modes: what a press buys, what it costs, and what a refused one leaves.
public sealed class CartPanelPurchaseTests : GarageCardTest
{
    /// <summary>
    /// The upgrade costs 500 gold: 1500 leaves 1000, exactly 500 leaves nothing, and 499 is refused
    /// with nothing spent.
    /// </summary>
    [Theory]
    [InlineData(500f, 2, 0f, 500f)]
    [InlineData(1500f, 2, 1000f, 500f)]
    [InlineData(499f, 1, 499f, 0f)]
    public void ACarUpgradeWithGold_IsBoughtOnlyWhenTheGoldCoversIt(float gold, int level, float goldAfter, float spent)
    {
        OpenGarage();
        Utility.player_gold = gold;
        // Saving the starting gold puts the same amount in the store as in the purse, so the
        // stored value can also be checked after a refusal, where it must still be 499.
        Wallet.Instance.SaveGold();
        Mode("gold");

        Press(CarCard);

        Assert.Equal((level, goldAfter), (Car.level, Utility.player_gold));
        Assert.Equal(spent, StatsManager.instance.totalgoldspent);
        Assert.Equal(goldAfter, SaveLoadManager.LoadPlayerGold());
        // The train's income follows the car's level: 5 gold per trip once it is at level 2, and 1
        // if the upgrade was refused.
        Assert.Equal(level == 2 ? 5 : 1, Train.GoldPerTrip);
        Assert.Equal(level == 2 ? PURCHASE : ERROR, Sounds.Played[^1]);
        Assert.Equal(level == 2 ? 1 : 0, StatsManager.instance.carsupgradedcount);
    }

    [Fact]
    public void ABoughtCarUpgrade_RedrawsTheCardsWithTheNextPrice()
    {
        OpenGarage();
        Utility.player_gold = 1000f;
        Mode("gold");

        Press(CarCard);

        Assert.Equal("Lvl.2<color=green>  +1</color>", CarCard.lvl_txt!.Content);
        // Paying 500 out of 1000 leaves 500, which is short of the next price, 580, so the card
        // already shows that price in red.
        Assert.Equal("<color=red>580</color>", CarCard.gold_cost_txt!.Content);
    }

    /// <summary>
    /// The price is 15 gems, and a purse of exactly 15 covers it. Asking first adds a step but
    /// changes neither the price nor the result.
    /// </summary>
    [Theory]
    [InlineData(false, 100, 2, 85)]
    [InlineData(false, 15, 2, 0)]
    [InlineData(true, 100, 2, 85)]
    [InlineData(false, 14, 1, 14)]
    public void ACarUpgradeWithGems_IsBoughtOnlyWhenTheGemsCoverIt_AskingFirstWhileThePlayerWantsToBeAsked(bool ask, int gems, int level, int gemsAfter)
    {
        OpenGarage();
        AskBeforeGemSpending(ask);
        Utility.player_gems = gems;
        Mode("gems");

        Press(CarCard);
        if (ask)
        {
            // While the question is open nothing has been bought; the level rises when OK is
            // invoked.
            Assert.Equal(1, Car.level);
            Assert.Equal("Do you want to spend <color=green>15 Gems</color> to upgrade the car to <color=green>Level 2</color> ?", InfoConfirmMenu.Instance.m_txt!.Content);
            Assert.Equal(CartPanel.GemConfirmTitle, InfoConfirmMenu.Instance.m_title!.Content);
            InfoConfirmMenu.Instance.BTN_OK!.OnClick.Invoke();
        }

        Assert.Equal((level, gemsAfter), (Car.level, Utility.player_gems));
        Assert.Equal(gems - gemsAfter, StatsManager.instance.totalgemsspent);
        if (gems < 15)
            Assert.Equal([ERROR], Sounds.Played);
    }

    [Theory]
    [InlineData(2500f, true, 0f)]
    [InlineData(2499f, false, 2499f)]
    public void AnEngineUpgradeWithGold_StartsTheTimerOnlyWhenTheGoldCoversIt(float gold, bool started, float goldAfter)
    {
        OpenGarage();
        Utility.player_gold = gold;
        Utility.player_gems = 50;
        Mode("gold");

        Press(EngineCard);

        // The level is 1 in both cases, because gold starts the timer and does not raise the level
        // itself.
        Assert.Equal((started, 1, goldAfter), (Engine.currently_upgrading, Engine.level, Utility.player_gold));
        Assert.Equal(started ? PURCHASE : ERROR, Sounds.Played[^1]);
        if (!started)
            return;
        // While the timer runs, the same text field shows the price in gems of finishing at once,
        // which is 50 with the full minute left.
        Assert.Equal("50", EngineCard.gold_cost_txt!.Content);
        Assert.Equal("<color=yellow>01:00</color>", EngineCard.UpgradeTimeTxt!.Content);
    }

    [Theory]
    [InlineData(50, 2, 0)]
    [InlineData(49, 1, 49)]
    public void AnEngineUpgradeWithGems_RaisesTheLevelAtOnce_OnlyWhenTheGemsCoverIt(int gems, int level, int gemsAfter)
    {
        OpenGarage();
        AskBeforeGemSpending(false);
        Utility.player_gems = gems;
        Mode("gems");

        Press(EngineCard);

        // Gems skip the timer, so the level rises with the press and currently_upgrading stays
        // false.
        Assert.Equal((level, gemsAfter, false), (Engine.level, Utility.player_gems, Engine.currently_upgrading));
        Assert.Equal(level == 2 ? OPEN : ERROR, Sounds.Played[0]);
    }

    /// <summary>
    /// The two cases reach level 2 by different paths: a direct upgrade in gems mode, and the quick
    /// finish of a running timer in normal mode.
    /// </summary>
    [Theory]
    [InlineData("gems", false, "Lvl.2<color=green> +1 </color>")]
    [InlineData("", true, "Lvl.<color=green>2</color>")]
    public void AnEngineFinishedWithGems_ShowsItsNewLevelOnItsCard(string mode, bool running, string level)
    {
        OpenGarage();
        AskBeforeGemSpending(false);
        Utility.player_gems = 100;
        if (running)
            Engine.StartUpgrade();
        Mode(mode);

        Press(EngineCard);

        Assert.Equal(2, Engine.level);
        Assert.Equal(level, EngineCard.lvl_txt!.Content);
        Assert.False(Shown(EngineCard.engineCompleteIndicator));
        // The button may still be shown for the next upgrade, but not with the done text, since
        // nothing is left to confirm.
        Assert.False(Shown(EngineCard.buy_btn) && EngineCard.gold_cost_txt!.Content == CartPanel.DoneText);
    }

    [Fact]
    public void AQuickFinish_IsChargedAtThePriceOfTheMomentThePlayerConfirms()
    {
        OpenGarage();
        Utility.player_gems = 100;
        // Starting right after a tick makes the time left predictable: 30 of the 60 seconds remain
        // after the wait, so the question names 25 of the full 50 gems.
        StepToTimerTick();
        Engine.StartUpgrade();
        Wait(30);
        Mode("");

        Press(EngineCard);
        Assert.Equal("Do you want to spend <color=green>25 Gems</color> to quick finish the engine upgrade to <color=green>Level 2</color> ?", InfoConfirmMenu.Instance.m_txt!.Content);
        // The dialog stays open while the count-down goes on: 45 s and the frames to the next tick leave 14 s.
        Wait(15);
        StepToTimerTick();
        InfoConfirmMenu.Instance.BTN_OK!.OnClick.Invoke();

        // The charge follows the time left at the moment of OK: 14 of 60 seconds at 50 gems a
        // minute is 11.67, which comes to 12, not the 25 named in the question.
        Assert.Equal((2, 100 - 12), (Engine.level, Utility.player_gems));
        Assert.False(Engine.currently_upgrading || Engine.upgrade_complete);
        Assert.Equal([OPEN, CLOSE, GOLDCHANGE], Sounds.Played);
    }

    /// <summary>
    /// With half the time left the price is 25 gems, so 24 is one short.
    /// </summary>
    [Theory]
    [InlineData(24)]
    [InlineData(0)]
    public void AQuickFinishTheGemsDoNotCover_ChangesNothing(int gems)
    {
        OpenGarage();
        Utility.player_gems = gems;
        Engine.StartUpgrade();
        Wait(30);
        Mode("");

        Press(EngineCard);

        Assert.Equal((1, gems, true), (Engine.level, Utility.player_gems, Engine.currently_upgrading));
        Assert.Equal([ERROR], Sounds.Played);
        // OK is invoked although the press was refused, to show that the refusal left no purchase
        // behind for it to carry out.
        InfoConfirmMenu.Instance.BTN_OK!.OnClick.Invoke();
        Assert.Equal((1, gems, true), (Engine.level, Utility.player_gems, Engine.currently_upgrading));
    }

    [Fact]
    public void AGemUpgradeAskedForACar_IsChargedTheCarsPrice_EvenWhenAnEngineCountDownTickedMeanwhile()
    {
        OpenGarage();
        Utility.player_gems = 100;
        Engine.StartUpgrade();
        Mode("gems");

        Press(CarCard);
        StepToTimerTick();
        // The engine's tick has overwritten the shared UpdateGemCost, which this line confirms.
        // The charge of 15 below therefore cannot come from that field as it now stands.
        Assert.NotEqual(15, Utility.UpdateGemCost);
        InfoConfirmMenu.Instance.BTN_OK!.OnClick.Invoke();

        Assert.Equal((2, 85), (Car.level, Utility.player_gems));
    }

    [Theory]
    [InlineData("")]
    [InlineData("gold")]
    [InlineData("gems")]
    public void PressingDone_ConfirmsTheFinishedUpgrade_ForNothing(string mode)
    {
        OpenGarage();
        Utility.player_gold = 10_000f;
        Utility.player_gems = 100;
        Engine.StartUpgrade();
        Wait(60);
        // The full minute and the frames to the next tick run the timer out. The upgrade is then
        // complete and waits for a press to confirm it.
        StepToTimerTick();
        Assert.True(Engine.upgrade_complete);
        Mode(mode);

        Press(EngineCard);

        Assert.Equal((2, false, 10_000f, 100), (Engine.level, Engine.upgrade_complete, Utility.player_gold, Utility.player_gems));
        Assert.Equal(ADDCAR, Sounds.Played[^1]);
        Assert.Equal(0, SaveLoadManager.Store.GetInt("EngineUpdateComplete0"));
        Assert.False(Shown(EngineCard.engineCompleteIndicator));
    }

    [Theory]
    [InlineData("gold")]
    [InlineData("gems")]
    public void AtTheTopLevel_APressBuysNothing(string mode)
    {
        OpenGarage();
        Car.level = CartData.MAX_LEVEL;
        Engine.level = EngineData.MAX_LEVEL;
        // The purse is far above the prices and the gem question is off, so it is the top level
        // that stops the purchase.
        Utility.player_gold = 1e9f;
        Utility.player_gems = 10_000;
        AskBeforeGemSpending(false);
        Mode(mode);

        Press(CarCard);
        Press(EngineCard);

        Assert.Equal((CartData.MAX_LEVEL, EngineData.MAX_LEVEL), (Car.level, Engine.level));
        Assert.Equal((1e9f, 10_000, false), (Utility.player_gold, Utility.player_gems, Engine.currently_upgrading));
    }

    [Fact]
    public void TheEngineerButton_OpensTheEngineersMenuForItsEngine()
    {
        OpenGarage();

        EngineCard.SkillImg!.GameObject.GetComponent<Button>()!.OnClick.Invoke();

        Assert.Equal([Engine], EngineerMenu.OpenedFor);
        Assert.Equal([OPEN], Sounds.Played);
    }

    [Fact]
    public void InSkinMode_TheButtonOpensTheSkinMenuForItsVehicle()
    {
        OpenGarage();
        Mode("skins");

        Press(CarCard);
        Press(EngineCard);

        // The list keeps the order of the presses, so it also shows that each card passed its own
        // vehicle.
        Assert.Equal([CarVehicle, EngineVehicle], SkinMenu.OpenedFor);
    }
}
