/*
 * Grows a bounding box point by point, each Include returning a new value.
 */
using System.Numerics;

namespace DeadlockDrive.Desktop.Rendering;

/// <summary>An axis-aligned box in world space.</summary>
public readonly record struct Aabb(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Inverted, so the first Include of p gives Min = Max = p; Of returns it unchanged for an
    /// empty list.
    /// </summary>
    public static readonly Aabb Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Centre => (Min + Max) * 0.5f;

    public Vector3 Size => Max - Min;

    public Aabb Include(Vector3 p) => new(Vector3.Min(Min, p), Vector3.Max(Max, p));

    public static Aabb Of(IReadOnlyList<Vector3> points)
    {
        var b = Empty;
        for (int i = 0; i < points.Count; i++) b = b.Include(points[i]);
        return b;
    }
}
