using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Hillrail.Persistence;

namespace Hillrail.Meta;

/// <summary>
/// One guided phase: its steps in order, each pointing the hand at one button. Pressing that button ends the step
/// (its end action runs once) and starts the next after the next step's delay; the last one marks the phase completed
/// in the settings store and gives the whole interface back. A step whose button cannot be found, or is not shown, when
/// it is due is looked for a little longer (a menu or card may still be opening) and then passed over, so the interface
/// is never left blocked.
/// </summary>
public partial class TutorialPhase : Component
{
    /// <summary>The phase's name.</summary>
    public string name = "";

    /// <summary>The steps in order.</summary>
    public List<TutorialPhaseData> phaseStep = [];

    /// <summary>The step shown now.</summary>
    public int currentStepIndex;

    /// <summary>The phase's number, 0 to 5.</summary>
    public int phaseIndex;

    /// <summary>The manager whose hand and input groups the phase uses.</summary>
    public TutorialManager? manager;

    // How long a step's missing button is looked for, and how often.
    private const float SearchSeconds = 1f;
    private const float SearchInterval = 0.1f;

    private Button? pressed;
    private float searched;

    private TutorialManager Manager => manager ?? TutorialManager.Instance;

    /// <summary>Starts phase <paramref name="phase"/> at its first step.</summary>
    public void StartPhase(int phase)
    {
        phaseIndex = phase;
        currentStepIndex = 0;
        ExecuteStartAction();
    }

    /// <summary>Runs the current step's start action once, then points the hand at its button; a step whose button does not turn up is passed over.</summary>
    public void ExecuteStartAction()
    {
        var step = phaseStep[currentStepIndex];
        var start = step.startAction;
        step.startAction = null;
        start?.Invoke();
        searched = 0f;
        PointAtButton();
    }

    private void PointAtButton()
    {
        var step = phaseStep[currentStepIndex];
        if (step.Target is not { GameObject.ActiveInHierarchy: true } button)
        {
            LookAgainOrPassOver();
            return;
        }
        pressed = button;
        button.OnClick.AddListener(ActivateNextPhase);
        Manager.ResetTutorialHand(step, button);
    }

    /// <summary>The pointed-at button was pressed: the step ends and the next one follows, or the phase completes.</summary>
    public void ActivateNextPhase()
    {
        var step = phaseStep[currentStepIndex];
        Manager.RemoveCanvasGrp();
        var end = step.endAction;
        step.endAction = null;
        end?.Invoke();
        Manager.HideTutorialHandOnly();
        pressed?.OnClick.RemoveListener(ActivateNextPhase);
        pressed = null;
        NextStep();
    }

    private void LookAgainOrPassOver()
    {
        if (searched >= SearchSeconds)
        {
            NextStep();
            return;
        }
        searched += SearchInterval;
        Invoke(PointAtButton, SearchInterval);
    }

    private void NextStep()
    {
        currentStepIndex++;
        if (currentStepIndex < phaseStep.Count)
        {
            Invoke(ExecuteStartAction, phaseStep[currentStepIndex].startActionDelay);
            return;
        }
        SaveLoadManager.SaveTutorialPhase(phaseIndex);
        Manager.HideTutorialHand();
    }
}
