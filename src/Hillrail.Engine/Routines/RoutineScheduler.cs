using System.Collections;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.Timing;

namespace Hillrail.Engine.Routines;

/// <summary>Runs the routines and delayed calls of one scene, once per frame, on game time.</summary>
public sealed class RoutineScheduler(Time time)
{
    private readonly List<Routine> routines = [];
    private readonly List<DelayedCall> calls = [];
    private readonly List<DelayedCall> due = [];
    private long callOrder;
    private double realTime;

    /// <summary>Number of routines still running.</summary>
    public int RunningCount => routines.Count;

    /// <summary>Starts a routine and runs it at once up to its first yield.</summary>
    public Routine Start(Component owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        routines.Add(routine);
        Advance(routine);
        return routine;
    }

    /// <summary>Stops a routine; it never resumes.</summary>
    public void Stop(Routine routine)
    {
        routine.IsRunning = false;
        routine.Clear();
    }

    /// <summary>Stops every routine of one component.</summary>
    public void StopAll(Component owner)
    {
        foreach (var r in routines)
        {
            if (r.Owner == owner)
                Stop(r);
        }
    }

    /// <summary>Schedules a call after a delay; a positive <paramref name="repeat"/> repeats it.</summary>
    public void Invoke(Component owner, Action method, float delay, float repeat) =>
        calls.Add(new DelayedCall(owner, method, time.GameTime + Math.Max(0f, delay), repeat, callOrder++));

    /// <summary>Cancels the pending calls of <paramref name="method"/> (or all, for null) made by <paramref name="owner"/>.</summary>
    public void CancelInvoke(Component owner, Action? method)
    {
        foreach (var c in calls)
        {
            if (c.Owner == owner && (method is null || c.Method == method))
                c.Cancelled = true;
        }
    }

    /// <summary>True while a call of <paramref name="method"/> by <paramref name="owner"/> is pending.</summary>
    public bool IsInvoking(Component owner, Action method)
    {
        foreach (var c in calls)
        {
            if (!c.Cancelled && c.Owner == owner && c.Method == method)
                return true;
        }
        return false;
    }

    /// <summary>Resumes the routines whose wait is over, then makes the delayed calls that are due, in the order they fall due.</summary>
    public void Update()
    {
        realTime += time.UnscaledDeltaTime;
        var n = routines.Count;
        for (var i = 0; i < n; i++)
        {
            var r = routines[i];
            if (r.IsRunning && r.LastFrame != time.FrameCount && IsAwake(r))
                Advance(r);
        }
        routines.RemoveAll(static r => !r.IsRunning);
        RunDueCalls();
    }

    private void RunDueCalls()
    {
        foreach (var c in calls)
        {
            if (!c.Cancelled && c.Due <= time.GameTime + 1e-9)
                due.Add(c);
        }
        if (due.Count > 1)
            due.Sort(static (a, b) => a.Due != b.Due ? a.Due.CompareTo(b.Due) : a.Order.CompareTo(b.Order));
        foreach (var c in due)
        {
            if (c.Cancelled || c.Owner.Destroyed)
            {
                c.Cancelled = true;
                continue;
            }
            if (c.Repeat > 0)
            {
                c.Due += c.Repeat;
                c.Order = callOrder++;
            }
            else
            {
                c.Cancelled = true;
            }
            c.Method();
        }
        due.Clear();
        calls.RemoveAll(static c => c.Cancelled);
    }

    private bool IsAwake(Routine r)
    {
        if (r.WaitingFor is { IsRunning: true })
            return false;
        if (r.WakeCondition is not null && !r.WakeCondition())
            return false;
        return time.GameTime + 1e-9 >= r.WakeGameTime && realTime + 1e-9 >= r.WakeRealTime;
    }

    private void Advance(Routine r)
    {
        r.LastFrame = time.FrameCount;
        r.WaitingFor = null;
        r.WakeCondition = null;
        while (r.IsRunning && r.Top is { } top)
        {
            var yielded = top.MoveNext();
            // A routine may have stopped itself inside that step; its frames are gone then.
            if (!r.IsRunning)
                return;
            if (!yielded)
            {
                r.EndTop();
                continue;
            }
            if (Wait(r, top.Current))
                return;
        }
        r.IsRunning = false;
    }

    /// <summary>Applies what a routine yielded; false means "go straight on" (a nested enumerator was pushed).</summary>
    private bool Wait(Routine r, object? yielded)
    {
        switch (yielded)
        {
            case IEnumerator nested:
                r.Nest(nested);
                return false;
            case WaitForSeconds w:
                r.WakeGameTime = time.GameTime + w.Seconds;
                return true;
            case WaitForSecondsRealtime w:
                r.WakeRealTime = realTime + w.Seconds;
                return true;
            case WaitUntil w:
                r.WakeCondition = w.Condition;
                return true;
            case Routine other:
                r.WaitingFor = other;
                return true;
            default:
                return true;
        }
    }
}
