using System.Numerics;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Timing;

namespace DeadlockDrive.Game.Prefabs;

/// <summary>Turns its object steadily about its own forward axis (a windmill's sails, a radar dish's head).</summary>
public sealed class Turning : ScriptComponent
{
    public float degreesPerSecond = 20f;

    /// <summary>The local axis it turns about.</summary>
    public Vector3 axis = Vector3.UnitZ;

    protected override void Update()
    {
        float angle = degreesPerSecond * Time.DeltaTime * EulerMath.Deg2Rad;
        Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * Quaternion.CreateFromAxisAngle(axis, angle));
    }
}
