using Hillrail.Engine.Rendering;
using Hillrail.Engine.Scenes;

namespace Hillrail.Core;

/// <summary>The visual body a vehicle wears: its pictures, the engineer figure in an engine's cab and the wheel animation.</summary>
public class CarBody : Component
{
    /// <summary>The body's main picture; whether it is on screen gates sounds and texts.</summary>
    public SpriteRenderer? SpriteBody;

    /// <summary>The engineer figure in an engine's cab.</summary>
    public GameObject? Engineer;

    /// <summary>The figure's face.</summary>
    public SpriteRenderer? EngineerFace;

    /// <summary>Wheel animation speed, at most 2.</summary>
    public float AnimationSpeed { get; private set; }

    /// <summary>Sets the wheel animation's speed to <paramref name="spd"/>, at most 2.</summary>
    public virtual void PlayAnimation(float spd) => AnimationSpeed = MathF.Min(spd, 2f);
}
