namespace Hillrail.Economy;

/// <summary>
/// The menu templates of each kind of device: the settings menu and the shop. The game always plays the phone
/// layout, so only <see cref="mobilePrefabs"/> is used.
/// </summary>
public sealed class PlatformData
{
    public PlatformPrefabs pcPrefabs = new();
    public PlatformPrefabs mobilePrefabs = new();

    /// <summary>The templates the game builds its menus from: the phone pair.</summary>
    public PlatformPrefabs getCurrentPlatformPrefab() => mobilePrefabs;
}
