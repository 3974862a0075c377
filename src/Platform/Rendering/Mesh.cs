using System.Numerics;

namespace DeadlockDrive.Platform.Rendering;

/// <summary>
/// A shape to draw: one of the primitive kinds (unit sized, scaled by the transform) or custom triangles.
/// The renderer uploads each distinct mesh once; reuse instances rather than making new ones per object.
/// </summary>
public sealed class Mesh
{
    private static int nextId;

    private Mesh(MeshKind kind, string name)
    {
        Kind = kind;
        Name = name;
        Id = Interlocked.Increment(ref nextId);
    }

    public int Id { get; }

    public MeshKind Kind { get; }

    public string Name { get; }

    /// <summary>Custom meshes: positions, normals, optional colours and uvs, and triangle indices.</summary>
    public Vector3[] Vertices { get; private init; } = [];

    public Vector3[] Normals { get; private init; } = [];

    public Color[]? Colors { get; private init; }

    public Vector2[]? Uvs { get; private init; }

    public int[] Indices { get; private init; } = [];

    /// <summary>Cylinder and sphere tessellation.</summary>
    public int Segments { get; private init; } = 16;

    /// <summary>Unit cube centred on the origin (1 × 1 × 1).</summary>
    public static readonly Mesh Box = new(MeshKind.Box, "Box");

    /// <summary>Cylinder of diameter 1 and height 1 along Y, centred on the origin.</summary>
    public static readonly Mesh Cylinder = new(MeshKind.Cylinder, "Cylinder");

    /// <summary>Sphere of diameter 1 centred on the origin.</summary>
    public static readonly Mesh Sphere = new(MeshKind.Sphere, "Sphere");

    /// <summary>Square 1 × 1 in XZ facing +Y.</summary>
    public static readonly Mesh Plane = new(MeshKind.Plane, "Plane");

    public static Mesh Custom(string name, Vector3[] vertices, int[] indices, Vector3[]? normals = null, Color[]? colors = null, Vector2[]? uvs = null)
    {
        if (indices.Length % 3 != 0) throw new ArgumentException("Indices must come in triangles.", nameof(indices));
        return new Mesh(MeshKind.Custom, name)
        {
            Vertices = vertices,
            Indices = indices,
            Normals = normals ?? ComputeFlatNormals(vertices, indices),
            Colors = colors,
            Uvs = uvs,
        };
    }

    public override string ToString() => Name;

    private static Vector3[] ComputeFlatNormals(Vector3[] v, int[] idx)
    {
        var n = new Vector3[v.Length];
        for (int i = 0; i < idx.Length; i += 3)
        {
            var a = v[idx[i]];
            var b = v[idx[i + 1]];
            var c = v[idx[i + 2]];
            var f = Vector3.Cross(b - a, c - a);
            n[idx[i]] += f;
            n[idx[i + 1]] += f;
            n[idx[i + 2]] += f;
        }

        for (int i = 0; i < n.Length; i++) n[i] = n[i].LengthSquared() > 0 ? Vector3.Normalize(n[i]) : Vector3.UnitY;
        return n;
    }
}

public enum MeshKind
{
    Box,
    Cylinder,
    Sphere,
    Plane,
    Custom,
}
