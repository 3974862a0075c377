using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Timing;

namespace DeadlockDrive.Platform.Scene;

/// <summary>
/// One loaded scene: its root objects, the components the loop visits, its timed sequences, its physics
/// world and its look (sky, fog, sun). Objects created or destroyed mid-frame join or leave at fixed points.
/// </summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = new();
    private readonly List<Component> updaters = new();
    private readonly List<Component> fixedUpdaters = new();
    private readonly List<Component> lateUpdaters = new();
    private readonly List<Component> all = new();
    private readonly List<Component> pendingStart = new();
    private readonly List<Component> pendingAwake = new();
    private readonly List<SceneObject> destroyQueue = new();
    private readonly List<Component> componentDestroyQueue = new();
    private readonly List<(SceneObject Obj, float At)> delayedDestroys = new();
    private readonly List<Component> startBatch = new();
    private int deferDepth;
    private bool anyUnregistered;
    private PhysicsWorld? physics;

    public Scene(string name)
    {
        Name = name;
        Sequences = new SequenceRunner(this);
    }

    public string Name { get; }

    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>Sky, fog, sun and ambient light of this scene, read by the renderer.</summary>
    public SceneEnvironment Environment { get; } = new();

    internal SequenceRunner Sequences { get; }

    /// <summary>The scene's rigid-body world, created on first use.</summary>
    public PhysicsWorld Physics => physics ??= new PhysicsWorld(this);

    internal bool HasPhysics => physics is not null;

    internal bool IsDeferringAwake => deferDepth > 0;

    /// <summary>Every live component of a type (for renderers and tools; allocates).</summary>
    public List<T> FindAll<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in all)
        {
            if (c is T t && !c.IsDestroyed) list.Add(t);
        }

        return list;
    }

    /// <summary>Every component of a type, awake or not, active or not, in creation order (no allocation but the list).</summary>
    public void CollectAll<T>(List<T> results) where T : class
    {
        foreach (var c in all)
        {
            if (c is T t && !c.IsDestroyed) results.Add(t);
        }
    }

    public SceneObject? Find(string name)
    {
        foreach (var r in roots)
        {
            var f = FindIn(r, name);
            if (f is not null) return f;
        }

        return null;
    }

    public SceneObject? FindWithTag(string tag)
    {
        for (int i = 0; i < roots.Count; i++)
        {
            var f = FindTagIn(roots[i], tag);
            if (f is not null) return f;
        }

        return null;
    }

    public List<SceneObject> FindAllWithTag(string tag)
    {
        var list = new List<SceneObject>();
        foreach (var r in roots) CollectTag(r, tag, list);
        return list;
    }

    /// <summary>Defers Awake/OnEnable of everything created until the matching <see cref="EndDeferAwake"/>.</summary>
    public void BeginDeferAwake() => deferDepth++;

    public void EndDeferAwake()
    {
        if (deferDepth == 0) throw new InvalidOperationException("EndDeferAwake without BeginDeferAwake.");
        if (--deferDepth > 0 || !ReferenceEquals(SceneManager.ActiveScene, this)) return;
        WakePending();
    }

    internal void WakePending()
    {
        // An Awake may copy a prefab, which wakes its own components right there (re-entering here):
        // take the batch first so that nothing of this batch is enabled before its own Awake has returned.
        while (pendingAwake.Count > 0)
        {
            var batch = pendingAwake.ToArray();
            pendingAwake.Clear();
            foreach (var c in batch)
            {
                if (c.IsDestroyed || c.SceneObject.IsDestroyed || !c.SceneObject.ActiveInHierarchy) continue;
                c.SceneObject.AwakeAndEnable(c);
            }
        }
    }

    internal void QueueAwake(Component c) => pendingAwake.Add(c);

    internal int RootIndexOf(SceneObject o) => roots.IndexOf(o);

    internal void AddRoot(SceneObject o)
    {
        if (!roots.Contains(o)) roots.Add(o);
    }

    internal void RemoveRoot(SceneObject o) => roots.Remove(o);

    internal void Created(SceneObject o)
    {
    }

    internal void ActiveChanged(SceneObject o) => physics?.ObjectActiveChanged(o);

    internal void Registered(Component c)
    {
        all.Add(c);
        if ((c.Hooks & ComponentHooks.Update) != 0) updaters.Add(c);
        if ((c.Hooks & ComponentHooks.FixedUpdate) != 0) fixedUpdaters.Add(c);
        if ((c.Hooks & ComponentHooks.LateUpdate) != 0) lateUpdaters.Add(c);
    }

    internal void Unregistered(Component c) => anyUnregistered = true;

    internal void QueueStart(Component c) => pendingStart.Add(c);

    internal void QueueDestroy(SceneObject o, float delay)
    {
        if (delay > 0f)
        {
            delayedDestroys.Add((o, Time.GameTime + delay));
            return;
        }

        if (o.PendingDestroy) return;
        o.PendingDestroy = true;
        destroyQueue.Add(o);
    }

    internal void QueueDestroy(Component c) => componentDestroyQueue.Add(c);

    internal void RunFixedUpdate()
    {
        int n = fixedUpdaters.Count;
        for (int i = 0; i < n; i++)
        {
            var c = fixedUpdaters[i];
            if (c.Live && c.Started) c.InvokeFixedUpdate();
        }
    }

    internal void RunStarts()
    {
        // Start may create components that want Start too: they run in this same phase.
        while (pendingStart.Count > 0)
        {
            startBatch.Clear();
            startBatch.AddRange(pendingStart);
            pendingStart.Clear();
            foreach (var c in startBatch)
            {
                if (c.Started || !c.Live || c.IsDestroyed) continue;
                c.Started = true;
                c.InvokeStart();
            }
        }
    }

    internal void RunUpdate()
    {
        int n = updaters.Count;
        for (int i = 0; i < n; i++)
        {
            var c = updaters[i];
            if (c.Live && c.Started) c.InvokeUpdate();
        }
    }

    internal void RunLateUpdate()
    {
        int n = lateUpdaters.Count;
        for (int i = 0; i < n; i++)
        {
            var c = lateUpdaters[i];
            if (c.Live && c.Started) c.InvokeLateUpdate();
        }
    }

    internal void BroadcastApplicationPause(bool paused)
    {
        var snapshot = all.ToArray();
        foreach (var c in snapshot)
        {
            if (!c.IsDestroyed && c.Awoken) c.InvokeOnApplicationPause(paused);
        }
    }

    /// <summary>End of frame: due delayed destroys, then queued destroys, then compaction.</summary>
    internal void FlushDestroys()
    {
        for (int i = delayedDestroys.Count - 1; i >= 0; i--)
        {
            if (delayedDestroys[i].At <= Time.GameTime)
            {
                var o = delayedDestroys[i].Obj;
                delayedDestroys.RemoveAt(i);
                QueueDestroy(o, 0f);
            }
        }

        if (componentDestroyQueue.Count > 0)
        {
            foreach (var c in componentDestroyQueue)
            {
                if (!c.IsDestroyed) c.SceneObject.DestroyComponentNow(c);
                c.SceneObject.RemoveDestroyedComponents();
            }

            componentDestroyQueue.Clear();
        }

        // Destroying may queue more (OnDestroy hooks); loop until quiet.
        while (destroyQueue.Count > 0)
        {
            var batch = destroyQueue.ToArray();
            destroyQueue.Clear();
            foreach (var o in batch) o.DestroyNow();
        }

        if (anyUnregistered)
        {
            anyUnregistered = false;
            all.RemoveAll(static c => c.IsDestroyed);
            updaters.RemoveAll(static c => c.IsDestroyed);
            fixedUpdaters.RemoveAll(static c => c.IsDestroyed);
            lateUpdaters.RemoveAll(static c => c.IsDestroyed);
        }
    }

    /// <summary>Leaving the scene: every object is destroyed and every sequence ends.</summary>
    internal void Unload()
    {
        Sequences.StopAll();
        foreach (var r in roots.ToArray()) r.DestroyNow();
        roots.Clear();
        physics?.Dispose();
        physics = null;
    }

    private static SceneObject? FindIn(SceneObject o, string name)
    {
        if (!o.ActiveInHierarchy) return null;
        if (o.Name == name) return o;
        var t = o.Transform;
        for (int i = 0; i < t.ChildCount; i++)
        {
            var f = FindIn(t.GetChild(i).SceneObject, name);
            if (f is not null) return f;
        }

        return null;
    }

    private static SceneObject? FindTagIn(SceneObject o, string tag)
    {
        if (!o.ActiveInHierarchy) return null;
        if (o.Tag == tag) return o;
        // By index: a foreach over the read-only children boxes an enumerator per object visited, and the
        // eater's shot looks the player up on every hit.
        var t = o.Transform;
        for (int i = 0; i < t.ChildCount; i++)
        {
            var f = FindTagIn(t.GetChild(i).SceneObject, tag);
            if (f is not null) return f;
        }

        return null;
    }

    private static void CollectTag(SceneObject o, string tag, List<SceneObject> list)
    {
        if (!o.ActiveInHierarchy) return;
        if (o.Tag == tag) list.Add(o);
        var t = o.Transform;
        for (int i = 0; i < t.ChildCount; i++) CollectTag(t.GetChild(i).SceneObject, tag, list);
    }
}
