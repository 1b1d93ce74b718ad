/*
 * Paints one car as a stack of flat shapes, where each call covers what came before, so the order
 * of calls decides what is seen. Draw goes from back to front: bogie frames, wheels, then the
 * body, which DrawBody picks by variety. The three stages are public and take the same tier, so a
 * caller that runs them separately must keep that order and pass one tier to all. Measures come
 * from VehicleSizes.Car(tier) and are laid out around x = 0, which keeps the stages lined up
 * without passing positions between them.
 */
using Microsoft.Xna.Framework;

namespace Hillrail.Art;

/// <summary>
/// Draws a car facing +x with its wheels on the rail at y = 0, on two bogies. Variety 1 is an open hopper heaped with gold,
/// 2 a box car, 3 a tank car; higher tiers are bigger and gain stripes, rivets, gold trim and a lamp.
/// </summary>
public static class CarPainter
{
    /// <summary>
    /// Scratch corners that Hopper refills between its two p.Shape calls. This relies on the
    /// painter being done with the array when the call returns, and on one hopper being drawn at a
    /// time.
    /// </summary>
    private static readonly Vector2[] Shape = new Vector2[4];

    /// <summary>The radius of the bogie wheels, in local units.</summary>
    public static float WheelRadius(int tier) => 0.12f + 0.003f * tier;

    /// <summary>Draws a car of <paramref name="tier"/> and <paramref name="variety"/> (1 to 3) in <paramref name="livery"/>.</summary>
    public static void Draw(LocalPainter p, int tier, int variety, Livery livery, float wheelAngle, bool loaded)
    {
        DrawBogies(p, tier);
        DrawWheels(p, tier, livery, wheelAngle);
        DrawBody(p, tier, variety, livery, loaded);
    }

    /// <summary>The two bogies' frames, behind their wheels (the bogies stand apart, so neither covers the other's wheels).</summary>
    public static void DrawBogies(LocalPainter p, int tier)
    {
        var size = VehicleSizes.Car(tier);
        // The frame hangs on the wheel radius so it stays across the axles as wheels grow: at tier
        // 10 the radius is 0.15 and the frame starts at 0.105.
        var r = WheelRadius(tier);
        for (var i = 0; i < 2; i++)
            p.Box(new Vector2(BogieX(size, i) - 0.26f, r * 0.7f), new Vector2(0.52f, 0.08f), 0.03f, Palette.Iron);
    }

    /// <summary>The bogies' four wheels, turned by <paramref name="wheelAngle"/>.</summary>
    public static void DrawWheels(LocalPainter p, int tier, Livery livery, float wheelAngle)
    {
        var size = VehicleSizes.Car(tier);
        var r = WheelRadius(tier);
        for (var i = 0; i < 2; i++)
        {
            var cx = BogieX(size, i);
            // The centre is one radius up, which puts the bottom of the wheel on the rail at y = 0
            // at any tier.
            WheelPainter.Draw(p, new Vector2(cx - 0.15f, r), r, wheelAngle, livery.Trim);
            WheelPainter.Draw(p, new Vector2(cx + 0.15f, r), r, wheelAngle, livery.Trim);
        }
    }

    /// <summary>What stands in front of the wheels: the frame, the body of the variety and, from tier 22, the lamp.</summary>
    public static void DrawBody(LocalPainter p, int tier, int variety, Livery livery, bool loaded)
    {
        var size = VehicleSizes.Car(tier);
        // The frame spans 0.2 to 0.3 in height; the hopper and the box car stand directly on its
        // top edge.
        p.Box(new Vector2(-size.X / 2f, 0.2f), new Vector2(size.X, 0.1f), 0.03f, Palette.Iron);
        switch (variety)
        {
            case 2:
                BoxCar(p, tier, livery, size);
                break;
            case 3:
                TankCar(p, tier, livery, size);
                break;
            // Any variety other than 2 or 3 ends up here, and only the hopper makes use of loaded.
            default:
                Hopper(p, tier, livery, size, loaded);
                break;
        }
        if (tier >= 22)
            p.Disc(new Vector2(size.X / 2f - 0.08f, 0.42f), 0.05f, Palette.Lamp);
    }

    /// <summary>
    /// Bogie 0 gives -1 and bogie 1 gives +1, each 0.34 in from its end: a car 3 long has them at
    /// -1.16 and 1.16.
    /// </summary>
    private static float BogieX(Vector2 size, int bogie) => (bogie * 2 - 1) * (size.X / 2f - 0.34f);

    private static void Hopper(LocalPainter p, int tier, Livery livery, Vector2 size, bool loaded)
    {
        var half = size.X / 2f;
        // The heap goes first so that the walls cover its lower part and only the gold above the
        // rim shows.
        if (loaded)
            GoldHeap(p, size);
        Shape[0] = new Vector2(-half + 0.14f, 0.3f);
        Shape[1] = new Vector2(half - 0.14f, 0.3f);
        Shape[2] = new Vector2(half, size.Y);
        Shape[3] = new Vector2(-half, size.Y);
        p.Shape(Shape, Palette.Darker(livery.Primary, 0.45f));
        // The same outline drawn slightly smaller in the livery colour, leaving the darker one
        // showing as an edge.
        Shape[0] = new Vector2(-half + 0.17f, 0.33f);
        Shape[1] = new Vector2(half - 0.17f, 0.33f);
        Shape[2] = new Vector2(half - 0.04f, size.Y - 0.04f);
        Shape[3] = new Vector2(-half + 0.04f, size.Y - 0.04f);
        p.Shape(Shape, livery.Primary);
        p.RawBox(new Vector2(-half + 0.02f, size.Y - 0.08f), new Vector2(size.X - 0.04f, 0.07f), 0.03f, Palette.Lighter(livery.Primary, 0.3f));
        // Whole-number division adds a rib every six tiers: 3 up to tier 5, 4 from tier 6, 5 from
        // tier 12.
        var ribs = 3 + tier / 6;
        for (var i = 1; i <= ribs; i++)
        {
            var x = -half + size.X * i / (ribs + 1);
            // The foot is pulled towards the middle to lean with the sloping walls: a rib at x =
            // 0.5 starts at 0.45.
            p.Bar(new Vector2(x * 0.9f, 0.34f), new Vector2(x, size.Y - 0.06f), 0.04f, Palette.Darker(livery.Primary, 0.25f));
        }
        Stripes(p, tier, livery, -half + 0.1f, half - 0.1f, 0.3f + (size.Y - 0.3f) * 0.45f);
    }

    private static void GoldHeap(LocalPainter p, Vector2 size)
    {
        var half = size.X / 2f - 0.12f;
        for (var i = 0; i < 5; i++)
        {
            // Centres the discs in five equal slots: with half = 1 they sit at -0.8, -0.4, 0, 0.4
            // and 0.8.
            var x = -half + (2 * half) * (i + 0.5f) / 5f;
            var r = 0.12f + 0.03f * (i % 2);
            p.RawDisc(new Vector2(x, size.Y + 0.02f), r, Palette.GoldDeep);
            p.RawDisc(new Vector2(x - 0.02f, size.Y + 0.04f), r * 0.75f, Palette.Gold);
        }
    }

    private static void BoxCar(LocalPainter p, int tier, Livery livery, Vector2 size)
    {
        var half = size.X / 2f;
        p.Box(new Vector2(-half + 0.03f, 0.3f), new Vector2(size.X - 0.06f, size.Y - 0.36f), 0.05f, livery.Primary);
        // The roof overlaps the top 0.04 of the body, so no gap shows between them, and juts out
        // 0.02 at each end.
        p.Box(new Vector2(-half - 0.02f, size.Y - 0.1f), new Vector2(size.X + 0.04f, 0.1f), 0.04f, livery.Secondary);
        var doorW = size.X * 0.3f;
        p.RawBox(new Vector2(-doorW / 2f, 0.36f), new Vector2(doorW, size.Y - 0.5f), 0.03f, Palette.Darker(livery.Primary, 0.2f));
        // The two braces join opposite corners of the door panel, so their ends must move with its
        // measures.
        p.Bar(new Vector2(-doorW / 2f, 0.36f), new Vector2(doorW / 2f, size.Y - 0.14f), 0.03f, Palette.Darker(livery.Primary, 0.35f));
        p.Bar(new Vector2(doorW / 2f, 0.36f), new Vector2(-doorW / 2f, size.Y - 0.14f), 0.03f, Palette.Darker(livery.Primary, 0.35f));
        if (tier >= 8)
            Planks(p, livery, half, size.Y);
        // Two separate spans keep the stripes off the door: on a car 2 long the left one runs from
        // -0.92 to -0.36.
        Stripes(p, tier, livery, -half + 0.08f, -doorW / 2f - 0.06f, size.Y * 0.55f);
        Stripes(p, tier, livery, doorW / 2f + 0.06f, half - 0.08f, size.Y * 0.55f);
    }

    private static void Planks(LocalPainter p, Livery livery, float half, float height)
    {
        // Rows climb by 0.12 and stop short of the roof: a height of 1 gives 0.44, 0.56, 0.68 and
        // 0.80.
        for (var y = 0.44f; y < height - 0.16f; y += 0.12f)
        {
            p.Bar(new Vector2(-half + 0.06f, y), new Vector2(-half + 0.2f, y), 0.02f, Palette.Lighter(livery.Primary, 0.25f));
            p.Bar(new Vector2(half - 0.2f, y), new Vector2(half - 0.06f, y), 0.02f, Palette.Lighter(livery.Primary, 0.25f));
        }
    }

    private static void TankCar(LocalPainter p, int tier, Livery livery, Vector2 size)
    {
        var half = size.X / 2f;
        var h = (size.Y - 0.34f) * 0.9f;
        // Drawn before the tank, whose top lies at 0.34 + h and so hides the lowest 0.04 of this
        // dome.
        p.Box(new Vector2(-0.1f, 0.3f + h), new Vector2(0.2f, 0.12f), 0.05f, livery.Secondary);
        p.Box(new Vector2(-half + 0.05f, 0.34f), new Vector2(size.X - 0.1f, h), h / 2f, livery.Primary);
        p.RawBox(new Vector2(-half + 0.2f, 0.34f + h * 0.62f), new Vector2(size.X - 0.4f, h * 0.14f), h * 0.07f, Palette.Lighter(livery.Primary, 0.45f));
        var bands = tier >= 6 ? 3 : 2;
        for (var i = 1; i <= bands; i++)
        {
            // Dividing by one more than the count keeps bands off the ends: two fall at the
            // thirds, three at the quarters.
            var x = -half + size.X * i / (bands + 1);
            p.Bar(new Vector2(x, 0.36f), new Vector2(x, 0.32f + h), 0.04f, tier >= 6 ? livery.Trim : livery.Secondary);
        }
        Stripes(p, tier, livery, -half + 0.3f, half - 0.3f, 0.34f + h * 0.35f);
    }

    private static void Stripes(LocalPainter p, int tier, Livery livery, float x0, float x1, float y)
    {
        // Besides low tiers, this drops a span with no length, as when a short box car leaves no
        // room beside its door.
        if (tier < 6 || x1 <= x0)
            return;
        p.Bar(new Vector2(x0, y), new Vector2(x1, y), 0.05f, livery.Trim);
        if (tier >= 12)
            p.Bar(new Vector2(x0, y - 0.09f), new Vector2(x1, y - 0.09f), 0.03f, livery.Secondary);
        if (tier >= 18)
            p.Bar(new Vector2(x0, y + 0.08f), new Vector2(x1, y + 0.08f), 0.03f, Palette.Gold);
    }
}
