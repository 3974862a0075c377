namespace DeadlockDrive.Desktop.Hosting;

/// <summary>
/// Keeps frames within the display's rate by stepping quality down and up: first the sun's shadows, then (in the
/// automatic render scale) the 3D scene drawn at 85 %, 70 % and 50 % of the window. It looks at windows of frames
/// after a warm-up: a median frame over the budget (with room for vsync jitter) steps down; a median busy time
/// (the frame without the wait for the display) well under it steps back up. A step up that soon has to be undone
/// makes the next one wait twice as long, so the quality does not flap.
/// </summary>
public sealed class AutoQuality
{
    /// <summary>A median frame above the budget by more than this misses the display's rate (vsync jitter is not a miss).</summary>
    public const double MissFactor = 1.15;

    /// <summary>A median busy time under this part of the budget leaves room for the next step up.</summary>
    public const double RoomFactor = 0.6;

    /// <summary>The scales of the automatic mode, best first (percent of the window).</summary>
    public static readonly int[] Scales = [100, 85, 70, 50];

    private readonly List<(bool Shadows, int Scale)> steps = new();
    private readonly double[] frames;
    private readonly double[] busy;
    private readonly double[] sorted;
    private readonly int warmUp;
    private int count;
    private int seen;
    private int roomWindows;
    private int raiseAfter = 2;
    private int windowsSinceRaise = int.MaxValue;

    /// <param name="budgetMs">One frame of the display (1000 / refresh rate).</param>
    /// <param name="shadows">Whether the shadows are on to begin with (and so may be dropped).</param>
    /// <param name="automaticScale">Whether the render scale is the automatic one (else only the shadows change).</param>
    public AutoQuality(double budgetMs, bool shadows, bool automaticScale, int warmUpFrames = 30, int sampleFrames = 90)
    {
        BudgetMs = budgetMs;
        warmUp = warmUpFrames;
        frames = new double[sampleFrames];
        busy = new double[sampleFrames];
        sorted = new double[sampleFrames];
        if (shadows) steps.Add((true, 100));
        steps.Add((false, 100));
        if (automaticScale)
        {
            for (int i = 1; i < Scales.Length; i++) steps.Add((false, Scales[i]));
        }
    }

    public double BudgetMs { get; }

    /// <summary>0 is the best quality; each step down is one more.</summary>
    public int Level { get; private set; }

    public bool Shadows => steps[Level].Shadows;

    public int ScalePercent => steps[Level].Scale;

    /// <summary>Median frame of the window that decided the last change.</summary>
    public double MedianMs { get; private set; }

    /// <summary>Adds a frame (its whole time and its busy time); true on the frame the quality changed.</summary>
    public bool Observe(double frameMs, double busyMs)
    {
        if (seen++ < warmUp) return false;
        frames[count] = frameMs;
        busy[count] = busyMs;
        if (++count < frames.Length) return false;
        count = 0;
        double median = Median(frames);
        double busyMedian = Median(busy);
        windowsSinceRaise = windowsSinceRaise == int.MaxValue ? int.MaxValue : windowsSinceRaise + 1;

        if (median > BudgetMs * MissFactor && Level < steps.Count - 1)
        {
            // Undoing a recent step up: the next one waits longer.
            if (windowsSinceRaise <= 2) raiseAfter = Math.Min(raiseAfter * 2, 64);
            Level++;
            roomWindows = 0;
            MedianMs = median;
            return true;
        }

        roomWindows = busyMedian < BudgetMs * RoomFactor ? roomWindows + 1 : 0;
        if (Level == 0 || roomWindows < raiseAfter) return false;
        Level--;
        roomWindows = 0;
        windowsSinceRaise = 0;
        MedianMs = median;
        return true;
    }

    private double Median(double[] values)
    {
        Array.Copy(values, sorted, values.Length);
        Array.Sort(sorted);
        return sorted[sorted.Length / 2];
    }
}
