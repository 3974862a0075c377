using System.Numerics;

namespace DeadlockDrive.Platform.Physics;

/// <summary>A contact report: the other collider, the relative velocity at first touch, and contact points.</summary>
public sealed class Collision
{
    public Collider collider = null!;
    public Vector3 relativeVelocity;
    public List<Vector3> contacts = new();
}
