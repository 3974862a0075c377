namespace DeadlockDrive.Platform.Scene;

/// <summary>Layer numbers 0..31 and mask helpers for queries.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int IgnoreRaycast = 2;
    public const int Ui = 5;

    /// <summary>A mask that hits every layer.</summary>
    public const int All = ~0;

    public static int Mask(params int[] layers)
    {
        int m = 0;
        foreach (var l in layers) m |= 1 << l;
        return m;
    }

    public static bool InMask(int layer, int mask) => (mask & (1 << layer)) != 0;
}
