/*
 * Copies the separate vertex lists of a Geometry into flat native arrays, three floats per
 * position or normal, two per texture coordinate and four bytes per colour, then sends them to the
 * GPU. MeshCache unloads its results with UnloadMesh, which also frees these arrays, so they must
 * come from Raylib's own allocator and not from managed memory.
 */
using System.Numerics;
using Raylib_cs;

namespace DeadlockDrive.Desktop.Rendering;

/// <summary>Uploads <see cref="Geometry"/> into a Raylib mesh (16-bit indices: callers keep under 65,536 vertices).</summary>
internal static unsafe class GpuMesh
{
    public const int MaxVertices = 65535;

    public static Raylib_cs.Mesh Upload(Geometry g)
    {
        // With at most 65535 vertices the highest valid index is 65534, so the cast to ushort
        // further down loses nothing.
        if (g.VertexCount > MaxVertices) throw new ArgumentException($"{g.VertexCount} vertices exceed one mesh.");
        var m = new Raylib_cs.Mesh { VertexCount = g.VertexCount, TriangleCount = g.Indices.Count / 3 };
        m.Vertices = Raylib.New<float>((uint)(g.VertexCount * 3));
        m.Normals = Raylib.New<float>((uint)(g.VertexCount * 3));
        m.TexCoords = Raylib.New<float>((uint)(g.VertexCount * 2));
        m.Colors = Raylib.New<byte>((uint)(g.VertexCount * 4));
        m.Indices = Raylib.New<ushort>((uint)g.Indices.Count);
        for (int i = 0; i < g.VertexCount; i++)
        {
            Put3(m.Vertices, i, g.Positions[i]);
            Put3(m.Normals, i, g.Normals[i]);
            m.TexCoords[i * 2] = g.Uvs[i].X;
            m.TexCoords[i * 2 + 1] = g.Uvs[i].Y;
            var c = RayColor.From(g.Colors[i]);
            m.Colors[i * 4] = c.R;
            m.Colors[i * 4 + 1] = c.G;
            m.Colors[i * 4 + 2] = c.B;
            m.Colors[i * 4 + 3] = c.A;
        }

        for (int i = 0; i < g.Indices.Count; i++) m.Indices[i] = (ushort)g.Indices[i];
        // False asks for static buffers: the mesh is not meant to be rewritten after upload.
        Raylib.UploadMesh(ref m, false);
        return m;
    }

    private static void Put3(float* p, int i, Vector3 v)
    {
        p[i * 3] = v.X;
        p[i * 3 + 1] = v.Y;
        p[i * 3 + 2] = v.Z;
    }
}
