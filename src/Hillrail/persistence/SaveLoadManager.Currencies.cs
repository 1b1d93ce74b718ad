namespace Hillrail.Persistence;

public static partial class SaveLoadManager
{
    /// <summary>The most gems the player can hold.</summary>
    public const int MaxGems = 2000000000;

    private const string PlayerGoldKey = "PlayerGoldf";
    private const string OldPlayerGoldKey = "PlayerGold";
    private const string PlayerGemsKey = "PlayerGems";

    /// <summary>Stores the gold; an amount that is not a finite number leaves the stored gold as it was.</summary>
    public static void SavePlayerGold(float gold)
    {
        if (float.IsFinite(gold))
            Store.SetFloat(PlayerGoldKey, gold);
    }

    /// <summary>
    /// The stored gold as its absolute value. A stored 0 means the player may still have gold from the time gold
    /// was a whole number under "PlayerGold": that is moved over once and the old key zeroed.
    /// </summary>
    public static float LoadPlayerGold()
    {
        var gold = Store.GetFloat(PlayerGoldKey);
        return gold != 0f ? Math.Abs(gold) : MigrateOldGold();
    }

    /// <summary>Stores the gems, at most <see cref="MaxGems"/>.</summary>
    public static void SavePlayerGems(int gems) => Store.SetInt(PlayerGemsKey, Math.Min(gems, MaxGems));

    /// <summary>The stored gems as their absolute value, at most <see cref="MaxGems"/>.</summary>
    public static int LoadPlayerGems() => Math.Min(SaturatingAbs(Store.GetInt(PlayerGemsKey)), MaxGems);

    private static float MigrateOldGold()
    {
        float gold = SaturatingAbs(Store.GetInt(OldPlayerGoldKey));
        SavePlayerGold(gold);
        Store.SetInt(OldPlayerGoldKey, 0);
        return gold;
    }
}
