using Microsoft.Xna.Framework;

namespace Hillrail.Engine.Rendering;

/// <summary>
/// Drawing commands, free of any graphics device. The renderer hands drawables a painter in one of two spaces:
/// the world (units, y up, through the camera) or a canvas (reference pixels, y down, 1080 wide).
/// Text is always drawn upright; the position of a text is its top-left corner on a canvas, and the bottom-left corner of its first line in the world.
/// Colours are given with straight (not premultiplied) alpha. Shapes are filled with anti-aliased edges where the device allows.
/// </summary>
public interface IPainter
{
    /// <summary>The space this painter draws in.</summary>
    PaintSpace Space { get; }

    /// <summary>Multiplies the alpha of everything drawn until it is set back (canvas groups, fades).</summary>
    float Opacity { get; set; }

    /// <summary>Fills triangles given as consecutive vertex triples.</summary>
    void FillTriangles(ReadOnlySpan<Vector2> vertices, Color color);

    /// <summary>Fills a triangle strip (terrain surfaces, bands).</summary>
    void FillTriangleStrip(ReadOnlySpan<Vector2> strip, Color color);

    /// <summary>Fills a simple (non-self-intersecting) polygon, convex or not.</summary>
    void FillPolygon(ReadOnlySpan<Vector2> outline, Color color);

    /// <summary>Fills a quad whose four corners have their own colours (gradients: sky, shading).</summary>
    void FillQuad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color ca, Color cb, Color cc, Color cd);

    /// <summary>Fills an axis-aligned rectangle given by its minimum corner and size.</summary>
    void FillRect(Vector2 min, Vector2 size, Color color);

    /// <summary>Fills an axis-aligned rectangle with rounded corners.</summary>
    void FillRoundedRect(Vector2 min, Vector2 size, float radius, Color color);

    /// <summary>Fills a disc.</summary>
    void FillCircle(Vector2 center, float radius, Color color);

    /// <summary>Fills part of a ring from <paramref name="startAngle"/> over <paramref name="sweep"/> radians (positive is counter-clockwise in the world, clockwise on a canvas).</summary>
    void FillRing(Vector2 center, float outerRadius, float innerRadius, float startAngle, float sweep, Color color);

    /// <summary>Draws a straight line of the given width.</summary>
    void DrawLine(Vector2 a, Vector2 b, float width, Color color);

    /// <summary>Draws a polyline of the given width through the points.</summary>
    void DrawPolyline(ReadOnlySpan<Vector2> points, float width, Color color);

    /// <summary>Draws a sprite with its pivot at <paramref name="position"/>, scaled (negative x mirrors) and rotated.</summary>
    void DrawSprite(Sprite sprite, Vector2 position, Vector2 scale, float rotation, Color tint);

    /// <summary>Draws the part of a sprite inside <paramref name="uvMin"/>..<paramref name="uvMax"/> (0..1) onto the rectangle min..min+size.</summary>
    void DrawSpriteRegion(Sprite sprite, Vector2 min, Vector2 size, Vector2 uvMin, Vector2 uvMax, Color tint);

    /// <summary>Draws one run of plain text (no markup) with its top-left corner at <paramref name="position"/>; an outline width above 0 draws a dark outline first.</summary>
    void DrawText(string text, Vector2 position, float size, Color color, FontStyle style, float outlineWidth, Color outlineColor);

    /// <summary>Limits drawing to the rectangle min..min+size (within any clip already pushed) until the matching <see cref="PopClip"/>.</summary>
    void PushClip(Vector2 min, Vector2 size);

    /// <summary>Takes back the last <see cref="PushClip"/>.</summary>
    void PopClip();

    /// <summary>
    /// False when nothing within <paramref name="radius"/> of <paramref name="center"/> can show, so a drawable may skip
    /// its drawing; a painter that cannot tell says true.
    /// </summary>
    bool InView(Vector2 center, float radius) => true;

    /// <summary>How many pixels of the target one unit of this painter's space covers; 1 for a painter that cannot tell.</summary>
    float PixelsPerUnit => 1f;

    /// <summary>
    /// The part of this painter's space that it can show (the window, or a layer being painted), as the box
    /// <paramref name="min"/>..<paramref name="max"/>; false when the painter cannot tell.
    /// </summary>
    bool TryGetShownArea(out Vector2 min, out Vector2 max)
    {
        (min, max) = (default, default);
        return false;
    }

    /// <summary>Draws a drawing that does not change; a painter that can keeps it tessellated between frames.</summary>
    void DrawStatic(StaticShape shape) => shape.Paint(this);

    /// <summary>
    /// Paints what follows into <paramref name="layer"/> instead of the window, until <see cref="EndLayer"/>: a picture
    /// of <paramref name="width"/> by <paramref name="height"/> pixels, reached from this painter's space through
    /// <paramref name="spaceToLayer"/> (to the layer's pixels, y down). With <paramref name="region"/> only that part of
    /// the layer is cleared and painted and the rest is kept, unless the layer holds nothing yet; without it the whole
    /// layer is cleared to transparent. False when this painter keeps no layers: paint directly instead.
    /// Layers do not nest.
    /// </summary>
    bool BeginLayer(RenderLayer layer, int width, int height, Matrix spaceToLayer, Rectangle? region = null) => false;

    /// <summary>Ends painting into a layer; drawing goes to the window again, as it was before.</summary>
    void EndLayer()
    {
    }

    /// <summary>
    /// Draws the <paramref name="source"/> pixels of a painted layer onto the parallelogram with its top-left corner at
    /// <paramref name="corner"/> and edges <paramref name="right"/> and <paramref name="down"/>, in this painter's
    /// space, multiplied by <paramref name="tint"/> and the opacity. A painter that keeps no layers draws nothing.
    /// </summary>
    void DrawLayer(RenderLayer layer, Rectangle source, Vector2 corner, Vector2 right, Vector2 down, Color tint)
    {
    }

    /// <summary>
    /// Draws the <paramref name="source"/> pixels of a painted layer one to one onto the pixels of the window (or of the
    /// layer being painted) with their top-left corner on pixel <paramref name="corner"/>, unfiltered, multiplied by
    /// <paramref name="tint"/> and the opacity: a picture kept at the window's scale comes back exactly as painted.
    /// A painter that keeps no layers draws nothing.
    /// </summary>
    void DrawLayerOnPixels(RenderLayer layer, Rectangle source, Point corner, Color tint)
    {
    }

    /// <summary>The width and line height of a run of plain text, in this painter's units.</summary>
    Vector2 MeasureText(string text, float size, FontStyle style);
}
