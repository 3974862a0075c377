using System.Numerics;
using DeadlockDrive.Game.Art.Palette;
using DeadlockDrive.Platform.Rendering;

namespace DeadlockDrive.Game.Art.Meshes;

/// <summary>
/// Downtown towers and low blocks. Each design is built once: a facade with floors of windows (a
/// share of them lit, warm or cool or television blue), a shop floor, a cornice and roof clutter. Designs
/// are placed many times, turned so the same one rarely shows the same face twice.
/// </summary>
public static class BuildingMeshes
{
    private enum WindowStyle { Punched, Ribbon, Tall }

    private sealed record Design(string Name, float Width, float Depth, float Height, int Facade, WindowStyle Style, float LitShare, bool WaterTank, bool Beacon);

    private static readonly Design[] designs =
    [
        new("Walkup", 24, 24, 11, 1, WindowStyle.Punched, 0.45f, true, false),
        new("Tenement", 24, 24, 17, 3, WindowStyle.Punched, 0.35f, true, false),
        new("Offices", 24, 24, 26, 0, WindowStyle.Ribbon, 0.30f, false, false),
        new("Hotel", 24, 24, 34, 5, WindowStyle.Tall, 0.40f, false, false),
        new("Tower", 24, 24, 48, 2, WindowStyle.Ribbon, 0.25f, false, true),
        new("Spire", 24, 24, 62, 4, WindowStyle.Tall, 0.20f, false, true),
        new("Shopfront", 24, 24, 8, 3, WindowStyle.Punched, 0.55f, false, false),
        new("Depot", 24, 24, 9, 0, WindowStyle.Tall, 0.15f, true, false),
    ];

    private static BuildingShape[]? built;

    /// <summary>Every design, built on first use.</summary>
    public static IReadOnlyList<BuildingShape> All => built ??= Array.ConvertAll(designs, Build);

    public static BuildingShape Get(int index) => All[((index % All.Count) + All.Count) % All.Count];

    private static BuildingShape Build(Design d)
    {
        var body = new MeshBuilder();
        var lit = new MeshBuilder();
        var rng = new Random(Seed.Of(d.Name));
        var facade = NightPalette.Facades[d.Facade];
        float hw = d.Width / 2f, hd = d.Depth / 2f;

        body.Box(new Vector3(0, d.Height / 2f, 0), new Vector3(d.Width, d.Height, d.Depth), facade, NightPalette.Roof, skipBottom: true);

        // Cornice and parapet.
        var trim = Color.Lerp(facade, NightPalette.Concrete, 0.45f);
        body.Box(new Vector3(0, d.Height + 0.3f, 0), new Vector3(d.Width + 0.6f, 0.6f, d.Depth + 0.6f), trim, NightPalette.Roof);
        body.Box(new Vector3(0, 4.2f, 0), new Vector3(d.Width + 0.3f, 0.35f, d.Depth + 0.3f), trim);

        // Four faces: each is a frame (centre, outward normal, along-axis, half width).
        (Vector3 c, Vector3 n, Vector3 along, float half)[] faces =
        [
            (new Vector3(0, 0, hd), Vector3.UnitZ, Vector3.UnitX, hw),
            (new Vector3(0, 0, -hd), -Vector3.UnitZ, -Vector3.UnitX, hw),
            (new Vector3(hw, 0, 0), Vector3.UnitX, -Vector3.UnitZ, hd),
            (new Vector3(-hw, 0, 0), -Vector3.UnitX, Vector3.UnitZ, hd),
        ];

        foreach (var (c, n, along, half) in faces)
        {
            ShopFloor(body, lit, rng, c, n, along, half);
            Floors(body, lit, rng, d, c, n, along, half);
        }

        Roof(body, lit, rng, d);
        return new BuildingShape(d.Name, body.Build("Building_" + d.Name), lit.Build("Building_" + d.Name + "_Windows"), new Vector3(d.Width, d.Height, d.Depth));
    }

    /// <summary>Ground floor: big panes, some lit, over a dark base; doors in the middle.</summary>
    private static void ShopFloor(MeshBuilder body, MeshBuilder lit, Random rng, Vector3 c, Vector3 n, Vector3 along, float half)
    {
        var up = Vector3.UnitY;
        int panes = (int)(half * 2 / 4f);
        float pitch = half * 2 / panes;
        for (int i = 0; i < panes; i++)
        {
            float x = -half + pitch * (i + 0.5f);
            var center = c + n * 0.04f + along * x + up * 2.1f;
            var u = along * (pitch / 2 - 0.35f);
            var v = up * 1.5f;
            bool on = rng.NextDouble() < 0.5;
            if (on) lit.Face(center, Right(n, u), v, Pick(rng, 0.6f));
            else body.Face(center, Right(n, u), v, NightPalette.Glass);
        }
    }

    private static void Floors(MeshBuilder body, MeshBuilder lit, Random rng, Design d, Vector3 c, Vector3 n, Vector3 along, float half)
    {
        var up = Vector3.UnitY;
        const float floorHeight = 3.4f;
        int floors = (int)((d.Height - 5.6f) / floorHeight);
        var ledge = Color.Lerp(NightPalette.Facades[d.Facade], Color.Black, 0.25f);
        for (int f = 0; f < floors; f++)
        {
            float y = 5f + f * floorHeight;
            switch (d.Style)
            {
                case WindowStyle.Ribbon:
                {
                    // A glass band per floor split into panes; lit runs of a few panes read as offices.
                    int panes = (int)(half * 2 / 2f);
                    float pitch = half * 2 / panes;
                    bool on = false;
                    for (int i = 0; i < panes; i++)
                    {
                        if (rng.NextDouble() < 0.3) on = rng.NextDouble() < d.LitShare * 1.6;
                        var center = c + n * 0.04f + along * (-half + pitch * (i + 0.5f)) + up * (y + 1.2f);
                        var u = along * (pitch / 2 - 0.06f);
                        var v = up * 0.95f;
                        if (on) lit.Face(center, Right(n, u), v, Pick(rng, 0.2f));
                        else body.Face(center, Right(n, u), v, NightPalette.Glass);
                    }

                    break;
                }

                default:
                {
                    float pitch = d.Style == WindowStyle.Tall ? 2.4f : 3f;
                    int cols = (int)((half * 2 - 1.5f) / pitch);
                    float start = -(cols - 1) * pitch / 2;
                    float wHalf = d.Style == WindowStyle.Tall ? 0.55f : 0.8f;
                    float hHalf = d.Style == WindowStyle.Tall ? 1.2f : 0.9f;
                    for (int i = 0; i < cols; i++)
                    {
                        var center = c + n * 0.04f + along * (start + i * pitch) + up * (y + 1.5f);
                        var u = along * wHalf;
                        var v = up * hHalf;
                        if (rng.NextDouble() < d.LitShare) lit.Face(center, Right(n, u), v, Pick(rng, 0.35f));
                        else body.Face(center, Right(n, u), v, NightPalette.Glass);
                    }

                    break;
                }
            }

            // A thin ledge under every floor gives the facade its rhythm.
            body.Face(c + n * 0.03f + up * (y - 0.1f), Right(n, along * half), up * 0.08f, ledge);
        }
    }

    private static void Roof(MeshBuilder body, MeshBuilder lit, Random rng, Design d)
    {
        float top = d.Height + 0.6f;
        int units = 2 + rng.Next(3);
        for (int i = 0; i < units; i++)
        {
            var p = new Vector3((float)(rng.NextDouble() - 0.5) * (d.Width - 6), top + 0.7f, (float)(rng.NextDouble() - 0.5) * (d.Depth - 6));
            body.Box(p, new Vector3(2.2f, 1.4f, 1.6f), NightPalette.Metal, NightPalette.MetalDark);
        }

        if (d.WaterTank)
        {
            var p = new Vector3(d.Width / 4, top, -d.Depth / 4);
            foreach (var (dx, dz) in new[] { (-0.9f, -0.9f), (0.9f, -0.9f), (0.9f, 0.9f), (-0.9f, 0.9f) })
                body.Box(p + new Vector3(dx, 1.2f, dz), new Vector3(0.18f, 2.4f, 0.18f), NightPalette.WoodDark);
            body.Cylinder(p + new Vector3(0, 4f, 0), Vector3.UnitY, 1.6f, 3.2f, 10, NightPalette.Wood, NightPalette.WoodDark);
            body.Cone(p + new Vector3(0, 5.6f, 0), 1.75f, 0f, 0.9f, 10, NightPalette.WoodDark);
        }

        if (d.Beacon)
        {
            // A mast with a red aircraft light, the landmark seen from across the district.
            var p = new Vector3(-d.Width / 5, top, d.Depth / 5);
            body.Box(p + new Vector3(0, 3f, 0), new Vector3(0.25f, 6f, 0.25f), NightPalette.MetalDark);
            lit.Box(p + new Vector3(0, 6.2f, 0), new Vector3(0.5f, 0.5f, 0.5f), NightPalette.TailLight);
        }
    }

    /// <summary>Faces must wind outwards: order u so that cross(u, up) points along the face normal.</summary>
    private static Vector3 Right(Vector3 normal, Vector3 u) =>
        Vector3.Dot(Vector3.Cross(u, Vector3.UnitY), normal) >= 0 ? u : -u;

    private static Color Pick(Random rng, float coolShare)
    {
        double r = rng.NextDouble();
        var basis = r < coolShare ? NightPalette.WindowCool : r < coolShare + 0.08 ? NightPalette.WindowTv : NightPalette.WindowWarm;
        float k = 0.7f + (float)rng.NextDouble() * 0.3f;
        return basis * k;
    }
}
