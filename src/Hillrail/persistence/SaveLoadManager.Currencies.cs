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
    /// The stored gold, held to 0 up to the largest finite float: a negative amount reads as none. A stored 0 means
    /// the player may still have gold from the time gold was a whole number under "PlayerGold": that is moved over
    /// once and the old key zeroed.
    /// </summary>
    public static float LoadPlayerGold()
    {
        var gold = Store.GetFloat(PlayerGoldKey);
        return gold != 0f ? GoldInRange(PlayerGoldKey, gold) : MigrateOldGold();
    }

    /// <summary>Stores the gems, at most <see cref="MaxGems"/>.</summary>
    public static void SavePlayerGems(int gems) => Store.SetInt(PlayerGemsKey, Math.Min(gems, MaxGems));

    /// <summary>The stored gems, held to 0 up to <see cref="MaxGems"/>: a negative amount reads as none.</summary>
    public static int LoadPlayerGems()
    {
        var gems = Store.GetInt(PlayerGemsKey);
        return gems is >= 0 and <= MaxGems ? gems : Corrected(PlayerGemsKey, gems, Math.Clamp(gems, 0, MaxGems));
    }

    private static float MigrateOldGold()
    {
        var old = Store.GetInt(OldPlayerGoldKey);
        float gold = old >= 0 ? old : Corrected(OldPlayerGoldKey, old, 0);
        SavePlayerGold(gold);
        Store.SetInt(OldPlayerGoldKey, 0);
        return gold;
    }

    // An infinite amount (a stored number beyond the float range) reads as the largest finite one.
    private static float GoldInRange(string key, float gold) =>
        gold is >= 0f and <= float.MaxValue ? gold : Corrected(key, gold, gold > 0f ? float.MaxValue : 0f);
}
