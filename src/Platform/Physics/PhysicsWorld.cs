using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Timing;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace DeadlockDrive.Platform.Physics;

/// <summary>
/// The rigid-body world of one scene, over Jitter2. Each fixed step: field changes and transform moves are
/// handed to the bodies, the world steps, dynamic bodies write their pose back, then trigger and collision
/// reports go out (all on the main thread, after FixedUpdate).
/// </summary>
public sealed partial class PhysicsWorld : IDisposable
{
    // Below this many bodies the worker threads cost more than they save: waking them and waiting for the
    // slowest adds more to a frame's tail than a few hundred bodies take on one thread (measured with a
    // chasing crowd, bench/results/zombies.txt).
    private const int MultiThreadBodyCount = 256;

    // More workers than this only spin against each other and whatever else the machine runs.
    private const int MaxPhysicsThreads = 4;
    private static bool threadsCapped;

    private readonly World world;
    private readonly List<Rigidbody> bodies = new();
    // Sets: a scene unload removes thousands one by one.
    private readonly HashSet<Collider> colliders = new();
    private readonly HashSet<Collider> statics = new();
    private readonly HashSet<Collider> triggers = new();
    private readonly List<Collider> dirty = new();
    private readonly List<Collider> scratchColliders = new();
    private readonly Dictionary<ulong, ColliderShape> shapesById = new();
    private bool disposed;

    internal PhysicsWorld(Scene.Scene scene)
    {
        Scene = scene;
        world = new World();
        CapThreads();
        world.BroadPhaseFilter = new LayerFilter();
        world.Gravity = Physics.Gravity.ToJ();
        onBeginCollide = OnBeginCollide;
        rayPre = RayPreFilter;
        rayPost = RayPostFilter;
    }

    public Scene.Scene Scene { get; }

    /// <summary>Number of simulated bodies (dynamic and kinematic).</summary>
    public int BodyCount => bodies.Count;

    /// <summary>One fixed step: bodies move, then trigger and collision reports go out.</summary>
    internal void Step(float dt)
    {
        if (disposed) return;
        ApplyAllSettings(dt);
        EnsureStructure(checkChanges: true);
        world.Gravity = Physics.Gravity.ToJ();
        SyncBodiesBeforeStep(dt);
        SyncOwnBodies();
        world.Step(dt, bodies.Count >= MultiThreadBodyCount);
        WriteBackAfterStep();
        SyncOwnBodies();
        DetectTriggers();
        DispatchTriggers();
        DispatchCollisions();
    }

    internal void ObjectActiveChanged(SceneObject o)
    {
        // Colliders and bodies follow activation through their own enable hooks.
    }

    internal void Register(Collider c)
    {
        if (disposed || c.InWorld) return;
        c.InWorld = true;
        colliders.Add(c);
        MarkDirty(c);
    }

    internal void Unregister(Collider c)
    {
        if (!c.InWorld) return;
        Detach(c);
        c.InWorld = false;
        colliders.Remove(c);
        if (c.IsDirty)
        {
            c.IsDirty = false;
            dirty.Remove(c);
        }

        triggerPairsStale = true;
    }

    internal void Register(Rigidbody rb)
    {
        if (disposed || rb.Body is not null) return;
        var body = world.CreateRigidBody();
        body.Tag = rb;
        body.Position = (rb.Transform.Position + System.Numerics.Vector3.Transform(rb.centerOfMass, rb.Transform.Rotation)).ToJ();
        body.Orientation = rb.Transform.Rotation.ToJ();
        body.BeginCollide += onBeginCollide;
        rb.Body = body;
        rb.SyncedVersion = rb.Transform.Version;
        rb.AppliedCenterOfMass = rb.centerOfMass;
        rb.AppliedMass = float.NaN;
        rb.AppliedDrag = float.NaN;
        rb.AppliedFriction = float.NaN;
        rb.AppliedKinematic = null;
        rb.AppliedGravity = null;
        rb.AppliedAxes = null;
        rb.MassDirty = true;
        ApplySettings(rb, Time.FixedDeltaTime);
        if (rb.PendingVelocity != System.Numerics.Vector3.Zero || rb.PendingAngularVelocity != System.Numerics.Vector3.Zero)
        {
            if (body.MotionType == MotionType.Dynamic)
            {
                body.Velocity = rb.PendingVelocity.ToJ();
                body.AngularVelocity = rb.PendingAngularVelocity.ToJ();
            }

            rb.PendingVelocity = default;
            rb.PendingAngularVelocity = default;
        }

        bodies.Add(rb);
        MarkSubtreeDirty(rb);
    }

    internal void Unregister(Rigidbody rb)
    {
        if (rb.Body is not { } body) return;
        foreach (var c in rb.Colliders)
        {
            if (c.Shape is not null) shapesById.Remove(c.Shape.ShapeId);
            c.Owner = null;
            c.Shape = null;
        }

        rb.Colliders.Clear();
        body.BeginCollide -= onBeginCollide;
        if (!disposed) world.Remove(body);
        rb.Body = null;
        bodies.Remove(rb);
        MarkSubtreeDirty(rb);
        triggerPairsStale = true;
    }

    private static void CapThreads()
    {
        if (threadsCapped) return;
        threadsCapped = true;
        var pool = Jitter2.Parallelization.ThreadPool.Instance;
        int wanted = Math.Clamp(Jitter2.Parallelization.ThreadPool.ThreadCountSuggestion, 1, MaxPhysicsThreads);
        if (pool.ThreadCount != wanted) pool.ChangeThreadCount(wanted);
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        world.Dispose();
    }

    private void MarkDirty(Collider c)
    {
        if (c.IsDirty) return;
        c.IsDirty = true;
        dirty.Add(c);
    }

    private void MarkSubtreeDirty(Rigidbody rb)
    {
        scratchColliders.Clear();
        rb.SceneObject.CollectInChildren(scratchColliders, includeInactive: false);
        foreach (var c in scratchColliders)
        {
            if (c.InWorld) MarkDirty(c);
        }

        // Triggers hang on to their body through Attached even when the walk above misses them.
        foreach (var c in triggers)
        {
            if (c.Attached == rb) MarkDirty(c);
        }

        scratchColliders.Clear();
    }

    /// <summary>Refuses pairs with a trigger and pairs of layers told to ignore each other.</summary>
    private sealed class LayerFilter : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy a, IDynamicTreeProxy b)
        {
            if (a is not ColliderShape sa || b is not ColliderShape sb) return true;
            if (sa.Collider.BuiltTrigger || sb.Collider.BuiltTrigger) return false;
            return !Physics.IsLayerCollisionIgnored(sa.Collider.SceneObject.Layer, sb.Collider.SceneObject.Layer);
        }
    }
}
