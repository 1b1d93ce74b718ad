using Hillrail.Economy;
using Hillrail.Garage;
using Hillrail.Persistence;
using Hillrail.Rewards.Screens;
using Hillrail.Talents;

namespace Hillrail.Core;

// What the travel earned: each whole trip pays the train's gold and 50 experience per engine; the vehicles that had
// arrived before the save were paid then, and those arrived on the new trip are paid now.
public sealed partial class TrainSpawnManager
{
    private const int TripXP = 50;

    // The level gives no experience bonus to the time away.
    private const int OfflineXPBonus = 0;

    /// <summary>The last return after an absence: its hours, trips and gold; none before the train was first placed.</summary>
    public OfflineReturn? LastReturn { get; private set; }

    /// <summary>Credits an absence of <paramref name="totalHours"/>: the engines' experience to grant and the gold at the offline share, shown on the return menu.</summary>
    public void GoldGathered(float totalHours, int _newdir, int _carsatA, int _carsatB, int _tripcount)
    {
        var arrived = ArrivedOnNewTrip(_newdir, _carsatA, _carsatB);
        var gold = Math.Truncate(TalentUtils.maxOfflineBonus * ((double)_tripcount * TrainOf.GoldPerTrip) / 100.0);
        gold += TripsCredit(_tripcount, OfflineXPBonus, ArrivedBefore(), arrived);
        var paid = (int)Math.Clamp(gold, 0, int.MaxValue);
        LastReturn = new OfflineReturn(totalHours, _tripcount, paid);
        UIOnreturnMenu.Instance.Show(totalHours, _tripcount, paid);
    }

    /// <summary>Credits a time warp of <paramref name="t"/>: the whole trips' gold at the full rate, paid at once.</summary>
    public void TeleportGoldGathered(TimeSpan t, int _newdir, int _carsatA, int _carsatB, int _tripcount)
    {
        var bonus = Equations.GetLvlXPBonus();
        Utility.DebugLog("TotalXP" + (_tripcount * TripXP + Round(bonus * _tripcount * TripXP / 100.0)));
        var gold = (double)_tripcount * TrainOf.GoldPerTrip;
        gold += TripsCredit(_tripcount, bonus, ArrivedBefore(), ArrivedOnNewTrip(_newdir, _carsatA, _carsatB));
        var paid = (int)Math.Clamp(gold, 0, int.MaxValue);
        UI.Instance.SetTeleportTripsGold(t, _tripcount, paid);
        Wallet.Instance.CreditGold(paid, countInStatistics: false);
    }

    // Sets every engine's experience for the trips and returns the gold of the partial trips: minus what the vehicles
    // arrived before the save were paid, plus what those arrived on the new trip earn.
    private double TripsCredit(int trips, int xpBonus, int arrivedBefore, int arrivedNow)
    {
        var cars = TrainOf.TrainCars;
        foreach (var engine in TrainOf.TrainEngines)
            engine.m_engine_data!.offlineXP = trips * TripXP + Round(xpBonus * trips * (double)TripXP / 100.0);
        var gold = 0.0;
        for (var i = 0; i < arrivedBefore && i < cars.Count; i++)
            gold += Settle(cars[i], -1, xpBonus);
        for (var i = 0; i < arrivedNow && i < cars.Count; i++)
            gold += Settle(cars[i], 1, xpBonus);
        return gold;
    }

    // One arrival counted in (<paramref name="sign"/> 1) or out (−1): an engine's experience changes, a car's gold is returned.
    private double Settle(BaseCar vehicle, int sign, int xpBonus)
    {
        if (vehicle.m_engine_data is { } engine)
        {
            engine.offlineXP += sign * (Round(xpBonus * TripXP / 100.0) + TripXP);
            return 0;
        }
        var c = CartData.GetBaseGoldAt(vehicle.m_cart_data!.level);
        return sign * (c + Round((TrainOf.MAXGOLD_BONUS + Equations.GetLvlGoldBonus()) * c / 100.0));
    }

    private int ArrivedBefore()
    {
        var (atA, atB) = SaveLoadManager.LoadCarsAtStations();
        return last_train_dir switch
        {
            1 => (int)atB,
            -1 => (int)atA,
            _ => 0,
        };
    }

    private static int ArrivedOnNewTrip(int dir, int atA, int atB) => dir == -1 ? atA : dir == 1 ? atB : 0;

    private static int Round(double value) => (int)Math.Round(value, MidpointRounding.ToEven);
}
