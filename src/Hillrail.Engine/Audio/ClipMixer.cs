namespace Hillrail.Engine.Audio;

/// <summary>
/// Lays synthesised clips over one another in a sample buffer and turns the buffer into a clip of a chosen peak, so
/// the game's sound recipes can build a sound out of several notes and noises.
/// </summary>
public static class ClipMixer
{
    /// <summary>Adds <paramref name="clip"/> times <paramref name="gain"/> into <paramref name="into"/> from sample <paramref name="at"/>; what runs past the end is cut.</summary>
    public static void Add(float[] into, AudioClip clip, int at, float gain = 1f)
    {
        var samples = clip.Samples;
        var n = Math.Min(samples.Length, into.Length - at);
        for (var i = 0; i < n; i++)
            into[at + i] += samples[i] * gain;
    }

    /// <summary>
    /// The clip <paramref name="name"/> of <paramref name="mix"/> scaled so its loudest sample is <paramref name="peakTo"/>
    /// (silence stays silent), faded in and out over <paramref name="fadeSeconds"/> when that is above zero.
    /// </summary>
    public static AudioClip Normalised(string name, float[] mix, float peakTo, float fadeSeconds = 0f)
    {
        var peak = 0f;
        foreach (var s in mix)
            peak = MathF.Max(peak, MathF.Abs(s));
        var gain = peak > 0f ? peakTo / peak : 0f;
        var fade = fadeSeconds * AudioClip.SampleRate;
        for (var i = 0; i < mix.Length; i++)
            mix[i] *= fade > 0f ? gain * MathF.Min(1f, MathF.Min(i, mix.Length - 1 - i) / fade) : gain;
        return new AudioClip(name, mix);
    }
}
