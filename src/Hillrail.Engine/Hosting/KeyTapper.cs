using Hillrail.Engine.Input;

namespace Hillrail.Engine.Hosting;

/// <summary>
/// Turns the tap key into taps on the play area, through the same path as a touch: one tap when it goes down, and while
/// it is held one more every <see cref="RepeatSeconds"/>, which is as fast as a quick player taps and no faster. A key
/// taps only the play area: while an interface element covers its middle (a card in the garage, a menu), it taps nothing,
/// so a key never presses a button the player did not point at.
/// </summary>
public sealed class KeyTapper
{
    /// <summary>The time between two taps of a held key.</summary>
    public const double RepeatSeconds = 0.125;

    private bool wasDown;
    private double held;

    /// <summary>Taps made so far.</summary>
    public long Taps { get; private set; }

    /// <summary>Takes the key as it is after <paramref name="seconds"/> of real time and queues the taps it makes.</summary>
    public void Advance(Runtime runtime, bool keyDown, double seconds)
    {
        if (!keyDown)
        {
            wasDown = false;
            return;
        }
        if (!wasDown)
        {
            wasDown = true;
            held = 0;
            Tap(runtime);
            return;
        }
        held += seconds;
        while (held >= RepeatSeconds)
        {
            held -= RepeatSeconds;
            Tap(runtime);
        }
    }

    private void Tap(Runtime runtime)
    {
        var point = TapDriver.PlayAreaPoint(runtime.Screen);
        if (runtime.Input.IsPointerOverUI(point))
            return;
        runtime.Input.InjectTap(point);
        Taps++;
    }
}
