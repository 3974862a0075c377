using System.Numerics;

namespace DeadlockDrive.Platform.Scene;

/// <summary>
/// An object in the loaded scene: name, tag, layer, active flag, a transform and its components.
/// Created objects join the scene being built (or the active scene); destroyed ones leave at the end of
/// the frame.
/// </summary>
public sealed class SceneObject
{
    private readonly List<Component> components = new();
    private bool activeSelf = true;
    private int layer;

    /// <summary>Creates an object in the scene being built, or else the active scene.</summary>
    public SceneObject(string name = "Object", Transform? parent = null)
        : this(name, parent?.SceneObject.Scene ?? SceneManager.SceneForNewObjects(), parent)
    {
    }

    private SceneObject(string name, Scene scene, Transform? parent)
    {
        Name = name;
        Scene = scene;
        Transform = new Transform(this);
        ActiveInHierarchy = true;
        if (parent is not null)
        {
            Transform.SetParent(parent, keepWorld: false);
        }
        else
        {
            scene.AddRoot(this);
        }

        ActiveInHierarchy = parent is null || parent.SceneObject.ActiveInHierarchy;
        scene.Created(this);
    }

    public string Name { get; set; }

    /// <summary>Tag used by the logic: "Player", "Zombie", "ZombieDead", "MainCamera", or "Untagged".</summary>
    public string Tag { get; set; } = Tags.Untagged;

    /// <summary>Physics and render layer, 0..31.</summary>
    public int Layer
    {
        get => layer;
        set
        {
            if (value is < 0 or > 31) throw new ArgumentOutOfRangeException(nameof(value), "Layers are 0..31.");
            layer = value;
        }
    }

    public Transform Transform { get; }

    public Scene? Scene { get; private set; }

    /// <summary>The template this object was copied from, if any (the object cache compares it).</summary>
    public Prefab? SourcePrefab { get; internal set; }

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool PendingDestroy { get; set; }

    public IReadOnlyList<Component> Components => components;

    /// <summary>True for an object that exists and has not been destroyed: the "is there one" test of the rules.</summary>
    public static bool Exists(SceneObject? obj) => obj is not null && !obj.IsDestroyed;

    public void SetActive(bool value)
    {
        if (activeSelf == value || IsDestroyed) return;
        activeSelf = value;
        RefreshHierarchyActive();
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        Attach(c);
        return c;
    }

    public Component AddComponent(Component c)
    {
        Attach(c);
        return c;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
        {
            if (c is T t && !c.IsDestroyed) return t;
        }

        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (var c in components)
        {
            if (c is T t && !c.IsDestroyed) results.Add(t);
        }
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        GetComponents(list);
        return list;
    }

    /// <summary>This object first, then its children depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in Transform.Children)
        {
            var found = child.SceneObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }

        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    public void CollectInChildren<T>(List<T> results, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        GetComponents(results);
        foreach (var child in Transform.Children)
        {
            child.SceneObject.CollectInChildren(results, includeInactive);
        }
    }

    /// <summary>This object first, then its ancestors.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            if (!includeInactive && !t.SceneObject.ActiveInHierarchy) continue;
            var c = t.SceneObject.GetComponent<T>();
            if (c is not null) return c;
        }

        return null;
    }

    public bool CompareTag(string tag) => Tag == tag;

    /// <summary>First active object with this name in the active scene.</summary>
    public static SceneObject? Find(string name) => SceneManager.ActiveScene?.Find(name);

    public static SceneObject? FindWithTag(string tag) => SceneManager.ActiveScene?.FindWithTag(tag);

    public static List<SceneObject> FindAllWithTag(string tag) => SceneManager.ActiveScene?.FindAllWithTag(tag) ?? new();

    public static SceneObject Instantiate(Prefab prefab, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        prefab.Instantiate(position, rotation, parent);

    /// <summary>Removes the object and its children at the end of this frame (or after a delay). Twice is harmless.</summary>
    public static void Destroy(SceneObject? obj, float delaySeconds = 0f)
    {
        if (obj is null || obj.IsDestroyed || obj.Scene is null) return;
        obj.Scene.QueueDestroy(obj, delaySeconds);
    }

    /// <summary>Removes one component at the end of this frame.</summary>
    public static void Destroy(Component? component)
    {
        if (component is null || component.IsDestroyed) return;
        component.SceneObject.Scene?.QueueDestroy(component);
    }

    public override string ToString() => Name;

    internal void Attach(Component c)
    {
        if (c.SceneObject is not null) throw new InvalidOperationException("A component belongs to one object.");
        c.SceneObject = this;
        c.Hooks = ComponentHookCache.For(c.GetType());
        components.Add(c);
        Scene!.Registered(c);
        if (Scene.IsDeferringAwake)
        {
            Scene.QueueAwake(c);
        }
        else if (ActiveInHierarchy)
        {
            AwakeAndEnable(c);
        }
    }

    internal void RefreshLive(Component c)
    {
        if (IsDestroyed || c.IsDestroyed || !c.Awoken) return;
        bool shouldBeLive = c.Enabled && ActiveInHierarchy;
        if (shouldBeLive == c.Live) return;
        c.Live = shouldBeLive;
        if (shouldBeLive)
        {
            c.InvokeOnEnable();
            if (!c.Started) Scene!.QueueStart(c);
        }
        else
        {
            c.InvokeOnDisable();
        }
    }

    internal void OnParentChanged(bool wasRoot)
    {
        if (Scene is null) return;
        bool isRoot = Transform.Parent is null;
        if (wasRoot && !isRoot) Scene.RemoveRoot(this);
        if (!wasRoot && isRoot) Scene.AddRoot(this);
        RefreshHierarchyActive();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        for (int i = Transform.ChildCount - 1; i >= 0; i--) Transform.GetChild(i).SceneObject.DestroyNow();
        foreach (var c in components) DestroyComponentNow(c);
        Scene?.Sequences.StopOwnedBy(this);
        if (Transform.Parent is null) Scene?.RemoveRoot(this);
        Transform.DetachFromParentForDestroy();
        IsDestroyed = true;
        ActiveInHierarchy = false;
        Scene = null;
    }

    internal void DestroyComponentNow(Component c)
    {
        if (c.IsDestroyed) return;
        if (c.Live)
        {
            c.Live = false;
            c.InvokeOnDisable();
        }

        if (c.Awoken) c.InvokeOnDestroy();
        c.IsDestroyed = true;
        Scene?.Sequences.StopOwnedBy(c);
        Scene?.Unregistered(c);
    }

    internal void RemoveDestroyedComponents() => components.RemoveAll(static c => c.IsDestroyed);

    internal void AwakeAndEnable(Component c)
    {
        if (c.IsDestroyed || IsDestroyed) return;
        if (!c.Awoken)
        {
            c.Awoken = true;
            c.InvokeAwake();
        }

        RefreshLive(c);
    }

    private void RefreshHierarchyActive()
    {
        bool parentActive = Transform.Parent?.SceneObject.ActiveInHierarchy ?? true;
        bool now = activeSelf && parentActive && !IsDestroyed;
        if (now == ActiveInHierarchy)
        {
            return;
        }

        if (now)
        {
            // The whole subtree counts as active before any of it wakes, so an Awake that looks among its
            // children (spawn points, a control bar) finds them as the scene will have them.
            MarkSubtreeActive();
            WakeSubtree();
            return;
        }

        ActiveInHierarchy = false;
        for (int i = 0; i < components.Count; i++) RefreshLive(components[i]);
        Scene?.Sequences.StopOwnedBy(this);
        for (int i = 0; i < Transform.ChildCount; i++) Transform.GetChild(i).SceneObject.RefreshHierarchyActive();
        Scene?.ActiveChanged(this);
    }

    private void MarkSubtreeActive()
    {
        ActiveInHierarchy = true;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).SceneObject;
            if (child.activeSelf && !child.IsDestroyed) child.MarkSubtreeActive();
        }
    }

    /// <summary>Parents first, as the tree stands at each step: an Awake may switch a later part off again, or add to it.</summary>
    private void WakeSubtree()
    {
        if (!ActiveInHierarchy) return;
        if (Scene is { IsDeferringAwake: false })
        {
            for (int i = 0; i < components.Count; i++) AwakeAndEnable(components[i]);
        }

        for (int i = 0; i < Transform.ChildCount; i++) Transform.GetChild(i).SceneObject.WakeSubtree();
        Scene?.ActiveChanged(this);
    }
}
