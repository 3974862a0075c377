using System.Numerics;
using DeadlockDrive.Game.Zombies;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Prefabs;

/// <summary>
/// An enemy area as a chapter places it: its trigger volume, one spawn point per zombie (index-aligned with the
/// templates), the patrol route whose own volume is the find volume, and the feeding spot if it has eaters. The
/// first set is built while the level loads and only moved in when the car first drives in.
/// </summary>
public static class ZombieAreas
{
    /// <summary>The kinds by letter, for the spawn tables of the chapters.</summary>
    public static readonly Prefab N = Zombies.NormalZombie, F = Zombies.FastZombie, X = Zombies.ExploderZombie, E = Zombies.EaterZombie;

    /// <summary>
    /// The usual area: a box of <paramref name="size"/> (x, z), 8 m high, whose find volume reaches
    /// <paramref name="reach"/> metres further on every side.
    /// </summary>
    public static EnemyArea Place(Transform parent, string name, Vector3 center, Vector2 size, float reach,
        (Prefab Kind, Vector3 At)[] spawns, Vector3[] route, bool pingPong, Vector3? eatAt = null) =>
        Place(parent, name, center, new Vector3(size.X, 8, size.Y), new Vector3(size.X + 2 * reach, 10, size.Y + 2 * reach),
            spawns, route, pingPong, eatAt);

    public static EnemyArea Place(Transform parent, string name, Vector3 center, Vector3 size, Vector3 findSize,
        (Prefab Kind, Vector3 At)[] spawns, Vector3[] route, bool pingPong, Vector3? eatAt = null)
    {
        var o = new SceneObject(name, parent);
        o.Transform.Position = center;
        Pieces.Box(o, new Vector3(0, size.Y / 2, 0), size, trigger: true);
        var area = o.AddComponent<EnemyArea>();
        FirstSightWarmUp.EnsureIn(parent);

        for (int i = 0; i < spawns.Length; i++)
        {
            var marker = new SceneObject("InsPos_" + i, o.Transform);
            marker.Transform.Position = spawns[i].At;
            marker.AddComponent<AIInsPos>();
            area.zombieTemplate.Add(spawns[i].Kind);
        }

        if (eatAt is { } eat)
        {
            var spot = new SceneObject("EatPos", o.Transform);
            spot.Transform.Position = eat;
            spot.AddComponent<AIEatPos>();
        }

        var find = new SceneObject("Route", o.Transform);
        find.Transform.LocalPosition = Vector3.Zero;
        Pieces.Box(find, new Vector3(0, findSize.Y / 2, 0), findSize, trigger: true);
        var patrol = find.AddComponent<PatrolRoute>();
        patrol.pingPong = pingPong;
        for (int i = 0; i < route.Length; i++)
        {
            var point = new SceneObject("Point_" + i, find.Transform);
            point.Transform.Position = route[i];
            patrol.patrolPoints.Add(point.AddComponent<PatrolPoint>());
        }

        area.PrepareFirstSet();
        return area;
    }
}
