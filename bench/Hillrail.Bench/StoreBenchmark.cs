using BenchmarkDotNet.Attributes;
using Hillrail.Engine.Storage;

namespace Hillrail.Bench;

/// <summary>One durable set on the settings store in a temp folder; each must stay under a millisecond.</summary>
[MemoryDiagnoser]
public class StoreBenchmark
{
    private string folder = "";
    private KeyValueStore? store;
    private int counter;

    [GlobalSetup]
    public void Setup()
    {
        folder = Path.Combine(Path.GetTempPath(), "hillrail-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        store = KeyValueStore.Open(Path.Combine(folder, PersistentData.SettingsFileName));
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        store?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    // A new value each time, so the write can never be skipped as unchanged.
    [Benchmark]
    public void SetInt() => store!.SetInt("gold", ++counter);

    [Benchmark]
    public void SetString() => store!.SetString("lastPlayed", counter++ % 2 == 0 ? "01/02/2026 03:04:05" : "01/02/2026 03:04:06");
}
