/*
 * Paints a medal for the talent kind and nothing for others, as the end of the chain from
 * PaintCardIcon.
 */
using Hillrail.Engine.Rendering;
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Art;

// The talents' icon: a gold medal with a star on two violet ribbon tails.
public static partial class IconPainter
{
    private static void PaintTalentIcon(IPainter p, IconKind kind, Rect r)
    {
        if (kind == IconKind.Talent)
            Medal(p, r);
    }

    private static void Medal(IPainter p, Rect r)
    {
        // The ribbon tails go first because their upper ends lie inside the medal's outer disc,
        // which hides them.
        Span<Vector2> left = [At(r, 0.3f, 0.5f), At(r, 0.48f, 0.56f), At(r, 0.36f, 0.98f), At(r, 0.26f, 0.84f), At(r, 0.12f, 0.86f)];
        Shape(p, left, Palette.Gem, r);
        Span<Vector2> right = [At(r, 0.52f, 0.56f), At(r, 0.7f, 0.5f), At(r, 0.88f, 0.86f), At(r, 0.74f, 0.84f), At(r, 0.64f, 0.98f)];
        Shape(p, right, Palette.Gem, r);
        var c = At(r, 0.5f, 0.4f);
        p.FillCircle(c, Len(r, 0.38f), Palette.Darker(Palette.GoldDeep));
        p.FillCircle(c, Len(r, 0.33f), Palette.GoldDeep);
        p.FillCircle(c, Len(r, 0.28f), Palette.Gold);
        // The star gets a rectangle of its own, 0.24 to 0.76 across, to stay within the gold face,
        // which spans 0.22 to 0.78.
        var inner = new Rect(r.X + r.Width * 0.24f, r.Y + r.Height * 0.12f, r.Width * 0.52f, r.Height * 0.52f);
        Star(p, inner, Color.White);
        p.FillCircle(At(r, 0.36f, 0.24f), Len(r, 0.05f), Shine);
    }
}
