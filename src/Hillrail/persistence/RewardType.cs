namespace Hillrail.Persistence;

/// <summary>What one item of a shop reward slot pays.</summary>
public enum RewardType
{
    NONE = 0,
    GOLD = 1,
    GEMS = 2,
    SKINPACKS = 3,
}
