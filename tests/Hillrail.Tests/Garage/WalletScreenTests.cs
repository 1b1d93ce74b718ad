/*
 * These tests change the player's gold and gems or upgrade a vehicle, then read what the main
 * screen did in answer. Amounts are either written straight into Utility, which sets the scene, or
 * moved through the wallet and the screen, which is the act under test. The card tests call
 * OpenGarageCards first and count redraws from its baseline of one. The dialog tests hang a
 * purchase on the OK button, run it, and check both the outcome and the listeners left behind.
 */
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Garage;
using Hillrail.Persistence;
using Hillrail.Settings;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Garage;

// The main screen follows the wallet and the vehicle records through the bus: counters, garage cards, gem dialog.
public sealed class WalletScreenTests : MainScreenTest
{
    private BaseCar EngineVehicle => Train.TrainCars[0];

    /// <summary>
    /// Looked up at each use, so once OpenGarageCards has added a car this is the new last car, not
    /// the one that was last before.
    /// </summary>
    private BaseCar CarVehicle => Train.TrainCars[^1];

    [Fact]
    public void GoldCreditedOutsideThePlay_ShowsOnTheCounter_WithoutSoundOrBounce()
    {
        // Written past the wallet, so only the credit below can bring the counter up to date: 100
        // + 1500 shows as the whole sum, with a thousands separator.
        Utility.player_gold = 100f;

        Wallet.Instance.CreditGold(1500f, countInStatistics: false);

        Assert.Equal("1,600", Screen.playergold_txt!.Content);
        Assert.Null(UISoundManager.Instance.LastPlayed);
        Assert.Equal(Vector2.One, Screen.coinAnimator!.LocalScale);
    }

    [Fact]
    public void GoldCreditedInPlay_ByARecordThatNamesNoScreen_BouncesTheGoldIcon()
    {
        Wallet.Instance.CreditGold(5f);

        Assert.Equal("5", Screen.playergold_txt!.Content);
        // No frame is stepped after the credit, so the icon must leave its resting scale within
        // the credit call itself.
        Assert.NotEqual(Vector2.One, Screen.coinAnimator!.LocalScale);
    }

    [Fact]
    public void GemsChanged_ShowOnTheGemCounter_AndLeaveTheGoldCounterAlone()
    {
        // Counts GainGold events, since a gem credit that also announced gold would leave the gold
        // text unchanged and go unseen.
        var goldRefreshes = 0;
        EventManager.Instance.Subscribe(this, (_, _) => goldRefreshes++, EventList.GainGold);

        Wallet.Instance.CreditGems(12);

        Assert.Equal("12", Screen.playergem_txt!.Content);
        Assert.Equal(0, goldRefreshes);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AChargeNotCovered_IsRefused_Silently_AndChangesNothing(bool gems)
    {
        Utility.player_gold = 10f;
        Utility.player_gems = 10;
        // The fields above were set directly, so the counters are refreshed by hand; the later
        // "10" then proves that the refused charge left them alone.
        Screen.RefreshPlayerGold();
        Screen.RefreshPlayerGems();

        // Both charges ask for 11 against 10, one more than there is.
        var accepted = gems ? Screen.ChangePlayerGems(-11) : Screen.ChangePlayerGold(-11f);

        Assert.False(accepted);
        Assert.Equal((10f, 10), (Utility.player_gold, Utility.player_gems));
        Assert.Equal(("10", "10"), (Screen.playergold_txt!.Content, Screen.playergem_txt!.Content));
        Assert.Equal((0f, 0), (StatsManager.instance.totalgoldspent, StatsManager.instance.totalgemsspent));
        // The starting 10 was never saved, so zero in the store shows that the refusal wrote
        // nothing, neither the old amount nor a new one.
        Assert.Equal((0f, 0), (SaveLoadManager.LoadPlayerGold(), SaveLoadManager.LoadPlayerGems()));
        Assert.Null(UISoundManager.Instance.LastPlayed);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void ACarUpgrade_RedrawsEveryCard_OnlyInTheGoldUpgradeMode(bool goldMode, int redraws)
    {
        OpenGarageCards();
        Utility.upgrade_with_gold = goldMode;

        CarVehicle.m_cart_data!.Upgrade();

        // Counts include the first drawing: 2 means one redraw for the upgrade, 1 means none. The
        // engine's card is checked too, because in gold mode a car's upgrade redraws the others as
        // well.
        Assert.Equal((redraws, redraws), (CarVehicle.m_cartpanel!.Redraws, EngineVehicle.m_cartpanel!.Redraws));
    }

    [Fact]
    public void AnEngineUpgrade_RedrawsEveryCardAsItStarts_AndOnlyItsOwnCardAsItsTimeRunsOut()
    {
        OpenGarageCards();
        var engine = EngineVehicle.m_engine_data!;

        engine.StartUpgrade();
        Assert.Equal((2, 2), (EngineVehicle.m_cartpanel!.Redraws, CarVehicle.m_cartpanel!.Redraws));

        engine.UpgradeComplete(false);
        // The counts add up over the test: 1 on opening, 2 after the start, and a third only for
        // the engine's own card.
        Assert.Equal((3, 2), (EngineVehicle.m_cartpanel.Redraws, CarVehicle.m_cartpanel.Redraws));
    }

    [Theory]
    [InlineData(100, 2, 75)]
    [InlineData(24, 1, 24)]
    public void AQuickFinishFromTheGemDialog_IsBoughtOnlyWhenTheGemsCoverIt_AndTheDialogLetsGoEitherWay(int gems, int level, int gemsAfter)
    {
        var engine = EngineVehicle.m_engine_data!;
        Utility.player_gems = gems;
        engine.StartUpgrade();
        // Half of the level-1 engine's minute has run: the quick finish costs half of its 50 gems.
        Rig.Clock.Advance(TimeSpan.FromSeconds(30));
        // No frame runs between the advance and the press, so the runtime's clock is sampled by
        // hand to take in the half minute.
        Rig.Runtime.Clock.Sample();
        var ok = InfoConfirmMenu.Instance.BTN_OK!.OnClick;
        ok.AddListener(engine.UpgradeCompleteWithGems);

        ok.Invoke();

        // The price is 25 gems: 100 - 25 leaves 75 and the engine reaches level 2, while 24 is one
        // short, so level and gems stay as they were.
        Assert.Equal((level, gemsAfter), (engine.level, Utility.player_gems));
        Assert.Equal(0, ok.ListenerCount);
    }

    [Fact]
    public void ACarUpgradeTheGemsDoNotCover_BuysNothing_AndTheDialogLetsGo()
    {
        var car = CarVehicle.m_cart_data!;
        // One gem short of the price of 15.
        Utility.player_gems = 14;
        Utility.UpdateGemCost = 15;
        var ok = InfoConfirmMenu.Instance.BTN_OK!.OnClick;
        ok.AddListener(car.UpgradeWithGems);

        ok.Invoke();

        Assert.Equal((1, 14), (car.level, Utility.player_gems));
        Assert.Equal(0, ok.ListenerCount);
    }

    [Fact]
    public void TheDialog_LetsGoOnlyOfThePurchaseThatRan()
    {
        var car = CarVehicle.m_cart_data!;
        var engine = EngineVehicle.m_engine_data!;
        Utility.player_gems = 100;
        Utility.UpdateGemCost = 15;
        var ok = InfoConfirmMenu.Instance.BTN_OK!.OnClick;
        ok.AddListener(engine.UpgradeCompleteWithGems);

        // Called directly while the dialog holds the engine's purchase. Clearing every listener
        // instead of the car's own would bring the count below to 0.
        car.UpgradeWithGems();

        Assert.Equal(1, ok.ListenerCount);
    }

    // A car is added behind the engine; the train stands in the garage with the camera over the engine and that car,
    // which then hold a card each, drawn once.
    private void OpenGarageCards()
    {
        Train.AddCart();
        Train.isOnStation = true;
        var camera = Train.m_camera!;
        camera.OrthographicSize = 400f;
        camera.Transform.Position = new Vector2(EngineVehicle.BodyX, EngineVehicle.my_carbody!.Transform.Position.Y);
        Rig.Step();
        // Checks the starting point of the redraw counts, so a card that was missing or drawn
        // twice fails here and not in the test's own assertion.
        Assert.Equal((1, 1), (EngineVehicle.m_cartpanel!.Redraws, CarVehicle.m_cartpanel!.Redraws));
    }
}
