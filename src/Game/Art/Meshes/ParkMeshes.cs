/*
 * Builds the park's static geometry, sizes in metres, with most pieces standing on y = 0. Fixed
 * pieces are built once, when the class's static fields initialise; paths, joints, lawns, hedges
 * and ponds take sizes, so they are built on first request and kept by Cached. Every builder fills
 * its own MeshBuilder and ends with Build, which names the mesh. Flat pieces laid at the same
 * level rely on a stack of tiny heights to avoid flickering: ground 0, lawn patches 0.003, joints
 * 0.004, gravel 0.006, path edges and water 0.008, moonlight 0.012. The glasshouse and the clock
 * tower each come as two meshes that must be placed at the same spot to line up.
 */
using System.Numerics;
using DeadlockDrive.Game.Art.Palette;
using DeadlockDrive.Platform.Rendering;

namespace DeadlockDrive.Game.Art.Meshes;

/// <summary>
/// The park's pieces: gravel paths laid as straight strips with round joints, lawn squares, round trees and pines,
/// hedges, the ponds with their stone rims, the stage under its shell, the Ferris wheel, the glasshouse, the clock
/// tower at the gate and the lanterns along the paths.
/// </summary>
public static class ParkMeshes
{
    /// <summary>
    /// The top of the post, where the lamp box starts, not the full height: the box adds 0.5 and
    /// its cap 0.3, so a lantern reaches 4.2.
    /// </summary>
    public const float LanternHeight = 3.4f;
    /// <summary>
    /// The hub has to stay higher than the radius: at 20 and 17 the rim's lowest point is 3 above
    /// the ground, and the cabins hang below that.
    /// </summary>
    public const float WheelRadius = 17f, WheelHub = 20f;
    /// <summary>
    /// The top of the stone shaft; the roof rises another 4.5, to 23.5. The clock faces are placed
    /// from this value too, so they follow if it changes.
    /// </summary>
    public const float TowerHeight = 19f;
    /// <summary>
    /// Must stay above the Stage field: static fields initialise in textual order, and BuildStage
    /// reads this one, so further down it would still be zero when the stage is built.
    /// </summary>
    public static readonly Vector3 StageSize = new(22f, 1.2f, 12f);

    /// <summary>
    /// Shared by Path, keyed (length, width), and Joint, keyed (0, width). Length 0 therefore
    /// belongs to joints, and a path must have a length above zero or the two would share an entry.
    /// </summary>
    private static readonly Dictionary<(int, int), Mesh> paths = new();
    private static readonly Dictionary<(int, Color), Mesh> lawns = new();
    private static readonly Dictionary<int, Mesh> hedges = new();
    private static readonly Dictionary<(int, int), Mesh> ponds = new();

    public static readonly Mesh RoundTree = BuildRoundTree();
    public static readonly Mesh Pine = BuildPine();
    public static readonly Mesh Lantern = BuildLantern();
    public static readonly Mesh Stage = BuildStage();
    public static readonly Mesh Wheel = BuildWheel();
    public static readonly Mesh Glasshouse = BuildGlasshouse();
    public static readonly Mesh GlasshousePanes = BuildGlasshousePanes();
    public static readonly Mesh ClockTower = BuildClockTower();
    public static readonly Mesh ClockFaces = BuildClockFaces();
    public static readonly Mesh Pillar = BuildPillar();

    /// <summary>A stage spot's head, white: its glow material gives the colour.</summary>
    public static readonly Mesh SpotLamp = BuildSpotLamp();

    /// <summary>A straight gravel path along Z, <paramref name="length"/> by <paramref name="width"/>, with darker edges.</summary>
    public static Mesh Path(int length, int width) => Cached(paths, (length, width), () =>
    {
        var b = new MeshBuilder();
        // Dividing by 2f keeps the half of an odd size: a width of 3 gives 1.5, not 1.
        float hl = length / 2f, hw = width / 2f;
        // Each edge strip is 0.4 wide and ends flush with the path's side. It lies on top of the
        // gravel, which runs the full width beneath it.
        foreach (float s in new[] { -1f, 1f })
            b.Face(new Vector3(s * (hw - 0.2f), 0.008f, 0), new Vector3(0, 0, hl), new Vector3(0.2f, 0, 0), ParkPalette.GravelEdge);
        // The two half-extents are given Z first, then X, because their cross product sets the
        // side the face shows: Z × X points up. Swapped, the path would face the ground.
        b.Face(new Vector3(0, 0.006f, 0), new Vector3(0, 0, hl), new Vector3(hw, 0, 0), ParkPalette.Gravel);
        return b.Build($"Path_{length}x{width}");
    });

    /// <summary>The round patch where two path strips meet (or a path ends), <paramref name="width"/> across.</summary>
    public static Mesh Joint(int width) => Cached(paths, (0, width), () =>
    {
        var b = new MeshBuilder();
        // Its radius is half the path's width, so the patch rounds off a strip's end without
        // sticking out at the sides. It lies just under the strips, so their gravel and edges
        // cover it where they overlap.
        b.Disc(new Vector3(0, 0.004f, 0), new Vector2(width / 2f, width / 2f), 12, ParkPalette.Gravel, ParkPalette.Gravel);
        return b.Build($"PathJoint_{width}");
    });

    /// <summary>A square of lawn, <paramref name="size"/> a side, with a few darker patches; its top at y = 0.</summary>
    public static Mesh Lawn(int size) => Lawn(size, ParkPalette.Grass, ParkPalette.GrassDark);

    /// <summary>A square of ground in <paramref name="color"/> with a few patches of <paramref name="patch"/> (lawns, verges, fields).</summary>
    public static Mesh Lawn(int size, Color color, Color patch) => Cached(lawns, (size, color), () =>
    {
        var b = new MeshBuilder();
        // Seeded from the size alone, so lawns of one size get the same patch layout whatever
        // their colour, and the same again on each run.
        var rng = new Random(size * 13 + 1);
        for (int i = 0; i < 3; i++)
        {
            // Patch centres stay within 0.35 of the size from the middle on each axis: ±7 on a
            // lawn of 20. The order of the random draws (x, z, then the two radii) is part of the
            // layout.
            var at = new Vector3((float)(rng.NextDouble() - 0.5) * size * 0.7f, 0.003f, (float)(rng.NextDouble() - 0.5) * size * 0.7f);
            b.Disc(at, new Vector2(2f + (float)rng.NextDouble() * 4f, 2f + (float)rng.NextDouble() * 4f), 8, patch, color);
        }

        b.Face(Vector3.Zero, new Vector3(0, 0, size / 2f), new Vector3(size / 2f, 0, 0), color);
        return b.Build($"Lawn_{size}_{color}");
    });

    /// <summary>A clipped hedge along X, <paramref name="length"/> long, 1.4 m high.</summary>
    public static Mesh Hedge(int length) => Cached(hedges, length, () =>
    {
        var b = new MeshBuilder();
        b.Box(new Vector3(0, 0.7f, 0), new Vector3(length, 1.4f, 1.2f), ParkPalette.Hedge, Color.Lerp(ParkPalette.Hedge, ParkPalette.Moon, 0.12f), skipBottom: true);
        return b.Build($"Hedge_{length}");
    });

    /// <summary>A pond's water, an ellipse of half axes <paramref name="rx"/> by <paramref name="rz"/>, with the moon on it.</summary>
    public static Mesh PondWater(int rx, int rz) => Cached(ponds, (rx, rz), () =>
    {
        var b = new MeshBuilder();
        // The moon's reflection is sized from the pond's axes, so it stays inside the water at any
        // proportions: it reaches 0.6 of rx to one side and 0.32 of rz towards -Z.
        b.Disc(new Vector3(rx * 0.25f, 0.012f, -rz * 0.2f), new Vector2(rx * 0.35f, rz * 0.12f), 10, ParkPalette.WaterMoon, ParkPalette.Water);
        b.Disc(new Vector3(0, 0.008f, 0), new Vector2(rx, rz), 28, ParkPalette.Water, ParkPalette.Water);
        // The stone rim: a low kerb round the water, its top and its outer face.
        const int n = 28;
        // One rim segment per step: angle 0 is at +Z and grows towards +X. The rim is 0.3 high and
        // 0.8 wide, and lies wholly outside the rx by rz ellipse.
        for (int i = 0; i < n; i++)
        {
            float a0 = MathF.Tau * i / n, a1 = MathF.Tau * (i + 1) / n;
            Vector3 In(float a) => new(MathF.Sin(a) * rx, 0.3f, MathF.Cos(a) * rz);
            Vector3 Out(float a) => new(MathF.Sin(a) * (rx + 0.8f), 0.3f, MathF.Cos(a) * (rz + 0.8f));
            var down = new Vector3(0, -0.3f, 0);
            b.Quad(In(a0), Out(a0), Out(a1), In(a1), ParkPalette.Stone);
            b.Quad(Out(a0), Out(a0) + down, Out(a1) + down, Out(a1), ParkPalette.StoneDark);
            // Runs from a1 back to a0, the reverse of the outer wall, so that this wall faces the
            // water instead of outwards.
            b.Quad(In(a1), In(a1) + down, In(a0) + down, In(a0), ParkPalette.StoneDark);
        }

        return b.Build($"Pond_{rx}x{rz}");
    });

    private static Mesh BuildRoundTree()
    {
        var b = new MeshBuilder();
        b.Cylinder(new Vector3(0, 2f, 0), Vector3.UnitY, 0.25f, 4f, 5, ParkPalette.Trunk, capped: false);
        b.Blob(new Vector3(0, 5.2f, 0), new Vector3(3f, 2.4f, 3f), ParkPalette.Crown, ParkPalette.CrownShade);
        b.Blob(new Vector3(0.8f, 6.8f, -0.4f), new Vector3(2f, 1.7f, 2f), ParkPalette.Crown, ParkPalette.CrownShade);
        return b.Build("ParkTree");
    }

    private static Mesh BuildPine()
    {
        var b = new MeshBuilder();
        b.Cylinder(new Vector3(0, 1f, 0), Vector3.UnitY, 0.22f, 2f, 5, ParkPalette.Trunk, capped: false);
        // The tiers overlap, spanning 1.5 to 6, 4 to 8 and 6.5 to 10, so no gap shows between
        // them. The lowest hides the trunk's open top at 2, and asks for its underside because it
        // can be seen from below.
        b.Cone(new Vector3(0, 1.5f, 0), 2.8f, 0f, 4.5f, 7, ParkPalette.PineShade, skipBottom: false);
        b.Cone(new Vector3(0, 4f, 0), 2.2f, 0f, 4f, 7, ParkPalette.Pine);
        b.Cone(new Vector3(0, 6.5f, 0), 1.5f, 0f, 3.5f, 7, Color.Lerp(ParkPalette.Pine, ParkPalette.Moon, 0.1f));
        return b.Build("Pine");
    }

    private static Mesh BuildLantern()
    {
        var b = new MeshBuilder();
        b.Cylinder(new Vector3(0, LanternHeight / 2, 0), Vector3.UnitY, 0.07f, LanternHeight, 5, ParkPalette.Iron, capped: false);
        b.Box(new Vector3(0, LanternHeight + 0.25f, 0), new Vector3(0.42f, 0.5f, 0.42f), ParkPalette.Lantern);
        b.Frustum(new Vector3(0, LanternHeight + 0.5f, 0), new Vector2(0.6f, 0.6f), new Vector2(0.1f, 0.1f), 0.3f, 0, ParkPalette.Iron, ParkPalette.Iron);
        return b.Build("Lantern");
    }

    // The stage faces +Z: a platform, steps at the front, a shell of panels arching over the back, speaker stacks, a truss.
    private static Mesh BuildStage()
    {
        var b = new MeshBuilder();
        var s = StageSize;
        b.Box(new Vector3(0, s.Y / 2, 0), s, ParkPalette.StoneDark, ParkPalette.StageWood);
        b.Box(new Vector3(0, 0.3f, s.Z / 2 + 0.6f), new Vector3(8f, 0.6f, 1.2f), ParkPalette.Stone);
        const int panels = 9;
        // The shell's radius is 10.5 for a stage 22 wide, which keeps the arch within the
        // platform's sides.
        float r = s.X / 2 - 0.5f;
        for (int i = 0; i < panels; i++)
        {
            // Panel middles sit at 10°, 30° and so on to 170°. Turning by the angle less 90° lays
            // each panel along the arch: the fifth, at 90°, stays level at the top. The rotation
            // comes before the translation, so a panel turns about its own middle.
            float a = MathF.PI * (i + 0.5f) / panels;
            var at = new Vector3(MathF.Cos(a) * r, s.Y + MathF.Sin(a) * r, -s.Z / 2 + 1.5f);
            var m = Matrix4x4.CreateRotationZ(a - MathF.PI / 2) * Matrix4x4.CreateTranslation(at);
            b.Placement = m;
            // Each panel is its share of the arc, about 3.67, plus 0.2 so that neighbours overlap
            // and the joints close.
            b.Box(Vector3.Zero, new Vector3(r * MathF.PI / panels + 0.2f, 0.4f, 5f), ParkPalette.Paint);
        }

        // The placement applies to whatever is added next, so it must be reset here or the back
        // wall, speakers and truss would take the last panel's tilt.
        b.Placement = Matrix4x4.Identity;
        b.Box(new Vector3(0, s.Y + r / 2, -s.Z / 2 - 0.2f), new Vector3(s.X - 1f, r, 0.4f), Color.Lerp(ParkPalette.Paint, Color.Black, 0.4f));
        foreach (float x in new[] { -s.X / 2 + 1.5f, s.X / 2 - 1.5f })
            b.Box(new Vector3(x, s.Y + 1.6f, s.Z / 2 - 1.5f), new Vector3(1.6f, 3.2f, 1.4f), ParkPalette.Iron);
        b.Box(new Vector3(0, s.Y + 7f, s.Z / 2 - 1f), new Vector3(s.X - 2f, 0.4f, 0.4f), NightPalette.Metal);
        return b.Build("Stage");
    }

    // The wheel stands in the XY plane, its hub WheelHub up, on two A-frames either side (±Z).
    private static Mesh BuildWheel()
    {
        var b = new MeshBuilder();
        var hub = new Vector3(0, WheelHub, 0);
        const int n = 16;
        // Each pass builds one rim with its spokes and the A-frame on that side. Rims, cabins and
        // legs end up in a single mesh, so the wheel cannot be turned apart from its supports.
        foreach (float z in new[] { -1.4f, 1.4f })
        {
            for (int i = 0; i < n; i++)
            {
                float a0 = MathF.Tau * i / n, a1 = MathF.Tau * (i + 1) / n;
                var p0 = hub + new Vector3(MathF.Cos(a0), MathF.Sin(a0), 0) * WheelRadius + new Vector3(0, 0, z);
                var p1 = hub + new Vector3(MathF.Cos(a1), MathF.Sin(a1), 0) * WheelRadius + new Vector3(0, 0, z);
                b.Beam(p0, p1, 0.35f, ParkPalette.WheelRed);
                // A spoke to every second rim point gives eight a side, at the same angles as the
                // cabins.
                if (i % 2 == 0) b.Beam(hub + new Vector3(0, 0, z), p0, 0.18f, ParkPalette.Paint);
            }

            // The A-frame legs.
            b.Beam(new Vector3(-9f, 0, z * 3f), hub + new Vector3(0, 0, z * 1.2f), 0.6f, ParkPalette.Paint);
            b.Beam(new Vector3(9f, 0, z * 3f), hub + new Vector3(0, 0, z * 1.2f), 0.6f, ParkPalette.Paint);
        }

        b.Cylinder(hub, Vector3.UnitZ, 1f, 3.6f, 8, NightPalette.MetalDark);
        for (int i = 0; i < n; i += 2)
        {
            float a = MathF.Tau * i / n;
            var p = hub + new Vector3(MathF.Cos(a), MathF.Sin(a), 0) * WheelRadius;
            // Cabins hang upright 1.6 below their rim point and are 2.2 deep, which fits between
            // the rims. As i goes up in twos, i % 4 alternates the two colours.
            b.Box(p - new Vector3(0, 1.6f, 0), new Vector3(1.8f, 1.8f, 2.2f), i % 4 == 0 ? ParkPalette.SpotCyan * 0.6f : ParkPalette.Lantern * 0.7f);
        }

        b.Box(new Vector3(0, 0.6f, 0), new Vector3(8f, 1.2f, 5f), ParkPalette.StoneDark);
        return b.Build("FerrisWheel");
    }

    private static Mesh BuildGlasshouse()
    {
        var b = new MeshBuilder();
        b.Box(new Vector3(0, 0.5f, 0), new Vector3(36f, 1f, 14f), ParkPalette.Stone);
        // Iron ribs over the hall and round the dome.
        for (float x = -17f; x <= 17f; x += 4.25f)
        {
            b.Box(new Vector3(x, 4.5f, 7.05f), new Vector3(0.25f, 7f, 0.1f), ParkPalette.Paint);
            b.Box(new Vector3(x, 4.5f, -7.05f), new Vector3(0.25f, 7f, 0.1f), ParkPalette.Paint);
            b.Box(new Vector3(x, 8.05f, 0), new Vector3(0.25f, 0.1f, 14.2f), ParkPalette.Paint);
        }

        b.Box(new Vector3(0, 15.2f, 0), new Vector3(1f, 0.6f, 1f), ParkPalette.Paint);
        return b.Build("Glasshouse");
    }

    // The glass itself, lit from inside: drawn self-lit.
    private static Mesh BuildGlasshousePanes()
    {
        var b = new MeshBuilder();
        // The hall's glass stands on the 1 high stone base and is slightly smaller than the frame,
        // its long sides at ±6.95 against ribs that start at 7, so the ribs stay in front.
        b.Box(new Vector3(0, 4.5f, 0), new Vector3(35.8f, 7f, 13.9f), ParkPalette.Glasshouse, ParkPalette.Glasshouse, skipBottom: true);
        for (int i = 0; i < 4; i++)
        {
            // Four stacked tiers, 12, 9.2, 6.4 and 3.6 wide, step up to suggest a dome, each a
            // little whiter. The first starts at 7.8, sunk 0.2 into the hall's roof.
            float w = 12f - i * 2.8f;
            b.Box(new Vector3(0, 8.6f + i * 1.6f, 0), new Vector3(w, 1.6f, w), Color.Lerp(ParkPalette.Glasshouse, Color.White, i * 0.08f), skipBottom: true);
        }

        return b.Build("GlasshousePanes");
    }

    private static Mesh BuildClockTower()
    {
        var b = new MeshBuilder();
        float h = TowerHeight;
        b.Box(new Vector3(0, h / 2, 0), new Vector3(4.4f, h, 4.4f), ParkPalette.StoneDark, ParkPalette.Stone);
        b.Box(new Vector3(0, h - 3f, 0), new Vector3(5f, 0.4f, 5f), ParkPalette.Stone);
        b.Frustum(new Vector3(0, h, 0), new Vector2(4.8f, 4.8f), new Vector2(0.2f, 0.2f), 4.5f, 0, ParkPalette.Iron, ParkPalette.Iron);
        return b.Build("ClockTower");
    }

    private static Mesh BuildClockFaces()
    {
        var b = new MeshBuilder();
        float y = TowerHeight - 1.6f;
        // Two crossed boxes make all four faces: each is 4.5 long through a shaft 4.4 wide, so
        // only its ends show, 0.05 proud of the stone.
        b.Box(new Vector3(0, y, 0), new Vector3(4.5f, 2.2f, 2.2f), ParkPalette.Clock, ParkPalette.Clock);
        b.Box(new Vector3(0, y, 0), new Vector3(2.2f, 2.2f, 4.5f), ParkPalette.Clock, ParkPalette.Clock);
        return b.Build("ClockFaces");
    }

    private static Mesh BuildSpotLamp()
    {
        var b = new MeshBuilder();
        // Centred on its own origin rather than standing on y = 0, so it is placed by its middle.
        b.Box(Vector3.Zero, new Vector3(0.6f, 0.5f, 0.6f), Color.White);
        return b.Build("SpotLamp");
    }

    private static Mesh BuildPillar()
    {
        var b = new MeshBuilder();
        b.Box(new Vector3(0, 1.4f, 0), new Vector3(1f, 2.8f, 1f), ParkPalette.Stone, ParkPalette.StoneDark);
        b.Box(new Vector3(0, 2.95f, 0), new Vector3(1.2f, 0.3f, 1.2f), ParkPalette.StoneDark);
        return b.Build("ParkPillar");
    }

    /// <summary>
    /// Returns the one shared mesh for a key, building it on the first request. The build runs
    /// inside the lock, so two threads asking for the same key cannot both build it, though other
    /// requests to that dictionary wait meanwhile. If the build throws, nothing is stored and the
    /// next request tries again. Entries are not removed, so each distinct size stays in memory.
    /// </summary>
    private static Mesh Cached<TKey>(Dictionary<TKey, Mesh> cache, TKey key, Func<Mesh> build) where TKey : notnull
    {
        lock (cache)
        {
            if (!cache.TryGetValue(key, out var m)) cache[key] = m = build();
            return m;
        }
    }
}
