/*
 * Turns contact starts into OnCollisionEnter calls. During world.Step, OnBeginCollide queues one
 * record per arbiter; DispatchCollisions, the last call of PhysicsWorld.Step, looks the records'
 * shape ids up in shapesById and sends each listening side a pooled Collision. Trigger handlers
 * run between the two, so a queued contact may have lost a collider by then and is dropped.
 */
using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;
using DeadlockDrive.Platform.Scene;
using Jitter2.Dynamics;

namespace DeadlockDrive.Platform.Physics;

// Collision enter: the library raises BeginCollide per new shape pair before the solver runs, so the bodies'
// velocities are still the ones before the impact. We note them then and report after the step.
public sealed partial class PhysicsWorld
{
    /// <summary>
    /// Reflection runs once per component type; later contacts only read the cached answer, which
    /// worlds share.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, bool> collisionListeners = new();
    private static readonly Func<Type, bool> overridesCollisionEnter = OverridesCollisionEnter;

    private readonly Action<Arbiter> onBeginCollide;
    /// <summary>
    /// world.Step may use several threads, so newContacts and seenArbiters change together under
    /// this lock. DispatchCollisions takes no lock because it runs after world.Step has returned.
    /// </summary>
    private readonly object contactLock = new();
    private readonly List<ContactRecord> newContacts = new();
    private readonly HashSet<Arbiter> seenArbiters = new();
    /// <summary>
    /// Instances are reused from the next dispatch on, so a handler must copy whatever it wants to
    /// keep.
    /// </summary>
    private readonly List<Collision> collisionPool = new();
    private int collisionPoolUsed;

    private void OnBeginCollide(Arbiter arbiter)
    {
        lock (contactLock)
        {
            // Raised for both bodies of a pair; one record is enough.
            if (!seenArbiters.Add(arbiter)) return;
            ref var data = ref arbiter.Handle.Data;
            newContacts.Add(new ContactRecord(arbiter, data.Key.Key1, data.Key.Key2,
                arbiter.Body1.Velocity.ToN(), arbiter.Body2.Velocity.ToN()));
        }
    }

    private void DispatchCollisions()
    {
        if (newContacts.Count == 0) return;
        collisionPoolUsed = 0;
        for (int i = 0; i < newContacts.Count; i++)
        {
            var rec = newContacts[i];
            // Detaching a collider removes its shape id, so contacts whose collider was removed or
            // rebuilt since the step are skipped here.
            if (!shapesById.TryGetValue(rec.Key1, out var s1) || !shapesById.TryGetValue(rec.Key2, out var s2)) continue;
            var c1 = s1.Collider;
            var c2 = s2.Collider;
            // The arbiter's bodies follow its key order; match velocities to shapes by body.
            var v1 = s1.RigidBody == rec.Arbiter.Body1 ? rec.Velocity1 : rec.Velocity2;
            var v2 = s1.RigidBody == rec.Arbiter.Body1 ? rec.Velocity2 : rec.Velocity1;
            bool wants1 = Listens(c1), wants2 = Listens(c2);
            if (!wants1 && !wants2) continue;
            var a = NextCollision();
            FillContacts(a.contacts, rec);
            if (wants1)
            {
                a.collider = c2;
                // The other side's velocity as seen from the receiver: if c1 moves at (10,0,0)
                // into a resting c2, c1 is told (-10,0,0) and c2 (10,0,0).
                a.relativeVelocity = v2 - v1;
                SendCollision(c1, a);
            }

            // The handlers of c1 have just run and may have taken either collider out of the
            // world.
            if (wants2 && c1.InWorld && c2.InWorld)
            {
                var b = NextCollision();
                b.contacts.AddRange(a.contacts);
                b.collider = c1;
                b.relativeVelocity = v1 - v2;
                SendCollision(c2, b);
            }
        }

        newContacts.Clear();
        seenArbiters.Clear();
    }

    private void FillContacts(List<Vector3> points, ContactRecord rec)
    {
        // The arbiter is only ours to read while the world still holds it for this pair.
        if (world.GetArbiter(rec.Key1, rec.Key2, out var live) && live == rec.Arbiter)
        {
            ref var data = ref rec.Arbiter.Handle.Data;
            var origin = rec.Arbiter.Body1.Position.ToN();
            // Each mask bit marks a contact slot in use; the slot's offset is relative to Body1,
            // so adding that body's position gives a world point.
            uint mask = data.UsageMask;
            if ((mask & ContactData.MaskContact0) != 0) points.Add(origin + data.Contact0.RelativePosition1.ToN());
            if ((mask & ContactData.MaskContact1) != 0) points.Add(origin + data.Contact1.RelativePosition1.ToN());
            if ((mask & ContactData.MaskContact2) != 0) points.Add(origin + data.Contact2.RelativePosition1.ToN());
            if ((mask & ContactData.MaskContact3) != 0) points.Add(origin + data.Contact3.RelativePosition1.ToN());
        }

        // Handlers get at least one point: with no readable contact it is the midpoint of the two
        // body positions.
        if (points.Count == 0)
        {
            points.Add((rec.Arbiter.Body1.Position.ToN() + rec.Arbiter.Body2.Position.ToN()) * 0.5f);
        }
    }

    private Collision NextCollision()
    {
        if (collisionPoolUsed == collisionPool.Count) collisionPool.Add(new Collision());
        var c = collisionPool[collisionPoolUsed++];
        c.contacts.Clear();
        c.relativeVelocity = default;
        return c;
    }

    /// <summary>
    /// Must test the same two objects that SendCollision reports to, or a listener on the body's
    /// object would be missed.
    /// </summary>
    private static bool Listens(Collider c) =>
        HasListener(c.SceneObject) || (c.Attached is { } rb && rb.SceneObject != c.SceneObject && HasListener(rb.SceneObject));

    private static bool HasListener(SceneObject o)
    {
        var list = o.Components;
        for (int i = 0; i < list.Count; i++)
        {
            if (collisionListeners.GetOrAdd(list[i].GetType(), overridesCollisionEnter)) return true;
        }

        return false;
    }

    private static bool OverridesCollisionEnter(Type t)
    {
        var m = t.GetMethod("OnCollisionEnter", BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public,
            new[] { typeof(Collision) });
        // For an override, GetBaseDefinition leads back to the type that first declared the
        // method, so the declaring types differ. A type that merely inherits the unoverridden
        // method yields the same type twice and counts as no listener.
        return m is not null && m.GetBaseDefinition().DeclaringType != m.DeclaringType;
    }

    private static void SendCollision(Collider self, Collision collision)
    {
        SendCollision(self.SceneObject, collision);
        var bodyObject = self.Attached?.SceneObject;
        if (bodyObject is not null && bodyObject != self.SceneObject) SendCollision(bodyObject, collision);
    }

    private static void SendCollision(SceneObject target, Collision collision)
    {
        if (target.IsDestroyed || !target.ActiveInHierarchy) return;
        var list = target.Components;
        for (int i = 0; i < list.Count; i++)
        {
            // Checked per component, since an earlier handler in this loop may have destroyed a
            // later one.
            if (!list[i].IsDestroyed) list[i].InvokeOnCollisionEnter(collision);
        }
    }

    private readonly record struct ContactRecord(Arbiter Arbiter, ulong Key1, ulong Key2, Vector3 Velocity1, Vector3 Velocity2);
}
