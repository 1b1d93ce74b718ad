using System.Globalization;
using Hillrail.Core;
using Hillrail.Economy;

namespace Hillrail.Pacing;

/// <summary>
/// A simulated player on the first stage: taps 5 times a second (so the train runs at its tap speed; no engineers,
/// skills or talents), and after every trip buys whatever adds the most gold per second per gold spent, saving up
/// for it when it is not yet affordable. Engine upgrades run on their timers meanwhile.
/// </summary>
public sealed class PacingPlayer
{
    private const double TripOverheadSeconds = 1.0;
    private const int MaxCars = 40;
    private const int MaxEngines = 5;

    private readonly DataManager data;
    private readonly List<int> cars = [1];
    private readonly List<int> engines = [1];
    private readonly List<double> upgradeReady = [double.NaN];
    private readonly List<int> paidUpTo = [1];
    private double gold;
    private double seconds;

    public PacingPlayer(DataManager data) => this.data = data;

    /// <summary>Plays <paramref name="level"/> until the next one opens and returns its row of the report.</summary>
    public string PlayLevel(int level)
    {
        var start = seconds;
        var required = level % 5 == 0 ? 0 : data.GetLevelGoldReq(level) + data.GetLevelGoldReqFactor(0);
        long delivered = 0;
        var trips = 0;
        do
        {
            FinishUpgrades();
            var pay = TripGold(level, cars);
            seconds += TripSeconds(level, cars, engines);
            gold += pay;
            delivered += pay;
            trips++;
            Shop(level);
        }
        while (delivered < required);
        if (level % 5 == 0)
            gold += data.GetBossGoldReward(level);
        return Row(level, required, trips, (seconds - start) / 60.0);
    }

    private string Row(int level, int required, int trips, double minutes) => string.Create(CultureInfo.InvariantCulture,
        $"{level,5} | {required,13:N0} | {TripGold(level, cars),13:N0} | {trips,5} | {minutes,7:F1} | {seconds / 3600.0,11:F2} | " +
        $"{engines.Count} engines (lv {string.Join(",", engines)}), {cars.Count} cars (lv {cars.Min()}-{cars.Max()})");

    private void FinishUpgrades()
    {
        for (var i = 0; i < engines.Count; i++)
        {
            if (upgradeReady[i] <= seconds)
            {
                engines[i]++;
                upgradeReady[i] = engines[i] < paidUpTo[i] ? seconds + UpgradeSeconds(engines[i]) : double.NaN;
            }
        }
    }

    private void Shop(int level)
    {
        while (BestPurchase(level) is { } best && best.Cost <= gold)
        {
            gold -= best.Cost;
            best.Apply();
        }
    }

    private Purchase? BestPurchase(int level)
    {
        var rate = Rate(level, cars, engines);
        Purchase? best = null;
        foreach (var option in Options(level))
        {
            var value = (option.Rate - rate) / option.Cost;
            if (value > 0 && (best is null || value > best.Value))
                best = option with { Value = value };
        }
        return best;
    }

    private IEnumerable<Purchase> Options(int level)
    {
        for (var i = 0; i < cars.Count; i++)
        {
            if (cars[i] >= 100)
                continue;
            var index = i;
            var upgraded = new List<int>(cars) { [i] = cars[i] + 1 };
            yield return new Purchase(Equations.GetCartUpgradeGoldCost(cars[i]), Rate(level, upgraded, engines), () => cars[index]++);
        }
        foreach (var option in CarOptions(level))
            yield return option;
    }

    // A new car starts at level 1 and pays little until it is upgraded, so it is offered together with its
    // upgrades to a few target levels: the package is what makes a longer train worth its weight.
    private IEnumerable<Purchase> CarOptions(int level)
    {
        if (cars.Count >= MaxCars)
            yield break;
        var room = cars.Count < Capacity(engines);
        foreach (var target in PackageLevels())
        {
            var (withCar, cost) = NewCar(target);
            if (room)
                yield return new Purchase(cost, Rate(level, withCar, engines), () => cars.Add(target));
            foreach (var option in EngineOptions(level, target, withCar, cost))
                yield return option;
        }
    }

    private IEnumerable<int> PackageLevels() => new[] { 2, 5, 10, 20, 30, 40, 50, 60, 70, 80, 90, 100 }.Where(l => l <= Math.Max(cars.Max(), 2));

    private (List<int> Cars, long Cost) NewCar(int target)
    {
        Utility.CarCount = cars.Count;
        long cost = Equations.GetCartBuyGoldCost();
        for (var l = 1; l < target; l++)
            cost += Equations.GetCartUpgradeGoldCost(l);
        return (new List<int>(cars) { target }, cost);
    }

    // An engine only pays through speed and room for one more car, so its value counts that car with it.
    private IEnumerable<Purchase> EngineOptions(int level, int target, List<int> withCar, long carCost)
    {
        var full = cars.Count >= Capacity(engines);
        for (var i = 0; i < engines.Count; i++)
        {
            if (engines[i] >= 10 || !double.IsNaN(upgradeReady[i]) || paidUpTo[i] > engines[i])
                continue;
            var index = i;
            var faster = new List<int>(engines) { [i] = engines[i] + 1 };
            var room = full && Capacity(faster) > cars.Count;
            yield return new Purchase(Equations.GetEngineUpgradeGoldCost(engines[i]) + (room ? carCost : 0),
                Rate(level, room ? withCar : cars, faster), () =>
                {
                    upgradeReady[index] = seconds + UpgradeSeconds(engines[index]);
                    paidUpTo[index] = engines[index] + 1;
                    if (room)
                        cars.Add(target);
                });
        }
        if (engines.Count < MaxEngines && full)
            yield return NewEngine(level, target, withCar, carCost);
    }

    // A new engine starts at level 1 and would slow the train (its speed is the engines' mean), so it comes with
    // its upgrades to the level of the slowest engine, paid at once and run one after another on their timers.
    private Purchase NewEngine(int level, int carTarget, List<int> withCar, long carCost)
    {
        Utility.EngineCount = engines.Count;
        var target = engines.Min();
        long cost = Equations.GetEngineBuyGoldCost() + carCost;
        for (var l = 1; l < target; l++)
            cost += Equations.GetEngineUpgradeGoldCost(l);
        return new Purchase(cost, Rate(level, withCar, [.. engines, target]), () =>
        {
            engines.Add(1);
            paidUpTo.Add(target);
            upgradeReady.Add(target > 1 ? seconds + UpgradeSeconds(1) : double.NaN);
            cars.Add(carTarget);
        });
    }

    // The engine upgrade timer from level l to l + 1.
    private static double UpgradeSeconds(int l) => 60.0 * MathF.Round(MathF.Exp(0.8584f * (l + 1)) * 0.25f, MidpointRounding.ToEven);

    private double Rate(int level, List<int> carLevels, List<int> engineLevels) =>
        TripGold(level, carLevels) / TripSeconds(level, carLevels, engineLevels);

    private long TripGold(int level, List<int> carLevels)
    {
        var bonus = data.GetLevelGoldBonus(level);
        long total = 0;
        foreach (var carLevel in carLevels)
        {
            var coin = CartData.GetBaseGoldAt(carLevel);
            total += coin + Math.Max(Equations.Round(bonus * (float)coin / 100f), 0);
        }
        return total;
    }

    // The lead vehicle runs the track plus the train's own length; at 5 taps a second the tap part is at its cap,
    // the engines' mean tap speed.
    private double TripSeconds(int level, List<int> carLevels, List<int> engineLevels)
    {
        var hills = 1.0 + 0.002 * Math.Min(level, 15);
        var track = data.GetLevelDist(level) * hills + 1.5;
        var length = engineLevels.Sum(l => 1.9 + 0.09 * (l - 1) + 0.5)
            + carLevels.Sum(l => 1.45 + 0.035 * (Math.Min(Utility.carLevelToTier(l), 24) - 1) + 0.5);
        var speed = engineLevels.Average(l => 0.5 * l + 2.0);
        return (track + length) / speed + TripOverheadSeconds;
    }

    private static int Capacity(List<int> engineLevels) => engineLevels.Sum(l => l switch
    {
        1 => 2,
        2 => 4,
        3 => 5,
        4 => 6,
        5 => 7,
        _ => 8,
    });
}
