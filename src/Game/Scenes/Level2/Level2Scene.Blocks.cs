using System.Numerics;
using DeadlockDrive.Game.Art.Meshes;
using DeadlockDrive.Game.Art.Palette;
using DeadlockDrive.Game.Prefabs;
using DeadlockDrive.Platform.Scene;
using static DeadlockDrive.Game.Scenes.Level2.Level2Layout;

namespace DeadlockDrive.Game.Scenes.Level2;

// The civic buildings, the offices round them, the walled garden and fire lane, and the boundary.
public static partial class Level2Scene
{
    private const int Walkup = 0, Tenement = 1, Offices = 2, Hotel = 3, Tower = 4, Spire = 5, Depot = 7;

    private static readonly Vector3 ground = new(0, Kerb, 0);

    private static void CivicBuildings(Transform city)
    {
        var civic = new SceneObject("Civic", city).Transform;
        Civic.Hall(civic, Courthouse + ground, CivicMeshes.Courthouse, 0);
        Civic.Hall(civic, Museum + ground, CivicMeshes.Museum, 0);
        Civic.Hall(civic, Library + ground, CivicMeshes.Library, 90);
        // Flags before the courthouse, the museum's banners on their poles.
        foreach (float s in new[] { -1f, 1f })
        {
            Civic.Flagpole(civic, Courthouse + ground + new Vector3(s * 14, 0, 20), 0);
            Civic.Flagpole(civic, Museum + ground + new Vector3(s * 18, 0, 20), 0);
            Civic.GlobeLamp(civic, Museum + ground + new Vector3(s * 7, 0, 22), lit: s > 0);
        }
    }

    /// <summary>Office blocks down both sides of the Processional and along the malls, north of the square either side of City Hall.</summary>
    private static void OfficeBlocks(Transform city, Skyline skyline)
    {
        var offices = new SceneObject("Offices", city).Transform;
        int[] west = [Hotel, Offices, Tower], east = [Offices, Spire, Hotel];
        float[] rows = [-90, -64, -38];
        for (int k = 0; k < rows.Length; k++)
        {
            skyline.Add(offices, new Vector3(-20, 0, rows[k]), west[k], k * 90f);
            skyline.Add(offices, new Vector3(20, 0, rows[k]), east[k], (k + 2) * 90f);
        }

        skyline.Add(offices, new Vector3(-92, 0, -90), Tenement, 90);
        skyline.Add(offices, new Vector3(92, 0, -90), Walkup, 270);
        foreach (float s in new[] { -1f, 1f })
        {
            skyline.Add(offices, new Vector3(s * 62, 0, 124), s > 0 ? Tower : Offices, 180);
            skyline.Add(offices, new Vector3(s * 88, 0, 124), s > 0 ? Hotel : Spire, 90);
            skyline.Add(offices, new Vector3(s * 62, 0, 150), Tenement, 0);
            skyline.Add(offices, new Vector3(s * 88, 0, 150), Depot, 0);
        }

        ParkingLot(city, new Vector3(-58, Kerb, -90));
        ParkingLot(city, new Vector3(58, Kerb, -90));
    }

    private static void ParkingLot(Transform city, Vector3 at)
    {
        var parking = new SceneObject("ParkingLot", city).Transform;
        City.Wreck(parking, at + new Vector3(-8, 0, 2), 0);
        City.Wreck(parking, at + new Vector3(-2, 0, 2.5f), 6, roll: 3);
        City.Wreck(parking, at + new Vector3(9, 0, -1), 84, van: true);
        City.Tree(parking, at + new Vector3(-16, 0, -6));
        City.Tree(parking, at + new Vector3(16, 0, 6), tall: true);
    }

    /// <summary>The offices beyond the malls and south of South Avenue, and the wall behind them that keeps the car in.</summary>
    private static void Ring(Transform city, Skyline skyline)
    {
        var ring = new SceneObject("Ring", city).Transform;
        int k = 0;
        for (float z = SouthEdge + 14; z < NorthEdge; z += 26, k++)
        {
            skyline.Add(ring, new Vector3(-134, 0, z), (k * 3 + 2) % 6 + 1, k % 4 * 90f);
            skyline.Add(ring, new Vector3(134, 0, z), (k * 5 + 1) % 6 + 1, (k + 1) % 4 * 90f);
        }

        foreach (float s in new[] { -1f, 1f })
            for (int m = 0; m < 4; m++)
                skyline.Add(ring, new Vector3(s * (22 + m * 26), 0, -134), (m * 3 + (s > 0 ? 1 : 4)) % 6 + 1, m * 90f);

        var wall = DuskPalette.Granite;
        float midZ = (SouthEdge + NorthEdge) / 2, spanZ = NorthEdge - SouthEdge + 4, spanX = EastEdge - WestEdge + 4;
        City.Wall(ring, "Boundary_W", new Vector3(WestEdge - 1, 0, midZ), new Vector3(2, 9, spanZ), wall);
        City.Wall(ring, "Boundary_E", new Vector3(EastEdge + 1, 0, midZ), new Vector3(2, 9, spanZ), wall);
        City.Wall(ring, "Boundary_S", new Vector3(0, 0, SouthEdge - 1), new Vector3(spanX, 9, 2), wall);
        City.Wall(ring, "Boundary_N", new Vector3(0, 0, NorthEdge + 1), new Vector3(spanX, 9, 2), wall);
        for (int b = 0; b < 4; b++) City.Barrier(ring, new Vector3(-4.5f + b * 3, 0, SouthEdge + 3), 0);
    }

    /// <summary>
    /// The memorial garden east of the square: a stone wall with an iron gate on the square's side, hedges in a
    /// cross round a small fountain and the cenotaph. The hydrant cabinet by the gate opens it.
    /// </summary>
    private static void Garden(Transform city)
    {
        var garden = new SceneObject("Garden", city).Transform;
        Enclosure(garden, "Garden", GardenMin, GardenMax, GardenGate, gateOnWest: true);
        var mid = new Vector3((GardenMin.X + GardenMax.X) / 2, Kerb, (GardenMin.Y + GardenMax.Y) / 2);
        // The walk from the gate runs east past the fountain to the cenotaph; hedges line the cross walk.
        Civic.Fountain(garden, mid, small: true);
        Civic.Hedge(garden, mid + new Vector3(-2.5f, 0, 20), new Vector3(1.4f, 1.1f, 22));
        Civic.Hedge(garden, mid + new Vector3(-2.5f, 0, -20), new Vector3(1.4f, 1.1f, 22));
        Civic.Hedge(garden, mid + new Vector3(2.5f, 0, 20), new Vector3(1.4f, 1.1f, 22));
        Civic.Hedge(garden, mid + new Vector3(2.5f, 0, -20), new Vector3(1.4f, 1.1f, 22));
        City.Wall(garden, "Cenotaph", Cenotaph, new Vector3(3, 5, 3), DuskPalette.Marble);
        City.Wall(garden, "CenotaphBase", Cenotaph, new Vector3(5, 0.6f, 5), DuskPalette.Granite);
        foreach (float dz in new[] { -30f, 30f })
        {
            City.Tree(garden, mid + new Vector3(-12, 0, dz), tall: dz < 0);
            City.Tree(garden, mid + new Vector3(12, 0, dz), tall: dz > 0);
        }
    }

    /// <summary>The library's fire lane: a walled yard north of it, its gate on the square's west side.</summary>
    private static void FireLane(Transform city)
    {
        var lane = new SceneObject("FireLane", city).Transform;
        var min = new Vector2(WestMall + HalfRoad + 4, 62);
        var max = new Vector2(SquareWest - HalfRoad - 4, SquareNorth - HalfRoad - 4);
        Enclosure(lane, "FireLane", min, max, FireLaneGate, gateOnWest: false);
        var inside = new Vector3((min.X + max.X) / 2, Kerb, (min.Y + max.Y) / 2);
        City.Wreck(lane, inside + new Vector3(-8, 0, 2), 80, van: true);
        foreach (var (dx, dz) in new[] { (6f, -4f), (7f, -3f), (5.5f, 4f) })
            City.Barrier(lane, inside + new Vector3(dx - 14, 0, dz), 90);
    }

    /// <summary>Four stone walls round min..max with an 8 m gateway on the square's side (its gate is a lock of its own).</summary>
    private static void Enclosure(Transform parent, string name, Vector2 min, Vector2 max, Vector3 gate, bool gateOnWest)
    {
        var stone = DuskPalette.SandstoneShade;
        const float h = 2.6f, t = 0.8f, opening = 8f;
        float y = Kerb;
        City.Wall(parent, name + "Wall_S", new Vector3((min.X + max.X) / 2, y, min.Y), new Vector3(max.X - min.X + t, h, t), stone);
        City.Wall(parent, name + "Wall_N", new Vector3((min.X + max.X) / 2, y, max.Y), new Vector3(max.X - min.X + t, h, t), stone);
        float gateX = gateOnWest ? min.X : max.X, backX = gateOnWest ? max.X : min.X;
        City.Wall(parent, name + "Wall_Back", new Vector3(backX, y, (min.Y + max.Y) / 2), new Vector3(t, h, max.Y - min.Y), stone);
        float south = gate.Z - opening / 2 - min.Y, north = max.Y - gate.Z - opening / 2;
        City.Wall(parent, name + "Wall_GateS", new Vector3(gateX, y, min.Y + south / 2), new Vector3(t, h, south), stone);
        City.Wall(parent, name + "Wall_GateN", new Vector3(gateX, y, max.Y - north / 2), new Vector3(t, h, north), stone);
        foreach (float s in new[] { -1f, 1f })
            City.Wall(parent, name + "Pier", new Vector3(gateX, y, gate.Z + s * (opening / 2 + 0.5f)), new Vector3(1.4f, h + 0.8f, 1.4f), DuskPalette.Marble);
    }
}
