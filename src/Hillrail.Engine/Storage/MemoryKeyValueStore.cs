namespace Hillrail.Engine.Storage;

/// <summary>
/// A store held in memory only, with the same rules as <see cref="KeyValueStore"/>: for tests of game code,
/// and as the read cache of the SQLite store.
/// </summary>
public sealed class MemoryKeyValueStore : IKeyValueStore
{
    private readonly Dictionary<string, object> values = new(StringComparer.Ordinal);

    public int GetInt(string key, int defaultValue = 0) => Find(key) is int value ? value : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) => Find(key) is float value ? value : defaultValue;

    public string GetString(string key, string defaultValue = "") => Find(key) as string ?? defaultValue;

    public void SetInt(string key, int value) => values[StoreArguments.Key(key)] = value;

    public void SetFloat(string key, float value) => values[StoreArguments.Key(key)] = StoreArguments.Float(key, value);

    public void SetString(string key, string value) => values[StoreArguments.Key(key)] = StoreArguments.Text(key, value);

    public bool HasKey(string key) => values.ContainsKey(StoreArguments.Key(key));

    public void DeleteKey(string key) => values.Remove(StoreArguments.Key(key));

    public void DeleteAll() => values.Clear();

    private object? Find(string key) => values.GetValueOrDefault(StoreArguments.Key(key));
}
