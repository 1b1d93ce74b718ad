using Hillrail.Engine.Hosting;
using Microsoft.Xna.Framework;

namespace Hillrail.Art;

/// <summary>
/// The window's icon, drawn pixel by pixel: a rounded tile of sky over a green hill, with the red engine on its rail
/// and the sun behind. Every pixel is sampled four times so the edges are smooth.
/// </summary>
public static class WindowIconArt
{
    /// <summary>The icon's side in pixels.</summary>
    public const int Side = 64;

    private const int Samples = 4;

    /// <summary>The icon <paramref name="side"/> pixels wide.</summary>
    public static WindowIcon Paint(int side)
    {
        var pixels = new Color[side * side];
        for (var y = 0; y < side; y++)
        {
            for (var x = 0; x < side; x++)
                pixels[y * side + x] = Pixel(x, y, side);
        }
        return new WindowIcon(side, pixels);
    }

    private static Color Pixel(int x, int y, int side)
    {
        var sum = Vector4.Zero;
        for (var sy = 0; sy < Samples; sy++)
        {
            for (var sx = 0; sx < Samples; sx++)
            {
                var u = (x + (sx + 0.5f) / Samples) / side;
                var v = (y + (sy + 0.5f) / Samples) / side;
                var c = At(u, v);
                sum += new Vector4(c.R, c.G, c.B, 255f) * (c.A / 255f);
            }
        }
        sum /= Samples * Samples;
        return sum.W <= 0f ? Color.Transparent : new Color((int)(sum.X * 255f / sum.W), (int)(sum.Y * 255f / sum.W), (int)(sum.Z * 255f / sum.W), (int)sum.W);
    }

    // The picture at a point of the unit square, y down.
    private static Color At(float u, float v)
    {
        if (!InRoundedSquare(u, v, 0.2f))
            return Color.Transparent;
        if (Disc(u, v, 0.48f, 0.42f, 0.09f) || Disc(u, v, 0.64f, 0.42f, 0.09f))
            return Palette.Iron;
        if (Box(u, v, 0.3f, 0.22f, 0.44f, 0.18f))
            return Palette.EngineRed;
        if (Box(u, v, 0.36f, 0.1f, 0.07f, 0.14f))
            return Palette.Iron;
        if (Box(u, v, 0.58f, 0.15f, 0.16f, 0.1f))
            return Palette.Glass;
        if (Box(u, v, 0f, 0.5f, 1f, 0.05f))
            return Palette.Rail;
        if (v > 0.55f)
            return v > 0.72f ? Palette.Earth : Palette.HillNear;
        if (Disc(u, v, 0.22f, 0.3f, 0.13f))
            return Palette.Sun;
        return Color.Lerp(Palette.SkyTop, Palette.SkyBottom, v / 0.55f);
    }

    private static bool InRoundedSquare(float u, float v, float corner)
    {
        var dx = MathF.Max(MathF.Abs(u - 0.5f) - (0.5f - corner), 0f);
        var dy = MathF.Max(MathF.Abs(v - 0.5f) - (0.5f - corner), 0f);
        return dx * dx + dy * dy <= corner * corner;
    }

    private static bool Disc(float u, float v, float cu, float cv, float r) => (u - cu) * (u - cu) + (v - cv) * (v - cv) <= r * r;

    private static bool Box(float u, float v, float left, float top, float width, float height) =>
        u >= left && u <= left + width && v >= top && v <= top + height;
}
