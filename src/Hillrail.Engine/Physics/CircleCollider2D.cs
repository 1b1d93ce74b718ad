using nkast.Aether.Physics2D.Collision.Shapes;
using Vector2 = Microsoft.Xna.Framework.Vector2;

namespace Hillrail.Engine.Physics;

/// <summary>A circle centred on <see cref="Collider2D.Offset"/>; an uneven scale uses the larger axis.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float radius = 0.5f;

    /// <summary>Radius in the object's local units; changing it rebuilds the shape.</summary>
    public float Radius
    {
        get => radius;
        set
        {
            if (!(value > 0f) || float.IsInfinity(value))
                throw new ArgumentOutOfRangeException(nameof(Radius), value, $"{nameof(Radius)} must be positive and finite.");
            radius = value;
            Rebuild();
        }
    }

    private protected override Shape? CreateShape(Vector2 scale, float density)
    {
        var scaled = radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        if (scaled * 2f < MinExtent)
            return null;
        return new CircleShape(scaled, density) { Position = (Offset * scale).ToAether() };
    }
}
