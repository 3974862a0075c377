using System.Numerics;
using DeadlockDrive.Platform.Scene;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace DeadlockDrive.Platform.Physics;

// Ray, line and sphere queries against the scene's colliders (main thread only).
public sealed partial class PhysicsWorld
{
    private readonly DynamicTree.RayCastFilterPre rayPre;
    private readonly DynamicTree.RayCastFilterPost rayPost;
    private int queryMask;
    private bool queryTriggers;
    private Rigidbody? queryIgnore;

    /// <summary>
    /// The nearest collider on <paramref name="layerMask"/> along the ray; a collider the ray starts inside is
    /// not hit (a zombie looking out of its own capsule sees past it). <paramref name="ignore"/> skips one
    /// body's colliders and its triggers (a car's own wheels' rays).
    /// </summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance, int layerMask,
        bool hitTriggers, Rigidbody? ignore = null)
    {
        hit = default;
        if (disposed || direction.LengthSquared() < 1e-12f || maxDistance <= 0f) return false;
        EnsureStructure();
        var dir = Vector3.Normalize(direction);
        queryMask = layerMask;
        queryTriggers = hitTriggers;
        queryIgnore = ignore;
        float limit = float.IsFinite(maxDistance) ? maxDistance : float.MaxValue;
        bool found = world.DynamicTree.RayCast(origin.ToJ(), dir.ToJ(), limit, rayPre, rayPost,
            out var proxy, out var normal, out float lambda);
        queryIgnore = null;
        if (!found || proxy is not ColliderShape shape) return false;
        hit.collider = shape.Collider;
        hit.distance = lambda;
        hit.point = origin + dir * lambda;
        hit.normal = normal.ToN();
        return true;
    }

    /// <summary>Every collider on the mask that overlaps the sphere, added to <paramref name="results"/>.</summary>
    public int OverlapSphere(Vector3 position, float radius, List<Collider> results, int layerMask, bool hitTriggers)
    {
        if (disposed) return 0;
        EnsureStructure();
        var r = MathF.Max(radius, 0f);
        var box = new JBoundingBox((position - new Vector3(r)).ToJ(), (position + new Vector3(r)).ToJ());
        candidates.Clear();
        world.DynamicTree.Query(candidates, box);
        var sphere = SupportPrimitives.CreateSphere(MathF.Max(r, 1e-4f));
        var center = position.ToJ();
        var identity = JQuaternion.Identity;
        int added = 0;
        for (int i = 0; i < candidates.Count; i++)
        {
            if (candidates[i] is not ColliderShape shape) continue;
            var c = shape.Collider;
            if (!Layers.InMask(c.SceneObject.Layer, layerMask)) continue;
            if (c.BuiltTrigger && !hitTriggers) continue;
            var body = shape.RigidBody;
            if (body is null) continue;
            var bpos = body.Position;
            var bori = body.Orientation;
            if (!NarrowPhase.Overlap(sphere, shape, identity, bori, center, bpos)) continue;
            results.Add(c);
            added++;
        }

        candidates.Clear();
        return added;
    }

    // The library reports a ray that starts inside a shape as a hit at distance zero.
    private static bool RayPostFilter(DynamicTree.RayCastResult result) => result.Lambda > 0f;

    private bool RayPreFilter(IDynamicTreeProxy proxy)
    {
        if (proxy is not ColliderShape shape) return false;
        var c = shape.Collider;
        if (c.BuiltTrigger && !queryTriggers) return false;
        if (queryIgnore is not null && (c.Owner == queryIgnore || c.Attached == queryIgnore)) return false;
        return Layers.InMask(c.SceneObject.Layer, queryMask);
    }
}
