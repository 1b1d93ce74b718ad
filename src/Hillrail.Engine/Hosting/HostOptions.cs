using Microsoft.Xna.Framework;

namespace Hillrail.Engine.Hosting;

/// <summary>How a host runs the game: how long, with what simulated taps, and what to save at the end.</summary>
public sealed class HostOptions
{
    /// <summary>Quit after this many frames; null runs until the game quits.</summary>
    public int? Frames { get; init; }

    /// <summary>Save the last drawn frame here as PNG (window host only).</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>The window's size in pixels when it opens; null opens the default portrait window.</summary>
    public Point? WindowSize { get; init; }

    /// <summary>Simulated taps per second, fed through the same path as a touch.</summary>
    public double TapRate { get; init; }

    /// <summary>Keys pressed at given frames, as if the player pressed them.</summary>
    public KeyScript Keys { get; init; } = KeyScript.None;

    /// <summary>Clicks at window points at given frames, as if the player clicked there.</summary>
    public ClickScript Clicks { get; init; } = ClickScript.None;

    /// <summary>
    /// Runs frames as fast as the machine allows, for profiling: the window drops its fixed frame rate, and the
    /// headless clock advances by the real time each frame took instead of 1/60 s.
    /// </summary>
    public bool Uncapped { get; init; }
}
