namespace Hillrail.Engine.Timing;

/// <summary>
/// A clock that never goes back: it answers its source's time whenever that is at or past the latest time it has
/// answered (or the mark it was raised to: the latest time an earlier run saw). While the source is behind, it runs
/// on from that latest time at the source's pace, and holds while the source is set back. So no timer and no time
/// away is counted twice, nothing that waits on the clock stands still, and once the source has caught up the two
/// agree again.
/// </summary>
public sealed class HighWaterClock(IClock source) : IClock
{
    private DateTime mark = DateTime.MinValue;
    private DateTime? lastSource;

    /// <summary>The clock read underneath.</summary>
    public IClock Source { get; } = source;

    /// <summary>The latest universal time answered so far.</summary>
    public DateTime Mark => mark;

    public DateTime UtcNow
    {
        get
        {
            var now = Source.UtcNow;
            var step = lastSource is { } last && now > last ? now - last : TimeSpan.Zero;
            lastSource = now;
            mark = DateTime.SpecifyKind(now >= mark ? now : mark + step, DateTimeKind.Utc);
            return mark;
        }
    }

    /// <summary>Runs the clock from <paramref name="time"/> at least; an earlier time changes nothing.</summary>
    public void RaiseTo(DateTime time)
    {
        if (time > mark)
            mark = DateTime.SpecifyKind(time, DateTimeKind.Utc);
    }
}
