namespace Hillrail.Economy;

/// <summary>
/// What a sensible player buys with gold: of everything the garage offers within its limits, the purchase that adds
/// the most gold per second per gold spent. Car upgrades pay at once; a new car starts at level 1 and pays little until
/// it is upgraded, so it is weighed together with its upgrades to a few target levels; an engine pays through speed and
/// through room for one more car, so when the train is full an engine upgrade or a new engine is weighed together with
/// that car; a new engine would slow the train (its speed is the engines' mean), so it is weighed as upgraded to the
/// level of the slowest engine.
/// </summary>
public static class PurchaseAdvisor
{
    /// <summary>The levels a new car is weighed at, up to the level of the best car the train has.</summary>
    public static readonly IReadOnlyList<int> CarTargets = [2, 5, 10, 20, 30, 40, 50, 60, 70, 80, 90, 100];

    /// <summary>The purchase that adds the most gold per second per gold; none when nothing adds any.</summary>
    public static PurchaseOption? Best(PurchaseSituation situation)
    {
        var rate = situation.Trip.Rate(situation.CarLevels, situation.EngineLevels);
        PurchaseOption? best = null;
        foreach (var option in Options(situation))
        {
            var value = (option.Rate - rate) / option.Cost;
            if (value > 0 && (best is null || value > best.Value))
                best = option with { Value = value };
        }
        return best;
    }

    /// <summary>Every purchase the garage offers now, within the limits: 40 cars, the engines' room, the engine limit, idle engines.</summary>
    public static IEnumerable<PurchaseOption> Options(PurchaseSituation situation)
    {
        for (var i = 0; i < situation.CarLevels.Count; i++)
        {
            if (situation.CarLevels[i] < CartData.MAX_LEVEL)
                yield return CarUpgrade(situation, i);
        }
        var cars = situation.CarLevels.Count;
        var canAddCar = cars < situation.MaxCars;
        var full = cars >= Capacity(situation.EngineLevels);
        foreach (var target in canAddCar ? Targets(situation.CarLevels) : [])
        {
            var car = NewCar(situation, target);
            if (!full)
            {
                yield return new PurchaseOption(PurchaseKind.NewCar, cars, car.Cost, situation.Trip.Rate(car.Cars, situation.EngineLevels), car.Steps);
                continue;
            }
            if (situation.Engines.Count < situation.MaxEngines)
                yield return NewEngine(situation, car);
            foreach (var i in IdleEngines(situation))
                yield return EngineUpgrade(situation, i, car);
        }
        if (!canAddCar || !full)
        {
            foreach (var i in IdleEngines(situation))
                yield return EngineUpgrade(situation, i, null);
        }
    }

    /// <summary>How many cars engines of these levels pull together.</summary>
    public static int Capacity(IEnumerable<int> engineLevels) => engineLevels.Sum(EngineData.GetNextLevelCartCount);

    // Engines whose next upgrade can be started: below the top level, with no upgrade running or waiting.
    private static IEnumerable<int> IdleEngines(PurchaseSituation situation)
    {
        for (var i = 0; i < situation.Engines.Count; i++)
        {
            if (situation.Engines[i] is { Busy: false, Level: < EngineData.MAX_LEVEL })
                yield return i;
        }
    }

    private static IEnumerable<int> Targets(IReadOnlyList<int> carLevels)
    {
        var best = Math.Max(carLevels.Count > 0 ? carLevels.Max() : 1, CarTargets[0]);
        return CarTargets.Where(target => target <= best);
    }

    private static PurchaseOption CarUpgrade(PurchaseSituation situation, int index)
    {
        var level = situation.CarLevels[index];
        var upgraded = new List<int>(situation.CarLevels) { [index] = level + 1 };
        return new PurchaseOption(PurchaseKind.CarUpgrade, index, Equations.GetCartUpgradeGoldCost(level),
            situation.Trip.Rate(upgraded, situation.EngineLevels), [new PurchaseStep(PurchaseKind.CarUpgrade, index)]);
    }

    // A new car with its upgrades to the target level: the train it makes, the gold it takes, and its purchases.
    private static NewCarPackage NewCar(PurchaseSituation situation, int target)
    {
        var index = situation.CarLevels.Count;
        long cost = situation.NewCarPrice;
        var steps = new List<PurchaseStep> { new(PurchaseKind.NewCar, index) };
        for (var level = 1; level < target; level++)
        {
            cost += Equations.GetCartUpgradeGoldCost(level);
            steps.Add(new PurchaseStep(PurchaseKind.CarUpgrade, index));
        }
        return new NewCarPackage([.. situation.CarLevels, target], cost, steps);
    }

    // With the car it makes room for when the train is full; that car is bought once the upgrade is done.
    private static PurchaseOption EngineUpgrade(PurchaseSituation situation, int index, NewCarPackage? car)
    {
        var level = situation.Engines[index].Level;
        var faster = new List<int>(situation.EngineLevels) { [index] = level + 1 };
        var room = car is not null && Capacity(faster) > situation.CarLevels.Count ? car : null;
        return new PurchaseOption(PurchaseKind.EngineUpgrade, index, Equations.GetEngineUpgradeGoldCost(level) + (room?.Cost ?? 0),
            situation.Trip.Rate(room?.Cars ?? situation.CarLevels, faster), [new PurchaseStep(PurchaseKind.EngineUpgrade, index)]);
    }

    // A new engine with the car it makes room for, weighed at the slowest engine's level; its upgrades run on their
    // timers one after another, so only the first is started with it.
    private static PurchaseOption NewEngine(PurchaseSituation situation, NewCarPackage car)
    {
        var target = situation.Engines.Count > 0 ? situation.EngineLevels.Min() : 1;
        var cost = situation.NewEnginePrice + car.Cost;
        for (var level = 1; level < target; level++)
            cost += Equations.GetEngineUpgradeGoldCost(level);
        var index = situation.Engines.Count;
        var steps = new List<PurchaseStep> { new(PurchaseKind.NewEngine, index) };
        steps.AddRange(car.Steps);
        if (target > 1)
            steps.Add(new PurchaseStep(PurchaseKind.EngineUpgrade, index));
        return new PurchaseOption(PurchaseKind.NewEngine, index, cost, situation.Trip.Rate(car.Cars, [.. situation.EngineLevels, target]), steps);
    }
}
