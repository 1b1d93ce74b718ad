/*
 * Drives an engine's upgrade through its course on a started game: start, countdown, ready, then
 * confirmation or a gem finish, as well as resumption after a restart. Each test gets its own
 * RecordRig, moves the clock with rig.At and then calls TimeUpdate, CountDown or InitUpgrade to
 * let the engine react to the new time. Results are read from three places: the engine's fields,
 * the stored keys ending in the engine's position 0, and the ready event counted in readyPosts.
 * The theories at the start and the end check the static level tables and the time text without
 * that cycle.
 */
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.Storage;
using Hillrail.Talents;

namespace Hillrail.Tests.Economy;

/// <summary>
/// xUnit runs the tests of one collection one after another, which these need because the engine,
/// talents and Utility values are process-wide.
/// </summary>
[Collection("StaticState")]
public sealed class EngineDataTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the state reset inside RecordRig is
    /// over before the constructor subscribes to the event.
    /// </summary>
    private readonly RecordRig rig = new();
    private int readyPosts;

    public EngineDataTests() =>
        EventManager.Instance.Subscribe(this, (_, _) => readyPosts++, EventList.OnEngineUpdateCompleteRdy);

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// From level 1 on, the passive speed is half the level and the tap speed is 2 more: level 3
    /// gives 1.5 and 3.5. The pulled cars stop at 8, reached by level 6. All the speeds are
    /// multiples of 0.5, which floats hold exactly, so no tolerance is needed.
    /// </summary>
    [Theory]
    [InlineData(0, 8, 2f, 0f)]
    [InlineData(1, 2, 2.5f, 0.5f)]
    [InlineData(2, 4, 3f, 1f)]
    [InlineData(3, 5, 3.5f, 1.5f)]
    [InlineData(6, 8, 5f, 3f)]
    [InlineData(7, 8, 5.5f, 3.5f)]
    [InlineData(10, 8, 7f, 5f)]
    public void LevelValues_CarsPulledAndSpeeds(int level, int cars, float tap, float passive)
    {
        Assert.Equal(cars, EngineData.GetNextLevelCartCount(level));
        Assert.Equal(tap, EngineData.GetNextLevelTapSpeed(level));
        Assert.Equal(passive, EngineData.GetNextLevelPassiveSpeed(level));
    }

    /// <summary>
    /// The difference of two neighbouring table values: level 1 pulls 2 cars and level 2 pulls 4,
    /// so 2; from level 6 to 7 the count stays at 8, so 0.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    [InlineData(6, 0)]
    public void GetNextLevelCartDiff_IsWhatTheNextLevelAdds(int level, int diff)
    {
        var engine = rig.Engine;
        engine.level = level;

        Assert.Equal(diff, engine.GetNextLevelCartDiff());
    }

    /// <summary>
    /// The talent is a percentage taken off the time: 10 turns the 60 seconds of level 1 into 54.
    /// </summary>
    [Theory]
    [InlineData(1, 0f, 60)]
    [InlineData(2, 0f, 3 * 60)]
    [InlineData(3, 0f, 8 * 60)]
    [InlineData(4, 0f, 18 * 60)]
    [InlineData(5, 0f, 43 * 60)]
    [InlineData(6, 0f, 102 * 60)]
    [InlineData(7, 0f, 240 * 60)]
    [InlineData(8, 0f, 566 * 60)]
    [InlineData(9, 0f, 1336 * 60)]
    [InlineData(1, 10f, 54)]
    public void GetTimeReqForNextLevel_InWholeSeconds_LessTheTimeTalent(int level, float talent, int seconds)
    {
        TalentUtils.engineUpgradeTimeBonus = talent;

        Assert.Equal(TimeSpan.FromSeconds(seconds), EngineData.GetTimeReqForNextLevel(level));
    }

    [Fact]
    public void Timeline_StartThenReadyAtItsTimeThenConfirmed_RaisesTheLevel()
    {
        var engine = rig.Engine;
        // With the garage open, TimeUpdate may end the upgrade itself; with it closed, it would
        // only announce that the time is up.
        Utility.isOnGarage = true;

        engine.StartUpgrade();
        Assert.Equal(1, rig.Store.GetInt("EngUpgrading0"));
        // Half a second before the end nothing may change yet; the upgrade becomes ready at
        // exactly 60 seconds.
        rig.At(59.5);
        engine.TimeUpdate();
        Assert.Equal((true, false, 0), (engine.currently_upgrading, engine.upgrade_complete, readyPosts));

        rig.At(60);
        engine.TimeUpdate();
        Assert.Equal((false, true, 1), (engine.currently_upgrading, engine.upgrade_complete, readyPosts));
        Assert.Equal((0, 1), (rig.Store.GetInt("EngUpgrading0"), rig.Store.GetInt("EngineUpdateComplete0")));
        Assert.Equal(EngineData.CompleteText, engine.tmp_time);

        // Being ready does not raise the level. Confirmation does, and it also clears the stored
        // completion flag, applies the level 2 values and updates the records and statistics.
        engine.ConfirmUpgradeComplete(false);
        Assert.Equal((2, 4, 3f, 1f), (engine.level, engine.cartcount, engine.tapspeed, engine.passivespeed));
        Assert.Equal((false, 0), (engine.upgrade_complete, rig.Store.GetInt("EngineUpdateComplete0")));
        Assert.Equal(2, rig.Store.GetInt("Car_0_level"));
        Assert.Equal(EngineData.GetTimeReqForNextLevel(2), engine.TimeToNextLevel);
        Assert.Equal(2, Utility.maxLevelEngineEverReached);
        Assert.Equal(1, StatsManager.instance.engineupgradedcount);
    }

    /// <summary>
    /// The second TimeUpdate must not post again, and opening the garage completes the upgrade
    /// without another post, so the count stays at 1 throughout.
    /// </summary>
    [Fact]
    public void RunningOutWithTheGarageClosed_OnlyAnnouncesOnce_AndEndsWhenTheGarageOpens()
    {
        var engine = rig.Engine;
        engine.StartUpgrade();
        rig.At(90);

        engine.TimeUpdate();
        engine.TimeUpdate();
        Assert.Equal((true, false, 1), (engine.currently_upgrading, engine.upgrade_complete, readyPosts));

        Utility.isOnGarage = true;
        engine.TimeUpdate();
        Assert.Equal((false, true, 1), (engine.currently_upgrading, engine.upgrade_complete, readyPosts));
    }

    /// <summary>
    /// The price is the level's full price times the share of time left, rounded and raised to at
    /// least 1. Level 4 takes 1080 seconds, so after 756 a share of 0.3 is left, and 0.3 × 125 =
    /// 37.5 gives 38.
    /// </summary>
    [Theory]
    [InlineData(1, 0.0, 50)]
    [InlineData(1, 30.0, 25)]
    [InlineData(1, 59.4, 1)]
    [InlineData(1, 60.0, 1)]
    [InlineData(1, 600.0, 1)]
    [InlineData(4, 756.0, 38)]
    [InlineData(9, 0.0, 250)]
    public void QuickFinishPrice_ShrinksWithTheTimeLeft_AndIsNeverBelowOne(int level, double passed, int gems)
    {
        var engine = rig.Engine;
        engine.level = level;
        engine.StartUpgrade();
        rig.At(passed);

        // CountDown takes the new time into the remaining seconds and the shared pending price, so
        // it has to follow the clock change.
        engine.CountDown();

        Assert.Equal(gems, engine.GetQuickFinishGemCost());
        Assert.Equal(gems, Utility.UpdateGemCost);
        Assert.True(engine.remainingTimeInSec >= 0);
    }

    [Fact]
    public void Start_SchedulesTheNotificationForTheEndOfTheUpgrade()
    {
        var engine = rig.Engine;

        engine.StartUpgrade();

        // The notification's id is kept in the store, which lets a later step find and cancel it.
        // The text names the level being reached, not the current one.
        var id = rig.Store.GetString("EngUpgradingNotif0");
        var note = rig.Notifications.Scheduled[id];
        Assert.Equal("Engine Upgrade Complete!", note.Title);
        Assert.Equal("One of the engines reached level 2!", note.Body);
        Assert.Equal(rig.Start.AddSeconds(60), note.DueUtc);
    }

    [Fact]
    public void Start_WithNotificationsOff_SchedulesNone()
    {
        Utility.isNotificationOn = false;

        rig.Engine.StartUpgrade();

        Assert.Empty(rig.Notifications.Scheduled);
        // The fallback "none" comes back only if the key was not written, so no id of a missing
        // notification is left behind.
        Assert.Equal("none", rig.Store.GetString("EngUpgradingNotif0", "none"));
    }

    /// <summary>
    /// Halfway through the 60 seconds the price is 25 of 50 gems, leaving 75 of 100. Paying raises
    /// the level at once, with no confirmation step, and leaves neither stored flag set.
    /// </summary>
    [Fact]
    public void QuickFinish_ChargesTheCurrentPrice_RaisesTheLevel_AndCancelsTheNotification()
    {
        var engine = rig.Engine;
        Utility.player_gems = 100;
        engine.StartUpgrade();
        rig.At(30);
        engine.CountDown();

        engine.UpgradeCompleteWithGems();

        Assert.Equal((2, 75), (engine.level, Utility.player_gems));
        Assert.Empty(rig.Notifications.Scheduled);
        Assert.Equal((false, false), (engine.currently_upgrading, engine.upgrade_complete));
        Assert.Equal((0, 0), (rig.Store.GetInt("EngUpgrading0"), rig.Store.GetInt("EngineUpdateComplete0")));
    }

    [Fact]
    public void Confirm_CancelsANotificationStillPending()
    {
        var engine = rig.Engine;
        Utility.isOnGarage = true;
        engine.StartUpgrade();
        rig.At(60);
        engine.TimeUpdate();

        engine.ConfirmUpgradeComplete(false);

        Assert.Empty(rig.Notifications.Scheduled);
    }

    [Fact]
    public void ARestart_ResumesTheRunningUpgradeFromTheStoredStart()
    {
        rig.Engine.StartUpgrade();
        // Restart resets the process state after the constructor has subscribed, so the test
        // subscribes again with a counter of its own.
        using var restarted = Restart(rig.Store, 40);
        var engine = restarted.Engine;
        var posts = 0;
        EventManager.Instance.Subscribe(this, (_, _) => posts++, EventList.OnEngineUpdateCompleteRdy);

        engine.InitUpgrade();

        Assert.Equal((true, 20, 0), (engine.currently_upgrading, engine.remainingTimeInSec, posts));
    }

    [Fact]
    public void ARestart_AfterTheTimeRanOut_AnnouncesItAtOnce()
    {
        rig.Engine.StartUpgrade();
        using var restarted = Restart(rig.Store, 3600);
        var engine = restarted.Engine;
        var posts = 0;
        EventManager.Instance.Subscribe(this, (_, _) => posts++, EventList.OnEngineUpdateCompleteRdy);

        engine.InitUpgrade();

        // The upgrade still counts as running although no time is left: as with a closed garage,
        // running out is announced but does not complete it.
        Assert.Equal((true, true, 1, 0), (engine.currently_upgrading, engine.notifyEngineUpdateOnce, posts, engine.remainingTimeInSec));
    }

    [Fact]
    public void ARestart_WithAnUpgradeAwaitingConfirmation_RestoresIt()
    {
        var engine = rig.Engine;
        engine.StartUpgrade();
        // Completes the upgrade directly, without moving the clock, so the restarted game can
        // learn of it only from the store.
        engine.UpgradeComplete(false);
        using var restarted = Restart(rig.Store, 0);

        restarted.Engine.InitUpgrade();

        Assert.Equal((false, true), (restarted.Engine.currently_upgrading, restarted.Engine.upgrade_complete));
    }

    /// <summary>
    /// Elapsed time is held at zero or more. Without that, a clock one hour back would give more
    /// than 60 seconds left and a price above the full 50 gems.
    /// </summary>
    [Fact]
    public void AClockSetBackBeforeTheStart_CountsAsNoTimePassed()
    {
        var engine = rig.Engine;
        Utility.isOnGarage = true;
        engine.StartUpgrade();
        rig.At(-3600);

        engine.TimeUpdate();

        Assert.Equal((true, 60, 50), (engine.currently_upgrading, engine.remainingTimeInSec, Utility.UpdateGemCost));
        Assert.Equal(0f, engine.UpgradeProgress);
    }

    [Fact]
    public void AtTheTopLevel_NoUpgradeStarts_AndGemsBuyNone()
    {
        var engine = rig.Engine;
        engine.level = EngineData.MAX_LEVEL;
        // The gems would cover the pending price, so it is the level limit that has to refuse the
        // purchase, not a lack of gems.
        Utility.player_gems = 1000;
        Utility.UpdateGemCost = 500;

        engine.StartUpgrade();
        engine.UpgradeCompleteWithGems();

        Assert.Equal((EngineData.MAX_LEVEL, false, 1000), (engine.level, engine.currently_upgrading, Utility.player_gems));
    }

    /// <summary>
    /// Level 9 is the last one that can be upgraded; confirming it also counts the engine among
    /// those that reached the top.
    /// </summary>
    [Fact]
    public void ConfirmingLevelTen_ReachesTheTopWithItsFinalValues()
    {
        var engine = rig.Engine;
        engine.level = 9;
        engine.UpgradeComplete(false);

        engine.ConfirmUpgradeComplete(false);

        Assert.Equal((10, 8, 7f, 5f), (engine.level, engine.cartcount, engine.tapspeed, engine.passivespeed));
        Assert.Equal(1, StatsManager.instance.maxengineslvlreached);
    }

    /// <summary>
    /// Minutes and seconds are shown even when zero, while hours and days appear only when needed.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3, 4, "<color=yellow>1 Day(s):02:03:04</color>")]
    [InlineData(0, 2, 3, 4, "<color=yellow>02:03:04</color>")]
    [InlineData(0, 0, 5, 9, "<color=yellow>05:09</color>")]
    [InlineData(0, 0, 0, 0, "<color=yellow>00:00</color>")]
    public void GetTimeText_ShowsDaysAndHoursOnlyWhenThereAreAny(int d, int h, int m, int s, string text)
    {
        Assert.Equal(text, EngineData.GetTimeText(new TimeSpan(d, h, m, s)));
    }

    // A second game on the same store (the process state starts afresh), its clock that many seconds after the first game's start.
    private static RecordRig Restart(MemoryKeyValueStore store, double seconds)
    {
        var start = new RecordRig(store);
        start.At(seconds);
        return start;
    }
}
