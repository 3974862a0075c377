using DeadlockDrive.Platform.Diagnostics;
using DeadlockDrive.Platform.Timing;

namespace DeadlockDrive.Platform.Scene;

/// <summary>
/// Scenes by name. A builder fills a fresh <see cref="Scene"/> and yields its progress (0..1) after each
/// step; a synchronous load runs all steps at the end of the frame, an asynchronous one runs one step per
/// frame while the current scene keeps playing. Only one scene is loaded at a time; statics live on.
/// </summary>
public static class SceneManager
{
    private static readonly Dictionary<string, Func<Scene, IEnumerable<float>>> builders = new(StringComparer.Ordinal);
    private static string? pendingLoad;
    private static AsyncLoad? asyncLoad;

    public static Scene? ActiveScene { get; private set; }

    /// <summary>The scene whose builder is running (objects created now join it).</summary>
    public static Scene? BuildingScene { get; private set; }

    public static IEnumerable<string> RegisteredNames => builders.Keys.Order(StringComparer.Ordinal);

    /// <summary>Raised after a new scene has become active (the renderer drops its caches).</summary>
    public static event Action<Scene>? SceneActivated;

    public static void Register(string name, Func<Scene, IEnumerable<float>> builder) => builders[name] = builder;

    public static void Register(string name, Action<Scene> builder) => builders[name] = s => Once(builder, s);

    public static bool IsRegistered(string name) => builders.ContainsKey(name);

    /// <summary>Switches to the scene at the end of this frame. An unknown name logs and changes nothing.</summary>
    public static void LoadScene(string name)
    {
        if (!CheckRegistered(name)) return;
        pendingLoad = name;
    }

    /// <summary>Starts building the scene in the background; it takes over once built.</summary>
    public static AsyncLoad LoadSceneAsync(string name)
    {
        var load = new AsyncLoad(name);
        if (!CheckRegistered(name)) return load;
        if (asyncLoad is not null) AbandonAsync();
        var scene = new Scene(name);
        scene.BeginDeferAwake();
        load.Scene = scene;
        // A builder that is not an iterator does its work in this call: it must build into the new scene too.
        var prev = BuildingScene;
        BuildingScene = scene;
        try
        {
            load.Steps = builders[name](scene).GetEnumerator();
        }
        finally
        {
            BuildingScene = prev;
        }

        asyncLoad = load;
        return load;
    }

    /// <summary>Builds and activates a scene now (hosts and tests use this to start).</summary>
    public static Scene LoadSceneImmediately(string name)
    {
        if (!builders.TryGetValue(name, out var builder)) throw new ArgumentException($"No scene named '{name}' is registered.", nameof(name));
        var scene = new Scene(name);
        scene.BeginDeferAwake();
        var prev = BuildingScene;
        BuildingScene = scene;
        try
        {
            foreach (var _ in builder(scene))
            {
            }
        }
        finally
        {
            BuildingScene = prev;
        }

        Activate(scene);
        return scene;
    }

    /// <summary>Makes an empty scene active (tests build their fixtures into it).</summary>
    public static Scene CreateEmpty(string name = "Test")
    {
        var scene = new Scene(name);
        Activate(scene, deferred: false);
        return scene;
    }

    internal static Scene SceneForNewObjects() =>
        BuildingScene ?? ActiveScene ?? throw new InvalidOperationException("No scene is loaded: create objects inside a scene.");

    /// <summary>One step of a background load; called once per frame by the loop.</summary>
    internal static void StepAsync()
    {
        var load = asyncLoad;
        if (load?.Steps is null || load.Scene is null) return;
        var prev = BuildingScene;
        BuildingScene = load.Scene;
        bool more;
        try
        {
            more = load.Steps.MoveNext();
            if (more) load.Progress = Math.Max(load.Progress, Math.Clamp(load.Steps.Current, 0f, 0.99f));
        }
        finally
        {
            BuildingScene = prev;
        }

        if (!more) load.Steps = null;
    }

    /// <summary>End of frame: finished background loads or a pending load take over.</summary>
    internal static void ApplyPending()
    {
        if (pendingLoad is not null)
        {
            var name = pendingLoad;
            pendingLoad = null;
            AbandonAsync();
            LoadSceneImmediately(name);
            return;
        }

        if (asyncLoad is { Steps: null, Scene: not null } done)
        {
            asyncLoad = null;
            Activate(done.Scene);
            done.Progress = 1f;
            done.IsDone = true;
        }
    }

    internal static void Reset()
    {
        ActiveScene?.Unload();
        ActiveScene = null;
        BuildingScene = null;
        pendingLoad = null;
        asyncLoad = null;
    }

    internal static void ClearRegistrations() => builders.Clear();

    private static void Activate(Scene scene, bool deferred = true)
    {
        var old = ActiveScene;
        old?.Unload();
        ActiveScene = scene;
        if (deferred) scene.EndDeferAwake();
        SceneActivated?.Invoke(scene);
    }

    private static void AbandonAsync()
    {
        if (asyncLoad?.Scene is { } s) s.Unload();
        asyncLoad = null;
    }

    private static bool CheckRegistered(string name)
    {
        if (builders.ContainsKey(name)) return true;
        Log.Warn($"Scene '{name}' is not registered; staying in '{ActiveScene?.Name ?? "(none)"}'.");
        return false;
    }

    private static IEnumerable<float> Once(Action<Scene> builder, Scene s)
    {
        builder(s);
        yield return 1f;
    }

    /// <summary>Used by the loop so Time is coherent during a load.</summary>
    internal static bool HasPendingWork => pendingLoad is not null || asyncLoad is not null;

    internal static float FrameTimeForLog => Time.GameTime;
}
