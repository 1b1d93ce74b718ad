/*
 * Runs SaveFileStore on a real temporary folder and imitates crashes and damage by writing cut or
 * meaningless bytes straight to the paths the store uses. xUnit creates a new instance for each
 * test, so each has its own folder and an empty log, and Dispose removes the folder afterwards.
 * Loaded data is written again and compared as bytes, which covers the whole tree. The log
 * collects the store's messages, so the tests also check when it reports something and when it
 * stays silent.
 */
using Hillrail.Engine.Storage;
using Hillrail.Persistence;
using Hillrail.Persistence.SaveFile;

namespace Hillrail.Tests.Persistence.SaveFile;

/// <summary>The file on disk: a save cut off at any byte, a damaged file or a failed write never loses the last complete state.</summary>
public sealed class SaveFileStoreTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("hillrail-save-").FullName;
    private readonly List<string> log = [];
    private readonly SaveFileWriter writer = new();

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void SaveCutOffAtAnyByteBeforeTheRename_KeepsTheLastSave()
    {
        var store = Store();
        var last = Small(packs: 1);
        store.Save(writer.Write(last));
        var next = writer.Write(Small(packs: 2));

        // The upper bound is included: the last round leaves a complete temporary file, which
        // still must not be loaded because it was never renamed.
        for (var k = 0; k <= next.Length; k++)
        {
            // What a crash leaves: part of the new file in the temporary file, the rename never done.
            File.WriteAllBytes(store.FilePath + SaveFileStore.TemporarySuffix, next[..k]);
            Assert.Equal(writer.Write(last), writer.Write(store.Load(new SaveFileReader())!));
        }
        // A leftover temporary file is no damage, so no round may have logged anything.
        Assert.Empty(log);
    }

    [Fact]
    public void FileCutShortAtAnyByte_LoadsTheBackup_AndKeepsTheDamagedBytes()
    {
        var store = Store();
        var previous = Small(packs: 1);
        var latest = writer.Write(Small(packs: 2));
        // Starts with an empty file at k = 0 and stops one byte short of the full length, where
        // the file would be intact.
        for (var k = 0; k < latest.Length; k++)
        {
            // Two saves are needed in each round: the second one turns the file written by the
            // first into the backup that the load has to fall back on.
            store.Save(writer.Write(previous));
            store.Save(latest);
            File.WriteAllBytes(store.FilePath, latest[..k]);

            Assert.Equal(writer.Write(previous), writer.Write(store.Load(new SaveFileReader())!));
            // For an empty file there are no bytes to keep, so this round makes no demand on a
            // damaged copy.
            if (k > 0)
                Assert.Equal(latest[..k], File.ReadAllBytes(Assert.Single(Damaged())));
            // Clears the copies of this round, because Assert.Single would fail in the next one if
            // an older copy were still there.
            foreach (var damaged in Damaged())
                File.Delete(damaged);
        }
    }

    [Fact]
    public void UnreadableFileWithoutBackup_StartsFresh_WithOneClearLogLine()
    {
        var store = Store();
        File.WriteAllBytes(store.FilePath, [0, 1, 2, 3, 4]);

        Assert.Null(store.Load(new SaveFileReader()));
        var line = Assert.Single(log);
        Assert.Contains("could not be read", line);
        Assert.Contains("fresh records", line);
        // The unreadable file no longer stands under the save name but is kept as the one damaged
        // copy, so the next load won't meet it again.
        Assert.False(File.Exists(store.FilePath));
        Assert.Single(Damaged());
    }

    [Fact]
    public void FailedWrite_IsLogged_AndTheNextSaveWritesAgain()
    {
        var store = Store();
        store.Save(writer.Write(SampleSaves.Fresh()));
        // A directory in the place of the temporary file makes writing that file fail, without any
        // change to permissions or disk space.
        Directory.CreateDirectory(store.FilePath + SaveFileStore.TemporarySuffix);

        Assert.False(store.Save(writer.Write(SampleSaves.Rich())));
        Assert.Contains("could not be written", Assert.Single(log));
        // The failed save must leave the earlier file byte for byte as it was.
        Assert.Equal(writer.Write(SampleSaves.Fresh()), File.ReadAllBytes(store.FilePath));

        Directory.Delete(store.FilePath + SaveFileStore.TemporarySuffix);
        Assert.True(store.Save(writer.Write(SampleSaves.Rich())));
        Assert.Equal(writer.Write(SampleSaves.Rich()), File.ReadAllBytes(store.FilePath));
    }

    [Fact]
    public void Delete_RemovesTheFileAndItsBackup()
    {
        var store = Store();
        store.Save(writer.Write(SampleSaves.Fresh()));
        // The second save creates the backup, so that Delete has both files to remove.
        store.Save(writer.Write(SampleSaves.Rich()));

        store.Delete();

        Assert.Empty(Directory.GetFiles(folder));
        Assert.Null(store.Load(new SaveFileReader()));
    }

    /// <summary>
    /// Saves made here differ in the pack count only, which is how the tests tell the earlier state
    /// from the later one.
    /// </summary>
    private static GameSaveData Small(int packs)
    {
        var data = SampleSaves.Fresh();
        data.worldSaveData[0].ownedSkinPacks = packs;
        return data;
    }

    /// <summary>
    /// The clock is fixed, so nothing the store derives from the time changes between runs.
    /// </summary>
    private SaveFileStore Store() =>
        new(new PersistentData(folder), () => SampleSaves.Created, log.Add);

    /// <summary>
    /// The trailing wildcard matches whatever the store appends after the damaged suffix.
    /// </summary>
    private string[] Damaged() => Directory.GetFiles(folder, PersistentData.SaveFileName + SaveFileStore.DamagedSuffix + "*");
}
