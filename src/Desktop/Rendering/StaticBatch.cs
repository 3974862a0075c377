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

    /// <summary>Far away, 3 x 3 cells are drawn as one: each draw costs the drawing thread the same, near or far.</summary>
    public const int CellsPerFarCell = 3;

    /// <summary>A far cell whose nearest point is beyond this from the eye is drawn merged instead of its cells.</summary>
    public const float FarDistance = 110f;

    private readonly List<Chunk> farChunks = new();
    private readonly List<Aabb> farCells = new();
    private readonly List<bool> farNow = new();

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

    /// <summary>The merged far cells (<see cref="Chunk.FarCell"/> says which), drawn in place of their cells' chunks.</summary>
    public List<Chunk> FarChunks => farChunks;

    /// <summary>Decides for this frame which far cells are drawn merged, by their distance from <paramref name="eye"/>.</summary>
    public void ChooseFar(Vector3 eye)
    {
        for (int i = 0; i < farCells.Count; i++)
        {
            var b = farCells[i];
            farNow[i] = Vector3.DistanceSquared(Vector3.Clamp(eye, b.Min, b.Max), eye) > FarDistance * FarDistance;
        }
    }

    /// <summary>Whether <paramref name="c"/> is drawn this frame (after <see cref="ChooseFar"/>): a cell's chunk when its far cell is near, a far chunk when it is far.</summary>
    public bool Shows(in Chunk c, bool far) => c.FarCell < 0 ? !far : farNow[c.FarCell] == far;

    public int MemberCount => members.Count;

    /// <summary>Merges <paramref name="renderers"/> (all of one material) into cell meshes below the 16-bit index limit.</summary>
    public static StaticBatch Build(Material material, bool castShadows, List<MeshRenderer> renderers, MeshCache cache)
    {
        var batch = new StaticBatch(material, castShadows, renderers.Select(r => (r, r.Transform.Version, r.tint)).ToList());
        var cells = new Dictionary<(int, int, bool), List<Geometry>>();
        var far = new Dictionary<(int, int, bool), List<Geometry>>();
        foreach (var r in renderers)
        {
            var g = cache.GeometryOf(r.mesh);
            if (g.VertexCount > GpuMesh.MaxVertices) continue;
            var world = r.Transform.WorldMatrix;
            var box = WorldBox(g, world);
            // Pieces wider than a cell share a mesh only with others like them, so they do not stretch the
            // bounds (and the lamp list) of the small pieces around their centre.
            bool large = MathF.Max(box.Size.X, box.Size.Z) > CellSize;
            CellGeometry(cells, box.Centre, large, g.VertexCount, CellSize).Append(g, world, r.tint);
            if (!large) CellGeometry(far, box.Centre, false, g.VertexCount, CellSize * CellsPerFarCell).Append(g, world, r.tint);
        }

        // Far cells of more than one cell only; the index of each in farCells.
        var farIndex = new Dictionary<(int, int), int>();
        foreach (var ((x, z, _), list) in far)
        {
            var cellsIn = cells.Keys.Count(k => !k.Item3 && FloorDiv(k.Item1, CellsPerFarCell) == x && FloorDiv(k.Item2, CellsPerFarCell) == z);
            if (cellsIn < 2) continue;
            var bounds = Aabb.Empty;
            foreach (var g in list)
            {
                if (g.VertexCount == 0) continue;
                var b = Aabb.Of(g.Positions);
                bounds = bounds.Include(b.Min).Include(b.Max);
                batch.farChunks.Add(new Chunk(GpuMesh.Upload(g), b, batch.farCells.Count));
            }

            farIndex[(x, z)] = batch.farCells.Count;
            batch.farCells.Add(bounds);
            batch.farNow.Add(false);
        }

        foreach (var ((x, z, large), list) in cells)
        {
            int farCell = !large && farIndex.TryGetValue((FloorDiv(x, CellsPerFarCell), FloorDiv(z, CellsPerFarCell)), out int f) ? f : -1;
            foreach (var g in list)
            {
                if (g.VertexCount > 0) batch.chunks.Add(new Chunk(GpuMesh.Upload(g), Aabb.Of(g.Positions), farCell));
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
        foreach (var c in farChunks) Raylib_cs.Raylib.UnloadMesh(c.Mesh);
        chunks.Clear();
        farChunks.Clear();
        farCells.Clear();
        farNow.Clear();
    }

    private static Aabb WorldBox(Geometry g, Matrix4x4 world)
    {
        var b = Aabb.Empty;
        foreach (var p in g.Positions) b = b.Include(Vector3.Transform(p, world));
        return b;
    }

    /// <summary>The open geometry of the cell holding <paramref name="p"/>, with room for <paramref name="vertices"/> more.</summary>
    private static Geometry CellGeometry(Dictionary<(int, int, bool), List<Geometry>> cells, Vector3 p, bool large, int vertices, float size)
    {
        var key = ((int)MathF.Floor(p.X / size), (int)MathF.Floor(p.Z / size), large);
        if (!cells.TryGetValue(key, out var list)) cells[key] = list = [new Geometry()];
        if (list[^1].VertexCount + vertices > GpuMesh.MaxVertices) list.Add(new Geometry());
        return list[^1];
    }

    private static int FloorDiv(int a, int b) => (int)MathF.Floor(a / (float)b);

    /// <summary>One uploaded piece of the batch, its world bounds, and the far cell it belongs to (-1: none).</summary>
    public readonly record struct Chunk(Raylib_cs.Mesh Mesh, Aabb Bounds, int FarCell);
}
