using Hillrail.Engine.Hosting;
using Microsoft.Xna.Framework;

namespace Hillrail.Startup;

/// <summary>What the command line asked for.</summary>
public sealed class LaunchOptions
{
    /// <summary>The persistent folder; null uses the default.</summary>
    public string? DataDir { get; set; }

    /// <summary>A JSON file of settings; null uses the defaults.</summary>
    public string? ConfigPath { get; set; }

    /// <summary>Run without a window, on a simulated clock.</summary>
    public bool Headless { get; set; }

    /// <summary>Quit after this many frames.</summary>
    public int? Frames { get; set; }

    /// <summary>Save the last frame here (window only).</summary>
    public string? ScreenshotPath { get; set; }

    /// <summary>The window's size in pixels; null opens the default portrait window.</summary>
    public Point? WindowSize { get; set; }

    /// <summary>Simulated taps per second.</summary>
    public double TapRate { get; set; }

    /// <summary>Keys pressed at given frames.</summary>
    public KeyScript Keys { get; set; } = KeyScript.None;

    /// <summary>Clicks at window points at given frames.</summary>
    public ClickScript Clicks { get; set; } = ClickScript.None;

    /// <summary>Shift of the universal time the game sees.</summary>
    public TimeSpan ClockOffset { get; set; }

    /// <summary>Play with the scripted player, which taps at <see cref="TapRate"/>.</summary>
    public bool Autoplay { get; set; }

    /// <summary>A menu the player opens once the game has started ("engineers" or "skills"), for a look at it.</summary>
    public string? OpenMenu { get; set; }

    /// <summary>Print one JSON line of the game state at exit.</summary>
    public bool Summary { get; set; }

    /// <summary>Run frames as fast as the machine allows, without the fixed 60 fps step (profiling).</summary>
    public bool Uncapped { get; set; }

    /// <summary>Print the usage and stop.</summary>
    public bool Help { get; set; }
}
