using Microsoft.Xna.Framework;

namespace Hillrail.Art;

/// <summary>Draws a spoked wheel turned by an angle, so wheels roll as the train moves.</summary>
public static class WheelPainter
{
    private const int Spokes = 6;

    /// <summary>A wheel at <paramref name="center"/> (local units) turned by <paramref name="angle"/> radians.</summary>
    public static void Draw(LocalPainter p, Vector2 center, float radius, float angle, Color hub)
    {
        if (p.KeptWheel(center, radius, angle, hub))
            return;
        p.Disc(center, radius, Palette.Iron);
        p.RawDisc(center, radius * 0.8f, Palette.Steel);
        p.RawDisc(center, radius * 0.66f, Palette.Darker(Palette.Steel, 0.25f));
        for (var i = 0; i < Spokes; i++)
        {
            var a = angle + i * MathHelper.TwoPi / Spokes;
            var tip = center + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius * 0.74f;
            p.Bar(center, tip, radius * 0.12f, Palette.Steel);
        }
        p.RawDisc(center, radius * 0.22f, hub);
    }

    /// <summary>Where a point on the wheel at <paramref name="fraction"/> of its radius sits after turning by <paramref name="angle"/>.</summary>
    public static Vector2 Crank(Vector2 center, float radius, float angle, float fraction) =>
        center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius * fraction;
}
