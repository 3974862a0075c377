/*
 * Builds four drivable cars and two wrecks from boxes, frustums, cylinders and flat faces, with y
 * = 0 on the road and +Z forward. For a car, a Build method fills separate MeshBuilders for the
 * body, the headlamps, the tail lamps and any glowing extras, then packs the meshes into a
 * CarShape with its wheel measurements. Three of the cars and the wrecked sedan start from
 * DrawSedan, which turns one Sedan record into a shell, while the truck and the van are laid out
 * by hand. These results are static fields made once at class initialisation; wheels are made on
 * demand by Wheel and kept in a shared dictionary, and shadows are made afresh on each call.
 */
using System.Numerics;
using DeadlockDrive.Game.Art.Palette;
using DeadlockDrive.Platform.Rendering;

namespace DeadlockDrive.Game.Art.Meshes;

/// <summary>
/// The four player cars and the wrecks left in the streets. Each player car has one unmistakable mark
/// seen from behind and above: the taxi's yellow and roof sign, the police car's two-tone and light bar,
/// the sports car's low red wedge and wing, the truck's height, bed and roof lamps.
/// </summary>
public static class CarMeshes
{
    private static readonly Dictionary<(float, float), Mesh> wheels = new();

    public static readonly Color TaxiYellow = Color.Hex(0xffb000);
    public static readonly Color PoliceBlack = Color.Hex(0x15171c);
    public static readonly Color PoliceWhite = Color.Hex(0xe8e8ea);
    public static readonly Color SportRed = Color.Hex(0xd0161c);
    public static readonly Color TruckOlive = Color.Hex(0x46522e);
    /// <summary>
    /// The colours of the glowing extras are used twice, once to paint the part and once in the
    /// Extras pair beside its mesh, so sharing the field keeps the two equal.
    /// </summary>
    public static readonly Color LightBarRed = Color.Hex(0xff1a1a);
    public static readonly Color LightBarBlue = Color.Hex(0x1a5cff);
    public static readonly Color TaxiSign = Color.Hex(0xfff0b0);
    public static readonly Color RoofLamp = Color.Hex(0xffb030);

    /// <summary>
    /// Static fields are initialised in textual order and the Build methods read the colours above.
    /// Moved above those colours, a car would be built while they still held their default value.
    /// </summary>
    public static readonly CarShape Taxi = BuildTaxi();
    public static readonly CarShape Police = BuildPolice();
    public static readonly CarShape Sport = BuildSport();
    public static readonly CarShape Truck = BuildTruck();

    public static readonly Mesh WreckSedan = BuildWreckSedan();
    public static readonly Mesh WreckVan = BuildWreckVan();

    /// <summary>Sizes of the wrecks' bodies for their colliders.</summary>
    public static readonly Vector3 WreckSedanSize = new(1.85f, 1.3f, 4.5f);
    /// <summary>
    /// Kept in step by hand with BuildWreckVan: its two boxes span 2 across, z from -2.5 to 2.5 and
    /// reach up to 2.3. The sedan's size likewise repeats the width, roof and length given in
    /// BuildWreckSedan, leaving out the bumpers, which stick out 0.13 at each end.
    /// </summary>
    public static readonly Vector3 WreckVanSize = new(2f, 2.3f, 5f);

    /// <summary>A soft dark patch on the road under a car of the given size: the car sits on the street, not above it.</summary>
    public static Mesh ContactShadow(Vector3 size)
    {
        var b = new MeshBuilder();
        // The disc takes radii, so 0.62 and 0.58 of the full size reach past the body, whose half
        // size would be 0.5: a width of 1.85 gives a radius of about 1.15 against a half width of
        // 0.925. The lift of 0.03 keeps it from fighting with the road in the depth buffer.
        b.Disc(new Vector3(0, 0.03f, 0), new Vector2(size.X * 0.62f, size.Z * 0.58f), 16, Color.Black, NightPalette.AsphaltWet);
        return b.Build("CarShadow");
    }

    /// <summary>A tyre on a spoked rim, axle along X, so the turning and steering show.</summary>
    public static Mesh Wheel(float radius, float width)
    {
        // The key is the exact pair of floats, so cars with equal wheel measurements share one
        // mesh.
        if (wheels.TryGetValue((radius, width), out var mesh)) return mesh;
        var b = new MeshBuilder();
        // Twelve facets keep the tyre round while it turns; the rim inside it shows only its faces.
        b.Cylinder(Vector3.Zero, Vector3.UnitX, radius, width, 12, NightPalette.Rubber);
        // Each inner part is a little wider than the one around it (rim +0.02, spokes +0.05, hub
        // +0.07), so its faces stand in front instead of lying in the same plane as the tyre's
        // sides.
        b.Cylinder(Vector3.Zero, Vector3.UnitX, radius * 0.62f, width + 0.02f, 8, NightPalette.MetalDark, NightPalette.Chrome);
        for (int i = 0; i < 5; i++)
        {
            // Turns the next spoke about the axle in steps of a fifth of a turn, 72 degrees. The
            // box runs from 0.07 to 0.57 of the radius, so it starts inside the hub (0.16) and
            // ends inside the rim (0.62).
            b.Placement = Matrix4x4.CreateRotationX(MathF.Tau * i / 5);
            b.Box(new Vector3(0, 0, radius * 0.32f), new Vector3(width + 0.05f, radius * 0.14f, radius * 0.5f), NightPalette.MetalDark);
        }

        // Placement applies to every shape added after it is set, so it is put back before the
        // hub; otherwise the hub would take the last spoke's turn.
        b.Placement = Matrix4x4.Identity;
        b.Cylinder(Vector3.Zero, Vector3.UnitX, radius * 0.16f, width + 0.07f, 6, NightPalette.Chrome);
        // The name rounds to two decimals while the key does not, so two nearly equal wheels can
        // be separate meshes with the same name.
        mesh = b.Build($"Wheel_{radius:0.00}_{width:0.00}");
        wheels[(radius, width)] = mesh;
        return mesh;
    }

    /// <summary>The measurements every sedan-like body is drawn from.</summary>
    private readonly record struct Sedan(float Length, float Width, float Bottom, float Belt, float Roof, float CabinLength, float CabinShift);

    /// <summary>
    /// Adds the shared shell to builders owned by the caller, who adds the details and calls Build.
    /// Head and tail lamps go to their own builders so they can become separate meshes; the same
    /// builder may be passed for both.
    /// </summary>
    private static void DrawSedan(MeshBuilder body, MeshBuilder head, MeshBuilder tail, Sedan s, Color paint, Color roof)
    {
        float hl = s.Length / 2, hw = s.Width / 2;
        body.Box(new Vector3(0, (s.Bottom + s.Belt) / 2, 0), new Vector3(s.Width, s.Belt - s.Bottom, s.Length), paint);
        // The glass stops 0.06 below the roof height to leave room for the roof slab. With the
        // taxi's numbers it rises from 0.98 to 1.44 and the slab fills 1.44 to 1.5. The top is
        // moved back by 0.1, and the slab below uses the same offset to stay centred on it.
        body.Frustum(new Vector3(0, s.Belt, s.CabinShift), new Vector2(s.Width - 0.14f, s.CabinLength),
            new Vector2(s.Width - 0.4f, s.CabinLength - 1f), s.Roof - s.Belt - 0.06f, -0.1f, NightPalette.Glass, NightPalette.Glass);
        body.Box(new Vector3(0, s.Roof - 0.03f, s.CabinShift - 0.1f), new Vector3(s.Width - 0.36f, 0.06f, s.CabinLength - 0.95f), roof);

        // Bumpers, grille, sills.
        var trim = NightPalette.MetalDark;
        // A bumper reaches 0.13 beyond the body and overlaps it by 0.01, so no gap shows. Both
        // ends together add 0.26, which fits in the 0.28 that the taxi and the sports car add to
        // their length.
        body.Box(new Vector3(0, s.Bottom + 0.1f, hl + 0.06f), new Vector3(s.Width + 0.04f, 0.2f, 0.14f), trim);
        body.Box(new Vector3(0, s.Bottom + 0.1f, -hl - 0.06f), new Vector3(s.Width + 0.04f, 0.2f, 0.14f), trim);
        body.Box(new Vector3(0, s.Belt - 0.18f, hl + 0.01f), new Vector3(s.Width * 0.4f, 0.16f, 0.04f), NightPalette.Rubber);

        // Lamps.
        float lampY = s.Belt - 0.13f;
        foreach (float side in new[] { -1f, 1f })
        {
            // The lamps stand 0.04 proud of the body's end, since a lamp flush with the paint
            // would fight with it in the depth buffer.
            head.Box(new Vector3(side * (hw - 0.28f), lampY, hl + 0.015f), new Vector3(0.36f, 0.13f, 0.05f), NightPalette.Headlight);
            tail.Box(new Vector3(side * (hw - 0.25f), lampY + 0.02f, -hl - 0.015f), new Vector3(0.42f, 0.12f, 0.05f), NightPalette.TailLight);
        }
    }

    private static CarShape BuildTaxi()
    {
        var s = new Sedan(4.6f, 1.85f, 0.36f, 0.98f, 1.5f, 2.5f, -0.2f);
        var body = new MeshBuilder();
        var head = new MeshBuilder();
        var tail = new MeshBuilder();
        DrawSedan(body, head, tail, s, TaxiYellow, TaxiYellow);

        // The checker band down both sides.
        foreach (float side in new[] { -1f, 1f })
        {
            // 24 squares of 0.15 make a band 3.6 long, from z = -1.8 to 1.8; the extra 0.075 moves
            // each centre to the middle of its square.
            for (int i = 0; i < 24; i++)
            {
                for (int row = 0; row < 2; row++)
                {
                    // Adding the row shifts the second row by one square, so squares that touch
                    // along an edge always differ: column 0 is dark below and white above, column
                    // 1 the reverse.
                    var col = (i + row) % 2 == 0 ? NightPalette.Rubber : NightPalette.HazardWhite;
                    var c = new Vector3(side * (s.Width / 2 + 0.01f), s.Belt - 0.3f + row * 0.1f, -1.8f + i * 0.15f + 0.075f);
                    // The sign follows the side so that the face winds outwards. On the right, -u
                    // is -Z, and -Z cross +Y gives +X; on the left both signs turn over. Without
                    // it one side's band would face into the car.
                    var u = new Vector3(0, 0, 0.075f * side);
                    body.Face(c, -u, new Vector3(0, 0.05f, 0), col);
                }
            }
        }

        var sign = new MeshBuilder();
        sign.Frustum(new Vector3(0, s.Roof, -0.25f), new Vector2(0.75f, 0.32f), new Vector2(0.65f, 0.18f), 0.24f, 0f, TaxiSign, TaxiSign);
        // The last five numbers are wheel radius, wheel width, wheelbase, track and body bottom.
        // The body box has no wheel arches, so the track must push the wheels out through its
        // sides: 1.72 / 2 + 0.26 / 2 = 0.99 against a half width of 0.925. The height includes the
        // sign's 0.24.
        return new CarShape("Taxi", body.Build("Car_Taxi"), head.Build("Car_Taxi_Head"), tail.Build("Car_Taxi_Tail"),
            [(sign.Build("Car_Taxi_Sign"), TaxiSign)], new Vector3(s.Width, s.Roof + 0.24f, s.Length + 0.28f), 0.36f, 0.26f, 2.7f, 1.72f, s.Bottom);
    }

    private static CarShape BuildPolice()
    {
        var s = new Sedan(4.85f, 1.9f, 0.36f, 0.98f, 1.5f, 2.6f, -0.25f);
        var body = new MeshBuilder();
        var head = new MeshBuilder();
        var tail = new MeshBuilder();
        DrawSedan(body, head, tail, s, PoliceBlack, PoliceWhite);

        // White doors: the two-tone that says police from any angle.
        foreach (float side in new[] { -1f, 1f })
        {
            // Centred on the cabin and kept inside the side panel: with these numbers the patch
            // spans 0.44 to 0.96 in height, within the body's 0.36 to 0.98, and z from -1.5 to 1.
            var c = new Vector3(side * (s.Width / 2 + 0.01f), (s.Bottom + s.Belt) / 2 + 0.03f, s.CabinShift);
            var u = new Vector3(0, 0, (s.CabinLength / 2 - 0.05f) * side);
            body.Face(c, -u, new Vector3(0, (s.Belt - s.Bottom) / 2 - 0.05f, 0), PoliceWhite);
        }

        // A push bar.
        body.Box(new Vector3(0, s.Bottom + 0.3f, s.Length / 2 + 0.2f), new Vector3(1.1f, 0.5f, 0.08f), NightPalette.Rubber);
        body.Box(new Vector3(0, s.Roof + 0.05f, -0.35f), new Vector3(1.3f, 0.1f, 0.3f), NightPalette.MetalDark);
        // One builder per colour, so each half of the light bar becomes a mesh of its own that can
        // be switched separately. They sink 0.01 into the dark base, leave a gap of 0.16 in the
        // middle, and end at roof + 0.23, the height given to CarShape.
        var red = new MeshBuilder();
        var blue = new MeshBuilder();
        red.Box(new Vector3(-0.36f, s.Roof + 0.16f, -0.35f), new Vector3(0.56f, 0.14f, 0.26f), LightBarRed);
        blue.Box(new Vector3(0.36f, s.Roof + 0.16f, -0.35f), new Vector3(0.56f, 0.14f, 0.26f), LightBarBlue);
        return new CarShape("Police", body.Build("Car_Police"), head.Build("Car_Police_Head"), tail.Build("Car_Police_Tail"),
            [(red.Build("Car_Police_BarRed"), LightBarRed), (blue.Build("Car_Police_BarBlue"), LightBarBlue)],
            new Vector3(s.Width, s.Roof + 0.23f, s.Length + 0.45f), 0.37f, 0.26f, 2.85f, 1.76f, s.Bottom);
    }

    private static CarShape BuildSport()
    {
        var s = new Sedan(4.35f, 1.98f, 0.3f, 0.72f, 1.12f, 1.95f, -0.4f);
        var body = new MeshBuilder();
        var head = new MeshBuilder();
        var tail = new MeshBuilder();
        DrawSedan(body, head, tail, s, SportRed, SportRed);

        // A sloping nose, side intakes, twin stripes and a wing.
        body.Frustum(new Vector3(0, s.Belt, 1.25f), new Vector2(s.Width - 0.1f, 1.7f), new Vector2(s.Width - 0.3f, 1.2f), 0.06f, 0.2f, SportRed, SportRed);
        var stripe = NightPalette.HazardWhite;
        foreach (float x in new[] { -0.2f, 0.2f })
        {
            // Three strips per stripe, each 0.005 above the surface it lies on: the nose (0.06
            // over the belt), the roof and the rear deck. The first direction is Z and the second
            // X because Z cross X points up; swapped, the strips would face down.
            body.Face(new Vector3(x, s.Belt + 0.065f, 1.3f), new Vector3(0, 0, 0.8f), new Vector3(0.09f, 0, 0), stripe);
            body.Face(new Vector3(x, s.Roof + 0.005f, s.CabinShift - 0.1f), new Vector3(0, 0, 0.45f), new Vector3(0.09f, 0, 0), stripe);
            body.Face(new Vector3(x, s.Belt + 0.005f, -1.75f), new Vector3(0, 0, 0.4f), new Vector3(0.09f, 0, 0), stripe);
        }

        foreach (float side in new[] { -1f, 1f })
            body.Box(new Vector3(side * (s.Width / 2 + 0.005f), s.Belt - 0.2f, -0.75f), new Vector3(0.02f, 0.16f, 0.7f), NightPalette.Rubber);
        foreach (float x in new[] { -0.6f, 0.6f })
            body.Box(new Vector3(x, s.Belt + 0.15f, -2f), new Vector3(0.06f, 0.3f, 0.1f), NightPalette.Rubber);
        // The wing's top is at belt + 0.345 = 1.065, below the roof at 1.12, so the roof alone
        // sets the height in CarShape.
        body.Box(new Vector3(0, s.Belt + 0.32f, -2.02f), new Vector3(s.Width - 0.1f, 0.05f, 0.36f), NightPalette.Rubber);
        return new CarShape("Sport", body.Build("Car_Sport"), head.Build("Car_Sport_Head"), tail.Build("Car_Sport_Tail"), [],
            new Vector3(s.Width, s.Roof, s.Length + 0.28f), 0.34f, 0.3f, 2.6f, 1.82f, s.Bottom);
    }

    private static CarShape BuildTruck()
    {
        // The raised cab and open bed do not fit the Sedan record, so the truck does not use
        // DrawSedan and repeats the bumpers and lamps with its own sizes.
        const float length = 5.5f, width = 2.25f, bottom = 0.62f, belt = 1.4f, roof = 2.25f;
        var body = new MeshBuilder();
        var head = new MeshBuilder();
        var tail = new MeshBuilder();
        var paint = TruckOlive;
        float hl = length / 2, hw = width / 2;

        // Bonnet and cab up front, an open bed behind.
        body.Box(new Vector3(0, (bottom + belt) / 2, 0), new Vector3(width, belt - bottom, length), paint);
        body.Frustum(new Vector3(0, belt, 0.55f), new Vector2(width - 0.1f, 1.9f), new Vector2(width - 0.3f, 1.5f), roof - belt - 0.06f, -0.1f, NightPalette.Glass, NightPalette.Glass);
        body.Box(new Vector3(0, roof - 0.03f, 0.45f), new Vector3(width - 0.28f, 0.06f, 1.55f), paint);
        // Rear is negative Z, so the length is front minus back: -0.45 - (-2.75) = 2.3, with the
        // middle at -1.6. The bed's front wall ends at z = -0.4, where the cab's glass begins.
        float bedFront = -0.45f, bedBack = -hl;
        float bedMid = (bedFront + bedBack) / 2, bedLen = bedFront - bedBack;
        body.Box(new Vector3(-hw + 0.05f, belt + 0.25f, bedMid), new Vector3(0.1f, 0.5f, bedLen), paint);
        body.Box(new Vector3(hw - 0.05f, belt + 0.25f, bedMid), new Vector3(0.1f, 0.5f, bedLen), paint);
        body.Box(new Vector3(0, belt + 0.25f, bedBack + 0.05f), new Vector3(width, 0.5f, 0.1f), paint);
        body.Box(new Vector3(0, belt + 0.25f, bedFront), new Vector3(width, 0.5f, 0.1f), paint);
        // The lower body is a solid box up to the belt, so the bed is only walls standing on it,
        // and this face is its floor, lifted 0.01 to show over the paint. Its half width of hw -
        // 0.1 meets the inside of the side walls.
        body.Face(new Vector3(0, belt + 0.01f, bedMid), new Vector3(0, 0, bedLen / 2), new Vector3(hw - 0.1f, 0, 0), NightPalette.MetalDark);
        body.Box(new Vector3(0.3f, belt + 0.3f, bedMid - 0.3f), new Vector3(0.9f, 0.6f, 0.7f), NightPalette.Wood);

        // Bull bar and bumpers.
        var chrome = NightPalette.Chrome;
        body.Box(new Vector3(0, bottom + 0.05f, hl + 0.12f), new Vector3(width + 0.06f, 0.24f, 0.2f), NightPalette.MetalDark);
        body.Box(new Vector3(0, belt - 0.05f, hl + 0.25f), new Vector3(width - 0.4f, 0.08f, 0.08f), chrome);
        foreach (float x in new[] { -0.55f, 0.55f })
            body.Box(new Vector3(x, bottom + 0.4f, hl + 0.25f), new Vector3(0.08f, 0.75f, 0.08f), chrome);
        body.Box(new Vector3(0, bottom + 0.05f, -hl - 0.08f), new Vector3(width + 0.06f, 0.22f, 0.16f), NightPalette.MetalDark);
        body.Box(new Vector3(0, belt - 0.25f, hl + 0.01f), new Vector3(1f, 0.36f, 0.04f), NightPalette.Rubber);

        foreach (float side in new[] { -1f, 1f })
        {
            head.Box(new Vector3(side * (hw - 0.3f), belt - 0.18f, hl + 0.015f), new Vector3(0.36f, 0.22f, 0.05f), NightPalette.Headlight);
            tail.Box(new Vector3(side * (hw - 0.12f), belt - 0.2f, -hl - 0.015f), new Vector3(0.18f, 0.4f, 0.05f), NightPalette.TailLight);
        }

        // All four roof lamps share one builder and so form a single extra that switches as a
        // whole. They sit at x = -0.6, -0.2, 0.2 and 0.6, and their tops give the roof + 0.16 in
        // the size.
        var lamps = new MeshBuilder();
        for (int i = 0; i < 4; i++)
            lamps.Box(new Vector3(-0.6f + i * 0.4f, roof + 0.08f, 1.1f), new Vector3(0.22f, 0.16f, 0.12f), RoofLamp);
        return new CarShape("Truck", body.Build("Car_Truck"), head.Build("Car_Truck_Head"), tail.Build("Car_Truck_Tail"),
            [(lamps.Build("Car_Truck_Lamps"), RoofLamp)], new Vector3(width, roof + 0.16f, length + 0.5f), 0.5f, 0.36f, 3.4f, 2.05f, bottom);
    }

    private static Mesh BuildWreckSedan()
    {
        var body = new MeshBuilder();
        var s = new Sedan(4.5f, 1.85f, 0.22f, 0.85f, 1.3f, 2.4f, -0.2f);
        // Takes the lamps that DrawSedan insists on drawing and is never built, so the wreck has
        // none.
        var scrap = new MeshBuilder();
        DrawSedan(body, scrap, scrap, s, NightPalette.Burnt, NightPalette.Rust);
        // Scorch and rust patches, flat tyres (a few facets: they sit still in the dark).
        var rng = new Random(11);
        // The seed is fixed, so the patches fall in the same places on each run. Every patch draws
        // x, z, half length and half width in that order; adding or reordering draws moves the
        // patches that follow.
        for (int i = 0; i < 8; i++)
        {
            var c = new Vector3((float)(rng.NextDouble() - 0.5) * 1.4f, s.Belt + 0.005f, (float)(rng.NextDouble() - 0.5) * 3.6f);
            body.Face(c, new Vector3(0, 0, 0.2f + (float)rng.NextDouble() * 0.3f), new Vector3(0.2f + (float)rng.NextDouble() * 0.3f, 0, 0), NightPalette.Rust);
        }

        // The axles are at 0.26, lower than the tyre radius of 0.3, which lets the wreck sag.
        // These tyres are part of the body mesh, so they cannot turn as the cars' wheels do.
        foreach (var (x, z) in new[] { (-0.85f, 1.35f), (0.85f, 1.35f), (-0.85f, -1.35f), (0.85f, -1.35f) })
            body.Cylinder(new Vector3(x, 0.26f, z), Vector3.UnitX, 0.3f, 0.24f, 6, NightPalette.Rubber);
        return body.Build("Wreck_Sedan");
    }

    private static Mesh BuildWreckVan()
    {
        var b = new MeshBuilder();
        var dirty = Color.Hex(0x8e8c84);
        b.Box(new Vector3(0, 1.3f, -0.4f), new Vector3(2f, 2f, 4.2f), dirty, Color.Hex(0x6e6c66));
        b.Box(new Vector3(0, 0.85f, 2f), new Vector3(2f, 1.1f, 1f), dirty);
        // The base runs from z = 1.3 to 2 and the top from 1.3 to 1.6, so the back is upright,
        // buried in the cargo box that ends at 1.7, and only the front slopes as a windscreen.
        b.Frustum(new Vector3(0, 1.4f, 1.65f), new Vector2(1.9f, 0.7f), new Vector2(1.9f, 0.3f), 0.85f, -0.2f, NightPalette.Glass, NightPalette.Glass);
        // The two side patches lie 0.01 outside the body and give their directions in opposite
        // order, since Y cross Z points to +X and Z cross Y to -X; each then faces away from the
        // van.
        b.Face(new Vector3(1.01f, 1.3f, -0.8f), new Vector3(0, 0.5f, 0), new Vector3(0, 0, 1.2f), NightPalette.Rust);
        b.Face(new Vector3(-1.01f, 1.1f, 0.2f), new Vector3(0, 0, 0.9f), new Vector3(0, 0.4f, 0), NightPalette.Burnt);
        foreach (var (x, z) in new[] { (-0.9f, 1.7f), (0.9f, 1.7f), (-0.9f, -1.6f), (0.9f, -1.6f) })
            b.Cylinder(new Vector3(x, 0.34f, z), Vector3.UnitX, 0.36f, 0.26f, 6, NightPalette.Rubber);
        return b.Build("Wreck_Van");
    }
}
