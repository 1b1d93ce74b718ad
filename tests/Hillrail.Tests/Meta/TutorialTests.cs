/*
 * Runs the guided phases of a started game by number and checks how each one begins, what it
 * blocks and how it ends. A test calls StartTutorialPhase, steps the rig until the hand stands,
 * and presses the button the hand points at through its OnClick. RunningPhase is the phase number,
 * or -1 when none runs, while IsCompleted tells whether a phase was stored as done. The managers
 * are static and outlive a test, so the state is reset before the rig is built and again after it
 * is disposed.
 */
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engineers;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Hillrail.Levels;
using Hillrail.Meta;
using Hillrail.Persistence;
using Hillrail.Tests.Core.Start;

namespace Hillrail.Tests.Meta;

/// <summary>The guided phases of the running game: when they start, what they block, and how they end.</summary>
[Collection("StaticState")]
public sealed class TutorialTests : IDisposable
{
    private readonly GameRig rig;

    public TutorialTests()
    {
        // The reset comes before the rig, because StartMain builds the game on the static managers
        // and would otherwise meet what an earlier test left in them.
        StaticState.Reset();
        rig = new GameRig();
        rig.StartMain();
    }

    private static TutorialManager Tutorial => TutorialManager.Instance;

    /// <summary>
    /// Looks in the active scene, so the name must exist there when the call is made; a name that
    /// is not found throws here, before any assertion.
    /// </summary>
    private Button Named(string name) => rig.Runtime.Scenes.ActiveScene!.Find(name)!.GetComponent<Button>()!;

    [Fact]
    public void APhase_IsIgnoredWhileAnotherRuns_AndDoesNotQueue()
    {
        Tutorial.StartTutorialPhase(0);
        Tutorial.StartTutorialPhase(2);
        Assert.Equal(0, Tutorial.RunningPhase);
        // Ending phase 0 would let a queued phase 2 begin, so the -1 that follows proves the
        // second request was dropped.
        CompleteRunningPhase();
        Assert.Equal(-1, Tutorial.RunningPhase);
        Assert.False(TutorialManager.IsCompleted(2));
    }

    [Fact]
    public void ACompletedPhase_NeverRunsAgain()
    {
        // The phase is marked in the save alone and was never run here, so the refusal must come
        // from the stored record.
        SaveLoadManager.SaveTutorialPhase(0);
        Tutorial.StartTutorialPhase(0);
        Assert.False(Tutorial.isATutorialPhaseStarted);
    }

    /// <summary>
    /// Each failing row changes one condition of the passing row: being in the garage, or having a
    /// stage reset behind the player.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void UnlockingLevel2_StartsTheFirstPhase_OnlyOutsideTheGarageOfTheFirstStage(bool inGarage, bool stageReset, bool starts)
    {
        if (stageReset)
            SaveLoadManager.IncreaseLevelStageResets();
        Utility.isOnGarage = inGarage;
        LvlMgr.Instance.UnlockNextLevel();
        Assert.Equal(starts ? 0 : -1, Tutorial.RunningPhase);
    }

    [Fact]
    public void WhileTheHandIsShown_OnlyThePointedAtButtonTakesInput_OnceTheHandHasPoppedUp()
    {
        Tutorial.StartTutorialPhase(0);
        var garage = Named("GarageBtn");
        var stats = Named("ScoreBtn");
        // Right after the start even the pointed-at button is blocked; after 40 steps the hand
        // stands and that one opens, while the other stays shut.
        Assert.False(garage.IsInteractableInHierarchy());
        Assert.False(stats.IsInteractableInHierarchy());
        rig.Step(40);
        Assert.True(garage.IsInteractableInHierarchy());
        Assert.False(stats.IsInteractableInHierarchy());
    }

    [Fact]
    public void CompletingTheLastStep_GivesTheWholeInterfaceBack_AndStoresThePhase()
    {
        Tutorial.StartTutorialPhase(0);
        CompleteRunningPhase();
        Assert.True(TutorialManager.IsCompleted(0));
        Assert.False(Tutorial.isATutorialPhaseStarted);
        Assert.True(Named("ScoreBtn").IsInteractableInHierarchy());
        Assert.True(Tutorial.worldCanvasGrp!.Interactable);
        // A CanvasGroup left on the button would go on affecting its input after the phase, so
        // none may remain.
        Assert.Null(Named("GarageBtn").GameObject.GetComponent<CanvasGroup>());
    }

    // The steps into the engineers menu, the skill menu and the action bar stay, though their rows and slots are made
    // after the phases; the garage has no switch for upgrading with gold, so that step of the upgrades phase goes.
    [Theory]
    [InlineData(0, 4)]
    [InlineData(1, 3)]
    [InlineData(2, 5)]
    [InlineData(3, 1)]
    [InlineData(4, 3)]
    [InlineData(5, 2)]
    public void OnlyStepsWhoseButtonCanNeverExist_AreLeftOut(int phase, int steps) =>
        Assert.Equal(steps, Tutorial.tutorialPhases[phase].phaseStep.Count);

    [Fact]
    public void AStepIntoTheEngineersMenu_PointsAtTheFirstEngineersButton_OnceTheMenuIsOpen()
    {
        Tutorial.StartTutorialPhase(0);
        // The garage, then the engine card's engineer button, which opens the menu.
        for (var step = 0; step < 2; step++)
        {
            // The hand needs time to stand at each step, as its target takes no press before that.
            rig.Step(40);
            Tutorial.tutorialHand!.Target!.OnClick.Invoke();
        }
        // This wait is longer than the others because the menu has to open before the hand can
        // find a button in it.
        rig.Step(70);

        Assert.True(EngineerMgr.Instance.IsMenuOpen);
        // The index counts from zero, so 2 is the third step, reached after two presses.
        Assert.Equal(2, Tutorial.tutorialPhases[0].currentStepIndex);
        Assert.Same(EngineerMgr.Instance.m_engineer_objs.First(static r => r._data.ID == 0).UnlockBTN, Tutorial.tutorialHand!.Target);
        Assert.True(Tutorial.tutorialHand.Target!.IsInteractableInHierarchy());
    }

    [Fact]
    public void AStepIntoAMenu_IsPassedOver_WhileTheMenuIsClosed()
    {
        var phase = Tutorial.tutorialPhases[1];
        // The first step is the one that leads to the menu; without it the remaining two point
        // into a menu nobody opened, and the phase must end with no press at all.
        phase.phaseStep.RemoveAt(0);
        Tutorial.StartTutorialPhase(1);
        rig.Step(200);
        Assert.True(TutorialManager.IsCompleted(1));
        Assert.True(Named("GarageBtn").IsInteractableInHierarchy());
    }

    [Fact]
    public void AStepWhoseButtonIsGoneWhenItIsDue_IsLookedForASecond_ThenPassedOver()
    {
        var phase = Tutorial.tutorialPhases[3];
        // Phase 3 has a single step, so passing it over ends the phase. It is still waiting after
        // 40 steps and done after 80, which puts the end of the search between the two.
        phase.phaseStep[0].findBtn = static () => null;
        Tutorial.StartTutorialPhase(3);
        rig.Step(40);
        Assert.False(TutorialManager.IsCompleted(3));
        rig.Step(40);
        Assert.True(TutorialManager.IsCompleted(3));
        Assert.True(Named("GarageBtn").IsInteractableInHierarchy());
    }

    [Fact]
    public void TheSlotPhase_HandsThePlayerExactlyTheGoldOfTheFirstSlot()
    {
        // Read before the phase starts, so the gift counts whether it arrives at the start or with
        // the first press.
        var before = Utility.player_gold;
        Tutorial.StartTutorialPhase(2);
        rig.Step(40);
        Tutorial.tutorialHand!.Target!.OnClick.Invoke();
        Assert.Equal(before + Equations.GetHotBarUnlockGoldCost(0), Utility.player_gold);
    }

    [Fact]
    public void TheSlotPhase_LeadsThroughBuyingTheFirstSlotAndPuttingTheSkillOnIt()
    {
        // The pattern skips engineers without a first skill and picks one whose skill unlocks at
        // level 1.
        var engineer = DataManager.Instance.selectedWorld.engineers.First(static e => e.skill_1 is { unlocks_at: 1 });
        engineer.is_assigned = true;
        var bar = SkillHotbarMgr.Instance;
        Tutorial.StartTutorialPhase(SkillHotbarMgr.FirstSlotPhase);

        CompleteRunningPhase();

        Assert.True(TutorialManager.IsCompleted(SkillHotbarMgr.FirstSlotPhase));
        Assert.Equal(1, bar.TOTAL_UNLOCKED_BUTTONS);
        Assert.Same(DataManager.Instance.selectedWorld.GetSkill(engineer.skill_1!), bar.HotBar_Buttons[0].assigned_skill);
    }

    [Fact]
    public void StartingAPhase_ClosesTheSkillMenu_ThatWouldCoverItsButtons()
    {
        var bar = SkillHotbarMgr.Instance;
        bar.BTNEXpand_pressed();
        // Checked first, since a menu that never opened would let the final assertion pass for
        // nothing.
        Assert.True(bar.IsSkillMenuOpen);

        Tutorial.StartTutorialPhase(0);

        Assert.False(bar.IsSkillMenuOpen);
    }

    // Presses each pointed-at button once the hand stands, until the phase ends.
    private void CompleteRunningPhase()
    {
        // The bound stops a phase that never ends from hanging the run; the longest phase has five
        // steps, so 20 rounds leave room. Running out is not reported here, so callers check the
        // outcome themselves.
        for (var guard = 0; guard < 20 && Tutorial.isATutorialPhaseStarted; guard++)
        {
            rig.Step(40);
            // A step may have no target yet; the round then presses nothing and the next one waits
            // again.
            Tutorial.tutorialHand!.Target?.OnClick.Invoke();
        }
    }

    public void Dispose()
    {
        rig.Dispose();
        StaticState.Reset();
    }
}
