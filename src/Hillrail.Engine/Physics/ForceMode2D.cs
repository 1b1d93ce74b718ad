namespace Hillrail.Engine.Physics;

/// <summary>How <see cref="Rigidbody2D.AddForce"/> applies its vector.</summary>
public enum ForceMode2D
{
    /// <summary>A force in newtons acting over the coming step.</summary>
    Force,

    /// <summary>An impulse in newton-seconds that changes the velocity at once.</summary>
    Impulse,
}
