using Hillrail.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Engine.Rendering;

/// <summary>
/// A device-free painter that keeps layers, as grids of pixels. A pixel holds the history of what painted it (each
/// call's kind, colour and opacity folded in order), so two pictures are alike only where the same calls covered each
/// pixel in the same order. A call covers the whole-pixel box around its outline through the space's matrix, within
/// the clips pushed and the part of the layer being painted. A layer drawn on the window folds each of its painted
/// pixels into the window's (an empty window pixel takes it as it is), so a window painted directly and one drawn from
/// a layer over an empty window are alike where the same calls reached. Text is measured as half the size per character.
/// </summary>
public sealed class PixelPainter : IPainter
{
    private readonly Dictionary<RenderLayer, int[]> layers = [];
    private readonly Stack<Rectangle> clips = new();
    private readonly bool[] drawn;
    private Matrix toPixels = Matrix.Identity;
    private int[] target;
    private int targetWidth;
    private Matrix windowToPixels = Matrix.Identity;

    public PixelPainter(int width, int height, bool keepsLayers = true)
    {
        Width = width;
        Height = height;
        KeepsLayers = keepsLayers;
        Window = new int[width * height];
        drawn = new bool[width * height];
        target = Window;
        targetWidth = width;
    }

    public int Width { get; }

    public int Height { get; }

    public bool KeepsLayers { get; }

    /// <summary>The window's pixels.</summary>
    public int[] Window { get; }

    /// <summary>True once a layer was drawn since <see cref="Begin"/>.</summary>
    public bool LayerDrawn { get; private set; }

    /// <summary>The parts asked for by every <see cref="BeginLayer"/> since <see cref="Begin"/> (the whole layer as null).</summary>
    public List<Rectangle?> LayerPasses { get; } = [];

    public PaintSpace Space => PaintSpace.Canvas;

    public float Opacity { get; set; } = 1f;

    /// <summary>Starts a frame in a space reaching window pixels through <paramref name="spaceToPixels"/>, on a cleared window.</summary>
    public void Begin(Matrix spaceToPixels)
    {
        toPixels = windowToPixels = spaceToPixels;
        Array.Clear(Window);
        Array.Clear(drawn);
        LayerDrawn = false;
        LayerPasses.Clear();
        clips.Clear();
    }

    public bool BeginLayer(RenderLayer layer, int width, int height, Matrix spaceToLayer, Rectangle? region = null)
    {
        if (!KeepsLayers)
            return false;
        Assert.Equal((Width, Height), (width, height));
        LayerPasses.Add(region);
        if (!layers.TryGetValue(layer, out var pixels))
            layers[layer] = pixels = new int[width * height];
        var area = region ?? new Rectangle(0, 0, width, height);
        for (var y = area.Top; y < area.Bottom; y++)
            Array.Clear(pixels, y * width + area.Left, area.Width);
        target = pixels;
        toPixels = spaceToLayer;
        clips.Clear();
        clips.Push(area);
        return true;
    }

    public void EndLayer()
    {
        target = Window;
        toPixels = windowToPixels;
        clips.Clear();
    }

    public void DrawLayer(RenderLayer layer, Rectangle source, Vector2 corner, Vector2 right, Vector2 down, Color tint)
    {
        Assert.Equal(Color.White, tint);
        Assert.Equal(new Vector2(source.Left, source.Top), Round(Vector2.Transform(corner, toPixels)));
        Assert.Equal(new Vector2(source.Right, source.Bottom), Round(Vector2.Transform(corner + right + down, toPixels)));
        var pixels = layers[layer];
        for (var y = source.Top; y < source.Bottom; y++)
        {
            for (var x = source.Left; x < source.Right; x++)
            {
                var i = y * Width + x;
                // A pixel drawn twice would be blended twice.
                Assert.False(drawn[i], $"The layer's pixel {x},{y} is drawn twice.");
                drawn[i] = true;
                if (pixels[i] != 0)
                    Window[i] = Window[i] == 0 ? pixels[i] : HashCode.Combine(Window[i], pixels[i]);
            }
        }
        LayerDrawn = true;
    }

    public void FillTriangles(ReadOnlySpan<Vector2> vertices, Color color) => Cover(1, color, Box(vertices, 0f));

    public void FillTriangleStrip(ReadOnlySpan<Vector2> strip, Color color) => Cover(2, color, Box(strip, 0f));

    public void FillPolygon(ReadOnlySpan<Vector2> outline, Color color) => Cover(3, color, Box(outline, 0f));

    public void FillQuad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color ca, Color cb, Color cc, Color cd) =>
        Cover(4, new Color(ca.PackedValue ^ cb.PackedValue ^ cc.PackedValue ^ cd.PackedValue), Box([a, b, c, d], 0f), Math.Max(Math.Max(ca.A, cb.A), Math.Max(cc.A, cd.A)));

    public void FillRect(Vector2 min, Vector2 size, Color color) => Cover(5, color, Box([min, min + size], 0f));

    public void FillRoundedRect(Vector2 min, Vector2 size, float radius, Color color) => Cover(6, color, Box([min, min + size], 0f));

    public void FillCircle(Vector2 center, float radius, Color color) => Cover(7, color, Box([center - new Vector2(radius), center + new Vector2(radius)], 0f));

    public void FillRing(Vector2 center, float outerRadius, float innerRadius, float startAngle, float sweep, Color color) =>
        Cover(8, color, Box([center - new Vector2(outerRadius), center + new Vector2(outerRadius)], 0f));

    public void DrawLine(Vector2 a, Vector2 b, float width, Color color) => Cover(9, color, Box([a, b], width / 2f));

    public void DrawPolyline(ReadOnlySpan<Vector2> points, float width, Color color) => Cover(10, color, Box(points, width / 2f));

    public void DrawSprite(Sprite sprite, Vector2 position, Vector2 scale, float rotation, Color tint)
    {
        var size = new Vector2(sprite.Width, sprite.Height) * scale;
        var min = position - sprite.Pivot * size;
        Cover(11 + sprite.Name.GetHashCode(StringComparison.Ordinal), tint, Box([min, min + size], 0f));
    }

    public void DrawSpriteRegion(Sprite sprite, Vector2 min, Vector2 size, Vector2 uvMin, Vector2 uvMax, Color tint) =>
        Cover(12 + sprite.Name.GetHashCode(StringComparison.Ordinal) + uvMin.GetHashCode(), tint, Box([min, min + size], 0f));

    public void DrawText(string text, Vector2 position, float size, Color color, FontStyle style, float outlineWidth, Color outlineColor) =>
        Cover(13 + text.GetHashCode(StringComparison.Ordinal), color, Box([position, position + MeasureText(text, size, style)], outlineWidth),
            outlineWidth > 0f ? Math.Max(color.A, outlineColor.A) : color.A);

    public void PushClip(Vector2 min, Vector2 size)
    {
        var box = Box([min, min + size], 0f);
        clips.Push(clips.Count > 0 ? Rectangle.Intersect(box, clips.Peek()) : box);
    }

    public void PopClip() => clips.Pop();

    public Vector2 MeasureText(string text, float size, FontStyle style) => new(text.Length * size * 0.5f, size);

    /// <summary>The pixels, as "x,y" of each, where two pictures differ.</summary>
    public List<string> Differences(int[] a, int[] b)
    {
        var differ = new List<string>();
        for (var i = 0; i < a.Length; i++)
        {
            if (a[i] != b[i])
                differ.Add($"{i % Width},{i / Width}");
        }
        return differ;
    }

    private static Vector2 Round(Vector2 v) => new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3));

    private Rectangle Box(ReadOnlySpan<Vector2> points, float widen)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var p in points)
        {
            var q = Vector2.Transform(p, toPixels);
            min = Vector2.Min(min, q);
            max = Vector2.Max(max, q);
        }
        var w = widen * new Vector2(toPixels.M11, toPixels.M12).Length();
        var x0 = (int)MathF.Floor(min.X - w);
        var y0 = (int)MathF.Floor(min.Y - w);
        return new Rectangle(x0, y0, (int)MathF.Ceiling(max.X + w) - x0, (int)MathF.Ceiling(max.Y + w) - y0);
    }

    // A call whose colour comes out fully transparent leaves every pixel as it was, as blending does.
    private void Cover(int kind, Color color, Rectangle box, byte? alpha = null)
    {
        if ((int)((alpha ?? color.A) * Math.Clamp(Opacity, 0f, 1f)) == 0)
            return;
        var area = Rectangle.Intersect(box, new Rectangle(0, 0, Width, Height));
        if (clips.Count > 0)
            area = Rectangle.Intersect(area, clips.Peek());
        var tag = HashCode.Combine(kind, color.PackedValue, (int)(Math.Clamp(Opacity, 0f, 1f) * 255f));
        for (var y = area.Top; y < area.Bottom; y++)
        {
            for (var x = area.Left; x < area.Right; x++)
                target[y * targetWidth + x] = HashCode.Combine(target[y * targetWidth + x], tag);
        }
    }
}
