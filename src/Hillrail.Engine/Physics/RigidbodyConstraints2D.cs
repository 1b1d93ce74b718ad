namespace Hillrail.Engine.Physics;

/// <summary>Axes along which a rigid body is held still.</summary>
[Flags]
public enum RigidbodyConstraints2D
{
    /// <summary>Free to move and turn.</summary>
    None = 0,

    /// <summary>Keeps the world x coordinate.</summary>
    FreezePositionX = 1,

    /// <summary>Keeps the world y coordinate.</summary>
    FreezePositionY = 2,

    /// <summary>Keeps the rotation.</summary>
    FreezeRotation = 4,

    /// <summary>Holds the body dead still.</summary>
    FreezeAll = FreezePositionX | FreezePositionY | FreezeRotation,
}
