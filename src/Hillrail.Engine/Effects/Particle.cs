using Microsoft.Xna.Framework;

namespace Hillrail.Engine.Effects;

/// <summary>One live particle, in world or local units as its system simulates.</summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;

    /// <summary>Seconds since birth.</summary>
    public float Age;

    /// <summary>Seconds it lives.</summary>
    public float Lifetime;

    public float StartSize;
    public float EndSize;

    /// <summary>Radians.</summary>
    public float Rotation;

    /// <summary>Radians per second.</summary>
    public float Spin;

    /// <summary>0 at birth, 1 at death.</summary>
    public readonly float Progress => Lifetime > 0 ? Math.Min(1f, Age / Lifetime) : 1f;
}
