using System.Numerics;
using DeadlockDrive.Game.Art.Palette;
using DeadlockDrive.Platform.Rendering;

namespace DeadlockDrive.Game.Art.Meshes;

/// <summary>Street furniture: lamps, the warm pools they throw, barriers, trees and benches.</summary>
public static class StreetMeshes
{
    public const float LampHeight = 7.5f;

    /// <summary>How far the lamp head reaches out over the road from the pole (along local +Z).</summary>
    public const float LampReach = 2.4f;

    /// <summary>Pole, arm and head of a dark sodium street lamp; the arm reaches along +Z.</summary>
    public static readonly Mesh LampPost = BuildLampPost(lit: false);

    /// <summary>
    /// A lit lamp: the same post with its glass. The glass is painted, not self-lit: the lamp's own light just
    /// under it makes it blaze, and it merges into the same draw as the post.
    /// </summary>
    public static readonly Mesh LampPostLit = BuildLampPost(lit: true);

    /// <summary>The warm patch of road under a lamp.</summary>
    public static readonly Mesh LightPool = BuildLightPool();

    /// <summary>A concrete jersey barrier, 3 m along X.</summary>
    public static readonly Mesh JerseyBarrier = BuildJersey();

    /// <summary>A red and white road-closed barricade, 2.6 m along X.</summary>
    public static readonly Mesh Barricade = BuildBarricade();

    public static readonly Mesh Tree = BuildTree(0);

    public static readonly Mesh TreeTall = BuildTree(1);

    public static readonly Mesh Bench = BuildBench();

    private static Mesh BuildLampPost(bool lit)
    {
        var b = new MeshBuilder();
        if (lit) b.Box(new Vector3(0, LampHeight - 0.2f, LampReach), new Vector3(0.45f, 0.1f, 0.75f), NightPalette.Sodium);
        b.Cylinder(new Vector3(0, 0.3f, 0), Vector3.UnitY, 0.22f, 0.6f, 6, NightPalette.MetalDark);
        b.Cylinder(new Vector3(0, LampHeight / 2, 0), Vector3.UnitY, 0.1f, LampHeight, 6, NightPalette.Metal, capped: false);
        b.Box(new Vector3(0, LampHeight - 0.05f, LampReach / 2), new Vector3(0.12f, 0.12f, LampReach), NightPalette.Metal);
        b.Box(new Vector3(0, LampHeight - 0.05f, LampReach), new Vector3(0.55f, 0.22f, 0.9f), NightPalette.MetalDark);
        return b.Build(lit ? "LampPostLit" : "LampPost");
    }

    private static Mesh BuildLightPool()
    {
        var b = new MeshBuilder();
        b.Disc(new Vector3(0, 0.008f, 0), new Vector2(5.5f, 5.5f), 16, NightPalette.SodiumPool, NightPalette.Asphalt);
        return b.Build("LightPool");
    }

    private static Mesh BuildJersey()
    {
        var b = new MeshBuilder();
        var c = NightPalette.Concrete;
        // Trapezoid section: wide foot, narrow top.
        var foot = new Vector3(0, 0.15f, 0);
        b.Box(foot, new Vector3(3f, 0.3f, 0.7f), NightPalette.ConcreteDark);
        b.Frustum(new Vector3(0, 0.3f, 0), new Vector2(3f, 0.6f), new Vector2(3f, 0.25f), 0.55f, 0f, c, c);
        b.Face(new Vector3(0, 0.62f, 0.205f), new Vector3(1.4f, 0, 0), new Vector3(0, 0.06f, -0.02f), NightPalette.HazardRed);
        b.Face(new Vector3(0, 0.62f, -0.205f), new Vector3(0, 0.06f, 0.02f), new Vector3(1.4f, 0, 0), NightPalette.HazardRed);
        return b.Build("JerseyBarrier");
    }

    private static Mesh BuildBarricade()
    {
        var b = new MeshBuilder();
        foreach (float x in new[] { -1.1f, 1.1f })
        {
            b.Box(new Vector3(x, 0.5f, 0.15f), new Vector3(0.08f, 1f, 0.08f), NightPalette.MetalDark);
            b.Box(new Vector3(x, 0.5f, -0.15f), new Vector3(0.08f, 1f, 0.08f), NightPalette.MetalDark);
        }

        // The plank: alternating red and white stripes.
        for (int i = 0; i < 8; i++)
        {
            var col = i % 2 == 0 ? NightPalette.HazardRed : NightPalette.HazardWhite;
            b.Box(new Vector3(-1.3f + 0.1625f + i * 0.325f, 0.85f, 0), new Vector3(0.325f, 0.28f, 0.05f), col);
        }

        b.Box(new Vector3(0, 0.3f, 0), new Vector3(2.4f, 0.06f, 0.04f), NightPalette.HazardWhite);
        return b.Build("Barricade");
    }

    private static Mesh BuildTree(int kind)
    {
        var b = new MeshBuilder();
        float h = kind == 0 ? 3f : 4.5f;
        b.Cylinder(new Vector3(0, h / 2, 0), Vector3.UnitY, 0.18f, h, 6, NightPalette.Bark);
        b.Blob(new Vector3(0, h + 0.8f, 0), new Vector3(2.2f, 1.6f, 2.2f), NightPalette.Leaves, NightPalette.LeavesShade);
        b.Blob(new Vector3(0.7f, h + 2f, -0.3f), new Vector3(1.5f, 1.3f, 1.5f), NightPalette.Leaves, NightPalette.LeavesShade);
        if (kind == 1) b.Blob(new Vector3(-0.5f, h + 2.9f, 0.4f), new Vector3(1.1f, 1.1f, 1.1f), NightPalette.Leaves, NightPalette.LeavesShade);
        // A tree pit in the pavement.
        b.Box(new Vector3(0, 0.02f, 0), new Vector3(1.4f, 0.04f, 1.4f), NightPalette.Dirt);
        return b.Build(kind == 0 ? "Tree" : "TreeTall");
    }

    private static Mesh BuildBench()
    {
        var b = new MeshBuilder();
        b.Box(new Vector3(0, 0.45f, 0), new Vector3(1.8f, 0.08f, 0.5f), NightPalette.Wood);
        b.Box(new Vector3(0, 0.8f, -0.22f), new Vector3(1.8f, 0.4f, 0.06f), NightPalette.Wood);
        foreach (float x in new[] { -0.75f, 0.75f })
            b.Box(new Vector3(x, 0.22f, 0), new Vector3(0.08f, 0.44f, 0.45f), NightPalette.MetalDark);
        return b.Build("Bench");
    }
}
