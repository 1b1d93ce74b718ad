/*
 * Checks the day cycle's calculations, in which the hour is a fraction of a day: 0.25 is six
 * o'clock, 0.5 noon, and both 0 and 1 are midnight. Fraction turns elapsed time into that hour;
 * the other methods turn an hour into a sky colour, a sun or moon animation, or a light level.
 * They are static and take all they need as arguments, so no scene is set up.
 */
using Hillrail.Levels;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Levels;

public class DayCycleTests
{
    // c0 at 6 o'clock, c1 at noon, c2 at 18 o'clock, c3 at midnight: four plainly different colours.
    private static readonly Color[] Table = [new(200, 0, 0), new(0, 200, 0), new(0, 0, 200), new(40, 40, 40)];

    /// <summary>
    /// At 0.0625 a quarter of the way from midnight's 40 to the red 200 is done: 40 + 0.25 * 160 =
    /// 80, while green and blue fall from 40 to 30.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 200, 0, 0)]
    [InlineData(0.5f, 0, 200, 0)]
    [InlineData(0.75f, 0, 0, 200)]
    [InlineData(1f, 40, 40, 40)]
    [InlineData(0.125f, 120, 20, 20)]
    [InlineData(0.375f, 100, 100, 0)]
    [InlineData(0.625f, 0, 100, 100)]
    [InlineData(0.875f, 20, 20, 120)]
    [InlineData(0.0625f, 80, 30, 30)]
    public void Blend_RunsFromTheStopBeforeEachQuarterToTheStopAtItsEnd(float t, int r, int g, int b)
    {
        var c = DayCycle.Blend(Table, t);
        Assert.Equal((r, g, b), (c.R, c.G, c.B));
    }

    /// <summary>
    /// A stop belongs to the quarter it ends, so 0.25 is still quarter 0. Hours at 0 or beyond 1
    /// give -1.
    /// </summary>
    [Theory]
    [InlineData(0f, -1)]
    [InlineData(0.01f, 0)]
    [InlineData(0.25f, 0)]
    [InlineData(0.2501f, 1)]
    [InlineData(0.5f, 1)]
    [InlineData(0.52f, 2)]
    [InlineData(0.75f, 2)]
    [InlineData(0.99f, 3)]
    [InlineData(1f, 3)]
    [InlineData(1.01f, -1)]
    public void Quarter_EndsEachQuarterAtItsStop_AndMidnightItselfChangesNothing(float t, int quarter) =>
        Assert.Equal(quarter, DayCycle.Quarter(t));

    /// <summary>
    /// Zero lies in no quarter, so there is no pair of stops to blend; midnight has to be asked for
    /// as 1.
    /// </summary>
    [Fact]
    public void Blend_AtMidnightItself_IsRefused() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => DayCycle.Blend(Table, 0f));

    /// <summary>
    /// Each half lasts 0.5 of the day. Night starts at 0.75 and runs over midnight, so 0.125 is
    /// 0.375 into it, and 0.375 / 0.5 = 0.75.
    /// </summary>
    [Theory]
    [InlineData(0.75f, DayCycle.NightState, 0f, false)]
    [InlineData(0f, DayCycle.NightState, 0.5f, false)]
    [InlineData(0.125f, DayCycle.NightState, 0.75f, false)]
    [InlineData(0.25f, DayCycle.DayState, 0f, true)]
    [InlineData(0.5f, DayCycle.DayState, 0.5f, true)]
    [InlineData(0.875f, DayCycle.NightState, 0.25f, false)]
    public void SunMoonStart_PlaysTheHalfOfTheDayTheHourFallsIn(float h, string state, float normalized, bool day)
    {
        var start = DayCycle.SunMoonStart(h);
        Assert.Equal(state, start.State);
        Assert.Equal(normalized, start.NormalizedTime, 5);
        Assert.Equal(day, start.Day);
    }

    /// <summary>
    /// Brightness 80 contributes 2.4 and the full swing 1.125, together 3.525; at half the swing
    /// 0.5625 is added instead.
    /// </summary>
    [Theory]
    [InlineData(80, 1f, 3.525f)]
    [InlineData(80, 0.5f, 2.9625f)]
    [InlineData(80, 0.75f, 3.24375f)]
    [InlineData(0, 1f, 1.125f)]
    public void StillAmbient_IsTheBrightnessPartAndTheWholeSwing(int brightness, float reduce, float expected) =>
        Assert.Equal(expected, DayCycle.StillAmbient(brightness, reduce * DayCycle.AmbientSwing), 4);

    /// <summary>
    /// The swing grows evenly up to noon and shrinks evenly after it: at 0.25 half of 1.125 is
    /// added to 2.4.
    /// </summary>
    [Theory]
    [InlineData(0f, 2.4f)]
    [InlineData(0.25f, 2.9625f)]
    [InlineData(0.5f, 3.525f)]
    [InlineData(0.75f, 2.9625f)]
    [InlineData(0.999f, 2.40225f)]
    public void Ambient_IsBrightestAtNoonAndDarkestAtMidnight(float dt, float expected) =>
        Assert.Equal(expected, DayCycle.Ambient(80, DayCycle.AmbientSwing, dt), 3);

    /// <summary>
    /// The start is passed in milliseconds of a five-minute day. From 0.75, 75 seconds add 0.25 and
    /// reach 1, which wraps to 0; 600 seconds are two whole days and leave the hour unchanged.
    /// </summary>
    [Theory]
    [InlineData(0.0, 0.75f, 0.75f)]
    [InlineData(74.9, 0.75f, 0.99967f)]
    [InlineData(75.0, 0.75f, 0f)]
    [InlineData(150.0, 0.75f, 0.25f)]
    [InlineData(600.0, 0.3f, 0.3f)]
    public void Fraction_StartsFromTheHourAndWrapsAtMidnight(double seconds, float start, float expected) =>
        Assert.Equal(expected, DayCycle.Fraction(TimeSpan.FromSeconds(seconds), start * 300_000f, TimeSpan.FromMinutes(5)), 4);
}
