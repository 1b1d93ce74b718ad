using Hillrail.Core;
using Hillrail.Economy;

namespace Hillrail.Persistence;

// The train's composition: one group of keys per vehicle position. Cars and engines share one numbering,
// the vehicle's position in the train counted from 0.
public static partial class SaveLoadManager
{
    private const string TotalCarsKey = "TotalCars";

    /// <summary>Stores a car at position <paramref name="id"/> of a train of <paramref name="totalCars"/> vehicles.</summary>
    public static void SaveCar(CartData car, int id, int totalCars) =>
        SaveVehicle(id, car.level, Utility._Type.Car, totalCars);

    /// <summary>Restores the car's level from position <paramref name="id"/> (0 if none is stored) and returns it.</summary>
    public static int LoadCar(CartData car, int id)
    {
        car.level = Store.GetInt(CarLevelKey(id));
        return car.level;
    }

    /// <summary>
    /// Stores an engine at position <paramref name="id"/> with its engineer (−1 for none), then refreshes the
    /// engine's speeds from its level.
    /// </summary>
    public static void SaveEngine(EngineData engine, int id, int totalCars)
    {
        SaveVehicle(id, engine.level, Utility._Type.Engine, totalCars);
        Store.SetInt(EngineerIdKey(id), engine.m_engineer?.ID ?? -1);
        engine.InitData();
    }

    /// <summary>
    /// Restores the engine at position <paramref name="id"/>: its level (0 if none is stored), its engineer from
    /// <paramref name="engineers"/> (the selected world's list) and the values that follow from the level.
    /// Returns the level.
    /// </summary>
    public static int LoadEngine(EngineData engine, int id, IReadOnlyList<EngineerData> engineers)
    {
        engine.level = Store.GetInt(CarLevelKey(id));
        var engineer = Store.GetInt(EngineerIdKey(id), -1);
        if (engineer >= 0 && engineer < engineers.Count)
            engine.m_engineer = engineers[engineer];
        engine.cartcount = EngineData.GetNextLevelCartCount(engine.level);
        engine.InitData();
        return engine.level;
    }

    /// <summary>The stored level of position <paramref name="id"/>, 1 if none is stored.</summary>
    public static void LoadCarLevel(int id, out int level) => level = Store.GetInt(CarLevelKey(id), 1);

    /// <summary>The stored kind of position <paramref name="id"/> as a <see cref="Utility._Type"/> number.</summary>
    public static int GetCarType(int id) => Store.GetInt(CarTypeKey(id));

    /// <summary>Number of vehicles, cars and engines together, in the saved train.</summary>
    public static int GetTotalCarts() => Store.GetInt(TotalCarsKey);

    /// <summary>
    /// Forgets the saved train: the keys of every saved position, the engine-upgrade keys of positions 0 to 4, and
    /// every engineer's assignment. The caller takes the engineers' skills off the action bar first.
    /// </summary>
    public static void ResetTrainSaves(IReadOnlyList<EngineerData> engineers)
    {
        var total = GetTotalCarts();
        for (var p = 0; p < total; p++)
            DeleteVehicleKeys(p);
        // NOTE: only the first five positions: an upgrade running further back survives the reset.
        for (var p = 0; p < 5; p++)
            DeleteEngineUpgradeKeys(p);
        for (var k = 0; k < engineers.Count; k++)
            Unassign(engineers[k], k);
        Store.SetInt(TotalCarsKey, 0);
    }

    private static void SaveVehicle(int id, int level, Utility._Type kind, int totalCars)
    {
        Store.SetInt(TotalCarsKey, totalCars);
        Store.SetInt(CarLevelKey(id), level);
        Store.SetInt(CarTypeKey(id), (int)kind);
    }

    private static void DeleteVehicleKeys(int p)
    {
        Store.DeleteKey(EngineerIdKey(p));
        Store.DeleteKey(CarLevelKey(p));
        Store.DeleteKey(CarTypeKey(p));
        Store.DeleteKey(CarSkinKey(p));
        Store.DeleteKey(CarSkinIdKey(p));
        Store.DeleteKey(CartVarietyKey(p));
        Store.DeleteKey(CartTierKey(p));
    }

    private static void Unassign(EngineerData engineer, int k)
    {
        engineer.is_assigned = false;
        engineer.assigned_train_id = -1;
        Store.DeleteKey(EngineerAssignedKey(k));
    }

    private static string CarLevelKey(int id) => Key("Car_", id, "_level");

    private static string CarTypeKey(int id) => Key("Car_", id, "_type");

    private static string EngineerIdKey(int id) => Key("Car_", id, "_engineer_ID");
}
