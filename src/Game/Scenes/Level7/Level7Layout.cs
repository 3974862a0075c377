using System.Numerics;

namespace DeadlockDrive.Game.Scenes.Level7;

/// <summary>
/// The edge of town and the bridge out, at dawn. Route 9 runs north from the player's arrival through the outskirts
/// (Mill Road and Canal Lane cross it, West and East Street run beside it) to the army's checkpoint at the river;
/// past its gate the levee road climbs onto the bridge, six hundred metres over the river between two towers, to
/// the evacuation point on the far bank. The gas station stands east of Route 9, the motel and the water tower west.
/// </summary>
public static class Level7Layout
{
    public const int RoadWidth = 12;

    /// <summary>The outskirts, from the arrival to the checkpoint fence.</summary>
    public const float WestEdge = -150, EastEdge = 150, SouthEdge = -40, FenceZ = 256;

    public const float RouteX = 0, MillRoadZ = 100, CanalLaneZ = 190, WestStreetX = -90, EastStreetX = 90;

    public static readonly Vector3 Start = new(3f, 0.25f, -30f);

    /// <summary>The gate across Route 9 in the checkpoint fence: the closing run begins behind it.</summary>
    public static readonly Vector3 Gate = new(RouteX, 0, 262);

    /// <summary>The river banks, the bridge between them, its towers; the river lies this far under the deck.</summary>
    public const float NearBankZ = 336, FarBankZ = 936, RiverDrop = 14f;

    public static readonly float[] TowersZ = [486, 786];

    /// <summary>
    /// The closing run's road from the start line: over the bridge, then on the far bank east along the river, north,
    /// back west behind the riverside houses, north, west again and north up to the evacuation point. Its corners are what make
    /// ninety seconds tight.
    /// </summary>
    public static readonly Vector2[] RunRoad =
    [
        new(RouteX, 278), new(RouteX, 992), new(186, 992), new(186, 1116), new(54, 1116), new(54, 1186), new(-60, 1186), new(-60, 1300),
    ];

    /// <summary>The finish line across the last stretch, at the evacuation point's gantry.</summary>
    public static readonly Vector3 Finish = new(-60, 0, 1272);

    /// <summary>The far bank's edges: the houses fill the blocks the road runs round.</summary>
    public const float FarWestX = -110, FarEastX = 214, FarNorthZ = 1316;

    /// <summary>A retried run starts here, inside the gate, facing the bridge; the start line lies just ahead.</summary>
    public static readonly Vector3 RetryAt = new(RouteX + 3f, 0.25f, 268f);

    public const float StartLineZ = 278f;

    /// <summary>The time the run allows, seconds.</summary>
    public const int RunSeconds = 90;

    /// <summary>Burnt-out cars across the bridge's lanes, each (x, z, yaw): the run weaves between them.</summary>
    public static readonly (float X, float Z, float Yaw)[] BridgeWrecks =
    [
        (-3.5f, 410, 8), (3.8f, 470, -12), (-2.5f, 560, 30), (4f, 640, 170), (-4f, 700, -20), (2.5f, 830, 60), (-3.8f, 890, 4),
    ];

    // Where the chapter's things wait.

    /// <summary>The card reader on the road's west edge past the chicane, facing the road; the dial lock's spot lies in front of the gate.</summary>
    public static readonly Vector3 CardReader = new(-10.5f, 0, 244), CardReaderSpot = CardReader + new Vector3(6f, 0, 0), DialSpot = Gate - new Vector3(0, 0, 6f);

    /// <summary>The two passport card halves: on the gas station's forecourt by the road, under the water tower.</summary>
    public static readonly Vector3 PassportCardA = new(18, 0, 40), PassportCardB = new(-101, 0, 204);

    public static readonly Vector3 GasStation = new(34, 0, 40), Motel = new(-40, 0, 142), WaterTower = new(-110, 0, 220);
}
