using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace DeadlockDrive.Desktop.Hosting;

/// <summary>
/// Benchmark timer for the parts of a windowed frame. A software GL queues work and rasterizes it later, so
/// each mark first waits for the GL to finish: the time lands in the phase that issued the work.
/// </summary>
internal sealed partial class FramePhases
{
    public const int Update = 0, Sky = 1, Shadow = 2, Scene = 3, Ui = 4, Swap = 5;
    private static readonly string[] Names = ["update", "sky", "shadow", "3d", "ui", "swap"];

    private readonly FrameStats[] stats = Names.Select(_ => new FrameStats()).ToArray();
    private readonly double[] current = new double[Names.Length];
    private readonly long[] currentBytes = new long[Names.Length];
    private readonly long[] totalBytes = new long[Names.Length];
    private long markBytes;
    private readonly FrameStats allocated = new();
    private readonly Stopwatch clock = new();
    private long allocStart;
    private int gcAtStart;
    private int collections;
    private bool finishWorks = true;
    private TimeSpan cpuAtFirst;
    private int frames;

    /// <summary>When false, marks only read the clock (the GL keeps overlapping with the CPU).</summary>
    public bool Sync { get; init; } = true;

    public void BeginFrame()
    {
        Array.Clear(current);
        Array.Clear(currentBytes);
        allocStart = markBytes = GC.GetAllocatedBytesForCurrentThread();
        gcAtStart = GC.CollectionCount(0);
        clock.Restart();
    }

    /// <summary>Closes <paramref name="phase"/>: the time since the previous mark is added to it.</summary>
    public void Mark(int phase)
    {
        if (Sync) Finish();
        current[phase] += clock.Elapsed.TotalMilliseconds;
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        currentBytes[phase] += bytes - markBytes;
        markBytes = bytes;
        clock.Restart();
    }

    /// <summary>Counts the frame (the first frames warm caches and are left out by the caller).</summary>
    public void EndFrame()
    {
        if (frames++ == 0) cpuAtFirst = Process.GetCurrentProcess().TotalProcessorTime;
        for (int i = 0; i < current.Length; i++)
        {
            stats[i].Add(current[i]);
            totalBytes[i] += currentBytes[i];
        }

        allocated.Add(GC.GetAllocatedBytesForCurrentThread() - allocStart);
        collections += GC.CollectionCount(0) - gcAtStart;
    }

    public string Summary()
    {
        var sb = new StringBuilder();
        sb.Append(CultureInfo.InvariantCulture, $"  phase    median    p99   B/frame  (ms{(Sync ? ", GL finished at each mark" : ", no GL sync")})\n");
        for (int i = 0; i < Names.Length; i++)
            sb.Append(CultureInfo.InvariantCulture, $"  {Names[i],-7}{stats[i].Percentile(50),7:F2}{stats[i].Percentile(99),7:F2}{totalBytes[i] / (double)Math.Max(frames, 1),9:F0}\n");
        sb.Append(CultureInfo.InvariantCulture,
            $"  allocated per frame: median {allocated.Percentile(50):F0} B, max {allocated.Percentile(100):F0} B; gen0 collections {collections}\n");
        // Under a busy machine wall time swings; the processor time all threads spent per frame does much less.
        double cpu = (Process.GetCurrentProcess().TotalProcessorTime - cpuAtFirst).TotalMilliseconds / Math.Max(frames - 1, 1);
        sb.Append(CultureInfo.InvariantCulture, $"  processor time per frame (all threads): {cpu:F1} ms; load average {LoadAverage()}");
        return sb.ToString();
    }

    private static string LoadAverage()
    {
        try
        {
            return File.Exists("/proc/loadavg") ? string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ').Take(3)) : "n/a";
        }
        catch (IOException)
        {
            return "n/a";
        }
    }

    private void Finish()
    {
        if (!finishWorks) return;
        try
        {
            GlFinish();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            finishWorks = false;
        }
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glFinish")]
    private static partial void GlFinish();
}
