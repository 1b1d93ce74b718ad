using Hillrail.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Engine.Services;

/// <summary>A canvas painter that keeps the texts it was asked to draw and ignores the shapes.</summary>
public sealed class RecordingPainter : IPainter
{
    public List<string> Texts { get; } = [];

    public int Shapes { get; private set; }

    public PaintSpace Space => PaintSpace.Canvas;

    public float Opacity { get; set; } = 1f;

    public void FillTriangles(ReadOnlySpan<Vector2> vertices, Color color) => Shapes++;

    public void FillTriangleStrip(ReadOnlySpan<Vector2> strip, Color color) => Shapes++;

    public void FillPolygon(ReadOnlySpan<Vector2> outline, Color color) => Shapes++;

    public void FillQuad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color ca, Color cb, Color cc, Color cd) => Shapes++;

    public void FillRect(Vector2 min, Vector2 size, Color color) => Shapes++;

    public void FillRoundedRect(Vector2 min, Vector2 size, float radius, Color color) => Shapes++;

    public void FillCircle(Vector2 center, float radius, Color color) => Shapes++;

    public void FillRing(Vector2 center, float outerRadius, float innerRadius, float startAngle, float sweep, Color color) => Shapes++;

    public void DrawLine(Vector2 a, Vector2 b, float width, Color color) => Shapes++;

    public void DrawPolyline(ReadOnlySpan<Vector2> points, float width, Color color) => Shapes++;

    public void DrawSprite(Sprite sprite, Vector2 position, Vector2 scale, float rotation, Color tint) => Shapes++;

    public void DrawSpriteRegion(Sprite sprite, Vector2 min, Vector2 size, Vector2 uvMin, Vector2 uvMax, Color tint) => Shapes++;

    public void DrawText(string text, Vector2 position, float size, Color color, FontStyle style, float outlineWidth, Color outlineColor) => Texts.Add(text);

    public void PushClip(Vector2 min, Vector2 size)
    {
    }

    public void PopClip()
    {
    }

    public Vector2 MeasureText(string text, float size, FontStyle style) => new(text.Length * size * 0.5f, size);
}
