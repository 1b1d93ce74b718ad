namespace Hillrail.Persistence;

// Holding every write back, for a game that failed to start and must not overwrite the stored progress.
public static partial class SaveLoadManager
{
    /// <summary>True once <see cref="HoldWrites"/> has put the store behind an in-memory one.</summary>
    public static bool WritesHeld => store is HeldKeyValueStore;

    /// <summary>From now on every change stays in memory; the stored values are still read.</summary>
    public static void HoldWrites()
    {
        if (!WritesHeld)
            Store = new HeldKeyValueStore(Store);
    }
}
