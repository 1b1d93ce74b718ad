using Hillrail.Engine.Audio;

namespace Hillrail.Settings;

/// <summary>
/// The interface sounds and the background music, synthesized once per process: short chimes, sweeps and clicks for
/// every sound code, and two gentle music loops of different lengths, a melody over a bass line.
/// </summary>
public static class UISounds
{
    private const int Rate = AudioClip.SampleRate;

    private static readonly Lazy<Clips> All = new(Make);

    /// <summary>The interface sounds, made on first use.</summary>
    public static Clips Interface => All.Value;

    /// <summary>The music tracks, made on first use.</summary>
    public static AudioClip[] Music => MusicTracks.Value;

    private static readonly Lazy<AudioClip[]> MusicTracks = new(() =>
    [
        Track("music_meadow", 96f, [0, 4, 7, 9, 7, 4, 2, 4, 0, 4, 7, 12, 9, 7, 4, 2], [0, 0, 5, 5, 7, 7, 0, 0], 0),
        Track("music_valley", 84f, [7, 9, 12, 9, 7, 4, 5, 7, 4, 2, 0, 2, 4, 7, 5, 4, 2, 4, 0, -1], [0, 0, 9, 9, 5, 5, 7, 7, 0, 0], 3),
    ]);

    /// <summary>The clip of every sound code; the codes with several clips pick one at random.</summary>
    public sealed record Clips(
        AudioClip Coin, AudioClip Open, AudioClip Close, AudioClip[] AddCar, AudioClip ButtonClick, AudioClip Error, AudioClip Unlock,
        AudioClip GoldChange, AudioClip LevelUp, AudioClip ScreenTap, AudioClip Tab, AudioClip Purchase, AudioClip[] Win, AudioClip[] Lose, AudioClip Sell);

    private static Clips Make() => new(
        Coin: Notes("snd_coinsound", [(0f, 1976f, 0.25f), (0.07f, 2637f, 0.35f)], 9f),
        Open: ClipSynth.Sweep("snd_open", 420f, 880f, 0.13f, Waveform.Triangle, 0.005f, 0.06f, 0.7f),
        Close: ClipSynth.Sweep("snd_close", 880f, 400f, 0.13f, Waveform.Triangle, 0.005f, 0.06f, 0.7f),
        AddCar: [Clunk("snd_addcar_0", 523f, 1), Clunk("snd_addcar_1", 587f, 2), Clunk("snd_addcar_2", 659f, 3)],
        ButtonClick: ClipSynth.Tone("snd_btn_click", 1250f, 0.045f, Waveform.Triangle, 0.002f, 0.03f, 0.6f),
        Error: Buzz(),
        Unlock: Notes("snd_unlock", [(0f, 784f, 0.3f), (0.08f, 1047f, 0.3f), (0.16f, 1568f, 0.5f)], 6f),
        GoldChange: Notes("snd_goldchange", [(0f, 2093f, 0.2f), (0.05f, 2349f, 0.2f), (0.1f, 2637f, 0.3f)], 10f),
        LevelUp: Notes("snd_lvlup", [(0f, 523f, 0.3f), (0.1f, 659f, 0.3f), (0.2f, 784f, 0.3f), (0.3f, 1047f, 0.6f)], 4f),
        ScreenTap: ClipSynth.NoiseBurst("snd_screentap", 0.03f, 3, 1500f, 6000f, 0.001f, 0.025f, 0.5f),
        Tab: ClipSynth.Tone("snd_tab", 900f, 0.06f, Waveform.Sine, 0.003f, 0.04f, 0.6f),
        Purchase: Notes("snd_purchase", [(0f, 1319f, 0.25f), (0.09f, 1760f, 0.25f), (0.18f, 2637f, 0.45f)], 7f),
        Win: [Notes("snd_win_0", [(0f, 523f, 0.3f), (0.15f, 659f, 0.3f), (0.3f, 784f, 0.3f), (0.45f, 1047f, 0.9f)], 3f),
              Notes("snd_win_1", [(0f, 587f, 0.3f), (0.12f, 740f, 0.3f), (0.24f, 880f, 0.3f), (0.36f, 1175f, 0.9f)], 3f)],
        Lose: [Notes("snd_lose_0", [(0f, 494f, 0.4f), (0.2f, 440f, 0.4f), (0.4f, 392f, 0.4f), (0.6f, 330f, 0.9f)], 3f),
               Notes("snd_lose_1", [(0f, 440f, 0.4f), (0.25f, 415f, 0.4f), (0.5f, 392f, 1f)], 2.5f)],
        Sell: Notes("snd_sell", [(0f, 1568f, 0.25f), (0.08f, 1175f, 0.4f)], 8f));

    // Bell notes (start, frequency, length in seconds) laid over one another.
    private static AudioClip Notes(string name, (float At, float Hz, float Seconds)[] notes, float decayRate)
    {
        var end = notes.Max(static n => n.At + n.Seconds);
        var mix = new float[(int)(end * Rate) + 1];
        foreach (var (at, hz, seconds) in notes)
            ClipMixer.Add(mix, ClipSynth.Chime("note", hz, seconds, 3, decayRate), (int)(at * Rate));
        return Finished(name, mix, 0.8f);
    }

    // A coupling's clunk followed by a bright bell.
    private static AudioClip Clunk(string name, float hz, uint seed)
    {
        var mix = new float[(int)(0.45f * Rate)];
        ClipMixer.Add(mix, ClipSynth.NoiseBurst("clunk", 0.09f, seed, 80f, 900f, 0.002f, 0.07f, 1f), 0);
        ClipMixer.Add(mix, ClipSynth.Chime("bell", hz * 2f, 0.35f, 3, 7f, 0.6f), (int)(0.08f * Rate));
        return Finished(name, mix, 0.8f);
    }

    private static AudioClip Buzz()
    {
        var mix = new float[(int)(0.32f * Rate)];
        ClipMixer.Add(mix, ClipSynth.Tone("buzz", 165f, 0.13f, Waveform.Square, 0.005f, 0.03f, 0.45f), 0);
        ClipMixer.Add(mix, ClipSynth.Tone("buzz", 140f, 0.15f, Waveform.Square, 0.005f, 0.05f, 0.45f), (int)(0.16f * Rate));
        return Finished("snd_error", mix, 0.7f);
    }

    // A loop of <paramref name="melody"/> (semitones above the key, -1 a rest) in eighth notes at <paramref name="bpm"/>, over
    // a bass note every two beats (<paramref name="bass"/>, semitones); <paramref name="key"/> shifts the whole tune.
    private static AudioClip Track(string name, float bpm, int[] melody, int[] bass, int key)
    {
        var eighth = 30f / bpm;
        var length = Math.Max(melody.Length * eighth, bass.Length * 4f * eighth);
        var mix = new float[(int)(length * Rate)];
        for (var i = 0; i < melody.Length; i++)
        {
            if (melody[i] >= 0)
                AddNote(mix, Pitch(523.25f, melody[i] + key), i * eighth, eighth * 1.8f, 0.5f, 3.5f);
        }
        for (var i = 0; i < bass.Length; i++)
            AddNote(mix, Pitch(130.81f, bass[i] + key), i * 4f * eighth, 4f * eighth, 0.6f, 1.2f);
        return Finished(name, mix, 0.7f);
    }

    private static float Pitch(float baseHz, int semitones) => baseHz * MathF.Pow(2f, semitones / 12f);

    // A soft plucked note: the tone and its octave, fading out, ended smoothly before the next bar.
    private static void AddNote(float[] mix, float hz, float at, float seconds, float gain, float decayRate)
    {
        var start = (int)(at * Rate);
        var n = Math.Min((int)(seconds * Rate), mix.Length - start);
        var step = MathF.Tau * hz / Rate;
        for (var i = 0; i < n; i++)
        {
            var envelope = MathF.Exp(-decayRate * i / Rate) * MathF.Min(1f, i / 200f) * MathF.Min(1f, (n - i) / 800f);
            mix[start + i] += gain * envelope * (MathF.Sin(step * i) + 0.3f * MathF.Sin(2f * step * i));
        }
    }

    private static AudioClip Finished(string name, float[] mix, float peakTo) => ClipMixer.Normalised(name, mix, peakTo);
}
