using System.Numerics;
using DeadlockDrive.Game.Explore;
using DeadlockDrive.Game.Prefabs;
using DeadlockDrive.Game.Puzzles;
using DeadlockDrive.Game.Scenes.Common;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using static DeadlockDrive.Game.Scenes.Level4.Level4Layout;

namespace DeadlockDrive.Game.Scenes.Level4;

// What the player finds and opens on the campus: the service key by the gate's booth opens administration's
// loading bay, where the laboratory card lies; the gate remote in the cafeteria's car park opens the research
// tower's bay, where the finger lies; card and finger at the main laboratory's door end the chapter. Diaries 5 and
// 6, the three pictures of the chapter's set.
public static partial class Level4Scene
{
    private static void Explore(LevelRig rig)
    {
        var things = new SceneObject("LockedThings").Transform;
        Bay(rig, things, "AdminBayDoor", AdminBayDoor, 180, AdminBaySpot, "Spot_AdminBay", "Lock.AdminBayHint", ItemCatalogue.ServiceKey);
        Bay(rig, things, "TowerBayDoor", TowerBayDoor, 90, TowerBaySpot, "Spot_TowerBay", "Lock.TowerBayHint", ItemCatalogue.GateRemote);

        // The laboratory's door in the middle of its front: the card and the finger there end the chapter.
        LockedThings.LabDoor(rig, LabDoor + new Vector3(0, 0.15f, 0), 180);

        Pickups.Item(rig, ItemCatalogue.ServiceKey, ServiceKeyAt);
        Pickups.Item(rig, ItemCatalogue.GateRemote, GateRemoteAt);
        Pickups.Item(rig, ItemCatalogue.LaboratoryCard, CardAt);
        Pickups.Item(rig, ItemCatalogue.Finger, FingerAt);
        Pickups.Diary(rig, 5, Diary5At);
        Pickups.Diary(rig, 6, Diary6At);
        Pickups.Picture(rig, 0, Picture0At);
        Pickups.Picture(rig, 1, Picture1At);
        Pickups.Picture(rig, 2, Picture2At);

        Sketch(rig.Sketch);
    }

    /// <summary>
    /// A loading bay's roller door, shut until the item its spot lists is applied. Its lock has no finished look of its
    /// own, so on a finished campus the door rolls up by itself.
    /// </summary>
    private static void Bay(LevelRig rig, Transform things, string name, Vector3 door, float facing, Vector3 spot, string spotName, string hint, string item)
    {
        var roller = LockedThings.RollUpDoor(things, name, door, facing, width: 8.4f, height: 4f);
        roller.AddComponent<OpenedWhenFinished>().clip = Decrypt_PlayAnimation.DoorClip;
        var out_ = Vector3.Normalize(spot - door);
        AnimationLocks.KeyDoor(rig, roller, new(spotName, spot, new Vector2(9, 9), hint, [item])
        {
            CameraEye = door + out_ * 13 + new Vector3(out_.Z * 5, 5, -out_.X * 5),
            CameraTarget = door + new Vector3(0, 2, 0),
        });
    }

    /// <summary>The campus on its map: the wall, the quarters and their buildings, the secure zone, the roads and the named places.</summary>
    private static void Sketch(MapSketch map)
    {
        map.Ground(new Vector2(WestEdge, SouthEdge), new Vector2(EastEdge, NorthEdge));
        var lawn = Color.Hex(0x42505C);
        map.Rect(new Vector2(WallWest, WallSouth), new Vector2(WallEast, WallNorth), lawn);
        map.Rect(new Vector2(-InnerHalfWidth, InnerFence), new Vector2(InnerHalfWidth, WallNorth), Color.Hex(0x4C4450));
        foreach (var (at, w, d) in new[] { (Admin, 22f, 44f), (Tower, 24f, 24f), (Cafeteria, 36f, 20f), (PowerHall, 30f, 20f), (MainLab, 60f, 28f) })
            map.Block(new Vector2(at.X - w / 2, at.Z - d / 2), new Vector2(at.X + w / 2, at.Z + d / 2));
        map.Block(new Vector2(AdminAnnex.X - 5, AdminAnnex.Z - 5.5f), new Vector2(AdminAnnex.X + 5, AdminAnnex.Z + 5.5f));
        map.Block(new Vector2(TowerAnnex.X - 5.5f, TowerAnnex.Z - 5), new Vector2(TowerAnnex.X + 5.5f, TowerAnnex.Z + 5));
        map.Rect(new Vector2(CoolingTower.X - 12, CoolingTower.Z - 12), new Vector2(CoolingTower.X + 12, CoolingTower.Z + 12), MapSketch.WallColor);
        map.Rect(new Vector2(Dome.X - 14, Dome.Z - 14), new Vector2(Dome.X + 14, Dome.Z + 14), MapSketch.WallColor);
        grid.Sketch(map);
        map.Wall(new Vector2(WallWest, WallSouth), new Vector2(-8, WallSouth));
        map.Wall(new Vector2(8, WallSouth), new Vector2(WallEast, WallSouth));
        map.Wall(new Vector2(WallWest, WallSouth), new Vector2(WallWest, WallNorth));
        map.Wall(new Vector2(WallEast, WallSouth), new Vector2(WallEast, WallNorth));
        map.Wall(new Vector2(WallWest, WallNorth), new Vector2(WallEast, WallNorth));
        map.Wall(new Vector2(-InnerHalfWidth, InnerFence), new Vector2(-HalfRoad - 2, InnerFence), 1.5f);
        map.Wall(new Vector2(HalfRoad + 2, InnerFence), new Vector2(InnerHalfWidth, InnerFence), 1.5f);
        map.Landmark(new Vector2(18, CheckpointGate.Z), "Map.L4Gate");
        map.Landmark(new Vector2(Admin.X, Admin.Z), "Map.L4Admin");
        map.Landmark(new Vector2(Tower.X, Tower.Z), "Map.L4Tower");
        map.Landmark(new Vector2(Cafeteria.X, Cafeteria.Z), "Map.L4Cafeteria");
        map.Landmark(new Vector2(PowerHall.X, PowerHall.Z), "Map.L4Power");
        map.Landmark(new Vector2(MainLab.X, MainLab.Z), "Map.L4Lab");
        map.Landmark(new Vector2(Tents.X, Tents.Z), "Map.L4Tents");
        map.Landmark(new Vector2(RadioMast.X, RadioMast.Z + 10), "Map.L4Mast");
        map.Landmark(new Vector2(Dome.X, Dome.Z), "Map.L4Dome");
        map.Landmark(new Vector2(22, Start.Z), "Map.L4Start");
    }
}
