using DeadlockDrive.Platform.Rendering;

namespace DeadlockDrive.Game.Art.Palette;

/// <summary>
/// The city park under a hard white moon: blue-green mist, black lawns, pale gravel paths, silver water, dark
/// conifers, and the only warm light in the lanterns along the paths and the violet and cyan spots on the stage.
/// </summary>
public static class ParkPalette
{
    // Sky and air.
    public static readonly Color Sky = Color.Hex(0x07101a);
    public static readonly Color Horizon = Color.Hex(0x1d3c46);
    public static readonly Color Fog = Color.Hex(0x16292e);
    public static readonly Color Moon = Color.Hex(0xc4d8ff);
    public static readonly Color Ambient = Color.Hex(0x223038);

    // Ground.
    public static readonly Color Grass = Color.Hex(0x1c3324);
    public static readonly Color GrassDark = Color.Hex(0x152a1c);
    public static readonly Color Gravel = Color.Hex(0x625e54);
    public static readonly Color GravelEdge = Color.Hex(0x403f3a);
    public static readonly Color Stone = Color.Hex(0x7a7c7e);
    public static readonly Color StoneDark = Color.Hex(0x4c4e52);
    public static readonly Color Water = Color.Hex(0x0c1a24);
    public static readonly Color WaterMoon = Color.Hex(0x56708a);

    // Plants.
    public static readonly Color Trunk = Color.Hex(0x2e241c);
    public static readonly Color Crown = Color.Hex(0x1f3d2a);
    public static readonly Color CrownShade = Color.Hex(0x11241a);
    public static readonly Color Pine = Color.Hex(0x16302a);
    public static readonly Color PineShade = Color.Hex(0x0c1e1a);
    public static readonly Color Hedge = Color.Hex(0x1a3a24);

    // Built things.
    public static readonly Color Iron = Color.Hex(0x1c2024);
    public static readonly Color Paint = Color.Hex(0xe8e2d4);
    public static readonly Color StageWood = Color.Hex(0x5a3c28);
    public static readonly Color Lantern = Color.Hex(0xffc070);
    public static readonly Color SpotViolet = Color.Hex(0xb060ff);
    public static readonly Color SpotCyan = Color.Hex(0x40e0ff);
    public static readonly Color Glasshouse = Color.Hex(0x9ad8b0);
    public static readonly Color WheelRed = Color.Hex(0xc03a3a);
    public static readonly Color Clock = Color.Hex(0xfff0c8);
}
