/*
 * Builds farm scenery in code from boxes, faces, cylinders and cones, each piece collected in a
 * MeshBuilder and built into a named mesh. One-off props are made once by the static initialisers,
 * which run from top to bottom, so a size must be declared above the prop that reads it. Roads,
 * fields and fences are made on request for each size and kept in dictionaries, so equal requests
 * share one mesh. Buildings come back as a BuildingShape holding the main mesh, a second mesh for
 * the lit parts and a size. Scattered detail uses seeded random numbers, so it repeats.
 */
using System.Numerics;
using DeadlockDrive.Game.Art.Palette;
using DeadlockDrive.Platform.Rendering;

namespace DeadlockDrive.Game.Art.Meshes;

/// <summary>
/// Farmland: the county lane and the dirt tracks, fields of wheat, corn, ploughed earth and pasture, barns
/// with gambrel roofs, silos, the farmhouse, the feed store, a water tower and a windmill, post-and-rail
/// fences, telegraph poles, a pond, hay bales and a dead tractor. Fronts face +Z; everything stands on y = 0.
/// </summary>
public static class FarmMeshes
{
    public const float LaneWidth = 10f, TrackWidth = 6f;
    /// <summary>
    /// Height of the centre-line dashes. It is the top of the thin layers in Road, above the worn
    /// patches at 0.006 and the gravel at 0.004, so no two overlapping layers share a plane.
    /// </summary>
    public const float MarkY = 0.012f;

    public enum Crop { Wheat, Corn, Ploughed, Pasture }

    /// <summary>
    /// Keyed by (asphalt, length): true is the lane, false the track. Nothing removes entries from
    /// these three dictionaries, so every new size asked for stays in memory.
    /// </summary>
    private static readonly Dictionary<(bool, int), Mesh> roads = new();
    private static readonly Dictionary<(int, int, Crop), Mesh> fields = new();
    private static readonly Dictionary<int, Mesh> fences = new();

    /// <summary>
    /// The crossings are as wide as their roads and lie at y = 0, level with the base layer of
    /// Road, so the two surfaces meet without a step.
    /// </summary>
    public static readonly Mesh LaneCrossing = Square(LaneWidth, FarmPalette.Asphalt, "LaneCrossing");
    public static readonly Mesh TrackCrossing = Square(TrackWidth, FarmPalette.Dirt, "TrackCrossing");

    /// <summary>
    /// These must stay above the Build calls below. Moved under them, they would still be zero
    /// vectors when the builders read them, and the buildings would collapse.
    /// </summary>
    public static readonly Vector3 BarnSize = new(16, 8, 26), SiloSize = new(7, 17, 7), HouseSize = new(12, 7, 9);
    public static readonly Vector3 StoreSize = new(26, 6, 14), ShedSize = new(9, 4, 7);

    public static readonly BuildingShape Barn = BuildBarn("Barn", BarnSize, FarmPalette.BarnRed);
    public static readonly BuildingShape GrainBarn = BuildBarn("GrainBarn", new Vector3(14, 7, 20), FarmPalette.WoodGrey);
    public static readonly BuildingShape Farmhouse = BuildFarmhouse();
    public static readonly BuildingShape FeedStore = BuildFeedStore();
    public static readonly Mesh Silo = BuildSilo();
    public static readonly Mesh Shed = BuildShed();
    public static readonly Mesh WaterTower = BuildWaterTower();
    public static readonly Mesh WindmillTower = BuildWindmillTower();
    /// <summary>
    /// Kept apart from the tower because the sails turn. They are modelled round their own origin,
    /// not at hub height.
    /// </summary>
    public static readonly Mesh WindmillSails = BuildSails();
    public static readonly Mesh TelegraphPole = BuildPole();
    public static readonly Mesh Tractor = BuildTractor();
    public static readonly Mesh Carcass = BuildCarcass();
    public static readonly Mesh Scarecrow = BuildScarecrow();
    public static readonly Mesh Trough = BuildTrough();

    /// <summary>
    /// Constants are fixed at compile time, so the builders called above can use them although they
    /// are declared later. With the hub at 15 m and sails 11 m long, the tips pass 4 m above the
    /// ground.
    /// </summary>
    public const float WaterTowerHeight = 24f, WindmillHub = 15f, PondRadius = 14f;

    public static readonly Mesh Pond = BuildPond();
    public static readonly Mesh PondWater = BuildPondWater();

    /// <summary>
    /// X is the bale's length along its axis and Y its diameter. BuildHayBale does not read Z, so
    /// keep Z equal to Y if the bale changes.
    /// </summary>
    public static readonly Vector3 HayBaleSize = new(1.3f, 1.4f, 1.4f);
    public static readonly Mesh HayBale = BuildHayBale();

    /// <summary>The county lane: worn asphalt with a faded centre line and gravel shoulders, along local Z.</summary>
    public static Mesh Lane(int length) => Road(asphalt: true, length);

    /// <summary>A farm track: two ruts in the dirt with grass down the middle, along local Z.</summary>
    public static Mesh Track(int length) => Road(asphalt: false, length);

    /// <summary>A field laid flat on the ground (corn and wheat stand up in rows the car ploughs through).</summary>
    public static Mesh Field(int sizeX, int sizeZ, Crop crop)
    {
        // The lock covers the build as well as the lookup, so two threads asking for the same
        // field get one mesh. It also makes requests for other fields wait while one is being
        // built. Fence and Road work the same way.
        lock (fields)
        {
            if (!fields.TryGetValue((sizeX, sizeZ, crop), out var mesh)) fields[(sizeX, sizeZ, crop)] = mesh = BuildField(sizeX, sizeZ, crop);
            return mesh;
        }
    }

    /// <summary>A post-and-rail fence <paramref name="length"/> metres along local X, posts every 2.5 m.</summary>
    public static Mesh Fence(int length)
    {
        lock (fences)
        {
            if (!fences.TryGetValue(length, out var mesh)) fences[length] = mesh = BuildFence(length);
            return mesh;
        }
    }

    /// <summary>
    /// Looks up or builds a straight road centred on the origin, from -length/2 to +length/2 in Z.
    /// The layers differ in height by a few millimetres, and that height, not the order of the
    /// calls, says which lies on top.
    /// </summary>
    private static Mesh Road(bool asphalt, int length)
    {
        lock (roads)
        {
            if (roads.TryGetValue((asphalt, length), out var mesh)) return mesh;
            var b = new MeshBuilder();
            float hl = length / 2f;
            // The seed depends only on the length and the surface, so a given road has the same
            // patches each time. The draws are taken in sequence, so adding or reordering a
            // NextDouble call moves everything scattered after it.
            var rng = new Random(length * 17 + (asphalt ? 1 : 2));
            if (asphalt)
            {
                float hw = LaneWidth / 2;
                // Dashes are 3 m long with 6 m gaps, and stop at least 1 m short of the far end.
                // For length 40, hl is 20 and z takes -18, -9, 0 and 9, since 18 + 3 is past 19:
                // four dashes.
                for (float z = -hl + 2; z + 3 <= hl - 1; z += 9)
                    Flat(b, new Vector3(0, MarkY, z + 1.5f), 0.08f, 1.5f, FarmPalette.LineFaded);
                // Patches and cracks; the gravel shoulders, then the asphalt under it all.
                for (int i = 0; i < length / 12; i++)
                {
                    // The centre stays within 3 m of the middle and the half width is under 1.8 m,
                    // so a patch reaches at most 4.8 m out and keeps inside the 5 m half width.
                    float x = (float)(rng.NextDouble() - 0.5) * (hw * 2 - 4), z = (float)(rng.NextDouble() - 0.5) * (length - 4);
                    Flat(b, new Vector3(x, 0.006f, z), 0.8f + (float)rng.NextDouble(), 1f + (float)rng.NextDouble() * 2, FarmPalette.AsphaltWorn);
                }

                Flat(b, new Vector3(-hw + 0.6f, 0.004f, 0), 0.6f, hl, FarmPalette.Gravel);
                Flat(b, new Vector3(hw - 0.6f, 0.004f, 0), 0.6f, hl, FarmPalette.Gravel);
                Flat(b, Vector3.Zero, hw, hl, FarmPalette.Asphalt);
            }
            else
            {
                float hw = TrackWidth / 2;
                // The grass covers 0.6 m either side of the middle and the ruts run from 1.15 to
                // 2.05 m out, so they do not overlap. Change their widths together.
                Flat(b, new Vector3(0, 0.008f, 0), 0.6f, hl, FarmPalette.Grass);
                foreach (float x in new[] { -1.6f, 1.6f }) Flat(b, new Vector3(x, 0.006f, 0), 0.45f, hl, FarmPalette.DirtDark);
                // Whole-number division gives one puddle per full 10 m: 3 for length 35, none
                // below 10.
                for (int i = 0; i < length / 10; i++)
                {
                    float x = (float)(rng.NextDouble() - 0.5) * (hw * 2 - 2), z = (float)(rng.NextDouble() - 0.5) * (length - 3);
                    b.Disc(new Vector3(x, 0.01f, z), new Vector2(0.6f, 1.1f), 6, FarmPalette.Mud, FarmPalette.DirtDark);
                }

                Flat(b, Vector3.Zero, hw, hl, FarmPalette.Dirt);
            }

            roads[(asphalt, length)] = mesh = b.Build((asphalt ? "Lane_" : "Track_") + length);
            return mesh;
        }
    }

    private static Mesh Square(float size, Color color, string name)
    {
        var b = new MeshBuilder();
        Flat(b, Vector3.Zero, size / 2, size / 2, color);
        return b.Build(name);
    }

    private static Mesh BuildField(int sizeX, int sizeZ, Crop crop)
    {
        var b = new MeshBuilder();
        float hx = sizeX / 2f, hz = sizeZ / 2f;
        // Only pasture and corn draw from this. Seeding by size and crop makes equal fields look
        // the same however often they are built.
        var rng = new Random(sizeX * 131 + sizeZ * 7 + (int)crop);
        // There is no default case, so a new Crop member needs its own case here or its field will
        // have no geometry.
        switch (crop)
        {
            // Ridges are 0.5 m wide and 1.2 m apart. With sizeZ 12 they run from z = -5.4 to 5.4,
            // which makes ten.
            case Crop.Ploughed:
                // Furrows in ridges along X.
                for (float z = -hz + 0.6f; z < hz; z += 1.2f) Flat(b, new Vector3(0, 0.01f, z), hx - 0.3f, 0.25f, FarmPalette.FurrowRidge);
                Flat(b, new Vector3(0, 0.004f, 0), hx, hz, FarmPalette.Furrow);
                break;
            case Crop.Pasture:
                // One darker patch for each 120 square metres, rounded down: a 60 by 40 field gets
                // 2400 / 120 = 20.
                for (int i = 0; i < sizeX * sizeZ / 120; i++)
                {
                    var p = new Vector3((float)(rng.NextDouble() - 0.5) * (sizeX - 3), 0.01f, (float)(rng.NextDouble() - 0.5) * (sizeZ - 3));
                    b.Disc(p, new Vector2(1.2f + (float)rng.NextDouble() * 1.8f, 1f + (float)rng.NextDouble() * 2f), 6, FarmPalette.GrassDark, FarmPalette.Grass);
                }

                Flat(b, new Vector3(0, 0.004f, 0), hx, hz, FarmPalette.Grass);
                break;
            case Crop.Wheat:
                // A standing crop, waist high, in strips of two shades; its edge a step down to the stubble.
                for (float z = -hz + 2; z < hz - 1; z += 4)
                    Flat(b, new Vector3(0, 0.82f, z), hx - 0.5f, 1f, FarmPalette.WheatDark);
                // The box tops out at 0.8, just under the strips at 0.82, so the strips show
                // without flicker. It is drawn in by 0.5 m on each side, which leaves the bare
                // ground below showing as a border.
                b.Box(new Vector3(0, 0.4f, 0), new Vector3(sizeX - 1, 0.8f, sizeZ - 1), FarmPalette.WheatDark, FarmPalette.Wheat, skipBottom: true);
                Flat(b, new Vector3(0, 0.004f, 0), hx, hz, FarmPalette.Dirt);
                break;
            case Crop.Corn:
                // Rows taller than the car, along Z, 2.5 m apart, tasselled on top.
                for (float x = -hx + 1.5f; x < hx - 1; x += 2.5f)
                {
                    // Each row is one long box with its own height between 1.9 and 2.3 m, so the
                    // tops do not form one flat sheet. With sizeX 20 the rows start at x = -8.5
                    // and end at 6.5, seven in all.
                    float h = 1.9f + (float)rng.NextDouble() * 0.4f;
                    b.Box(new Vector3(x, h / 2, 0), new Vector3(0.9f, h, sizeZ - 2), FarmPalette.Corn, FarmPalette.CornTassel, skipBottom: true);
                }

                Flat(b, new Vector3(0, 0.004f, 0), hx, hz, FarmPalette.DirtDark);
                break;
        }

        return b.Build($"Field_{crop}_{sizeX}x{sizeZ}");
    }

    /// <summary>A barn: walls in boards, corner trim, a gambrel roof, big braced doors and a hayloft door in front.</summary>
    private static BuildingShape BuildBarn(string name, Vector3 size, Color wall)
    {
        var b = new MeshBuilder();
        // Lit parts go into their own builder and become a separate mesh in the BuildingShape.
        // Anything added to b instead ends up in the main mesh with the walls.
        var lit = new MeshBuilder();
        // Here h is the height of the walls, not of the barn: 8 m of BarnSize gives 4.4 m. Doors,
        // windows and roof are all placed from it.
        float hw = size.X / 2, hd = size.Z / 2, h = size.Y * 0.55f;
        var shade = Color.Lerp(wall, Color.Black, 0.22f);
        var trim = FarmPalette.TrimWhite;
        Vector2[] profile = [new(-hw - 0.3f, h - 0.2f), new(-hw * 0.62f, h + size.X * 0.28f), new(0, size.Y), new(hw * 0.62f, h + size.X * 0.28f), new(hw + 0.3f, h - 0.2f)];

        // The doors: two leaves with white X braces, the hayloft door over them, a lamp left on by it.
        float dw = size.X * 0.28f, dh = h * 0.8f;
        // dw is the width of one leaf, not of the pair. A 16 m wide barn has leaves centred at x =
        // -2.24 and 2.24, each trimmed by 5 cm a side, which leaves a 10 cm gap down the middle.
        foreach (float s in new[] { -1f, 1f })
        {
            var c = new Vector3(s * dw / 2, dh / 2, hd + 0.04f);
            b.Face(c, new Vector3(dw / 2 - 0.05f, 0, 0), new Vector3(0, dh / 2, 0), shade);
            Brace(b, c + new Vector3(0, 0, 0.02f), dw / 2 - 0.3f, dh / 2 - 0.3f, trim);
        }

        b.Face(new Vector3(0, h + 1.6f, hd + 0.04f), new Vector3(1.4f, 0, 0), new Vector3(0, 1.2f, 0), shade);
        Brace(b, new Vector3(0, h + 1.6f, hd + 0.06f), 1.2f, 1f, trim);
        lit.Box(new Vector3(0, dh + 0.6f, hd + 0.25f), new Vector3(0.4f, 0.3f, 0.4f), FarmPalette.WindowLit);
        foreach (float s in new[] { -1f, 1f })
        {
            // Corner boards and a row of small windows down the sides.
            b.Box(new Vector3(s * hw, h / 2, hd), new Vector3(0.4f, h, 0.4f), trim);
            b.Box(new Vector3(s * hw, h / 2, -hd), new Vector3(0.4f, h, 0.4f), trim);
            // For BarnSize this gives z = -10, -5.5, -1, 3.5 and 8, five windows a side. The sign
            // of s in the face's first edge flips with the side, so that each window looks
            // outwards.
            for (float z = -hd + 3; z < hd - 2; z += 4.5f)
                b.Face(new Vector3(s * (hw + 0.04f), h * 0.6f, z), new Vector3(0, 0, -s * 0.6f), new Vector3(0, 0.5f, 0), FarmPalette.WindowDark);
        }

        // Gable ends under the roof, the roof in four slopes, the walls last.
        foreach (float s in new[] { -1f, 1f })
        {
            float z = s * hd;
            // Mirrors X at the back end, so the same order of corners winds the right way for a
            // face looking to -Z. The slight shrink and drop tuck the gable in under the roof.
            Vector3 P(int i) => new(profile[i].X * (s > 0 ? 1 : -1) * 0.98f, profile[i].Y - 0.05f, z);
            var e0 = P(0);
            var e4 = P(4);
            b.Quad(e0, e4, P(3), P(1), wall);
            b.Triangle(P(1), P(3), P(2), wall);
        }

        // Each pair of neighbouring profile points makes one slope. The points must run from -X to
        // +X, because the corner order relies on it to turn the slopes outwards. The roof runs 0.5
        // m past the walls at each end.
        for (int i = 0; i + 1 < profile.Length; i++)
        {
            var p = profile[i];
            var q = profile[i + 1];
            b.Quad(new Vector3(p.X, p.Y, hd + 0.5f), new Vector3(q.X, q.Y, hd + 0.5f), new Vector3(q.X, q.Y, -hd - 0.5f), new Vector3(p.X, p.Y, -hd - 0.5f), FarmPalette.Shingle);
        }

        b.Box(new Vector3(0, h / 2, 0), new Vector3(size.X, h, size.Z), wall, wall, skipBottom: true);
        // The size passed on is the nominal one. The overhanging eaves and roof ends reach beyond
        // its footprint.
        return new BuildingShape(name, b.Build(name), lit.Build(name + "_Lamp"), size);
    }

    /// <summary>A white X brace inside a rectangle of half sizes hx, hy on a face looking +Z.</summary>
    private static void Brace(MeshBuilder b, Vector3 c, float hx, float hy, Color color)
    {
        // Half the thickness of a bar. The diagonals are 2t = 0.24 m wide, measured along X.
        const float t = 0.12f;
        b.Quad(c + new Vector3(-hx, -hy, 0), c + new Vector3(-hx + t * 2, -hy, 0), c + new Vector3(hx, hy, 0), c + new Vector3(hx - t * 2, hy, 0), color);
        // The second diagonal sits 5 mm in front of the first and the bars 5 mm in front of that,
        // so they do not fight where they cross. The steps go towards +Z, so the brace suits only
        // faces that look that way.
        b.Quad(c + new Vector3(hx - t * 2, -hy, 0.005f), c + new Vector3(hx, -hy, 0.005f), c + new Vector3(-hx + t * 2, hy, 0.005f), c + new Vector3(-hx, hy, 0.005f), color);
        b.Face(c + new Vector3(0, hy, 0.01f), new Vector3(hx, 0, 0), new Vector3(0, t, 0), color);
        b.Face(c + new Vector3(0, -hy, 0.01f), new Vector3(hx, 0, 0), new Vector3(0, t, 0), color);
    }

    private static BuildingShape BuildFarmhouse()
    {
        var b = new MeshBuilder();
        var lit = new MeshBuilder();
        var s = HouseSize;
        // The walls stop at 5.6 m and the roof adds 2.6 m. HouseSize.Y is not used for the
        // geometry, so changing it alone does not make the house taller.
        float hw = s.X / 2, hd = s.Z / 2, wall = 5.6f;
        // Windows on two floors, a porch across the front with its roof and posts.
        foreach (var (n, along, half, reach) in new[] { (Vector3.UnitZ, Vector3.UnitX, hw, hd), (-Vector3.UnitZ, -Vector3.UnitX, hw, hd), (Vector3.UnitX, -Vector3.UnitZ, hd, hw), (-Vector3.UnitX, Vector3.UnitZ, hd, hw) })
        {
            for (int f = 0; f < 2; f++)
                for (float x = -half + 2; x < half - 1; x += 3)
                {
                    // Leaves room for the front door, which spans x = -0.6 to 0.6. The front
                    // windows fall at x = -4, -1 and 2, and the one at -1 would overlap it.
                    // Skipping here also drops its sill.
                    if (n == Vector3.UnitZ && f == 0 && MathF.Abs(x) < 1.5f) continue;
                    var c = n * (reach + 0.04f) + along * x + Vector3.UnitY * (1.6f + f * 2.8f);
                    var u = Orient(n, along * 0.55f);
                    // && binds before ||, so this lights the ground-floor front windows left of
                    // the door and the upper ones on the -X side. At the present size that is one
                    // and two, three in all.
                    bool on = f == 0 && n == Vector3.UnitZ && x < 0 || f == 1 && n == -Vector3.UnitX;
                    if (on) lit.Face(c + n * 0.02f, u, Vector3.UnitY * 0.75f, FarmPalette.WindowLit);
                    else b.Face(c, u, Vector3.UnitY * 0.75f, FarmPalette.WindowDark);
                    b.Face(c + n * 0.01f - Vector3.UnitY * 0.85f, Orient(n, along * 0.7f), Vector3.UnitY * 0.1f, FarmPalette.TrimWhite);
                }
        }

        b.Face(new Vector3(0, 1.1f, hd + 0.04f), new Vector3(0.6f, 0, 0), new Vector3(0, 1.1f, 0), FarmPalette.WoodDark);
        b.Box(new Vector3(0, 0.15f, hd + 1.5f), new Vector3(s.X - 1, 0.3f, 3f), FarmPalette.WoodGrey);
        b.Box(new Vector3(0, 2.9f, hd + 1.6f), new Vector3(s.X - 0.6f, 0.2f, 3.4f), FarmPalette.Shingle);
        // The posts run from 0.2 to 2.8 m, so their feet sink into the deck, whose top is at 0.3,
        // and their heads meet the underside of the porch roof.
        foreach (float x in new[] { -hw + 0.8f, -1.6f, 1.6f, hw - 0.8f })
            b.Box(new Vector3(x, 1.5f, hd + 3f), new Vector3(0.2f, 2.6f, 0.2f), FarmPalette.TrimWhite);
        // A pitched roof along X with its gable ends and a brick chimney.
        Gable(b, -hw - 0.4f, hw + 0.4f, -hd - 0.5f, hd + 0.5f, wall, 2.6f, FarmPalette.Clapboard, FarmPalette.Shingle);
        // The chimney starts at 6.1 m, hidden below the slope, and ends at 9.1 m, which is 0.9 m
        // above the ridge.
        b.Box(new Vector3(hw - 2, wall + 2f, -1), new Vector3(1, 3f, 1), FarmPalette.Brick);
        b.Box(new Vector3(0, wall / 2, 0), new Vector3(s.X, wall, s.Z), FarmPalette.Clapboard, FarmPalette.Clapboard, skipBottom: true);
        return new BuildingShape("Farmhouse", b.Build("Farmhouse"), lit.Build("Farmhouse_Windows"), s);
    }

    /// <summary>A roof along X: two slopes from eaves at z0 and z1 up to a ridge, and the triangles closing its ends.</summary>
    private static void Gable(MeshBuilder b, float x0, float x1, float z0, float z1, float y, float rise, Color wall, Color roof)
    {
        float mz = (z0 + z1) / 2;
        Vector3 a0 = new(x0, y, z1), a1 = new(x1, y, z1), r0 = new(x0, y + rise, mz), r1 = new(x1, y + rise, mz), c0 = new(x0, y, z0), c1 = new(x1, y, z0);
        b.Quad(a0, a1, r1, r0, roof);
        b.Quad(c1, c0, r0, r1, roof);
        // The end triangles are drawn in by 0.4 in X and 0.5 in Z, the same overhangs
        // BuildFarmhouse adds to its walls in the call. This puts them flush with the walls, so
        // change both places together.
        b.Triangle(new Vector3(x0 + 0.4f, y, z0 + 0.5f), new Vector3(x0 + 0.4f, y, z1 - 0.5f), new Vector3(x0 + 0.4f, y + rise - 0.2f, mz), wall);
        b.Triangle(new Vector3(x1 - 0.4f, y, z1 - 0.5f), new Vector3(x1 - 0.4f, y, z0 + 0.5f), new Vector3(x1 - 0.4f, y + rise - 0.2f, mz), wall);
    }

    private static BuildingShape BuildFeedStore()
    {
        var b = new MeshBuilder();
        var lit = new MeshBuilder();
        var s = StoreSize;
        float hw = s.X / 2, hd = s.Z / 2;
        // Shop windows and a door under an awning across the front, a false front rising over the roof.
        for (float x = -hw + 2.5f; x < hw - 2; x += 4)
        {
            var c = new Vector3(x, 1.7f, hd + 0.04f);
            // The door takes whichever bay falls within 2 m of the middle. At the present width
            // the bays are x = -10.5, -6.5, -2.5, 1.5, 5.5 and 9.5, so it lands at 1.5, with three
            // lit windows to its left and two dark ones to its right. Another width can move it,
            // or leave no bay near enough.
            if (MathF.Abs(x) < 2) b.Face(c - Vector3.UnitY * 0.4f, new Vector3(0.9f, 0, 0), new Vector3(0, 1.3f, 0), FarmPalette.WoodDark);
            else if (x < 0) lit.Face(c, new Vector3(1.4f, 0, 0), new Vector3(0, 1f, 0), FarmPalette.WindowLit * 0.8f);
            else b.Face(c, new Vector3(1.4f, 0, 0), new Vector3(0, 1f, 0), FarmPalette.WindowDark);
        }

        b.Box(new Vector3(0, 3.2f, hd + 1.4f), new Vector3(s.X, 0.15f, 2.8f), FarmPalette.RoofTin);
        // The front board rises from the wall top at 6 m to 8.4 m, with its face flush with the
        // front wall.
        b.Box(new Vector3(0, s.Y + 1.2f, hd - 0.2f), new Vector3(s.X, 2.4f, 0.4f), FarmPalette.SignGreen, FarmPalette.TrimWhite);
        b.Box(new Vector3(0, s.Y + 0.2f, 0), new Vector3(s.X + 0.4f, 0.4f, s.Z + 0.4f), FarmPalette.TrimWhite, FarmPalette.RoofTin);
        b.Box(new Vector3(0, s.Y / 2, 0), new Vector3(s.X, s.Y, s.Z), FarmPalette.WoodGrey, FarmPalette.RoofTin, skipBottom: true);
        return new BuildingShape("FeedStore", b.Build("FeedStore"), lit.Build("FeedStore_Windows"), s);
    }

    private static Mesh BuildSilo()
    {
        var b = new MeshBuilder();
        // The 2.5 m taken off is the height of the two roof cones, 1.6 + 0.9, so the top comes out
        // at SiloSize.Y: 14.5 + 2.5 = 17.
        float r = SiloSize.X / 2, h = SiloSize.Y - 2.5f;
        b.Cylinder(new Vector3(0, 0.3f, 0), Vector3.UnitY, r + 0.3f, 0.6f, 14, FarmPalette.Concrete, capped: false);
        // Six hoops, from 2 to 13 m. They stand out only 4 cm, so they need the same 14 sides as
        // the wall. With another count the flats would not line up and the wall's corners would
        // poke through.
        for (float y = 2; y < h; y += 2.2f)
            b.Cylinder(new Vector3(0, y, 0), Vector3.UnitY, r + 0.04f, 0.12f, 14, FarmPalette.GalvanisedDark, capped: false);
        b.Cylinder(new Vector3(0, h / 2, 0), Vector3.UnitY, r, h, 14, FarmPalette.Galvanised, capped: false);
        b.Cone(new Vector3(0, h, 0), r + 0.2f, r * 0.55f, 1.6f, 14, FarmPalette.GalvanisedDark);
        b.Cone(new Vector3(0, h + 1.6f, 0), r * 0.55f, 0.4f, 0.9f, 14, FarmPalette.GalvanisedDark);
        // The ladder up one side.
        b.Box(new Vector3(0, h / 2, r + 0.25f), new Vector3(0.6f, h, 0.1f), FarmPalette.Rust);
        return b.Build("Silo");
    }

    private static Mesh BuildShed()
    {
        var b = new MeshBuilder();
        var s = ShedSize;
        b.Face(new Vector3(0, 1.4f, s.Z / 2 + 0.03f), new Vector3(2.2f, 0, 0), new Vector3(0, 1.4f, 0), FarmPalette.WoodDark);
        // A lean-to tin roof sloping to the back.
        b.Quad(new Vector3(-s.X / 2 - 0.3f, s.Y, s.Z / 2 + 0.5f), new Vector3(s.X / 2 + 0.3f, s.Y, s.Z / 2 + 0.5f), new Vector3(s.X / 2 + 0.3f, s.Y - 1.2f, -s.Z / 2 - 0.5f), new Vector3(-s.X / 2 - 0.3f, s.Y - 1.2f, -s.Z / 2 - 0.5f), FarmPalette.RoofTin);
        b.Box(new Vector3(0, (s.Y - 0.6f) / 2, 0), new Vector3(s.X, s.Y - 0.6f, s.Z), FarmPalette.WoodGrey, FarmPalette.RoofTin, skipBottom: true);
        return b.Build("Shed");
    }

    private static Mesh BuildWaterTower()
    {
        var b = new MeshBuilder();
        // Everything above is stacked from legTop, 17 m: the tank spans 17.3 to 22.7 m, and the
        // roof cone starts where it ends.
        float legTop = WaterTowerHeight - 7, spread = 3.6f;
        foreach (var (x, z) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
        {
            b.Box(new Vector3(x * spread, legTop / 2, z * spread), new Vector3(0.45f, legTop, 0.45f), FarmPalette.GalvanisedDark);
            b.Box(new Vector3(x * spread, 0.3f, z * spread), new Vector3(1.2f, 0.6f, 1.2f), FarmPalette.Concrete);
        }

        foreach (float y in new[] { 5f, 11f })
        {
            b.Box(new Vector3(0, y, spread), new Vector3(spread * 2, 0.25f, 0.25f), FarmPalette.GalvanisedDark);
            b.Box(new Vector3(0, y, -spread), new Vector3(spread * 2, 0.25f, 0.25f), FarmPalette.GalvanisedDark);
            b.Box(new Vector3(spread, y, 0), new Vector3(0.25f, 0.25f, spread * 2), FarmPalette.GalvanisedDark);
            b.Box(new Vector3(-spread, y, 0), new Vector3(0.25f, 0.25f, spread * 2), FarmPalette.GalvanisedDark);
        }

        // The legs stand at the corners of a 7.2 m square, about 5.1 m from the centre, so a
        // platform of radius 5.6 still covers them.
        b.Cylinder(new Vector3(0, legTop + 0.3f, 0), Vector3.UnitY, 5.6f, 0.6f, 16, FarmPalette.WoodDark, capped: false);
        b.Cylinder(new Vector3(0, legTop + 3, 0), Vector3.UnitY, 5f, 5.4f, 16, FarmPalette.TrimWhite, capped: false);
        b.Cylinder(new Vector3(0, legTop + 3, 0), Vector3.UnitY, 5.03f, 1.2f, 16, FarmPalette.BarnRed, capped: false);
        b.Cone(new Vector3(0, legTop + 5.7f, 0), 5.3f, 0.3f, 2.2f, 16, FarmPalette.Shingle);
        return b.Build("WaterTower");
    }

    private static Mesh BuildWindmillTower()
    {
        var b = new MeshBuilder();
        // The tower ends at 13.5 m, inside the cap, which spans 13.2 to 15.6 m, so no gap shows.
        // Both follow WindmillHub, but the door and the window have fixed heights.
        b.Frustum(Vector3.Zero, new Vector2(7, 7), new Vector2(3.6f, 3.6f), WindmillHub - 1.5f, 0, FarmPalette.Clapboard, FarmPalette.Shingle);
        b.Face(new Vector3(0, 1.3f, 3.46f), new Vector3(0.8f, 0, 0), new Vector3(0, 1.3f, 0.02f), FarmPalette.WoodDark);
        b.Face(new Vector3(0, 7f, 2.57f), new Vector3(0.5f, 0, 0), new Vector3(0, 0.7f, 0.13f), FarmPalette.WindowDark);
        // The cap, turned into the wind, and the hub the sails turn on.
        b.Box(new Vector3(0, WindmillHub - 0.6f, 0), new Vector3(4.4f, 2.4f, 5f), FarmPalette.Shingle, FarmPalette.Shingle);
        b.Cylinder(new Vector3(0, WindmillHub, 2.8f), Vector3.UnitZ, 0.5f, 1.4f, 8, FarmPalette.WoodDark);
        return b.Build("WindmillTower");
    }

    /// <summary>Four lattice sails round the origin in the XY plane; the mill turns them about Z.</summary>
    private static Mesh BuildSails()
    {
        var b = new MeshBuilder();
        for (int i = 0; i < 4; i++)
        {
            // Placement turns the pieces added after it is set, so one sail is described pointing
            // up and repeated at 0, 90, 180 and 270 degrees.
            b.Placement = Matrix4x4.CreateRotationZ(i * MathF.PI / 2);
            b.Box(new Vector3(0, 5.5f, 0), new Vector3(0.35f, 11f, 0.2f), FarmPalette.WoodDark);
            b.Face(new Vector3(1.1f, 6.5f, 0.12f), new Vector3(0.9f, 0, 0), new Vector3(0, 4.5f, 0), FarmPalette.WoodGrey);
            // The same panel seen from behind: swapping the two edges turns the face to -Z. The
            // panels lie to one side of the spar, 2 cm proud of it front and back.
            b.Face(new Vector3(1.1f, 6.5f, -0.12f), new Vector3(0, 4.5f, 0), new Vector3(0.9f, 0, 0), FarmPalette.WoodGrey);
        }

        b.Placement = Matrix4x4.Identity;
        return b.Build("WindmillSails");
    }

    private static Mesh BuildPole()
    {
        var b = new MeshBuilder();
        b.Cylinder(new Vector3(0, 4.5f, 0), Vector3.UnitY, 0.14f, 9f, 5, FarmPalette.WoodDark, capped: false);
        b.Box(new Vector3(0, 8.3f, 0), new Vector3(2.2f, 0.14f, 0.14f), FarmPalette.WoodDark);
        // The pegs start at 8.37 m, exactly the top of the crossarm.
        foreach (float x in new[] { -0.9f, 0.9f }) b.Box(new Vector3(x, 8.45f, 0), new Vector3(0.08f, 0.16f, 0.08f), FarmPalette.TrimWhite);
        return b.Build("TelegraphPole");
    }

    private static Mesh BuildTractor()
    {
        var b = new MeshBuilder();
        b.Box(new Vector3(0, 1.3f, 0.9f), new Vector3(1.1f, 1f, 2.4f), FarmPalette.TractorGreen, FarmPalette.TractorGreen);
        b.Box(new Vector3(0, 2.3f, -0.7f), new Vector3(1.4f, 1.6f, 1.3f), FarmPalette.TractorGreen, FarmPalette.Shingle);
        b.Face(new Vector3(0, 2.5f, 0.0f), new Vector3(0.6f, 0, 0), new Vector3(0, 0.55f, 0), FarmPalette.WindowDark);
        b.Cylinder(new Vector3(0.1f, 2.5f, 1.6f), Vector3.UnitY, 0.08f, 1.4f, 4, FarmPalette.Rubber);
        foreach (float s in new[] { -1f, 1f })
        {
            // Each wheel's centre height equals its radius, 0.85 here and 0.45 for the front pair,
            // so the tyres just touch the ground. Change the two numbers together.
            b.Cylinder(new Vector3(s * 0.95f, 0.85f, -0.8f), Vector3.UnitX, 0.85f, 0.5f, 10, FarmPalette.Rubber, FarmPalette.TractorYellow);
            b.Cylinder(new Vector3(s * 0.7f, 0.45f, 1.6f), Vector3.UnitX, 0.45f, 0.35f, 8, FarmPalette.Rubber, FarmPalette.TractorYellow);
        }

        return b.Build("Tractor");
    }

    /// <summary>A dead cow on its side, where the eaters gather.</summary>
    private static Mesh BuildCarcass()
    {
        var b = new MeshBuilder();
        b.Box(new Vector3(0, 0.45f, 0), new Vector3(1.4f, 0.9f, 2.2f), FarmPalette.TrimWhite, FarmPalette.Carcass);
        b.Box(new Vector3(0.3f, 0.3f, 1.45f), new Vector3(0.5f, 0.5f, 0.7f), FarmPalette.WoodDark);
        foreach (float z in new[] { -0.8f, 0.7f }) b.Box(new Vector3(0.95f, 0.3f, z), new Vector3(0.9f, 0.18f, 0.18f), FarmPalette.WoodDark);
        // At 0.02 the stain clears the flat road and ground layers, which reach 0.012 at most.
        b.Disc(new Vector3(0, 0.02f, 0), new Vector2(2.2f, 2.8f), 10, FarmPalette.Carcass, FarmPalette.Mud);
        return b.Build("Carcass");
    }

    private static Mesh BuildScarecrow()
    {
        var b = new MeshBuilder();
        b.Box(new Vector3(0, 1.6f, 0), new Vector3(0.14f, 3.2f, 0.14f), FarmPalette.WoodDark);
        b.Box(new Vector3(0, 2.4f, 0), new Vector3(1.9f, 0.12f, 0.12f), FarmPalette.WoodDark);
        b.Box(new Vector3(0, 2.1f, 0), new Vector3(0.6f, 0.9f, 0.3f), FarmPalette.BarnRedShade);
        b.Blob(new Vector3(0, 2.85f, 0), new Vector3(0.25f, 0.28f, 0.25f), FarmPalette.Hay, FarmPalette.HayShade);
        // The hat runs from 3.05 to 3.4 m and so hides the end of the post, which comes through
        // the head at 3.2 m.
        b.Cone(new Vector3(0, 3.05f, 0), 0.45f, 0.2f, 0.35f, 8, FarmPalette.WoodDark);
        return b.Build("Scarecrow");
    }

    private static Mesh BuildTrough()
    {
        var b = new MeshBuilder();
        // The water is only the colour of the box's top, not a separate surface.
        b.Box(new Vector3(0, 0.4f, 0), new Vector3(3f, 0.8f, 0.9f), FarmPalette.GalvanisedDark, FarmPalette.Water);
        return b.Build("Trough");
    }

    private static Mesh BuildFence(int length)
    {
        var b = new MeshBuilder();
        float half = length / 2f;
        // Rounds to the nearest whole number of bays, so the spacing is near 2.5 m rather than
        // exact: length 10 gives 5 posts 2.5 m apart, length 12 gives 6 posts 2.4 m apart. The
        // minimum of two keeps posts - 1 from being zero in the division below, as it would be for
        // length 1.
        int posts = Math.Max(2, (int)MathF.Round(length / 2.5f) + 1);
        for (int i = 0; i < posts; i++)
        {
            // The first and last posts stand exactly on the ends, so two runs laid end to end each
            // put a post at the join.
            float x = -half + i * length / (float)(posts - 1);
            b.Box(new Vector3(x, 0.65f, 0), new Vector3(0.16f, 1.3f, 0.16f), FarmPalette.WoodDark);
        }

        foreach (float y in new[] { 0.55f, 1.05f })
        {
            // Rails as a front and a back face: at 4 cm their top is never a pixel wide.
            b.Face(new Vector3(0, y, 0.05f), new Vector3(half, 0, 0), new Vector3(0, 0.08f, 0), FarmPalette.WoodGrey);
            // The edges are swapped to make this face look to -Z. Both faces lie within the posts'
            // 8 cm half thickness, so the posts stand proud of the rails.
            b.Face(new Vector3(0, y, -0.05f), new Vector3(0, 0.08f, 0), new Vector3(half, 0, 0), FarmPalette.WoodGrey);
        }

        return b.Build("FenceRun_" + length);
    }

    private static Mesh BuildPond()
    {
        var b = new MeshBuilder();
        var rng = new Random(41);
        // Reeds round the bank, a muddy rim.
        for (int i = 0; i < 22; i++)
        {
            // The angle shifts by less than 0.2 while reeds are about 0.29 radians apart, so they
            // stay in order round the bank. Their distance of 14.4 to 15.6 m keeps them outside
            // the water and on the rim, which reaches 16.5 m.
            float a = MathF.Tau * i / 22 + (float)rng.NextDouble() * 0.2f, r = PondRadius + 0.4f + (float)rng.NextDouble() * 1.2f;
            b.Cone(new Vector3(MathF.Sin(a) * r, 0, MathF.Cos(a) * r), 0.5f, 0.05f, 1.2f + (float)rng.NextDouble() * 0.8f, 5, FarmPalette.Reed);
        }

        b.Disc(new Vector3(0, 0.01f, 0), new Vector2(PondRadius + 2.5f, PondRadius + 2.5f), 20, FarmPalette.Mud, FarmPalette.Grass);
        return b.Build("Pond");
    }

    private static Mesh BuildPondWater()
    {
        var b = new MeshBuilder();
        // Lies 2 cm above the mud disc and is 2.5 m smaller in radius, so a ring of bank shows all
        // round. Both discs have 20 sides, which keeps that ring even.
        b.Disc(new Vector3(0, 0.03f, 0), new Vector2(PondRadius, PondRadius), 20, FarmPalette.WaterGlow, FarmPalette.Water);
        return b.Build("PondWater");
    }

    /// <summary>A round bale lying on its side, its axis along X, centred on its middle (it is a prop).</summary>
    private static Mesh BuildHayBale()
    {
        var b = new MeshBuilder();
        b.Cylinder(Vector3.Zero, Vector3.UnitX, HayBaleSize.Y / 2, HayBaleSize.X, 10, FarmPalette.Hay, FarmPalette.HayShade);
        return b.Build("HayBale");
    }

    /// <summary>
    /// Lays a rectangle flat, taking half sizes, so a 10 m width is passed as 5. The Z edge comes
    /// before the X edge because Z cross X points up; swapped, the face would look into the ground.
    /// </summary>
    private static void Flat(MeshBuilder b, Vector3 center, float halfX, float halfZ, Color color) =>
        b.Face(center, new Vector3(0, 0, halfZ), new Vector3(halfX, 0, 0), color);

    /// <summary>
    /// Gives the horizontal edge the sign that makes a face with UnitY as its other edge look along
    /// the normal. For normal +X, u = -Z is kept, since -Z cross Y is +X, while u = +Z would be
    /// negated.
    /// </summary>
    private static Vector3 Orient(Vector3 normal, Vector3 u) =>
        Vector3.Dot(Vector3.Cross(u, Vector3.UnitY), normal) >= 0 ? u : -u;
}
