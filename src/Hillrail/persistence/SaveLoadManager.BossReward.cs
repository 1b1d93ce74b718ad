namespace Hillrail.Persistence;

// A passed boss level's reward, kept from the moment its panel shows until it is collected, so that a game closed
// with the panel up pays it at the next start.
public static partial class SaveLoadManager
{
    private const string BossRewardGoldKey = "BossRewardGold";
    private const string BossRewardGemsKey = "BossRewardGems";
    private const string BossRewardPacksKey = "BossRewardPacks";

    // A boss level pays at most this many packs, twice the curve's top with the advertisement.
    private const int MostBossPacks = 100;

    /// <summary>Stores the reward waiting to be collected.</summary>
    public static void SaveBossReward(float gold, int gems, int packs)
    {
        Store.SetFloat(BossRewardGoldKey, gold);
        Store.SetInt(BossRewardGemsKey, gems);
        Store.SetInt(BossRewardPacksKey, packs);
    }

    /// <summary>The reward waiting to be collected, each part held to 0 and up (packs to a boss level's most); nothing when none waits.</summary>
    public static (float Gold, int Gems, int Packs) LoadBossReward()
    {
        var gold = Store.GetFloat(BossRewardGoldKey);
        return (float.IsFinite(gold) ? Math.Max(gold, 0f) : 0f,
            Math.Max(Store.GetInt(BossRewardGemsKey), 0),
            Math.Clamp(Store.GetInt(BossRewardPacksKey), 0, MostBossPacks));
    }

    /// <summary>Forgets the waiting reward once it is paid.</summary>
    public static void ClearBossReward()
    {
        Store.DeleteKey(BossRewardGoldKey);
        Store.DeleteKey(BossRewardGemsKey);
        Store.DeleteKey(BossRewardPacksKey);
    }
}
