using Hillrail.Core;
using Hillrail.Levels.Screens;
using Hillrail.Persistence;
using Hillrail.Talents;

namespace Hillrail.Levels;

// Trips and completion: a regular level is completed after its trips, an unfinished boss level by an arrival in time.
public partial class LvlMgr
{
    private const float TripBarSeconds = 1f;
    private const int MostTrips = 4;

    private GameRandom? tripRandom;

    /// <summary>
    /// The trips a level needs after a completion at prestige level <paramref name="prestige"/>: 1 at prestige 0,
    /// up to 2 at prestige 1, and so on up to 4.
    /// </summary>
    public static int DrawTripCount(int prestige, GameRandom random) => random.Range(1, Math.Min(prestige + 2, MostTrips + 1));

    private void CountTrip()
    {
        // An unfinished boss level is completed only by an arrival in time, never by a trip after a failure.
        if (IsBossLevel(selectedLevel))
        {
            if (!Boss.IsInTime)
                return;
            MarkSelectedCompleted();
            AutoSelectNext();
            return;
        }
        selectedLevelTripsCompleted++;
        var bar = Strip.bannerGroup?.lvlProgressbar;
        if (bar is null)
            CheckCompletion();
        else
            bar.ShowForDuration(TripBarSeconds, selectedLevelTripsCompleted, selectedLevelMaxTrips, CheckCompletion);
    }

    // Runs when the trip bar has shown the new count.
    private void CheckCompletion()
    {
        if (selectedLevelTripsCompleted < selectedLevelMaxTrips)
            return;
        tripRandom ??= new GameRandom((ulong)Runtime.Clock.UtcNow.Ticks);
        selectedLevelMaxTrips = DrawTripCount(PrestigeLevel, tripRandom);
        SaveLoadManager.SaveTripCount(selectedLevelMaxTrips);
        MarkSelectedCompleted();
        selectedLevelTripsCompleted = 0;
        AutoSelectNext();
    }

    private void MarkSelectedCompleted()
    {
        if (selectedLevel <= Strip.btnList.Count)
        {
            var button = Strip.btnList[selectedLevel - 1];
            button.buttonState = LvlBtnElement.LevelButtonState.COMPLETED;
            button.Refresh();
        }
        SaveLoadManager.SaveLevelState(selectedLevel - 1, (int)LvlBtnElement.LevelButtonState.COMPLETED);
        Strip.bannerGroup?.lvlProgressbar?.GameObject.SetActive(false);
        Strip.SetNextAutoSelectableLevel(getAutoSelectableLevel());
    }

    private void AutoSelectNext()
    {
        if (TalentUtils.canAutoSelectLevels)
            GoToFirstNotCompleted();
    }

    private void GoToFirstNotCompleted()
    {
        var index = getAutoSelectableLevel();
        if (index < 0)
            return;
        if (IsBossLevel(index + 1))
            LeaveGarage();
        SelectLevel(index + 1, true);
    }
}
