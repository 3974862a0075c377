using System.Numerics;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Platform.Vehicle;

public sealed partial class VehiclePhysics
{
    /// <summary>
    /// Stands the car upright on its wheels where it is: heading kept, roll and pitch gone, the wheels on the
    /// ground below (springs at their resting load), no velocity. Takes effect at once.
    /// </summary>
    public void ResetVehicle()
    {
        var rb = body ??= GetComponent<Rigidbody>();
        if (rb is null) return;
        var t = Transform;
        var heading = t.Forward;
        heading.Y = 0f;
        if (heading.LengthSquared() < 1e-4f)
        {
            // Standing on its nose or tail: the roof or floor tells the heading.
            heading = t.Up.Y > 0f ? -t.Up : t.Up;
            heading.Y = 0f;
        }

        var rotation = heading.LengthSquared() < 1e-4f
            ? Quaternion.Identity
            : EulerMath.LookRotation(Vector3.Normalize(heading), Vector3.UnitY);

        float lowest = float.MaxValue;
        foreach (var w in wheels) lowest = MathF.Min(lowest, w.localPosition.Y - w.radius);
        if (wheels.Count == 0) lowest = 0f;
        float sag = wheels.Count == 0 || springStrength <= 0f
            ? 0f
            : MathF.Min(rb.EffectiveMass * 9.81f / (wheels.Count * springStrength), suspensionRest);

        var position = t.Position;
        var world = SceneObject.Scene?.Physics;
        var from = position + Vector3.UnitY * 3f;
        if (world is not null && world.Raycast(from, -Vector3.UnitY, out var hit, 20f, groundLayers, hitTriggers: false, ignore: rb))
        {
            position.Y = hit.point.Y - lowest - sag;
        }
        else
        {
            position.Y += 1f;
        }

        rb.velocity = Vector3.Zero;
        rb.angularVelocity = Vector3.Zero;
        t.SetPositionAndRotation(position, rotation);
        rb.position = position;
        steerDegrees = 0f;
        foreach (var w in wheels)
        {
            w.Compression = sag;
            w.PreviousCompression = sag;
        }
    }
}
