namespace Hillrail.Engine.Tweening;

/// <summary>
/// What tweens and sequences share: a delay, a duration per round, loops, a state and four callbacks.
/// Its time starts at the first tween update after it is made (elapsed 0 in that frame); each later frame adds its
/// delta, scaled game time unless <see cref="UsesUnscaledTime"/>. Callbacks: OnStart when the delay is over;
/// OnComplete then Finally at the end; OnKill then Finally when stopped early. A callback for something that has
/// already happened runs at once; one for something that can no longer happen never runs.
/// Builders are the extension methods of <see cref="TweenSettings"/>.
/// </summary>
public abstract class Tweener
{
    /// <summary>Slack for sums of frame deltas that land a hair short of a boundary.</summary>
    internal const double Epsilon = 1e-6;

    private Action? onStart;
    private Action? onComplete;
    private Action? onKill;
    private Action? onFinally;
    private bool started;

    /// <summary>Where this tween is in its life.</summary>
    public TweenState State { get; private set; }

    /// <summary>Seconds waited before the first round.</summary>
    public float Delay { get; private set; }

    /// <summary>Number of rounds; -1 repeats until killed.</summary>
    public int Loops { get; private set; } = 1;

    /// <summary>How each new round starts.</summary>
    public LoopType LoopType { get; private set; }

    /// <summary>True when it runs on real time, ignoring the time scale (menus while paused).</summary>
    public bool UsesUnscaledTime { get; private set; }

    /// <summary>Seconds since its time started, delay included.</summary>
    public double Elapsed { get; private set; }

    /// <summary>Seconds of one round.</summary>
    public abstract float Duration { get; }

    /// <summary>True once completed or killed.</summary>
    public bool IsFinished => State is TweenState.Completed or TweenState.Killed;

    /// <summary>The sequence that drives this tween, if any.</summary>
    internal Sequence? Parent { get; set; }

    /// <summary>Set by the manager at its first update of this tween.</summary>
    internal bool Begun { get; set; }

    /// <summary>Length from its start to its end, delay and every round included.</summary>
    internal double Span => Delay + (double)Duration * Loops;

    /// <summary>Can a round play backwards?</summary>
    protected virtual bool CanYoyo => true;

    /// <summary>Stops it now: with <paramref name="complete"/> it jumps to its end and completes, otherwise it is killed where it stands.</summary>
    public void Kill(bool complete = false)
    {
        if (IsFinished)
            return;
        if (!complete)
        {
            State = TweenState.Killed;
            onKill?.Invoke();
            onFinally?.Invoke();
            return;
        }
        Begin();
        if (!IsFinished)
            Finish(Loops >= 0 ? Loops - 1 : CurrentRound());
    }

    internal void ChangeDelay(float seconds)
    {
        if (!(seconds >= 0) || float.IsInfinity(seconds))
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, $"{nameof(TweenSettings.SetDelay)}: a delay must be zero or more seconds.");
        RequireUnplaced(nameof(TweenSettings.SetDelay));
        if (State != TweenState.Waiting)
            throw new InvalidOperationException($"{nameof(TweenSettings.SetDelay)}: the tween has already started.");
        Delay = seconds;
    }

    internal void ChangeLoops(int count, LoopType type)
    {
        if (count == 0 || count < -1)
            throw new ArgumentOutOfRangeException(nameof(count), count, $"{nameof(TweenSettings.SetLoops)}: loops must be 1 or more, or -1 for endless.");
        if (type == LoopType.Yoyo && !CanYoyo)
            throw new ArgumentException($"{nameof(TweenSettings.SetLoops)}: a {GetType().Name} cannot loop as {type}.", nameof(type));
        RequireUnplaced(nameof(TweenSettings.SetLoops));
        Loops = count;
        LoopType = type;
    }

    internal void ChangeUnscaledTime(bool unscaled) => UsesUnscaledTime = unscaled;

    internal void AddOnStart(Action action)
    {
        if (started)
            action();
        else
            onStart += action;
    }

    internal void AddOnComplete(Action action)
    {
        if (State == TweenState.Completed)
            action();
        else if (State != TweenState.Killed)
            onComplete += action;
    }

    internal void AddOnKill(Action action)
    {
        if (State == TweenState.Killed)
            action();
        else if (State != TweenState.Completed)
            onKill += action;
    }

    internal void AddFinally(Action action)
    {
        if (IsFinished)
            action();
        else
            onFinally += action;
    }

    /// <summary>Moves its time on by <paramref name="seconds"/> and shows the result.</summary>
    internal void Advance(double seconds)
    {
        if (IsFinished)
            return;
        if (IsTargetGone)
        {
            State = TweenState.Killed;
            return;
        }
        Elapsed += seconds;
        if (Elapsed + Epsilon < Delay)
            return;
        Begin();
        if (IsFinished)
            return;
        var active = Math.Max(0, Elapsed - Delay);
        if (Duration <= 0 || (Loops >= 0 && active + Epsilon >= (double)Duration * Loops))
            Finish(Math.Max(Loops, 1) - 1);
        else
            Render(CurrentRound(), active - (double)Duration * CurrentRound());
    }

    /// <summary>
    /// Killed if still running, then back to where it stood when made: waiting for its first update, its start value
    /// and its OnStart still to come.
    /// </summary>
    internal void Restart()
    {
        Kill();
        State = TweenState.Waiting;
        Elapsed = 0;
        Begun = false;
        started = false;
    }

    /// <summary>Back to the start of its first round, for a looping sequence; it keeps the start values it took.</summary>
    internal virtual void Rewind()
    {
        if (State == TweenState.Killed)
            return;
        State = TweenState.Waiting;
        Elapsed = 0;
    }

    /// <summary>Kills this tween (or the parts of a sequence) aimed at <paramref name="target"/>.</summary>
    internal abstract void KillTarget(object target, bool complete);

    /// <summary>True when its target has been destroyed; it is then dropped without callbacks.</summary>
    internal virtual bool IsTargetGone => false;

    /// <summary>Takes the values it starts from; called once, when its first round begins.</summary>
    protected abstract void Capture();

    /// <summary>Shows the state at <paramref name="time"/> seconds into round <paramref name="round"/> (0-based).</summary>
    protected abstract void Render(int round, double time);

    /// <summary>Shows the exact end state of round <paramref name="round"/>.</summary>
    protected abstract void RenderEnd(int round);

    private int CurrentRound() =>
        Duration <= 0 ? 0 : (int)Math.Min(int.MaxValue, Math.Floor(Math.Max(0, Elapsed - Delay) / Duration));

    private void Begin()
    {
        if (State != TweenState.Waiting)
            return;
        State = TweenState.Playing;
        if (started)
            return;
        started = true;
        Capture();
        onStart?.Invoke();
    }

    private void Finish(int lastRound)
    {
        RenderEnd(lastRound);
        if (IsFinished)
            return;
        State = TweenState.Completed;
        onComplete?.Invoke();
        onFinally?.Invoke();
    }

    private void RequireUnplaced(string call)
    {
        if (Parent is not null)
            throw new InvalidOperationException($"{call}: the tween is already placed in a sequence; set it up before adding it.");
    }
}
