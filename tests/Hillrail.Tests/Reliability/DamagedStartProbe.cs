using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.Storage;
using Hillrail.Persistence;
using Hillrail.Persistence.SaveFile;
using Hillrail.Tests.Core.Composition;
using Hillrail.Tests.Core.Start;

namespace Hillrail.Tests.Reliability;

/// <summary>
/// Damages a real save file (bytes flipped, cut short, a stretch zeroed, the world list emptied) and runs each through
/// a full start, a second of play and a quit, with its backup beside it or none: the stored gold must never drop and
/// no start may throw.
/// </summary>
public sealed class DamagedStartProbe(int seed)
{
    private const float StoredGold = 1234.5f;
    private readonly Random random = new(seed);
    private readonly List<string> faults = [];
    private int playedAsItWas;
    private int setAside;
    private int brokeOff;

    public DamagedStartFigures Run(int starts)
    {
        using var folder = new Engine.Storage.TempFolder();
        var good = GoodGame(folder.Path);
        for (var i = 0; i < starts; i++)
            StartWith(folder.Path, Damaged(good, i), withBackup: i % 2 == 0, i);
        return new DamagedStartFigures(starts, playedAsItWas, setAside, brokeOff, faults);
    }

    // A game played for a while and closed: its save file.
    private static byte[] GoodGame(string folder)
    {
        Play(folder, ReturningPlayer(), frames: 600);
        return File.ReadAllBytes(Path.Combine(folder, PersistentData.SaveFileName));
    }

    private void StartWith(string folder, byte[] save, bool withBackup, int i)
    {
        foreach (var file in Directory.GetFiles(folder))
            File.Delete(file);
        File.WriteAllBytes(Path.Combine(folder, PersistentData.SaveFileName), save);
        if (withBackup)
            File.WriteAllBytes(Path.Combine(folder, PersistentData.SaveFileName + SaveFileStore.BackupSuffix), save);
        var store = ReturningPlayer();
        try
        {
            var failed = Play(folder, store, frames: 60);
            Count(folder, failed);
            if (store.GetFloat("PlayerGoldf") < StoredGold)
                faults.Add($"start {i}: the stored gold fell to {store.GetFloat("PlayerGoldf")}");
        }
        catch (Exception e)
        {
            faults.Add($"start {i}: {e.GetType().Name}: {e.Message}");
        }
    }

    private void Count(string folder, bool failed)
    {
        if (failed)
            brokeOff++;
        else if (Directory.GetFiles(folder, PersistentData.SaveFileName + SaveFileStore.DamagedSuffix + "*").Length > 0)
            setAside++;
        else
            playedAsItWas++;
    }

    // One start, some frames of play and the quit; true when the start broke off.
    private static bool Play(string folder, MemoryKeyValueStore store, int frames)
    {
        StaticState.Reset();
        DataManager.SaveFolder = new PersistentData(folder);
        try
        {
            using var rig = new GameRig(store);
            var train = rig.StartMain();
            rig.Step(frames);
            rig.Runtime.NotifyQuitting();
            return train.StartFailed;
        }
        finally
        {
            DataManager.SaveFolder = null;
            StaticState.Reset();
        }
    }

    private byte[] Damaged(byte[] good, int i)
    {
        var bytes = (byte[])good.Clone();
        switch (i % 4)
        {
            case 0:
                for (var n = random.Next(1, 4); n > 0; n--)
                    bytes[random.Next(bytes.Length)] ^= (byte)random.Next(1, 256);
                return bytes;
            case 1:
                return bytes[..random.Next(bytes.Length)];
            case 2:
                Array.Clear(bytes, random.Next(bytes.Length - 16), 16);
                return bytes;
            default:
                return new SaveFileWriter().Write(new GameSaveData());
        }
    }

    // A returning player's settings: one engine, one car and the gold.
    private static MemoryKeyValueStore ReturningPlayer()
    {
        var store = new MemoryKeyValueStore();
        StoredTrain.Write(store, (1, 1, 0, 0), (0, 1, 0, 0));
        store.SetFloat("PlayerGoldf", StoredGold);
        return store;
    }
}
