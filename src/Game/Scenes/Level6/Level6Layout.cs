using System.Numerics;

namespace DeadlockDrive.Game.Scenes.Level6;

/// <summary>
/// The park's plan. The Promenade runs north from the gate and its clock tower to the fountain plaza; the Circuit
/// rings the whole park; paths branch off to the fairground and its Ferris wheel (south-west), the big pond
/// (west), the glasshouse (north-west), the depot by the small pond (south-east) and the stage (north-east),
/// behind which stands the stage's control box.
/// </summary>
public static class Level6Layout
{
    public const float WestEdge = -150, EastEdge = 150, SouthEdge = -40, NorthEdge = 260;

    public static readonly Vector3 Start = new(0f, 0.25f, -30f);

    public const float GateZ = -18f;

    public static readonly Vector3 Plaza = new(0, 0, 120);
    public const int PlazaRadius = 16;

    public static readonly Vector3 BigPond = new(-74, 0, 122), SmallPond = new(70, 0, 56);
    public const int BigPondRx = 30, BigPondRz = 20, SmallPondRx = 20, SmallPondRz = 13;

    public static readonly Vector3 Wheel = new(-100, 0, 26), Glasshouse = new(-82, 0, 212), Depot = new(108, 0, 14), ClockTower = new(-12, 0, -12);

    /// <summary>The stage looks south-west across its lawn towards the plaza.</summary>
    public static readonly Vector3 Stage = new(82, 0, 182);
    public const float StageYaw = -127f;

    // The paths, as lines of points (x, z).
    public static readonly Vector2[] Promenade = [new(0, -40), new(0, 104)];

    public static readonly Vector2[] Circuit =
    [
        new(-112, -22), new(112, -22), new(130, -4), new(130, 224), new(112, 242), new(-112, 242), new(-130, 224), new(-130, -4), new(-112, -22),
    ];

    public static readonly Vector2[] WestPath = [new(-12, 126), new(-40, 146), new(-46, 176), new(-82, 196)];
    public static readonly Vector2[] StagePath = [new(12, 128), new(44, 150), new(64, 164)];
    public static readonly Vector2[] BackstagePath = [new(130, 204), new(104, 198), new(95, 191)];
    public static readonly Vector2[] DepotPath = [new(6, 70), new(44, 44), new(92, 20)];
    public static readonly Vector2[] FairPath = [new(-6, 40), new(-60, 34), new(-90, 42)];
    public static readonly Vector2[] PondPath = [new(-8, 100), new(-46, 96), new(-74, 96)];

    // Where the chapter's things wait.

    /// <summary>The stage's control box against the back of the shell, facing away from it, and its lock spot where the path round the back ends.</summary>
    public static readonly Vector3 ControlBox = new(89, 0, 187), ControlBoxSpot = new(93.8f, 0, 190.6f);

    public const float ControlBoxHeading = 53f;

    /// <summary>What the control box takes: at the depot's door, in front of the glasshouse, under the wheel, by the pond's jetty.</summary>
    public static readonly Vector3 Controller = new(90, 0, 19), RedWire = new(-82, 0, 198), GreenWire = new(-92, 0, 42), Ring = new(-74, 0, 97);

    /// <summary>Diary 9 by the clock tower at the gate.</summary>
    public static readonly Vector3 Diary9 = new(-8, 0, -6);

    /// <summary>The three pictures of "PicturesChapter6": at the fountain, on the path behind the stage, on the north Circuit.</summary>
    public static readonly Vector3[] Pictures = [new(10, 0, 128), new(116, 0, 201), new(0, 0, 242)];
}
