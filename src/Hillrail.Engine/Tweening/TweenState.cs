namespace Hillrail.Engine.Tweening;

/// <summary>Where a tween or sequence is in its life.</summary>
public enum TweenState
{
    /// <summary>Made, or waiting out its delay.</summary>
    Waiting,

    /// <summary>Past its delay and changing its target.</summary>
    Playing,

    /// <summary>Ran to its end; its end values are in place.</summary>
    Completed,

    /// <summary>Stopped before its end, or dropped because its target was destroyed.</summary>
    Killed,
}
