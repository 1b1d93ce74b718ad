namespace Hillrail.Autoplay;

/// <summary>Where a scripted sequence stands.</summary>
public enum AutoSequenceState
{
    Running,
    Done,
    Abandoned,
}
