using System.Numerics;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Platform.Physics;

/// <summary>
/// A contact report for <c>OnCollisionEnter</c>, seen from the receiving side: the other collider, its body,
/// the relative velocity at first touch (the other's velocity minus ours, before the impact is resolved) and
/// the world contact points. The report is reused after the call: copy what you keep.
/// </summary>
public sealed class Collision
{
    public Collider collider = null!;
    public Vector3 relativeVelocity;
    public List<Vector3> contacts = new();

    /// <summary>The other side's body, or null when it is static.</summary>
    public Rigidbody? rigidbody => collider?.attachedRigidbody;

    /// <summary>The other side's object: its body's object if it has one, else the collider's.</summary>
    public SceneObject sceneObject => rigidbody?.SceneObject ?? collider.SceneObject;

    public Transform transform => sceneObject.Transform;
}
