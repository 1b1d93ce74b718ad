/*
 * Works out a whole-pixel window rectangle around what a recorded command can draw. BoundsOf calls
 * Reach while a command's bounds are not yet known, cuts the result to the command's clip and
 * keeps it. Reach feeds points of the painter's space to a PixelBox, which turns them into window
 * pixels as they arrive, so widths and radii are multiplied by PixelsPerUnit before they reach the
 * box.
 */
using Microsoft.Xna.Framework;

namespace Hillrail.Engine.Rendering;

internal sealed partial class PaintRecording
{
    // The window pixels a drawing command can change before its clip: its outline through the space's matrix, widened
    // by lines' half widths, text outlines and the anti-aliased edge. It may be larger than what is drawn, never smaller.
    private Rectangle Reach(in PaintCommand c)
    {
        var box = new PixelBox(SpaceToPixels);
        var ppu = PixelsPerUnit;
        switch (c.Kind)
        {
            case PaintCommandKind.Triangles or PaintCommandKind.Strip or PaintCommandKind.Polygon or PaintCommandKind.Polyline:
                foreach (var p in points.AsSpan(c.First, c.Count))
                    box.Add(p);
                // F0 is the polyline's width and 0 for the three filled kinds, which are therefore
                // not widened here. Width 4 at 2 pixels per unit adds 4 pixels on each side.
                box.Widen(c.F0 * 0.5f * ppu);
                break;
            case PaintCommandKind.Quad:
                box.Add(c.A);
                box.Add(c.B);
                box.Add(c.C);
                box.Add(c.D);
                break;
            case PaintCommandKind.Rect or PaintCommandKind.RoundedRect or PaintCommandKind.SpriteRegion:
                box.AddCorners(c.A, c.B);
                break;
            case PaintCommandKind.Circle or PaintCommandKind.Ring:
                // A ring's inner radius and sweep are left out, so a quarter ring still gets the
                // box of its whole outer disc.
                box.AddDisc(c.A, c.F0 * ppu);
                break;
            case PaintCommandKind.Line:
                box.Add(c.A);
                box.Add(c.B);
                box.Widen(c.F0 * 0.5f * ppu);
                break;
            case PaintCommandKind.Sprite:
                box.AddDisc(c.A, SpriteReach((Sprite)c.Source!, c.B) * ppu);
                break;
            case PaintCommandKind.Text:
                AddText(ref box, c, ppu);
                break;
            case PaintCommandKind.Layer:
                // B and C are edge vectors from corner A, not corners, so the corner opposite is A
                // + B + C.
                box.Add(c.A);
                box.Add(c.A + c.B);
                box.Add(c.A + c.C);
                box.Add(c.A + c.B + c.C);
                break;
        }
        box.Widen(EdgeMargin);
        return box.ToRectangle();
    }

    // No corner of a sprite lies further from its pivot than its scaled diagonal, whatever the pivot and rotation.
    private float SpriteReach(Sprite sprite, Vector2 scale)
    {
        // The unscaled size in units of the current space: 30 by 40 at scale 1 gives a reach of
        // 50.
        var size = Space == PaintSpace.World ? sprite.WorldSize : new Vector2(sprite.Width, sprite.Height);
        return (size * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y))).Length();
    }

    private void AddText(ref PixelBox box, in PaintCommand c, float ppu)
    {
        var measured = Target.MeasureText((string)c.Source!, c.F0, c.Style);
        // A world text's position is the bottom of its first line, with further lines below it.
        if (Space == PaintSpace.World)
            box.AddCorners(c.A - new Vector2(0f, measured.Y), new Vector2(measured.X, 2f * measured.Y));
        else
            box.AddCorners(c.A, measured);
        // An outline counts for at least one pixel: width 0.25 at 2 pixels per unit would be 0.5
        // and becomes 1.
        var outline = c.F1 > 0f ? Math.Max(1f, c.F1 * ppu) : 0f;
        box.Widen(outline + TextMargin * c.F0 * ppu);
    }

    // The smallest whole-pixel rectangle around the points added, in window pixels.
    private struct PixelBox(Matrix toPixels)
    {
        private Vector2 min = new(float.MaxValue);
        private Vector2 max = new(float.MinValue);

        public void Add(Vector2 spacePoint) => AddPixel(Vector2.Transform(spacePoint, toPixels));

        public void AddCorners(Vector2 corner, Vector2 size)
        {
            Add(corner);
            Add(corner + new Vector2(size.X, 0f));
            Add(corner + new Vector2(0f, size.Y));
            Add(corner + size);
        }

        /// <summary>
        /// Only the centre goes through the matrix; the radius is in pixels already, so the square
        /// around it also holds under a rotation.
        /// </summary>
        public void AddDisc(Vector2 spaceCenter, float pixelRadius)
        {
            var p = Vector2.Transform(spaceCenter, toPixels);
            AddPixel(p - new Vector2(pixelRadius));
            AddPixel(p + new Vector2(pixelRadius));
        }

        public void Widen(float pixels)
        {
            // A box without points keeps min above max, which ToRectangle reads as empty.
            if (min.X > max.X)
                return;
            min -= new Vector2(pixels);
            max += new Vector2(pixels);
        }

        public readonly Rectangle ToRectangle()
        {
            // Written as a negation so that a NaN edge, which fails the comparison, also gives the
            // empty rectangle.
            if (!(min.X <= max.X && min.Y <= max.Y))
                return Rectangle.Empty;
            // Low edges round down and high edges up, so 10.2 to 12.1 becomes 10 to 13, a width of
            // 3.
            var x0 = (int)MathF.Floor(Math.Max(min.X, int.MinValue / 2f));
            var y0 = (int)MathF.Floor(Math.Max(min.Y, int.MinValue / 2f));
            var x1 = (int)MathF.Ceiling(Math.Min(max.X, int.MaxValue / 2f));
            var y1 = (int)MathF.Ceiling(Math.Min(max.Y, int.MaxValue / 2f));
            return new Rectangle(x0, y0, x1 - x0, y1 - y0);
        }

        private void AddPixel(Vector2 p)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
    }
}
