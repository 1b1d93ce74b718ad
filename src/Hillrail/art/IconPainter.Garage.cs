/*
 * Draws the garage's icons as stacked flat shapes, from buildings and vehicles to tools and a shop
 * bag. PaintGarageIcon chooses a method by kind and hands a kind it has no case for to
 * PaintCardIcon. The methods build on the shared helpers Blob, Shape, At, Size and Len, and some
 * reuse whole pictures: WithPlus draws Car or Train in a smaller rectangle, and Shop does so with
 * Gem. Within a method the back layers come first, because later shapes hide earlier ones.
 */
using Hillrail.Engine.Rendering;
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Art;

// The garage's icons: the garage and the track of the toggle, the row's tools, and the statistics' pictures.
public static partial class IconPainter
{
    private static void PaintGarageIcon(IPainter p, IconKind kind, Rect r)
    {
        switch (kind)
        {
            case IconKind.Garage: Garage(p, r); break;
            case IconKind.Track: Track(p, r); break;
            case IconKind.Car: Car(p, r); break;
            case IconKind.Tap: Tap(p, r); break;
            case IconKind.Speedo: Speedo(p, r); break;
            case IconKind.Wrench: Wrench(p, r); break;
            case IconKind.AddCar: WithPlus(p, r, engine: false); break;
            case IconKind.AddEngine: WithPlus(p, r, engine: true); break;
            case IconKind.Swap: Swap(p, r); break;
            case IconKind.Spray: Spray(p, r); break;
            case IconKind.Shop: Shop(p, r); break;
            case IconKind.Close: Close(p, r); break;
            // PaintCardIcon is the last stop: a kind unknown to it as well leaves the square
            // untouched.
            default: PaintCardIcon(p, kind, r); break;
        }
    }

    private static void Garage(IPainter p, Rect r)
    {
        Span<Vector2> roof = [At(r, 0.5f, 0.06f), At(r, 0.97f, 0.4f), At(r, 0.03f, 0.4f)];
        Shape(p, roof, Palette.Roof, r);
        // The wall starts at 0.36, above the roof's lower edge at 0.4, and is drawn after it, so
        // no gap shows between them.
        Blob(p, r, 0.12f, 0.36f, 0.88f, 0.94f, 0.04f, Palette.GarageWall);
        Blob(p, r, 0.24f, 0.5f, 0.76f, 0.94f, 0.03f, Palette.Steel);
        // Four slats across the door at y = 0.58, 0.67, 0.76 and 0.85; the last ends at 0.875,
        // inside the door's bottom at 0.94.
        for (var k = 0; k < 4; k++)
            p.FillRect(At(r, 0.27f, 0.58f + k * 0.09f), Size(r, 0.46f, 0.025f), Palette.Darker(Palette.Steel, 0.25f));
        p.FillCircle(At(r, 0.5f, 0.27f), Len(r, 0.06f), Palette.Lamp);
    }

    private static void Track(IPainter p, Rect r)
    {
        p.FillCircle(At(r, 0.74f, 0.26f), Len(r, 0.15f), Palette.Darker(Palette.Sun, 0.1f));
        p.FillCircle(At(r, 0.74f, 0.26f), Len(r, 0.12f), Palette.Sun);
        p.FillCircle(At(r, 0.3f, 0.84f), Len(r, 0.42f), Palette.Darker(Palette.HillFar, 0.15f));
        p.FillCircle(At(r, 0.3f, 0.84f), Len(r, 0.38f), Palette.HillFar);
        p.FillCircle(At(r, 0.78f, 0.92f), Len(r, 0.3f), Palette.HillNear);
        // The ground goes over the hills and under the sleepers and the rail.
        Blob(p, r, 0.02f, 0.66f, 0.98f, 0.96f, 0.06f, Palette.Earth);
        // Six sleepers, 0.07 wide and 0.16 apart from start to start, run from 0.06 to 0.93,
        // within the ground's 0.02 to 0.98.
        for (var k = 0; k < 6; k++)
            p.FillRect(At(r, 0.06f + k * 0.16f, 0.7f), Size(r, 0.07f, 0.1f), Palette.Darker(Palette.Timber, 0.2f));
        p.DrawLine(At(r, 0.03f, 0.72f), At(r, 0.97f, 0.72f), Len(r, 0.04f), Palette.Steel);
    }

    private static void Car(IPainter p, Rect r)
    {
        // The gold load is a whole disc reaching down to y = 0.6; the body drawn next covers it
        // from 0.42, so only a heap shows above the rim.
        p.FillCircle(At(r, 0.5f, 0.4f), Len(r, 0.2f), Palette.GoldDeep);
        p.FillCircle(At(r, 0.5f, 0.4f), Len(r, 0.17f), Palette.Gold);
        p.FillCircle(At(r, 0.44f, 0.34f), Len(r, 0.04f), Shine);
        Blob(p, r, 0.1f, 0.42f, 0.9f, 0.74f, 0.07f, Palette.CarBlue);
        p.FillRect(At(r, 0.1f, 0.5f), Size(r, 0.8f, 0.05f), Palette.Lighter(Palette.CarBlue, 0.3f));
        Wheel(p, At(r, 0.3f, 0.8f), Len(r, 0.12f));
        Wheel(p, At(r, 0.7f, 0.8f), Len(r, 0.12f));
    }

    private static void Tap(IPainter p, Rect r)
    {
        var c = At(r, 0.38f, 0.36f);
        p.FillRing(c, Len(r, 0.33f), Len(r, 0.27f), 0f, MathF.Tau, new Color(Palette.GemLight, 0.55f));
        p.FillRing(c, Len(r, 0.2f), Len(r, 0.14f), 0f, MathF.Tau, Palette.GemLight);
        // The pointer's tip is the rings' centre (0.38, 0.36), so the two must move together. It
        // is drawn last to lie over the rings.
        Span<Vector2> pointer = [At(r, 0.38f, 0.36f), At(r, 0.86f, 0.62f), At(r, 0.62f, 0.68f), At(r, 0.78f, 0.94f),
            At(r, 0.68f, 0.98f), At(r, 0.53f, 0.72f), At(r, 0.4f, 0.88f)];
        Shape(p, pointer, Color.White, r);
    }

    private static void Speedo(IPainter p, Rect r)
    {
        var c = At(r, 0.5f, 0.66f);
        p.FillCircle(c, Len(r, 0.47f), Palette.Darker(Palette.Ink, 0.1f));
        // The three bands share the upper half without gaps: green π to 1.4π, gold to 1.75π, red
        // to 2π. When one sweep changes, the next start must follow, and the sweeps must still add
        // up to π.
        p.FillRing(c, Len(r, 0.4f), Len(r, 0.3f), MathF.PI, MathF.PI * 0.4f, Palette.Positive);
        p.FillRing(c, Len(r, 0.4f), Len(r, 0.3f), MathF.PI * 1.4f, MathF.PI * 0.35f, Palette.Gold);
        p.FillRing(c, Len(r, 0.4f), Len(r, 0.3f), MathF.PI * 1.75f, MathF.PI * 0.25f, Palette.Negative);
        // The needle points to about 1.74π, at the top end of the gold band.
        p.DrawLine(c, At(r, 0.76f, 0.38f), Len(r, 0.07f), Color.White);
        p.FillCircle(c, Len(r, 0.08f), Palette.Steel);
        // Drawn last in the dial's own colour, this base hides the hub below y = 0.68, so the hub
        // looks sunk into it.
        p.FillRect(At(r, 0.03f, 0.68f), Size(r, 0.94f, 0.32f), Palette.Darker(Palette.Ink, 0.1f));
    }

    private static void Wrench(IPainter p, Rect r)
    {
        var edge = Palette.Darker(Palette.Steel);
        // The same line twice, wide and dark, then narrower and light, leaves an edge of 0.035 on
        // both sides.
        p.DrawLine(At(r, 0.2f, 0.82f), At(r, 0.62f, 0.4f), Len(r, 0.2f), edge);
        p.DrawLine(At(r, 0.2f, 0.82f), At(r, 0.62f, 0.4f), Len(r, 0.13f), Palette.Steel);
        p.FillCircle(At(r, 0.2f, 0.82f), Len(r, 0.1f), edge);
        p.FillCircle(At(r, 0.2f, 0.82f), Len(r, 0.045f), Palette.Lighter(Palette.Steel));
        var head = At(r, 0.68f, 0.33f);
        // The ring runs from −0.1π to 1.45π, and the open 0.45π faces up and to the right as the
        // jaws.
        p.FillRing(head, Len(r, 0.26f), Len(r, 0.11f), -MathF.PI * 0.1f, MathF.PI * 1.55f, edge);
        // The light ring starts 0.05π later and ends 0.05π earlier than the dark one, so the edge
        // shows at the jaw tips too.
        p.FillRing(head, Len(r, 0.21f), Len(r, 0.14f), -MathF.PI * 0.05f, MathF.PI * 1.45f, Palette.Steel);
        p.DrawLine(At(r, 0.3f, 0.68f), At(r, 0.52f, 0.46f), Len(r, 0.03f), Shine);
    }

    // A car or an engine with a green plus in the top-right corner: buying one more.
    private static void WithPlus(IPainter p, Rect r, bool engine)
    {
        // Car and Train work in shares of the rectangle they get, so a smaller one shrinks the
        // whole picture, outlines included. It ends at x = 0.86 and y = 0.98, and the badge then
        // covers its upper right part.
        var picture = new Rect(At(r, 0f, 0.12f), Size(r, 0.86f, 0.86f));
        if (engine)
            Train(p, picture);
        else
            Car(p, picture);
        var c = At(r, 0.78f, 0.22f);
        p.FillCircle(c, Len(r, 0.21f), Palette.Darker(Palette.Positive));
        p.FillCircle(c, Len(r, 0.17f), Palette.Positive);
        // FillRect takes the top-left corner, so half of each bar's size is taken from the centre:
        // a bar 0.2 by 0.06 starts at c − (0.1, 0.03).
        p.FillRect(c - Size(r, 0.1f, 0.03f), Size(r, 0.2f, 0.06f), Color.White);
        p.FillRect(c - Size(r, 0.03f, 0.1f), Size(r, 0.06f, 0.2f), Color.White);
    }

    private static void Swap(IPainter p, Rect r)
    {
        // The heads reach 0.17 above and below their line, so they span 0.13 to 0.47 and 0.53 to
        // 0.87 and stay apart.
        Arrow(p, r, 0.3f, 1f, Palette.Gold);
        Arrow(p, r, 0.7f, -1f, Palette.GemLight);
    }

    // A thick arrow across the icon at height y, pointing right (1) or left (−1).
    private static void Arrow(IPainter p, Rect r, float y, float direction, Color color)
    {
        // Mirrors a share about the middle: with direction −1 the tip at 0.93 lands at 0.07, with
        // 1 it stays. Another value would stretch or shrink the arrow. Mirroring also reverses the
        // way the points run round the shape.
        float X(float share) => 0.5f + direction * (share - 0.5f);
        Span<Vector2> arrow = [At(r, X(0.08f), y - 0.07f), At(r, X(0.6f), y - 0.07f), At(r, X(0.6f), y - 0.17f),
            At(r, X(0.93f), y), At(r, X(0.6f), y + 0.17f), At(r, X(0.6f), y + 0.07f), At(r, X(0.08f), y + 0.07f)];
        Shape(p, arrow, color, r);
    }

    private static void Spray(IPainter p, Rect r)
    {
        // The cap is 0.14 high, below the 0.15 at which Blob adds a shine, so it stays plain.
        Blob(p, r, 0.46f, 0.14f, 0.64f, 0.28f, 0.03f, Palette.Steel);
        p.FillRect(At(r, 0.34f, 0.17f), Size(r, 0.14f, 0.06f), Palette.Iron);
        Blob(p, r, 0.36f, 0.28f, 0.74f, 0.94f, 0.1f, Palette.Negative);
        Blob(p, r, 0.36f, 0.5f, 0.74f, 0.7f, 0.02f, Palette.Gold);
        // Four drops of paint, clear of the can and the nozzle to their right.
        p.FillCircle(At(r, 0.2f, 0.12f), Len(r, 0.06f), Palette.GemLight);
        p.FillCircle(At(r, 0.1f, 0.24f), Len(r, 0.05f), Palette.Gold);
        p.FillCircle(At(r, 0.22f, 0.32f), Len(r, 0.045f), Palette.Positive);
        p.FillCircle(At(r, 0.08f, 0.08f), Len(r, 0.035f), Palette.Gem);
    }

    private static void Shop(IPainter p, Rect r)
    {
        // The handle is an upper half ring whose ends stop at y = 0.34; the bag starts at 0.32 and
        // is drawn over them.
        p.FillRing(At(r, 0.5f, 0.34f), Len(r, 0.22f), Len(r, 0.15f), MathF.PI, MathF.PI, Palette.Darker(Palette.Gem));
        Blob(p, r, 0.14f, 0.32f, 0.86f, 0.94f, 0.1f, Palette.Gem);
        Gem(p, new Rect(At(r, 0.3f, 0.44f), Size(r, 0.4f, 0.4f)));
    }

    private static void Close(IPainter p, Rect r)
    {
        // Plain white strokes with no outline or disc behind them, unlike Cross, so the icon needs
        // a darker background to be seen.
        p.DrawLine(At(r, 0.24f, 0.24f), At(r, 0.76f, 0.76f), Len(r, 0.16f), Color.White);
        p.DrawLine(At(r, 0.76f, 0.24f), At(r, 0.24f, 0.76f), Len(r, 0.16f), Color.White);
    }
}
