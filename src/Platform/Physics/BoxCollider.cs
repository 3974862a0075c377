/*
 * Turns the public size and world scale into a box shape, and compares size and centre with the
 * remembered values to tell when that shape is out of date.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace DeadlockDrive.Platform.Physics;

/// <summary>A box volume of <see cref="size"/> around <see cref="Collider.center"/>.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 size = Vector3.One;

    private Vector3 builtSize;
    private Vector3 builtCenter;

    internal override RigidBodyShape CreateShape(Vector3 scale, out Quaternion localRotation)
    {
        localRotation = Quaternion.Identity;
        // Drops the sign of size and keeps each side at least 0.001, so a flat (2, 0, 2) box still
        // has thickness.
        var s = Vector3.Max(JitterMath.Abs(size) * scale, new Vector3(1e-3f));
        return new BoxShape(s.X, s.Y, s.Z);
    }

    internal override Vector3 LocalExtents(Vector3 scale) => JitterMath.Abs(size) * scale * 0.5f;

    internal override bool SizeChanged() => size != builtSize || center != builtCenter;

    internal override void RememberSize()
    {
        builtSize = size;
        builtCenter = center;
    }
}
