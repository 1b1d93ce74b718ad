using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Hillrail.Engine.Storage;

// A commit the disk had no room for: the values stay in memory and keep waiting, the game runs on, and the next
// commit tries them again.
public sealed partial class KeyValueStore
{
    private bool lastCommitFailed;

    /// <summary>Told once per commit the file could not take (a full disk), with the keys and the reason.</summary>
    public event Action<string>? WriteFailed;

    /// <summary>How many sets wait for the disk to take them after a commit it had no room for.</summary>
    public int UnwrittenCount => lastCommitFailed ? pending.Count : 0;

    private void WriteOrKeep()
    {
        try
        {
            writes.Write(pending);
            pending.Clear();
            lastCommitFailed = false;
        }
        catch (SqliteException e) when (IsOutOfRoom(e))
        {
            lastCommitFailed = true;
            var keys = string.Join(", ", pending.Keys.Select(static key => "\"" + key + "\""));
            WriteFailed?.Invoke($"settings.db could not store {keys} ({e.Message}); the game keeps the values and tries again at the next commit");
        }
    }

    /// <summary>Caps the file at <paramref name="pages"/> pages, as a full disk would: for tests.</summary>
    internal void LimitPagesForTests(long pages) => Execute($"PRAGMA max_page_count = {pages}");

    // A full disk shows as SQLITE_FULL, or as an I/O error while the log grows.
    private static bool IsOutOfRoom(SqliteException e) => e.SqliteErrorCode is raw.SQLITE_FULL or raw.SQLITE_IOERR;
}
