/*
 * Records what a Draw call paints, so that tests can compare amounts and heights without pixels.
 * The fill and line overrides add to one running count, rectangles also pass through Rect to leave
 * their top edge, and text is kept apart without counting as a shape. Nothing is ever cleared, so
 * a separate measurement needs a new painter.
 */
using Hillrail.Engine.Rendering;
using Hillrail.Tests.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Levels;

/// <summary>Counts the shapes it is given, keeps the tops of its rectangles and the last text with where it went.</summary>
public sealed class ShapeCountPainter() : NullPainter(PaintSpace.World)
{
    /// <summary>
    /// Top edges in world units, in drawing order; y grows upwards.
    /// </summary>
    private readonly List<float> tops = [];

    public int Shapes { get; private set; }

    public string LastText { get; private set; } = "";

    public Vector2 LastTextAt { get; private set; }

    /// <summary>The highest rectangle top under <paramref name="limit"/>.</summary>
    public float HighestTopUnder(float limit) => tops.Where(t => t < limit).DefaultIfEmpty(float.NaN).Max();

    public override void FillTriangles(ReadOnlySpan<Vector2> vertices, Color color) => Shapes++;

    public override void FillTriangleStrip(ReadOnlySpan<Vector2> strip, Color color) => Shapes++;

    public override void FillPolygon(ReadOnlySpan<Vector2> outline, Color color) => Shapes++;

    public override void FillQuad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color ca, Color cb, Color cc, Color cd) => Shapes++;

    public override void FillCircle(Vector2 center, float radius, Color color) => Shapes++;

    public override void DrawLine(Vector2 a, Vector2 b, float width, Color color) => Shapes++;

    public override void DrawPolyline(ReadOnlySpan<Vector2> points, float width, Color color) => Shapes++;

    public override void FillRect(Vector2 min, Vector2 size, Color color) => Rect(min, size);

    public override void FillRoundedRect(Vector2 min, Vector2 size, float radius, Color color) => Rect(min, size);

    /// <summary>
    /// A later text replaces the earlier one, so only the final DrawText call can be checked.
    /// </summary>
    public override void DrawText(string text, Vector2 position, float size, Color color, FontStyle style, float outlineWidth, Color outlineColor) =>
        (LastText, LastTextAt) = (text, position);

    /// <summary>
    /// With min as the lower corner, the top is min.Y plus the height: a rectangle at 0.1 with
    /// height 0.3 records 0.4.
    /// </summary>
    private void Rect(Vector2 min, Vector2 size)
    {
        Shapes++;
        tops.Add(min.Y + size.Y);
    }
}
