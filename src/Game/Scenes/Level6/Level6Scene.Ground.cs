/*
 * Lays the park's ground in three independent steps, lawns with the solid under them, then paths,
 * then ponds, all measured from Level6Layout.
 */
using System.Numerics;
using DeadlockDrive.Game.Prefabs;
using DeadlockDrive.Platform.Scene;
using static DeadlockDrive.Game.Scenes.Level6.Level6Layout;

namespace DeadlockDrive.Game.Scenes.Level6;

// The lawns on the flat solid ground, the gravel paths over them, and the two ponds.
public static partial class Level6Scene
{
    private static void Ground(Transform park)
    {
        Park.Lawns(park, WestEdge, SouthEdge, EastEdge, NorthEdge);
        // Reaches 40 past the lawns on each side, so the boundary walls 3 outside the edge and the
        // city blocks 20 outside still stand over it.
        Pieces.GroundSolid(park, "GroundSolid", WestEdge - 40, SouthEdge - 40, EastEdge + 40, NorthEdge + 40);
    }

    private static void Paths(Transform park)
    {
        var paths = new SceneObject("Paths", park).Transform;
        Park.Path(paths, 10, Promenade);
        // The plaza is a path of a single point, as wide as its diameter: 32 for a radius of 16.
        Park.Path(paths, PlazaRadius * 2, new Vector2(Plaza.X, Plaza.Z));
        Park.Path(paths, 8, Circuit);
        foreach (var path in new[] { WestPath, StagePath, BackstagePath, DepotPath, FairPath, PondPath })
            Park.Path(paths, 7, path);
    }

    private static void Ponds(Transform park)
    {
        var ponds = new SceneObject("Ponds", park).Transform;
        Park.Pond(ponds, "BigPond", BigPond, BigPondRx, BigPondRz);
        Park.Pond(ponds, "SmallPond", SmallPond, SmallPondRx, SmallPondRz);
        // The jetty on the big pond's south shore.
        City.Wall(ponds, "Jetty", BigPond + new Vector3(0, 0, -BigPondRz - 0.4f), new Vector3(3f, 0.35f, 6f), Art.Palette.ParkPalette.StageWood);
    }
}
