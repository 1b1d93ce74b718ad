namespace Hillrail.Persistence;

// Several keys written together, and the copy of the store kept in case its file is damaged.
public static partial class SaveLoadManager
{
    /// <summary>Runs <paramref name="writes"/> so that a crash keeps all of their keys or none.</summary>
    public static void InOneTransaction(Action writes) => Store.InOneTransaction(writes);

    /// <summary>Copies the store to its backup; nothing while the writes are held.</summary>
    public static void BackUpStore() => Store.BackUp();
}
