/*
 * Turns an IconKind into a picture made of flat shapes on an IPainter. Paint picks the drawing
 * method and passes a kind it has no case for to PaintCardIcon. The drawing methods give positions
 * and sizes as shares, which At, Size and Len turn into the painter's coordinates, so an icon
 * scales with its rectangle. Blob and Shape add the outline for boxes and polygons; discs and
 * rings get theirs from a larger, darker copy drawn first. No state is kept between calls, and the
 * order of calls decides what lies on top.
 */
using Hillrail.Engine.Rendering;
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Art;

/// <summary>
/// Draws the interface icons from flat shapes: each shape with a darker outline of its own hue and a soft shine.
/// Coordinates below are shares of the icon's square, y down.
/// </summary>
public static partial class IconPainter
{
    /// <summary>
    /// A share of the icon's width. Shape draws lines this wide along its edges, while Blob grows
    /// its box by half of it on each side, so about 0.025 shows outside the shape in both cases.
    /// </summary>
    private const float Outline = 0.05f;
    /// <summary>
    /// Alpha 170 of 255 lets the colour below show through, so a shine is drawn after the surface
    /// it lies on.
    /// </summary>
    private static readonly Color Shine = new(255, 255, 255, 170);
    private static readonly Color Skin = new(255, 212, 168);

    /// <summary>Draws <paramref name="kind"/> to fill the square <paramref name="r"/>.</summary>
    public static void Paint(IPainter p, IconKind kind, Rect r)
    {
        switch (kind)
        {
            case IconKind.Coin: Coin(p, r); break;
            case IconKind.Gem: Gem(p, r); break;
            case IconKind.Gear: Gear(p, r); break;
            case IconKind.Lock: Lock(p, r); break;
            case IconKind.Star: Star(p, r, Palette.Gold); break;
            case IconKind.Clock: Clock(p, r); break;
            case IconKind.Train: Train(p, r); break;
            case IconKind.EngineerHead: EngineerHead(p, r); break;
            case IconKind.SkinPack: SkinPack(p, r); break;
            case IconKind.Gift: Gift(p, r); break;
            case IconKind.Chart: Chart(p, r); break;
            case IconKind.Pause: Pause(p, r); break;
            case IconKind.Play: Play(p, r); break;
            // PaintCardIcon in turn draws nothing for a kind it has no case for.
            default: PaintCardIcon(p, kind, r); break;
        }
    }

    private static void Coin(IPainter p, Rect r)
    {
        var c = At(r, 0.5f, 0.5f);
        // Discs go from largest to smallest, and each leaves a rim of the one before: 0.05 dark,
        // then 0.06 deep gold.
        p.FillCircle(c, Len(r, 0.48f), Palette.Darker(Palette.GoldDeep));
        p.FillCircle(c, Len(r, 0.43f), Palette.GoldDeep);
        p.FillCircle(c, Len(r, 0.37f), Palette.Gold);
        p.FillRing(c, Len(r, 0.29f), Len(r, 0.25f), 0f, MathF.Tau, Palette.GoldDeep);
        p.FillCircle(At(r, 0.36f, 0.33f), Len(r, 0.07f), Shine);
    }

    private static void Gem(IPainter p, Rect r)
    {
        Span<Vector2> cut = [At(r, 0.27f, 0.14f), At(r, 0.73f, 0.14f), At(r, 0.95f, 0.4f), At(r, 0.5f, 0.92f), At(r, 0.05f, 0.4f)];
        Shape(p, cut, Palette.Gem, r);
        // The crown is the cut without its bottom point. Its corners lie on the cut's, so it also
        // paints over the inner half of the outline there.
        Span<Vector2> crown = [At(r, 0.27f, 0.14f), At(r, 0.73f, 0.14f), At(r, 0.95f, 0.4f), At(r, 0.05f, 0.4f)];
        p.FillPolygon(crown, Palette.GemLight);
        Span<Vector2> table = [At(r, 0.32f, 0.4f), At(r, 0.68f, 0.4f), At(r, 0.5f, 0.92f)];
        p.FillPolygon(table, Palette.Lighter(Palette.Gem, 0.25f));
        Span<Vector2> glint = [At(r, 0.33f, 0.19f), At(r, 0.5f, 0.19f), At(r, 0.4f, 0.34f)];
        p.FillPolygon(glint, Shine);
    }

    private static void Gear(IPainter p, Rect r)
    {
        var c = At(r, 0.5f, 0.5f);
        var edge = Palette.Darker(Palette.Steel);
        // Reserved once outside the loop, since stack memory taken inside it would not be released
        // until the method returns. Each pass overwrites all four corners.
        Span<Vector2> tooth = stackalloc Vector2[4];
        for (var k = 0; k < 8; k++)
        {
            // Eight teeth, 45° apart. along points out from the centre and across is half a
            // tooth's width at a right angle to it; for k = 0 the tooth spans x 0.8 to 0.98 and y
            // 0.41 to 0.59.
            var (sin, cos) = MathF.SinCos(k * MathF.PI / 4f);
            var along = new Vector2(cos, sin);
            var across = new Vector2(-sin, cos) * Len(r, 0.09f);
            tooth[0] = c + along * Len(r, 0.3f) - across;
            tooth[1] = c + along * Len(r, 0.48f) - across;
            tooth[2] = c + along * Len(r, 0.48f) + across;
            tooth[3] = c + along * Len(r, 0.3f) + across;
            p.FillPolygon(tooth, edge);
        }
        // The body's radius of 0.37 covers the teeth's roots, which start at 0.3, so 0.11 of each
        // tooth stands out.
        p.FillCircle(c, Len(r, 0.37f), edge);
        p.FillCircle(c, Len(r, 0.32f), Palette.Steel);
        // A quarter ring from π to 1.5π: a highlight on the upper left, as y points down.
        p.FillRing(c, Len(r, 0.3f), Len(r, 0.22f), MathF.PI, MathF.PI * 0.5f, Palette.Lighter(Palette.Steel));
        p.FillCircle(c, Len(r, 0.13f), edge);
    }

    private static void Lock(IPainter p, Rect r)
    {
        var steel = Palette.Steel;
        // The shackle is two upper half rings; the light one is 0.04 narrower at both radii, which
        // leaves a dark edge inside and outside.
        p.FillRing(At(r, 0.5f, 0.44f), Len(r, 0.28f), Len(r, 0.15f), MathF.PI, MathF.PI, Palette.Darker(steel));
        p.FillRing(At(r, 0.5f, 0.44f), Len(r, 0.24f), Len(r, 0.19f), MathF.PI, MathF.PI, steel);
        Blob(p, r, 0.14f, 0.44f, 0.86f, 0.93f, 0.1f, Palette.Gold);
        p.FillCircle(At(r, 0.5f, 0.62f), Len(r, 0.07f), Palette.Darker(Palette.GoldDeep));
        p.FillRect(At(r, 0.47f, 0.64f), Size(r, 0.06f, 0.14f), Palette.Darker(Palette.GoldDeep));
    }

    private static void Star(IPainter p, Rect r, Color color)
    {
        // One buffer serves both stars. The first must be filled before StarPoints overwrites it
        // with the smaller one, which leaves the darker star as a rim.
        Span<Vector2> points = stackalloc Vector2[10];
        StarPoints(points, r, 0.5f, 0.21f);
        p.FillPolygon(points, Palette.Darker(color));
        StarPoints(points, r, 0.42f, 0.17f);
        p.FillPolygon(points, color);
        p.FillCircle(At(r, 0.42f, 0.4f), Len(r, 0.06f), Shine);
    }

    private static void StarPoints(Span<Vector2> points, Rect r, float outer, float inner)
    {
        // The centre sits below the middle because a star reaches further up than down: with an
        // outer radius of 0.5 it spans y from 0.04 to about 0.94.
        var c = At(r, 0.5f, 0.54f);
        for (var k = 0; k < points.Length; k++)
        {
            // Starts straight up and turns 36° a point, with even points on the outer radius and
            // odd ones on the inner. Ten points close a five-pointed star; another length would
            // not.
            var (sin, cos) = MathF.SinCos(-MathF.PI / 2f + k * MathF.PI / 5f);
            points[k] = c + new Vector2(cos, sin) * Len(r, k % 2 == 0 ? outer : inner);
        }
    }

    private static void Clock(IPainter p, Rect r)
    {
        var c = At(r, 0.5f, 0.5f);
        p.FillCircle(c, Len(r, 0.47f), Palette.Darker(Palette.GemLight));
        p.FillCircle(c, Len(r, 0.4f), Color.White);
        // The long hand points straight up and the shorter one a little below the right, so the
        // clock reads about four.
        p.DrawLine(c, At(r, 0.5f, 0.22f), Len(r, 0.08f), Palette.Ink);
        p.DrawLine(c, At(r, 0.7f, 0.6f), Len(r, 0.08f), Palette.Ink);
        p.FillCircle(c, Len(r, 0.07f), Palette.Negative);
    }

    private static void Train(IPainter p, Rect r)
    {
        Span<Vector2> plough = [At(r, 0.03f, 0.76f), At(r, 0.14f, 0.5f), At(r, 0.14f, 0.76f)];
        p.FillPolygon(plough, Palette.Iron);
        Blob(p, r, 0.2f, 0.16f, 0.33f, 0.4f, 0.03f, Palette.Iron);
        // The boiler follows the chimney and covers its foot (0.38 against 0.4); the cab then
        // covers the boiler's rear end.
        Blob(p, r, 0.12f, 0.38f, 0.64f, 0.74f, 0.1f, Palette.EngineRed);
        Blob(p, r, 0.56f, 0.18f, 0.9f, 0.74f, 0.06f, Palette.EngineRed);
        Blob(p, r, 0.63f, 0.26f, 0.83f, 0.44f, 0.03f, Palette.Glass);
        p.FillRect(At(r, 0.14f, 0.5f), Size(r, 0.5f, 0.06f), Palette.Gold);
        Wheel(p, At(r, 0.28f, 0.78f), Len(r, 0.13f));
        Wheel(p, At(r, 0.52f, 0.78f), Len(r, 0.13f));
        // The rear wheel is smaller but sits lower, so all three touch the same level: 0.78 + 0.13
        // = 0.8 + 0.11 = 0.91.
        Wheel(p, At(r, 0.78f, 0.8f), Len(r, 0.11f));
    }

    /// <summary>
    /// Centre and radius are already in the painter's coordinates, not shares; callers convert them
    /// with At and Len.
    /// </summary>
    private static void Wheel(IPainter p, Vector2 c, float radius)
    {
        p.FillCircle(c, radius, Palette.Iron);
        p.FillCircle(c, radius * 0.45f, Palette.Steel);
    }

    private static void EngineerHead(IPainter p, Rect r)
    {
        Span<Vector2> scarf = [At(r, 0.3f, 0.82f), At(r, 0.7f, 0.82f), At(r, 0.5f, 0.98f)];
        p.FillPolygon(scarf, Palette.Negative);
        // The face covers the scarf's upper part, so the scarf has to come first.
        p.FillCircle(At(r, 0.5f, 0.58f), Len(r, 0.32f), Palette.Darker(Skin));
        p.FillCircle(At(r, 0.5f, 0.58f), Len(r, 0.28f), Skin);
        p.FillRing(At(r, 0.5f, 0.44f), Len(r, 0.33f), 0f, MathF.PI, MathF.PI, Palette.Darker(Palette.CarBlue));
        p.FillRing(At(r, 0.5f, 0.44f), Len(r, 0.29f), 0f, MathF.PI, MathF.PI, Palette.CarBlue);
        // The brim hides the cap's flat lower edge at y = 0.44 and juts out further on the right
        // than on the left.
        Blob(p, r, 0.14f, 0.4f, 0.9f, 0.5f, 0.04f, Palette.CarBlue);
        p.FillCircle(At(r, 0.4f, 0.62f), Len(r, 0.04f), Palette.Ink);
        p.FillCircle(At(r, 0.6f, 0.62f), Len(r, 0.04f), Palette.Ink);
        // From 0.2π to 0.8π the arc lies below its centre, evenly about straight down, which makes
        // a smile.
        p.FillRing(At(r, 0.5f, 0.66f), Len(r, 0.12f), Len(r, 0.085f), MathF.PI * 0.2f, MathF.PI * 0.6f, Palette.Ink);
    }

    private static void SkinPack(IPainter p, Rect r)
    {
        // The back card is tilted, which Blob cannot draw, so it is a polygon of four corners.
        Span<Vector2> back = [At(r, 0.3f, 0.06f), At(r, 0.92f, 0.16f), At(r, 0.8f, 0.9f), At(r, 0.18f, 0.8f)];
        Shape(p, back, Palette.GemLight, r);
        Blob(p, r, 0.1f, 0.14f, 0.72f, 0.94f, 0.08f, Palette.Gem);
        // The star's square is centred on the front card: 0.17 + 0.24 = 0.41, the middle of 0.1
        // and 0.72.
        Star(p, new Rect(At(r, 0.17f, 0.36f), Size(r, 0.48f, 0.48f)), Palette.Gold);
    }

    private static void Gift(IPainter p, Rect r)
    {
        var bow = Palette.Gold;
        p.FillRing(At(r, 0.37f, 0.22f), Len(r, 0.13f), Len(r, 0.06f), 0f, MathF.Tau, Palette.Darker(bow));
        p.FillRing(At(r, 0.63f, 0.22f), Len(r, 0.13f), Len(r, 0.06f), 0f, MathF.Tau, Palette.Darker(bow));
        // The box covers nothing of the bow; the lid after it hides the loops' lower ends and the
        // box's top edge. The ribbon comes last to cross both.
        Blob(p, r, 0.12f, 0.44f, 0.88f, 0.93f, 0.06f, Palette.Negative);
        Blob(p, r, 0.06f, 0.3f, 0.94f, 0.48f, 0.05f, Palette.Lighter(Palette.Negative, 0.2f));
        p.FillRect(At(r, 0.44f, 0.3f), Size(r, 0.12f, 0.63f), bow);
    }

    private static void Chart(IPainter p, Rect r)
    {
        // The bars share a base at y = 0.9 and rise to the right with heights 0.38, 0.6 and 0.8.
        Blob(p, r, 0.1f, 0.52f, 0.32f, 0.9f, 0.05f, Palette.Positive);
        Blob(p, r, 0.39f, 0.3f, 0.61f, 0.9f, 0.05f, Palette.Gold);
        Blob(p, r, 0.68f, 0.1f, 0.9f, 0.9f, 0.05f, Palette.GemLight);
    }

    private static void Pause(IPainter p, Rect r)
    {
        // The darker outline from Blob sets the white bars off from a light background.
        Blob(p, r, 0.24f, 0.18f, 0.42f, 0.82f, 0.05f, Color.White);
        Blob(p, r, 0.58f, 0.18f, 0.76f, 0.82f, 0.05f, Color.White);
    }

    private static void Play(IPainter p, Rect r)
    {
        Span<Vector2> arrow = [At(r, 0.28f, 0.16f), At(r, 0.84f, 0.5f), At(r, 0.28f, 0.84f)];
        Shape(p, arrow, Color.White, r);
    }

    // A rounded box with an outline of its hue and a shine along its top.
    private static void Blob(IPainter p, Rect r, float x0, float y0, float x1, float y1, float radius, Color color)
    {
        var min = At(r, x0, y0);
        var size = Size(r, x1 - x0, y1 - y0);
        var o = Len(r, Outline) * 0.5f;
        // The outline is a larger box behind the fill. Its corner radius grows by the same o as
        // its sides, so the rim keeps its width round the corners.
        p.FillRoundedRect(min - new Vector2(o), size + new Vector2(2f * o), Len(r, radius) + o, Palette.Darker(color));
        p.FillRoundedRect(min, size, Len(r, radius), color);
        var shine = new Vector2(size.X * 0.2f, size.Y * 0.12f);
        // Boxes no higher than 0.15 of the icon's width get no shine. The shine's height is 12% of
        // the box's, capped at 0.06: a box 0.8 high would give 0.096 and gets 0.06.
        if (size.Y > Len(r, 0.15f))
            p.FillRoundedRect(min + shine, new Vector2(size.X * 0.3f, MathF.Min(size.Y * 0.12f, Len(r, 0.06f))), Len(r, 0.03f), Shine);
    }

    // A polygon with an outline of its hue.
    private static void Shape(IPainter p, ReadOnlySpan<Vector2> points, Color color, Rect r)
    {
        // The points are already converted; r only sets the line width. The fill comes first so
        // that the lines, centred on the edges, stay whole.
        p.FillPolygon(points, color);
        var width = Len(r, Outline);
        // The remainder joins the last point back to the first: with five points, k = 4 draws from
        // 4 to 0. An empty span draws no lines.
        for (var k = 0; k < points.Length; k++)
            p.DrawLine(points[k], points[(k + 1) % points.Length], width, Palette.Darker(color));
    }

    /// <summary>
    /// For a rectangle at (100, 50) with sides of 40, the shares (0.5, 0.25) give (120, 60).
    /// </summary>
    private static Vector2 At(Rect r, float x, float y) => new(r.X + x * r.Width, r.Y + y * r.Height);

    /// <summary>
    /// Leaves out the rectangle's origin, so the result is an extent or an offset, not a position.
    /// </summary>
    private static Vector2 Size(Rect r, float w, float h) => new(w * r.Width, h * r.Height);

    /// <summary>
    /// Measures by width alone, so r must be square: otherwise positions would stretch with the
    /// height while radii and line widths would not.
    /// </summary>
    private static float Len(Rect r, float share) => share * r.Width;
}
