namespace Hillrail.Levels;

/// <summary>
/// The outlines of the distant layers, one per pattern a biome names: the height of the outline above its base, from
/// 0 to 1 of the layer's height, at a point along the layer measured in repeats (one repeat is one width of the view).
/// </summary>
public static class BackdropShape
{
    /// <summary>The height, 0 to 1, of pattern <paramref name="pattern"/> at <paramref name="u"/> repeats along.</summary>
    public static float Height(string pattern, float u)
    {
        var x = u * MathF.Tau;
        var h = pattern switch
        {
            "rolling_hills" => 0.62f + 0.22f * MathF.Sin(2f * x) + 0.12f * MathF.Sin(5f * x + 1.3f),
            "far_hills" => 0.6f + 0.28f * MathF.Sin(x + 0.4f) + 0.1f * MathF.Sin(3f * x + 2f),
            "pine_ridges" => 0.55f + 0.18f * MathF.Sin(2f * x + 0.5f) + 0.22f * Spikes(u * 46f, 0.5f),
            "maple_crowns" => 0.58f + 0.14f * MathF.Sin(3f * x) + 0.2f * Crowns(u * 18f),
            "snow_caps" => 0.3f + 0.68f * Peaks(u, 5),
            "ice_ridges" => 0.4f + 0.4f * Peaks(u + 0.03f, 9) + 0.12f * Peaks(u, 23),
            "mesas" => 0.42f + 0.45f * Plateaus(u, 4),
            "dunes" => 0.5f + 0.35f * Dune(u * 6f),
            "reed_banks" => 0.45f + 0.12f * MathF.Sin(2f * x) + 0.25f * Spikes(u * 70f, 0.25f),
            "willow_line" => 0.5f + 0.1f * MathF.Sin(2f * x + 1f) + 0.3f * Crowns(u * 12f),
            _ => 0.6f + 0.25f * MathF.Sin(2f * x),
        };
        return Math.Clamp(h, 0f, 1f);
    }

    /// <summary>True for the patterns whose peaks carry snow.</summary>
    public static bool HasSnowCaps(string pattern) => pattern is "snow_caps" or "ice_ridges";

    private static float Fract(float v) => v - MathF.Floor(v);

    // Sharp triangles (pines, reeds) of the given width share, standing on a flat line.
    private static float Spikes(float v, float width)
    {
        var f = Fract(v);
        var d = MathF.Abs(f - 0.5f) / (width / 2f);
        return d >= 1f ? 0f : 1f - d;
    }

    // Round tree tops side by side.
    private static float Crowns(float v)
    {
        var f = Fract(v) * 2f - 1f;
        return MathF.Sqrt(MathF.Max(0f, 1f - f * f));
    }

    // Mountain peaks, count to a repeat: a triangle wave, uneven from one peak to the next and the same every repeat.
    private static float Peaks(float u, int count)
    {
        var v = Fract(u) * count;
        var f = Fract(v);
        var lift = 0.75f + 0.25f * MathF.Sin(MathF.Floor(v) * 2.3f);
        return (1f - MathF.Abs(2f * f - 1f)) * lift;
    }

    // Flat-topped tables with steep sides, count to a repeat.
    private static float Plateaus(float u, int count)
    {
        var v = Fract(u) * count;
        var f = Fract(v);
        var ramp = Math.Clamp((0.5f - MathF.Abs(f - 0.5f)) * 8f - 0.6f, 0f, 1f);
        return ramp * (0.8f + 0.2f * MathF.Cos(MathF.Floor(v) * 1.7f));
    }

    // A dune: a long gentle windward slope and a short steep lee.
    private static float Dune(float v)
    {
        var f = Fract(v);
        return f < 0.75f ? MathF.Sin(f / 0.75f * MathF.PI / 2f) : MathF.Cos((f - 0.75f) / 0.25f * MathF.PI / 2f);
    }
}
