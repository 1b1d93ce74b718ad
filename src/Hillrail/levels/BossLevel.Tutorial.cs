using Hillrail.Core;
using Hillrail.Meta;

namespace Hillrail.Levels;

// The guided phase that closing a boss level's result starts.
public partial class BossLevel
{
    /// <summary>The guided phase that closing the result of the first boss level starts: the garage's upgrades.</summary>
    public const int UpgradesPhase = 4;

    // A result closed (collected, left or retried) with the first boss level selected in the first stage.
    private static void StartTutorialOnResult()
    {
        if (Utility.SelectedLevel == FirstBossLevel && !LvlMgr.HasStageReset)
            TutorialManager.Instance.StartTutorialPhase(UpgradesPhase);
    }
}
