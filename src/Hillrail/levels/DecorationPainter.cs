/*
 * Turns one placed decoration into painter calls, built upwards from its foot with y growing
 * upwards. Draw derives a shade from the variety and branches on the kind; for plants DrawPlant
 * branches again on the ground look, so the same placed plant comes out as a pine under one look
 * and a cactus under another. Within a shape the order of calls is the layering: enlarged dark
 * shapes go down first and the fills cover all but their rim. Trunk and Capsule do both steps for
 * their callers. Pines pass their corners through two shared static arrays, so two pines must not
 * be drawn at the same time.
 */
using Hillrail.Art;
using Hillrail.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Hillrail.Levels;

/// <summary>
/// Paints the decorations from shapes: each shape gets a darker outline of its own hue, a soft shadow side and one
/// highlight. The variety number shades a decoration a little lighter or darker so a row never looks copied.
/// </summary>
public static class DecorationPainter
{
    /// <summary>
    /// In the same units as the foot and not multiplied by the decoration's scale, so small and
    /// large decorations get a rim of about equal width.
    /// </summary>
    private const float Outline = 0.05f;

    // Nine corners: the three tiers of a pine.
    private static readonly Vector2[] Tiers = new Vector2[9];
    /// <summary>
    /// The corners of one snow triangle. Like the tiers' array it is overwritten before each fill
    /// to avoid an allocation per pine, which relies on the painter having read the corners by the
    /// time its call returns.
    /// </summary>
    private static readonly Vector2[] SnowCap = new Vector2[3];

    /// <summary>Paints one decoration in the ground look's colours.</summary>
    public static void Draw(IPainter painter, Decoration d, GroundLook look)
    {
        // Variety 1 is the neutral colour: the placer's varieties 0, 1 and 2 give -0.08, 0 and
        // 0.08.
        var shade = (d.Variety - 1) * 0.08f;
        switch (d.Kind)
        {
            case DecorationKind.Plant:
                DrawPlant(painter, d, look, Vary(look.Leaves, shade));
                break;
            case DecorationKind.Bush:
                DrawBush(painter, d.Foot, d.Scale * 0.5f, Vary(Palette.Darker(look.Leaves, 0.1f), shade));
                break;
            case DecorationKind.Rock:
                DrawRock(painter, d.Foot, d.Scale * 0.35f, Vary(GroundColors.Stone, shade));
                break;
            // Posts take their colours from the fixed timber, so neither the variety nor the
            // ground look changes them; scale 1 gives a height of 1.6.
            case DecorationKind.Post:
                DrawPost(painter, d.Foot, d.Scale * 1.6f);
                break;
        }
    }

    /// <summary>
    /// The sign picks the direction and is removed for the darker case: -0.08 darkens by 0.08.
    /// </summary>
    private static Color Vary(Color c, float shade) => shade >= 0f ? Palette.Lighter(c, shade) : Palette.Darker(c, -shade);

    private static void DrawPlant(IPainter painter, Decoration d, GroundLook look, Color color)
    {
        switch (look.Plant)
        {
            case PlantShape.Broadleaf:
                DrawBroadleaf(painter, d.Foot, d.Scale, color);
                break;
            case PlantShape.Pine:
                DrawPine(painter, d.Foot, d.Scale, color, look.Detail);
                break;
            case PlantShape.Cactus:
                DrawCactus(painter, d.Foot, d.Scale * 0.9f, color);
                break;
            case PlantShape.Reed:
                DrawReeds(painter, d.Foot, d.Scale, color);
                break;
        }
    }

    private static void DrawBroadleaf(IPainter painter, Vector2 foot, float s, Color leaves)
    {
        // The trunk's top at 1.1 s lies behind the crown's circles, which are painted later, so it
        // needs no outline of its own there.
        Trunk(painter, foot, 0.09f * s, 1.1f * s);
        var crown = foot + new Vector2(0f, 1.35f * s);
        var dark = Palette.Darker(leaves, 0.3f);
        // All three dark circles come before any leaf circle; painting each outline with its own
        // fill would leave dark arcs across the middle of the crown.
        painter.FillCircle(crown + new Vector2(-0.32f, -0.12f) * s, 0.42f * s + Outline, dark);
        painter.FillCircle(crown + new Vector2(0.32f, -0.12f) * s, 0.42f * s + Outline, dark);
        painter.FillCircle(crown + new Vector2(0f, 0.2f) * s, 0.5f * s + Outline, dark);
        painter.FillCircle(crown + new Vector2(-0.32f, -0.12f) * s, 0.42f * s, Palette.Darker(leaves, 0.12f));
        painter.FillCircle(crown + new Vector2(0.32f, -0.12f) * s, 0.42f * s, leaves);
        painter.FillCircle(crown + new Vector2(0f, 0.2f) * s, 0.5f * s, leaves);
        painter.FillCircle(crown + new Vector2(-0.14f, 0.36f) * s, 0.18f * s, Palette.Lighter(leaves, 0.3f));
    }

    private static void DrawPine(IPainter painter, Vector2 foot, float s, Color needles, Color snow)
    {
        Trunk(painter, foot, 0.08f * s, 0.6f * s);
        // The 8 percent enlargement alone would lift the lowest base from 0.45 to 0.486 at s = 1
        // and leave its lower edge without a rim; the drop brings it to 0.436.
        FillTiers(painter, foot, s * 1.08f, Palette.Darker(needles, 0.35f), -Outline);
        FillTiers(painter, foot, s, needles, 0f);
        // Snow goes on after all the tiers, since each lower tip lies inside the tier above and
        // would be covered. A cap starts 0.05 s below its tier's tip: 1.25 against 1.30 for the
        // lowest.
        for (var t = 0; t < 3; t++)
        {
            var apex = foot + new Vector2(0f, (1.25f + t * 0.5f) * s);
            SnowCap[0] = apex;
            SnowCap[1] = apex + new Vector2(-0.16f, -0.2f) * s;
            SnowCap[2] = apex + new Vector2(0.16f, -0.2f) * s;
            painter.FillTriangles(SnowCap, snow);
        }
    }

    private static void FillTiers(IPainter painter, Vector2 foot, float s, Color color, float drop)
    {
        for (var t = 0; t < 3; t++)
        {
            // At s = 1 without a drop the bases stand at 0.45, 0.95 and 1.45 and the tips at 1.30,
            // 1.80 and 2.30, so neighbouring tiers overlap by 0.35 while the half width shrinks
            // from 0.62 to 0.34.
            var baseY = (0.45f + t * 0.5f) * s + drop;
            var half = (0.62f - t * 0.14f) * s;
            Tiers[3 * t] = foot + new Vector2(-half, baseY);
            Tiers[3 * t + 1] = foot + new Vector2(half, baseY);
            Tiers[3 * t + 2] = foot + new Vector2(0f, baseY + 0.85f * s);
        }
        painter.FillTriangles(Tiers, color);
    }

    private static void DrawCactus(IPainter painter, Vector2 foot, float s, Color green)
    {
        var dark = Palette.Darker(green, 0.3f);
        // The body comes first because both arms run into it: the left one ends at -0.05 s and the
        // right one starts at 0.05 s, inside the body's half width of 0.14 s. Each arm is an
        // upright capsule and a level one sharing their outer lower corner.
        Capsule(painter, foot + new Vector2(-0.14f, 0f) * s, new Vector2(0.28f, 1.5f) * s, dark, green);
        Capsule(painter, foot + new Vector2(-0.5f, 0.55f) * s, new Vector2(0.2f, 0.6f) * s, dark, green);
        Capsule(painter, foot + new Vector2(-0.5f, 0.55f) * s, new Vector2(0.45f, 0.18f) * s, dark, green);
        Capsule(painter, foot + new Vector2(0.3f, 0.75f) * s, new Vector2(0.2f, 0.5f) * s, dark, green);
        Capsule(painter, foot + new Vector2(0.05f, 0.75f) * s, new Vector2(0.45f, 0.18f) * s, dark, green);
        painter.FillRect(foot + new Vector2(-0.06f, 0.2f) * s, new Vector2(0.04f, 1.1f) * s, Palette.Lighter(green, 0.3f));
    }

    private static void DrawReeds(IPainter painter, Vector2 foot, float s, Color reed)
    {
        var dark = Palette.Darker(reed, 0.35f);
        for (var k = -2; k <= 2; k++)
        {
            // The squared term is positive on both sides, so the clump leans right: the outer tips
            // sit at -0.16 and 0.32. Height falls from 1.1 s in the middle to 0.8 s at the edges.
            var tip = foot + new Vector2(k * 0.12f + k * k * 0.02f, (1.1f - MathF.Abs(k) * 0.15f) * s);
            painter.DrawLine(foot + new Vector2(k * 0.05f, 0f), tip, 0.05f * s, reed);
            // Stems -2, 0 and 2 carry a head, which ends 0.04 s below the tip so the stalk shows
            // above it.
            if (k % 2 == 0)
                painter.FillRoundedRect(tip + new Vector2(-0.05f, -0.3f) * s, new Vector2(0.1f, 0.26f) * s, 0.05f * s, dark);
        }
    }

    private static void DrawBush(IPainter painter, Vector2 foot, float r, Color leaves)
    {
        var dark = Palette.Darker(leaves, 0.3f);
        // The side circles reach 0.25 r below the foot, so the bush meets the ground without a
        // gap.
        painter.FillCircle(foot + new Vector2(-0.5f, 0.35f) * r, 0.6f * r + Outline, dark);
        painter.FillCircle(foot + new Vector2(0.5f, 0.35f) * r, 0.6f * r + Outline, dark);
        painter.FillCircle(foot + new Vector2(0f, 0.6f) * r, 0.75f * r + Outline, dark);
        painter.FillCircle(foot + new Vector2(-0.5f, 0.35f) * r, 0.6f * r, leaves);
        painter.FillCircle(foot + new Vector2(0.5f, 0.35f) * r, 0.6f * r, Palette.Darker(leaves, 0.1f));
        painter.FillCircle(foot + new Vector2(0f, 0.6f) * r, 0.75f * r, leaves);
        painter.FillCircle(foot + new Vector2(-0.2f, 0.95f) * r, 0.22f * r, Palette.Lighter(leaves, 0.3f));
    }

    private static void DrawRock(IPainter painter, Vector2 foot, float r, Color stone)
    {
        var size = new Vector2(2.2f, 1.3f) * r;
        // Centres the rock on the foot and sinks it by a fixed 0.1, which hides its rounded lower
        // edge on level ground less as the rock grows.
        var min = foot - new Vector2(size.X / 2f, 0.1f);
        painter.FillRoundedRect(min - new Vector2(Outline), size + new Vector2(2f * Outline), 0.5f * r + Outline, Palette.Darker(stone, 0.35f));
        painter.FillRoundedRect(min, size, 0.5f * r, stone);
        painter.FillRoundedRect(min + new Vector2(size.X * 0.55f, 0f), new Vector2(size.X * 0.45f, size.Y * 0.7f), 0.4f * r, Palette.Darker(stone, 0.12f));
        painter.FillRoundedRect(min + new Vector2(size.X * 0.2f, size.Y * 0.6f), new Vector2(size.X * 0.3f, size.Y * 0.2f), 0.1f * r, Palette.Lighter(stone, 0.3f));
    }

    // A telegraph pole with its cross-arm and two insulators.
    private static void DrawPost(IPainter painter, Vector2 foot, float h)
    {
        // Only the height follows the scale; the pole's width, the arm and the insulators keep
        // their size.
        var wood = GroundColors.Timber;
        var dark = Palette.Darker(wood, 0.35f);
        painter.FillRect(foot + new Vector2(-0.07f - Outline, 0f), new Vector2(0.14f + 2f * Outline, h + Outline), dark);
        painter.FillRect(foot + new Vector2(-0.07f, 0f), new Vector2(0.14f, h), wood);
        painter.FillRect(foot + new Vector2(0.02f, 0f), new Vector2(0.05f, h), Palette.Darker(wood, 0.12f));
        var arm = foot + new Vector2(-0.4f, h - 0.25f);
        painter.FillRect(arm - new Vector2(Outline), new Vector2(0.8f, 0.1f) + new Vector2(2f * Outline), dark);
        painter.FillRect(arm, new Vector2(0.8f, 0.1f), wood);
        // The centre is 0.06 above the arm's top edge, equal to the radius, so the insulator just
        // rests on the arm.
        painter.FillCircle(arm + new Vector2(0.1f, 0.16f), 0.06f, Palette.Glass);
        painter.FillCircle(arm + new Vector2(0.7f, 0.16f), 0.06f, Palette.Glass);
    }

    private static void Trunk(IPainter painter, Vector2 foot, float halfWidth, float height)
    {
        // The rim widens the sides only; top and bottom stay level with the bark.
        painter.FillRect(foot + new Vector2(-halfWidth - Outline, 0f), new Vector2(2f * (halfWidth + Outline), height), Palette.Darker(GroundColors.Bark, 0.3f));
        painter.FillRect(foot + new Vector2(-halfWidth, 0f), new Vector2(2f * halfWidth, height), GroundColors.Bark);
    }

    private static void Capsule(IPainter painter, Vector2 min, Vector2 size, Color outline, Color fill)
    {
        // Half the shorter side rounds the ends fully, whichever way the capsule lies: 0.45 by
        // 0.18 gives 0.09. The outline's radius grows by the rim so both curves share their
        // centres.
        var r = Math.Min(size.X, size.Y) / 2f;
        painter.FillRoundedRect(min - new Vector2(Outline), size + new Vector2(2f * Outline), r + Outline, outline);
        painter.FillRoundedRect(min, size, r, fill);
    }
}
