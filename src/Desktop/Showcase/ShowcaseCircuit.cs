using System.Numerics;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Timing;

namespace DeadlockDrive.Desktop.Showcase;

/// <summary>
/// Drives the crowd's car round a circle at a steady speed: placed each physics step, with the velocity a
/// driver would have, so zombies judge it as a moving car and cannot shove it off its line.
/// </summary>
public sealed class ShowcaseCircuit : ScriptComponent
{
    public Vector3 centre;
    public float radius = 11f;
    public float speed = 6f;

    private Rigidbody? body;
    private float angle;

    protected override void Awake()
    {
        body = GetComponent<Rigidbody>();
        Place();
    }

    protected override void FixedUpdate()
    {
        angle += speed / radius * Time.DeltaTime;
        Place();
    }

    private void Place()
    {
        // Anticlockwise seen from above: the heading is the circle's tangent.
        var heading = new Vector3(MathF.Cos(angle), 0f, -MathF.Sin(angle));
        var at = centre + new Vector3(MathF.Sin(angle) * radius, 0.05f, MathF.Cos(angle) * radius);
        var turn = EulerMath.LookRotation(heading, Vector3.UnitY);
        if (body is null)
        {
            Transform.Position = at;
            Transform.Rotation = turn;
            return;
        }

        body.position = at;
        body.rotation = turn;
        body.velocity = heading * speed;
        body.angularVelocity = Vector3.Zero;
    }
}
