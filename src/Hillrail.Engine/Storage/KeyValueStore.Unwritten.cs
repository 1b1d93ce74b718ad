using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Hillrail.Engine.Storage;

// A set the disk had no room for: the value stays in memory, the game runs on, and every later set tries it again.
public sealed partial class KeyValueStore
{
    private readonly Dictionary<string, (int Kind, object Value)> unwritten = new(StringComparer.Ordinal);

    /// <summary>Told once per set the file could not take (a full disk), with the reason.</summary>
    public event Action<string>? WriteFailed;

    /// <summary>How many sets wait for the disk to take them.</summary>
    public int UnwrittenCount => unwritten.Count;

    private void WriteOrKeep(string key, int kind, object value)
    {
        try
        {
            WriteRow(key, kind, value);
            unwritten.Remove(key);
        }
        catch (SqliteException e) when (IsOutOfRoom(e))
        {
            unwritten[key] = (kind, value);
            WriteFailed?.Invoke($"settings.db could not store \"{key}\" ({e.Message}); the game keeps the value and tries again at the next change");
        }
    }

    private void RetryUnwritten()
    {
        foreach (var (key, (kind, value)) in unwritten.ToArray())
        {
            try
            {
                WriteRow(key, kind, value);
                unwritten.Remove(key);
            }
            catch (SqliteException e) when (IsOutOfRoom(e))
            {
                return;
            }
        }
    }

    /// <summary>Caps the file at <paramref name="pages"/> pages, as a full disk would: for tests.</summary>
    internal void LimitPagesForTests(long pages) => Execute($"PRAGMA max_page_count = {pages}");

    // A full disk shows as SQLITE_FULL, or as an I/O error while the log grows.
    private static bool IsOutOfRoom(SqliteException e) => e.SqliteErrorCode is raw.SQLITE_FULL or raw.SQLITE_IOERR;
}
