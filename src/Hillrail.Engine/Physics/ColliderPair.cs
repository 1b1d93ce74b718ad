namespace Hillrail.Engine.Physics;

/// <summary>Two colliders in a fixed order (lower id first), so a pair looks the same whichever side reports it.</summary>
internal readonly record struct ColliderPair(Collider2D First, Collider2D Second)
{
    public static ColliderPair Of(Collider2D a, Collider2D b) => a.Id <= b.Id ? new(a, b) : new(b, a);
}
