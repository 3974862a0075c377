using System.Numerics;
using DeadlockDrive.Game.Prefabs;
using DeadlockDrive.Platform.Scene;
using static DeadlockDrive.Game.Scenes.Level5.Level5Layout;

namespace DeadlockDrive.Game.Scenes.Level5;

// The apron, the roads on it, and the solid ground under the land (none under the water).
public static partial class Level5Scene
{
    private static void Ground(Transform harbour)
    {
        Harbour.Apron(harbour, WestEdge, SouthEdge, EastEdge, QuayZ);
        // Solid under the land and a margin round it, but not north of the quay edge: there is the water.
        float west = WestEdge - 30, east = EastEdge + 30, south = SouthEdge - 30;
        Pieces.GroundSolid(harbour, "GroundSolid", west, south, east, QuayZ);
    }

    /// <summary>Dock Road from the gate to the quay, Yard Avenue and Quay Road across it, West Lane between them.</summary>
    private static void Roads(Transform harbour)
    {
        var roads = new SceneObject("Roads", harbour).Transform;
        float half = RoadWidth / 2f;
        foreach (var z in new[] { YardAvenueZ, QuayRoadZ })
        {
            City.Crossing(roads, new Vector3(DockRoadX, 0, z));
            City.Crossing(roads, new Vector3(WestLaneX, 0, z));
            Span(roads, WestEdge, WestLaneX - half, z, alongX: true);
            Span(roads, WestLaneX + half, DockRoadX - half, z, alongX: true);
            Span(roads, DockRoadX + half, EastEdge, z, alongX: true);
        }

        Span(roads, SouthEdge, YardAvenueZ - half, DockRoadX, alongX: false);
        Span(roads, YardAvenueZ + half, QuayRoadZ - half, DockRoadX, alongX: false);
        Span(roads, YardAvenueZ + half, QuayRoadZ - half, WestLaneX, alongX: false);
    }

    // A straight road from a to b along one axis, on the line at `at`.
    private static void Span(Transform roads, float a, float b, float at, bool alongX)
    {
        float mid = (a + b) / 2;
        var center = alongX ? new Vector3(mid, 0, at) : new Vector3(at, 0, mid);
        City.Road(roads, center, (int)MathF.Round(b - a), alongX);
    }
}
