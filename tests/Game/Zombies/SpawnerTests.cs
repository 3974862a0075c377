/*
 * Checks the Spawner, which hands out ready-made copies of cached prefabs and takes them back
 * instead of destroying them. MakePool builds a scene with one cache of "Blood" copies; tests then
 * use the static Spawner.Spawn and Spawner.Destroy and look into the pool's lists to see which
 * copy was used. Prefabs without a cache take the plain route of creation and destruction.
 */
using System.Numerics;
using DeadlockDrive.Game.Zombies;
using DeadlockDrive.Platform.Diagnostics;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Tests.Game.Zombies;

public class SpawnerTests
{
    /// <summary>
    /// Size is the number of copies the cache holds. The pool is returned so that tests can look at
    /// its copies directly.
    /// </summary>
    private static (HeadlessHost Host, Prefab Blood, Spawner Pool) MakePool(int size)
    {
        var host = new HeadlessHost();
        var scene = host.CreateEmptyScene();
        var blood = new Prefab("Blood", () => new SceneObject("Blood"));
        // As in a scene build: the fields are set before Awake runs.
        scene.BeginDeferAwake();
        var pool = new SceneObject("Spawner").AddComponent<Spawner>();
        pool.caches = [new ObjectCache(blood, size)];
        scene.EndDeferAwake();
        return (host, blood, pool);
    }

    [Fact]
    public void Creation_MakesSwitchedOffNumberedCopies()
    {
        var (_, _, pool) = MakePool(3);
        Assert.Equal(["Blood0", "Blood1", "Blood2"], pool.caches[0].objects.Select(o => o.Name));
        Assert.All(pool.caches[0].objects, o => Assert.False(o.ActiveSelf));
    }

    [Fact]
    public void Spawn_HandsOutCopiesInTurn_AndDestroyTakesThemBack()
    {
        var (host, blood, pool) = MakePool(3);
        var a = Spawner.Spawn(blood, new Vector3(1, 2, 3), Quaternion.Identity);
        var b = Spawner.Spawn(blood, Vector3.Zero, Quaternion.Identity);

        Assert.Same(pool.caches[0].objects[0], a);
        Assert.Same(pool.caches[0].objects[1], b);
        Assert.True(a.ActiveSelf);
        Assert.Equal(new Vector3(1, 2, 3), a.Transform.Position);

        Spawner.Destroy(a);
        host.Step();
        // A returned copy is switched off and marked as not in use, but stays alive for a later
        // Spawn.
        Assert.False(a.ActiveSelf);
        Assert.False(a.IsDestroyed);
        Assert.False(pool.activeCachedObjects[a]);
    }

    [Fact]
    public void ExhaustedCache_WarnsAndMovesAnObjectInUse()
    {
        var (_, blood, pool) = MakePool(3);
        // Takes all three copies, so the next Spawn finds none free.
        var handedOut = new[]
        {
            Spawner.Spawn(blood, Vector3.Zero, Quaternion.Identity),
            Spawner.Spawn(blood, Vector3.Zero, Quaternion.Identity),
            Spawner.Spawn(blood, Vector3.Zero, Quaternion.Identity),
        };
        var warnings = new List<string>();
        void OnLog(LogLevel level, string text)
        {
            if (level == LogLevel.Warning) warnings.Add(text);
        }

        // Log.Written is static, so the handler is attached for the fourth Spawn only and removed
        // even if that throws; otherwise it would go on collecting other tests' warnings.
        Log.Written += OnLog;
        SceneObject fourth;
        try
        {
            fourth = Spawner.Spawn(blood, new Vector3(5, 0, 5), Quaternion.Identity);
        }
        finally
        {
            Log.Written -= OnLog;
        }

        Assert.Equal(["Spawn of Blood exceeds cache size of 3! Reusing already active object."], warnings);
        // Any of the three will do; the test does not fix which one is reused.
        Assert.Contains(fourth, handedOut);
        Assert.True(fourth.ActiveSelf);
        Assert.Equal(new Vector3(5, 0, 5), fourth.Transform.Position);
        // The cache neither grew nor lost a copy to a duplicate.
        Assert.Equal(3, pool.caches[0].objects.Distinct().Count());
    }

    [Fact]
    public void UncachedTemplates_AreCreatedAndDestroyedOutright()
    {
        // This pool knows only "Blood", so the prefab below has no cache.
        var (host, _, _) = MakePool(1);
        var other = new Prefab("Other", () => new SceneObject("Other"));
        var made = Spawner.Spawn(other, Vector3.One, Quaternion.Identity);
        Assert.True(made.ActiveSelf);
        Spawner.Destroy(made);
        host.Step();
        Assert.True(made.IsDestroyed);
    }

    [Fact]
    public void ACopyDestroyedWithItsHolder_IsReplacedByAFreshOne()
    {
        var (host, blood, pool) = MakePool(1);
        var first = Spawner.Spawn(blood, Vector3.Zero, Quaternion.Identity);
        Spawner.Destroy(first);
        // Really destroys the copy behind the pool's back, after it was handed in, so its slot now
        // holds a dead object.
        SceneObject.Destroy(first);
        host.Step();

        var next = Spawner.Spawn(blood, Vector3.Zero, Quaternion.Identity);
        Assert.False(next.IsDestroyed);
        Assert.True(next.ActiveSelf);
        // The fresh copy takes over the slot, so later turns find a live object there.
        Assert.Same(pool.caches[0].objects[0], next);
    }
}
