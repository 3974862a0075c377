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

    public const int WarehouseDoor = 7, WarehouseHeight = 11;

    public static readonly Vector3 WarehouseCenter = new((WarehouseX0 + WarehouseX1) / 2, 0, (WarehouseZ0 + WarehouseZ1) / 2);

    public static readonly Vector3 WarehouseDoorAt = new(WarehouseX0, 0, WarehouseCenter.Z);

    /// <summary>The crane legs stand astride the quay apron.</summary>
    public static readonly float[] CranesX = [-112, -62, 34, 84];

    public const float CraneZ = 221;

    // Where the chapter's things wait.

    /// <summary>The bomb device against the warehouse wall beside the door, its spot on the forecourt in front of it.</summary>
    public static readonly Vector3 BombDevice = new(WarehouseX0 - 1.2f, 0, WarehouseCenter.Z - 6.5f), BombSpot = BombDevice - new Vector3(6f, 0, 0);

    /// <summary>The jigsaw frame on the back wall inside Warehouse 9, facing the door down the aisle.</summary>
    public static readonly Vector3 JigsawFrame = new(WarehouseX1 - 0.8f, 0, WarehouseCenter.Z), JigsawSpot = JigsawFrame - new Vector3(6f, 0, 0);

    /// <summary>Diary 8 (the bomb's code) in the harbour office by the gate, found long before the warehouse.</summary>
    public static readonly Vector3 Diary8 = new(-30, 0, 14);

    /// <summary>The three fuses: in a lane of the container maze, under a crane on the quay, at the second shed's door.</summary>
    public static readonly Vector3 RedFuse = new(-64, 0, 146), YellowFuse = new(-62, 0, 221), BlueFuse = new(81, 0, 56);

    /// <summary>The six jigsaw pieces along the warehouse's two side aisles, south then north.</summary>
    public static readonly Vector3[] PuzzlePieces =
    [
        new(58, 0, 128), new(84, 0, 128), new(110, 0, 128), new(104, 0, 162), new(78, 0, 162), new(56, 0, 162),
    ];

    /// <summary>The three pictures of "PicturesChapter5": on the apron between the cranes, at the warehouse's quay corner, on Yard Avenue by the sheds.</summary>
    public static readonly Vector3[] Pictures = [new(-40, 0, 224), new(18, 0, 178), new(50, 0, 86)];
}
