using System.Numerics;
using DeadlockDrive.Game.Explore;
using DeadlockDrive.Game.Prefabs;
using DeadlockDrive.Game.Scenes.Common;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using static DeadlockDrive.Game.Scenes.Level3.Level3Layout;

namespace DeadlockDrive.Game.Scenes.Level3;

// What the player finds and opens on the farms: the barn key on Hollow Farm's porch and the crowbar in the feed
// store's lot open the two barnyard gates; the long pipe lies in Hollow Farm's barnyard before the barn, the curved one in
// Miller's Yard, the short one among the eaters in the cattle pens; the three fitted at the pump house end the
// chapter. Diary 4 under the water tower, the three pictures of the chapter's set.
public static partial class Level3Scene
{
    private static void Explore(LevelRig rig)
    {
        var things = new SceneObject("LockedThings").Transform;
        BarnGate(rig, things, "BarnyardGate", BarnyardGate, BarnyardSpot, "Spot_Barnyard", "Lock.BarnyardHint", ItemCatalogue.BarnKey);
        BarnGate(rig, things, "MillYardGate", MillYardGate, MillYardSpot, "Spot_MillYard", "Lock.MillYardHint", ItemCatalogue.Crowbar);

        // The pump house on the pond's bank, its door to the south: the three pipes fitted there end the chapter.
        LockedThings.PumpHouse(rig, PumpHouse, 180);

        Pickups.Item(rig, ItemCatalogue.BarnKey, BarnKeyAt);
        Pickups.Item(rig, ItemCatalogue.Crowbar, CrowbarAt);
        Pickups.Item(rig, ItemCatalogue.ShortPipe, ShortPipeAt);
        Pickups.Item(rig, ItemCatalogue.LongPipe, LongPipeAt);
        Pickups.Item(rig, ItemCatalogue.CurvePipe, CurvePipeAt);
        Pickups.Diary(rig, 4, Diary4At);
        Pickups.Picture(rig, 0, Picture0At);
        Pickups.Picture(rig, 1, Picture1At);
        Pickups.Picture(rig, 2, Picture2At);

        Sketch(rig.Sketch);
    }

    /// <summary>A barnyard's gate in its fence, facing the track to the south, opened by the first item its spot lists.</summary>
    private static void BarnGate(LevelRig rig, Transform things, string name, Vector3 gate, Vector3 spot, string spotName, string hint, string item)
    {
        var leaves = LockedThings.SwingGate(things, name, gate, 180, width: 12f, height: 2.4f);
        AnimationLocks.Door(rig, leaves, new(spotName, spot, new Vector2(12, 8), hint, [item])
        {
            CameraEye = spot + new Vector3(5, 4.5f, -8),
            CameraTarget = gate + new Vector3(0, 1.2f, 0),
        });
    }

    /// <summary>The farms on their map: the fields, the farmsteads, the pond, the roads and the named places.</summary>
    private static void Sketch(MapSketch map)
    {
        map.Ground(new Vector2(WestEdge, SouthEdge), new Vector2(EastEdge, NorthEdge));
        foreach (var (min, max, crop) in fields)
            map.Rect(min, max, crop switch
            {
                Art.Meshes.FarmMeshes.Crop.Wheat => Color.Hex(0x6E6236),
                Art.Meshes.FarmMeshes.Crop.Corn => Color.Hex(0x3E5A2C),
                Art.Meshes.FarmMeshes.Crop.Ploughed => Color.Hex(0x4A3A2A),
                _ => MapSketch.ParkColor,
            });
        map.Rect(BarnyardMin, BarnyardMax, MapSketch.GroundColor);
        map.Rect(MillYardMin, MillYardMax, MapSketch.GroundColor);
        map.Rect(PensMin, PensMax, MapSketch.GroundColor);
        map.Block(new Vector2(HollowBarn.X - 13, HollowBarn.Z - 8), new Vector2(HollowBarn.X + 13, HollowBarn.Z + 8));
        map.Block(new Vector2(GrainBarn.X - 7, GrainBarn.Z - 10), new Vector2(GrainBarn.X + 7, GrainBarn.Z + 10));
        map.Block(new Vector2(Farmhouse.X - 5, Farmhouse.Z - 6), new Vector2(Farmhouse.X + 5, Farmhouse.Z + 6));
        map.Block(new Vector2(FeedStore.X - 7, FeedStore.Z - 13), new Vector2(FeedStore.X + 7, FeedStore.Z + 13));
        map.Water(new Vector2(Pond.X - 13, Pond.Z - 13), new Vector2(Pond.X + 13, Pond.Z + 13));
        map.Road(new Vector2(CountyRoad, SouthEdge), new Vector2(CountyRoad, NorthEdge), Art.Meshes.FarmMeshes.LaneWidth);
        map.Road(new Vector2(CountyRoad, MillLane), new Vector2(MillLaneEnd, MillLane), Art.Meshes.FarmMeshes.LaneWidth);
        float track = Art.Meshes.FarmMeshes.TrackWidth;
        map.Line(new Vector2(CountyRoad, SouthTrack), new Vector2(SouthTrackEnd, SouthTrack), track, Color.Hex(0x7A6448));
        map.Line(new Vector2(OrchardTrack, SouthTrack), new Vector2(OrchardTrack, MillLane), track, Color.Hex(0x7A6448));
        map.Line(new Vector2(PondTrack, MillLane), new Vector2(PondTrack, NorthTrack), track, Color.Hex(0x7A6448));
        map.Line(new Vector2(CountyRoad, NorthTrack), new Vector2(NorthTrackEnd, NorthTrack), track, Color.Hex(0x7A6448));
        map.Line(new Vector2(TowerTrackEnd, TowerTrack), new Vector2(CountyRoad, TowerTrack), track, Color.Hex(0x7A6448));
        map.Wall(new Vector2(BarnyardGate.X - 6, BarnyardGate.Z), new Vector2(BarnyardGate.X + 6, BarnyardGate.Z), 2.5f);
        map.Wall(new Vector2(MillYardGate.X - 6, MillYardGate.Z), new Vector2(MillYardGate.X + 6, MillYardGate.Z), 2.5f);
        map.Landmark(new Vector2(HollowBarn.X, HollowBarn.Z - 14), "Map.L3HollowFarm");
        map.Landmark(new Vector2(GrainBarn.X, GrainBarn.Z + 4), "Map.L3MillersYard");
        map.Landmark(new Vector2(-36, 83), "Map.L3Pens");
        map.Landmark(new Vector2(FeedStore.X, FeedStore.Z), "Map.L3FeedStore");
        map.Landmark(new Vector2(WaterTower.X, WaterTower.Z + 8), "Map.L3WaterTower");
        map.Landmark(new Vector2(PumpHouse.X, PumpHouse.Z + 6), "Map.L3PumpHouse");
        map.Landmark(new Vector2(CountyRoad + 16, Start.Z), "Map.L3Start");
    }
}
