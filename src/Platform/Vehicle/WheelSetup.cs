using System.Numerics;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Platform.Vehicle;

/// <summary>One wheel of a <see cref="VehiclePhysics"/>: where it hangs and what it does.</summary>
public sealed class WheelSetup
{
    /// <summary>Wheel centre in the car's space with the suspension fully extended (as it hangs in the air).</summary>
    public Vector3 localPosition;

    public float radius = 0.35f;
    public bool steers;
    public bool drives;

    /// <summary>Held by the handbrake (the rear wheels, usually).</summary>
    public bool handbrake;

    /// <summary>Drawn wheel, if any: placed at the wheel centre, yawed by steering and spun by rolling.</summary>
    public Transform? visual;

    // Per-step state, read by tests and tools.
    internal bool Grounded;
    internal float Compression;
    internal float PreviousCompression;
    internal float SpinDegrees;
    internal float SteerDegrees;
    internal Vector3 ContactPoint;
    internal Vector3 ContactNormal;
    internal float SurfaceGrip = 1f;

    public WheelSetup()
    {
    }

    public WheelSetup(Vector3 localPosition, float radius, bool steers, bool drives, bool handbrake, Transform? visual = null)
    {
        this.localPosition = localPosition;
        this.radius = radius;
        this.steers = steers;
        this.drives = drives;
        this.handbrake = handbrake;
        this.visual = visual;
    }

    /// <summary>True while the wheel touched the ground in the last fixed step.</summary>
    public bool IsGrounded => Grounded;

    /// <summary>How far the spring is pushed in, metres.</summary>
    public float CompressionMetres => Compression;
}
