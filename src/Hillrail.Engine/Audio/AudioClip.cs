namespace Hillrail.Engine.Audio;

/// <summary>A named mono sound: samples from -1 to 1 at <see cref="SampleRate"/>, sent to the device as 16-bit PCM.</summary>
public sealed class AudioClip
{
    /// <summary>Samples per second of every clip.</summary>
    public const int SampleRate = 44100;

    private readonly float[] samples;

    public AudioClip(string name, float[] samples)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        ArgumentNullException.ThrowIfNull(samples);
        if (samples.Length == 0)
            throw new ArgumentException($"{nameof(AudioClip)}: clip '{name}' has no samples.", nameof(samples));
        for (var i = 0; i < samples.Length; i++)
        {
            if (!(MathF.Abs(samples[i]) <= 1f))
                throw new ArgumentOutOfRangeException(nameof(samples), samples[i], $"{nameof(AudioClip)}: sample {i} of clip '{name}' is outside -1..1.");
        }
        Name = name;
        this.samples = samples;
    }

    public string Name { get; }

    /// <summary>The samples, -1 to 1.</summary>
    public ReadOnlySpan<float> Samples => samples;

    /// <summary>Length in seconds at normal pitch.</summary>
    public float Duration => samples.Length / (float)SampleRate;

    /// <summary>The largest absolute sample.</summary>
    public float Peak
    {
        get
        {
            var peak = 0f;
            foreach (var s in samples)
                peak = MathF.Max(peak, MathF.Abs(s));
            return peak;
        }
    }

    /// <summary>The samples as 16-bit little-endian PCM bytes.</summary>
    public byte[] ToPcm16()
    {
        var bytes = new byte[samples.Length * 2];
        for (var i = 0; i < samples.Length; i++)
        {
            var value = (short)MathF.Round(samples[i] * short.MaxValue);
            bytes[2 * i] = (byte)value;
            bytes[2 * i + 1] = (byte)(value >> 8);
        }
        return bytes;
    }

    public override string ToString() => Name;
}
