using System.Numerics;
using DeadlockDrive.Game.Art.Palette;
using DeadlockDrive.Game.Explore;
using DeadlockDrive.Game.Prefabs;
using DeadlockDrive.Game.Scenes.Common;
using DeadlockDrive.Platform.Scene;
using static DeadlockDrive.Game.Scenes.Level7.Level7Layout;

namespace DeadlockDrive.Game.Scenes.Level7;

// What the player finds and opens on the road out: the two passport card halves, the reader past the chicane that
// takes them and shows the code, and the dial gate in the checkpoint fence that the code opens onto the closing run.
// No pictures here: the hint skips them.
public static partial class Level7Scene
{
    /// <summary>Places the reader, the dials and the gate; returns the gate, which a retried run finds open.</summary>
    private static SceneObject Explore(LevelRig rig)
    {
        var parts = LockedThings.DialGate(rig, CardReader, 90f, Gate, 180f);

        // The gate is narrower than the gap between the checkpoint's posts: concrete closes the rest.
        var things = new SceneObject("CheckpointFill").Transform;
        foreach (float s in new[] { -1f, 1f })
            City.Wall(things, "GateFill", new Vector3(s * 5.85f, 0, Gate.Z), new Vector3(2.7f, 3.5f, 0.8f), NightPalette.Concrete);

        Pickups.Item(rig, ItemCatalogue.PassportCardA, PassportCardA, ItemCatalogue.Get(ItemCatalogue.PassportCardA).Icon, "Late.CardATip");
        Pickups.Item(rig, ItemCatalogue.PassportCardB, PassportCardB, ItemCatalogue.Get(ItemCatalogue.PassportCardB).Icon, "Late.CardBTip");

        Sketch(rig.Sketch);
        return parts.Gate;
    }

    /// <summary>The outskirts on their map: the verges, Route 9 and its side roads, the lots, the checkpoint and the bridgehead.</summary>
    private static void Sketch(MapSketch map)
    {
        map.Ground(new Vector2(WestEdge, SouthEdge), new Vector2(EastEdge, FenceZ));
        // The map ends short of the river: only the bridgehead road leaves it.
        map.Rect(new Vector2(-24, FenceZ), new Vector2(24, MapSketch.DefaultExtent / 2f), MapSketch.GroundColor);
        foreach (var (x, z, _, _) in Lots) map.Block(new Vector2(x - 11, z - 11), new Vector2(x + 11, z + 11));
        map.Road(new Vector2(RouteX, SouthEdge), new Vector2(RouteX, MapSketch.DefaultExtent / 2f), RoadWidth);
        foreach (var z in new[] { MillRoadZ, CanalLaneZ }) map.Road(new Vector2(WestEdge, z), new Vector2(EastEdge, z), RoadWidth);
        map.Road(new Vector2(WestStreetX, MillRoadZ), new Vector2(WestStreetX, CanalLaneZ), RoadWidth);
        map.Road(new Vector2(EastStreetX, SouthEdge), new Vector2(EastStreetX, CanalLaneZ), RoadWidth);
        map.Rect(new Vector2(GasStation.X - 8, GasStation.Z - 10), new Vector2(GasStation.X + 8, GasStation.Z + 10), MapSketch.WallColor);
        map.Rect(new Vector2(WaterTower.X - 5, WaterTower.Z - 5), new Vector2(WaterTower.X + 5, WaterTower.Z + 5), MapSketch.WallColor);
        map.Wall(new Vector2(WestEdge, FenceZ), new Vector2(-7, FenceZ), 2f);
        map.Wall(new Vector2(7, FenceZ), new Vector2(EastEdge, FenceZ), 2f);
        map.Wall(new Vector2(-7, Gate.Z), new Vector2(7, Gate.Z), 1.5f);

        map.Landmark(new Vector2(26, Start.Z), "Map.L7Start");
        map.Landmark(new Vector2(GasStation.X + 22, GasStation.Z), "Map.L7Gas");
        map.Landmark(new Vector2(Motel.X, Motel.Z - 26), "Map.L7Motel");
        map.Landmark(new Vector2(WaterTower.X + 10, WaterTower.Z + 14), "Map.L7Tower");
        map.Landmark(new Vector2(40, Gate.Z - 8), "Map.L7Checkpoint");
        map.Landmark(new Vector2(40, 300), "Map.L7Bridge");
    }
}
