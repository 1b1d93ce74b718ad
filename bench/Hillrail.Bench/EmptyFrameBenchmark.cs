/*
 * Measures one headless frame of a runtime whose registered scene creates no objects: Setup warms
 * it up with the same Frame method that is then timed, so each measured frame carries on from the
 * state the last one left.
 */
using BenchmarkDotNet.Attributes;
using Hillrail.Engine.Hosting;
using Hillrail.Engine.Input;
using Hillrail.Engine.Logging;
using Hillrail.Engine.Timing;
using Microsoft.Xna.Framework;

namespace Hillrail.Bench;

/// <summary>The cost of the frame loop itself: one headless frame of a scene with nothing in it.</summary>
[MemoryDiagnoser]
public class EmptyFrameBenchmark
{
    private const double Dt = 1.0 / 60.0;
    private ManualClock clock = null!;
    private Runtime runtime = null!;

    [GlobalSetup]
    public void Setup()
    {
        clock = new ManualClock(new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc));
        runtime = new Runtime(clock, DebugLog.InMemory());
        runtime.Scenes.Register("Empty", new EmptyScene());
        runtime.Scenes.LoadScene("Empty");
        for (var i = 0; i < 120; i++)
            Frame();
    }

    [GlobalCleanup]
    public void Cleanup() => runtime.Dispose();

    [Benchmark]
    public void Frame()
    {
        // 166,667 ticks of 100 ns are 16.6667 ms, matching Dt to the nearest tick.
        clock.Advance(TimeSpan.FromTicks(166_667));
        runtime.Input.BeginFrame(new InputSnapshot(Vector2.Zero, false, false));
        runtime.Tick(Dt);
    }
}
