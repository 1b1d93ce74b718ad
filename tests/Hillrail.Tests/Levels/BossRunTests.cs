/*
 * Plays boss levels through BossRig and checks the way to the panel and out of it: time limit,
 * countdown, rewards, statistics and what the buttons lead to. Most tests start with StartBoss or
 * FailBoss, let the train stand or tap it along, and press a button by calling its BTN_ method.
 * Results are read from static singletons and the saved store, so gold and gems are noted before
 * the step that should change them. A reward is first shown and stored; BTN_OKAY_PRESSED or the
 * next start pays it.
 */
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.Services;
using Hillrail.Levels;
using Hillrail.Levels.Screens;
using Hillrail.Persistence;
using State = Hillrail.Levels.Screens.LvlBtnElement.LevelButtonState;

namespace Hillrail.Tests.Levels;

// A boss run from the hold at station A to its panel: passed in time with its rewards, or failed when the time is up.
public sealed class BossRunTests : BossRig
{
    private static LvlMgrUI Strip => LvlMgrUI.Instance;

    /// <summary>
    /// Goes through the rig field on each use, so it follows a test that builds a second rig.
    /// </summary>
    private FakeRewardedAds Ads => (FakeRewardedAds)rig.Runtime.Services.Ads;

    [Fact]
    public void TheRun_StartsAfterTheHold_WithTheFirstBossTime_AndCountsDownOnTheStrip()
    {
        StartBoss();

        Assert.True(Boss.StartedBossLevel);
        Assert.Equal(BossLevel.FirstBossTime, Boss.BossLevelTime);
        Assert.True(Strip.bosstimerGroup!.ActiveSelf);
        // StartBoss plays four seconds and the hold takes about three of them, so one second of
        // the 90 has already run: 90 - 1 - 10 = 79. The strip shows 78 whole seconds, as it does
        // not round up.
        Wait(10);
        Assert.InRange(Boss.ResultTime.TotalSeconds, 78.9, 79.1);
        Assert.Equal("1 : 18 ", Strip.bossTimerTxt!.Content);
    }

    [Fact]
    public void ATrainThatStandsStill_FailsWhenTheTimeIsUp_AndTheLevelStaysOpen()
    {
        StartBoss();

        // With the second spent in StartBoss, 89 of the 90 seconds are gone after this, so the
        // panel must still be hidden. Two more take the run past its limit.
        Wait(88);
        Assert.False(Boss.GameObject.ActiveSelf);
        Wait(2);

        Assert.True(Boss.GameObject.ActiveSelf);
        Assert.Equal("Level Failed!", Boss.txttitle!.Content);
        Assert.Equal((true, true, false, false), (Boss.RetryBtn!.ActiveSelf, Boss.BackBtn!.ActiveSelf, Boss.CollectBtn!.ActiveSelf, Boss.CompletedStar!.ActiveSelf));
        Assert.Equal("Play \nlvl.<color=green>4 </color> ", Boss.prevBtntxt!.Content);
        Assert.Equal((1, 0), (StatsManager.instance.bosslvlfailed, StatsManager.instance.bosslvlpassed));
        Assert.True(Train.Instance.pause_train_movement);
        Assert.False(Levels.isLevelCompleted(5));
    }

    [Fact]
    public void AnArrivalAfterAFailure_DoesNotCompleteTheBossLevel()
    {
        FailBoss();

        // The run has already failed, so this arrival must count for nothing. Buttons are numbered
        // from 0, which makes Buttons[4] level 5.
        Levels.CompleteCurrentLevel();

        Assert.False(Levels.isLevelCompleted(5));
        Assert.False(Buttons[4].bossStar!.ActiveSelf);
        Assert.False(Buttons[4].checkMark!.ActiveSelf);
    }

    [Fact]
    public void ATrainTappedAlong_PassesInTime_AndTheRewardIsPaidOnCollect()
    {
        StartBoss();
        // Noted before the run, so the comparison ahead of the collect also shows that passing by
        // itself pays nothing.
        var (gold, gems) = (Utility.player_gold, Utility.player_gems);

        TapUntilPanel(90);

        Assert.Equal("Lv.5 Success!", Boss.txttitle!.Content);
        Assert.True(Levels.isLevelCompleted(5));
        Assert.True(Buttons[4].bossStar!.ActiveSelf);
        Assert.Equal(1, StatsManager.instance.bosslvlpassed);
        Assert.InRange(StatsManager.instance.besttimepercent, 0.01f, 1f);
        Assert.Equal((500f, 10), (Boss.totalGold, Boss.totalGems));
        Assert.Equal((gold, gems), (Utility.player_gold, Utility.player_gems));

        Boss.BTN_OKAY_PRESSED();

        Assert.Equal((gold + 500f, gems + 10), (Utility.player_gold, Utility.player_gems));
        Assert.False(Boss.GameObject.ActiveSelf);
        Assert.False(Boss.StartedBossLevel);
        // The stored reward must go once it is paid, or the next start would pay it again.
        Assert.False(store.HasKey("BossRewardGold"));
    }

    [Fact]
    public void ARewardLeftOnThePanel_WhenTheGameCloses_IsPaidAtTheNextStart()
    {
        StartBoss();
        TapUntilPanel(90);
        // Read while the reward is stored but not yet paid, so the whole 500 must appear after the
        // restart.
        var gold = Utility.player_gold;

        // Plays out a restart: the first rig goes, static state is reset, and a new rig starts on
        // the same store, through which the reward is carried over.
        rig.Dispose();
        StaticState.Reset();
        rig = new Core.Start.GameRig(store);
        rig.StartMain();

        Assert.Equal(gold + 500f, Utility.player_gold);
        Assert.Equal(10, Utility.player_gems);
        Assert.False(store.HasKey("BossRewardGold"));
    }

    [Theory]
    [InlineData(AdState.Completed, 1000f, 20, "<color=green>1,000</color>")]
    [InlineData(AdState.Skipped, 500f, 10, "500")]
    public void TheAdvertisement_PaysWhatThePanelShows_AndIsOfferedOncePerPass(AdState outcome, float paidGold, int paidGems, string shown)
    {
        StartBoss();
        Ads.Outcome = outcome;
        TapUntilPanel(90);
        Assert.True(Boss.BTN_ads!.GameObject.ActiveSelf);
        var gold = Utility.player_gold;

        // The press asks for the advertisement, and RaiseLoaded lets it go on to the chosen
        // outcome. Completed doubles 500 gold and 10 gems to 1000 and 20; Skipped leaves them as
        // they were.
        Boss.BTN_ADS_PRESSED();
        Ads.RaiseLoaded(BossLevel.Placement);

        Assert.False(Boss.BTN_ads.GameObject.ActiveSelf);
        Assert.Equal(shown, Boss.GoldRewardtxt!.Content);
        // The stored amount has to follow the panel, since a game closed at this point is paid
        // from the store.
        Assert.Equal(paidGold, store.GetFloat("BossRewardGold"));
        Boss.BTN_OKAY_PRESSED();
        Assert.Equal((gold + paidGold, paidGems), (Utility.player_gold, Utility.player_gems));
    }

    [Fact]
    public void WithNoAdvertisementReady_ThePressSaysSo_AndTheRewardStays()
    {
        StartBoss();
        Ads.Ready = false;
        TapUntilPanel(90);

        Boss.BTN_ADS_PRESSED();

        Assert.Equal("<color=green>Ads not ready</color>", Hillrail.Garage.InfoConfirmMenu.Instance.m_title!.Content);
        Assert.Equal(500f, Boss.totalGold);
        Assert.False(Utility.isAdJustStarted);
    }

    [Theory]
    [InlineData(false, true, 1)]
    [InlineData(false, false, 1)]
    [InlineData(true, true, 0)]
    public void OnlyARealFailure_IsReported_WhenItIsLeft(bool exitQuestion, bool retry, int reported)
    {
        FailBoss();
        if (exitQuestion)
            Boss.ShowExit();
        // Counting starts after the failure, so only what leaving the panel raises is counted.
        // With the exit question up, the same button must raise nothing.
        var failures = 0;
        EventManager.Instance.Subscribe(this, (_, _) => failures++, EventList.OnBossTrackFail);

        if (retry)
            Boss.BTN_RETRY_PRESSED();
        else
            Boss.BTN_BACK_PRESSED();

        Assert.Equal(reported, failures);
        Assert.False(Boss.GameObject.ActiveSelf);
    }

    [Fact]
    public void Retry_HoldsTheTrainAgain_AndBack_PlaysTheLevelBefore()
    {
        FailBoss();
        Boss.BTN_RETRY_PRESSED();
        Assert.True(Train.Instance.pause_train_movement);
        Assert.False(Boss.StartedBossLevel);
        // Four seconds again cover the hold and leave about one second of the run played.
        Wait(4);
        Assert.True(Boss.StartedBossLevel);

        // The cast drops any fraction of a second; the second already played makes up for it, so
        // the limit is passed.
        Wait((int)Boss.BossLevelTime.TotalSeconds);
        Assert.True(Boss.GameObject.ActiveSelf);
        Boss.BTN_BACK_PRESSED();

        Assert.Equal(4, Levels.selectedLevel);
        Assert.False(Boss.StartedBossLevel);
        Assert.False(Train.Instance.pause_train_movement);
    }

    [Fact]
    public void SettingTheDeviceClockBack_DuringARun_DoesNotLengthenIt()
    {
        StartBoss();
        Wait(10);

        // About one second in StartBoss, ten before this and one after make 12, and 90 - 12 = 78.
        // A countdown taken from the device clock would be an hour out.
        rig.Clock.Advance(TimeSpan.FromHours(-1));
        Wait(1);

        Assert.InRange(Boss.ResultTime.TotalSeconds, 77.9, 78.1);
    }

    [Fact]
    public void AfterAStageReset_LevelFive_GetsTheComputedLimit()
    {
        // Level 5 has the fixed FirstBossTime only while the stage was never reset; after that its
        // limit is worked out from the level's distance.
        StartBoss(stageResets: 1);

        Assert.NotEqual(BossLevel.FirstBossTime, Boss.BossLevelTime);
        Assert.Equal(Boss.GetBossLevelTime(Train.Instance.LevelDist, 5), Boss.BossLevelTime);
    }

    [Fact]
    public void ThePassedLevel_PlaysAsARegularLevelAfterCollect_WithTheGarageShutUntilThen()
    {
        StartBoss();
        TapUntilPanel(90);
        Assert.False(Hillrail.Garage.UI.Instance.m_garage_btn!.Interactable);
        Boss.BTN_OKAY_PRESSED();

        // Four seconds are enough for a hold to end and a boss run to begin, so StartedBossLevel
        // still being false shows that none was set up.
        Wait(4);

        Assert.True(Hillrail.Garage.UI.Instance.m_garage_btn!.Interactable);
        Assert.False(Boss.StartedBossLevel);
        Assert.False(Train.Instance.pause_train_movement);
        // Saved level states are numbered from 0 as well: index 4 is level 5.
        Assert.Equal(State.COMPLETED, (State)SaveLoadManager.GetLevelState(4));
    }

    [Fact]
    public void AnAutomaticMoveToABossLevel_LeavesTheGarageFirst()
    {
        Start(maxUnlocked: 5, completed: [1, 2, 3, 4]);
        Levels.SelectLevel(4, true);
        Hillrail.Talents.TalentUtils.canAutoSelectLevels = true;
        Hillrail.Garage.UI.Instance.showgarage();
        Hillrail.Garage.UI.Instance._garage_opened = true;

        // Finishing level 4 makes automatic selection go on to level 5, a boss level. Both signs
        // of an open garage must then be cleared and the train held.
        Levels.CompleteCurrentLevel();

        Assert.Equal(5, Levels.selectedLevel);
        Assert.False(Utility.isOnGarage);
        Assert.False(Hillrail.Garage.UI.Instance._garage_opened);
        Assert.True(Train.Instance.pause_train_movement);
    }

    [Fact]
    public void CollectingTheLastLevelsReward_OpensThePrestigeMenu_InsteadOfPlayingItAgain()
    {
        StartBoss(level: 100);
        // The pass is called directly, so the train need not be driven through level 100.
        Boss.BossLvlPassed();
        Assert.Equal("Lv.100 Success!", Boss.txttitle!.Content);

        Boss.BTN_OKAY_PRESSED();

        Assert.True(Hillrail.Meta.UIPrestigeMenu.Instance.IsOpen);
        Assert.Equal(Hillrail.Meta.UIPrestigeMenu.PrestigeType.FIRSTLEVEL, Hillrail.Meta.UIPrestigeMenu.Instance.type);
        Assert.True(Levels.isLevelCompleted(100));
    }

    [Theory]
    [InlineData(15, 0)]
    [InlineData(100, 1)]
    public void SkinPacks_ComeOnlyFromLevelTwentyOn_AtTheTalentsChance(int level, int packs)
    {
        StartBoss(level);
        // A chance of 100 is certain, so getting no pack at level 15 is due to the level and not
        // to luck.
        Hillrail.Talents.TalentUtils.skinDropChance = 100f;

        Boss.BossLvlPassed();

        Assert.Equal(packs, Boss.skinPackCount);
        Assert.Equal(packs > 0, Boss.skinPackObj!.ActiveSelf);
    }

    [Theory]
    [InlineData(0f, false, null)]
    [InlineData(12.5f, true, "<color=white>+12.50%</color>")]
    public void TheTalentsLongerTime_ShowsOnTheTimersRibbon_AndLengthensTheLimit(float bonus, bool shown, string? text)
    {
        // The stage reset brings in the computed limit. The last check works it out afresh with
        // the static GetBossLevelTime, handing it the bonus directly.
        StartBoss(stageResets: 1, timeBonus: bonus);

        var ribbon = Strip.bosslvlBonusRibbon!;
        Assert.Equal(shown, ribbon.ActiveSelf);
        if (text is not null)
            Assert.Equal(text, ribbon.GetComponentInChildren<Hillrail.Engine.UI.Text>()!.Content);
        var train = Train.Instance;
        Assert.Equal(BossLevel.GetBossLevelTime(train.LevelDist, 5, train.TrainLength, train.MAXTIME_BONUS, bonus), Boss.BossLevelTime);
    }

    [Fact]
    public void WithAutomaticSelection_ThePanelTellsOfTheLevelPassed_WhileTheNextIsChosen()
    {
        StartBoss();
        // Opens level 6 for automatic selection to move to. The selection changes while the panel
        // is up, so title, reward and best time must keep to level 5, and the train must stay
        // held.
        Levels.UnlockNextLevel();
        Hillrail.Talents.TalentUtils.canAutoSelectLevels = true;

        TapUntilPanel(90);

        Assert.Equal("Lv.5 Success!", Boss.txttitle!.Content);
        Assert.Equal(500f, Boss.totalGold);
        Assert.Equal(5, StatsManager.instance.besttimepercentlvl);
        Assert.Equal(6, Levels.selectedLevel);
        Assert.True(Train.Instance.pause_train_movement);
    }
}
