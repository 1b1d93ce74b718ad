using Hillrail.Core;
using Hillrail.Levels.Screens;

namespace Hillrail.Levels;

/// <summary>The timed boss level of every fifth level; its own object is the result panel.</summary>
public class BossLevel : SceneInstance<BossLevel>
{
    /// <summary>True while a boss level runs against its timer.</summary>
    public bool StartedBossLevel;

    /// <summary>
    /// Ends the count-down that holds the train at station A. Until the timed run exists the train simply sets off,
    /// so the level is crossed as an untimed trip and its first arrival passes it.
    /// </summary>
    public virtual void StartBosslvl()
    {
        LvlMgrUI.Instance.CountDownEffect?.SetActive(false);
        LvlMgrUI.Instance.ScrollviewVisible(false);
        var train = Train.Instance;
        train.pause_train_movement = false;
        train.ResumeTrain();
    }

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
