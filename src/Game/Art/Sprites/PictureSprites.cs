/*
 * Paints the gallery's snapshots as sprites of 256 by 168 pixels. RegisterAll pairs a table of
 * painters with names from SpriteOf and wraps each painter so that the white border goes on last.
 * A painter builds its scene from back to front out of plain fills and shared helpers such as Sky,
 * Band, Skyline and Tree; a fill covers what lies under it, so moving a call changes what is seen.
 * Lit windows, stars and fallen leaves come from fixed arithmetic, not from a random source, so a
 * picture looks the same on every run.
 */
using System.Globalization;
using System.Numerics;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Ui.Painting;
using static DeadlockDrive.Platform.Ui.Painting.Shapes;

namespace DeadlockDrive.Game.Art.Sprites;

/// <summary>
/// The eighteen snapshots of the city before the night it fell, painted in code: three for each chapter's
/// picture set, in the gallery's order (downtown, city hall, the farms, the laboratory, the harbour, the park).
/// </summary>
public static class PictureSprites
{
    public const string Atlas = "pictures";
    /// <summary>
    /// The painters mix these constants with literal coordinates, such as 128 for the middle, so
    /// changing the size here would not rescale the scenes.
    /// </summary>
    public const int Width = 256, Height = 168;
    public const int Count = 18;

    /// <summary>
    /// Counts from zero, so SpriteOf(4) is picture_4. The invariant culture keeps local number
    /// formats out of the name; the index is not checked against Count.
    /// </summary>
    public static string SpriteOf(int index) => "picture_" + index.ToString(CultureInfo.InvariantCulture);

    public static void RegisterAll()
    {
        // The position in this table is the picture's index, three to a row: Fountain, second in
        // the second row, is 1 * 3 + 1 = 4. Reordering entries changes which picture an index
        // shows, and a new entry has to be matched in Count.
        Action<SpriteCanvas>[] painters =
        [
            GrandAvenue, NeonMotel, NightMarket,
            CityHallSquare, Fountain, CouncilSteps,
            Farm, WheatFields, PumpHouse,
            Campus, Greenhouse, OpenDay,
            Cranes, FishMarket, Lighthouse,
            Bandstand, BoatingPond, AutumnTrees,
        ];
        for (int i = 0; i < painters.Length; i++)
        {
            // Declared inside the loop, so the lambda keeps its own painter. Reading painters[i]
            // in the lambda would use the shared i, which is past the end once the loop is over.
            var paint = painters[i];
            SpriteArt.Register(Atlas, SpriteOf(i), Width, Height, c =>
            {
                // The border has to come second, to cover whatever the scene draws in the outer 5
                // pixels.
                paint(c);
                Border(c);
            });
        }
    }

    private static Color H(uint rgb) => Color.Hex(rgb);

    // A photo's white edge.
    private static void Border(SpriteCanvas c) => c.Fill(Subtract(RoundRect(0, 0, Width, Height, 2), RoundRect(5, 5, Width - 10, Height - 10, 1)), H(0xF4EFE6));

    private static void Sky(SpriteCanvas c, Color top, Color bottom) => c.Fill(_ => -1f, c.Vertical(top, bottom));

    /// <summary>
    /// The distance depends on y alone, so the strip spans the full width. From 100 to 168, y 134
    /// gives a distance of -34 and a colour halfway between top and bottom. The clamp holds the end
    /// colours outside the strip; y1 has to be greater than y0, as equal values divide by zero.
    /// </summary>
    private static void Band(SpriteCanvas c, float y0, float y1, Color top, Color bottom) =>
        c.Fill(p => MathF.Max(y0 - p.Y, p.Y - y1), p => Color.Lerp(top, bottom, Math.Clamp((p.Y - y0) / (y1 - y0), 0f, 1f)));

    private static void Sun(SpriteCanvas c, Vector2 at, float r, Color color)
    {
        c.Fill(Circle(at, r * 2.2f), SpriteCanvas.Radial(at, r * 2.2f, color.WithAlpha(0.45f), color.WithAlpha(0f)));
        c.Fill(Circle(at, r), color);
    }

    /// <summary>A building with its windows in one fill: lit ones by a fixed pattern.</summary>
    private static void Building(SpriteCanvas c, float x, float top, float w, float bottom, Color wall, Color window, float lit = 0.5f, int seed = 1)
    {
        c.Fill(RoundRect(x, top, w, bottom - top, 0.5f), p =>
        {
            // Windows repeat every 7 by 9 pixels, starting 3 in and 4 down from the corner. fx and
            // fy are offsets within such a cell: 20 pixels from the left edge gives column 2 and
            // fx 3, which is glass, while 22 gives fx 5, which is wall.
            int col = (int)((p.X - x - 3) / 7f), row = (int)((p.Y - top - 4) / 9f);
            float fx = (p.X - x - 3) - col * 7f, fy = (p.Y - top - 4) - row * 9f;
            // The cast to int rounds towards zero, so points in the left and top margins also land
            // in column or row 0; the margin tests keep them wall.
            bool inside = p.X > x + 3 && p.X < x + w - 3 && p.Y > top + 4 && p.Y < bottom - 6 && fx < 4f && fy < 5f;
            // A fixed mix of column, row and seed decides the light. Column 2, row 1 and seed 1
            // give 334, and its remainder 34 is below 50 at lit 0.5 but not below 30 at lit 0.3.
            bool on = ((col * 73 + row * 151 + seed * 37) % 100) < lit * 100f;
            return inside ? (on ? window : (window * 0.35f).WithAlpha(1f)) : wall;
        });
    }

    private static void Skyline(SpriteCanvas c, float baseline, Color wall, Color window, float lit, int seed, float minH = 30, float maxH = 90)
    {
        float x = -4;
        int k = seed;
        while (x < Width)
        {
            // Steps a number sequence from the seed, so equal arguments give the same skyline. The
            // mask clears the sign bit; a negative k would make the remainders below negative and
            // the sizes too small.
            k = (k * 1103515245 + 12345) & 0x7fffffff;
            float w = 22 + k % 26;
            // With limits of 30 and 90 this gives 30 to 89; the width runs from 22 to 47. Equal
            // limits would divide by zero.
            float h = minH + (k >> 8) % (int)(maxH - minH);
            Building(c, x, baseline - h, w, baseline, wall, window, lit, k);
            x += w + 2;
        }
    }

    private static void Tree(SpriteCanvas c, float x, float ground, float h, Color leaves)
    {
        // h is the full height: the top circle's centre at 0.7 h plus its radius of 0.3 h. The
        // trunk ends at 0.45 h, inside the crown.
        c.Fill(Line(new(x, ground), new(x, ground - h * 0.45f), 3f), H(0x4A3424));
        c.Fill(Union(Circle(new(x, ground - h * 0.7f), h * 0.3f), Union(Circle(new(x - h * 0.18f, ground - h * 0.5f), h * 0.22f),
            Circle(new(x + h * 0.18f, ground - h * 0.52f), h * 0.22f))), leaves);
    }

    private static void Road(SpriteCanvas c, float horizon, Color asphalt, Color line)
    {
        c.Fill(Polygon(new(Width / 2f - 8, horizon), new(Width / 2f + 8, horizon), new(Width + 40, Height), new(-40, Height)), asphalt);
        for (int i = 0; i < 6; i++)
        {
            // Squaring t packs the dashes together near the horizon and stretches them towards the
            // viewer. With a horizon of 100, dash 3 has t 0.5 to 0.58 and runs from y 117 to about
            // 123, while dash 0 is under half a pixel long.
            float t0 = i / 6f, t1 = t0 + 0.08f;
            float y0 = horizon + (Height - horizon) * t0 * t0, y1 = horizon + (Height - horizon) * t1 * t1;
            c.Fill(Line(new(Width / 2f, y0), new(Width / 2f, y1), 1f + t1 * 5f), line);
        }
    }

    private static void GrandAvenue(SpriteCanvas c)
    {
        Sky(c, H(0x2A3A6E), H(0xF2A25A));
        Sun(c, new(128, 92), 14, H(0xFFD88A));
        Skyline(c, 100, H(0x242A3A), H(0xFFC874), 0.55f, 3, 40, 92);
        // The ground follows the sun and hides the part of it below y 100; the road then lies on
        // the ground.
        Band(c, 100, Height, H(0x3A3F4C), H(0x1C1F26));
        Road(c, 100, H(0x2A2E38), H(0xD8A526));
        for (int i = 0; i < 4; i++) c.Fill(Circle(new(40 + i * 56, 104 + (i % 2) * 6), 2.2f), H(0xFFB25A));
    }

    private static void NeonMotel(SpriteCanvas c)
    {
        Sky(c, H(0x0B1226), H(0x26355A));
        c.Fill(RoundRect(30, 70, 196, 70, 2), H(0x3A2E3E));
        for (int i = 0; i < 8; i++) c.Fill(RoundRect(40 + i * 23, 96, 14, 22, 1), i % 3 == 1 ? H(0x10141C) : H(0xFFC874));
        c.Fill(RoundRect(150, 22, 70, 40, 4), H(0x1A0E1C));
        c.Fill(Subtract(RoundRect(152, 24, 66, 36, 4), RoundRect(156, 28, 58, 28, 3)), H(0xFF2F9A));
        c.Fill(StrokeLetters.Letter('E', new(174, 42), 16, 3), H(0xFF2F9A));
        c.Fill(StrokeLetters.Letter('A', new(196, 42), 16, 3), H(0x2FF3FF));
        c.Fill(Line(new(185, 62), new(185, 70), 4), H(0x5D6670));
        Band(c, 140, Height, H(0x24262C), H(0x14171E));
        c.Fill(RoundRect(60, 146, 50, 14, 5), H(0xD8A526));
    }

    private static void NightMarket(SpriteCanvas c)
    {
        Sky(c, H(0x101A33), H(0x2D2340));
        Skyline(c, 90, H(0x1E2230), H(0x9CC8FF), 0.3f, 9, 30, 70);
        Band(c, 90, Height, H(0x3A3340), H(0x1A1820));
        Color[] awnings = [H(0xE23B30), H(0x3FBF5A), H(0xF2C230), H(0x3C7BE8)];
        for (int i = 0; i < 4; i++)
        {
            // Stalls are 52 wide and 60 apart; the awning overhangs by 4 on either side, so
            // neighbouring awnings just touch.
            float x = 12 + i * 60;
            c.Fill(RoundRect(x, 104, 52, 40, 2), H(0x4A3A2A));
            c.Fill(Polygon(new(x - 4, 104), new(x + 56, 104), new(x + 50, 92), new(x + 2, 92)), awnings[i]);
            c.Fill(Circle(new(x + 26, 118), 5), H(0xFFB25A));
        }

        for (int i = 0; i < 10; i++) c.Fill(Circle(new(8 + i * 26, 80 + (i % 2) * 4), 2.5f), H(0xFFE08A));
        c.Fill(Line(new(0, 78), new(Width, 82), 1), H(0x5D6670));
    }

    private static void CityHallSquare(SpriteCanvas c)
    {
        Sky(c, H(0x3D4A7A), H(0xE89A6A));
        c.Fill(RoundRect(48, 60, 160, 60, 1), H(0xC8BCA8));
        c.Fill(Polygon(new(40, 62), new(216, 62), new(128, 30)), H(0xB0A290));
        c.Fill(RoundRect(112, 18, 32, 44, 1), H(0xC8BCA8));
        c.Fill(Circle(new(128, 16), 14), H(0x6A8A9A));
        for (int i = 0; i < 7; i++) c.Fill(RoundRect(58 + i * 21, 68, 7, 50, 1), H(0xE8E0D0));
        c.Fill(Circle(new(128, 40), 6), H(0xF4EFE6));
        Band(c, 120, Height, H(0x9A8C7A), H(0x6A5E50));
        for (int i = 0; i < 5; i++) c.Fill(Line(new(0, 128 + i * 9), new(Width, 128 + i * 9), 0.8f), H(0x5A4E42));
    }

    private static void Fountain(SpriteCanvas c)
    {
        Sky(c, H(0x7AA8D8), H(0xD8E8F0));
        Skyline(c, 96, H(0xA89A88), H(0x6A7A8A), 0.2f, 5, 20, 50);
        Band(c, 96, Height, H(0xB8AC98), H(0x8A7E6C));
        c.Fill(RoundRect(44, 112, 168, 30, 14), H(0x8A8D93));
        c.Fill(RoundRect(52, 116, 152, 18, 9), H(0x3C7BB8));
        c.Fill(RoundRect(118, 70, 20, 46, 3), H(0xC8C0B0));
        // Seven rings 10 pixels apart, spread evenly around x 128, lose their lower halves: the
        // cutter is negative below y 76, so arcs of spray remain.
        for (int i = -3; i <= 3; i++)
            c.Fill(Subtract(Shapes.Ring(new(128 + i * 10, 76), 16, 2), p => p.Y > 76 ? -1f : 1f), H(0xD8F0FF));
        c.Fill(Circle(new(128, 64), 8), H(0xD8F0FF).WithAlpha(0.8f));
    }

    private static void CouncilSteps(SpriteCanvas c)
    {
        Sky(c, H(0x5A6A9A), H(0xB8C8E0));
        c.Fill(RoundRect(20, 20, 216, 80, 1), H(0xD0C4B0));
        for (int i = 0; i < 9; i++) c.Fill(RoundRect(28 + i * 24, 30, 9, 70, 1), H(0xEDE5D5));
        c.Fill(RoundRect(16, 14, 224, 10, 1), H(0xB0A290));
        // Going down, a step is 4 pixels wider on both sides, so the flight stays centred on x
        // 128. From the fourth step on, the ends lie off the canvas.
        for (int i = 0; i < 7; i++) c.Fill(RoundRect(10 - i * 4, 100 + i * 9, 236 + i * 8, 9, 0.5f), i % 2 == 0 ? H(0xBEB2A0) : H(0xA89C8A));
        c.Fill(Line(new(70, 100), new(50, 164), 2), H(0x5A4E42));
        c.Fill(Line(new(186, 100), new(206, 164), 2), H(0x5A4E42));
    }

    private static void Farm(SpriteCanvas c)
    {
        Sky(c, H(0x8AB8E8), H(0xF0E0C0));
        Sun(c, new(206, 40), 12, H(0xFFF0B0));
        Band(c, 104, Height, H(0x6A9A4A), H(0x3C6A2C));
        c.Fill(RoundRect(60, 60, 80, 50, 1), H(0xA8342A));
        c.Fill(Polygon(new(54, 62), new(146, 62), new(100, 30)), H(0x6A2A22));
        c.Fill(RoundRect(88, 80, 24, 30, 1), H(0xF4EFE6));
        c.Fill(Union(Line(new(88, 80), new(112, 110), 2), Line(new(112, 80), new(88, 110), 2)), H(0xA8342A));
        c.Fill(RoundRect(156, 44, 22, 66, 10), H(0xB8C0CA));
        c.Fill(Circle(new(167, 44), 11), H(0x8A94A6));
        for (int i = 0; i < 6; i++) c.Fill(Line(new(0 + i * 44, 124), new(30 + i * 44, 124), 1.5f), H(0x8A6A3A));
    }

    private static void WheatFields(SpriteCanvas c)
    {
        Sky(c, H(0x6A98D0), H(0xF8E8C8));
        // The three puffs are joined first because the fill is translucent; separate fills would
        // show denser where they overlap.
        c.Fill(Union(Circle(new(60, 40), 14), Union(Circle(new(78, 34), 18), Circle(new(98, 42), 12))), H(0xFFFFFF).WithAlpha(0.9f));
        Band(c, 92, Height, H(0xE8C060), H(0xB8842A));
        for (int i = 0; i < 14; i++)
        {
            float y = 96 + i * 5.2f;
            c.Fill(Line(new(0, y), new(Width, y + 2), 0.8f + i * 0.12f), H(0x9A6A22).WithAlpha(0.6f));
        }

        c.Fill(Polygon(new(180, 92), new(196, 70), new(212, 92)), H(0x6A4A2A));
        Tree(c, 30, 94, 30, H(0x3C6A2C));
    }

    private static void PumpHouse(SpriteCanvas c)
    {
        Sky(c, H(0x9AA8B8), H(0xD8D8D0));
        Band(c, 110, Height, H(0x5A7A4A), H(0x3A5A30));
        c.Fill(RoundRect(70, 58, 110, 56, 1), H(0x8A7E70));
        c.Fill(Polygon(new(64, 60), new(186, 60), new(176, 44), new(74, 44)), H(0x4A4C50));
        c.Fill(RoundRect(110, 80, 26, 34, 1), H(0x3A3F4A));
        c.Fill(Line(new(180, 96), new(250, 96), 8), H(0x6A7480));
        c.Fill(Line(new(20, 120), new(70, 104), 8), H(0x6A7480));
        c.Fill(Circle(new(212, 96), 7), H(0xB8C0CA));
        c.Fill(RoundRect(0, 130, Width, 12, 2), H(0x3C6A9A));
    }

    private static void Campus(SpriteCanvas c)
    {
        Sky(c, H(0xA8C8E8), H(0xE8F0F8));
        c.Fill(RoundRect(30, 40, 196, 80, 2), H(0xE8ECF0));
        for (int r = 0; r < 4; r++) c.Fill(RoundRect(36, 48 + r * 18, 184, 10, 1), H(0x7AA0C8));
        // Painted after the window strips, the door hides the middle of the lowest one. The path
        // below starts at the door's width, x 110 to 146, and widens.
        c.Fill(RoundRect(110, 100, 36, 20, 1), H(0x3A5A7A));
        Band(c, 120, Height, H(0x8AA87A), H(0x5A7A4A));
        c.Fill(Polygon(new(110, 120), new(146, 120), new(170, Height), new(86, Height)), H(0xB8B8B0));
        Tree(c, 20, 122, 40, H(0x3C7A3C));
        Tree(c, 236, 122, 40, H(0x3C7A3C));
        c.Fill(RoundRect(100, 28, 56, 10, 2), H(0x2E6BD0));
    }

    private static void Greenhouse(SpriteCanvas c)
    {
        Sky(c, H(0x88B0D8), H(0xE0ECF4));
        Band(c, 118, Height, H(0x6A8A4A), H(0x4A6A30));
        // One union, so the translucent glass keeps an even tint where wall and gable overlap.
        var house = Union(RoundRect(40, 70, 176, 50, 1), Polygon(new(40, 72), new(216, 72), new(128, 36)));
        c.Fill(house, H(0xB8E0D8).WithAlpha(0.7f));
        for (int i = 0; i < 9; i++) c.Fill(Line(new(44 + i * 21, 74), new(44 + i * 21, 120), 1.2f), H(0xF4EFE6));
        c.Fill(Line(new(40, 72), new(128, 36), 1.5f), H(0xF4EFE6));
        c.Fill(Line(new(216, 72), new(128, 36), 1.5f), H(0xF4EFE6));
        for (int i = 0; i < 7; i++) c.Fill(Circle(new(56 + i * 24, 108), 8), i % 2 == 0 ? H(0x3C8A3C) : H(0xE85A8A));
    }

    private static void OpenDay(SpriteCanvas c)
    {
        Sky(c, H(0x70A8E8), H(0xD8ECF8));
        Band(c, 104, Height, H(0x7AAA5A), H(0x4A7A3A));
        c.Fill(Polygon(new(40, 104), new(90, 60), new(140, 104)), H(0xF4EFE6));
        c.Fill(Polygon(new(120, 104), new(170, 56), new(220, 104)), H(0xE8C060));
        for (int i = 0; i < 12; i++)
        {
            float x = 16 + i * 20;
            c.Fill(Circle(new(x, 124 + (i % 3) * 4), 4), H(0xE7B48F));
            c.Fill(RoundRect(x - 4, 128 + (i % 3) * 4, 8, 14, 3), i % 2 == 0 ? H(0x3C7BE8) : H(0xE23B30));
        }

        c.Fill(Line(new(0, 50), new(Width, 58), 1), H(0x5D6670));
        // The flags drop 1 pixel per step of 28, close to the line they hang from, which falls 8
        // pixels over the full width.
        for (int i = 0; i < 9; i++) c.Fill(Polygon(new(10 + i * 28, 51 + i), new(22 + i * 28, 52 + i), new(16 + i * 28, 62 + i)), i % 2 == 0 ? H(0xF2C230) : H(0x2FA8A0));
    }

    private static void Cranes(SpriteCanvas c)
    {
        Sky(c, H(0x3A4A7A), H(0xF0A070));
        Sun(c, new(60, 96), 16, H(0xFFD0A0));
        Band(c, 104, Height, H(0x2A4A6A), H(0x10243A));
        foreach (var x in new[] { 130f, 200f })
        {
            c.Fill(Union(Line(new(x, 104), new(x, 30), 5), Line(new(x - 40, 34), new(x + 30, 34), 4)), H(0xE2A030));
            c.Fill(Line(new(x - 30, 34), new(x - 30, 70), 1), H(0x2A2E38));
            c.Fill(RoundRect(x - 38, 70, 16, 10, 1), H(0x3C7BE8));
        }

        Color[] boxes = [H(0xC8302A), H(0x3C7BE8), H(0x3FBF5A), H(0xE2A030)];
        // Integer division picks the row and the remainder the column: box 5 is column 1 of the
        // upper row, at x 134, y 78. i % 4 picks the colour as well, so a stack has one colour.
        for (int i = 0; i < 8; i++) c.Fill(RoundRect(96 + (i % 4) * 38, 90 - (i / 4) * 12, 36, 12, 1), boxes[i % 4]);
        for (int i = 0; i < 6; i++) c.Fill(Line(new(i * 48, 120 + i % 2 * 10), new(i * 48 + 20, 120 + i % 2 * 10), 1.2f), H(0xFFD0A0).WithAlpha(0.5f));
    }

    private static void FishMarket(SpriteCanvas c)
    {
        Sky(c, H(0xA8B8C8), H(0xE0E4E8));
        c.Fill(RoundRect(10, 50, 236, 80, 1), H(0x6A5A4A));
        c.Fill(Polygon(new(4, 52), new(252, 52), new(236, 30), new(20, 30)), H(0x3A5A6A));
        for (int i = 0; i < 5; i++)
        {
            float x = 22 + i * 46;
            c.Fill(RoundRect(x, 96, 40, 20, 2), H(0x8A94A6));
            // The third tail ends at x + 40, the slab's right edge, so a fourth fish would not
            // fit.
            for (int f = 0; f < 3; f++)
                c.Fill(Union(Circle(new(x + 8 + f * 12, 104), 4.5f), Polygon(new(x + 12 + f * 12, 104), new(x + 16 + f * 12, 100), new(x + 16 + f * 12, 108))), H(0xB8C8D8));
        }

        Band(c, 130, Height, H(0x5A5E66), H(0x3A3E46));
        c.Fill(StrokeLetters.Letter('F', new(128, 40), 14, 3), H(0xF4EFE6));
    }

    private static void Lighthouse(SpriteCanvas c)
    {
        Sky(c, H(0x18223E), H(0x5A4A7A));
        // The remainders scatter the stars over the full width and from y 6 to 75; star 3 lands at
        // (35, 25).
        for (int i = 0; i < 20; i++) c.Fill(Circle(new((i * 97) % Width, (i * 53) % 70 + 6), 1f), H(0xF4EFE6));
        Band(c, 110, Height, H(0x1E3A5A), H(0x0A1A2A));
        c.Fill(Polygon(new(150, 112), new(200, 112), new(196, 100), new(154, 100)), H(0x3A3A40));
        c.Fill(Polygon(new(164, 100), new(186, 100), new(182, 40), new(168, 40)), H(0xF4EFE6));
        for (int i = 0; i < 3; i++) c.Fill(RoundRect(164 + i, 56 + i * 16, 22 - i * 2, 6, 0.5f), H(0xC8302A));
        c.Fill(RoundRect(166, 30, 18, 10, 2), H(0xFFE08A));
        // The beam starts in the lamp and is translucent, so it has to follow the sky and stars
        // that show through it.
        c.Fill(Polygon(new(175, 35), new(20, 10), new(20, 50)), H(0xFFE08A).WithAlpha(0.35f));
    }

    private static void Bandstand(SpriteCanvas c)
    {
        Sky(c, H(0x80B0E0), H(0xE8F0E0));
        Band(c, 110, Height, H(0x5A9A4A), H(0x3A6A30));
        c.Fill(Polygon(new(78, 60), new(178, 60), new(128, 30)), H(0x3A6A5A));
        c.Fill(RoundRect(84, 60, 88, 6, 1), H(0xF4EFE6));
        for (int i = 0; i < 5; i++) c.Fill(RoundRect(88 + i * 19, 66, 4, 40, 1), H(0xF4EFE6));
        // The floor follows the posts and covers their lower ends, which reach 2 pixels into it.
        c.Fill(RoundRect(80, 104, 96, 10, 1), H(0xC8BCA8));
        Tree(c, 30, 112, 60, H(0x3C7A3C));
        Tree(c, 226, 112, 56, H(0x4A8A3A));
        for (int i = 0; i < 6; i++) c.Fill(Circle(new(100 + i * 11, 94), 3), H(0xE2A030));
    }

    private static void BoatingPond(SpriteCanvas c)
    {
        Sky(c, H(0x90C0E8), H(0xF0F4E8));
        Band(c, 78, 100, H(0x5A8A4A), H(0x4A7A3A));
        Tree(c, 40, 90, 44, H(0x3C7A3C));
        Tree(c, 200, 90, 50, H(0x2C6A2C));
        Band(c, 100, Height, H(0x4A8AB8), H(0x2A5A8A));
        // (x, y) is the middle of the deck; hull, mast and sail are placed from it, so a new boat
        // needs one more entry.
        foreach (var (x, y, col) in new[] { (70f, 120f, H(0xE23B30)), (150f, 136f, H(0xF4EFE6)), (200f, 116f, H(0xF2C230)) })
        {
            c.Fill(Polygon(new(x - 16, y), new(x + 16, y), new(x + 10, y + 8), new(x - 10, y + 8)), col);
            c.Fill(Line(new(x, y), new(x, y - 16), 1.2f), H(0x4A3424));
            c.Fill(Polygon(new(x + 1, y - 16), new(x + 12, y - 4), new(x + 1, y - 4)), H(0xF4EFE6));
        }

        for (int i = 0; i < 8; i++) c.Fill(Line(new(i * 34, 150), new(i * 34 + 14, 150), 1), H(0xD8F0FF).WithAlpha(0.6f));
    }

    private static void AutumnTrees(SpriteCanvas c)
    {
        Sky(c, H(0xC8D8E8), H(0xF0E0C8));
        Band(c, 112, Height, H(0x8A7A4A), H(0x5A4A2A));
        Color[] leaves = [H(0xE27A2A), H(0xC8402A), H(0xE2B030), H(0xB85A22)];
        // Ground, height and colour repeat after 2, 3 and 4 trees, which keeps neighbours from
        // looking alike. Tree 5 stands at x 198 on y 120, 78 high, in colour 1.
        for (int i = 0; i < 7; i++) Tree(c, 18 + i * 36, 116 + (i % 2) * 4, 58 + (i % 3) * 10, leaves[i % 4]);
        c.Fill(Polygon(new(110, Height), new(146, Height), new(134, 112), new(122, 112)), H(0xC8B08A));
        // Painted after the path, so that some leaves lie on it.
        for (int i = 0; i < 16; i++) c.Fill(Circle(new((i * 61) % Width, 124 + (i * 17) % 40), 2f), leaves[i % 4]);
        c.Fill(RoundRect(170, 122, 40, 6, 1), H(0x6A4A2A));
    }
}
