namespace Hillrail.Engine.Physics;

/// <summary>How a rigid body takes part in the simulation.</summary>
public enum RigidbodyType2D
{
    /// <summary>Moved by gravity, forces, contacts and joints.</summary>
    Dynamic,

    /// <summary>Moved only by its velocity; pushes dynamic bodies but is never pushed.</summary>
    Kinematic,

    /// <summary>Does not move.</summary>
    Static,
}
