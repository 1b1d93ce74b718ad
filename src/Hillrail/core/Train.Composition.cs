using Hillrail.Economy;
using Hillrail.Persistence;
using Hillrail.Skins;
using Microsoft.Xna.Framework;

namespace Hillrail.Core;

// The train's composition: attaching vehicles in train order, each choosing its body from the store and the save file.
public sealed partial class Train
{
    /// <summary>Most cars a train can have, whatever its engines allow.</summary>
    public const int MaxCarsEver = 40;

    /// <summary>Most engines a train can have: the engine prices leave the 32-bit range from the sixth engine on.</summary>
    public const int MaxEnginesEver = 5;

    private const int CarVarieties = 3;

    private static readonly Vector2 EngineOffsetFromStationA = new(0.75f, 0.2f);

    private GameRandom? bodyRandom;

    /// <summary>Sum of the current collider widths of every vehicle.</summary>
    public float TrainLength { get; private set; }

    /// <summary>Appends an engine behind the last vehicle; the caller saves it.</summary>
    public EngineData AttachEngine() => AttachEngineAt(NextVehicleId());

    /// <summary>Appends a car behind the last vehicle; the caller saves it.</summary>
    public CartData AttachCart() => AttachCartAt(NextVehicleId());

    /// <summary>The skin name of the engine body of <paramref name="Tier"/> and <paramref name="Type"/>.</summary>
    public static string GetEnginePrefab(int Tier, int Type) => "engine_tier_" + Tier + "_type_" + Type;

    /// <summary>The skin name of the car body of <paramref name="Tier"/> and <paramref name="Type"/>.</summary>
    public static string GetCarPrefab(int Tier, int Type) => "car_tier_" + Tier + "_type_" + Type;

    /// <summary>The vehicle coupled behind <paramref name="vehicle"/>, or null for the last one.</summary>
    public BaseCar? VehicleBehind(BaseCar vehicle)
    {
        var i = TrainCars.IndexOf(vehicle);
        return i >= 0 && i + 1 < TrainCars.Count ? TrainCars[i + 1] : null;
    }

    // Positions follow the last attached vehicle, so a buy after a gap in the stored train takes a fresh number.
    private int NextVehicleId() => LastCar is null ? 0 : LastCar._ID + 1;

    private EngineData AttachEngineAt(int id)
    {
        var engine = new EngineData();
        var at = (StationA?.Transform.Position ?? Vector2.Zero) - EngineOffsetFromStationA;
        var vehicle = Attach(id, Utility._Type.Engine, at);
        vehicle.m_engine_data = engine;
        engine.my_parent = vehicle;
        TrainEngines.Add(vehicle);
        Utility.EngineCount++;
        return engine;
    }

    private CartData AttachCartAt(int id)
    {
        var car = new CartData();
        var vehicle = Attach(id, Utility._Type.Car, Vector2.Zero);
        vehicle.m_cart_data = car;
        car.my_parent = vehicle;
        TrainCarsOnly.Add(vehicle);
        Utility.CarCount++;
        return car;
    }

    // The vehicle waits, switched off, until it leaves the station.
    private BaseCar Attach(int id, Utility._Type type, Vector2 at)
    {
        var (tier, variety) = ChooseBody(id, type);
        var vehicle = CreateVehicle(id, type, at);
        TrainCars.Add(vehicle);
        var skin = ChooseSkin(vehicle, tier, variety);
        SwapCarBody(vehicle, skin);
        if (vehicle.SKIN_ID == -1)
            vehicle.SKIN_ID = Utility.LevelAndTypeToSkinID(tier, variety, (int)type);
        if (TrainCars.Count == 1)
            FirstCar = vehicle;
        LastCar = vehicle;
        vehicle.GameObject.SetActive(false);
        return vehicle;
    }

    // A body not stored yet takes the tier of its level and a drawn variety, and the player gets its starter skin.
    private (int Tier, int Variety) ChooseBody(int id, Utility._Type type)
    {
        SaveLoadManager.LoadCarTierType(id, out var tier, out var variety);
        if (tier != -1 && variety != -1)
            return (tier, variety);
        SaveLoadManager.LoadCarLevel(id, out var level);
        var engine = type == Utility._Type.Engine;
        if (tier == -1)
            tier = engine ? level : Utility.carLevelToTier(level);
        if (variety == -1)
            variety = DrawVariety(engine ? EngineVarieties(tier) : CarVarieties);
        var save = DataManager.Instance.gameData;
        if (engine)
            save.AddNewEngineSkin(1, 1);
        else
            save.AddNewCarSkin(1, variety);
        SaveLoadManager.SaveCarTierType(id, tier, variety);
        return (tier, variety);
    }

    private int EngineVarieties(int tier) => tier >= 1 && tier <= EngineResourceCount.Length ? EngineResourceCount[tier - 1] : 1;

    private int DrawVariety(int varieties)
    {
        bodyRandom ??= new GameRandom((ulong)Runtime.Clock.UtcNow.Ticks);
        return bodyRandom.Range(1, varieties + 1);
    }

    // Before skins lived in the save file the store kept each position's skin path; afterwards the save names it.
    private SkinData ChooseSkin(BaseCar vehicle, int tier, int variety)
    {
        var id = vehicle._ID;
        var engine = vehicle._type == (int)Utility._Type.Engine;
        var name = engine ? GetEnginePrefab(tier, 1) : GetCarPrefab(tier, variety);
        var save = DataManager.Instance.gameData;
        if (save.isCarSkinListNull())
        {
            SaveLoadManager.LoadCarSkin(id, vehicle._type, out var path, out vehicle.SKIN_ID);
            name = path[(path.LastIndexOf('/') + 1)..];
        }
        else if (id < save.worldSaveData[0].carSkinList!.Count)
            name = save.getEquippedSkinData(id);
        return FindSkin(engine, name) ?? FindSkin(engine, engine ? GetEnginePrefab(tier, 1) : GetCarPrefab(tier, variety))
            ?? new SkinData { name = name, tier = tier, skinType = (Utility._Type)vehicle._type, prefab = DefaultLivery(engine, tier) };
    }

    private static SkinData? FindSkin(bool engine, string name)
    {
        var world = DataManager.Instance.selectedWorld;
        return engine ? world.GetEngineSkinFromName(name) : world.GetCarSkinFromName(name);
    }

    private static Art.Livery DefaultLivery(bool engine, int tier) => engine ? Art.Palette.EngineLivery(tier) : Art.Palette.CarLivery(tier);
}
