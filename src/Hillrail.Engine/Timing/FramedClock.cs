namespace Hillrail.Engine.Timing;

/// <summary>Reads a source clock once per frame, so every reader sees the same "now" for the whole frame.</summary>
public sealed class FramedClock(IClock source) : IClock
{
    private DateTime frozen = source.UtcNow;

    /// <summary>The clock sampled at the start of each frame.</summary>
    public IClock Source { get; } = source;

    public DateTime UtcNow => frozen;

    /// <summary>Takes the source's time as the time of the new frame.</summary>
    public void Sample() => frozen = Source.UtcNow;
}
