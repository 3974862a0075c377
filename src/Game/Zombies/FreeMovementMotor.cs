using System.Numerics;
using DeadlockDrive.Platform.Physics;

namespace DeadlockDrive.Game.Zombies;

/// <summary>
/// The walking motor: every physics step it pushes the body towards the wanted velocity and turns it
/// towards the wanted heading.
/// </summary>
public sealed class FreeMovementMotor : MovementMotor
{
    private const float RadiansToDegrees = 180f / MathF.PI;

    /// <summary>Metres per second at a direction of length 1.</summary>
    public float walkingSpeed = 0.4f;

    /// <summary>How hard the body is pushed towards the wanted velocity.</summary>
    public float walkingSnappyness = 50f;

    public float turningSmoothing = 0.3f;

    private Rigidbody? body;

    protected override void Awake() => body = GetComponent<Rigidbody>();

    protected override void FixedUpdate()
    {
        if (body is null) return;

        var change = movementDirection * walkingSpeed - body.velocity;
        if (body.useGravity) change.Y = 0f;
        body.AddForce(change * walkingSnappyness, ForceMode.Force);

        var facing = facingDirection == Vector3.Zero ? movementDirection : facingDirection;
        if (facing == Vector3.Zero)
        {
            body.angularVelocity = Vector3.Zero;
            return;
        }

        // The angle in degrees is used directly as the turn rate in radians per second: a snappy turn
        // that slows as the heading closes in.
        body.angularVelocity = Vector3.UnitY * (SignedYawDegrees(Transform.Forward, facing) * turningSmoothing);
    }

    /// <summary>The horizontal angle from <paramref name="forward"/> to <paramref name="facing"/>, positive turning right.</summary>
    internal static float SignedYawDegrees(Vector3 forward, Vector3 facing)
    {
        forward.Y = 0f;
        facing.Y = 0f;
        float lengths = forward.Length() * facing.Length();
        if (lengths < 1e-12f) return 0f;
        float cos = Math.Clamp(Vector3.Dot(forward, facing) / lengths, -1f, 1f);
        float angle = MathF.Acos(cos) * RadiansToDegrees;
        return Vector3.Cross(forward, facing).Y < 0f ? -angle : angle;
    }
}
