using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Skins;

namespace Hillrail.Persistence;

// The owned skins of both kinds: lookups by name, the counts and seen flags, and the recount of the engines' skins.
public partial class GameSaveData
{
    /// <summary>The car skin of world <paramref name="worldID"/> named <paramref name="id"/>; null when there is none.</summary>
    public SkinData? getCarSkinByName(string id, int worldID) => Array.Find(Worlds[worldID].allCarSkins, skin => skin.name == id);

    /// <summary>The engine skin of world <paramref name="worldID"/> named <paramref name="id"/>; null when there is none.</summary>
    public SkinData? getEngineSkinByName(string id, int worldID) => Array.Find(Worlds[worldID].allEngineSkins, skin => skin.name == id);

    /// <summary>The skin of either kind of world <paramref name="worldID"/> named <paramref name="id"/>; null when there is none.</summary>
    public SkinData? getCarOrEngineSkinByName(string id, int worldID) => Worlds[worldID].allSkins.Find(skin => skin.name == id);

    /// <summary>Index of the owned engine skin named <paramref name="id"/> in world record <paramref name="worldID"/>; −1 when not owned.</summary>
    public int getSavedEngineSkinByName(string id, int worldID) => IndexOf(worldSaveData[worldID].ownedEngineSkins, id);

    /// <summary>Copies owned of skin <paramref name="id"/> of kind <paramref name="skinType"/>; 0 when not owned.</summary>
    public int getSkinOwnedCount(string id, int skinType) => Owned(id, skinType)?.ownedCount ?? 0;

    /// <summary>Copies equipped of skin <paramref name="id"/> of kind <paramref name="skinType"/>; 0 when not owned.</summary>
    public int getSkinEquippedCount(string id, int skinType) => Owned(id, skinType)?.equippedCount ?? 0;

    /// <summary>Whether the player has looked at <paramref name="skin"/>; false when not owned, true for a kind that is neither car nor engine.</summary>
    public bool isSkinSeen(SkinData skin, int skinType) =>
        OwnedList(skinType) is null || (Owned(skin.name, skinType)?.hasSeen ?? false);

    /// <summary>Every owned car skin counts no equipped copy; the positions are not touched. Does not save.</summary>
    public void ResetEquippedCarSkins() => ResetEquipped(World.ownedCarSkins);

    /// <summary>Every owned engine skin counts no equipped copy; the positions are not touched. Does not save.</summary>
    public void ResetEquippedEngineSkins() => ResetEquipped(World.ownedEngineSkins);

    /// <summary>
    /// Recounts the equipped engine skins from the engines that show one, so that each count equals the engines
    /// showing that skin however often this runs. Does not save.
    /// </summary>
    public virtual void RecoverEngineSkins()
    {
        Utility.DebugLog("RECOVERING ENGINE SKINS!!");
        ResetEquippedEngineSkins();
        var owned = World.ownedEngineSkins;
        foreach (var engine in Train.Instance.TrainEngines)
        {
            var name = getEngineEquippedSkinData(engine._ID);
            var index = isUsingDefaultSkin(engine._ID) ? -1 : getSavedEngineSkinByName(name, 0);
            // A file never counts more copies equipped than owned; engines beyond that show a skin the player lacks.
            if (index >= 0 && owned[index].equippedCount < owned[index].ownedCount)
                owned[index] = owned[index] with { equippedCount = owned[index].equippedCount + 1 };
        }
    }

    private static WorldData[] Worlds => DataManager.Instance.allWorlds;

    private static WorldData SelectedWorld => DataManager.Instance.selectedWorld;

    /// <summary>The owned list of kind <paramref name="skinType"/>; null for a kind that is neither car nor engine.</summary>
    private List<SkinSaveData>? OwnedList(int skinType) => (Utility._Type)skinType switch
    {
        Utility._Type.Car => World.ownedCarSkins,
        Utility._Type.Engine => World.ownedEngineSkins,
        _ => null,
    };

    private SkinSaveData? Owned(string id, int skinType)
    {
        var list = OwnedList(skinType);
        var index = list is null ? -1 : IndexOf(list, id);
        return index < 0 ? null : list![index];
    }

    private static int IndexOf(List<SkinSaveData> list, string id) => list.FindIndex(skin => skin.id == id);

    private static void ResetEquipped(List<SkinSaveData> list)
    {
        for (var i = 0; i < list.Count; i++)
            list[i] = list[i] with { equippedCount = 0 };
    }
}
