namespace Hillrail.Engine.Input;

/// <summary>What happened to the touch during the current frame.</summary>
public enum TouchPhase
{
    None,
    Began,
    Moved,
    Stationary,
    Ended,
}
