namespace Hillrail.Economy;

/// <summary>The names of one device's two menu templates.</summary>
public sealed class PlatformPrefabs
{
    public string settingsMenu = "SettingsMenu";
    public string shopMenu = "ShopMenu";
}
