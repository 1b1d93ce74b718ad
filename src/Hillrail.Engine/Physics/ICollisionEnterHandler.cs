namespace Hillrail.Engine.Physics;

/// <summary>
/// Implemented by a component that wants to know when a solid collider on its object starts touching another solid
/// collider. Called once per touch, after the step.
/// </summary>
public interface ICollisionEnterHandler
{
    /// <summary>Called after the physics step in which <paramref name="other"/> began to touch.</summary>
    void OnCollisionEnter2D(Collider2D other);
}
