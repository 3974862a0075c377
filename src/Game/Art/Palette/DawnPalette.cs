using DeadlockDrive.Platform.Rendering;

namespace DeadlockDrive.Game.Art.Palette;

/// <summary>
/// The outskirts and the bridge at dawn: a pale blue sky going peach at the horizon, a pink haze over the river, a
/// low gold sun, sun-bleached paint, dry verges, and the steel of the bridge catching the first light.
/// </summary>
public static class DawnPalette
{
    // Sky and air.
    public static readonly Color Sky = Color.Hex(0x5b6f9c);
    public static readonly Color Horizon = Color.Hex(0xf0a880);
    public static readonly Color Fog = Color.Hex(0xc49a92);
    public static readonly Color Sun = Color.Hex(0xffc894);
    public static readonly Color Ambient = Color.Hex(0x5e5868);

    // Ground.
    public static readonly Color Verge = Color.Hex(0x6a6a48);
    public static readonly Color VergeDry = Color.Hex(0x8a7a52);
    public static readonly Color Lot = Color.Hex(0x5c5a58);
    public static readonly Color River = Color.Hex(0x4a5a78);
    public static readonly Color RiverGlint = Color.Hex(0xe8b898);
    public static readonly Color Bank = Color.Hex(0x5a4a3a);

    // The bridge.
    public static readonly Color Steel = Color.Hex(0x8a8f96);
    public static readonly Color SteelDark = Color.Hex(0x50545a);
    public static readonly Color TowerRed = Color.Hex(0xa8442e);
    public static readonly Color Deck = Color.Hex(0x3a3c40);
    public static readonly Color Kerb = Color.Hex(0x9a968c);

    // Roadside things.
    public static readonly Color Canopy = Color.Hex(0xe8e0d0);
    public static readonly Color CanopyStripe = Color.Hex(0xc83a28);
    public static readonly Color Pump = Color.Hex(0xd8d0b8);
    public static readonly Color Tank = Color.Hex(0xb8b4a8);
    public static readonly Color Wood = Color.Hex(0x6a4c34);
    public static readonly Color Board = Color.Hex(0xe8c878);
    public static readonly Color BoardAd = Color.Hex(0x2e6aa8);
    public static readonly Color Sandbag = Color.Hex(0x9a8660);
    public static readonly Color Army = Color.Hex(0x4e5a3a);
    public static readonly Color Beacon = Color.Hex(0xff6a30);
}
