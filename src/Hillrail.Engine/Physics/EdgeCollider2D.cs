using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = Microsoft.Xna.Framework.Vector2;

namespace Hillrail.Engine.Physics;

/// <summary>
/// An open line through a list of points (the track's ground), solid from both sides and smooth where segments meet.
/// It has no area, so it gives a body no mass; it is meant for static ground.
/// </summary>
public sealed class EdgeCollider2D : Collider2D
{
    private Vector2[] points = [new(-0.5f, 0f), new(0.5f, 0f)];

    /// <summary>The line's points in the object's local units, in order.</summary>
    public IReadOnlyList<Vector2> Points => points;

    /// <summary>Replaces the points (at least two, each apart from the one before) and rebuilds the shape.</summary>
    public void SetPoints(ReadOnlySpan<Vector2> newPoints)
    {
        if (newPoints.Length < 2)
            throw new ArgumentException($"{nameof(SetPoints)} needs at least 2 points, got {newPoints.Length}.", nameof(newPoints));
        for (var i = 1; i < newPoints.Length; i++)
        {
            if (Vector2.Distance(newPoints[i], newPoints[i - 1]) < MinExtent)
                throw new ArgumentException($"{nameof(SetPoints)}: point {i} {newPoints[i]} is on top of the point before it.", nameof(newPoints));
        }
        points = newPoints.ToArray();
        Rebuild();
    }

    private protected override Shape? CreateShape(Vector2 scale, float density)
    {
        var vertices = new Vertices(points.Length);
        foreach (var point in points)
            vertices.Add(((point + Offset) * scale).ToAether());
        for (var i = 1; i < vertices.Count; i++)
        {
            if ((vertices[i] - vertices[i - 1]).Length() < MinExtent)
                return null;
        }
        return new ChainShape(vertices, false);
    }
}
