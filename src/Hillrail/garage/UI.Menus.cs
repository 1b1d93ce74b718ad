using System.Globalization;
using Hillrail.Art;
using Hillrail.Economy;
using Hillrail.Settings;

namespace Hillrail.Garage;

// The menus the bars open, the time-warp message, and pause.
public partial class UI
{
    /// <summary>The veil over the paused game, which leaves the pause button clear.</summary>
    public PauseOverlay? pauseOverlay;

    /// <summary>Opens the settings screen.</summary>
    public virtual void OpenSettingsMenu()
    {
        UISoundManager.Instance.PlaySnd(UISoundManager._SndType.OPEN);
        SettingsMenu.Instance.OpenSettingsMenu();
    }

    /// <summary>Opens the statistics menu.</summary>
    public void OpenScoreboardMenu()
    {
        UISoundManager.Instance.PlaySnd(UISoundManager._SndType.OPEN);
        StatsManager.instance.OpenMenu(true);
    }

    /// <summary>Closes the menus a tutorial step must not be hidden behind.</summary>
    public void CloseMenusForTutorial()
    {
        SettingsMenu.Instance.CloseSettingsMenu();
        StatsManager.instance.statsMenu?.SetActive(false);
        // The skill menu covers the bottom bar, so a step on its buttons could never be pressed.
        if (Engineers.SkillHotbarMgr.Instance.IsSkillMenuOpen)
            Engineers.SkillHotbarMgr.Instance.SkillMenu!.Hide();
    }

    /// <summary>Tells the player how far a time warp carried the train and what it earned.</summary>
    public void SetTeleportTripsGold(TimeSpan t, int trips, int gold)
    {
        var dialog = InfoPanel ?? InfoConfirmMenu.Instance;
        dialog.SetText("Teleported!", TeleportText(t, trips, gold), 0);
        dialog.OpenAsInfo(null);
    }

    /// <summary>
    /// The time-warp message: seconds alone under a minute, from one minute the whole minutes (an hour and two
    /// minutes read 62 mins) and the seconds left over.
    /// </summary>
    public static string TeleportText(TimeSpan t, int trips, int gold)
    {
        var s = Number(t.Seconds);
        var tripsAndGold = " into the future, and made <color=yellow> " + Number(trips) + " trips</color> and obtained <color=yellow>" + Number(gold);
        return t.TotalMinutes < 1
            ? "Train has traveled <color=green>" + s + " seconds </color>" + tripsAndGold + "</color>Gold!"
            : "Train has traveled <color=green>" + Number((int)t.TotalMinutes) + " mins and " + s + " seconds </color>" + tripsAndGold + " </color>Gold!";
    }

    /// <summary>Switches the rain effect on or off.</summary>
    public void Rain() => rain?.SetActive(!rain.ActiveSelf);

    /// <summary>Pauses the game (statistics and score saved, game time stopped, the veil up) or resumes it.</summary>
    public void BTNPAUSE()
    {
        _pause = !_pause;
        if (_pause)
        {
            StatsManager.instance.SaveStats();
            ScoreManager.SaveScore();
        }
        Runtime.Time.TimeScale = _pause ? 0f : 1f;
        if (pauseIcon is not null)
            pauseIcon.Kind = _pause ? IconKind.Play : IconKind.Pause;
        pauseCaption?.SetText(_pause ? "PLAY" : "PAUSE");
        if (_pause)
            pauseOverlay?.Show();
        else
            pauseOverlay?.Hide();
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
