using Hillrail.Engine.Audio;

namespace Hillrail.Levels;

/// <summary>
/// The sounds of the sky and the weather, synthesized once per process and shared by every scene: the morning birds,
/// the rooster, the night crickets, and the rain, snow wind and sand storm loops, each weather kind in as many
/// strengths as it has effects. Loops are a few seconds long and start and end quietly, so they repeat smoothly.
/// </summary>
public static class AmbienceSounds
{
    private const int Rate = AudioClip.SampleRate;

    private static readonly Lazy<AudioClip> MorningClip = new(Morning);
    private static readonly Lazy<AudioClip> NightClip = new(Night);
    private static readonly Lazy<AudioClip> RoosterClip = new(Rooster);
    private static readonly Lazy<AudioClip[]> RainClips = new(() => [Rain(0), Rain(1), Rain(2)]);
    private static readonly Lazy<AudioClip[]> SnowClips = new(() => [Wind("snd_snow_0", 5, 180f, 900f, 0.5f), Wind("snd_snow_1", 6, 220f, 1400f, 0.8f)]);
    private static readonly Lazy<AudioClip[]> SandClips = new(() => [Wind("snd_sand_0", 7, 600f, 4200f, 0.6f), Wind("snd_sand_1", 8, 900f, 6500f, 0.9f)]);

    /// <summary>Birdsong over a soft breeze, for the day.</summary>
    public static AudioClip MorningLoop => MorningClip.Value;

    /// <summary>Crickets over a low hush, for the night.</summary>
    public static AudioClip NightLoop => NightClip.Value;

    /// <summary>The rooster's call at sunrise.</summary>
    public static AudioClip RoosterCall => RoosterClip.Value;

    /// <summary>Rain from drizzle to downpour.</summary>
    public static AudioClip[] RainLoops => RainClips.Value;

    /// <summary>Snow winds, gentle and strong.</summary>
    public static AudioClip[] SnowLoops => SnowClips.Value;

    /// <summary>Sand winds, a drift and a storm.</summary>
    public static AudioClip[] SandLoops => SandClips.Value;

    private static AudioClip Morning()
    {
        var mix = new float[4 * Rate];
        ClipMixer.Add(mix, ClipSynth.NoiseBurst("breeze", 4f, 31, 120f, 900f, 0.5f, 0.5f, 0.25f), 0, 1f);
        float[] starts = [0.3f, 0.5f, 1.4f, 2.2f, 2.35f, 3.1f];
        for (var i = 0; i < starts.Length; i++)
        {
            var high = 3200f + 500f * (i % 3);
            ClipMixer.Add(mix, ClipSynth.Sweep("chirp", high, high * 1.35f, 0.09f, Waveform.Sine, 0.01f, 0.05f, 0.8f), (int)(starts[i] * Rate), 0.8f);
            ClipMixer.Add(mix, ClipSynth.Sweep("chirp", high * 1.2f, high * 0.9f, 0.07f, Waveform.Sine, 0.01f, 0.04f, 0.6f), (int)((starts[i] + 0.12f) * Rate), 0.6f);
        }
        return Finished("snd_morning", mix);
    }

    private static AudioClip Night()
    {
        var mix = new float[3 * Rate];
        ClipMixer.Add(mix, ClipSynth.NoiseBurst("hush", 3f, 41, 60f, 400f, 0.5f, 0.5f, 0.2f), 0, 1f);
        for (var i = 0; i < 9; i++)
        {
            var at = (int)((0.15f + i * 0.31f) * Rate);
            ClipMixer.Add(mix, ClipSynth.Tone("cricket", 4400f, 0.05f, Waveform.Triangle, 0.005f, 0.02f, 0.5f), at, i % 3 == 2 ? 0.35f : 0.6f);
            ClipMixer.Add(mix, ClipSynth.Tone("cricket", 4400f, 0.05f, Waveform.Triangle, 0.005f, 0.02f, 0.5f), at + Rate / 14, 0.5f);
        }
        return Finished("snd_night", mix);
    }

    private static AudioClip Rooster()
    {
        var mix = new float[(int)(2.8f * Rate)];
        ClipMixer.Add(mix, ClipSynth.Sweep("cock", 520f, 760f, 0.25f, Waveform.Saw, 0.02f, 0.05f, 0.6f), 0, 1f);
        ClipMixer.Add(mix, ClipSynth.Sweep("a", 760f, 900f, 0.3f, Waveform.Saw, 0.02f, 0.06f, 0.6f), (int)(0.3f * Rate), 1f);
        ClipMixer.Add(mix, ClipSynth.Sweep("doodle", 900f, 820f, 0.35f, Waveform.Saw, 0.02f, 0.08f, 0.6f), (int)(0.65f * Rate), 1f);
        ClipMixer.Add(mix, ClipSynth.Sweep("doo", 820f, 480f, 1f, Waveform.Saw, 0.03f, 0.6f, 0.6f), (int)(1.05f * Rate), 1f);
        return Finished("snd_rooster", mix);
    }

    private static AudioClip Rain(int strength)
    {
        var seconds = 3f;
        var mix = new float[(int)(seconds * Rate)];
        ClipMixer.Add(mix, ClipSynth.NoiseBurst("rain", seconds, (uint)(51 + strength), 400f + 300f * strength, 7000f, 0.4f, 0.4f, 0.5f + 0.2f * strength), 0, 1f);
        var drops = 12 + 14 * strength;
        for (var i = 0; i < drops; i++)
        {
            var at = (int)(((i * 0.618034f) % 1f) * (seconds - 0.1f) * Rate);
            ClipMixer.Add(mix, ClipSynth.NoiseBurst("drop", 0.03f, (uint)(900 + i), 2500f, 9000f, 0.001f, 0.025f, 0.5f), at, 0.4f);
        }
        return Finished("snd_rain_" + strength, mix);
    }

    // A wind that swells and dies back twice a loop.
    private static AudioClip Wind(string name, uint seed, float low, float high, float strength)
    {
        var seconds = 4f;
        var noise = ClipSynth.NoiseBurst(name, seconds, seed, low, high, 0.5f, 0.5f, strength).Samples;
        var mix = new float[noise.Length];
        for (var i = 0; i < mix.Length; i++)
            mix[i] = noise[i] * (0.55f + 0.45f * MathF.Sin(MathF.Tau * 2f * i / mix.Length));
        return Finished(name, mix);
    }

    // Scaled to a peak of 0.8 and faded over the first and last 20 ms, so the loop joins without a click.
    private static AudioClip Finished(string name, float[] mix) => ClipMixer.Normalised(name, mix, 0.8f, 0.02f);
}
