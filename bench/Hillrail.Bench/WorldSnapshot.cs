using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Hillrail.Bench;

/// <summary>The poses and velocities of a physics world's bodies, to put a bare world back where it was.</summary>
public sealed class WorldSnapshot
{
    private readonly (Body Body, AVector2 Position, float Rotation, AVector2 Velocity, float Spin)[] bodies;

    public WorldSnapshot(World world)
    {
        bodies = new (Body, AVector2, float, AVector2, float)[world.BodyList.Count];
        for (var i = 0; i < bodies.Length; i++)
        {
            var b = world.BodyList[i];
            bodies[i] = (b, b.Position, b.Rotation, b.LinearVelocity, b.AngularVelocity);
        }
    }

    public void Restore()
    {
        foreach (var (body, position, rotation, velocity, spin) in bodies)
        {
            body.SetTransform(position, rotation);
            body.LinearVelocity = velocity;
            body.AngularVelocity = spin;
        }
    }
}
