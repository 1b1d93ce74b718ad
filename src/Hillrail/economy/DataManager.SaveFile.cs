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

    /// <summary>
    /// Reads the save file into <see cref="gameData"/>, or creates the initial records when there is no usable file.
    /// A damaged file is moved aside and its backup loaded when that reads.
    /// </summary>
    public virtual void LoadGameData()
    {
        var loaded = Store()?.Load(new SaveFileReader());
        if (loaded is null)
            InitGameData();
        else
            gameData = loaded;
    }

    /// <summary>
    /// Writes the whole of <see cref="gameData"/> to the file. A failed write is logged and leaves the records in
    /// memory as they are, so the next save writes them again.
    /// </summary>
    public void SaveGameData() => Store()?.Save(saveFileWriter.Write(gameData));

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

    private SaveFileStore? Store() =>
        SaveFolder is { } folder ? new SaveFileStore(folder, () => Runtime.Clock.UtcNow, Utility.DebugLog) : null;
}
