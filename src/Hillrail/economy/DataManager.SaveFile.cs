using Hillrail.Core;
using Hillrail.Engine.Storage;
using Hillrail.Persistence;
using Hillrail.Persistence.SaveFile;

namespace Hillrail.Economy;

// The save-file half: loading, creating, saving and deleting the record tree in gameData.sav.
public partial class DataManager
{
    private readonly SaveFileWriter saveFileWriter = new();

    /// <summary>
    /// The folder of the save file, set once at start-up. Without one the records live in memory only, as in tests
    /// that do not look at the file.
    /// </summary>
    public static PersistentData? SaveFolder { get; set; }

    /// <summary>What each free reward slot of the shop draws, by slot.</summary>
    public IReadOnlyList<IRewardSlotDefinition> freeRewardSlots = [];

    /// <summary>What each advertisement reward slot of the shop draws, by slot.</summary>
    public IReadOnlyList<IRewardSlotDefinition> adRewardSlots = [];

    /// <summary>
    /// Reads the save file into <see cref="gameData"/>, or creates the initial records when there is no usable file.
    /// A damaged file, one with a talent above the top level the worlds give it, or one that lacks the record of a
    /// world, is moved aside and its backup loaded when that reads.
    /// </summary>
    public virtual void LoadGameData()
    {
        var loaded = Store()?.Load(new SaveFileReader(TalentMaxLevels(), allWorlds.Select(world => world.ID).ToArray()));
        if (loaded is null)
            InitGameData();
        else
            gameData = loaded;
    }

    /// <summary>
    /// Writes the whole of <see cref="gameData"/> to the file. A failed write is logged and leaves the records in
    /// memory as they are, so the next save writes them again. While the settings store holds its writes back (the
    /// start failed) the file is not written either.
    /// </summary>
    public void SaveGameData()
    {
        if (!SaveLoadManager.WritesHeld)
            Store()?.Save(saveFileWriter.Write(gameData));
    }

    /// <summary>Appends one fresh world record per world definition and saves.</summary>
    public void InitGameData()
    {
        var now = Runtime.Clock.UtcNow;
        foreach (var world in allWorlds)
            gameData.worldSaveData.Add(new WorldSaveData(world.ID, now));
        SaveGameData();
    }

    /// <summary>Deletes the save file and its backup; the records in memory stay until the game restarts.</summary>
    public void DeleteAll() => Store()?.Delete();

    /// <summary>Forgets the skins of the vehicle positions; the next start builds them anew.</summary>
    public void FullReset() => gameData.worldSaveData[0].carSkinList?.Clear();

    // The top level of every talent the worlds define; a talent two worlds share may reach the higher of the two.
    private Dictionary<string, int> TalentMaxLevels()
    {
        var levels = new Dictionary<string, int>();
        foreach (var talent in allWorlds.SelectMany(world => world.talents))
            levels[talent.id] = Math.Max(talent.maxLevel, levels.GetValueOrDefault(talent.id));
        return levels;
    }

    private SaveFileStore? Store() =>
        SaveFolder is { } folder ? new SaveFileStore(folder, () => Runtime.Clock.UtcNow, Utility.DebugLog) : null;
}
