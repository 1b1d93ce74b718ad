using Hillrail.Engine.Timing;

namespace Hillrail.Rewards;

// A coin falls no faster than it takes to cross less than its own collider in one physics step, so the track always
// catches it without continuous collision (which the world leaves off). The launch and the rise are untouched; only
// the last part of a high fall is held to this speed.
public sealed partial class Coin
{
    /// <summary>The fastest a falling coin moves, in units per second: 0.16 units a step, under its collider's radius.</summary>
    public const float MaxFallSpeed = 8f;

    protected override void FixedUpdate()
    {
        var velocity = coinrbody.Velocity;
        if (velocity.Y < 0f && velocity.LengthSquared() > MaxFallSpeed * MaxFallSpeed)
            coinrbody.Velocity = velocity * (MaxFallSpeed / velocity.Length());
    }
}
