using System.Formats.Nrbf;
using Hillrail.Persistence;
using Hillrail.Persistence.SaveFile;

namespace Hillrail.Tests.Persistence.SaveFile;

/// <summary>The game's reader and writer held against the runtime's own serializer, the format's reference.</summary>
public class SaveFileCompatibilityTests
{
    private readonly SaveFileWriter writer = new();

    [Fact]
    public void ReferenceFile_LoadsIntoTheSameRecords()
    {
        var loaded = new SaveFileReader().Read(new LookAlikeRecords().Serialize(SampleSaves.Rich()));

        Assert.Equal(writer.Write(SampleSaves.Rich()), writer.Write(loaded));
        var world = loaded.worldSaveData[0];
        Assert.Equal(new SkinSaveData("car_night", 1, 1, true), world.ownedCarSkins[1]);
        Assert.Equal(CurrencyType.Gems, world.shopSkinList![1].currencyType);
        Assert.Equal(RewardType.SKINPACKS, world.dailyFreeRewards![0].items[1].type);
        Assert.Equal(DateTimeKind.Utc, world.shopResetTime.Kind);
        Assert.Null(loaded.worldSaveData[1].carSkinList);
    }

    [Fact]
    public void GameFile_DecodesLikeTheReferenceFile()
    {
        var ours = writer.Write(SampleSaves.Rich());
        var reference = new LookAlikeRecords().Serialize(SampleSaves.Rich());

        Assert.Equal(NrbfDump.Of(reference), NrbfDump.Of(ours));
        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(ours));
        Assert.Equal("Hillrail.Persistence.GameSaveData", root.TypeName.FullName);
        Assert.Equal(LookAlikeRecords.Library, root.TypeName.AssemblyName!.FullName);
    }

    [Fact]
    public void CommittedFixtures_StillLoadAndMatchTheWriter()
    {
        Assert.Equal(SaveFileFixtures.Read(SaveFileFixtures.Writer), writer.Write(SampleSaves.Rich()));
        var loaded = new SaveFileReader().Read(SaveFileFixtures.Read(SaveFileFixtures.Reference));
        Assert.Equal(writer.Write(SampleSaves.Rich()), writer.Write(loaded));
    }

    [Fact]
    public void FileWithoutAdRewardSlots_LoadsWithThatListMissing()
    {
        var loaded = new SaveFileReader().Read(SaveFileFixtures.Read(SaveFileFixtures.ReferenceOld));

        Assert.Null(loaded.worldSaveData[0].dailyAdRewards);
        Assert.Single(loaded.worldSaveData[0].dailyFreeRewards!);
    }

    [Fact]
    public void SavingTwice_GivesTheSameBytes_AndSoDoesALoadInBetween()
    {
        var data = SampleSaves.Rich();
        var first = writer.Write(data);

        Assert.Equal(first, writer.Write(data));
        Assert.Equal(first, new SaveFileWriter().Write(new SaveFileReader().Read(first)));
    }

    // The world list keeps its spare room through a load like every other list: five worlds in room for eight
    // come back in room for eight, not five.
    [Theory]
    [InlineData(1, 1)]
    [InlineData(5, 5)]
    [InlineData(5, 8)]
    [InlineData(2, 16)]
    public void LoadInBetween_KeepsTheWorldListsRoom(int worlds, int capacity)
    {
        var data = new GameSaveData { worldSaveData = new List<WorldSaveData>(capacity) };
        for (var i = 0; i < worlds; i++)
            data.worldSaveData.Add(new WorldSaveData("world_" + i, SampleSaves.Created));
        var first = writer.Write(data);

        var loaded = new SaveFileReader().Read(first);

        Assert.Equal(capacity, loaded.worldSaveData.Capacity);
        Assert.Equal(first, writer.Write(loaded));
    }

    [RegenerateFixturesFact]
    public void RegenerateFixtures()
    {
        var folder = SaveFileFixtures.SourceFolder();
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, SaveFileFixtures.Reference), new LookAlikeRecords().Serialize(SampleSaves.Rich()));
        File.WriteAllBytes(Path.Combine(folder, SaveFileFixtures.Writer), writer.Write(SampleSaves.Rich()));
        File.WriteAllBytes(
            Path.Combine(folder, SaveFileFixtures.ReferenceOld),
            new LookAlikeRecords("WorldSaveData.dailyAdRewards").Serialize(SampleSaves.Rich()));
    }
}
