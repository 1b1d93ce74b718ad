using BenchmarkDotNet.Attributes;
using Hillrail.Engine.Storage;
using Hillrail.Engine.Timing;
using Hillrail.Persistence;

namespace Hillrail.Bench;

/// <summary>
/// The half-minute save on the settings store in a temp folder: the keys it writes (statistics, play time, the
/// train's place and time, the clock's mark, gold and score) as one transaction, the same keys one by one as the
/// quit writes them, and the store's online backup. One frame at 60 per second has 16.7 ms.
/// </summary>
[MemoryDiagnoser]
public class PeriodicSaveBenchmark
{
    private static readonly string[] IntStatistics =
    [
        "cars_reached_dest", "engines_reached_dest", "trips", "totalgemsgained", "totalgemsspent", "bosslvlpassed",
        "bosslvlfailed", "carsadded", "enginesadded", "engineupgradedcount", "carsupgradedcount", "besttimepercentlvl",
        "maxlvlreached", "maxengineslvlreached", "maxcarslvlreached",
    ];

    private static readonly string[] FloatStatistics = ["totalgoldgained", "totalgoldspent", "besttimepercent"];

    private readonly ManualClock clock = new(new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc));
    private TempStore? temp;
    private KeyValueStore? store;
    private int counter;

    [GlobalSetup]
    public void Setup()
    {
        temp = new TempStore();
        store = temp.Store;
        SaveLoadManager.Store = store;
        // A store of a played game: a few hundred keys besides the saved ones.
        for (var i = 0; i < 300; i++)
            store.SetInt("Level_" + i + "_state", 3);
    }

    [GlobalCleanup]
    public void Cleanup() => temp?.Dispose();

    [Benchmark(Baseline = true)]
    public void OneTransaction() => SaveLoadManager.InOneTransaction(WriteSavedKeys);

    [Benchmark]
    public void KeyByKey() => WriteSavedKeys();

    [Benchmark]
    public void Backup() => store!.BackUp();

    // A new value each time, so no write can be skipped as unchanged.
    private void WriteSavedKeys()
    {
        var n = ++counter;
        foreach (var key in IntStatistics)
            SaveLoadManager.SaveStatistic(key, n);
        foreach (var key in FloatStatistics)
            SaveLoadManager.SaveStatistic(key, n * 0.5f);
        SaveLoadManager.SaveTotalPlayedTime(TimeSpan.FromSeconds(n));
        SaveLoadManager.SaveLastTrainPos(n * 0.25f);
        SaveLoadManager.SaveLastTrainDirection(n % 2 == 0 ? 1 : -1);
        SaveLoadManager.SaveCarsAtStations(n % 3, 0);
        clock.Advance(TimeSpan.FromSeconds(30));
        SaveLoadManager.SaveLastTrainPosTime(clock);
        SaveLoadManager.SaveLatestTimeSeen(clock.UtcNow);
        SaveLoadManager.SavePlayerGold(n);
        SaveLoadManager.SaveGameScore(n);
    }
}
