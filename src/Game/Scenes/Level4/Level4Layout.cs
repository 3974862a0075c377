using System.Numerics;

namespace DeadlockDrive.Game.Scenes.Level4;

/// <summary>
/// The laboratory campus: the entry road comes in from the south through the perimeter wall and the first
/// checkpoint, past the army's quarantine tents, and runs north as the campus boulevard. A ring road goes
/// round four quarters (administration, the research tower, the cafeteria, the power plant) crossed by the
/// middle avenue; north of the ring the second checkpoint opens into the fenced high-security zone, where the
/// main laboratory stands. The radio mast and the containment dome stand in the corners behind.
/// </summary>
public static class Level4Layout
{
    public const int RoadWidth = 12;
    public const float HalfRoad = RoadWidth / 2f;

    public const float WestEdge = -150, EastEdge = 150, SouthEdge = -155, NorthEdge = 150;

    /// <summary>The perimeter wall (its south side has the gate on the boulevard).</summary>
    public const float WallWest = -140, WallEast = 140, WallSouth = -130, WallNorth = 146;

    /// <summary>The boulevard (x), the ring's west and east sides (x), and its south side, the middle avenue and its north side (z).</summary>
    public const float Boulevard = 0, RingWest = -100, RingEast = 100, RingSouth = -80, Middle = 0, RingNorth = 80;

    /// <summary>Where the boulevard ends, on the main laboratory's forecourt.</summary>
    public const float BoulevardEnd = 108;

    /// <summary>Where the chosen car is put down, outside the gate, facing north.</summary>
    public static readonly Vector3 Start = new(3f, 0.25f, -148f);

    /// <summary>The two checkpoints on the boulevard: at the gate, and into the high-security zone.</summary>
    public static readonly Vector3 CheckpointGate = new(0, 0, -118), CheckpointInner = new(0, 0, 96);

    /// <summary>The high-security zone's chain-link (south side at <see cref="InnerFence"/>, sides at ±<see cref="InnerHalfWidth"/>).</summary>
    public const float InnerFence = 92, InnerHalfWidth = 60;

    public static readonly Vector3 Admin = new(-52, 0, -34), AdminAnnex = new(-52, 0, -64.5f);
    public static readonly Vector3 Tower = new(50, 0, -40), TowerAnnex = new(72.5f, 0, -40);
    public static readonly Vector3 Cafeteria = new(-50, 0, 44), PowerHall = new(60, 0, 58), CoolingTower = new(30, 0, 38);
    public static readonly Vector3 MainLab = new(0, 0, 128);

    /// <summary>The laboratory's door in the middle of its front, and the forecourt before it (the chapter's end).</summary>
    public static readonly Vector3 LabDoor = new(0, 0, 113), LabForecourt = new(0, 0, 106);

    public static readonly Vector3 Tents = new(-42, 0, -106), RadioMast = new(112, 0, 118), Dome = new(-104, 0, 116), Helix = new(-16, 0, 16);

    /// <summary>The loading bays' roller doors, at the open fronts of the annexes, and the spots before them on the ring.</summary>
    public static readonly Vector3 AdminBayDoor = new(-52, 0, -70), TowerBayDoor = new(78, 0, -40);

    public static readonly Vector3 AdminBaySpot = new(-52, 0, -77.5f), TowerBaySpot = new(86, 0, -40);

    /// <summary>Where the chapter's things lie: the service key by the gate's booth, the remote in the cafeteria's car park, the card and the finger in the bays.</summary>
    public static readonly Vector3 ServiceKeyAt = new(-8, 0.15f, -111), GateRemoteAt = new(-80, 0, 52);

    public static readonly Vector3 CardAt = new(-52, 0, -63), FingerAt = new(71.5f, 0, -40);

    public static readonly Vector3 Diary5At = new(-30, 0, -84), Diary6At = new(50, 0, -22);
    public static readonly Vector3 Picture0At = new(100, 0, 108), Picture1At = new(96, 0, 52), Picture2At = new(-50, 0, 27);
}
