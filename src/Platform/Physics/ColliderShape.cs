using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace DeadlockDrive.Platform.Physics;

/// <summary>A library shape placed in its body's frame, knowing which collider it stands for.</summary>
internal sealed class ColliderShape : TransformedShape
{
    public ColliderShape(Collider collider, RigidBodyShape shape, JVector translation, JMatrix rotation)
        : base(shape, translation, rotation)
    {
        Collider = collider;
    }

    public Collider Collider { get; }
}
