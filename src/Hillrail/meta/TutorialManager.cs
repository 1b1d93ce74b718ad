using Hillrail.Core;
using Hillrail.Engine.UI;
using Hillrail.Garage;
using Hillrail.Persistence;

namespace Hillrail.Meta;

/// <summary>
/// Runs the six one-time guided phases, one at a time. A phase starts from its game event unless another one runs or
/// it is completed; while a step's hand is shown both input groups (the screen interface and the in-world interface)
/// take no input, and only the pointed-at button does once the hand has popped up. Completing the last step gives
/// the whole interface back.
/// </summary>
public partial class TutorialManager : SceneInstance<TutorialManager>
{
    /// <summary>How many phases there are.</summary>
    public const int PhaseCount = 6;

    /// <summary>The hand.</summary>
    public UITutorialElement? tutorialHand;

    /// <summary>The phases by number.</summary>
    public TutorialPhase[] tutorialPhases = [];

    /// <summary>The input group of the screen interface.</summary>
    public CanvasGroup? mainCanvasGrp;

    /// <summary>The input group of the in-world interface.</summary>
    public CanvasGroup? worldCanvasGrp;

    /// <summary>True while a phase runs.</summary>
    public bool isATutorialPhaseStarted;

    /// <summary>The phase that runs now, or -1.</summary>
    public int RunningPhase { get; private set; } = -1;

    /// <summary>Finds the interface's input groups, builds the phases' steps with their buttons (leaving out steps whose button does not exist) and attaches the game's actions to them.</summary>
    public virtual void Init()
    {
        tutorialHand ??= Scene.FindObjectOfType<UITutorialElement>();
        mainCanvasGrp ??= GroupOf(Train.Instance.uiCanvas);
        worldCanvasGrp ??= GroupOf(Train.Instance.worldCanvas);
        tutorialPhases = BuildPhases();
    }

    /// <summary>Starts phase <paramref name="phase"/>, unless a phase runs already, it is completed, or none of its steps can be shown.</summary>
    public void StartTutorialPhase(int phase)
    {
        if (isATutorialPhaseStarted || IsCompleted(phase) || phase < 0 || phase >= tutorialPhases.Length || tutorialPhases[phase].phaseStep.Count == 0)
            return;
        isATutorialPhaseStarted = true;
        RunningPhase = phase;
        UI.Instance.CloseMenusForTutorial();
        tutorialPhases[phase].StartPhase(phase);
    }

    /// <summary>True once phase <paramref name="phase"/> is stored as completed.</summary>
    public static bool IsCompleted(int phase) => SaveLoadManager.GetTutorialPhase(phase) != 0;

    /// <summary>Blocks both input groups and points the hand at <paramref name="button"/>; the button takes input once the hand has popped up.</summary>
    public void ResetTutorialHand(TutorialPhase.TutorialPhaseData data, Button button)
    {
        SetInput(false);
        if (tutorialHand is null)
            return;
        tutorialHand.Reset(data, button);
        CancelInvoke(EnableHandButton);
        Invoke(EnableHandButton, UITutorialElement.AppearSeconds);
    }

    /// <summary>Gives both input groups back, hides the hand and ends the running phase.</summary>
    public void HideTutorialHand()
    {
        SetInput(true);
        HideTutorialHandOnly();
        isATutorialPhaseStarted = false;
        RunningPhase = -1;
    }

    /// <summary>Hides the hand only.</summary>
    public void HideTutorialHandOnly()
    {
        CancelInvoke(EnableHandButton);
        tutorialHand?.Hide();
    }

    /// <summary>Takes the hand's input group off its button.</summary>
    public void RemoveCanvasGrp() => tutorialHand?.RemoveCanvasGrp();

    private void EnableHandButton() => tutorialHand?.EnableBtn();

    private void SetInput(bool on)
    {
        if (mainCanvasGrp is not null)
            mainCanvasGrp.Interactable = on;
        if (worldCanvasGrp is not null)
            worldCanvasGrp.Interactable = on;
    }

    private static CanvasGroup? GroupOf(Canvas? canvas) =>
        canvas is null ? null : canvas.GameObject.GetComponent<CanvasGroup>() ?? canvas.GameObject.AddComponent<CanvasGroup>();
}
