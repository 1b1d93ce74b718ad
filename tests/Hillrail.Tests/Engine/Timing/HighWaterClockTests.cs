using Hillrail.Engine.Timing;

namespace Hillrail.Tests.Engine.Timing;

// The clock the game reads: it never goes back, and never stands still while its source runs.
public sealed class HighWaterClockTests
{
    private static readonly DateTime Start = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    [Theory]
    // Seconds of the source from the start, in order, and what the clock answers to each.
    [InlineData(new[] { 0, 10, 20 }, new[] { 0, 10, 20 })]
    // Set back by 15 seconds: the clock holds, runs on from where it was at the source's pace, and follows the source
    // again once it has caught up.
    [InlineData(new[] { 20, 5, 6, 16, 40 }, new[] { 20, 20, 21, 31, 40 })]
    // Set forward: the clock follows.
    [InlineData(new[] { 0, 3600 }, new[] { 0, 3600 })]
    public void ItRunsWithItsSource_ButNeverBack(int[] source, int[] answers)
    {
        var device = new ManualClock(Start);
        var clock = new HighWaterClock(device);

        var seen = source.Select(s =>
        {
            device.UtcNow = Start.AddSeconds(s);
            return (int)(clock.UtcNow - Start).TotalSeconds;
        });

        Assert.Equal(answers, seen);
    }

    [Theory]
    // A mark ahead of the source: the clock runs on from the mark.
    [InlineData(100, 100, 101)]
    // A mark behind the source changes nothing.
    [InlineData(-100, 0, 1)]
    public void RaisedToAMark_ItRunsFromTheLaterOfTheMarkAndItsSource(int markSeconds, int first, int second)
    {
        var device = new ManualClock(Start);
        var clock = new HighWaterClock(device);

        clock.RaiseTo(Start.AddSeconds(markSeconds));
        var atRaise = (clock.UtcNow - Start).TotalSeconds;
        device.Advance(TimeSpan.FromSeconds(1));

        Assert.Equal((first, second), ((int)atRaise, (int)(clock.UtcNow - Start).TotalSeconds));
        Assert.Equal(DateTimeKind.Utc, clock.Mark.Kind);
    }
}
