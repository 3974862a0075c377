using System.Numerics;
using DeadlockDrive.Game.Art.Meshes;
using DeadlockDrive.Game.Art.Palette;
using DeadlockDrive.Game.Prefabs;
using DeadlockDrive.Platform.Scene;
using static DeadlockDrive.Game.Scenes.Level1.Level1Layout;

namespace DeadlockDrive.Game.Scenes.Level1;

// The ground, the street grid and the pavements.
public static partial class Level1Scene
{
    private const float Kerb = RoadMeshes.KerbHeight;

    private static void Ground(Transform city)
    {
        var size = new Vector2(EastEdge - WestEdge + 60, NorthEdge - SouthEdge + 60);
        var center = new Vector3((EastEdge + WestEdge) / 2, 0, (NorthEdge + SouthEdge) / 2);
        City.Ground(city, size, center);
    }

    /// <summary>Crossings at every meeting of street and avenue, straight tiles between them.</summary>
    private static void Streets(Transform city)
    {
        var roads = new SceneObject("Roads", city).Transform;
        float half = RoadWidth / 2f;
        foreach (var x in StreetsX)
        {
            foreach (var z in AvenuesZ) City.Crossing(roads, new Vector3(x, 0, z));
            for (int j = 0; j + 1 < AvenuesZ.Length; j++)
                City.Road(roads, new Vector3(x, 0, (AvenuesZ[j] + AvenuesZ[j + 1]) / 2f), BlockSize, alongX: false);
        }

        foreach (var z in AvenuesZ)
        {
            for (int i = 0; i + 1 < StreetsX.Length; i++)
                City.Road(roads, new Vector3((StreetsX[i] + StreetsX[i + 1]) / 2f, 0, z), BlockSize, alongX: true);
        }

        // Grand Avenue runs on past the grid: south to the start, north to the tunnel.
        float south = AvenuesZ[0] - half, north = AvenuesZ[^1] + half;
        City.Road(roads, new Vector3(0, 0, (SouthEdge + south) / 2), (int)(south - SouthEdge), alongX: false);
        City.Road(roads, new Vector3(0, 0, (north + NorthEdge) / 2), (int)(NorthEdge - north), alongX: false);
    }

    /// <summary>
    /// Raised pavements: each block in quarters (so each is lit only by the lamps near it, not every lamp round
    /// the block) and the ring of slabs around the grid.
    /// </summary>
    private static void Pavements(Transform city)
    {
        var walks = new SceneObject("Pavements", city).Transform;
        const int quarter = BlockSize / 2;
        for (int i = 0; i + 1 < StreetsX.Length; i++)
        {
            for (int j = 0; j + 1 < AvenuesZ.Length; j++)
            {
                foreach (var (sx, sz) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
                {
                    var at = BlockCenter(i, j) + new Vector3(sx, 0, sz) * (quarter / 2f);
                    var sides = (sx < 0 ? Walks.West : Walks.East) | (sz < 0 ? Walks.South : Walks.North);
                    City.Pavement(walks, at, quarter, quarter, sides);
                }
            }
        }

        float half = RoadWidth / 2f;
        float west = StreetsX[0] - half, east = StreetsX[^1] + half;
        float south = AvenuesZ[0] - half, north = AvenuesZ[^1] + half;

        // West and east strips run the whole height: the avenues end at them. The ring of buildings stands on the
        // strips, so only their sides along a street are paved.
        Slab(walks, WestEdge, west, SouthEdge, NorthEdge, Walks.East);
        Slab(walks, east, EastEdge, SouthEdge, NorthEdge, Walks.West);

        // South and north strips either side of Grand Avenue's extensions.
        Slab(walks, west, -half, SouthEdge, south, Walks.North | Walks.East);
        Slab(walks, half, east, SouthEdge, south, Walks.North | Walks.West);
        Slab(walks, west, -half, north, NorthEdge, Walks.South | Walks.East);
        Slab(walks, half, east, north, NorthEdge, Walks.South | Walks.West);
    }

    private static void Slab(Transform parent, float x0, float x1, float z0, float z1, Walks walks) =>
        City.Pavement(parent, new Vector3((x0 + x1) / 2, 0, (z0 + z1) / 2), (int)MathF.Round(x1 - x0), (int)MathF.Round(z1 - z0), walks);

    /// <summary>Sodium lamps down both kerbs of every street, arms over the road; a few dark ones for rhythm.</summary>
    private static void StreetLamps(Transform city)
    {
        var lamps = new SceneObject("StreetLamps", city).Transform;
        float kerb = RoadWidth / 2f + 0.6f;

        // Grand Avenue: alternate sides every 38 m, start to tunnel.
        int n = 0;
        for (float z = SouthEdge + 14; z < TunnelStartZ - 6; z += 38, n++)
        {
            float side = n % 2 == 0 ? 1 : -1;
            City.Lamp(lamps, new Vector3(side * kerb, Kerb, z), side > 0 ? -90 : 90);
        }

        // West and East Streets, one lamp a block, the odd one out.
        foreach (var x in new[] { StreetsX[0], StreetsX[^1] })
        {
            n = 0;
            for (float z = 38; z < AvenuesZ[^1]; z += 76, n++)
            {
                float side = n % 2 == 0 ? 1 : -1;
                City.Lamp(lamps, new Vector3(x + side * kerb, Kerb, z), side > 0 ? -90 : 90, lit: n != 1);
            }
        }

        // The avenues: a lamp either side of Grand Avenue.
        foreach (var z in AvenuesZ)
        {
            City.Lamp(lamps, new Vector3(-38, Kerb, z + kerb), 180);
            City.Lamp(lamps, new Vector3(38, Kerb, z - kerb), 0, lit: z != AvenuesZ[1]);
        }
    }
}
