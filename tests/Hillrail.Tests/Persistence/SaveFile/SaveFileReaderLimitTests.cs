using System.Collections;
using System.Reflection;
using Hillrail.Persistence;
using Hillrail.Persistence.SaveFile;

namespace Hillrail.Tests.Persistence.SaveFile;

/// <summary>
/// The reader's guards against a small file that stands for a huge tree: the room of one list, the room of all lists
/// of a file together, and a record met twice. One reader reads file after file without carrying anything over.
/// </summary>
public class SaveFileReaderLimitTests
{
    private const int ListLimit = SaveFileReader.MaxListCapacity;
    private const int TotalLimit = SaveFileReader.MaxTotalCapacity;

    // The per-list limit alone: the world list is the only list with room, so the total stays far below its own limit.
    [Theory]
    [InlineData(ListLimit - 1, true)]
    [InlineData(ListLimit, true)]
    [InlineData(ListLimit + 1, false)]
    public void OneListsRoom_IsHeldToTheListLimit(int capacity, bool accepted)
    {
        var data = SampleSaves.Fresh();
        data.worldSaveData.Capacity = capacity;

        AssertRead(new SaveFileWriter().Write(data), accepted);
    }

    // The total alone: every list stays within the per-list limit.
    [Theory]
    [InlineData(TotalLimit - 1, true)]
    [InlineData(TotalLimit, true)]
    [InlineData(TotalLimit + 1, false)]
    public void AllListsRoom_IsHeldToTheTotalLimit(int total, bool accepted)
    {
        AssertRead(new SaveFileWriter().Write(WithTotalCapacity(total)), accepted);
    }

    // The car skin list is empty, so nothing but the array itself shows that it belongs to another list too.
    [Fact]
    public void ArraySharedByTwoLists_IsRefused()
    {
        var data = SampleSaves.Rich();
        var world = data.worldSaveData[0];
        world.ownedEngineSkins = [new SkinSaveData("engine_gold", 2, 1, true), new SkinSaveData("engine_red", 1, 0, false)];
        world.ownedCarSkins = new List<SkinSaveData>(world.ownedEngineSkins.Capacity);
        var lookAlike = new LookAlikeRecords();
        new SaveFileReader().Read(lookAlike.Serialize(data));

        var file = lookAlike.Serialize(data, ShareCarSkinArrayWithEngineSkins);
        Assert.Throws<SaveFileFormatException>(() => new SaveFileReader().Read(file));
    }

    // A reader that kept the records it met, or the room it counted, would refuse the second file of each pair.
    // A total of 0 stands for the rich sample, whose record IDs are also those of the large file's first records.
    [Theory]
    [InlineData(TotalLimit, TotalLimit)]
    [InlineData(TotalLimit, 0)]
    [InlineData(0, TotalLimit)]
    public void OneReader_ReadsFileAfterFile_AsIfEachWereItsFirst(int firstTotal, int secondTotal)
    {
        var writer = new SaveFileWriter();
        var first = writer.Write(Sample(firstTotal));
        var second = writer.Write(Sample(secondTotal));
        var reader = new SaveFileReader();

        reader.Read(first);
        var loaded = reader.Read(second);

        Assert.Equal(writer.Write(new SaveFileReader().Read(second)), writer.Write(loaded));
    }

    private static void AssertRead(byte[] file, bool accepted)
    {
        if (accepted)
            new SaveFileReader().Read(file);
        else
            Assert.Throws<SaveFileFormatException>(() => new SaveFileReader().Read(file));
    }

    private static GameSaveData Sample(int total) => total == 0 ? SampleSaves.Rich() : WithTotalCapacity(total);

    // Three worlds whose vehicle-position lists have the room of one list each, and the rest of the total in the
    // world list and then in the first world's talent list. Spare room costs a few bytes a slot in the file.
    private static GameSaveData WithTotalCapacity(int total)
    {
        const int Worlds = 3;
        var data = new GameSaveData { worldSaveData = new List<WorldSaveData>(Math.Min(total - Worlds * ListLimit, ListLimit)) };
        for (var i = 0; i < Worlds; i++)
            data.worldSaveData.Add(new WorldSaveData("world_" + i, SampleSaves.Created) { carSkinList = new(ListLimit) });
        data.worldSaveData[0].ownedTalents = new(total - Worlds * ListLimit - data.worldSaveData.Capacity);
        return data;
    }

    // The runtime's list keeps its elements in the field the file names "_items"; two lists given the same array
    // are written as two list records referring to one array record.
    private static void ShareCarSkinArrayWithEngineSkins(object lookAlikeRoot)
    {
        var world = ((IList)Field(lookAlikeRoot, "worldSaveData"))[0]!;
        var engineSkins = Field(world, "ownedEngineSkins");
        var carSkins = Field(world, "ownedCarSkins");
        var items = carSkins.GetType().GetField("_items", BindingFlags.Instance | BindingFlags.NonPublic)!;
        items.SetValue(carSkins, items.GetValue(engineSkins));
    }

    private static object Field(object owner, string name) => owner.GetType().GetField(name)!.GetValue(owner)!;
}
