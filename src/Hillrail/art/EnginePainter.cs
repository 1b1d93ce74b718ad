/*
 * Builds a side view of an engine from boxes, discs, bars and four-cornered shapes, handed to a
 * LocalPainter in the vehicle's own units, with x = 0 at the middle of its length. The main sizes
 * follow from the tier, through VehicleSizes.Engine and the small formulas here. Draw paints body,
 * wheels and front in that order because later shapes cover earlier ones; a caller running the
 * passes singly has to keep it. ChimneyTop, LampPoint and CabWindowCentre reuse those formulas, so
 * their points move with the painted parts. One scratch array is shared, so two drawings must not
 * run at once.
 */
using Microsoft.Xna.Framework;

namespace Hillrail.Art;

/// <summary>
/// Draws a steam engine facing +x with its wheels on the rail at y = 0: cab at the back, boiler with domes and a chimney,
/// smokebox, cowcatcher and driving wheels with a connecting rod. Higher tiers are bigger and carry more detail.
/// </summary>
public static class EnginePainter
{
    /// <summary>
    /// Scratch corners for Chimney and Cowcatcher. Each writes all four before calling p.Shape,
    /// which transforms them into its own buffer, so the array can be refilled straight after.
    /// </summary>
    private static readonly Vector2[] Shape = new Vector2[4];

    /// <summary>The point, in local units, where smoke leaves the chimney.</summary>
    public static Vector2 ChimneyTop(int tier)
    {
        var size = VehicleSizes.Engine(tier);
        // The 0.38 has to match cx in Chimney, or smoke drifts off the stack. The height is the
        // stack's top edge, which lies inside the cap that runs from 0.02 below it to 0.06 above.
        return new Vector2(size.X / 2f - 0.38f, BoilerTop(tier) + ChimneyHeight(tier));
    }

    /// <summary>The point, in local units, where the head lamp sits.</summary>
    public static Vector2 LampPoint(int tier) => new(VehicleSizes.Engine(tier).X / 2f - 0.2f, BoilerTop(tier) - 0.08f);

    /// <summary>Draws the engine of <paramref name="tier"/> in <paramref name="livery"/>, wheels turned by <paramref name="wheelAngle"/>.</summary>
    public static void Draw(LocalPainter p, int tier, Livery livery, float wheelAngle)
    {
        DrawBody(p, tier, livery);
        DrawWheels(p, tier, livery, wheelAngle);
        DrawFront(p, tier);
    }

    /// <summary>What stands behind the wheels: frame, boiler, cab and cowcatcher.</summary>
    public static void DrawBody(LocalPainter p, int tier, Livery livery)
    {
        var size = VehicleSizes.Engine(tier);
        var x0 = -size.X / 2f;
        p.Box(new Vector2(x0 + 0.05f, 0.2f), new Vector2(size.X - 0.1f, 0.14f), 0.03f, Palette.Iron);
        // The boiler goes before the cab: its back end reaches 0.06 into the cab's width, and the
        // cab covers the joint.
        Boiler(p, tier, livery, size);
        Cab(p, tier, livery, size);
        Cowcatcher(p, size, livery);
    }

    /// <summary>The wheels and the connecting rod, turned by <paramref name="wheelAngle"/>.</summary>
    public static void DrawWheels(LocalPainter p, int tier, Livery livery, float wheelAngle) =>
        Wheels(p, tier, livery, VehicleSizes.Engine(tier), wheelAngle);

    /// <summary>What stands in front of the wheels: the head lamp from tier 5.</summary>
    public static void DrawFront(LocalPainter p, int tier)
    {
        // Lower tiers draw nothing here, though LampPoint still returns a place for them.
        if (tier >= 5)
            Lamp(p, tier);
    }

    /// <summary>The radius of the driving wheels, in local units.</summary>
    public static float WheelRadius(int tier)
    {
        var count = DrivingWheels(tier);
        // Takes the smaller of the tier's wish and what fits the length less 0.75. Centres stand
        // 2.15 radii apart, so three wheels span 2.15 × 2 + 2 = 6.3 radii. At tier 4 the wish is
        // 0.248, which needs a length of about 2.31; a shorter engine gets the second value.
        return MathF.Min(0.2f + 0.012f * tier, (VehicleSizes.Engine(tier).X - 0.75f) / (2.15f * (count - 1) + 2f));
    }

    /// <summary>
    /// Both WheelRadius and Wheels read this count, so the wheels drawn are the ones the radius was
    /// fitted for.
    /// </summary>
    private static int DrivingWheels(int tier) => tier < 4 ? 2 : 3;

    /// <summary>
    /// The first 0.34 is the top of the frame, where boiler and cab stand; Boiler subtracts it
    /// again to get its height. Tier 5 gives 0.84.
    /// </summary>
    private static float BoilerTop(int tier) => 0.34f + 0.4f + 0.02f * tier;

    private static float ChimneyHeight(int tier) => 0.26f + 0.012f * tier;

    private static void Boiler(LocalPainter p, int tier, Livery livery, Vector2 size)
    {
        var x0 = -size.X / 2f + CabWidth(tier) - 0.04f;
        var x1 = size.X / 2f - 0.12f;
        var top = BoilerTop(tier);
        var h = top - 0.34f;
        // Chimney and domes come first so that the barrel hides their lower ends.
        Chimney(p, tier, livery, size, top);
        Domes(p, tier, livery, x0, x1, top);
        p.Box(new Vector2(x0, 0.34f), new Vector2(x1 - x0, h), h * 0.45f, livery.Primary);
        p.RawBox(new Vector2(x0 + 0.06f, top - h * 0.3f), new Vector2(x1 - x0 - 0.2f, h * 0.14f), h * 0.07f, Palette.Lighter(livery.Primary, 0.4f));
        p.RawBox(new Vector2(x0 + 0.04f, 0.36f), new Vector2(x1 - x0 - 0.08f, h * 0.16f), h * 0.08f, Palette.Darker(livery.Primary, 0.2f));
        // The smokebox covers the front 0.22 of the barrel, which is why the bands are given x1 -
        // 0.22 as their end.
        p.Box(new Vector2(x1 - 0.22f, 0.34f), new Vector2(0.22f, h), h * 0.3f, livery.Secondary);
        if (livery.Pattern != LiveryPattern.Plain)
            Bands(p, tier, livery, x0, x1 - 0.22f, h);
    }

    private static void Bands(LocalPainter p, int tier, Livery livery, float x0, float x1, float h)
    {
        // Whole-number division adds a band at each third tier: tier 2 has two, tier 3 three, tier
        // 6 four.
        var count = 2 + tier / 3;
        for (var i = 1; i <= count; i++)
        {
            // Dividing by count + 1 keeps bands off both ends: three bands stand at a quarter, a
            // half and three quarters. The product is already a float, so the division keeps its
            // fraction.
            var x = x0 + (x1 - x0) * i / (count + 1);
            p.Bar(new Vector2(x, 0.36f), new Vector2(x, 0.32f + h), 0.035f, livery.Trim);
        }
    }

    private static void Chimney(LocalPainter p, int tier, Livery livery, Vector2 size, float top)
    {
        var cx = size.X / 2f - 0.38f;
        var height = ChimneyHeight(tier);
        // The foot starts 0.05 below the boiler's top so no gap shows, and the stack widens from
        // 0.16 to 0.24.
        Shape[0] = new Vector2(cx - 0.08f, top - 0.05f);
        Shape[1] = new Vector2(cx + 0.08f, top - 0.05f);
        Shape[2] = new Vector2(cx + 0.12f, top + height);
        Shape[3] = new Vector2(cx - 0.12f, top + height);
        p.Shape(Shape, Palette.Iron);
        p.RawBox(new Vector2(cx - 0.15f, top + height - 0.02f), new Vector2(0.3f, 0.08f), 0.03f, tier >= 6 ? livery.Trim : Palette.Darker(Palette.Iron, 0.2f));
    }

    private static void Domes(LocalPainter p, int tier, Livery livery, float x0, float x1, float top)
    {
        if (tier < 2)
            return;
        // The centre sits just under the boiler's top, leaving roughly the upper half of the disc
        // in view. Tier 2 brings this dome, tier 4 its trim colour and tier 6 a second one.
        p.Disc(new Vector2(x0 + (x1 - x0) * 0.45f, top - 0.02f), 0.1f + 0.006f * tier, tier >= 4 ? livery.Trim : livery.Secondary);
        if (tier >= 6)
            p.Disc(new Vector2(x0 + (x1 - x0) * 0.7f, top - 0.03f), 0.08f + 0.004f * tier, livery.Trim);
    }

    /// <summary>The middle of the cab window, where the engineer looks out.</summary>
    public static Vector2 CabWindowCentre(int tier)
    {
        var size = VehicleSizes.Engine(tier);
        // Repeats the window's left edge (0.14) and width (CabWidth - 0.26) from Cab, so change
        // them together. At tier 4 the cab is 0.66 wide and the window 0.4, putting x 0.34 from
        // the back.
        return new Vector2(-size.X / 2f + 0.14f + (CabWidth(tier) - 0.26f) / 2f, size.Y - 0.33f);
    }

    private static float CabWidth(int tier) => 0.56f + 0.025f * tier;

    private static void Cab(LocalPainter p, int tier, Livery livery, Vector2 size)
    {
        var x0 = -size.X / 2f;
        var w = CabWidth(tier);
        // Leaves 0.1 for the roof, whose fill then ends at size.Y.
        var top = size.Y - 0.1f;
        p.Box(new Vector2(x0 + 0.02f, 0.34f), new Vector2(w, top - 0.34f), 0.05f, livery.Primary);
        p.Box(new Vector2(x0 - 0.05f, top - 0.02f), new Vector2(w + 0.12f, 0.12f), 0.05f, livery.Secondary);
        p.RawBox(new Vector2(x0 + 0.14f, top - 0.36f), new Vector2(w - 0.26f, 0.24f), 0.04f, Palette.Glass);
        p.RawBox(new Vector2(x0 + 0.16f, top - 0.2f), new Vector2(w * 0.25f, 0.06f), 0.02f, Palette.Lighter(Palette.Glass, 0.6f));
        if (livery.Pattern == LiveryPattern.Checks)
            Checks(p, new Vector2(x0 + 0.08f, 0.42f), livery.Trim);
        else if (livery.Pattern == LiveryPattern.Stars)
            Stars(p, new Vector2(x0 + 0.14f, 0.56f), w - 0.28f, livery.Trim);
        p.Bar(new Vector2(x0 + 0.04f, 0.4f), new Vector2(x0 + w, 0.4f), 0.04f, livery.Trim);
    }

    private static void Checks(LocalPainter p, Vector2 at, Color trim)
    {
        // Odd squares are raised by their own height, 0.06, which makes a two-row checker.
        for (var i = 0; i < 4; i++)
            p.RawBox(at + new Vector2(i * 0.1f, (i & 1) * 0.06f), new Vector2(0.06f, 0.06f), 0.01f, trim);
    }

    private static void Stars(LocalPainter p, Vector2 at, float width, Color trim)
    {
        // The marks are plain discs at the start, middle and end of the width.
        for (var i = 0; i < 3; i++)
            p.Disc(at + new Vector2(width * i / 2f, 0f), 0.045f, trim);
    }

    private static void Cowcatcher(LocalPainter p, Vector2 size, Livery livery)
    {
        var x = size.X / 2f;
        Shape[0] = new Vector2(x - 0.14f, 0.36f);
        // The tip reaches 0.1 beyond half the engine's length, so the drawing is longer than
        // VehicleSizes.Engine says.
        Shape[1] = new Vector2(x + 0.1f, 0.04f);
        Shape[2] = new Vector2(x - 0.14f, 0.04f);
        Shape[3] = new Vector2(x - 0.16f, 0.2f);
        p.Shape(Shape, Palette.Darker(livery.Secondary, 0.1f));
    }

    private static void Wheels(LocalPainter p, int tier, Livery livery, Vector2 size, float angle)
    {
        var count = DrivingWheels(tier);
        var r = WheelRadius(tier);
        var x = -size.X / 2f + 0.32f;
        var first = new Vector2(x, r);
        var last = first;
        for (var i = 0; i < count; i++)
        {
            // A centre at height r rests the rim on the rail. After the loop this holds the
            // foremost driving wheel, which the rod needs.
            last = new Vector2(x + i * 2.15f * r, r);
            WheelPainter.Draw(p, last, r, angle, livery.Trim);
        }
        // The small wheel turns r / 0.12 times as far, so its rim covers the same stretch of rail:
        // with r = 0.24 it turns twice as fast.
        WheelPainter.Draw(p, new Vector2(size.X / 2f - 0.32f, 0.12f), 0.12f, angle * r / 0.12f, livery.Trim);
        // Both ends use the same radius, angle and share, so the rod joins matching points on the
        // first and last driving wheels. It is drawn after them to lie on top.
        var a = WheelPainter.Crank(first, r, angle, 0.5f);
        var b = WheelPainter.Crank(last, r, angle, 0.5f);
        p.Bar(a, b, 0.05f, Palette.Lighter(Palette.Steel, 0.2f));
    }

    private static void Lamp(LocalPainter p, int tier)
    {
        var at = LampPoint(tier);
        // The see-through glow goes under the lamp and has no outline, which would ring it with a
        // dark edge.
        p.RawDisc(at, 0.16f, Palette.Lamp with { A = 70 });
        p.Disc(at, 0.07f, Palette.Lamp);
    }
}
