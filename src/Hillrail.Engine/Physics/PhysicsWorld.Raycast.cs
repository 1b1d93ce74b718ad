using Microsoft.Xna.Framework;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Hillrail.Engine.Physics;

/// <summary>Ray queries against the colliders of the world.</summary>
public sealed partial class PhysicsWorld
{
    private readonly RayCastReportFixtureDelegate rayReport;
    private int rayMask;
    private Collider2D? rayCollider;
    private AVector2 rayPoint;
    private AVector2 rayNormal;
    private float rayFraction;

    /// <summary>
    /// The nearest solid collider on a layer in <paramref name="layerMask"/> (one bit per layer) that a ray from
    /// <paramref name="origin"/> meets within <paramref name="distance"/>, or null. Trigger colliders never stop a ray,
    /// and a shape that contains the origin is not reported.
    /// </summary>
    public RaycastHit2D? Raycast(Vector2 origin, Vector2 direction, float distance, int layerMask = AllLayers)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (!(direction.LengthSquared() > 0f) || !float.IsFinite(direction.LengthSquared()))
            throw new ArgumentOutOfRangeException(nameof(direction), direction, $"{nameof(Raycast)} needs a non-zero, finite direction.");
        if (!(distance >= 0f) || float.IsInfinity(distance))
            throw new ArgumentOutOfRangeException(nameof(distance), distance, $"{nameof(Raycast)} needs a finite distance of zero or more.");
        if (distance == 0f)
            return null;
        var end = origin + Vector2.Normalize(direction) * distance;
        rayMask = layerMask;
        World.RayCast(rayReport, origin.ToAether(), end.ToAether());
        if (rayCollider is not { } hit)
            return null;
        rayCollider = null;
        return new RaycastHit2D(rayPoint.ToXna(), rayNormal.ToXna(), rayFraction * distance, hit);
    }

    private float ReportRayHit(Fixture fixture, AVector2 point, AVector2 normal, float fraction)
    {
        if (fixture.Tag is not Collider2D collider || collider.IsTrigger || (rayMask & (1 << collider.Layer)) == 0)
            return -1f;
        rayCollider = collider;
        rayPoint = point;
        rayNormal = normal;
        rayFraction = fraction;
        return fraction;
    }
}
