/*
 * Implements IPainter with empty drawing methods, so drawing code can run without a graphics
 * device. The methods are virtual, and a recording painter overrides just the calls it wants to
 * see. Space and Opacity are the only state: the first is fixed by the constructor, and the second
 * is stored but applied to nothing.
 */
using Hillrail.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Engine.Rendering;

/// <summary>A painter that draws nothing and keeps nothing: the cost of the drawing code itself, and the base of the recording painters.</summary>
public class NullPainter(PaintSpace space = PaintSpace.Canvas) : IPainter
{
    public PaintSpace Space => space;

    public float Opacity { get; set; } = 1f;

    public virtual void FillTriangles(ReadOnlySpan<Vector2> vertices, Color color)
    {
    }

    public virtual void FillTriangleStrip(ReadOnlySpan<Vector2> strip, Color color)
    {
    }

    public virtual void FillPolygon(ReadOnlySpan<Vector2> outline, Color color)
    {
    }

    public virtual void FillQuad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color ca, Color cb, Color cc, Color cd)
    {
    }

    public virtual void FillRect(Vector2 min, Vector2 size, Color color)
    {
    }

    public virtual void FillRoundedRect(Vector2 min, Vector2 size, float radius, Color color)
    {
    }

    public virtual void FillCircle(Vector2 center, float radius, Color color)
    {
    }

    public virtual void FillRing(Vector2 center, float outerRadius, float innerRadius, float startAngle, float sweep, Color color)
    {
    }

    public virtual void DrawLine(Vector2 a, Vector2 b, float width, Color color)
    {
    }

    public virtual void DrawPolyline(ReadOnlySpan<Vector2> points, float width, Color color)
    {
    }

    public virtual void DrawSprite(Sprite sprite, Vector2 position, Vector2 scale, float rotation, Color tint)
    {
    }

    public virtual void DrawSpriteRegion(Sprite sprite, Vector2 min, Vector2 size, Vector2 uvMin, Vector2 uvMax, Color tint)
    {
    }

    public virtual void DrawText(string text, Vector2 position, float size, Color color, FontStyle style, float outlineWidth, Color outlineColor)
    {
    }

    /// <summary>
    /// Clips are not counted, so pushes and pops need not balance here.
    /// </summary>
    public virtual void PushClip(Vector2 min, Vector2 size)
    {
    }

    public virtual void PopClip()
    {
    }

    /// <summary>
    /// Gives layout code predictable sizes without a font: each character is half the size wide,
    /// whatever the style. "abcd" at size 10 measures (20, 10), and empty text is 0 wide but still
    /// one size high.
    /// </summary>
    public virtual Vector2 MeasureText(string text, float size, FontStyle style) => new(text.Length * size * 0.5f, size);
}
