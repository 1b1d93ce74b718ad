/*
 * Turns shapes, sprites, text and stored layers into triangles queued on a PrimitiveBatch. Begin
 * sets the kind of space and, through Enter, the matrix and scale that the drawing methods rely
 * on; drawing calls follow, and End flushes the queue. Flat shapes mostly go through a Tessellator
 * method into a shared list and out through Emit, which applies the fade. BeginLayer sets the
 * window's state aside and aims the batch at a layer's texture until EndLayer puts it back, so the
 * two must pair up before End. Clips form a stack whose top is the one in force.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Hillrail.Engine.Rendering;

/// <summary>The painter that draws on the graphics device, through one triangle batch shared by shapes, sprites and text.</summary>
internal sealed class DevicePainter : IPainter
{
    // A static shape is tessellated again once the zoom has changed by more than this part since it was.
    private const float RetessellateZoom = 0.25f;

    private readonly PrimitiveBatch batch;
    private readonly FontLibrary fonts;
    /// <summary>
    /// Corner points of the shape being built, three to a triangle. Each method that uses the list
    /// clears it first and empties it into the batch through Emit, so it holds nothing of value
    /// between calls and spares an allocation per shape.
    /// </summary>
    private readonly List<Vector2> triangles = new(4096);
    private readonly List<int> scratch = new(256);
    /// <summary>
    /// The clips in force, in pixels of the current target. A new one is worked out against the one
    /// beneath it, so popping needs no more than setting the new top again.
    /// </summary>
    private readonly Stack<Rectangle> clips = new();
    private readonly List<VertexPositionColorTexture> recorded = new(4096);
    /// <summary>
    /// The array handed to the vertex buffer. It grows and is kept, so its tail may hold vertices
    /// of an earlier, larger shape; uploads must pass their own count.
    /// </summary>
    private VertexPositionColorTexture[] upload = new VertexPositionColorTexture[4096];
    /// <summary>
    /// Set together with pixelsPerUnit by Enter; changing one alone would make curve detail, font
    /// sizes and clips disagree with what the batch draws.
    /// </summary>
    private Matrix spaceToDevice = Matrix.Identity;
    private float pixelsPerUnit = 1f;
    // What painting on the window goes back to when a layer is done: the layer, the space and the clips (top first).
    private readonly List<Rectangle> passClips = new(8);
    private RenderLayer? passLayer;
    /// <summary>
    /// Whether the open layer is being repainted in full, which decides if EndLayer can work out
    /// its topmost painted row.
    /// </summary>
    private bool passWhole;
    private Matrix passSpaceToDevice;
    /// <summary>
    /// Kept here as well as in the batch, because the batch's veil is lifted while a layer is
    /// painted and EndLayer needs the value to put back.
    /// </summary>
    private (Color Tone, float Opacity) veil;

    public DevicePainter(PrimitiveBatch batch, FontLibrary fonts)
    {
        this.batch = batch;
        this.fonts = fonts;
    }

    public PaintSpace Space { get; private set; }

    public float Opacity { get; set; } = 1f;

    public float PixelsPerUnit => pixelsPerUnit;

    /// <summary>Starts drawing in a space; <paramref name="spaceToDevice"/> maps it to window pixels.</summary>
    public void Begin(PaintSpace space, Matrix spaceToDevice)
    {
        Space = space;
        Opacity = 1f;
        Enter(spaceToDevice);
    }

    /// <summary>
    /// Veils everything drawn on the window from now on with <paramref name="tone"/> at <paramref name="opacity"/>
    /// (0 lifts it). Layers are painted unveiled, and veiled when drawn.
    /// </summary>
    public void SetVeil(Color tone, float opacity)
    {
        veil = (tone, opacity);
        // With a layer open the new veil is just remembered, and takes effect when EndLayer
        // returns to the window.
        if (passLayer is null)
            batch.SetVeil(tone, opacity);
    }

    /// <summary>Draws whatever is still queued and drops any clip left pushed.</summary>
    public void End()
    {
        if (passLayer is not null)
            throw new InvalidOperationException($"A layer was begun and not ended ({nameof(EndLayer)}).");
        batch.Flush();
        clips.Clear();
        batch.SetClip(null);
    }

    public bool BeginLayer(RenderLayer layer, int width, int height, Matrix spaceToLayer, Rectangle? region = null)
    {
        if (passLayer is not null)
            throw new InvalidOperationException("Layers do not nest.");
        var device = batch.GraphicsDevice;
        // Triangles still queued belong to the window, so they must go out before the target
        // changes.
        batch.Flush();
        passLayer = layer;
        // Saved before ClearPart and Enter below, which both overwrite spaceToDevice.
        passSpaceToDevice = spaceToDevice;
        passClips.Clear();
        foreach (var clip in clips)
            passClips.Add(clip);
        var fresh = layer.Ensure(device, width, height);
        // Going back to the window after a layer must not wipe what the frame has drawn so far.
        device.PresentationParameters.RenderTargetUsage = RenderTargetUsage.PreserveContents;
        device.SetRenderTarget(layer.Target);
        batch.Target = layer.Target;
        batch.SetVeil(Color.Transparent, 0f);
        var whole = new Rectangle(0, 0, width, height);
        // A part can be repainted only over a picture that is already there; a fresh or never
        // painted layer is done whole. The part is cut to the layer: in one of 800 by 600, a
        // region 200 wide starting at x 700 becomes 100 wide.
        var area = fresh || !layer.Painted || region is not { } part ? whole : Rectangle.Intersect(part, whole);
        if (area == whole)
            device.Clear(Color.Transparent);
        else
            ClearPart(area);
        Enter(spaceToLayer);
        clips.Push(area);
        batch.SetClip(area);
        // Heights are tracked for a full repaint only: after a partial one, older pixels outside
        // the area may reach higher than anything drawn now.
        passWhole = area == whole;
        if (passWhole)
            batch.TrackHeights();
        return true;
    }

    public void EndLayer()
    {
        if (passLayer is not { } layer)
            throw new InvalidOperationException($"{nameof(EndLayer)} without a matching {nameof(BeginLayer)}.");
        // What is queued must reach the layer while it is still the target.
        batch.Flush();
        passLayer = null;
        layer.Painted = true;
        // TopRow reads spaceToDevice, so this has to happen before Enter brings back the window's
        // matrix. After a partial repaint the top is unknown, and 0 stands for the whole height.
        if (passWhole)
            layer.PaintedTop = TopRow(batch.EndHeights(), layer.Height);
        else
            layer.PaintedTop = 0;
        batch.Target = null;
        // The half texel aims at the texel's centre, where filtering does not mix in its
        // neighbours: texel (3, 7) of a 512 by 256 target gives (3.5 / 512, 7.5 / 256).
        if (layer is { SolidTexel: { } solid, Target: { } target })
            batch.AddSolidTexel(target, new Vector2(solid.X + 0.5f, solid.Y + 0.5f) / new Vector2(target.Width, target.Height));
        if (layer is { Discs.Count: > 0, Target: { } held })
            batch.AddDiscs(held, layer.Discs);
        batch.GraphicsDevice.SetRenderTarget(null);
        batch.SetVeil(veil.Tone, veil.Opacity);
        Enter(passSpaceToDevice);
        clips.Clear();
        // The list was filled top first, so it is pushed from its end: with B above A it holds B,
        // A, and pushing A and then B restores the order.
        for (var i = passClips.Count - 1; i >= 0; i--)
            clips.Push(passClips[i]);
        batch.SetClip(clips.Count > 0 ? clips.Peek() : null);
    }

    public void DrawLayer(RenderLayer layer, Rectangle source, Vector2 corner, Vector2 right, Vector2 down, Color tint)
    {
        if (!layer.HasContent || layer.Target is not { } texture)
            return;
        // The source is in texels and the batch takes fractions of the texture: a right edge at
        // 800 in a texture 1600 wide becomes 0.5.
        var size = new Vector2(texture.Width, texture.Height);
        var uvMin = new Vector2(source.Left, source.Top) / size;
        var uvMax = new Vector2(source.Right, source.Bottom) / size;
        var c = Fade(tint);
        batch.Add(texture, corner, c, uvMin);
        batch.Add(texture, corner + right, c, new Vector2(uvMax.X, uvMin.Y));
        batch.Add(texture, corner + right + down, c, uvMax);
        batch.Add(texture, corner, c, uvMin);
        batch.Add(texture, corner + right + down, c, uvMax);
        batch.Add(texture, corner + down, c, new Vector2(uvMin.X, uvMax.Y));
    }

    public void DrawLayerOnPixels(RenderLayer layer, Rectangle source, Point corner, Color tint)
    {
        if (!layer.HasContent || layer.Target is null)
            return;
        // Pixels land on pixels, so each takes its own texel; filtering would only cost time.
        var toSpace = Matrix.Invert(spaceToDevice);
        // The corner is in target pixels, but DrawLayer takes points of the current space, so the
        // rectangle is mapped back through the inverse matrix and the batch's own matrix returns
        // it to the same pixels. Where the space has y up, the down vector comes out with a
        // negative y.
        var min = new Vector2(corner.X, corner.Y);
        var max = min + new Vector2(source.Width, source.Height);
        var at = Vector2.Transform(min, toSpace);
        var right = Vector2.Transform(new Vector2(max.X, min.Y), toSpace) - at;
        var down = Vector2.Transform(new Vector2(min.X, max.Y), toSpace) - at;
        var device = batch.GraphicsDevice;
        // The sampler applies to whatever is flushed while it is set, so earlier triangles go out
        // before the change and the quad goes out before filtering is restored.
        batch.Flush();
        device.SamplerStates[0] = SamplerState.PointClamp;
        DrawLayer(layer, source, at, right, down, tint);
        batch.Flush();
        device.SamplerStates[0] = SamplerState.LinearClamp;
    }

    public void PushClip(Vector2 min, Vector2 size)
    {
        var rect = PixelClip.Of(min, size, spaceToDevice, clips.Count > 0 ? clips.Peek() : null);
        clips.Push(rect);
        batch.SetClip(rect);
    }

    /// <summary>Limits drawing to the window pixels <paramref name="pixels"/> (within any clip already pushed) until the matching <see cref="PopClip"/>.</summary>
    public void PushPixelClip(Rectangle pixels)
    {
        var rect = clips.Count > 0 ? Rectangle.Intersect(pixels, clips.Peek()) : pixels;
        clips.Push(rect);
        batch.SetClip(rect);
    }

    public void PopClip()
    {
        if (clips.Count == 0)
            throw new InvalidOperationException($"{nameof(PopClip)} without a matching {nameof(PushClip)}.");
        clips.Pop();
        batch.SetClip(clips.Count > 0 ? clips.Peek() : null);
    }

    public void FillTriangles(ReadOnlySpan<Vector2> vertices, Color color)
    {
        var c = Fade(color);
        // Vertices left over after the last full triangle are dropped: 7 vertices draw 2 triangles
        // from the first 6. Adding them would shift the grouping of everything queued after.
        var n = vertices.Length - vertices.Length % 3;
        for (var i = 0; i < n; i++)
            batch.AddFlat(vertices[i], c);
    }

    public void FillTriangleStrip(ReadOnlySpan<Vector2> strip, Color color)
    {
        triangles.Clear();
        Tessellator.Strip(triangles, strip);
        Emit(color);
    }

    public void FillPolygon(ReadOnlySpan<Vector2> outline, Color color)
    {
        triangles.Clear();
        Tessellator.Polygon(triangles, outline, scratch);
        Emit(color);
    }

    public void FillQuad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color ca, Color cb, Color cc, Color cd)
    {
        // Split along the diagonal from a to c into a-b-c and a-c-d, so the corners must be given
        // in order around the quad. Colours blend within each triangle, and the choice of diagonal
        // shows when the four differ.
        Vertex(a, ca);
        Vertex(b, cb);
        Vertex(c, cc);
        Vertex(a, ca);
        Vertex(c, cc);
        Vertex(d, cd);
    }

    public void FillRect(Vector2 min, Vector2 size, Color color)
    {
        triangles.Clear();
        Tessellator.Rect(triangles, min, size);
        Emit(color);
    }

    public void FillRoundedRect(Vector2 min, Vector2 size, float radius, Color color)
    {
        triangles.Clear();
        // The segment count follows the radius in pixels, so curves stay smooth at any zoom; each
        // quarter turn gets at least 3 segments however small it is.
        var segments = Math.Max(3, Tessellator.SegmentsFor(radius * pixelsPerUnit, MathHelper.PiOver2));
        Tessellator.RoundedRect(triangles, min, size, radius, segments);
        Emit(color);
    }

    public void FillCircle(Vector2 center, float radius, Color color)
    {
        // The batch may take the circle as a ready-made disc; when it declines, the circle is
        // tessellated as a full sector.
        if (batch.TryAddDisc(center, radius, radius * pixelsPerUnit, Fade(color)))
            return;
        triangles.Clear();
        Tessellator.Sector(triangles, center, radius, 0f, MathHelper.TwoPi, Tessellator.SegmentsFor(radius * pixelsPerUnit));
        Emit(color);
    }

    public void FillRing(Vector2 center, float outerRadius, float innerRadius, float startAngle, float sweep, Color color)
    {
        triangles.Clear();
        // The outer edge is the longer one, so its radius sets the detail for both.
        var segments = Tessellator.SegmentsFor(outerRadius * pixelsPerUnit, sweep);
        Tessellator.Ring(triangles, center, outerRadius, innerRadius, startAngle, sweep, segments);
        Emit(color);
    }

    public void DrawLine(Vector2 a, Vector2 b, float width, Color color)
    {
        triangles.Clear();
        Tessellator.Line(triangles, a, b, width);
        Emit(color);
    }

    public void DrawPolyline(ReadOnlySpan<Vector2> points, float width, Color color)
    {
        triangles.Clear();
        // Each pair of neighbouring points becomes a line of its own, so fewer than two points
        // draw nothing.
        for (var i = 1; i < points.Length; i++)
            Tessellator.Line(triangles, points[i - 1], points[i], width);
        Emit(color);
    }

    public void DrawSprite(Sprite sprite, Vector2 position, Vector2 scale, float rotation, Color tint)
    {
        var size = Space == PaintSpace.World ? sprite.WorldSize : new Vector2(sprite.Width, sprite.Height);
        // Y points up in the world and down elsewhere, so the sign turns the top edge the right
        // way. Pivot is a share of the size from the left and top: with (0.5, 0.5) and a height of
        // 10, the top lies at 5 in the world and at -5 otherwise.
        var up = Space == PaintSpace.World ? 1f : -1f;
        var left = -sprite.Pivot.X * size.X;
        var right = (1f - sprite.Pivot.X) * size.X;
        var top = sprite.Pivot.Y * size.Y * up;
        var bottom = -(1f - sprite.Pivot.Y) * size.Y * up;
        // Matrices apply from left to right: scale and turn act about the pivot, which sits at the
        // origin, and the move comes last.
        var m = Matrix.CreateScale(scale.X, scale.Y, 1f) * Matrix.CreateRotationZ(rotation) * Matrix.CreateTranslation(position.X, position.Y, 0f);
        var tl = Vector2.Transform(new Vector2(left, top), m);
        var tr = Vector2.Transform(new Vector2(right, top), m);
        var br = Vector2.Transform(new Vector2(right, bottom), m);
        var bl = Vector2.Transform(new Vector2(left, bottom), m);
        TexturedQuad(TextureOf(sprite), tl, tr, br, bl, Vector2.Zero, Vector2.One, Fade(tint));
    }

    public void DrawSpriteRegion(Sprite sprite, Vector2 min, Vector2 size, Vector2 uvMin, Vector2 uvMax, Color tint)
    {
        var max = min + size;
        // The texture's top row goes to the larger y in the world and to the smaller y elsewhere,
        // so pictures stay upright in both.
        var tl = Space == PaintSpace.World ? new Vector2(min.X, max.Y) : min;
        var br = Space == PaintSpace.World ? new Vector2(max.X, min.Y) : max;
        TexturedQuad(TextureOf(sprite), tl, new Vector2(br.X, tl.Y), br, new Vector2(tl.X, br.Y), uvMin, uvMax, Fade(tint));
    }

    public void DrawText(string text, Vector2 position, float size, Color color, FontStyle style, float outlineWidth, Color outlineColor)
    {
        if (text.Length == 0)
            return;
        // Glyphs are rasterised at their size in pixels and placed in pixels, which keeps them
        // sharp at any zoom; the font library holds that size between 4 and 400.
        var font = fonts.Get(style, size * pixelsPerUnit);
        var device = Vector2.Transform(position, spaceToDevice);
        // The font draws downwards from the top of the line, so in the world the position marks
        // the bottom of the line and the text is raised by its height.
        if (Space == PaintSpace.World)
            device.Y -= font.LineHeight;
        if (outlineWidth > 0f)
        {
            // At least one pixel, so a thin outline does not vanish when zoomed out: 0.01 units at
            // 40 pixels per unit would be 0.4. Eight copies, an eighth of a turn apart, go under
            // the text itself.
            var o = Math.Max(1f, outlineWidth * pixelsPerUnit);
            var oc = Fade(outlineColor);
            for (var i = 0; i < 8; i++)
            {
                var angle = i * MathHelper.PiOver4;
                font.DrawText(batch, text, device + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * o, oc);
            }
        }
        font.DrawText(batch, text, device, Fade(color));
    }

    public bool InView(Vector2 center, float radius)
    {
        // Tests the square around the circle against the viewport, so a circle just off a corner
        // may still count as in view; touching an edge counts too.
        var p = Vector2.Transform(center, spaceToDevice);
        var r = radius * pixelsPerUnit;
        var view = batch.GraphicsDevice.Viewport;
        return p.X + r >= 0f && p.X - r <= view.Width && p.Y + r >= 0f && p.Y - r <= view.Height;
    }

    public bool TryGetShownArea(out Vector2 min, out Vector2 max)
    {
        var view = batch.GraphicsDevice.Viewport;
        var toSpace = Matrix.Invert(spaceToDevice);
        // All four corners are mapped, since a flip or a turn can make any of them the smallest or
        // largest. Clips are not taken into account.
        var a = Vector2.Transform(Vector2.Zero, toSpace);
        var b = Vector2.Transform(new Vector2(view.Width, view.Height), toSpace);
        var c = Vector2.Transform(new Vector2(view.Width, 0f), toSpace);
        var d = Vector2.Transform(new Vector2(0f, view.Height), toSpace);
        min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return true;
    }

    public void DrawStatic(StaticShape shape)
    {
        // Compared with the scale of the last tessellation: a shape built at 40 pixels per unit is
        // kept from 30 to 50 and rebuilt beyond that.
        if (shape.Stale || MathF.Abs(shape.PixelsPerUnit - pixelsPerUnit) > RetessellateZoom * shape.PixelsPerUnit)
            Tessellate(shape);
        if (shape.Buffer is { } buffer)
            batch.DrawBuffer(buffer, shape.Triangles, shape.Heights);
    }

    public Vector2 MeasureText(string text, float size, FontStyle style)
    {
        var font = fonts.Get(style, size * pixelsPerUnit);
        var measured = font.MeasureString(text);
        // Measured at the same pixel size DrawText uses, then turned back into units. The height
        // is never less than one line.
        return new Vector2(measured.X, Math.Max(measured.Y, font.LineHeight)) / pixelsPerUnit;
    }

    // Maps the current space to the pixels of the target being drawn on.
    private void Enter(Matrix toPixels)
    {
        spaceToDevice = toPixels;
        // The length of the x axis after mapping, so a turn does not change it: a scale of 40
        // gives 40 at any angle. It stands for both axes, which assumes they are scaled alike.
        pixelsPerUnit = new Vector2(toPixels.M11, toPixels.M12).Length();
        batch.Begin(toPixels);
    }

    // The device's clear ignores the scissor and would wipe the whole layer: a part is cleared by writing transparency over it.
    // Paints the shape at full opacity into a vertex buffer, in world units, so any camera position can draw it.
    private void Tessellate(StaticShape shape)
    {
        recorded.Clear();
        var opacity = Opacity;
        Opacity = 1f;
        batch.BeginRecording(recorded);
        try
        {
            shape.Paint(this);
        }
        finally
        {
            // Done even when painting throws; otherwise later drawing would keep going into the
            // recording, at full opacity.
            batch.EndRecording();
            Opacity = opacity;
        }
        shape.Dispose();
        // Marked up to date before the early return below, so a shape that paints nothing is not
        // painted again on every draw.
        shape.Stale = false;
        shape.PixelsPerUnit = pixelsPerUnit;
        var triangles = recorded.Count / 3;
        if (triangles == 0)
            return;
        // At least doubling keeps reallocations rare: 5000 vertices against a length of 4096 give
        // 8192.
        if (upload.Length < recorded.Count)
            upload = new VertexPositionColorTexture[Math.Max(recorded.Count, 2 * upload.Length)];
        recorded.CopyTo(upload);
        var buffer = new VertexBuffer(batch.GraphicsDevice, VertexPositionColorTexture.VertexDeclaration, triangles * 3, BufferUsage.WriteOnly);
        buffer.SetData(upload, 0, triangles * 3);
        shape.Buffer = buffer;
        shape.Triangles = triangles;
        shape.Heights = HeightsOf(recorded);
    }

    private static (float Min, float Max) HeightsOf(List<VertexPositionColorTexture> vertices)
    {
        // Starting with the limits reversed lets the first vertex replace both; an empty list
        // would leave Min above Max, which TopRow reads as nothing drawn.
        var (min, max) = (float.MaxValue, float.MinValue);
        foreach (var v in vertices)
            (min, max) = (MathF.Min(min, v.Position.Y), MathF.Max(max, v.Position.Y));
        return (min, max);
    }

    // The first row of the layer that the heights reached in its space touch: 0 unless the space maps heights to rows
    // alone (no turn), the layer's height when nothing was drawn.
    private int TopRow((float Min, float Max) heights, int layerHeight)
    {
        if (heights.Min > heights.Max)
            return layerHeight;
        if (spaceToDevice.M21 != 0f || spaceToDevice.M12 != 0f)
            return 0;
        // With y flipped the larger height gives the smaller row, so both are mapped and the
        // lesser taken, with one row to spare: heights 1 to 5 with M22 = -40 and M42 = 300 give
        // rows 260 and 100, hence 99.
        var a = heights.Min * spaceToDevice.M22 + spaceToDevice.M42;
        var b = heights.Max * spaceToDevice.M22 + spaceToDevice.M42;
        return Math.Clamp((int)MathF.Floor(MathF.Min(a, b)) - 1, 0, layerHeight);
    }

    // The device's clear ignores the clip and would empty the whole layer, so a part of it is emptied by writing
    // transparency over it.
    private void ClearPart(Rectangle area)
    {
        // With the identity matrix, the area's pixel coordinates serve directly as vertices.
        Enter(Matrix.Identity);
        // Within the clip too: an edge of the quad through a pixel's samples must not empty part of a pixel beside it.
        batch.SetClip(area);
        // Under alpha blending a transparent quad would leave the old pixels as they are; opaque
        // writing replaces them.
        batch.GraphicsDevice.BlendState = BlendState.Opaque;
        var (a, b) = (new Vector2(area.Left, area.Top), new Vector2(area.Right, area.Bottom));
        batch.AddFlat(a, Color.Transparent);
        batch.AddFlat(new Vector2(b.X, a.Y), Color.Transparent);
        batch.AddFlat(b, Color.Transparent);
        batch.AddFlat(a, Color.Transparent);
        batch.AddFlat(b, Color.Transparent);
        batch.AddFlat(new Vector2(a.X, b.Y), Color.Transparent);
        batch.Flush();
    }

    private Texture2D TextureOf(Sprite sprite)
    {
        // The texture is made on first use and kept on the sprite, so later changes to the
        // sprite's pixels do not show while it is held there.
        if (sprite.DeviceTexture is Texture2D texture)
            return texture;
        texture = new Texture2D(batch.GraphicsDevice, sprite.Width, sprite.Height);
        texture.SetData(sprite.Pixels);
        sprite.DeviceTexture = texture;
        return texture;
    }

    private void TexturedQuad(Texture2D texture, Vector2 tl, Vector2 tr, Vector2 br, Vector2 bl, Vector2 uvMin, Vector2 uvMax, Color c)
    {
        batch.Add(texture, tl, c, uvMin);
        batch.Add(texture, tr, c, new Vector2(uvMax.X, uvMin.Y));
        batch.Add(texture, br, c, uvMax);
        batch.Add(texture, tl, c, uvMin);
        batch.Add(texture, br, c, uvMax);
        batch.Add(texture, bl, c, new Vector2(uvMin.X, uvMax.Y));
    }

    private void Emit(Color color)
    {
        var c = Fade(color);
        foreach (var v in triangles)
            batch.AddFlat(v, c);
    }

    private void Vertex(Vector2 p, Color c) => batch.AddFlat(p, Fade(c));

    /// <summary>
    /// Scales alpha by the opacity and premultiplies the colour: alpha 200 at opacity 0.5 becomes
    /// 100, and a red of 255 then becomes 100. Colours must pass through here just once, or they
    /// are faded twice.
    /// </summary>
    private Color Fade(Color c) => Color.FromNonPremultiplied(c.R, c.G, c.B, (int)(c.A * Math.Clamp(Opacity, 0f, 1f)));
}
