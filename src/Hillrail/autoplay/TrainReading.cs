using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Levels;

namespace Hillrail.Autoplay;

/// <summary>Reads the live train the way the scripted player and the run summary see it: cars and engines in train order, and the engines' timed upgrades.</summary>
public static class TrainReading
{
    /// <summary>The train's cars in train order.</summary>
    public static IEnumerable<BaseCar> Cars(Train train) => train.TrainCars.Where(v => v.m_cart_data is not null);

    /// <summary>The train's engines in train order.</summary>
    public static IEnumerable<BaseCar> Engines(Train train) => train.TrainCars.Where(v => v.m_engine_data is not null);

    public static List<int> CarLevels(Train train) => [.. Cars(train).Select(v => v.m_cart_data!.level)];

    public static List<int> EngineLevels(Train train) => [.. Engines(train).Select(v => v.m_engine_data!.level)];

    /// <summary>
    /// Whole seconds left of an engine's timed upgrade at <paramref name="now"/>: 0 once it has run out or is waiting to
    /// be confirmed, none when no upgrade is under way. Unlike the engine's own count-down it changes nothing.
    /// </summary>
    public static int? SecondsLeft(EngineData engine, DateTime now)
    {
        if (engine.upgrade_complete)
            return 0;
        if (!engine.currently_upgrading)
            return null;
        var passed = now - engine.UpgradeStartTime;
        var left = engine.TimeToNextLevel - (passed < TimeSpan.Zero ? TimeSpan.Zero : passed);
        return left > TimeSpan.Zero ? (int)left.TotalSeconds : 0;
    }

    /// <summary>True when the engine's timed upgrade has run out and only waits for the player in the garage.</summary>
    public static bool IsDue(EngineData engine, DateTime now) => SecondsLeft(engine, now) == 0;

    /// <summary>The first engine, in train order, with an upgrade running or waiting: its index among the engines and its seconds left.</summary>
    public static (int Engine, int SecondsLeft)? RunningUpgrade(Train train, DateTime now)
    {
        var index = 0;
        foreach (var vehicle in Engines(train))
        {
            if (SecondsLeft(vehicle.m_engine_data!, now) is { } left)
                return (index, left);
            index++;
        }
        return null;
    }

    /// <summary>What the purchase advisor weighs for this train in the level being played, with the prices the garage charges now.</summary>
    public static PurchaseSituation Situation(Train train, DataManager data)
    {
        var level = Utility.SelectedLevel + LvlMgr.MAX_LEVEL * LvlMgr.PrestigeLevel;
        var engines = Engines(train).Select(v => v.m_engine_data!)
            .Select(e => new EngineSlot(e.level, e.currently_upgrading || e.upgrade_complete)).ToList();
        return new PurchaseSituation(CarLevels(train), engines, Equations.GetCartBuyGoldCost(), Equations.GetEngineBuyGoldCost(),
            Train.MaxCarsEver, train.MAX_ENGINES, TripModel.ForLevel(data, level));
    }
}
