using System.Numerics;
using DeadlockDrive.Platform.Diagnostics;
using DeadlockDrive.Platform.Rendering;

namespace DeadlockDrive.Desktop.Rendering;

/// <summary>
/// GPU copies of mesh descriptions, uploaded on first use and kept by <see cref="Mesh.Id"/> until the scene changes;
/// spheres and cylinders also in coarser levels of detail for things seen small.
/// </summary>
internal sealed class MeshCache : IDisposable
{
    /// <summary>Segments round a sphere or cylinder at each level after the first (which is the description's own).</summary>
    private static readonly int[] CoarseSegments = [8, 6, 4];

    private readonly Dictionary<int, Raylib_cs.Mesh> uploaded = new();
    private readonly Dictionary<(int Id, int Level), Raylib_cs.Mesh> coarse = new();
    private readonly Dictionary<(int Id, int Level), Geometry> coarseGeometry = new();
    private readonly Dictionary<int, Geometry> geometry = new();
    private readonly Dictionary<int, (Vector3 Centre, float Radius)> spheres = new();

    public int Count => uploaded.Count;

    public Raylib_cs.Mesh Get(Mesh mesh)
    {
        if (uploaded.TryGetValue(mesh.Id, out var m)) return m;
        var g = GeometryOf(mesh);
        m = g.VertexCount <= GpuMesh.MaxVertices ? GpuMesh.Upload(g) : GpuMesh.Upload(Truncated(g));
        uploaded[mesh.Id] = m;
        return m;
    }

    /// <summary>Levels of detail a description has: four for spheres and cylinders, one for the rest.</summary>
    public static int LevelsOf(Mesh mesh) => mesh.Kind is MeshKind.Sphere or MeshKind.Cylinder ? CoarseSegments.Length + 1 : 1;

    /// <summary>Level 0 is the description itself; higher levels have fewer segments (never more than the description).</summary>
    public Raylib_cs.Mesh Get(Mesh mesh, int level)
    {
        if (level <= 0 || level >= LevelsOf(mesh)) return Get(mesh);
        if (coarse.TryGetValue((mesh.Id, level), out var m)) return m;
        m = GpuMesh.Upload(GeometryOf(mesh, level));
        coarse[(mesh.Id, level)] = m;
        return m;
    }

    /// <summary>CPU geometry of a level of detail (see <see cref="Get(Mesh, int)"/>).</summary>
    public Geometry GeometryOf(Mesh mesh, int level)
    {
        if (level <= 0 || level >= LevelsOf(mesh)) return GeometryOf(mesh);
        if (!coarseGeometry.TryGetValue((mesh.Id, level), out var g))
            coarseGeometry[(mesh.Id, level)] = g = Geometry.From(mesh, Math.Min(CoarseSegments[level - 1], mesh.Segments));
        return g;
    }

    /// <summary>CPU geometry of a description, built once (static merging reads it).</summary>
    public Geometry GeometryOf(Mesh mesh)
    {
        if (!geometry.TryGetValue(mesh.Id, out var g)) geometry[mesh.Id] = g = Geometry.From(mesh);
        return g;
    }

    /// <summary>A sphere around the description's vertices, in its own space (for culling).</summary>
    public (Vector3 Centre, float Radius) SphereOf(Mesh mesh)
    {
        if (spheres.TryGetValue(mesh.Id, out var s)) return s;
        var g = GeometryOf(mesh);
        var centre = g.VertexCount > 0 ? Aabb.Of(g.Positions).Centre : Vector3.Zero;
        float r = 0f;
        foreach (var p in g.Positions) r = MathF.Max(r, Vector3.Distance(p, centre));
        return spheres[mesh.Id] = (centre, r);
    }

    public void Clear()
    {
        foreach (var m in uploaded.Values) Raylib_cs.Raylib.UnloadMesh(m);
        uploaded.Clear();
        foreach (var m in coarse.Values) Raylib_cs.Raylib.UnloadMesh(m);
        coarse.Clear();
        coarseGeometry.Clear();
        geometry.Clear();
        spheres.Clear();
    }

    public void Dispose() => Clear();

    // NOTE: a custom mesh past 16-bit indices is cut rather than refused; merging splits large sets itself.
    private static Geometry Truncated(Geometry g)
    {
        Log.Warn($"Mesh of {g.VertexCount} vertices is larger than one draw; drawing its first part.");
        var t = new Geometry();
        t.Positions.AddRange(g.Positions.Take(GpuMesh.MaxVertices));
        t.Normals.AddRange(g.Normals.Take(GpuMesh.MaxVertices));
        t.Colors.AddRange(g.Colors.Take(GpuMesh.MaxVertices));
        t.Uvs.AddRange(g.Uvs.Take(GpuMesh.MaxVertices));
        for (int i = 0; i + 2 < g.Indices.Count; i += 3)
        {
            if (g.Indices[i] < GpuMesh.MaxVertices && g.Indices[i + 1] < GpuMesh.MaxVertices && g.Indices[i + 2] < GpuMesh.MaxVertices)
                t.Indices.AddRange([g.Indices[i], g.Indices[i + 1], g.Indices[i + 2]]);
        }

        return t;
    }
}
