/*
 * Exercises the checks made before the game starts: DataFolder, Store and Fonts each return
 * normally or throw a CannotStartException whose message names the trouble. The tests build each
 * fault for real in a temporary folder, with files, folders and symbolic links, and match only a
 * part of the message. The two good cases show that a check leaves no trace in the folder and
 * hands back a working store.
 */
using Hillrail.Engine.Logging;
using Hillrail.Engine.Storage;
using Hillrail.Startup;
using Hillrail.Tests.Engine.Storage;

namespace Hillrail.Tests.Startup;

// A data folder, settings file or font the game cannot use is named in a clear message instead of a crash.
public sealed class StartChecksTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("/dev/null", "is a file, not a folder")]
    [InlineData("a file", "is a file, not a folder")]
    [InlineData("a file/below it", "cannot be written")]
    public void ADataFolderThatCannotBeOne_IsRefused(string where, string told)
    {
        // The file is written for every row, but it matters to the last two: one names it as the
        // data folder, the other asks for a folder beneath it, which cannot be created because its
        // parent is a regular file.
        File.WriteAllText(folder.File("a file"), "x");
        var path = where.StartsWith('/') ? where : folder.File(where);

        var refused = Assert.Throws<CannotStartException>(() => StartChecks.DataFolder(path));

        Assert.Contains(told, refused.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void AWritableDataFolder_IsCreated_AndLeftWithoutTheWriteTest()
    {
        var data = StartChecks.DataFolder(folder.File("new/data"));

        // Neither new nor data existed before, so the check creates both levels; an empty folder
        // afterwards shows that its trial file was removed again.
        Assert.Empty(Directory.GetFileSystemEntries(data.Folder));
    }

    [Theory]
    [InlineData("folder", "is a folder")]
    [InlineData("/dev/null", "links to '/dev/null'")]
    [InlineData("missing", "links to")]
    public void ASettingsFileThatCannotBeOne_IsRefused(string kind, string told)
    {
        var data = new PersistentData(folder.Path);
        if (kind == "folder")
            Directory.CreateDirectory(data.SettingsPath);
        else
            File.CreateSymbolicLink(data.SettingsPath, kind == "missing" ? folder.File("gone.db") : kind);
        using var log = DebugLog.InMemory();

        var refused = Assert.Throws<CannotStartException>(() => StartChecks.Store(data, log));

        Assert.Contains(told, refused.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void ASettingsFileLinkedToAStore_IsOpened()
    {
        var data = new PersistentData(folder.Path);
        // The store is closed before the link is followed, so the value is read back from the file
        // and not from an open connection.
        using (var elsewhere = KeyValueStore.Open(folder.File("elsewhere.db")))
            elsewhere.SetInt("gold", 3);
        File.CreateSymbolicLink(data.SettingsPath, folder.File("elsewhere.db"));
        using var log = DebugLog.InMemory();

        // Declared after the log, the store is disposed before it, so the log it was given
        // outlives it.
        using var store = StartChecks.Store(data, log);

        Assert.Equal(3, store.GetInt("gold"));
    }

    [Theory]
    [InlineData("missing.ttf", "does not exist")]
    [InlineData("notes.ttf", "is not a")]
    public void AFontThatCannotBeRead_IsRefused(string file, string told)
    {
        // Only notes.ttf is written; missing.ttf stays absent, so the two rows reach different
        // refusals.
        File.WriteAllText(folder.File("notes.ttf"), "these are notes, not a font");
        // Both weights name the same file, so the message does not depend on which one is checked
        // first.
        var config = new GameConfig { FontRegular = folder.File(file), FontBold = folder.File(file) };

        var refused = Assert.Throws<CannotStartException>(() => StartChecks.Fonts(config));

        Assert.Contains(told, refused.Message, StringComparison.Ordinal);
    }
}
