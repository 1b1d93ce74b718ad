/*
 * Checks save files from three sources: the look-alike records written by the runtime's
 * serializer, the committed fixtures, and the game's own writer. Most tests load a file and write
 * the result again, then compare those bytes with the ones written for the rich sample, so a
 * single comparison covers whatever the writer puts in a file. Tests of names and structure decode
 * the file with NrbfDecoder instead. The fixtures are read from the test output folder, while
 * RegenerateFixtures writes them to the source tree.
 */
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

        // Equal bytes cannot reveal a value that the writer drops or garbles the same way on both
        // sides, so the assertions after this one look at loaded values directly.
        Assert.Equal(writer.Write(SampleSaves.Rich()), writer.Write(loaded));
        var world = loaded.worldSaveData[0];
        Assert.Equal(new SkinSaveData("car_night", 1, 1, true), world.ownedCarSkins[1]);
        Assert.Equal(CurrencyType.Gems, world.shopSkinList![1].currencyType);
        Assert.Equal(RewardType.SKINPACKS, world.dailyFreeRewards![0].items[1].type);
        Assert.Equal(DateTimeKind.Utc, world.shopResetTime.Kind);
        // The second sample world has no skin list, and it must come back as null, not as an empty
        // list.
        Assert.Null(loaded.worldSaveData[1].carSkinList);
    }

    [Fact]
    public void GameFile_DecodesLikeTheReferenceFile()
    {
        var ours = writer.Write(SampleSaves.Rich());
        var reference = new LookAlikeRecords().Serialize(SampleSaves.Rich());

        // The dumps are compared, not the bytes, because the two serializers may number their
        // objects differently.
        Assert.Equal(NrbfDump.Of(reference), NrbfDump.Of(ours));
        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(ours));
        Assert.Equal("GameSaveData", root.TypeName.FullName);
        Assert.Equal(LookAlikeRecords.Library, root.TypeName.AssemblyName!.FullName);
    }

    [Fact]
    public void CommittedFixtures_StillLoadAndMatchTheWriter()
    {
        // Holds the writer to its committed output byte for byte: a change to the writer's format
        // or to the rich sample fails here until the fixtures are regenerated.
        Assert.Equal(SaveFileFixtures.Read(SaveFileFixtures.Writer), writer.Write(SampleSaves.Rich()));
        var loaded = new SaveFileReader().Read(SaveFileFixtures.Read(SaveFileFixtures.Reference));
        Assert.Equal(writer.Write(SampleSaves.Rich()), writer.Write(loaded));
    }

    // Every class the rich sample uses, by the record tables' names; the lists and arrays by their element's.
    [Fact]
    public void GameFile_NamesEveryClassAsTheRecordTablesDo()
    {
        string[] records =
        [
            "GameSaveData", "WorldSaveData", "SkinSaveData", "CarSkinData", "TalentSaveData", "ShopCarSkinData",
            "CurrencyType", "DailyRewardsData", "DailyRewardsItemData", "RewardType",
        ];
        string[] elements = ["WorldSaveData", "SkinSaveData", "CarSkinData", "TalentSaveData", "ShopCarSkinData", "DailyRewardsData", "DailyRewardsItemData"];
        // Ten records, seven lists and seven arrays make 24 names. A list's full name carries its
        // element's library inside the brackets, while a record or array name such as
        // "WorldSaveData[]" has none. Both sides are sorted below, so the order of records in the
        // file does not matter.
        var expected = records
            .Concat(elements.Select(e => $"System.Collections.Generic.List`1[[{e}, Hillrail, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null]]"))
            .Concat(elements.Select(e => e + "[]"));

        Assert.Equal(expected.Order(), ClassNames(writer.Write(SampleSaves.Rich())).Order());
    }

    // Names the reader insists on stay the same; the library is each build's own, and earlier builds of this game
    // put a namespace before each class name.
    [Theory]
    [InlineData("", SaveFileFixtures.OtherBuildLibrary)]
    [InlineData("", "Rails")]
    [InlineData("", "Hillrail, Version=3.1.4.0, Culture=neutral, PublicKeyToken=0123456789abcdef")]
    [InlineData(LookAlikeRecords.EarlierNamespace, LookAlikeRecords.Library)]
    [InlineData(LookAlikeRecords.EarlierNamespace, "Hillrail, Version=0.4.0.0, Culture=neutral, PublicKeyToken=null")]
    public void FileOfAnyBuild_LoadsIntoTheSameRecords(string namespacePrefix, string library)
    {
        var file = new LookAlikeRecords(namespacePrefix: namespacePrefix, library: library).Serialize(SampleSaves.Rich());

        Assert.Equal(writer.Write(SampleSaves.Rich()), writer.Write(new SaveFileReader().Read(file)));
    }

    [Fact]
    public void CommittedFileOfAnotherBuild_Loads()
    {
        var file = SaveFileFixtures.Read(SaveFileFixtures.OtherBuild);
        // Makes sure the fixture really names the other library, which the dump prints after each
        // class name; without that, the load below would prove nothing about foreign library
        // names.
        Assert.Contains(SaveFileFixtures.OtherBuildLibrary, NrbfDump.Of(file));

        Assert.Equal(writer.Write(SampleSaves.Rich()), writer.Write(new SaveFileReader().Read(file)));
    }

    [Theory]
    [InlineData(SaveFileFixtures.EarlierWriter)]
    [InlineData(SaveFileFixtures.Reference)]
    public void FileOfAnEarlierBuild_Loads_AndTheNextSaveWritesBareNames(string fixture)
    {
        var earlier = SaveFileFixtures.Read(fixture);
        // Confirms that the input does carry the earlier namespace, so the bare names checked at
        // the end come from loading and saving again.
        Assert.Contains("Hillrail.Persistence.WorldSaveData", ClassNames(earlier));

        var next = writer.Write(new SaveFileReader().Read(earlier));

        Assert.Equal(SaveFileFixtures.Read(SaveFileFixtures.Writer), next);
        // Searches within each name, since a list's full name would hold the namespace in its
        // element type and not at its start.
        Assert.DoesNotContain(ClassNames(next), name => name.Contains("Hillrail.Persistence", StringComparison.Ordinal));
    }

    [Fact]
    public void FileWithoutAdRewardSlots_LoadsWithThatListMissing()
    {
        var loaded = new SaveFileReader().Read(SaveFileFixtures.Read(SaveFileFixtures.ReferenceOld));

        // The sample's first world has two entries in this list, so null here can only come from
        // the field being absent in the file. The free rewards checked next show that the
        // neighbouring list still loads.
        Assert.Null(loaded.worldSaveData[0].dailyAdRewards);
        Assert.Single(loaded.worldSaveData[0].dailyFreeRewards!);
    }

    [Fact]
    public void SavingTwice_GivesTheSameBytes_AndSoDoesALoadInBetween()
    {
        var data = SampleSaves.Rich();
        var first = writer.Write(data);

        // The same writer is used twice and then a new one, so state kept from an earlier write
        // would show up as different bytes.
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
        // Each row needs a capacity no smaller than its number of worlds, or the list would grow
        // while being filled and the capacity asserted below would no longer be the one given.
        var data = new GameSaveData { worldSaveData = new List<WorldSaveData>(capacity) };
        for (var i = 0; i < worlds; i++)
            data.worldSaveData.Add(new WorldSaveData("world_" + i, SampleSaves.Created));
        var first = writer.Write(data);

        var loaded = new SaveFileReader().Read(first);

        Assert.Equal(capacity, loaded.worldSaveData.Capacity);
        Assert.Equal(first, writer.Write(loaded));
    }

    // The game's own file of an earlier build, writer.sav, is not regenerated: no build writes it any more.
    [RegenerateFixturesFact]
    public void RegenerateFixtures()
    {
        // The folder is found from the compile-time path of the calling source file, which is this
        // one, so this class has to stay beside the Fixtures folder.
        var folder = SaveFileFixtures.SourceFolder();
        Directory.CreateDirectory(folder);
        var earlier = LookAlikeRecords.EarlierNamespace;
        File.WriteAllBytes(
            Path.Combine(folder, SaveFileFixtures.Reference),
            new LookAlikeRecords(namespacePrefix: earlier).Serialize(SampleSaves.Rich()));
        // The omitted field is matched exactly as record name, dot, field name, without the
        // namespace prefix. A misspelt name leaves nothing out and raises no error here.
        File.WriteAllBytes(
            Path.Combine(folder, SaveFileFixtures.ReferenceOld),
            new LookAlikeRecords("WorldSaveData.dailyAdRewards", earlier).Serialize(SampleSaves.Rich()));
        File.WriteAllBytes(Path.Combine(folder, SaveFileFixtures.Writer), writer.Write(SampleSaves.Rich()));
        File.WriteAllBytes(
            Path.Combine(folder, SaveFileFixtures.OtherBuild),
            new LookAlikeRecords(library: SaveFileFixtures.OtherBuildLibrary).Serialize(SampleSaves.Rich()));
    }

    // The full names of the file's class records and record arrays, each once.
    private static string[] ClassNames(byte[] file)
    {
        // The decoder's map of records by ID reaches nested records without walking the tree from
        // the root.
        NrbfDecoder.Decode(new MemoryStream(file), out var records);
        return [.. records.Values
            .Where(record => record is ClassRecord or SZArrayRecord<SerializationRecord>)
            .Select(record => record.TypeName.FullName)
            .Distinct()];
    }
}
