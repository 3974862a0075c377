using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Platform.Timing;

/// <summary>What a <see cref="TimedSequence"/> waits for between two steps. Yielding null waits one frame.</summary>
public abstract class Wait
{
    /// <summary>Resume on the next frame.</summary>
    public static readonly Wait Frame = new WaitFrame();

    /// <summary>Resume after this many seconds of game time.</summary>
    public static Wait Seconds(float seconds) => new WaitSeconds(seconds);

    /// <summary>Resume once an asynchronous scene load has finished.</summary>
    public static Wait ForLoad(AsyncLoad load) => new WaitLoad(load);

    /// <summary>Resume once a condition holds (checked each frame).</summary>
    public static Wait Until(Func<bool> condition) => new WaitUntil(condition);
}

public sealed class WaitFrame : Wait
{
}

public sealed class WaitSeconds(float seconds) : Wait
{
    public float Duration { get; } = seconds;
}

public sealed class WaitLoad(AsyncLoad load) : Wait
{
    public AsyncLoad Load { get; } = load;
}

public sealed class WaitUntil(Func<bool> condition) : Wait
{
    public Func<bool> Condition { get; } = condition;
}
