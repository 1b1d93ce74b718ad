using System.Text.Json;
using Hillrail.Core;
using Hillrail.Engine.Storage;
using Hillrail.Startup;
using Hillrail.Tests.Core.Composition;

namespace Hillrail.Tests.Core.Start;

// A start over stored values no game could have written: each is held to its range, so the game starts as usual.
[Collection("StaticState")]
public sealed class StoredRangeStartTests : IDisposable
{
    private readonly MemoryKeyValueStore store = new();
    private GameRig? rig;

    public StoredRangeStartTests() => StaticState.Reset();

    public void Dispose() => rig?.Dispose();

    [Theory]
    // One engine and a vehicle count far beyond any train: every missing position reads as a car of level 0.
    [InlineData(1, 0, 100000, 1, 40)]
    // Seven engines and a car: the train keeps five engines.
    [InlineData(7, 1, 8, 5, 1)]
    public void AStoredTrainLongerThanATrainCanBe_KeepsItsFirstVehiclesUpToTheLimits(
        int engines, int cars, int storedCount, int expectedEngines, int expectedCars)
    {
        var vehicles = Enumerable.Repeat((1, 1, 0, 0), engines).Concat(Enumerable.Repeat((0, 1, 0, 0), cars)).ToArray();
        StoredTrain.Write(store, vehicles);
        store.SetInt("TotalCars", storedCount);

        var train = Start();

        Assert.Equal((expectedEngines, expectedCars), (train.TrainEngines.Count, train.TrainCarsOnly.Count));
        Assert.Equal((expectedEngines, expectedCars), (Utility.EngineCount, Utility.CarCount));
    }

    [Theory]
    [InlineData(99)]
    [InlineData(-2)]
    public void AnEngineerTheWorldDoesNotHave_ReadsAsNone_AndTheGameStarts(int engineer)
    {
        StoredTrain.Write(store, (1, 1, 0, 0), (0, 1, 0, 0));
        store.SetInt("Car_0_engineer_ID", engineer);

        var train = Start();

        Assert.False(train.StartFailed);
        Assert.Null(train.TrainEngines[0].m_engine_data!.m_engineer);
    }

    [Theory]
    [InlineData(1e40, float.MaxValue)]
    [InlineData(-1500.0, 0f)]
    public void GoldStoredOutsideItsRange_StartsAtTheNearestEnd_AndTheSummaryStaysJson(double stored, float expected)
    {
        StoredTrain.Write(store, (1, 1, 0, 0), (0, 1, 0, 0));
        store.SetFloat("PlayerGoldf", (float)stored);

        Start();
        var summary = GameSummary.Build(rig!.Runtime, 1).ToJsonString();

        Assert.Equal(expected, Utility.player_gold);
        Assert.Equal(expected, JsonDocument.Parse(summary).RootElement.GetProperty("gold").GetSingle());
    }

    private Train Start()
    {
        rig = new GameRig(store);
        return rig.StartMain();
    }
}
