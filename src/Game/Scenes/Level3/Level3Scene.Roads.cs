using System.Numerics;
using DeadlockDrive.Game.Art.Meshes;
using DeadlockDrive.Game.Prefabs;
using DeadlockDrive.Platform.Scene;
using static DeadlockDrive.Game.Scenes.Level3.Level3Layout;

namespace DeadlockDrive.Game.Scenes.Level3;

// The County Road and Mill Lane in asphalt, the dirt tracks between the fields, the fences and poles along the road.
public static partial class Level3Scene
{
    private const float LaneHalf = FarmMeshes.LaneWidth / 2, TrackHalf = FarmMeshes.TrackWidth / 2;

    private static void Roads(Transform land)
    {
        var roads = new SceneObject("Roads", land).Transform;
        // Where a track or the lane meets the lane, an asphalt square; where two tracks meet, a dirt one.
        foreach (var z in new[] { SouthTrack, MillLane, TowerTrack, NorthTrack }) Farm.LaneCrossing(roads, new Vector3(CountyRoad, 0, z));
        foreach (var x in new[] { OrchardTrack, PondTrack }) Farm.LaneCrossing(roads, new Vector3(x, 0, MillLane));
        Farm.TrackCrossing(roads, new Vector3(OrchardTrack, 0, SouthTrack));
        Farm.TrackCrossing(roads, new Vector3(PondTrack, 0, NorthTrack));

        // The County Road, cut at its four junctions.
        float[] cuts = [SouthTrack, MillLane, TowerTrack, NorthTrack];
        float from = SouthEdge;
        foreach (var c in cuts)
        {
            Run(roads, lane: true, alongX: false, CountyRoad, from, c - LaneHalf);
            from = c + LaneHalf;
        }

        Run(roads, lane: true, alongX: false, CountyRoad, from, NorthEdge);
        Run(roads, lane: true, alongX: true, MillLane, CountyRoad + LaneHalf, OrchardTrack - LaneHalf);
        Run(roads, lane: true, alongX: true, MillLane, OrchardTrack + LaneHalf, PondTrack - LaneHalf);
        Run(roads, lane: true, alongX: true, MillLane, PondTrack + LaneHalf, MillLaneEnd);

        Run(roads, lane: false, alongX: true, SouthTrack, CountyRoad + LaneHalf, OrchardTrack - TrackHalf);
        Run(roads, lane: false, alongX: true, SouthTrack, OrchardTrack + TrackHalf, SouthTrackEnd);
        Run(roads, lane: false, alongX: false, OrchardTrack, SouthTrack + TrackHalf, MillLane - LaneHalf);
        Run(roads, lane: false, alongX: false, PondTrack, MillLane + LaneHalf, NorthTrack - TrackHalf);
        Run(roads, lane: false, alongX: true, NorthTrack, CountyRoad + LaneHalf, PondTrack - TrackHalf);
        Run(roads, lane: false, alongX: true, NorthTrack, PondTrack + TrackHalf, NorthTrackEnd);
        Run(roads, lane: false, alongX: true, TowerTrack, TowerTrackEnd, CountyRoad - LaneHalf);
    }

    /// <summary>One tile of lane or track at <paramref name="at"/> across, from..to along it.</summary>
    private static void Run(Transform parent, bool lane, bool alongX, float at, float from, float to)
    {
        int length = (int)MathF.Round(to - from);
        if (length < 1) return;
        float mid = (from + to) / 2;
        var center = alongX ? new Vector3(mid, 0, at) : new Vector3(at, 0, mid);
        if (lane) Farm.Lane(parent, center, length, alongX);
        else Farm.Track(parent, center, length, alongX);
    }

    /// <summary>Post-and-rail fences down both sides of the County Road, open where tracks and the feed store's lot join it; poles on the west side.</summary>
    private static void RoadFences(Transform land)
    {
        var fences = new SceneObject("RoadFences", land).Transform;
        float east = CountyRoad + LaneHalf + 1, west = CountyRoad - LaneHalf - 1;
        (float, float)[] eastRuns = [(SouthEdge + 2, SouthTrack - 6), (SouthTrack + 6, MillLane - 6), (MillLane + 6, NorthTrack - 6), (NorthTrack + 6, NorthEdge - 2)];
        (float, float)[] westRuns = [(SouthEdge + 2, -44), (4, TowerTrack - 6), (TowerTrack + 6, NorthEdge - 2)];
        foreach (var (a, b) in eastRuns) Farm.Fence(fences, new Vector3(east, 0, a), new Vector3(east, 0, b));
        foreach (var (a, b) in westRuns) Farm.Fence(fences, new Vector3(west, 0, a), new Vector3(west, 0, b));
        for (float z = SouthEdge + 10; z < NorthEdge - 5; z += 32)
            if (MathF.Abs(z - TowerTrack) > 8) Farm.Pole(fences, new Vector3(west - 2, 0, z), 0);
    }
}
