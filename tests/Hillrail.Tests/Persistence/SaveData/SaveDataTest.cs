using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.Storage;
using Hillrail.Persistence;
using Hillrail.Persistence.SaveFile;
using Hillrail.Skins;
using Hillrail.Tests.Core.Start;

namespace Hillrail.Tests.Persistence.SaveData;

/// <summary>A started game whose save file lives in a temporary folder, with a few of the shipped world's skins at hand.</summary>
[Collection("StaticState")]
public abstract class SaveDataTest : IDisposable
{
    private readonly MemoryKeyValueStore store = new();
    private GameRig? rig;

    protected SaveDataTest()
    {
        StaticState.Reset();
        Folder = Directory.CreateTempSubdirectory("hillrail-records-").FullName;
        DataManager.SaveFolder = new PersistentData(Folder);
    }

    protected string Folder { get; }

    protected string FilePath => Path.Combine(Folder, PersistentData.SaveFileName);

    protected GameRig Rig => rig ?? throw new InvalidOperationException("Start the game first.");

    protected static DataManager Data => DataManager.Instance;

    protected static GameSaveData Save => Data.gameData;

    protected static WorldSaveData World => Save.worldSaveData[0];

    /// <summary>A common car skin sold for 250 gold.</summary>
    protected static SkinData Coach => Data.selectedWorld.GetCarSkinFromName("car_sunrise_coach")!;

    /// <summary>A rare car skin sold for 50 gems.</summary>
    protected static SkinData Mail => Data.selectedWorld.GetCarSkinFromName("car_midnight_mail")!;

    /// <summary>An uncommon engine skin.</summary>
    protected static SkinData Owl => Data.selectedWorld.GetEngineSkinFromName("engine_night_owl")!;

    /// <summary>Starts the game, again over the same settings and folder when it ran before.</summary>
    protected Train Start()
    {
        rig?.Dispose();
        rig = new GameRig(store);
        return rig.StartMain();
    }

    /// <summary>The records the file on disk holds.</summary>
    protected GameSaveData ReadFile() => new SaveFileReader().Read(File.ReadAllBytes(FilePath));

    protected static SkinSaveData OwnedCar(string name) => World.ownedCarSkins.Single(skin => skin.id == name);

    protected static SkinSaveData OwnedEngine(string name) => World.ownedEngineSkins.Single(skin => skin.id == name);

    public void Dispose()
    {
        rig?.Dispose();
        DataManager.SaveFolder = null;
        Directory.Delete(Folder, recursive: true);
        StaticState.Reset();
        GC.SuppressFinalize(this);
    }
}
