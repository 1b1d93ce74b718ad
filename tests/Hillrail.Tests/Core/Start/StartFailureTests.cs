/*
 * Checks what is left of the player's progress when a start meets a damaged save or breaks off
 * halfway. Each test plays over one in-memory store and one temporary save folder, which outlive
 * the rigs started on them, so a second start finds what the first one left. The constructor
 * resets the static state before it sets the save folder and writes a two-vehicle train with its
 * gold. Dispose closes the rig first and only then deletes the folder.
 */
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.Storage;
using Hillrail.Garage;
using Hillrail.Persistence;
using Hillrail.Persistence.SaveFile;
using Hillrail.Tests.Core.Composition;

namespace Hillrail.Tests.Core.Start;

// A start that cannot use what it finds never costs the player the progress stored before it.
[Collection("StaticState")]
public sealed class StartFailureTests : IDisposable
{
    private const float StoredGold = 500f;
    private readonly MemoryKeyValueStore store = new();
    private readonly string folder = Directory.CreateTempSubdirectory("hillrail-start-").FullName;
    private GameRig? rig;

    public StartFailureTests()
    {
        StaticState.Reset();
        DataManager.SaveFolder = new PersistentData(folder);
        StoredTrain.Write(store, (1, 1, 0, 0), (0, 1, 0, 0));
        store.SetFloat("PlayerGoldf", StoredGold);
    }

    private string SavePath => Path.Combine(folder, PersistentData.SaveFileName);

    public void Dispose()
    {
        rig?.Dispose();
        DataManager.SaveFolder = null;
        Directory.Delete(folder, recursive: true);
        StaticState.Reset();
    }

    [Fact]
    public void ASaveWithoutItsWorldRecord_IsSetAside_AndTheBackupIsPlayed_WithTheStoredGold()
    {
        // The first run is there to leave a valid save on disk. That file becomes the backup, and
        // the save itself is then overwritten with a GameSaveData nothing was added to.
        Run();
        File.Copy(SavePath, SavePath + SaveFileStore.BackupSuffix, overwrite: true);
        File.WriteAllBytes(SavePath, new SaveFileWriter().Write(new GameSaveData()));

        var train = Run();

        Assert.False(train.StartFailed);
        Assert.Equal("hillside", DataManager.Instance.gameData.worldSaveData[0].id);
        Assert.Equal(StoredGold, store.GetFloat("PlayerGoldf"));
        // Exactly one file may carry the damaged suffix; the wildcard allows for anything after
        // it.
        Assert.Single(Directory.GetFiles(folder, PersistentData.SaveFileName + SaveFileStore.DamagedSuffix + "*"));
    }

    [Fact]
    public void AStartThatBreaksOff_IsLoggedAndShown_AndStoresNothing_NotEvenOnQuit()
    {
        rig = new GameRig(store, scene => scene.CreateGameObject("Broken").AddComponent<BrokenCoinPool>());
        var train = rig.StartMain();
        // Read after the broken start, so the comparison below covers only what saving, stepping
        // and quitting do from here on. The read throws if no save file exists yet.
        var saved = File.ReadAllBytes(SavePath);

        // Changes the data in memory first, so that a save which did get through would differ from
        // the bytes just read.
        DataManager.Instance.gameData.worldSaveData[0].ownedSkinPacks = 9;
        DataManager.Instance.SaveGameData();
        rig.Step(90);
        rig.Runtime.NotifyQuitting();

        Assert.True(train.StartFailed);
        Assert.Equal(StoredGold, store.GetFloat("PlayerGoldf"));
        Assert.False(store.HasKey("LastTrainPos_time"));
        Assert.Equal(saved, File.ReadAllBytes(SavePath));
        Assert.Contains(rig.Runtime.Log.Recent, line => line.Contains("the coin pool broke", StringComparison.Ordinal));
        var dialog = InfoConfirmMenu.Instance;
        // Uncovered as after a start, so the message is seen.
        Assert.False(SceneFader.Instance.GameObject.ActiveSelf);
        Assert.True(dialog.GameObject.ActiveSelf);
        Assert.Equal((Train.StartFailureTitle, Train.StartFailureText), (dialog.m_title!.Content, dialog.m_txt!.Content));
        dialog.Confirm();
        Assert.True(rig.Runtime.QuitRequested);
    }

    // Starts the game over the store and the folder, plays a second and closes it as the player would.
    private Train Run()
    {
        rig?.Dispose();
        StaticState.Reset();
        DataManager.SaveFolder = new PersistentData(folder);
        rig = new GameRig(store);
        var train = rig.StartMain();
        rig.Step(60);
        rig.Runtime.NotifyQuitting();
        // The rig stays open after the quit notice, so the caller can still read the train; the
        // next Run or Dispose closes it.
        return train;
    }
}
