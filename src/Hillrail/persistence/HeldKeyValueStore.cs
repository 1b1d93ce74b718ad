using Hillrail.Engine.Storage;

namespace Hillrail.Persistence;

/// <summary>
/// A settings store that reads through to another and keeps every change in memory only: the store of a game whose
/// start failed, so that nothing it does can overwrite the player's stored progress.
/// </summary>
public sealed class HeldKeyValueStore(IKeyValueStore stored) : IKeyValueStore
{
    private readonly MemoryKeyValueStore changes = new();
    private readonly HashSet<string> deleted = new(StringComparer.Ordinal);
    private bool cleared;

    public int GetInt(string key, int defaultValue = 0) =>
        changes.HasKey(key) ? changes.GetInt(key, defaultValue) : IsGone(key) ? defaultValue : stored.GetInt(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) =>
        changes.HasKey(key) ? changes.GetFloat(key, defaultValue) : IsGone(key) ? defaultValue : stored.GetFloat(key, defaultValue);

    public string GetString(string key, string defaultValue = "") =>
        changes.HasKey(key) ? changes.GetString(key, defaultValue) : IsGone(key) ? defaultValue : stored.GetString(key, defaultValue);

    public void SetInt(string key, int value)
    {
        changes.SetInt(key, value);
        deleted.Remove(key);
    }

    public void SetFloat(string key, float value)
    {
        changes.SetFloat(key, value);
        deleted.Remove(key);
    }

    public void SetString(string key, string value)
    {
        changes.SetString(key, value);
        deleted.Remove(key);
    }

    public bool HasKey(string key) => changes.HasKey(key) || (!IsGone(key) && stored.HasKey(key));

    public void DeleteKey(string key)
    {
        changes.DeleteKey(key);
        deleted.Add(key);
    }

    public void DeleteAll()
    {
        changes.DeleteAll();
        deleted.Clear();
        cleared = true;
    }

    private bool IsGone(string key) => cleared || deleted.Contains(key);
}
