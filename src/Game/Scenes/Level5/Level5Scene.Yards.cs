using System.Numerics;
using DeadlockDrive.Game.Art.Meshes;
using DeadlockDrive.Game.Prefabs;
using DeadlockDrive.Platform.Scene;
using static DeadlockDrive.Game.Scenes.Level5.Level5Layout;

namespace DeadlockDrive.Game.Scenes.Level5;

// The container yards: blocks of stacked boxes in rows, lanes between the rows, a passage every few blocks and a
// few gaps where a block was shipped out, so the maze has its pockets.
public static partial class Level5Scene
{
    private const float RowPitch = 16f, ColumnPitch = 14f;
    private const int Columns = 3;

    // Places a pick-up or a lock will take, kept free of containers.
    private static readonly Vector3[] KeepClear = [RedFuse, Diary8, BombSpot, .. Pictures];

    private static void Yards(Transform harbour)
    {
        var yards = new SceneObject("Yards", harbour).Transform;
        // The maze between Yard Avenue and Quay Road, both sides of West Lane.
        Yard(yards, WestEdge + 4, YardAvenueZ + 12, DockRoadX - 10, QuayRoadZ - 10, seed: 11);
        // The south-west yard behind the office.
        Yard(yards, WestEdge + 4, SouthEdge + 14, -52, YardAvenueZ - 10, seed: 23);
        // A row along the south-east fence and one along the quay road in front of the warehouse.
        Yard(yards, 30, SouthEdge + 8, EastEdge - 6, SouthEdge + 26, seed: 37);
        Yard(yards, 50, QuayRoadZ - 24, EastEdge - 8, QuayRoadZ - 9, seed: 41);
        // Stacks on the quay apron between the cranes.
        foreach (var x in new[] { -138f, -86f, 8f, 58f, 112f })
            Harbour.Containers(yards, new Vector3(x, 0, CraneZ), 0, 3, 2, seed: (int)x + 400);
    }

    /// <summary>Fills the rectangle with container blocks in rows along X, leaving lanes, passages and gaps.</summary>
    private static void Yard(Transform parent, float x0, float z0, float x1, float z1, int seed)
    {
        var rng = new Random(seed);
        float depth = Columns * (HarbourMeshes.ContainerSize.Z + 0.12f), length = HarbourMeshes.ContainerSize.X + 0.5f;
        int row = 0;
        for (float z = z0 + depth / 2; z + depth / 2 <= z1; z += RowPitch, row++)
        {
            int column = 0;
            for (float x = x0 + length / 2; x + length / 2 <= x1; x += ColumnPitch, column++)
            {
                // A passage every third block (shifted row by row), a block missing here and there.
                if ((column + row) % 3 == 2 || rng.NextDouble() < 0.12) continue;
                var at = new Vector3(x, 0, z);
                if (OnARoad(at, length, depth) || NearAKeptPlace(at)) continue;
                Harbour.Containers(parent, at, 0, Columns, 3, rng.Next());
            }
        }
    }

    private static bool OnARoad(Vector3 at, float length, float depth)
    {
        float margin = RoadWidth / 2f + 1.5f;
        bool onX(float roadX) => MathF.Abs(at.X - roadX) < length / 2 + margin;
        bool onZ(float roadZ) => MathF.Abs(at.Z - roadZ) < depth / 2 + margin;
        return onX(DockRoadX) || onZ(YardAvenueZ) || onZ(QuayRoadZ) || (onX(WestLaneX) && at.Z > YardAvenueZ && at.Z < QuayRoadZ);
    }

    private static bool NearAKeptPlace(Vector3 at)
    {
        foreach (var p in KeepClear)
            if (MathF.Abs(p.X - at.X) < 12f && MathF.Abs(p.Z - at.Z) < 9f) return true;
        return false;
    }
}
