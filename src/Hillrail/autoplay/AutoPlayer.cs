using Hillrail.Core;
using Hillrail.Engine.Hosting;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;

namespace Hillrail.Autoplay;

/// <summary>
/// The scripted player of --autoplay, in the window and headless alike. It taps at its rate while the train is on the
/// track; after each trip it plays the next open level and goes to the garage when an engine upgrade waits for it or
/// when the best purchase is affordable. It does everything by pressing the buttons a player presses, through the same
/// pointer path, one step at a time, each step with a bounded wait; a sequence that cannot complete is given up and
/// logged, and the garage is left if it was open.
/// </summary>
public sealed partial class AutoPlayer : Component
{
    /// <summary>Frames between two attempts to leave a garage that a given-up sequence left open.</summary>
    public const int LeaveRetryFrames = 300;

    /// <summary>Most trips a run of given-up garage visits makes the player wait before the next visit.</summary>
    public const int LongestGarageRest = 32;

    private const string GarageVisit = "garage visit";

    private TapDriver? taps;
    private ScriptedPointer? pointer;
    private AutoSequence? sequence;
    private int tripsSeen;
    private bool levelPending;
    private bool garagePending;
    private int leaveAfterFrame;
    private int garageRest;
    private int garageRestUntilTrip;

    /// <summary>Taps per second while the train is on the track.</summary>
    public double TapRate { get; init; }

    /// <summary>Purchases started so far.</summary>
    public int Purchases { get; private set; }

    /// <summary>Sequences given up so far.</summary>
    public int Abandoned { get; private set; }

    /// <summary>The sequence under way, if any.</summary>
    public AutoSequence? Sequence => sequence;

    private ScriptedPointer Pointer => pointer ??= new ScriptedPointer(Runtime);

    private static Train Train => Train.Instance;

    protected override void Start()
    {
        taps = new TapDriver(TapRate);
        tripsSeen = Train.TripsThisRun;
    }

    protected override void Update()
    {
        if (sequence is { State: AutoSequenceState.Running })
        {
            sequence.Tick();
            if (sequence.State != AutoSequenceState.Running)
                Ended(sequence);
            return;
        }
        if (!IsPlayable())
            return;
        if (AnswerBossPanel() || AnswerStageEnd() || TryReadHelp() || TryFollowTutorial() || TryCloseSkillMenu())
            return;
        if (Utility.isOnGarage)
        {
            LeaveStrandedGarage();
            return;
        }
        if (TryLookAtSettings())
            return;
        taps!.Advance(Runtime, Runtime.Time.UnscaledDeltaTime);
        if (Train.TripsThisRun != tripsSeen)
        {
            tripsSeen = Train.TripsThisRun;
            levelPending = garagePending = true;
        }
        if (!levelPending && EngineerWork())
            return;
        AfterTrip();
    }

    /// <summary>Starts <paramref name="steps"/> as the sequence under way.</summary>
    public void Run(string name, IEnumerable<AutoStep> steps) => sequence = new AutoSequence(name, steps, Log);

    // The train is built and the scene uncovered.
    private static bool IsPlayable() => Train.TrainCars.Count > 0 && !IsCovered();

    private static bool IsCovered() => SceneFader.Instance.GameObject.ActiveSelf;

    // First the next level, while the train stands at the station, then the garage.
    private void AfterTrip()
    {
        if (levelPending)
        {
            levelPending = false;
            if (NextLevelToPlay() is { } level)
            {
                Run("play level " + level, PlayLevel(level));
                return;
            }
        }
        if (garagePending && StartSkinsAndRewards())
            return;
        if (garagePending)
        {
            garagePending = false;
            if (tripsSeen >= garageRestUntilTrip && WantsGarage())
                Run(GarageVisit, Visit());
        }
        PlanTalentVisit();
    }

    // A garage visit given up makes the next ones wait for a few trips, twice as many after each, so a garage that
    // cannot be used does not cost every trip; a visit that completes ends the wait, and ends the rest from a failed
    // boss level, since the train is stronger now.
    private void Ended(AutoSequence ended)
    {
        if (ended.State == AutoSequenceState.Abandoned)
            Abandoned++;
        if (ended.Name != GarageVisit)
            return;
        if (ended.State == AutoSequenceState.Done)
        {
            garageRest = 0;
            bossRestUntilPurchase = false;
        }
        else
        {
            garageRest = Math.Clamp(garageRest * 2, 1, LongestGarageRest);
            garageRestUntilTrip = tripsSeen + garageRest + 1;
        }
    }

    private void LeaveStrandedGarage()
    {
        var frame = Runtime.Time.FrameCount;
        if (frame < leaveAfterFrame)
            return;
        leaveAfterFrame = frame + LeaveRetryFrames;
        Run("leave the garage", Leave());
    }

    private AutoStep Press(string name, Func<Selectable?> button, Func<bool> done, int maxFrames) =>
        new(name, () => Pointer.TryPress(button()), done, maxFrames);

    private void Log(string message) => Runtime.Log.Write(message);
}
