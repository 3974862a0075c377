using System.Numerics;
using DeadlockDrive.Game.Art.Meshes;
using DeadlockDrive.Game.Art.Palette;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Prefabs;

/// <summary>
/// The park's fixed pieces on the ground: paths laid along a line of points, lawns, trees, hedges, ponds, the
/// stage, the Ferris wheel, the glasshouse, the clock tower and the lanterns. All static; trunks, hedges, rims and
/// buildings collide, lawns and paths are only drawn over the flat ground.
/// </summary>
public static class Park
{
    /// <summary>A gravel path through <paramref name="points"/> (x, z), <paramref name="width"/> wide, a round joint at every bend.</summary>
    public static void Path(Transform parent, int width, params Vector2[] points)
    {
        var o = new SceneObject("Path", parent);
        for (int i = 0; i < points.Length; i++)
        {
            var joint = Pieces.Visual("Joint", o.Transform, ParkMeshes.Joint(width), Materials.Painted, isStatic: true, castShadows: false);
            joint.Transform.Position = new Vector3(points[i].X, 0, points[i].Y);
            if (i == 0) continue;
            var a = points[i - 1];
            var d = points[i] - a;
            int length = (int)MathF.Round(d.Length());
            if (length < 1) continue;
            float yaw = MathF.Atan2(d.X, d.Y) * EulerMath.Rad2Deg;
            var strip = Pieces.Visual("Strip", o.Transform, ParkMeshes.Path(length, width), Materials.Painted, isStatic: true, castShadows: false);
            Pieces.Place(strip, new Vector3(a.X + d.X / 2, 0, a.Y + d.Y / 2), yaw);
        }
    }

    /// <summary>Lawn squares of <paramref name="tile"/> metres over (x0, z0)–(x1, z1), just under the paths.</summary>
    public static void Lawns(Transform parent, float x0, float z0, float x1, float z1, int tile = 24) =>
        Lawns(parent, x0, z0, x1, z1, ParkPalette.Grass, ParkPalette.GrassDark, tile);

    /// <summary>Squares of ground in <paramref name="color"/> over (x0, z0)–(x1, z1) (verges and fields elsewhere).</summary>
    public static void Lawns(Transform parent, float x0, float z0, float x1, float z1, Color color, Color patch, int tile = 24)
    {
        var o = new SceneObject("Lawns", parent);
        for (float x = x0; x < x1 - 0.5f; x += tile)
        {
            for (float z = z0; z < z1 - 0.5f; z += tile)
            {
                var piece = Pieces.Visual("Lawn", o.Transform, ParkMeshes.Lawn(tile, color, patch), Materials.Painted, isStatic: true, castShadows: false);
                piece.Transform.Position = new Vector3(x + tile / 2f, -0.02f, z + tile / 2f);
            }
        }
    }

    public static SceneObject Tree(Transform parent, Vector3 ground, bool pine)
    {
        var o = Pieces.Place(new SceneObject(pine ? "Pine" : "ParkTree", parent), ground, ground.X * 41f + ground.Z * 17f);
        Pieces.Draw(o, pine ? ParkMeshes.Pine : ParkMeshes.RoundTree, Materials.Painted, isStatic: true);
        Pieces.Box(o, new Vector3(0, 1.5f, 0), new Vector3(0.5f, 3f, 0.5f));
        return o;
    }

    /// <summary>A hedge of <paramref name="length"/> metres centred on <paramref name="center"/>, along X turned by <paramref name="yaw"/>.</summary>
    public static SceneObject Hedge(Transform parent, Vector3 center, int length, float yaw = 0f)
    {
        var o = Pieces.Place(new SceneObject("Hedge", parent), center, yaw);
        Pieces.Draw(o, ParkMeshes.Hedge(length), Materials.Painted, isStatic: true);
        Pieces.Box(o, new Vector3(0, 0.7f, 0), new Vector3(length, 1.4f, 1.2f));
        return o;
    }

    /// <summary>A stone pillar in a boundary hedge.</summary>
    public static SceneObject Pillar(Transform parent, Vector3 ground)
    {
        var o = Pieces.Place(new SceneObject("Pillar", parent), ground);
        Pieces.Draw(o, ParkMeshes.Pillar, Materials.Painted, isStatic: true);
        Pieces.Box(o, new Vector3(0, 1.5f, 0), new Vector3(1.2f, 3f, 1.2f));
        return o;
    }

    /// <summary>
    /// A pond: water inside a low stone rim, an ellipse of half axes <paramref name="rx"/> by <paramref name="rz"/>. The rim
    /// keeps the car out as a ring of boxes.
    /// </summary>
    public static SceneObject Pond(Transform parent, string name, Vector3 center, int rx, int rz)
    {
        var o = Pieces.Place(new SceneObject(name, parent), center);
        Pieces.Draw(o, ParkMeshes.PondWater(rx, rz), Materials.Painted, isStatic: true).castShadows = false;
        const int n = 20;
        for (int i = 0; i < n; i++)
        {
            float a0 = MathF.Tau * i / n, a1 = MathF.Tau * (i + 1) / n;
            var p0 = new Vector3(MathF.Sin(a0) * (rx + 0.4f), 0, MathF.Cos(a0) * (rz + 0.4f));
            var p1 = new Vector3(MathF.Sin(a1) * (rx + 0.4f), 0, MathF.Cos(a1) * (rz + 0.4f));
            var seg = new SceneObject("Rim", o.Transform);
            var d = p1 - p0;
            Pieces.Place(seg, center + (p0 + p1) / 2, MathF.Atan2(d.X, d.Z) * EulerMath.Rad2Deg);
            Pieces.Box(seg, new Vector3(0, 0.5f, 0), new Vector3(0.9f, 1f, d.Length() + 0.4f));
        }

        return o;
    }

    /// <summary>The stage, facing <paramref name="yaw"/>, with its violet and cyan spots.</summary>
    public static SceneObject Stage(Transform parent, Vector3 ground, float yaw)
    {
        var o = Pieces.Place(new SceneObject("Stage", parent), ground, yaw);
        Pieces.Draw(o, ParkMeshes.Stage, Materials.Painted, isStatic: true);
        var s = ParkMeshes.StageSize;
        Pieces.Box(o, new Vector3(0, s.Y / 2, 0), s);
        var back = new SceneObject("Shell", o.Transform);
        back.Transform.LocalPosition = new Vector3(0, 0, -s.Z / 2);
        Pieces.Box(back, new Vector3(0, 6f, 0), new Vector3(s.X, 12f, 1f));
        Pieces.Light("SpotViolet", o.Transform, new Vector3(-6f, 7f, 3f), ParkPalette.SpotViolet, 20f, 2f);
        Pieces.Light("SpotCyan", o.Transform, new Vector3(6f, 7f, 3f), ParkPalette.SpotCyan, 20f, 2f);
        foreach (float x in new[] { -5f, 0f, 5f })
        {
            var lamp = Pieces.Visual("SpotLamp", o.Transform, ParkMeshes.SpotLamp, Materials.Glow(x < 0 ? ParkPalette.SpotViolet : ParkPalette.SpotCyan), isStatic: true, castShadows: false);
            lamp.Transform.LocalPosition = new Vector3(x, s.Y + 6.6f, s.Z / 2 - 1f);
        }

        return o;
    }

    /// <summary>The Ferris wheel, its rim in the plane across <paramref name="yaw"/>; its base and legs collide.</summary>
    public static SceneObject FerrisWheel(Transform parent, Vector3 ground, float yaw)
    {
        var o = Pieces.Place(new SceneObject("FerrisWheel", parent), ground, yaw);
        Pieces.Draw(o, ParkMeshes.Wheel, Materials.Painted, isStatic: true);
        Pieces.Box(o, new Vector3(0, 0.6f, 0), new Vector3(8f, 1.2f, 5f));
        foreach (float x in new[] { -8f, 8f })
            foreach (float z in new[] { -4.2f, 4.2f })
            {
                var foot = new SceneObject("Leg", o.Transform);
                foot.Transform.LocalPosition = new Vector3(x, 0, z);
                Pieces.Box(foot, new Vector3(0, 2f, 0), new Vector3(1.4f, 4f, 1.4f));
            }

        Pieces.Light("WheelGlow", o.Transform, new Vector3(0, 8f, 0), ParkPalette.Lantern, 26f, 1.2f);
        return o;
    }

    public static SceneObject Glasshouse(Transform parent, Vector3 ground, float yaw)
    {
        var o = Pieces.Place(new SceneObject("Glasshouse", parent), ground, yaw);
        Pieces.Draw(o, ParkMeshes.Glasshouse, Materials.Painted, isStatic: true);
        Pieces.Visual("Panes", o.Transform, ParkMeshes.GlasshousePanes, Materials.GlassLit, isStatic: true, castShadows: false).Transform.LocalPosition = Vector3.Zero;
        Pieces.Box(o, new Vector3(0, 4f, 0), new Vector3(36f, 8f, 14f));
        Pieces.Light("Inside", o.Transform, new Vector3(0, 5f, 9f), ParkPalette.Glasshouse, 22f, 1.1f);
        return o;
    }

    public static SceneObject ClockTower(Transform parent, Vector3 ground)
    {
        var o = Pieces.Place(new SceneObject("ClockTower", parent), ground);
        Pieces.Draw(o, ParkMeshes.ClockTower, Materials.Painted, isStatic: true);
        Pieces.Visual("Faces", o.Transform, ParkMeshes.ClockFaces, Materials.Glow(ParkPalette.Clock * 0.8f), isStatic: true, castShadows: false)
            .Transform.LocalPosition = Vector3.Zero;
        Pieces.Box(o, new Vector3(0, ParkMeshes.TowerHeight / 2, 0), new Vector3(4.4f, ParkMeshes.TowerHeight, 4.4f));
        return o;
    }

    /// <summary>A lantern on its post; <paramref name="lit"/> ones throw a small warm pool.</summary>
    public static SceneObject Lantern(Transform parent, Vector3 ground, bool lit)
    {
        var o = Pieces.Place(new SceneObject("Lantern", parent), ground);
        Pieces.Draw(o, ParkMeshes.Lantern, Materials.Painted, isStatic: true);
        Pieces.Box(o, new Vector3(0, ParkMeshes.LanternHeight / 2, 0), new Vector3(0.25f, ParkMeshes.LanternHeight, 0.25f));
        if (lit) Pieces.Light("Light", o.Transform, new Vector3(0, ParkMeshes.LanternHeight + 0.2f, 0), ParkPalette.Lantern, 14f, 1.3f);
        return o;
    }
}
