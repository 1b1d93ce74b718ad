using Hillrail.Economy;
using Hillrail.Persistence;

namespace Hillrail.Rewards;

/// <summary>One reward type a panel can draw: its weight and its base amount by the highest unlocked level.</summary>
public sealed class DailyRewardItemCountData
{
    public RewardType type = RewardType.GOLD;

    /// <summary>Weight of the type in a panel's draw.</summary>
    public int probability;

    public AnimationCurve amountByMaxUnlockedLevel = new();

    /// <summary>The base amount at <paramref name="level"/>, truncated to a whole number.</summary>
    public int GetAmountByUnlockedLevel(int level) => (int)amountByMaxUnlockedLevel.Evaluate(level);
}
