namespace Hillrail.Core;

/// <summary>The speedometer that follows the leading vehicle.</summary>
public class Speedo : SceneInstance<Speedo>
{
    /// <summary>Turns the needle to the leading vehicle's speed.</summary>
    public virtual void setSpeed(float speed)
    {
    }
}
