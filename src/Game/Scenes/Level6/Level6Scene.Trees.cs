/*
 * Plants the trees, sets the lanterns and strews benches, props and wrecks over the park. Each
 * tree goes through Plant, which asks IsClear whether the spot keeps off the paths, ponds and
 * clearings, and quietly drops it if not. IsClear reads only the layout's tables, never the scene,
 * so trees don't depend on what has been built before. Lanterns and clutter skip that test and
 * stand exactly where they are put.
 */
using System.Numerics;
using DeadlockDrive.Game.Prefabs;
using DeadlockDrive.Platform.Scene;
using static DeadlockDrive.Game.Scenes.Level6.Level6Layout;

namespace DeadlockDrive.Game.Scenes.Level6;

// Trees in avenues along the Promenade and the Circuit and in clumps on the lawns, never on a path or in a pond;
// lanterns along the paths; benches and the things the car knocks over.
public static partial class Level6Scene
{
    /// <summary>
    /// A path missing from this list still gets drawn, but trees will grow on it.
    /// </summary>
    private static readonly Vector2[][] AllPaths = [Promenade, Circuit, WestPath, StagePath, BackstagePath, DepotPath, FairPath, PondPath];

    // Landmarks and the places the chapter's things take: no tree grows there.
    private static readonly (Vector3 At, float Radius)[] Clearings =
    [
        (Plaza, PlazaRadius + 4), (Wheel, 16), (Glasshouse, 24), (Depot, 16), (Stage, 30), (ClockTower, 8), (new Vector3(0, 0, GateZ), 10),
        (ControlBoxSpot, 10), (Controller, 6), (RedWire, 6), (GreenWire, 6), (Ring, 6), (Diary9, 6),
        (Pictures[0], 5), (Pictures[1], 5), (Pictures[2], 5),
    ];

    private static void Trees(Transform park)
    {
        var trees = new SceneObject("Trees", park).Transform;
        // The Promenade's avenue of pines.
        for (float z = -4; z < 100; z += 12)
            foreach (float x in new[] { -9f, 9f })
                Plant(trees, new Vector3(x, 0, z), pine: true);

        // Round trees along the Circuit's outer side.
        for (int i = 1; i < Circuit.Length; i++)
        {
            var a = Circuit[i - 1];
            var d = Circuit[i] - a;
            var outward = Vector2.Normalize(new Vector2(d.Y, -d.X));
            // The long south side, 224 units, gives 15 spots from t = 8 to 218; a corner cut of
            // about 25 gives one. Standing 9 off the centre line, they pass the 8 that Plant
            // demands.
            for (float t = 8; t < d.Length() - 4; t += 15)
            {
                var p = a + Vector2.Normalize(d) * t - outward * 9f;
                Plant(trees, new Vector3(p.X, 0, p.Y), pine: ((int)t / 15 + i) % 3 == 0);
            }
        }

        // Clumps on the lawns.
        var rng = new Random(606);
        // These are 150 tries, not 150 trees. The seed is fixed, but the pine draw happens only
        // for a clear spot, so changing a path or clearing shifts the later clumps too.
        for (int n = 0; n < 150; n++)
        {
            // Keeps 16 inside the edges: x from -134 to 134, z from -24 to 244.
            var at = new Vector3(WestEdge + 16 + (float)rng.NextDouble() * (EastEdge - WestEdge - 32), 0, SouthEdge + 16 + (float)rng.NextDouble() * (NorthEdge - SouthEdge - 32));
            // Margin 5 is stricter than Plant's 4, so Plant's own test passes here. Trees are not
            // tested against each other.
            if (IsClear(at, 5f)) Plant(trees, at, pine: rng.NextDouble() < 0.4);
        }
    }

    private static void Plant(Transform parent, Vector3 at, bool pine)
    {
        if (IsClear(at, 4f)) Park.Tree(parent, at, pine);
    }

    /// <summary>True when <paramref name="at"/> lies <paramref name="margin"/> off every path, pond and clearing.</summary>
    private static bool IsClear(Vector3 at, float margin)
    {
        var p = new Vector2(at.X, at.Z);
        // The extra 4 is the same for every path: with margin 4 a trunk stays 8 from the centre
        // line, which is 4 from the Circuit's edge but 3 from the Promenade's.
        foreach (var path in AllPaths)
            for (int i = 1; i < path.Length; i++)
                if (DistanceToSegment(p, path[i - 1], path[i]) < margin + 4f) return false;
        foreach (var (c, r) in Clearings)
            if (Vector2.Distance(p, new Vector2(c.X, c.Z)) < r + margin) return false;
        foreach (var (c, rx, rz) in new[] { (BigPond, BigPondRx, BigPondRz), (SmallPond, SmallPondRx, SmallPondRz) })
        {
            // An ellipse grown by the margin. North of the big pond (z = 122, rz = 20) with margin
            // 4, z = 145 gives 23 / 24 and is refused, while 146 gives exactly 1 and passes.
            float ex = (at.X - c.X) / (rx + margin), ez = (at.Z - c.Z) / (rz + margin);
            if (ex * ex + ez * ez < 1f) return false;
        }

        return true;
    }

    private static float DistanceToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        // Clamping measures a point past an end to that end: (0, 110) gives t = 1.04 on the
        // Promenade, cut to 1, so 6 units. The floor under the division keeps two equal points
        // from dividing by zero.
        float t = Math.Clamp(Vector2.Dot(p - a, ab) / MathF.Max(ab.LengthSquared(), 1e-4f), 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }

    /// <summary>Lanterns along the Promenade, round the plaza and at the Circuit's corners; one in three is dark.</summary>
    private static void Lanterns(Transform park)
    {
        var lanterns = new SceneObject("Lanterns", park).Transform;
        int n = 0;
        for (float z = 6; z < 100; z += 22, n++)
            Park.Lantern(lanterns, new Vector3(n % 2 == 0 ? 6.5f : -6.5f, 0, z), lit: true);
        for (int k = 0; k < 4; k++)
        {
            float a = MathF.Tau * (k + 0.5f) / 4;
            Park.Lantern(lanterns, Plaza + new Vector3(MathF.Sin(a), 0, MathF.Cos(a)) * (PlazaRadius + 1.5f), lit: true);
        }

        n = 0;
        // n counts stretches as well as lanterns. The corner cuts are too short for one, and each
        // long side gets four, with the second (n = 1, 7, 13, 19) dark.
        for (int i = 1; i < Circuit.Length; i++, n++)
        {
            var a = Circuit[i - 1];
            var d = Circuit[i] - a;
            // Points into the park only while the Circuit's points run east along the south side
            // first; reversing them would put the lanterns outside.
            var inward = Vector2.Normalize(new Vector2(-d.Y, d.X));
            for (float t = 20; t < d.Length() - 10; t += 56, n++)
            {
                var p = a + Vector2.Normalize(d) * t + inward * 5.5f;
                Park.Lantern(lanterns, new Vector3(p.X, 0, p.Y), lit: n % 3 != 1);
            }
        }

        // One beside the first stretch of each branch path, off to its left.
        foreach (var path in new[] { WestPath, StagePath, FairPath, DepotPath })
        {
            var d = Vector2.Normalize(path[1] - path[0]);
            var at = (path[0] + path[1]) / 2 + new Vector2(-d.Y, d.X) * 5.5f;
            Park.Lantern(lanterns, new Vector3(at.X, 0, at.Y), lit: true);
        }
    }

    private static void Clutter(Transform park, Transform props)
    {
        var benches = new SceneObject("Benches", park).Transform;
        for (float z = 12; z < 100; z += 22)
        {
            // The step of 22 matches the Promenade's lanterns, so benches fall between them.
            City.Bench(benches, new Vector3(-6.5f, 0, z + 10), 90);
            City.Bench(benches, new Vector3(6.5f, 0, z + 4), -90);
        }

        foreach (var (x, z) in new[] { (-14f, 112f), (14f, 132f), (-90f, 58f), (-104f, 60f), (88f, 30f), (90f, 31.5f), (60f, 200f), (-60f, 212f) })
            Props.OnGround(Props.Bin(), new Vector3(x, 0, z), x * 7, props);
        foreach (var (x, z) in new[] { (-80f, 12f), (-79f, 13.4f), (-112f, 40f), (118f, 26f), (70f, 196f), (72f, 197f) })
            Props.OnGround(Props.Crate(), new Vector3(x, 0, z), z * 3, props);
        // These stand on the Promenade and the stage path themselves, in the car's way.
        foreach (var (x, z) in new[] { (-3f, 40f), (3f, 64f), (-2f, 88f), (40f, 150f), (48f, 152f) })
            Props.OnGround(Props.Cone(), new Vector3(x, 0, z), 0, props);
        City.Wreck(park, new Vector3(-3.5f, 0, 30), 12);
        City.Wreck(park, new Vector3(30, 0, 140), 40, van: true);
        City.Wreck(park, new Vector3(-120, 0, 120), 85, roll: 8);
    }
}
