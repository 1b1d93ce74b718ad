namespace Hillrail.Engine.Storage;

/// <summary>
/// The player's single values: 32-bit integers, 32-bit floats and strings under text keys.
/// A key read as another kind than it was stored with gives the default. A set is read back at once; the settings
/// file's store writes it behind (see <see cref="KeyValueStore.CommitInterval"/>).
/// </summary>
public interface IKeyValueStore
{
    int GetInt(string key, int defaultValue = 0);

    float GetFloat(string key, float defaultValue = 0f);

    string GetString(string key, string defaultValue = "");

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    void SetString(string key, string value);

    /// <summary>True if anything is stored under the key, of any kind.</summary>
    bool HasKey(string key);

    /// <summary>Removes one key; removing a missing key does nothing.</summary>
    void DeleteKey(string key);

    /// <summary>Removes every key.</summary>
    void DeleteAll();

    /// <summary>
    /// Runs <paramref name="writes"/> so that a crash keeps all of its sets or none of them. A store without
    /// transactions simply runs them.
    /// </summary>
    void InOneTransaction(Action writes) => writes();

    /// <summary>Copies the store to its backup, if it keeps one; a store without a file has none.</summary>
    void BackUp()
    {
    }
}
