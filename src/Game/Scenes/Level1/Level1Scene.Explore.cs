using System.Numerics;
using DeadlockDrive.Game.Art.Palette;
using DeadlockDrive.Game.Explore;
using DeadlockDrive.Game.Prefabs;
using DeadlockDrive.Game.Scenes.Common;
using DeadlockDrive.Platform.Scene;
using static DeadlockDrive.Game.Scenes.Level1.Level1Layout;

namespace DeadlockDrive.Game.Scenes.Level1;

// What the player finds and opens downtown: the garage key on Grand Avenue, the garage off the second avenue
// with the mechanic's locker inside, the gate remote that locker gives, the bolt cutter up West Street, the
// tunnel gate that either opens, two diary pages and the three pictures of the chapter's set. What lies on Grand
// Avenue lies in its southbound lane: the northbound one stays clear from the start to the barricade.
public static partial class Level1Scene
{
    /// <summary>The garage stands in the parking lot's north half, its door on the second avenue's kerb.</summary>
    public static readonly Vector3 GarageDoor = new(-26f, Kerb, 65.5f);

    public static readonly Vector3 GarageSpot = new(-23f, 0f, 75f), LockerSpot = new(-26f, Kerb, 59.5f), GateSpot = new(0f, 0f, 247f);

    /// <summary>The tunnel gate, across the road just short of the tunnel.</summary>
    public static readonly Vector3 Gate = new(0f, 0f, TunnelStartZ - 2f);

    public static readonly Vector3 KeyAt = new(-4f, 0f, 16f), BoltCutterAt = new(-73f, 0f, 178f);
    public static readonly Vector3 Diary0At = new(-4f, 0f, 112f), Diary1At = new(-73f, 0f, 206f);
    public static readonly Vector3 Picture0At = new(-4f, 0f, -14f), Picture1At = new(-36f, 0f, 149f), Picture2At = new(-36f, 0f, 229f);

    private const float GarageHeight = 6f, GarageDoorWidth = 6f, GarageDoorHeight = 3f;

    private static void Explore(Transform city, LevelRig rig)
    {
        Garage(city);

        // The things that move stay out of the city, whose pieces are all static and merged.
        var things = new SceneObject("LockedThings").Transform;

        var door = LockedThings.RollUpDoor(things, "GarageDoor", GarageDoor, 0f, GarageDoorWidth, GarageDoorHeight);
        AnimationLocks.Door(rig, door, new("Spot_Garage", GarageSpot, new Vector2(16f, 10f), "Lock.GarageHint", [ItemCatalogue.GarageKey])
        {
            CameraEye = new Vector3(-16f, 4.5f, 84f),
            CameraTarget = GarageDoor + new Vector3(0f, 1.8f, 0f),
        });

        var locker = LockedThings.Locker(things, "Locker", new Vector3(-26f, Kerb, 54.6f), 0f);
        AnimationLocks.RewardLocker(rig, locker, new("Spot_Locker", LockerSpot, new Vector2(8f, 6f), "Lock.LockerHint", []), ItemCatalogue.GateRemote);

        var gate = LockedThings.SwingGate(things, "TunnelGate", Gate, 0f, width: 12f, height: 2.4f);
        AnimationLocks.Door(rig, gate, new("Spot_Gate", GateSpot, new Vector2(12f, 8f), "Lock.GateHint",
            [ItemCatalogue.GateRemote, ItemCatalogue.BoltCutter])
        {
            CameraEye = new Vector3(7f, 4f, 236f),
            CameraTarget = Gate + new Vector3(0f, 1.2f, 0f),
        });

        Pickups.Item(rig, ItemCatalogue.GarageKey, KeyAt);
        Pickups.Item(rig, ItemCatalogue.BoltCutter, BoltCutterAt);
        Pickups.Diary(rig, 0, Diary0At);
        Pickups.Diary(rig, 1, Diary1At);
        Pickups.Picture(rig, 0, Picture0At);
        Pickups.Picture(rig, 1, Picture1At);
        Pickups.Picture(rig, 2, Picture2At);

        Sketch(rig.Sketch);
    }

    /// <summary>A tall workshop garage of concrete, its door in the north wall; the wall over the door hides it rolled up.</summary>
    private static void Garage(Transform city)
    {
        var garage = new SceneObject("Garage", city).Transform;
        var wall = NightPalette.Facades[1];
        float x0 = -33f, x1 = -19f, z0 = 54f, z1 = 66f, y = Kerb;
        float doorHalf = GarageDoorWidth / 2f + 0.4f;
        City.Wall(garage, "Wall_W", new Vector3(x0 + 0.25f, y, (z0 + z1) / 2f), new Vector3(0.5f, GarageHeight, z1 - z0), wall);
        City.Wall(garage, "Wall_E", new Vector3(x1 - 0.25f, y, (z0 + z1) / 2f), new Vector3(0.5f, GarageHeight, z1 - z0), wall);
        City.Wall(garage, "Wall_S", new Vector3((x0 + x1) / 2f, y, z0 + 0.25f), new Vector3(x1 - x0, GarageHeight, 0.5f), wall);
        float left = GarageDoor.X - doorHalf, right = GarageDoor.X + doorHalf;
        City.Wall(garage, "Wall_NW", new Vector3((x0 + left) / 2f, y, z1 - 0.25f), new Vector3(left - x0, GarageHeight, 0.5f), wall);
        City.Wall(garage, "Wall_NE", new Vector3((right + x1) / 2f, y, z1 - 0.25f), new Vector3(x1 - right, GarageHeight, 0.5f), wall);
        City.Wall(garage, "Wall_Over", new Vector3(GarageDoor.X, y + GarageDoorHeight + 0.9f, z1 - 0.25f),
            new Vector3(right - left, GarageHeight - GarageDoorHeight - 0.9f, 0.5f), wall);
        City.Wall(garage, "Roof", new Vector3((x0 + x1) / 2f, y + GarageHeight, (z0 + z1) / 2f), new Vector3(x1 - x0 + 0.6f, 0.4f, z1 - z0 + 0.6f),
            NightPalette.Roof);
        Pieces.Light("GarageLamp", garage, new Vector3(GarageDoor.X, y + GarageHeight - 0.8f, 60f), NightPalette.Sodium, 9f, 1.1f);
        City.Neon(garage, new Vector3(GarageDoor.X, y + GarageHeight - 1f, z1 + 0.05f), 0f, "GARAGE", NightPalette.NeonCyan);
    }

    /// <summary>Downtown on its map: the ground, the blocks and the ring, the streets, the tunnel and the named places.</summary>
    private static void Sketch(MapSketch map)
    {
        map.Ground(new Vector2(WestEdge, SouthEdge), new Vector2(EastEdge, NorthEdge));
        float half = RoadWidth / 2f;
        map.Block(new Vector2(WestEdge, SouthEdge), new Vector2(StreetsX[0] - half, NorthEdge));
        map.Block(new Vector2(StreetsX[^1] + half, SouthEdge), new Vector2(EastEdge, NorthEdge));
        map.Block(new Vector2(StreetsX[0] - half, SouthEdge), new Vector2(-half, AvenuesZ[0] - half));
        map.Block(new Vector2(half, SouthEdge), new Vector2(StreetsX[^1] + half, AvenuesZ[0] - half));
        map.Block(new Vector2(StreetsX[0] - half, AvenuesZ[^1] + half), new Vector2(-half, NorthEdge));
        map.Block(new Vector2(half, AvenuesZ[^1] + half), new Vector2(StreetsX[^1] + half, NorthEdge));
        for (int i = 0; i + 1 < StreetsX.Length; i++)
        {
            for (int j = 0; j + 1 < AvenuesZ.Length; j++)
            {
                var c = BlockCenter(i, j);
                var lo = new Vector2(c.X - BlockSize / 2f, c.Z - BlockSize / 2f);
                map.Block(lo, lo + new Vector2(BlockSize, BlockSize));
            }
        }

        var plaza = BlockCenter(0, 1);
        map.Park(new Vector2(plaza.X + 2, plaza.Z - 30), new Vector2(plaza.X + 30, plaza.Z + 30));
        map.Rect(new Vector2(-36, 40), new Vector2(-12, 52), MapSketch.GroundColor);
        foreach (var x in StreetsX) map.Road(new Vector2(x, AvenuesZ[0]), new Vector2(x, AvenuesZ[^1]), RoadWidth);
        foreach (var z in AvenuesZ) map.Road(new Vector2(StreetsX[0], z), new Vector2(StreetsX[^1], z), RoadWidth);
        map.Road(new Vector2(0, SouthEdge), new Vector2(0, AvenuesZ[0]), RoadWidth);
        map.Road(new Vector2(0, AvenuesZ[^1]), new Vector2(0, TunnelEndZ), RoadWidth);
        map.Wall(new Vector2(-9, BarricadeZ), new Vector2(9, BarricadeZ), 2.5f);
        map.Rect(new Vector2(-11, TunnelStartZ), new Vector2(11, TunnelEndZ), MapSketch.WallColor);
        map.Road(new Vector2(0, TunnelStartZ), new Vector2(0, TunnelEndZ), 8f);
        map.Rect(new Vector2(-33, 54), new Vector2(-19, 66), MapSketch.WallColor);
        map.Landmark(new Vector2(-26, 47), "Map.L1Garage");
        map.Landmark(new Vector2(plaza.X + 16, plaza.Z), "Map.L1Plaza");
        map.Landmark(new Vector2(22, TunnelStartZ + 10), "Map.L1Tunnel");
        map.Landmark(new Vector2(22, BarricadeZ), "Map.L1Barricade");
        map.Landmark(new Vector2(22, Start.Z), "Map.L1Start");
    }
}
