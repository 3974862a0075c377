using System.Numerics;
using DeadlockDrive.Platform.Scene;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace DeadlockDrive.Platform.Physics;

/// <summary>
/// A simulated body. Its colliders are the ones on its object and on children without a body of their own.
/// The object's transform is the body's pose: after each fixed step the body writes its pose back; moving
/// the transform from game code teleports the body (velocity kept). A kinematic body follows its transform
/// (or <see cref="MovePosition"/>) and pushes dynamic bodies out of its way.
/// Field changes take effect at the next fixed step.
/// </summary>
public sealed class Rigidbody : Component
{
    public float mass = 1f;

    /// <summary>
    /// Linear drag. Velocity decays at drag²/10 per second, applied per fixed step: 0.3 is barely felt while
    /// driving, 200 holds a body still within a couple of steps.
    /// </summary>
    public float drag;

    /// <summary>Angular drag: angular velocity decays at this rate per second.</summary>
    public float angularDrag = 0.05f;

    /// <summary>Sliding friction of the body's surfaces against others; a contact takes the larger of the two.</summary>
    public float friction = 0.5f;

    public bool useGravity = true;
    public bool isKinematic;
    public bool freezeRotation;
    public RigidbodyConstraints constraints;

    /// <summary>Centre of mass in the object's space (the body turns about it).</summary>
    public Vector3 centerOfMass;

    internal RigidBody? Body;
    internal readonly List<Collider> Colliders = new();
    internal bool MassDirty = true;
    internal int SyncedVersion = int.MinValue;
    internal Vector3 ForceAccum;
    internal Vector3 TorqueAccum;
    internal Vector3 PendingVelocity;
    internal Vector3 PendingAngularVelocity;
    internal bool HasMoveTarget;
    internal Vector3 MovePositionTarget;
    internal Quaternion MoveRotationTarget = Quaternion.Identity;
    internal bool KinematicMoving;

    // Settings last handed to the library body.
    internal float AppliedMass = float.NaN;
    internal float AppliedDrag = float.NaN;
    internal float AppliedAngularDrag = float.NaN;
    internal float AppliedFriction = float.NaN;
    internal float AppliedDt = float.NaN;
    internal bool? AppliedKinematic;
    internal bool? AppliedGravity;
    internal MotionAxes? AppliedAxes;
    internal Vector3 AppliedCenterOfMass;

    public Vector3 velocity
    {
        get => Body is { } b ? b.Velocity.ToN() : PendingVelocity;
        set => SetVelocity(value, angular: false);
    }

    public Vector3 angularVelocity
    {
        get => Body is { } b ? b.AngularVelocity.ToN() : PendingAngularVelocity;
        set => SetVelocity(value, angular: true);
    }

    /// <summary>World position of the object; setting it teleports the body now.</summary>
    public Vector3 position
    {
        get => Transform.Position;
        set
        {
            Transform.Position = value;
            SceneObject.Scene?.Physics.Teleport(this);
        }
    }

    /// <summary>World rotation of the object; setting it turns the body now.</summary>
    public Quaternion rotation
    {
        get => Transform.Rotation;
        set
        {
            Transform.Rotation = value;
            SceneObject.Scene?.Physics.Teleport(this);
        }
    }

    /// <summary>World position of the centre of mass.</summary>
    public Vector3 worldCenterOfMass => Body is { } b ? b.Position.ToN() : Transform.TransformPoint(centerOfMass);

    /// <summary>True while the library has put the body to sleep (it wakes on contact, force or <see cref="WakeUp"/>).</summary>
    public bool IsSleeping => Body is { } b && !b.IsActive;

    public void WakeUp() => Body?.SetActivationState(true);

    public void Sleep() => Body?.SetActivationState(false);

    /// <summary>Velocity of the body at a world point (linear plus the spin about the centre of mass).</summary>
    public Vector3 GetPointVelocity(Vector3 worldPoint) =>
        velocity + Vector3.Cross(angularVelocity, worldPoint - worldCenterOfMass);

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        switch (mode)
        {
            case ForceMode.Force: ForceAccum += force; break;
            case ForceMode.Acceleration: ForceAccum += force * EffectiveMass; break;
            case ForceMode.Impulse: ChangeVelocity(force / EffectiveMass, Vector3.Zero); break;
            case ForceMode.VelocityChange: ChangeVelocity(force, Vector3.Zero); break;
        }
    }

    public void AddRelativeForce(Vector3 localForce, ForceMode mode = ForceMode.Force) =>
        AddForce(Transform.TransformDirection(localForce), mode);

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        switch (mode)
        {
            case ForceMode.Force: TorqueAccum += torque; break;
            case ForceMode.Acceleration: TorqueAccum += torque * EffectiveMass; break;
            case ForceMode.Impulse: ChangeVelocity(Vector3.Zero, WorldInverseInertia(torque)); break;
            case ForceMode.VelocityChange: ChangeVelocity(Vector3.Zero, torque); break;
        }
    }

    /// <summary>A force at a world point: the push plus the turn it gives about the centre of mass.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force)
    {
        var torque = Vector3.Cross(position - worldCenterOfMass, force);
        AddForce(force, mode);
        AddTorque(torque, mode);
    }

    /// <summary>
    /// A blast at <paramref name="explosionPosition"/>: pushes away from it, full strength at the centre falling
    /// linearly to nothing at <paramref name="explosionRadius"/> (0 = no falloff, any distance); the push
    /// direction is taken from a point <paramref name="upwardsModifier"/> below the blast, which lifts the body.
    /// </summary>
    public void AddExplosionForce(float explosionForce, Vector3 explosionPosition, float explosionRadius,
        float upwardsModifier = 0f, ForceMode mode = ForceMode.Force)
    {
        var target = worldCenterOfMass;
        float distance = Vector3.Distance(target, explosionPosition);
        float falloff = 1f;
        if (explosionRadius > 0f)
        {
            if (distance > explosionRadius) return;
            falloff = 1f - distance / explosionRadius;
        }

        var from = explosionPosition - Vector3.UnitY * upwardsModifier;
        var dir = target - from;
        dir = dir.LengthSquared() > 1e-8f ? Vector3.Normalize(dir) : Vector3.UnitY;
        AddForce(dir * (explosionForce * falloff), mode);
    }

    /// <summary>Kinematic: moves there during the next step, pushing what is in the way. Dynamic: teleports.</summary>
    public void MovePosition(Vector3 position)
    {
        if (isKinematic)
        {
            if (!HasMoveTarget) MoveRotationTarget = Transform.Rotation;
            HasMoveTarget = true;
            MovePositionTarget = position;
        }
        else
        {
            this.position = position;
        }
    }

    public void MoveRotation(Quaternion rotation)
    {
        if (isKinematic)
        {
            if (!HasMoveTarget) MovePositionTarget = Transform.Position;
            HasMoveTarget = true;
            MoveRotationTarget = Quaternion.Normalize(rotation);
        }
        else
        {
            this.rotation = rotation;
        }
    }

    protected override void OnEnable() => SceneObject.Scene?.Physics.Register(this);

    protected override void OnDisable() => SceneObject.Scene?.Physics.Unregister(this);

    internal float EffectiveMass => mass > 1e-6f ? mass : 1e-6f;

    internal Vector3 WorldInverseInertia(Vector3 v)
    {
        if (Body is not { } b) return v / EffectiveMass;
        ref var data = ref b.Data;
        return JVector.Transform(v.ToJ(), data.InverseInertiaWorld).ToN();
    }

    private void SetVelocity(Vector3 value, bool angular)
    {
        if (Body is { } b && b.MotionType == MotionType.Dynamic)
        {
            if (angular) b.AngularVelocity = value.ToJ();
            else b.Velocity = value.ToJ();
            if (!b.IsActive && value != Vector3.Zero) b.SetActivationState(true);
        }
        else if (angular)
        {
            PendingAngularVelocity = value;
        }
        else
        {
            PendingVelocity = value;
        }
    }

    private void ChangeVelocity(Vector3 linear, Vector3 angular)
    {
        if (Body is { } b && b.MotionType == MotionType.Dynamic)
        {
            b.Velocity += linear.ToJ();
            b.AngularVelocity += angular.ToJ();
            if (!b.IsActive) b.SetActivationState(true);
        }
        else if (Body is null)
        {
            PendingVelocity += linear;
            PendingAngularVelocity += angular;
        }
    }
}
