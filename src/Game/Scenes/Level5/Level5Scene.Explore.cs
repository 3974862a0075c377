using System.Numerics;
using DeadlockDrive.Game.Art.Palette;
using DeadlockDrive.Game.Explore;
using DeadlockDrive.Game.Prefabs;
using DeadlockDrive.Game.Puzzles;
using DeadlockDrive.Game.Scenes.Common;
using DeadlockDrive.Platform.Scene;
using static DeadlockDrive.Game.Scenes.Level5.Level5Layout;

namespace DeadlockDrive.Game.Scenes.Level5;

// What the player finds and opens at the harbour: diary 8 with the bomb's code at the office, the three fuses round
// the yards, the bomb on Warehouse 9's door, the six jigsaw pieces among its racks and the frame on its back wall,
// whose picture gives diary 7, the yellow gem and the way on; and the chapter's three pictures.
public static partial class Level5Scene
{
    /// <summary>Facing west, out of the warehouse onto the forecourt; the frame faces west down the aisle too.</summary>
    private const float FacingWest = -90f;

    private static void Explore(Transform harbour, LevelRig rig)
    {
        // The door's shutter is narrower and lower than the opening: the surround closes the rest.
        var door = WarehouseDoorAt - new Vector3(0.3f, 0, 0);
        float half = WarehouseDoor / 2f;
        foreach (float s in new[] { -1f, 1f })
            City.Wall(harbour, "DoorJamb", door + new Vector3(0.3f, 0, s * (half - 0.25f)), new Vector3(0.6f, 3.5f, 0.5f), NightPalette.ConcreteDark);
        City.Wall(harbour, "DoorHeader", door + new Vector3(0.3f, 3.5f, 0), new Vector3(0.6f, Art.Meshes.HarbourMeshes.ShedDoorHeight - 3.5f, WarehouseDoor),
            NightPalette.ConcreteDark);

        var bomb = LockedThings.BombDevice(rig, BombDevice, FacingWest, door, FacingWest);
        // The bomb's lock leaves its door as the scene has it: here a finished harbour has it open.
        bomb.Lock.door!.AddComponent<OpenedWhenFinished>();
        LockedThings.JigsawFrame(rig, JigsawFrame, FacingWest);

        Pickups.Diary(rig, 8, Diary8);
        Pickups.Item(rig, ItemCatalogue.RedFuse, RedFuse);
        Pickups.Item(rig, ItemCatalogue.YellowFuse, YellowFuse);
        Pickups.Item(rig, ItemCatalogue.BlueFuse, BlueFuse);
        string[] pieces = [ItemCatalogue.PuzzleA, ItemCatalogue.PuzzleB, ItemCatalogue.PuzzleC, ItemCatalogue.PuzzleD, ItemCatalogue.PuzzleE, ItemCatalogue.PuzzleF];
        for (int i = 0; i < pieces.Length; i++) Pickups.Item(rig, pieces[i], PuzzlePieces[i]);
        for (int i = 0; i < Pictures.Length; i++) Pickups.Picture(rig, i, Pictures[i]);

        Sketch(rig.Sketch);
    }

    /// <summary>The harbour on its map: the apron and the water, the roads, the yards, the sheds and the warehouse, the cranes.</summary>
    private static void Sketch(MapSketch map)
    {
        map.Ground(new Vector2(WestEdge, SouthEdge), new Vector2(EastEdge, QuayZ));
        map.Water(new Vector2(WestEdge - 20, QuayZ), new Vector2(EastEdge + 20, QuayZ + 60));
        map.Block(new Vector2(WestEdge + 4, YardAvenueZ + 12), new Vector2(DockRoadX - 10, QuayRoadZ - 10));
        map.Block(new Vector2(WestEdge + 4, SouthEdge + 14), new Vector2(-52, YardAvenueZ - 10));
        map.Block(new Vector2(30, SouthEdge + 8), new Vector2(EastEdge - 6, SouthEdge + 26));
        map.Block(new Vector2(50, QuayRoadZ - 24), new Vector2(EastEdge - 8, QuayRoadZ - 9));
        float half = RoadWidth / 2f;
        map.Road(new Vector2(DockRoadX, SouthEdge), new Vector2(DockRoadX, QuayRoadZ), RoadWidth);
        map.Road(new Vector2(WestLaneX, YardAvenueZ), new Vector2(WestLaneX, QuayRoadZ), RoadWidth);
        foreach (var z in new[] { YardAvenueZ, QuayRoadZ }) map.Road(new Vector2(WestEdge, z), new Vector2(EastEdge, z), RoadWidth);
        // The lanes of the maze the player threads, one every row.
        for (float z = YardAvenueZ + 12 + 7.7f + 4.15f; z < QuayRoadZ - 14; z += RowPitch)
            map.Road(new Vector2(WestEdge + 4, z), new Vector2(DockRoadX - half, z), 6f);
        map.Rect(new Vector2(58, 1), new Vector2(102, 23), MapSketch.WallColor);
        map.Rect(new Vector2(86, 44), new Vector2(126, 68), MapSketch.WallColor);
        map.Rect(new Vector2(WarehouseX0, WarehouseZ0), new Vector2(WarehouseX1, WarehouseZ1), MapSketch.WallColor);
        map.Rect(new Vector2(WarehouseX0 + 1, WarehouseZ0 + 1), new Vector2(WarehouseX1 - 1, WarehouseZ1 - 1), MapSketch.BlockColor);
        map.Rect(new Vector2(-44, 28), new Vector2(-24, 74), MapSketch.WallColor);
        foreach (var x in CranesX) map.Wall(new Vector2(x, CraneZ - 9), new Vector2(x, CraneZ + 9), 5f);
        map.Wall(new Vector2(WestEdge, GateZ), new Vector2(-12, GateZ), 1.5f);
        map.Wall(new Vector2(12, GateZ), new Vector2(EastEdge, GateZ), 1.5f);

        map.Landmark(new Vector2(30, GateZ), "Map.L5Gate");
        map.Landmark(new Vector2(-34, 84), "Map.L5Office");
        map.Landmark(new Vector2(-60, 160), "Map.L5Maze");
        map.Landmark(new Vector2(-30, 228), "Map.L5Quay");
        map.Landmark(new Vector2(WarehouseCenter.X, WarehouseCenter.Z), "Map.L5Warehouse");
        map.Landmark(new Vector2(92, 34), "Map.L5Sheds");
        map.Landmark(new Vector2(124, 226), "Map.L5Lighthouse");
    }
}
