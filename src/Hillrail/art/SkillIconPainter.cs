/*
 * Builds an icon from filled circles and polygons laid over one another, so the order of the calls
 * decides what stays visible. Paint turns the square into a PaintFrame, lays down the badge, lets
 * Picture choose the drawing by kind, and finishes with Marks. The helpers work in shares of the
 * square with v pointing down, so an icon scales with its rectangle. No state is kept between
 * calls: the same number, kind and square give the same icon.
 */
using Hillrail.Engine.Rendering;
using Hillrail.Engine.UI;
using Hillrail.Engineers;
using Microsoft.Xna.Framework;

namespace Hillrail.Art;

/// <summary>
/// Draws a skill's icon: a round badge in the skill's own colour with a rim of its kind, the kind's picture (a speed
/// arrow, a pointing hand, a bolt over a coin, a coin with a plus, falling coins, an engine with a coin, a swirl of
/// time, a fast clock), and the skill's own mark on the rim, so no two skills look alike.
/// </summary>
public static class SkillIconPainter
{
    /// <summary>
    /// The skill's number picks an entry by remainder, and Marks uses the length too, so adding,
    /// removing or reordering entries recolours existing skills.
    /// </summary>
    private static readonly Color[] Faces =
    [
        new(52, 150, 220), new(226, 96, 40), new(40, 168, 120), new(150, 80, 200), new(214, 64, 56), new(30, 120, 170),
        new(200, 150, 0), new(120, 60, 160), new(40, 140, 200), new(70, 90, 180), new(190, 110, 40), new(160, 60, 110),
        new(60, 60, 150), new(30, 110, 120), new(200, 80, 130), new(150, 110, 20), new(90, 150, 50),
    ];

    /// <summary>Draws skill <paramref name="skillID"/> of <paramref name="kind"/> to fill the square <paramref name="r"/>.</summary>
    public static void Paint(IPainter p, Rect r, int skillID, SkillData.BONUS_TYPE kind)
    {
        // Positions follow both sides of the rectangle but Len follows its width alone, so the
        // rectangle has to be square for circles and polygons to fit together.
        var f = new PaintFrame(r.Min, new Vector2(r.Width, 0f), new Vector2(0f, r.Height));
        // The second remainder keeps the index in range for negative numbers, as C#'s % keeps the
        // sign: with 17 faces, -1 gives -1, then 16, and 17 gives 0.
        var face = Faces[((skillID % Faces.Length) + Faces.Length) % Faces.Length];
        // The face disc, 0.43 against 0.48, leaves a dark rim 0.05 wide, whose colour derives from
        // the skill's number, not its kind.
        p.FillCircle(f.At(0.5f, 0.5f), f.Len(0.48f), Palette.Darker(face, 0.45f));
        p.FillCircle(f.At(0.5f, 0.5f), f.Len(0.43f), face);
        p.FillCircle(f.At(0.44f, 0.38f), f.Len(0.3f), Palette.Lighter(face, 0.15f) with { A = 120 });
        Picture(p, f, kind, face);
        Marks(p, f, skillID);
    }

    private static void Picture(IPainter p, PaintFrame f, SkillData.BONUS_TYPE kind, Color face)
    {
        // Within a case the later shape covers the earlier one, so the bolt lies over its coin. A
        // kind without its own case gets the clock with small arrows.
        switch (kind)
        {
            case SkillData.BONUS_TYPE.SPEED_PASSIVE: Arrows(p, f); break;
            case SkillData.BONUS_TYPE.SPEED_TAP: Hand(p, f, face); break;
            case SkillData.BONUS_TYPE.GOLD_STRIKE: Coin(p, f, 0.5f, 0.62f, 0.18f); Bolt(p, f); break;
            case SkillData.BONUS_TYPE.GOLD_BOOST: Coin(p, f, 0.44f, 0.54f, 0.22f); Plus(p, f); break;
            case SkillData.BONUS_TYPE.GOLD_RAIN: Cloud(p, f); Coin(p, f, 0.36f, 0.66f, 0.09f); Coin(p, f, 0.56f, 0.74f, 0.09f); Coin(p, f, 0.7f, 0.62f, 0.08f); break;
            case SkillData.BONUS_TYPE.GOLD_ENGINE: Engine(p, f); Coin(p, f, 0.68f, 0.34f, 0.12f); break;
            case SkillData.BONUS_TYPE.TIME_WARP: Swirl(p, f); break;
            default: Clock(p, f); Arrows(p, f, 0.78f, 0.12f); break;
        }
    }

    private static void Arrows(IPainter p, PaintFrame f, float x = 0.5f, float scale = 0.3f)
    {
        for (var i = 0; i < 2; i++)
        {
            // With the defaults dx is -0.12, then 0.12, putting the two arrow tips at 0.5 and
            // 0.74.
            var dx = (i - 0.5f) * scale * 0.8f;
            Poly(p, f, Color.White, (x - scale * 0.6f + dx, 0.5f - scale), (x + scale * 0.4f + dx, 0.5f), (x - scale * 0.6f + dx, 0.5f + scale),
                (x - scale * 0.25f + dx, 0.5f));
        }
    }

    // A fingertip pressing, with the ripples of the tap around it.
    private static void Hand(IPainter p, PaintFrame f, Color face)
    {
        p.FillCircle(f.At(0.42f, 0.36f), f.Len(0.24f), Color.White);
        // Discs in the face colour cut the white ones into rings, which is why this method needs
        // the face.
        p.FillCircle(f.At(0.42f, 0.36f), f.Len(0.2f), face);
        p.FillCircle(f.At(0.42f, 0.36f), f.Len(0.13f), Color.White);
        p.FillCircle(f.At(0.42f, 0.36f), f.Len(0.09f), face);
        Poly(p, f, Color.White, (0.38f, 0.36f), (0.48f, 0.36f), (0.52f, 0.56f), (0.7f, 0.6f), (0.72f, 0.8f), (0.46f, 0.84f), (0.34f, 0.62f));
        // Rounds off the flat top of the finger drawn just before.
        p.FillCircle(f.At(0.43f, 0.37f), f.Len(0.05f), Color.White);
    }

    private static void Bolt(IPainter p, PaintFrame f) =>
        Poly(p, f, Palette.Lamp, (0.56f, 0.12f), (0.34f, 0.46f), (0.5f, 0.46f), (0.42f, 0.74f), (0.68f, 0.36f), (0.52f, 0.36f));

    private static void Plus(IPainter p, PaintFrame f)
    {
        Poly(p, f, Color.White, (0.66f, 0.22f), (0.74f, 0.22f), (0.74f, 0.48f), (0.66f, 0.48f));
        Poly(p, f, Color.White, (0.57f, 0.31f), (0.83f, 0.31f), (0.83f, 0.39f), (0.57f, 0.39f));
    }

    private static void Cloud(IPainter p, PaintFrame f)
    {
        p.FillCircle(f.At(0.38f, 0.4f), f.Len(0.13f), Color.White);
        p.FillCircle(f.At(0.55f, 0.34f), f.Len(0.16f), Color.White);
        p.FillCircle(f.At(0.7f, 0.42f), f.Len(0.11f), Color.White);
        // Fills the gaps under the three puffs and ends at 0.52, above the coins that Picture adds
        // afterwards.
        Poly(p, f, Color.White, (0.28f, 0.42f), (0.78f, 0.42f), (0.78f, 0.52f), (0.28f, 0.52f));
    }

    private static void Engine(IPainter p, PaintFrame f)
    {
        Poly(p, f, Color.White, (0.2f, 0.68f), (0.2f, 0.44f), (0.42f, 0.44f), (0.42f, 0.52f), (0.72f, 0.52f), (0.8f, 0.68f));
        Poly(p, f, Color.White, (0.58f, 0.52f), (0.58f, 0.4f), (0.66f, 0.4f), (0.66f, 0.52f));
        p.FillCircle(f.At(0.32f, 0.72f), f.Len(0.07f), Palette.Iron);
        p.FillCircle(f.At(0.62f, 0.72f), f.Len(0.07f), Palette.Iron);
    }

    private static void Swirl(IPainter p, PaintFrame f)
    {
        for (var i = 0; i < 7; i++)
        {
            // Angle, distance and dot size grow together: from a 0.035 dot at distance 0.05 to a
            // 0.083 dot at 0.26, after 5.4 radians, just under a full turn.
            var a = i * 0.9f;
            var d = 0.05f + i * 0.035f;
            p.FillCircle(f.At(0.5f + d * MathF.Cos(a), 0.5f + d * MathF.Sin(a)), f.Len(0.035f + i * 0.008f), Color.White);
        }
    }

    private static void Clock(IPainter p, PaintFrame f)
    {
        p.FillCircle(f.At(0.44f, 0.52f), f.Len(0.24f), Color.White);
        p.FillCircle(f.At(0.44f, 0.52f), f.Len(0.19f), Palette.Ink);
        Poly(p, f, Color.White, (0.42f, 0.54f), (0.42f, 0.38f), (0.46f, 0.38f), (0.46f, 0.54f));
        Poly(p, f, Color.White, (0.42f, 0.5f), (0.56f, 0.56f), (0.54f, 0.6f), (0.42f, 0.54f));
    }

    private static void Coin(IPainter p, PaintFrame f, float u, float v, float radius)
    {
        p.FillCircle(f.At(u, v), f.Len(radius), Palette.GoldDeep);
        p.FillCircle(f.At(u, v), f.Len(radius * 0.8f), Palette.Gold);
        p.FillCircle(f.At(u - radius * 0.25f, v - radius * 0.25f), f.Len(radius * 0.25f), Palette.Lamp);
    }

    // One to three small studs on the rim, placed by the skill's number.
    private static void Marks(IPainter p, PaintFrame f, int skillID)
    {
        // Skill 5 gets 1 + 5 % 3 = 3 studs, starting at 0.6 + 1.85 = 2.45 radians. A negative
        // number can bring the count to zero or below, and then the loop draws none.
        var count = 1 + ((skillID / Faces.Length) + skillID) % 3;
        var start = 0.6f + skillID * 0.37f;
        for (var i = 0; i < count; i++)
        {
            var a = start + i * 0.35f;
            // 0.455 is the middle of the rim, between 0.43 and 0.48.
            p.FillCircle(f.At(0.5f + 0.455f * MathF.Cos(a), 0.5f + 0.455f * MathF.Sin(a)), f.Len(0.035f), Palette.Lamp);
        }
    }

    /// <summary>
    /// Corners are joined in the order given, so list them around the outline; several shapes here
    /// are concave.
    /// </summary>
    private static void Poly(IPainter p, PaintFrame f, Color color, params (float U, float V)[] shares)
    {
        // The points live on the stack, which suits the handful of corners passed here, seven at
        // most.
        Span<Vector2> points = stackalloc Vector2[shares.Length];
        for (var i = 0; i < shares.Length; i++)
            points[i] = f.At(shares[i].U, shares[i].V);
        p.FillPolygon(points, color);
    }
}
