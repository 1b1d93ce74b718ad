namespace Hillrail.Engine.Effects;

/// <summary>How one particle is drawn.</summary>
public enum ParticleShape
{
    /// <summary>A disc (smoke, coins, sparks seen head-on).</summary>
    Circle,

    /// <summary>A small square with rounded corners.</summary>
    RoundedQuad,

    /// <summary>The system's sprite, turned with the particle.</summary>
    Sprite,

    /// <summary>A line back along the particle's motion (rain, fast sparks).</summary>
    Streak,
}
