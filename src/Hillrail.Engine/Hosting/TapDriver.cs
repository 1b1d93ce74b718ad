using Microsoft.Xna.Framework;

namespace Hillrail.Engine.Hosting;

/// <summary>Feeds simulated taps at a steady rate into the input, in the middle of the world view.</summary>
public sealed class TapDriver(double tapsPerSecond)
{
    private double owed;

    /// <summary>Taps injected so far.</summary>
    public long Injected { get; private set; }

    /// <summary>Queues the taps that fall due within <paramref name="seconds"/> of real time.</summary>
    public void Advance(Runtime runtime, double seconds)
    {
        if (tapsPerSecond <= 0)
            return;
        owed += seconds * tapsPerSecond;
        var point = new Vector2(runtime.Screen.Width / 2f, runtime.Screen.Height * 0.45f);
        while (owed >= 1.0)
        {
            owed -= 1.0;
            runtime.Input.InjectTap(point);
            Injected++;
        }
    }
}
