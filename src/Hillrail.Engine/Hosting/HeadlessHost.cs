using System.Diagnostics;
using Hillrail.Engine.Input;
using Hillrail.Engine.Timing;
using Microsoft.Xna.Framework;

namespace Hillrail.Engine.Hosting;

/// <summary>
/// Runs the very same frame loop as the window, with no graphics device, on a clock that advances 1/60 s per frame
/// (uncapped: the real time the frame before took); scripted tap and back keys reach the input as the window's would
/// (there is no screen to fill).
/// </summary>
public sealed class HeadlessHost(Runtime runtime, ManualClock clock, HostOptions options)
{
    /// <summary>Frames per second of the simulated clock.</summary>
    public const int FramesPerSecond = 60;

    private readonly TapDriver taps = new(options.TapRate);
    private readonly KeyTapper keyTaps = new();

    /// <summary>Frames run so far.</summary>
    public int FramesRun { get; private set; }

    /// <summary>Starts the game and runs frames until the frame limit or until the game quits; returns the frames run.</summary>
    public int Run(IGameApp app)
    {
        var dt = 1.0 / FramesPerSecond;
        app.Start(runtime);
        while (!runtime.QuitRequested && (options.Frames is not { } limit || FramesRun < limit))
        {
            var started = Stopwatch.GetTimestamp();
            runtime.FrameStats.BeginPart();
            clock.Advance(TimeSpan.FromSeconds(dt));
            taps.Advance(runtime, dt);
            options.Clicks.Play(runtime, FramesRun);
            var keys = options.Keys.At(FramesRun);
            keyTaps.Advance(runtime, keys.Tap, dt);
            runtime.Input.BeginFrame(new InputSnapshot(Vector2.Zero, false, keys.Back));
            runtime.Tick(dt);
            runtime.FrameStats.EndPart();
            runtime.FrameStats.EndFrame();
            FramesRun++;
            if (options.Uncapped)
                dt = Stopwatch.GetElapsedTime(started).TotalSeconds;
        }
        runtime.NotifyQuitting();
        return FramesRun;
    }
}
