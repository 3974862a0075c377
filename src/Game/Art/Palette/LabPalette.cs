using DeadlockDrive.Platform.Rendering;

namespace DeadlockDrive.Game.Art.Palette;

/// <summary>
/// The laboratory campus on a frozen morning: a pale blue sky, hard white light, frost on every lawn, white
/// concrete and teal glass, steel, hazard yellow and black at the checkpoints, and red warning lamps.
/// </summary>
public static class LabPalette
{
    // Sky and air.
    public static readonly Color Sky = Color.Hex(0x86aed0);
    public static readonly Color Horizon = Color.Hex(0xe2ecf4);
    public static readonly Color Fog = Color.Hex(0xcad8e4);
    public static readonly Color Sun = Color.Hex(0xeef4ff);
    public static readonly Color Ambient = Color.Hex(0x7c8ca6);

    /// <summary>The unlit ground: frosted lawns in the white light.</summary>
    public static readonly Color Ground = Color.Hex(0xb4c2cc);

    // Ground cover.
    public static readonly Color Snow = Color.Hex(0xe6edf2);
    public static readonly Color SnowShade = Color.Hex(0xc2ceda);
    public static readonly Color Frost = Color.Hex(0xbcc8d0);

    // Buildings.
    public static readonly Color White = Color.Hex(0xdfe3e4);
    public static readonly Color WhiteShade = Color.Hex(0xb9bfc2);
    public static readonly Color Concrete = Color.Hex(0xa4aaae);
    public static readonly Color ConcreteDark = Color.Hex(0x7a8084);
    public static readonly Color Glass = Color.Hex(0x2f6474);
    public static readonly Color GlassDark = Color.Hex(0x1e3c48);
    public static readonly Color PanelLit = Color.Hex(0xc4ecff);
    public static readonly Color Mullion = Color.Hex(0xd2d8da);
    public static readonly Color Steel = Color.Hex(0x7c868e);
    public static readonly Color SteelDark = Color.Hex(0x454f57);
    public static readonly Color Roof = Color.Hex(0x5a6268);

    // Signals.
    public static readonly Color HazardYellow = Color.Hex(0xe8be2a);
    public static readonly Color HazardBlack = Color.Hex(0x23272b);
    public static readonly Color Warning = Color.Hex(0xff2e2e);
    public static readonly Color Floodlight = Color.Hex(0xe8f4ff);
    public static readonly Color Biohazard = Color.Hex(0xe0a020);
    public static readonly Color Tent = Color.Hex(0xd6d0c0);
    public static readonly Color TentStripe = Color.Hex(0xd86a28);
    public static readonly Color Army = Color.Hex(0x4e5a3e);
    public static readonly Color Bark = Color.Hex(0x4a4240);
}
