using Hillrail.Meta;

namespace Hillrail.Autoplay;

// Following the tutorial: while its hand points at a button that takes input, that button is the one to press.
public sealed partial class AutoPlayer
{
    // Starts pressing the button the tutorial's hand points at; true while it starts.
    private bool TryFollowTutorial()
    {
        var tutorial = TutorialManager.Instance;
        if (!tutorial.isATutorialPhaseStarted || tutorial.tutorialHand is not { IsButtonLive: true, Target: { } button } hand)
            return false;
        var phase = tutorial.tutorialPhases[tutorial.RunningPhase];
        var step = phase.currentStepIndex;
        Run("follow the tutorial", [Press("press the pointed-at button", () => button,
            () => hand.Target != button || phase.currentStepIndex != step || !tutorial.isATutorialPhaseStarted, PressFrames)]);
        return true;
    }
}
