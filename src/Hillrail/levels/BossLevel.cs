using Hillrail.Core;

namespace Hillrail.Levels;

/// <summary>The timed boss level of every fifth level; its own object is the result panel.</summary>
public class BossLevel : SceneInstance<BossLevel>
{
    /// <summary>True while a boss level runs against its timer.</summary>
    public bool StartedBossLevel;

    /// <summary>The train crossed the boss level in time.</summary>
    public virtual void BossLvlPassed()
    {
    }

    /// <summary>Counts the boss timer down.</summary>
    public virtual void BossLvlTimeUpdate()
    {
    }

    /// <summary>The boss timer ran out.</summary>
    public virtual void BossLvlFailed()
    {
    }
}
