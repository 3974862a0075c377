using System.Diagnostics;
using System.Runtime.InteropServices;
using DeadlockDrive.Platform.Hosting;

namespace DeadlockDrive.Bench;

/// <summary>
/// Per-frame timings and allocation over a run of headless frames. Beside the wall clock it keeps the main
/// thread's own CPU time per frame, which other work on a shared machine barely moves (physics worker
/// threads are not in it).
/// </summary>
public readonly record struct FrameStats(int Frames, double MedianMs, double P99Ms, double MaxMs, double BytesPerFrame,
    double CpuMedianMs, double CpuP99Ms)
{
    /// <summary>
    /// Steps untimed until the runtime has compiled no new method (tier-ups included) for two blocks of 120 frames
    /// and at least <paramref name="minFrames"/> have run (at most 12,000): what is timed afterwards is settled code,
    /// not code still being recompiled. Returns the frames stepped and the seconds they took.
    /// </summary>
    public static (int Frames, double Seconds) WarmUntilCompiled(HeadlessHost host, int minFrames, Action? beforeFrame = null)
    {
        const int block = 120;
        var clock = Stopwatch.StartNew();
        long compiled = System.Runtime.JitInfo.GetCompiledMethodCount();
        int frames = 0, quietBlocks = 0;
        while (frames < 12_000 && (frames < minFrames || quietBlocks < 2))
        {
            for (int i = 0; i < block; i++)
            {
                beforeFrame?.Invoke();
                host.Step(1);
            }

            frames += block;
            long now = System.Runtime.JitInfo.GetCompiledMethodCount();
            quietBlocks = now == compiled ? quietBlocks + 1 : 0;
            compiled = now;
        }

        return (frames, clock.Elapsed.TotalSeconds);
    }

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
        var cpu = new double[frames];
        long bytesBefore = GC.GetTotalAllocatedBytes(precise: true);
        for (int i = 0; i < frames; i++)
        {
            double cpuStart = ThreadCpuMs();
            long start = Stopwatch.GetTimestamp();
            beforeFrame?.Invoke();
            host.Step(1);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            cpu[i] = ThreadCpuMs() - cpuStart;
        }

        long bytes = GC.GetTotalAllocatedBytes(precise: true) - bytesBefore;
        Array.Sort(times);
        Array.Sort(cpu);
        return new FrameStats(frames, times[frames / 2], Percentile99(times), times[^1], (double)bytes / frames,
            cpu[frames / 2], Percentile99(cpu));
    }

    public override string ToString() =>
        $"median {MedianMs:F3} ms, p99 {P99Ms:F3} ms, max {MaxMs:F3} ms, {BytesPerFrame:F0} B/frame allocated ({Frames} frames)" +
        (double.IsNaN(CpuMedianMs) ? "" : $"; main-thread CPU median {CpuMedianMs:F3} ms, p99 {CpuP99Ms:F3} ms");

    private static double Percentile99(double[] sorted) => sorted[Math.Min(sorted.Length - 1, (int)(sorted.Length * 0.99))];

    private const int ThreadCpuClock = 3; // CLOCK_THREAD_CPUTIME_ID

    [StructLayout(LayoutKind.Sequential)]
    private struct ClockReading
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out ClockReading time);

    // Linux only; elsewhere the CPU columns read NaN and are left out.
    private static double ThreadCpuMs()
    {
        if (!OperatingSystem.IsLinux()) return double.NaN;
        return ClockGetTime(ThreadCpuClock, out var t) == 0 ? t.Seconds * 1e3 + t.Nanoseconds / 1e6 : double.NaN;
    }
}
