/*
 * Draws five card icons, each from shares of its rectangle so that it scales with it.
 * PaintCardIcon picks the method by kind and hands other kinds to PaintTalentIcon. Within an icon
 * the order is back to front: dark rim or body, face, then shine and marks.
 */
using Hillrail.Engine.Rendering;
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Art;

// The icons of the garage cards: done, quick finish, switch places, cancel, skins, tap and idle speed, level-up.
public static partial class IconPainter
{
    private static readonly Color Tick = Color.White;

    private static void PaintCardIcon(IPainter p, IconKind kind, Rect r)
    {
        switch (kind)
        {
            case IconKind.Check: Check(p, r); break;
            case IconKind.Bolt: Bolt(p, r); break;
            case IconKind.Cross: Cross(p, r); break;
            case IconKind.Gauge: Gauge(p, r); break;
            case IconKind.ArrowUp: ArrowUp(p, r); break;
            // PaintTalentIcon ignores a kind it doesn't know, so a new kind with no case in either
            // method leaves its rectangle blank without an error.
            default: PaintTalentIcon(p, kind, r); break;
        }
    }

    private static void Check(IPainter p, Rect r)
    {
        var c = At(r, 0.5f, 0.5f);
        // Only the outer 0.06 of this disc stays visible, as the rim round the 0.42 face.
        p.FillCircle(c, Len(r, 0.48f), Palette.Darker(Palette.Positive));
        p.FillCircle(c, Len(r, 0.42f), Palette.Positive);
        p.FillCircle(At(r, 0.36f, 0.3f), Len(r, 0.08f), Shine);
        // One polyline through three points, so the short and the long stroke meet at the low
        // corner.
        Span<Vector2> tick = [At(r, 0.27f, 0.5f), At(r, 0.44f, 0.67f), At(r, 0.74f, 0.34f)];
        p.DrawPolyline(tick, Len(r, 0.11f), Tick);
    }

    private static void Bolt(IPainter p, Rect r)
    {
        // The corners go round the outline in order; swapping two would make its edges cross.
        Span<Vector2> bolt =
        [
            At(r, 0.58f, 0.04f), At(r, 0.2f, 0.56f), At(r, 0.46f, 0.56f),
            At(r, 0.36f, 0.96f), At(r, 0.8f, 0.4f), At(r, 0.54f, 0.4f),
        ];
        Shape(p, bolt, Palette.Gold, r);
        Span<Vector2> glint = [At(r, 0.55f, 0.14f), At(r, 0.34f, 0.46f), At(r, 0.42f, 0.46f)];
        p.FillPolygon(glint, Shine);
    }

    private static void Cross(IPainter p, Rect r)
    {
        var c = At(r, 0.5f, 0.5f);
        p.FillCircle(c, Len(r, 0.48f), Palette.Darker(Palette.Negative));
        p.FillCircle(c, Len(r, 0.42f), Palette.Negative);
        p.FillCircle(At(r, 0.36f, 0.3f), Len(r, 0.08f), Shine);
        p.DrawLine(At(r, 0.32f, 0.32f), At(r, 0.68f, 0.68f), Len(r, 0.11f), Tick);
        p.DrawLine(At(r, 0.68f, 0.32f), At(r, 0.32f, 0.68f), Len(r, 0.11f), Tick);
    }

    private static void Gauge(IPainter p, Rect r)
    {
        // The centre lies below the middle because only the upper half of the dial is drawn,
        // reaching up to 0.66 - 0.47 = 0.19.
        var c = At(r, 0.5f, 0.66f);
        p.FillRing(c, Len(r, 0.47f), 0f, MathF.PI, MathF.PI, Palette.Ink);
        p.FillRing(c, Len(r, 0.41f), 0f, MathF.PI, MathF.PI, Color.White);
        // The two bands share the half turn: the green one takes 0.6π from π and the red one the
        // remaining 0.4π from 1.6π, so they meet without a gap.
        p.FillRing(c, Len(r, 0.41f), Len(r, 0.32f), MathF.PI * 1.6f, MathF.PI * 0.4f, Palette.Negative);
        p.FillRing(c, Len(r, 0.41f), Len(r, 0.32f), MathF.PI, MathF.PI * 0.6f, Palette.Positive);
        // The bar covers the dial's flat edge, and the hub disc drawn last hides the needle's
        // root.
        p.FillRect(At(r, 0.03f, 0.66f), Size(r, 0.94f, 0.08f), Palette.Ink);
        p.DrawLine(c, At(r, 0.72f, 0.36f), Len(r, 0.07f), Palette.Ink);
        p.FillCircle(c, Len(r, 0.08f), Palette.Ink);
    }

    private static void ArrowUp(IPainter p, Rect r)
    {
        // Starts at the tip and goes round by the right wing, the shaft and the left wing.
        Span<Vector2> arrow =
        [
            At(r, 0.5f, 0.04f), At(r, 0.92f, 0.5f), At(r, 0.66f, 0.5f), At(r, 0.66f, 0.94f),
            At(r, 0.34f, 0.94f), At(r, 0.34f, 0.5f), At(r, 0.08f, 0.5f),
        ];
        Shape(p, arrow, Palette.Positive, r);
        Span<Vector2> glint = [At(r, 0.5f, 0.14f), At(r, 0.3f, 0.4f), At(r, 0.44f, 0.4f)];
        p.FillPolygon(glint, Shine);
    }
}
