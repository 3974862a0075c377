/*
 * Paints full-screen scenery from rectangles, discs, gradients and glows. Draw creates the root
 * with its static layer and hands its transform to one painter, chosen by picture number. Each
 * painter starts with Sky, then adds shapes from far to near, since later shapes cover earlier
 * ones. Positions are measured from the picture's centre, so the 1280 x 720 view runs from -640 to
 * 640 and from -360 to 360. Small helpers (R, Disc, Glow, Diamond, Cable) place single shapes, and
 * the random scenery uses fixed seeds, so a picture comes out the same at each drawing.
 */
using System.Numerics;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui;

/// <summary>
/// The painted backdrops: one per chapter (the loading screen and the chapter cards) and the start menu's.
/// Each is a 1280 x 720 picture of the place built from shapes, centred on its parent, its sky and ground
/// running on past the edges for wider windows.
/// </summary>
public static class ChapterArt
{
    /// <summary>The start menu's picture, after the seven chapters.</summary>
    public const int Menu = 7;

    /// <summary>
    /// Height of the line where sky meets ground, 210 above the bottom edge at -360. Most scenery
    /// is placed relative to it, but the moons and the menu's figures and fog use absolute heights
    /// and would not follow a change.
    /// </summary>
    private const float Horizon = -150f;

    /// <summary>
    /// Returns the root, so the caller can keep or remove the whole picture through it. A number
    /// outside 0 to 6, Menu included, draws the menu's night scene.
    /// </summary>
    public static SceneObject Draw(Transform parent, int picture, string name = "Backdrop")
    {
        var go = new SceneObject(name, parent);
        // Hundreds of blended shapes that hold still: painted once, drawn as one picture.
        go.AddComponent<UiStaticLayer>();
        var t = go.Transform;
        switch (picture)
        {
            case 0: Downtown(t); break;
            case 1: CityHall(t); break;
            case 2: Farms(t); break;
            case 3: Laboratory(t); break;
            case 4: Harbour(t); break;
            case 5: Park(t); break;
            case 6: Bridge(t); break;
            default: MenuNight(t); break;
        }

        return go;
    }

    /// <summary>The colour each chapter is known by (card edges, titles).</summary>
    public static Color Accent(int chapter) => chapter switch
    {
        0 => Color.Hex(0xFF4D9A),
        1 => Color.Hex(0xFF9A4D),
        2 => Color.Hex(0xB8C7A0),
        3 => Color.Hex(0x8FE8FF),
        4 => Color.Hex(0xE0743A),
        5 => Color.Hex(0x7FD39A),
        _ => Color.Hex(0xFFC27A),
    };

    /// <summary>
    /// Has to run before the other shapes, as its rectangles cover the whole view. The sky stands
    /// on the horizon, while the ground is 1500 high and starts 1500 below it, so its top edge
    /// meets the sky exactly.
    /// </summary>
    private static void Sky(Transform t, uint top, uint horizon, uint ground)
    {
        R(t, 0f, Horizon, 4000f, 2000f, Color.Hex(top));
        var glow = UiKit.Sprite(t, "SkyGlow", Theme.GradientUp, Color.Hex(horizon), 4000f, 520f, new Vector2(0f, Horizon), pivot: UiAnchor.Bottom);
        // The sprites that use GradientUp, here and in the two fogs, all get this atlas after
        // creation; a new one should do the same.
        glow.atlas = Theme.IconAtlas;
        R(t, 0f, Horizon - 1500f, 4000f, 1500f, Color.Hex(ground));
    }

    private static void Downtown(Transform t)
    {
        Sky(t, 0x04060E, 0x2A1450, 0x05060A);
        Disc(t, 430f, 210f, 80f, Color.Hex(0xDCE4F0), glow: 260f);
        // The far row is taller and unlit, and the lower row with windows is drawn over it;
        // swapping the two calls would hide much of the near row.
        Skyline(t, seed: 1, Color.Hex(0x121633), 110f, 320f, windows: null);
        Skyline(t, seed: 2, Color.Hex(0x080B16), 60f, 230f, windows: Color.Hex(0xFFC56B));
        // Neon signs and their smear on the wet road.
        (float X, float Y, uint C)[] neon = [(-420f, 40f, 0xFF3D8B), (-120f, -10f, 0x2EE6FF), (260f, 20f, 0xFF3D8B), (520f, -40f, 0x9B6BFF)];
        foreach (var (x, y, c) in neon)
        {
            Glow(t, x, y, 160f, Color.Hex(c, 0.35f));
            R(t, x, y, 90f, 10f, Color.Hex(c));
            // The reflection runs from 70 to 10 below the horizon, under its sign, and stays on
            // the ground.
            R(t, x, Horizon - 70f, 14f, 60f, Color.Hex(c, 0.18f));
        }
    }

    private static void CityHall(Transform t)
    {
        Sky(t, 0x241737, 0xF0894A, 0x140C16);
        Glow(t, 0f, Horizon + 20f, 700f, Color.Hex(0xFFB36B, 0.35f));
        var stone = Color.Hex(0x1E1324);
        Skyline(t, seed: 3, Color.Hex(0x2A1A2E), 60f, 180f, windows: Color.Hex(0xFFB36B, 0.7f));
        // City hall: steps, colonnade, pediment, drum and dome, flag.
        R(t, 0f, Horizon, 620f, 30f, stone);
        R(t, 0f, Horizon + 30f, 520f, 160f, stone);
        // Nine columns 56 apart run from -224 to 224, symmetric about the centre and inside the
        // 520-wide wall.
        for (int i = 0; i < 9; i++) R(t, -224f + i * 56f, Horizon + 40f, 16f, 130f, Color.Hex(0x3A2838));
        // Heights stack on one another: the wall ends at 190 above the horizon, where the pediment
        // is centred. The drum reaches 320, the dome is centred at 330 and tops out at 425, and
        // the flagpole starts at 420, sunk slightly into it. Moving one part means moving those
        // above.
        Diamond(t, 0f, Horizon + 190f, 270f, stone);
        R(t, 0f, Horizon + 250f, 200f, 70f, stone);
        Disc(t, 0f, Horizon + 330f, 190f, stone);
        R(t, 0f, Horizon + 420f, 4f, 70f, stone);
        R(t, 20f, Horizon + 470f, 40f, 22f, Color.Hex(0xC0392B));
        // Fountains either side.
        foreach (float x in new[] { -480f, 480f })
        {
            R(t, x, Horizon - 60f, 200f, 24f, stone);
            Glow(t, x, Horizon - 10f, 120f, Color.Hex(0x9FD8FF, 0.3f));
            R(t, x, Horizon - 36f, 8f, 70f, Color.Hex(0xBFE6FF, 0.6f));
        }
    }

    private static void Farms(Transform t)
    {
        Sky(t, 0x2E3840, 0x9AA6A8, 0x1C2420);
        Disc(t, -380f, 190f, 70f, Color.Hex(0xE8EDE8, 0.5f), glow: 200f);
        // Hills are the tops of huge discs: a centre 560 below the horizon and a radius of 750
        // leave a crest 190 above it. The second one rises 100.
        Disc(t, -420f, Horizon - 560f, 1500f, Color.Hex(0x33413A));
        Disc(t, 520f, Horizon - 700f, 1600f, Color.Hex(0x27332C));
        var wood = Color.Hex(0x3A1C18);
        // Barn with its roof, a silo, a fence.
        R(t, 160f, Horizon - 40f, 240f, 150f, wood);
        Diamond(t, 160f, Horizon + 110f, 170f, wood);
        R(t, 160f, Horizon - 40f, 70f, 90f, Color.Hex(0x1E0E0C));
        R(t, 340f, Horizon - 40f, 70f, 230f, Color.Hex(0x4A4F52));
        // Centred on the silo's top edge and just as wide, which gives it a round cap.
        Disc(t, 340f, Horizon + 190f, 70f, Color.Hex(0x4A4F52));
        for (int i = 0; i < 14; i++) R(t, -600f + i * 48f, Horizon - 120f, 8f, 50f, Color.Hex(0x1A1410));
        // The posts stand from x -600 to 24, so a 630-wide rail centred on -290 covers them from
        // -605 to 25.
        R(t, -290f, Horizon - 90f, 630f, 6f, Color.Hex(0x1A1410));
        // Banks of fog drifting across.
        for (int i = 0; i < 4; i++)
        {
            var fog = UiKit.Sprite(t, "Fog" + i, Theme.GradientUp, Color.Hex(0xC8D2D0, 0.35f), 4000f, 120f,
                new Vector2(0f, Horizon - 140f + i * 70f), pivot: UiAnchor.Bottom);
            fog.atlas = Theme.IconAtlas;
        }
    }

    private static void Laboratory(Transform t)
    {
        Sky(t, 0x071219, 0x3A7482, 0x060C10);
        var wall = Color.Hex(0x0B151B);
        var light = Color.Hex(0xCFF6FF);
        (float X, float W, float H)[] blocks = [(-430f, 300f, 200f), (-80f, 260f, 290f), (250f, 340f, 170f), (560f, 200f, 240f)];
        foreach (var (x, w, h) in blocks)
        {
            R(t, x, Horizon, w, h, wall);
            // Lit floors every 40 units, stopping 20 short of the roof: a block 200 high gets
            // strips at 30, 70, 110 and 150.
            for (float y = Horizon + 30f; y < Horizon + h - 20f; y += 40f)
                R(t, x, y, w - 40f, 8f, light.WithAlpha(0.55f));
        }

        R(t, -80f, Horizon + 290f, 14f, 120f, wall);
        // The mast ends 410 above the horizon, so the lamp centred at 415 sits on its tip.
        Disc(t, -80f, Horizon + 415f, 14f, Color.Hex(0xFF3030), glow: 60f);
        foreach (float x in new[] { -600f, -250f, 100f, 420f })
            Glow(t, x, Horizon + 10f, 180f, light.WithAlpha(0.25f));
        // The fence in front.
        for (int i = 0; i < 28; i++) R(t, -660f + i * 49f, Horizon - 110f, 5f, 110f, Color.Hex(0x1D2A30));
        for (int i = 0; i < 3; i++) R(t, 0f, Horizon - 40f + i * 30f, 4000f, 2f, Color.Hex(0x2D3E46));
    }

    private static void Harbour(Transform t)
    {
        Sky(t, 0x0A1418, 0x6A3A26, 0x081216);
        var steel = Color.Hex(0x0A0E10);
        // Cranes: a leg pair, a tower and a long boom.
        foreach (var (x, h, dir) in new[] { (-380f, 330f, 1f), (120f, 380f, -1f), (520f, 300f, 1f) })
        {
            R(t, x - 30f, Horizon, 10f, h, steel);
            R(t, x + 30f, Horizon, 10f, h, steel);
            // The sign of dir picks the side the boom reaches to. For x -380 and dir 1 it spans
            // -450 to -70, which leaves a 70-unit counter arm behind the tower.
            R(t, x + dir * 120f, Horizon + h, 380f, 14f, steel);
            R(t, x + dir * 170f, Horizon + h - 90f, 4f, 90f, steel);
        }

        uint[] boxes = [0x7A321C, 0x24505C, 0x8E6A24, 0x3A2C4A, 0x6A2A22];
        // One generator gives both stack heights and colours, so an extra call or a changed stack
        // limit alters the containers that follow it.
        var rng = new Random(5);
        for (int i = 0; i < 16; i++)
        {
            float x = -620f + i * 80f;
            // One to three containers. Each is 34 high on a step of 36, so a thin gap shows
            // between layers.
            int stack = 1 + rng.Next(3);
            for (int k = 0; k < stack; k++)
                R(t, x, Horizon + k * 36f, 76f, 34f, Color.Hex(boxes[rng.Next(boxes.Length)]) * 0.7f);
        }

        R(t, 0f, Horizon - 40f, 4000f, 40f, Color.Hex(0x0E1A1E));
        for (int i = 0; i < 6; i++) R(t, -500f + i * 190f, Horizon - 110f - (i % 3) * 30f, 120f, 3f, Color.Hex(0xE0743A, 0.35f));
    }

    private static void Park(Transform t)
    {
        Sky(t, 0x06100D, 0x234434, 0x07100B);
        Disc(t, 360f, 220f, 70f, Color.Hex(0xE6F0E0), glow: 220f);
        R(t, 0f, Horizon - 150f, 700f, 90f, Color.Hex(0x0F2A33));
        R(t, 360f, Horizon - 130f, 60f, 6f, Color.Hex(0xE6F0E0, 0.5f));
        // The band stage with its arch.
        R(t, -60f, Horizon, 300f, 50f, Color.Hex(0x0C1812));
        Disc(t, -60f, Horizon + 50f, 240f, Color.Hex(0x0C1812));
        // The inner disc is 50 narrower than the one behind it, leaving a 25-unit rim as the arch.
        Disc(t, -60f, Horizon + 50f, 190f, Color.Hex(0x1F3A2A));
        var rng = new Random(6);
        for (int i = 0; i < 11; i++)
        {
            float x = -640f + i * 130f + rng.Next(-30, 30);
            // Keeps trees off the stage centred at x -60. The trees at i 4 and 5 are always
            // dropped, the one at i 3 only when its shift exceeds 20. A dropped tree uses up one
            // random number instead of three, which affects the trees after it.
            if (MathF.Abs(x + 60f) < 170f) continue;
            float h = 90f + rng.Next(0, 80);
            R(t, x, Horizon - 10f, 14f, h, Color.Hex(0x0A120E));
            // The crown is centred 10 above the trunk's end, so it hides the cut top.
            Disc(t, x, Horizon + h, 120f + rng.Next(0, 60), Color.Hex(0x0B1A13));
            Disc(t, x - 40f, Horizon + h - 30f, 90f, Color.Hex(0x0D1F16));
        }

        foreach (float x in new[] { -300f, 200f })
        {
            R(t, x, Horizon - 60f, 5f, 110f, Color.Hex(0x10100C));
            Disc(t, x, Horizon + 52f, 12f, Color.Hex(0xFFD58A), glow: 120f);
        }
    }

    private static void Bridge(Transform t)
    {
        Sky(t, 0x2A2A58, 0xFFAE78, 0x161E30);
        Disc(t, 120f, Horizon, 220f, Color.Hex(0xFFD29A), glow: 700f);
        // Repaints the ground over the sun's lower half, so the sun seems to rise from the
        // horizon. It must stay after the disc and before the reflections.
        R(t, 0f, Horizon - 1500f, 4000f, 1500f, Color.Hex(0x1A2238));
        // Reflections narrow as they come nearer, from 300 wide just below the horizon to 120 at
        // the seventh.
        for (int i = 0; i < 7; i++) R(t, 120f, Horizon - 20f - i * 26f, 300f - i * 30f, 4f, Color.Hex(0xFFD29A, 0.35f));
        var iron = Color.Hex(0x15121E);
        R(t, 0f, Horizon + 40f, 4000f, 22f, iron);
        foreach (float x in new[] { -330f, 330f })
        {
            R(t, x - 22f, Horizon - 60f, 16f, 400f, iron);
            R(t, x + 22f, Horizon - 60f, 16f, 400f, iron);
            R(t, x, Horizon + 300f, 60f, 12f, iron);
        }

        // Cables swing from tower to tower and down to the banks.
        Cable(t, new Vector2(-330f, Horizon + 330f), new Vector2(0f, Horizon + 70f), iron);
        Cable(t, new Vector2(0f, Horizon + 70f), new Vector2(330f, Horizon + 330f), iron);
        Cable(t, new Vector2(-330f, Horizon + 330f), new Vector2(-700f, Horizon + 60f), iron);
        Cable(t, new Vector2(330f, Horizon + 330f), new Vector2(700f, Horizon + 60f), iron);
        // Hangers stand on the deck's top edge, 62 above the horizon, and grow from 20 high at
        // mid-span to 137 at x 324 and -324, just inside the towers.
        for (int i = -9; i <= 9; i++) R(t, i * 36f, Horizon + 62f, 2f, 20f + MathF.Abs(i) * 13f, iron);
    }

    private static void MenuNight(Transform t)
    {
        Sky(t, 0x040309, 0x4E0C12, 0x040306);
        Disc(t, 330f, 140f, 260f, Color.Hex(0xA8241C), glow: 720f);
        Disc(t, 300f, 165f, 60f, Color.Hex(0x8C1C16));
        Disc(t, 390f, 100f, 40f, Color.Hex(0x8C1C16));
        Skyline(t, seed: 7, Color.Hex(0x14080C), 140f, 380f, windows: null);
        Skyline(t, seed: 8, Color.Hex(0x070406), 70f, 260f, windows: Color.Hex(0xFF8A3A, 0.8f), tilt: true);
        // The road runs to the horizon; figures stand on it, caught by headlights.
        R(t, -200f, Horizon - 600f, 26f, 640f, Color.Hex(0x120A0C), -18f);
        R(t, 200f, Horizon - 600f, 26f, 640f, Color.Hex(0x120A0C), 18f);
        // Dashes grow toward the viewer for depth: the first is 8 x 36, the fifth 20 x 76.
        for (int i = 0; i < 5; i++) R(t, 0f, Horizon - 30f - i * 90f, 8f + i * 3f, 36f + i * 10f, Color.Hex(0xFFC56B, 0.6f));
        (float X, float Y, float S)[] figures = [(-120f, -175f, 0.7f), (70f, -190f, 0.85f), (160f, -215f, 1.1f), (-250f, -240f, 1.3f)];
        foreach (var (x, y, s) in figures) Figure(t, x, y, s);
        // Centred below the bottom edge at -360, so only the upper part of each beam shows in a
        // 16:9 view.
        Glow(t, -260f, -420f, 520f, Color.Hex(0xFFE6A0, 0.25f));
        Glow(t, 260f, -420f, 520f, Color.Hex(0xFFE6A0, 0.25f));
        var fog = UiKit.Sprite(t, "Fog", Theme.GradientUp, Color.Hex(0x2A0A10, 0.8f), 4000f, 260f, new Vector2(0f, -360f), pivot: UiAnchor.Bottom);
        fog.atlas = Theme.IconAtlas;
        // A window taller than 16:9 shows more below the picture: the fog goes on down, no seam.
        R(t, 0f, -360f - 1500f, 4000f, 1500f, Color.Hex(0x2A0A10, 0.8f));
    }

    /// <summary>A row of buildings across the picture, standing on the horizon; lit windows when a colour is given.</summary>
    private static void Skyline(Transform t, int seed, Color color, float minH, float maxH, Color? windows, bool tilt = false)
    {
        // Calls on this generator run in a fixed order: width, height, tilt, windows, gap. The
        // tilt and window calls happen only when those options are on, so switching either one
        // changes the buildings that follow, not just their look.
        var rng = new Random(seed);
        float x = -700f;
        while (x < 700f)
        {
            float w = 50f + rng.Next(0, 90);
            float h = minH + (float)rng.NextDouble() * (maxH - minH);
            float deg = tilt && rng.Next(5) == 0 ? rng.Next(-8, 9) : 0f;
            var b = R(t, x + w * 0.5f, Horizon, w, h, color, deg);
            if (windows is { } lit)
            {
                // Windows are children of their building, measured from its bottom centre, so they
                // lean with it. A building 50 wide and 60 high has room for two columns (-15 and
                // 3) and two rows (16 and 42), and about one cell in four is lit.
                for (float wy = 16f; wy < h - 14f; wy += 26f)
                {
                    for (float wx = -w * 0.5f + 10f; wx < w * 0.5f - 12f; wx += 18f)
                    {
                        if (rng.Next(4) != 0) continue;
                        UiKit.Sprite(b.Transform, "Lit", Theme.Solid, lit.WithAlpha(lit.A * (0.5f + 0.5f * (float)rng.NextDouble())),
                            8f, 10f, new Vector2(wx, wy), UiAnchor.Bottom, UiAnchor.BottomLeft);
                    }
                }
            }

            x += w + rng.Next(0, 12);
        }
    }

    /// <summary>
    /// The point given is the hip, not the feet: the legs start 30 units times the scale below it.
    /// At y -240 and scale 1.3 the feet are at -279.
    /// </summary>
    private static void Figure(Transform t, float x, float y, float s)
    {
        var ink = Color.Hex(0x050304);
        R(t, x, y, 16f * s, 44f * s, ink);
        Disc(t, x, y + 52f * s, 15f * s, ink);
        R(t, x - 12f * s, y + 22f * s, 6f * s, 34f * s, ink, -40f);
        R(t, x + 12f * s, y + 22f * s, 6f * s, 34f * s, ink, 50f);
        R(t, x - 5f * s, y - 30f * s, 6f * s, 32f * s, ink, 8f);
        R(t, x + 5f * s, y - 30f * s, 6f * s, 32f * s, ink, -8f);
    }

    /// <summary>
    /// A straight bar laid between two points: centred on their midpoint, as long as their distance
    /// and turned to their angle. From (-330, 180) to (0, -80) it is about 420 long, centred on
    /// (-165, 50) and turned about -38 degrees.
    /// </summary>
    private static void Cable(Transform t, Vector2 a, Vector2 b, Color color)
    {
        var d = b - a;
        float deg = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
        var c = (a + b) * 0.5f;
        var s = UiKit.Sprite(t, "Cable", Theme.Solid, color, d.Length(), 4f, c);
        s.Transform.LocalEulerAngles = new Vector3(0f, 0f, deg);
    }

    /// <summary>A rectangle standing on (x, y): its bottom edge centred there.</summary>
    private static UiSprite R(Transform t, float x, float y, float w, float h, Color color, float degrees = 0f)
    {
        var s = UiKit.Sprite(t, "Shape", Theme.Solid, color, w, h, new Vector2(x, y), pivot: UiAnchor.Bottom);
        if (degrees != 0f) s.Transform.LocalEulerAngles = new Vector3(0f, 0f, degrees);
        return s;
    }

    /// <summary>A roof: a square turned on its corner, its lower half hidden in the building below.</summary>
    private static void Diamond(Transform t, float x, float y, float w, Color color)
    {
        // Dividing by the square root of two makes the diagonal w once the square is turned: 270
        // gives a side of about 191 and a peak 135 above y.
        float side = w / MathF.Sqrt(2f);
        var s = UiKit.Sprite(t, "Roof", Theme.Solid, color, side, side, new Vector2(x, y));
        s.Transform.LocalEulerAngles = new Vector3(0f, 0f, 45f);
    }

    /// <summary>
    /// The glow argument is the halo's own diameter, not a margin, and must exceed d to show around
    /// the disc. It is added first so that it lies behind, at 0.3 alpha whatever the disc's own
    /// alpha; zero means no halo.
    /// </summary>
    private static void Disc(Transform t, float x, float y, float d, Color color, float glow = 0f)
    {
        if (glow > 0f) Glow(t, x, y, glow, color.WithAlpha(0.3f));
        UiKit.Sprite(t, "Disc", Theme.Circle, color, d, d, new Vector2(x, y));
    }

    private static void Glow(Transform t, float x, float y, float d, Color color) =>
        UiKit.Sprite(t, "Glow", Theme.Glow, color, d, d, new Vector2(x, y));
}
