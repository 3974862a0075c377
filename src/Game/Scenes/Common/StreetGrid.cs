using System.Numerics;
using DeadlockDrive.Game.Art.Meshes;
using DeadlockDrive.Game.Prefabs;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Scenes.Common;

/// <summary>
/// A chapter's asphalt streets, given as straight runs north–south (streets, at an x) and east–west (avenues,
/// at a z). Where a street and an avenue meet there is a crossing tile; between crossings and out to a run's
/// ends, straight tiles. It also paves the ground between the roads: a slab's side gets its kerb and walk
/// where a road runs along it. Coordinates are whole metres so every tile has a whole length.
/// </summary>
public sealed class StreetGrid(float roadWidth = RoadMeshes.Width)
{
    private readonly record struct Run(float At, float From, float To);

    private readonly List<Run> streets = new();
    private readonly List<Run> avenues = new();

    public float RoadWidth { get; } = roadWidth;

    private float Half => RoadWidth / 2f;

    /// <summary>A street along z at <paramref name="x"/>, from <paramref name="z0"/> to <paramref name="z1"/> (its ends' centre lines).</summary>
    public StreetGrid Street(float x, float z0, float z1)
    {
        streets.Add(new Run(x, MathF.Min(z0, z1), MathF.Max(z0, z1)));
        return this;
    }

    /// <summary>An avenue along x at <paramref name="z"/>, from <paramref name="x0"/> to <paramref name="x1"/>.</summary>
    public StreetGrid Avenue(float z, float x0, float x1)
    {
        avenues.Add(new Run(z, MathF.Min(x0, x1), MathF.Max(x0, x1)));
        return this;
    }

    /// <summary>Every point where a street meets an avenue (ends included).</summary>
    public IEnumerable<Vector3> Crossings()
    {
        foreach (var s in streets)
            foreach (var a in avenues)
                if (Meets(s, a)) yield return new Vector3(s.At, 0, a.At);
    }

    /// <summary>Lays the crossings and the straight tiles under <paramref name="parent"/>.</summary>
    public void Build(Transform parent)
    {
        var roads = new SceneObject("Roads", parent).Transform;
        foreach (var c in Crossings()) City.Crossing(roads, c);
        foreach (var s in streets) Tiles(roads, s, avenues, alongX: false);
        foreach (var a in avenues) Tiles(roads, a, streets, alongX: true);
    }

    /// <summary>Draws every run on the level's map, as wide as it is.</summary>
    public void Sketch(MapSketch map)
    {
        foreach (var s in streets) map.Road(new Vector2(s.At, s.From), new Vector2(s.At, s.To), RoadWidth);
        foreach (var a in avenues) map.Road(new Vector2(a.From, a.At), new Vector2(a.To, a.At), RoadWidth);
    }

    /// <summary>
    /// A raised slab between x0..x1 and z0..z1, cut into pieces no larger than <paramref name="piece"/> metres (so
    /// each is lit only by the lamps near it); each piece's outer sides get a walk where a road runs along them.
    /// </summary>
    public void Pave(Transform parent, float x0, float x1, float z0, float z1, int piece = 32)
    {
        var xs = Cuts(x0, x1, piece);
        var zs = Cuts(z0, z1, piece);
        for (int i = 0; i + 1 < xs.Count; i++)
        {
            for (int j = 0; j + 1 < zs.Count; j++)
            {
                float a0 = xs[i], a1 = xs[i + 1], b0 = zs[j], b1 = zs[j + 1];
                var walks = Walks.None;
                if (j == zs.Count - 2 && RoadAlong(alongX: true, z1 + Half, a0, a1)) walks |= Walks.North;
                if (j == 0 && RoadAlong(alongX: true, z0 - Half, a0, a1)) walks |= Walks.South;
                if (i == xs.Count - 2 && RoadAlong(alongX: false, x1 + Half, b0, b1)) walks |= Walks.East;
                if (i == 0 && RoadAlong(alongX: false, x0 - Half, b0, b1)) walks |= Walks.West;
                City.Pavement(parent, new Vector3((a0 + a1) / 2, 0, (b0 + b1) / 2), (int)MathF.Round(a1 - a0), (int)MathF.Round(b1 - b0), walks);
            }
        }
    }

    /// <summary>Whole-metre cut points from <paramref name="from"/> to <paramref name="to"/>, pieces at most <paramref name="piece"/> long.</summary>
    private static List<float> Cuts(float from, float to, int piece)
    {
        int length = (int)MathF.Round(to - from), n = Math.Max(1, (length + piece - 1) / piece);
        var cuts = new List<float> { from };
        float at = from;
        for (int i = 0; i < n; i++)
        {
            at += length / n + (i < length % n ? 1 : 0);
            cuts.Add(at);
        }

        return cuts;
    }

    /// <summary>True when a road's centre line lies at <paramref name="line"/> and covers some of from..to.</summary>
    private bool RoadAlong(bool alongX, float line, float from, float to)
    {
        foreach (var r in alongX ? avenues : streets)
        {
            if (MathF.Abs(r.At - line) > 0.5f) continue;
            if (r.To + Half > from + 0.5f && r.From - Half < to - 0.5f) return true;
        }

        return false;
    }

    private bool Meets(Run street, Run avenue) =>
        street.At >= avenue.From - 0.01f && street.At <= avenue.To + 0.01f &&
        avenue.At >= street.From - 0.01f && avenue.At <= street.To + 0.01f;

    // Straight tiles along one run, cut at every crossing on it.
    private void Tiles(Transform roads, Run run, List<Run> across, bool alongX)
    {
        var cuts = new List<float>();
        foreach (var other in across)
        {
            bool meets = alongX ? Meets(other, run) : Meets(run, other);
            if (meets) cuts.Add(other.At);
        }

        cuts.Sort();
        float from = run.From;
        bool fromCrossing = false;
        var stops = new List<(float At, bool Crossing)>();
        foreach (var c in cuts) stops.Add((c, true));
        if (cuts.Count == 0 || MathF.Abs(cuts[^1] - run.To) > 0.01f) stops.Add((run.To, false));

        foreach (var (at, crossing) in stops)
        {
            float a = fromCrossing ? from + Half : from, b = crossing ? at - Half : at;
            if (b - a >= 1f)
            {
                float mid = (a + b) / 2;
                var center = alongX ? new Vector3(mid, 0, run.At) : new Vector3(run.At, 0, mid);
                City.Road(roads, center, (int)MathF.Round(b - a), alongX);
            }

            from = at;
            fromCrossing = crossing;
        }
    }
}
