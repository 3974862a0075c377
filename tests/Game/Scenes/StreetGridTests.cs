using System.Numerics;
using DeadlockDrive.Game.Art.Meshes;
using DeadlockDrive.Game.Scenes.Common;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Tests.Game.Scenes;

public class StreetGridTests
{
    /// <summary>
    /// A street from z -50 to 100 at x 0 with a full avenue across it at z 0, an avenue from the street east at
    /// z 60 (a T) and one that starts at the street's north end (a corner).
    /// </summary>
    private static (StreetGrid Grid, Transform Parent) Grid()
    {
        new HeadlessHost().CreateEmptyScene();
        var grid = new StreetGrid().Street(0, -50, 100).Avenue(0, -40, 40).Avenue(60, 0, 50).Avenue(100, 0, 30);
        var parent = new SceneObject("City").Transform;
        grid.Build(parent);
        return (grid, parent);
    }

    /// <summary>The extent of each straight tile along its road, as the tiles lie (x or z from..to).</summary>
    private static List<(float From, float To)> Tiles(Transform parent, bool alongX, float at)
    {
        var spans = new List<(float, float)>();
        foreach (var o in parent.SceneObject.GetComponentsInChildren<Component>().Select(c => c.SceneObject).Distinct())
        {
            if (o.Name != "Road") continue;
            var p = o.Transform.Position;
            bool runsX = MathF.Abs(Vector3.Transform(Vector3.UnitZ, o.Transform.Rotation).X) > 0.5f;
            if (runsX != alongX || MathF.Abs((alongX ? p.Z : p.X) - at) > 0.01f) continue;
            var mesh = o.GetComponent<DeadlockDrive.Platform.Rendering.MeshRenderer>()!.mesh;
            float half = (mesh.Vertices.Max(v => v.Z) - mesh.Vertices.Min(v => v.Z)) / 2;
            float mid = alongX ? p.X : p.Z;
            spans.Add((mid - half, mid + half));
        }

        return spans.OrderBy(s => s.Item1).ToList();
    }

    [Fact]
    public void CrossingsStandWhereRunsMeet_AndStraightsFillTheRunsBetweenThem_WithoutGapOrOverlap()
    {
        var (grid, parent) = Grid();
        Assert.Equal([new Vector3(0, 0, 0), new Vector3(0, 0, 60), new Vector3(0, 0, 100)], grid.Crossings().OrderBy(c => c.Z));

        // The street: a tile from its south end to the first crossing, then between crossings; none past the corner.
        Assert.Equal([(-50f, -6f), (6f, 54f), (66f, 94f)], Tiles(parent, alongX: false, at: 0));
        // The full avenue either side of the street, the T's arm and the corner's arm start at the crossing's edge.
        Assert.Equal([(-40f, -6f), (6f, 40f)], Tiles(parent, alongX: true, at: 0));
        Assert.Equal([(6f, 50f)], Tiles(parent, alongX: true, at: 60));
        Assert.Equal([(6f, 30f)], Tiles(parent, alongX: true, at: 100));
    }

    [Fact]
    public void Pave_CutsTheGroundInWholeMetres_AndKerbsOnlyTheSidesAlongARoad()
    {
        var (grid, parent) = Grid();
        var walks = new SceneObject("Walks").Transform;
        // East of the street between the avenues at z 0 and 60: roads to its west, south and north; none east.
        grid.Pave(walks, 6, 46, 6, 54, piece: 24);

        var slabs = walks.Children.Select(t => t.SceneObject).ToList();
        Assert.Equal(4, slabs.Count);
        float area = slabs.Sum(s => s.GetComponent<BoxCollider>()!.size.X * s.GetComponent<BoxCollider>()!.size.Z);
        Assert.Equal(40f * 48f, area);
        foreach (var s in slabs)
        {
            var p = s.Transform.Position;
            var mesh = s.GetComponent<DeadlockDrive.Platform.Rendering.MeshRenderer>()!.mesh;
            var expected = (p.X < 26 ? Walks.West : Walks.None) | (p.Z < 30 ? Walks.South : Walks.North);
            Assert.EndsWith("_" + (int)expected, mesh.Name);
        }
    }
}
