using Hillrail.Core;
using Hillrail.Levels.Screens;
using Hillrail.Settings;

namespace Hillrail.Levels;

// Retry and back after a failure; in the exit question retry only closes it and back leaves the game.
public partial class BossLevel
{
    /// <summary>Runs the same boss level again from station A; in the exit question, only closes the panel.</summary>
    public void BTN_RETRY_PRESSED()
    {
        LvlMgrUI.Instance.ScrollviewVisible(false);
        UISoundManager.Instance.PlaySnd(UISoundManager._SndType.BTNCLICK);
        GameObject.SetActive(false);
        if (MenuAsExitGame)
        {
            MenuAsExitGame = false;
            return;
        }
        PostFailure();
        LvlMgr.Instance.SelectCurrentLevel();
        StartTutorialOnResult();
    }

    /// <summary>Steps back to the level before the failed one; in the exit question, saves and leaves the game.</summary>
    public void BTN_BACK_PRESSED()
    {
        LvlMgrUI.Instance.ScrollviewVisible(false);
        UISoundManager.Instance.PlaySnd(UISoundManager._SndType.BTNCLICK);
        if (MenuAsExitGame)
        {
            SaveAndQuit();
            return;
        }
        GameObject.SetActive(false);
        PostFailure();
        StartedBossLevel = false;
        LvlMgr.Instance.SelectPrevLevel();
        StartTutorialOnResult();
    }

    // A failed run left by retry or back; the exit question is no failure.
    private static void PostFailure()
    {
        Utility.eventData._bool = false;
        Utility.eventData._string = "maxUnlockedLvl";
        Utility.eventData._int = LvlMgr.Instance.maxUnlockedLevel;
        EventManager.Instance.Notify(null, Utility.eventData, EventList.OnBossTrackFail);
    }
}
