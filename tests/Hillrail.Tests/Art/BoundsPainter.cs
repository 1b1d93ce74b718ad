/*
 * Collects an axis-aligned box and a shape count from the fill and line calls a painting routine
 * makes, so tests can measure a drawing without a screen. Each override counts one shape and hands
 * its points to Grow, which widens the shared corners; colours are ignored.
 */
using Hillrail.Engine.Rendering;
using Hillrail.Tests.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Art;

/// <summary>A world painter that only keeps the box around everything it was asked to fill, and counts the shapes.</summary>
public sealed class BoundsPainter() : NullPainter(PaintSpace.World)
{
    /// <summary>
    /// Starts above Max, so the first point replaces both corners; until something is drawn the box
    /// is inside out.
    /// </summary>
    public Vector2 Min { get; private set; } = new(float.MaxValue);

    public Vector2 Max { get; private set; } = new(float.MinValue);

    public int Shapes { get; private set; }

    public override void FillTriangles(ReadOnlySpan<Vector2> vertices, Color color)
    {
        Shapes++;
        foreach (var v in vertices)
            Grow(v, 0f);
    }

    public override void FillCircle(Vector2 center, float radius, Color color)
    {
        Shapes++;
        Grow(center, radius);
    }

    public override void DrawLine(Vector2 a, Vector2 b, float width, Color color)
    {
        Shapes++;
        // The half width pads both axes, so a slanted line gets a slightly roomier box than its
        // stroke.
        Grow(a, width / 2f);
        Grow(b, width / 2f);
    }

    private void Grow(Vector2 p, float r)
    {
        Min = Vector2.Min(Min, p - new Vector2(r));
        Max = Vector2.Max(Max, p + new Vector2(r));
    }
}
