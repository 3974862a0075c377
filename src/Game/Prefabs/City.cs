using System.Numerics;
using DeadlockDrive.Game.Art.Meshes;
using DeadlockDrive.Game.Art.Palette;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Prefabs;

/// <summary>
/// The fixed pieces of a city: ground, road tiles, pavements, buildings, lamps, wrecks, barriers, signs
/// and trees. Everything here stands still for good, so it is drawn static and collides as static boxes.
/// Positions are on the ground (y = 0 is the road surface).
/// </summary>
public static class City
{
    /// <summary>
    /// The dirt and rubble plane under everything, with the collider the roads lie on; <paramref name="color"/>
    /// is its colour as the chapter's light leaves it (downtown's night dirt when left out), <paramref name="surfaceGrip"/>
    /// the grip tyres keep on it.
    /// </summary>
    public static SceneObject Ground(Transform parent, Vector2 size, Vector3 center, Color? color = null, float surfaceGrip = 1f)
    {
        var o = new SceneObject("Ground", parent);
        o.Transform.Position = center + new Vector3(0, -0.02f, 0);
        o.Transform.LocalScale = new Vector3(size.X, 1, size.Y);
        var mesh = color is { } c ? RoadMeshes.GroundOf(c) : RoadMeshes.Ground;
        Pieces.Draw(o, mesh, Materials.Ground, isStatic: true).castShadows = false;
        // The collider is unscaled in the child so its top sits exactly at y = 0.
        var solid = new SceneObject("GroundSolid", parent);
        solid.Transform.Position = center + new Vector3(0, -1f, 0);
        Pieces.Box(solid, Vector3.Zero, new Vector3(size.X, 2f, size.Y)).surfaceGrip = surfaceGrip;
        return o;
    }

    /// <summary>A straight road tile; <paramref name="alongX"/> turns it east–west.</summary>
    public static SceneObject Road(Transform parent, Vector3 center, int length, bool alongX) =>
        Pieces.Place(Pieces.Visual("Road", parent, RoadMeshes.Straight(length), Materials.Painted, isStatic: true, castShadows: false), center, alongX ? 90f : 0f);

    public static SceneObject Crossing(Transform parent, Vector3 center) =>
        Pieces.Place(Pieces.Visual("Crossing", parent, RoadMeshes.Crossing, Materials.Painted, isStatic: true, castShadows: false), center);

    /// <summary>A raised pavement slab with its kerb, paved along <paramref name="walks"/>; the car climbs it with a bump.</summary>
    public static SceneObject Pavement(Transform parent, Vector3 center, int sizeX, int sizeZ, Walks walks = Walks.All)
    {
        var o = Pieces.Place(Pieces.Visual("Pavement", parent, RoadMeshes.Slab(sizeX, sizeZ, walks), Materials.Painted, isStatic: true, castShadows: false), center);
        Pieces.Box(o, new Vector3(0, RoadMeshes.KerbHeight / 2, 0), new Vector3(sizeX, RoadMeshes.KerbHeight, sizeZ));
        return o;
    }

    /// <summary>
    /// A building of one of the shared designs, standing on the pavement; <paramref name="cover"/> says which sides
    /// nobody sees. <paramref name="windows"/> false leaves the lit windows to the caller (merged with a neighbour's).
    /// </summary>
    public static SceneObject Building(Transform parent, Vector3 center, int design, float yaw, BuildingCover cover = default, bool windows = true)
    {
        var shape = BuildingMeshes.Get(design, cover);
        var o = Pieces.Place(new SceneObject("Building_" + shape.Name, parent), center + new Vector3(0, RoadMeshes.KerbHeight, 0), yaw);
        Pieces.Draw(o, shape.Body, Materials.Painted, isStatic: true);
        if (windows)
        {
            var lit = Pieces.Visual("Windows", o.Transform, shape.Windows, Materials.Windows, isStatic: true, castShadows: false);
            lit.Transform.LocalPosition = Vector3.Zero;
        }

        Pieces.Box(o, new Vector3(0, shape.Size.Y / 2, 0), shape.Size);
        return o;
    }

    /// <summary>A sodium lamp on the kerb, arm over the road along <paramref name="yaw"/>, with its light and warm pool.</summary>
    public static SceneObject Lamp(Transform parent, Vector3 foot, float yaw, bool lit = true)
    {
        var o = Pieces.Place(new SceneObject("StreetLamp", parent), foot, yaw);
        Pieces.Draw(o, lit ? StreetMeshes.LampPostLit : StreetMeshes.LampPost, Materials.Painted, isStatic: true);
        // Round and slick: a wing that clips the post slides past it.
        var post = o.AddComponent<CapsuleCollider>();
        post.radius = 0.15f;
        post.height = StreetMeshes.LampHeight;
        post.center = new Vector3(0, StreetMeshes.LampHeight / 2, 0);
        post.friction = Cars.Slick;
        if (!lit) return o;
        Pieces.Light("Light", o.Transform, new Vector3(0, StreetMeshes.LampHeight - 0.4f, StreetMeshes.LampReach), NightPalette.Sodium, 18f, 1.4f);
        var pool = Pieces.Visual("Pool", o.Transform, StreetMeshes.LightPool, Materials.Painted, isStatic: true, castShadows: false);
        pool.Transform.LocalPosition = new Vector3(0, -foot.Y, StreetMeshes.LampReach + 0.5f);
        return o;
    }

    /// <summary>A burnt-out car, tilted as it came to rest (degrees about its length and width).</summary>
    public static SceneObject Wreck(Transform parent, Vector3 ground, float yaw, bool van = false, float roll = 0f, float pitch = 0f)
    {
        var mesh = van ? CarMeshes.WreckVan : CarMeshes.WreckSedan;
        var size = van ? CarMeshes.WreckVanSize : CarMeshes.WreckSedanSize;
        var o = new SceneObject(van ? "WreckVan" : "WreckCar", parent);
        o.Transform.Position = ground;
        o.Transform.Rotation = EulerMath.FromEuler(pitch, yaw, roll);
        Pieces.Draw(o, mesh, Materials.Painted, isStatic: true);
        Pieces.Box(o, new Vector3(0, size.Y / 2, 0), size).friction = Cars.Slick;
        return o;
    }

    /// <summary>A concrete jersey barrier, 3 m long across <paramref name="yaw"/>.</summary>
    public static SceneObject Barrier(Transform parent, Vector3 ground, float yaw) =>
        Solid(parent, "Barrier", ground, yaw, StreetMeshes.JerseyBarrier, new Vector3(3f, 0.9f, 0.7f));

    public static SceneObject Barricade(Transform parent, Vector3 ground, float yaw) =>
        Solid(parent, "Barricade", ground, yaw, StreetMeshes.Barricade, new Vector3(2.6f, 1f, 0.4f));

    /// <summary>
    /// A neon sign: lettered flat on a wall (facing <paramref name="yaw"/>) or on a blade standing out from
    /// it. <paramref name="glow"/> adds a small coloured light, used sparingly.
    /// </summary>
    public static SceneObject Neon(Transform parent, Vector3 center, float yaw, string text, Color color, bool blade = false, bool glow = false)
    {
        var sign = NeonMeshes.Sign(text, blade, color);
        var o = Pieces.Place(new SceneObject("Neon_" + text, parent), center, yaw + (blade ? 90f : 0f));
        Pieces.Draw(o, sign.Board, Materials.Painted, isStatic: true);
        Pieces.Visual("Tubes", o.Transform, sign.Tubes, Materials.Glow(color), isStatic: true, castShadows: false);
        if (glow) Pieces.Light("Glow", o.Transform, new Vector3(0, 0, blade ? 0 : 1.2f), color, 12f, 1.2f);
        return o;
    }

    public static SceneObject Tree(Transform parent, Vector3 ground, bool tall = false)
    {
        var o = Pieces.Place(new SceneObject("Tree", parent), ground, ground.X * 37f + ground.Z * 11f);
        Pieces.Draw(o, tall ? StreetMeshes.TreeTall : StreetMeshes.Tree, Materials.Painted, isStatic: true);
        Pieces.Box(o, new Vector3(0, 1.5f, 0), new Vector3(0.4f, 3f, 0.4f));
        return o;
    }

    public static SceneObject Bench(Transform parent, Vector3 ground, float yaw) =>
        Solid(parent, "Bench", ground, yaw, StreetMeshes.Bench, new Vector3(1.8f, 1f, 0.5f));

    /// <summary>A static drawn piece standing on the ground inside a box of <paramref name="size"/>.</summary>
    public static SceneObject Solid(Transform parent, string name, Vector3 ground, float yaw, Mesh mesh, Vector3 size)
    {
        var o = Pieces.Place(new SceneObject(name, parent), ground, yaw);
        Pieces.Draw(o, mesh, Materials.Painted, isStatic: true);
        Pieces.Box(o, new Vector3(0, size.Y / 2, 0), size);
        return o;
    }

    /// <summary>A plain wall of <paramref name="size"/> standing on <paramref name="ground"/> (boundaries, tunnels).</summary>
    public static SceneObject Wall(Transform parent, string name, Vector3 ground, Vector3 size, Color color, float yaw = 0f)
    {
        var o = Pieces.Place(new SceneObject(name, parent), ground, yaw);
        o.Transform.LocalScale = size;
        Pieces.Box(o, new Vector3(0, 0.5f, 0), Vector3.One);
        // Painted in its colour rather than given a material of its own, so it merges with the pieces around it.
        Pieces.Draw(o, WallMesh(color), Materials.Painted, isStatic: true);
        return o;
    }

    private static readonly Dictionary<Color, Mesh> wallMeshes = new();

    /// <summary>A unit box standing on its base, in one colour.</summary>
    private static Mesh WallMesh(Color color)
    {
        if (!wallMeshes.TryGetValue(color, out var m))
        {
            var b = new MeshBuilder();
            b.Box(new Vector3(0, 0.5f, 0), Vector3.One, color);
            wallMeshes[color] = m = b.Build("Wall " + color);
        }

        return m;
    }
}
