using System.Globalization;
using Hillrail.Engine.Timing;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Hillrail.Engine.Storage;

public sealed partial class KeyValueStore
{
    /// <summary>Opens or creates the store at <paramref name="path"/>; a damaged file is moved aside for a new one.</summary>
    public static KeyValueStore Open(string path) => Open(path, new RealClock());

    /// <summary>As <see cref="Open(string)"/>, naming a moved-aside file "path.damaged-yyyyMMddHHmmss" by <paramref name="clock"/>.</summary>
    public static KeyValueStore Open(string path, IClock clock)
    {
        if (string.IsNullOrEmpty(path))
            throw new ArgumentException($"{nameof(Open)}: the path '{path}' is empty.", nameof(path));
        if (TryOpen(path) is { } store)
            return store;
        var damagedPath = MoveAside(path, clock.UtcNow);
        var recovered = RestoreBackup(path, damagedPath);
        store = TryOpen(path)
            ?? throw new InvalidOperationException($"{nameof(Open)}: no new store could be made at '{path}'.");
        store.DamagedFilePath = damagedPath;
        store.RecoveredFromBackup = recovered;
        return store;
    }

    // The backup goes in place of the damaged file when it opens as a sound store itself; it stays as it is. The
    // damaged file's own -wal and -shm follow it aside first: SQLite would otherwise replay them into the copy.
    private static bool RestoreBackup(string path, string damagedPath)
    {
        var backup = path + BackupSuffix;
        if (!File.Exists(backup) || TryOpen(backup) is not { } sound)
            return false;
        sound.Dispose();
        foreach (var suffix in (string[])["-wal", "-shm"])
        {
            if (File.Exists(path + suffix))
                File.Move(path + suffix, damagedPath + suffix, overwrite: true);
        }
        File.Copy(backup, path, overwrite: true);
        return true;
    }

    /// <summary>The open store, or null if the file is not a sound SQLite file with our table.</summary>
    private static KeyValueStore? TryOpen(string path)
    {
        var connection = new SqliteConnection(ConnectionString(path));
        try
        {
            connection.Open();
            if (PrefsTable.IsMissingOrExpected(connection))
            {
                PrefsTable.Prepare(connection);
                return new KeyValueStore(connection) { FilePath = Path.GetFullPath(path) };
            }
        }
        catch (SqliteException e) when (e.SqliteErrorCode is raw.SQLITE_NOTADB or raw.SQLITE_CORRUPT)
        {
            // Damaged: closed below, and the caller moves the file aside.
        }
        catch
        {
            connection.Dispose();
            throw;
        }
        connection.Dispose();
        return null;
    }

    // No pooling: closing the store must really close the file, so it can be moved aside or reopened.
    private static string ConnectionString(string path) =>
        new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadWriteCreate, Pooling = false }
            .ToString();

    // Only the main file moves: SQLite discards a leftover -wal it finds beside a new, empty file instead of replaying it.
    private static string MoveAside(string path, DateTime utcNow)
    {
        var target = path + ".damaged-" + utcNow.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        File.Move(path, target, overwrite: true);
        return target;
    }
}
