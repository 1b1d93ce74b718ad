using Microsoft.Data.Sqlite;
using Hillrail.Engine.Storage;

namespace Hillrail.Tests.Core.Resume;

/// <summary>A memory store that records which keys each transaction wrote and how often it was backed up.</summary>
public sealed class TransactionRecordingStore : IKeyValueStore
{
    private readonly MemoryKeyValueStore inner = new();
    private HashSet<string>? open;

    /// <summary>The keys written by each transaction, in order.</summary>
    public List<HashSet<string>> Transactions { get; } = [];

    /// <summary>While true, every transaction fails at its commit, as on a disk with no room left.</summary>
    public bool DiskFull { get; set; }

    /// <summary>How often the store was copied to its backup.</summary>
    public int Backups { get; private set; }

    public int GetInt(string key, int defaultValue = 0) => inner.GetInt(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => inner.GetFloat(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => inner.GetString(key, defaultValue);

    public void SetInt(string key, int value)
    {
        open?.Add(key);
        inner.SetInt(key, value);
    }

    public void SetFloat(string key, float value)
    {
        open?.Add(key);
        inner.SetFloat(key, value);
    }

    public void SetString(string key, string value)
    {
        open?.Add(key);
        inner.SetString(key, value);
    }

    public bool HasKey(string key) => inner.HasKey(key);

    public void DeleteKey(string key) => inner.DeleteKey(key);

    public void DeleteAll() => inner.DeleteAll();

    public void InOneTransaction(Action writes)
    {
        open = [];
        writes();
        var written = open;
        open = null;
        if (DiskFull)
            throw new SqliteException("database or disk is full", 13);
        Transactions.Add(written);
    }

    public void BackUp() => Backups++;
}
