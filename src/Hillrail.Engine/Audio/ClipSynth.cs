namespace Hillrail.Engine.Audio;

/// <summary>
/// Makes the game's sounds at start from simple recipes. Every clip is normalised so its peak is
/// <c>volume</c> (at most 1), starts and ends without a click, and comes out the same for the same arguments.
/// Attack is the fade-in at the start and decay the fade-out at the end, in seconds.
/// </summary>
public static class ClipSynth
{
    /// <summary>The longest clip a recipe may make.</summary>
    public const float MaxSeconds = 30f;

    private const float Nyquist = AudioClip.SampleRate / 2f;
    private const float ClickGuard = 0.002f;

    /// <summary>A steady tone of <paramref name="frequency"/> Hz.</summary>
    public static AudioClip Tone(string name, float frequency, float seconds, Waveform waveform, float attack, float decay, float volume = 1f) =>
        Sweep(name, frequency, frequency, seconds, waveform, attack, decay, volume);

    /// <summary>A tone gliding from <paramref name="fromFrequency"/> to <paramref name="toFrequency"/> Hz (even steps per octave).</summary>
    public static AudioClip Sweep(string name, float fromFrequency, float toFrequency, float seconds, Waveform waveform, float attack, float decay, float volume = 1f)
    {
        var samples = Buffer(nameof(Sweep), seconds, attack, decay, volume);
        CheckFrequency(nameof(Sweep), fromFrequency);
        CheckFrequency(nameof(Sweep), toFrequency);
        var ratio = toFrequency / fromFrequency;
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = Wave(waveform, (float)phase);
            var f = fromFrequency * MathF.Pow(ratio, i / (float)samples.Length);
            phase = (phase + f / AudioClip.SampleRate) % 1.0;
        }
        return Finish(name, samples, attack, decay, volume);
    }

    /// <summary>A bell: <paramref name="harmonics"/> whole-number overtones of <paramref name="frequency"/>, the higher ones quieter and fading faster.</summary>
    public static AudioClip Chime(string name, float frequency, float seconds, int harmonics = 4, float decayRate = 5f, float volume = 1f)
    {
        var samples = Buffer(nameof(Chime), seconds, 0f, 0f, volume);
        CheckFrequency(nameof(Chime), frequency);
        if (harmonics is < 1 or > 16)
            throw new ArgumentOutOfRangeException(nameof(harmonics), harmonics, $"{nameof(Chime)}: harmonics must be 1 to 16.");
        if (!(decayRate >= 0) || float.IsInfinity(decayRate))
            throw new ArgumentOutOfRangeException(nameof(decayRate), decayRate, $"{nameof(Chime)}: the decay rate must be zero or more per second.");
        for (var k = 1; k <= harmonics && frequency * k < Nyquist; k++)
        {
            var step = 2.0 * Math.PI * frequency * k / AudioClip.SampleRate;
            for (var i = 0; i < samples.Length; i++)
                samples[i] += (float)(Math.Sin(step * i) * Math.Exp(-decayRate * k * i / (double)AudioClip.SampleRate) / k);
        }
        return Finish(name, samples, ClickGuard, ClickGuard, volume);
    }

    /// <summary>
    /// Noise kept between <paramref name="lowCut"/> and <paramref name="highCut"/> Hz (steam is broad and low, brakes narrow and high);
    /// the same <paramref name="seed"/> gives the same noise.
    /// </summary>
    public static AudioClip NoiseBurst(string name, float seconds, uint seed, float lowCut, float highCut, float attack, float decay, float volume = 1f)
    {
        var samples = Buffer(nameof(NoiseBurst), seconds, attack, decay, volume);
        CheckFrequency(nameof(NoiseBurst), lowCut);
        CheckFrequency(nameof(NoiseBurst), highCut);
        if (highCut <= lowCut)
            throw new ArgumentOutOfRangeException(nameof(highCut), highCut, $"{nameof(NoiseBurst)}: the high cut must be above the low cut ({lowCut} Hz).");
        var state = seed == 0 ? 0x9E3779B9u : seed;
        var highPass = OnePole(lowCut);
        var lowPass = OnePole(highCut);
        float slow = 0f, smooth = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var white = NextNoise(ref state);
            slow += highPass * (white - slow);
            smooth += lowPass * (white - slow - smooth);
            samples[i] = smooth;
        }
        return Finish(name, samples, attack, decay, volume);
    }

    private static float[] Buffer(string call, float seconds, float attack, float decay, float volume)
    {
        if (!(seconds > 0) || seconds > MaxSeconds)
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, $"{call}: a clip lasts more than 0 and at most {MaxSeconds} seconds.");
        if (!(attack >= 0) || !(decay >= 0) || float.IsInfinity(attack) || float.IsInfinity(decay))
            throw new ArgumentOutOfRangeException(nameof(attack), $"{call}: attack ({attack}) and decay ({decay}) must be zero or more seconds.");
        if (!(volume > 0) || volume > 1)
            throw new ArgumentOutOfRangeException(nameof(volume), volume, $"{call}: the volume must be above 0 and at most 1.");
        return new float[Math.Max(1, (int)MathF.Round(seconds * AudioClip.SampleRate))];
    }

    private static void CheckFrequency(string call, float hz)
    {
        if (!(hz > 0) || hz >= Nyquist)
            throw new ArgumentOutOfRangeException(nameof(hz), hz, $"{call}: a frequency must be above 0 and below {Nyquist} Hz.");
    }

    private static AudioClip Finish(string name, float[] samples, float attack, float decay, float volume)
    {
        var rise = Math.Max(attack, ClickGuard) * AudioClip.SampleRate;
        var fall = Math.Max(decay, ClickGuard) * AudioClip.SampleRate;
        var peak = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= MathF.Min(1f, i / rise) * MathF.Min(1f, (samples.Length - 1 - i) / fall);
            peak = MathF.Max(peak, MathF.Abs(samples[i]));
        }
        var gain = peak > 0f ? volume / peak : 0f;
        for (var i = 0; i < samples.Length; i++)
            samples[i] = Math.Clamp(samples[i] * gain, -1f, 1f);
        return new AudioClip(name, samples);
    }

    private static float Wave(Waveform waveform, float phase) => waveform switch
    {
        Waveform.Sine => MathF.Sin(2f * MathF.PI * phase),
        Waveform.Square => phase < 0.5f ? 1f : -1f,
        Waveform.Triangle => 4f * MathF.Abs(phase - 0.5f) - 1f,
        Waveform.Saw => 2f * phase - 1f,
        _ => throw new ArgumentOutOfRangeException(nameof(waveform), waveform, "Unknown waveform."),
    };

    /// <summary>The smoothing factor of a one-pole filter with its corner at <paramref name="hz"/>.</summary>
    private static float OnePole(float hz) => 1f - MathF.Exp(-2f * MathF.PI * hz / AudioClip.SampleRate);

    /// <summary>Xorshift32 white noise in -1..1.</summary>
    private static float NextNoise(ref uint state)
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state / (float)uint.MaxValue * 2f - 1f;
    }
}
