using System.Numerics;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Timing;

namespace DeadlockDrive.Game.Flow;

/// <summary>The loading spinner: a twelfth of a turn every 0.1 s after a short delay, one turn in 1.2 s.</summary>
public sealed class WaitLoading : ScriptComponent
{
    public int rotateAngle;

    // Waits hold only their length, so one of each serves every step.
    private static readonly Wait FirstStep = Wait.Seconds(0.3f);
    private static readonly Wait EveryStep = Wait.Seconds(0.1f);

    protected override void Start() => StartSequence(Spin());

    /// <summary>One step of the spinner.</summary>
    public void RotateGo()
    {
        rotateAngle += 30;
        Transform.LocalEulerAngles = new Vector3(0f, 0f, -rotateAngle);
    }

    private IEnumerator<Wait?> Spin()
    {
        yield return FirstStep;
        while (true)
        {
            RotateGo();
            yield return EveryStep;
        }
    }
}
