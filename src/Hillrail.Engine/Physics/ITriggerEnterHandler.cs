namespace Hillrail.Engine.Physics;

/// <summary>
/// Implemented by a component that wants to know when a trigger collider on its object starts to overlap another
/// collider, or another object's trigger starts to overlap one of its colliders. Called once per entry, after the step;
/// leaving and coming back is a new entry. At least one of the two colliders must belong to a dynamic body: static and
/// kinematic colliders do not report each other.
/// </summary>
public interface ITriggerEnterHandler
{
    /// <summary>Called after the physics step in which <paramref name="other"/> began to overlap.</summary>
    void OnTriggerEnter2D(Collider2D other);
}
