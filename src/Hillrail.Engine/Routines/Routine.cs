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
    internal readonly Stack<IEnumerator> Frames = new();

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        Frames.Push(body);
    }

    /// <summary>The component whose routine this is; the routine ends with it.</summary>
    public Component Owner { get; }

    /// <summary>True until the routine finishes or is stopped.</summary>
    public bool IsRunning { get; internal set; } = true;

    internal double WakeGameTime { get; set; }
    internal double WakeRealTime { get; set; }
    internal Func<bool>? WakeCondition { get; set; }
    internal Routine? WaitingFor { get; set; }
    internal int LastFrame { get; set; } = -1;
}
