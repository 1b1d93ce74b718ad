using BenchmarkDotNet.Attributes;
using Hillrail.Engine.Storage;

namespace Hillrail.Bench;

/// <summary>One durable set on the settings store in a temp folder; each must stay under a millisecond.</summary>
[MemoryDiagnoser]
public class StoreBenchmark
{
    private TempStore? temp;
    private KeyValueStore? store;
    private int counter;

    [GlobalSetup]
    public void Setup()
    {
        temp = new TempStore();
        store = temp.Store;
    }

    [GlobalCleanup]
    public void Cleanup() => temp?.Dispose();

    // A new value each time, so the write can never be skipped as unchanged.
    [Benchmark]
    public void SetInt() => store!.SetInt("gold", ++counter);

    [Benchmark]
    public void SetString() => store!.SetString("lastPlayed", counter++ % 2 == 0 ? "01/02/2026 03:04:05" : "01/02/2026 03:04:06");
}
