using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Platform.Timing;

/// <summary>
/// A routine run in steps with typed waits in between. It belongs to the component it was started on: it
/// keeps running while that component is disabled, and ends when the component's object is deactivated or
/// destroyed, or its scene is left.
/// </summary>
public sealed class TimedSequence
{
    private readonly IEnumerator<Wait?> routine;
    private float resumeAt;
    private int resumeFrame;
    private Wait? waiting;

    private TimedSequence(Component owner, IEnumerator<Wait?> routine)
    {
        Owner = owner;
        this.routine = routine;
    }

    public Component Owner { get; }

    public bool IsRunning { get; private set; } = true;

    /// <summary>Starts <paramref name="routine"/> on <paramref name="owner"/> and runs its first step at once.</summary>
    public static TimedSequence Start(Component owner, IEnumerator<Wait?> routine)
    {
        var seq = new TimedSequence(owner, routine);
        var scene = owner.SceneObject.Scene;
        if (scene is null || owner.IsDestroyed || !owner.SceneObject.ActiveInHierarchy)
        {
            // An inactive or dead owner cannot run anything.
            seq.IsRunning = false;
            return seq;
        }

        scene.Sequences.Add(seq);
        seq.Advance();
        return seq;
    }

    public void Stop() => IsRunning = false;

    /// <summary>True when the wait is over this frame.</summary>
    internal bool IsDue()
    {
        switch (waiting)
        {
            case null:
            case WaitFrame:
                return Time.FrameCount >= resumeFrame;
            case WaitSeconds:
                return Time.GameTime >= resumeAt;
            case WaitLoad wl:
                return wl.Load.IsDone;
            case WaitUntil wu:
                return wu.Condition();
            default:
                return true;
        }
    }

    internal void Advance()
    {
        if (!IsRunning) return;
        bool more;
        try
        {
            more = routine.MoveNext();
        }
        catch (Exception e)
        {
            IsRunning = false;
            Diagnostics.Log.Error($"Sequence on '{Owner.SceneObject.Name}' ({Owner.GetType().Name}) failed: {e}");
            return;
        }

        if (!more)
        {
            IsRunning = false;
            return;
        }

        waiting = routine.Current;
        resumeFrame = Time.FrameCount + 1;
        if (waiting is WaitSeconds ws) resumeAt = Time.GameTime + ws.Duration;
    }
}
