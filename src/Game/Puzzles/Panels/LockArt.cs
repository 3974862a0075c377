using System.Globalization;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Platform.Rendering;

namespace DeadlockDrive.Game.Puzzles.Panels;

/// <summary>
/// The one lookup of the pictures the lock screens show (gems, jigsaw pieces, dial digits) and of the mark
/// each carries, so a part is told apart by its mark as well as its colour.
/// </summary>
public static class LockArt
{
    public const string Atlas = Theme.IconAtlas;

    public static string Gem(int i) => "gem_" + i.ToString(CultureInfo.InvariantCulture);

    public static string Piece(int i) => "piece_" + i.ToString(CultureInfo.InvariantCulture);

    public static string Digit(int d) => "digit_" + d.ToString(CultureInfo.InvariantCulture);

    /// <summary>Gem marks: a numeral each.</summary>
    public static readonly string[] GemMarks = ["I", "II", "III", "IV", "V"];

    public static readonly Color[] GemColors =
        [Color.Hex(0xE0483E), Color.Hex(0x3E8EE0), Color.Hex(0x5BD68A), Color.Hex(0xFFD23E), Color.Hex(0xB46BE8)];

    /// <summary>Jigsaw pieces: a letter each (the item's own letter).</summary>
    public static readonly string[] PieceMarks = ["A", "B", "C", "D", "E", "F"];

    public static readonly Color[] PieceColors =
        [Color.Hex(0x8FB4D8), Color.Hex(0x6F93BC), Color.Hex(0xE8C27A), Color.Hex(0xD89A5A), Color.Hex(0x7E9C6A), Color.Hex(0x5C7A52)];

    /// <summary>The fuses' marks, by fuse index (red, yellow, blue).</summary>
    public static readonly string[] FuseMarks = ["R", "Y", "B"];

    public static readonly Color[] FuseColors = [Color.Hex(0xE0483E), Color.Hex(0xFFD23E), Color.Hex(0x3E8EE0)];

    /// <summary>The mark that goes with a picture name, or empty.</summary>
    public static string MarkOf(string sprite)
    {
        int cut = sprite.LastIndexOf('_');
        if (cut < 0 || !int.TryParse(sprite.AsSpan(cut + 1), NumberStyles.None, CultureInfo.InvariantCulture, out int i)) return "";
        return sprite[..cut] switch
        {
            "gem" when i < GemMarks.Length => GemMarks[i],
            "piece" when i < PieceMarks.Length => PieceMarks[i],
            "digit" => sprite[(cut + 1)..],
            _ => "",
        };
    }
}
