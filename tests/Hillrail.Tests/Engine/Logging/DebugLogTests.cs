/*
 * Checks DebugLog on real files in a temporary folder, and in memory where only the kept lines
 * matter. Each line goes out with a time stamp in front and is also held in Recent, which keeps
 * working when the file cannot be written. A fixed clock makes the file lines predictable, so they
 * can be compared whole.
 */
using Hillrail.Engine.Logging;
using Hillrail.Tests.Engine.Storage;

namespace Hillrail.Tests.Engine.Logging;

public sealed class DebugLogTests : IDisposable
{
    private const string Stamp = "2026-01-01 12:00:00.000 ";

    private static readonly Func<DateTime> FixedNow = static () => new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    private readonly TempFolder folder = new();

    private string LogPath => folder.File("hillrail.log");

    [Fact]
    public void Write_PastMaxBytes_KeepsTheFullFileAsDotOne_AndStartsAFreshOne()
    {
        using var log = new DebugLog(LogPath, false, FixedNow);
        log.Write("first");
        WriteMaxBytes(log);
        // The write that passes the limit moves the file aside at once, so nothing stands at the
        // log's path until the next line.
        Assert.False(File.Exists(LogPath));
        Assert.Equal(Stamp + "first", File.ReadLines(LogPath + ".1").First());

        log.Write("second");
        // The log is still open here, so a line must have reached the file by the time Write
        // returns.
        Assert.Equal([Stamp + "second"], File.ReadAllLines(LogPath));

        WriteMaxBytes(log);
        // The second full file takes the place of the first under the same ".1" name.
        Assert.Equal(Stamp + "second", File.ReadLines(LogPath + ".1").First());
    }

    [Fact]
    public void Write_AfterReopen_AppendsToTheSameFile()
    {
        using (var log = new DebugLog(LogPath, false, FixedNow))
            log.Write("before");
        using (var log = new DebugLog(LogPath, false, FixedNow))
            log.Write("after");
        Assert.Equal([Stamp + "before", Stamp + "after"], File.ReadAllLines(LogPath));
    }

    [Fact]
    public void Write_WhereNoFileCanBeMade_KeepsTheLineInMemory()
    {
        // A plain file stands where a folder is needed, so the log's path cannot be created.
        File.WriteAllText(folder.File("blocker"), "a file where the log's folder should be");
        using var log = new DebugLog(Path.Combine(folder.File("blocker"), "hillrail.log"), false, FixedNow);
        log.Write("still here");
        Assert.Equal([Stamp + "still here"], log.Recent);
    }

    [Fact]
    public void Write_ToADiskWithNoRoomLeft_KeepsTheLinesInMemory_AndClosesWithoutAnError()
    {
        // On Linux this device accepts being opened but fails each write for lack of space.
        var log = new DebugLog("/dev/full", false, FixedNow);

        log.Write("first");
        log.Write("second");
        // Closed by hand rather than with using, because closing may try once more to write what
        // is pending, and that must not throw.
        log.Dispose();

        Assert.Equal(2, log.Recent.Count);
    }

    [Fact]
    public void Recent_KeepsTheNewest200Lines()
    {
        using var log = DebugLog.InMemory();
        for (var i = 0; i < 250; i++)
            log.Write("line " + i);
        Assert.Equal(200, log.Recent.Count);
        Assert.EndsWith(" line 50", log.Recent[0]);
        Assert.EndsWith(" line 249", log.Recent[^1]);
    }

    [Fact]
    public void WriteOnce_WritesEachKeyOnlyTheFirstTime()
    {
        using var log = DebugLog.InMemory();
        log.WriteOnce("font", "no font");
        log.WriteOnce("font", "no font again");
        log.WriteOnce("audio", "muted");
        // The in-memory log is not given the fixed clock, so the stamp is cut off by its length
        // instead of being compared.
        Assert.Equal(["no font", "muted"], log.Recent.Select(line => line[Stamp.Length..]));
    }

    public void Dispose() => folder.Dispose();

    // Four lines of a mebibyte each, plus their stamps, take the file just past the limit.
    private static void WriteMaxBytes(DebugLog log)
    {
        var chunk = new string('x', (int)(DebugLog.MaxBytes / 4));
        for (var i = 0; i < 4; i++)
            log.Write(chunk);
    }
}
