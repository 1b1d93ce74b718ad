using Hillrail.Core;
using Hillrail.Economy;

namespace Hillrail.Pacing;

/// <summary>
/// The pacing model: a player on the first stage who taps 5 times a second (so the train runs at its tap speed; no
/// engineers, skills or talents), always plays the newest level, and after every trip buys what the purchase advisor
/// names, saving up for it when it is not yet affordable. Levels open as in the game: the gold delivered in any level
/// counts toward the next one, the excess kept; a boss level pays its boss reward when it is crossed. Engine upgrades
/// run on their timers and are confirmed at the end of the trip in which they ran out.
/// </summary>
public sealed class PacingPlayer(DataManager data, int maxEngines)
{
    private readonly List<int> cars = [1];
    private readonly List<int> engines = [1];
    private readonly List<double> upgradeReady = [double.NaN];
    private double gold;
    private long delivered;
    private double seconds;

    /// <summary>Plays <paramref name="level"/> until the next one opens and returns its row.</summary>
    public PacingRow PlayLevel(int level)
    {
        var start = seconds;
        var required = data.GetLevelGoldReq(level + 1) + data.GetLevelGoldReqFactor(0);
        var trips = 0;
        do
        {
            var trip = TripModel.ForLevel(data, level);
            var pay = trip.TripGold(cars);
            seconds += trip.TripSeconds(cars, engines);
            gold += pay;
            delivered += pay;
            trips++;
            if (trips == 1 && level % 5 == 0)
                gold += data.GetBossGoldReward(level / 5);
            FinishUpgrades();
            Shop(level);
        }
        while (delivered < required);
        delivered -= required;
        return new PacingRow(level, (seconds - start) / 60.0, trips, cars.Count, engines.Count,
            $"engines lv {string.Join(",", engines)}, cars lv {cars.Min()}-{cars.Max()}");
    }

    private void FinishUpgrades()
    {
        for (var i = 0; i < engines.Count; i++)
        {
            if (upgradeReady[i] <= seconds)
            {
                engines[i]++;
                upgradeReady[i] = double.NaN;
            }
        }
    }

    private void Shop(int level)
    {
        while (PurchaseAdvisor.Best(Situation(level)) is { } best && best.Cost <= gold)
        {
            if (best.Steps.TakeWhile(Buy).Count() == 0)
                return;
        }
    }

    private PurchaseSituation Situation(int level)
    {
        Utility.CarCount = cars.Count;
        Utility.EngineCount = engines.Count;
        var slots = engines.Select((l, i) => new EngineSlot(l, !double.IsNaN(upgradeReady[i]))).ToList();
        return new PurchaseSituation(cars, slots, Equations.GetCartBuyGoldCost(), Equations.GetEngineBuyGoldCost(),
            Train.MaxCarsEver, maxEngines, TripModel.ForLevel(data, level));
    }

    // Pays for one purchase and makes it; false when the purse no longer covers it.
    private bool Buy(PurchaseStep step)
    {
        Utility.CarCount = cars.Count;
        Utility.EngineCount = engines.Count;
        double price = step.Kind switch
        {
            PurchaseKind.CarUpgrade => Equations.GetCartUpgradeGoldCost(cars[step.Index]),
            PurchaseKind.NewCar => Equations.GetCartBuyGoldCost(),
            PurchaseKind.EngineUpgrade => Equations.GetEngineUpgradeGoldCost(engines[step.Index]),
            _ => Equations.GetEngineBuyGoldCost(),
        };
        if (price > gold)
            return false;
        gold -= price;
        switch (step.Kind)
        {
            case PurchaseKind.CarUpgrade:
                cars[step.Index]++;
                break;
            case PurchaseKind.NewCar:
                cars.Add(1);
                break;
            case PurchaseKind.EngineUpgrade:
                upgradeReady[step.Index] = seconds + EngineData.GetTimeReqForNextLevel(engines[step.Index]).TotalSeconds;
                break;
            default:
                engines.Add(1);
                upgradeReady.Add(double.NaN);
                break;
        }
        return true;
    }
}
