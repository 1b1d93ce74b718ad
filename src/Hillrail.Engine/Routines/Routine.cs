using System.Collections;
using Hillrail.Engine.Scenes;

namespace Hillrail.Engine.Routines;

/// <summary>
/// A running routine: a method that gives control back with <c>yield return</c> and resumes later.
/// Yield null to resume next frame, a <see cref="WaitForSeconds"/>, <see cref="WaitForSecondsRealtime"/>
/// or <see cref="WaitUntil"/> to wait, another enumerator to run it to its end first, or a <see cref="Routine"/> to wait for it.
/// </summary>
public sealed class Routine
{
    private IEnumerator? body;
    // The enumerators the body runs to their end first, innermost on top; made only when the body nests one.
    private Stack<IEnumerator>? nested;

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        this.body = body;
    }

    /// <summary>The enumerator that runs now: the innermost nested one, or the body; null once all have ended.</summary>
    internal IEnumerator? Top => nested is { Count: > 0 } ? nested.Peek() : body;

    /// <summary>The component whose routine this is; the routine ends with it.</summary>
    public Component Owner { get; }

    /// <summary>True until the routine finishes or is stopped.</summary>
    public bool IsRunning { get; internal set; } = true;

    internal double WakeGameTime { get; set; }
    internal double WakeRealTime { get; set; }
    internal Func<bool>? WakeCondition { get; set; }
    internal Routine? WaitingFor { get; set; }
    internal int LastFrame { get; set; } = -1;

    /// <summary>Runs <paramref name="enumerator"/> to its end before the one running now goes on.</summary>
    internal void Nest(IEnumerator enumerator) => (nested ??= new()).Push(enumerator);

    /// <summary>The enumerator running now has ended; the one it nested in goes on.</summary>
    internal void EndTop()
    {
        if (nested is { Count: > 0 })
            nested.Pop();
        else
            body = null;
    }

    /// <summary>Drops every enumerator, so nothing of it ever runs again.</summary>
    internal void Clear()
    {
        nested?.Clear();
        body = null;
    }
}
