/*
 * Holds the save-file reader to refusing damaged or impossible files with SaveFileFormatException
 * while still loading the ones it should accept. Most tests start from the rich sample, built anew
 * on each call, and spoil one value before writing it or patch names in the finished bytes through
 * Replace. Where the writer is no help, Crafted puts a file together record by record, or
 * LookAlikeRecords lets the runtime's serializer make it. The bytes then go to a new reader, so no
 * test depends on another's state.
 */
using System.Text;
using Hillrail.Persistence;
using Hillrail.Persistence.SaveFile;

namespace Hillrail.Tests.Persistence.SaveFile;

/// <summary>The reader takes the game's records only, with values the game could have written.</summary>
public class SaveFileReaderTests
{
    /// <summary>
    /// Each text must match a case in Spoil. One without a case would leave the sample valid, and
    /// the test would fail because nothing is thrown.
    /// </summary>
    public static TheoryData<string> ImpossibleValues => new()
    {
        "negative owned", "equipped above owned", "unknown currency", "unknown reward type", "negative packs",
        "negative restock count", "negative reward amount", "skin without a name",
    };

    [Theory]
    [MemberData(nameof(ImpossibleValues))]
    public void ImpossibleValue_IsRefused(string fault)
    {
        var data = SampleSaves.Rich();
        Spoil(data.worldSaveData[0], fault);

        Assert.Throws<SaveFileFormatException>(() => new SaveFileReader().Read(new SaveFileWriter().Write(data)));
    }

    /// <summary>
    /// The sample holds "offline_hours" at level 3, so a top level of 3 shows that the limit itself
    /// is allowed, and 2 that one above it is not.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(2, false)]
    public void TalentLevel_IsCheckedAgainstItsTopLevel(int topLevel, bool accepted)
    {
        var file = new SaveFileWriter().Write(SampleSaves.Rich());
        // The sample's other talent, "auto_clicker" at level 0, has no entry here, so the accepted
        // case also shows that a talent without a listed top level does not spoil the file.
        var reader = new SaveFileReader(new Dictionary<string, int> { ["offline_hours"] = topLevel });

        if (accepted)
            Assert.Equal(3, reader.Read(file).worldSaveData[0].ownedTalents![0].level);
        else
            Assert.Throws<SaveFileFormatException>(() => reader.Read(file));
    }

    [Theory]
    // A world list emptied, as one damaged byte can do.
    [InlineData(new string[0], false)]
    [InlineData(new[] { "other_world" }, false)]
    [InlineData(new[] { "other_world", "world_0" }, true)]
    public void AFileWithoutTheRecordOfAWorld_IsRefused(string[] recordIds, bool accepted)
    {
        var data = new GameSaveData();
        foreach (var id in recordIds)
            data.worldSaveData.Add(new WorldSaveData(id, new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc)));
        var file = new SaveFileWriter().Write(data);
        // Each ID given here needs a record in the file. Records of other worlds are no fault:
        // "other_world" is loaded too, and in the file's order.
        var reader = new SaveFileReader(worldIds: ["world_0"]);

        if (accepted)
            Assert.Equal(recordIds, reader.Read(file).worldSaveData.Select(w => w.id));
        else
            Assert.Throws<SaveFileFormatException>(() => reader.Read(file));
    }

    /// <summary>
    /// The names cover a record, its fields, the runtime's own list class and the field that holds
    /// an enumeration's number. "equippedCoun" is a character shorter, so Replace corrects its
    /// length prefix and the name alone is wrong.
    /// </summary>
    [Theory]
    [InlineData("TalentSaveData", "TalentSaveDatX")]
    [InlineData("ownedSkinPacks", "ownedSkinPackz")]
    [InlineData("equippedCount", "equippedCoun")]
    [InlineData("System.Collections.Generic.List`1", "System.Collections.Generic.Lisz`1")]
    [InlineData("value__", "valuex_")]
    public void ForeignNames_AreRefused(string name, string replacement)
    {
        var file = Replace(new SaveFileWriter().Write(SampleSaves.Rich()), name, replacement);

        Assert.Throws<SaveFileFormatException>(() => new SaveFileReader().Read(file));
    }

    // Files of another build and of an earlier one are held to the same names; only their library is their own.
    [Theory]
    [InlineData(SaveFileFixtures.OtherBuild, "TalentSaveData", "TalentSaveDatX")]
    [InlineData(SaveFileFixtures.OtherBuild, "ownedSkinPacks", "ownedSkinPackz")]
    [InlineData(SaveFileFixtures.OtherBuild, "CurrencyType", "CurrencyTypX")]
    [InlineData(SaveFileFixtures.EarlierWriter, "Hillrail.Persistence.", "Hillrail.Persistencx.")]
    [InlineData(SaveFileFixtures.EarlierWriter, "Hillrail.Persistence.WorldSaveData", "Hillrail.Persistence.WorldSaveDatX")]
    [InlineData(SaveFileFixtures.EarlierWriter, "Hillrail.Persistence.SkinSaveData", "Hillrail.PersistenceXSkinSaveData")]
    [InlineData(SaveFileFixtures.EarlierWriter, "equippedCount", "equippedCoun")]
    public void ForeignNamesInFilesOfOtherBuilds_AreRefused(string fixture, string name, string replacement)
    {
        // The namespace is damaged once in every name that carries it and once for a single
        // record, so one correct prefix elsewhere in the file must not excuse a wrong one.
        var file = Replace(SaveFileFixtures.Read(fixture), name, replacement);

        Assert.Throws<SaveFileFormatException>(() => new SaveFileReader().Read(file));
    }

    // The library record's text is each build's own.
    [Theory]
    [InlineData(null, "Hillrail, Version=1.0.0.0", "Hillraix, Version=1.0.0.0")]
    [InlineData(null, "Version=1.0.0.0", "Version=8.0.2.5")]
    [InlineData(SaveFileFixtures.EarlierWriter, "Hillrail, Version=1.0.0.0", "Hillraix, Version=1.0.0.0")]
    [InlineData(SaveFileFixtures.OtherBuild, "Hillrail.Phone", "Hillrail.Watch")]
    public void AnotherLibraryName_IsAccepted(string? fixture, string name, string replacement)
    {
        var writer = new SaveFileWriter();
        var file = Replace(fixture is null ? writer.Write(SampleSaves.Rich()) : SaveFileFixtures.Read(fixture), name, replacement);

        // Every fixture holds the rich sample, so one expected result serves all cases. Comparing
        // rewritten bytes covers the whole tree and shows that the file's library text leaves no
        // trace in it.
        Assert.Equal(writer.Write(SampleSaves.Rich()), writer.Write(new SaveFileReader().Read(file)));
    }

    [Fact]
    public void ListCountingMoreThanItsArray_IsRefused()
    {
        var file = Crafted(capacity: 1, size: 2);

        // The array's only slot is null, which could be a reason for refusal by itself. Checking
        // the message ties the refusal to the count.
        var e = Assert.Throws<SaveFileFormatException>(() => new SaveFileReader().Read(file));
        Assert.Contains("counts 2 elements in an array of 1", e.Message);
    }

    [Fact]
    public void HugeArray_IsRefusedBeforeItIsBuilt()
    {
        // A count of 0 fits any array, so only the capacity of 1,073,741,824 slots can be at
        // fault.
        var file = Crafted(capacity: 1 << 30, size: 0);
        // Taken after the file is made, so its bytes do not count, and for this thread only, so
        // tests running beside it do not disturb the figure. The allowance is 1 MiB, where the
        // array itself would need several GiB.
        var before = GC.GetAllocatedBytesForCurrentThread();

        Assert.Throws<SaveFileFormatException>(() => new SaveFileReader().Read(file));
        Assert.True(GC.GetAllocatedBytesForCurrentThread() - before < 1 << 20);
    }

    [Fact]
    public void ListSharedBetweenTwoWorlds_IsRefused()
    {
        // The look-alike copy keeps the sharing, so the file has one list record that both worlds
        // refer to.
        var data = SampleSaves.Rich();
        data.worldSaveData[1].ownedCarSkins = data.worldSaveData[0].ownedCarSkins;

        Assert.Throws<SaveFileFormatException>(() => new SaveFileReader().Read(new LookAlikeRecords().Serialize(data)));
    }

    [Fact]
    public void NotARecordStream_IsRefused()
    {
        Assert.Throws<SaveFileFormatException>(() => new SaveFileReader().Read(Encoding.UTF8.GetBytes("{\"worldSaveData\":[]}")));
    }

    /// <summary>
    /// Relies on the rich sample's first world, whose lists all have the elements indexed here. The
    /// rest of a replaced element stays plausible, so that the named fault is what the reader
    /// meets.
    /// </summary>
    private static void Spoil(WorldSaveData world, string fault)
    {
        switch (fault)
        {
            case "negative owned": world.ownedCarSkins[0] = world.ownedCarSkins[0] with { ownedCount = -1 }; break;
            // The sample owns 2 of this skin, so 3 equipped is one too many.
            case "equipped above owned": world.ownedEngineSkins[0] = world.ownedEngineSkins[0] with { equippedCount = 3 }; break;
            case "unknown currency": world.shopSkinList![0] = world.shopSkinList[0] with { currencyType = (CurrencyType)3 }; break;
            case "unknown reward type": world.dailyFreeRewards![0].items[0] = new DailyRewardsItemData((RewardType)(-1), 5); break;
            case "negative packs": world.ownedSkinPacks = -2; break;
            case "negative restock count": world.shopSkinRestockCount = -1; break;
            case "negative reward amount": world.dailyAdRewards![0].items[0] = new DailyRewardsItemData(RewardType.GEMS, -20); break;
            case "skin without a name": world.ownedCarSkins[1] = world.ownedCarSkins[1] with { id = null! }; break;
        }
    }

    /// <summary>
    /// A replacement of another length must stand for a whole string in the file, because the name
    /// is then found together with its length prefix: 13 before "equippedCount" becomes 12 before
    /// "equippedCoun".
    /// </summary>
    private static byte[] Replace(byte[] file, string name, string replacement)
    {
        // Latin-1 maps each byte to one character and back, so the bytes around the name survive
        // the round trip.
        var text = Encoding.Latin1.GetString(file);
        // Without this, a name missing from the file would leave it unpatched, and a test that
        // expects acceptance would pass without testing anything.
        Assert.Contains(name, text);
        var patched = Encoding.Latin1.GetBytes(text.Replace(name, replacement, StringComparison.Ordinal));
        // A shorter name also shortens its length prefix; both stay one byte here.
        if (replacement.Length != name.Length)
            patched = Encoding.Latin1.GetBytes(text.Replace((char)name.Length + name, (char)replacement.Length + replacement, StringComparison.Ordinal));
        return patched;
    }

    // A root whose world list has the given array capacity (all null) and count.
    private static byte[] Crafted(int capacity, int size)
    {
        using var stream = new MemoryStream();
        using (var nrbf = new NrbfWriter(stream))
        {
            var root = nrbf.NextId();
            var library = nrbf.NextId();
            nrbf.WriteHeader(root);
            nrbf.WriteLibrary(library, SaveFileNames.LibraryName);
            nrbf.WriteClass(root, SaveRecords.GameSaveData.Layout, library);
            var list = nrbf.NextId();
            // The value of the root's single field: the list is referred to first and its record
            // follows.
            nrbf.WriteReference(list);
            nrbf.WriteClass(list, SaveRecords.WorldSaveData.ListLayout, library);
            var array = nrbf.NextId();
            // The list's fields in the runtime's order: its array, its count and its version. The
            // count is written as given, even above the capacity.
            nrbf.WriteReference(array);
            nrbf.WriteInt32(size);
            nrbf.WriteInt32(0);
            nrbf.WriteClassArray(array, SaveRecords.WorldSaveData.Layout.Name, library, capacity);
            // Fills exactly the slots the array record announced; any other number would put the
            // end record out of step.
            nrbf.WriteNulls(capacity);
            nrbf.WriteEnd();
        }
        return stream.ToArray();
    }
}
