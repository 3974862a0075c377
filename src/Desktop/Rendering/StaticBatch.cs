using DeadlockDrive.Platform.Rendering;
using Color = DeadlockDrive.Platform.Rendering.Color;

namespace DeadlockDrive.Desktop.Rendering;

/// <summary>
/// Static renderers of one material merged into a few large meshes, built when a scene becomes active.
/// If a member is later hidden or destroyed the batch asks to be rebuilt, so merging never shows a ghost.
/// </summary>
internal sealed class StaticBatch : IDisposable
{
    private readonly List<Raylib_cs.Mesh> chunks = new();
    private readonly List<(MeshRenderer Renderer, int Version, Color Tint)> members;

    private StaticBatch(Material material, bool castShadows, List<(MeshRenderer, int, Color)> members)
    {
        Material = material;
        CastShadows = castShadows;
        this.members = members;
    }

    public Material Material { get; }

    public bool CastShadows { get; }

    public IReadOnlyList<Raylib_cs.Mesh> Chunks => chunks;

    public int MemberCount => members.Count;

    /// <summary>Merges <paramref name="renderers"/> (all of one material) into chunks below the 16-bit index limit.</summary>
    public static StaticBatch Build(Material material, bool castShadows, List<MeshRenderer> renderers, MeshCache cache)
    {
        var batch = new StaticBatch(material, castShadows, renderers.Select(r => (r, r.Transform.Version, r.tint)).ToList());
        var current = new Geometry();
        foreach (var r in renderers)
        {
            var g = cache.GeometryOf(r.mesh);
            if (g.VertexCount > GpuMesh.MaxVertices) continue;
            if (current.VertexCount + g.VertexCount > GpuMesh.MaxVertices)
            {
                batch.chunks.Add(GpuMesh.Upload(current));
                current = new Geometry();
            }

            current.Append(g, r.Transform.WorldMatrix, r.tint);
        }

        if (current.VertexCount > 0) batch.chunks.Add(GpuMesh.Upload(current));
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
        foreach (var c in chunks) Raylib_cs.Raylib.UnloadMesh(c);
        chunks.Clear();
    }
}
