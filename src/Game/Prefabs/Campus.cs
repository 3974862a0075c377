using System.Numerics;
using DeadlockDrive.Game.Art.Meshes;
using DeadlockDrive.Game.Art.Palette;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Prefabs;

/// <summary>
/// The fixed pieces of the laboratory campus, placed on the ground with their colliders: glass blocks,
/// loading annexes the car drives into, checkpoints with their booms, chain-link and the perimeter wall, masts,
/// tanks, cooling towers, the dome, tents, the helix and the winter trees. All static but the dishes' heads.
/// </summary>
public static class Campus
{
    public static SceneObject GlassBlock(Transform parent, Vector3 center, LabMeshes.GlassDesign design, float yaw)
    {
        var shape = LabMeshes.Glass(design);
        var o = Pieces.Place(new SceneObject("Glass_" + design.Name, parent), center, yaw);
        Pieces.Draw(o, shape.Body, Materials.Painted, isStatic: true);
        Pieces.Visual("Lit", o.Transform, shape.Windows, Materials.ColdWindows, isStatic: true, castShadows: false).Transform.LocalPosition = Vector3.Zero;
        Pieces.Box(o, new Vector3(0, shape.Size.Y / 2, 0), shape.Size);
        return o;
    }

    /// <summary>A loading annex, open along <paramref name="yaw"/>: its walls and roof are solid, its bay is not.</summary>
    public static SceneObject Annex(Transform parent, Vector3 center, float yaw)
    {
        var o = Pieces.Place(new SceneObject("Annex", parent), center, yaw);
        Pieces.Draw(o, LabMeshes.Annex, Materials.Painted, isStatic: true);
        var s = LabMeshes.AnnexSize;
        foreach (var (at, size) in new[]
                 {
                     (new Vector3(-s.X / 2 + 0.25f, s.Y / 2, 0), new Vector3(0.5f, s.Y, s.Z)),
                     (new Vector3(s.X / 2 - 0.25f, s.Y / 2, 0), new Vector3(0.5f, s.Y, s.Z)),
                     (new Vector3(0, s.Y / 2, -s.Z / 2 + 0.25f), new Vector3(s.X, s.Y, 0.5f)),
                     (new Vector3(0, s.Y - 0.3f, 0), new Vector3(s.X, 0.6f, s.Z)),
                 })
        {
            var wall = new SceneObject("Wall", o.Transform);
            wall.Transform.LocalPosition = at;
            Pieces.Box(wall, Vector3.Zero, size);
        }

        return o;
    }

    /// <summary>
    /// A checkpoint on a road running along z at <paramref name="road"/>: the booth off its west kerb and a boom on
    /// each carriageway; <paramref name="open"/> leaves the northbound boom up (the other stays down, solid).
    /// </summary>
    public static SceneObject Checkpoint(Transform parent, Vector3 road, float roadWidth, bool open)
    {
        var o = Pieces.Place(new SceneObject("Checkpoint", parent), road);
        float half = roadWidth / 2;
        City.Solid(o.Transform, "Booth", road + new Vector3(-half - 2.6f, 0.15f, 0), 0, LabMeshes.Booth, LabMeshes.BoothSize);
        Boom(o.Transform, road + new Vector3(-half + 0.3f, 0, -1.5f), 0, down: true);
        Boom(o.Transform, road + new Vector3(half - 0.3f, 0, 1.5f), 180, down: !open);
        Pieces.Light("BoothLight", o.Transform, new Vector3(-half - 2.6f, LabMeshes.BoothSize.Y + 1f, 0), LabPalette.Floodlight, 12f, 0.9f);
        return o;
    }

    /// <summary>A boom barrier: post at <paramref name="ground"/>, arm across along <paramref name="yaw"/>, down (a wall to the car) or up.</summary>
    public static SceneObject Boom(Transform parent, Vector3 ground, float yaw, bool down)
    {
        var post = City.Solid(parent, "BoomPost", ground, yaw, LabMeshes.BoomPost, new Vector3(0.6f, 1.1f, 0.6f));
        var arm = Pieces.Visual("BoomArm", post.Transform, LabMeshes.BoomArm, Materials.Painted, isStatic: true, castShadows: false);
        arm.Transform.LocalPosition = new Vector3(0.3f, 1f, 0);
        if (down) Pieces.Box(arm, new Vector3(LabMeshes.BoomLength / 2, 0, 0), new Vector3(LabMeshes.BoomLength, 0.8f, 0.3f));
        else arm.Transform.LocalEulerAngles = new Vector3(0, 0, 80);
        return post;
    }

    /// <summary>Chain-link from <paramref name="from"/> to <paramref name="to"/> (a straight run), solid to the car.</summary>
    public static SceneObject ChainLink(Transform parent, Vector3 from, Vector3 to) => Pieces.Span(parent, "ChainLink", from, to, LabMeshes.Fence, 3.4f, 0.5f);

    /// <summary>The perimeter wall from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static SceneObject PerimeterWall(Transform parent, Vector3 from, Vector3 to) => Pieces.Span(parent, "PerimeterWall", from, to, LabMeshes.Wall, LabMeshes.WallHeight + 0.8f, 0.9f);

    /// <summary>A floodlight mast throwing cold white light over a yard.</summary>
    public static SceneObject FloodMast(Transform parent, Vector3 ground, float yaw, bool lit = true)
    {
        var o = City.Solid(parent, "FloodMast", ground, yaw, LabMeshes.FloodMast, new Vector3(0.5f, LabMeshes.MastHeight, 0.5f));
        if (lit) Pieces.Light("Flood", o.Transform, new Vector3(0, LabMeshes.MastHeight - 1f, 2f), LabPalette.Floodlight, 22f, 1f);
        return o;
    }

    /// <summary>The radio mast, the landmark over the whole campus, red lamps at its top.</summary>
    public static SceneObject RadioMast(Transform parent, Vector3 ground)
    {
        var o = City.Solid(parent, "RadioMast", ground, 0, LabMeshes.RadioMast, new Vector3(5, LabMeshes.RadioMastHeight, 5));
        var lamp = Pieces.Visual("Beacon", o.Transform, Mesh.Sphere, Materials.Glow(LabPalette.Warning), isStatic: true, castShadows: false);
        lamp.Transform.LocalPosition = new Vector3(0, LabMeshes.RadioMastHeight + 0.4f, 0);
        lamp.Transform.LocalScale = new Vector3(0.8f);
        return o;
    }

    /// <summary>A dish on its stand, turning slowly to follow a satellite.</summary>
    public static SceneObject Dish(Transform parent, Vector3 ground, float degreesPerSecond)
    {
        var o = Pieces.Place(new SceneObject("Dish", parent), ground);
        Pieces.Box(o, new Vector3(0, 1.5f, 0), new Vector3(1f, 3f, 1f));
        var head = Pieces.Visual("Head", o.Transform, LabMeshes.Dish, Materials.Painted, castShadows: false);
        head.Transform.LocalPosition = Vector3.Zero;
        var turn = head.AddComponent<Turning>();
        turn.axis = Vector3.UnitY;
        turn.degreesPerSecond = degreesPerSecond;
        return o;
    }

    public static SceneObject Tank(Transform parent, Vector3 ground) =>
        City.Solid(parent, "Tank", ground, ground.X * 7f, LabMeshes.Tank, LabMeshes.TankSize with { X = 9f, Z = 9f });

    public static SceneObject CoolingTower(Transform parent, Vector3 ground) =>
        City.Solid(parent, "CoolingTower", ground, 0, LabMeshes.CoolingTower, new Vector3(21, 30, 21));

    public static SceneObject PowerHall(Transform parent, Vector3 center, float yaw) =>
        City.Solid(parent, "PowerHall", center, yaw, LabMeshes.PowerHall, LabMeshes.PowerHallSize);

    public static SceneObject Dome(Transform parent, Vector3 ground) =>
        City.Solid(parent, "ContainmentDome", ground, 0, LabMeshes.Dome, new Vector3(LabMeshes.DomeRadius * 1.6f, 14, LabMeshes.DomeRadius * 1.6f));

    public static SceneObject Tent(Transform parent, Vector3 ground, float yaw) =>
        City.Solid(parent, "Tent", ground, yaw, LabMeshes.Tent, LabMeshes.TentSize);

    public static SceneObject Helix(Transform parent, Vector3 ground) =>
        City.Solid(parent, "Helix", ground, 0, LabMeshes.Helix, new Vector3(5, 14, 5));

    public static SceneObject BareTree(Transform parent, Vector3 ground)
    {
        var o = Pieces.Place(new SceneObject("BareTree", parent), ground, ground.X * 31f + ground.Z * 17f);
        Pieces.Draw(o, LabMeshes.BareTree, Materials.Painted, isStatic: true);
        Pieces.Box(o, new Vector3(0, 1.5f, 0), new Vector3(0.45f, 3f, 0.45f));
        return o;
    }

    public static SceneObject PipeRack(Transform parent, Vector3 ground, float yaw) =>
        City.Solid(parent, "PipeRack", ground, yaw, LabMeshes.PipeRack, new Vector3(16, 4.8f, 2.4f));

    /// <summary>A drift of snow against a wall (no collider: the car ploughs through).</summary>
    public static SceneObject SnowDrift(Transform parent, Vector3 ground, float yaw) =>
        Pieces.Place(Pieces.Visual("SnowDrift", parent, LabMeshes.SnowDrift, Materials.Painted, isStatic: true, castShadows: false), ground, yaw);
}
