using Hillrail.Engine.Hosting;
using Hillrail.Engine.Logging;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.Timing;

namespace Hillrail.Tests.Engine;

/// <summary>A headless game on a manual clock with one live scene, stepped frame by frame at 60 frames per second.</summary>
public sealed class TestRuntime : IDisposable
{
    public const double FrameSeconds = 1.0 / 60.0;

    public TestRuntime(Action<Scene>? build = null)
    {
        Clock = new ManualClock(new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc));
        Runtime = new Runtime(Clock, DebugLog.InMemory());
        Runtime.Scenes.Register("Test", new LambdaScene(build ?? (static _ => { })));
        Scene = Runtime.Scenes.LoadScene("Test");
    }

    public ManualClock Clock { get; }

    public Runtime Runtime { get; }

    public Scene Scene { get; }

    /// <summary>Runs <paramref name="frames"/> frames, moving the clock on with them.</summary>
    public void Step(int frames = 1, double frameSeconds = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(frameSeconds));
            Runtime.Tick(frameSeconds);
        }
    }

    public void Dispose() => Runtime.Dispose();
}
