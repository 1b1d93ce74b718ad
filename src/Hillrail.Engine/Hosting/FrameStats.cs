using System.Diagnostics;

namespace Hillrail.Engine.Hosting;

/// <summary>
/// The frames' own cost, for profiling: how long each frame's update and draw took (waits for the next frame and for
/// the display left out), and the managed bytes the main thread allocated per frame. Both are kept in buffers made
/// once, so recording allocates nothing. Times cover the last <see cref="TimedFrames"/> - 1 frames (the whole run when it
/// is shorter); bytes per frame cover the last <see cref="AllocationFrames"/>. Main thread only.
/// </summary>
public sealed class FrameStats
{
    /// <summary>How many of the latest frame times are kept.</summary>
    public const int TimedFrames = 65_536;

    /// <summary>How many of the latest frames the bytes per frame are averaged over.</summary>
    public const int AllocationFrames = 1_000;

    private readonly double[] milliseconds = new double[TimedFrames];
    private readonly long[] allocatedAtEnd = new long[AllocationFrames + 1];
    private long started;
    private long frames;

    /// <summary>Frames recorded so far.</summary>
    public long Frames => frames;

    /// <summary>Milliseconds from the start of the process to the end of its first frame; 0 until that frame ends.</summary>
    public double FirstFrameMs { get; private set; }

    /// <summary>Starts timing a part of a frame (its update, or its draw).</summary>
    public void BeginPart() => started = Stopwatch.GetTimestamp();

    /// <summary>Ends a part of a frame begun with <see cref="BeginPart"/>, adding its time to the frame.</summary>
    public void EndPart() => milliseconds[frames % TimedFrames] += Stopwatch.GetElapsedTime(started).TotalMilliseconds;

    /// <summary>Closes the frame: its time is kept, and the bytes allocated so far on this thread are noted.</summary>
    public void EndFrame() => EndFrame(GC.GetAllocatedBytesForCurrentThread());

    /// <summary>Closes the frame with the thread's allocated bytes counted at its end.</summary>
    public void EndFrame(long allocatedBytes)
    {
        if (frames == 0)
            FirstFrameMs = SinceProcessStart();
        allocatedAtEnd[frames % allocatedAtEnd.Length] = allocatedBytes;
        frames++;
        milliseconds[frames % TimedFrames] = 0;
    }

    /// <summary>Managed bytes allocated per frame over the last <see cref="AllocationFrames"/> frames; 0 before two frames ended.</summary>
    public double BytesPerFrame()
    {
        if (frames < 2)
            return 0;
        var span = (int)Math.Min(frames - 1, AllocationFrames);
        var last = allocatedAtEnd[(frames - 1) % allocatedAtEnd.Length];
        var first = allocatedAtEnd[(frames - 1 - span) % allocatedAtEnd.Length];
        return (last - first) / (double)span;
    }

    /// <summary>The mean, median and 99th percentile of the kept frame times in milliseconds; zeros before any frame.</summary>
    public (double Mean, double Median, double P99) FrameMilliseconds()
    {
        // The slot of the frame under way is not a kept frame.
        var count = (int)Math.Min(frames, TimedFrames - 1);
        if (count == 0)
            return (0, 0, 0);
        var kept = new double[count];
        for (var i = 0; i < count; i++)
            kept[i] = milliseconds[(frames - 1 - i) % TimedFrames];
        Array.Sort(kept);
        return (kept.Average(), Percentile(kept, 0.5), Percentile(kept, 0.99));
    }

    /// <summary>Milliseconds since this process started.</summary>
    public static double SinceProcessStart()
    {
        using var process = Process.GetCurrentProcess();
        return (DateTime.Now - process.StartTime).TotalMilliseconds;
    }

    // The nearest-rank percentile of sorted values.
    private static double Percentile(double[] sorted, double p) =>
        sorted[Math.Clamp((int)Math.Ceiling(p * sorted.Length) - 1, 0, sorted.Length - 1)];
}
