/*
 * Turns a radius and a scale into a physics sphere, and detects edits by comparing the fields with
 * the values RememberSize last stored.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace DeadlockDrive.Platform.Physics;

/// <summary>A sphere of <see cref="radius"/> around <see cref="Collider.center"/>; the largest scale axis scales it.</summary>
public sealed class SphereCollider : Collider
{
    public float radius = 0.5f;

    private float builtRadius;
    private Vector3 builtCenter;

    internal override RigidBodyShape CreateShape(Vector3 scale, out Quaternion localRotation)
    {
        localRotation = Quaternion.Identity;
        // A radius of 0 still yields a sphere of 0.001.
        return new SphereShape(MathF.Max(ScaledRadius(scale), 1e-3f));
    }

    internal override Vector3 LocalExtents(Vector3 scale) => new(ScaledRadius(scale));

    /// <summary>
    /// Compares exactly and ignores scale: a change of scale alone returns false.
    /// </summary>
    internal override bool SizeChanged() => radius != builtRadius || center != builtCenter;

    internal override void RememberSize()
    {
        builtRadius = radius;
        builtCenter = center;
    }

    /// <summary>
    /// Radius -0.5 at scale (1, 2, 3) gives 0.5 * 3 = 1.5.
    /// </summary>
    private float ScaledRadius(Vector3 scale) => MathF.Abs(radius) * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
}
