using Hillrail.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Engine.Effects;

/// <summary>A world painter that keeps the discs, lines and quads it is asked to draw.</summary>
public sealed class RecordingPainter : IPainter
{
    public List<(Vector2 Center, float Radius, Color Color)> Circles { get; } = new(256);

    public List<(Vector2 A, Vector2 B, float Width)> Lines { get; } = new(256);

    public List<(Vector2 A, Vector2 B, Vector2 C, Vector2 D, Color Head, Color Tail)> Quads { get; } = new(256);

    public PaintSpace Space => PaintSpace.World;

    public float Opacity { get; set; } = 1f;

    public void Clear()
    {
        Circles.Clear();
        Lines.Clear();
        Quads.Clear();
    }

    public void FillCircle(Vector2 center, float radius, Color color) => Circles.Add((center, radius, color));

    public void DrawLine(Vector2 a, Vector2 b, float width, Color color) => Lines.Add((a, b, width));

    public void FillQuad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color ca, Color cb, Color cc, Color cd) => Quads.Add((a, b, c, d, ca, cb));

    public void FillTriangles(ReadOnlySpan<Vector2> vertices, Color color)
    {
    }

    public void FillTriangleStrip(ReadOnlySpan<Vector2> strip, Color color)
    {
    }

    public void FillPolygon(ReadOnlySpan<Vector2> outline, Color color)
    {
    }

    public void FillRect(Vector2 min, Vector2 size, Color color)
    {
    }

    public void FillRoundedRect(Vector2 min, Vector2 size, float radius, Color color)
    {
    }

    public void FillRing(Vector2 center, float outerRadius, float innerRadius, float startAngle, float sweep, Color color)
    {
    }

    public void DrawPolyline(ReadOnlySpan<Vector2> points, float width, Color color)
    {
    }

    public void DrawSprite(Sprite sprite, Vector2 position, Vector2 scale, float rotation, Color tint)
    {
    }

    public void DrawSpriteRegion(Sprite sprite, Vector2 min, Vector2 size, Vector2 uvMin, Vector2 uvMax, Color tint)
    {
    }

    public void DrawText(string text, Vector2 position, float size, Color color, FontStyle style, float outlineWidth, Color outlineColor)
    {
    }

    public void PushClip(Vector2 min, Vector2 size)
    {
    }

    public void PopClip()
    {
    }

    public Vector2 MeasureText(string text, float size, FontStyle style) => Vector2.Zero;
}
