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

    public static Geometry From(Mesh mesh) => mesh.Kind switch
    {
        MeshKind.Box => Box(),
        MeshKind.Cylinder => Cylinder(mesh.Segments),
        MeshKind.Sphere => Sphere(mesh.Segments),
        MeshKind.Plane => Plane(),
        _ => Custom(mesh),
    };

    /// <summary>Appends <paramref name="src"/> moved by <paramref name="world"/> and coloured by <paramref name="tint"/>.</summary>
    public void Append(Geometry src, Matrix4x4 world, Color tint)
    {
        int start = Positions.Count;
        Matrix4x4.Invert(world, out var inv);
        var normalMatrix = Matrix4x4.Transpose(inv);
        for (int i = 0; i < src.Positions.Count; i++)
        {
            Positions.Add(Vector3.Transform(src.Positions[i], world));
            var n = Vector3.TransformNormal(src.Normals[i], normalMatrix);
            Normals.Add(n.LengthSquared() > 0 ? Vector3.Normalize(n) : Vector3.UnitY);
            Colors.Add(src.Colors[i] * tint);
            Uvs.Add(src.Uvs[i]);
        }

        foreach (var idx in src.Indices) Indices.Add(start + idx);
    }

    /// <summary>
    /// Appends <paramref name="src"/> moved by <paramref name="world"/>, cutting every triangle longer than
    /// <paramref name="maxEdge"/> in halves across its longest edge until none is; <paramref name="target"/> picks,
    /// from a piece's centre, the geometry it goes into (so a large face spreads over the cells it covers).
    /// </summary>
    public static void AppendSubdivided(Geometry src, Matrix4x4 world, Color tint, float maxEdge, Func<Vector3, Geometry> target)
    {
        Matrix4x4.Invert(world, out var inv);
        var normalMatrix = Matrix4x4.Transpose(inv);
        var v = new Corner[src.VertexCount];
        for (int i = 0; i < v.Length; i++)
        {
            var n = Vector3.TransformNormal(src.Normals[i], normalMatrix);
            v[i] = new Corner(Vector3.Transform(src.Positions[i], world), n.LengthSquared() > 0 ? Vector3.Normalize(n) : Vector3.UnitY,
                src.Colors[i] * tint, src.Uvs[i]);
        }

        for (int i = 0; i + 2 < src.Indices.Count; i += 3)
            Split(v[src.Indices[i]], v[src.Indices[i + 1]], v[src.Indices[i + 2]], maxEdge * maxEdge, target);
    }

    private static void Split(in Corner a, in Corner b, in Corner c, float maxEdgeSq, Func<Vector3, Geometry> target)
    {
        float ab = Vector3.DistanceSquared(a.P, b.P), bc = Vector3.DistanceSquared(b.P, c.P), ca = Vector3.DistanceSquared(c.P, a.P);
        if (ab <= maxEdgeSq && bc <= maxEdgeSq && ca <= maxEdgeSq)
        {
            var g = target((a.P + b.P + c.P) / 3f);
            int s = g.Positions.Count;
            g.Add(a);
            g.Add(b);
            g.Add(c);
            g.Indices.AddRange([s, s + 1, s + 2]);
            return;
        }

        // Keep the winding: the new corner sits on the longest edge, each half keeps the order a → b → c.
        if (ab >= bc && ab >= ca)
        {
            var m = Corner.Mid(a, b);
            Split(a, m, c, maxEdgeSq, target);
            Split(m, b, c, maxEdgeSq, target);
        }
        else if (bc >= ca)
        {
            var m = Corner.Mid(b, c);
            Split(a, b, m, maxEdgeSq, target);
            Split(a, m, c, maxEdgeSq, target);
        }
        else
        {
            var m = Corner.Mid(c, a);
            Split(a, b, m, maxEdgeSq, target);
            Split(m, b, c, maxEdgeSq, target);
        }
    }

    private void Add(in Corner v)
    {
        Positions.Add(v.P);
        Normals.Add(v.N);
        Colors.Add(v.C);
        Uvs.Add(v.Uv);
    }

    private readonly record struct Corner(Vector3 P, Vector3 N, Color C, Vector2 Uv)
    {
        public static Corner Mid(in Corner a, in Corner b)
        {
            var n = a.N + b.N;
            var c = new Color((a.C.R + b.C.R) * 0.5f, (a.C.G + b.C.G) * 0.5f, (a.C.B + b.C.B) * 0.5f, (a.C.A + b.C.A) * 0.5f);
            return new((a.P + b.P) * 0.5f, n.LengthSquared() > 1e-12f ? Vector3.Normalize(n) : a.N, c, (a.Uv + b.Uv) * 0.5f);
        }
    }

    private void Vertex(Vector3 p, Vector3 n, Vector2 uv)
    {
        Positions.Add(p);
        Normals.Add(n);
        Colors.Add(Color.White);
        Uvs.Add(uv);
    }

    private void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 n)
    {
        int s = Positions.Count;
        Vertex(a, n, new(0, 1));
        Vertex(b, n, new(1, 1));
        Vertex(c, n, new(1, 0));
        Vertex(d, n, new(0, 0));
        Indices.AddRange([s, s + 1, s + 2, s, s + 2, s + 3]);
    }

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

    private static Geometry Cylinder(int segments)
    {
        var g = new Geometry();
        segments = Math.Max(segments, 3);
        const float r = 0.5f, h = 0.5f;
        for (int i = 0; i < segments; i++)
        {
            float a0 = MathF.Tau * i / segments, a1 = MathF.Tau * (i + 1) / segments;
            var d0 = new Vector3(MathF.Sin(a0), 0, MathF.Cos(a0));
            var d1 = new Vector3(MathF.Sin(a1), 0, MathF.Cos(a1));
            // Side: smooth normals.
            int s = g.Positions.Count;
            g.Vertex(d0 * r + new Vector3(0, -h, 0), d0, new((float)i / segments, 1));
            g.Vertex(d1 * r + new Vector3(0, -h, 0), d1, new((float)(i + 1) / segments, 1));
            g.Vertex(d1 * r + new Vector3(0, h, 0), d1, new((float)(i + 1) / segments, 0));
            g.Vertex(d0 * r + new Vector3(0, h, 0), d0, new((float)i / segments, 0));
            g.Indices.AddRange([s, s + 1, s + 2, s, s + 2, s + 3]);
            // Caps.
            s = g.Positions.Count;
            g.Vertex(new(0, h, 0), Vector3.UnitY, new(0.5f, 0.5f));
            g.Vertex(d0 * r + new Vector3(0, h, 0), Vector3.UnitY, new(0.5f + d0.X / 2, 0.5f + d0.Z / 2));
            g.Vertex(d1 * r + new Vector3(0, h, 0), Vector3.UnitY, new(0.5f + d1.X / 2, 0.5f + d1.Z / 2));
            g.Indices.AddRange([s, s + 1, s + 2]);
            s = g.Positions.Count;
            g.Vertex(new(0, -h, 0), -Vector3.UnitY, new(0.5f, 0.5f));
            g.Vertex(d1 * r + new Vector3(0, -h, 0), -Vector3.UnitY, new(0.5f + d1.X / 2, 0.5f + d1.Z / 2));
            g.Vertex(d0 * r + new Vector3(0, -h, 0), -Vector3.UnitY, new(0.5f + d0.X / 2, 0.5f + d0.Z / 2));
            g.Indices.AddRange([s, s + 1, s + 2]);
        }

        return g;
    }

    private static Geometry Sphere(int segments)
    {
        var g = new Geometry();
        int slices = Math.Max(segments, 4), stacks = Math.Max(segments / 2, 3);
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
                int a = y * (slices + 1) + x, b = a + slices + 1;
                g.Indices.AddRange([a, b, a + 1, a + 1, b, b + 1]);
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
            g.Normals.Add(i < mesh.Normals.Length ? mesh.Normals[i] : Vector3.UnitY);
            g.Colors.Add(mesh.Colors is { } c && i < c.Length ? c[i] : Color.White);
            g.Uvs.Add(mesh.Uvs is { } uv && i < uv.Length ? uv[i] : Vector2.Zero);
        }

        g.Indices.AddRange(mesh.Indices);
        return g;
    }
}
