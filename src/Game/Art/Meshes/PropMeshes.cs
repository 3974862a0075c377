using System.Numerics;
using DeadlockDrive.Game.Art.Palette;
using DeadlockDrive.Platform.Rendering;

namespace DeadlockDrive.Game.Art.Meshes;

/// <summary>
/// Things the car knocks flying. Each mesh is centred on its middle (where its body's centre of mass
/// sits) and its size is given beside it, so the prop's collider and its height above the ground follow.
/// </summary>
public static class PropMeshes
{
    public static readonly Vector3 BarrelSize = new(0.6f, 0.9f, 0.6f);
    public static readonly Vector3 ConeSize = new(0.5f, 0.75f, 0.5f);
    public static readonly Vector3 CrateSize = new(1f, 1f, 1f);
    public static readonly Vector3 BinSize = new(0.6f, 1.05f, 0.7f);
    public static readonly Vector3 FenceSize = new(2.5f, 1.1f, 0.5f);

    public static readonly Mesh Barrel = BuildBarrel(NightPalette.Rust, "Barrel");
    public static readonly Mesh BarrelBlue = BuildBarrel(Color.Hex(0x1f3f7a), "BarrelBlue");
    public static readonly Mesh Cone = BuildCone();
    public static readonly Mesh Crate = BuildCrate();
    public static readonly Mesh Bin = BuildBin();
    public static readonly Mesh Fence = BuildFence();

    private static Mesh BuildBarrel(Color paint, string name)
    {
        var b = new MeshBuilder();
        float h = BarrelSize.Y, r = BarrelSize.X / 2;
        // Ribs and bands are open rings: their ends would sit inside the drum. Props are lit per vertex, so
        // every vertex saved counts for each of them on screen.
        b.Cylinder(Vector3.Zero, Vector3.UnitY, r, h, 8, paint, NightPalette.MetalDark);
        foreach (float y in new[] { -h * 0.3f, h * 0.3f })
            b.Cylinder(new Vector3(0, y, 0), Vector3.UnitY, r + 0.015f, 0.05f, 8, Color.Lerp(paint, Color.Black, 0.4f), capped: false);
        // A hazard band so barrels read at night.
        b.Cylinder(new Vector3(0, 0, 0), Vector3.UnitY, r + 0.01f, 0.12f, 8, NightPalette.NeonAmber * 0.8f, capped: false);
        return b.Build(name);
    }

    private static Mesh BuildCone()
    {
        var b = new MeshBuilder();
        float h = ConeSize.Y, y0 = -h / 2;
        b.Box(new Vector3(0, y0 + 0.025f, 0), new Vector3(0.5f, 0.05f, 0.5f), NightPalette.ConeOrange * 0.7f);
        b.Cone(new Vector3(0, y0 + 0.05f, 0), 0.2f, 0.13f, 0.3f, 8, NightPalette.ConeOrange);
        b.Cone(new Vector3(0, y0 + 0.35f, 0), 0.13f, 0.09f, 0.14f, 8, NightPalette.HazardWhite);
        b.Cone(new Vector3(0, y0 + 0.49f, 0), 0.09f, 0.02f, 0.26f, 8, NightPalette.ConeOrange);
        return b.Build("TrafficCone");
    }

    private static Mesh BuildCrate()
    {
        var b = new MeshBuilder();
        var s = CrateSize;
        b.Box(Vector3.Zero, s, NightPalette.Wood, NightPalette.Wood);
        // Frame battens on every side face, laid flat on it: at a prop's size their edges never show.
        foreach (var (n, u) in new[] { (Vector3.UnitZ, Vector3.UnitX), (-Vector3.UnitZ, -Vector3.UnitX), (Vector3.UnitX, -Vector3.UnitZ), (-Vector3.UnitX, Vector3.UnitZ) })
        {
            var face = n * (s.X / 2 + 0.01f);
            foreach (float y in new[] { -0.42f, 0.42f })
                b.Face(face + new Vector3(0, y, 0), u * 0.5f, Vector3.UnitY * 0.06f, NightPalette.WoodDark);
            b.Face(face, u * 0.06f, Vector3.UnitY * 0.45f, NightPalette.WoodDark);
        }

        return b.Build("Crate");
    }

    private static Mesh BuildBin()
    {
        var b = new MeshBuilder();
        var s = BinSize;
        var green = Color.Hex(0x2d5a3a);
        b.Frustum(new Vector3(0, -s.Y / 2, 0), new Vector2(0.5f, 0.58f), new Vector2(s.X, s.Z), s.Y - 0.1f, 0f, green, green);
        b.Box(new Vector3(0, s.Y / 2 - 0.05f, 0.02f), new Vector3(s.X + 0.04f, 0.08f, s.Z + 0.06f), Color.Lerp(green, Color.Black, 0.35f));
        b.Cylinder(new Vector3(0, -s.Y / 2 + 0.1f, -s.Z / 2 + 0.05f), Vector3.UnitX, 0.1f, s.X + 0.04f, 8, NightPalette.Rubber);
        return b.Build("Bin");
    }

    private static Mesh BuildFence()
    {
        var b = new MeshBuilder();
        var s = FenceSize;
        float y0 = -s.Y / 2;
        // Concrete feet, a tube frame and vertical bars.
        foreach (float x in new[] { -s.X / 2 + 0.15f, s.X / 2 - 0.15f })
        {
            b.Box(new Vector3(x, y0 + 0.08f, 0), new Vector3(0.3f, 0.16f, s.Z), NightPalette.Concrete);
            b.Box(new Vector3(x, 0.05f, 0), new Vector3(0.05f, s.Y - 0.1f, 0.05f), NightPalette.Metal);
        }

        b.Box(new Vector3(0, s.Y / 2 - 0.05f, 0), new Vector3(s.X - 0.25f, 0.05f, 0.05f), NightPalette.Metal);
        b.Box(new Vector3(0, y0 + 0.22f, 0), new Vector3(s.X - 0.25f, 0.05f, 0.05f), NightPalette.Metal);
        // Bars as a front and a back face: 2 cm thick, their sides are never a pixel wide.
        for (float x = -s.X / 2 + 0.35f; x < s.X / 2 - 0.3f; x += 0.2f)
        {
            b.Face(new Vector3(x, 0.1f, 0.01f), new Vector3(0.01f, 0, 0), new Vector3(0, (s.Y - 0.4f) / 2, 0), NightPalette.MetalDark);
            b.Face(new Vector3(x, 0.1f, -0.01f), new Vector3(0, (s.Y - 0.4f) / 2, 0), new Vector3(0.01f, 0, 0), NightPalette.MetalDark);
        }
        b.Box(new Vector3(0, 0.1f, 0.03f), new Vector3(0.9f, 0.3f, 0.01f), NightPalette.HazardRed);
        return b.Build("Fence");
    }
}
