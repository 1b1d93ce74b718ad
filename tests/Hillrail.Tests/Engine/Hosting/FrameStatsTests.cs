/*
 * Checks FrameStats by feeding it running allocation totals and short timed parts, then reading
 * back its averages.
 */
using Hillrail.Engine.Hosting;

namespace Hillrail.Tests.Engine.Hosting;

// Bytes per frame are the thread's allocations between frame ends, over the last thousand frames only, so a costly
// start-up does not hide what the steady frames allocate.
public sealed class FrameStatsTests
{
    [Theory]
    [InlineData(0, 0.0)]
    [InlineData(1, 0.0)]
    [InlineData(2, 100.0)]
    [InlineData(1001, 100.0)]
    [InlineData(5000, 100.0)]
    public void BytesPerFrame_AreTheAllocationsBetweenFrameEnds(int frames, double perFrame)
    {
        var stats = new FrameStats();
        for (var i = 0; i < frames; i++)
            stats.EndFrame(1_000_000 + 100L * i);

        Assert.Equal(perFrame, stats.BytesPerFrame());
    }

    [Fact]
    public void BytesPerFrame_LeaveOutTheFramesBeforeTheLastThousand()
    {
        var stats = new FrameStats();
        var allocated = 0L;
        for (var i = 0; i < 100; i++)
            stats.EndFrame(allocated += 50_000);
        // The total stands still here, so these frames allocate nothing and push the 100 costly
        // ones out of the window.
        for (var i = 0; i < FrameStats.AllocationFrames; i++)
            stats.EndFrame(allocated);

        Assert.Equal(0.0, stats.BytesPerFrame());
    }

    [Fact]
    public void FrameTimes_AddUpEachFramesParts_AndAreZeroBeforeAnyFrame()
    {
        var stats = new FrameStats();
        Assert.Equal((0.0, 0.0, 0.0), stats.FrameMilliseconds());
        for (var i = 0; i < 3; i++)
        {
            for (var part = 0; part < 2; part++)
            {
                stats.BeginPart();
                Thread.Sleep(1);
                stats.EndPart();
            }
            stats.EndFrame(0);
        }
        // A frame without parts still counts, with a time of zero. The times are then about 0, 2,
        // 2 and 2 ms, giving a median near 2 and a mean near 1.5; the upper limits are wide
        // because Sleep may overrun.
        stats.EndFrame(0);

        var (mean, median, p99) = stats.FrameMilliseconds();
        Assert.Equal(4, stats.Frames);
        Assert.InRange(median, 1.5, 1000.0);
        Assert.InRange(mean, 1.0, 1000.0);
        Assert.InRange(p99, median, 1000.0);
    }
}
