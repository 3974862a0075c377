/*
 * Puts the chapter's lock, pick-ups and pictures into the level rig, then draws the park on the
 * rig's map. Positions come from Level6Layout, so a thing moved there moves in both the world and
 * the sketch. The sketch reads the layout and not the built scene, so the path widths and half
 * sizes typed here have to be kept in step by hand with the methods that build the park.
 */
using System.Numerics;
using DeadlockDrive.Game.Explore;
using DeadlockDrive.Game.Prefabs;
using DeadlockDrive.Game.Scenes.Common;
using static DeadlockDrive.Game.Scenes.Level6.Level6Layout;

namespace DeadlockDrive.Game.Scenes.Level6;

// What the player finds and opens in the park: diary 9 at the clock gate, the controller, the two wires and the ring
// the gutted control box behind the stage needs, then its three rings; and the chapter's three pictures.
public static partial class Level6Scene
{
    private static void Explore(LevelRig rig)
    {
        // ControlBoxSpot is a separate constant in the layout, 6 units out along the box's heading
        // of 53 degrees (4.8 in X, 3.6 in Z). Moving or turning the box means working that spot
        // out again.
        LockedThings.ParkBox(rig, ControlBox, ControlBoxHeading);

        Pickups.Diary(rig, 9, Diary9);
        Pickups.Item(rig, ItemCatalogue.Controller, Controller);
        Pickups.Item(rig, ItemCatalogue.RedWire, RedWire);
        Pickups.Item(rig, ItemCatalogue.GreenWire, GreenWire);
        Pickups.Item(rig, ItemCatalogue.Ring, Ring);
        for (int i = 0; i < Pictures.Length; i++) Pickups.Picture(rig, i, Pictures[i]);

        Sketch(rig.Sketch);
    }

    /// <summary>The park on its map: the lawns in their hedge, the ponds, the paths and the landmarks.</summary>
    private static void Sketch(MapSketch map)
    {
        map.Ground(new Vector2(WestEdge - 20, SouthEdge - 20), new Vector2(EastEdge + 20, NorthEdge + 20));
        map.Park(new Vector2(WestEdge, SouthEdge), new Vector2(EastEdge, NorthEdge));
        foreach (var (pond, rx, rz) in new[] { (BigPond, BigPondRx, BigPondRz), (SmallPond, SmallPondRx, SmallPondRz) })
            map.Water(new Vector2(pond.X - rx, pond.Z - rz), new Vector2(pond.X + rx, pond.Z + rz));
        // The widths 10, 8 and 7 repeat those in Paths.
        Path(map, Promenade, 10f);
        Path(map, Circuit, 8f);
        foreach (var path in new[] { WestPath, StagePath, BackstagePath, DepotPath, FairPath, PondPath }) Path(map, path, 7f);
        map.Rect(new Vector2(Plaza.X - PlazaRadius, Plaza.Z - PlazaRadius), new Vector2(Plaza.X + PlazaRadius, Plaza.Z + PlazaRadius), MapSketch.RoadColor);
        map.Rect(new Vector2(Plaza.X - 4.5f, Plaza.Z - 4.5f), new Vector2(Plaza.X + 4.5f, Plaza.Z + 4.5f), MapSketch.WaterColor);
        // Half of the 24 by 14 shed that Landmarks builds.
        map.Rect(new Vector2(Depot.X - 12, Depot.Z - 7), new Vector2(Depot.X + 12, Depot.Z + 7), MapSketch.WallColor);
        map.Rect(new Vector2(Glasshouse.X - 14, Glasshouse.Z - 8), new Vector2(Glasshouse.X + 14, Glasshouse.Z + 8), MapSketch.WallColor);
        map.Rect(new Vector2(Stage.X - 9, Stage.Z - 9), new Vector2(Stage.X + 9, Stage.Z + 9), MapSketch.WallColor);
        map.Wall(new Vector2(Wheel.X - 12, Wheel.Z), new Vector2(Wheel.X + 12, Wheel.Z), 3f);
        // The south side comes in two pieces, leaving x from -8 to 8 open for the 10 wide
        // Promenade.
        map.Wall(new Vector2(WestEdge, SouthEdge), new Vector2(-8, SouthEdge), 2f);
        map.Wall(new Vector2(8, SouthEdge), new Vector2(EastEdge, SouthEdge), 2f);

        map.Landmark(new Vector2(30, GateZ), "Map.L6Gate");
        map.Landmark(new Vector2(Plaza.X, Plaza.Z + PlazaRadius + 8), "Map.L6Fountain");
        map.Landmark(new Vector2(Wheel.X, Wheel.Z - 12), "Map.L6Wheel");
        map.Landmark(new Vector2(BigPond.X, BigPond.Z), "Map.L6Pond");
        map.Landmark(new Vector2(Glasshouse.X, Glasshouse.Z + 14), "Map.L6Glasshouse");
        map.Landmark(new Vector2(Depot.X - 6, Depot.Z + 14), "Map.L6Depot");
        map.Landmark(new Vector2(Stage.X - 14, Stage.Z - 14), "Map.L6Stage");
    }

    private static void Path(MapSketch map, Vector2[] points, float width)
    {
        // Joins each point to the one before, so nine points give the Circuit eight stretches. It
        // closes only because its last point repeats its first.
        for (int i = 1; i < points.Length; i++) map.Road(points[i - 1], points[i], width);
    }
}
