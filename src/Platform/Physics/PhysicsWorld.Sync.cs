/*
 * Keeps library bodies and scene transforms in agreement around each step. Step first runs
 * ApplyAllSettings, which may mark masses and colliders dirty, then EnsureStructure, which
 * rebuilds those, then SyncBodiesBeforeStep and SyncOwnBodies; WriteBackAfterStep follows the
 * simulation. A transform's Version is compared with the stored SyncedVersion to tell an outside
 * move from a pose written here, so code that writes a pose must also store the version. A
 * Rigidbody's library body has its origin at the centre of mass, not at the transform, and each
 * pose copy converts between the two.
 */
using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace DeadlockDrive.Platform.Physics;

// Handing the components' state to the library bodies and the bodies' poses back to the transforms.
public sealed partial class PhysicsWorld
{
    /// <summary>
    /// Places colliders that were added or removed (before each step and each query); before a step also
    /// those whose size or trigger flag changed.
    /// </summary>
    internal void EnsureStructure(bool checkChanges = false)
    {
        if (disposed) return;
        if (checkChanges)
        {
            foreach (var c in colliders)
            {
                if (c.Shape is not null && c.NeedsRebuild()) MarkDirty(c);
            }
        }
        else if (dirty.Count == 0)
        {
            // With nothing queued, a query pays only for this test; a mass change alone waits for
            // the next step.
            return;
        }

        if (dirty.Count > 0)
        {
            // Attaching never marks more colliders dirty, so a plain loop is enough.
            for (int i = 0; i < dirty.Count; i++)
            {
                var c = dirty[i];
                c.IsDirty = false;
                if (!c.InWorld) continue;
                // A rebuild is a full detach and attach, because size, offset and owner are all
                // fixed when the shape is made. For a newly registered collider Detach finds
                // nothing to undo.
                Detach(c);
                Attach(c);
            }

            dirty.Clear();
            triggerPairsStale = true;
        }

        // Runs after all shapes are placed, so a body that gained or lost several colliders has
        // its mass set once.
        foreach (var rb in bodies)
        {
            if (rb.MassDirty) ApplyMass(rb);
        }
    }

    /// <summary>Moves the body to its transform at once (the <c>position</c>/<c>rotation</c> setters).</summary>
    internal void Teleport(Rigidbody rb)
    {
        if (rb.Body is not { } body) return;
        var t = rb.Transform;
        var rot = t.Rotation;
        // With the transform at (0,1,0), unturned, and centerOfMass (0,0.5,0), the body goes to
        // (0,1.5,0). WriteBackAfterStep does the reverse. Velocity is left alone.
        body.Position = (t.Position + Vector3.Transform(rb.centerOfMass, rot)).ToJ();
        body.Orientation = rot.ToJ();
        rb.SyncedVersion = t.Version;
    }

    /// <summary>
    /// Undoes either form of Attach: a shape inside a body's compound, or a body of its own. It
    /// copes with a collider that has neither, so callers need not check first.
    /// </summary>
    private void Detach(Collider c)
    {
        if (c.Owner is { } owner && c.Shape is not null)
        {
            // Preserve leaves mass and inertia as they are; MassDirty makes ApplyMass set them
            // later.
            if (owner.Body is { } b && !disposed) b.RemoveShape(c.Shape, MassInertiaUpdateMode.Preserve);
            owner.Colliders.Remove(c);
            owner.MassDirty = true;
        }

        if (c.OwnBody is { } own && !disposed) world.Remove(own);
        if (c.Shape is not null) shapesById.Remove(c.Shape.ShapeId);
        statics.Remove(c);
        triggers.Remove(c);
        c.Owner = null;
        c.OwnBody = null;
        c.Shape = null;
        c.Attached = null;
    }

    private void Attach(Collider c)
    {
        var rb = NearestBody(c);
        c.Attached = rb;
        // Filters and queries read this copy, so a changed isTrigger takes effect only once the
        // collider is rebuilt.
        c.BuiltTrigger = c.isTrigger;
        c.RememberSize();
        var t = c.Transform;
        // Size uses the absolute scale but the centre keeps the sign: at scale x -2, a centre x of
        // 1 lands at -2 while the shape is scaled by 2.
        var baseShape = c.CreateShape(JitterMath.Abs(t.LossyScale), out var shapeRot);
        var scaledCenter = c.center * t.LossyScale;
        if (!c.isTrigger && rb is not null)
        {
            // A part of the body's compound, placed in the body's frame (origin at the centre of mass).
            var bodyRot = rb.Transform.Rotation;
            var inv = Quaternion.Inverse(bodyRot);
            var relRot = Quaternion.Normalize(inv * t.Rotation);
            var relPos = Vector3.Transform(t.Position - rb.Transform.Position, inv);
            // Example without rotation: body at (10,0,0), collider at (12,0,0), scaled centre
            // (0,1,0) and centerOfMass (0,0.5,0) give an offset of (2,0.5,0).
            var offset = relPos + Vector3.Transform(scaledCenter, relRot) - rb.centerOfMass;
            var shape = new ColliderShape(c, baseShape, offset.ToJ(), (relRot * shapeRot).ToMatrix());
            rb.Body!.AddShape(shape, MassInertiaUpdateMode.Preserve);
            rb.Colliders.Add(c);
            rb.MassDirty = true;
            c.Owner = rb;
            c.Shape = shape;
        }
        else
        {
            // A body of its own: static volumes and every trigger (a trigger under a moving body follows it).
            var body = world.CreateRigidBody();
            body.MotionType = MotionType.Static;
            body.Position = t.Position.ToJ();
            body.Orientation = t.Rotation.ToJ();
            body.Friction = MathF.Max(c.friction, 0f);
            body.Tag = c;
            var shape = new ColliderShape(c, baseShape, scaledCenter.ToJ(), shapeRot.ToMatrix());
            body.AddShape(shape, MassInertiaUpdateMode.Preserve);
            c.OwnBody = body;
            c.Shape = shape;
            // The body was just placed at this version, so FollowTransforms leaves it alone until
            // the transform moves again.
            c.SyncedVersion = t.Version;
            if (c.isTrigger) triggers.Add(c);
            else statics.Add(c);
        }

        // Contact records carry only shape ids; this entry lets DispatchCollisions find the
        // collider again.
        shapesById[c.Shape.ShapeId] = c.Shape;
    }

    /// <summary>
    /// Starts at the collider's own object and climbs. A Rigidbody without a library body is passed
    /// over, so a parent further up can still take the collider; null means no body owns it.
    /// </summary>
    private static Rigidbody? NearestBody(Collider c)
    {
        for (var t = c.Transform; t is not null; t = t.Parent)
        {
            var rb = t.SceneObject.GetComponent<Rigidbody>();
            if (rb?.Body is not null) return rb;
        }

        return null;
    }

    private static void ApplyMass(Rigidbody rb)
    {
        rb.MassDirty = false;
        // Stores the raw mass, not EffectiveMass, because ApplySettings compares it with rb.mass
        // to spot a change.
        rb.AppliedMass = rb.mass;
        if (rb.Body is { } b) b.SetMassInertia(rb.EffectiveMass);
    }

    /// <summary>
    /// Writes to the library body only where a field differs from its Applied copy. Register seeds
    /// those copies with NaN or null, which match no value, so the first call applies them all.
    /// </summary>
    private static void ApplySettings(Rigidbody rb, float dt)
    {
        var body = rb.Body!;
        if (rb.AppliedKinematic != rb.isKinematic)
        {
            rb.AppliedKinematic = rb.isKinematic;
            body.MotionType = rb.isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
            rb.KinematicMoving = false;
            rb.SyncedVersion = rb.Transform.Version;
        }

        if (rb.AppliedGravity != rb.useGravity)
        {
            rb.AppliedGravity = rb.useGravity;
            body.AffectedByGravity = rb.useGravity;
        }

        var axes = AllowedAxes(rb);
        if (rb.AppliedAxes != axes)
        {
            rb.AppliedAxes = axes;
            body.AllowedMotion = axes;
        }

        if (rb.AppliedFriction != rb.friction)
        {
            rb.AppliedFriction = rb.friction;
            body.Friction = MathF.Max(rb.friction, 0f);
        }

        // Only marked here; the EnsureStructure call that follows in Step applies it.
        if (rb.AppliedMass != rb.mass) rb.MassDirty = true;
        if (rb.AppliedDrag != rb.drag || rb.AppliedAngularDrag != rb.angularDrag || rb.AppliedDt != dt)
        {
            rb.AppliedDrag = rb.drag;
            rb.AppliedAngularDrag = rb.angularDrag;
            rb.AppliedDt = dt;
            float linearRate = rb.drag * rb.drag / 10f;
            float angularRate = MathF.Max(rb.angularDrag, 0f);
            // The factor is per step, hence the dependence on dt, and stays below 1 however large
            // the drag. With drag 10 and dt 0.02, linearRate is 10 and the linear factor is 1 -
            // 1/1.2, about 0.167.
            body.Damping = (1f - 1f / (1f + linearRate * dt), 1f - 1f / (1f + angularRate * dt));
            // A body that fell asleep under a heavy drag (held mid-air the frame it was placed) must feel gravity
            // again once the drag is lifted: asleep, nothing else would ever wake it.
            if (!body.IsActive) body.SetActivationState(true);
        }

        if (rb.AppliedCenterOfMass != rb.centerOfMass)
        {
            // The centre of mass is the library body's origin: moving it re-places every shape.
            rb.AppliedCenterOfMass = rb.centerOfMass;
            foreach (var c in rb.Colliders) rb.SceneObject.Scene?.Physics.MarkDirty(c);
            // Forces a version mismatch, so SyncBodiesBeforeStep teleports a dynamic body to its
            // new origin.
            rb.SyncedVersion = int.MinValue;
        }
    }

    private static MotionAxes AllowedAxes(Rigidbody rb)
    {
        var k = rb.constraints;
        // freezeRotation only adds to the constraints; clearing it does not lift a rotation freeze
        // set there.
        if (rb.freezeRotation) k |= RigidbodyConstraints.FreezeRotation;
        var axes = MotionAxes.All;
        if ((k & RigidbodyConstraints.FreezePositionX) != 0) axes &= ~MotionAxes.LinearX;
        if ((k & RigidbodyConstraints.FreezePositionY) != 0) axes &= ~MotionAxes.LinearY;
        if ((k & RigidbodyConstraints.FreezePositionZ) != 0) axes &= ~MotionAxes.LinearZ;
        if ((k & RigidbodyConstraints.FreezeRotationX) != 0) axes &= ~MotionAxes.AngularX;
        if ((k & RigidbodyConstraints.FreezeRotationY) != 0) axes &= ~MotionAxes.AngularY;
        if ((k & RigidbodyConstraints.FreezeRotationZ) != 0) axes &= ~MotionAxes.AngularZ;
        return axes;
    }

    private void ApplyAllSettings(float dt)
    {
        for (int i = 0; i < bodies.Count; i++) ApplySettings(bodies[i], dt);
    }

    private void SyncBodiesBeforeStep(float dt)
    {
        for (int i = 0; i < bodies.Count; i++)
        {
            var rb = bodies[i];
            var body = rb.Body!;
            var t = rb.Transform;
            if (rb.isKinematic)
            {
                FollowKinematic(rb, body, dt);
                continue;
            }

            // A transform moved since the last sync wins over the simulated pose.
            if (t.Version != rb.SyncedVersion) Teleport(rb);
            if (rb.ForceAccum != Vector3.Zero || rb.TorqueAccum != Vector3.Zero)
            {
                // Our own accumulation so a force shows in this very step (the library's lags one).
                var dv = rb.ForceAccum * (dt / rb.EffectiveMass);
                var dw = rb.WorldInverseInertia(rb.TorqueAccum * dt);
                body.Velocity += dv.ToJ();
                body.AngularVelocity += dw.ToJ();
                if (!body.IsActive) body.SetActivationState(true);
                rb.ForceAccum = Vector3.Zero;
                rb.TorqueAccum = Vector3.Zero;
            }
        }
    }

    /// <summary>
    /// Picks the target in order: an explicit move target, else a transform that has moved, else
    /// none. Accumulated forces are discarded, since a kinematic body does not answer to them.
    /// </summary>
    private static void FollowKinematic(Rigidbody rb, RigidBody body, float dt)
    {
        rb.ForceAccum = Vector3.Zero;
        rb.TorqueAccum = Vector3.Zero;
        var t = rb.Transform;
        Vector3 targetPos;
        Quaternion targetRot;
        if (rb.HasMoveTarget)
        {
            targetPos = rb.MovePositionTarget;
            targetRot = rb.MoveRotationTarget;
        }
        else if (t.Version != rb.SyncedVersion)
        {
            targetPos = t.Position;
            targetRot = t.Rotation;
            rb.SyncedVersion = t.Version;
        }
        else
        {
            // Without this stop the body would keep gliding at the velocity of its last move.
            if (rb.KinematicMoving)
            {
                body.Velocity = JVector.Zero;
                body.AngularVelocity = JVector.Zero;
                rb.KinematicMoving = false;
            }

            return;
        }

        // Move by velocity rather than by teleport, so dynamic bodies in the way are pushed.
        var com = targetPos + Vector3.Transform(rb.centerOfMass, targetRot);
        // The velocity that covers the gap in exactly one step: 0.1 away with dt 0.02 gives 5.
        body.Velocity = ((com - body.Position.ToN()) / dt).ToJ();
        var delta = Quaternion.Normalize(targetRot * Quaternion.Inverse(body.Orientation.ToN()));
        // A quaternion and its negation are the same rotation; a positive W picks the short way
        // round, so a 350 degree turn becomes 10 degrees the other way.
        if (delta.W < 0) delta = Quaternion.Negate(delta);
        float angle = 2f * MathF.Acos(Math.Clamp(delta.W, -1f, 1f));
        // This is the sine of half the angle, the length of the vector part. Near zero there is no
        // usable axis, and dividing by it would blow up.
        float s = MathF.Sqrt(MathF.Max(1f - delta.W * delta.W, 0f));
        var axis = s > 1e-5f ? new Vector3(delta.X, delta.Y, delta.Z) / s : Vector3.Zero;
        body.AngularVelocity = (axis * (angle / dt)).ToJ();
        rb.KinematicMoving = true;
    }

    private void WriteBackAfterStep()
    {
        for (int i = 0; i < bodies.Count; i++)
        {
            var rb = bodies[i];
            var body = rb.Body!;
            var t = rb.Transform;
            if (rb.isKinematic)
            {
                if (rb.HasMoveTarget)
                {
                    rb.HasMoveTarget = false;
                    // Takes the exact target instead of the body's pose, so integration rounding
                    // does not reach the transform.
                    t.SetPositionAndRotation(rb.MovePositionTarget, rb.MoveRotationTarget);
                    rb.SyncedVersion = t.Version;
                }

                continue;
            }

            // A sleeping body whose transform is already in sync has nothing new to write, and
            // skipping it leaves Version unchanged.
            if (!body.IsActive && t.Version == rb.SyncedVersion) continue;
            var rot = body.Orientation.ToN();
            t.SetPositionAndRotation(body.Position.ToN() - Vector3.Transform(rb.centerOfMass, rot), rot);
            // Without this, the next step would take our own write for an outside move and
            // teleport the body.
            rb.SyncedVersion = t.Version;
        }
    }

    /// <summary>Static and trigger bodies follow their transforms when those moved.</summary>
    private void SyncOwnBodies()
    {
        // Step calls this twice: before simulating, to pick up moves made by scripts, and after
        // the write-back, so triggers under moving bodies are in place when DetectTriggers runs.
        FollowTransforms(statics);
        FollowTransforms(triggers);
    }

    private static void FollowTransforms(HashSet<Collider> set)
    {
        foreach (var c in set)
        {
            var t = c.Transform;
            // Only position and rotation are copied; a changed size goes through the rebuild in
            // EnsureStructure.
            if (t.Version == c.SyncedVersion || c.OwnBody is not { } body) continue;
            body.Position = t.Position.ToJ();
            body.Orientation = t.Rotation.ToJ();
            c.SyncedVersion = t.Version;
        }
    }
}
