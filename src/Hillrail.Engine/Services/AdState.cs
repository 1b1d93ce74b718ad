namespace Hillrail.Engine.Services;

/// <summary>Where one advertisement placement stands.</summary>
public enum AdState
{
    /// <summary>Never asked for.</summary>
    Idle,

    /// <summary>Fetching an advertisement; ready once the load time has passed.</summary>
    Loading,

    /// <summary>An advertisement can be shown.</summary>
    Ready,

    /// <summary>On screen, counting down.</summary>
    Showing,

    /// <summary>The last show ran to its end; the reward is due. Loads again on the next advance.</summary>
    Completed,

    /// <summary>The last show was cut short; no reward. Loads again on the next advance.</summary>
    Skipped,
}
