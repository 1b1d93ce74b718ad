namespace Hillrail.Persistence;

// The counters of skin packs and new skins; none of these saves.
public partial class GameSaveData
{
    public void AddSkinPack(int count) => World.ownedSkinPacks += count;

    public void ConsumeSkinPack()
    {
        if (World.ownedSkinPacks > 0)
            World.ownedSkinPacks--;
    }

    public int GetOwnedSkinPacks() => World.ownedSkinPacks;

    /// <summary>Car skins obtained and not yet looked at.</summary>
    public int getTotalNewCarSkins() => World.totalNewCarSkins;

    /// <summary>Engine skins obtained and not yet looked at.</summary>
    public int getTotalNewEngineSkins() => World.totalNewEngineSkins;

    public int getTotalAllSkins() => getTotalNewCarSkins() + getTotalNewEngineSkins();

    /// <summary>The copies owned of every skin, car and engine skins together.</summary>
    public long GetOwnedSkinCount() =>
        World.ownedCarSkins.Sum(skin => (long)skin.ownedCount) + World.ownedEngineSkins.Sum(skin => (long)skin.ownedCount);

    public void decreaseTotalCarSkins()
    {
        if (World.totalNewCarSkins > 0)
            World.totalNewCarSkins--;
    }

    public void decreaseTotalEngineSkins()
    {
        if (World.totalNewEngineSkins > 0)
            World.totalNewEngineSkins--;
    }
}
