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

    // A lot is 24 m; with its cornice a building stays inside one 24 m merge cell of the renderer, so it is drawn
    // with the small pieces around it rather than in a draw of its own.
    private const float Side = 23.2f;

    private static readonly Design[] designs =
    [
        new("Walkup", Side, Side, 11, 1, WindowStyle.Punched, 0.45f, true, false),
        new("Tenement", Side, Side, 17, 3, WindowStyle.Punched, 0.35f, true, false),
        new("Offices", Side, Side, 26, 0, WindowStyle.Ribbon, 0.30f, false, false),
        new("Hotel", Side, Side, 34, 5, WindowStyle.Tall, 0.40f, false, false),
        new("Tower", Side, Side, 48, 2, WindowStyle.Ribbon, 0.25f, false, true),
        new("Spire", Side, Side, 62, 4, WindowStyle.Tall, 0.20f, false, true),
        new("Shopfront", Side, Side, 8, 3, WindowStyle.Punched, 0.55f, false, false),
        new("Depot", Side, Side, 9, 0, WindowStyle.Tall, 0.15f, true, false),
    ];

    private static readonly Dictionary<(int, BuildingCover), BuildingShape> built = new();

    // Layers in front of the wall, far enough apart not to fight in the depth buffer at fog distance.
    private const float GlassOut = 0.015f, SpandrelOut = 0.03f, LedgeOut = 0.045f, LitOut = 0.06f;
    private const float FloorHeight = 3.4f, FirstFloor = 5f;

    public static int DesignCount => designs.Length;

    public static BuildingShape Get(int index) => Get(index, BuildingCover.None);

    /// <summary>Design <paramref name="index"/> with the sides <paramref name="cover"/> hides left plain; built once per pair.</summary>
    public static BuildingShape Get(int index, BuildingCover cover)
    {
        index = ((index % designs.Length) + designs.Length) % designs.Length;
        lock (built)
        {
            if (!built.TryGetValue((index, cover), out var shape)) built[(index, cover)] = shape = Build(designs[index], cover);
            return shape;
        }
    }

    /// <summary>Footprint and height of design <paramref name="index"/>, without building it.</summary>
    public static Vector3 SizeOf(int index)
    {
        var d = designs[((index % designs.Length) + designs.Length) % designs.Length];
        return new Vector3(d.Width, d.Height, d.Depth);
    }

    private static BuildingShape Build(Design d, BuildingCover cover)
    {
        var body = new MeshBuilder();
        var lit = new MeshBuilder();
        var rng = new Random(Seed.Of(d.Name));
        var facade = NightPalette.Facades[d.Facade];
        float hw = d.Width / 2f, hd = d.Depth / 2f;

        // Four faces: each is a frame (centre, outward normal, along-axis, half width), in BuildingCover's order.
        (Vector3 c, Vector3 n, Vector3 along, float half)[] faces =
        [
            (new Vector3(0, 0, hd), Vector3.UnitZ, Vector3.UnitX, hw),
            (new Vector3(0, 0, -hd), -Vector3.UnitZ, -Vector3.UnitX, hw),
            (new Vector3(hw, 0, 0), Vector3.UnitX, -Vector3.UnitZ, hd),
            (new Vector3(-hw, 0, 0), -Vector3.UnitX, Vector3.UnitZ, hd),
        ];

        for (int i = 0; i < faces.Length; i++)
        {
            var (c, n, along, half) = faces[i];
            // The same draws whatever is hidden, so a side looks the same on every copy of the design.
            var face = new Random(rng.Next());
            float hidden = cover[i];
            ShopFloor(body, lit, face, c, n, along, half, hidden);
            Floors(body, lit, face, d, c, n, along, half, hidden);
        }

        Roof(body, lit, rng, d);

        // Cornice, parapet and the walls last: drawn after what stands in front of them, the covered parts of
        // the wall fail the depth test instead of being shaded twice.
        var trim = Color.Lerp(facade, NightPalette.Concrete, 0.45f);
        body.Box(new Vector3(0, d.Height + 0.3f, 0), new Vector3(d.Width + 0.6f, 0.6f, d.Depth + 0.6f), trim, NightPalette.Roof);
        body.Box(new Vector3(0, 4.2f, 0), new Vector3(d.Width + 0.3f, 0.35f, d.Depth + 0.3f), trim);
        body.Box(new Vector3(0, d.Height / 2f, 0), new Vector3(d.Width, d.Height, d.Depth), facade, NightPalette.Roof, skipBottom: true);
        string name = "Building_" + d.Name + (cover == BuildingCover.None ? "" : "_" + cover.Key);
        return new BuildingShape(d.Name, body.Build(name), lit.Build(name + "_Windows"), new Vector3(d.Width, d.Height, d.Depth));
    }

    /// <summary>Ground floor: big panes, some lit, over a dark base; doors in the middle.</summary>
    private static void ShopFloor(MeshBuilder body, MeshBuilder lit, Random rng, Vector3 c, Vector3 n, Vector3 along, float half, float hidden)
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
            var color = on ? Pick(rng, 0.6f) : NightPalette.Glass;
            if (hidden > 0f) continue;
            if (on) lit.Face(center, Right(n, u), v, color);
            else body.Face(center, Right(n, u), v, NightPalette.Glass);
        }
    }

    /// <summary>
    /// The upper floors. Dark glass is laid as one pane per column (or one band per floor of ribbon glass) with
    /// the wall between floors drawn over it, and only the lit windows are quads of their own: the same facade
    /// in a fraction of the triangles. Floors below <paramref name="hidden"/> keep only the plain wall.
    /// </summary>
    private static void Floors(MeshBuilder body, MeshBuilder lit, Random rng, Design d, Vector3 c, Vector3 n, Vector3 along, float half, float hidden)
    {
        var up = Vector3.UnitY;
        int floors = (int)((d.Height - 5.6f) / FloorHeight);
        var facade = NightPalette.Facades[d.Facade];
        var ledge = Color.Lerp(facade, Color.Black, 0.25f);
        int first = 0;
        while (first < floors && FirstFloor + first * FloorHeight + 0.3f < hidden) first++;

        bool ribbon = d.Style == WindowStyle.Ribbon;
        float pitch = ribbon ? half * 2 / (int)(half * 2 / 2f) : d.Style == WindowStyle.Tall ? 2.4f : 3f;
        int cols = ribbon ? (int)(half * 2 / 2f) : (int)((half * 2 - 1.5f) / pitch);
        float start = ribbon ? -half + pitch / 2 : -(cols - 1) * pitch / 2;
        float wHalf = ribbon ? pitch / 2 - 0.06f : d.Style == WindowStyle.Tall ? 0.55f : 0.8f;
        float hHalf = ribbon ? 0.95f : d.Style == WindowStyle.Tall ? 1.2f : 0.9f;
        float rise = ribbon ? 1.2f : 1.5f;

        bool on = false;
        for (int f = 0; f < floors; f++)
        {
            float y = FirstFloor + f * FloorHeight;
            for (int i = 0; i < cols; i++)
            {
                bool lights;
                Color color;
                if (ribbon)
                {
                    // Lit runs of a few panes read as offices.
                    if (rng.NextDouble() < 0.3) on = rng.NextDouble() < d.LitShare * 1.6;
                    lights = on;
                    color = Pick(rng, 0.2f);
                }
                else
                {
                    lights = rng.NextDouble() < d.LitShare;
                    color = lights ? Pick(rng, 0.35f) : NightPalette.Glass;
                }

                if (!lights || f < first) continue;
                var center = c + n * LitOut + along * (start + i * pitch) + up * (y + rise);
                lit.Face(center, Right(n, along * wHalf), up * hHalf, color);
            }

            if (f < first) continue;
            // A thin ledge under every floor gives the facade its rhythm.
            body.Face(c + n * LedgeOut + up * (y - 0.1f), Right(n, along * half), up * 0.08f, ledge);
            if (ribbon) body.Face(c + n * GlassOut + up * (y + rise), Right(n, along * (half - 0.06f)), up * hHalf, NightPalette.Glass);
            else if (f > first)
            {
                // The wall between this floor's windows and the last one's, over the glass columns.
                float bottom = y - FloorHeight + rise + hHalf, top = y + rise - hHalf;
                body.Face(c + n * SpandrelOut + up * ((bottom + top) / 2), Right(n, along * half), up * ((top - bottom) / 2), facade);
            }
        }

        if (ribbon || first >= floors) return;
        float low = FirstFloor + first * FloorHeight + rise - hHalf, high = FirstFloor + (floors - 1) * FloorHeight + rise + hHalf;
        for (int i = 0; i < cols; i++)
        {
            var center = c + n * GlassOut + along * (start + i * pitch) + up * ((low + high) / 2);
            body.Face(center, Right(n, along * wHalf), up * ((high - low) / 2), NightPalette.Glass);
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
