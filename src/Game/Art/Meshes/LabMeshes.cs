/*
 * Assembles the campus pieces from boxes, faces, cylinders and cones through a MeshBuilder,
 * coloured from LabPalette. Pieces of fixed size are built once, in field order, when the class
 * initialises; glass blocks, fences and walls are built on first request and kept in dictionaries,
 * so later callers get the cached result. Flat details sit a few centimetres outside the surface
 * they decorate, so that the two do not share a plane and flicker. A face looks the way its first
 * vector crossed with its second points, which is why some calls swap or negate those vectors.
 */
using System.Numerics;
using DeadlockDrive.Game.Art.Palette;
using DeadlockDrive.Platform.Rendering;

namespace DeadlockDrive.Game.Art.Meshes;

/// <summary>
/// The laboratory campus: glass blocks in white frames, loading annexes, checkpoint booths and boom barriers,
/// chain-link and the perimeter wall, floodlight masts, the radio mast, dishes, tanks, cooling towers, the
/// containment dome, quarantine tents, the helix on the plaza and bare winter trees. Fronts face +Z; every
/// piece stands on y = 0 at its origin.
/// </summary>
public static class LabMeshes
{
    /// <summary>A glass block: footprint, floors above a tall lobby, and the share of its panes lit.</summary>
    public sealed record GlassDesign(string Name, float Width, float Depth, int Floors, float LitShare);

    /// <summary>
    /// The name does three jobs: key in the block cache, seed for the lit panes and roof plant, and
    /// part of the mesh names. Renaming a design therefore changes its look, and two designs with
    /// one name would share whichever shape was built first.
    /// </summary>
    public static readonly GlassDesign Admin = new("Admin", 44, 22, 4, 0.35f);
    public static readonly GlassDesign Tower = new("ResearchTower", 24, 24, 8, 0.3f);
    public static readonly GlassDesign Cafeteria = new("Cafeteria", 36, 20, 1, 0.55f);
    public static readonly GlassDesign MainLab = new("MainLab", 60, 28, 5, 0.4f);

    /// <summary>
    /// The floors stack on top of the lobby, so floor f starts at 5.4 + 4.2 * f.
    /// </summary>
    public const float FloorHeight = 4.2f, LobbyHeight = 5.4f;

    // Sizes first: the meshes below are built from them as the class starts.
    public static readonly Vector3 AnnexSize = new(10, 5.5f, 11), BoothSize = new(3.4f, 3f, 4.2f);
    public static readonly Vector3 PowerHallSize = new(30, 12, 20), TankSize = new(10, 12, 10), TentSize = new(6, 3.2f, 4);
    /// <summary>
    /// Being constants, these are folded in at compile time and may stand anywhere in the class,
    /// unlike the vectors above, which are assigned at run time in textual order.
    /// </summary>
    public const float BoomLength = 6f, MastHeight = 12f, RadioMastHeight = 42f, DomeRadius = 16f, WallHeight = 3.2f;

    /// <summary>
    /// Each cache is guarded by locking the dictionary itself, so every read or write of it has to
    /// take that lock.
    /// </summary>
    private static readonly Dictionary<string, BuildingShape> blocks = new();
    private static readonly Dictionary<int, Mesh> fences = new();
    private static readonly Dictionary<int, Mesh> walls = new();

    /// <summary>
    /// These initialisers run in the order written. If AnnexSize or another size vector were moved
    /// below the mesh that reads it, the builder would see (0, 0, 0) and the piece would collapse.
    /// </summary>
    public static readonly Mesh Annex = BuildAnnex();
    public static readonly Mesh Booth = BuildBooth();
    public static readonly Mesh BoomPost = BuildBoomPost();
    public static readonly Mesh BoomArm = BuildBoomArm();
    public static readonly Mesh FloodMast = BuildFloodMast();
    public static readonly Mesh RadioMast = BuildRadioMast();
    public static readonly Mesh Dish = BuildDish();
    public static readonly Mesh Tank = BuildTank();
    public static readonly Mesh CoolingTower = BuildCoolingTower();
    public static readonly Mesh PowerHall = BuildPowerHall();
    public static readonly Mesh Dome = BuildDome();
    public static readonly Mesh Tent = BuildTent();
    public static readonly Mesh Helix = BuildHelix();
    public static readonly Mesh BareTree = BuildBareTree();
    public static readonly Mesh PipeRack = BuildPipeRack();
    public static readonly Mesh SnowDrift = BuildSnowDrift();

    public static BuildingShape Glass(GlassDesign d)
    {
        // The build happens inside the lock, so two threads asking for the same block at once get
        // one shape; the second waits and then finds it cached.
        lock (blocks)
        {
            if (!blocks.TryGetValue(d.Name, out var shape)) blocks[d.Name] = shape = BuildGlass(d);
            return shape;
        }
    }

    /// <summary>
    /// Height to the roof line only: Admin gives 5.4 + 4 * 4.2 = 22.2 m. The parapet and roof plant
    /// rise above it.
    /// </summary>
    public static float HeightOf(GlassDesign d) => LobbyHeight + d.Floors * FloorHeight;

    /// <summary>Chain-link <paramref name="length"/> m along local X: posts every 3 m, wires, a barbed coil on top.</summary>
    public static Mesh Fence(int length)
    {
        lock (fences)
        {
            // Keyed by whole metres, so equal lengths share one mesh and each new length adds
            // another that stays for the life of the program.
            if (!fences.TryGetValue(length, out var mesh)) fences[length] = mesh = BuildFence(length);
            return mesh;
        }
    }

    /// <summary>The perimeter wall, <paramref name="length"/> m along local X, its coping and a barbed coil on top.</summary>
    public static Mesh Wall(int length)
    {
        lock (walls)
        {
            if (!walls.TryGetValue(length, out var mesh)) walls[length] = mesh = BuildWall(length);
            return mesh;
        }
    }

    /// <summary>
    /// Curtain walls: each floor a band of teal glass between white spandrels, mullions every 1.8 m, a share of
    /// the panes lit cold; a tall glass lobby with a canopy at the front; plant and a parapet on the roof.
    /// </summary>
    private static BuildingShape BuildGlass(GlassDesign d)
    {
        var body = new MeshBuilder();
        var lit = new MeshBuilder();
        // One seeded sequence drives the panes and then the roof plant. Adding a draw, or changing
        // the order of faces, floors or panes, shifts everything drawn after it.
        var rng = new Random(Seed.Of(d.Name));
        float hw = d.Width / 2, hd = d.Depth / 2, top = HeightOf(d);
        (Vector3 N, Vector3 Along, float Half, float Reach)[] faces =
        [
            (Vector3.UnitZ, Vector3.UnitX, hw, hd), (-Vector3.UnitZ, -Vector3.UnitX, hw, hd),
            (Vector3.UnitX, -Vector3.UnitZ, hd, hw), (-Vector3.UnitX, Vector3.UnitZ, hd, hw),
        ];
        // For each side, n points outwards, along runs across the wall, half is half the wall's
        // width and reach is its distance from the centre. Front and back swap the two extents
        // with the sides.
        foreach (var (n, along, half, reach) in faces)
        {
            // The pane count is rounded down and the pitch stretched to fill the wall: Admin's 44
            // m front gives 24 panes of 1.83 m. At least one column is kept, so a wall under 1.8 m
            // does not divide by zero.
            int cols = Math.Max(1, (int)(half * 2 / 1.8f));
            float pitch = half * 2 / cols;
            for (int f = 0; f < d.Floors; f++)
            {
                float y = LobbyHeight + f * FloorHeight;
                // The band covers the floor from about y + 0.97 to y + 3.65. Offsets from the wall
                // grow outwards: band 0.02, spandrel 0.05, lit pane 0.06, mullion 0.09, so each
                // layer shows in front of the one behind it.
                var band = n * (reach + 0.02f) + Vector3.UnitY * (y + FloorHeight * 0.55f);
                body.Face(band, Orient(n, along * (half - 0.05f)), Vector3.UnitY * (FloorHeight * 0.32f), LabPalette.Glass);
                // Reset for every floor of every face, so a run of lit panes never carries over to
                // the next floor or round a corner.
                bool on = false;
                for (int i = 0; i < cols; i++)
                {
                    // A pane copies its neighbour unless a 35% draw re-rolls it, which groups
                    // lights into runs of about three panes. A re-roll lights up with chance
                    // LitShare * 1.5, so 0.525 for Admin; a share above two thirds would light
                    // every one.
                    if (rng.NextDouble() < 0.35) on = rng.NextDouble() < d.LitShare * 1.5;
                    var c = n * (reach + 0.06f) + along * (-half + pitch * (i + 0.5f)) + Vector3.UnitY * (y + FloorHeight * 0.55f);
                    // Each lit pane takes its own brightness between 75% and 100%, and is 0.12 m
                    // narrower on either side than its pitch so dark glass frames it.
                    if (on) lit.Face(c, Orient(n, along * (pitch / 2 - 0.12f)), Vector3.UnitY * (FloorHeight * 0.3f), LabPalette.PanelLit * (0.75f + (float)rng.NextDouble() * 0.25f));
                    // The mullion stands on the pane's far edge, half a pitch from its centre, and
                    // is slightly taller than the band so it overlaps the band's ends.
                    body.Face(c + n * 0.03f + along * (pitch / 2), Orient(n, along * 0.07f), Vector3.UnitY * (FloorHeight * 0.34f), LabPalette.Mullion);
                }

                // The white spandrel under the band.
                body.Face(n * (reach + 0.05f) + Vector3.UnitY * (y + 0.35f), Orient(n, along * (half + 0.1f)), Vector3.UnitY * 0.4f, LabPalette.White);
            }

            // The lobby: tall glass all round the ground floor, lit.
            lit.Face(n * (reach + 0.04f) + Vector3.UnitY * (LobbyHeight / 2), Orient(n, along * (half - 0.4f)), Vector3.UnitY * (LobbyHeight / 2 - 0.5f), LabPalette.PanelLit * 0.55f);
            // The lobby's uprights follow a fixed 3 m step from the left corner and stop at least
            // 1 m short of the right one, independent of the pane pitch above.
            for (float x = -half + 3; x < half - 1; x += 3)
                body.Face(n * (reach + 0.08f) + along * x + Vector3.UnitY * (LobbyHeight / 2), Orient(n, along * 0.12f), Vector3.UnitY * (LobbyHeight / 2), LabPalette.Mullion);
        }

        // Canopy over the front doors, the parapet, roof plant and a mast.
        body.Box(new Vector3(0, LobbyHeight - 0.6f, hd + 2.5f), new Vector3(MathF.Min(d.Width * 0.4f, 14f), 0.35f, 5f), LabPalette.White, LabPalette.Snow);
        // A solid slab from top to top + 1.2, not a hollow rim, so the plant below has to rise
        // past it to be seen.
        body.Box(new Vector3(0, top + 0.6f, 0), new Vector3(d.Width + 0.3f, 1.2f, d.Depth + 0.3f), LabPalette.White, LabPalette.Snow);
        // Two units plus one for each full 400 square metres: Admin's 968 gives 4, MainLab's 1680
        // gives 6.
        int units = 2 + (int)(d.Width * d.Depth / 400);
        for (int i = 0; i < units; i++)
        {
            // Centres stay 4 m inside the roof's edges. Each unit spans top + 0.7 to top + 2.9, so
            // its lowest 0.5 m is sunk in the slab and 1.7 m shows.
            var p = new Vector3((float)(rng.NextDouble() - 0.5) * (d.Width - 8), top + 1.8f, (float)(rng.NextDouble() - 0.5) * (d.Depth - 8));
            body.Box(p, new Vector3(3f, 2.2f, 2.2f), LabPalette.Steel, LabPalette.Snow);
        }

        // The dark core behind all the facade layers; its faces lie exactly at reach, which the
        // offsets above are measured from.
        body.Box(new Vector3(0, top / 2, 0), new Vector3(d.Width, top, d.Depth), LabPalette.GlassDark, LabPalette.Roof, skipBottom: true);
        // Lit panes and lobby glass go out as a mesh of their own, apart from the body. The size
        // given is the core alone: the canopy reaches 5 m beyond it in front, and the parapet and
        // plant stand above it.
        return new BuildingShape(d.Name, body.Build("Glass_" + d.Name), lit.Build("Glass_" + d.Name + "_Lit"), new Vector3(d.Width, top, d.Depth));
    }

    /// <summary>A loading annex open at the front (+Z): two side walls, a back, a roof, hazard stripes round the opening.</summary>
    private static Mesh BuildAnnex()
    {
        var b = new MeshBuilder();
        var s = AnnexSize;
        float hw = s.X / 2, hd = s.Z / 2, t = 0.5f;
        b.Box(new Vector3(-hw + t / 2, s.Y / 2, 0), new Vector3(t, s.Y, s.Z), LabPalette.Concrete, LabPalette.Snow);
        b.Box(new Vector3(hw - t / 2, s.Y / 2, 0), new Vector3(t, s.Y, s.Z), LabPalette.Concrete, LabPalette.Snow);
        b.Box(new Vector3(0, s.Y / 2, -hd + t / 2), new Vector3(s.X, s.Y, t), LabPalette.Concrete, LabPalette.Snow);
        // The roof's top is level with AnnexSize.Y, so the slab hangs 0.6 m down into the bay and
        // 0.2 m out on each side.
        b.Box(new Vector3(0, s.Y - 0.3f, 0), new Vector3(s.X + 0.4f, 0.6f, s.Z + 0.4f), LabPalette.White, LabPalette.Snow);
        // Inside: a dark floor and a lit strip so the bay reads when the door is up.
        b.Face(new Vector3(0, 0.02f, 0), new Vector3(0, 0, hd - t), new Vector3(hw - t, 0, 0), LabPalette.ConcreteDark);
        // Eight stripes of 0.7 m cover the 5.5 m wall ends, and their 0.5 m width matches the wall
        // thickness. The count is fixed, so a change to AnnexSize.Y needs a new one.
        for (int i = 0; i < 8; i++)
        {
            float y = i * 0.7f;
            var col = i % 2 == 0 ? LabPalette.HazardYellow : LabPalette.HazardBlack;
            foreach (float x in new[] { -hw + 0.25f, hw - 0.25f })
                b.Face(new Vector3(x, y + 0.35f, hd + 0.01f), new Vector3(0.25f, 0, 0), new Vector3(0, 0.35f, 0), col);
        }

        return b.Build("Annex");
    }

    private static Mesh BuildBooth()
    {
        var b = new MeshBuilder();
        var s = BoothSize;
        // Same four-sided table as in BuildGlass: one window per wall, from 1.3 to 2.5 m up,
        // stopping 0.3 m short of each corner.
        foreach (var (n, along, half, reach) in new[] { (Vector3.UnitZ, Vector3.UnitX, s.X / 2, s.Z / 2), (-Vector3.UnitZ, -Vector3.UnitX, s.X / 2, s.Z / 2), (Vector3.UnitX, -Vector3.UnitZ, s.Z / 2, s.X / 2), (-Vector3.UnitX, Vector3.UnitZ, s.Z / 2, s.X / 2) })
            b.Face(n * (reach + 0.02f) + Vector3.UnitY * 1.9f, Orient(n, along * (half - 0.3f)), Vector3.UnitY * 0.6f, LabPalette.Glass);
        // The roof lies on top of BoothSize.Y, so the finished booth is 3.4 m high and overhangs
        // the walls by 0.6 m.
        b.Box(new Vector3(0, s.Y + 0.2f, 0), new Vector3(s.X + 1.2f, 0.4f, s.Z + 1.2f), LabPalette.HazardYellow, LabPalette.Snow);
        b.Box(new Vector3(0, s.Y / 2, 0), new Vector3(s.X, s.Y, s.Z), LabPalette.White, LabPalette.White, skipBottom: true);
        return b.Build("Booth");
    }

    private static Mesh BuildBoomPost()
    {
        var b = new MeshBuilder();
        b.Box(new Vector3(0, 0.55f, 0), new Vector3(0.6f, 1.1f, 0.6f), LabPalette.HazardYellow, LabPalette.HazardBlack);
        // This housing sits on the -X side of the post, opposite the direction in which the arm
        // extends.
        b.Box(new Vector3(-0.5f, 1f, 0), new Vector3(0.6f, 0.45f, 0.45f), LabPalette.SteelDark);
        return b.Build("BoomPost");
    }

    /// <summary>The boom's arm from its pivot along +X, striped red and white.</summary>
    private static Mesh BuildBoomArm()
    {
        var b = new MeshBuilder();
        for (int i = 0; i < 8; i++)
        {
            // Segment centres run from 0.375 to 5.625, so the arm fills exactly 0 to BoomLength.
            // The pivot stays at the origin, centred in the arm's height, so rotating the mesh
            // about its origin swings the arm.
            float x = (i + 0.5f) * BoomLength / 8;
            b.Box(new Vector3(x, 0, 0), new Vector3(BoomLength / 8, 0.16f, 0.12f), i % 2 == 0 ? LabPalette.Warning * 0.8f : LabPalette.White);
        }

        return b.Build("BoomArm");
    }

    private static Mesh BuildFloodMast()
    {
        var b = new MeshBuilder();
        b.Box(new Vector3(0, 0.3f, 0), new Vector3(1f, 0.6f, 1f), LabPalette.Concrete);
        // Left uncapped because the base block hides its foot and the crossbar its top.
        b.Cylinder(new Vector3(0, MastHeight / 2, 0), Vector3.UnitY, 0.16f, MastHeight, 6, LabPalette.Steel, capped: false);
        b.Box(new Vector3(0, MastHeight, 0), new Vector3(2.4f, 0.2f, 0.3f), LabPalette.SteelDark);
        foreach (float x in new[] { -0.9f, -0.3f, 0.3f, 0.9f })
            b.Box(new Vector3(x, MastHeight + 0.35f, 0.15f), new Vector3(0.5f, 0.5f, 0.3f), LabPalette.SteelDark, LabPalette.Floodlight);
        return b.Build("FloodMast");
    }

    private static Mesh BuildRadioMast()
    {
        var b = new MeshBuilder();
        float h = RadioMastHeight;
        foreach (var (x, z) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
        {
            var foot = new Vector3(x * 2.2f, 0, z * 2.2f);
            var head = new Vector3(x * 0.5f, h, z * 0.5f);
            // The cylinder is placed by its midpoint, a unit axis and a length, so the leaning leg
            // is turned from its two end points into those three.
            var axis = Vector3.Normalize(head - foot);
            b.Cylinder((foot + head) / 2, axis, 0.14f, (head - foot).Length(), 4, LabPalette.Warning * 0.75f, capped: false);
        }

        for (float y = 4; y < h; y += 5)
        {
            // Follows the legs inwards from 2.2 at the ground to 0.5 at the top: at y = 4 it gives
            // 2.04, at y = 39 it gives 0.62. The 1.7 is the difference of those two, so change
            // them together or the braces leave the legs.
            float r = 2.2f - 1.7f * y / h;
            b.Box(new Vector3(0, y, r), new Vector3(r * 2, 0.12f, 0.12f), LabPalette.White);
            b.Box(new Vector3(0, y, -r), new Vector3(r * 2, 0.12f, 0.12f), LabPalette.White);
            b.Box(new Vector3(r, y, 0), new Vector3(0.12f, 0.12f, r * 2), LabPalette.White);
            b.Box(new Vector3(-r, y, 0), new Vector3(0.12f, 0.12f, r * 2), LabPalette.White);
        }

        b.Box(new Vector3(0, 0.4f, 0), new Vector3(6, 0.8f, 6), LabPalette.Concrete, LabPalette.Snow);
        return b.Build("RadioMast");
    }

    private static Mesh BuildDish()
    {
        var b = new MeshBuilder();
        b.Box(new Vector3(0, 1.5f, 0), new Vector3(0.8f, 3f, 0.8f), LabPalette.Steel);
        // Applies to shapes added from here on, so the post already added stays upright. The
        // rotation comes first, about the dish's own origin, and then the lift to the post's head;
        // reversed, the dish would swing away from the post.
        b.Placement = Matrix4x4.CreateRotationX(-0.7f) * Matrix4x4.CreateTranslation(0, 3.4f, 0);
        // The narrow end is at the bottom, so the cone widens from 0.4 to 3.2 m and opens along
        // the tilted axis.
        b.Cone(new Vector3(0, -0.4f, 0), 0.4f, 3.2f, 1.2f, 14, LabPalette.White, skipBottom: false);
        b.Cylinder(new Vector3(0, 1.6f, 0), Vector3.UnitY, 0.06f, 2.6f, 4, LabPalette.SteelDark, capped: false);
        b.Placement = Matrix4x4.Identity;
        return b.Build("Dish");
    }

    private static Mesh BuildTank()
    {
        var b = new MeshBuilder();
        // The shell leaves out the top 2 m, which the two roof cones fill with 1.4 and 0.6,
        // bringing the whole to TankSize.Y.
        float r = TankSize.X / 2, h = TankSize.Y - 2;
        b.Cylinder(new Vector3(0, h / 2, 0), Vector3.UnitY, r, h, 16, LabPalette.White, capped: false);
        b.Cylinder(new Vector3(0, h * 0.7f, 0), Vector3.UnitY, r + 0.03f, 0.8f, 16, LabPalette.Biohazard, capped: false);
        b.Cone(new Vector3(0, h, 0), r, r * 0.5f, 1.4f, 16, LabPalette.WhiteShade);
        b.Cone(new Vector3(0, h + 1.4f, 0), r * 0.5f, 0.5f, 0.6f, 16, LabPalette.Snow);
        b.Box(new Vector3(0, h / 2, r + 0.25f), new Vector3(0.6f, h, 0.1f), LabPalette.SteelDark);
        return b.Build("Tank");
    }

    private static Mesh BuildCoolingTower()
    {
        var b = new MeshBuilder();
        (float R, float Y)[] rings = [(13f, 0f), (10.5f, 8f), (8.6f, 18f), (8.4f, 24f), (9.2f, 30f)];
        // Five rings make four stacked frustums, each starting at the radius and height where the
        // last ended, so the shell has no gaps. The waist is 8.4 m at y = 24, flaring to 9.2 at
        // the rim.
        for (int i = 0; i + 1 < rings.Length; i++)
            b.Cone(new Vector3(0, rings[i].Y, 0), rings[i].R, rings[i + 1].R, rings[i + 1].Y - rings[i].Y, 20, Color.Lerp(LabPalette.Concrete, LabPalette.White, i * 0.2f));
        b.Cylinder(new Vector3(0, 29.6f, 0), Vector3.UnitY, 9.25f, 0.8f, 20, LabPalette.ConcreteDark, capped: false);
        return b.Build("CoolingTower");
    }

    private static Mesh BuildPowerHall()
    {
        var b = new MeshBuilder();
        var s = PowerHallSize;
        // Louvred vents along the sides, two stacks, hazard stripes by the doors.
        foreach (float side in new[] { -1f, 1f })
            for (float x = -s.X / 2 + 3; x < s.X / 2 - 2; x += 4)
                b.Face(new Vector3(x, 8f, side * (s.Z / 2 + 0.03f)), new Vector3(side * 1.2f, 0, 0), new Vector3(0, 1.2f, 0), LabPalette.SteelDark);
        b.Face(new Vector3(0, 2.5f, s.Z / 2 + 0.04f), new Vector3(3f, 0, 0), new Vector3(0, 2.5f, 0), LabPalette.HazardBlack);
        // The stacks are 12 m long and centred 6 m above the roof, so they start exactly on it and
        // end at twice the hall's height.
        foreach (float x in new[] { -8f, 6f })
            b.Cylinder(new Vector3(x, s.Y + 6, -3), Vector3.UnitY, 1.1f, 12, 10, LabPalette.White, LabPalette.SteelDark);
        b.Box(new Vector3(0, s.Y / 2, 0), new Vector3(s.X, s.Y, s.Z), LabPalette.Concrete, LabPalette.Snow, skipBottom: true);
        return b.Build("PowerHall");
    }

    private static Mesh BuildDome()
    {
        var b = new MeshBuilder();
        float r = DomeRadius, y = 4;
        b.Cylinder(new Vector3(0, 2, 0), Vector3.UnitY, r, 4, 24, LabPalette.ConcreteDark, capped: false);
        // Radii as shares of the dome's, which have to fall from ring to ring and stay below 1: a
        // larger one would make a ring sink, and one above 1 would give NaN.
        float[] rings = [0.97f, 0.88f, 0.74f, 0.55f, 0.3f, 0.05f];
        float prev = r;
        for (int i = 0; i < rings.Length; i++)
        {
            // On a sphere the height at share c is r * sqrt(1 - c * c); the rise is the difference
            // between this ring's height and the last one's. The first gives 16 * 0.243 = 3.9 m,
            // and all six add up to just under 16. The Max keeps a rounding error from putting a
            // negative number under the root.
            float next = r * rings[i], rise = r * (MathF.Sqrt(1 - rings[i] * rings[i]) - MathF.Sqrt(MathF.Max(0, 1 - prev / r * (prev / r))));
            b.Cone(new Vector3(0, y, 0), prev, next, rise, 24, Color.Lerp(LabPalette.White, LabPalette.Snow, i / 5f));
            y += rise;
            prev = next;
        }

        b.Face(new Vector3(0, 3.5f, r + 0.05f), new Vector3(2.5f, 0, 0), new Vector3(0, 1.5f, 0), LabPalette.HazardYellow);
        return b.Build("ContainmentDome");
    }

    private static Mesh BuildTent()
    {
        var b = new MeshBuilder();
        var s = TentSize;
        float hw = s.X / 2, hd = s.Z / 2;
        // Corners are listed anticlockwise as seen from outside in the calls below, which turns
        // each panel outwards; reversing one would turn it inwards.
        Vector3 fl = new(-hw, 0, hd), fr = new(hw, 0, hd), fa = new(0, s.Y, hd), bl = new(-hw, 0, -hd), br = new(hw, 0, -hd), ba = new(0, s.Y, -hd);
        b.Triangle(fl, fr, fa, LabPalette.Tent);
        b.Triangle(br, bl, ba, LabPalette.Tent);
        b.Quad(fl, fa, ba, bl, LabPalette.Tent);
        b.Quad(fa, fr, br, ba, LabPalette.Tent);
        // An orange band and a red cross on the door flap.
        b.Face(new Vector3(0, 1.2f, hd + 0.02f), new Vector3(0.25f, 0, 0), new Vector3(0, 0.7f, 0), LabPalette.TentStripe);
        // Lies 0.01 m in front of the upright bar, so the two do not share a plane where they
        // cross.
        b.Face(new Vector3(0, 1.2f, hd + 0.03f), new Vector3(0.7f, 0, 0), new Vector3(0, 0.25f, 0), LabPalette.TentStripe);
        return b.Build("Tent");
    }

    /// <summary>The campus emblem: two strands twisting round each other with rungs between, on a plinth.</summary>
    private static Mesh BuildHelix()
    {
        var b = new MeshBuilder();
        b.Cylinder(new Vector3(0, 0.5f, 0), Vector3.UnitY, 3f, 1f, 12, LabPalette.ConcreteDark, LabPalette.Snow);
        const int steps = 24;
        for (int i = 0; i < steps; i++)
        {
            // Each step turns 0.45 rad, about 26 degrees, and climbs 0.5 m, so 24 steps make some
            // 1.65 turns and end at 13.1 m. The second strand is the first mirrored through the
            // axis.
            float a = i * 0.45f, y = 1.6f + i * 0.5f;
            var p = new Vector3(MathF.Cos(a), 0, MathF.Sin(a)) * 1.6f + Vector3.UnitY * y;
            var q = new Vector3(-MathF.Cos(a), 0, -MathF.Sin(a)) * 1.6f + Vector3.UnitY * y;
            b.Box(p, new Vector3(0.5f, 0.5f, 0.5f), LabPalette.Steel);
            b.Box(q, new Vector3(0.5f, 0.5f, 0.5f), LabPalette.Biohazard);
            // The strands are 3.2 m apart and the rung is 3 m long, so its open ends stop inside
            // the 0.5 m blocks.
            if (i % 2 == 0) b.Cylinder((p + q) / 2, Vector3.Normalize(q - p), 0.1f, 3f, 4, LabPalette.White, capped: false);
        }

        return b.Build("Helix");
    }

    private static Mesh BuildBareTree()
    {
        var b = new MeshBuilder();
        b.Cylinder(new Vector3(0, 2.2f, 0), Vector3.UnitY, 0.2f, 4.4f, 5, LabPalette.Bark, capped: false);
        (float Yaw, float Tilt, float Y, float L)[] branches = [(0.3f, 0.7f, 2.6f, 2.6f), (2.2f, 0.6f, 3.2f, 2.2f), (4.1f, 0.8f, 3.8f, 2f), (5.4f, 0.5f, 4.2f, 1.6f)];
        foreach (var (yaw, tilt, y, l) in branches)
        {
            // Yaw turns round the trunk and tilt leans away from vertical; the result already has
            // length 1. The centre is moved half a length along it, so the branch starts on the
            // trunk's axis at height y.
            var dir = new Vector3(MathF.Sin(yaw) * MathF.Sin(tilt), MathF.Cos(tilt), MathF.Cos(yaw) * MathF.Sin(tilt));
            b.Cylinder(new Vector3(0, y, 0) + dir * (l / 2), dir, 0.08f, l, 4, LabPalette.Bark, capped: false);
        }

        b.Disc(new Vector3(0, 0.02f, 0), new Vector2(1.6f, 1.6f), 8, LabPalette.Snow, LabPalette.Frost);
        return b.Build("BareTree");
    }

    private static Mesh BuildPipeRack()
    {
        var b = new MeshBuilder();
        // The pipes run 0.5 m past the outer posts at each end, so racks set 16 m apart along X
        // join into one line.
        const float len = 16;
        foreach (float x in new[] { -7.5f, -2.5f, 2.5f, 7.5f })
        {
            b.Box(new Vector3(x, 2, -1), new Vector3(0.25f, 4, 0.25f), LabPalette.SteelDark);
            b.Box(new Vector3(x, 2, 1), new Vector3(0.25f, 4, 0.25f), LabPalette.SteelDark);
            b.Box(new Vector3(x, 4, 0), new Vector3(0.25f, 0.25f, 2.2f), LabPalette.SteelDark);
        }

        // Heights are paired with radii so that all the undersides lie level at 4.2 m, just over
        // the crossbeams: 4.5 - 0.3 and 4.45 - 0.25.
        foreach (var (z, y, r, c) in new[] { (-0.6f, 4.5f, 0.3f, LabPalette.Steel), (0.1f, 4.45f, 0.25f, LabPalette.Biohazard), (0.7f, 4.5f, 0.3f, LabPalette.White) })
            b.Cylinder(new Vector3(0, y, z), Vector3.UnitX, r, len, 6, c, capped: false);
        return b.Build("PipeRack");
    }

    private static Mesh BuildSnowDrift()
    {
        var b = new MeshBuilder();
        b.Blob(new Vector3(0, 0, 0), new Vector3(3f, 0.7f, 1.6f), LabPalette.Snow, LabPalette.SnowShade);
        return b.Build("SnowDrift");
    }

    private static Mesh BuildFence(int length)
    {
        var b = new MeshBuilder();
        float half = length / 2f;
        const float h = 3.2f;
        // Whole 3 m bays plus one post, with the spacing then stretched to reach both ends: 12 m
        // gets 5 posts 3 m apart, 10 m gets 4 posts 3.33 m apart. The minimum of two keeps the
        // division below from hitting zero.
        int posts = Math.Max(2, length / 3 + 1);
        for (int i = 0; i < posts; i++)
        {
            float x = -half + i * length / (float)(posts - 1);
            b.Box(new Vector3(x, h / 2, 0), new Vector3(0.12f, h, 0.12f), LabPalette.Steel);
        }

        foreach (float y in new[] { 0.15f, h - 0.1f })
        {
            b.Face(new Vector3(0, y, 0.04f), new Vector3(half, 0, 0), new Vector3(0, 0.05f, 0), LabPalette.Steel);
            // Same rail from behind: swapping the two vectors reverses their cross product, so
            // this face looks towards -Z.
            b.Face(new Vector3(0, y, -0.04f), new Vector3(0, 0.05f, 0), new Vector3(half, 0, 0), LabPalette.Steel);
        }

        // The mesh as fine wires, front and back, and the coil of razor wire along the top.
        for (float x = -half + 0.4f; x < half; x += 0.8f)
        {
            b.Face(new Vector3(x, h / 2, 0.02f), new Vector3(0.015f, 0, 0), new Vector3(0, h / 2 - 0.1f, 0), LabPalette.SteelDark);
            b.Face(new Vector3(x, h / 2, -0.02f), new Vector3(0, h / 2 - 0.1f, 0), new Vector3(0.015f, 0, 0), LabPalette.SteelDark);
        }

        // A five-sided tube along the whole length with open ends, so neighbouring sections run on
        // from each other.
        b.Cylinder(new Vector3(0, h + 0.3f, 0), Vector3.UnitX, 0.28f, length, 5, LabPalette.Steel, capped: false);
        return b.Build("ChainLink_" + length);
    }

    private static Mesh BuildWall(int length)
    {
        var b = new MeshBuilder();
        // Signs start 10 m from the left end and stop 5 m before the right: 40 m gets them at -10
        // and 10, and 15 m or less gets none. Each is set on both sides, its X vector negated at
        // the back to face outwards.
        float half = length / 2f, h = WallHeight;
        b.Box(new Vector3(0, h + 0.1f, 0), new Vector3(length, 0.2f, 0.9f), LabPalette.WhiteShade, LabPalette.Snow);
        b.Cylinder(new Vector3(0, h + 0.5f, 0), Vector3.UnitX, 0.3f, length, 5, LabPalette.Steel, capped: false);
        // Warning signs every 20 m.
        for (float x = -half + 10; x < half - 5; x += 20)
            foreach (float s in new[] { -1f, 1f })
                b.Face(new Vector3(x, 2f, s * 0.42f), new Vector3(s * 0.5f, 0, 0), new Vector3(0, 0.5f, 0), LabPalette.HazardYellow);
        b.Box(new Vector3(0, h / 2, 0), new Vector3(length, h, 0.8f), LabPalette.Concrete, LabPalette.Concrete, skipBottom: true);
        return b.Build("PerimeterWall_" + length);
    }

    /// <summary>
    /// Chooses the sign of u so that a face with u first and the vertical second looks along
    /// normal. For normal +Z, X crossed with Y is +Z, so +X is kept and -X is flipped; a dot
    /// product of zero leaves u as it is.
    /// </summary>
    private static Vector3 Orient(Vector3 normal, Vector3 u) =>
        Vector3.Dot(Vector3.Cross(u, Vector3.UnitY), normal) >= 0 ? u : -u;
}
