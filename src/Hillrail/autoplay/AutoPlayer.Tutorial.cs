using Hillrail.Meta;

namespace Hillrail.Autoplay;

// Following the tutorial: while its hand points at a button that takes input, that button is the one to press; the
// help viewer, once it has opened by itself, is read to its last page and closed.
public sealed partial class AutoPlayer
{
    // Pages through the help viewer and closes it; true while it starts.
    private bool TryReadHelp()
    {
        var help = Tutorial.Instance;
        if (!help.IsShown || help.instructor?.Transform is not { } panel)
            return false;
        Run("read the help", ReadHelp(help, panel));
        return true;
    }

    private IEnumerable<AutoStep> ReadHelp(Tutorial help, Engine.Scenes.Transform panel)
    {
        var pages = help.on_garage ? help.max_garagebody_pages : help.max_lvlbody_pages;
        // The panel pops in with an overshoot; its buttons hold still once it is at full size.
        yield return AutoStep.Wait("let the help open", () => panel.LocalScale == Microsoft.Xna.Framework.Vector2.One, PressFrames);
        for (var page = help.on_page; page < pages; page++)
        {
            var next = page + 1;
            yield return Press("next help page", () => panel.Find("NextBtn")?.GameObject.GetComponent<Engine.UI.Button>(), () => help.on_page == next, PressFrames);
        }
        yield return Press("close the help", () => panel.Find("CloseBtn")?.GameObject.GetComponent<Engine.UI.Button>(), () => !help.IsShown, PressFrames);
    }

    // The slot phase ends with the skill menu open over the level strip; the player closes it. True while that starts.
    // The checks are asked every frame; the steps (and their closures) are made only when one starts.
    private bool TryCloseSkillMenu()
    {
        var bar = Engineers.SkillHotbarMgr.Instance;
        if (!bar.IsSkillMenuOpen || bar.SkillMenu!.closeBtn is not { } close)
            return false;
        CloseSkillMenu(bar, close);
        return true;
    }

    private void CloseSkillMenu(Engineers.SkillHotbarMgr bar, Engine.UI.Button close) =>
        Run("close the skill menu", [Press("close the skill menu", () => close, () => !bar.IsSkillMenuOpen, PressFrames)]);

    // Starts pressing the button the tutorial's hand points at; true while it starts, and while a phase runs with its
    // hand still popping up or between steps, since nothing else takes input then.
    private bool TryFollowTutorial()
    {
        var tutorial = TutorialManager.Instance;
        if (!tutorial.isATutorialPhaseStarted)
            return false;
        if (tutorial.tutorialHand is not { IsButtonLive: true, Target: { } button } hand)
            return true;
        FollowTutorial(tutorial, hand, button);
        return true;
    }

    private void FollowTutorial(TutorialManager tutorial, UITutorialElement hand, Engine.UI.Selectable button)
    {
        var phase = tutorial.tutorialPhases[tutorial.RunningPhase];
        var step = phase.currentStepIndex;
        Run("follow the tutorial", [Press("press the pointed-at button", () => button,
            () => hand.Target != button || phase.currentStepIndex != step || !tutorial.isATutorialPhaseStarted, PressFrames)]);
    }
}
