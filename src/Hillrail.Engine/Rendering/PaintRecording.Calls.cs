/*
 * Turns painter calls into stored commands and stored commands back into painter calls. A drawing
 * method takes a cleared slot from Next, which stamps it with the current opacity and clip, fills
 * in its arguments and ends with Seal, which hashes them for Same to compare. PlayInto hands
 * commands to Play, which reads each field back in the meaning its recording method gave it, so
 * the two, and Reach, must change together. The clip stack, the command array and the point array
 * are shared by these methods and emptied by Start.
 */
using Microsoft.Xna.Framework;

namespace Hillrail.Engine.Rendering;

internal sealed partial class PaintRecording
{
    public void FillTriangles(ReadOnlySpan<Vector2> vertices, Color color) => AddPoints(PaintCommandKind.Triangles, vertices, color, 0f);

    public void FillTriangleStrip(ReadOnlySpan<Vector2> strip, Color color) => AddPoints(PaintCommandKind.Strip, strip, color, 0f);

    public void FillPolygon(ReadOnlySpan<Vector2> outline, Color color) => AddPoints(PaintCommandKind.Polygon, outline, color, 0f);

    public void DrawPolyline(ReadOnlySpan<Vector2> points, float width, Color color) => AddPoints(PaintCommandKind.Polyline, points, color, width);

    public void FillQuad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color ca, Color cb, Color cc, Color cd)
    {
        // The reference points into the command array, which the next call of Next may replace by
        // a larger one, so the command is filled and sealed before another is begun.
        ref var command = ref Next(PaintCommandKind.Quad);
        (command.A, command.B, command.C, command.D) = (a, b, c, d);
        (command.Color, command.Color2, command.Color3, command.Color4) = (ca, cb, cc, cd);
        Seal(ref command);
    }

    public void FillRect(Vector2 min, Vector2 size, Color color) => AddBox(PaintCommandKind.Rect, min, size, 0f, color);

    public void FillRoundedRect(Vector2 min, Vector2 size, float radius, Color color) => AddBox(PaintCommandKind.RoundedRect, min, size, radius, color);

    /// <summary>
    /// The centre goes in A and the radius in F0, as for a ring, so that Reach can treat both
    /// alike; B stays zero.
    /// </summary>
    public void FillCircle(Vector2 center, float radius, Color color) => AddBox(PaintCommandKind.Circle, center, Vector2.Zero, radius, color);

    public void FillRing(Vector2 center, float outerRadius, float innerRadius, float startAngle, float sweep, Color color)
    {
        ref var command = ref Next(PaintCommandKind.Ring);
        command.A = center;
        command.Color = color;
        (command.F0, command.F1, command.F2, command.F3) = (outerRadius, innerRadius, startAngle, sweep);
        Seal(ref command);
    }

    public void DrawLine(Vector2 a, Vector2 b, float width, Color color)
    {
        ref var command = ref Next(PaintCommandKind.Line);
        (command.A, command.B, command.F0, command.Color) = (a, b, width, color);
        Seal(ref command);
    }

    /// <summary>
    /// F0 holds the rotation here, not a width or radius. Reach does not need it, because
    /// SpriteReach covers every angle.
    /// </summary>
    public void DrawSprite(Sprite sprite, Vector2 position, Vector2 scale, float rotation, Color tint)
    {
        ref var command = ref Next(PaintCommandKind.Sprite);
        (command.Source, command.A, command.B, command.F0, command.Color) = (sprite, position, scale, rotation, tint);
        Seal(ref command);
    }

    public void DrawSpriteRegion(Sprite sprite, Vector2 min, Vector2 size, Vector2 uvMin, Vector2 uvMax, Color tint)
    {
        ref var command = ref Next(PaintCommandKind.SpriteRegion);
        (command.Source, command.A, command.B, command.C, command.D, command.Color) = (sprite, min, size, uvMin, uvMax, tint);
        Seal(ref command);
    }

    /// <summary>
    /// The outline is kept in F1 and Color2, where PaintsNothing looks to tell whether a text with
    /// a clear fill still shows an outline.
    /// </summary>
    public void DrawText(string text, Vector2 position, float size, Color color, FontStyle style, float outlineWidth, Color outlineColor)
    {
        ref var command = ref Next(PaintCommandKind.Text);
        (command.Source, command.A, command.F0, command.Color, command.Style) = (text, position, size, color, style);
        (command.F1, command.Color2) = (outlineWidth, outlineColor);
        Seal(ref command);
    }

    public void DrawLayer(RenderLayer layer, Rectangle source, Vector2 corner, Vector2 right, Vector2 down, Color tint)
    {
        ref var command = ref Next(PaintCommandKind.Layer);
        (command.Source, command.Area, command.A, command.B, command.C, command.Color) = (layer, source, corner, right, down, tint);
        Seal(ref command);
    }

    public void PushClip(Vector2 min, Vector2 size)
    {
        // Already cut to the clip in force, so the top of the stack alone is the full limit: 50 to
        // 150 inside 0 to 100 becomes 50 to 100.
        var rect = PixelClip.Of(min, size, SpaceToPixels, clips.Count > 0 ? clips.Peek() : null);
        ref var command = ref Next(PaintCommandKind.PushClip);
        (command.A, command.B) = (min, size);
        Seal(ref command);
        // Pushed only after Next has run, so the command itself carries the outer clip and what
        // follows carries the new one.
        clips.Push(rect);
    }

    public void PopClip()
    {
        // Checked before anything changes, so an unmatched call throws without recording a
        // command.
        if (clips.Count == 0)
            throw new InvalidOperationException($"{nameof(PopClip)} without a matching {nameof(PushClip)}.");
        // Popped before Next, so the command carries the outer clip, the same as the PushClip it
        // closes.
        clips.Pop();
        Seal(ref Next(PaintCommandKind.PopClip));
    }

    private static void Play(IPainter painter, in PaintCommand c, ReadOnlySpan<Vector2> points)
    {
        // Set for each command, since the painter still has the opacity of the one played before;
        // PlayInto puts it back to 1 at the end.
        painter.Opacity = c.Opacity;
        switch (c.Kind)
        {
            case PaintCommandKind.Triangles: painter.FillTriangles(points, c.Color); break;
            case PaintCommandKind.Strip: painter.FillTriangleStrip(points, c.Color); break;
            case PaintCommandKind.Polygon: painter.FillPolygon(points, c.Color); break;
            case PaintCommandKind.Polyline: painter.DrawPolyline(points, c.F0, c.Color); break;
            case PaintCommandKind.Quad: painter.FillQuad(c.A, c.B, c.C, c.D, c.Color, c.Color2, c.Color3, c.Color4); break;
            case PaintCommandKind.Rect: painter.FillRect(c.A, c.B, c.Color); break;
            case PaintCommandKind.RoundedRect: painter.FillRoundedRect(c.A, c.B, c.F0, c.Color); break;
            case PaintCommandKind.Circle: painter.FillCircle(c.A, c.F0, c.Color); break;
            case PaintCommandKind.Ring: painter.FillRing(c.A, c.F0, c.F1, c.F2, c.F3, c.Color); break;
            case PaintCommandKind.Line: painter.DrawLine(c.A, c.B, c.F0, c.Color); break;
            case PaintCommandKind.Sprite: painter.DrawSprite((Sprite)c.Source!, c.A, c.B, c.F0, c.Color); break;
            case PaintCommandKind.SpriteRegion: painter.DrawSpriteRegion((Sprite)c.Source!, c.A, c.B, c.C, c.D, c.Color); break;
            case PaintCommandKind.Text: painter.DrawText((string)c.Source!, c.A, c.F0, c.Color, c.Style, c.F1, c.Color2); break;
            case PaintCommandKind.Layer: painter.DrawLayer((RenderLayer)c.Source!, c.Area, c.A, c.B, c.C, c.Color); break;
            // Replays the box in the painter's space, not the pixel rectangle worked out while
            // recording; the receiving painter maps it itself.
            case PaintCommandKind.PushClip: painter.PushClip(c.A, c.B); break;
            case PaintCommandKind.PopClip: painter.PopClip(); break;
        }
    }

    /// <summary>
    /// Commands without a point list have First and Count 0, which gives an empty span.
    /// </summary>
    private void Play(IPainter painter, in PaintCommand c) => Play(painter, c, points.AsSpan(c.First, c.Count));

    private void AddPoints(PaintCommandKind kind, ReadOnlySpan<Vector2> list, Color color, float width)
    {
        // Grows to at least double, or to what is needed if that is more: with room for 4096 and
        // 4000 held, 200 more give 8192, but 5000 more give 9000.
        if (pointCount + list.Length > points.Length)
            Array.Resize(ref points, Math.Max(pointCount + list.Length, 2 * points.Length));
        // The points are copied because the caller's span may not outlive the call, and before
        // Seal because it hashes them from here.
        list.CopyTo(points.AsSpan(pointCount));
        ref var command = ref Next(kind);
        (command.First, command.Count, command.Color, command.F0) = (pointCount, list.Length, color, width);
        // Moves on only after First has taken the old value, the place where this list begins.
        pointCount += list.Length;
        Seal(ref command);
    }

    private void AddBox(PaintCommandKind kind, Vector2 a, Vector2 b, float radius, Color color)
    {
        ref var command = ref Next(kind);
        (command.A, command.B, command.F0, command.Color) = (a, b, radius, color);
        Seal(ref command);
    }

    // A cleared command at the end of the list, drawn with the opacity and clip now in force.
    private ref PaintCommand Next(PaintCommandKind kind)
    {
        if (Count == commands.Length)
            Array.Resize(ref commands, 2 * commands.Length);
        ref var command = ref commands[Count++];
        // Start resets Count but leaves old commands in the array, so a reused slot must be
        // cleared; stale fields would otherwise enter the signature and Same, and an old
        // BoundsKnown would keep old bounds.
        command = default;
        command.Kind = kind;
        command.Opacity = Opacity;
        // 0 is a valid command index, so the cleared value cannot stand for "no match".
        command.Match = -1;
        if (clips.Count > 0)
        {
            command.Clipped = true;
            command.Clip = clips.Peek();
        }
        return ref command;
    }

    /// <summary>
    /// Must run after every argument is set. Equal commands get equal signatures, but not the
    /// reverse, so Same uses a difference to reject quickly and still compares the fields. Style,
    /// Area and Clipped are not hashed; Same alone tells those apart.
    /// </summary>
    private void Seal(ref PaintCommand c)
    {
        var hash = new HashCode();
        hash.Add(c.Kind);
        hash.Add(c.Opacity);
        hash.Add(c.A);
        hash.Add(c.B);
        hash.Add(c.C);
        hash.Add(c.D);
        hash.Add(c.Color.PackedValue);
        hash.Add(c.Color2.PackedValue);
        hash.Add(c.Color3.PackedValue);
        hash.Add(c.Color4.PackedValue);
        hash.Add(c.F0);
        hash.Add(c.F1);
        hash.Add(c.F2);
        hash.Add(c.F3);
        hash.Add(c.Clip);
        // Text is hashed by its characters, to agree with SameSource, which accepts two separate
        // strings with the same content. No source counts as 0.
        hash.Add(c.Source is string s ? string.GetHashCode(s, StringComparison.Ordinal) : c.Source?.GetHashCode() ?? 0);
        // Hashes the points themselves and not First, since the same shape may lie at another
        // offset in the other recording.
        foreach (var p in points.AsSpan(c.First, c.Count))
            hash.Add(p);
        c.Signature = hash.ToHashCode();
    }
}
