using System.Numerics;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using Raylib_cs;
using Camera = DeadlockDrive.Platform.Rendering.Camera;
using Color = DeadlockDrive.Platform.Rendering.Color;
using Material = DeadlockDrive.Platform.Rendering.Material;
using Mesh = DeadlockDrive.Platform.Rendering.Mesh;

namespace DeadlockDrive.Desktop.Rendering;

/// <summary>
/// Draws the active scene from its current camera: sky gradient, the sun's shadow pass, merged static
/// geometry, dynamic renderers (instanced where many share mesh, material and tint), particles and the
/// collider overlay. Caches live until the next scene becomes active.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    /// <summary>From this many copies of one mesh+material a single instanced draw is used.</summary>
    public const int InstanceThreshold = 4;

    private readonly LitPipeline pipeline = new();
    private readonly MeshCache meshes = new();
    private readonly ShadowMap? shadowMap;
    private readonly ParticleRenderer particles = new();
    private readonly ColliderOverlay colliders = new();
    private readonly List<StaticBatch> batches = new();
    private readonly HashSet<MeshRenderer> batched = new();
    private readonly Dictionary<GroupKey, DrawGroup> groups = new();
    private readonly List<DrawGroup> activeGroups = new();
    private readonly List<MeshRenderer> renderers = new();
    private readonly List<Camera> cameras = new();
    private readonly List<PointLight> lights = new();
    private Scene? batchedScene;

    public SceneRenderer(bool shadows)
    {
        if (!shadows) return;
        shadowMap = new ShadowMap(2048, 90f);
        if (!shadowMap.Ok)
        {
            DeadlockDrive.Platform.Diagnostics.Log.Warn("Shadow map framebuffer is incomplete; drawing without sun shadows.");
            shadowMap.Dispose();
            shadowMap = null;
        }
    }

    public bool ShowColliders { get; set; }

    public LitPipeline Pipeline => pipeline;

    /// <summary>Draw calls issued in the last frame (for the frame-rate overlay).</summary>
    public int DrawCalls { get; private set; }

    public void SceneActivated(Scene scene)
    {
        DropCaches();
        batchedScene = null;
    }

    public void Draw(Scene scene, int width, int height)
    {
        var env = scene.Environment;
        DrawSky(env, width, height);
        var cam = Camera.Current(scene, cameras);
        if (cam is null) return;
        if (!ReferenceEquals(batchedScene, scene) || batches.Exists(b => !b.StillValid())) RebuildStatics(scene);
        DrawCalls = 0;

        CollectDynamic(scene);
        CollectLights(scene, cam.Transform.Position);

        var camPos = cam.Transform.Position;
        var camRot = cam.Transform.Rotation;
        bool shadows = shadowMap is not null && env.Shadows;
        if (shadows)
        {
            var focus = camPos + Vector3.Transform(Vector3.UnitZ, camRot) * (shadowMap!.Extent * 0.35f);
            var (lv, lp) = shadowMap.Begin(focus, env.SunDirection);
            Begin3D(lv, lp);
            DrawScene(depthOnly: true);
            End3D();
            ShadowMap.End();
        }

        float aspect = width / (float)Math.Max(height, 1);
        var view = ViewMath.View(camPos, camRot);
        var proj = ViewMath.Perspective(cam.fieldOfView, aspect, Math.Max(cam.nearClip, 0.01f), Math.Max(cam.farClip, cam.nearClip + 1f));
        pipeline.SetFrame(env, camPos, shadows ? shadowMap : null, lights);
        Begin3D(view, proj);
        DrawScene(depthOnly: false);
        particles.Draw(scene, camRot);
        if (ShowColliders) colliders.Draw(scene);
        End3D();
    }

    public void Dispose()
    {
        DropCaches();
        particles.Dispose();
        shadowMap?.Dispose();
        pipeline.Dispose();
    }

    private static void Begin3D(Matrix4x4 view, Matrix4x4 proj)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Rlgl.SetMatrixProjection(ViewMath.ToRaylib(proj));
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.SetMatrixModelView(ViewMath.ToRaylib(view));
        Rlgl.EnableDepthTest();
        // The view mirrors (see ViewMath): outward faces wind clockwise on screen.
        Rlgl.SetCullFace(0);
    }

    private static void End3D()
    {
        Raylib.EndMode3D();
        Rlgl.SetCullFace(1);
    }

    private static void DrawSky(SceneEnvironment env, int width, int height)
    {
        Raylib.ClearBackground(RayColor.From(env.HorizonColor));
        Raylib.DrawRectangleGradientV(0, 0, width, height * 3 / 5, RayColor.From(env.SkyColor), RayColor.From(env.HorizonColor));
    }

    private void DrawScene(bool depthOnly)
    {
        foreach (var b in batches)
        {
            if (depthOnly && !b.CastShadows) continue;
            foreach (var chunk in b.Chunks)
            {
                if (depthOnly) pipeline.DrawDepth(chunk, Matrix4x4.Identity);
                else pipeline.Draw(chunk, b.Material, Color.White, Matrix4x4.Identity);
                DrawCalls++;
            }
        }

        foreach (var g in activeGroups)
        {
            var mesh = meshes.Get(g.Mesh);
            if (g.Count >= InstanceThreshold)
            {
                int n = depthOnly ? g.ShadowCount : g.Count;
                if (n == 0) continue;
                var list = depthOnly ? g.ShadowTransforms : g.Transforms;
                if (depthOnly) pipeline.DrawDepthInstanced(mesh, list, n);
                else pipeline.DrawInstanced(mesh, g.Material, g.Tint, list, n);
                DrawCalls++;
                continue;
            }

            for (int i = 0; i < g.Count; i++)
            {
                if (depthOnly && !g.CastsShadow[i]) continue;
                var world = Matrix4x4.Transpose(g.Transforms[i]);
                if (depthOnly) pipeline.DrawDepth(mesh, world);
                else pipeline.Draw(mesh, g.Material, g.Tint, world);
                DrawCalls++;
            }
        }
    }

    private void CollectDynamic(Scene scene)
    {
        foreach (var g in activeGroups) g.Reset();
        activeGroups.Clear();
        renderers.Clear();
        scene.CollectAll(renderers);
        foreach (var r in renderers)
        {
            if (!r.IsActiveAndEnabled || batched.Contains(r)) continue;
            var key = new GroupKey(r.mesh.Id, r.material, r.tint);
            if (!groups.TryGetValue(key, out var g)) groups[key] = g = new DrawGroup(r.mesh, r.material, r.tint);
            if (g.Count == 0) activeGroups.Add(g);
            g.Add(ViewMath.ToRaylib(r.Transform.WorldMatrix), r.castShadows);
        }
    }

    private void CollectLights(Scene scene, Vector3 from)
    {
        lights.Clear();
        scene.CollectAll(lights);
        lights.RemoveAll(static l => !l.IsActiveAndEnabled || l.intensity <= 0f);
        if (lights.Count > ShaderSources.MaxLights)
            lights.Sort((a, b) => Vector3.DistanceSquared(a.Transform.Position, from).CompareTo(Vector3.DistanceSquared(b.Transform.Position, from)));
    }

    private void RebuildStatics(Scene scene)
    {
        foreach (var b in batches) b.Dispose();
        batches.Clear();
        batched.Clear();
        renderers.Clear();
        scene.CollectAll(renderers);
        var byMaterial = new Dictionary<(Material, bool), List<MeshRenderer>>();
        foreach (var r in renderers)
        {
            if (!r.isStatic || !r.IsActiveAndEnabled) continue;
            if (!byMaterial.TryGetValue((r.material, r.castShadows), out var list)) byMaterial[(r.material, r.castShadows)] = list = new();
            list.Add(r);
        }

        foreach (var ((material, casts), list) in byMaterial)
        {
            batches.Add(StaticBatch.Build(material, casts, list, meshes));
            foreach (var r in list) batched.Add(r);
        }

        batchedScene = scene;
    }

    private void DropCaches()
    {
        foreach (var b in batches) b.Dispose();
        batches.Clear();
        batched.Clear();
        groups.Clear();
        activeGroups.Clear();
        meshes.Clear();
    }

    private readonly record struct GroupKey(int MeshId, Material Material, Color Tint);

    private sealed class DrawGroup(Mesh mesh, Material material, Color tint)
    {
        public Mesh Mesh { get; } = mesh;

        public Material Material { get; } = material;

        public Color Tint { get; } = tint;

        public Matrix4x4[] Transforms = new Matrix4x4[8];
        public Matrix4x4[] ShadowTransforms = new Matrix4x4[8];
        public bool[] CastsShadow = new bool[8];
        public int Count;
        public int ShadowCount;

        public void Reset() => Count = ShadowCount = 0;

        public void Add(Matrix4x4 raylibWorld, bool casts)
        {
            if (Count == Transforms.Length)
            {
                Array.Resize(ref Transforms, Count * 2);
                Array.Resize(ref CastsShadow, Count * 2);
            }

            if (ShadowCount == ShadowTransforms.Length) Array.Resize(ref ShadowTransforms, ShadowCount * 2);
            Transforms[Count] = raylibWorld;
            CastsShadow[Count++] = casts;
            if (casts) ShadowTransforms[ShadowCount++] = raylibWorld;
        }
    }
}
