namespace Hillrail.Engine.Tweening;

/// <summary>
/// Tweens, pauses and calls laid out on one time line and driven as one. <see cref="Append"/> puts a tween after
/// everything so far, <see cref="Join"/> beside the last one placed, <see cref="Insert"/> at a given time.
/// A sequence is laid out before its time starts; what it holds is driven by it alone.
/// </summary>
public sealed class Sequence : Tweener
{
    private readonly List<Tweener> items = [];
    private readonly List<double> starts = [];
    private double length;
    private double lastStart;
    private int round;

    public override float Duration => (float)length;

    /// <summary>Number of tweens and calls placed.</summary>
    public int Count => items.Count;

    protected override bool CanYoyo => false;

    /// <summary>Plays <paramref name="tween"/> after everything placed so far.</summary>
    public Sequence Append(Tweener tween) => Place(tween, length, nameof(Append));

    /// <summary>Plays <paramref name="tween"/> at the same time as the last one placed.</summary>
    public Sequence Join(Tweener tween) => Place(tween, lastStart, nameof(Join));

    /// <summary>Plays <paramref name="tween"/> at <paramref name="time"/> seconds into the sequence.</summary>
    public Sequence Insert(float time, Tweener tween)
    {
        if (!(time >= 0) || float.IsInfinity(time))
            throw new ArgumentOutOfRangeException(nameof(time), time, $"{nameof(Insert)}: a time in a sequence must be zero or more seconds.");
        return Place(tween, time, nameof(Insert));
    }

    /// <summary>Waits <paramref name="seconds"/> after everything placed so far.</summary>
    public Sequence AppendInterval(float seconds)
    {
        if (!(seconds >= 0) || float.IsInfinity(seconds))
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, $"{nameof(AppendInterval)}: an interval must be zero or more seconds.");
        RequireUnstarted(nameof(AppendInterval));
        length += seconds;
        return this;
    }

    /// <summary>Calls <paramref name="action"/> after everything placed so far.</summary>
    public Sequence AppendCallback(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        return Place(new SequenceCallback(action), length, nameof(AppendCallback));
    }

    internal override void Rewind()
    {
        if (State == TweenState.Killed)
            return;
        base.Rewind();
        round = 0;
        RewindItems();
    }

    internal override void KillTarget(object target, bool complete)
    {
        for (var i = 0; i < items.Count; i++)
            items[i].KillTarget(target, complete);
    }

    protected override void Capture()
    {
    }

    protected override void Render(int round, double time)
    {
        CatchUp(round);
        Seek(time);
    }

    protected override void RenderEnd(int round)
    {
        CatchUp(round);
        Seek(length);
    }

    private Sequence Place(Tweener tween, double at, string call)
    {
        ArgumentNullException.ThrowIfNull(tween);
        RequireUnstarted(call);
        if (ReferenceEquals(tween, this) || tween.Parent is not null)
            throw new InvalidOperationException($"{call}: the {tween.GetType().Name} already belongs to a sequence.");
        if (tween.Begun || tween.State != TweenState.Waiting)
            throw new InvalidOperationException($"{call}: the {tween.GetType().Name} has already started; place tweens the frame they are made.");
        if (tween.Loops < 0)
            throw new InvalidOperationException($"{call}: an endless {tween.GetType().Name} cannot be placed in a sequence.");
        tween.Parent = this;
        var index = starts.Count;
        while (index > 0 && starts[index - 1] > at)
            index--;
        items.Insert(index, tween);
        starts.Insert(index, at);
        lastStart = at;
        length = Math.Max(length, at + tween.Span);
        return this;
    }

    private void RequireUnstarted(string call)
    {
        if (Begun || Parent is not null)
            throw new InvalidOperationException($"{call}: the sequence is already running or placed; lay it out the frame it is made.");
    }

    private void CatchUp(int targetRound)
    {
        while (round < targetRound)
        {
            Seek(length);
            RewindItems();
            round++;
        }
    }

    private void Seek(double time)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var local = time - starts[i];
            if (local < -Epsilon)
                break;
            var item = items[i];
            item.Advance(Math.Max(0, local - item.Elapsed));
        }
    }

    private void RewindItems()
    {
        for (var i = 0; i < items.Count; i++)
            items[i].Rewind();
    }
}
