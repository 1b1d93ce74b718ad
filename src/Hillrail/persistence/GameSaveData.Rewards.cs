namespace Hillrail.Persistence;

// The shop's free and advertisement reward slots: bookkeeping of claims and refills. None of these saves.
public partial class GameSaveData
{
    public DateTime GetFreeRewardResetTime(int id) => FreeRewards[id].rewardResetTime;

    public DateTime GetAdRewardResetTime(int id) => AdRewards[id].rewardResetTime;

    /// <summary>Marks free slot <paramref name="id"/> claimed now, to be refilled once its countdown has run out.</summary>
    public void ClaimFreeShopReward(int id) => Claim(FreeRewards, id);

    public void ClaimADShopReward(int id) => Claim(AdRewards, id);

    public void NeedToRegenerateShopReward(int id) => ClearRegenerate(FreeRewards, id);

    public void NeedToRegenerateADShopReward(int id) => ClearRegenerate(AdRewards, id);

    public void ClearShopFreeRewardsList(int id) => FreeRewards[id].items.Clear();

    public void ClearShopAdRewardsList(int id) => AdRewards[id].items.Clear();

    private List<DailyRewardsData> FreeRewards => World.dailyFreeRewards ??= [];

    private List<DailyRewardsData> AdRewards => World.dailyAdRewards ??= [];

    private static void Claim(List<DailyRewardsData> slots, int id)
    {
        var slot = slots[id];
        slot.rewardResetTime = Now();
        slot.hasClaimed = true;
        slot.needToRegenerate = true;
        slots[id] = slot;
    }

    private static void ClearRegenerate(List<DailyRewardsData> slots, int id)
    {
        var slot = slots[id];
        slot.needToRegenerate = false;
        slots[id] = slot;
    }
}
