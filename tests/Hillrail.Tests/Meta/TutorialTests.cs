using Hillrail.Core;
using Hillrail.Economy;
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
        StaticState.Reset();
        // The first action-bar slot, standing in for the bar, so the slot phase has its button.
        rig = new GameRig(extras: static scene => scene.CreateGameObject("HotButton0").AddComponent<Button>());
        rig.StartMain();
    }

    private static TutorialManager Tutorial => TutorialManager.Instance;

    private Button Named(string name) => rig.Runtime.Scenes.ActiveScene!.Find(name)!.GetComponent<Button>()!;

    [Fact]
    public void APhase_IsIgnoredWhileAnotherRuns_AndDoesNotQueue()
    {
        Tutorial.StartTutorialPhase(0);
        Tutorial.StartTutorialPhase(2);
        Assert.Equal(0, Tutorial.RunningPhase);
        CompleteRunningPhase();
        Assert.Equal(-1, Tutorial.RunningPhase);
        Assert.False(TutorialManager.IsCompleted(2));
    }

    [Fact]
    public void ACompletedPhase_NeverRunsAgain()
    {
        SaveLoadManager.SaveTutorialPhase(0);
        Tutorial.StartTutorialPhase(0);
        Assert.False(Tutorial.isATutorialPhaseStarted);
    }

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
        Assert.Null(Named("GarageBtn").GameObject.GetComponent<CanvasGroup>());
    }

    [Fact]
    public void StepsWhoseButtonDoesNotExist_AreLeftOut()
    {
        // The engineers' menu builds its rows when it opens, so their steps go and the bar's button remains; the
        // garage has no switch for upgrading with gold.
        Assert.Equal(2, Tutorial.tutorialPhases[0].phaseStep.Count);
        Assert.Single(Tutorial.tutorialPhases[1].phaseStep);
        Assert.Equal(3, Tutorial.tutorialPhases[4].phaseStep.Count);
    }

    [Fact]
    public void AStepWhoseButtonIsGoneWhenItIsDue_IsPassedOver()
    {
        var phase = Tutorial.tutorialPhases[3];
        phase.phaseStep[0].findBtn = static () => null;
        Tutorial.StartTutorialPhase(3);
        Assert.True(TutorialManager.IsCompleted(3));
        Assert.True(Named("GarageBtn").IsInteractableInHierarchy());
    }

    [Fact]
    public void TheSlotPhase_HandsThePlayerExactlyTheGoldOfTheFirstSlot()
    {
        var before = Utility.player_gold;
        Tutorial.StartTutorialPhase(2);
        rig.Step(40);
        Tutorial.tutorialHand!.Target!.OnClick.Invoke();
        Assert.Equal(before + Equations.GetHotBarUnlockGoldCost(0), Utility.player_gold);
    }

    // Presses each pointed-at button once the hand stands, until the phase ends.
    private void CompleteRunningPhase()
    {
        for (var guard = 0; guard < 20 && Tutorial.isATutorialPhaseStarted; guard++)
        {
            rig.Step(40);
            Tutorial.tutorialHand!.Target?.OnClick.Invoke();
        }
    }

    public void Dispose()
    {
        rig.Dispose();
        StaticState.Reset();
    }
}
