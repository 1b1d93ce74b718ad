using Microsoft.Xna.Framework;

namespace Hillrail.Engine.UI;

/// <summary>How a widget's layout rectangle maps onto the canvas once the scales up its hierarchy are applied: p' = offset + scale * p.</summary>
internal readonly record struct WidgetSpace(Vector2 Scale, Vector2 Offset)
{
    public static WidgetSpace Identity => new(Vector2.One, Vector2.Zero);

    /// <summary>The size factor for lengths that do not follow an axis (radii, font sizes, outline widths).</summary>
    public float UniformScale => (MathF.Abs(Scale.X) + MathF.Abs(Scale.Y)) * 0.5f;

    public Vector2 Apply(Vector2 point) => Offset + Scale * point;

    public Rect Apply(Rect rect) => Rect.FromCorners(Apply(rect.Min), Apply(rect.Max));

    /// <summary>This space followed by a scale of <paramref name="scale"/> about <paramref name="pivot"/> (in layout coordinates).</summary>
    public WidgetSpace ScaledAbout(Vector2 pivot, Vector2 scale) => new(Scale * scale, Offset + Scale * pivot * (Vector2.One - scale));
}
