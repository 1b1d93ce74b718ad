namespace Hillrail.Engine.Storage;

/// <summary>
/// A store held in memory only, with the same rules as <see cref="KeyValueStore"/>: for tests of game code,
/// and as the read cache of the SQLite store. Numbers are held unboxed, so setting one allocates nothing.
/// </summary>
public sealed class MemoryKeyValueStore : IKeyValueStore
{
    private readonly Dictionary<string, MemoryValue> values = new(StringComparer.Ordinal);

    public int GetInt(string key, int defaultValue = 0) => Find(key) is { Kind: TypeCode.Int32 } value ? value.Integer : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) => Find(key) is { Kind: TypeCode.Single } value ? value.Real : defaultValue;

    public string GetString(string key, string defaultValue = "") => Find(key) is { Kind: TypeCode.String } value ? value.Text! : defaultValue;

    public void SetInt(string key, int value) => values[StoreArguments.Key(key)] = new MemoryValue(TypeCode.Int32, value, 0f, null);

    public void SetFloat(string key, float value) =>
        values[StoreArguments.Key(key)] = new MemoryValue(TypeCode.Single, 0, StoreArguments.Float(key, value), null);

    public void SetString(string key, string value) =>
        values[StoreArguments.Key(key)] = new MemoryValue(TypeCode.String, 0, 0f, StoreArguments.Text(key, value));

    public bool HasKey(string key) => values.ContainsKey(StoreArguments.Key(key));

    public void DeleteKey(string key) => values.Remove(StoreArguments.Key(key));

    public void DeleteAll() => values.Clear();

    private MemoryValue? Find(string key) => values.TryGetValue(StoreArguments.Key(key), out var value) ? value : null;
}
