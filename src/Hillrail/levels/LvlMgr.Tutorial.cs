using Hillrail.Core;
using Hillrail.Meta;

namespace Hillrail.Levels;

// The guided phases that opening a level starts.
public partial class LvlMgr
{
    /// <summary>The guided phase that opening level 2 starts.</summary>
    public const int FirstLevelPhase = 0;

    /// <summary>The guided phase that opening level 5, the first boss, starts.</summary>
    public const int BossLevelPhase = 3;

    // Opening level 2 or 5 of the first stage outside the garage starts its guided phase.
    private void StartTutorialOnUnlock()
    {
        if (HasStageReset || Utility.isOnGarage)
            return;
        if (maxUnlockedLevel == 2)
            TutorialManager.Instance.StartTutorialPhase(FirstLevelPhase);
        else if (maxUnlockedLevel == 5)
            TutorialManager.Instance.StartTutorialPhase(BossLevelPhase);
    }
}
