using System.Numerics;
using DeadlockDrive.Platform.Rendering;
using Color = DeadlockDrive.Platform.Rendering.Color;

namespace DeadlockDrive.Desktop.Rendering;

/// <summary>
/// Static renderers of one material merged into meshes per square cell of the ground (by the centre of each
/// piece), built when a scene becomes active: few draws, each cell culled on its own and lit only by the lamps
/// that reach it. Large pieces are not cut up: on a software GL every extra triangle costs the drawing thread
/// more than a few extra lamps cost the fragments. If a member is later hidden or destroyed the batch asks to be
/// rebuilt, so merging never shows a ghost.
/// </summary>
internal sealed class StaticBatch : IDisposable
{
    /// <summary>Side of a merge cell in metres: smaller cells mean fewer lamps per fragment but more draws.</summary>
    public const float CellSize = 24f;

    private readonly List<Chunk> chunks = new();
    private readonly List<(MeshRenderer Renderer, int Version, Color Tint)> members;

    private StaticBatch(Material material, bool castShadows, List<(MeshRenderer, int, Color)> members)
    {
        Material = material;
        CastShadows = castShadows;
        this.members = members;
    }

    public Material Material { get; }

    public bool CastShadows { get; }

    /// <summary>A list, not an interface: the renderer walks it twice a frame and must not box an enumerator.</summary>
    public List<Chunk> Chunks => chunks;

    public int MemberCount => members.Count;

    /// <summary>Merges <paramref name="renderers"/> (all of one material) into cell meshes below the 16-bit index limit.</summary>
    public static StaticBatch Build(Material material, bool castShadows, List<MeshRenderer> renderers, MeshCache cache)
    {
        var batch = new StaticBatch(material, castShadows, renderers.Select(r => (r, r.Transform.Version, r.tint)).ToList());
        var cells = new Dictionary<(int, int, bool), List<Geometry>>();
        foreach (var r in renderers)
        {
            var g = cache.GeometryOf(r.mesh);
            if (g.VertexCount > GpuMesh.MaxVertices) continue;
            var world = r.Transform.WorldMatrix;
            var box = WorldBox(g, world);
            // Pieces wider than a cell share a mesh only with others like them, so they do not stretch the
            // bounds (and the lamp list) of the small pieces around their centre.
            bool large = MathF.Max(box.Size.X, box.Size.Z) > CellSize;
            CellGeometry(cells, box.Centre, large, g.VertexCount).Append(g, world, r.tint);
        }

        foreach (var list in cells.Values)
        {
            foreach (var g in list)
            {
                if (g.VertexCount > 0) batch.chunks.Add(new Chunk(GpuMesh.Upload(g), Aabb.Of(g.Positions)));
            }
        }

        return batch;
    }

    /// <summary>True while every member is shown, unmoved and unchanged in look.</summary>
    public bool StillValid()
    {
        foreach (var (r, version, tint) in members)
        {
            if (!r.IsActiveAndEnabled || r.Transform.Version != version || !ReferenceEquals(r.material, Material) || r.tint != tint)
                return false;
        }

        return true;
    }

    public void Dispose()
    {
        foreach (var c in chunks) Raylib_cs.Raylib.UnloadMesh(c.Mesh);
        chunks.Clear();
    }

    private static Aabb WorldBox(Geometry g, Matrix4x4 world)
    {
        var b = Aabb.Empty;
        foreach (var p in g.Positions) b = b.Include(Vector3.Transform(p, world));
        return b;
    }

    /// <summary>The open geometry of the cell holding <paramref name="p"/>, with room for <paramref name="vertices"/> more.</summary>
    private static Geometry CellGeometry(Dictionary<(int, int, bool), List<Geometry>> cells, Vector3 p, bool large, int vertices)
    {
        var key = ((int)MathF.Floor(p.X / CellSize), (int)MathF.Floor(p.Z / CellSize), large);
        if (!cells.TryGetValue(key, out var list)) cells[key] = list = [new Geometry()];
        if (list[^1].VertexCount + vertices > GpuMesh.MaxVertices) list.Add(new Geometry());
        return list[^1];
    }

    /// <summary>One uploaded piece of the batch and its world bounds.</summary>
    public readonly record struct Chunk(Raylib_cs.Mesh Mesh, Aabb Bounds);
}
