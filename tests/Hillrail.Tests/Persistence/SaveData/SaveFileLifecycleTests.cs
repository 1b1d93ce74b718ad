/*
 * Runs a started game against a real file in a temporary folder and compares the records in memory
 * with those on disk. A second call to Start within a test disposes the running rig and starts
 * again over the same settings and folder, which stands for a restart. Tests that need a
 * particular file on disk prepare it before the start that reads it.
 */
using Hillrail.Persistence;
using Hillrail.Persistence.SaveFile;

namespace Hillrail.Tests.Persistence.SaveData;

/// <summary>The save file across starts: created at the first, read at the next, deleted by the wipe.</summary>
public sealed class SaveFileLifecycleTests : SaveDataTest
{
    [Fact]
    public void FirstStart_WritesOneRecordPerWorld_WithItsIdAndShopClockAtCreation()
    {
        Start();
        // The clock is read after the records were created, hence the tolerance of one second
        // below.
        var created = Data.Runtime.Clock.UtcNow;

        var file = ReadFile();
        Assert.Equal(Data.allWorlds.Select(world => world.ID), file.worldSaveData.Select(world => world.id));
        Assert.All(file.worldSaveData, world => Assert.Equal(created, world.shopResetTime, TimeSpan.FromSeconds(1)));
        Assert.All(file.worldSaveData, world => Assert.Empty(world.ownedCarSkins));
    }

    [Fact]
    public void EmptyFile_CountsAsAbsent_AndIsOverwrittenWithTheInitialRecords()
    {
        File.WriteAllBytes(FilePath, []);
        Start();

        Assert.Equal(Data.allWorlds.Length, ReadFile().worldSaveData.Count);
        // An empty file is not treated as damaged, so no copy may be set aside.
        Assert.Empty(Directory.GetFiles(Folder, "*" + SaveFileStore.DamagedSuffix + "*"));
    }

    [Fact]
    public void DeleteAll_RemovesTheFile_AndTheNextSaveWritesItAgain()
    {
        Start();
        Data.DeleteAll();
        Assert.False(File.Exists(FilePath));

        Data.SaveGameData();
        Assert.True(File.Exists(FilePath));
    }

    [Fact]
    public void Restart_KeepsSkinsPacksTalentsAndPositions()
    {
        Start();
        Save.AddCarSkin(Mail, 3);
        Save.AddEngineSkin(Owl, 1);
        Save.AddSkinPack(4);
        Save.SaveEquippedEngineSkin(0, Owl, false);
        var talent = Data.selectedWorld.talents[1];
        Save.SaveTalent(talent.id, 2);

        var train = Start();

        // Mail was added but never equipped, so it returns unseen with no copy in use. Owl was
        // equipped on engine 0 and returns seen with one in use.
        Assert.Equal(new SkinSaveData(Mail.name, 3, 0, false), OwnedCar(Mail.name));
        Assert.Equal(new SkinSaveData(Owl.name, 1, 1, true), Assert.Single(World.ownedEngineSkins));
        Assert.Equal(4, Save.GetOwnedSkinPacks());
        Assert.Equal(2, Data.selectedWorld.talents[1].data.level);
        Assert.Equal(Owl.name, Save.getEquippedSkinData(train.TrainEngines[0]._ID));
    }

    [Fact]
    public void TalentAboveTheTopLevelItsWorldGives_IsNotLoaded_AndTheFileIsKeptAside()
    {
        Start();
        var talent = Data.selectedWorld.talents[0];
        // One level above the maximum is enough to make the reader refuse the file. Saving itself
        // accepts the value, so the bad level reaches the disk.
        Save.SaveTalent(talent.id, talent.maxLevel + 1);
        Data.DeleteAll();
        Data.SaveGameData();

        Start();

        Assert.Equal(0, Data.selectedWorld.talents[0].data.level);
        Assert.Single(Directory.GetFiles(Folder, "*" + SaveFileStore.DamagedSuffix + "*"));
    }

    [Fact]
    public void FullReset_ForgetsThePositions_AndTheNextLookupRebuildsThem()
    {
        var train = Start();
        Data.FullReset();
        Assert.Empty(World.carSkinList!);

        var engine = train.TrainEngines[0]._ID;
        // The reset emptied the position list, so this lookup has to create the record again,
        // starting from the engine's default look.
        Assert.Equal("engine_tier_1_type_1", Save.getEngineEquippedSkinData(engine));
        Assert.True(Save.isUsingDefaultSkin(engine));
    }
}
