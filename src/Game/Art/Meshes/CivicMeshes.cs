using System.Numerics;
using DeadlockDrive.Game.Art.Palette;
using DeadlockDrive.Platform.Rendering;

namespace DeadlockDrive.Game.Art.Meshes;

/// <summary>
/// The civic quarter: colonnaded halls (city hall with its dome, the museum, the courthouse), free-standing
/// colonnades, an obelisk, a statue on its plinth, fountains, flagpoles, lamps with globes, hedges and the
/// square's paving. Fronts face +Z; every piece stands on y = 0 at its origin.
/// </summary>
public static class CivicMeshes
{
    /// <summary>A hall's proportions: body, portico (columns across its front), and whether it wears a dome.</summary>
    public sealed record HallDesign(string Name, float Width, float Depth, float Height, float PorticoWidth, int Columns, bool Dome, Color Stone);

    public static readonly HallDesign CityHall = new("CityHall", 76, 34, 18, 34, 8, Dome: true, DuskPalette.Sandstone);
    public static readonly HallDesign Museum = new("Museum", 44, 30, 14, 30, 6, Dome: false, DuskPalette.Marble);
    public static readonly HallDesign Courthouse = new("Courthouse", 40, 30, 16, 22, 4, Dome: false, DuskPalette.SandstoneShade);
    public static readonly HallDesign Library = new("Library", 36, 26, 12, 20, 4, Dome: true, DuskPalette.Marble);

    /// <summary>How far a hall's portico and steps stand out in front of its body.</summary>
    public const float PorticoDepth = 7f, StepsDepth = 3f, PlinthHeight = 1.5f;

    public const float ColumnSpacing = 6f, ColonnadeHeight = 7f, ColumnRadius = 0.55f;

    public const float FountainRadius = 7f, BasinHeight = 0.7f;

    private static readonly Dictionary<string, BuildingShape> halls = new();
    private static readonly Dictionary<int, Mesh> colonnades = new();

    public static readonly Mesh Obelisk = BuildObelisk();
    public static readonly Mesh Statue = BuildStatue();
    public static readonly Mesh Fountain = BuildFountain(small: false);
    public static readonly Mesh FountainSmall = BuildFountain(small: true);

    /// <summary>The water of a fountain, drawn glowing faintly with the sky it mirrors.</summary>
    public static readonly Mesh FountainWater = BuildWater(FountainRadius - 0.4f, "FountainWater");
    public static readonly Mesh FountainWaterSmall = BuildWater(FountainRadius * 0.55f - 0.4f, "FountainWaterSmall");

    public static readonly Mesh Flagpole = BuildFlagpole();
    public static readonly Mesh GlobeLamp = BuildGlobeLamp();
    public static readonly Mesh Planter = BuildPlanter();
    public static readonly Mesh HydrantCabinet = BuildHydrantCabinet();

    public const float GlobeLampHeight = 4.6f;

    /// <summary>Footprint of a hall with its portico and steps (x, z), and the height of its body.</summary>
    public static Vector3 Footprint(HallDesign d) => new(d.Width, d.Height, d.Depth + PorticoDepth + StepsDepth);

    public static BuildingShape Hall(HallDesign d)
    {
        lock (halls)
        {
            if (!halls.TryGetValue(d.Name, out var shape)) halls[d.Name] = shape = BuildHall(d);
            return shape;
        }
    }

    /// <summary>A straight colonnade of <paramref name="columns"/> along local X, with its beam and a low stylobate.</summary>
    public static Mesh Colonnade(int columns)
    {
        lock (colonnades)
        {
            if (!colonnades.TryGetValue(columns, out var mesh)) colonnades[columns] = mesh = BuildColonnade(columns);
            return mesh;
        }
    }

    /// <summary>A hedge block of the given size, standing on its base.</summary>
    public static Mesh Hedge(Vector3 size)
    {
        var b = new MeshBuilder();
        b.Box(new Vector3(0, size.Y / 2, 0), size, DuskPalette.Hedge, DuskPalette.HedgeTop, skipBottom: true);
        return b.Build($"Hedge_{size.X}x{size.Z}");
    }

    /// <summary>
    /// The square's paving, <paramref name="sizeX"/> × <paramref name="sizeZ"/>, raised a kerb's height: pale stone
    /// in a grid of joints, a dark band round the edge and a ring inlaid round the middle.
    /// </summary>
    public static Mesh Paving(int sizeX, int sizeZ)
    {
        var b = new MeshBuilder();
        float hx = sizeX / 2f, hz = sizeZ / 2f, top = RoadMeshes.KerbHeight, y = top + 0.004f;
        for (float x = -hx + 4; x < hx - 1; x += 4) b.Face(new Vector3(x, y, 0), new Vector3(0, 0, hz - 1.2f), new Vector3(0.05f, 0, 0), DuskPalette.PaverJoint);
        for (float z = -hz + 4; z < hz - 1; z += 4) b.Face(new Vector3(0, y + 0.001f, z), new Vector3(0, 0, 0.05f), new Vector3(hx - 1.2f, 0, 0), DuskPalette.PaverJoint);
        // The edge band and the kerb.
        foreach (float s in new[] { -1f, 1f })
        {
            b.Face(new Vector3(0, y, s * (hz - 0.6f)), new Vector3(0, 0, 0.6f), new Vector3(hx, 0, 0), DuskPalette.PaverInlay);
            b.Face(new Vector3(s * (hx - 0.6f), y, 0), new Vector3(0, 0, hz - 1.2f), new Vector3(0.6f, 0, 0), DuskPalette.PaverInlay);
        }

        Ring(b, new Vector3(0, y + 0.002f, 0), 20f, 21.2f, 32, DuskPalette.PaverInlay);
        b.Box(new Vector3(0, top / 2, 0), new Vector3(sizeX, top, sizeZ), DuskPalette.MarbleShade, DuskPalette.Paver, skipBottom: true);
        return b.Build($"Paving_{sizeX}x{sizeZ}");
    }

    private static BuildingShape BuildHall(HallDesign d)
    {
        var body = new MeshBuilder();
        var lit = new MeshBuilder();
        var rng = new Random(Seed.Of(d.Name));
        float hw = d.Width / 2, hd = d.Depth / 2, top = d.Height;
        var stone = d.Stone;
        var shade = Color.Lerp(stone, DuskPalette.Slate, 0.35f);
        var trim = Color.Lerp(stone, DuskPalette.Marble, 0.5f);

        // Windows: two storeys of tall windows on every side, a share lit.
        Vector3[] normals = [Vector3.UnitZ, -Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitX];
        foreach (var n in normals)
        {
            var along = new Vector3(n.Z, 0, -n.X);
            float half = n.X != 0 ? hd : hw, reach = n.X != 0 ? hw : hd;
            int cols = (int)((half * 2 - 4) / 4.2f);
            for (int f = 0; f < 2; f++)
            {
                float y = PlinthHeight + 3.2f + f * (d.Height - PlinthHeight - 4) / 2;
                for (int i = 0; i < cols; i++)
                {
                    float x = -(cols - 1) * 2.1f + i * 4.2f;
                    // The portico hides the middle of the front.
                    if (n == Vector3.UnitZ && MathF.Abs(x) < d.PorticoWidth / 2 + 1) continue;
                    var center = n * (reach + 0.05f) + along * x + Vector3.UnitY * y;
                    var u = Right(n, along * 0.8f);
                    if (rng.NextDouble() < 0.45) lit.Face(center + n * 0.02f, u, Vector3.UnitY * 1.7f, DuskPalette.WindowLit * (0.7f + (float)rng.NextDouble() * 0.3f));
                    else body.Face(center, u, Vector3.UnitY * 1.7f, DuskPalette.WindowDark);
                    body.Face(center + n * 0.03f + Vector3.UnitY * 2f, Right(n, along * 1.1f), Vector3.UnitY * 0.2f, trim);
                }
            }
        }

        // The portico: plinth, columns, beam and pediment over the doors, steps down to the square.
        float pw = d.PorticoWidth / 2, front = hd + PorticoDepth;
        float colTop = d.Height - 2.6f;
        body.Box(new Vector3(0, PlinthHeight / 2, hd + PorticoDepth / 2), new Vector3(d.PorticoWidth, PlinthHeight, PorticoDepth), shade, trim, skipBottom: true);
        for (int s = 0; s < 5; s++)
        {
            float h = PlinthHeight * (5 - s) / 5f, z = front + StepsDepth * (s + 0.5f) / 5f;
            body.Box(new Vector3(0, h / 2, z), new Vector3(d.PorticoWidth + 2, h, StepsDepth / 5f), trim, DuskPalette.Marble, skipBottom: true);
        }

        float pitch = (d.PorticoWidth - 3) / (d.Columns - 1);
        for (int i = 0; i < d.Columns; i++)
        {
            var foot = new Vector3(-pw + 1.5f + i * pitch, PlinthHeight, front - 1.2f);
            Column(body, foot, colTop - PlinthHeight, 0.8f, trim, stone);
        }

        body.Box(new Vector3(0, colTop + 0.8f, hd + PorticoDepth / 2), new Vector3(d.PorticoWidth + 0.6f, 1.6f, PorticoDepth + 0.4f), trim, shade);
        Gable(body, -pw - 0.3f, pw + 0.3f, colTop + 1.6f, 4.2f, hd, front + 0.2f, trim, DuskPalette.Slate);
        // Doors behind the columns: dark, one of them lit.
        for (int i = -1; i <= 1; i++)
        {
            var door = new Vector3(i * 5f, PlinthHeight + 2.6f, hd + 0.06f);
            if (i == 0) lit.Face(door + new Vector3(0, 0, 0.02f), new Vector3(1.4f, 0, 0), Vector3.UnitY * 2.6f, DuskPalette.WindowLit * 0.8f);
            else body.Face(door, new Vector3(1.4f, 0, 0), Vector3.UnitY * 2.6f, DuskPalette.WindowDark);
        }

        // Corner pavilions stand a little proud of the front and above the cornice.
        foreach (float s in new[] { -1f, 1f })
            body.Box(new Vector3(s * (hw - 5), (top + 2) / 2, hd + 0.6f), new Vector3(10, top + 2, 1.4f), stone, trim, skipBottom: true);

        if (d.Dome) Dome(body, lit, new Vector3(0, top, 0), MathF.Min(hd - 4, 11f), stone, trim);

        // Cornice, the plinth course and the walls last (drawn after what stands in front of them).
        body.Box(new Vector3(0, top + 0.35f, 0), new Vector3(d.Width + 0.8f, 0.7f, d.Depth + 0.8f), trim, DuskPalette.Slate);
        body.Box(new Vector3(0, PlinthHeight / 2, 0), new Vector3(d.Width + 0.6f, PlinthHeight, d.Depth + 0.6f), shade, shade, skipBottom: true);
        body.Box(new Vector3(0, top / 2, 0), new Vector3(d.Width, top, d.Depth), stone, DuskPalette.Slate, skipBottom: true);
        return new BuildingShape(d.Name, body.Build("Hall_" + d.Name), lit.Build("Hall_" + d.Name + "_Windows"), Footprint(d));
    }

    /// <summary>Drum, ribbed dome, lantern and a gilt finial: the landmark seen over every roof.</summary>
    private static void Dome(MeshBuilder body, MeshBuilder lit, Vector3 at, float radius, Color stone, Color trim)
    {
        const int segments = 16;
        body.Cylinder(at + new Vector3(0, 3.5f, 0), Vector3.UnitY, radius, 7f, segments, stone, trim, capped: false);
        body.Cylinder(at + new Vector3(0, 7.3f, 0), Vector3.UnitY, radius + 0.5f, 0.6f, segments, trim, trim, capped: false);
        // Lit windows round the drum.
        for (int i = 0; i < 8; i++)
        {
            float a = MathF.Tau * (i + 0.5f) / 8;
            var n = new Vector3(MathF.Sin(a), 0, MathF.Cos(a));
            var u = Right(n, new Vector3(n.Z, 0, -n.X) * 0.9f);
            lit.Face(at + n * (radius + 0.05f) + new Vector3(0, 3.6f, 0), u, Vector3.UnitY * 1.8f, DuskPalette.WindowLit * 0.85f);
        }

        float y = at.Y + 7.6f, r = radius;
        float[] rings = [0.96f, 0.86f, 0.7f, 0.48f, 0.2f];
        float[] rises = [2.2f, 2.0f, 1.8f, 1.5f, 1.1f];
        for (int k = 0; k < rings.Length; k++)
        {
            float next = radius * rings[k];
            body.Cone(new Vector3(at.X, y, at.Z), r, next, rises[k], segments, Color.Lerp(DuskPalette.Copper, DuskPalette.BronzeDark, k * 0.08f));
            y += rises[k];
            r = next;
        }

        body.Cylinder(new Vector3(at.X, y + 1.2f, at.Z), Vector3.UnitY, 1.1f, 2.4f, 8, trim, DuskPalette.Copper);
        body.Cone(new Vector3(at.X, y + 2.4f, at.Z), 1.3f, 0f, 1.4f, 8, DuskPalette.Copper);
        body.Cylinder(new Vector3(at.X, y + 4.6f, at.Z), Vector3.UnitY, 0.08f, 3f, 4, DuskPalette.Gilt, capped: false);
        body.Box(new Vector3(at.X, y + 6.2f, at.Z), new Vector3(0.5f, 0.5f, 0.5f), DuskPalette.Gilt);
    }

    /// <summary>A column from <paramref name="foot"/>: square base, shaft in 8 facets, a capital.</summary>
    private static void Column(MeshBuilder b, Vector3 foot, float height, float radius, Color stone, Color shaft)
    {
        b.Box(foot + new Vector3(0, 0.25f, 0), new Vector3(radius * 2.6f, 0.5f, radius * 2.6f), stone);
        b.Cylinder(foot + new Vector3(0, height / 2, 0), Vector3.UnitY, radius, height - 0.9f, 8, shaft, capped: false);
        b.Box(foot + new Vector3(0, height - 0.2f, 0), new Vector3(radius * 2.8f, 0.4f, radius * 2.8f), stone);
    }

    /// <summary>A gabled prism along z from <paramref name="z0"/> to <paramref name="z1"/>, eaves at x0 and x1.</summary>
    private static void Gable(MeshBuilder b, float x0, float x1, float y, float rise, float z0, float z1, Color face, Color roof)
    {
        float mx = (x0 + x1) / 2;
        Vector3 fl = new(x0, y, z1), fr = new(x1, y, z1), fa = new(mx, y + rise, z1);
        Vector3 bl = new(x0, y, z0), br = new(x1, y, z0), ba = new(mx, y + rise, z0);
        b.Triangle(fl, fr, fa, face);
        b.Triangle(br, bl, ba, face);
        b.Quad(fl, fa, ba, bl, roof);
        b.Quad(fa, fr, br, ba, roof);
    }

    private static Mesh BuildColonnade(int columns)
    {
        var b = new MeshBuilder();
        float length = (columns - 1) * ColumnSpacing;
        for (int i = 0; i < columns; i++)
            Column(b, new Vector3(-length / 2 + i * ColumnSpacing, 0, 0), ColonnadeHeight, ColumnRadius, DuskPalette.Marble, DuskPalette.MarbleShade);
        // The beam, with a darker frieze band and a cornice.
        b.Box(new Vector3(0, ColonnadeHeight + 0.45f, 0), new Vector3(length + 2.2f, 0.9f, 1.9f), DuskPalette.MarbleShade, DuskPalette.Marble);
        b.Box(new Vector3(0, ColonnadeHeight + 1.05f, 0), new Vector3(length + 2.6f, 0.3f, 2.3f), DuskPalette.Marble, DuskPalette.Slate);
        // Urns on the cornice over every other column.
        for (int i = 0; i < columns; i += 2)
            b.Cone(new Vector3(-length / 2 + i * ColumnSpacing, ColonnadeHeight + 1.2f, 0), 0.35f, 0.5f, 0.7f, 6, DuskPalette.MarbleShade);
        return b.Build($"Colonnade_{columns}");
    }

    private static Mesh BuildObelisk()
    {
        var b = new MeshBuilder();
        b.Box(new Vector3(0, 0.4f, 0), new Vector3(8, 0.8f, 8), DuskPalette.Granite, DuskPalette.MarbleShade, skipBottom: true);
        b.Box(new Vector3(0, 1.2f, 0), new Vector3(6, 0.8f, 6), DuskPalette.Granite, DuskPalette.MarbleShade, skipBottom: true);
        b.Box(new Vector3(0, 2.6f, 0), new Vector3(3.6f, 2f, 3.6f), DuskPalette.Marble, DuskPalette.Marble, skipBottom: true);
        // Bronze plaques on the die.
        foreach (var n in new[] { Vector3.UnitZ, -Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitX })
            b.Face(n * 1.82f + new Vector3(0, 2.6f, 0), Right(n, new Vector3(n.Z, 0, -n.X) * 0.9f), Vector3.UnitY * 0.6f, DuskPalette.Bronze);
        b.Frustum(new Vector3(0, 3.6f, 0), new Vector2(2.4f, 2.4f), new Vector2(1.5f, 1.5f), 20f, 0f, DuskPalette.Sandstone, DuskPalette.Sandstone);
        // The pyramidion, gilt to catch the last sun.
        b.Frustum(new Vector3(0, 23.6f, 0), new Vector2(1.5f, 1.5f), new Vector2(0.02f, 0.02f), 1.6f, 0f, DuskPalette.Gilt, DuskPalette.Gilt);
        return b.Build("Obelisk");
    }

    /// <summary>A rider on a rearing horse on a tall plinth, in verdigris bronze, facing +Z.</summary>
    private static Mesh BuildStatue()
    {
        var b = new MeshBuilder();
        b.Box(new Vector3(0, 0.3f, 0), new Vector3(6.5f, 0.6f, 9), DuskPalette.Granite, DuskPalette.MarbleShade, skipBottom: true);
        b.Box(new Vector3(0, 2.1f, 0), new Vector3(4.4f, 3f, 7), DuskPalette.Marble, DuskPalette.Marble, skipBottom: true);
        b.Box(new Vector3(0, 3.75f, 0), new Vector3(5f, 0.3f, 7.6f), DuskPalette.MarbleShade, DuskPalette.MarbleShade);
        b.Face(new Vector3(0, 2.2f, 3.52f), new Vector3(1.4f, 0, 0), Vector3.UnitY * 0.7f, DuskPalette.Bronze);
        var bronze = DuskPalette.Bronze;
        var dark = DuskPalette.BronzeDark;
        float y = 3.9f;
        // The horse, rearing: hind legs planted, forelegs in the air.
        b.Placement = Matrix4x4.CreateRotationX(-0.35f) * Matrix4x4.CreateTranslation(0, y + 2.2f, 0);
        b.Box(new Vector3(0, 0, 0), new Vector3(1.3f, 1.3f, 3.2f), bronze, bronze);
        b.Box(new Vector3(0, 0.9f, 1.7f), new Vector3(0.7f, 1.6f, 0.8f), bronze, bronze);
        b.Box(new Vector3(0, 1.7f, 2.3f), new Vector3(0.55f, 0.6f, 1.2f), dark, bronze);
        b.Box(new Vector3(0, 0.2f, -1.8f), new Vector3(0.25f, 1.2f, 0.25f), dark);
        foreach (float x in new[] { -0.4f, 0.4f })
            b.Box(new Vector3(x, -0.5f, 1.6f), new Vector3(0.28f, 0.9f, 0.28f), dark);
        // The rider, sabre up.
        b.Box(new Vector3(0, 1.3f, -0.1f), new Vector3(0.8f, 1.3f, 0.6f), bronze, bronze);
        b.Box(new Vector3(0, 2.25f, -0.05f), new Vector3(0.45f, 0.5f, 0.45f), bronze, bronze);
        b.Box(new Vector3(0.55f, 2.2f, 0.2f), new Vector3(0.22f, 1.4f, 0.22f), bronze);
        b.Box(new Vector3(0.55f, 3.5f, 0.3f), new Vector3(0.06f, 1.4f, 0.12f), DuskPalette.Gilt);
        b.Placement = Matrix4x4.Identity;
        foreach (float x in new[] { -0.4f, 0.4f })
            b.Box(new Vector3(x, y + 0.75f, -1.1f), new Vector3(0.32f, 1.5f, 0.32f), dark);
        return b.Build("Statue");
    }

    private static Mesh BuildFountain(bool small)
    {
        var b = new MeshBuilder();
        float r = small ? FountainRadius * 0.55f : FountainRadius;
        const int segments = 20;
        // The basin: an outer wall, a rim and an inner wall round the water.
        b.Cylinder(new Vector3(0, BasinHeight / 2, 0), Vector3.UnitY, r, BasinHeight, segments, DuskPalette.MarbleShade, capped: false);
        Ring(b, new Vector3(0, BasinHeight, 0), r - 0.45f, r, segments, DuskPalette.Marble);
        InnerWall(b, r - 0.45f, 0.45f, BasinHeight, segments, DuskPalette.MarbleShade);
        // The tiers: a pedestal, a wide bowl, a narrow one, the jet.
        float h = small ? 1.4f : 2.4f;
        b.Cylinder(new Vector3(0, h / 2, 0), Vector3.UnitY, small ? 0.45f : 0.7f, h, 8, DuskPalette.Marble, capped: false);
        b.Cone(new Vector3(0, h, 0), small ? 0.5f : 0.8f, small ? 1.6f : 2.6f, 0.5f, 12, DuskPalette.Marble);
        if (!small)
        {
            b.Cylinder(new Vector3(0, h + 1.2f, 0), Vector3.UnitY, 0.4f, 1.6f, 8, DuskPalette.Marble, capped: false);
            b.Cone(new Vector3(0, h + 2f, 0), 0.45f, 1.2f, 0.35f, 10, DuskPalette.Marble);
        }

        float jet = small ? 2.6f : 5.6f;
        b.Cylinder(new Vector3(0, h + jet / 2, 0), Vector3.UnitY, 0.12f, jet, 6, DuskPalette.Spray, capped: false);
        // Water falling off the wide bowl, a pale skirt.
        b.Cone(new Vector3(0, small ? 0.5f : 0.6f, 0), small ? 1.8f : 2.9f, small ? 1.55f : 2.55f, h - 0.6f, 12, DuskPalette.Spray * 0.85f);
        return b.Build(small ? "FountainSmall" : "Fountain");
    }

    private static Mesh BuildWater(float radius, string name)
    {
        var b = new MeshBuilder();
        b.Disc(new Vector3(0, BasinHeight - 0.2f, 0), new Vector2(radius, radius), 20, DuskPalette.WaterGlow, DuskPalette.Water);
        return b.Build(name);
    }

    private static Mesh BuildFlagpole()
    {
        var b = new MeshBuilder();
        b.Box(new Vector3(0, 0.3f, 0), new Vector3(1.2f, 0.6f, 1.2f), DuskPalette.Granite);
        b.Cylinder(new Vector3(0, 7.5f, 0), Vector3.UnitY, 0.09f, 14f, 6, DuskPalette.Iron, capped: false);
        b.Box(new Vector3(0, 14.6f, 0), new Vector3(0.3f, 0.3f, 0.3f), DuskPalette.Gilt);
        // The flag, hanging limp in the still evening: a front and a back.
        b.Face(new Vector3(0.05f, 12.6f, 1.3f), new Vector3(0, 0, 1.2f), new Vector3(0, 1.6f, 0), DuskPalette.Banner);
        b.Face(new Vector3(-0.05f, 12.6f, 1.3f), new Vector3(0, 1.6f, 0), new Vector3(0, 0, 1.2f), DuskPalette.Banner);
        return b.Build("Flagpole");
    }

    /// <summary>An iron post with two arms, each carrying a warm globe.</summary>
    private static Mesh BuildGlobeLamp()
    {
        var b = new MeshBuilder();
        b.Cylinder(new Vector3(0, 0.4f, 0), Vector3.UnitY, 0.25f, 0.8f, 6, DuskPalette.Iron);
        b.Cylinder(new Vector3(0, GlobeLampHeight / 2, 0), Vector3.UnitY, 0.09f, GlobeLampHeight, 6, DuskPalette.Iron, capped: false);
        b.Box(new Vector3(0, GlobeLampHeight - 0.5f, 0), new Vector3(1.6f, 0.08f, 0.08f), DuskPalette.Iron);
        foreach (float x in new[] { -0.8f, 0.8f })
            b.Blob(new Vector3(x, GlobeLampHeight - 0.15f, 0), new Vector3(0.3f, 0.32f, 0.3f), DuskPalette.Globe, DuskPalette.Globe * 0.85f);
        b.Blob(new Vector3(0, GlobeLampHeight + 0.25f, 0), new Vector3(0.34f, 0.36f, 0.34f), DuskPalette.Globe, DuskPalette.Globe * 0.85f);
        return b.Build("GlobeLamp");
    }

    /// <summary>A stone flower bed of red and gold, 4 × 2 m.</summary>
    private static Mesh BuildPlanter()
    {
        var b = new MeshBuilder();
        for (int i = 0; i < 6; i++)
            b.Blob(new Vector3(-1.5f + i * 0.6f, 0.75f, (i % 2 - 0.5f) * 0.5f), new Vector3(0.45f, 0.3f, 0.45f), i % 2 == 0 ? DuskPalette.FlowerRed : DuskPalette.FlowerGold, DuskPalette.Hedge);
        b.Box(new Vector3(0, 0.3f, 0), new Vector3(4f, 0.6f, 2f), DuskPalette.MarbleShade, DuskPalette.Hedge, skipBottom: true);
        return b.Build("Planter");
    }

    /// <summary>
    /// The fire service's red cabinet on its post, facing +Z: a hose reel behind the glass and the valve wheel that
    /// works the gate beside it.
    /// </summary>
    private static Mesh BuildHydrantCabinet()
    {
        var b = new MeshBuilder();
        b.Box(new Vector3(0, 0.35f, 0), new Vector3(0.3f, 0.7f, 0.3f), DuskPalette.Iron);
        b.Box(new Vector3(0, 1.35f, 0), new Vector3(1f, 1.3f, 0.45f), DuskPalette.HydrantRed, DuskPalette.HydrantRed);
        b.Face(new Vector3(0, 1.45f, 0.235f), new Vector3(0.38f, 0, 0), new Vector3(0, 0.45f, 0), DuskPalette.WindowDark);
        b.Cylinder(new Vector3(0, 1.45f, 0.2f), Vector3.UnitZ, 0.26f, 0.06f, 10, DuskPalette.HydrantRed * 0.7f, DuskPalette.Marble);
        b.Cylinder(new Vector3(0, 0.85f, 0.3f), Vector3.UnitZ, 0.16f, 0.08f, 8, DuskPalette.Gilt);
        b.Face(new Vector3(0, 2.05f, 0.235f), new Vector3(0.45f, 0, 0), new Vector3(0, 0.08f, 0), DuskPalette.Marble);
        return b.Build("HydrantCabinet");
    }

    /// <summary>A flat ring between two radii.</summary>
    private static void Ring(MeshBuilder b, Vector3 center, float inner, float outer, int segments, Color color)
    {
        for (int s = 0; s < segments; s++)
        {
            float a0 = MathF.Tau * s / segments, a1 = MathF.Tau * (s + 1) / segments;
            var d0 = new Vector3(MathF.Sin(a0), 0, MathF.Cos(a0));
            var d1 = new Vector3(MathF.Sin(a1), 0, MathF.Cos(a1));
            b.Quad(center + d0 * inner, center + d0 * outer, center + d1 * outer, center + d1 * inner, color);
        }
    }

    /// <summary>The inside face of a basin wall, facing the middle.</summary>
    private static void InnerWall(MeshBuilder b, float radius, float bottom, float top, int segments, Color color)
    {
        for (int s = 0; s < segments; s++)
        {
            float a0 = MathF.Tau * s / segments, a1 = MathF.Tau * (s + 1) / segments;
            var d0 = new Vector3(MathF.Sin(a0), 0, MathF.Cos(a0)) * radius;
            var d1 = new Vector3(MathF.Sin(a1), 0, MathF.Cos(a1)) * radius;
            b.Quad(d1 + Vector3.UnitY * bottom, d0 + Vector3.UnitY * bottom, d0 + Vector3.UnitY * top, d1 + Vector3.UnitY * top, color);
        }
    }

    private static Vector3 Right(Vector3 normal, Vector3 u) =>
        Vector3.Dot(Vector3.Cross(u, Vector3.UnitY), normal) >= 0 ? u : -u;
}
