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

    /// <summary>Shift of the universal time the game sees.</summary>
    public TimeSpan ClockOffset { get; set; }

    /// <summary>Play with the scripted player, which taps at <see cref="TapRate"/>.</summary>
    public bool Autoplay { get; set; }

    /// <summary>Print one JSON line of the game state at exit.</summary>
    public bool Summary { get; set; }

    /// <summary>The skin or shop screen to open once the game is playable, one of <see cref="ScreenShow.Screens"/>; none when null.</summary>
    public string? Show { get; set; }

    /// <summary>Print the usage and stop.</summary>
    public bool Help { get; set; }
}
