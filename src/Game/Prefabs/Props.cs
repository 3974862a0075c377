using System.Numerics;
using DeadlockDrive.Game.Art.Meshes;
using DeadlockDrive.Game.Art.Palette;
using DeadlockDrive.Game.Driving;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Prefabs;

/// <summary>
/// Street clutter the car knocks flying: held still until the first hard knock frees it to tumble. Every
/// prop's origin is its middle; <see cref="OnGround"/> stands one on the ground at a point.
/// </summary>
public static class Props
{
    /// <summary>Props sit on their own layer so the follow camera's view test looks through them.</summary>
    public const int Layer = 10;

    public static SceneObject Barrel() => Build("Barrel", PropMeshes.Barrel, PropMeshes.BarrelSize, 18f);

    public static SceneObject BarrelBlue() => Build("Barrel", PropMeshes.BarrelBlue, PropMeshes.BarrelSize, 18f);

    public static SceneObject Cone() => Build("Cone", PropMeshes.Cone, PropMeshes.ConeSize, 3f);

    public static SceneObject Crate() => Build("Crate", PropMeshes.Crate, PropMeshes.CrateSize, 25f);

    public static SceneObject Bin() => Build("Bin", PropMeshes.Bin, PropMeshes.BinSize, 14f);

    public static SceneObject Fence() => Build("Fence", PropMeshes.Fence, PropMeshes.FenceSize, 30f);

    /// <summary>A round bale of hay, lying on its side.</summary>
    public static SceneObject HayBale() => Build("HayBale", FarmMeshes.HayBale, FarmMeshes.HayBaleSize, 60f);

    /// <summary>Puts a prop's base on <paramref name="ground"/>, turned by <paramref name="yaw"/> degrees.</summary>
    public static SceneObject OnGround(SceneObject prop, Vector3 ground, float yaw = 0f, Transform? parent = null)
    {
        if (parent is not null) prop.Transform.SetParent(parent, keepWorld: false);
        float half = prop.GetComponent<BoxCollider>() is { } box ? box.size.Y / 2f : 0f;
        return Pieces.Place(prop, ground + new Vector3(0, half, 0), yaw);
    }

    private static SceneObject Build(string name, Mesh mesh, Vector3 size, float mass)
    {
        var o = new SceneObject(name) { Layer = Layer };
        Pieces.Draw(o, mesh, Materials.Painted);
        Pieces.Box(o, Vector3.Zero, size);
        var body = o.AddComponent<Rigidbody>();
        body.mass = mass;
        body.isKinematic = true;
        body.angularDrag = 0.3f;
        o.AddComponent<CollateralDamage>();
        return o;
    }
}
