namespace Hillrail.Persistence;

public static partial class SaveLoadManager
{
    /// <summary>
    /// The store's part of the confirmed wipe of all progress: every key is deleted, then the gold and the gems are
    /// written back, except what the player chose to wipe as well (<paramref name="isGold"/>, <paramref name="isGems"/>).
    /// </summary>
    public static void DeleteAllKeys(bool isGold, bool isGems)
    {
        var gold = LoadPlayerGold();
        var gems = LoadPlayerGems();
        Store.DeleteAll();
        if (!isGold)
            SavePlayerGold(gold);
        if (!isGems)
            SavePlayerGems(gems);
    }
}
