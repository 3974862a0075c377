namespace DeadlockDrive.Platform.Timing;

/// <summary>
/// The clocks of the frame loop. Values are set by the loop; read them, never cache them across frames.
/// </summary>
public static class Time
{
    /// <summary>Seconds of game time since the process (or host) started; scaled by <see cref="TimeScale"/>.
    /// Inside a fixed step it is the time of that step.</summary>
    public static float GameTime { get; internal set; }

    /// <summary>Seconds of game time this frame covers (clamped to <see cref="MaxDeltaTime"/> before scaling).
    /// Inside <c>FixedUpdate</c> it reads as <see cref="FixedDeltaTime"/>.</summary>
    public static float DeltaTime { get; internal set; }

    /// <summary>Length of one physics step in seconds (1/60 by default).</summary>
    public static float FixedDeltaTime { get; set; } = 1f / 60f;

    /// <summary>Real seconds since start, unaffected by <see cref="TimeScale"/> or the clamp.</summary>
    public static float UnscaledTime { get; internal set; }

    /// <summary>Real seconds of the last frame, unclamped.</summary>
    public static float UnscaledDeltaTime { get; internal set; }

    /// <summary>Frames completed since start; the current frame's number while it runs.</summary>
    public static int FrameCount { get; internal set; }

    /// <summary>Multiplier from real to game time (1 = normal).</summary>
    public static float TimeScale { get; set; } = 1f;

    /// <summary>Largest frame delta the loop accepts, so a stall does not explode the physics.</summary>
    public const float MaxDeltaTime = 0.1f;

    internal static void Reset()
    {
        GameTime = 0;
        DeltaTime = 0;
        UnscaledTime = 0;
        UnscaledDeltaTime = 0;
        FrameCount = 0;
        TimeScale = 1f;
        FixedDeltaTime = 1f / 60f;
    }
}
