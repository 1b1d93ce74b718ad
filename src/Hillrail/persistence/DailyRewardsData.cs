namespace Hillrail.Persistence;

/// <summary>
/// One free or advertisement reward slot of the shop. A copy shares <see cref="items"/> with the stored record, so
/// items added through a copy land in the stored slot.
/// </summary>
public struct DailyRewardsData
{
    /// <summary>The rewards the slot pays.</summary>
    public List<DailyRewardsItemData> items;

    /// <summary>When the slot was last generated or claimed (UTC).</summary>
    public DateTime rewardResetTime;

    /// <summary>Whether the slot has been claimed.</summary>
    public bool hasClaimed;

    /// <summary>Set when the slot is claimed; cleared once its items are to be drawn again.</summary>
    public bool needToRegenerate;

    public DailyRewardsData(List<DailyRewardsItemData> items, DateTime rewardResetTime, bool hasClaimed, bool needToRegenerate)
    {
        this.items = items;
        this.rewardResetTime = rewardResetTime;
        this.hasClaimed = hasClaimed;
        this.needToRegenerate = needToRegenerate;
    }
}
