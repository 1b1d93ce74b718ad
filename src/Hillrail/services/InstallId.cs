using Hillrail.Engine.Storage;

namespace Hillrail.Services;

/// <summary>
/// A random id made once for this installation and kept in the settings store: what the analytics events are tagged
/// with, so no identifier of the device or the player ever leaves the game. A stored value that is not such an id is
/// replaced by a fresh one.
/// </summary>
public static class InstallId
{
    /// <summary>The settings-store key of the id.</summary>
    public const string Key = "AnalyticsInstallId";

    /// <summary>The stored id, made and stored first when there is none or the stored one is malformed.</summary>
    public static string Get(IKeyValueStore store)
    {
        var stored = store.GetString(Key);
        if (IsWellFormed(stored))
            return stored;
        var fresh = Guid.NewGuid().ToString("N");
        store.SetString(Key, fresh);
        return fresh;
    }

    private static bool IsWellFormed(string id) =>
        id.Length == 32 && id.All(char.IsAsciiHexDigitLower) && Guid.TryParseExact(id, "N", out _);
}
