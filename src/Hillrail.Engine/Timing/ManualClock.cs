namespace Hillrail.Engine.Timing;

/// <summary>A clock that only moves when told to: the headless host and tests drive it.</summary>
public sealed class ManualClock(DateTime start) : IClock
{
    private DateTime now = DateTime.SpecifyKind(start, DateTimeKind.Utc);

    public DateTime UtcNow
    {
        get => now;
        set => now = DateTime.SpecifyKind(value, DateTimeKind.Utc);
    }

    /// <summary>Moves the clock forward (or back, for a negative span).</summary>
    public void Advance(TimeSpan span) => now += span;
}
