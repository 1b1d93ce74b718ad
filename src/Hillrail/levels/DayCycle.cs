using Microsoft.Xna.Framework;

namespace Hillrail.Levels;

/// <summary>
/// The arithmetic of the day: where a colour table stands at a day fraction, how bright the ambient light is, and
/// where the sun-and-moon animation starts. The day fraction runs from 0 at midnight to 1 at the next midnight; a
/// table's four stops sit at 6 o'clock, noon, 18 o'clock and midnight.
/// </summary>
public static class DayCycle
{
    /// <summary>The day fraction the sky keeps when the cycle is off or not yet open to the player: just after noon.</summary>
    public const float FixedDayFraction = 0.52f;

    /// <summary>The hour the sun stands still at while the cycle is off.</summary>
    public const float FrozenHour = 7f / 24f;

    /// <summary>The ambient light's full swing without weather.</summary>
    public const float AmbientSwing = 2.25f * 0.5f;

    /// <summary>The animator state whose clip carries the moon over the night half.</summary>
    public const string NightState = "SunMoon";

    /// <summary>The animator state whose clip carries the sun over the day half.</summary>
    public const string DayState = "SunMoon 1";

    /// <summary>
    /// The quarter of the day <paramref name="t"/> lies in: 0 for (0, 0.25], 1 for (0.25, 0.5], 2 for (0.5, 0.75],
    /// 3 for (0.75, 1]; -1 for midnight itself and anything outside (0, 1], which changes nothing.
    /// </summary>
    public static int Quarter(float t)
    {
        if (!(t > 0f) || t > 1f)
            return -1;
        return Math.Min(3, (int)MathF.Ceiling(t * 4f) - 1);
    }

    /// <summary>
    /// The colour of <paramref name="table"/> (c0 at 6 o'clock, c1 at noon, c2 at 18 o'clock, c3 at midnight) at the
    /// day fraction <paramref name="t"/>: each quarter blends linearly from the stop before it to the stop at its end.
    /// </summary>
    public static Color Blend(IReadOnlyList<Color> table, float t)
    {
        var quarter = Quarter(t);
        if (quarter < 0)
            throw new ArgumentOutOfRangeException(nameof(t), t, $"{nameof(Blend)}: a day fraction lies in (0, 1].");
        if (table.Count != 4)
            throw new ArgumentException($"{nameof(Blend)}: a day's colour table holds four colours, not {table.Count}.", nameof(table));
        var from = table[(quarter + 3) % 4];
        var to = table[quarter];
        return Color.Lerp(from, to, 4f * (t - 0.25f * quarter));
    }

    /// <summary>The share of <paramref name="fullDay"/> that <paramref name="elapsed"/> reaches past a start <paramref name="startMilliseconds"/> into the day, wrapping at midnight.</summary>
    public static float Fraction(TimeSpan elapsed, float startMilliseconds, TimeSpan fullDay)
    {
        var day = fullDay.TotalMilliseconds;
        var d = (elapsed.TotalMilliseconds + startMilliseconds) % day;
        if (d < 0)
            d += day;
        return (float)(d / day);
    }

    /// <summary>
    /// The ambient light at day fraction <paramref name="dt"/> for the brightness <paramref name="brightness"/> (0 to
    /// 100) and the swing <paramref name="range"/>: the brightness part plus a rise from 0 at midnight to the swing at
    /// noon and back.
    /// </summary>
    public static float Ambient(int brightness, float range, float dt) =>
        brightness * 3f / 100f + PingPong(dt * 2f * range, range);

    /// <summary>The ambient light of a sky held still (the cycle off, or the first levels): the full swing.</summary>
    public static float StillAmbient(int brightness, float range) => brightness * 3f / 100f + range;

    /// <summary>A value going from 0 up to <paramref name="length"/> and back down as <paramref name="t"/> grows, again and again.</summary>
    public static float PingPong(float t, float length)
    {
        if (length <= 0f)
            return 0f;
        var m = t % (2f * length);
        if (m < 0f)
            m += 2f * length;
        return length - MathF.Abs(m - length);
    }

    /// <summary>The animator state and the normalised time within it that the cycle starts at for the day fraction <paramref name="h"/>; day is true for the morning ambience.</summary>
    public static (string State, float NormalizedTime, bool Day) SunMoonStart(float h)
    {
        if (h >= 0.25f && h < 0.75f)
            return (DayState, (h - 0.25f) * 2f, true);
        return (NightState, h >= 0.75f ? (h - 0.75f) * 2f : h * 2f + 0.5f, false);
    }

    /// <summary>True for the day fractions that hear the morning ambience: 6 o'clock up to 18 o'clock.</summary>
    public static bool IsDaytime(float dt) => dt >= 0.25f && dt < 0.75f;
}
