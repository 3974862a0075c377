using System.Numerics;
using DeadlockDrive.Game.Art.Palette;
using DeadlockDrive.Game.Prefabs;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using static DeadlockDrive.Game.Scenes.Level1.Level1Layout;

namespace DeadlockDrive.Game.Scenes.Level1;

// The six blocks, the ring of buildings that closes the district, the north gatehouse and the neon.
public static partial class Level1Scene
{
    // Building designs by name, as BuildingMeshes orders them.
    private const int Walkup = 0, Tenement = 1, Offices = 2, Hotel = 3, Tower = 4, Spire = 5, Shopfront = 6, Depot = 7, Open = -1;

    /// <summary>Four lots per block (south-west, south-east, north-west, north-east); Open leaves a lot empty.</summary>
    private static readonly int[,][] lots =
    {
        // West column: the motel corner, the plaza, the diner corner.
        { [Walkup, Shopfront, Tenement, Open], [Depot, Open, Tenement, Open], [Walkup, Hotel, Shopfront, Tower] },
        // East column: hotel row, the tall middle, the north offices.
        { [Offices, Hotel, Walkup, Tower], [Spire, Offices, Shopfront, Walkup], [Tenement, Depot, Offices, Spire] },
    };

    private static readonly Vector2[] lotOffsets = [new(-14, -14), new(14, -14), new(-14, 14), new(14, 14)];

    private static void Blocks(Transform city, Skyline skyline)
    {
        var blocks = new SceneObject("Buildings", city).Transform;
        for (int i = 0; i < 2; i++)
        {
            for (int j = 0; j < 3; j++)
            {
                var center = BlockCenter(i, j);
                for (int lot = 0; lot < 4; lot++)
                {
                    int design = lots[i, j][lot];
                    if (design == Open) continue;
                    var at = center + new Vector3(lotOffsets[lot].X, 0, lotOffsets[lot].Y);
                    skyline.Add(blocks, at, design, ((i * 7 + j * 3 + lot) % 4) * 90f);
                }
            }
        }

        Plaza(city, BlockCenter(0, 1));
        ParkingLot(city, BlockCenter(0, 0) + new Vector3(14, 0, 14));
    }

    /// <summary>The square off Grand Avenue where the eaters feed: trees round its edge, benches, a dry fountain.</summary>
    private static void Plaza(Transform city, Vector3 block)
    {
        var plaza = new SceneObject("Plaza", city).Transform;
        var center = block + new Vector3(14, Kerb, 0);
        for (int k = 0; k < 6; k++)
        {
            City.Tree(plaza, center + new Vector3(-10, 0, -25 + k * 10), tall: k % 2 == 0);
            City.Tree(plaza, center + new Vector3(14, 0, -25 + k * 10), tall: k % 2 == 1);
        }

        City.Bench(plaza, center + new Vector3(-6, 0, 8), 90);
        City.Bench(plaza, center + new Vector3(-6, 0, -8), 90);
        City.Bench(plaza, center + new Vector3(8, 0, 12), -90);
        City.Wall(plaza, "Fountain", center + new Vector3(2, 0, 0), new Vector3(7, 0.7f, 7), NightPalette.Concrete);
        City.Wall(plaza, "FountainBowl", center + new Vector3(2, 0.7f, 0), new Vector3(2, 1.6f, 2), NightPalette.ConcreteDark);
    }

    private static void ParkingLot(Transform city, Vector3 lot)
    {
        var parking = new SceneObject("ParkingLot", city).Transform;
        var ground = lot + new Vector3(0, Kerb, 0);
        // The north half of the lot is the garage's; the wrecks wait in the south half.
        City.Wreck(parking, ground + new Vector3(-8, 0, -7), 0);
        City.Wreck(parking, ground + new Vector3(10, 0, 6f), 8, roll: 4);
        City.Wreck(parking, ground + new Vector3(2, 0, -7), 75, van: true);
    }

    /// <summary>The ring of buildings around the grid, and the wall behind them that keeps the car in.</summary>
    private static void Ring(Transform city, Skyline skyline)
    {
        var ring = new SceneObject("Ring", city).Transform;
        float half = RoadWidth / 2f;
        float westRow = StreetsX[0] - half - 4 - 12, eastRow = StreetsX[^1] + half + 4 + 12;
        int k = 0;
        for (float z = SouthEdge + 12; z < NorthEdge; z += 26, k++)
        {
            skyline.Add(ring, new Vector3(westRow, 0, z), (k * 3 + 1) % 8, k % 4 * 90f);
            skyline.Add(ring, new Vector3(eastRow, 0, z), (k * 5 + 2) % 8, (k + 1) % 4 * 90f);
        }

        float southRow = AvenuesZ[0] - half - 4 - 12, northRow = AvenuesZ[^1] + half + 4 + 12;
        foreach (float side in new[] { -1f, 1f })
        {
            for (int m = 0; m < 3; m++)
            {
                float x = side * (22 + m * 26);
                skyline.Add(ring, new Vector3(x, 0, southRow), (m * 3 + (side > 0 ? 2 : 5)) % 8, m * 90f);
                skyline.Add(ring, new Vector3(x, 0, northRow), (m * 5 + (side > 0 ? 3 : 4)) % 8, (m + 1) * 90f);
            }

            // Flanking the start and the tunnel approach.
            skyline.Add(ring, new Vector3(side * 22, 0, southRow - 26), side > 0 ? Tenement : Walkup, 90);
            skyline.Add(ring, new Vector3(side * 22, 0, northRow + 24), side > 0 ? Tower : Offices, 0);
        }

        var wall = NightPalette.ConcreteDark;
        float midZ = (SouthEdge + NorthEdge) / 2, spanZ = NorthEdge - SouthEdge + 4, spanX = EastEdge - WestEdge + 4;
        City.Wall(ring, "Boundary_W", new Vector3(WestEdge - 1, 0, midZ), new Vector3(2, 9, spanZ), wall);
        City.Wall(ring, "Boundary_E", new Vector3(EastEdge + 1, 0, midZ), new Vector3(2, 9, spanZ), wall);
        City.Wall(ring, "Boundary_S", new Vector3(0, 0, SouthEdge - 1), new Vector3(spanX, 9, 2), wall);
        City.Wall(ring, "Boundary_N", new Vector3(0, 0, NorthEdge + 1), new Vector3(spanX, 9, 2), wall);

        // The dead end behind the start.
        for (int b = 0; b < 4; b++) City.Barrier(ring, new Vector3(-4.5f + b * 3, 0, SouthEdge + 3), 0);
    }

    /// <summary>
    /// The way out: Grand Avenue dives under a gatehouse whose low ceiling makes the follow camera pull in
    /// behind the car; the exit waits inside.
    /// </summary>
    private static void Gatehouse(Transform city)
    {
        var gate = new SceneObject("Gatehouse", city).Transform;
        float len = TunnelEndZ - TunnelStartZ, mid = (TunnelStartZ + TunnelEndZ) / 2;
        var stone = NightPalette.Facades[2];
        City.Wall(gate, "TunnelWall_W", new Vector3(-8.5f, 0, mid), new Vector3(5, TunnelCeiling, len), NightPalette.ConcreteDark);
        City.Wall(gate, "TunnelWall_E", new Vector3(8.5f, 0, mid), new Vector3(5, TunnelCeiling, len), NightPalette.ConcreteDark);
        City.Wall(gate, "TunnelRoof", new Vector3(0, TunnelCeiling, mid), new Vector3(30, 14, len), stone);
        City.Wall(gate, "TunnelEnd", new Vector3(0, 0, TunnelEndZ + 0.5f), new Vector3(12, TunnelCeiling, 1), NightPalette.Sky);
        Pieces.Light("TunnelLight", gate, new Vector3(0, TunnelCeiling - 0.3f, mid), NightPalette.NeonAmber, 14f, 1.2f);
        City.Neon(gate, new Vector3(0, TunnelCeiling + 1.6f, TunnelStartZ - 0.1f), 180, "EXIT", NightPalette.NeonGreen, glow: true);
    }

    /// <summary>Neon on the facades that face Grand Avenue and the plaza: the district's landmarks at night.</summary>
    private static void Signs(Transform city)
    {
        var signs = new SceneObject("Neon", city).Transform;
        var sw = BlockCenter(0, 0) + new Vector3(14, 0, -14);
        Facade(signs, sw, Vector3.UnitX, "MOTEL", NightPalette.NeonPink, blade: true, glow: true);
        Facade(signs, BlockCenter(1, 0) + new Vector3(-14, 0, -14), -Vector3.UnitX, "BAR", NightPalette.NeonCyan, blade: false, glow: false);
        Facade(signs, BlockCenter(1, 1) + new Vector3(-14, 0, 14), -Vector3.UnitX, "24H", NightPalette.NeonGreen, blade: false, glow: true);
        Facade(signs, BlockCenter(0, 1) + new Vector3(-14, 0, -14), Vector3.UnitX, "OPEN", NightPalette.NeonAmber, blade: false, glow: false);
        Facade(signs, BlockCenter(0, 2) + new Vector3(14, 0, -14), Vector3.UnitX, "HOTEL", NightPalette.NeonViolet, blade: true, glow: true);
        Facade(signs, BlockCenter(0, 2) + new Vector3(-14, 0, 14), -Vector3.UnitZ, "DINER", NightPalette.NeonPink, blade: false, glow: false);
        Facade(signs, BlockCenter(1, 2) + new Vector3(-14, 0, 14), -Vector3.UnitX, "ZOO", NightPalette.NeonCyan, blade: true, glow: false);
    }

    /// <summary>A sign on the face of the building at <paramref name="building"/> that looks along <paramref name="facing"/>.</summary>
    private static void Facade(Transform parent, Vector3 building, Vector3 facing, string text, Color color, bool blade, bool glow)
    {
        float yaw = MathF.Atan2(facing.X, facing.Z) * EulerMath.Rad2Deg;
        var at = building + facing * (12 + (blade ? 0.9f : 0.12f)) + new Vector3(0, blade ? 9f : 5.6f, 0);
        City.Neon(parent, at, yaw, text, color, blade, glow);
    }
}
