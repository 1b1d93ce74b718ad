namespace Hillrail.Services;

/// <summary>What the loading screen made of the version check.</summary>
public enum UpdateDecision
{
    /// <summary>No newer version, or no remote store to ask: the game loads.</summary>
    None,

    /// <summary>A newer version may be installed: Update or Continue.</summary>
    Optional,

    /// <summary>The installed version may no longer run: only Update.</summary>
    Mandatory,

    /// <summary>The check could not be made or its answer not read: the game loads.</summary>
    Failed,
}
