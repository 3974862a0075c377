/*
 * Turns radius, height and direction into a capsule shape plus the rotation that lays it along the
 * chosen axis. Shape and extents both go through Measure, so they scale alike; the remembered
 * fields show when a rebuild is due.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace DeadlockDrive.Platform.Physics;

/// <summary>
/// A capsule around <see cref="Collider.center"/>: <see cref="height"/> is the whole length, caps included,
/// along <see cref="direction"/> (0 = X, 1 = Y, 2 = Z).
/// </summary>
public sealed class CapsuleCollider : Collider
{
    public float radius = 0.5f;
    public float height = 2f;
    public int direction = 1;

    private float builtRadius;
    private float builtHeight;
    private int builtDirection;
    private Vector3 builtCenter;

    internal override RigidBodyShape CreateShape(Vector3 scale, out Quaternion localRotation)
    {
        Measure(scale, out float r, out float h);
        // The library's capsule lies along local Y.
        localRotation = direction switch
        {
            0 => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f),
            2 => Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f),
            _ => Quaternion.Identity,
        };
        r = MathF.Max(r, 1e-3f);
        // The shape takes the length between the caps: radius 0.5 and height 2 leave 1. A height
        // below the diameter leaves 0, a sphere.
        return new CapsuleShape(r, MathF.Max(h - 2f * r, 0f));
    }

    internal override Vector3 LocalExtents(Vector3 scale)
    {
        Measure(scale, out float r, out float h);
        // Never less than the radius, matching the sphere that a too short capsule becomes.
        float half = MathF.Max(h * 0.5f, r);
        return direction switch
        {
            0 => new Vector3(half, r, r),
            2 => new Vector3(r, r, half),
            _ => new Vector3(r, half, r),
        };
    }

    internal override bool SizeChanged() =>
        radius != builtRadius || height != builtHeight || direction != builtDirection || center != builtCenter;

    internal override void RememberSize()
    {
        builtRadius = radius;
        builtHeight = height;
        builtDirection = direction;
        builtCenter = center;
    }

    /// <summary>
    /// The cross-section stays round, so the radius takes the larger of the two scales across the
    /// axis. With direction 1, scale (2, 3, 1), radius 0.5 and height 2 give r = 1, h = 6.
    /// </summary>
    private void Measure(Vector3 scale, out float r, out float h)
    {
        float along = direction switch { 0 => scale.X, 2 => scale.Z, _ => scale.Y };
        float across = direction switch
        {
            0 => MathF.Max(scale.Y, scale.Z),
            2 => MathF.Max(scale.X, scale.Y),
            _ => MathF.Max(scale.X, scale.Z),
        };
        r = MathF.Abs(radius) * across;
        h = MathF.Abs(height) * along;
    }
}
