namespace Hillrail.Engine.Physics;

/// <summary>A pair of colliders that began to touch (or, with a trigger, to overlap) during a step.</summary>
internal readonly record struct ContactEnter(Collider2D First, Collider2D Second, bool IsTrigger);
