using Hillrail.Engine.Timing;

namespace Hillrail.Engine.Services;

/// <summary>
/// Rewarded advertisements simulated in the game: every placement loads from the moment the service starts,
/// and again after each of its shows; a show is handed to a presenter (the full-screen overlay) that drives it.
/// </summary>
public sealed class RewardedAds : IRewardedAds
{
    private readonly Dictionary<string, AdSlot> slots = [];
    private readonly IClock clock;
    private readonly Func<AdSlot, bool> present;
    private readonly TimeSpan loadTime;
    private readonly TimeSpan length;
    private readonly DateTime startedAt;

    /// <summary>Starts the service; <paramref name="present"/> puts a show on screen and answers false when it cannot.</summary>
    public RewardedAds(ServiceOptions options, IClock clock, Func<AdSlot, bool> present)
    {
        this.clock = clock;
        this.present = present;
        loadTime = TimeSpan.FromSeconds(options.AdLoadSeconds);
        length = TimeSpan.FromSeconds(options.AdLengthSeconds);
        startedAt = clock.UtcNow;
    }

    public event Action<string>? Loaded;

    public event Action<string>? Completed;

    public event Action<string>? Skipped;

    /// <summary>Raises <see cref="Loaded"/> before the first true answer for a placement.</summary>
    public bool IsReady(string placement)
    {
        var slot = Slot(placement);
        slot.Advance(clock.UtcNow);
        return slot.State == AdState.Ready;
    }

    public bool Show(string placement)
    {
        if (!IsReady(placement) || IsShowing())
            return false;
        var slot = slots[placement];
        if (!present(slot))
            return false;
        return slot.Begin(clock.UtcNow);
    }

    /// <summary>Moves every placement on to the current time; called once per frame.</summary>
    public void Advance()
    {
        var now = clock.UtcNow;
        foreach (var slot in slots.Values)
            slot.Advance(now);
    }

    private bool IsShowing()
    {
        foreach (var slot in slots.Values)
        {
            if (slot.State == AdState.Showing)
                return true;
        }
        return false;
    }

    private AdSlot Slot(string placement)
    {
        ArgumentException.ThrowIfNullOrEmpty(placement);
        if (slots.TryGetValue(placement, out var slot))
            return slot;
        slot = new AdSlot(placement, loadTime, length);
        slot.StateChanged += Report;
        slot.Load(startedAt);
        slots.Add(placement, slot);
        return slot;
    }

    private void Report(AdSlot slot)
    {
        var handler = slot.State switch
        {
            AdState.Ready => Loaded,
            AdState.Completed => Completed,
            AdState.Skipped => Skipped,
            _ => null,
        };
        handler?.Invoke(slot.Placement);
    }
}
