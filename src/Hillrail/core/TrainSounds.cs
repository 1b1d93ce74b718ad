using Hillrail.Engine.Audio;

namespace Hillrail.Core;

/// <summary>
/// The train's sounds, synthesized at start: the steam engine's chuff loop, the rail joints' clatter loops, the
/// whistle and the boss countdown's tick and go. Loops hold whole beats, so they repeat without a stumble.
/// </summary>
public static class TrainSounds
{
    private const int Rate = AudioClip.SampleRate;

    /// <summary>One second of four steam chuffs, strong and weak by turns, over a low boiler hum; pitch speeds the beat.</summary>
    public static AudioClip EngineChuff()
    {
        var mix = new float[Rate];
        float[] accents = [1f, 0.55f, 0.8f, 0.5f];
        for (var beat = 0; beat < accents.Length; beat++)
        {
            var puff = ClipSynth.NoiseBurst("chuff", 0.17f, (uint)(11 + beat), 140f, 1400f, 0.006f, 0.14f, accents[beat]);
            ClipMixer.Add(mix, puff, beat * Rate / accents.Length, 1f);
        }
        ClipMixer.Add(mix, ClipSynth.Tone("hum", 58f, 1f, Waveform.Sine, 0f, 0f, 0.12f), 0, 1f);
        return Finished("snd_engine_idle", mix);
    }

    /// <summary>
    /// Clatter loops of the wheels over rail joints: a low rumble with a pair of clicks per joint, one bogie after the
    /// other; <paramref name="variant"/> changes the joint spacing and the ring of the rails.
    /// </summary>
    public static AudioClip TrackClatter(int variant)
    {
        var seconds = 1.2f + 0.15f * variant;
        var mix = new float[(int)(seconds * Rate)];
        ClipMixer.Add(mix, ClipSynth.NoiseBurst("rumble", seconds, (uint)(100 + variant), 40f, 320f, 0f, 0f, 0.35f), 0, 1f);
        var gap = (int)((0.085f + 0.01f * variant) * Rate);
        for (var joint = 0; joint < 2; joint++)
        {
            var at = joint * mix.Length / 2;
            var click = ClipSynth.NoiseBurst("click", 0.035f, (uint)(200 + variant * 7 + joint), 1800f + 400f * variant, 7000f, 0.001f, 0.03f, 0.9f);
            ClipMixer.Add(mix, click, at, 1f);
            ClipMixer.Add(mix, click, at + gap, 0.7f);
        }
        return Finished("snd_track_" + variant, mix);
    }

    /// <summary>The clatter loops the track sound picks from.</summary>
    public static AudioClip[] TrackClips() => [TrackClatter(0), TrackClatter(1), TrackClatter(2)];

    /// <summary>A two-tone steam whistle that slides up into its chord and fades.</summary>
    public static AudioClip Whistle()
    {
        var mix = new float[(int)(0.9f * Rate)];
        ClipMixer.Add(mix, ClipSynth.Sweep("whistle_low", 560f, 620f, 0.9f, Waveform.Triangle, 0.06f, 0.3f, 0.6f), 0, 1f);
        ClipMixer.Add(mix, ClipSynth.Sweep("whistle_high", 700f, 780f, 0.9f, Waveform.Sine, 0.06f, 0.3f, 0.5f), 0, 1f);
        ClipMixer.Add(mix, ClipSynth.NoiseBurst("steam", 0.9f, 77, 2000f, 9000f, 0.02f, 0.4f, 0.15f), 0, 1f);
        return Finished("snd_whistle", mix);
    }

    /// <summary>The short, bright tick of each second of the boss countdown.</summary>
    public static AudioClip CountTick() => ClipSynth.Chime("snd_count", 1320f, 0.18f, 3, 22f, 0.8f);

    /// <summary>The longer, lower bell that sends the train off.</summary>
    public static AudioClip CountGo() => ClipSynth.Chime("snd_go", 880f, 0.7f, 5, 4f, 0.9f);

    /// <summary>Two seconds of a mechanic at work: wrench clanks at uneven beats.</summary>
    public static AudioClip WrenchClank()
    {
        var mix = new float[2 * Rate];
        float[] beats = [0f, 0.34f, 0.58f, 1.2f, 1.46f];
        for (var i = 0; i < beats.Length; i++)
            ClipMixer.Add(mix, ClipSynth.Chime("clank", 1900f + 260f * (i % 2), 0.22f, 4, 18f, 0.7f), (int)(beats[i] * Rate), 1f - 0.15f * (i % 3));
        return Finished("snd_mechanic", mix);
    }

    private static AudioClip Finished(string name, float[] mix) => ClipMixer.Normalised(name, mix, 0.85f);
}
