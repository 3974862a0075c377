/*
 * Registers the lock screens' sprites in LockArt.Atlas. RegisterAll takes the names from LockArt
 * and ItemIcons and the number of gems and pieces from the lengths of LockArt's arrays, so the
 * cases in Gem and Piece have to stay in step with those arrays. GameUiSprites.RegisterAll calls
 * it after its own sprites.
 */
using System.Numerics;
using DeadlockDrive.Game.Prefabs;
using DeadlockDrive.Game.Puzzles.Panels;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Ui.Painting;

namespace DeadlockDrive.Game.Art.Sprites;

/// <summary>
/// The lock screens' pictures: five gems that differ in cut as well as colour, the six pieces of the harbour
/// picture, the dial faces, and the icons of the items the locks hand over.
/// </summary>
public static class LockSprites
{
    private const int Size = 64;

    public static void RegisterAll()
    {
        for (int i = 0; i < LockArt.GemColors.Length; i++)
        {
            // Lambdas made in a for loop share its variable. Without this copy, a painter run
            // after the loop would see i at the array's length, one past the last gem.
            int gem = i;
            Add(LockArt.Gem(i), c => Gem(c, gem));
        }

        for (int i = 0; i < LockArt.PieceMarks.Length; i++)
        {
            int piece = i;
            Add(LockArt.Piece(i), c => Piece(c, piece));
        }

        // The nine digits get the same blank tile; the numeral is not part of the sprite. The
        // lambda does not use d, so no copy is needed here.
        for (int d = 1; d <= 9; d++) Add(LockArt.Digit(d), c => c.Fill(Shapes.RoundRect(4, 4, 56, 56, 8), Color.Hex(0xE9E2D0)));

        Add(ItemIcons.Of("Pump Key"), Key);
        Add(ItemIcons.Of("Serum Sample"), c =>
        {
            c.Fill(Shapes.RoundRect(24, 8, 16, 48, 6), Color.Hex(0xD8DEE6));
            c.Fill(Shapes.RoundRect(26, 30, 12, 24, 4), Color.Hex(0x5BD68A));
        });
        Add(ItemIcons.Of("City Seal"), c =>
        {
            c.Fill(Shapes.Circle(c.Centre, 26f), Color.Hex(0xC8A040));
            c.Fill(Shapes.Ring(c.Centre, 18f, 3f), Color.Hex(0x6E5A2E));
        });
        Add(ItemIcons.Of("Harbour Pass"), c =>
        {
            c.Fill(Shapes.RoundRect(6, 14, 52, 36, 5), Color.Hex(0x3E8EE0));
            c.Fill(Shapes.Polygon(new(14, 40), new(50, 40), new(44, 46), new(20, 46)), Color.White);
        });
        // The numbers are positions in LockArt.GemColors and pick the cut too: 3 is the square, 0
        // the diamond. Reordering the colours would change these icons.
        Add(ItemIcons.Of("Yellow Gem"), c => Gem(c, 3));
        Add(ItemIcons.Of("Red Gem"), c => Gem(c, 0));
    }

    private static void Add(string name, Action<SpriteCanvas> paint) => SpriteArt.Register(LockArt.Atlas, name, Size, Size, paint);

    // Each gem has its own cut: a diamond, a round, a triangle, a square, a hexagon.
    private static void Gem(SpriteCanvas c, int i)
    {
        var colour = LockArt.GemColors[i];
        var centre = c.Centre;
        // Index 4 and anything above falls to the hexagon, so a sixth colour would repeat that
        // cut.
        Func<Vector2, float> shape = i switch
        {
            0 => Shapes.Polygon(new(32, 4), new(58, 32), new(32, 60), new(6, 32)),
            1 => Shapes.Circle(centre, 26f),
            2 => Shapes.Polygon(new(32, 6), new(58, 56), new(6, 56)),
            3 => Shapes.RoundRect(9, 9, 46, 46, 4),
            _ => Shapes.Polygon(new(18, 8), new(46, 8), new(60, 32), new(46, 56), new(18, 56), new(4, 32)),
        };
        // The light sits 8 pixels up and left of the centre: 45% towards white there, falling to
        // 70% of the colour at 40 pixels.
        c.Fill(shape, SpriteCanvas.Radial(centre - new Vector2(8, 8), 40f, Color.Lerp(colour, Color.White, 0.45f), colour * 0.7f));
        c.Stroke(shape, 2f, Color.Lerp(colour, Color.Black, 0.4f));
    }

    // The harbour at dusk in a 3 x 2 grid: sky and sun above, crane and sea below; piece i is cell i.
    private static void Piece(SpriteCanvas c, int i)
    {
        int col = i % 3;
        bool top = i < 3;
        var sky = c.Vertical(Color.Hex(0xE8A060), Color.Hex(0x8FB4D8));
        var sea = c.Vertical(Color.Hex(0x2E5A8A), Color.Hex(0x16304E));
        c.Fill(_ => -1f, top ? sky : sea);
        if (top && col == 2) c.Fill(Shapes.Circle(new(30, 44), 14f), Color.Hex(0xFFD080));
        if (top && col == 0) c.Fill(Shapes.Line(new(20, 64), new(20, 10), 6f), Color.Hex(0x30353E));
        // The crane's arm crosses two cells. Cell 1 starts 64 pixels further right, so the line
        // from 20 to 108 becomes -44 to 44 there, and the halves meet at the joint.
        if (top && col <= 1) c.Fill(Shapes.Line(new(col == 0 ? 20 : -44, 12), new(col == 0 ? 108 : 44, 12), 5f), Color.Hex(0x30353E));
        if (!top && col == 0) c.Fill(Shapes.Line(new(20, 0), new(20, 30), 6f), Color.Hex(0x30353E));
        if (!top && col == 1) c.Fill(Shapes.Polygon(new(6, 20), new(58, 20), new(50, 36), new(14, 36)), Color.Hex(0x8A3A2E));
        if (!top) c.Fill(Shapes.Line(new(0, 46), new(64, 50), 2f), Color.White.WithAlpha(0.35f));
        c.Stroke(Shapes.RoundRect(0.5f, 0.5f, 63, 63, 2), 1.5f, Color.Black.WithAlpha(0.5f));
    }

    private static void Key(SpriteCanvas c)
    {
        c.Fill(Shapes.Ring(new(20, 32), 11f, 5f), Color.Hex(0xC8A040));
        c.Fill(Shapes.Line(new(31, 32), new(58, 32), 6f), Color.Hex(0xC8A040));
        c.Fill(Shapes.Line(new(50, 32), new(50, 42), 5f), Color.Hex(0xC8A040));
    }
}
