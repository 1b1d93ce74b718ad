namespace Hillrail.Engine.Timing;

/// <summary>The device clock, shifted by a fixed offset (zero unless a test or the command line asks for one).</summary>
public sealed class RealClock(TimeSpan offset) : IClock
{
    public RealClock() : this(TimeSpan.Zero)
    {
    }

    /// <summary>The shift applied to the device clock.</summary>
    public TimeSpan Offset { get; } = offset;

    public DateTime UtcNow => DateTime.UtcNow + Offset;
}
