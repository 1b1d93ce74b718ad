namespace Hillrail.Engine.Services;

/// <summary>Advertisements for tests: always ready (unless told otherwise), every show ends at once with the scripted outcome.</summary>
public sealed class FakeRewardedAds : IRewardedAds
{
    public event Action<string>? Loaded;

    public event Action<string>? Completed;

    public event Action<string>? Skipped;

    /// <summary>Whether placements are ready.</summary>
    public bool Ready { get; set; } = true;

    /// <summary>How the next shows end: <see cref="AdState.Completed"/> or <see cref="AdState.Skipped"/>.</summary>
    public AdState Outcome { get; set; } = AdState.Completed;

    /// <summary>Placements shown, in order.</summary>
    public List<string> Shown { get; } = [];

    public bool IsReady(string placement) => Ready;

    public bool Show(string placement)
    {
        if (!Ready)
            return false;
        Shown.Add(placement);
        (Outcome == AdState.Completed ? Completed : Skipped)?.Invoke(placement);
        return true;
    }

    /// <summary>Raises <see cref="Loaded"/> for a placement, as the real service does when a load finishes.</summary>
    public void RaiseLoaded(string placement) => Loaded?.Invoke(placement);
}
