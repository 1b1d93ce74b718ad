using Hillrail.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Hillrail.Art;

/// <summary>
/// Draws the flying coins in the world (y up): a gold disc with a dark rim, an inner ring and a shine, or the
/// experience coin in blue-green with a star. A coin spins about its upright axis: a turn of 1 shows its face,
/// 0 its edge, so the disc narrows to an ellipse and widens again as it flies.
/// </summary>
public static class CoinPainter
{
    /// <summary>The experience coin's face.</summary>
    public static readonly Color XpFace = Color.Lerp(Palette.GemLight, Palette.Positive, 0.45f);

    /// <summary>The experience coin's rim and star.</summary>
    public static readonly Color XpDeep = Palette.Darker(XpFace, 0.3f);

    private const int Segments = 28;
    private const int StarPoints = 10;

    // Edge-on, a coin still shows a sliver of its rim.
    private const float ThinnestTurn = 0.12f;

    private static readonly Color Shine = new(255, 255, 255, 190);

    /// <summary>
    /// How wide a coin turned by <paramref name="turn"/> (−1 to 1) shows, as a share of its face: the whole coin is
    /// its face narrowed by this much about its upright axis.
    /// </summary>
    public static float Squeeze(float turn) => MathF.Max(MathF.Abs(turn), ThinnestTurn);

    /// <summary>The face colour of the gold or the experience coin.</summary>
    public static Color FaceOf(bool experience) => experience ? XpFace : Palette.Gold;

    /// <summary>Draws a coin of <paramref name="radius"/> at <paramref name="center"/>, turned by <paramref name="turn"/> (−1 to 1).</summary>
    public static void Paint(IPainter p, Vector2 center, float radius, float turn, bool experience)
    {
        var squeeze = Squeeze(turn);
        var face = FaceOf(experience);
        var deep = experience ? XpDeep : Palette.GoldDeep;
        Ellipse(p, center, radius, squeeze, Palette.Darker(deep));
        Ellipse(p, center, radius * 0.88f, squeeze, deep);
        Ellipse(p, center, radius * 0.74f, squeeze, face);
        if (experience)
            Star(p, center, radius * 0.56f, squeeze, deep);
        else
        {
            Ellipse(p, center, radius * 0.56f, squeeze, deep);
            Ellipse(p, center, radius * 0.47f, squeeze, face);
        }
        var glint = center + new Vector2(-0.32f * radius * squeeze, 0.34f * radius);
        Ellipse(p, glint, radius * 0.16f, squeeze, Shine);
    }

    private static void Ellipse(IPainter p, Vector2 center, float radius, float squeeze, Color color)
    {
        Span<Vector2> outline = stackalloc Vector2[Segments];
        for (var k = 0; k < Segments; k++)
        {
            var (sin, cos) = MathF.SinCos(k * MathF.Tau / Segments);
            outline[k] = center + new Vector2(cos * radius * squeeze, sin * radius);
        }
        p.FillPolygon(outline, color);
    }

    private static void Star(IPainter p, Vector2 center, float radius, float squeeze, Color color)
    {
        Span<Vector2> outline = stackalloc Vector2[StarPoints];
        for (var k = 0; k < StarPoints; k++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI / 2f + k * MathF.PI / 5f);
            var r = k % 2 == 0 ? radius : radius * 0.42f;
            outline[k] = center + new Vector2(cos * r * squeeze, sin * r);
        }
        p.FillPolygon(outline, color);
    }
}
