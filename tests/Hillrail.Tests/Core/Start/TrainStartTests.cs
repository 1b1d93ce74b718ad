/*
 * Starts the main scene on an in-memory store and checks both the train that startup builds and
 * the values it stores. The store belongs to the test and outlives a rig, so a test can fill it
 * before starting, or dispose the rig and start again on what the first run saved. Start creates
 * the rig on first use and runs the scene; Restart swaps in a new rig with fresh static state;
 * StoreTrain writes a saved train by hand.
 */
using Hillrail.Core;
using Hillrail.Engine.Storage;
using Hillrail.Meta;
using Hillrail.Persistence;
using Hillrail.Startup;

namespace Hillrail.Tests.Core.Start;

[Collection("StaticState")]
public sealed class TrainStartTests : IDisposable
{
    private readonly MemoryKeyValueStore store = new();
    /// <summary>
    /// Stays null until a test needs it, which leaves room to fill the store or to build a rig with
    /// extra objects first.
    /// </summary>
    private GameRig? rig;

    public TrainStartTests() => StaticState.Reset();

    public void Dispose() => rig?.Dispose();

    [Fact]
    public void FirstStart_BuildsOneEngineThenOneCar_ClearsFiveSlots_AndStoresThem()
    {
        var train = Start();

        // Type 1 is an engine and type 0 a car; the ID is the vehicle's position in the stored
        // train.
        Assert.Equal([(1, 0), (0, 1)], train.TrainCars.Select(v => (v._type, v._ID)));
        Assert.Equal(1, train.GoldPerTrip);
        Assert.Equal(2.5f, train.MAXTAP_SPEED);
        Assert.Equal(2, train.MAX_CARTS);
        Assert.Equal((1, 1), (Utility.EngineCount, Utility.CarCount));
        // The fallback of 0 differs from the expected -1, so a slot that was not written would
        // fail. The car's type below uses -1 as fallback for the same reason.
        for (var slot = 0; slot < 5; slot++)
            Assert.Equal(-1, store.GetInt($"HotButton{slot}_SkillID_", 0));
        Assert.Equal(2, store.GetInt("TotalCars"));
        Assert.Equal((1, 0), (store.GetInt("Car_0_type"), store.GetInt("Car_1_type", -1)));
        Assert.Equal((1, 1, 1), (store.GetInt("FirstStart"), store.GetInt("OldUserRewarded"), store.GetInt("SelectedLevel")));
        Assert.Equal((1, 1), (Utility.maxLevelCarEverReached, Utility.maxLevelEngineEverReached));
    }

    [Fact]
    public void Restart_ReadsTheStoredTrainBack_WithoutAddingVehicles()
    {
        Start();
        Restart();
        // The saves belong between Restart and Start: after the static state was cleared, and
        // before startup reads the store.
        SaveLoadManager.SaveCar(new Hillrail.Economy.CartData { level = 10 }, 1, 2);
        SaveLoadManager.SavePlayerGold(1234f);

        var train = Start();

        Assert.Equal([(1, 0), (0, 1)], train.TrainCars.Select(v => (v._type, v._ID)));
        Assert.Equal(10, train.TrainCarsOnly[0].m_cart_data!.level);
        // A level-10 car brings 45 gold before the level bonus is added.
        Assert.Equal(WithLevelGoldBonus(45), train.GoldPerTrip);
        Assert.Equal(1234f, Utility.player_gold);
        Assert.Equal(1, store.GetInt("SHOULD_RESET_LVL_SEEDS"));
        Assert.Equal(UIPrestigeMenu.PrestigeType.NONE, UIPrestigeMenu.Instance.type);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(9)]
    public void AStoredVehicleOfAnotherKind_LeavesAGap_AndTheVehiclesBehindKeepTheirPositions(int kind)
    {
        // The odd kind sits at position 3. It yields no vehicle, but its number stays taken, so
        // the level-10 car keeps ID 4.
        StoreTrain((1, 1), (0, 1), (0, 1), (kind, 1), (0, 10));

        var train = Start();

        Assert.Equal([0, 1, 2, 4], train.TrainCars.Select(v => v._ID));
        Assert.Equal(10, train.TrainCars[^1].m_cart_data!.level);
        // The two level-1 cars give 1 each and the level-10 car 45; the engine adds nothing.
        Assert.Equal(WithLevelGoldBonus(1 + 1 + 45), train.GoldPerTrip);
        train.AttachCart();
        // The new cart's ID follows the last ID, 4, and not the count of four vehicles, which
        // would give two vehicles the ID 4.
        Assert.Equal(5, train.LastCar!._ID);
    }

    [Fact]
    public void AReturningPlayerOfTheOldVersion_IsOfferedTheOldUserDialog_AndAChoiceSettlesIt()
    {
        StoreTrain((1, 1), (0, 1));
        // StoreTrain marks the reward as settled, so this has to come after it.
        store.SetInt("OldUserRewarded", 0);

        Start();

        var prestige = UIPrestigeMenu.Instance;
        Assert.Equal(UIPrestigeMenu.PrestigeType.OLDUSER, prestige.type);
        prestige.choice!();
        Assert.Equal(1, store.GetInt("OldUserRewarded"));
    }

    [Fact]
    public void AStepThatThrows_PostsOnStartFaliure_AndSkipsTheRest()
    {
        string? report = null;
        object? sender = null;
        EventManager.Instance.Subscribe(this, (s, e) => (sender, report) = (s, e?._string), EventList.OnStartFaliure);
        // The rig is built here because Start would make one without the broken pool.
        rig = new GameRig(store, scene => scene.CreateGameObject("Broken").AddComponent<BrokenCoinPool>());

        // The exception does not leave StartMain; it arrives as an event whose text holds the
        // type, the message and the throwing method.
        var train = rig.StartMain();

        Assert.Same(train, sender);
        Assert.Contains("InvalidOperationException: the coin pool broke", report);
        Assert.Contains(nameof(BrokenCoinPool.initGoldCoinPool), report);
        Assert.True(Utility.CanBuyWithGems);
        // No vehicles and no first-start mark show that the steps after the pool did not run.
        Assert.Empty(train.TrainCars);
        Assert.Equal(0, store.GetInt("FirstStart"));
    }

    [Fact]
    public void Summary_ReportsTheStartedGame()
    {
        Start();
        // Written after the start and still reported, so the summary takes the prestige level from
        // the store when it is built.
        store.SetInt("PrestigeLevel", 2);

        var summary = GameSummary.Build(rig!.Runtime, 600);

        Assert.Equal(600, (int)summary["frames"]!);
        Assert.Equal(0f, (float)summary["gold"]!);
        Assert.Equal(0, (int)summary["gems"]!);
        Assert.Equal(1, (int)summary["selectedLevel"]!);
        Assert.Equal(1, (int)summary["maxUnlockedLevel"]!);
        Assert.Equal(2, (int)summary["prestigeLevel"]!);
        Assert.Equal(1, (int)summary["cars"]!);
        Assert.Equal(1, (int)summary["engines"]!);
    }

    private Train Start()
    {
        rig ??= new GameRig(store);
        return rig.StartMain();
    }

    // A new process on the same store: the shared state starts afresh, the stored state stays.
    private void Restart()
    {
        rig?.Dispose();
        StaticState.Reset();
        // Start finds this rig already set and uses it, so the same store is read again.
        rig = new GameRig(store);
    }

    private void StoreTrain(params (int Kind, int Level)[] vehicles)
    {
        // The mark makes startup load the stored train instead of building the first one, and the
        // settled reward keeps the old-user dialog away.
        store.SetInt("FirstStart", 1);
        store.SetInt("OldUserRewarded", 1);
        store.SetInt("TotalCars", vehicles.Length);
        for (var i = 0; i < vehicles.Length; i++)
        {
            store.SetInt($"Car_{i}_type", vehicles[i].Kind);
            store.SetInt($"Car_{i}_level", vehicles[i].Level);
        }
    }

    // A returning train's gold per trip carries the selected level's gold bonus of the shipped world.
    private static int WithLevelGoldBonus(int gold) =>
        gold + (int)MathF.Round(Hillrail.Economy.Equations.GetLvlGoldBonus() * gold / 100f, MidpointRounding.ToEven);
}
