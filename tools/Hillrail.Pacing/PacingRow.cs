using System.Globalization;
using Hillrail.Startup;

namespace Hillrail.Pacing;

/// <summary>How one level went: minutes from its opening to the next level's, the trips made meanwhile, and the train at the end.</summary>
public sealed record PacingRow(int Level, double Minutes, int Trips, int Cars, int Engines, string Train)
{
    /// <summary>The rows of the levels whose next level opened, from when each level opened.</summary>
    public static List<PacingRow> FromOpenings(IReadOnlyList<LevelOpening> openings)
    {
        var rows = new List<PacingRow>();
        var (seconds, trips) = (0.0, 0);
        foreach (var o in openings)
        {
            rows.Add(new PacingRow(o.Level - 1, (o.Seconds - seconds) / 60.0, o.Trips - trips, o.Cars, o.Engines, ""));
            (seconds, trips) = (o.Seconds, o.Trips);
        }
        return rows;
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Minutes,6:F1} {Trips,5} {Cars,4} {Engines,3}");
}
