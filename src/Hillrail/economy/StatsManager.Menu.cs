/*
 * Turns the class's running statistics into the text of the statistics menu and passes some of the
 * same figures to the game services. Opening the menu builds the text afresh from the current
 * fields, the score and the stored prestige and stage counts, then rescales its size tags. Closing
 * it writes statistics and score back to the store. The achievement and leaderboard buttons work
 * without the text: each one sends the current figures first and only then opens its screen, so
 * that the screen follows the latest report.
 */
using System.Globalization;
using Hillrail.Core;
using Hillrail.Persistence;
using Hillrail.Settings;

namespace Hillrail.Economy;

// The statistics menu and the game services behind its two buttons.
public partial class StatsManager
{
    /// <summary>
    /// Progress is sent only as this full value, because ReportIf stays silent until the condition
    /// holds; partial progress such as 40 of 100 trips is not reported.
    /// </summary>
    private const double AchievedPercent = 100;
    private const int TripsForAchievement = 100;
    private const int CarsForAchievement = 20;
    /// <summary>
    /// Compared with a strict "greater than", unlike the other thresholds, which use "at least": 4
    /// engines added report nothing, the fifth does.
    /// </summary>
    private const int EnginesAboveForAchievement = 4;
    private const int UpgradesForAchievement = 50;
    private const float GoldForAchievement = 1_000_000f;

    /// <summary>Fills the text and shows the menu.</summary>
    public void OpenMenu(bool initGplay)
    {
        // Without a text label the null-conditional call also skips MenuText, so nothing is built.
        // The text is a snapshot: counters that change afterwards appear at the next opening.
        m_txt?.SetText(MenuText());
        Utility.UIAnimatedShow(statsMenu);
    }

    // The text's sizes suit a small screen; the menu draws them larger by its text scale.
    private string MenuText() =>
        ShowTextData().Replace("<size=20>", SizeTag(20), StringComparison.Ordinal).Replace("<size=15>", SizeTag(15), StringComparison.Ordinal);

    /// <summary>
    /// The cast drops the fraction: at a scale of 1.5, size 20 becomes 30 and size 15 becomes 22,
    /// not 22.5. MenuText looks for the exact tags of sizes 20 and 15, so a line added to
    /// ShowTextData with another size would stay unscaled.
    /// </summary>
    private string SizeTag(int size) => "<size=" + Number((int)(size * menuTextScale)) + ">";

    /// <summary>Saves statistics and score and hides the menu; the close sound plays unless <paramref name="init"/>.</summary>
    public void CloseMenu(bool init)
    {
        // Both saves run for a silent close too, and even when there is no menu object. Statistics
        // and score must therefore be loaded before the first call: GameScore is 0 until LoadScore
        // has run, and that 0 would be stored over the player's score.
        SaveStats();
        ScoreManager.SaveScore();
        statsMenu?.SetActive(false);
        if (!init)
            UISoundManager.Instance.PlaySnd(UISoundManager._SndType.CLOSE);
    }

    /// <summary>Reports every achievement whose condition holds, then opens the achievements screen.</summary>
    public void OpenAchievements()
    {
        UISoundManager.Instance.PlaySnd(UISoundManager._SndType.OPEN);
        var services = Runtime.Services.GameServices;
        // The conditions test running totals, so an achievement already reached is reported again
        // at each opening.
        ReportIf(trips >= TripsForAchievement, ServiceIds.TripsAchievement);
        ReportIf(carsadded >= CarsForAchievement, ServiceIds.CarsAddedAchievement);
        ReportIf(enginesadded > EnginesAboveForAchievement, ServiceIds.EnginesAddedAchievement);
        ReportIf(carsupgradedcount >= UpgradesForAchievement, ServiceIds.CarsUpgradedAchievement);
        ReportIf(totalgoldgained >= GoldForAchievement, ServiceIds.GoldAchievement);
        // Names are handed over before the screen opens, so the list can show them instead of bare
        // identifiers.
        ServiceIds.DescribeTo(services);
        services.ShowAchievements();
    }

    /// <summary>Reports the score, the trips and the highest level, then opens the leaderboards.</summary>
    public void OpenLeaderboards()
    {
        UISoundManager.Instance.PlaySnd(UISoundManager._SndType.OPEN);
        var services = Runtime.Services.GameServices;
        // Sent whether or not the figures have changed since the last opening.
        services.ReportScore(ServiceIds.ScoreLeaderboard, ScoreManager.GameScore);
        services.ReportScore(ServiceIds.TripsLeaderboard, trips);
        services.ReportScore(ServiceIds.LevelLeaderboard, maxlvlreached);
        ServiceIds.DescribeTo(services);
        services.ShowLeaderboards();
    }

    /// <summary>The statistics as the menu shows them, with colour and size markup.</summary>
    public string ShowTextData() => string.Concat(
        [
            "<size=20> SCORE <color=green>", Number(ScoreManager.GameScore),
            "</color></size> \n\n<size=20> Prestige Rank <color=green>", Number(SaveLoadManager.LoadPrestigeLvl(int.MaxValue)),
            "</color></size> \n\n<size=20> Stages completed <color=green>", Number(SaveLoadManager.LoadLevelStageResets()),
            "</color></size> \n\n<size=15> Total cars reached destination <color=green>", Number(cars_reached_dest),
            "</color></size> \n<size=15> Total engines reached destination <color=green>", Number(engines_reached_dest),
            "</color></size>\n\n<size=15> Total trips <color=green>", Number(trips),
            "</color></size> \n\n<size=15> Total gold acquired <color=green>", Utility.GetShortScore(totalgoldgained),
            " Gold</color></size>\n<size=15> Total gold spent <color=green>", Utility.GetShortScore(totalgoldspent),
            " Gold</color></size>\n<size=15> Total gems acquired <color=green>", Number(totalgemsgained),
            " Gems</color></size>\n<size=15> Total gems spent <color=green>", Number(totalgemsspent),
            " Gems</color></size>\n\n<size=15> Total boss levels passed <color=green>", Number(bosslvlpassed),
            "</color></size>\n<size=15> Total boss level failed <color=green>", Number(bosslvlfailed),
            "</color></size>\n\n<size=15> Total cars added <color=green>", Number(carsadded),
            "</color></size>\n<size=15> Total engines added <color=green>", Number(enginesadded),
            "</color></size>\n\n<size=15> Total engines upgraded <color=green>", Number(engineupgradedcount),
            "</color></size>\n<size=15> Total cars upgraded <color=green>", Number(carsupgradedcount),
            "</color></size>\n\n<size=15> Completed boss level with <color=green>", Number((int)Math.Round(besttimepercent * 100f, MidpointRounding.ToEven)),
            "% </color> of the time remaining. </size>\n<size=15> Best time at boss level <color=green>", Number(besttimepercentlvl),
            "</color></size>\n\n<size=15> Maximum level reached <color=green>", Number(maxlvlreached),
            "</color></size>\n<size=15> # of engines reached max level <color=green>", Number(maxengineslvlreached),
            "</color></size>\n<size=15> # of cars reached max level <color=green>", Number(maxcarslvlreached),
            "</color></size>\n\n<size=15> Total time played <color=green> ", PlayTimeText(total_played_time),
            " </color></size>\n",
        ]);

    /// <summary>A play time as days:hours:minutes:seconds, each with at least two digits.</summary>
    public static string PlayTimeText(TimeSpan played) => string.Format(
        CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}:{3:00}", played.Days, played.Hours, played.Minutes, played.Seconds);

    /// <summary>
    /// The invariant culture keeps the digits independent of the device's language, which matters
    /// most in SizeTag, where the result becomes part of the markup. No grouping is added: 12345
    /// stays "12345".
    /// </summary>
    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private void ReportIf(bool achieved, string achievementId)
    {
        if (achieved)
            Runtime.Services.GameServices.ReportAchievementProgress(achievementId, AchievedPercent);
    }
}
