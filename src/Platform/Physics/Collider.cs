using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Platform.Physics;

/// <summary>A physics volume on an object. Without a rigid body on it or a parent it is static.</summary>
public abstract class Collider : Component
{
    public bool isTrigger;
}
