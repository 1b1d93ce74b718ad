using System.Runtime.CompilerServices;
using Microsoft.Data.Sqlite;

namespace Hillrail.Engine.Storage;

/// <summary>
/// The settings store: one SQLite file with the table <c>prefs</c> in WAL mode. Each set is one committed, synced
/// transaction before it returns. Every value is also kept in memory, so reads never touch the file; that copy stays
/// right because this store is the file's only writer. Main thread only.
/// </summary>
public sealed partial class KeyValueStore : IKeyValueStore, IDisposable
{
    private const int IntKind = 0;
    private const int FloatKind = 1;
    private const int StringKind = 2;

    private const string UpsertSql =
        "INSERT INTO prefs (key, kind, value) VALUES ($key, $kind, $value) "
        + "ON CONFLICT (key) DO UPDATE SET kind = excluded.kind, value = excluded.value";

    private readonly SqliteConnection connection;
    private readonly SqliteCommand upsert;
    private readonly SqliteCommand delete;
    private readonly SqliteCommand deleteAll;
    private readonly MemoryKeyValueStore cache = new();
    private bool disposed;

    private KeyValueStore(SqliteConnection connection)
    {
        this.connection = connection;
        upsert = Prepared(UpsertSql, "$key", "$kind", "$value");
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
        Upsert(key, IntKind, value);
        cache.SetInt(key, value);
    }

    public void SetFloat(string key, float value)
    {
        // The float widens to a double exactly, so it comes back bit for bit.
        Upsert(key, FloatKind, (double)StoreArguments.Float(key, value));
        cache.SetFloat(key, value);
    }

    public void SetString(string key, string value)
    {
        Upsert(key, StringKind, StoreArguments.Text(key, value));
        cache.SetString(key, value);
    }

    public bool HasKey(string key) => Cache.HasKey(key);

    public void DeleteKey(string key)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        delete.Parameters[0].Value = StoreArguments.Key(key);
        delete.ExecuteNonQuery();
        unwritten.Remove(key);
        cache.DeleteKey(key);
    }

    public void DeleteAll()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        deleteAll.ExecuteNonQuery();
        unwritten.Clear();
        cache.DeleteAll();
    }

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        upsert.Dispose();
        delete.Dispose();
        deleteAll.Dispose();
        connection.Dispose();
    }

    private MemoryKeyValueStore Cache
    {
        get
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            return cache;
        }
    }

    // One statement outside a transaction is committed on its own; the file is written before the cache. A full
    // disk keeps the value for the cache and the next set (see KeyValueStore.Unwritten.cs).
    private void Upsert(string key, int kind, object value, [CallerMemberName] string caller = "")
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        StoreArguments.Key(key, caller);
        RetryUnwritten();
        WriteOrKeep(key, kind, value);
    }

    private void WriteRow(string key, int kind, object value)
    {
        upsert.Parameters[0].Value = key;
        upsert.Parameters[1].Value = kind;
        upsert.Parameters[2].Value = value;
        upsert.ExecuteNonQuery();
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
