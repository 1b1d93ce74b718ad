/*
 * Tests where the game keeps its files and how it replaces one without losing the previous
 * version. Each test works in its own temporary folder, which Dispose removes. File names must be
 * plain names, so that a path can never leave the data folder, and the same check guards both
 * PathOf and WriteAllBytesAtomic.
 */
using Hillrail.Engine.Storage;

namespace Hillrail.Tests.Engine.Storage;

public sealed class PersistentDataTests : IDisposable
{
    private readonly TempFolder temp = new();

    [Theory]
    [InlineData("")]
    [InlineData(" ")]
    [InlineData(".")]
    [InlineData("..")]
    [InlineData("../gameData.sav")]
    [InlineData("a..b")]
    [InlineData("saves/gameData.sav")]
    [InlineData("saves\\gameData.sav")]
    [InlineData("/etc/passwd")]
    [InlineData("x\0y")]
    public void PathOf_NotAPlainFileName_IsRefusedNamingTheValue(string fileName)
    {
        var data = new PersistentData(temp.Path);
        var error = Assert.Throws<ArgumentException>(() => data.PathOf(fileName));
        Assert.Contains($"'{fileName}'", error.Message);
        Assert.Equal("fileName", error.ParamName);
        // Writing applies the name check itself, so a caller cannot get round it by skipping
        // PathOf.
        Assert.Throws<ArgumentException>(() => data.WriteAllBytesAtomic(fileName, [1]));
    }

    /// <summary>
    /// A leading dot and spaces are allowed; compare "a..b" above, which is refused for its double
    /// dot.
    /// </summary>
    [Theory]
    [InlineData("gameData.sav")]
    [InlineData(".hidden")]
    [InlineData("name with spaces.txt")]
    public void PathOf_PlainFileName_IsInsideTheFolder(string fileName)
    {
        var data = new PersistentData(temp.Path);
        Assert.Equal(Path.Combine(temp.Path, fileName), data.PathOf(fileName));
    }

    [Fact]
    public void WellKnownFiles_HaveTheirFixedNames()
    {
        var data = new PersistentData(temp.Path);
        // Existing players' files are found by these names, so renaming one would leave the old
        // file unread.
        Assert.Equal(
            ["settings.db", "gameData.sav", "analytics.jsonl", "hillrail.log"],
            new[] { data.SettingsPath, data.SaveFilePath, data.AnalyticsPath, data.LogPath }.Select(Path.GetFileName));
    }

    [Fact]
    public void Constructor_MissingFolder_IsCreated()
    {
        // Two missing levels, so the constructor has to create the parent folder too.
        var data = new PersistentData(Path.Combine(temp.Path, "deep", "er"));
        Assert.True(Directory.Exists(data.Folder));
        Assert.True(Path.IsPathFullyQualified(data.Folder));
    }

    /// <summary>
    /// An empty data home counts as unset, just like null, and falls back to .local/share under the
    /// home folder.
    /// </summary>
    [Theory]
    [InlineData("/data", "/home/ada", "/data/hillrail")]
    [InlineData(null, "/home/ada", "/home/ada/.local/share/hillrail")]
    [InlineData("", "/home/ada", "/home/ada/.local/share/hillrail")]
    public void DefaultFolder_FollowsXdgDataHome_ElseTheHomeFolder(string? dataHome, string home, string expected)
    {
        Assert.Equal(expected, PersistentData.DefaultFolder(dataHome, home));
    }

    [Fact]
    public void WriteAllBytesAtomic_KeepsThePreviousFileAsBak_AndLeavesNoTmp()
    {
        var data = new PersistentData(temp.Path);
        var path = data.SaveFilePath;
        // A leftover temporary file must neither block the next write nor end up in the result.
        File.WriteAllText(path + ".tmp", "left behind by a crash");

        data.WriteAllBytesAtomic("gameData.sav", [1, 2, 3]);
        // The first write had no earlier file to keep, so there is no backup yet.
        Assert.False(File.Exists(path + ".bak"));
        data.WriteAllBytesAtomic("gameData.sav", [4, 5]);
        data.WriteAllBytesAtomic("gameData.sav", [6]);

        Assert.Equal([6], File.ReadAllBytes(path));
        // Only one generation is kept: the third write moves [4, 5] to the backup and [1, 2, 3] is
        // gone.
        Assert.Equal([4, 5], File.ReadAllBytes(path + ".bak"));
        Assert.False(File.Exists(path + ".tmp"));
    }

    public void Dispose() => temp.Dispose();
}
