using System.Numerics;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Platform.Physics;

/// <summary>What a ray or line cast hit: the nearest accepted collider.</summary>
public struct RaycastHit
{
    public Vector3 point;
    public Vector3 normal;

    /// <summary>Metres from the cast's origin to <see cref="point"/>.</summary>
    public float distance;

    public Collider collider;

    /// <summary>The body the collider belongs to, or null for a static collider.</summary>
    public readonly Rigidbody? rigidbody => collider?.attachedRigidbody;

    /// <summary>The transform of the body if there is one, else of the collider.</summary>
    public readonly Transform transform => rigidbody?.Transform ?? collider.Transform;
}
