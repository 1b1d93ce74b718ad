using Hillrail.Engine.Rendering;
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;
using Rect = Hillrail.Engine.UI.Rect;

namespace Hillrail.Art;

/// <summary>
/// One kept layer holding every vehicle picture: each body's parts behind and in front of its wheels, each kind of
/// wheel, the flying coins and the floating texts, painted once at the zoom they are seen at and drawn every frame as quads, so all the
/// vehicles, coins and texts take one texture and a few triangles each. The layer also holds a solid white block, through which the flat shapes drawn
/// between the pictures (couplings, rods) stay in the same draw call, and white discs of a few sizes, from which the
/// round dots drawn between them (smoke, sparks) are drawn as quads. A painter that keeps no layers gets no pictures:
/// the vehicles then paint directly.
/// </summary>
public sealed class VehicleAtlas(int side = VehicleAtlas.Size, bool multisampled = true) : IDisposable
{
    /// <summary>The width and height in pixels of the vehicles' atlas.</summary>
    public const int Size = 2048;

    /// <summary>The width and height in pixels of the texts' atlas.</summary>
    public const int TextSize = 1024;

    /// <summary>The atlas the vehicles and coins are drawn from.</summary>
    public static VehicleAtlas Shared { get; } = new();

    /// <summary>
    /// The atlas the floating texts are drawn from, without the window's multisampling: glyphs bring their own
    /// smoothing, and a multisampled picture must be resolved whole, which a new text in the vehicles' atlas made a
    /// frame of 13-14 ms in the game's window.
    /// </summary>
    public static VehicleAtlas Texts { get; } = new(TextSize, multisampled: false);

    // Clear pixels round each picture, so the edges of a turned quad filter into transparency.
    private const int Margin = 3;

    private const int SolidBlock = 8;

    // Room round a text's laid-out box: a share of its width, and of its font size on each side.
    private const float TextSlack = 0.3f;

    // The radii of the discs kept, in pixels, smallest first.
    private static readonly float[] DiscRadii = [4f, 8f, 16f, 32f, 64f];

    // When the atlas is full it starts over, but not again within this many frames: pictures that do not fit then
    // are painted directly, instead of the atlas being painted afresh every frame.
    private const int StartOverFrames = 60;

    private readonly RenderLayer layer = new() { SolidTexel = new Point(SolidBlock / 2, SolidBlock / 2), Multisampled = multisampled };
    private readonly AtlasShelves shelves = new(side, side);
    private readonly Dictionary<PictureKey, VehiclePicture> pictures = [];
    private readonly LocalPainter wheelPainter = new();
    private IPainter? owner;
    private bool ready;
    private int frame;
    private int startedOver = int.MinValue / 2;
    private float opacity;

    /// <summary>The kept layer the pictures are painted into.</summary>
    public RenderLayer Layer => layer;

    /// <summary>
    /// Takes up the frame <paramref name="frameCount"/> drawn by <paramref name="painter"/>. A painter other than the
    /// last (a new graphics device) holds none of the pictures, so they are all painted again.
    /// </summary>
    public void Follow(IPainter painter, int frameCount)
    {
        frame = frameCount;
        if (ReferenceEquals(painter, owner))
            return;
        owner = painter;
        layer.Dispose();
        ready = false;
        Forget();
    }

    /// <summary>
    /// The picture of a body's <paramref name="part"/> for <paramref name="look"/> at <paramref name="pixelsPerUnit"/>
    /// (pixels per local unit), painted from <paramref name="drawing"/> if it is not kept yet; null when it cannot be kept.
    /// </summary>
    public VehiclePicture? Body(IPainter painter, VehicleLookKey look, PicturePart part, VehicleLook drawing, float pixelsPerUnit)
    {
        var key = PictureKey.Body(look, part, pixelsPerUnit);
        if (pictures.TryGetValue(key, out var kept))
            return kept;
        var (min, max) = drawing.Bounds;
        if (drawing.IsEmpty || Place(painter, key, min, max, pixelsPerUnit) is not { } picture)
            return null;
        Paint(painter, picture);
        drawing.Draw(painter, Matrix.Identity);
        Done(painter);
        return picture;
    }

    /// <summary>The picture of an upright wheel of <paramref name="radius"/> with a hub of <paramref name="hub"/>, centred on the local origin.</summary>
    public VehiclePicture? Wheel(IPainter painter, float radius, Color hub, float pixelsPerUnit)
    {
        var key = PictureKey.Wheel(radius, hub, pixelsPerUnit);
        if (pictures.TryGetValue(key, out var kept))
            return kept;
        var reach = new Vector2(radius + wheelPainter.Outline);
        if (Place(painter, key, -reach, reach, pixelsPerUnit) is not { } picture)
            return null;
        Paint(painter, picture);
        wheelPainter.Begin(painter, Matrix.Identity);
        WheelPainter.Draw(wheelPainter, Vector2.Zero, radius, 0f, hub);
        Done(painter);
        return picture;
    }

    /// <summary>The picture of a coin of <paramref name="radius"/> seen face on, centred on the local origin.</summary>
    public VehiclePicture? Coin(IPainter painter, float radius, bool experience, float pixelsPerUnit)
    {
        var key = PictureKey.Coin(radius, CoinPainter.FaceOf(experience), pixelsPerUnit);
        if (pictures.TryGetValue(key, out var kept))
            return kept;
        if (Place(painter, key, new Vector2(-radius), new Vector2(radius), pixelsPerUnit) is not { } picture)
            return null;
        Paint(painter, picture);
        CoinPainter.Paint(painter, Vector2.Zero, radius, 1f, experience);
        Done(painter);
        return picture;
    }

    /// <summary>
    /// The picture of <paramref name="text"/> set at <paramref name="unitsPerPoint"/> world units per point, centred
    /// on the local origin (y up) as the text centres itself on a point.
    /// </summary>
    public VehiclePicture? Text(IPainter painter, Text text, float unitsPerPoint, float pixelsPerUnit)
    {
        var words = new TextLookKey(text.Content, text.FontSize, text.Bold, text.Color, text.OutlineWidth, text.OutlineColor);
        var key = PictureKey.Text(words, unitsPerPoint, pixelsPerUnit);
        if (pictures.TryGetValue(key, out var kept))
            return kept;
        // Round the laid-out box: the outline, glyphs reaching past their advance (the world's texts are laid out by an
        // estimate of the font, a quarter more), and a line above and below, where upright text may stand from its line.
        var reach = text.PreferredSize * new Vector2(1f + TextSlack, 1f) * unitsPerPoint / 2f
            + new Vector2(text.OutlineWidth + TextSlack * text.FontSize, text.OutlineWidth + text.FontSize) * unitsPerPoint;
        if (Place(painter, key, -reach, reach, pixelsPerUnit) is not { } picture)
            return null;
        Paint(painter, picture);
        text.Paint(painter, new Rect(0f, 0f, 0f, 0f), unitsPerPoint);
        Done(painter);
        return picture;
    }

    /// <summary>Draws <paramref name="picture"/> through the vehicle's <paramref name="localToWorld"/> placement.</summary>
    public void Draw(IPainter painter, VehiclePicture picture, Matrix localToWorld)
    {
        var (corner, right, down) = picture.Quad(localToWorld);
        painter.DrawLayer(layer, picture.Region, corner, right, down, Color.White);
    }

    public void Dispose() => layer.Dispose();

    // Finds room for a picture of the part spanning min..max; a full atlas starts over when it may. A picture larger
    // than the whole atlas is never kept, and does not make it start over.
    private VehiclePicture? Place(IPainter painter, PictureKey key, Vector2 min, Vector2 max, float pixelsPerUnit)
    {
        if (!Ready(painter))
            return null;
        var size = VehiclePicture.SizeFor(min, max, pixelsPerUnit, Margin);
        if (size.X > side || size.Y > side - SolidBlock)
            return null;
        if (!shelves.TryPlace(size.X, size.Y, out var region))
        {
            if (frame - startedOver < StartOverFrames)
                return null;
            startedOver = frame;
            Forget();
            if (!shelves.TryPlace(size.X, size.Y, out region))
                return null;
        }
        var picture = VehiclePicture.In(region, min, max, pixelsPerUnit, Margin);
        pictures[key] = picture;
        return picture;
    }

    // The first use paints the whole layer: transparent, with the solid block in its corner.
    private bool Ready(IPainter painter)
    {
        if (ready)
            return true;
        opacity = painter.Opacity;
        painter.Opacity = 1f;
        ready = painter.BeginLayer(layer, side, side, Matrix.Identity);
        if (ready)
        {
            painter.FillRect(Vector2.Zero, new Vector2(SolidBlock), Color.White);
            foreach (var (region, radius) in layer.Discs)
                painter.FillCircle(region.Center.ToVector2(), radius, Color.White);
            painter.EndLayer();
        }
        painter.Opacity = opacity;
        return ready;
    }

    // Every picture is forgotten; the solid block and the discs keep their places.
    private void Forget()
    {
        pictures.Clear();
        shelves.Clear();
        shelves.TryPlace(SolidBlock, SolidBlock, out _);
        var discs = new (Rectangle Region, float Radius)[DiscRadii.Length];
        for (var i = 0; i < DiscRadii.Length; i++)
        {
            var side = 2 * ((int)DiscRadii[i] + Margin);
            shelves.TryPlace(side, side, out var region);
            discs[i] = (region, DiscRadii[i]);
        }
        layer.Discs = discs;
    }

    private void Paint(IPainter painter, VehiclePicture picture)
    {
        opacity = painter.Opacity;
        painter.Opacity = 1f;
        painter.BeginLayer(layer, side, side, picture.LocalToAtlas, picture.Region);
    }

    private void Done(IPainter painter)
    {
        painter.EndLayer();
        painter.Opacity = opacity;
    }
}
