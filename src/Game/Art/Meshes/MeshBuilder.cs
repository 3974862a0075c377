using System.Numerics;
using DeadlockDrive.Platform.Rendering;

namespace DeadlockDrive.Game.Art.Meshes;

/// <summary>
/// Collects flat-shaded, vertex-coloured faces into one custom mesh. Faces wind so that
/// cross(b - a, c - a) points outwards, the same rule the engine's own normals follow.
/// Everything added goes through <see cref="Placement"/>, so a part can be built once in its own
/// frame and dropped rotated or tilted into a bigger piece.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> vertices = new();
    private readonly List<Vector3> normals = new();
    private readonly List<Color> colors = new();
    private readonly List<int> indices = new();

    public Matrix4x4 Placement { get; set; } = Matrix4x4.Identity;

    public int VertexCount => vertices.Count;

    public bool IsEmpty => indices.Count == 0;

    /// <summary>A quad centred on <paramref name="center"/> spanning ±u and ±v; it faces cross(u, v).</summary>
    public void Face(Vector3 center, Vector3 u, Vector3 v, Color color) =>
        Quad(center - u - v, center + u - v, center + u + v, center - u + v, color);

    /// <summary>Four corners in winding order (any planar quad, trapezoids included).</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color)
    {
        int i = Add(a, b, c, d, color);
        indices.AddRange([i, i + 1, i + 2, i, i + 2, i + 3]);
    }

    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Color color)
    {
        var n = Normal(a, b, c);
        int i = vertices.Count;
        Put(a, n, color);
        Put(b, n, color);
        Put(c, n, color);
        indices.AddRange([i, i + 1, i + 2]);
    }

    /// <summary>An axis-aligned box (in the placement's frame); <paramref name="skipBottom"/> drops the hidden floor.</summary>
    public void Box(Vector3 center, Vector3 size, Color color, bool skipBottom = false) =>
        Box(center, size, color, color, skipBottom);

    /// <summary>A box whose top face has its own colour (roofs, lids, painted tops).</summary>
    public void Box(Vector3 center, Vector3 size, Color sides, Color top, bool skipBottom = false)
    {
        var h = size / 2f;
        var x = new Vector3(h.X, 0, 0);
        var y = new Vector3(0, h.Y, 0);
        var z = new Vector3(0, 0, h.Z);
        Face(center + x, y, z, sides);
        Face(center - x, z, y, sides);
        Face(center + z, x, y, sides);
        Face(center - z, y, x, sides);
        Face(center + y, z, x, top);
        if (!skipBottom) Face(center - y, x, z, sides);
    }

    /// <summary>
    /// A box narrower at the top: the bottom is <paramref name="bottomSize"/> (x, z), the top is
    /// <paramref name="topSize"/>, shifted forwards by <paramref name="topShiftZ"/>. Cabins and windscreens.
    /// </summary>
    public void Frustum(Vector3 baseCenter, Vector2 bottomSize, Vector2 topSize, float height, float topShiftZ, Color sides, Color top)
    {
        var b = bottomSize / 2f;
        var t = topSize / 2f;
        var y = new Vector3(0, height, 0);
        var s = new Vector3(0, 0, topShiftZ);
        Vector3 b0 = baseCenter + new Vector3(-b.X, 0, -b.Y), b1 = baseCenter + new Vector3(b.X, 0, -b.Y);
        Vector3 b2 = baseCenter + new Vector3(b.X, 0, b.Y), b3 = baseCenter + new Vector3(-b.X, 0, b.Y);
        Vector3 t0 = baseCenter + y + s + new Vector3(-t.X, 0, -t.Y), t1 = baseCenter + y + s + new Vector3(t.X, 0, -t.Y);
        Vector3 t2 = baseCenter + y + s + new Vector3(t.X, 0, t.Y), t3 = baseCenter + y + s + new Vector3(-t.X, 0, t.Y);
        Quad(b0, t0, t1, b1, sides); // back (-Z)
        Quad(b1, t1, t2, b2, sides); // right (+X)
        Quad(b2, t2, t3, b3, sides); // front (+Z)
        Quad(b3, t3, t0, b0, sides); // left (-X)
        Quad(t0, t3, t2, t1, top);
    }

    /// <summary>A cylinder along <paramref name="axis"/> (unit) with an optional cap colour; <paramref name="capped"/> false leaves the ends open (poles whose ends nobody sees).</summary>
    public void Cylinder(Vector3 center, Vector3 axis, float radius, float length, int segments, Color side, Color? cap = null, bool capped = true)
    {
        Basis(axis, out var u, out var v);
        var half = axis * (length / 2f);
        var capColor = cap ?? side;
        for (int s = 0; s < segments; s++)
        {
            float a0 = MathF.Tau * s / segments, a1 = MathF.Tau * (s + 1) / segments;
            var r0 = (u * MathF.Cos(a0) + v * MathF.Sin(a0)) * radius;
            var r1 = (u * MathF.Cos(a1) + v * MathF.Sin(a1)) * radius;
            Quad(center - half + r0, center - half + r1, center + half + r1, center + half + r0, side);
            if (!capped) continue;
            Triangle(center + half, center + half + r0, center + half + r1, capColor);
            Triangle(center - half, center - half + r1, center - half + r0, capColor);
        }
    }

    /// <summary>A cone (or a truncated one when <paramref name="topRadius"/> &gt; 0) standing on its base.</summary>
    public void Cone(Vector3 baseCenter, float radius, float topRadius, float height, int segments, Color color, bool skipBottom = true)
    {
        var top = baseCenter + new Vector3(0, height, 0);
        for (int s = 0; s < segments; s++)
        {
            float a0 = MathF.Tau * s / segments, a1 = MathF.Tau * (s + 1) / segments;
            var d0 = new Vector3(MathF.Sin(a0), 0, MathF.Cos(a0));
            var d1 = new Vector3(MathF.Sin(a1), 0, MathF.Cos(a1));
            if (topRadius > 0f)
            {
                Quad(baseCenter + d0 * radius, baseCenter + d1 * radius, top + d1 * topRadius, top + d0 * topRadius, color);
                Triangle(top, top + d0 * topRadius, top + d1 * topRadius, color);
            }
            else
            {
                Triangle(baseCenter + d0 * radius, baseCenter + d1 * radius, top, color);
            }

            if (!skipBottom) Triangle(baseCenter, baseCenter + d1 * radius, baseCenter + d0 * radius, color);
        }
    }

    /// <summary>A faceted blob (an octahedron split once), the low-poly foliage and rubble shape.</summary>
    public void Blob(Vector3 center, Vector3 radii, Color color, Color shade)
    {
        Vector3[] p = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        int[] faces = [2, 4, 0, 2, 0, 5, 2, 5, 1, 2, 1, 4, 3, 0, 4, 3, 5, 0, 3, 1, 5, 3, 4, 1];
        for (int f = 0; f < faces.Length; f += 3)
        {
            var a = p[faces[f]];
            var b = p[faces[f + 1]];
            var c = p[faces[f + 2]];
            var ab = Vector3.Normalize(a + b);
            var bc = Vector3.Normalize(b + c);
            var ca = Vector3.Normalize(c + a);
            Vector3 S(Vector3 d) => center + d * radii;
            var col = a.Y > 0 ? color : shade;
            Triangle(S(a), S(ab), S(ca), col);
            Triangle(S(ab), S(b), S(bc), col);
            Triangle(S(ca), S(bc), S(c), col);
            Triangle(S(ab), S(bc), S(ca), Color.Lerp(col, shade, 0.35f));
        }
    }

    /// <summary>A flat disc on the ground, colour fading from <paramref name="inner"/> to <paramref name="outer"/>.</summary>
    public void Disc(Vector3 center, Vector2 radii, int segments, Color inner, Color outer)
    {
        int c = vertices.Count;
        Put(center, Vector3.UnitY, inner);
        for (int s = 0; s <= segments; s++)
        {
            float a = MathF.Tau * s / segments;
            Put(center + new Vector3(MathF.Sin(a) * radii.X, 0, MathF.Cos(a) * radii.Y), Vector3.UnitY, outer);
        }

        for (int s = 0; s < segments; s++) indices.AddRange([c, c + 1 + s, c + 2 + s]);
    }

    /// <summary>A square beam from <paramref name="from"/> to <paramref name="to"/>, <paramref name="thickness"/> across (struts, spokes, cables).</summary>
    public void Beam(Vector3 from, Vector3 to, float thickness, Color color)
    {
        var d = to - from;
        float length = d.Length();
        if (length < 1e-4f) return;
        var axis = d / length;
        Basis(axis, out var u, out var v);
        var frame = new Matrix4x4(u.X, u.Y, u.Z, 0, v.X, v.Y, v.Z, 0, axis.X, axis.Y, axis.Z, 0, 0, 0, 0, 1);
        var old = Placement;
        Placement = frame * Matrix4x4.CreateTranslation((from + to) / 2) * old;
        Box(Vector3.Zero, new Vector3(thickness, thickness, length), color);
        Placement = old;
    }

    /// <summary>Adds another builder's faces (already placed in its own frame) through this placement.</summary>
    public void Append(MeshBuilder other)
    {
        int offset = vertices.Count;
        for (int i = 0; i < other.vertices.Count; i++) Put(other.vertices[i], other.normals[i], other.colors[i]);
        foreach (var idx in other.indices) indices.Add(idx + offset);
    }

    /// <summary>Adds a built custom mesh through this placement (merging copies of a piece into one mesh).</summary>
    public void Append(Mesh mesh)
    {
        int offset = vertices.Count;
        for (int i = 0; i < mesh.Vertices.Length; i++)
            Put(mesh.Vertices[i], i < mesh.Normals.Length ? mesh.Normals[i] : Vector3.UnitY, mesh.Colors is { } c ? c[i] : Color.White);
        foreach (var idx in mesh.Indices) indices.Add(idx + offset);
    }

    public Mesh Build(string name) =>
        Mesh.Custom(name, vertices.ToArray(), indices.ToArray(), normals.ToArray(), colors.ToArray());

    /// <summary>Two unit vectors perpendicular to <paramref name="axis"/> with cross(u, v) = axis.</summary>
    public static void Basis(Vector3 axis, out Vector3 u, out Vector3 v)
    {
        var helper = MathF.Abs(axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX;
        u = Vector3.Normalize(Vector3.Cross(helper, axis));
        v = Vector3.Cross(axis, u);
    }

    private int Add(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color)
    {
        var n = Normal(a, b, c);
        if (n == Vector3.Zero) n = Normal(a, c, d);
        int i = vertices.Count;
        Put(a, n, color);
        Put(b, n, color);
        Put(c, n, color);
        Put(d, n, color);
        return i;
    }

    private void Put(Vector3 p, Vector3 n, Color color)
    {
        vertices.Add(Vector3.Transform(p, Placement));
        var tn = Vector3.TransformNormal(n, Placement);
        normals.Add(tn.LengthSquared() > 0 ? Vector3.Normalize(tn) : Vector3.UnitY);
        colors.Add(color);
    }

    private static Vector3 Normal(Vector3 a, Vector3 b, Vector3 c)
    {
        var n = Vector3.Cross(b - a, c - a);
        return n.LengthSquared() > 1e-12f ? Vector3.Normalize(n) : Vector3.Zero;
    }
}
