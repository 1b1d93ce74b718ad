namespace Hillrail.Engine.Audio;

/// <summary>Conversions between decibels, linear gain and playback rates.</summary>
public static class AudioMath
{
    /// <summary>The level treated as silence.</summary>
    public const float SilentDecibels = -80f;

    /// <summary>The gain of <paramref name="decibels"/>: 0 dB is 1, -6 dB about one half, -80 dB or less exactly 0.</summary>
    public static float DecibelsToLinear(float decibels) =>
        decibels <= SilentDecibels ? 0f : MathF.Pow(10f, decibels / 20f);

    /// <summary>The decibels of a gain (a volume slider's 0..1); 0 and below give -80 dB.</summary>
    public static float LinearToDecibels(float linear) =>
        linear <= 0.0001f ? SilentDecibels : MathF.Max(SilentDecibels, 20f * MathF.Log10(linear));

    /// <summary>A playback rate (2 is an octave up) as the device's pitch, which reaches one octave either way: -1..1.</summary>
    public static float RateToOctaves(float rate) =>
        rate > 0f ? Math.Clamp(MathF.Log2(rate), -1f, 1f) : -1f;
}
