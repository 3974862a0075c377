namespace DeadlockDrive.Desktop.Hosting;

/// <summary>
/// Watches the first seconds of play: if the median frame is over the 60 fps budget with sun shadows on, it asks
/// once for them to be turned off (the largest cost a slow machine can drop without changing the scene).
/// </summary>
public sealed class AutoQuality
{
    /// <summary>A 60 Hz frame with room for vsync jitter: a median above it means 60 fps is not being held.</summary>
    public const double BudgetMs = 1000.0 / 60.0 * 1.15;

    private readonly List<double> window = new();
    private readonly int warmUp;
    private readonly int sampleFrames;
    private int seen;

    public AutoQuality(int warmUpFrames = 30, int sampleFrames = 120)
    {
        warmUp = warmUpFrames;
        this.sampleFrames = sampleFrames;
    }

    /// <summary>True once the verdict is in (whatever it was): no more frames are looked at.</summary>
    public bool Decided { get; private set; }

    /// <summary>Median of the sampled frames, once decided.</summary>
    public double MedianMs { get; private set; }

    /// <summary>Adds a frame; returns true exactly once, on the frame the shadows should go.</summary>
    public bool ShouldDropShadows(double frameMs)
    {
        if (Decided || seen++ < warmUp) return false;
        window.Add(frameMs);
        if (window.Count < sampleFrames) return false;
        Decided = true;
        window.Sort();
        MedianMs = window[window.Count / 2];
        return MedianMs > BudgetMs;
    }
}
