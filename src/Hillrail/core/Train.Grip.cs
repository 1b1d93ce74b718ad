using Hillrail.Engine.Physics;
using Hillrail.Engine.Timing;
using Microsoft.Xna.Framework;

namespace Hillrail.Core;

// The rails' grip. Gravity presses the vehicles onto the track but never rolls them along it, so a long train
// neither runs away downhill nor drags its engines back uphill; strong gravity keeps the fastest train on the
// rails over the crests. A little rolling resistance, never more than it takes to stop a vehicle, holds a train
// at rest where it stands, on a slope too.
public sealed partial class Train
{
    /// <summary>How many times the world's gravity presses the vehicles onto the track.</summary>
    public const float TrackGravityScale = 8f;

    /// <summary>The most the rails slow a vehicle, in units per second squared.</summary>
    public const float RollingResistance = 1f;

    private void HoldOnTrack()
    {
        var gravity = Scene.Physics.Gravity * TrackGravityScale;
        foreach (var vehicle in TrainCars)
        {
            if (vehicle.my_rbody is { IsActiveAndEnabled: true } body)
                Grip(body, gravity);
        }
    }

    // Along the vehicle's own axis, which lies along the track under its wheels.
    private static void Grip(Rigidbody2D body, Vector2 gravity)
    {
        var along = new Vector2(MathF.Cos(body.Rotation), MathF.Sin(body.Rotation));
        var resistance = Math.Clamp(-Vector2.Dot(body.Velocity, along) / Time.FixedDeltaTime, -RollingResistance, RollingResistance);
        body.AddForce((resistance - Vector2.Dot(gravity, along)) * body.Mass * along);
    }
}
