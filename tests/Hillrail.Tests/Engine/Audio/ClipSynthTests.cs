/*
 * Checks the generated sound clips and the rules AudioClip sets for its samples. Recipes and Make
 * work as a pair: the first lists a name and length for each kind of sound, the second turns them
 * into a clip, and one theory holds all of them to the same demands. The other tests cover
 * repeatable noise, pitch, bad arguments and the conversion to 16-bit samples.
 */
using Hillrail.Engine.Audio;

namespace Hillrail.Tests.Engine.Audio;

public sealed class ClipSynthTests
{
    /// <summary>
    /// Each name here needs an arm in Make; an unknown one throws there and fails its case.
    /// </summary>
    public static TheoryData<string, float> Recipes() => new()
    {
        { "sine", 0.25f },
        { "square", 0.5f },
        { "triangle", 0.1f },
        { "saw", 1f },
        { "chime", 0.8f },
        { "steam", 0.6f },
        { "sweep", 0.3f },
    };

    [Theory]
    [MemberData(nameof(Recipes))]
    public void Clip_HasItsLength_AndCleanSamplesPeakingAtItsVolume(string recipe, float seconds)
    {
        var clip = Make(recipe, seconds, 0.8f);

        Assert.Equal((int)MathF.Round(seconds * AudioClip.SampleRate), clip.Samples.Length);
        Assert.Equal(seconds, clip.Duration, 3);
        foreach (var s in clip.Samples)
            Assert.True(float.IsFinite(s));
        // The peak must match the volume asked for, whatever the waveform, envelope or filtering
        // did to the level.
        Assert.Equal(0.8f, clip.Peak, 3);
        // Both ends must be exactly zero so that a clip starts and stops without a click. The
        // square recipe has no attack or release, yet must meet this too.
        Assert.Equal(0f, clip.Samples[0]);
        Assert.Equal(0f, clip.Samples[^1]);
    }

    [Fact]
    public void NoiseBurst_RepeatsForASeed_AndChangesWithIt()
    {
        var a = ClipSynth.NoiseBurst("a", 0.2f, 7, 200f, 3000f, 0.01f, 0.1f);
        var b = ClipSynth.NoiseBurst("b", 0.2f, 7, 200f, 3000f, 0.01f, 0.1f);
        var c = ClipSynth.NoiseBurst("c", 0.2f, 8, 200f, 3000f, 0.01f, 0.1f);

        // The clips differ in name only, so the samples may depend on the seed but not on the
        // name.
        Assert.True(a.Samples.SequenceEqual(b.Samples));
        Assert.False(a.Samples.SequenceEqual(c.Samples));
    }

    [Fact]
    public void Tone_HasItsFrequency()
    {
        var clip = ClipSynth.Tone("a", 441f, 1f, Waveform.Sine, 0f, 0f);
        var upward = 0;
        for (var i = 1; i < clip.Samples.Length; i++)
        {
            // Counts rises through zero, one per cycle. A 441 Hz tone lasting one second has about
            // 441; the range allows for the cycles cut at either end, as the first sample is 0 and
            // not below it.
            if (clip.Samples[i - 1] < 0f && clip.Samples[i] >= 0f)
                upward++;
        }
        Assert.InRange(upward, 439, 442);
    }

    [Theory]
    [InlineData("seconds", 0f)]
    [InlineData("seconds", 31f)]
    [InlineData("frequency", 0f)]
    [InlineData("frequency", 30000f)]
    [InlineData("volume", 1.5f)]
    [InlineData("attack", -1f)]
    public void BadRecipe_Throws(string what, float value)
    {
        // Only the argument named by the case is bad. The others keep valid values, so the
        // exception can have no other cause.
        var seconds = what == "seconds" ? value : 0.1f;
        var frequency = what == "frequency" ? value : 440f;
        var volume = what == "volume" ? value : 1f;
        var attack = what == "attack" ? value : 0f;
        Assert.Throws<ArgumentOutOfRangeException>(() => ClipSynth.Tone("bad", frequency, seconds, Waveform.Sine, attack, 0f, volume));
    }

    [Fact]
    public void Clip_RejectsSamplesOutsideTheRange()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => new AudioClip("loud", [0f, 1.5f]));
        Assert.Throws<ArgumentOutOfRangeException>(() => new AudioClip("nan", [float.NaN]));
        // Assert.Throws wants the exact type, so an empty clip must not throw the derived
        // out-of-range exception.
        Assert.Throws<ArgumentException>(() => new AudioClip("empty", []));
    }

    [Fact]
    public void ToPcm16_IsLittleEndianFullScale()
    {
        var pcm = new AudioClip("pcm", [1f, -1f, 0f]).ToPcm16();

        // Full scale is 32767 both ways: 1 becomes 0x7FFF and -1 becomes 0x8001, each stored low
        // byte first.
        Assert.Equal(new byte[] { 0xFF, 0x7F, 0x01, 0x80, 0x00, 0x00 }, pcm);
    }

    private static AudioClip Make(string recipe, float seconds, float volume) => recipe switch
    {
        "sine" => ClipSynth.Tone(recipe, 440f, seconds, Waveform.Sine, 0.01f, 0.05f, volume),
        "square" => ClipSynth.Tone(recipe, 220f, seconds, Waveform.Square, 0f, 0f, volume),
        "triangle" => ClipSynth.Tone(recipe, 660f, seconds, Waveform.Triangle, 0.02f, 0.02f, volume),
        "saw" => ClipSynth.Tone(recipe, 110f, seconds, Waveform.Saw, 0.1f, 0.5f, volume),
        "chime" => ClipSynth.Chime(recipe, 1046.5f, seconds, 5, 4f, volume),
        "steam" => ClipSynth.NoiseBurst(recipe, seconds, 42, 100f, 2500f, 0.05f, 0.3f, volume),
        "sweep" => ClipSynth.Sweep(recipe, 300f, 1200f, seconds, Waveform.Sine, 0.01f, 0.1f, volume),
        _ => throw new ArgumentOutOfRangeException(nameof(recipe), recipe, "Unknown recipe."),
    };
}
