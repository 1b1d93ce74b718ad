/*
 * Checks the train and level figures in the game's JSON summary, and the purchase situation read
 * from the same train. Each test starts the main scene in a GameRig, changes the train through the
 * game's own objects, moves the rig's clock with Pass where time matters, and then reads the
 * result. The game keeps process-wide state, so the class joins the StaticState collection and
 * resets that state before and after each test.
 */
using System.Text.Json.Nodes;
using Hillrail.Autoplay;
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Levels;
using Hillrail.Startup;
using Hillrail.Tests.Core.Start;

namespace Hillrail.Tests.Startup;

[Collection("StaticState")]
public sealed class SummaryKeysTests : IDisposable
{
    private readonly GameRig rig;
    private readonly Train train;

    public SummaryKeysTests()
    {
        // The reset must come before the rig, which starts the game on that shared state.
        StaticState.Reset();
        // LevelTimes is added to the scene here so that level openings get noted.
        rig = new GameRig(extras: scene => scene.CreateGameObject("LevelTimes").AddComponent<LevelTimes>());
        train = rig.StartMain();
    }

    private static EngineData Engine(BaseCar vehicle) => vehicle.m_engine_data!;

    [Fact]
    public void AFirstStart_HasOneCarAndOneEngineOfLevelOne_AndNoUpgrade()
    {
        var summary = Summary();
        Assert.Equal("[1]", summary["carLevels"]!.ToJsonString());
        Assert.Equal("[1]", summary["engineLevels"]!.ToJsonString());
        Assert.Null(summary["engineUpgrade"]);
        Assert.Equal("[]", summary["levelTimes"]!.ToJsonString());
    }

    [Fact]
    public void Levels_AreListedInTrainOrder_ForCarsAndEnginesApart()
    {
        train.AddCart();
        train.AddEngine();
        train.AddCart();
        var cars = TrainReading.Cars(train).ToList();
        // Two upgrades take the middle car from level 1 to 3, so a wrong order would show in the
        // list.
        cars[1].m_cart_data!.Upgrade();
        cars[1].m_cart_data!.Upgrade();
        // Setting the level directly skips the upgrade timer.
        Engine(TrainReading.Engines(train).Last()).level = 4;

        var summary = Summary();

        Assert.Equal("[1,3,1]", summary["carLevels"]!.ToJsonString());
        Assert.Equal("[1,4]", summary["engineLevels"]!.ToJsonString());
    }

    [Fact]
    public void TheRunningUpgrade_GivesItsEngineAmongTheEngines_AndTheSecondsLeft()
    {
        train.AddCart();
        train.AddEngine();
        // This engine is added after a car, yet the summary gives it index 1: the index counts
        // engines alone, from zero.
        var second = Engine(TrainReading.Engines(train).Last());
        second.StartUpgrade();
        // A level-1 upgrade runs one minute.
        Pass(TimeSpan.FromSeconds(25));
        Assert.Equal("{\"engine\":1,\"secondsLeft\":35}", Summary()["engineUpgrade"]!.ToJsonString());
        // Well past the minute, the upgrade is still listed because nothing has confirmed it, and
        // the seconds stop at 0 instead of going negative.
        Pass(TimeSpan.FromMinutes(5));
        Assert.Equal("{\"engine\":1,\"secondsLeft\":0}", Summary()["engineUpgrade"]!.ToJsonString());
    }

    [Fact]
    public void LevelTimes_NoteWhenEachLevelOpened_WithTheTrainAsItWas()
    {
        Pass(TimeSpan.FromSeconds(90));
        LvlMgr.Instance.UnlockNextLevel();
        train.AddCart();
        Pass(TimeSpan.FromSeconds(30));
        LvlMgr.Instance.UnlockNextLevel();

        var times = Summary()["levelTimes"]!.AsArray();

        Assert.Equal(2, times.Count);
        // The second car is bought after level 2 opens, so this entry keeps one car and only the
        // next one shows two.
        Assert.Equal((2, 1, 1), ((int)times[0]!["level"]!, (int)times[0]!["cars"]!, (int)times[0]!["engines"]!));
        Assert.Equal((3, 2), ((int)times[1]!["level"]!, (int)times[1]!["cars"]!));
        // Only the gap between the openings is compared, so time spent starting the game does not
        // matter.
        Assert.Equal(30.0, (double)times[1]!["seconds"]! - (double)times[0]!["seconds"]!, 1);
    }

    [Fact]
    public void ThePurchaseSituation_IsReadFromTheTrain_WithTodaysPricesAndAWaitingUpgradeCountedBusy()
    {
        // The upgrade is started but not finished, which is what the true in the expected engine
        // slot stands for.
        Engine(train.TrainEngines[0]).StartUpgrade();

        var situation = TrainReading.Situation(train, DataManager.Instance);

        Assert.Equal([1], situation.CarLevels);
        Assert.Equal([new EngineSlot(1, true)], situation.Engines);
        Assert.Equal((1000, 5000), (situation.NewCarPrice, situation.NewEnginePrice));
        Assert.Equal((40, train.MAX_ENGINES), (situation.MaxCars, situation.MaxEngines));
        Assert.Equal(DataManager.Instance.GetLevelGoldBonus(1), situation.Trip.GoldBonusPercent);
    }

    public void Dispose()
    {
        // The rig goes first, so that nothing it does while closing can touch the state after the
        // reset.
        rig.Dispose();
        StaticState.Reset();
    }

    // The game sees the clock move at its next frame, which brings it the last sixtieth of a second.
    private void Pass(TimeSpan span)
    {
        // For 25 seconds the clock is advanced by 25 less a sixtieth, and the step adds the rest,
        // so the expected seconds come out whole.
        rig.Clock.Advance(span - TimeSpan.FromSeconds(1.0 / 60.0));
        rig.Step();
    }

    private JsonObject Summary() => GameSummary.Build(rig.Runtime, 1);
}
