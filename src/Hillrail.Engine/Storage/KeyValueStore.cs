using Microsoft.Data.Sqlite;

namespace Hillrail.Engine.Storage;

/// <summary>
/// The settings store: one SQLite file with the table <c>prefs</c> in WAL mode. Every value is kept in memory, so
/// reads never touch the file; that copy stays right because this store is the file's only writer. Sets are written
/// behind: a set changes the memory at once and marks its key, and <see cref="Commit"/> writes every marked key's
/// latest value in one transaction (see KeyValueStore.WriteBehind.cs for when). Deletes go to the file at once.
/// Main thread only.
/// </summary>
public sealed partial class KeyValueStore : IKeyValueStore, IDisposable
{
    private const int IntKind = 0;
    private const int FloatKind = 1;
    private const int StringKind = 2;

    private readonly SqliteConnection connection;
    private readonly SqliteCommand delete;
    private readonly SqliteCommand deleteAll;
    private readonly MemoryKeyValueStore cache = new();
    private bool disposed;

    private KeyValueStore(SqliteConnection connection)
    {
        this.connection = connection;
        writes = new CommitStatements(connection.Handle!);
        delete = Prepared("DELETE FROM prefs WHERE key = $key", "$key");
        deleteAll = Prepared("DELETE FROM prefs");
        Load();
    }

    /// <summary>True if the file found at open was damaged and was moved aside for a new, empty one.</summary>
    public bool RecoveredFromDamage => DamagedFilePath is not null;

    /// <summary>Where the damaged file was moved to, or null if the file opened cleanly.</summary>
    public string? DamagedFilePath { get; private set; }

    public int GetInt(string key, int defaultValue = 0) => Cache.GetInt(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => Cache.GetFloat(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => Cache.GetString(key, defaultValue);

    public void SetInt(string key, int value)
    {
        Mark(key, new PendingValue(IntKind, value, 0d, null));
        cache.SetInt(key, value);
    }

    public void SetFloat(string key, float value)
    {
        // The float widens to a double exactly, so it comes back bit for bit.
        Mark(key, new PendingValue(FloatKind, 0, StoreArguments.Float(key, value), null));
        cache.SetFloat(key, value);
    }

    public void SetString(string key, string value)
    {
        Mark(key, new PendingValue(StringKind, 0, 0d, StoreArguments.Text(key, value)));
        cache.SetString(key, value);
    }

    public bool HasKey(string key) => Cache.HasKey(key);

    public void DeleteKey(string key)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        delete.Parameters[0].Value = StoreArguments.Key(key);
        delete.ExecuteNonQuery();
        pending.Remove(key);
        cache.DeleteKey(key);
    }

    public void DeleteAll()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        deleteAll.ExecuteNonQuery();
        pending.Clear();
        cache.DeleteAll();
    }

    public void Dispose()
    {
        if (disposed)
            return;
        // The last sets are written first; the file is closed even when that write fails.
        try
        {
            Commit();
        }
        finally
        {
            disposed = true;
            writes.Dispose();
            delete.Dispose();
            deleteAll.Dispose();
            connection.Dispose();
        }
    }

    private MemoryKeyValueStore Cache
    {
        get
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            return cache;
        }
    }

    private SqliteCommand Prepared(string sql, params string[] parameterNames)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var name in parameterNames)
            command.Parameters.Add(new SqliteParameter { ParameterName = name });
        command.Prepare();
        return command;
    }

    private void Load()
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, kind, value FROM prefs";
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            if (reader.GetValue(0) is string key && reader.GetValue(1) is long kind)
                Remember(key, kind, reader.GetValue(2));
        }
    }

    // A row whose value is not what its kind says was not written by us; it reads as missing.
    private void Remember(string key, long kind, object value)
    {
        switch (kind, value)
        {
            case (IntKind, long number) when number is >= int.MinValue and <= int.MaxValue:
                cache.SetInt(key, (int)number);
                break;
            case (FloatKind, double number):
                cache.SetFloat(key, (float)number);
                break;
            case (StringKind, string text):
                cache.SetString(key, text);
                break;
        }
    }
}
