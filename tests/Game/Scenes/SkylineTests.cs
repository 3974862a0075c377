/*
 * Checks that buildings lose the windows and walls nobody can see, and keep the rest. TwoLots
 * places two neighbouring buildings through Skyline, and FacadeDetail counts the vertices just in
 * front of one side, so a count of zero means a plain wall. The last test skips placement and asks
 * BuildingMeshes for a covered design directly.
 */
using System.Numerics;
using DeadlockDrive.Game.Art.Meshes;
using DeadlockDrive.Game.Prefabs;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Tests.Game.Scenes;

public class SkylineTests
{
    /// <summary>
    /// Design numbers, understood by both Skyline.Add and BuildingMeshes.
    /// </summary>
    private const int Walkup = 0, Spire = 5;

    /// <summary>
    /// A spire with a walkup 2 m to its east (x), both inside ground that ends 2 m past the spire's west side.
    /// The spire is turned a quarter so the cover has to follow the turn into its own frame.
    /// </summary>
    private static (SceneObject Spire, SceneObject Walkup) TwoLots()
    {
        new HeadlessHost().CreateEmptyScene();
        var parent = new SceneObject("Lots").Transform;
        var skyline = new Skyline();
        skyline.Add(parent, Vector3.Zero, Spire, 90f);
        skyline.Add(parent, new Vector3(26, 0, 0), Walkup, 0f);
        var built = skyline.Build(new Vector2(-10, -100), new Vector2(100, 100));
        // The results are read in the order the lots were added: spire first, then walkup.
        return (built[0], built[1]);
    }

    /// <summary>Window and ledge vertices just in front of the side facing <paramref name="outward"/>, between the heights given.</summary>
    private static int FacadeDetail(SceneObject building, Vector3 outward, float fromY, float toY)
    {
        int n = 0;
        foreach (var r in building.GetComponentsInChildren<MeshRenderer>())
        {
            foreach (var v in r.mesh.Vertices)
            {
                // The offset is in world axes with the building's turn already applied, so the
                // outward direction is a world direction as well.
                var p = r.Transform.TransformPoint(v) - building.Transform.Position;
                // Projecting on the outward direction gives the distance from the centre; taking
                // off half the width leaves the distance in front of the wall.
                float ahead = Vector3.Dot(p, outward) - BuildingMeshes.SizeOf(Spire).X / 2f;
                // The lower limit leaves out vertices lying in the wall itself, the upper one
                // anything that stands out further than a ledge.
                if (ahead > 0.005f && ahead < 0.1f && p.Y > fromY && p.Y < toY) n++;
            }
        }

        return n;
    }

    [Fact]
    public void ASideFacingANeighbour_HasNoWindowsBelowTheNeighboursRoof_AndKeepsThemAbove()
    {
        var (spire, _) = TwoLots();
        float roof = BuildingMeshes.SizeOf(Walkup).Y;
        Assert.Equal(0, FacadeDetail(spire, Vector3.UnitX, 0f, roof));
        // Starts at the neighbour's roof, where the same side has a free view again.
        Assert.True(FacadeDetail(spire, Vector3.UnitX, roof, 70f) > 0);
        Assert.True(FacadeDetail(spire, Vector3.UnitZ, 0f, roof) > 0, "A side facing open ground keeps its windows.");
    }

    [Fact]
    public void ASideHiddenByATallerNeighbour_IsPlain_AndOneLookingOutPastTheBoundaryToo()
    {
        var (spire, walkup) = TwoLots();
        Assert.Equal(0, FacadeDetail(walkup, -Vector3.UnitX, 0f, 100f));
        Assert.Equal(0, FacadeDetail(spire, -Vector3.UnitX, 0f, 100f));
        Assert.True(FacadeDetail(walkup, Vector3.UnitX, 0f, 100f) > 0);
    }

    [Fact]
    public void CoveredDesigns_KeepTheirSize_AndTheWindowsOfEverySideThatShows()
    {
        var full = BuildingMeshes.Get(Spire);
        // The checks below show how the heights are used: the first leaves the +Z side open, the
        // second covers -Z up to 20 m, and the infinite third covers +X to the top.
        var covered = BuildingMeshes.Get(Spire, new BuildingCover(0, 20, float.PositiveInfinity, 0));
        Assert.Equal(full.Size, covered.Size);
        Assert.True(covered.Body.Indices.Length < full.Body.Indices.Length);
        var front = full.Windows.Vertices.Where(v => v.Z > full.Size.Z / 2f).ToHashSet();
        Assert.NotEmpty(front);
        // Subset takes the larger set first: every front window vertex of the full design must
        // still be in the covered one.
        Assert.Subset(covered.Windows.Vertices.ToHashSet(), front);
        Assert.DoesNotContain(covered.Windows.Vertices, v => v.X > full.Size.X / 2f);
        Assert.DoesNotContain(covered.Windows.Vertices, v => v.Z < -full.Size.Z / 2f && v.Y < 20f);
    }
}
