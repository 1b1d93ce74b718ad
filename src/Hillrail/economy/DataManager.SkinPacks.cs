namespace Hillrail.Economy;

// Whether a skin pack can be opened.
public partial class DataManager
{
    /// <summary>True while the player owns at least one skin pack.</summary>
    public bool CanOpenSkinPack() => gameData.GetOwnedSkinPacks() > 0;
}
