using System.Numerics;
using DeadlockDrive.Game.Art.Meshes;
using DeadlockDrive.Game.Art.Palette;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Prefabs;

/// <summary>
/// The fixed pieces of farmland, placed on the ground with their colliders: the asphalt lane (the only surface
/// with full grip; the ground under everything else is loose), tracks and fields, barns, silos, the farmhouse,
/// the feed store, the water tower, the windmill, fences, poles, the pond. All static but the mill's sails.
/// </summary>
public static class Farm
{
    /// <summary>Grip the tyres keep on the dirt, grass and mud of the farms (asphalt keeps all of it).</summary>
    public const float LooseGrip = 0.7f;

    /// <summary>How far the lane's collider stands proud of the ground, so the wheels meet it and not the dirt.</summary>
    private const float LaneLift = 0.02f;

    /// <summary>An asphalt lane tile; its thin solid under the surface gives the tyres their full grip back.</summary>
    public static SceneObject Lane(Transform parent, Vector3 center, int length, bool alongX)
    {
        var o = Pieces.Place(Pieces.Visual("Lane", parent, FarmMeshes.Lane(length), Materials.Painted, isStatic: true, castShadows: false), center, alongX ? 90f : 0f);
        Asphalt(o, new Vector3(FarmMeshes.LaneWidth, 0, length));
        return o;
    }

    public static SceneObject LaneCrossing(Transform parent, Vector3 center)
    {
        var o = Pieces.Place(Pieces.Visual("LaneCrossing", parent, FarmMeshes.LaneCrossing, Materials.Painted, isStatic: true, castShadows: false), center);
        Asphalt(o, new Vector3(FarmMeshes.LaneWidth, 0, FarmMeshes.LaneWidth));
        return o;
    }

    public static SceneObject Track(Transform parent, Vector3 center, int length, bool alongX) =>
        Pieces.Place(Pieces.Visual("Track", parent, FarmMeshes.Track(length), Materials.Painted, isStatic: true, castShadows: false), center, alongX ? 90f : 0f);

    public static SceneObject TrackCrossing(Transform parent, Vector3 center) =>
        Pieces.Place(Pieces.Visual("TrackCrossing", parent, FarmMeshes.TrackCrossing, Materials.Painted, isStatic: true, castShadows: false), center);

    public static SceneObject Field(Transform parent, Vector2 min, Vector2 max, FarmMeshes.Crop crop)
    {
        int sx = (int)MathF.Round(max.X - min.X), sz = (int)MathF.Round(max.Y - min.Y);
        var center = new Vector3((min.X + max.X) / 2, 0, (min.Y + max.Y) / 2);
        return Pieces.Place(Pieces.Visual("Field_" + crop, parent, FarmMeshes.Field(sx, sz, crop), Materials.Painted, isStatic: true, castShadows: false), center);
    }

    /// <summary>A barn (or the smaller grey grain barn), front along <paramref name="yaw"/>, the lamp over its doors left on.</summary>
    public static SceneObject Barn(Transform parent, Vector3 center, float yaw, bool grain = false)
    {
        var shape = grain ? FarmMeshes.GrainBarn : FarmMeshes.Barn;
        return Building(parent, shape, center, yaw);
    }

    public static SceneObject Farmhouse(Transform parent, Vector3 center, float yaw) => Building(parent, FarmMeshes.Farmhouse, center, yaw);

    public static SceneObject FeedStore(Transform parent, Vector3 center, float yaw) => Building(parent, FarmMeshes.FeedStore, center, yaw);

    public static SceneObject Silo(Transform parent, Vector3 ground) =>
        City.Solid(parent, "Silo", ground, ground.X * 13f, FarmMeshes.Silo, FarmMeshes.SiloSize with { X = 6.2f, Z = 6.2f });

    public static SceneObject Shed(Transform parent, Vector3 ground, float yaw) =>
        City.Solid(parent, "Shed", ground, yaw, FarmMeshes.Shed, FarmMeshes.ShedSize);

    /// <summary>The water tower on its four legs, a red beacon on its roof that shows through the fog.</summary>
    public static SceneObject WaterTower(Transform parent, Vector3 ground)
    {
        var o = Pieces.Place(new SceneObject("WaterTower", parent), ground);
        Pieces.Draw(o, FarmMeshes.WaterTower, Materials.Painted, isStatic: true);
        foreach (var (x, z) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
        {
            var leg = new SceneObject("Leg", o.Transform);
            leg.Transform.LocalPosition = new Vector3(x * 3.6f, 0, z * 3.6f);
            Pieces.Box(leg, new Vector3(0, 2, 0), new Vector3(1.2f, 4, 1.2f));
        }

        var beacon = Pieces.Visual("Beacon", o.Transform, Mesh.Sphere, Materials.Glow(FarmPalette.Beacon), isStatic: true, castShadows: false);
        beacon.Transform.LocalPosition = new Vector3(0, FarmMeshes.WaterTowerHeight + 0.4f, 0);
        beacon.Transform.LocalScale = new Vector3(0.6f);
        Pieces.Light("BeaconLight", o.Transform, new Vector3(0, FarmMeshes.WaterTowerHeight, 0), FarmPalette.Beacon, 14f, 1.2f);
        return o;
    }

    /// <summary>The windmill: the tower stands still, the sails turn slowly on their hub.</summary>
    public static SceneObject Windmill(Transform parent, Vector3 ground, float yaw)
    {
        var o = City.Solid(parent, "Windmill", ground, yaw, FarmMeshes.WindmillTower, new Vector3(6, FarmMeshes.WindmillHub, 6));
        var sails = Pieces.Visual("Sails", o.Transform, FarmMeshes.WindmillSails, Materials.Painted, castShadows: false);
        sails.Transform.LocalPosition = new Vector3(0, FarmMeshes.WindmillHub, 3.6f);
        sails.AddComponent<Turning>().degreesPerSecond = 18f;
        return o;
    }

    public static SceneObject Pole(Transform parent, Vector3 ground, float yaw) =>
        City.Solid(parent, "TelegraphPole", ground, yaw, FarmMeshes.TelegraphPole, new Vector3(0.3f, 9f, 0.3f));

    public static SceneObject Tractor(Transform parent, Vector3 ground, float yaw) =>
        City.Solid(parent, "Tractor", ground, yaw, FarmMeshes.Tractor, new Vector3(2.4f, 3f, 4.2f));

    /// <summary>A dead cow (no collider: the car and the eaters go over it).</summary>
    public static SceneObject Carcass(Transform parent, Vector3 ground, float yaw) =>
        Pieces.Place(Pieces.Visual("Carcass", parent, FarmMeshes.Carcass, Materials.Painted, isStatic: true, castShadows: false), ground, yaw);

    public static SceneObject Scarecrow(Transform parent, Vector3 ground, float yaw) =>
        City.Solid(parent, "Scarecrow", ground, yaw, FarmMeshes.Scarecrow, new Vector3(0.3f, 3f, 0.3f));

    public static SceneObject Trough(Transform parent, Vector3 ground, float yaw) =>
        City.Solid(parent, "Trough", ground, yaw, FarmMeshes.Trough, new Vector3(3f, 0.8f, 0.9f));

    /// <summary>A post-and-rail fence from <paramref name="from"/> to <paramref name="to"/> (a straight run), solid to the car.</summary>
    public static SceneObject Fence(Transform parent, Vector3 from, Vector3 to) =>
        Pieces.Span(parent, "Fence", from, to, FarmMeshes.Fence, 1.4f, 0.3f);

    /// <summary>The pond: reeds and a muddy bank round still water; the water is too deep to drive into.</summary>
    public static SceneObject Pond(Transform parent, Vector3 ground)
    {
        var o = Pieces.Place(Pieces.Visual("Pond", parent, FarmMeshes.Pond, Materials.Painted, isStatic: true, castShadows: false), ground);
        var water = Pieces.Visual("Water", o.Transform, FarmMeshes.PondWater, Materials.Glow(FarmPalette.WaterGlow * 0.3f), isStatic: true, castShadows: false);
        water.Transform.LocalPosition = Vector3.Zero;
        float r = FarmMeshes.PondRadius * 0.85f;
        Pieces.Box(o, new Vector3(0, 0.6f, 0), new Vector3(r * 1.5f, 1.2f, r * 1.5f));
        return o;
    }

    private static SceneObject Building(Transform parent, BuildingShape shape, Vector3 center, float yaw)
    {
        var o = Pieces.Place(new SceneObject(shape.Name, parent), center, yaw);
        Pieces.Draw(o, shape.Body, Materials.Painted, isStatic: true);
        Pieces.Visual("Lit", o.Transform, shape.Windows, Materials.Windows, isStatic: true, castShadows: false).Transform.LocalPosition = Vector3.Zero;
        Pieces.Box(o, new Vector3(0, shape.Size.Y / 2, 0), shape.Size);
        return o;
    }

    private static void Asphalt(SceneObject o, Vector3 size)
    {
        var solid = Pieces.Box(o, new Vector3(0, LaneLift - 0.25f, 0), size with { Y = 0.5f });
        solid.surfaceGrip = 1f;
    }
}
