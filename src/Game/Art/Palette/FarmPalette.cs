using DeadlockDrive.Platform.Rendering;

namespace DeadlockDrive.Game.Art.Palette;

/// <summary>
/// The farms in fog: a grey-green morning that swallows everything past a hundred metres, wet fields of wheat,
/// corn and ploughed earth, barn red and weathered white wood, galvanised silos, and the odd warm lamp left on.
/// </summary>
public static class FarmPalette
{
    // Sky and air: the horizon is the fog, so distant shapes melt into it.
    public static readonly Color Sky = Color.Hex(0x8e968e);
    public static readonly Color Fog = Color.Hex(0xa9b0a6);
    public static readonly Color Sun = Color.Hex(0xdcdccc);
    public static readonly Color Ambient = Color.Hex(0x848c82);

    /// <summary>The unlit ground beyond the fields: wet grass half lost in the fog.</summary>
    public static readonly Color Ground = Color.Hex(0x5e6a52);

    // Roads and fields.
    public static readonly Color Asphalt = Color.Hex(0x3a3d40);
    public static readonly Color AsphaltWorn = Color.Hex(0x4a4c4c);
    public static readonly Color LineFaded = Color.Hex(0xb8a870);
    public static readonly Color Gravel = Color.Hex(0x7a7262);
    public static readonly Color Dirt = Color.Hex(0x6a5640);
    public static readonly Color DirtDark = Color.Hex(0x4e3e2e);
    public static readonly Color Mud = Color.Hex(0x3e3024);
    public static readonly Color Grass = Color.Hex(0x56683e);
    public static readonly Color GrassDark = Color.Hex(0x435432);
    public static readonly Color Wheat = Color.Hex(0xb89c58);
    public static readonly Color WheatDark = Color.Hex(0x9a8044);
    public static readonly Color Corn = Color.Hex(0x5a7436);
    public static readonly Color CornTassel = Color.Hex(0xa89a50);
    public static readonly Color Furrow = Color.Hex(0x54402c);
    public static readonly Color FurrowRidge = Color.Hex(0x705638);

    // Buildings.
    public static readonly Color BarnRed = Color.Hex(0xa8382a);
    public static readonly Color BarnRedShade = Color.Hex(0x7e2a20);
    public static readonly Color TrimWhite = Color.Hex(0xd6d2c6);
    public static readonly Color Clapboard = Color.Hex(0xc8c4b6);
    public static readonly Color Shingle = Color.Hex(0x3e3a38);
    public static readonly Color RoofTin = Color.Hex(0x6e7472);
    public static readonly Color Galvanised = Color.Hex(0xa0a6a4);
    public static readonly Color GalvanisedDark = Color.Hex(0x7a8080);
    public static readonly Color Brick = Color.Hex(0x7c4a3a);
    public static readonly Color Concrete = Color.Hex(0x8c8c84);
    public static readonly Color Wood = Color.Hex(0x7a6248);
    public static readonly Color WoodGrey = Color.Hex(0x8a8476);
    public static readonly Color WoodDark = Color.Hex(0x4a3a2c);
    public static readonly Color WindowLit = Color.Hex(0xffcf86);
    public static readonly Color WindowDark = Color.Hex(0x2a2e30);

    // Things.
    public static readonly Color Hay = Color.Hex(0xc2a85e);
    public static readonly Color HayShade = Color.Hex(0x9a8448);
    public static readonly Color TractorGreen = Color.Hex(0x2e5a2c);
    public static readonly Color TractorYellow = Color.Hex(0xc89a28);
    public static readonly Color Rust = Color.Hex(0x6a3e26);
    public static readonly Color Rubber = Color.Hex(0x1c1c1c);
    public static readonly Color Water = Color.Hex(0x5a6e6a);
    public static readonly Color WaterGlow = Color.Hex(0x7e948e);
    public static readonly Color Reed = Color.Hex(0x6a7a44);
    public static readonly Color Stone = Color.Hex(0x7c7a72);
    public static readonly Color Beacon = Color.Hex(0xff3a2a);
    public static readonly Color SignGreen = Color.Hex(0x2a5236);
    public static readonly Color Carcass = Color.Hex(0x6a2a22);
}
