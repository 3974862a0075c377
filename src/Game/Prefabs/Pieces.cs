using System.Numerics;
using DeadlockDrive.Game.Art.Palette;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Prefabs;

/// <summary>The small moves every prefab is made of: a drawn part, a light, a solid box.</summary>
public static class Pieces
{
    /// <summary>A child that draws <paramref name="mesh"/>; static parts are merged by the renderer.</summary>
    public static SceneObject Visual(string name, Transform parent, Mesh mesh, Material material, bool isStatic = false, bool castShadows = true)
    {
        var o = new SceneObject(name, parent);
        Draw(o, mesh, material, isStatic).castShadows = castShadows;
        return o;
    }

    /// <summary>Adds a renderer to an existing object.</summary>
    public static MeshRenderer Draw(SceneObject o, Mesh mesh, Material material, bool isStatic = false)
    {
        var r = o.AddComponent<MeshRenderer>();
        r.mesh = mesh;
        r.material = material;
        r.isStatic = isStatic;
        return r;
    }

    public static PointLight Light(string name, Transform parent, Vector3 localPosition, Color color, float range, float intensity)
    {
        var o = new SceneObject(name, parent);
        o.Transform.LocalPosition = localPosition;
        var l = o.AddComponent<PointLight>();
        l.color = color;
        l.range = range;
        l.intensity = intensity;
        return l;
    }

    public static BoxCollider Box(SceneObject o, Vector3 center, Vector3 size, bool trigger = false)
    {
        var c = o.AddComponent<BoxCollider>();
        c.center = center;
        c.size = size;
        c.isTrigger = trigger;
        return c;
    }

    /// <summary>Sets position and yaw (degrees) of a freshly built piece.</summary>
    public static SceneObject Place(SceneObject o, Vector3 position, float yaw = 0f)
    {
        o.Transform.Position = position;
        o.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * EulerMath.Deg2Rad);
        return o;
    }

    /// <summary>
    /// A straight static run from <paramref name="from"/> to <paramref name="to"/> (fences, walls): the mesh of its
    /// whole length in metres, built along local X, and a solid box over it of <paramref name="height"/>.
    /// </summary>
    public static SceneObject Span(Transform parent, string name, Vector3 from, Vector3 to, Func<int, Mesh> mesh, float height, float thickness)
    {
        var d = to - from;
        int length = Math.Max(1, (int)MathF.Round(new Vector2(d.X, d.Z).Length()));
        float yaw = MathF.Atan2(-d.Z, d.X) * EulerMath.Rad2Deg;
        var o = Place(new SceneObject(name, parent), (from + to) / 2, yaw);
        Draw(o, mesh(length), Materials.Painted, isStatic: true);
        Box(o, new Vector3(0, height / 2, 0), new Vector3(length, height, thickness));
        return o;
    }

    /// <summary>A solid box standing on a local point of a static piece (a leg, a wall, a lintel); it is not drawn.</summary>
    public static SceneObject Solid(Transform parent, Vector3 localFoot, Vector3 size)
    {
        var o = new SceneObject("Solid", parent);
        o.Transform.LocalPosition = localFoot;
        Box(o, new Vector3(0, size.Y / 2, 0), size);
        return o;
    }

    /// <summary>The solid ground over (x0, z0)–(x1, z1), its top at y = 0: what the car drives on under drawn lawns, aprons and verges.</summary>
    public static SceneObject GroundSolid(Transform parent, string name, float x0, float z0, float x1, float z1)
    {
        var o = new SceneObject(name, parent);
        o.Transform.Position = new Vector3((x0 + x1) / 2, -1f, (z0 + z1) / 2);
        Box(o, Vector3.Zero, new Vector3(x1 - x0, 2f, z1 - z0));
        return o;
    }

    /// <summary>
    /// Clears the shadow flag of every renderer under <paramref name="root"/>: in a chapter whose sun casts no
    /// shadows the renderer then merges each cell's pieces of a material into one draw.
    /// </summary>
    public static void NoShadows(Transform root)
    {
        foreach (var r in root.SceneObject.GetComponentsInChildren<MeshRenderer>(includeInactive: true)) r.castShadows = false;
    }
}
