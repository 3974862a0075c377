using System.Numerics;
using DeadlockDrive.Game.Art.Palette;
using DeadlockDrive.Game.Prefabs;
using DeadlockDrive.Platform.Scene;
using static DeadlockDrive.Game.Scenes.Level3.Level3Layout;

namespace DeadlockDrive.Game.Scenes.Level3;

// The farmsteads: Hollow Farm and its barnyard, Miller's Yard and the windmill, the cattle pens, the feed store,
// the water tower, the pond, and the boundary past the last field.
public static partial class Level3Scene
{
    private static void HollowFarm(Transform land)
    {
        var farm = new SceneObject("HollowFarm", land).Transform;
        Farm.Farmhouse(farm, Farmhouse, -90);
        Farm.Barn(farm, HollowBarn, -90);
        Farm.Silo(farm, new Vector3(142, 0, -40));
        Farm.Silo(farm, new Vector3(142, 0, -56));
        Farm.Shed(farm, new Vector3(70, 0, -14), 180);
        Farm.Shed(farm, new Vector3(60, 0, -84), 0);
        Farm.Tractor(farm, new Vector3(72, 0, -30), 40);
        Yard(farm, "Barnyard", BarnyardMin, BarnyardMax, BarnyardGate);
        Farm.Carcass(farm, new Vector3(98, 0, -40), 70);
        YardLamp(farm, new Vector3(60, 0, -44));
        for (int i = 0; i < 5; i++) City.Tree(farm, new Vector3(40 + i * 3, 0, -8 - i * 9), tall: i % 2 == 0);
    }

    private static void MillersYard(Transform land)
    {
        var yard = new SceneObject("MillersYard", land).Transform;
        Farm.Barn(yard, GrainBarn, 180, grain: true);
        Farm.Windmill(yard, Windmill, 180);
        Farm.Silo(yard, new Vector3(86, 0, 56));
        Farm.Silo(yard, new Vector3(86, 0, 70));
        Yard(yard, "MillYard", MillYardMin, MillYardMax, MillYardGate);
        Farm.Carcass(yard, new Vector3(132, 0, 64), -20);
        YardLamp(yard, new Vector3(104, 0, 47));
    }

    /// <summary>The cattle pens: fenced, open in the middle of the south and north sides; a shed, troughs, a carcass.</summary>
    private static void Pens(Transform land)
    {
        var pens = new SceneObject("Pens", land).Transform;
        var (min, max) = (PensMin, PensMax);
        float mid = (min.X + max.X) / 2;
        Farm.Fence(pens, new Vector3(min.X, 0, min.Y), new Vector3(mid - 5, 0, min.Y));
        Farm.Fence(pens, new Vector3(mid + 5, 0, min.Y), new Vector3(max.X, 0, min.Y));
        Farm.Fence(pens, new Vector3(min.X, 0, max.Y), new Vector3(mid - 5, 0, max.Y));
        Farm.Fence(pens, new Vector3(mid + 5, 0, max.Y), new Vector3(max.X, 0, max.Y));
        Farm.Fence(pens, new Vector3(min.X, 0, min.Y), new Vector3(min.X, 0, max.Y));
        Farm.Fence(pens, new Vector3(max.X, 0, min.Y), new Vector3(max.X, 0, max.Y));
        Farm.Shed(pens, new Vector3(min.X + 6, 0, max.Y - 6), 90);
        Farm.Trough(pens, new Vector3(mid - 8, 0, 76), 0);
        Farm.Trough(pens, new Vector3(mid + 10, 0, 92), 90);
        Farm.Carcass(pens, PensCarcass, 30);
    }

    /// <summary>West of the County Road: the feed store and its lot, the water tower up its track.</summary>
    private static void Roadside(Transform land)
    {
        var side = new SceneObject("Roadside", land).Transform;
        Farm.FeedStore(side, FeedStore, 90);
        City.Neon(side, FeedStore + new Vector3(7.4f, 7.2f, 0), 90, "FEED", FarmPalette.WindowLit, glow: true);
        Farm.WaterTower(side, WaterTower);
        Farm.Shed(side, WaterTower + new Vector3(12, 0, 8), 90);
        RoadFences(land);
        foreach (var z in new[] { 92f, 104f, 116f, 128f })
        {
            City.Tree(side, new Vector3(-130, 0, z), tall: z > 100);
            City.Tree(side, new Vector3(-118, 0, z + 6));
        }
    }

    /// <summary>The pond in the north-east corner (the pump house on its bank comes with its lock).</summary>
    private static void PondSide(Transform land)
    {
        var pond = new SceneObject("PondSide", land).Transform;
        Farm.Pond(pond, Pond);
        Farm.Carcass(pond, new Vector3(100, 0, 138), 110);
        YardLamp(pond, new Vector3(74, 0, 126));
    }

    /// <summary>A fenced yard with a 12 m gateway in the middle of its south side (its gate is a lock of its own).</summary>
    private static void Yard(Transform parent, string name, Vector2 min, Vector2 max, Vector3 gate)
    {
        var yard = new SceneObject(name, parent).Transform;
        Farm.Fence(yard, new Vector3(min.X, 0, min.Y), new Vector3(gate.X - 6, 0, min.Y));
        Farm.Fence(yard, new Vector3(gate.X + 6, 0, min.Y), new Vector3(max.X, 0, min.Y));
        Farm.Fence(yard, new Vector3(min.X, 0, max.Y), new Vector3(max.X, 0, max.Y));
        Farm.Fence(yard, new Vector3(min.X, 0, min.Y), new Vector3(min.X, 0, max.Y));
        Farm.Fence(yard, new Vector3(max.X, 0, min.Y), new Vector3(max.X, 0, max.Y));
    }

    /// <summary>A lamp on a wooden pole, left burning over a yard.</summary>
    private static void YardLamp(Transform parent, Vector3 ground)
    {
        Farm.Pole(parent, ground, 0);
        Pieces.Light("YardLight", parent, ground + new Vector3(0, 7.6f, 0), FarmPalette.WindowLit, 16f, 1.1f);
    }

    private static void Boundary(Transform land)
    {
        var edge = new SceneObject("Boundary", land).Transform;
        // Tall hedgerows close the farms; the fog does the rest.
        var hedge = FarmPalette.GrassDark;
        float midZ = (SouthEdge + NorthEdge) / 2, spanZ = NorthEdge - SouthEdge + 4, spanX = EastEdge - WestEdge + 4;
        City.Wall(edge, "Boundary_W", new Vector3(WestEdge - 1, 0, midZ), new Vector3(2, 5, spanZ), hedge);
        City.Wall(edge, "Boundary_E", new Vector3(EastEdge + 1, 0, midZ), new Vector3(2, 5, spanZ), hedge);
        City.Wall(edge, "Boundary_S", new Vector3(0, 0, SouthEdge - 1), new Vector3(spanX, 5, 2), hedge);
        City.Wall(edge, "Boundary_N", new Vector3(0, 0, NorthEdge + 1), new Vector3(spanX, 5, 2), hedge);
        for (float x = WestEdge + 8; x < EastEdge; x += 22)
        {
            City.Tree(edge, new Vector3(x, 0, SouthEdge + 2), tall: true);
            City.Tree(edge, new Vector3(x + 11, 0, NorthEdge - 2), tall: true);
        }
    }
}
