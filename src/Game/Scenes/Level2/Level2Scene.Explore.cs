using System.Numerics;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Game.Explore;
using DeadlockDrive.Game.Prefabs;
using DeadlockDrive.Game.Scenes.Common;
using DeadlockDrive.Platform.Scene;
using static DeadlockDrive.Game.Scenes.Level2.Level2Layout;

namespace DeadlockDrive.Game.Scenes.Level2;

// What the player finds and opens at city hall: the fire engine's wrench on South Avenue, the two hydrant
// cabinets whose valves open the garden's and the fire lane's gates (the wrench comes back from each), the
// eye in the garden, City Hall's box with its gems, two diary pages and the three pictures of the chapter's set.
public static partial class Level2Scene
{
    private static void Explore(Transform city, LevelRig rig)
    {
        var things = new SceneObject("LockedThings").Transform;
        Gate(rig, things, "GardenGate", GardenGate, -90, GardenCabinet, GardenSpot, "Spot_GardenGate", "Lock.HydrantGardenHint");
        Gate(rig, things, "FireLaneGate", FireLaneGate, 90, FireLaneCabinet, FireLaneSpot, "Spot_FireLane", "Lock.HydrantLaneHint");

        // The box on its plinth under the steps: the eye, then the gems; its opening ends the chapter.
        LockedThings.CityHallBox(rig, CityHallBox + new Vector3(0, Kerb, 0), 180);

        City.Wreck(city, FireEngine, 80, van: true);
        Pickups.Item(rig, ItemCatalogue.Wrench, WrenchAt);
        Pickups.Item(rig, ItemCatalogue.EyeBall, EyeBallAt + new Vector3(0, Kerb, 0));
        Pickups.Diary(rig, 2, Diary2At + new Vector3(0, Kerb, 0));
        Pickups.Diary(rig, 3, Diary3At + new Vector3(0, Kerb, 0));
        Pickups.Picture(rig, 0, Picture0At);
        Pickups.Picture(rig, 1, Picture1At);
        Pickups.Picture(rig, 2, Picture2At);

        Sketch(rig.Sketch);
    }

    /// <summary>
    /// A walled place's iron gate, opened from the hydrant cabinet beside it: the wrench turns the valve and is
    /// handed back, so it opens the other gate too.
    /// </summary>
    private static void Gate(LevelRig rig, Transform things, string name, Vector3 gate, float facing, Vector3 cabinet, Vector3 spot, string spotName, string hint)
    {
        var leaves = LockedThings.SwingGate(things, name, gate + new Vector3(0, Kerb, 0), facing, width: 8f, height: 2.4f);
        Civic.HydrantCabinet(things, cabinet + new Vector3(0, Kerb, 0), facing);
        float side = MathF.Sign(spot.X - gate.X);
        AnimationLocks.ReturningDoor(rig, leaves, new(spotName, spot, new Vector2(6, 10), hint, [ItemCatalogue.Wrench])
        {
            CameraEye = spot + new Vector3(side * 6, 4.5f, -9),
            CameraTarget = gate + new Vector3(0, 1.4f, 2),
        }, ItemCatalogue.Wrench);
    }

    /// <summary>City hall on its map: the blocks round the square, the square and the garden, the roads, the named places.</summary>
    private static void Sketch(MapSketch map)
    {
        map.Ground(new Vector2(WestEdge, SouthEdge), new Vector2(EastEdge, NorthEdge));
        float w = WestMall - HalfRoad, e = EastMall + HalfRoad;
        map.Block(new Vector2(WestEdge, SouthEdge), new Vector2(w, NorthEdge));
        map.Block(new Vector2(e, SouthEdge), new Vector2(EastEdge, NorthEdge));
        map.Block(new Vector2(w, SouthEdge), new Vector2(-HalfRoad, SouthAvenue - HalfRoad));
        map.Block(new Vector2(HalfRoad, SouthEdge), new Vector2(e, SouthAvenue - HalfRoad));
        map.Block(new Vector2(WestMall + HalfRoad, SouthAvenue + HalfRoad), new Vector2(-HalfRoad, SquareSouth - HalfRoad));
        map.Block(new Vector2(HalfRoad, SouthAvenue + HalfRoad), new Vector2(EastMall - HalfRoad, SquareSouth - HalfRoad));
        map.Block(new Vector2(WestMall + HalfRoad, SquareSouth + HalfRoad), new Vector2(SquareWest - HalfRoad, SquareNorth - HalfRoad));
        map.Block(new Vector2(w, SquareNorth + HalfRoad), new Vector2(e, NorthEdge));
        map.Rect(SquareMin, SquareMax, Color.Hex(0x5A5064));
        map.Park(GardenMin, GardenMax);
        map.Rect(new Vector2(WestMall + HalfRoad + 4, 62), new Vector2(SquareWest - HalfRoad - 4, SquareNorth - HalfRoad - 4), MapSketch.GroundColor);
        map.Rect(new Vector2(-38, CityHallSteps), new Vector2(38, 148), MapSketch.WallColor);
        foreach (var f in Fountains) map.Water(new Vector2(f.X - 6, f.Z - 6), new Vector2(f.X + 6, f.Z + 6));
        grid.Sketch(map);
        map.Wall(new Vector2(GardenGate.X, GardenGate.Z - 4), new Vector2(GardenGate.X, GardenGate.Z + 4), 2.5f);
        map.Wall(new Vector2(FireLaneGate.X, FireLaneGate.Z - 4), new Vector2(FireLaneGate.X, FireLaneGate.Z + 4), 2.5f);
        map.Landmark(new Vector2(0, 126), "Map.L2CityHall");
        map.Landmark(new Vector2(0, 52), "Map.L2Square");
        map.Landmark(new Vector2(Museum.X, Museum.Z), "Map.L2Museum");
        map.Landmark(new Vector2(Courthouse.X, Courthouse.Z), "Map.L2Courthouse");
        map.Landmark(new Vector2(Library.X, Library.Z), "Map.L2Library");
        map.Landmark(new Vector2(80, 60), "Map.L2Garden");
        map.Landmark(new Vector2(-80, 76), "Map.L2FireLane");
        map.Landmark(new Vector2(22, Start.Z), "Map.L2Start");
    }
}
