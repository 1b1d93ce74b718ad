using Hillrail.Art;
using Hillrail.Core;

namespace Hillrail.Economy;

/// <summary>
/// How the purchase advisor reckons a trip, for a player who taps fast enough to hold the tap part at its cap: the
/// leading vehicle runs the track plus the train's own length at the engines' mean tap speed, the turn adds a second,
/// and every car pays its coin raised by the level's gold bonus.
/// </summary>
public sealed record TripModel(int GoldBonusPercent, double TrackLength)
{
    /// <summary>Seconds the turn at a station adds to a trip.</summary>
    public const double TurnSeconds = 1.0;

    // The hinge between two vehicles.
    private const double VehicleGap = 0.5;

    // The track from one station to the other, the hills making it a little longer than the stations' distance.
    private const double HillsPerLevel = 0.002;
    private const int SteepestLevel = 15;
    private const double StationLength = 1.5;

    /// <summary>The trips of <paramref name="level"/> (counted across prestiges) of the selected world.</summary>
    public static TripModel ForLevel(DataManager data, int level)
    {
        var hills = 1.0 + HillsPerLevel * Math.Min(level, SteepestLevel);
        return new TripModel(data.GetLevelGoldBonus(level), data.GetLevelDist(level) * hills + StationLength);
    }

    /// <summary>Gold one trip pays with cars of these levels.</summary>
    public long TripGold(IReadOnlyList<int> carLevels)
    {
        long total = 0;
        foreach (var level in carLevels)
        {
            var coin = CartData.GetBaseGoldAt(level);
            total += coin + Math.Max(Equations.Round(GoldBonusPercent * (float)coin / 100f), 0);
        }
        return total;
    }

    /// <summary>Seconds one trip takes with these cars and engines.</summary>
    public double TripSeconds(IReadOnlyList<int> carLevels, IReadOnlyList<int> engineLevels)
    {
        double length = 0;
        double speed = 0;
        foreach (var level in engineLevels)
        {
            length += VehicleSizes.Engine(level).X + VehicleGap;
            speed += EngineData.GetNextLevelTapSpeed(level);
        }
        foreach (var level in carLevels)
            length += VehicleSizes.Car(Utility.carLevelToTier(level)).X + VehicleGap;
        speed /= Math.Max(engineLevels.Count, 1);
        return (TrackLength + length) / speed + TurnSeconds;
    }

    /// <summary>Gold per second with these cars and engines.</summary>
    public double Rate(IReadOnlyList<int> carLevels, IReadOnlyList<int> engineLevels) =>
        TripGold(carLevels) / TripSeconds(carLevels, engineLevels);
}
