/*
 * Builds a procedural street from boxes, cylinders and one ground plane. Register binds the prop
 * and crowd counts into the callback stored under Name; Build then sets the environment and calls
 * one method per group of objects. The groups share no state beyond the static materials, but
 * their coordinates must agree: the cross road at z = 20, the gap in the buildings, the skipped
 * lane mark and the area open to props all describe the same crossing. A positive crowd count ends
 * Build early with its own camera.
 */
using System.Numerics;
using DeadlockDrive.Platform.Effects;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using Color = DeadlockDrive.Platform.Rendering.Color;

namespace DeadlockDrive.Desktop.Showcase;

/// <summary>
/// "Showcase": a night street corner to judge the look and measure the renderer before the game's scenes
/// exist — lit ground and roads, crates and barrels, street lamps, a burst of sparks, and a panel with every
/// widget type. With a crowd, the game's zombies chase a circling taxi across the crossing instead of the panel.
/// </summary>
public static class ShowcaseScene
{
    public const string Name = "Showcase";

    private static readonly Material Asphalt = new("Asphalt", Color.Hex(0x2a2e35));
    private static readonly Material Pavement = new("Pavement", Color.Hex(0x4a4c52));
    private static readonly Material LaneMark = new("LaneMark", Color.Hex(0xc9a94a)) { Emission = Color.Hex(0x1a1408) };
    private static readonly Material Concrete = new("Concrete", Color.Hex(0x5c6170));
    private static readonly Material BrickDark = new("BrickDark", Color.Hex(0x4a3a38));
    private static readonly Material Window = new("Window", Color.Hex(0x221a10)) { Emission = Color.Hex(0xc88a3a) };
    private static readonly Material Crate = new("Crate", Color.Hex(0x8a6a44));
    private static readonly Material CrateGreen = new("CrateGreen", Color.Hex(0x4d6a4a));
    private static readonly Material Barrel = new("Barrel", Color.Hex(0x9a3a2a));
    private static readonly Material BarrelBlue = new("BarrelBlue", Color.Hex(0x2f4f7a));
    private static readonly Material Pole = new("Pole", Color.Hex(0x30343a));
    private static readonly Material LampGlass = new("LampGlass", Color.Hex(0xffe0a0)) { Emission = Color.Hex(0xffc870) };

    public static void Register(int meshes, int crowd = 0) => SceneManager.Register(Name, scene => Build(scene, meshes, crowd));

    public static void Build(Scene scene, int meshes, int crowd = 0)
    {
        Night(scene.Environment);
        Ground();
        Buildings();
        Props(meshes);
        Lamps();
        Sparks();
        if (crowd > 0)
        {
            ShowcaseCrowd.Build(crowd);
            // Still, high over the road south of the block (an orbit this wide would pass through the buildings),
            // so the whole crowd stays on screen as it closes in.
            MainCamera(ShowcaseCrowd.Centre + new Vector3(0f, 1f, 0f), radius: 24f, height: 14f, degreesPerSecond: 0f);
            return;
        }

        MainCamera(new Vector3(0f, 1.5f, 8f), radius: 12f, height: 7f, degreesPerSecond: 4f);
        ShowcasePanel.Build();
    }

    private static void Night(SceneEnvironment env)
    {
        env.SkyColor = Color.Hex(0x070b16);
        env.HorizonColor = Color.Hex(0x2b3852);
        env.FogColor = Color.Hex(0x1d2538);
        env.FogStart = 25f;
        env.FogEnd = 120f;
        env.SunDirection = Vector3.Normalize(new Vector3(-0.45f, -1f, 0.35f));
        env.SunColor = new Color(0.55f, 0.64f, 0.85f);
        env.SunIntensity = 0.8f;
        env.AmbientColor = new Color(0.17f, 0.19f, 0.27f);
        env.Shadows = true;
    }

    private static void Ground()
    {
        Static("Ground", Mesh.Plane, Pavement, new(0, 0, 0), new(220, 1, 220));
        Static("Road NS", Mesh.Box, Asphalt, new(0, 0.01f, 0), new(12, 0.02f, 220));
        // The small height steps keep overlapping surfaces from flickering: the tops are at 0.02
        // for the first road, 0.022 for this one and 0.04 for the lane marks.
        Static("Road EW", Mesh.Box, Asphalt, new(0, 0.012f, 20), new(220, 0.02f, 12));
        for (int i = -10; i <= 10; i++)
        {
            // Drops the mark inside the crossing: only i = 2 (z = 20) is closer than 8; i = 1 is
            // 10 away and stays.
            if (Math.Abs(i * 10 - 20) < 8) continue;
            Static("Lane mark", Mesh.Box, LaneMark, new(0, 0.03f, i * 10), new(0.25f, 0.02f, 4));
        }
    }

    private static void Buildings()
    {
        // The fixed seed gives the same street on each run. Heights and windows draw from one
        // sequence, so an extra draw anywhere changes what follows.
        var rng = new Random(11);
        for (int side = -1; side <= 1; side += 2)
        {
            for (int i = 0; i < 7; i++)
            {
                float h = 8 + (float)rng.NextDouble() * 18;
                // Buildings are 12 deep at a step of 16; the extra 8 from i = 4 opens the gap for
                // the cross road: i = 3 is at z = 8 and ends at 14, i = 4 is at 32 and starts at
                // 26, the road's two edges.
                float z = -40 + i * 16 + (i >= 4 ? 8 : 0);
                var x = side * 22f;
                var material = i % 2 == 0 ? Concrete : BrickDark;
                Static("Building", Mesh.Box, material, new(x, h / 2, z), new(16, h, 12));
                // Lit windows on the street side.
                for (int floor = 1; floor < h / 3.2f; floor++)
                {
                    for (int col = -1; col <= 1; col++)
                    {
                        if (rng.NextDouble() < 0.45) continue;
                        // The wall face is 8 from the building's centre, so 8.02 lets the thin
                        // pane stand out of it, and the sign of side turns it towards the road.
                        Static("Window", Mesh.Box, Window, new(x - side * 8.02f, floor * 3.2f, z + col * 3.5f), new(0.1f, 1.4f, 1.8f));
                    }
                }
            }
        }
    }

    /// <summary>Crates and barrels along the pavements and in the road: the bulk the renderer is measured on.</summary>
    private static void Props(int count)
    {
        // A separate seed, drawn in order: raising count adds props and leaves the earlier ones
        // where they were.
        var rng = new Random(7);
        for (int i = 0; i < count; i++)
        {
            bool barrel = i % 5 >= 3;
            float x, z;
            do
            {
                // Both coordinates are drawn again while the point falls in the strips where the
                // buildings stand, 14 to 30 from the road's middle, unless it is on the cross
                // road: (20, 0) is rejected, (20, 22) is kept. Overlap between props is not
                // checked.
                x = (float)(rng.NextDouble() * 2 - 1) * 30f;
                z = (float)(rng.NextDouble() * 2 - 1) * 60f;
            }
            while (MathF.Abs(x) > 14f && MathF.Abs(x) < 30f && MathF.Abs(z - 20) > 6f);

            var o = new SceneObject(barrel ? "Barrel" : "Crate");
            float s = barrel ? 0.9f : 0.6f + (float)rng.NextDouble() * 0.8f;
            var r = o.AddComponent<MeshRenderer>();
            if (barrel)
            {
                r.mesh = Mesh.Cylinder;
                r.material = i % 2 == 0 ? Barrel : BarrelBlue;
                o.Transform.LocalScale = new Vector3(0.8f, 1.1f, 0.8f);
                o.Transform.LocalPosition = new Vector3(x, 0.55f, z);
            }
            else
            {
                r.mesh = Mesh.Box;
                r.material = i % 3 == 0 ? CrateGreen : Crate;
                o.Transform.LocalScale = new Vector3(s, s, s);
                o.Transform.LocalPosition = new Vector3(x, s / 2, z);
                o.Transform.LocalEulerAngles = new Vector3(0, (float)rng.NextDouble() * 90f, 0);
            }
        }
    }

    private static void Lamps()
    {
        for (int i = 0; i < 6; i++)
        {
            float x = i % 2 == 0 ? -7.5f : 7.5f;
            float z = -24 + i * 11;
            Static("Lamp post", Mesh.Cylinder, Pole, new(x, 3f, z), new(0.25f, 6f, 0.25f));
            Static("Lamp arm", Mesh.Box, Pole, new(x * 0.88f, 5.9f, z), new(1.6f, 0.15f, 0.15f));
            var head = new SceneObject("Lamp");
            // Factors below 1 pull the arm and head towards the road on either side: x = -7.5
            // gives a head at -5.85, just past the road edge at -6.
            head.Transform.LocalPosition = new Vector3(x * 0.78f, 5.75f, z);
            head.Transform.LocalScale = new Vector3(0.6f, 0.25f, 0.6f);
            var r = head.AddComponent<MeshRenderer>();
            r.mesh = Mesh.Box;
            r.material = LampGlass;
            r.castShadows = false;
            var light = head.AddComponent<PointLight>();
            light.color = new Color(1f, 0.7f, 0.38f);
            light.range = 16f;
            light.intensity = 1.6f;
        }
    }

    private static void Sparks()
    {
        var o = new SceneObject("Sparks");
        o.Transform.LocalPosition = new Vector3(2f, 0.6f, 6f);
        var e = o.AddComponent<ParticleEmitter>();
        // With rate read as particles per second, the steady stream keeps at most about 40 * 1.6 =
        // 64 alive, so 600 leaves room for the 220 at the start and the 160 of a ShowcaseBurst.
        e.maxParticles = 600;
        e.emitOnAwake = 220;
        e.rate = 40f;
        e.spreadAngle = 40f;
        e.startSpeedMin = 4f;
        e.startSpeedMax = 9f;
        e.lifetimeMin = 0.6f;
        e.lifetimeMax = 1.6f;
        e.startColor = new Color(1f, 0.78f, 0.35f);
        e.endColor = new Color(0.9f, 0.2f, 0.05f, 0f);
        e.startSize = 0.35f;
        e.endSize = 0.08f;
        o.AddComponent<ShowcaseBurst>();
    }

    private static void MainCamera(Vector3 target, float radius, float height, float degreesPerSecond)
    {
        var o = new SceneObject("Main Camera") { Tag = Tags.MainCamera };
        var cam = o.AddComponent<Camera>();
        cam.fieldOfView = 55f;
        cam.farClip = 300f;
        var orbit = o.AddComponent<ShowcaseOrbit>();
        orbit.target = target;
        orbit.radius = radius;
        orbit.height = height;
        orbit.degreesPerSecond = degreesPerSecond;
        // A still camera takes its place from startAngle alone, and 180 degrees puts it at
        // target.Z - radius: for the crowd, z = 16 - 24 = -8, looking along the road.
        if (degreesPerSecond == 0f) orbit.startAngle = 180f;
    }

    /// <summary>
    /// For scenery that stays where it is put, since the renderer is marked static; crates and
    /// barrels do not go through here.
    /// </summary>
    private static void Static(string name, Mesh mesh, Material material, Vector3 position, Vector3 scale)
    {
        var o = new SceneObject(name);
        o.Transform.LocalPosition = position;
        o.Transform.LocalScale = scale;
        var r = o.AddComponent<MeshRenderer>();
        r.mesh = mesh;
        r.material = material;
        r.isStatic = true;
    }
}
