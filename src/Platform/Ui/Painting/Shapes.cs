/*
 * Builds closures that give a point's signed distance to an edge, which SpriteCanvas.Fill samples
 * at pixel centres and turns into coverage. Union and Subtract wrap other closures, so shapes
 * nest. Polygon keeps the caller's array, so later changes to it alter the shape.
 */
using System.Numerics;

namespace DeadlockDrive.Platform.Ui.Painting;

/// <summary>Signed distance functions for sprite painting: negative inside, in pixels.</summary>
public static class Shapes
{
    public static Func<Vector2, float> Circle(Vector2 centre, float radius) => p => Vector2.Distance(p, centre) - radius;

    public static Func<Vector2, float> Ring(Vector2 centre, float radius, float thickness) =>
        p => MathF.Abs(Vector2.Distance(p, centre) - radius) - thickness / 2f;

    public static Func<Vector2, float> RoundRect(float x, float y, float w, float h, float r)
    {
        var c = new Vector2(x + w / 2, y + h / 2);
        var half = new Vector2(w / 2 - r, h / 2 - r);
        return p =>
        {
            var q = Vector2.Abs(p - c) - half;
            // Distance to a box shrunk by r, less r, which rounds the corners: a 10 by 10 box with
            // r 2 gives -3 - 2 = -5 at its centre.
            return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - r;
        };
    }

    /// <summary>A bar from a to b with round ends.</summary>
    public static Func<Vector2, float> Line(Vector2 a, Vector2 b, float width) => p =>
    {
        var ab = b - a;
        // The floor on the divisor keeps a zero-length line from yielding NaN; it becomes a dot.
        float t = Math.Clamp(Vector2.Dot(p - a, ab) / Math.Max(ab.LengthSquared(), 1e-6f), 0f, 1f);
        return Vector2.Distance(p, a + ab * t) - width / 2f;
    };

    /// <summary>Any simple polygon (points in order); inside by the even-odd rule.</summary>
    public static Func<Vector2, float> Polygon(params Vector2[] pts) => p =>
    {
        float d = float.MaxValue;
        bool inside = false;
        for (int i = 0, j = pts.Length - 1; i < pts.Length; j = i++)
        {
            var a = pts[j];
            var b = pts[i];
            var ab = b - a;
            float t = Math.Clamp(Vector2.Dot(p - a, ab) / Math.Max(ab.LengthSquared(), 1e-6f), 0f, 1f);
            d = MathF.Min(d, Vector2.Distance(p, a + ab * t));
            // Flips for each edge crossed right of p. Horizontal edges fail the first test, so the
            // division never meets zero.
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < a.X + (p.Y - a.Y) / (b.Y - a.Y) * ab.X) inside = !inside;
        }

        return inside ? -d : d;
    };

    public static Func<Vector2, float> Union(Func<Vector2, float> a, Func<Vector2, float> b) => p => MathF.Min(a(p), b(p));

    public static Func<Vector2, float> Subtract(Func<Vector2, float> a, Func<Vector2, float> b) => p => MathF.Max(a(p), -b(p));
}
