/*
 * Checks the score and the lifetime statistics: how they load, stop at their limits, save, read as
 * menu text and reach the leaderboards and achievements. Each test begins with reset static state
 * and an empty store from the base class. It puts what should be loaded into that store, calls
 * Start, and only then uses Stats, because Start creates the StatsManager that reads the store.
 * Tests that need only ScoreManager's static members start no game. The counters are reached by
 * reflection, as one string serves as both field name and store key.
 */
using System.Reflection;
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.Services;
using Hillrail.Engine.UI;
using Hillrail.Persistence;
using Hillrail.Settings;
using Hillrail.Tests.Engine;

namespace Hillrail.Tests.Economy;

public sealed class StatsTests : EconomyTest
{
    /// <summary>
    /// Stays null in tests that never call Start, which is why CleanUp disposes of it
    /// conditionally.
    /// </summary>
    private TestRuntime? game;

    /// <summary>
    /// Looked up at each use, so it yields the manager that Start created; reading it before Start
    /// is of no use.
    /// </summary>
    private StatsManager Stats => StatsManager.instance;

    /// <summary>
    /// Valid only after Start, since it goes through the running game's services.
    /// </summary>
    private FakeGameServices Services => (FakeGameServices)game!.Runtime.Services.GameServices;

    /// <summary>
    /// A negative score loads as its magnitude, then the cap applies. int.MinValue is the hard row:
    /// its magnitude, 2147483648, does not fit an int, yet it must still load as the cap.
    /// </summary>
    [Theory]
    [InlineData(-500, 500)]
    [InlineData(2_000_000_000, 1_000_000_000)]
    [InlineData(int.MinValue, 1_000_000_000)]
    [InlineData(int.MaxValue, 1_000_000_000)]
    [InlineData(4321, 4321)]
    public void LoadScore_TakesTheStoredMagnitudeUpToTheCap_AndShowsIt(int stored, int expected)
    {
        // Written by raw key, so the test also pins the key name that existing saves depend on.
        SaveLoadManager.Store.SetInt("GameScore", stored);
        var label = new Text();

        ScoreManager.LoadScore(label);

        Assert.Equal(expected, ScoreManager.GameScore);
        Assert.Equal(Utility.GetShortScore(expected), label.Content);
    }

    /// <summary>
    /// Points grow with the level by a rate per event: a train at level 3 earns 15, an engine at
    /// level 10 earns 20, a car at level 10 earns 10. A completed boss level earns nothing here
    /// because the last argument is 0, and the bare number 8 earns nothing either.
    /// </summary>
    [Theory]
    [InlineData(ScoreManager.ScoreType.CAR_REACHED_DEST, 10, 10)]
    [InlineData(ScoreManager.ScoreType.ENGINE_REACHED_DEST, 10, 20)]
    [InlineData(ScoreManager.ScoreType.TRAIN_REACHED_DEST, 3, 15)]
    [InlineData(ScoreManager.ScoreType.CAR_UPGRADED, 37, 37)]
    [InlineData(ScoreManager.ScoreType.ENGINE_UPGRADED, 4, 8)]
    [InlineData(ScoreManager.ScoreType.CAR_ADDED, 12, 12)]
    [InlineData(ScoreManager.ScoreType.ENGINE_ADDED, 3, 6)]
    [InlineData(ScoreManager.ScoreType.BOSSLVL_COMPLETED, 9, 0)]
    [InlineData((ScoreManager.ScoreType)8, 9, 0)]
    public void AddScore_AddsTheEventsPoints_StoresThemAndRefreshesTheLabel(ScoreManager.ScoreType type, int level, int points)
    {
        ScoreManager.GameScore = 12_000;
        // The old text must go even when no points are added, so a label that was skipped would
        // show.
        var label = new Text { Content = "stale" };

        ScoreManager.AddScore(label, type, level, 0f);

        Assert.Equal(12_000 + points, ScoreManager.GameScore);
        // An event worth no points writes nothing: the key is still missing and reads 0, although
        // the score in memory is 12,000.
        Assert.Equal(points == 0 ? 0 : 12_000 + points, SaveLoadManager.Store.GetInt("GameScore"));
        Assert.Equal(Utility.GetShortScore(12_000 + points), label.Content);
    }

    /// <summary>
    /// The cap is tested before the points are added, not after. 999,999,995 is below it, so the
    /// engine's 20 points go in whole and end 15 above the cap; the train's points are then
    /// refused.
    /// </summary>
    [Fact]
    public void ScoreJustBelowTheCap_PassesItOnce_ThenStopsGrowing()
    {
        ScoreManager.GameScore = 999_999_995;

        // No label is passed, so scoring has to work without one.
        ScoreManager.AddScore(null, ScoreManager.ScoreType.ENGINE_REACHED_DEST, 10, 0f);
        Assert.Equal(1_000_000_015, ScoreManager.GameScore);
        ScoreManager.AddScore(null, ScoreManager.ScoreType.TRAIN_REACHED_DEST, 10, 0f);

        Assert.Equal(1_000_000_015, ScoreManager.GameScore);
        Assert.Equal(1_000_000_015, SaveLoadManager.Store.GetInt("GameScore"));
    }

    /// <summary>
    /// 900,000,000 plus int.MaxValue is 3,047,483,647, more than an int holds; a plain addition
    /// would wrap to a negative score. Here the result is the cap exactly, unlike AddScore, which
    /// may step past it once.
    /// </summary>
    [Fact]
    public void AnIncrementThatWouldOverflow_StopsAtTheCap()
    {
        ScoreManager.GameScore = 900_000_000;

        ScoreManager.IncrementGameScore(int.MaxValue);

        Assert.Equal(ScoreManager.MaxScore, ScoreManager.GameScore);
    }

    /// <summary>
    /// Loading is checked with 7 and saving with 11, so the value read back at the end cannot be
    /// the one stored at the beginning.
    /// </summary>
    [Theory]
    [MemberData(nameof(Counters))]
    public void EveryCounter_LoadsFromAndSavesToTheKeyOfItsName(string name)
    {
        var field = Field(name);
        // Has to come before Start, because the manager loads its counters while it is being
        // created.
        Store(name, field.FieldType, 7);
        Start();
        Assert.Equal(7, Convert.ToInt32(field.GetValue(Stats)));

        field.SetValue(Stats, Convert.ChangeType(11, field.FieldType));
        Stats.SaveStats();

        // Int counters and float counters have separate loaders, so the field's type picks the one
        // to ask; a wrong pick would read through the wrong type.
        Assert.Equal(11, field.FieldType == typeof(int) ? SaveLoadManager.LoadStatistic(name) : SaveLoadManager.LoadFloatStatistic(name));
    }

    /// <summary>
    /// Nothing but the creation of the manager triggers the loading here. The score of -77 comes
    /// back as 77 by the same magnitude rule as in LoadScore.
    /// </summary>
    [Fact]
    public void WhenCreated_TheStatisticsLoadThemselvesAndTheScore()
    {
        SaveLoadManager.SaveStatistic("trips", 42);
        SaveLoadManager.SaveGameScore(-77);

        Start();

        Assert.Equal(42, Stats.trips);
        Assert.Equal(77, ScoreManager.GameScore);
    }

    /// <summary>
    /// One stored hour plus a step of 1 day, 1:03:04 gives 1 day, 2:03:04. The second update adds
    /// nothing because the clock has not moved in between.
    /// </summary>
    [Fact]
    public void PlayTime_AccumulatesTheClock_AndIsSavedWithTheStatistics()
    {
        SaveLoadManager.SaveTotalPlayedTime(TimeSpan.FromHours(1));
        Start();

        game!.Step(1, new TimeSpan(1, 1, 3, 4).TotalSeconds);
        Stats.UpdateTotalTimePlayed();
        Stats.UpdateTotalTimePlayed();
        Assert.Equal(new TimeSpan(1, 2, 3, 4), Stats.total_played_time);
        game.Step(1, 6);
        // No update is called after the six-second step, so SaveStats itself must add the time
        // still outstanding before it writes.
        Stats.SaveStats();

        Assert.Equal(new TimeSpan(1, 2, 3, 10), SaveLoadManager.LoadTotalPlayedTime());
    }

    [Theory]
    // The largest span: a frame of play later it stays there instead of overflowing.
    [InlineData("10675199.02:48:05.4775807", 10675199)]
    // A negative play time cannot have been played; it reads as none, and the frame counts from there.
    [InlineData("-3.00:00:00", 0)]
    [InlineData("2.00:00:00", 2)]
    public void PlayTime_StoredAtTheEdgesOfItsRange_LoadsWithinIt_AndKeepsCounting(string stored, int days)
    {
        SaveLoadManager.Store.SetString("totalplayedtime", stored);
        Start();

        game!.Step();
        Stats.UpdateTotalTimePlayed();
        Stats.SaveStats();

        Assert.Equal(days, Stats.total_played_time.Days);
        // Days alone is not enough: a span of minus a few hours also has 0 days, and this
        // comparison rules it out.
        Assert.True(Stats.total_played_time >= TimeSpan.FromDays(days));
        Assert.Equal(Stats.total_played_time, SaveLoadManager.LoadTotalPlayedTime());
    }

    /// <summary>
    /// Each part is padded to two digits, but the days may grow wider, as 123 does.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3, 4, "01:02:03:04")]
    [InlineData(0, 0, 0, 0, "00:00:00:00")]
    [InlineData(123, 23, 59, 59, "123:23:59:59")]
    public void PlayTimeText_ShowsDaysHoursMinutesSeconds(int days, int hours, int minutes, int seconds, string expected) =>
        Assert.Equal(expected, StatsManager.PlayTimeText(new TimeSpan(days, hours, minutes, seconds)));

    /// <summary>
    /// 12.5 goes down to 12 and 37.5 up to 38, each to the even neighbour. Both shares are exact in
    /// binary, so these are true ties; rounding halves up would give 13 for the first.
    /// </summary>
    [Theory]
    [InlineData(0.125f, "12% ")]
    [InlineData(0.375f, "38% ")]
    [InlineData(1f, "100% ")]
    public void StatisticsText_ShowsTheBestBossTimeRoundedHalfToEven(float share, string shown)
    {
        Start();
        Stats.besttimepercent = share;

        Assert.Contains("Completed boss level with <color=green>" + shown + "</color> of the time remaining. </size>", Stats.ShowTextData());
    }

    /// <summary>
    /// Pins the whole text, including its uneven spaces and line breaks. Gold is shortened
    /// (1,234,567 to 1.23M) while the score stays in full, and neighbouring counters mostly hold
    /// different numbers so that two swapped lines show.
    /// </summary>
    [Fact]
    public void StatisticsText_ReadsAsTheMenuShowsIt()
    {
        SaveLoadManager.SavePrestigeLvl(2);
        // Source of the 1 under "Stages completed".
        SaveLoadManager.IncreaseLevelStageResets();
        Start();
        ScoreManager.GameScore = 1234;
        (Stats.cars_reached_dest, Stats.engines_reached_dest, Stats.trips) = (30, 6, 5);
        (Stats.totalgoldgained, Stats.totalgoldspent, Stats.totalgemsgained, Stats.totalgemsspent) = (1_234_567f, 15_000f, 40, 12);
        (Stats.bosslvlpassed, Stats.bosslvlfailed, Stats.carsadded, Stats.enginesadded) = (3, 1, 9, 2);
        (Stats.engineupgradedcount, Stats.carsupgradedcount, Stats.besttimepercent, Stats.besttimepercentlvl) = (4, 17, 0.5f, 15);
        (Stats.maxlvlreached, Stats.maxengineslvlreached, Stats.maxcarslvlreached) = (0, 1, 2);
        Stats.total_played_time = new TimeSpan(0, 5, 6, 7);

        Assert.Equal(
            "<size=20> SCORE <color=green>1234</color></size> \n\n<size=20> Prestige Rank <color=green>2</color></size> \n\n"
            + "<size=20> Stages completed <color=green>1</color></size> \n\n"
            + "<size=15> Total cars reached destination <color=green>30</color></size> \n"
            + "<size=15> Total engines reached destination <color=green>6</color></size>\n\n"
            + "<size=15> Total trips <color=green>5</color></size> \n\n"
            + "<size=15> Total gold acquired <color=green>1.23M Gold</color></size>\n"
            + "<size=15> Total gold spent <color=green>15K Gold</color></size>\n"
            + "<size=15> Total gems acquired <color=green>40 Gems</color></size>\n"
            + "<size=15> Total gems spent <color=green>12 Gems</color></size>\n\n"
            + "<size=15> Total boss levels passed <color=green>3</color></size>\n"
            + "<size=15> Total boss level failed <color=green>1</color></size>\n\n"
            + "<size=15> Total cars added <color=green>9</color></size>\n"
            + "<size=15> Total engines added <color=green>2</color></size>\n\n"
            + "<size=15> Total engines upgraded <color=green>4</color></size>\n"
            + "<size=15> Total cars upgraded <color=green>17</color></size>\n\n"
            + "<size=15> Completed boss level with <color=green>50% </color> of the time remaining. </size>\n"
            + "<size=15> Best time at boss level <color=green>15</color></size>\n\n"
            + "<size=15> Maximum level reached <color=green>0</color></size>\n"
            + "<size=15> # of engines reached max level <color=green>1</color></size>\n"
            + "<size=15> # of cars reached max level <color=green>2</color></size>\n\n"
            + "<size=15> Total time played <color=green> 00:05:06:07 </color></size>\n",
            Stats.ShowTextData());
    }

    /// <summary>
    /// Each pair of rows sits one below and exactly on a threshold, so reaching the number is
    /// enough: 100 trips, 20 cars, 5 engines, 50 car upgrades, a million gold.
    /// </summary>
    [Theory]
    [InlineData("trips", 99, false)]
    [InlineData("trips", 100, true)]
    [InlineData("carsadded", 19, false)]
    [InlineData("carsadded", 20, true)]
    [InlineData("enginesadded", 4, false)]
    [InlineData("enginesadded", 5, true)]
    [InlineData("carsupgradedcount", 49, false)]
    [InlineData("carsupgradedcount", 50, true)]
    [InlineData("totalgoldgained", 999_999, false)]
    [InlineData("totalgoldgained", 1_000_000, true)]
    public void OpenAchievements_ReportsFullProgressOfWhatIsAchieved_ThenShowsThem(string counter, int value, bool achieved)
    {
        Start();
        var field = Field(counter);
        // ChangeType is needed because reflection will not put an int into a float field by
        // narrowing or guess the target; the gold rows are small enough to stay exact as floats.
        field.SetValue(Stats, Convert.ChangeType(value, field.FieldType));

        Stats.OpenAchievements();

        var id = AchievementOf(counter);
        // There is no partial progress: 99 of 100 trips reads 0, not 99.
        Assert.Equal(achieved ? 100 : 0, Services.AchievementProgress(id));
        Assert.Equal(1, Services.ShowCalls);
        Assert.Equal(UISoundManager._SndType.OPEN, UISoundManager.Instance.LastPlayed);
    }

    /// <summary>
    /// The three figures differ, so a value sent to the wrong board fails the comparison.
    /// </summary>
    [Fact]
    public void OpenLeaderboards_ReportsScoreTripsAndHighestLevel_ThenShowsThem()
    {
        Start();
        ScoreManager.GameScore = 5150;
        (Stats.trips, Stats.maxlvlreached) = (321, 12);

        Stats.OpenLeaderboards();

        var ids = Stats.ServiceIds;
        Assert.Equal((5150L, 321L, 12L), (Services.BestScore(ids.ScoreLeaderboard), Services.BestScore(ids.TripsLeaderboard), Services.BestScore(ids.LevelLeaderboard)));
        Assert.Equal(1, Services.ShowCalls);
    }

    [Fact]
    public void TheListsThePlayerOpens_NameEveryBoardAndAchievementInWords()
    {
        Start();

        Stats.OpenLeaderboards();
        Stats.OpenAchievements();

        var ids = Stats.ServiceIds;
        Assert.Equal(("Score", "Trips made", "Highest level"), (Services.Names[ids.ScoreLeaderboard], Services.Names[ids.TripsLeaderboard], Services.Names[ids.LevelLeaderboard]));
        // Three leaderboards and the five achievements that AchievementOf tells apart. Names are
        // kept by id, so two entries sharing an id would lower the count.
        Assert.Equal(8, Services.Names.Count);
        Assert.DoesNotContain(Services.Names.Values, static name => name.Contains('_'));
    }

    /// <summary>
    /// Closing with init set makes no sound but still saves and hides. The null also shows that
    /// OpenMenu(true) played nothing before it.
    /// </summary>
    [Theory]
    [InlineData(false, UISoundManager._SndType.CLOSE)]
    [InlineData(true, null)]
    public void OpenThenCloseMenu_FillsTheText_ThenSavesAndHides(bool init, UISoundManager._SndType? sound)
    {
        Start();
        Stats.trips = 8;
        ScoreManager.GameScore = 90;

        Stats.OpenMenu(true);
        Assert.True(Stats.statsMenu!.ActiveSelf);
        Assert.Contains("Total trips <color=green>8</color>", Stats.m_txt!.Content);
        Stats.CloseMenu(init);

        Assert.False(Stats.statsMenu.ActiveSelf);
        // The test never calls SaveStats, so these values reached the store through the menu
        // calls.
        Assert.Equal((8, 90), (SaveLoadManager.LoadStatistic("trips"), SaveLoadManager.LoadGameScore()));
        Assert.Equal(sound, UISoundManager.Instance.LastPlayed);
    }

    /// <summary>
    /// At 2.5 the headings go from 20 to 50 and the body from 15 to 37: 37.5 loses its fraction,
    /// where rounding half to even would give 38.
    /// </summary>
    [Fact]
    public void TheMenu_DrawsTheTextLargerByItsScale()
    {
        Start();
        Stats.menuTextScale = 2.5f;

        Stats.OpenMenu(true);

        Assert.StartsWith("<size=50> SCORE <color=green>0</color></size> \n\n<size=50> Prestige Rank", Stats.m_txt!.Content);
        Assert.Contains("<size=37> Total trips <color=green>0</color></size>", Stats.m_txt.Content);
        Assert.DoesNotContain("<size=15>", Stats.m_txt.Content);
    }

    /// <summary>
    /// Names of the StatsManager fields that double as store keys. The list is kept by hand, so a
    /// new counter is tested only once it is added here; play time is absent because it is stored
    /// as text.
    /// </summary>
    public static TheoryData<string> Counters() =>
    [
        "cars_reached_dest", "engines_reached_dest", "trips", "totalgoldgained", "totalgoldspent", "totalgemsgained",
        "totalgemsspent", "bosslvlpassed", "bosslvlfailed", "carsadded", "enginesadded", "engineupgradedcount",
        "carsupgradedcount", "besttimepercent", "besttimepercentlvl", "maxlvlreached", "maxengineslvlreached",
        "maxcarslvlreached",
    ];

    /// <summary>
    /// The base class calls this before it resets the static state.
    /// </summary>
    protected override void CleanUp() => game?.Dispose();

    /// <summary>
    /// Call it after the store is filled, and once per test, since CleanUp disposes of only the
    /// last game.
    /// </summary>
    private void Start() => game = new TestRuntime(scene =>
    {
        scene.CreateGameObject("Sounds").AddComponent<UISoundManager>();
        var stats = scene.CreateGameObject("Stats").AddComponent<StatsManager>();
        stats.statsMenu = scene.CreateGameObject("StatsMenu");
        // Hidden at first, so that an active menu later proves OpenMenu showed it.
        stats.statsMenu.SetActive(false);
        stats.m_txt = scene.CreateGameObject("StatsText").AddComponent<Text>();
    });

    /// <summary>
    /// Finds public fields only. A misspelt name gives null, which the exclamation mark does not
    /// prevent, and the test then fails where the field is used.
    /// </summary>
    private static FieldInfo Field(string name) => typeof(StatsManager).GetField(name)!;

    /// <summary>
    /// Stores the value in the counter's own type; the cast to float is what selects the float
    /// overload of SaveStatistic.
    /// </summary>
    private static void Store(string name, Type type, int value)
    {
        if (type == typeof(int))
            SaveLoadManager.SaveStatistic(name, value);
        else
            SaveLoadManager.SaveStatistic(name, (float)value);
    }

    /// <summary>
    /// Any counter not listed falls through to the gold achievement, so a new row in the
    /// achievements theory needs its own arm here.
    /// </summary>
    private string AchievementOf(string counter) => counter switch
    {
        "trips" => Stats.ServiceIds.TripsAchievement,
        "carsadded" => Stats.ServiceIds.CarsAddedAchievement,
        "enginesadded" => Stats.ServiceIds.EnginesAddedAchievement,
        "carsupgradedcount" => Stats.ServiceIds.CarsUpgradedAchievement,
        _ => Stats.ServiceIds.GoldAchievement,
    };
}
