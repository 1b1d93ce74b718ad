using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = Microsoft.Xna.Framework.Vector2;

namespace Hillrail.Engine.Physics;

/// <summary>A rectangle centred on <see cref="Collider2D.Offset"/>, aligned with its object.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2 size = Vector2.One;

    /// <summary>Width and height in the object's local units; changing it rebuilds the shape.</summary>
    public Vector2 Size
    {
        get => size;
        set
        {
            if (!(value.X > 0f) || !(value.Y > 0f) || !float.IsFinite(value.X) || !float.IsFinite(value.Y))
                throw new ArgumentOutOfRangeException(nameof(Size), value, $"{nameof(Size)} must be positive and finite.");
            size = value;
            Rebuild();
        }
    }

    private protected override Shape? CreateShape(Vector2 scale, float density)
    {
        var min = (Offset - size * 0.5f) * scale;
        var max = (Offset + size * 0.5f) * scale;
        if (MathF.Abs(max.X - min.X) < MinExtent || MathF.Abs(max.Y - min.Y) < MinExtent)
            return null;
        // A mirrored scale lists the corners clockwise; the library takes their convex hull, which is counter-clockwise.
        var corners = new Vertices(4)
        {
            new(min.X, min.Y),
            new(max.X, min.Y),
            new(max.X, max.Y),
            new(min.X, max.Y),
        };
        return new PolygonShape(corners, density);
    }
}
