namespace Hillrail.Autoplay;

/// <summary>
/// A run of scripted steps, advanced one frame at a time. The steps are drawn from their source only when the one
/// before has finished, so a later step sees what the earlier ones changed. A step that runs out of frames ends the
/// whole sequence as abandoned, with a line in the log naming the sequence and the step; it is never retried.
/// </summary>
public sealed class AutoSequence
{
    private readonly IEnumerator<AutoStep> steps;
    private readonly Action<string> log;
    private AutoStep? step;
    private int frames;
    private bool acted;

    public AutoSequence(string name, IEnumerable<AutoStep> steps, Action<string> log)
    {
        Name = name;
        this.steps = steps.GetEnumerator();
        this.log = log;
    }

    /// <summary>What the sequence is for, as the log names it.</summary>
    public string Name { get; }

    public AutoSequenceState State { get; private set; } = AutoSequenceState.Running;

    /// <summary>The step under way; none before the first frame and once the sequence has ended.</summary>
    public AutoStep? Current => step;

    /// <summary>Runs one frame: acts or waits on the current step, moving on as steps finish.</summary>
    public void Tick()
    {
        if (State != AutoSequenceState.Running)
            return;
        if (step is null && !NextStep())
            return;
        frames++;
        if (!acted)
            acted = step!.Act();
        if (acted && step!.Done())
        {
            NextStep();
            return;
        }
        if (frames >= step!.MaxFrames)
            Abandon();
    }

    private bool NextStep()
    {
        frames = 0;
        acted = false;
        if (steps.MoveNext())
        {
            step = steps.Current;
            return true;
        }
        step = null;
        State = AutoSequenceState.Done;
        steps.Dispose();
        return false;
    }

    private void Abandon()
    {
        log($"autoplay: gave up '{Name}' at '{step!.Name}' after {frames} frames ({(acted ? "it did not take effect" : "it could not be done")})");
        step = null;
        State = AutoSequenceState.Abandoned;
        steps.Dispose();
    }
}
