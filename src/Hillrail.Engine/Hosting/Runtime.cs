using Hillrail.Engine.Audio;
using Hillrail.Engine.Input;
using Hillrail.Engine.Logging;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.Services;
using Hillrail.Engine.Timing;
using Hillrail.Engine.Tweening;

namespace Hillrail.Engine.Hosting;

/// <summary>
/// One running game: its clock, timing, input, scenes, tweens, audio and services, and the frame loop.
/// Each frame: sample the clock, start new components, run the fixed steps the elapsed time asks for
/// (each calls the fixed-step callbacks, then steps physics), run the frame callbacks, routines and delayed calls,
/// then the tweens, and finally advance any scene being loaded.
/// </summary>
public sealed class Runtime : IDisposable
{
    public Runtime(IClock clock, DebugLog log)
    {
        HighWater = new HighWaterClock(clock);
        Clock = new FramedClock(HighWater);
        Time = new Time(Clock);
        Log = log;
        Scenes = new SceneManager(this);
    }

    /// <summary>Universal time, frozen for the frame; it never goes back (see <see cref="HighWater"/>).</summary>
    public FramedClock Clock { get; }

    /// <summary>The clock under <see cref="Clock"/> that keeps the latest time seen; the game stores and restores its mark.</summary>
    public HighWaterClock HighWater { get; }

    public Time Time { get; }

    public InputState Input { get; } = new();

    public SceneManager Scenes { get; }

    public DebugLog Log { get; }

    public TweenManager Tweens { get; } = new();

    public AudioSystem Audio { get; } = new();

    public ServiceHub Services { get; } = new();

    public Screen Screen { get; } = new();

    /// <summary>The frames' own update and draw times and allocations, as the hosts record them.</summary>
    public FrameStats FrameStats { get; } = new();

    /// <summary>True once something asked the game to close.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Raised when the game goes to the background (true) or comes back (false).</summary>
    public event Action<bool>? Paused;

    /// <summary>Raised once, just before the game closes.</summary>
    public event Action? Quitting;

    /// <summary>
    /// Raised at the end of every frame (false), and after the pause and quit handlers have run (true, "now"): the
    /// moment for the stores to commit what was written.
    /// </summary>
    public event Action<bool>? Settling;

    /// <summary>Runs one frame of <paramref name="realSeconds"/> real time.</summary>
    public void Tick(double realSeconds)
    {
        Clock.Sample();
        var steps = Time.BeginFrame(realSeconds);
        if (Scenes.ActiveScene is { } scene)
        {
            scene.RunStarts();
            for (var i = 0; i < steps; i++)
                scene.RunFixedStep(Time.FixedDeltaTime);
            scene.RunUpdate();
        }
        Tweens.Update(Time);
        Audio.Update();
        Scenes.Update();
        Settling?.Invoke(false);
    }

    /// <summary>Asks the host to close the game after this frame.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>Tells the game it went to the background or came back.</summary>
    public void NotifyPaused(bool paused)
    {
        Paused?.Invoke(paused);
        Settling?.Invoke(true);
    }

    /// <summary>Tells the game it is closing; raised at most once.</summary>
    public void NotifyQuitting()
    {
        var handlers = Quitting;
        Quitting = null;
        handlers?.Invoke();
        Settling?.Invoke(true);
    }

    public void Dispose()
    {
        Audio.Dispose();
        Log.Dispose();
    }
}
