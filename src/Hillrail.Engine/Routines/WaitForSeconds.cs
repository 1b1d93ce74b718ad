namespace Hillrail.Engine.Routines;

/// <summary>Yielded by a routine to resume after a span of game time (scaled by the time scale).</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}
