namespace Hillrail.Persistence;

/// <summary>One reward a shop reward slot pays.</summary>
public struct DailyRewardsItemData
{
    /// <summary>What is paid.</summary>
    public RewardType type;

    /// <summary>How much of it.</summary>
    public int amount;

    public DailyRewardsItemData(RewardType type, int amount)
    {
        this.type = type;
        this.amount = amount;
    }
}
