using System.Numerics;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Zombies;

/// <summary>
/// The object pool: copies of the cached templates are handed out and taken back instead of being created
/// and destroyed. Templates it has no cache for are simply created and destroyed.
/// </summary>
public sealed class Spawner : ScriptComponent
{
    /// <summary>The pool that <see cref="Spawn"/> and <see cref="Destroy(SceneObject)"/> use: the one created last.</summary>
    public static Spawner? spawner;

    public ObjectCache[] caches = [];

    /// <summary>Every cached copy: true while handed out.</summary>
    public Dictionary<SceneObject, bool> activeCachedObjects = new();

    protected override void Awake()
    {
        spawner = this;
        int total = 0;
        foreach (var cache in caches)
        {
            cache.Initialize();
            total += cache.cacheSize;
        }

        activeCachedObjects = new Dictionary<SceneObject, bool>(total);
    }

    protected override void OnDestroy()
    {
        if (spawner == this) spawner = null;
    }

    public static SceneObject Spawn(Prefab template, Vector3 position, Quaternion rotation)
    {
        var cache = Live?.CacheFor(template);
        if (cache is null) return template.Instantiate(position, rotation);

        var obj = cache.GetNextObjectInCache();
        obj.Transform.Position = position;
        obj.Transform.Rotation = rotation;
        obj.SetActive(true);
        Live!.activeCachedObjects[obj] = true;
        return obj;
    }

    /// <summary>Takes a cached copy back (switched off); anything else is destroyed outright.</summary>
    public static void Destroy(SceneObject obj)
    {
        var pool = Live;
        if (pool is not null && pool.activeCachedObjects.ContainsKey(obj))
        {
            obj.SetActive(false);
            pool.activeCachedObjects[obj] = false;
            return;
        }

        SceneObject.Destroy(obj);
    }

    internal static void Forget(SceneObject obj) => Live?.activeCachedObjects.Remove(obj);

    private static Spawner? Live => spawner is { IsDestroyed: false } s ? s : null;

    private ObjectCache? CacheFor(Prefab template)
    {
        // The last matching cache wins.
        for (int i = caches.Length - 1; i >= 0; i--)
        {
            if (ReferenceEquals(caches[i].template, template)) return caches[i];
        }

        return null;
    }
}
