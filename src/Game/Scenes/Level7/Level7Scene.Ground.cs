using System.Numerics;
using DeadlockDrive.Game.Art.Meshes;
using DeadlockDrive.Game.Art.Palette;
using DeadlockDrive.Game.Prefabs;
using DeadlockDrive.Platform.Scene;
using static DeadlockDrive.Game.Scenes.Level7.Level7Layout;

namespace DeadlockDrive.Game.Scenes.Level7;

// The verges and fields on the solid ground, Route 9 and its side roads, the river under the bridge.
public static partial class Level7Scene
{
    private static void Ground(Transform outskirts)
    {
        Park.Lawns(outskirts, WestEdge - 48, SouthEdge - 24, EastEdge + 48, NearBankZ, DawnPalette.Verge, DawnPalette.VergeDry);
        float west = WestEdge - 60, east = EastEdge + 60;
        Pieces.GroundSolid(outskirts, "GroundSolid", west, SouthEdge - 40, east, NearBankZ);
    }

    /// <summary>Route 9 from the arrival to the gate and on to the bank, Mill Road and Canal Lane across it, West and East Street.</summary>
    private static void Roads(Transform outskirts)
    {
        var roads = new SceneObject("Roads", outskirts).Transform;
        float half = RoadWidth / 2f;
        foreach (var z in new[] { MillRoadZ, CanalLaneZ })
        {
            foreach (var x in new[] { WestStreetX, RouteX, EastStreetX }) City.Crossing(roads, new Vector3(x, 0, z));
            Span(roads, WestEdge, WestStreetX - half, z, alongX: true);
            Span(roads, WestStreetX + half, RouteX - half, z, alongX: true);
            Span(roads, RouteX + half, EastStreetX - half, z, alongX: true);
            Span(roads, EastStreetX + half, EastEdge, z, alongX: true);
        }

        Span(roads, SouthEdge, MillRoadZ - half, RouteX, alongX: false);
        Span(roads, MillRoadZ + half, CanalLaneZ - half, RouteX, alongX: false);
        Span(roads, CanalLaneZ + half, NearBankZ, RouteX, alongX: false);
        Span(roads, MillRoadZ + half, CanalLaneZ - half, WestStreetX, alongX: false);
        Span(roads, SouthEdge, MillRoadZ - half, EastStreetX, alongX: false);
        Span(roads, MillRoadZ + half, CanalLaneZ - half, EastStreetX, alongX: false);
    }

    private static void Span(Transform roads, float a, float b, float at, bool alongX)
    {
        float mid = (a + b) / 2;
        var center = alongX ? new Vector3(mid, 0, at) : new Vector3(at, 0, mid);
        City.Road(roads, center, (int)MathF.Round(b - a), alongX);
    }

    /// <summary>The river far under the bridge, its banks dropping to it, and the barriers along the near bank.</summary>
    private static void River(Transform outskirts)
    {
        var river = new SceneObject("River", outskirts).Transform;
        float mid = (NearBankZ + FarBankZ) / 2;
        var water = Pieces.Visual("Water", river, HarbourMeshes.Water(new Vector2(900, FarBankZ - NearBankZ + 40), 7, DawnPalette.River, DawnPalette.RiverGlint),
            Materials.Painted, isStatic: true, castShadows: false);
        water.Transform.Position = new Vector3(0, -RiverDrop, mid);
        City.Wall(river, "NearBank", new Vector3(0, -RiverDrop, NearBankZ + 0.5f), new Vector3(900, RiverDrop, 1f), DawnPalette.Bank);
        City.Wall(river, "FarBank", new Vector3(0, -RiverDrop, FarBankZ - 0.5f), new Vector3(900, RiverDrop, 1f), DawnPalette.Bank);
        // A low wall along the near bank either side of the bridgehead keeps the car off the drop.
        float wall = EastEdge + 60 - 10;
        foreach (float s in new[] { -1f, 1f })
            City.Wall(river, "BankWall", new Vector3(s * (10 + wall / 2), 0, NearBankZ - 1.5f), new Vector3(wall, 1.1f, 0.8f), NightPalette.Concrete);
    }
}
