/*
 * Paints an engineer from back to front, with positions given as shares of a PaintFrame: 0 to 1
 * across and 0 to 1 down. Portrait lays down jacket and scarf, then calls Head with a smaller
 * frame; Head adds hair, skin, cap and face. Because points go through the frame's At, a frame
 * with its across direction reversed mirrors the picture.
 */
using Hillrail.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Hillrail.Art;

/// <summary>
/// Draws an engineer: the head with its cap, hair, eyes and smile, and, for the menus' pictures, the shoulders in a
/// work jacket with the scarf. Only discs and polygons, so the drawing mirrors cleanly with a reversed engine.
/// </summary>
public static class EngineerPainter
{
    private static readonly Color Jacket = new(60, 84, 130);
    private static readonly Color Eye = new(34, 40, 56);

    /// <summary>Head and shoulders filling the square <paramref name="f"/>.</summary>
    public static void Portrait(IPainter p, PaintFrame f, EngineerLook look)
    {
        Shape(p, f, [(0.12f, 1f), (0.2f, 0.8f), (0.36f, 0.72f), (0.64f, 0.72f), (0.8f, 0.8f), (0.88f, 1f)], Jacket);
        Shape(p, f, [(0.38f, 0.72f), (0.62f, 0.72f), (0.5f, 0.9f)], look.Scarf);
        // A frame 0.72 wide starting at 0.14 ends at 0.86, which centres the head over the
        // shoulders.
        Head(p, new PaintFrame(f.At(0.14f, 0f), f.Across * 0.72f, f.Down * 0.72f), look);
    }

    /// <summary>The head alone filling the square <paramref name="f"/>.</summary>
    public static void Head(IPainter p, PaintFrame f, EngineerLook look)
    {
        // Long hair comes first so the face covers its middle and only the sides and ends show.
        if (look.LongHair)
            Shape(p, f, [(0.16f, 0.42f), (0.84f, 0.42f), (0.88f, 0.86f), (0.12f, 0.86f)], look.Hair);
        // The darker disc is 0.03 larger than the skin disc and remains as a rim; the ears then
        // paint over that rim.
        p.FillCircle(f.At(0.5f, 0.56f), f.Len(0.33f), Palette.Darker(look.Skin, 0.25f));
        p.FillCircle(f.At(0.5f, 0.56f), f.Len(0.3f), look.Skin);
        p.FillCircle(f.At(0.19f, 0.58f), f.Len(0.06f), look.Skin);
        p.FillCircle(f.At(0.81f, 0.58f), f.Len(0.06f), look.Skin);
        Cap(p, f, look.Cap);
        Face(p, f, look);
    }

    private static void Cap(IPainter p, PaintFrame f, Color cap)
    {
        var dome = new (float, float)[10];
        for (var i = 0; i < dome.Length; i++)
        {
            // Dividing by the length less one puts the last point at exactly half a turn, so the
            // dome runs from 0.19 to 0.81 across, level at 0.42 down.
            var a = MathF.PI * i / (dome.Length - 1);
            dome[i] = (0.5f - 0.31f * MathF.Cos(a), 0.42f - 0.3f * MathF.Sin(a));
        }
        Shape(p, f, dome, cap);
        // The peak follows the dome to cover its flat lower edge.
        Shape(p, f, [(0.12f, 0.4f), (0.92f, 0.4f), (0.96f, 0.47f), (0.1f, 0.47f)], Palette.Darker(cap, 0.3f));
        p.FillCircle(f.At(0.5f, 0.24f), f.Len(0.05f), Palette.Gold);
    }

    private static void Face(IPainter p, PaintFrame f, EngineerLook look)
    {
        p.FillCircle(f.At(0.39f, 0.58f), f.Len(0.035f), Eye);
        p.FillCircle(f.At(0.61f, 0.58f), f.Len(0.035f), Eye);
        p.FillCircle(f.At(0.3f, 0.68f), f.Len(0.045f), new Color(240, 130, 120, 150));
        p.FillCircle(f.At(0.7f, 0.68f), f.Len(0.045f), new Color(240, 130, 120, 150));
        if (look.Glasses)
        {
            p.FillCircle(f.At(0.39f, 0.58f), f.Len(0.085f), new Color(40, 44, 60, 150));
            p.FillCircle(f.At(0.61f, 0.58f), f.Len(0.085f), new Color(40, 44, 60, 150));
            // The lenses are see-through but dull the eyes beneath, so the eyes are painted again
            // on top.
            p.FillCircle(f.At(0.39f, 0.58f), f.Len(0.035f), Eye);
            p.FillCircle(f.At(0.61f, 0.58f), f.Len(0.035f), Eye);
        }
        if (look.Moustache)
            Shape(p, f, [(0.34f, 0.71f), (0.5f, 0.67f), (0.66f, 0.71f), (0.6f, 0.75f), (0.5f, 0.72f), (0.4f, 0.75f)], look.Hair);
        Shape(p, f, [(0.42f, 0.77f), (0.58f, 0.77f), (0.5f, 0.81f)], new Color(170, 60, 60));
    }

    private static void Shape(IPainter p, PaintFrame f, (float U, float V)[] shares, Color color)
    {
        // The points live on the stack, so the lists passed in have to stay short.
        Span<Vector2> points = stackalloc Vector2[shares.Length];
        for (var i = 0; i < shares.Length; i++)
            points[i] = f.At(shares[i].U, shares[i].V);
        p.FillPolygon(points, color);
    }
}
