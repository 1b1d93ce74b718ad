namespace Hillrail.Engine.Routines;

/// <summary>Yielded by a routine to resume after a span of real time, whatever the time scale.</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    public float Seconds { get; } = seconds;
}
