namespace Hillrail.Levels;

/// <summary>
/// The gold delivered toward the next level as the level manager counts it: the level it counts toward and that
/// level's requirement (both 0 once the whole stage is open), the gold delivered toward it, the gold the last delivery
/// added (0 when the count was loaded or restarted), and the level that change opened (0 when none).
/// </summary>
public readonly record struct LevelGoldProgress(int NextLevel, int Requirement, int Delivered, int Added, int UnlockedLevel)
{
    /// <summary>True once every level of the stage is open, when delivered gold is no longer counted.</summary>
    public bool StageOpen => NextLevel == 0;

    /// <summary>True when this change opened a level.</summary>
    public bool Unlocked => UnlockedLevel > 0;
}
