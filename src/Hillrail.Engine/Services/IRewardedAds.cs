namespace Hillrail.Engine.Services;

/// <summary>Rewarded advertisements in named placements. Every show that starts ends in exactly one of <see cref="Completed"/> or <see cref="Skipped"/>.</summary>
public interface IRewardedAds
{
    /// <summary>Raised when a placement has an advertisement ready.</summary>
    event Action<string>? Loaded;

    /// <summary>Raised when a show ran to its end: give the reward.</summary>
    event Action<string>? Completed;

    /// <summary>Raised when a show was cut short or torn down: no reward.</summary>
    event Action<string>? Skipped;

    /// <summary>True when <see cref="Show"/> would start a show for the placement now.</summary>
    bool IsReady(string placement);

    /// <summary>Starts a show; false (and no events) when the placement is not ready or another show runs.</summary>
    bool Show(string placement);
}
