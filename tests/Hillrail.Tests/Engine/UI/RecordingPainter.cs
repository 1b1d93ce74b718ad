/*
 * Stands in for the real painter and text measurer so that UI tests can inspect drawing as data.
 * Drawing methods append a PaintCall in the order they are called, either through Record or
 * directly when a shape has extra values to keep. The opacity set at that moment is stored beside
 * the unchanged colour, not multiplied into it.
 */
using Hillrail.Engine.Rendering;
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Engine.UI;

/// <summary>A canvas painter that records what it is asked to draw; text is measured as half the size per character, one size per line.</summary>
public sealed class RecordingPainter : IPainter, ITextMeasurer
{
    /// <summary>
    /// Grows over the painter's lifetime, as nothing in this class clears it. Clip calls are listed
    /// too, so a count over the whole list includes them.
    /// </summary>
    public List<PaintCall> Calls { get; } = [];

    public PaintSpace Space => PaintSpace.Canvas;

    /// <summary>
    /// Set by the drawing code while it walks the hierarchy; starts fully opaque.
    /// </summary>
    public float Opacity { get; set; } = 1f;

    /// <summary>
    /// Lazy: the filter runs again on each enumeration and sees calls added since. Use ToList for a
    /// fixed snapshot.
    /// </summary>
    public IEnumerable<PaintCall> Of(string kind) => Calls.Where(c => c.Kind == kind);

    /// <summary>
    /// Only the kind, colour and opacity are kept for shapes given as spans of points; their
    /// position and size are recorded as zero.
    /// </summary>
    public void FillTriangles(ReadOnlySpan<Vector2> vertices, Color color) => Record("Triangles", Vector2.Zero, Vector2.Zero, color);

    public void FillTriangleStrip(ReadOnlySpan<Vector2> strip, Color color) => Record("Strip", Vector2.Zero, Vector2.Zero, color);

    public void FillPolygon(ReadOnlySpan<Vector2> outline, Color color) => Record("Polygon", Vector2.Zero, Vector2.Zero, color);

    /// <summary>
    /// Stores the corner a, the diagonal from a to c as the size, and only the first of the four
    /// colours.
    /// </summary>
    public void FillQuad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color ca, Color cb, Color cc, Color cd) => Record("Quad", a, c - a, ca);

    public void FillRect(Vector2 min, Vector2 size, Color color) => Record("Rect", min, size, color);

    public void FillRoundedRect(Vector2 min, Vector2 size, float radius, Color color) =>
        Calls.Add(new PaintCall("RoundedRect", min, size, color, Opacity) { Radius = radius });

    /// <summary>
    /// For circles and rings Min holds the centre, not a corner, and Size stays zero.
    /// </summary>
    public void FillCircle(Vector2 center, float radius, Color color) =>
        Calls.Add(new PaintCall("Circle", center, Vector2.Zero, color, Opacity) { Radius = radius });

    public void FillRing(Vector2 center, float outerRadius, float innerRadius, float startAngle, float sweep, Color color) =>
        Calls.Add(new PaintCall("Ring", center, Vector2.Zero, color, Opacity) { Radius = outerRadius, Inner = innerRadius, Start = startAngle, Sweep = sweep });

    public void DrawLine(Vector2 a, Vector2 b, float width, Color color) => Record("Line", a, b - a, color);

    public void DrawPolyline(ReadOnlySpan<Vector2> points, float width, Color color) => Record("Polyline", Vector2.Zero, Vector2.Zero, color);

    /// <summary>
    /// Size holds the scale here rather than the drawn extent, and the rotation is not recorded.
    /// </summary>
    public void DrawSprite(Sprite sprite, Vector2 position, Vector2 scale, float rotation, Color tint) => Record("Sprite", position, scale, tint);

    public void DrawSpriteRegion(Sprite sprite, Vector2 min, Vector2 size, Vector2 uvMin, Vector2 uvMax, Color tint) =>
        Calls.Add(new PaintCall("SpriteRegion", min, size, tint, Opacity) { UvMin = uvMin, UvMax = uvMax });

    /// <summary>
    /// Bold text gets a kind of its own, so Of("Text") leaves it out. The size is measured from the
    /// text, and the outline colour is not kept.
    /// </summary>
    public void DrawText(string text, Vector2 position, float size, Color color, FontStyle style, float outlineWidth, Color outlineColor) =>
        Calls.Add(new PaintCall(style == FontStyle.Bold ? "BoldText" : "Text", position, MeasureText(text, size, style), color, Opacity)
        {
            Text = text,
            FontSize = size,
            OutlineWidth = outlineWidth,
        });

    public void PushClip(Vector2 min, Vector2 size) => Record("PushClip", min, size, Color.Transparent);

    public void PopClip() => Record("PopClip", Vector2.Zero, Vector2.Zero, Color.Transparent);

    /// <summary>
    /// Gives layout tests round numbers that need no font: "ab" at size 20 measures 20 × 20. The
    /// style is ignored, so bold text is no wider, and empty text still has the height of a line.
    /// </summary>
    public Vector2 MeasureText(string text, float size, FontStyle style) => new(text.Length * size * 0.5f, size);

    private void Record(string kind, Vector2 min, Vector2 size, Color color) => Calls.Add(new PaintCall(kind, min, size, color, Opacity));
}
