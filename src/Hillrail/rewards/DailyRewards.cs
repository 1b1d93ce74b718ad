using Hillrail.Persistence;

namespace Hillrail.Rewards;

/// <summary>The world's reward panels of the shop's daily rewards page, and how each reward type looks.</summary>
public sealed class DailyRewards
{
    public DailyRewardPanel[] freeRewards = [];

    public DailyRewardPanel[] adRewards = [];

    public RewardTypeData[] rewardsData = [];

    /// <summary>The look of <paramref name="type"/>; a plain look for a type the world does not describe.</summary>
    public RewardTypeData GetRewardDataByType(RewardType type) =>
        Array.Find(rewardsData, d => d.type == type) ?? new RewardTypeData { type = type };
}
