using System.Reflection;
using Hillrail.Engine.Services;

namespace Hillrail.Services;

/// <summary>
/// The version check before the game scene loads: a version below the remote minimum must update, one below the
/// remote current version may. Without a remote store to ask, no remote version is known and the game loads at once.
/// </summary>
public class UpdateManager(ILinkOpener links, string storeLink)
{
    /// <summary>The installed version.</summary>
    public Version? LocalVersion { get; private set; }

    /// <summary>The newest released version; unset until a check has read it.</summary>
    public Version? RemoteCurrentVersion { get; protected set; }

    /// <summary>The oldest version that may still run; unset until a check has read it.</summary>
    public Version? RemoteMinimumVersion { get; protected set; }

    /// <summary>Asks the remote store for its versions; true when both were read. No remote store is configured.</summary>
    public virtual Task<bool> InitializeAsync()
    {
        LocalVersion ??= Assembly.GetEntryAssembly()?.GetName().Version ?? new Version(1, 0);
        return Task.FromResult(false);
    }

    /// <summary>The news of the current version, one line each; empty when there is none to read.</summary>
    public virtual Task<string> GetUpdateInfo() => Task.FromResult("");

    /// <summary>True when a newer version than the installed one is released.</summary>
    public bool CanUpdate() => IsAbove(RemoteCurrentVersion);

    /// <summary>True when the installed version is below the oldest one that may still run.</summary>
    public bool IsMandatoryUpdate() => IsAbove(RemoteMinimumVersion);

    /// <summary>The newest released version, if known.</summary>
    public Version? GetRemoteCurrentVersion() => RemoteCurrentVersion;

    /// <summary>Opens the game's store page outside the game.</summary>
    public virtual void OpenUpdatePage() => links.Open(storeLink);

    private bool IsAbove(Version? remote) => remote is not null && LocalVersion is not null && remote > LocalVersion;
}
