namespace Hillrail.Engine.Services;

/// <summary>
/// The life of one advertisement placement, driven by universal time and free of drawing:
/// Idle, then Loading, Ready, Showing, and Completed or Skipped, after which it loads again.
/// A show leaves Showing exactly once, either way.
/// </summary>
public sealed class AdSlot
{
    private readonly TimeSpan loadTime;
    private readonly TimeSpan length;
    private DateTime readyAt;
    private DateTime endsAt;
    private DateTime finishedAt;

    public AdSlot(string placement, TimeSpan loadTime, TimeSpan length)
    {
        ArgumentException.ThrowIfNullOrEmpty(placement);
        if (length <= TimeSpan.Zero)
            throw new ArgumentOutOfRangeException(nameof(length), length, $"{nameof(AdSlot)}: an advertisement must last a positive time.");
        Placement = placement;
        this.loadTime = loadTime;
        this.length = length;
    }

    /// <summary>The placement's name.</summary>
    public string Placement { get; }

    public AdState State { get; private set; }

    /// <summary>How long one show lasts.</summary>
    public TimeSpan Length => length;

    /// <summary>Raised after every change of <see cref="State"/>.</summary>
    public event Action<AdSlot>? StateChanged;

    /// <summary>Starts loading as of <paramref name="since"/>; only an idle slot starts.</summary>
    public void Load(DateTime since)
    {
        if (State != AdState.Idle)
            return;
        readyAt = since + loadTime;
        Set(AdState.Loading);
    }

    /// <summary>Moves the slot on to <paramref name="now"/>: a load finishes, a show runs out, a finished show starts the next load.</summary>
    public void Advance(DateTime now)
    {
        if (State is AdState.Completed or AdState.Skipped)
        {
            readyAt = finishedAt + loadTime;
            Set(AdState.Loading);
        }
        if (State == AdState.Loading && now >= readyAt)
            Set(AdState.Ready);
        else if (State == AdState.Showing && now >= endsAt)
            Finish(AdState.Completed, endsAt);
    }

    /// <summary>Starts a show if the slot is ready; false otherwise.</summary>
    public bool Begin(DateTime now)
    {
        Advance(now);
        if (State != AdState.Ready)
            return false;
        endsAt = now + length;
        Set(AdState.Showing);
        return true;
    }

    /// <summary>Cuts a running show short (the countdown wins if it has already run out); does nothing otherwise.</summary>
    public void Skip(DateTime now)
    {
        Advance(now);
        if (State == AdState.Showing)
            Finish(AdState.Skipped, now);
    }

    /// <summary>Seconds left of the running show, 0 when none runs.</summary>
    public double SecondsLeft(DateTime now) =>
        State == AdState.Showing ? Math.Max(0, (endsAt - now).TotalSeconds) : 0;

    private void Finish(AdState outcome, DateTime at)
    {
        finishedAt = at;
        Set(outcome);
    }

    private void Set(AdState state)
    {
        State = state;
        StateChanged?.Invoke(this);
    }
}
