using Hillrail.Engine.Timing;

namespace Hillrail.Engine.Tweening;

/// <summary>Runs every tween of the game once per frame (placeholder until the tween layer lands).</summary>
public sealed class TweenManager
{
    /// <summary>Advances the tweens to the current frame's game time.</summary>
    public void Update(Time time)
    {
    }
}
