using System.Numerics;
using DeadlockDrive.Game.Art.Palette;
using DeadlockDrive.Platform.Rendering;

namespace DeadlockDrive.Game.Art.Meshes;

/// <summary>
/// The harbour's pieces: shipping containers, gantry cranes, the long sheds, the moored ship, the lighthouse,
/// floodlight masts, the quay edge with its bollards, the concrete apron and the black water.
/// Containers lie along X; a crane straddles its rails across Z with its boom reaching out over +Z.
/// </summary>
public static class HarbourMeshes
{
    public static readonly Vector3 ContainerSize = new(12.2f, 2.6f, 2.45f);

    public const float CraneHeight = 34f, CraneGauge = 18f, CraneSpan = 14f, CraneReach = 34f;
    public const float MastHeight = 18f;
    public const float LighthouseHeight = 22f;

    private static readonly Dictionary<int, Mesh> containers = new();
    private static readonly Dictionary<(int, int), Mesh> aprons = new();

    public static readonly Mesh Crane = BuildCrane();
    public static readonly Mesh Mast = BuildMast();
    public static readonly Mesh Bollard = BuildBollard();
    public static readonly Mesh Lighthouse = BuildLighthouse();
    public static readonly Mesh Ship = BuildShip();
    public static readonly Mesh Rack = BuildRack();
    public static readonly Mesh Booth = BuildBooth();

    public static readonly Vector3 RackSize = new(12f, 4.6f, 1.6f);

    /// <summary>A container of paint <paramref name="paint"/> (an index into the palette), centred on its base.</summary>
    public static Mesh Container(int paint)
    {
        paint = ((paint % HarbourPalette.Containers.Length) + HarbourPalette.Containers.Length) % HarbourPalette.Containers.Length;
        lock (containers)
        {
            if (!containers.TryGetValue(paint, out var m)) containers[paint] = m = BuildContainer(HarbourPalette.Containers[paint], paint);
            return m;
        }
    }

    /// <summary>A square of concrete apron with its joints, <paramref name="sizeX"/> by <paramref name="sizeZ"/>, its top at y = 0.</summary>
    public static Mesh Apron(int sizeX, int sizeZ)
    {
        lock (aprons)
        {
            if (!aprons.TryGetValue((sizeX, sizeZ), out var m)) aprons[(sizeX, sizeZ)] = m = BuildApron(sizeX, sizeZ);
            return m;
        }
    }

    /// <summary>Black water of <paramref name="size"/> (x, z) with a few pale streaks where the floodlights catch it.</summary>
    public static Mesh Water(Vector2 size, int seed) => Water(size, seed, HarbourPalette.Water, HarbourPalette.WaterSheen);

    /// <summary>Water of <paramref name="size"/> in <paramref name="color"/>, with streaks of <paramref name="sheen"/> where the light catches it.</summary>
    public static Mesh Water(Vector2 size, int seed, Color color, Color sheen)
    {
        var b = new MeshBuilder();
        var rng = new Random(seed);
        for (int i = 0; i < (int)(size.X * size.Y / 900f); i++)
        {
            float x = (float)(rng.NextDouble() - 0.5) * size.X * 0.9f, z = (float)(rng.NextDouble() - 0.5) * size.Y * 0.9f;
            b.Disc(new Vector3(x, 0.01f, z), new Vector2(3f + (float)rng.NextDouble() * 6f, 0.4f + (float)rng.NextDouble()), 8,
                sheen, color);
        }

        b.Face(Vector3.Zero, new Vector3(0, 0, size.Y / 2), new Vector3(size.X / 2, 0, 0), color);
        return b.Build($"Water_{size.X}x{size.Y}_{seed}_{color}");
    }

    /// <summary>The quay's face down to the water and its yellow edge line, <paramref name="length"/> along X, the drop towards +Z.</summary>
    public static Mesh QuayEdge(int length, float drop)
    {
        var b = new MeshBuilder();
        float h = length / 2f;
        b.Face(new Vector3(0, 0.01f, -0.35f), new Vector3(0, 0, 0.25f), new Vector3(h, 0, 0), HarbourPalette.QuayEdge);
        b.Face(new Vector3(0, -drop / 2, 0), new Vector3(h, 0, 0), new Vector3(0, drop / 2, 0), Color.Lerp(HarbourPalette.Apron, Color.Black, 0.45f));
        return b.Build($"QuayEdge_{length}");
    }

    private static readonly Dictionary<(int, int, int, int), Mesh> sheds = new();

    public const float ShedDoorHeight = 6.5f, ShedWall = 0.4f;

    /// <summary>
    /// A long shed <paramref name="width"/> (x) by <paramref name="depth"/> (z), eaves at <paramref name="height"/>, a gabled roof
    /// along X, a door opening <paramref name="door"/> wide in the middle of its -X end. Seen from inside too.
    /// </summary>
    public static Mesh Shed(int width, int depth, int height, int door)
    {
        lock (sheds)
        {
            if (!sheds.TryGetValue((width, depth, height, door), out var m)) sheds[(width, depth, height, door)] = m = BuildShed(width, depth, height, door);
            return m;
        }
    }

    private static Mesh BuildShed(int width, int depth, int height, int door)
    {
        var b = new MeshBuilder();
        float hx = width / 2f, hz = depth / 2f, h = height, t = ShedWall, ridge = h + depth * 0.18f;
        var wall = HarbourPalette.ShedWall;
        var rib = HarbourPalette.ShedRib;
        var roof = HarbourPalette.ShedRoof;
        // Long walls, the back wall, and the front either side of the door with the lintel over it.
        b.Box(new Vector3(0, h / 2, hz - t / 2), new Vector3(width, h, t), wall);
        b.Box(new Vector3(0, h / 2, -hz + t / 2), new Vector3(width, h, t), wall);
        b.Box(new Vector3(hx - t / 2, h / 2, 0), new Vector3(t, h, depth - 2 * t), wall);
        float side = (depth - door) / 2f;
        foreach (float s in new[] { -1f, 1f })
            b.Box(new Vector3(-hx + t / 2, h / 2, s * (door / 2f + side / 2f)), new Vector3(t, h, side), wall);
        b.Box(new Vector3(-hx + t / 2, (ShedDoorHeight + h) / 2, 0), new Vector3(t, h - ShedDoorHeight, door), wall);
        // A hazard frame round the opening.
        b.Box(new Vector3(-hx - 0.02f, ShedDoorHeight + 0.2f, 0), new Vector3(0.1f, 0.4f, door + 0.8f), HarbourPalette.QuayEdge);
        foreach (float s in new[] { -1f, 1f })
            b.Box(new Vector3(-hx - 0.02f, ShedDoorHeight / 2, s * (door / 2f + 0.2f)), new Vector3(0.1f, ShedDoorHeight, 0.4f), HarbourPalette.QuayEdge);
        // Ribs on the long walls, outside.
        for (float x = -hx + 3f; x < hx - 1f; x += 3f)
        {
            b.Face(new Vector3(x, h / 2, hz + 0.01f), new Vector3(0.15f, 0, 0), new Vector3(0, h / 2, 0), rib);
            b.Face(new Vector3(x, h / 2, -hz - 0.01f), new Vector3(0, h / 2, 0), new Vector3(0.15f, 0, 0), rib);
        }

        // The gabled roof, outside and in, and the gable ends.
        foreach (float s in new[] { -1f, 1f })
        {
            var eave = new Vector3(0, h, s * (hz + 0.6f));
            var top = new Vector3(0, ridge, 0);
            var ex = new Vector3(hx + 0.6f, 0, 0);
            if (s > 0)
            {
                b.Quad(top - ex, eave - ex, eave + ex, top + ex, roof);
                b.Quad(top - ex, top + ex, eave + ex, eave - ex, Color.Lerp(roof, Color.Black, 0.3f));
            }
            else
            {
                b.Quad(top + ex, eave + ex, eave - ex, top - ex, roof);
                b.Quad(top + ex, top - ex, eave - ex, eave + ex, Color.Lerp(roof, Color.Black, 0.3f));
            }

            var a = new Vector3(s * hx, h, -hz);
            var c = new Vector3(s * hx, h, hz);
            var r = new Vector3(s * hx, ridge, 0);
            if (s > 0) b.Triangle(a, r, c, wall); else b.Triangle(a, c, r, wall);
            if (s > 0) b.Triangle(a, c, r, rib); else b.Triangle(a, r, c, rib);
        }

        // Lamps along the ridge inside.
        for (float x = -hx + 8f; x < hx - 4f; x += 12f)
            b.Box(new Vector3(x, h - 0.3f, 0), new Vector3(1.2f, 0.2f, 0.6f), HarbourPalette.Flood);
        // The floor: worn concrete, oil stains.
        b.Face(new Vector3(0, 0.01f, 0), new Vector3(0, 0, hz - t), new Vector3(hx - t, 0, 0), Color.Lerp(HarbourPalette.Apron, Color.Black, 0.25f));
        return b.Build($"Shed_{width}x{depth}x{height}");
    }

    private static Mesh BuildContainer(Color paint, int index)
    {
        var b = new MeshBuilder();
        var s = ContainerSize;
        var rib = Color.Lerp(paint, Color.Black, 0.35f);
        var top = Color.Lerp(paint, Color.White, 0.08f);
        b.Box(new Vector3(0, s.Y / 2, 0), s, paint, top, skipBottom: true);
        // Ribs down the long sides, laid flat on them; the doors' bars on the +X end.
        for (float x = -s.X / 2 + 0.6f; x < s.X / 2 - 0.4f; x += 1.2f)
        {
            b.Face(new Vector3(x, s.Y / 2, s.Z / 2 + 0.01f), new Vector3(0.12f, 0, 0), new Vector3(0, s.Y / 2 - 0.12f, 0), rib);
            b.Face(new Vector3(x, s.Y / 2, -s.Z / 2 - 0.01f), new Vector3(0, s.Y / 2 - 0.12f, 0), new Vector3(0.12f, 0, 0), rib);
        }

        foreach (float z in new[] { -0.7f, -0.25f, 0.25f, 0.7f })
            b.Face(new Vector3(s.X / 2 + 0.01f, s.Y / 2, z), new Vector3(0, s.Y / 2 - 0.1f, 0), new Vector3(0, 0, 0.04f), rib);
        return b.Build("Container_" + index);
    }

    private static Mesh BuildCrane()
    {
        var b = new MeshBuilder();
        var red = HarbourPalette.CraneRed;
        var white = HarbourPalette.CraneWhite;
        float g = CraneGauge / 2, w = CraneSpan / 2, top = CraneHeight;
        // Four legs on bogies, two sill beams along the rails, two portal beams across them.
        foreach (float x in new[] { -w, w })
        {
            foreach (float z in new[] { -g, g })
            {
                b.Box(new Vector3(x, 0.6f, z), new Vector3(2.4f, 1.2f, 1.6f), HarbourPalette.Deck);
                b.Box(new Vector3(x, top * 0.36f, z), new Vector3(1.2f, top * 0.72f - 1.2f, 1.2f), red);
            }

            b.Box(new Vector3(x, 9f, 0), new Vector3(1f, 1.2f, CraneGauge), white);
        }

        float portal = top * 0.72f;
        foreach (float z in new[] { -g, g })
            b.Box(new Vector3(0, portal, z), new Vector3(CraneSpan + 1.2f, 1.8f, 1.6f), red);

        // The boom: a long girder from behind the back legs out over the water, with its backstay and the A-frame.
        float boomY = portal + 3.2f, back = -g - 16f, reach = g + CraneReach;
        foreach (float x in new[] { -w + 1.2f, w - 1.2f })
            b.Box(new Vector3(x, boomY, (back + reach) / 2), new Vector3(1f, 2f, reach - back), white);
        for (float z = back + 4f; z < reach; z += 8f)
            b.Box(new Vector3(0, boomY - 0.8f, z), new Vector3(CraneSpan - 2.4f, 0.4f, 0.4f), white);
        b.Box(new Vector3(0, boomY + 6f, -g), new Vector3(CraneSpan - 2f, 12f, 1.2f), red);
        b.Box(new Vector3(0, top + 0.6f, -g), new Vector3(3f, 1.2f, 3f), red);
        // Counterweight at the back, the operator's cabin under the boom, the trolley out over the water.
        b.Box(new Vector3(0, boomY, back + 2.5f), new Vector3(CraneSpan - 2f, 4f, 5f), Color.Lerp(red, Color.Black, 0.3f));
        b.Box(new Vector3(-2f, boomY - 3f, g + 6f), new Vector3(3f, 2.6f, 3f), white);
        b.Box(new Vector3(-2f, boomY - 3f, g + 7.55f), new Vector3(2.6f, 1.2f, 0.1f), NightPalette.Glass);
        b.Box(new Vector3(0, boomY - 1.6f, g + 18f), new Vector3(CraneSpan - 3f, 1.6f, 4f), HarbourPalette.Deck);
        // Red warning lamps on the top and at the boom's tip.
        b.Box(new Vector3(0, top + 1.5f, -g), new Vector3(0.6f, 0.6f, 0.6f), HarbourPalette.Warning);
        b.Box(new Vector3(0, boomY + 1.3f, reach - 0.5f), new Vector3(0.6f, 0.6f, 0.6f), HarbourPalette.Warning);
        return b.Build("Crane");
    }

    private static Mesh BuildMast()
    {
        var b = new MeshBuilder();
        b.Box(new Vector3(0, 0.4f, 0), new Vector3(1.2f, 0.8f, 1.2f), NightPalette.Concrete);
        b.Cylinder(new Vector3(0, MastHeight / 2, 0), Vector3.UnitY, 0.22f, MastHeight, 6, NightPalette.Metal, capped: false);
        b.Box(new Vector3(0, MastHeight, 0), new Vector3(3.2f, 0.3f, 1.2f), NightPalette.MetalDark);
        foreach (float x in new[] { -1.2f, -0.4f, 0.4f, 1.2f })
            b.Box(new Vector3(x, MastHeight - 0.35f, 0), new Vector3(0.6f, 0.4f, 0.8f), HarbourPalette.Flood);
        return b.Build("FloodMast");
    }

    private static Mesh BuildBollard()
    {
        var b = new MeshBuilder();
        b.Cylinder(new Vector3(0, 0.35f, 0), Vector3.UnitY, 0.25f, 0.7f, 6, NightPalette.MetalDark);
        b.Cylinder(new Vector3(0, 0.72f, 0), Vector3.UnitY, 0.34f, 0.1f, 6, NightPalette.MetalDark);
        return b.Build("Bollard");
    }

    private static Mesh BuildLighthouse()
    {
        var b = new MeshBuilder();
        float h = LighthouseHeight;
        b.Cylinder(new Vector3(0, 1f, 0), Vector3.UnitY, 4.5f, 2f, 10, NightPalette.Concrete);
        for (int i = 0; i < 5; i++)
        {
            float y0 = 2f + i * (h - 4f) / 5f, seg = (h - 4f) / 5f;
            float r = 2.6f - i * 0.25f;
            b.Cylinder(new Vector3(0, y0 + seg / 2, 0), Vector3.UnitY, r, seg, 10, i % 2 == 0 ? HarbourPalette.CraneWhite : HarbourPalette.CraneRed, capped: false);
        }

        b.Cylinder(new Vector3(0, h - 1.8f, 0), Vector3.UnitY, 2.6f, 0.3f, 10, NightPalette.MetalDark);
        b.Cylinder(new Vector3(0, h - 0.8f, 0), Vector3.UnitY, 1.3f, 1.8f, 8, HarbourPalette.Beacon);
        b.Cone(new Vector3(0, h + 0.1f, 0), 1.6f, 0f, 1.4f, 8, HarbourPalette.HullRed);
        return b.Build("Lighthouse");
    }

    // A small freighter, 70 m along X, bow to +X, the waterline at y = 0.
    private static Mesh BuildShip()
    {
        var b = new MeshBuilder();
        var hull = HarbourPalette.Hull;
        b.Box(new Vector3(-4f, 2.5f, 0), new Vector3(58f, 7f, 12f), hull, HarbourPalette.Deck);
        b.Box(new Vector3(-4f, -0.4f, 0), new Vector3(58.2f, 1.2f, 12.2f), HarbourPalette.HullRed, HarbourPalette.HullRed);
        // The bow as a wedge.
        Vector3 p0 = new(25f, -1f, -6f), p1 = new(25f, -1f, 6f), p2 = new(25f, 6f, 6f), p3 = new(25f, 6f, -6f), tip = new(35f, 6f, 0), keel = new(33f, -1f, 0);
        b.Quad(p3, p2, tip, tip, HarbourPalette.Deck);
        b.Triangle(p1, keel, tip, hull);
        b.Triangle(p1, tip, p2, hull);
        b.Triangle(p0, p3, tip, hull);
        b.Triangle(p0, tip, keel, hull);
        // Bridge house at the stern, hatch covers, a crane post and the funnel.
        b.Box(new Vector3(-27f, 10.5f, 0), new Vector3(8f, 9f, 10f), HarbourPalette.CraneWhite);
        b.Box(new Vector3(-23f, 13.5f, 0), new Vector3(0.1f, 1.2f, 8f), NightPalette.WindowWarm);
        b.Box(new Vector3(-31f, 17f, 0), new Vector3(3f, 5f, 3f), HarbourPalette.HullRed);
        for (int i = 0; i < 4; i++) b.Box(new Vector3(-14f + i * 10f, 6.6f, 0), new Vector3(8f, 1.2f, 9f), HarbourPalette.Containers[i + 1]);
        b.Box(new Vector3(2f, 11f, 0), new Vector3(0.8f, 9f, 0.8f), HarbourPalette.CraneWhite);
        return b.Build("Ship");
    }

    // Pallet racking along X: four uprights, three shelves, crates and drums on them.
    private static Mesh BuildRack()
    {
        var b = new MeshBuilder();
        var s = RackSize;
        var orange = Color.Hex(0xc05a1a);
        foreach (float x in new[] { -s.X / 2, -s.X / 6, s.X / 6, s.X / 2 })
            b.Box(new Vector3(x, s.Y / 2, 0), new Vector3(0.12f, s.Y, s.Z), orange);
        var rng = new Random(9);
        for (int level = 0; level < 3; level++)
        {
            float y = 0.2f + level * 1.5f;
            b.Box(new Vector3(0, y, 0), new Vector3(s.X, 0.1f, s.Z), NightPalette.MetalDark);
            for (float x = -s.X / 2 + 1f; x < s.X / 2 - 0.6f; x += 1.3f)
            {
                if (rng.NextDouble() < 0.25) continue;
                float h = 0.6f + (float)rng.NextDouble() * 0.6f;
                var col = rng.NextDouble() < 0.5 ? NightPalette.Wood : HarbourPalette.Containers[rng.Next(HarbourPalette.Containers.Length)];
                b.Box(new Vector3(x, y + 0.05f + h / 2, 0), new Vector3(1.1f, h, s.Z - 0.3f), col);
            }
        }

        return b.Build("Rack");
    }

    // The gate booth: a small cabin with a lit window and a flat roof.
    private static Mesh BuildBooth()
    {
        var b = new MeshBuilder();
        b.Box(new Vector3(0, 1.4f, 0), new Vector3(3f, 2.8f, 3f), HarbourPalette.CraneWhite);
        b.Box(new Vector3(0, 2.95f, 0), new Vector3(3.6f, 0.3f, 3.6f), HarbourPalette.ShedRoof);
        b.Box(new Vector3(1.51f, 1.8f, 0), new Vector3(0.02f, 1f, 2.2f), NightPalette.WindowWarm);
        b.Box(new Vector3(0, 0.5f, 1.51f), new Vector3(2.6f, 0.25f, 0.02f), HarbourPalette.QuayEdge);
        return b.Build("Booth");
    }

    private static Mesh BuildApron(int sizeX, int sizeZ)
    {
        var b = new MeshBuilder();
        float hx = sizeX / 2f, hz = sizeZ / 2f;
        for (float x = -hx + 6f; x < hx; x += 6f)
            b.Face(new Vector3(x, 0.004f, 0), new Vector3(0, 0, hz), new Vector3(0.05f, 0, 0), HarbourPalette.ApronJoint);
        for (float z = -hz + 6f; z < hz; z += 6f)
            b.Face(new Vector3(0, 0.004f, z), new Vector3(0, 0, 0.05f), new Vector3(hx, 0, 0), HarbourPalette.ApronJoint);
        b.Face(Vector3.Zero, new Vector3(0, 0, hz), new Vector3(hx, 0, 0), HarbourPalette.Apron);
        return b.Build($"Apron_{sizeX}x{sizeZ}");
    }
}
