using DeadlockDrive.Platform.Rendering;

namespace DeadlockDrive.Game.Art.Palette;

/// <summary>
/// The harbour at night in a sea fog lit from inside by sodium floodlights: a rust-brown sky, an amber haze, black
/// water, pale concrete, and the painted steel of containers and cranes in faded primary colours.
/// </summary>
public static class HarbourPalette
{
    // Sky and air.
    public static readonly Color Sky = Color.Hex(0x140d0c);
    public static readonly Color Horizon = Color.Hex(0x5a3620);
    public static readonly Color Fog = Color.Hex(0x3b2a1e);
    public static readonly Color Moon = Color.Hex(0xc8a078);
    public static readonly Color Ambient = Color.Hex(0x3a3430);

    // Ground and water.
    public static readonly Color Apron = Color.Hex(0x55524c);
    public static readonly Color ApronJoint = Color.Hex(0x3e3c38);
    public static readonly Color QuayEdge = Color.Hex(0xc9b23a);
    public static readonly Color Water = Color.Hex(0x0a1416);
    public static readonly Color WaterSheen = Color.Hex(0x2a3432);
    public static readonly Color RailSteel = Color.Hex(0x6a6660);

    // Containers: faded paint, each with a darker ribbing.
    public static readonly Color[] Containers =
    [
        Color.Hex(0x8c2a1e), Color.Hex(0x1f4a6e), Color.Hex(0x2f6a3a), Color.Hex(0xb07a1e),
        Color.Hex(0x6a6e72), Color.Hex(0x7a3a6a), Color.Hex(0x2a6a6e),
    ];

    // Cranes, sheds and the ship.
    public static readonly Color CraneRed = Color.Hex(0xb83a22);
    public static readonly Color CraneWhite = Color.Hex(0xd8d2c6);
    public static readonly Color ShedWall = Color.Hex(0x4f5a5e);
    public static readonly Color ShedRib = Color.Hex(0x3c4548);
    public static readonly Color ShedRoof = Color.Hex(0x2e2a28);
    public static readonly Color DoorSteel = Color.Hex(0x7a6a4a);
    public static readonly Color Hull = Color.Hex(0x1e2a36);
    public static readonly Color HullRed = Color.Hex(0x6a1e16);
    public static readonly Color Deck = Color.Hex(0x5a5044);
    public static readonly Color Warning = Color.Hex(0xff3a20);
    public static readonly Color Flood = Color.Hex(0xffb060);
    public static readonly Color Beacon = Color.Hex(0xfff0c0);
}
