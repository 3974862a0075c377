using System.Numerics;
using DeadlockDrive.Game.Art.Meshes;
using DeadlockDrive.Game.Art.Palette;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Prefabs;

/// <summary>
/// A district's buildings, gathered first and built together so each knows what stands next to it: a side
/// that faces a neighbour a few metres away, or looks out past the boundary, is left plain up to where it
/// shows. The software renderer pays for every triangle in view, and those windows were never seen.
/// </summary>
public sealed class Skyline
{
    /// <summary>Neighbours closer than this hide the side facing them (the gaps between lots are 2–4 m).</summary>
    public const float NeighbourGap = 6f;

    /// <summary>Side of the squares whose lit windows share a mesh: about a block and its streets.</summary>
    public const float WindowGroup = 76f;

    private readonly List<Lot> lots = new();

    private readonly record struct Lot(Transform Parent, Vector3 Center, int Design, float Yaw);

    public void Add(Transform parent, Vector3 center, int design, float yaw) => lots.Add(new Lot(parent, center, design, yaw));

    /// <summary>
    /// Builds every lot; <paramref name="min"/> and <paramref name="max"/> (x, z) bound the ground the player can
    /// reach. The lit windows of the lots in each <see cref="WindowGroup"/> square are merged into one mesh: a
    /// building's windows alone would be a draw of their own in every merge cell.
    /// </summary>
    public List<SceneObject> Build(Vector2 min, Vector2 max)
    {
        var built = new List<SceneObject>(lots.Count);
        var groups = new Dictionary<(int, int), (Transform Parent, MeshBuilder Windows)>();
        foreach (var lot in lots)
        {
            var cover = CoverOf(lot, min, max);
            var building = City.Building(lot.Parent, lot.Center, lot.Design, lot.Yaw, cover, windows: false);
            built.Add(building);
            var key = ((int)MathF.Floor(lot.Center.X / WindowGroup), (int)MathF.Floor(lot.Center.Z / WindowGroup));
            if (!groups.TryGetValue(key, out var group)) groups[key] = group = (lot.Parent, new MeshBuilder());
            group.Windows.Placement = building.Transform.WorldMatrix;
            group.Windows.Append(BuildingMeshes.Get(lot.Design, cover).Windows);
        }

        foreach (var ((gx, gz), (parent, windows)) in groups)
        {
            if (windows.IsEmpty) continue;
            var lit = Pieces.Visual($"Windows_{gx}_{gz}", parent, windows.Build($"Windows_{gx}_{gz}"), Materials.Windows, isStatic: true, castShadows: false);
            lit.Transform.Position = Vector3.Zero;
        }

        return built;
    }

    /// <summary>The cover of each of <paramref name="lot"/>'s sides, in <see cref="BuildingCover"/>'s order.</summary>
    private BuildingCover CoverOf(Lot lot, Vector2 min, Vector2 max)
    {
        Span<float> hidden = stackalloc float[4];
        Vector3[] normals = [Vector3.UnitZ, -Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitX];
        var (lotMin, lotMax) = Footprint(lot);
        for (int side = 0; side < 4; side++)
        {
            var n = Round(Vector3.Transform(normals[side], Turn(lot.Yaw)));
            bool alongX = n.X != 0;
            float sign = alongX ? n.X : n.Z;
            float plane = sign > 0 ? Axis(lotMax, alongX) : Axis(lotMin, alongX);
            float edge = sign > 0 ? Axis(max, alongX) : Axis(min, alongX);
            if (sign * (plane - edge) >= 0)
            {
                // Out past the boundary and facing away from the streets.
                hidden[side] = float.PositiveInfinity;
                continue;
            }

            float spanMin = Axis(lotMin, !alongX), spanMax = Axis(lotMax, !alongX);
            foreach (var other in lots)
            {
                if (other == lot) continue;
                var (otherMin, otherMax) = Footprint(other);
                float near = sign > 0 ? Axis(otherMin, alongX) : Axis(otherMax, alongX);
                float gap = sign * (near - plane);
                bool covers = Axis(otherMin, !alongX) <= spanMin + 0.5f && Axis(otherMax, !alongX) >= spanMax - 0.5f;
                if (gap >= -0.01f && gap <= NeighbourGap && covers)
                    hidden[side] = MathF.Max(hidden[side], BuildingMeshes.SizeOf(other.Design).Y);
            }
        }

        return new BuildingCover(hidden[0], hidden[1], hidden[2], hidden[3]);
    }

    private static (Vector2 Min, Vector2 Max) Footprint(Lot lot)
    {
        var size = BuildingMeshes.SizeOf(lot.Design);
        var half = Vector3.Transform(new Vector3(size.X, 0, size.Z) / 2f, Turn(lot.Yaw));
        var h = new Vector2(MathF.Abs(half.X), MathF.Abs(half.Z));
        var c = new Vector2(lot.Center.X, lot.Center.Z);
        return (c - h, c + h);
    }

    private static Quaternion Turn(float yaw) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * EulerMath.Deg2Rad);

    private static float Axis(Vector2 v, bool x) => x ? v.X : v.Y;

    private static Vector3 Round(Vector3 v) => new(MathF.Round(v.X), 0, MathF.Round(v.Z));
}
