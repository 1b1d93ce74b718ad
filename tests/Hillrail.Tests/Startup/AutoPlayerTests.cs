using Hillrail.Autoplay;
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.UI;
using Hillrail.Levels;
using Hillrail.Levels.Screens;
using Hillrail.Skins;
using Hillrail.Tests.Core.Start;

namespace Hillrail.Tests.Startup;

/// <summary>The scripted player in the started game, using the real garage: its toggle, row, dialogs and cards.</summary>
[Collection("StaticState")]
public sealed class AutoPlayerTests : IDisposable
{
    // Long enough for a whole visit with its fades; a visit that gives up is over well before.
    private const int VisitFrames = 1500;

    private readonly GameRig rig;
    private readonly Train train;
    private readonly AutoPlayer player;

    public AutoPlayerTests()
    {
        StaticState.Reset();
        AutoPlayer? made = null;
        rig = new GameRig(extras: scene => made = scene.CreateGameObject("AutoPlayer").AddComponent(new AutoPlayer { TapRate = 0 }));
        train = rig.StartMain();
        player = made!;
        ClaimFreeRewards();
        // The scene is uncovered a little after the start.
        rig.Step(120);
    }

    private CartData FirstCar => TrainReading.Cars(train).First().m_cart_data!;

    [Fact]
    public void AfterATrip_ItBuysTheBestUpgradeThroughTheGaragesButtons_AndLeaves()
    {
        Wallet.Instance.CreditGold(600);

        EndTripAndPlay();

        Assert.Equal(2, FirstCar.level);
        Assert.Equal(100f, Utility.player_gold);
        Assert.Equal((1, 0), (player.Purchases, player.Abandoned));
        Assert.False(Utility.isOnGarage);
        Assert.Null(player.Sequence is { State: AutoSequenceState.Running } ? player.Sequence : null);
    }

    [Fact]
    public void ANewCar_IsAddedWithTheDialogsGoldButton_AndUpgradedOnItsCard()
    {
        FirstCar.level = 10;
        // Level 10 and a second car brought to 5 (1000 + 2510) beat the first car's next level (1780).
        Wallet.Instance.CreditGold(3600);

        EndTripAndPlay();

        Assert.Equal([10, 5], TrainReading.CarLevels(train));
        Assert.Equal(90f, Utility.player_gold);
        Assert.Equal(0, player.Abandoned);
    }

    [Fact]
    public void ANewEngine_IsAddedWithTheDialogsGoldButton_TogetherWithTheCarItPulls()
    {
        // Two top-level cars fill the engine, whose upgrade runs: only a second engine, with a car for it to pull
        // brought to a high level, adds gold now; the purse then buys on.
        foreach (var car in TrainReading.Cars(train))
            car.m_cart_data!.level = 100;
        train.AddCart();
        TrainReading.Cars(train).Last().m_cart_data!.level = 100;
        train.TrainEngines[0].m_engine_data!.StartUpgrade();
        Wallet.Instance.CreditGold(14_000_000);

        EndTripAndPlay();

        var cars = TrainReading.CarLevels(train);
        Assert.Equal([1, 1], TrainReading.EngineLevels(train));
        Assert.True(cars.Count >= 3 && cars[2] >= 30, string.Join(",", cars));
        Assert.Equal(0, player.Abandoned);
        Assert.True(Utility.player_gold >= 0f);
    }

    [Fact]
    public void WithTooLittleGold_ItSavesUp_AndStaysOnTheTrack()
    {
        Wallet.Instance.CreditGold(400);
        var touches = rig.Runtime.Input.TouchesBegun;

        EndTripAndPlay();

        Assert.Equal((0, touches), (player.Purchases, rig.Runtime.Input.TouchesBegun));
        Assert.Null(player.Sequence);
    }

    [Fact]
    public void ARunOutEngineUpgrade_IsConfirmedOnItsCardOnceItShowsComplete()
    {
        var engine = train.TrainEngines[0].m_engine_data!;
        engine.StartUpgrade();
        rig.Clock.Advance(TimeSpan.FromMinutes(2));
        Wallet.Instance.CreditGems(100);
        // The timers tick every 32nd frame: the garage opens just after a tick, so the card shows "running" at first.
        while (rig.Runtime.Time.FrameCount % 32 != 1)
            rig.Step();

        EndTripAndPlay();

        Assert.Equal(2, engine.level);
        Assert.False(engine.upgrade_complete);
        // Pressed while it still ran, the card would have sold a quick finish for gems.
        Assert.Equal((0, 100), (player.Abandoned, Utility.player_gems));
    }

    [Fact]
    public void ACoveredCard_IsNotPressed_TheVisitIsGivenUpAndLogged_AndTheGarageLeft()
    {
        Wallet.Instance.CreditGold(600);
        CoverTheCars();

        EndTripAndPlay();
        rig.Step(3 * VisitFrames);

        Assert.Equal(1, FirstCar.level);
        Assert.Equal(600f, Utility.player_gold);
        Assert.Equal(1, player.Abandoned);
        Assert.Contains(rig.Runtime.Log.Recent, line => line.Contains("gave up 'garage visit'"));
        Assert.False(Utility.isOnGarage);
    }

    [Fact]
    public void AfterAGivenUpVisit_TheGarageWaitsOneTrip_ThenTwiceAsManyAfterEachFailure()
    {
        Wallet.Instance.CreditGold(600);
        CoverTheCars();
        var given = new List<int>();

        for (var trip = 0; trip < 7; trip++)
        {
            EndTripAndPlay();
            given.Add(player.Abandoned);
        }

        // Tries on trips 1, 3 and 6: then rests of 1 and 2 trips.
        Assert.Equal([1, 1, 2, 2, 2, 3, 3], given);
    }

    [Fact]
    public void AfterATrip_ItPicksTheNextOpenLevel_ScrollingTheStripWhenTheLevelIsOutOfView()
    {
        for (var level = 2; level <= 7; level++)
            LvlMgr.Instance.UnlockNextLevel();
        rig.Step(120);
        var strip = LvlMgrUI.Instance;
        for (var i = 0; i < 6; i++)
            strip.btnList[i].buttonState = LvlBtnElement.LevelButtonState.COMPLETED;
        strip.SetNextAutoSelectableLevel(6);
        var seventh = strip.btnList[6].btnBg!.GameObject.GetComponent<Button>();
        Assert.False(ScriptedPointer.CanReach(seventh));

        EndTripAndPlay();

        Assert.Equal(7, LvlMgr.Instance.selectedLevel);
        Assert.Equal(0, player.Abandoned);
    }

    public void Dispose()
    {
        rig.Dispose();
        StaticState.Reset();
    }

    // The free rewards of a new game are taken already, so that the player's visits are the garage's alone.
    private static void ClaimFreeRewards()
    {
        var save = DataManager.Instance.gameData;
        for (var id = 0; id < DataManager.Instance.freeRewardSlots.Count; id++)
            save.ClaimFreeShopReward(id);
        UIShopMainMenu.Instance.ShowDailyRewardsNotice();
    }

    private void EndTripAndPlay()
    {
        train.TripsThisRun++;
        rig.Step(VisitFrames);
    }

    // A pane over the whole garage view, in front of the cards' canvas and behind the main screen's: it takes every
    // touch meant for a card or for the view, while the garage's row, its dialogs and the toggle stay in front of it.
    private void CoverTheCars()
    {
        var scene = rig.Runtime.Scenes.ActiveScene!;
        var canvas = scene.CreateGameObject("Pane").AddComponent<Canvas>();
        canvas.SortOrder = train.worldCanvas!.SortOrder;
        var pane = scene.CreateGameObject("Glass", canvas.Transform);
        RectTransform.Of(pane).Stretch();
        pane.AddComponent<Image>();
    }
}
