using Hillrail.Economy;
using Hillrail.Engineers;
using Microsoft.Xna.Framework;

namespace Hillrail.Core;

// The train's composition: attaching vehicles in train order and the statistics that follow from the engines.
public sealed partial class Train
{
    private static readonly Vector2 EngineOffsetFromStationA = new(0.75f, 0.2f);

    /// <summary>Appends an engine behind the last vehicle; the caller saves it.</summary>
    public EngineData AttachEngine() => AttachEngineAt(NextVehicleId());

    /// <summary>Appends a car behind the last vehicle; the caller saves it.</summary>
    public CartData AttachCart() => AttachCartAt(NextVehicleId());

    /// <summary>
    /// Recomputes the cars the engines may pull, the tap and passive speeds, and the engineers' gold and time bonuses.
    /// An engine without an engineer adds tap speed but no passive speed.
    /// </summary>
    public void SetStats()
    {
        MAX_CARTS = 0;
        MAXGOLD_BONUS = 0f;
        MAXTIME_BONUS = 0f;
        var tap = 0f;
        var passive = 0f;
        foreach (var vehicle in TrainEngines)
        {
            var engine = vehicle.m_engine_data!;
            if (engine.m_engineer is { } engineer)
                AddEngineerBonus(engine, engineer, ref tap, ref passive);
            tap += engine.tapspeed;
            MAX_CARTS += engine.cartcount;
        }
        var engines = Math.Max(TrainEngines.Count, 1);
        MAXTAP_SPEED = tap / engines;
        MAXPASSIVE_SPEED = passive / engines;
    }

    private void AddEngineerBonus(EngineData engine, EngineerData g, ref float tap, ref float passive)
    {
        var maxLevel = EngineerMgr.Instance.MAXENGRLVL;
        var f = maxLevel > 1 ? (g.level - 1) / (float)(maxLevel - 1) : 1f;
        MAXGOLD_BONUS += g.gold_bonus + (g.max_gold - g.gold_bonus) * f;
        MAXTIME_BONUS += g.time_bonus + (g.max_time - g.time_bonus) * f;
        tap += (g.tap_bonus + (g.max_tap - g.tap_bonus) * f) * engine.tapspeed / 100f;
        var p = g.passive_bonus + (g.max_passive - g.passive_bonus) * f;
        passive += engine.passivespeed + p * engine.passivespeed / 100f;
    }

    // Positions follow the last attached vehicle, so a buy after a gap in the stored train takes a fresh number.
    private int NextVehicleId() => LastCar is null ? 0 : LastCar._ID + 1;

    private EngineData AttachEngineAt(int id)
    {
        var engine = new EngineData();
        var at = (StationA?.Transform.Position ?? Vector2.Zero) - EngineOffsetFromStationA;
        var vehicle = Attach(id, Utility._Type.Engine, at);
        vehicle.m_engine_data = engine;
        TrainEngines.Add(vehicle);
        Utility.EngineCount++;
        return engine;
    }

    private CartData AttachCartAt(int id)
    {
        var car = new CartData();
        var vehicle = Attach(id, Utility._Type.Car, Vector2.Zero);
        vehicle.m_cart_data = car;
        TrainCarsOnly.Add(vehicle);
        Utility.CarCount++;
        return car;
    }

    // The vehicle waits, switched off, until it leaves the station.
    private BaseCar Attach(int id, Utility._Type type, Vector2 at)
    {
        var go = Scene.CreateGameObject($"{type}{id}", at, Transform);
        var vehicle = go.AddComponent<BaseCar>();
        vehicle._type = (int)type;
        vehicle._ID = id;
        vehicle.m_train = this;
        vehicle.LastPos = at.X;
        if (TrainCars.Count == 0)
            FirstCar = vehicle;
        LastCar = vehicle;
        go.SetActive(false);
        TrainCars.Add(vehicle);
        return vehicle;
    }
}
