using Hillrail.Engine.Storage;

namespace Hillrail.Tests.Engine.Services;

/// <summary>A settings store in a dictionary; a value read as another kind gives the default, as the real one does.</summary>
public sealed class FakeStore : IKeyValueStore
{
    public Dictionary<string, object> Values { get; } = [];

    public int GetInt(string key, int defaultValue = 0) => Values.GetValueOrDefault(key) is int v ? v : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) => Values.GetValueOrDefault(key) is float v ? v : defaultValue;

    public string GetString(string key, string defaultValue = "") => Values.GetValueOrDefault(key) as string ?? defaultValue;

    public void SetInt(string key, int value) => Values[key] = value;

    public void SetFloat(string key, float value) => Values[key] = value;

    public void SetString(string key, string value) => Values[key] = value;

    public bool HasKey(string key) => Values.ContainsKey(key);

    public void DeleteKey(string key) => Values.Remove(key);

    public void DeleteAll() => Values.Clear();
}
