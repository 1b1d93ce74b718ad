/*
 * Checks how SaveLoadManager stores cars, engines and engineer assignments under keys numbered by
 * position in the train. Saving a vehicle also writes the total number of cars, and
 * ResetTrainSaves uses that total to decide which positions to clear. Loading fills an object the
 * caller passes in and returns its level as well. Engineers are stored by ID, so loading an engine
 * needs the list of engineers to find the object again.
 */
using Hillrail.Economy;
using Hillrail.Persistence;

namespace Hillrail.Tests.Persistence;

public sealed class TrainTests : SettingsStoreTest
{
    /// <summary>
    /// Each engineer's index equals its ID, so the tests can pick one by either. The objects are
    /// static and are changed by tests, so a test that depends on their assignment has to set it
    /// first.
    /// </summary>
    private static readonly EngineerData[] Engineers = [new() { ID = 0 }, new() { ID = 1 }, new() { ID = 2 }];

    [Fact]
    public void SaveCar_WritesCountLevelAndCarKind()
    {
        // The arguments after the car are its position, 3, and the total number of cars, 4.
        SaveLoadManager.SaveCar(new CartData { level = 12 }, 3, 4);

        Assert.Equal(4, Store.GetInt("TotalCars"));
        Assert.Equal(12, Store.GetInt("Car_3_level"));
        // A car's type is stored as 0; the default of -1 shows that it was really written. An
        // engine's type is 1.
        Assert.Equal(0, Store.GetInt("Car_3_type", -1));
        Assert.False(Store.HasKey("Car_3_engineer_ID"));
    }

    /// <summary>
    /// An engine without an engineer stores the ID -1. The default of 99 in the check below shows
    /// that this value is written and the key isn't just missing.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(null, -1)]
    public void SaveEngine_WritesEngineKindAndEngineerAndRefreshesSpeeds(int? engineer, int storedEngineer)
    {
        var engine = new EngineData { level = 4, m_engineer = engineer is { } e ? Engineers[e] : null };

        SaveLoadManager.SaveEngine(engine, 1, 2);

        Assert.Equal(2, Store.GetInt("TotalCars"));
        Assert.Equal(4, Store.GetInt("Car_1_level"));
        Assert.Equal(1, Store.GetInt("Car_1_type"));
        Assert.Equal(storedEngineer, Store.GetInt("Car_1_engineer_ID", 99));
        // The new engine is given no speeds, so these are set while saving. They are the same with
        // and without an engineer.
        Assert.Equal((4f, 2f), (engine.tapspeed, engine.passivespeed));
    }

    [Fact]
    public void LoadCar_RestoresTheLevel()
    {
        SaveLoadManager.SaveCar(new CartData { level = 37 }, 5, 6);
        var car = new CartData();

        Assert.Equal(37, SaveLoadManager.LoadCar(car, 5));
        Assert.Equal(37, car.level);
    }

    [Fact]
    public void LoadEngine_RestoresLevelEngineerCarsPulledAndSpeeds()
    {
        SaveLoadManager.SaveEngine(new EngineData { level = 3, m_engineer = Engineers[1] }, 0, 1);
        var engine = new EngineData();

        Assert.Equal(3, SaveLoadManager.LoadEngine(engine, 0, Engineers));
        // Assert.Same demands the very object from the given list, found by its stored ID, and not
        // an equal copy.
        Assert.Same(Engineers[1], engine.m_engineer);
        Assert.Equal(5, engine.cartcount);
        Assert.Equal((3.5f, 1.5f), (engine.tapspeed, engine.passivespeed));
    }

    [Fact]
    public void LoadEngine_NothingStored_IsLevelZeroWithoutEngineer()
    {
        var engine = new EngineData();

        Assert.Equal(0, SaveLoadManager.LoadEngine(engine, 0, Engineers));
        Assert.Null(engine.m_engineer);
        Assert.Equal(8, engine.cartcount);
    }

    [Fact]
    public void EmptyStore_ReadsTheVehicleDefaults()
    {
        SaveLoadManager.LoadCarLevel(0, out var level);

        // With nothing stored, a car level reads as 1, whereas LoadEngine gives 0 for the same
        // empty store.
        Assert.Equal(1, level);
        Assert.Equal(0, SaveLoadManager.GetCarType(0));
        Assert.Equal(0, SaveLoadManager.GetTotalCarts());
    }

    [Fact]
    public void ResetTrainSaves_RemovesSavedPositionsAndTheFirstFiveUpgrades()
    {
        for (var p = 0; p <= 7; p++)
            StoreEveryPositionKey(p);
        // A total of 7 covers the positions 0 to 6. Position 7 has keys too and shows where the
        // reset stops.
        Store.SetInt("TotalCars", 7);

        SaveLoadManager.ResetTrainSaves(Engineers);

        for (var p = 0; p < 7; p++)
            Assert.All(VehicleKeys(p), key => Assert.False(Store.HasKey(key), key));
        Assert.All(VehicleKeys(7), key => Assert.True(Store.HasKey(key), key));
        // The upgrade keys follow a fixed range instead of the total: 0 to 4 are removed, while 5
        // and 6 stay although their vehicle keys are gone.
        for (var p = 0; p <= 7; p++)
            Assert.All(UpgradeKeys(p), key => Assert.Equal(p >= 5, Store.HasKey(key)));
        Assert.All(UpgradeNotificationKeys(), key => Assert.True(Store.HasKey(key), key));
        // The default of -1 shows that the total is written as 0 and not removed.
        Assert.Equal(0, Store.GetInt("TotalCars", -1));
    }

    [Fact]
    public void ResetTrainSaves_UnassignsEveryEngineer()
    {
        foreach (var engineer in Engineers)
        {
            (engineer.is_assigned, engineer.assigned_train_id) = (true, 4);
            SaveLoadManager.SaveEngineer(engineer);
        }

        SaveLoadManager.ResetTrainSaves(Engineers);

        Assert.All(Engineers, e => Assert.Equal((false, -1), (e.is_assigned, e.assigned_train_id)));
        Assert.All(Engineers, e => Assert.False(Store.HasKey($"Engr_{e.ID}_is_assigned")));
        // In the store only the is_assigned key goes. The saved train ID remains 4, while the
        // engineer objects in memory are set to -1.
        Assert.All(Engineers, e => Assert.Equal(4, Store.GetInt($"Engr_{e.ID}_AsgtrainID")));
    }

    private void StoreEveryPositionKey(int p)
    {
        // The value 1 has no meaning here, as the tests only ask whether a key exists.
        foreach (var key in VehicleKeys(p).Concat(UpgradeKeys(p)))
            Store.SetInt(key, 1);
        Store.SetString($"EngUpgradingNotif{p}", "n");
    }

    /// <summary>
    /// Eight positions, 0 to 7, have to match the loop that stores the keys in the reset test.
    /// </summary>
    private static IEnumerable<string> UpgradeNotificationKeys() =>
        Enumerable.Range(0, 8).Select(p => $"EngUpgradingNotif{p}");

    private static string[] VehicleKeys(int p) =>
    [
        $"Car_{p}_engineer_ID", $"Car_{p}_level", $"Car_{p}_type", $"Car_{p}_Skin", $"Car_{p}_SkinID",
        $"Cart_{p}_Type", $"Cart_{p}_Tier",
    ];

    private static string[] UpgradeKeys(int p) =>
        [$"EngUpgrading{p}", $"EngineUpdateComplete{p}", $"EngineUpdatedTime_{p}"];
}
