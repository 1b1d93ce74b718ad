namespace Hillrail.Engine.Timing;

/// <summary>
/// A clock that never goes back: it reads its source and answers the latest time it has ever seen, or the mark it
/// was raised to (the latest time an earlier run saw). A device clock set back therefore stands still until it
/// catches up again, so no timer and no time away is counted twice.
/// </summary>
public sealed class HighWaterClock(IClock source) : IClock
{
    private DateTime mark = DateTime.MinValue;

    /// <summary>The clock read underneath.</summary>
    public IClock Source { get; } = source;

    /// <summary>The latest universal time seen so far.</summary>
    public DateTime Mark => mark;

    public DateTime UtcNow
    {
        get
        {
            var now = Source.UtcNow;
            if (now > mark)
                mark = DateTime.SpecifyKind(now, DateTimeKind.Utc);
            return mark;
        }
    }

    /// <summary>Holds the clock at <paramref name="time"/> at least; an earlier time changes nothing.</summary>
    public void RaiseTo(DateTime time)
    {
        if (time > mark)
            mark = DateTime.SpecifyKind(time, DateTimeKind.Utc);
    }
}
