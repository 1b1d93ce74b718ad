namespace Hillrail.Persistence;

/// <summary>What one reward slot of the shop pays when its items are drawn: how many, of which types and how much.</summary>
public interface IRewardSlotDefinition
{
    /// <summary>The number of items a slot draws.</summary>
    int MaxItems { get; }

    /// <summary>A reward type drawn by weight.</summary>
    RewardType GenerateItemTypeByProbability();

    /// <summary>An amount of <paramref name="t"/>, raised by <paramref name="factor"/> for the later items of a slot.</summary>
    int GenerateAmount(RewardType t, float factor);
}
