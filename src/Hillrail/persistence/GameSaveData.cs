using Hillrail.Economy;

namespace Hillrail.Persistence;

/// <summary>
/// The save file's record tree: one record per world, of which the game reads and writes the first only. The
/// operations on skins, talents and the shop live in the partial files beside this one.
/// </summary>
/// <remarks>
/// The tree's only field is <see cref="worldSaveData"/>; it is what the save file holds. Records of value kind are
/// read, changed as a copy and written back at their index.
/// </remarks>
public partial class GameSaveData
{
    /// <summary>One record per world definition, in the order of the world list.</summary>
    public List<WorldSaveData> worldSaveData = [];

    // Every operation works on the first world.
    private WorldSaveData World => worldSaveData[0];

    private static void Save() => DataManager.Instance.SaveGameData();

    private static DateTime Now() => DataManager.Instance.Runtime.Clock.UtcNow;
}
