using System.Numerics;

namespace DeadlockDrive.Game.Scenes.Level5;

/// <summary>
/// The harbour's plan. Dock Road runs north from the gate to the quay; Yard Avenue crosses it halfway and Quay Road
/// runs along the water, West Lane joins them through the container maze. The sheds stand south-east, the great
/// Warehouse 9 north-east with its door to the west, the cranes along the quay and the ship moored beyond them.
/// The player comes in at the gate, finds the bomb's code and its fuses around the yards, opens the warehouse and
/// solves what waits inside.
/// </summary>
public static class Level5Layout
{
    public const int RoadWidth = 12;

    /// <summary>Land from the gate to the quay edge; the water lies north of it.</summary>
    public const float WestEdge = -150, EastEdge = 150, SouthEdge = -50, QuayZ = 236;

    /// <summary>How far the water lies under the quay.</summary>
    public const float WaterDrop = 2.2f;

    public const float DockRoadX = 0, YardAvenueZ = 90, QuayRoadZ = 200, WestLaneX = -100;

    public static readonly Vector3 Start = new(3f, 0.25f, -40f);

    /// <summary>The gatehouse the player drives in through.</summary>
    public const float GateZ = -26f;

    /// <summary>Warehouse 9: its footprint, its door in the middle of the west wall, and where its lock waits inside.</summary>
    public const float WarehouseX0 = 42, WarehouseX1 = 132, WarehouseZ0 = 120, WarehouseZ1 = 170;

    public const int WarehouseDoor = 10, WarehouseHeight = 11;

    public static readonly Vector3 WarehouseCenter = new((WarehouseX0 + WarehouseX1) / 2, 0, (WarehouseZ0 + WarehouseZ1) / 2);

    public static readonly Vector3 WarehouseDoorAt = new(WarehouseX0, 0, WarehouseCenter.Z);

    /// <summary>The crane legs stand astride the quay apron.</summary>
    public static readonly float[] CranesX = [-112, -62, 34, 84];

    public const float CraneZ = 221;

    // Where the chapter's things wait. Until the locks and pick-ups are placed here, the jigsaw's place is the way out.

    /// <summary>The bomb on the warehouse door: its lock spot stands on the forecourt in front of it.</summary>
    public static readonly Vector3 BombSpot = new(WarehouseX0 - 7, 0, WarehouseCenter.Z);

    /// <summary>The jigsaw frame on the back wall inside Warehouse 9.</summary>
    public static readonly Vector3 JigsawSpot = new(WarehouseX1 - 10, 0, WarehouseCenter.Z);

    /// <summary>Diary 8 (the bomb's code) in the harbour office by the gate, found long before the warehouse.</summary>
    public static readonly Vector3 Diary8 = new(-30, 0, 14);

    /// <summary>The three fuses: deep in the container maze, under a crane on the quay, inside the second shed.</summary>
    public static readonly Vector3 RedFuse = new(-124, 0, 148), YellowFuse = new(-62, 0, 221), BlueFuse = new(96, 0, 56);

    /// <summary>The six jigsaw pieces among the racks of Warehouse 9.</summary>
    public static readonly Vector3[] PuzzlePieces =
    [
        new(56, 0, 130), new(74, 0, 160), new(88, 0, 128), new(100, 0, 162), new(62, 0, 150), new(110, 0, 132),
    ];

    /// <summary>The three pictures of "PicturesChapter5": by the ship's gangway, at the lighthouse, behind the sheds.</summary>
    public static readonly Vector3[] Pictures = [new(-86, 0, 228), new(128, 0, 222), new(130, 0, -30)];
}
