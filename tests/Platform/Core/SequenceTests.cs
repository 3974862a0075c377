/*
 * Checks how sequences wait, whom they belong to and what ends them. The Steps iterator writes an
 * "index@frame" line at its start and after each wait, so the steps list shows how far a sequence
 * got and when. StartSequence runs the body up to its first yield at once; after that the host's
 * frames resume it. A sequence lives and dies with its owner component, whichever code started it.
 */
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Timing;

namespace DeadlockDrive.Tests.Platform;

public class SequenceTests
{
    private sealed class Owner : ScriptComponent
    {
    }

    private readonly HeadlessHost host = new();
    private readonly List<string> steps = new();

    public SequenceTests() => host.CreateEmptyScene();

    /// <summary>Notes "step n @ frame" after each wait, for as many waits as given.</summary>
    private IEnumerator<Wait?> Steps(params Wait?[] waits)
    {
        steps.Add($"0@{Time.FrameCount}");
        for (int i = 0; i < waits.Length; i++)
        {
            yield return waits[i];
            steps.Add($"{i + 1}@{Time.FrameCount}");
        }
    }

    [Fact]
    public void FrameAndSecondWaits_ResumeOnTheNextFrame_AndOnceTheGameTimeHasPassed()
    {
        var owner = new SceneObject("O").AddComponent<Owner>();
        host.Step(); // frame 1
        var seq = owner.StartSequence(Steps(Wait.Frame, null, Wait.Seconds(0.5f)));
        // The first part ran inside StartSequence, without waiting for another frame.
        Assert.Equal(["0@1"], steps);

        float started = Time.GameTime;
        host.StepUntil(() => !seq.IsRunning, 2f);

        // Wait.Frame and null each cost one frame, giving frames 2 and 3. StepUntil stops in the
        // frame the sequence ends, so the last entry carries the current frame number.
        Assert.Equal(["0@1", "1@2", "2@3", $"3@{Time.FrameCount}"], steps);
        // The two one-frame waits are taken off, leaving the timed wait. It may overrun 0.5 s by
        // up to one frame, since resuming happens on frame boundaries; 1e-4 allows for float
        // rounding.
        float waited = Time.GameTime - started - 2 * host.FrameDelta;
        Assert.InRange(waited, 0.5f - 1e-4f, 0.5f + host.FrameDelta + 1e-4f);
    }

    public enum OwnerChange { Disabled, Deactivated, ParentDeactivated, Destroyed, ComponentDestroyed, SceneLeft }

    [Theory]
    [InlineData(OwnerChange.Disabled, true)]
    [InlineData(OwnerChange.Deactivated, false)]
    [InlineData(OwnerChange.ParentDeactivated, false)]
    [InlineData(OwnerChange.Destroyed, false)]
    [InlineData(OwnerChange.ComponentDestroyed, false)]
    [InlineData(OwnerChange.SceneLeft, false)]
    public void SequenceDuringAWait_RunsOn_OnlyWhileItsOwnerIsMerelyDisabled(OwnerChange change, bool finishes)
    {
        SceneManager.Register("Elsewhere", _ => { });
        var parent = new SceneObject("Parent");
        var obj = new SceneObject("O", parent.Transform);
        var owner = obj.AddComponent<Owner>();
        var seq = owner.StartSequence(Steps(Wait.Seconds(0.2f)));
        // One frame in, the 0.2 s wait is still pending, so the change below strikes in the middle
        // of it.
        host.Step();

        switch (change)
        {
            case OwnerChange.Disabled: owner.Enabled = false; break;
            case OwnerChange.Deactivated: obj.SetActive(false); break;
            case OwnerChange.ParentDeactivated: parent.SetActive(false); break;
            case OwnerChange.Destroyed: SceneObject.Destroy(obj); break;
            case OwnerChange.ComponentDestroyed: SceneObject.Destroy(owner); break;
            case OwnerChange.SceneLeft: SceneManager.LoadScene("Elsewhere"); break;
        }

        host.StepSeconds(0.5f);
        // Coming back does not bring an ended sequence back.
        if (change == OwnerChange.Deactivated) obj.SetActive(true);
        // Reactivated after the 0.2 s would have run out; the next 0.3 s would reveal a sequence
        // that had merely been paused.
        if (change == OwnerChange.ParentDeactivated) parent.SetActive(true);
        host.StepSeconds(0.3f);

        // Two entries mean the wait completed; an ended sequence leaves just the "0" entry. Either
        // way it is no longer running afterwards.
        Assert.Equal(finishes, steps.Count == 2);
        Assert.False(seq.IsRunning);
    }

    [Fact]
    public void SequenceStartedOnAnotherComponent_BelongsToThatComponent()
    {
        var starter = new SceneObject("Starter").AddComponent<Owner>();
        var lockObj = new SceneObject("Lock");
        var other = lockObj.AddComponent<Owner>();

        var seq = other.StartSequence(Steps(Wait.Seconds(0.1f), Wait.Seconds(0.1f)));
        Assert.Same(other, seq.Owner);
        starter.SceneObject.SetActive(false);
        SceneObject.Destroy(starter.SceneObject);
        // At 0.15 s the first 0.1 s wait is over and the second is pending, which makes two
        // entries although the starter is gone.
        host.StepSeconds(0.15f);
        Assert.Equal(2, steps.Count);

        lockObj.SetActive(false);
        host.StepSeconds(0.3f);
        // A third entry would have been due at about 0.2 s; deactivating the owner cancelled it.
        Assert.Equal(2, steps.Count);
        Assert.False(seq.IsRunning);
    }

    [Fact]
    public void SequenceOnAnInactiveOwner_NeverRuns_AndAThrowingStepEndsItWithALogLine()
    {
        var obj = new SceneObject("O");
        var owner = obj.AddComponent<Owner>();
        obj.SetActive(false);
        // An inactive owner still gets a sequence object back, but not even the part before the
        // first yield runs.
        Assert.False(owner.StartSequence(Steps(Wait.Frame)).IsRunning);
        Assert.Empty(steps);

        obj.SetActive(true);
        using var log = new LogCapture();
        var seq = owner.StartSequence(Throwing());
        host.Step(2);
        Assert.False(seq.IsRunning);
        Assert.Contains(log.All, l => l.Contains("boom"));

        static IEnumerator<Wait?> Throwing()
        {
            // Yielding first moves the throw out of StartSequence and into a frame, where the host
            // must log it and carry on.
            yield return Wait.Frame;
            throw new InvalidOperationException("boom");
        }
    }
}
