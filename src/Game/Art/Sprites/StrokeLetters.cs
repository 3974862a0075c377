/*
 * Builds a letter as a function from a point to a signed number, negative inside the shape, for a
 * painter to sample. Letter first fixes a box around the centre, then its local helpers make
 * lines, join them and cut half rings, and a switch assembles these per character. Nothing is
 * drawn or stored here; the returned function captures the measurements it needs.
 */
using System.Numerics;
using DeadlockDrive.Platform.Ui.Painting;

namespace DeadlockDrive.Game.Art.Sprites;

/// <summary>Letters A to F and a few more drawn as strokes, for marks on icons that must not rely on colour.</summary>
public static class StrokeLetters
{
    /// <summary>The letter <paramref name="c"/>, <paramref name="h"/> pixels high, centred on <paramref name="at"/>, strokes <paramref name="w"/> wide.</summary>
    public static Func<Vector2, float> Letter(char c, Vector2 at, float h, float w)
    {
        // Y grows downwards, so y0 is the top. With at = (50, 50) and h = 100, x runs from 20 to
        // 80 and y from 0 to 100.
        float x0 = at.X - h * 0.3f, x1 = at.X + h * 0.3f, y0 = at.Y - h / 2f, y1 = at.Y + h / 2f, ym = at.Y;
        Vector2 P(float x, float y) => new(x, y);
        Func<Vector2, float> L(Vector2 a, Vector2 b) => Shapes.Line(a, b, w);
        Func<Vector2, float> U(params Func<Vector2, float>[] parts)
        {
            // Needs at least one part; an empty list would throw here.
            var s = parts[0];
            for (int i = 1; i < parts.Length; i++) s = Shapes.Union(s, parts[i]);
            return s;
        }

        // Half a ring, open to the left, from top to bottom of a bowl.
        Func<Vector2, float> Bowl(float top, float bottom)
        {
            float r = (bottom - top) / 2f;
            // The bowl's right edge lands on x1: for top 0, bottom 50 and x1 80, r is 25 and the
            // centre x is 55. The bars of B and R run on to 60, overlapping the cut edge so no gap
            // shows.
            var centre = new Vector2(x1 - r, top + r);
            var ring = Shapes.Ring(centre, r - w / 2f, w);
            return Shapes.Subtract(ring, p => p.X < centre.X ? -1f : 1f);
        }

        // Case matters: any character not listed, lowercase included, becomes a cross.
        return c switch
        {
            'A' => U(L(P(x0, y1), P(at.X, y0)), L(P(at.X, y0), P(x1, y1)), L(P(x0 + h * 0.12f, ym + h * 0.12f), P(x1 - h * 0.12f, ym + h * 0.12f))),
            'B' => U(L(P(x0, y0), P(x0, y1)), L(P(x0, y0), P(x1 - h * 0.2f, y0)), L(P(x0, ym), P(x1 - h * 0.2f, ym)),
                L(P(x0, y1), P(x1 - h * 0.2f, y1)), Bowl(y0, ym), Bowl(ym, y1)),
            'C' => Shapes.Subtract(Shapes.Ring(at, h / 2f - w / 2f, w), Shapes.Polygon(at, P(x1 + h, y0 - h * 0.1f), P(x1 + h, y1 + h * 0.1f))),
            'D' => U(L(P(x0, y0), P(x0, y1)), L(P(x0, y0), P(at.X - h * 0.05f, y0)), L(P(x0, y1), P(at.X - h * 0.05f, y1)),
                Shapes.Subtract(Shapes.Ring(P(at.X - h * 0.05f, at.Y), h / 2f - w / 2f, w), p => p.X < at.X - h * 0.05f ? -1f : 1f)),
            'E' => U(L(P(x0, y0), P(x0, y1)), L(P(x0, y0), P(x1, y0)), L(P(x0, ym), P(x1 - h * 0.1f, ym)), L(P(x0, y1), P(x1, y1))),
            'F' => U(L(P(x0, y0), P(x0, y1)), L(P(x0, y0), P(x1, y0)), L(P(x0, ym), P(x1 - h * 0.1f, ym))),
            'G' => U(Shapes.Subtract(Shapes.Ring(at, h / 2f - w / 2f, w), Shapes.Polygon(at, P(x1 + h, y0 - h * 0.1f), P(x1 + h, ym))),
                L(P(at.X, ym), P(x1, ym)), L(P(x1, ym), P(x1, y1 - h * 0.2f))),
            'R' => U(L(P(x0, y0), P(x0, y1)), L(P(x0, y0), P(x1 - h * 0.2f, y0)), L(P(x0, ym), P(x1 - h * 0.2f, ym)), Bowl(y0, ym),
                L(P(at.X, ym), P(x1, y1))),
            _ => U(L(P(x0, y0), P(x1, y1)), L(P(x1, y0), P(x0, y1))),
        };
    }
}
