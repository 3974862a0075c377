/*
 * Keeps each sample in memory and sorts a copy for every percentile query, so more samples can be
 * added between queries.
 */
using System.Globalization;

namespace DeadlockDrive.Desktop.Hosting;

/// <summary>Frame times collected for the benchmark: median and 99th percentile in milliseconds.</summary>
public sealed class FrameStats
{
    private readonly List<double> ms = new();

    public int Count => ms.Count;

    public void Add(double milliseconds) => ms.Add(milliseconds);

    public double Percentile(double p)
    {
        if (ms.Count == 0) return 0;
        var sorted = ms.Order().ToArray();
        // Nearest rank: 4 samples at p = 50 give ceil(2) - 1 = index 1, the lower middle one; p =
        // 0 gives -1, which the clamp lifts to 0.
        int i = (int)Math.Ceiling(p / 100.0 * sorted.Length) - 1;
        return sorted[Math.Clamp(i, 0, sorted.Length - 1)];
    }

    public string Summary(string what) => string.Create(CultureInfo.InvariantCulture,
        $"{what}: {Count} frames, median {Percentile(50):F2} ms, p99 {Percentile(99):F2} ms, max {Percentile(100):F2} ms, ~{1000.0 / Math.Max(Percentile(50), 0.001):F0} fps");
}
