using Microsoft.Data.Sqlite;

namespace Hillrail.Engine.Storage;

public sealed partial class KeyValueStore
{
    /// <summary>The ending of the backup's name beside the store.</summary>
    public const string BackupSuffix = ".bak";

    /// <summary>The full path of the store's file.</summary>
    public string FilePath { get; private set; } = "";

    /// <summary>The full path of the copy of the last good store.</summary>
    public string BackupPath => FilePath + BackupSuffix;

    /// <summary>True if the file found at open was damaged and the backup was opened in its place.</summary>
    public bool RecoveredFromBackup { get; private set; }

    /// <summary>
    /// Copies the store with SQLite's online backup into "settings.db.bak.tmp", then renames that over the backup, so
    /// a crash leaves the old backup or the new one, never a torn one.
    /// </summary>
    public void BackUp()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        Commit();
        var temporary = BackupPath + ".tmp";
        using (var target = new SqliteConnection(ConnectionString(temporary)))
        {
            target.Open();
            connection.BackupDatabase(target);
        }
        File.Move(temporary, BackupPath, overwrite: true);
    }
}
