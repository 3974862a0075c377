using System.Numerics;
using DeadlockDrive.Game.Art.Meshes;
using DeadlockDrive.Game.Art.Palette;
using DeadlockDrive.Game.Prefabs;
using DeadlockDrive.Platform.Scene;
using static DeadlockDrive.Game.Scenes.Level4.Level4Layout;

namespace DeadlockDrive.Game.Scenes.Level4;

// The wall round the campus, its checkpoints, the four quarters, the high-security zone and the corners behind.
public static partial class Level4Scene
{
    private static void Perimeter(Transform campus)
    {
        var wall = new SceneObject("Perimeter", campus).Transform;
        Segments(wall, new Vector3(WallWest, 0, WallSouth), new Vector3(-8, 0, WallSouth), Campus.PerimeterWall);
        Segments(wall, new Vector3(8, 0, WallSouth), new Vector3(WallEast, 0, WallSouth), Campus.PerimeterWall);
        Segments(wall, new Vector3(WallWest, 0, WallSouth), new Vector3(WallWest, 0, WallNorth), Campus.PerimeterWall);
        Segments(wall, new Vector3(WallEast, 0, WallSouth), new Vector3(WallEast, 0, WallNorth), Campus.PerimeterWall);
        Segments(wall, new Vector3(WallWest, 0, WallNorth), new Vector3(WallEast, 0, WallNorth), Campus.PerimeterWall);
        // The gate's piers, and the dead end outside it behind the start.
        foreach (float s in new[] { -1f, 1f })
            City.Wall(wall, "GatePier", new Vector3(s * 8.6f, 0, WallSouth), new Vector3(1.6f, 4.6f, 1.6f), LabPalette.WhiteShade);
        for (int b = 0; b < 4; b++) City.Barrier(wall, new Vector3(-4.5f + b * 3, 0, SouthEdge + 3), 0);
        foreach (float s in new[] { -1f, 1f })
            City.Wall(wall, "Outside", new Vector3(s * 80, 0, SouthEdge + 2), new Vector3(140, 4, 2), LabPalette.Concrete);
    }

    private static void Checkpoints(Transform campus)
    {
        var posts = new SceneObject("Checkpoints", campus).Transform;
        Campus.Checkpoint(posts, CheckpointGate, RoadWidth, open: true);
        Campus.Checkpoint(posts, CheckpointInner, RoadWidth, open: true);
        // Jersey blocks staggered before the gate, as the army left them.
        City.Barrier(posts, new Vector3(-3.5f, 0, CheckpointGate.Z - 10), 0);
        City.Barrier(posts, new Vector3(3.5f, 0, CheckpointGate.Z - 18), 0);
    }

    private static void Quarters(Transform campus)
    {
        var quarters = new SceneObject("Quarters", campus).Transform;
        // Administration, its loading annex opening onto the ring's south side.
        Campus.GlassBlock(quarters, Admin, LabMeshes.Admin, 90);
        Campus.Annex(quarters, AdminAnnex, 180);
        // The research tower, its annex opening onto the ring's east side.
        Campus.GlassBlock(quarters, Tower, LabMeshes.Tower, 0);
        Campus.Annex(quarters, TowerAnnex, 90);
        // The cafeteria facing the middle avenue, its car park in the corner behind.
        Campus.GlassBlock(quarters, Cafeteria, LabMeshes.Cafeteria, 180);
        foreach (var (x, z, yaw, van) in new[] { (-84f, 64f, 90f, false), (-84f, 58f, 94f, true), (-84f, 46f, 88f, false), (-76f, 66f, 270f, false) })
            City.Wreck(quarters, new Vector3(x, 0, z), yaw, van);
        // The power plant: its hall, a cooling tower by the boulevard, tanks and a pipe rack between.
        Campus.PowerHall(quarters, PowerHall, 180);
        Campus.CoolingTower(quarters, CoolingTower);
        Campus.Tank(quarters, new Vector3(82, 0, 20));
        Campus.Tank(quarters, new Vector3(82, 0, 34));
        Campus.PipeRack(quarters, new Vector3(62, 0, 34), 0);
        Campus.Helix(quarters, Helix);
        foreach (var (x, z) in new[] { (-30f, -60f), (-20f, -20f), (-80f, -20f), (24f, -64f), (80f, -64f), (24f, -14f), (-24f, 64f), (-16f, 36f), (80f, 66f) })
            Campus.BareTree(quarters, new Vector3(x, 0, z));
    }

    /// <summary>The high-security zone: chain-link round it, the main laboratory, floodlights over its forecourt.</summary>
    private static void SecureZone(Transform campus)
    {
        var zone = new SceneObject("SecureZone", campus).Transform;
        Segments(zone, new Vector3(-InnerHalfWidth, 0, InnerFence), new Vector3(-HalfRoad - 2, 0, InnerFence), Campus.ChainLink);
        Segments(zone, new Vector3(HalfRoad + 2, 0, InnerFence), new Vector3(InnerHalfWidth, 0, InnerFence), Campus.ChainLink);
        Segments(zone, new Vector3(-InnerHalfWidth, 0, InnerFence), new Vector3(-InnerHalfWidth, 0, WallNorth), Campus.ChainLink);
        Segments(zone, new Vector3(InnerHalfWidth, 0, InnerFence), new Vector3(InnerHalfWidth, 0, WallNorth), Campus.ChainLink);
        Campus.GlassBlock(zone, MainLab, LabMeshes.MainLab, 180);
        Campus.Tank(zone, new Vector3(-46, 0, 108));
        Campus.Tank(zone, new Vector3(46, 0, 108));
        foreach (float s in new[] { -1f, 1f })
            Campus.SnowDrift(zone, new Vector3(s * 24, 0, 112.5f), 0);
    }

    /// <summary>Behind the ring: the army's tents by the gate, the dome, the radio mast and its dishes, trees and drifts.</summary>
    private static void Corners(Transform campus)
    {
        var corners = new SceneObject("Corners", campus).Transform;
        for (int i = 0; i < 3; i++)
        {
            Campus.Tent(corners, Tents + new Vector3(-12 + i * 9, 0, 6), 0);
            Campus.Tent(corners, Tents + new Vector3(-8 + i * 9, 0, -8), 180);
        }

        City.Wreck(corners, Tents + new Vector3(18, 0, 2), 90, van: true);
        City.Wreck(corners, new Vector3(40, 0, -106), 15);
        City.Wreck(corners, new Vector3(48, 0, -110), 190, van: true);
        City.Wreck(corners, new Vector3(58, 0, -104), 40);
        Campus.Dome(corners, Dome);
        Campus.RadioMast(corners, RadioMast);
        Campus.Dish(corners, new Vector3(92, 0, 112), 6f);
        Campus.Dish(corners, new Vector3(124, 0, 96), -4f);
        foreach (var (x, z) in new[] { (-124f, -110f), (-120f, -60f), (-126f, -10f), (-118f, 40f), (124f, -110f), (120f, -52f), (126f, 10f), (118f, 54f), (-80f, 112f), (-70f, 136f), (80f, 136f) })
            Campus.BareTree(corners, new Vector3(x, 0, z));
        foreach (var (x, z, yaw) in new[] { (-130f, -90f, 90f), (-132f, 20f, 90f), (130f, -30f, 90f), (-60f, -126f, 0f), (70f, -126f, 0f), (100f, 140f, 0f), (-110f, 140f, 0f) })
            Campus.SnowDrift(corners, new Vector3(x, 0, z), yaw);
    }

    /// <summary>A long run cut into pieces of about 60 m, so each is drawn only when near.</summary>
    private static void Segments(Transform parent, Vector3 from, Vector3 to, Func<Transform, Vector3, Vector3, SceneObject> run)
    {
        float length = Vector3.Distance(from, to);
        int n = Math.Max(1, (int)MathF.Ceiling(length / 60f));
        for (int i = 0; i < n; i++) run(parent, Vector3.Lerp(from, to, i / (float)n), Vector3.Lerp(from, to, (i + 1) / (float)n));
    }
}
