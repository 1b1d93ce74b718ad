using Hillrail.Engine.Scenes;

namespace Hillrail.Engine.Routines;

/// <summary>A pending call of a method at a game time, optionally repeating.</summary>
internal sealed class DelayedCall(Component owner, Action method, double due, float repeat, long order)
{
    public Component Owner { get; } = owner;
    public Action Method { get; } = method;
    public double Due { get; set; } = due;
    public float Repeat { get; } = repeat;
    public long Order { get; set; } = order;
    public bool Cancelled { get; set; }
}
