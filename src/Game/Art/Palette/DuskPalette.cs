using DeadlockDrive.Platform.Rendering;

namespace DeadlockDrive.Game.Art.Palette;

/// <summary>
/// City hall at dusk: a violet sky going orange at the rim, a low sun that sets the sandstone glowing on one
/// side and leaves the other in lilac shade, pale marble and paving, verdigris bronze and copper, and the
/// first lamps coming on.
/// </summary>
public static class DuskPalette
{
    // Sky and air.
    public static readonly Color Sky = Color.Hex(0x2b2352);
    public static readonly Color Horizon = Color.Hex(0xf2935c);
    public static readonly Color Fog = Color.Hex(0xa8706e);
    public static readonly Color Sun = Color.Hex(0xffa866);
    public static readonly Color Ambient = Color.Hex(0x5a4c74);

    /// <summary>The unlit ground beyond the paving: lawn and gravel in the last light.</summary>
    public static readonly Color Ground = Color.Hex(0x3e3830);

    // Stone.
    public static readonly Color Sandstone = Color.Hex(0xc9a27c);
    public static readonly Color SandstoneShade = Color.Hex(0x9c7c62);
    public static readonly Color Marble = Color.Hex(0xd9d2c6);
    public static readonly Color MarbleShade = Color.Hex(0xb0a89c);
    public static readonly Color Granite = Color.Hex(0x6e6670);
    public static readonly Color Brick = Color.Hex(0x8c4c3c);
    public static readonly Color Slate = Color.Hex(0x3c3a4a);

    // The square's paving.
    public static readonly Color Paver = Color.Hex(0x9a8a7e);
    public static readonly Color PaverJoint = Color.Hex(0x74665e);
    public static readonly Color PaverInlay = Color.Hex(0x6a4e44);

    // Metal.
    public static readonly Color Bronze = Color.Hex(0x4f6a5c);
    public static readonly Color BronzeDark = Color.Hex(0x2e3e36);
    public static readonly Color Copper = Color.Hex(0x5e9c8a);
    public static readonly Color Gilt = Color.Hex(0xd8a848);
    public static readonly Color Iron = Color.Hex(0x262630);
    public static readonly Color HydrantRed = Color.Hex(0xb8261e);

    // Water, lamps and planting.
    public static readonly Color Water = Color.Hex(0x3c6a8a);
    public static readonly Color WaterGlow = Color.Hex(0x6aa0c0);
    public static readonly Color Spray = Color.Hex(0xc8dce6);
    public static readonly Color Globe = Color.Hex(0xffe0a8);
    public static readonly Color LampLight = Color.Hex(0xffc890);
    public static readonly Color WindowLit = Color.Hex(0xffc47a);
    public static readonly Color WindowDark = Color.Hex(0x2a2438);
    public static readonly Color Hedge = Color.Hex(0x34502e);
    public static readonly Color HedgeTop = Color.Hex(0x46663a);
    public static readonly Color FlowerRed = Color.Hex(0xb8323e);
    public static readonly Color FlowerGold = Color.Hex(0xd8a83a);
    public static readonly Color Banner = Color.Hex(0x8a1e2a);
}
