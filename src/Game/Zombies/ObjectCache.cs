using DeadlockDrive.Platform.Diagnostics;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Zombies;

/// <summary>Pre-made, switched-off copies of one template, handed out in turn by the <see cref="Spawner"/>.</summary>
public sealed class ObjectCache
{
    public Prefab? template;
    public int cacheSize = 10;
    public SceneObject[] objects = [];

    /// <summary>Where the next search for a free copy starts.</summary>
    public int cacheIndex;

    public ObjectCache()
    {
    }

    public ObjectCache(Prefab template, int cacheSize = 10)
    {
        this.template = template;
        this.cacheSize = cacheSize;
    }

    internal void Initialize()
    {
        objects = new SceneObject[cacheSize];
        for (int i = 0; i < cacheSize; i++) objects[i] = MakeCopy(i);
    }

    /// <summary>The next switched-off copy; with none free, the last one looked at is taken back and reused.</summary>
    internal SceneObject GetNextObjectInCache()
    {
        SceneObject? obj = null;
        for (int i = 0; i < cacheSize; i++)
        {
            obj = Refreshed(cacheIndex);
            if (!obj.ActiveSelf) break;
            cacheIndex = (cacheIndex + 1) % cacheSize;
        }

        if (obj!.ActiveSelf)
        {
            Log.Warn("Spawn of " + template!.Name + " exceeds cache size of " + cacheSize + "! Reusing already active object.");
            Spawner.Destroy(obj);
        }

        cacheIndex = (cacheIndex + 1) % cacheSize;
        return obj;
    }

    // A copy handed out can be destroyed with whatever it was attached to (a hurt effect under a dead
    // zombie); put a fresh one in its place rather than hand out a dead object.
    private SceneObject Refreshed(int index)
    {
        var obj = objects[index];
        if (SceneObject.Exists(obj)) return obj;
        Spawner.Forget(obj);
        return objects[index] = MakeCopy(index);
    }

    private SceneObject MakeCopy(int index)
    {
        var copy = template!.Instantiate();
        copy.Name += index;
        copy.SetActive(false);
        return copy;
    }
}
