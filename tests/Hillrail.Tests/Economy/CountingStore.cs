/*
 * Wraps a memory store so that tests can see how often a key is saved. The three setters pass
 * through Count before they hand the value on, while reads and deletes go straight to the inner
 * store.
 */
using Hillrail.Engine.Storage;

namespace Hillrail.Tests.Economy;

/// <summary>A memory store that counts how often each key is written.</summary>
public sealed class CountingStore : IKeyValueStore
{
    private readonly MemoryKeyValueStore inner = new();
    /// <summary>
    /// Deleting a key does not lower its count, and writing an unchanged value still raises it. A
    /// key that was never written counts as 0.
    /// </summary>
    private readonly Dictionary<string, int> writes = new(StringComparer.Ordinal);

    /// <summary>How often <paramref name="key"/> was written.</summary>
    public int Writes(string key) => writes.GetValueOrDefault(key);

    public int GetInt(string key, int defaultValue = 0) => inner.GetInt(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => inner.GetFloat(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => inner.GetString(key, defaultValue);

    public void SetInt(string key, int value)
    {
        Count(key);
        inner.SetInt(key, value);
    }

    public void SetFloat(string key, float value)
    {
        Count(key);
        inner.SetFloat(key, value);
    }

    public void SetString(string key, string value)
    {
        Count(key);
        inner.SetString(key, value);
    }

    public bool HasKey(string key) => inner.HasKey(key);

    public void DeleteKey(string key) => inner.DeleteKey(key);

    public void DeleteAll() => inner.DeleteAll();

    private void Count(string key) => writes[key] = Writes(key) + 1;
}
