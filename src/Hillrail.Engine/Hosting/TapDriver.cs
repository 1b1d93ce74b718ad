using Microsoft.Xna.Framework;

namespace Hillrail.Engine.Hosting;

/// <summary>Feeds simulated taps at a steady rate into the input, in the middle of the world view.</summary>
public sealed class TapDriver(double tapsPerSecond)
{
    private double owed;

    /// <summary>Taps injected so far.</summary>
    public long Injected { get; private set; }

    /// <summary>The window point a simulated tap touches: the middle of the world view, clear of the bars.</summary>
    public static Vector2 PlayAreaPoint(Screen screen) => new(screen.Width / 2f, screen.Height * 0.45f);

    /// <summary>Queues the taps that fall due within <paramref name="seconds"/> of real time.</summary>
    public void Advance(Runtime runtime, double seconds)
    {
        if (tapsPerSecond <= 0)
            return;
        owed += seconds * tapsPerSecond;
        var point = PlayAreaPoint(runtime.Screen);
        while (owed >= 1.0)
        {
            owed -= 1.0;
            runtime.Input.InjectTap(point);
            Injected++;
        }
    }
}
