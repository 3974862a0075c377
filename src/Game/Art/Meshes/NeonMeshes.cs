using System.Numerics;
using DeadlockDrive.Game.Art.Palette;
using DeadlockDrive.Platform.Rendering;

namespace DeadlockDrive.Game.Art.Meshes;

/// <summary>
/// Neon signs bent from straight tubes: a small stroke alphabet on a 2 × 4 grid, lettered across a board
/// (shop signs) or stacked down a blade that sticks out from a wall (bars and hotels). The board faces +Z;
/// blades carry their tubes on both faces.
/// </summary>
public static class NeonMeshes
{
    public const float Unit = 0.32f;
    private const float Tube = 0.09f;

    // Each stroke is four digits: x0 y0 x1 y1 on the letter's grid (x 0..2, y 0..4, y up).
    private static readonly Dictionary<char, string> strokes = new()
    {
        ['A'] = "0004 0424 2420 0222", ['B'] = "0004 0414 1423 2312 0212 1221 2110 1000",
        ['C'] = "2404 0400 0020", ['D'] = "0004 0414 1423 2321 2110 1000", ['E'] = "2404 0400 0020 0212",
        ['F'] = "2404 0400 0212", ['G'] = "2404 0400 0020 2022 2212", ['H'] = "0004 2024 0222",
        ['I'] = "1014 0424 0020", ['K'] = "0004 0224 0220", ['L'] = "0400 0020", ['M'] = "0004 0413 1324 2420",
        ['N'] = "0004 0420 2024", ['O'] = "0004 0424 2420 2000", ['P'] = "0004 0424 2422 2202",
        ['R'] = "0004 0424 2422 2202 0220", ['S'] = "2404 0402 0222 2220 2000", ['T'] = "0424 1410",
        ['U'] = "0400 0020 2024", ['V'] = "0410 1024", ['X'] = "0420 0024", ['Y'] = "0412 2412 1210",
        ['Z'] = "0424 2400 0020", ['0'] = "0004 0424 2420 2000", ['2'] = "0424 2422 2202 0200 0020",
        ['4'] = "0402 0222 2420", ['7'] = "0424 2410",
    };

    private static readonly Dictionary<(string, bool, Color), NeonSign> cache = new();

    /// <summary>The sign for <paramref name="text"/>, lettered across or (<paramref name="blade"/>) stacked down.</summary>
    public static NeonSign Sign(string text, bool blade, Color color)
    {
        var key = (text, blade, color);
        if (cache.TryGetValue(key, out var sign)) return sign;

        var board = new MeshBuilder();
        var tubes = new MeshBuilder();
        int n = text.Length;
        float w = blade ? 4 * Unit : (n * 3 + 1) * Unit;
        float h = blade ? (n * 5 + 1) * Unit : 6 * Unit;
        float depth = blade ? 0.25f : 0.15f;
        board.Box(Vector3.Zero, new Vector3(w, h, depth), NightPalette.MetalDark);

        for (int i = 0; i < n; i++)
        {
            if (!strokes.TryGetValue(char.ToUpperInvariant(text[i]), out var letter)) continue;
            var origin = blade
                ? new Vector2(-Unit, h / 2 - (i + 1) * 5 * Unit)
                : new Vector2(-w / 2 + (1 + i * 3) * Unit, -2 * Unit);
            foreach (var s in letter.Split(' '))
            {
                var a = origin + new Vector2(s[0] - '0', s[1] - '0') * Unit;
                var b = origin + new Vector2(s[2] - '0', s[3] - '0') * Unit;
                // Seen from its front a board's +X runs to the viewer's left, so the front is lettered
                // mirrored and a blade's back as drawn: both read left to right.
                Stroke(tubes, Mirror(a), Mirror(b), depth / 2 + 0.03f, color, front: true);
                if (blade) Stroke(tubes, a, b, depth / 2 + 0.03f, color, front: false);
            }
        }

        // A single tube outlining the board.
        var corners = new[] { new Vector2(-w / 2, -h / 2), new Vector2(w / 2, -h / 2), new Vector2(w / 2, h / 2), new Vector2(-w / 2, h / 2) };
        for (int i = 0; i < 4; i++)
        {
            var a = corners[i] * 0.94f;
            var b = corners[(i + 1) % 4] * 0.94f;
            Stroke(tubes, a, b, depth / 2 + 0.02f, color, front: true);
            if (blade) Stroke(tubes, a, b, depth / 2 + 0.02f, color, front: false);
        }

        sign = new NeonSign(board.Build("Neon_" + text + "_Board"), tubes.Build("Neon_" + text), new Vector2(w, h));
        cache[key] = sign;
        return sign;
    }

    private static Vector2 Mirror(Vector2 p) => new(-p.X, p.Y);

    /// <summary>A flat tube from a to b on the board's face at z = ±offset, facing outwards.</summary>
    private static void Stroke(MeshBuilder m, Vector2 a, Vector2 b, float offset, Color color, bool front)
    {
        var dir = b - a;
        float len = dir.Length();
        if (len < 1e-4f) return;
        dir /= len;
        var across = new Vector2(-dir.Y, dir.X) * (Tube / 2);
        var center = (a + b) / 2;
        // Overhang by half a tube so corners close.
        var along = new Vector3(dir * (len / 2 + Tube / 2), 0);
        var acrossV = new Vector3(across, 0);
        float z = front ? offset : -offset;
        var c = new Vector3(center, z);
        if (front) m.Face(c, along, acrossV, color);
        else m.Face(c, acrossV, along, color);
    }
}
