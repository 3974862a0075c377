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
    private static readonly Dictionary<(int, int, Walks), Mesh> slabs = new();

    public static readonly Mesh Crossing = BuildCrossing();

    /// <summary>Ground beyond the streets: a 1 × 1 quad scaled by its transform, coloured for <see cref="Palette.Materials.Ground"/>.</summary>
    public static readonly Mesh Ground = BuildGround();

    /// <summary>A straight road tile along local Z, <paramref name="length"/> metres long, centred.</summary>
    public static Mesh Straight(int length)
    {
        if (!straights.TryGetValue(length, out var mesh))
        {
            var b = new MeshBuilder();
            DrawStraight(b, length);
            mesh = b.Build($"Road_Straight_{length}");
            straights[length] = mesh;
        }

        return mesh;
    }

    /// <summary>
    /// A block's raised pavement, <paramref name="sizeX"/> × <paramref name="sizeZ"/>, base at y = 0, with paving
    /// joints and a kerb edge along the <paramref name="walks"/> sides (the ones along a street; elsewhere buildings
    /// stand on it, or it meets another slab).
    /// </summary>
    public static Mesh Slab(int sizeX, int sizeZ, Walks walks = Walks.All)
    {
        if (!slabs.TryGetValue((sizeX, sizeZ, walks), out var mesh))
        {
            var b = new MeshBuilder();
            DrawSlab(b, sizeX, sizeZ, walks);
            mesh = b.Build($"Pavement_{sizeX}x{sizeZ}_{(int)walks}");
            slabs[(sizeX, sizeZ, walks)] = mesh;
        }

        return mesh;
    }

    private static void DrawStraight(MeshBuilder b, int length)
    {
        float hl = length / 2f, hw = Width / 2f;
        var rng = new Random(length * 31 + 7);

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

        // Puddles: flat sheen patches that catch the lamps and the neon.
        int puddles = length / 10;
        for (int i = 0; i < puddles; i++)
        {
            float x = (float)(rng.NextDouble() * (Width - 3) - (Width - 3) / 2);
            float z = (float)(rng.NextDouble() * (length - 8) - (length - 8) / 2);
            var r = new Vector2(0.6f + (float)rng.NextDouble() * 1.4f, 0.8f + (float)rng.NextDouble() * 2.2f);
            b.Disc(new Vector3(x, 0.006f, z), r, 8, NightPalette.AsphaltSheen, NightPalette.Asphalt);
        }

        // Asphalt in strips: darker, wetter gutters at the kerbs, a faint sheen down the middle. Laid after what
        // lies on it, so the covered parts fail the depth test instead of being shaded twice.
        Strip(b, -hw, -hw + 0.9f, hl, 0f, NightPalette.AsphaltWet);
        Strip(b, -hw + 0.9f, -0.6f, hl, 0f, NightPalette.Asphalt);
        Strip(b, -0.6f, 0.6f, hl, 0f, Color.Lerp(NightPalette.Asphalt, NightPalette.AsphaltSheen, 0.4f));
        Strip(b, 0.6f, hw - 0.9f, hl, 0f, NightPalette.Asphalt);
        Strip(b, hw - 0.9f, hw, hl, 0f, NightPalette.AsphaltWet);
    }

    private static Mesh BuildCrossing()
    {
        var b = new MeshBuilder();
        float hw = Width / 2f;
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

        b.Face(Vector3.Zero, new Vector3(0, 0, hw), new Vector3(hw, 0, 0), NightPalette.Asphalt);
        return b.Build("Road_Crossing");
    }

    private static void DrawSlab(MeshBuilder b, int sizeX, int sizeZ, Walks walks)
    {
        float hx = sizeX / 2f, hz = sizeZ / 2f, top = KerbHeight;
        float k = 0.3f, y = top + 0.004f;

        // Paving joints across the 4 m walk, every 2 m.
        const float walk = 4f;
        float across = walk / 2 - k / 2, inset = walk / 2 + k / 2;
        for (float x = -hx + 2f; x < hx - 1f; x += 2f)
        {
            if ((walks & Walks.North) != 0) Flat(b, new Vector3(x, y, hz - inset), 0.04f, across, NightPalette.PavementJoint);
            if ((walks & Walks.South) != 0) Flat(b, new Vector3(x, y, -hz + inset), 0.04f, across, NightPalette.PavementJoint);
        }

        for (float z = -hz + 2f; z < hz - 1f; z += 2f)
        {
            if ((walks & Walks.East) != 0) Flat(b, new Vector3(hx - inset, y, z), across, 0.04f, NightPalette.PavementJoint);
            if ((walks & Walks.West) != 0) Flat(b, new Vector3(-hx + inset, y, z), across, 0.04f, NightPalette.PavementJoint);
        }

        // The kerb's bright top edge along the streets, then the slab under it all.
        if ((walks & Walks.North) != 0) Flat(b, new Vector3(0, y, hz - k / 2), hx, k / 2, NightPalette.Kerb);
        if ((walks & Walks.South) != 0) Flat(b, new Vector3(0, y, -hz + k / 2), hx, k / 2, NightPalette.Kerb);
        if ((walks & Walks.East) != 0) Flat(b, new Vector3(hx - k / 2, y, 0), k / 2, hz - k, NightPalette.Kerb);
        if ((walks & Walks.West) != 0) Flat(b, new Vector3(-hx + k / 2, y, 0), k / 2, hz - k, NightPalette.Kerb);
        b.Box(new Vector3(0, top / 2f, 0), new Vector3(sizeX, top, sizeZ), NightPalette.Kerb, NightPalette.Pavement, skipBottom: true);
    }

    // Dirt as the moon and the fog leave it at night (drawn unlit).
    private static Mesh BuildGround() => BuildGround(Color.Lerp(NightPalette.Dirt * 0.45f, NightPalette.Fog, 0.4f), "Ground");

    private static readonly Dictionary<Color, Mesh> grounds = new();

    /// <summary>The ground quad in another chapter's colour: the colour it shows under that chapter's light, since it is drawn unlit.</summary>
    public static Mesh GroundOf(Color color)
    {
        lock (grounds)
        {
            if (!grounds.TryGetValue(color, out var mesh)) grounds[color] = mesh = BuildGround(color, "Ground " + color);
            return mesh;
        }
    }

    private static Mesh BuildGround(Color color, string name)
    {
        var b = new MeshBuilder();
        b.Face(Vector3.Zero, new Vector3(0, 0, 0.5f), new Vector3(0.5f, 0, 0), color);
        return b.Build(name);
    }

    /// <summary>A flat upward face of half sizes <paramref name="halfX"/> by <paramref name="halfZ"/>.</summary>
    private static void Flat(MeshBuilder b, Vector3 center, float halfX, float halfZ, Color color) =>
        b.Face(center, new Vector3(0, 0, halfZ), new Vector3(halfX, 0, 0), color);

    /// <summary>An asphalt strip from x0 to x1 along the whole tile.</summary>
    private static void Strip(MeshBuilder b, float x0, float x1, float halfLength, float y, Color color) =>
        b.Face(new Vector3((x0 + x1) / 2, y, 0), new Vector3(0, 0, halfLength), new Vector3((x1 - x0) / 2, 0, 0), color);

    /// <summary>A painted line centred on x, from z0 to z1.</summary>
    private static void Mark(MeshBuilder b, float x, float width, float z0, float z1, Color color) =>
        b.Face(new Vector3(x, MarkY, (z0 + z1) / 2), new Vector3(0, 0, (z1 - z0) / 2), new Vector3(width / 2, 0, 0), color);
}
