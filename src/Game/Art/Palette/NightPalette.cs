/*
 * Supplies fixed colours, each made once by `Color.Hex` when the class is first used, and depends
 * on no other palette or mesh. `RoadMeshes` and `StreetMeshes` read them while building their
 * meshes and put them into the geometry, often from static initialisers, so a mesh keeps the
 * colours it was built with. `Materials` takes the two vehicle light colours from here for its
 * glow materials. Several values serve more than one shape or are blended with another, so
 * changing one can shift surfaces beyond its own group.
 */
using DeadlockDrive.Platform.Rendering;

namespace DeadlockDrive.Game.Art.Palette;

/// <summary>
/// The downtown night: wet near-black asphalt with a blue cast, warm sodium lamps, cool moonlight and a
/// few loud neon accents. Every mesh and the sky take their colours from here so the city reads as one place.
/// </summary>
public static class NightPalette
{
    // Sky and air.
    public static readonly Color Sky = Color.Hex(0x0b1226);
    public static readonly Color Horizon = Color.Hex(0x26355a);
    /// <summary>
    /// Also tints the ground quad: `RoadMeshes` blends the dimmed `Dirt` 40% of the way towards
    /// this colour.
    /// </summary>
    public static readonly Color Fog = Color.Hex(0x1b2540);
    public static readonly Color Moon = Color.Hex(0x9fb4e0);
    public static readonly Color Ambient = Color.Hex(0x2c3550);

    // Ground.
    public static readonly Color Asphalt = Color.Hex(0x1c1f26);
    public static readonly Color AsphaltWet = Color.Hex(0x14171e);
    /// <summary>
    /// Paired with `Asphalt` in the puddle discs, and mixed 40% into it for the 1.2 m strip down
    /// the middle of a road.
    /// </summary>
    public static readonly Color AsphaltSheen = Color.Hex(0x2a3140);
    public static readonly Color LaneWhite = Color.Hex(0xc9ccd2);
    public static readonly Color LaneYellow = Color.Hex(0xd8a526);
    public static readonly Color Kerb = Color.Hex(0x8a8d93);
    public static readonly Color Pavement = Color.Hex(0x4a4c52);
    public static readonly Color PavementJoint = Color.Hex(0x3a3c42);
    /// <summary>
    /// Scaled by 0.45 before the fog blend for the ground quad, which is drawn unlit, but used at
    /// full strength for the tree pits.
    /// </summary>
    public static readonly Color Dirt = Color.Hex(0x2b2a24);
    public static readonly Color Grass = Color.Hex(0x1d2f22);

    // Light.
    public static readonly Color Sodium = Color.Hex(0xffb25a);
    /// <summary>
    /// Shares its disc with `Asphalt`, so the lamp patch has to be retuned if the road colour
    /// changes.
    /// </summary>
    public static readonly Color SodiumPool = Color.Hex(0x4a3a2a);
    public static readonly Color WindowWarm = Color.Hex(0xffc874);
    public static readonly Color WindowCool = Color.Hex(0x9cc8ff);
    public static readonly Color WindowTv = Color.Hex(0x6f8cff);
    public static readonly Color WindowDark = Color.Hex(0x10141c);
    /// <summary>
    /// Serves as both base colour and emission in `Materials.Glow`, and as the cache key there.
    /// </summary>
    public static readonly Color Headlight = Color.Hex(0xfff4d8);
    public static readonly Color TailLight = Color.Hex(0xff2020);

    // Neon accents.
    public static readonly Color NeonPink = Color.Hex(0xff2f9a);
    public static readonly Color NeonCyan = Color.Hex(0x2ff3ff);
    public static readonly Color NeonGreen = Color.Hex(0x5dff6a);
    public static readonly Color NeonViolet = Color.Hex(0xa54dff);
    public static readonly Color NeonAmber = Color.Hex(0xffa21f);

    // Buildings.
    public static readonly Color[] Facades =
    [
        Color.Hex(0x3b3f4a), Color.Hex(0x4d4440), Color.Hex(0x343a44), Color.Hex(0x5a5148),
        Color.Hex(0x2e3440), Color.Hex(0x48403c),
    ];

    public static readonly Color Concrete = Color.Hex(0x6c6e72);
    public static readonly Color ConcreteDark = Color.Hex(0x4a4c50);
    public static readonly Color Roof = Color.Hex(0x25272c);
    public static readonly Color Metal = Color.Hex(0x5d6670);
    public static readonly Color MetalDark = Color.Hex(0x2c3036);
    public static readonly Color Rust = Color.Hex(0x6b3a22);
    public static readonly Color Burnt = Color.Hex(0x201c1a);
    public static readonly Color Glass = Color.Hex(0x141b26);
    public static readonly Color Rubber = Color.Hex(0x161616);
    public static readonly Color Chrome = Color.Hex(0xa8b0b8);
    public static readonly Color Wood = Color.Hex(0x7a5a36);
    public static readonly Color WoodDark = Color.Hex(0x523a22);
    public static readonly Color Bark = Color.Hex(0x3a2c22);
    public static readonly Color Leaves = Color.Hex(0x24402c);
    public static readonly Color LeavesShade = Color.Hex(0x15281c);
    /// <summary>
    /// Takes the even-numbered stripes of the barricade's eight, so the plank starts red at -X and
    /// ends white.
    /// </summary>
    public static readonly Color HazardRed = Color.Hex(0xc2261e);
    public static readonly Color HazardWhite = Color.Hex(0xdadada);
    public static readonly Color ConeOrange = Color.Hex(0xff6a14);
}
