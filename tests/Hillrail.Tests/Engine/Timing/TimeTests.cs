/*
 * Checks how frame time becomes fixed steps, scaled time and clock readings. BeginFrame takes the
 * real length of a frame and returns how many fixed steps are due, keeping the remainder for the
 * next call. Manual clocks make the results repeatable; only the real clock test reads system
 * time.
 */
using Hillrail.Engine.Timing;

namespace Hillrail.Tests.Engine.Timing;

public class TimeTests
{
    private static Time NewTime() => new(new ManualClock(DateTime.UnixEpoch));

    /// <summary>
    /// At scale 1 a second holds 50 steps of 0.02 s, however it is cut into frames. The last step
    /// falls right at the end of the second, so rounding must not lose it.
    /// </summary>
    [Theory]
    [InlineData(1.0, 60, 1.0 / 60, 50)]
    [InlineData(2.0, 60, 1.0 / 60, 100)]
    [InlineData(0.5, 60, 1.0 / 60, 25)]
    [InlineData(0.0, 60, 1.0 / 60, 0)]
    [InlineData(1.0, 30, 1.0 / 30, 50)]
    [InlineData(1.0, 7, 1.0 / 7, 50)]
    public void FixedSteps_OverOneSecond_FollowTheTimeScale(double timeScale, int frames, double frameSeconds, int expectedSteps)
    {
        var time = NewTime();
        time.TimeScale = (float)timeScale;
        var steps = 0;
        for (var i = 0; i < frames; i++)
            steps += time.BeginFrame(frameSeconds);
        Assert.Equal(expectedSteps, steps);
    }

    [Fact]
    public void FixedSteps_CarryTheRemainderAcrossFrames()
    {
        var time = NewTime();
        // With 0.02 s steps the carried time runs 0.015, then 0.030 (one step, 0.010 left), 0.015,
        // and 0.020 (one step).
        Assert.Equal(0, time.BeginFrame(0.015));
        Assert.Equal(1, time.BeginFrame(0.015));
        Assert.Equal(0, time.BeginFrame(0.005));
        Assert.Equal(1, time.BeginFrame(0.005));
    }

    [Fact]
    public void LongStall_IsClampedAndFlaggedAsSlow()
    {
        var time = NewTime();
        var steps = time.BeginFrame(3.0);
        Assert.True(time.IsRunningSlowly);
        Assert.Equal(Time.MaxFrameDelta, time.UnscaledDeltaTime, 5);
        // Unclamped, 3 s would ask for 150 steps in one frame.
        Assert.Equal((int)(Time.MaxFrameDelta / Time.FixedDeltaTime), steps);
    }

    [Fact]
    public void Frame_CountsAndScalesDelta()
    {
        var time = NewTime();
        time.TimeScale = 0.5f;
        time.BeginFrame(0.1);
        time.BeginFrame(0.1);
        Assert.Equal(2, time.FrameCount);
        // DeltaTime covers the last frame only, 0.1 * 0.5, while GameTime sums the scaled time of
        // both.
        Assert.Equal(0.05f, time.DeltaTime, 5);
        Assert.Equal(0.1f, time.UnscaledDeltaTime, 5);
        Assert.Equal(0.1, time.GameTime, 5);
    }

    [Fact]
    public void NegativeFrame_IsRefused() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => NewTime().BeginFrame(-0.1));

    [Fact]
    public void FramedClock_HoldsItsTimeUntilSampled()
    {
        var source = new ManualClock(DateTime.UnixEpoch);
        var framed = new FramedClock(source);
        source.Advance(TimeSpan.FromSeconds(5));
        Assert.Equal(DateTime.UnixEpoch, framed.UtcNow);
        framed.Sample();
        Assert.Equal(DateTime.UnixEpoch.AddSeconds(5), framed.UtcNow);
    }

    [Fact]
    public void RealClock_AddsItsOffset()
    {
        var clock = new RealClock(TimeSpan.FromHours(2));
        var diff = clock.UtcNow - DateTime.UtcNow;
        // The two clock reads happen at slightly different moments, so the range allows 36 seconds
        // either way.
        Assert.InRange(diff.TotalHours, 1.99, 2.01);
    }
}
