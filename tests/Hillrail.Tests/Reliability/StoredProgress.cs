using System.Globalization;
using Hillrail.Engine.Storage;
using Hillrail.Persistence;
using Hillrail.Persistence.SaveFile;

namespace Hillrail.Tests.Reliability;

/// <summary>The progress a data folder holds: the gold, the lifetime statistics and the play time, read as the game reads them.</summary>
public sealed record StoredProgress(float Gold, IReadOnlyDictionary<string, double> Statistics, TimeSpan Played)
{
    /// <summary>The whole-number and gold statistics the game keeps.</summary>
    public static readonly string[] StatisticNames =
    [
        "cars_reached_dest", "engines_reached_dest", "trips", "totalgoldgained", "totalgemsgained", "carsadded",
        "enginesadded", "engineupgradedcount", "carsupgradedcount",
    ];

    /// <summary>
    /// Opens the folder's files as the next start would. A settings file or save file that does not read is a fault,
    /// named in <paramref name="fault"/>.
    /// </summary>
    public static StoredProgress Read(string dataDir, out string? fault)
    {
        fault = null;
        using var store = KeyValueStore.Open(Path.Combine(dataDir, PersistentData.SettingsFileName));
        if (store.RecoveredFromDamage)
            fault = "settings.db did not read";
        var save = Path.Combine(dataDir, PersistentData.SaveFileName);
        if (File.Exists(save) && new FileInfo(save).Length > 0)
        {
            try
            {
                new SaveFileReader(worldIds: ["hillside"]).Read(File.ReadAllBytes(save));
            }
            catch (SaveFileFormatException e)
            {
                fault = $"gameData.sav did not read: {e.Message}";
            }
        }
        var statistics = StatisticNames.ToDictionary(
            name => name,
            name => name.StartsWith("totalgold", StringComparison.Ordinal) ? store.GetFloat(name) : (double)store.GetInt(name));
        var played = SaveLoadManager.TextToTimeSpan(store.GetString("totalplayedtime", "00:00:00"));
        return new StoredProgress(store.GetFloat("PlayerGoldf"), statistics, played);
    }

    /// <summary>The save lines of a game's log: when each came, and the play time and trips it held.</summary>
    public static List<(TimeSpan At, TimeSpan Played, int Trips)> SaveLines(IEnumerable<(TimeSpan At, string Line)> logLines)
    {
        var prefix = Hillrail.Core.PeriodicSave.SavedPrefix;
        var saves = new List<(TimeSpan, TimeSpan, int)>();
        foreach (var (at, line) in logLines)
        {
            var start = line.IndexOf(prefix, StringComparison.Ordinal);
            if (start < 0)
                continue;
            var parts = line[(start + prefix.Length)..].Split(' ');
            saves.Add((at, TimeSpan.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[3], CultureInfo.InvariantCulture)));
        }
        return saves;
    }
}
