using System.Numerics;
using DeadlockDrive.Game.Art.Palette;
using DeadlockDrive.Game.Prefabs;
using DeadlockDrive.Platform.Scene;
using static DeadlockDrive.Game.Scenes.Level7.Level7Layout;

namespace DeadlockDrive.Game.Scenes.Level7;

// The edge of town: low houses and depots between the roads, the gas station, the motel, the water tower, the
// billboards and the poles along Route 9, and the army's checkpoint at the river.
public static partial class Level7Scene
{
    // Low-rise designs only out here: walk-ups, shopfronts, depots.
    private const int Walkup = 0, Shopfront = 6, Depot = 7;

    private static readonly (float X, float Z, int Design, float Yaw)[] Lots =
    [
        // Between West Street and Route 9, the motel on the Route 9 corner.
        (-59, 131, Walkup, 90), (-31, 131, Shopfront, 90), (-59, 159, Depot, 0), (-31, 159, Walkup, 270),
        // Between Route 9 and East Street.
        (31, 131, Walkup, 270), (59, 131, Depot, 180), (31, 159, Shopfront, 270), (59, 159, Walkup, 0),
        // South of Mill Road.
        (64, 76, Walkup, 180), (64, -18, Depot, 90), (-28, 76, Walkup, 0), (-56, 76, Shopfront, 0), (-84, 76, Depot, 0),
        (-120, 76, Walkup, 90), (-28, -16, Depot, 270), (-120, 20, Walkup, 90),
        // West of West Street, and north of Canal Lane.
        (-122, 131, Shopfront, 90), (-122, 159, Walkup, 90), (-40, 226, Walkup, 180), (60, 226, Depot, 180), (100, 226, Depot, 180),
    ];

    private static void Houses(Transform outskirts)
    {
        var houses = new SceneObject("Houses", outskirts).Transform;
        var skyline = new Skyline();
        foreach (var (x, z, design, yaw) in Lots) skyline.Add(houses, new Vector3(x, 0, z), design, yaw);
        // The town goes on beyond the walls.
        int k = 0;
        for (float z = SouthEdge + 10; z < FenceZ; z += 32, k++)
        {
            skyline.Add(houses, new Vector3(WestEdge - 18, 0, z), k % 3 == 0 ? Depot : Walkup, k % 4 * 90f);
            skyline.Add(houses, new Vector3(EastEdge + 18, 0, z), k % 3 == 1 ? Shopfront : Walkup, (k + 1) % 4 * 90f);
        }

        for (float x = WestEdge + 14; x < EastEdge; x += 34, k++)
            if (MathF.Abs(x) > 20) skyline.Add(houses, new Vector3(x, 0, SouthEdge - 18), k % 2 == 0 ? Walkup : Depot, k % 4 * 90f);
        skyline.Build(new Vector2(WestEdge, SouthEdge), new Vector2(EastEdge, FenceZ));

        var wall = NightPalette.ConcreteDark;
        float midZ = (SouthEdge + FenceZ) / 2, spanZ = FenceZ - SouthEdge;
        City.Wall(houses, "Boundary_W", new Vector3(WestEdge - 1, 0, midZ), new Vector3(2, 4, spanZ), wall);
        City.Wall(houses, "Boundary_E", new Vector3(EastEdge + 1, 0, midZ), new Vector3(2, 4, spanZ), wall);
        City.Wall(houses, "Boundary_S", new Vector3(0, 0, SouthEdge - 1), new Vector3(EastEdge - WestEdge + 4, 4, 2), wall);
    }

    private static void Landmarks(Transform outskirts)
    {
        var marks = new SceneObject("Landmarks", outskirts).Transform;
        Outskirts.GasStation(marks, GasStation, -90f);
        Outskirts.WaterTower(marks, WaterTower);
        City.Neon(marks, new Vector3(-18.5f, 8f, 124f), 90f, "MOTEL", NightPalette.NeonPink, blade: true, glow: true);
        Outskirts.Billboard(marks, new Vector3(16, 0, 150), 180f);
        Outskirts.Billboard(marks, new Vector3(-16, 0, 56), 200f);
        for (float z = SouthEdge + 12; z < FenceZ - 20; z += 32)
            Outskirts.Pole(marks, new Vector3(RouteX + 8.5f, 0, z), 0f);
    }

    /// <summary>
    /// The army's last checkpoint: the fence along the river with its gate across Route 9, a gantry over it, barriers
    /// narrowing the road, sandbags, trucks, a booth and floodlights.
    /// </summary>
    private static void Checkpoint(Transform outskirts)
    {
        var post = new SceneObject("Checkpoint", outskirts).Transform;
        float gap = RoadWidth / 2f + 1f, fence = EastEdge - gap;
        foreach (float s in new[] { -1f, 1f })
        {
            City.Wall(post, "Fence", new Vector3(s * (gap + fence / 2), 0, FenceZ), new Vector3(fence, 3.5f, 1f), NightPalette.Concrete);
            City.Wall(post, "GatePost", new Vector3(s * (gap + 0.6f), 0, Gate.Z), new Vector3(1.2f, 7f, 1.2f), DawnPalette.SteelDark);
            Outskirts.ArmyTruck(post, new Vector3(s * 16f, 0, 240 + s * 4), s > 0 ? 20f : 160f);
            Harbour.FloodMast(post, new Vector3(s * 13f, 0, 252f), 0f, range: 30f);
        }

        City.Wall(post, "Gantry", new Vector3(0, 7f, Gate.Z), new Vector3(2 * gap + 2.4f, 1.2f, 1.2f), DawnPalette.SteelDark);
        City.Neon(post, new Vector3(0, 9.2f, Gate.Z - 0.7f), 180f, "CHECKPOINT", DawnPalette.Beacon, glow: true);

        // Barriers narrow the road to one lane before the gate; sandbags either side.
        foreach (var (x, z) in new[] { (-4.5f, 218f), (-1.5f, 218f), (4.5f, 238f), (1.5f, 238f) })
            City.Barrier(post, new Vector3(x, 0, z), 0);
        foreach (var (x, z, yaw) in new[] { (-10f, 230f, 0f), (10f, 246f, 0f), (-12f, 250f, 90f), (12f, 232f, 90f) })
            Outskirts.Sandbags(post, new Vector3(x, 0, z), yaw);
        Harbour.Booth(post, new Vector3(-10f, 0, 256 - 4f), 90f);
    }

    /// <summary>Cones and barrels by the roadworks, bins by the houses, the cars the town left behind.</summary>
    private static void Clutter(Transform outskirts, Transform props)
    {
        foreach (var (x, z) in new[] { (-2f, 20f), (-2.4f, 26f), (-2.8f, 32f), (2f, 170f), (2.4f, 176f) })
            Props.OnGround(Props.Cone(), new Vector3(x, 0, z), 0, props);
        foreach (var (x, z) in new[] { (26f, 30f), (27f, 31.5f), (44f, 52f), (-100f, 214f), (-101f, 215.5f), (-8f, 238f) })
            Props.OnGround(Props.Barrel(), new Vector3(x, 0, z), z * 9, props);
        foreach (var (x, z) in new[] { (-19f, 110f), (19f, 176f), (-75f, 96f), (76f, 104f) })
            Props.OnGround(Props.Bin(), new Vector3(x, 0, z), x, props);
        foreach (var (x, z) in new[] { (-4.5f, 60f), (4f, 126f), (WestStreetX - 3f, 150f), (EastStreetX + 3f, 40f) })
            City.Wreck(outskirts, new Vector3(x, 0, z), z * 3, van: z > 100);
    }
}
