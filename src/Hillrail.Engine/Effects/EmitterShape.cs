namespace Hillrail.Engine.Effects;

/// <summary>Where on the emitter particles are born, around the object's position.</summary>
public enum EmitterShape
{
    /// <summary>At the position itself.</summary>
    Point,

    /// <summary>Anywhere in a disc of radius <see cref="ParticleSystem.EmitterSize"/>.X.</summary>
    Circle,

    /// <summary>Anywhere in a box of size <see cref="ParticleSystem.EmitterSize"/>, centred (rain over the screen).</summary>
    Box,
}
