using System.Diagnostics;
using DeadlockDrive.Platform.Hosting;

namespace DeadlockDrive.Bench;

/// <summary>Per-frame timings and allocation over a run of headless frames.</summary>
public readonly record struct FrameStats(int Frames, double MedianMs, double P99Ms, double MaxMs, double BytesPerFrame)
{
    /// <summary>Steps <paramref name="warmupFrames"/> untimed, then times each of <paramref name="frames"/>.</summary>
    public static FrameStats Measure(HeadlessHost host, int warmupFrames, int frames, Action? beforeFrame = null)
    {
        for (int i = 0; i < warmupFrames; i++)
        {
            beforeFrame?.Invoke();
            host.Step(1);
        }

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var times = new double[frames];
        long bytesBefore = GC.GetTotalAllocatedBytes(precise: true);
        for (int i = 0; i < frames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            beforeFrame?.Invoke();
            host.Step(1);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        long bytes = GC.GetTotalAllocatedBytes(precise: true) - bytesBefore;
        Array.Sort(times);
        return new FrameStats(frames, times[frames / 2], times[Math.Min(frames - 1, (int)(frames * 0.99))], times[^1],
            (double)bytes / frames);
    }

    public override string ToString() =>
        $"median {MedianMs:F3} ms, p99 {P99Ms:F3} ms, max {MaxMs:F3} ms, {BytesPerFrame:F0} B/frame allocated ({Frames} frames)";
}
