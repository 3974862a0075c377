using System.Text;
using DeadlockDrive.Platform.Diagnostics;
using Raylib_cs;

namespace DeadlockDrive.Desktop.Ui;

/// <summary>
/// The two fonts: a sans-serif for Latin text and a CJK subset for Chinese (it carries Latin glyphs too, so a
/// mixed string draws whole in it). A missing file falls back to Raylib's built-in font with one log line.
/// </summary>
internal sealed class FontSet : IDisposable
{
    public const string LatinFile = "DejaVuSans.ttf";
    public const string CjkFile = "NotoSansCJKsc-Subset.otf";
    public const string CjkCharsFile = "cjk-chars.txt";

    private readonly bool latinLoaded;
    private readonly bool cjkLoaded;

    public FontSet(string folder)
    {
        var basic = BasicCodepoints();
        latinLoaded = TryLoad(Path.Combine(folder, LatinFile), 48, basic, out var latin);
        Latin = latinLoaded ? latin : Raylib.GetFontDefault();
        var cjkChars = ReadCjkChars(Path.Combine(folder, CjkCharsFile));
        cjkLoaded = TryLoad(Path.Combine(folder, CjkFile), 44, basic.Concat(cjkChars).Distinct().ToArray(), out var cjk);
        Cjk = cjkLoaded ? cjk : Latin;
    }

    public Font Latin { get; }

    public Font Cjk { get; }

    /// <summary>
    /// The CJK face sets its ideographs in a taller line than the Latin face sets its capitals: drawn at the
    /// same size Chinese reads a size smaller, so it is drawn this much larger.
    /// </summary>
    public const float CjkScale = 1.14f;

    /// <summary>How much larger than asked <paramref name="text"/> is drawn (Chinese only).</summary>
    public float ScaleFor(string text) => cjkLoaded && For(text).Texture.Id == Cjk.Texture.Id ? CjkScale : 1f;

    /// <summary>The font that can draw <paramref name="text"/>.</summary>
    public Font For(string text)
    {
        foreach (var ch in text)
        {
            if (ch >= 0x2E80) return Cjk;
        }

        return Latin;
    }

    public void Dispose()
    {
        if (cjkLoaded) Raylib.UnloadFont(Cjk);
        if (latinLoaded) Raylib.UnloadFont(Latin);
    }

    /// <summary>ASCII and Latin-1 printable characters.</summary>
    public static int[] BasicCodepoints() =>
        Enumerable.Range(32, 95).Concat(Enumerable.Range(160, 96)).Concat([0x2019, 0x201C, 0x201D, 0x2026, 0x2013, 0x2014]).ToArray();

    private static IEnumerable<int> ReadCjkChars(string path)
    {
        if (!File.Exists(path)) return [];
        var text = File.ReadAllText(path, Encoding.UTF8);
        var list = new List<int>();
        for (int i = 0; i < text.Length; i += char.IsSurrogatePair(text, i) ? 2 : 1)
        {
            int cp = char.ConvertToUtf32(text, i);
            if (cp > 32) list.Add(cp);
        }

        return list;
    }

    private static bool TryLoad(string path, int size, int[] codepoints, out Font font)
    {
        font = default;
        if (!File.Exists(path))
        {
            Log.Warn($"Font {path} is missing; using the built-in font.");
            return false;
        }

        font = Raylib.LoadFontEx(path, size, codepoints, codepoints.Length);
        if (font.GlyphCount == 0 || font.Texture.Id == 0)
        {
            Log.Warn($"Font {path} could not be loaded; using the built-in font.");
            return false;
        }

        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return true;
    }
}
