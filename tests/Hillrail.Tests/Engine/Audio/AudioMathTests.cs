/*
 * Checks the audio conversions between playback rate and octaves and between decibels and linear
 * gain, mainly at their limits.
 */
using Hillrail.Engine.Audio;

namespace Hillrail.Tests.Engine.Audio;

public sealed class AudioMathTests
{
    /// <summary>
    /// The result is the base-2 logarithm of the rate: 3 would give about 1.58 and is held to 1,
    /// and 0 gives -1, not minus infinity.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(2f, 1f)]
    [InlineData(0.5f, -1f)]
    [InlineData(1.41421356f, 0.5f)]
    [InlineData(3f, 1f)]
    [InlineData(0.1f, -1f)]
    [InlineData(0f, -1f)]
    public void RateToOctaves_ConvertsAndClampsToOneOctave(float rate, float expected) =>
        Assert.Equal(expected, AudioMath.RateToOctaves(rate), 4);

    /// <summary>
    /// Gain is 10^(dB/20), but -80 is a floor that gives true silence, not 0.0001.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-6.0206f, 0.5f)]
    [InlineData(-20f, 0.1f)]
    [InlineData(20f, 10f)]
    [InlineData(-80f, 0f)]
    [InlineData(-200f, 0f)]
    public void DecibelsToLinear(float decibels, float expected) =>
        Assert.Equal(expected, AudioMath.DecibelsToLinear(decibels), 4);

    /// <summary>
    /// Zero and negative gains have no finite logarithm, so they return the -80 floor.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0.5f, -6.0206f)]
    [InlineData(0f, -80f)]
    [InlineData(-1f, -80f)]
    public void LinearToDecibels(float linear, float expected) =>
        Assert.Equal(expected, AudioMath.LinearToDecibels(linear), 3);
}
