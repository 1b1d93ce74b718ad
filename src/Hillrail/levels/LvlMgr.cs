using Hillrail.Core;
using Hillrail.Persistence;
using Hillrail.Talents;

namespace Hillrail.Levels;

/// <summary>The level manager: the selected level, its trips, unlocking and boss cadence.</summary>
public partial class LvlMgr : SceneInstance<LvlMgr>
{
    /// <summary>Selects the saved level and builds it.</summary>
    public virtual void Init()
    {
        FindDisplays();
        BossLevel.PayPendingReward();
        selectedLevelTripsCompleted = 0;
        selectedLevelMaxTrips = SaveLoadManager.LoadTripCount();
        maxUnlockedLevel = SaveLoadManager.LoadMaxUnlockedLevel();
        Strip.Init();
        Strip.SetNextAutoSelectableLevel(getAutoSelectableLevel());
        LoadDeliveredGold();
        // On a first start the correction picks level 1, which is the selected level anyway.
        Utility.SelectedLevel = SaveLoadManager.GetPlayableLevel(Utility.SelectedLevel, getAutoSelectableLevel);
        SelectLevel(Utility.SelectedLevel, false);
    }

    /// <summary>Counts a finished trip towards the current level.</summary>
    public virtual void CompleteCurrentLevel()
    {
        // A start that failed before the levels were set up leaves no level to count the trip towards.
        if (lvlMgrUI is null)
            return;
        if (!isLevelCompleted(selectedLevel))
            CountTrip();
        else if (TalentUtils.canAutoSelectLevels)
            GoToFirstNotCompleted();
    }
}
