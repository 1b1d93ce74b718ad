namespace Hillrail.Persistence;

/// <summary>The skins of one vehicle position: the default look of its tier and variety, and the one it shows.</summary>
public struct CarSkinData
{
    /// <summary>The skin the position shows by default.</summary>
    public string defaultSkinID;

    /// <summary>The skin the position actually shows.</summary>
    public string equippedSkinID;

    /// <summary>True while no owned skin is equipped on the position.</summary>
    public bool isUsingDefaultSkin;

    public CarSkinData(string defaultSkinID, string equippedSkinID, bool isUsingDefaultSkin)
    {
        this.defaultSkinID = defaultSkinID;
        this.equippedSkinID = equippedSkinID;
        this.isUsingDefaultSkin = isUsingDefaultSkin;
    }
}
