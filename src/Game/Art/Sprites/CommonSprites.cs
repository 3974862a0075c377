/*
 * Paints the shared widget pictures in code and registers each under a name with a size, a painter
 * and, for some, a border. RegisterAll is the entry point; its painters lay fills and strokes on a
 * SpriteCanvas from back to front, so later calls cover earlier ones. Shapes are functions from a
 * point to a distance, negative inside: subtracting from the result grows a shape, adding shrinks
 * it, and MathF.Max of two keeps their overlap. Many coordinates are literals that fit the
 * registered size, with y pointing down, so change a size and its painter together.
 */
using System.Numerics;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Ui;
using DeadlockDrive.Platform.Ui.Painting;

namespace DeadlockDrive.Game.Art.Sprites;

/// <summary>
/// The shared interface pictures in the atlas "Common": dark glass frames with amber edges, arrows, keypad
/// digits, lamps, map markers, check mark and locks. Widgets tint them; white parts take the tint fully.
/// Colours come from the <see cref="Theme"/>.
/// </summary>
public static class CommonSprites
{
    public const string Atlas = Theme.Atlas;

    private static readonly Color Amber = Theme.Amber;
    private static readonly Color AmberDeep = Theme.AmberDeep;
    private static readonly Color GlassTop = Theme.GlassTop;
    private static readonly Color GlassBottom = Theme.GlassBottom;
    private static readonly Color Ink = Theme.Ink;

    public static void RegisterAll()
    {
        // A distance of -1 at every point counts as inside, so the whole square is white.
        SpriteArt.Register(Atlas, Theme.Solid, 8, 8, c => c.Fill(_ => -1f, Color.White));
        SpriteArt.Register(Atlas, Theme.Panel, 96, 96, c => Glass(c, 18f, 2f, Amber.WithAlpha(0.8f)), new UiBorder(26, 26, 26, 26));
        // The 44 border takes in the title band, which ends at y 36, and the line at y 40; if
        // either moves in Window, this must follow.
        SpriteArt.Register(Atlas, Theme.WindowFrame, 128, 128, Window, new UiBorder(34, 44, 34, 30));
        SpriteArt.Register(Atlas, Theme.ButtonPlate, 96, 48, c => Glass(c, 12f, 2f, Amber), new UiBorder(18, 18, 18, 18));
        SpriteArt.Register(Atlas, Theme.ButtonAmber, 96, 48, ButtonAmber, new UiBorder(18, 18, 18, 18));
        SpriteArt.Register(Atlas, Theme.ButtonRound, 64, 64, ButtonRound);
        SpriteArt.Register(Atlas, Theme.Bar, 64, 20, Track, new UiBorder(10, 10, 10, 10));
        SpriteArt.Register(Atlas, Theme.BarFill, 64, 20, BarFill, new UiBorder(10, 10, 10, 10));
        SpriteArt.Register(Atlas, Theme.Knob, 40, 40, Knob);
        SpriteArt.Register(Atlas, Theme.ToggleBox, 40, 40, c => Glass(c, 8f, 2f, Amber.WithAlpha(0.85f)));
        SpriteArt.Register(Atlas, Theme.Check, 40, 40, Check);
        SpriteArt.Register(Atlas, Theme.Circle, 64, 64, c => c.Fill(Shapes.Circle(c.Centre, 31f), Color.White));
        SpriteArt.Register(Atlas, "Ring", 64, 64, c => c.Fill(Shapes.Ring(c.Centre, 27f, 7f), Color.White));
        // The 18 borders clear the corners, which end at 2.5 + 14 = 16.5, and leave 4 of the 40
        // height between them.
        SpriteArt.Register(Atlas, Theme.FocusRing, 64, 40, c => c.Stroke(Shapes.RoundRect(2.5f, 2.5f, c.Width - 5, c.Height - 5, 14f), 3.5f, Color.White),
            new UiBorder(18, 18, 18, 18));
        SpriteArt.Register(Atlas, Theme.FocusRingRound, 64, 64, c => c.Fill(Shapes.Ring(c.Centre, 29f, 3.5f), Color.White));
        // Only the alpha fades, and it reaches zero at 32, half the sprite, so the glow has no
        // hard edge.
        SpriteArt.Register(Atlas, Theme.Glow, 64, 64, c => c.Fill(Shapes.Circle(c.Centre, 32f), SpriteCanvas.Radial(c.Centre, 32f, Color.White, Color.White.WithAlpha(0f))));
        foreach (var (name, angle) in new[] { ("ArrowUp", 0f), ("ArrowRight", 90f), ("ArrowDown", 180f), ("ArrowLeft", 270f) })
            SpriteArt.Register(Atlas, name, 48, 48, c => Arrow(c, angle));
        for (int d = 0; d <= 9; d++)
        {
            // The lambda needs its own copy: a for variable is shared by all passes, so a painter
            // run after the loop would read 10, past the ten masks.
            int digit = d;
            SpriteArt.Register(Atlas, $"Digit{d}", 40, 64, c => SegmentDigit(c, digit, Amber));
        }

        SpriteArt.Register(Atlas, "LampOff", 32, 32, c => Lamp(c, Color.Hex(0x39404c), lit: false));
        SpriteArt.Register(Atlas, "LampRed", 32, 32, c => Lamp(c, Color.Hex(0xff3b2f), lit: true));
        SpriteArt.Register(Atlas, "LampGreen", 32, 32, c => Lamp(c, Color.Hex(0x4cff6a), lit: true));
        SpriteArt.Register(Atlas, "LampAmber", 32, 32, c => Lamp(c, Amber, lit: true));
        SpriteArt.Register(Atlas, "MarkerPlayer", 32, 32, MarkerPlayer);
        SpriteArt.Register(Atlas, "MarkerItem", 32, 32, c => Marker(c, Shapes.Polygon(new(16, 3), new(29, 16), new(16, 29), new(3, 16)), Color.Hex(0x58d8ff)));
        SpriteArt.Register(Atlas, "MarkerLock", 32, 32, c => Marker(c, Shapes.RoundRect(5, 5, 22, 22, 5), Amber));
        SpriteArt.Register(Atlas, "MarkerExit", 32, 32, MarkerExit);
        SpriteArt.Register(Atlas, "MarkerZombie", 32, 32, c => Marker(c, Shapes.Circle(c.Centre, 10f), Color.Hex(0xe0402a)));
        SpriteArt.Register(Atlas, "Lock", 64, 64, c => Padlock(c, open: false));
        SpriteArt.Register(Atlas, "Unlock", 64, 64, c => Padlock(c, open: true));
    }

    /// <summary>Dark rounded glass with a coloured edge and a faint top highlight.</summary>
    public static void Glass(SpriteCanvas c, float radius, float edge, Color edgeColor, bool opaque = false)
    {
        var body = Shapes.RoundRect(1, 1, c.Width - 2, c.Height - 2, radius);
        c.Fill(body, opaque ? c.Vertical(GlassTop.WithAlpha(1f), GlassBottom.WithAlpha(1f)) : c.Vertical(GlassTop, GlassBottom));
        var sheen = Shapes.RoundRect(edge + 2, edge + 2, c.Width - 2 * edge - 4, c.Height * 0.4f, radius * 0.7f);
        // Max with body + edge clips the highlight to the body shrunk by the edge width, so it
        // can't spill over the rounded corners.
        c.Fill(p => MathF.Max(sheen(p), body(p) + edge), _ => Color.White.WithAlpha(0.05f));
        // Half the edge is taken off the inset and the radius so the line ends flush with the
        // body: edge 2 and radius 18 give an outline at 2 with radius 17, covering 1 to 3.
        c.Stroke(Shapes.RoundRect(1 + edge / 2, 1 + edge / 2, c.Width - 2 - edge, c.Height - 2 - edge, radius - edge / 2), edge, edgeColor);
    }

    private static void Window(SpriteCanvas c)
    {
        // Windows are solid: text of the screen behind must not read through them.
        Glass(c, 20f, 2f, Amber.WithAlpha(0.85f), opaque: true);
        // Title band: a warm strip under the top edge.
        var band = Shapes.RoundRect(8, 8, c.Width - 16, 28, 10);
        c.Fill(band, c.Vertical(Amber.WithAlpha(0.35f), AmberDeep.WithAlpha(0.12f)));
        c.Fill(Shapes.Line(new(20, 40), new(c.Width - 20, 40), 1.5f), Amber.WithAlpha(0.6f));
    }

    private static void ButtonAmber(SpriteCanvas c)
    {
        var body = Shapes.RoundRect(1, 1, c.Width - 2, c.Height - 2, 12);
        c.Fill(body, c.Vertical(Color.Hex(0xffc45a), AmberDeep));
        c.Fill(p => MathF.Max(Shapes.RoundRect(4, 3, c.Width - 8, c.Height * 0.42f, 9)(p), body(p)), _ => Color.White.WithAlpha(0.18f));
        c.Stroke(Shapes.RoundRect(2, 2, c.Width - 4, c.Height - 4, 11), 2f, Color.Hex(0x5a3208, 0.9f));
    }

    private static void ButtonRound(SpriteCanvas c)
    {
        c.Fill(Shapes.Circle(c.Centre, 30f), SpriteCanvas.Radial(c.Centre - new Vector2(0, 8), 36f, GlassTop, GlassBottom));
        c.Stroke(Shapes.Circle(c.Centre, 29f), 2.5f, Amber);
    }

    private static void Track(SpriteCanvas c)
    {
        c.Fill(Shapes.RoundRect(1, 1, c.Width - 2, c.Height - 2, 9), c.Vertical(Color.Hex(0x06080c, 0.9f), Color.Hex(0x1a2030, 0.9f)));
        c.Stroke(Shapes.RoundRect(1.5f, 1.5f, c.Width - 3, c.Height - 3, 8.5f), 1.5f, Amber.WithAlpha(0.45f));
    }

    private static void BarFill(SpriteCanvas c)
    {
        // Inset 3 against the track's 1 on the same 64 by 20 size, so the track's amber edge,
        // which ends near 2.25, still shows around a fill laid over it.
        c.Fill(Shapes.RoundRect(3, 3, c.Width - 6, c.Height - 6, 7), c.Vertical(Color.Hex(0xffd27a), AmberDeep));
    }

    private static void Knob(SpriteCanvas c)
    {
        c.Fill(Shapes.Circle(c.Centre, 17f), SpriteCanvas.Radial(c.Centre - new Vector2(4, 5), 22f, Color.Hex(0xffe0a0), AmberDeep));
        c.Stroke(Shapes.Circle(c.Centre, 17f), 2f, Color.Hex(0x40240a));
    }

    private static void Check(SpriteCanvas c)
    {
        // The two strokes share the point (17, 29) and are joined before filling, so the
        // translucent rim isn't painted twice where they meet.
        var stroke = Shapes.Union(Shapes.Line(new(9, 21), new(17, 29), 6f), Shapes.Line(new(17, 29), new(31, 11), 6f));
        c.Fill(p => stroke(p) - 2.5f, Ink.WithAlpha(0.6f));
        c.Fill(stroke, Amber);
    }

    private static void Arrow(SpriteCanvas c, float degrees)
    {
        float a = degrees * MathF.PI / 180f;
        // Turns a point about the centre, clockwise because y points down: at 90 degrees the tip
        // (24, 8) is (0, -16) from the centre, becomes (16, 0) and lands at (40, 24), pointing
        // right.
        Vector2 R(Vector2 v)
        {
            var d = v - c.Centre;
            return c.Centre + new Vector2(d.X * MathF.Cos(a) - d.Y * MathF.Sin(a), d.X * MathF.Sin(a) + d.Y * MathF.Cos(a));
        }

        var chevron = Shapes.Polygon(R(new(24, 8)), R(new(42, 30)), R(new(33, 30)), R(new(24, 20)), R(new(15, 30)), R(new(6, 30)));
        c.Fill(p => chevron(p) - 2f, Ink.WithAlpha(0.55f));
        c.Fill(chevron, Color.White);
    }

    /// <summary>A seven-segment digit as on a keypad display; unlit segments stay faintly visible.</summary>
    public static void SegmentDigit(SpriteCanvas c, int digit, Color lit)
    {
        // Segments a..g as bits: top, top right, bottom right, bottom, bottom left, top left, middle.
        ReadOnlySpan<int> masks = [0b0111111, 0b0000110, 0b1011011, 0b1001111, 0b1100110, 0b1101101, 0b1111101, 0b0000111, 0b1111111, 0b1101111];
        // These edges suit a 40 by 64 canvas and don't follow the size of c.
        float l = 8, r = 32, t = 7, m = 32, b = 57;
        (Vector2 A, Vector2 B)[] seg =
        [
            (new(l + 3, t), new(r - 3, t)), (new(r, t + 3), new(r, m - 3)), (new(r, m + 3), new(r, b - 3)),
            (new(l + 3, b), new(r - 3, b)), (new(l, m + 3), new(l, b - 3)), (new(l, t + 3), new(l, m - 3)), (new(l + 3, m), new(r - 3, m)),
        ];
        for (int i = 0; i < 7; i++)
        {
            // Bit i lights seg[i], so masks and seg must keep the same order: 1 is 0b0000110,
            // which lights top right and bottom right. A digit outside 0 to 9 throws here.
            bool on = (masks[digit] & (1 << i)) != 0;
            var s = Shapes.Line(seg[i].A, seg[i].B, 5f);
            if (on) c.Fill(p => s(p) - 3f, lit.WithAlpha(0.22f));
            c.Fill(s, on ? lit : lit.WithAlpha(0.09f));
        }
    }

    private static void Lamp(SpriteCanvas c, Color color, bool lit)
    {
        if (lit) c.Fill(Shapes.Circle(c.Centre, 16f), SpriteCanvas.Radial(c.Centre, 16f, color.WithAlpha(0.55f), color.WithAlpha(0f)));
        // A lit core starts 60% of the way to white, an unlit one at its own colour; both darken
        // to 0.55 of that colour.
        c.Fill(Shapes.Circle(c.Centre, 9f), SpriteCanvas.Radial(c.Centre - new Vector2(2, 3), 11f, lit ? Color.Lerp(color, Color.White, 0.6f) : color, color * 0.55f));
        c.Stroke(Shapes.Circle(c.Centre, 9.5f), 1.5f, Ink.WithAlpha(0.8f));
    }

    private static void Marker(SpriteCanvas c, Func<Vector2, float> shape, Color color)
    {
        c.Fill(p => shape(p) - 2.5f, Ink.WithAlpha(0.75f));
        c.Fill(shape, color);
        // The second term is negative above y 14, so Max keeps the gloss to the upper part: in a
        // circle of radius 10 at (16, 16), the point (16, 10) gives -4 and is painted, while the
        // centre gives 2 and isn't.
        c.Fill(p => MathF.Max(shape(p), p.Y - 14f), Color.White.WithAlpha(0.25f));
    }

    private static void MarkerPlayer(SpriteCanvas c)
    {
        var arrow = Shapes.Polygon(new(16, 3), new(27, 28), new(16, 22), new(5, 28));
        c.Fill(p => arrow(p) - 2.5f, Ink.WithAlpha(0.8f));
        c.Fill(arrow, Color.White);
    }

    private static void MarkerExit(SpriteCanvas c)
    {
        // The pole goes in before the flag, whose rim spreads 2 to the left, to x 8, and overlaps
        // it.
        c.Fill(Shapes.Line(new(9, 5), new(9, 28), 3f), Ink);
        var flag = Shapes.Polygon(new(10, 5), new(27, 10), new(10, 16));
        c.Fill(p => flag(p) - 2f, Ink.WithAlpha(0.75f));
        c.Fill(flag, Color.Hex(0x6cff8a));
    }

    private static void Padlock(SpriteCanvas c, bool open)
    {
        float lift = open ? 9f : 0f;
        var shackle = Shapes.Subtract(Shapes.Ring(new(32, 26 - lift), 13f, 6f), p => p.Y - (26 - lift));
        // Closed, both legs run from y 26 to 32, just under the body's top at 30. Open, they start
        // at 17: the right one still reaches 32, but the left one stops at 22, clear of the body.
        var legs = Shapes.Union(Shapes.Line(new(19, 26 - lift), new(19, open ? 22 : 32), 6f), Shapes.Line(new(45, 26 - lift), new(45, 32), 6f));
        var metal = Shapes.Union(shackle, legs);
        c.Fill(p => metal(p) - 1.5f, Ink.WithAlpha(0.8f));
        c.Fill(metal, c.Vertical(Color.Hex(0xd8dde6), Color.Hex(0x7a8290)));
        // The body is painted after the metal, so it hides the leg ends below y 30.
        var body = Shapes.RoundRect(12, 30, 40, 28, 6);
        c.Fill(p => body(p) - 1.5f, Ink.WithAlpha(0.85f));
        c.Fill(body, c.Vertical(Color.Hex(0xffc45a), AmberDeep));
        var hole = Shapes.Union(Shapes.Circle(new(32, 41), 4f), Shapes.Line(new(32, 42), new(32, 50), 3f));
        c.Fill(hole, Ink);
    }
}
