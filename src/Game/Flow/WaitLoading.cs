using System.Numerics;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Timing;

namespace DeadlockDrive.Game.Flow;

/// <summary>The loading spinner: a twelfth of a turn every 0.1 s after a short delay, one turn in 1.2 s.</summary>
public sealed class WaitLoading : ScriptComponent
{
    private const float FirstDelay = 0.3f;
    private const float Interval = 0.1f;

    public int rotateAngle;

    // Steps keep to a fixed timetable: waiting 0.1 s after each frame-aligned step would slip a frame now and then.
    private float nextStep;

    protected override void Start()
    {
        nextStep = Time.GameTime + FirstDelay;
        StartSequence(Spin());
    }

    /// <summary>One step of the spinner.</summary>
    public void RotateGo()
    {
        rotateAngle += 30;
        Transform.LocalEulerAngles = new Vector3(0f, 0f, -rotateAngle);
    }

    private IEnumerator<Wait?> Spin()
    {
        var due = Wait.Until(() => Time.GameTime >= nextStep);
        while (true)
        {
            yield return due;
            RotateGo();
            nextStep += Interval;
        }
    }
}
