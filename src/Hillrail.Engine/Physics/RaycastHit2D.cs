using Microsoft.Xna.Framework;

namespace Hillrail.Engine.Physics;

/// <summary>Where a ray met a collider.</summary>
/// <param name="Point">The world point of the hit.</param>
/// <param name="Normal">The surface normal at the hit, facing the ray's origin.</param>
/// <param name="Distance">How far along the ray the hit lies.</param>
/// <param name="Collider">The collider that was hit.</param>
public readonly record struct RaycastHit2D(Vector2 Point, Vector2 Normal, float Distance, Collider2D Collider);
