using DeadlockDrive.Platform.Scene;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace DeadlockDrive.Platform.Physics;

// Trigger volumes: after each step every trigger asks the tree what overlaps it; this step's pairs are
// compared with the last step's for enter / stay / exit. A body asleep inside is still found, so it stays.
// A side that is deactivated, disabled or destroyed leaves its pairs silently: no exit report, and no stale
// stay; coming back while overlapping reports a fresh enter.
public sealed partial class PhysicsWorld
{
    private readonly List<IDynamicTreeProxy> candidates = new();
    private HashSet<TriggerPair> currentPairs = new();
    private HashSet<TriggerPair> previousPairs = new();
    private readonly List<TriggerPair> enters = new();
    private readonly List<TriggerPair> stays = new();
    private readonly List<TriggerPair> exits = new();
    private bool triggerPairsStale;

    private enum TriggerEvent { Enter, Stay, Exit }

    private void DetectTriggers()
    {
        (previousPairs, currentPairs) = (currentPairs, previousPairs);
        currentPairs.Clear();
        if (triggerPairsStale)
        {
            previousPairs.RemoveWhere(static p => !p.Trigger.InWorld || !p.Other.InWorld);
            triggerPairsStale = false;
        }

        var tree = world.DynamicTree;
        foreach (var trigger in triggers)
        {
            if (trigger.Shape is not { } tshape || trigger.OwnBody is not { } tbody) continue;
            var box = tshape.WorldBoundingBox;
            bool boxIsExact = IsAxisAlignedBox(tshape, box);
            candidates.Clear();
            tree.Query(candidates, box);
            int layer = trigger.SceneObject.Layer;
            for (int k = 0; k < candidates.Count; k++)
            {
                if (candidates[k] is not ColliderShape oshape) continue;
                var other = oshape.Collider;
                if (other == trigger || other.BuiltTrigger || !other.seenByTriggers) continue;
                if (trigger.Attached is null && other.Owner is null) continue;
                if (trigger.Attached is not null && other.Owner == trigger.Attached) continue;
                if (Physics.IsLayerCollisionIgnored(layer, other.SceneObject.Layer)) continue;
                var obody = oshape.RigidBody;
                if (obody is null) continue;
                // A shape whose bounds lie inside an unturned box overlaps it: no contact test needed (a
                // crowd standing in a big find volume would otherwise cost one test per body per step).
                if (boxIsExact && JBoundingBox.Contains(box, oshape.WorldBoundingBox))
                {
                    currentPairs.Add(new TriggerPair(trigger, other));
                    continue;
                }

                var tpos = tbody.Position;
                var tori = tbody.Orientation;
                var opos = obody.Position;
                var oori = obody.Orientation;
                if (!NarrowPhase.Overlap(tshape, oshape, tori, oori, tpos, opos)) continue;
                currentPairs.Add(new TriggerPair(trigger, other));
            }
        }

        candidates.Clear();
        enters.Clear();
        stays.Clear();
        exits.Clear();
        foreach (var p in currentPairs)
        {
            if (previousPairs.Contains(p)) stays.Add(p);
            else enters.Add(p);
        }

        foreach (var p in previousPairs)
        {
            if (!currentPairs.Contains(p)) exits.Add(p);
        }
    }

    /// <summary>True when the shape is a box whose world bounds are the box itself (it is not turned off the axes).</summary>
    private static bool IsAxisAlignedBox(ColliderShape shape, in JBoundingBox worldBox)
    {
        if (shape.OriginalShape is not BoxShape b) return false;
        var size = b.Size;
        float volume = size.X * size.Y * size.Z;
        // A turned box's bounds are strictly larger; allow for rounding only.
        return worldBox.GetVolume() <= volume * 1.0001f;
    }

    private void DispatchTriggers()
    {
        Dispatch(enters, TriggerEvent.Enter);
        Dispatch(stays, TriggerEvent.Stay);
        Dispatch(exits, TriggerEvent.Exit);
        enters.Clear();
        stays.Clear();
        exits.Clear();
    }

    private void Dispatch(List<TriggerPair> pairs, TriggerEvent kind)
    {
        for (int i = 0; i < pairs.Count; i++)
        {
            var p = pairs[i];
            // A report earlier in this loop may have switched either side off.
            if (!p.Trigger.InWorld || !p.Other.InWorld) continue;
            SendTrigger(p.Trigger, p.Other, kind);
            if (!p.Trigger.InWorld || !p.Other.InWorld) continue;
            SendTrigger(p.Other, p.Trigger, kind);
        }
    }

    /// <summary>Tells the collider's object, and its body's object if that is another one.</summary>
    private static void SendTrigger(Collider self, Collider other, TriggerEvent kind)
    {
        SendTrigger(self.SceneObject, other, kind);
        var bodyObject = self.Attached?.SceneObject;
        if (bodyObject is not null && bodyObject != self.SceneObject) SendTrigger(bodyObject, other, kind);
    }

    private static void SendTrigger(SceneObject target, Collider other, TriggerEvent kind)
    {
        if (target.IsDestroyed || !target.ActiveInHierarchy) return;
        var list = target.Components;
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (c.IsDestroyed) continue;
            switch (kind)
            {
                case TriggerEvent.Enter: c.InvokeOnTriggerEnter(other); break;
                case TriggerEvent.Stay: c.InvokeOnTriggerStay(other); break;
                default: c.InvokeOnTriggerExit(other); break;
            }
        }
    }

    private readonly record struct TriggerPair(Collider Trigger, Collider Other);
}
