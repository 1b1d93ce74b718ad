/*
 * Checks ClipMixer's sample arithmetic on small arrays whose results can be worked out by hand.
 */
using Hillrail.Engine.Audio;

namespace Hillrail.Tests.Engine.Audio;

public sealed class ClipMixerTests
{
    [Fact]
    public void Add_LaysTheClipInAtItsOffset_ScaledAndCutAtTheEnd()
    {
        var into = new float[] { 1f, 1f, 1f, 1f };

        ClipMixer.Add(into, new AudioClip("c", [0.5f, 0.25f, 0.75f]), 2, 0.5f);

        // At half gain from index 2, 1 + 0.25 = 1.25 and 1 + 0.125 = 1.125; the clip's third
        // sample would fall past the end and is dropped.
        Assert.Equal([1f, 1f, 1.25f, 1.125f], into);
    }

    [Theory]
    [InlineData(0.8f)]
    [InlineData(0.25f)]
    public void Normalised_ScalesTheLoudestSampleToThePeak(float peakTo)
    {
        var clip = ClipMixer.Normalised("n", [0.1f, -0.4f, 0.2f], peakTo);

        // The loudest sample is found by magnitude, here -0.4, so 0.1 becomes a quarter of the
        // peak and the signs are kept.
        Assert.Equal([0.25f * peakTo, -peakTo, 0.5f * peakTo], clip.Samples.ToArray());
    }

    [Fact]
    public void Normalised_LeavesSilenceSilent()
    {
        // Silence has a peak of 0, and dividing by it would give NaN.
        var clip = ClipMixer.Normalised("quiet", new float[8], 0.8f, 0.02f);

        Assert.All(clip.Samples.ToArray(), s => Assert.Equal(0f, s));
    }

    [Fact]
    public void Normalised_WithAFade_StartsAndEndsAtZero_AndKeepsTheMiddleAtFullGain()
    {
        var mix = Enumerable.Repeat(0.5f, AudioClip.SampleRate).ToArray();

        var clip = ClipMixer.Normalised("faded", mix, 0.8f, 0.02f);

        Assert.Equal(0f, clip.Samples[0]);
        Assert.Equal(0f, clip.Samples[^1]);
        Assert.Equal(0.8f, clip.Samples[AudioClip.SampleRate / 2], 5);
        // Both samples lie near the start, so the later one being louder shows a gradual rise.
        Assert.True(clip.Samples[100] < clip.Samples[400]);
    }
}
