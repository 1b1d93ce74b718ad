/*
 * Plays levels through the running game: gold goes in through the gold bar, trips end through
 * FinishTrip, and buttons are pressed on the strip. Start, from LevelRig, writes the wanted levels
 * into the store and starts the game from it, so other stored settings have to be set before that
 * call. Results are read both from the live objects and through SaveLoadManager, because a change
 * has to reach the saved game too. Stored level states and the button list count from 0, so level
 * 1 is at index 0.
 */
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Levels;
using Hillrail.Levels.Screens;
using Hillrail.Persistence;
using Hillrail.Rewards;
using Hillrail.Startup;
using Hillrail.Talents;
using State = Hillrail.Levels.Screens.LvlBtnElement.LevelButtonState;
using Type = Hillrail.Levels.Screens.LvlBtnElement.LevelButtonType;

namespace Hillrail.Tests.Levels;

// The levels of a saved game started again: delivered gold, trips, the strip's buttons and the stage reset.
public sealed class LevelPlayTests : LevelRig
{
    /// <summary>
    /// Level 2 needs 24 gold: one less opens nothing and keeps 23, the exact sum leaves 0, and 7
    /// more leave 7.
    /// </summary>
    [Theory]
    [InlineData(-1, 1, 23)]
    [InlineData(0, 2, 0)]
    [InlineData(7, 2, 7)]
    public void DeliveredGold_UnlocksTheNextLevelAtItsRequirement_KeepingTheExcess(int overRequirement, int unlocked, int kept)
    {
        Start();
        var requirement = Equations.GetGoldReqPerLevel(2);

        GoldBar.IncrementGoldReach(requirement + overRequirement);
        rig.Step(2 * Second);

        Assert.Equal(unlocked, Levels.maxUnlockedLevel);
        Assert.Equal((unlocked, kept), (SaveLoadManager.LoadMaxUnlockedLevel(), SaveLoadManager.LoadLvlCoinProgress()));
        // The strip shows seven buttons beyond the highest unlocked level, so it grows by one with
        // each unlock.
        Assert.Equal(unlocked + 7, Buttons.Count);
        Assert.Equal(unlocked == 2 ? State.UNLOCKED : State.LOCKED, (State)SaveLoadManager.GetLevelState(1));
    }

    [Fact]
    public void GoldForSeveralLevels_UnlocksThemOneASecond()
    {
        Start();
        var unlocks = new List<int>();
        // Notes the frame of each level-up, so that the gaps between them can be measured.
        EventManager.Instance.Subscribe(this, (_, _) => unlocks.Add(rig.Runtime.Time.FrameCount), EventList.OnlevelUp);
        // Levels 2, 3 and 4 together: 24 + 34 + 46 = 104. Two more are delivered and have to be
        // left at the end.
        var needed = Enumerable.Range(2, 3).Sum(Equations.GetGoldReqPerLevel);

        GoldBar.IncrementGoldReach(needed + 2);
        rig.Step(8 * Second);

        Assert.Equal(4, Levels.maxUnlockedLevel);
        Assert.Equal(3, unlocks.Count);
        // Pairs each unlock with the one after it, giving two gaps for three unlocks. A gap below
        // 60 frames would mean two levels opened without the rest between them.
        Assert.All(unlocks.Zip(unlocks.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, Second, 3 * Second));
        Assert.Equal(2, GoldBar.gold_reach);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    public void ALevel_IsCompletedByItsLastTrip_AndDrawsTheTripsOfTheNext(int tripCount, int tripsToComplete)
    {
        Start(tripCount: tripCount);

        // Plays all trips but the last, so the level can be seen still unfinished just before the
        // trip that completes it.
        for (var trip = 1; trip < tripsToComplete; trip++)
            FinishTrip();
        Assert.False(Levels.isLevelCompleted(1));
        FinishTrip();

        Assert.True(Levels.isLevelCompleted(1));
        Assert.Equal(State.COMPLETED, (State)SaveLoadManager.GetLevelState(0));
        Assert.True(Buttons[0].checkMark!.ActiveSelf);
        // The finished trips are back at 0, and the saved trip count is 1 even where the level
        // just played had three.
        Assert.Equal((0, 1), (Levels.selectedLevelTripsCompleted, SaveLoadManager.LoadTripCount()));
    }

    [Fact]
    public void AnUnfinishedBossLevel_HoldsTheTrain_AndLetsItGoWhenTheRunStarts()
    {
        Start(maxUnlocked: 5, tripCount: 3, completed: [1, 2, 3, 4]);
        // The train is held as soon as the boss level is selected, before a frame has passed; the
        // steps below then let the run begin.
        Levels.SelectLevel(5, true);
        Assert.True(Train.Instance.pause_train_movement);

        rig.Step(4 * Second);

        // The train moves again because the run has started, not because the level is done, as the
        // last check shows.
        Assert.False(Train.Instance.pause_train_movement);
        Assert.True(BossLevel.Instance.StartedBossLevel);
        Assert.False(Levels.isLevelCompleted(5));
    }

    [Fact]
    public void TheRealStrip_ShowsDoneOpenSoftLockedLockedAndBossButtons()
    {
        Start(maxUnlocked: 7, completed: [1, 2]);

        // Seven unlocked levels and seven beyond them.
        Assert.Equal(14, Buttons.Count);
        Assert.Equal(
            [State.COMPLETED, State.COMPLETED, State.UNLOCKED, State.UNLOCKED, State.UNLOCKED, State.UNLOCKED, State.UNLOCKED, State.LOCKED],
            Buttons.Take(8).Select(b => b.buttonState));
        Assert.Equal([5, 10], Buttons.Where(b => b.buttonType == Type.BOSS).Select(b => b.level));
        // The indicator hangs on the button of level 3, the first one not yet completed.
        Assert.Same(Buttons[2].Transform, LvlMgrUI.Instance.availableLevelIndicator!.Transform.Parent);
        // Levels 6 and 7 are stored as unlocked and yet count as locked: that is the soft lock,
        // with its own icon. Level 8 is locked in its state as well.
        Assert.Equal([false, false, false, false, false, true, true, true], Buttons.Take(8).Select(b => b.isLocked));
        Assert.True(Buttons[5].SoftLockIcon!.ActiveSelf);
        Assert.True(Buttons[7].LockIcon!.ActiveSelf);
    }

    [Fact]
    public void ASoftLockedLevel_RefusesThePress_WithItsMessage()
    {
        Start(maxUnlocked: 7, completed: [1, 2]);
        // Emptied so that only a message caused by the press can satisfy the last check.
        FloatinTxtMgr.Instance.txtQueue.Clear();
        var selected = Levels.selectedBtn;

        Buttons[5].onButtonPressed();

        // A refused press must leave both the selected level and the selected button as they were.
        Assert.Equal(1, Levels.selectedLevel);
        Assert.Same(selected, Levels.selectedBtn);
        Assert.Contains(FloatinTxtMgr.Instance.txtQueue, t => t.Txt == LvlBtnElement.LockedMessage);
    }

    /// <summary>
    /// Level 2 is already completed and levels 3 and 4 are open; a press selects either kind and
    /// saves the choice.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void AnOpenLevelOfTheFreeFirstFive_IsPlayedWhenPressed(int level)
    {
        Start(maxUnlocked: 7, completed: [1, 2]);

        Buttons[level - 1].onButtonPressed();

        Assert.Equal((level, level), (Levels.selectedLevel, SaveLoadManager.LoadSelectedLevel()));
        Assert.Same(Buttons[level - 1], Levels.selectedBtn);
    }

    [Fact]
    public void TheRunSummary_CarriesTheGoldTowardsTheNextLevel_AndTheLevelsCompleted()
    {
        // Levels 1 and 3 are done with 2 left out, so the summary has to count completed levels
        // and cannot take the highest one.
        Start(maxUnlocked: 4, completed: [1, 3]);
        GoldBar.IncrementGoldReach(9);
        rig.Step(2 * Second);

        var summary = GameSummary.Build(rig.Runtime, 1);

        Assert.Equal((9, 2), ((int)summary["levelGold"]!, (int)summary["levelsCompleted"]!));
        Assert.Equal(4, (int)summary["maxUnlockedLevel"]!);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void ACompletion_MovesOnToTheNextLevel_OnlyWithAutomaticSelection(bool automatic, int selectedAfter)
    {
        store.SetInt("AutoLevelSelect", automatic ? 1 : 0);
        Start(maxUnlocked: 3);
        // Set after Start, which resets the static state. The stored setting above and this live
        // flag are given the same value.
        TalentUtils.canAutoSelectLevels = automatic;

        // Start leaves the level at one trip, so this single trip completes level 1.
        FinishTrip();

        Assert.Equal(selectedAfter, Levels.selectedLevel);
        Assert.Equal(selectedAfter, SaveLoadManager.LoadSelectedLevel());
    }

    [Fact]
    public void PickingADoneLevelOtherThanTheNext_SwitchesAutomaticSelectionOff()
    {
        store.SetInt("AutoLevelSelect", 1);
        Start(maxUnlocked: 4, completed: [1, 2]);
        TalentUtils.canAutoSelectLevels = true;

        // Level 3 is the next to play, so going back to level 1 is the player's own choice, and
        // automatic selection would soon undo it.
        Buttons[0].onButtonPressed();

        // Both the live flag and the saved setting have to be off, or the next start would bring
        // the automatic selection back.
        Assert.False(TalentUtils.canAutoSelectLevels);
        Assert.False(SaveLoadManager.LoadAutoLevelSelect());
        Assert.Equal(1, Levels.selectedLevel);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 0)]
    public void AStageReset_StartsAgainAtLevelOne_WithNothingDelivered(bool resetPrestige, int prestigeAfter)
    {
        // Stored before Start so that the game begins at prestige 2; only a reset asked to clear
        // the prestige brings it to 0.
        store.SetInt("PrestigeLevel", 2);
        Start(maxUnlocked: 9, completed: [1, 2, 3]);
        GoldBar.IncrementGoldReach(5);

        Levels.ResetLevels(resetPrestige);

        Assert.Equal(1, Levels.maxUnlockedLevel);
        // Level 1 and the seven after it; the buttons of the higher levels are gone.
        Assert.Equal(8, Buttons.Count);
        Assert.Equal(State.UNLOCKED, Buttons[0].buttonState);
        Assert.All(Buttons.Skip(1), b => Assert.Equal(State.LOCKED, b.buttonState));
        Assert.Equal((0, 1), (SaveLoadManager.LoadLvlCoinProgress(), SaveLoadManager.LoadLevelStageResets()));
        // Index 2 is level 3, which was completed before the reset, so its saved state has to be
        // cleared too.
        Assert.Equal((State.LOCKED, 0), ((State)SaveLoadManager.GetLevelState(2), GoldBar.gold_reach));
        Assert.Equal(prestigeAfter, SaveLoadManager.LoadPrestigeLvl(100));
    }
}
