/*
 * Acts out a full disk by capping the number of pages SQLite may use, then checks what the store
 * keeps, reports and writes later. Each test caps the file at its present size, commits a text too
 * large for it, raises the cap and reopens the file to see what was stored. Failure messages are
 * gathered through the WriteFailed event.
 */
using Hillrail.Engine.Storage;

namespace Hillrail.Tests.Engine.Storage;

// A disk with no room left: the game keeps running on the values in memory and stores them at a later commit, once
// there is room.
public sealed class KeyValueStoreFullDiskTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<string> failures = [];
    private KeyValueStore store;

    public KeyValueStoreFullDiskTests()
    {
        store = KeyValueStore.Open(DbPath);
        store.WriteFailed += failures.Add;
        // This committed value makes sure the file has its table and a first row before the cap is
        // set.
        store.SetInt("gold", 1);
        store.Commit();
    }

    private string DbPath => folder.File(PersistentData.SettingsFileName);

    public void Dispose()
    {
        store.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void ACommitTheDiskHasNoRoomFor_IsKeptAndLogged_AndALaterOneStoresIt()
    {
        store.LimitPagesForTests(PageCount());

        // 64 KiB can't fit into the pages already there, so the commit needs new ones and is
        // refused.
        store.SetString("notes", new string('x', 64 * 1024));
        store.Commit();

        Assert.Equal(64 * 1024, store.GetString("notes").Length);
        // Commit does not throw: the value is still readable from memory, counts as one unwritten
        // entry, and a single message names its key.
        Assert.Equal(1, store.UnwrittenCount);
        Assert.Contains("notes", Assert.Single(failures), StringComparison.Ordinal);

        store.LimitPagesForTests(100_000);
        store.SetInt("gold", 2);
        // Commit isn't called after the cap is raised; closing the store has to write both the
        // waiting text and the new gold.
        store.Dispose();
        store = KeyValueStore.Open(DbPath);

        Assert.Equal((64 * 1024, 2), (store.GetString("notes").Length, store.GetInt("gold")));
    }

    [Fact]
    public void AKeyDeletedWhileItsSetWaits_IsNotStoredLater()
    {
        store.LimitPagesForTests(PageCount());
        store.SetString("notes", new string('x', 64 * 1024));
        store.Commit();
        // The delete must also cancel the waiting write, or the retry at closing would bring the
        // key back.
        store.DeleteKey("notes");

        store.LimitPagesForTests(100_000);
        store.SetInt("gold", 2);
        store.Dispose();
        store = KeyValueStore.Open(DbPath);

        Assert.False(store.HasKey("notes"));
    }

    private long PageCount()
    {
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={DbPath};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        // Gives the current size in pages, so using it as the cap leaves no room to grow.
        command.CommandText = "PRAGMA page_count";
        return (long)command.ExecuteScalar()!;
    }
}
