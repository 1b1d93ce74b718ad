using Hillrail.Core;
using Hillrail.Economy;

namespace Hillrail.Persistence;

// The shop's free and advertisement reward slots: reading them, drawing their items, and the bookkeeping of claims
// and refills. None of these saves.
public partial class GameSaveData
{
    // Each later item of a slot is worth more: by 5 % a step on a free slot, by 50 % on an advertisement slot.
    private const float FreeItemStep = 0.05f;
    private const float AdItemStep = 0.5f;

    /// <summary>
    /// The free slot <paramref name="id"/>, drawing its items when it has none. A slot read for the first time is
    /// appended, so slots are read in increasing order from 0; a slot refilled after a claim keeps its stored claim
    /// time and flags, and only the returned copy reads as drawn now.
    /// </summary>
    public void GetShopFreeReward(int id, out DailyRewardsData data)
    {
        var fresh = id >= FreeRewards.Count;
        Utility.firstFreeReward = fresh;
        if (fresh)
            Utility.DebugLog("FRESH FREE REWEARDS");
        data = ReadSlot(FreeRewards, id, DataManager.Instance.freeRewardSlots, FreeItemStep);
    }

    /// <summary>The advertisement twin of <see cref="GetShopFreeReward"/>.</summary>
    public void GetShopADReward(int id, out DailyRewardsData data) =>
        data = ReadSlot(AdRewards, id, DataManager.Instance.adRewardSlots, AdItemStep);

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

    private static DailyRewardsData ReadSlot(List<DailyRewardsData> slots, int id, IReadOnlyList<IRewardSlotDefinition> definitions, float step)
    {
        if (id < slots.Count)
        {
            // The copy shares its items with the stored slot, so the drawn items land there too.
            var stored = slots[id];
            if (stored.items.Count == 0)
                DrawItems(ref stored, definitions[id], step);
            return stored;
        }
        var drawn = new DailyRewardsData([], default, false, false);
        DrawItems(ref drawn, definitions[id], step);
        slots.Add(drawn);
        return drawn;
    }

    private static void DrawItems(ref DailyRewardsData slot, IRewardSlotDefinition definition, float step)
    {
        slot.hasClaimed = false;
        slot.rewardResetTime = Now();
        for (var s = 0; s < definition.MaxItems; s++)
        {
            var type = definition.GenerateItemTypeByProbability();
            slot.items.Add(new DailyRewardsItemData(type, definition.GenerateAmount(type, step * s)));
        }
    }

    private static void Claim(List<DailyRewardsData> slots, int id) =>
        slots[id] = slots[id] with { rewardResetTime = Now(), hasClaimed = true, needToRegenerate = true };

    private static void ClearRegenerate(List<DailyRewardsData> slots, int id) =>
        slots[id] = slots[id] with { needToRegenerate = false };
}
