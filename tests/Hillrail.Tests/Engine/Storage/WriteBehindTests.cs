using Hillrail.Engine.Hosting;
using Hillrail.Engine.Logging;
using Hillrail.Engine.Storage;
using Hillrail.Engine.Timing;
using Microsoft.Data.Sqlite;

namespace Hillrail.Tests.Engine.Storage;

// The settings file is written behind: sets are read back at once, reach the file together when a commit is due,
// and the file ends up exactly as the sets and deletes left the memory, in the order they came.
public sealed class WriteBehindTests : IDisposable
{
    private const double Frame = 1.0 / 60.0;

    private readonly TempFolder folder = new();
    private readonly KeyValueStore store;

    public WriteBehindTests() => store = KeyValueStore.Open(folder.File("settings.db"));

    public void Dispose()
    {
        store.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void ASetIsReadBackAtOnce_AndReachesTheFileOnlyWithTheCommit()
    {
        store.SetInt("GameScore", 1);
        store.SetInt("GameScore", 2);
        store.SetFloat("PlayerGoldf", 7.5f);

        Assert.Equal(2, store.GetInt("GameScore"));
        Assert.Empty(FileRows());

        store.Commit();

        Assert.Equal([["GameScore", 2L], ["PlayerGoldf", 7.5]], FileRows());
        Assert.False(store.HasPendingWrites);
    }

    // Frames of 1/60 s: a commit falls due once a quarter of a second has passed; a pause or a quit commits at once.
    [Theory]
    [InlineData(14, false, false)]
    [InlineData(15, false, true)]
    [InlineData(1, true, true)]
    public void CommitDue_WritesOnceTheIntervalHasPassed_OrAtOnceWhenAsked(int frames, bool now, bool written)
    {
        store.SetInt("LvlCoinProgress", 40);
        for (var i = 0; i < frames; i++)
            store.CommitDue(Frame, now && i == frames - 1);

        Assert.Equal(written, FileRows().Count == 1);
    }

    // Whatever the order of sets and deletes before a commit, the file holds what the memory holds.
    [Theory]
    [InlineData("set delete", null)]
    [InlineData("delete set", 5L)]
    [InlineData("set deleteAll", null)]
    [InlineData("deleteAll set", 5L)]
    [InlineData("set commit delete", null)]
    [InlineData("set commit deleteAll set", 5L)]
    public void SetsAndDeletesBeforeACommit_LeaveTheFileAsTheMemory(string steps, long? stored)
    {
        store.SetInt("TripCount", 3);
        store.Commit();
        foreach (var step in steps.Split(' '))
        {
            switch (step)
            {
                case "set": store.SetInt("TripCount", 5); break;
                case "delete": store.DeleteKey("TripCount"); break;
                case "deleteAll": store.DeleteAll(); break;
                default: store.Commit(); break;
            }
        }
        store.Commit();

        Assert.Equal(stored, FileRows().SingleOrDefault()?[1] as long?);
        Assert.Equal(stored is not null, store.HasKey("TripCount"));
    }

    // The game's frames commit through the runtime: nothing during the first frames, everything at a pause, and what
    // the quit handlers write last is in the file when the game has closed.
    [Fact]
    public void TheRuntime_CommitsAtFrameEnds_AtAPause_AndAfterTheQuitHandlers()
    {
        using var runtime = new Runtime(new ManualClock(new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc)), DebugLog.InMemory());
        store.CommitWith(runtime);
        runtime.Quitting += () => store.SetInt("totalplayedtime", 99);
        store.SetInt("GameScore", 10);

        runtime.Tick(Frame);
        var afterOneFrame = FileRows().Count;
        runtime.NotifyPaused(true);
        var afterPause = FileRows().Count;
        runtime.NotifyQuitting();

        Assert.Equal(0, afterOneFrame);
        Assert.Equal(1, afterPause);
        Assert.Equal([["GameScore", 10L], ["totalplayedtime", 99L]], FileRows());
    }

    // Read through a connection of its own, as another process would see the file.
    private List<object[]> FileRows()
    {
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = folder.File("settings.db"), Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, value FROM prefs ORDER BY key";
        using var reader = command.ExecuteReader();
        var rows = new List<object[]>();
        while (reader.Read())
            rows.Add([reader.GetValue(0), reader.GetValue(1)]);
        return rows;
    }
}
