/*
 * Paints the carried items and registers them in the atlas that ItemCatalogue names. Painters maps
 * a sprite name to the method that draws it, with colour, letter or shape passed in where several
 * items share one method, and RegisterAll walks that table. The painters lay a silhouette down
 * with Solid, which adds the dark rim, and put details on top, so the order of calls inside them
 * decides what stays visible.
 */
using System.Numerics;
using DeadlockDrive.Game.Explore;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Ui.Painting;
using static DeadlockDrive.Platform.Ui.Painting.Shapes;

namespace DeadlockDrive.Game.Art.Sprites;

/// <summary>
/// The items atlas: every carried thing in colour, 64 pixels square, each with a dark rim so it reads on the
/// bar's glass. Things of one kind that differ in colour also differ in a mark: the fuses carry one, two or
/// three bands and differently shaped caps, the wires a round or a square plug and a letter, the cards and
/// jigsaw pieces their letter.
/// </summary>
public static class ItemSprites
{
    /// <summary>
    /// The painters write their coordinates for a 64 pixel square and do not scale them, so another
    /// value here would not resize the drawings.
    /// </summary>
    public const int Size = 64;

    private static readonly Color Rim = Color.Hex(0x0B0D12);
    private static readonly Color Steel = Color.Hex(0xB8C0CA), SteelDark = Color.Hex(0x6A7480), Brass = Color.Hex(0xE0B64A);
    private static readonly Color Ink = Color.Hex(0x141414), Paper = Color.Hex(0xF2EFE6);

    /// <summary>
    /// The key is the name the sprite is registered under. This form of initialiser lets a repeated
    /// key replace the earlier entry without an error, so check that a new name is free.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Action<SpriteCanvas>> Painters = new Dictionary<string, Action<SpriteCanvas>>
    {
        ["fuse_red"] = c => Fuse(c, Color.Hex(0xE23B30), 1),
        ["fuse_yellow"] = c => Fuse(c, Color.Hex(0xF2C230), 2),
        ["fuse_blue"] = c => Fuse(c, Color.Hex(0x3C7BE8), 3),
        ["card_a"] = c => PassCard(c, Color.Hex(0x2FA8A0), 'A'),
        ["card_b"] = c => PassCard(c, Color.Hex(0xE8843A), 'B'),
        ["eye_ball"] = EyeBall,
        ["pipe_short"] = c => StraightPipe(c, 22f),
        ["pipe_long"] = c => StraightPipe(c, 46f),
        ["pipe_curve"] = CurvePipe,
        ["lab_card"] = LabCard,
        ["finger"] = Finger,
        ["controller"] = Controller,
        ["wire_red"] = c => Wire(c, Color.Hex(0xE23B30), squarePlug: false, 'R'),
        ["wire_green"] = c => Wire(c, Color.Hex(0x3FBF5A), squarePlug: true, 'G'),
        ["ring"] = Ring,
        ["puzzle_a"] = c => Jigsaw(c, 'A', Color.Hex(0xC9A66B)),
        ["puzzle_b"] = c => Jigsaw(c, 'B', Color.Hex(0xB88E5A)),
        ["puzzle_c"] = c => Jigsaw(c, 'C', Color.Hex(0xC9A66B)),
        ["puzzle_d"] = c => Jigsaw(c, 'D', Color.Hex(0xB88E5A)),
        ["puzzle_e"] = c => Jigsaw(c, 'E', Color.Hex(0xC9A66B)),
        ["puzzle_f"] = c => Jigsaw(c, 'F', Color.Hex(0xB88E5A)),
        ["key_garage"] = c => Key(c, Brass, squareHead: true, tag: null),
        ["key_barn"] = c => Key(c, Color.Hex(0x8C8F96), squareHead: false, tag: null),
        ["key_service"] = c => Key(c, Steel, squareHead: true, tag: Color.Hex(0xE23B30)),
        ["remote"] = Remote,
        ["bolt_cutter"] = BoltCutter,
        ["wrench"] = Wrench,
        ["crowbar"] = Crowbar,
    };

    public static void RegisterAll()
    {
        foreach (var (name, paint) in Painters) SpriteArt.Register(ItemCatalogue.Atlas, name, Size, Size, paint);
    }

    // Fill with a dark rim around, so a light icon reads on glass and a dark one on a light page.
    private static void Solid(SpriteCanvas c, Func<Vector2, float> shape, Color color, float rim = 2f)
    {
        // Shapes give a signed distance, so subtracting rim widens the outline by that many
        // pixels: a point 1.5 outside gets 1.5 - 2 = -0.5 and is painted dark. The rim has to come
        // first; the colour then covers all but that edge.
        c.Fill(p => shape(p) - rim, Rim);
        c.Fill(shape, color);
    }

    private static Func<Vector2, float> Rect(float x, float y, float w, float h, float r = 1.5f) => RoundRect(x, y, w, h, r);

    private static void Fuse(SpriteCanvas c, Color body, int bands)
    {
        // A cartridge lying aslant: metal caps, a coloured body, its count of white bands.
        var a = new Vector2(14, 50);
        var b = new Vector2(50, 14);
        Solid(c, Line(a, b, 18f), body);
        // dir runs along the fuse, about (0.71, -0.71); (-dir.Y, dir.X) is the same vector turned
        // by a right angle and gives the widths across the body.
        var dir = Vector2.Normalize(b - a);
        for (int i = 0; i < bands; i++)
        {
            // Spaces the bands 0.16 of the length apart around the middle: one sits at 0.5, two at
            // 0.42 and 0.58, three at 0.34, 0.5 and 0.66. The 2f matters, as integer division
            // would push two bands off centre.
            var at = Vector2.Lerp(a, b, 0.5f + (i - (bands - 1) / 2f) * 0.16f);
            c.Fill(Line(at - new Vector2(-dir.Y, dir.X) * 8f, at + new Vector2(-dir.Y, dir.X) * 8f, 3.2f), Paper);
        }

        // Caps: round for one band, flat for two, pointed for three.
        foreach (var end in new[] { a, b })
        {
            // A count other than 1 or 2 gets the pointed cap. Its tip must face away from the
            // body, hence the sign: at a it goes against dir, to about (7, 57). Comparing end with
            // a is exact because end is a copy of one of the two points.
            Func<Vector2, float> cap = bands switch
            {
                1 => Circle(end, 9f),
                2 => Line(end - dir * 3f, end + dir * 3f, 19f),
                _ => Polygon(end + dir * 10f * (end == a ? -1 : 1), end + new Vector2(-dir.Y, dir.X) * 9f, end - new Vector2(-dir.Y, dir.X) * 9f),
            };
            Solid(c, cap, Steel, 1.6f);
        }
    }

    private static void PassCard(SpriteCanvas c, Color color, char letter)
    {
        Solid(c, Rect(6, 14, 52, 36, 4), color);
        c.Fill(Rect(11, 20, 12, 9, 1.5f), Brass);
        c.Fill(Line(new(11, 42), new(30, 42), 2.5f), Paper.WithAlpha(0.8f));
        c.Fill(StrokeLetters.Letter(letter, new Vector2(43, 33), 22f, 4.5f), Paper);
    }

    private static void EyeBall(SpriteCanvas c)
    {
        Solid(c, Circle(new(32, 32), 24f), Paper);
        // Five veins start at radius 23 and run 35% of the way to the centre, to about 15. Steps
        // of 1.2 radians spread them nearly evenly, since five steps make 6.0 of the full 6.28.
        for (int i = 0; i < 5; i++)
        {
            float a = 0.6f + i * 1.2f;
            var from = new Vector2(32 + MathF.Cos(a) * 23f, 32 + MathF.Sin(a) * 23f);
            c.Fill(Line(from, Vector2.Lerp(from, new Vector2(32, 32), 0.35f), 1.4f), Color.Hex(0xD8343A));
        }

        c.Fill(Circle(new(36, 30), 11f), Color.Hex(0x3C8C6A));
        c.Fill(Circle(new(36, 30), 5f), Ink);
        c.Fill(Circle(new(39, 27), 2.2f), Paper);
    }

    private static void StraightPipe(SpriteCanvas c, float length)
    {
        // The length is measured between the flange centres: 22 puts them at x 21 and 43, 46 at x
        // 9 and 55.
        var a = new Vector2(32 - length / 2f, 32);
        var b = new Vector2(32 + length / 2f, 32);
        Solid(c, Line(a, b, 14f), SteelDark);
        c.Fill(Line(a + new Vector2(0, -3), b + new Vector2(0, -3), 3f), Steel);
        // Flanges go on after the pipe and its highlight, so they hide the ends of both.
        foreach (var end in new[] { a, b }) Solid(c, Rect(end.X - 3, 20, 6, 24, 1.5f), Steel, 1.6f);
    }

    private static void CurvePipe(SpriteCanvas c)
    {
        var centre = new Vector2(14, 50);
        // Each cutter is negative on the side it removes, left of the centre and below it, so the
        // quarter of the ring up and to the right is what counts as inside.
        var bend = Subtract(Subtract(Shapes.Ring(centre, 26f, 14f), p => p.X < centre.X ? -1f : 1f), p => p.Y > centre.Y ? -1f : 1f);
        Solid(c, bend, SteelDark);
        c.Fill(Subtract(Subtract(Shapes.Ring(centre, 22f, 3f), p => p.X < centre.X ? -1f : 1f), p => p.Y > centre.Y ? -1f : 1f), Steel);
        Solid(c, Rect(2, 17, 24, 6, 1.5f), Steel, 1.6f);
        Solid(c, Rect(37, 38, 6, 24, 1.5f), Steel, 1.6f);
    }

    private static void LabCard(SpriteCanvas c)
    {
        Solid(c, Rect(6, 12, 52, 40, 4), Paper);
        c.Fill(Rect(6, 12, 52, 9, 3), Color.Hex(0x2E6BD0));
        c.Fill(Rect(11, 26, 14, 18, 2), Color.Hex(0x9BA6B8));
        c.Fill(Circle(new(18, 32), 3.5f), Color.Hex(0x5A6272));
        // Bars 0, 3 and 6 are 2.2 wide and the others 1.2, which gives the uneven look of a bar
        // code. The last starts at x 52.4, inside the card's edge at 58.
        for (int i = 0; i < 8; i++) c.Fill(Rect(30 + i * 3.2f, 30, i % 3 == 0 ? 2.2f : 1.2f, 14, 0.3f), Ink);
    }

    private static void Finger(SpriteCanvas c)
    {
        var skin = Color.Hex(0xE7B48F);
        Solid(c, Line(new(16, 50), new(46, 16), 15f), skin);
        c.Fill(Line(new(40, 22), new(45, 17), 8f), Color.Hex(0xF6D8C4));
        c.Fill(Line(new(26, 34), new(30, 38), 1.6f), Color.Hex(0xB07A58));
        c.Fill(Line(new(22, 40), new(26, 44), 1.6f), Color.Hex(0xB07A58));
        c.Fill(Circle(new(15, 51), 6f), Color.Hex(0xB8343A));
    }

    private static void Controller(SpriteCanvas c)
    {
        Solid(c, Rect(10, 18, 44, 30, 8), Color.Hex(0x3A3F4A));
        // Two strokes 12 pixels long cross at (21, 33) to form the direction pad.
        c.Fill(Line(new(21, 27), new(21, 39), 4f), Paper);
        c.Fill(Line(new(15, 33), new(27, 33), 4f), Paper);
        c.Fill(Circle(new(40, 29), 3.6f), Color.Hex(0xE23B30));
        c.Fill(Circle(new(47, 36), 3.6f), Color.Hex(0x3FBF5A));
        c.Fill(Line(new(32, 18), new(32, 8), 2.5f), SteelDark);
    }

    private static void Wire(SpriteCanvas c, Color color, bool squarePlug, char letter)
    {
        var coil = Shapes.Ring(new(26, 30), 14f, 5f);
        Solid(c, Union(coil, Line(new(38, 38), new(50, 50), 5f)), color);
        c.Fill(Shapes.Ring(new(26, 30), 9f, 3f), color * 0.8f);
        // Either plug is centred on (52, 52) and drawn after the lead, whose end at (50, 50) it
        // hides.
        Solid(c, squarePlug ? Rect(45, 45, 14, 14, 1f) : Circle(new(52, 52), 7.5f), Steel, 1.6f);
        c.Fill(StrokeLetters.Letter(letter, new Vector2(26, 30), 11f, 2.6f), Paper);
    }

    /// <summary>
    /// A plain Ring in this class means this painter, ahead of the static import, which is why the
    /// shape is written Shapes.Ring. The stone goes on last and overlaps the top of the band.
    /// </summary>
    private static void Ring(SpriteCanvas c)
    {
        Solid(c, Shapes.Ring(new(32, 38), 16f, 6f), Brass);
        Solid(c, Polygon(new(32, 8), new(42, 18), new(32, 26), new(22, 18)), Color.Hex(0x7FD3FF), 1.6f);
    }

    private static void Jigsaw(SpriteCanvas c, char letter, Color color)
    {
        // The pieces share one outline, a square with a knob on top and on the right and a socket
        // cut into the left, so only the letter and the tint tell them apart.
        var body = Union(Union(Rect(12, 16, 36, 36, 3), Circle(new(30, 12), 7f)), Circle(new(52, 34), 7f));
        var piece = Subtract(body, Circle(new(12, 34), 6f));
        Solid(c, piece, color);
        c.Fill(StrokeLetters.Letter(letter, new Vector2(30, 34), 20f, 4.5f), Ink);
    }

    private static void Key(SpriteCanvas c, Color metal, bool squareHead, Color? tag)
    {
        var head = squareHead ? Subtract(Rect(6, 8, 22, 22, 4), Circle(new(17, 19), 4f)) : Subtract(Circle(new(17, 19), 12f), Circle(new(17, 19), 5.5f));
        var shaft = Line(new(24, 26), new(54, 56), 6f);
        var teeth = Union(Line(new(42, 44), new(36, 50), 5f), Line(new(50, 52), new(45, 57), 5f));
        // Head, shaft and teeth are joined before Solid, so the rim follows the outside of the
        // whole key; separate calls would draw dark lines across the joints.
        Solid(c, Union(Union(head, shaft), teeth), metal);
        // A null tag leaves the key bare.
        if (tag is { } t) Solid(c, Polygon(new(30, 6), new(46, 6), new(46, 18), new(30, 18), new(26, 12)), t, 1.6f);
    }

    private static void Remote(SpriteCanvas c)
    {
        Solid(c, Rect(18, 12, 28, 44, 10), Color.Hex(0x2C3038));
        c.Fill(Circle(new(32, 26), 6f), Color.Hex(0xE23B30));
        c.Fill(Circle(new(32, 42), 4f), Color.Hex(0x9BA6B8));
        c.Fill(Line(new(40, 12), new(48, 4), 2.5f), SteelDark);
        c.Fill(Circle(new(26, 18), 1.5f), Color.Hex(0x5DFF6A));
    }

    private static void BoltCutter(SpriteCanvas c)
    {
        var red = Color.Hex(0xC8302A);
        // The handles are filled one by one, so the second one's rim separates them where they lie
        // close; the jaws share one outline. The pivot comes last to sit on top of the joint.
        Solid(c, Line(new(8, 56), new(30, 30), 6f), red);
        Solid(c, Line(new(20, 60), new(34, 34), 6f), red);
        Solid(c, Union(Line(new(30, 30), new(52, 10), 6f), Line(new(34, 34), new(56, 16), 6f)), SteelDark);
        c.Fill(Circle(new(32, 32), 4f), Steel);
    }

    private static void Wrench(SpriteCanvas c)
    {
        // The wedge cut from the disc opens the jaw, and the shaft starts inside the disc so that
        // the two join without a gap.
        var head = Subtract(Circle(new(20, 20), 13f), Polygon(new(12, 2), new(26, 2), new(22, 20), new(18, 20)));
        Solid(c, Union(head, Line(new(24, 24), new(54, 54), 9f)), Steel);
        c.Fill(Circle(new(49, 49), 2.5f), SteelDark);
    }

    private static void Crowbar(SpriteCanvas c)
    {
        var red = Color.Hex(0xC8302A);
        // Shaft and hook are one shape with one rim; the dark tip is a second Solid, so its rim
        // crosses the shaft's lower end.
        Solid(c, Union(Line(new(14, 54), new(46, 14), 6f), Line(new(46, 14), new(54, 18), 6f)), red);
        Solid(c, Line(new(14, 54), new(8, 52), 6f), SteelDark);
    }
}
