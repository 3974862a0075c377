/*
 * Builds and merges triangle meshes as plain lists. From picks a builder by mesh kind; the
 * primitive builders add corners through Vertex, directly or by way of Quad, while Custom copies
 * the mesh's own arrays. Append then bakes a transform and tint into a copy of another Geometry's
 * vertices. The four per-vertex lists must stay equally long, because one index addresses all of
 * them, and Indices holds three entries per triangle.
 */
using System.Numerics;
using DeadlockDrive.Platform.Rendering;
using Color = DeadlockDrive.Platform.Rendering.Color;

namespace DeadlockDrive.Desktop.Rendering;

/// <summary>
/// Triangles on the CPU side: what a <see cref="Mesh"/> description turns into before upload, and what static
/// renderers are merged into. Primitives are built flat-shaded and centred as <see cref="Mesh"/> documents.
/// </summary>
public sealed class Geometry
{
    public List<Vector3> Positions { get; } = new();

    public List<Vector3> Normals { get; } = new();

    public List<Color> Colors { get; } = new();

    public List<Vector2> Uvs { get; } = new();

    public List<int> Indices { get; } = new();

    public int VertexCount => Positions.Count;

    /// <summary>
    /// A kind without a case of its own is read from the mesh's arrays by Custom.
    /// </summary>
    public static Geometry From(Mesh mesh) => mesh.Kind switch
    {
        MeshKind.Box => Box(),
        MeshKind.Cylinder => Cylinder(mesh.Segments),
        MeshKind.Sphere => Sphere(mesh.Segments),
        MeshKind.Plane => Plane(),
        _ => Custom(mesh),
    };

    /// <summary>A sphere or cylinder description built with <paramref name="segments"/> round it instead of its own count.</summary>
    public static Geometry From(Mesh mesh, int segments) => mesh.Kind switch
    {
        MeshKind.Cylinder => Cylinder(segments),
        MeshKind.Sphere => Sphere(segments),
        _ => From(mesh),
    };

    /// <summary>Appends <paramref name="src"/> moved by <paramref name="world"/> and coloured by <paramref name="tint"/>.</summary>
    public void Append(Geometry src, Matrix4x4 world, Color tint)
    {
        // Taken before vertices are added, as the offset for src's indices: with 24 vertices
        // already here, src's index 0 becomes 24.
        int start = Positions.Count;
        Matrix4x4.Invert(world, out var inv);
        // The inverse transpose keeps normals perpendicular under uneven scale: scaling x by 2
        // turns the direction (1, 1, 0) into (0.5, 1, 0), where the world matrix itself would give
        // (2, 1, 0).
        var normalMatrix = Matrix4x4.Transpose(inv);
        for (int i = 0; i < src.Positions.Count; i++)
        {
            Positions.Add(Vector3.Transform(src.Positions[i], world));
            var n = Vector3.TransformNormal(src.Normals[i], normalMatrix);
            // The test is false for a zero normal and also for NaN, which Invert leaves behind
            // when world has no inverse, such as a scale of 0 on one axis. Both get an upward
            // normal instead of spreading NaN.
            Normals.Add(n.LengthSquared() > 0 ? Vector3.Normalize(n) : Vector3.UnitY);
            Colors.Add(src.Colors[i] * tint);
            Uvs.Add(src.Uvs[i]);
        }

        foreach (var idx in src.Indices) Indices.Add(start + idx);
    }

    private void Vertex(Vector3 p, Vector3 n, Vector2 uv)
    {
        Positions.Add(p);
        Normals.Add(n);
        Colors.Add(Color.White);
        Uvs.Add(uv);
    }

    /// <summary>
    /// Corners go counter-clockwise seen from the side n points to, starting at the texture's lower
    /// left, where v is 1. The quad is split along a–c into a, b, c and a, c, d.
    /// </summary>
    private void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 n)
    {
        int s = Positions.Count;
        Vertex(a, n, new(0, 1));
        Vertex(b, n, new(1, 1));
        Vertex(c, n, new(1, 0));
        Vertex(d, n, new(0, 0));
        Indices.AddRange([s, s + 1, s + 2, s, s + 2, s + 3]);
    }

    /// <summary>
    /// Corners are not shared between faces, since each face needs its own normal: six quads make
    /// 24 vertices and 36 indices.
    /// </summary>
    private static Geometry Box()
    {
        var g = new Geometry();
        const float h = 0.5f;
        // Each face counter-clockwise seen from outside.
        g.Quad(new(-h, -h, h), new(h, -h, h), new(h, h, h), new(-h, h, h), Vector3.UnitZ);
        g.Quad(new(h, -h, -h), new(-h, -h, -h), new(-h, h, -h), new(h, h, -h), -Vector3.UnitZ);
        g.Quad(new(h, -h, h), new(h, -h, -h), new(h, h, -h), new(h, h, h), Vector3.UnitX);
        g.Quad(new(-h, -h, -h), new(-h, -h, h), new(-h, h, h), new(-h, h, -h), -Vector3.UnitX);
        g.Quad(new(-h, h, h), new(h, h, h), new(h, h, -h), new(-h, h, -h), Vector3.UnitY);
        g.Quad(new(-h, -h, -h), new(h, -h, -h), new(h, -h, h), new(-h, -h, h), -Vector3.UnitY);
        return g;
    }

    private static Geometry Plane()
    {
        var g = new Geometry();
        g.Quad(new(-0.5f, 0, 0.5f), new(0.5f, 0, 0.5f), new(0.5f, 0, -0.5f), new(-0.5f, 0, -0.5f), Vector3.UnitY);
        return g;
    }

    /// <summary>Shared corners along the side and around each cap: fewer vertices to shade than one set per face.</summary>
    private static Geometry Cylinder(int segments)
    {
        var g = new Geometry();
        // Below three sides the shape would enclose nothing, and zero would divide by zero in the
        // angles.
        segments = Math.Max(segments, 3);
        const float r = 0.5f, h = 0.5f;
        var up = new Vector3(0, h, 0);
        for (int i = 0; i <= segments; i++)
        {
            float a = MathF.Tau * i / segments;
            var d = new Vector3(MathF.Sin(a), 0, MathF.Cos(a));
            // Side: smooth normals; the seam repeats the first pair for its texture coordinates.
            g.Vertex(d * r - up, d, new((float)i / segments, 1));
            g.Vertex(d * r + up, d, new((float)i / segments, 0));
        }

        // The caps repeat the rim's positions because their normals differ from the side's. Each
        // is a centre followed by its ring: with 8 segments the side fills 0 to 17, the top centre
        // is 18 and the bottom centre 27.
        int top = g.Positions.Count;
        g.Vertex(up, Vector3.UnitY, new(0.5f, 0.5f));
        for (int i = 0; i < segments; i++) g.Vertex(Ring(i) * r + up, Vector3.UnitY, CapUv(i));
        int bottom = g.Positions.Count;
        g.Vertex(-up, -Vector3.UnitY, new(0.5f, 0.5f));
        for (int i = 0; i < segments; i++) g.Vertex(Ring(i) * r - up, -Vector3.UnitY, CapUv(i));

        for (int i = 0; i < segments; i++)
        {
            // Side vertices alternate bottom (even) and top (odd). The last segment reaches the
            // repeated seam pair, so nothing wraps here; the cap rings have no repeat, so next
            // wraps to 0.
            int b0 = i * 2, t0 = b0 + 1, b1 = b0 + 2, t1 = b0 + 3;
            int next = (i + 1) % segments;
            g.Indices.AddRange([b0, b1, t1, b0, t1, t0]);
            g.Indices.AddRange([top, top + 1 + i, top + 1 + next]);
            // The ring order is reversed from the top cap's so that this one faces down.
            g.Indices.AddRange([bottom, bottom + 1 + next, bottom + 1 + i]);
        }

        return g;

        Vector3 Ring(int i) => new(MathF.Sin(MathF.Tau * i / segments), 0, MathF.Cos(MathF.Tau * i / segments));
        // Maps the unit circle from -1..1 to 0..1, so ring point 0 at (0, 1) lands on (0.5, 1).
        Vector2 CapUv(int i) => new(0.5f + Ring(i).X / 2, 0.5f + Ring(i).Z / 2);
    }

    private static Geometry Sphere(int segments)
    {
        var g = new Geometry();
        // Half as many stacks as slices, since stacks cover half a turn. 12 segments give 12 by 6,
        // with 13 × 7 = 91 vertices because each row repeats its first column for the texture
        // seam.
        int slices = Math.Max(segments, 4), stacks = Math.Max(segments / 2, 2);
        for (int y = 0; y <= stacks; y++)
        {
            float v = (float)y / stacks;
            float phi = MathF.PI * v;
            for (int x = 0; x <= slices; x++)
            {
                float u = (float)x / slices;
                float theta = MathF.Tau * u;
                var n = new Vector3(MathF.Sin(phi) * MathF.Sin(theta), MathF.Cos(phi), MathF.Sin(phi) * MathF.Cos(theta));
                g.Vertex(n * 0.5f, n, new(u, v));
            }
        }

        for (int y = 0; y < stacks; y++)
        {
            for (int x = 0; x < slices; x++)
            {
                // The rows at the poles collapse to a point: one triangle per quad there, not a flat one too.
                int a = y * (slices + 1) + x, b = a + slices + 1;
                // Vertex a lies in the upper row and b straight below it. In the top row a and a +
                // 1 are both the pole, so this triangle would have no area; the next line skips
                // the bottom row likewise. 12 by 6 leaves 120 triangles.
                if (y > 0) g.Indices.AddRange([a, b, a + 1]);
                if (y < stacks - 1) g.Indices.AddRange([a + 1, b, b + 1]);
            }
        }

        return g;
    }

    private static Geometry Custom(Mesh mesh)
    {
        var g = new Geometry();
        for (int i = 0; i < mesh.Vertices.Length; i++)
        {
            g.Positions.Add(mesh.Vertices[i]);
            // Missing normals, colours and texture coordinates are filled in and surplus ones
            // ignored, so the lists stay as long as Positions.
            g.Normals.Add(i < mesh.Normals.Length ? mesh.Normals[i] : Vector3.UnitY);
            g.Colors.Add(mesh.Colors is { } c && i < c.Length ? c[i] : Color.White);
            g.Uvs.Add(mesh.Uvs is { } uv && i < uv.Length ? uv[i] : Vector2.Zero);
        }

        g.Indices.AddRange(mesh.Indices);
        return g;
    }
}
