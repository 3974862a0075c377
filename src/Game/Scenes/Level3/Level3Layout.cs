using System.Numerics;

namespace DeadlockDrive.Game.Scenes.Level3;

/// <summary>
/// The farms: the County Road runs north from the start through the fog, fenced both sides, with the feed
/// store and the water tower off to the west. Mill Lane turns east to Miller's Yard and its windmill; dirt tracks
/// cut between the fields to Hollow Farm in the south-east, the cattle pens, and the pond in the north-east
/// where the pump house stands. The barnyards of Hollow Farm and Miller's Yard are fenced, their gates shut.
/// </summary>
public static class Level3Layout
{
    public const float WestEdge = -150, EastEdge = 150, SouthEdge = -150, NorthEdge = 150;

    /// <summary>The County Road (x) and Mill Lane (z): asphalt.</summary>
    public const float CountyRoad = -70, MillLane = 40, MillLaneEnd = 130;

    /// <summary>Dirt tracks: the south track and the north track (z), the orchard and pond tracks (x), the tower track (z).</summary>
    public const float SouthTrack = -90, NorthTrack = 118, OrchardTrack = 30, PondTrack = 60, TowerTrack = 60;

    public const float SouthTrackEnd = 130, NorthTrackEnd = 100, TowerTrackEnd = -120;

    /// <summary>Where the chosen car is put down, in the County Road's northbound lane.</summary>
    public static readonly Vector3 Start = new(-67.5f, 0.25f, -140f);

    /// <summary>Hollow Farm: the farmhouse by the orchard track, the barnyard and its red barn, the silos.</summary>
    public static readonly Vector3 Farmhouse = new(52, 0, -56), HollowBarn = new(114, 0, -52);

    public static readonly Vector2 BarnyardMin = new(86, -76), BarnyardMax = new(134, -28);

    /// <summary>The barnyard's gate, in the middle of its south fence, facing the south track.</summary>
    public static readonly Vector3 BarnyardGate = new(106, 0, -76);

    /// <summary>Miller's Yard: the grey grain barn in its fenced yard north of Mill Lane, the windmill across the lane.</summary>
    public static readonly Vector3 GrainBarn = new(118, 0, 78), Windmill = new(124, 0, 16);

    public static readonly Vector2 MillYardMin = new(96, 52), MillYardMax = new(140, 92);

    public static readonly Vector3 MillYardGate = new(118, 0, 52);

    /// <summary>The cattle pens east of the County Road, open at both ends; the eaters feed on a carcass inside.</summary>
    public static readonly Vector2 PensMin = new(-56, 66), PensMax = new(-16, 100);

    public static readonly Vector3 PensCarcass = new(-30, 0, 80);

    /// <summary>The feed store west of the County Road, its gravel lot on the road; the water tower further north.</summary>
    public static readonly Vector3 FeedStore = new(-102, 0, -20), WaterTower = new(-108, 0, 72);

    /// <summary>The pond in the north-east corner and the pump house on its bank, where the chapter ends.</summary>
    public static readonly Vector3 Pond = new(120, 0, 130), PumpHouse = new(86, 0, 136);

    /// <summary>The lock spots before the two barnyard gates, on the tracks they face.</summary>
    public static readonly Vector3 BarnyardSpot = new(106, 0, -83), MillYardSpot = new(118, 0, 45);

    /// <summary>Where the chapter's things lie: the barn key on the farmhouse's porch, the crowbar in the store's lot, the pipes.</summary>
    public static readonly Vector3 BarnKeyAt = new(40, 0, -56), CrowbarAt = new(-84, 0, -4);

    public static readonly Vector3 ShortPipeAt = new(-32, 0, 86), LongPipeAt = new(104, 0, -67), CurvePipeAt = new(118, 0, 62);

    public static readonly Vector3 Diary4At = new(-100, 0, 64);
    public static readonly Vector3 Picture0At = new(116, 0, 28), Picture1At = new(-20, 0, 10), Picture2At = new(-90, 0, -30);
}
