using System.Numerics;
using DeadlockDrive.Game.Art.Palette;
using DeadlockDrive.Platform.Rendering;

namespace DeadlockDrive.Game.Art.Meshes;

/// <summary>
/// Road pieces: a straight tile between two crossings (two lanes each way, double yellow centre, dashed
/// lane lines, zebra crossings at both ends, wet gutters and puddles), a crossing tile, and the raised
/// pavement slab of a city block with its kerb. Roads lie at y = 0; pavements stand <see cref="KerbHeight"/> above.
/// </summary>
public static class RoadMeshes
{
    public const float Width = 12f;
    public const float KerbHeight = 0.15f;
    public const float MarkY = 0.012f;

    private static readonly Dictionary<int, Mesh> straights = new();
    private static readonly Dictionary<(int, int), Mesh> slabs = new();

    public static readonly Mesh Crossing = BuildCrossing();

    /// <summary>Ground beyond the streets: a 1 × 1 quad scaled by its transform.</summary>
    public static readonly Mesh Ground = BuildGround();

    /// <summary>A straight road tile along local Z, <paramref name="length"/> metres long, centred.</summary>
    public static Mesh Straight(int length)
    {
        if (!straights.TryGetValue(length, out var mesh))
        {
            mesh = BuildStraight(length);
            straights[length] = mesh;
        }

        return mesh;
    }

    /// <summary>A block's raised pavement, <paramref name="sizeX"/> × <paramref name="sizeZ"/>, base at y = 0.</summary>
    public static Mesh Slab(int sizeX, int sizeZ)
    {
        if (!slabs.TryGetValue((sizeX, sizeZ), out var mesh))
        {
            mesh = BuildSlab(sizeX, sizeZ);
            slabs[(sizeX, sizeZ)] = mesh;
        }

        return mesh;
    }

    private static Mesh BuildStraight(int length)
    {
        var b = new MeshBuilder();
        float hl = length / 2f, hw = Width / 2f;
        var rng = new Random(length * 31 + 7);

        // Asphalt in strips: darker, wetter gutters at the kerbs, a faint sheen down the middle.
        Strip(b, -hw, -hw + 0.9f, hl, 0f, NightPalette.AsphaltWet);
        Strip(b, -hw + 0.9f, -0.6f, hl, 0f, NightPalette.Asphalt);
        Strip(b, -0.6f, 0.6f, hl, 0f, Color.Lerp(NightPalette.Asphalt, NightPalette.AsphaltSheen, 0.4f));
        Strip(b, 0.6f, hw - 0.9f, hl, 0f, NightPalette.Asphalt);
        Strip(b, hw - 0.9f, hw, hl, 0f, NightPalette.AsphaltWet);

        // Puddles: flat sheen patches that catch the lamps and the neon.
        int puddles = length / 10;
        for (int i = 0; i < puddles; i++)
        {
            float x = (float)(rng.NextDouble() * (Width - 3) - (Width - 3) / 2);
            float z = (float)(rng.NextDouble() * (length - 8) - (length - 8) / 2);
            var r = new Vector2(0.6f + (float)rng.NextDouble() * 1.4f, 0.8f + (float)rng.NextDouble() * 2.2f);
            b.Disc(new Vector3(x, 0.006f, z), r, 10, NightPalette.AsphaltSheen, NightPalette.Asphalt);
        }

        // Markings stop short of the zebra crossings.
        float markEnd = hl - 5f;
        Mark(b, -0.22f, 0.12f, -markEnd, markEnd, NightPalette.LaneYellow);
        Mark(b, 0.22f, 0.12f, -markEnd, markEnd, NightPalette.LaneYellow);
        Mark(b, -hw + 0.5f, 0.15f, -markEnd, markEnd, NightPalette.LaneWhite);
        Mark(b, hw - 0.5f, 0.15f, -markEnd, markEnd, NightPalette.LaneWhite);
        for (float z = -markEnd; z + 3f <= markEnd; z += 7f)
        {
            Mark(b, -3f, 0.14f, z, z + 3f, NightPalette.LaneWhite);
            Mark(b, 3f, 0.14f, z, z + 3f, NightPalette.LaneWhite);
        }

        // Zebra crossings and stop lines at both ends.
        foreach (float sign in new[] { -1f, 1f })
        {
            float z0 = sign * (hl - 4f), z1 = sign * (hl - 1f);
            for (float x = -hw + 0.9f; x < hw - 0.9f; x += 1.1f)
                Mark(b, x + 0.3f, 0.6f, MathF.Min(z0, z1), MathF.Max(z0, z1), NightPalette.LaneWhite);
            float stop = sign * (hl - 4.6f);
            var laneSide = sign > 0 ? 1f : -1f;
            b.Face(new Vector3(laneSide * hw / 2f, MarkY, stop), new Vector3(0, 0, 0.2f), new Vector3(hw / 2f - 0.3f, 0, 0), NightPalette.LaneWhite);
        }

        return b.Build($"Road_Straight_{length}");
    }

    private static Mesh BuildCrossing()
    {
        var b = new MeshBuilder();
        float hw = Width / 2f;
        b.Face(Vector3.Zero, new Vector3(0, 0, hw), new Vector3(hw, 0, 0), NightPalette.Asphalt);
        b.Disc(new Vector3(1.2f, 0.006f, -1.8f), new Vector2(2.2f, 1.6f), 10, NightPalette.AsphaltSheen, NightPalette.Asphalt);

        // A manhole cover and a yellow box junction hatch.
        b.Disc(new Vector3(-2.5f, 0.008f, 2.5f), new Vector2(0.45f, 0.45f), 10, NightPalette.MetalDark, NightPalette.MetalDark);
        for (int i = -4; i <= 4; i += 2)
        {
            var p = new Vector3(i, MarkY, 0);
            var along = Vector3.Normalize(new Vector3(1, 0, 1)) * 3.2f;
            var across = Vector3.Normalize(new Vector3(-1, 0, 1)) * 0.08f;
            b.Face(p, across, along, NightPalette.LaneYellow);
        }

        return b.Build("Road_Crossing");
    }

    private static Mesh BuildSlab(int sizeX, int sizeZ)
    {
        var b = new MeshBuilder();
        float hx = sizeX / 2f, hz = sizeZ / 2f, top = KerbHeight;
        b.Box(new Vector3(0, top / 2f, 0), new Vector3(sizeX, top, sizeZ), NightPalette.Kerb, NightPalette.Pavement, skipBottom: true);

        // The kerb's bright top edge.
        float k = 0.3f, y = top + 0.004f;
        b.Face(new Vector3(0, y, hz - k / 2), new Vector3(0, 0, k / 2), new Vector3(hx, 0, 0), NightPalette.Kerb);
        b.Face(new Vector3(0, y, -hz + k / 2), new Vector3(0, 0, k / 2), new Vector3(hx, 0, 0), NightPalette.Kerb);
        b.Face(new Vector3(hx - k / 2, y, 0), new Vector3(0, 0, hz - k), new Vector3(k / 2, 0, 0), NightPalette.Kerb);
        b.Face(new Vector3(-hx + k / 2, y, 0), new Vector3(0, 0, hz - k), new Vector3(k / 2, 0, 0), NightPalette.Kerb);

        // Paving joints across the 4 m walk along every edge.
        const float walk = 4f;
        for (float x = -hx + 2f; x < hx - 1f; x += 2f)
        {
            b.Face(new Vector3(x, y, hz - walk / 2 - k / 2), new Vector3(0, 0, walk / 2 - k / 2), new Vector3(0.04f, 0, 0), NightPalette.PavementJoint);
            b.Face(new Vector3(x, y, -hz + walk / 2 + k / 2), new Vector3(0, 0, walk / 2 - k / 2), new Vector3(0.04f, 0, 0), NightPalette.PavementJoint);
        }

        for (float z = -hz + 2f; z < hz - 1f; z += 2f)
        {
            b.Face(new Vector3(hx - walk / 2 - k / 2, y, z), new Vector3(0, 0, 0.04f), new Vector3(walk / 2 - k / 2, 0, 0), NightPalette.PavementJoint);
            b.Face(new Vector3(-hx + walk / 2 + k / 2, y, z), new Vector3(0, 0, 0.04f), new Vector3(walk / 2 - k / 2, 0, 0), NightPalette.PavementJoint);
        }

        return b.Build($"Pavement_{sizeX}x{sizeZ}");
    }

    private static Mesh BuildGround()
    {
        var b = new MeshBuilder();
        b.Face(Vector3.Zero, new Vector3(0, 0, 0.5f), new Vector3(0.5f, 0, 0), NightPalette.Dirt);
        return b.Build("Ground");
    }

    /// <summary>An asphalt strip from x0 to x1 along the whole tile.</summary>
    private static void Strip(MeshBuilder b, float x0, float x1, float halfLength, float y, Color color) =>
        b.Face(new Vector3((x0 + x1) / 2, y, 0), new Vector3(0, 0, halfLength), new Vector3((x1 - x0) / 2, 0, 0), color);

    /// <summary>A painted line centred on x, from z0 to z1.</summary>
    private static void Mark(MeshBuilder b, float x, float width, float z0, float z1, Color color) =>
        b.Face(new Vector3(x, MarkY, (z0 + z1) / 2), new Vector3(0, 0, (z1 - z0) / 2), new Vector3(width / 2, 0, 0), color);
}
