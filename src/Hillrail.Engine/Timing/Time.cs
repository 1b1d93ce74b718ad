namespace Hillrail.Engine.Timing;

/// <summary>
/// Frame timing: frame count, delta time, time scale and the fixed physics step with its accumulator.
/// One instance per running game; every component reads it through its scene's runtime.
/// </summary>
public sealed class Time
{
    /// <summary>Length of one fixed step in game seconds.</summary>
    public const float FixedDeltaTime = 0.02f;

    /// <summary>The longest real time one frame may account for; a longer stall is dropped, not caught up.</summary>
    public const float MaxFrameDelta = 0.25f;

    /// <summary>Frames per second during play.</summary>
    public const int GameFrameRate = 60;

    /// <summary>Frames per second while a menu covers the game.</summary>
    public const int MenuFrameRate = 30;

    private double accumulator;

    public Time(IClock clock) => Clock = clock;

    /// <summary>Universal time, frozen for the current frame.</summary>
    public IClock Clock { get; }

    /// <summary>Frames started since the game began (the first frame is 1).</summary>
    public int FrameCount { get; private set; }

    /// <summary>Scaled game seconds of the current frame.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Real seconds of the current frame, clamped to <see cref="MaxFrameDelta"/>.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled game seconds since the game began.</summary>
    public double GameTime { get; private set; }

    /// <summary>Multiplies game time; 0 pauses physics, routines and tweens.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Frames per second the host aims for.</summary>
    public int TargetFrameRate { get; set; } = GameFrameRate;

    /// <summary>True when the last frame was clamped because the machine fell behind.</summary>
    public bool IsRunningSlowly { get; private set; }

    /// <summary>Starts a frame of <paramref name="realSeconds"/> real time and returns how many fixed steps it owes.</summary>
    public int BeginFrame(double realSeconds)
    {
        if (realSeconds < 0 || double.IsNaN(realSeconds))
            throw new ArgumentOutOfRangeException(nameof(realSeconds), realSeconds, "A frame cannot last a negative time.");
        IsRunningSlowly = realSeconds > MaxFrameDelta;
        UnscaledDeltaTime = (float)Math.Min(realSeconds, MaxFrameDelta);
        DeltaTime = UnscaledDeltaTime * TimeScale;
        FrameCount++;
        GameTime += DeltaTime;
        accumulator += DeltaTime;
        var steps = (int)Math.Floor(accumulator / FixedDeltaTime + 1e-9);
        accumulator -= steps * FixedDeltaTime;
        if (accumulator < 0)
            accumulator = 0;
        return steps;
    }
}
