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
    private readonly SkyPass sky = new();
    private readonly ColliderOverlay colliders = new();
    private readonly List<StaticBatch> batches = new();
    private readonly HashSet<MeshRenderer> batched = new();
    private readonly Dictionary<GroupKey, DrawGroup> groups = new();
    private readonly List<DrawGroup> activeGroups = new();
    private readonly List<MeshRenderer> renderers = new();
    private readonly List<Camera> cameras = new();
    private readonly List<PointLight> lights = new();
    private readonly List<PointLight> chunkLights = new();
    private readonly List<(float Distance, StaticBatch.Chunk Chunk, Material Material)> visibleChunks = new();
    private readonly NearestLightFirst lightOrder = new();
    private static readonly Comparison<(float Distance, StaticBatch.Chunk Chunk, Material Material)> NearFirst =
        static (a, b) => a.Distance.CompareTo(b.Distance);
    private Scene? batchedScene;
    private int rebuilds;
    private bool sunShadows = true;

    public SceneRenderer(bool shadows)
    {
        if (!shadows) return;
        // 1024 texels over 60 m: about 6 cm a texel, a quarter of the fill of a 2048 map on a software GL.
        shadowMap = new ShadowMap(1024, 60f);
        if (!shadowMap.Ok)
        {
            DeadlockDrive.Platform.Diagnostics.Log.Warn("Shadow map framebuffer is incomplete; drawing without sun shadows.");
            shadowMap.Dispose();
            shadowMap = null;
        }
    }

    public bool ShowColliders { get; set; }

    /// <summary>
    /// Benchmark reference: the same visible draws and triangles through one plain sun-lit shader (plain and
    /// instanced forms), no lamps, no shadows, no textures: the floor the 3D pass is measured against.
    /// </summary>
    public bool PlainReference { get; set; }

    private static readonly Material PlainMaterial = new("Plain", new Color(0.6f, 0.6f, 0.6f));
    private static readonly List<PointLight> NoLights = new();

    /// <summary>Whether the sun's shadow pass runs (only possible when the shadow map could be made).</summary>
    public bool SunShadows
    {
        get => sunShadows && shadowMap is not null;
        set => sunShadows = value;
    }

    /// <summary>Benchmark timer (null outside benchmarks).</summary>
    public DeadlockDrive.Desktop.Hosting.FramePhases? Phases { get; set; }

    public LitPipeline Pipeline => pipeline;

    /// <summary>Draw calls issued in the last frame (for the frame-rate overlay).</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Draws and triangles of the last frame's lit pass (the view's budget, for the benchmark).</summary>
    public int ViewDraws { get; private set; }

    public int ViewTriangles { get; private set; }

    /// <summary>Whether the last frame drew a 3D view (menus without a camera draw only a flat sky).</summary>
    public bool DrewView { get; private set; }

    /// <summary>What the last frame drew, for the benchmark.</summary>
    public string Describe() =>
        $"static rebuilds {rebuilds}, draws {DrawCalls}, static chunks {batches.Sum(b => b.Chunks.Count)} in {batches.Count} materials, " +
        $"{batches.Sum(b => b.Chunks.Sum(c => c.Mesh.TriangleCount))} static triangles, lights in view {lights.Count}, dynamic groups {activeGroups.Count}, shader variants {pipeline.VariantCount}";

    public void SceneActivated(Scene scene)
    {
        DropCaches();
        batchedScene = null;
        WarmUp(scene);
    }

    /// <summary>
    /// Uploads every renderer's mesh with its levels of detail and compiles every shader variant the scene can use,
    /// inactive renderers included (sets switched on later), so first sight of something costs no frame.
    /// </summary>
    private void WarmUp(Scene scene)
    {
        bool shadows = SunShadows && scene.Environment.Shadows;
        renderers.Clear();
        scene.CollectAll(renderers);
        var seen = new HashSet<(int, Material)>();
        foreach (var r in renderers)
        {
            if (!seen.Add((r.mesh.Id, r.material))) continue;
            pipeline.Warm(r.material, shadows, cells: r.isStatic);
            // Statics are merged from CPU geometry; only moving things draw their own GPU copy.
            if (r.isStatic) continue;
            for (int level = 0; level < MeshCache.LevelsOf(r.mesh); level++) meshes.Get(r.mesh, level);
            meshes.SphereOf(r.mesh);
        }

        renderers.Clear();
    }

    /// <summary>
    /// Draws the scene at <paramref name="width"/> x <paramref name="height"/>: into <paramref name="target"/> when given
    /// (a smaller picture the caller scales up), else onto the screen.
    /// </summary>
    public void Draw(Scene scene, int width, int height, RenderTexture2D? target = null)
    {
        var env = scene.Environment;
        var cam = Camera.Current(scene, cameras);
        DrewView = cam is not null;
        if (cam is null)
        {
            if (target is { } flat) Raylib.BeginTextureMode(flat);
            DrawFlatSky(env, width, height);
            if (target is not null) Raylib.EndTextureMode();
            return;
        }

        if (!ReferenceEquals(batchedScene, scene) || batches.Exists(b => !b.StillValid())) RebuildStatics(scene);
        DrawCalls = 0;
        ViewDraws = 0;
        ViewTriangles = 0;

        var camPos = cam.Transform.Position;
        var camRot = cam.Transform.Rotation;
        float aspect = width / (float)Math.Max(height, 1);
        var view = ViewMath.View(camPos, camRot);
        var proj = ViewMath.Perspective(cam.fieldOfView, aspect, Math.Max(cam.nearClip, 0.01f), Math.Max(cam.farClip, cam.nearClip + 1f));
        var frustum = new Frustum(view * proj);
        CollectDynamic(scene);
        CollectLights(scene, camPos, frustum);

        bool shadows = SunShadows && env.Shadows && !PlainReference;
        if (shadows)
        {
            var focus = camPos + Vector3.Transform(Vector3.UnitZ, camRot) * (shadowMap!.Extent * 0.35f);
            var (lv, lp) = shadowMap.Begin(focus, env.SunDirection);
            Begin3D(lv, lp);
            // Casters write their far faces: the ground (a plane facing the sun) drops out of the pass, and
            // lit faces never shadow themselves.
            Rlgl.SetCullFace(1);
            DrawScene(new Frustum(lv * lp), camPos, depthOnly: true, shadowMap.Size / shadowMap.Extent);
            End3D();
            ShadowMap.End();
        }

        Phases?.Mark(Hosting.FramePhases.Shadow);
        // After the shadow pass: its own framebuffer ends by going back to the screen.
        if (target is { } picture) Raylib.BeginTextureMode(picture);
        Raylib.ClearBackground(RayColor.From(env.HorizonColor));
        pipeline.SetFrame(env, camPos, shadows ? shadowMap : null, PlainReference ? NoLights : lights);
        Begin3D(view, proj);
        // Screen pixels a metre spans one metre from the eye: sizes on screen pick the level of detail.
        float pixelsPerMetre = height * 0.5f / MathF.Tan(Math.Clamp(cam.fieldOfView, 1f, 170f) * MathF.PI / 360f);
        DrawScene(frustum, camPos, depthOnly: false, pixelsPerMetre);
        if (Phases is not null)
        {
            Rlgl.DrawRenderBatchActive();
            Phases.Mark(Hosting.FramePhases.Scene);
        }

        sky.Draw(env);
        if (Phases is not null)
        {
            Rlgl.DrawRenderBatchActive();
            Phases.Mark(Hosting.FramePhases.Sky);
        }

        particles.Draw(scene, camRot);
        if (ShowColliders) colliders.Draw(scene);
        End3D();
        Rlgl.DrawRenderBatchActive();
        if (target is not null) Raylib.EndTextureMode();
        Phases?.Mark(Hosting.FramePhases.Scene);
    }

    public void Dispose()
    {
        DropCaches();
        particles.Dispose();
        sky.Dispose();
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

    /// <summary>With no camera there is no depth to test against: the plain textured rectangle.</summary>
    private static void DrawFlatSky(SceneEnvironment env, int width, int height)
    {
        Raylib.ClearBackground(RayColor.From(env.HorizonColor));
        Raylib.DrawRectangleGradientV(0, 0, width, (int)(height * SkyPass.Horizon), RayColor.From(env.SkyColor), RayColor.From(env.HorizonColor));
    }

    /// <summary>
    /// Dynamic renderers first, then the merged statics (ground and walls cover most of the screen), each near to
    /// far: a software GL skips shading fragments that fail the depth test, so what is drawn first hides work.
    /// </summary>
    private void DrawScene(in Frustum frustum, Vector3 eye, bool depthOnly, float pixelsPerMetre)
    {
        foreach (var g in activeGroups)
        {
            if (g.Cull(frustum, eye, depthOnly, pixelsPerMetre) == 0) continue;
            for (int level = 0; level < g.Levels; level++)
            {
                int start = g.LevelStart[level], n = g.LevelStart[level + 1] - start;
                if (n == 0) continue;
                var mesh = meshes.Get(g.Mesh, level);
                if (n >= InstanceThreshold)
                {
                    if (depthOnly) pipeline.DrawDepthInstanced(mesh, g.Visible, start, n);
                    else pipeline.DrawInstanced(mesh, PlainReference ? PlainMaterial : g.Material, g.Tint, g.Visible, start, n);
                    DrawCalls++;
                    if (!depthOnly) Count(mesh.TriangleCount * n);
                    continue;
                }

                for (int i = start; i < start + n; i++)
                {
                    var world = Matrix4x4.Transpose(g.Visible[i]);
                    if (depthOnly) pipeline.DrawDepth(mesh, world);
                    else pipeline.Draw(mesh, PlainReference ? PlainMaterial : g.Material, g.Tint, world);
                    DrawCalls++;
                    if (!depthOnly) Count(mesh.TriangleCount);
                }
            }
        }

        visibleChunks.Clear();
        foreach (var b in batches)
        {
            if (depthOnly && !b.CastShadows) continue;
            b.ChooseFar(eye);
            foreach (var chunk in b.Chunks)
            {
                if (b.Shows(chunk, far: false) && frustum.Intersects(chunk.Bounds)) visibleChunks.Add((Vector3.DistanceSquared(chunk.Bounds.Centre, eye), chunk, b.Material));
            }

            foreach (var chunk in b.FarChunks)
            {
                if (b.Shows(chunk, far: true) && frustum.Intersects(chunk.Bounds)) visibleChunks.Add((Vector3.DistanceSquared(chunk.Bounds.Centre, eye), chunk, b.Material));
            }
        }

        if (!depthOnly) visibleChunks.Sort(NearFirst);
        foreach (var (_, chunk, material) in visibleChunks)
        {
            if (depthOnly)
            {
                pipeline.DrawDepth(chunk.Mesh, Matrix4x4.Identity);
            }
            else
            {
                if (PlainReference)
                {
                    pipeline.Draw(chunk.Mesh, PlainMaterial, Color.White, Matrix4x4.Identity);
                    Count(chunk.Mesh.TriangleCount);
                    DrawCalls++;
                    continue;
                }

                LightsReaching(chunk.Bounds, eye);
                pipeline.DrawCell(chunk.Mesh, material, chunkLights);
                Count(chunk.Mesh.TriangleCount);
            }

            DrawCalls++;
        }
    }

    private void Count(int triangles)
    {
        ViewDraws++;
        ViewTriangles += triangles;
    }

    /// <summary>
    /// Fills <see cref="chunkLights"/> with the lights whose range reaches <paramref name="box"/>; past the shader's
    /// limit, those nearest the part of the box closest to the eye (a long street is seen mostly there).
    /// </summary>
    private void LightsReaching(in Aabb box, Vector3 eye)
    {
        chunkLights.Clear();
        foreach (var l in lights)
        {
            var p = l.Transform.Position;
            if (Vector3.DistanceSquared(Vector3.Clamp(p, box.Min, box.Max), p) < l.range * l.range) chunkLights.Add(l);
        }

        if (chunkLights.Count <= ShaderSources.MaxLights) return;
        lightOrder.From = Vector3.Clamp(eye, box.Min, box.Max);
        chunkLights.Sort(lightOrder);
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
            if (!groups.TryGetValue(key, out var g)) groups[key] = g = new DrawGroup(r.mesh, r.material, r.tint, meshes.SphereOf(r.mesh), MeshCache.LevelsOf(r.mesh));
            if (g.Count == 0) activeGroups.Add(g);
            g.Add(r.Transform.WorldMatrix, r.castShadows);
        }
    }

    /// <summary>Lights whose reach touches the view, the nearest first when there are more than the shader takes.</summary>
    private void CollectLights(Scene scene, Vector3 from, in Frustum frustum)
    {
        lights.Clear();
        scene.CollectAll(lights);
        int kept = 0;
        for (int i = 0; i < lights.Count; i++)
        {
            var l = lights[i];
            if (l.IsActiveAndEnabled && l.intensity > 0f && frustum.Intersects(l.Transform.Position, l.range)) lights[kept++] = l;
        }

        lights.RemoveRange(kept, lights.Count - kept);
        // Moving things take the nearest to the camera; static cells choose their own from the whole list.
        if (lights.Count <= ShaderSources.MaxLights) return;
        lightOrder.From = from;
        lights.Sort(lightOrder);
    }

    private void RebuildStatics(Scene scene)
    {
        rebuilds++;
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

    private sealed class NearestLightFirst : IComparer<PointLight>
    {
        public Vector3 From;

        public int Compare(PointLight? a, PointLight? b) =>
            Vector3.DistanceSquared(a!.Transform.Position, From).CompareTo(Vector3.DistanceSquared(b!.Transform.Position, From));
    }

    /// <summary>
    /// Renderers sharing mesh, material and tint: their transforms, culled per pass into <see cref="Visible"/> by level of
    /// detail (<see cref="LevelStart"/>), near to far within a level in the lit pass.
    /// </summary>
    private sealed class DrawGroup(Mesh mesh, Material material, Color tint, (Vector3 Centre, float Radius) sphere, int levels)
    {
        private Matrix4x4[] transforms = new Matrix4x4[8];
        private Vector3[] centres = new Vector3[8];
        private float[] radii = new float[8];
        private bool[] castsShadow = new bool[8];
        private float[] keys = new float[8];
        private readonly int[] levelCounts = new int[levels];

        public Mesh Mesh { get; } = mesh;

        public Material Material { get; } = material;

        public Color Tint { get; } = tint;

        public int Levels { get; } = levels;

        /// <summary>Raylib-form transforms of the last <see cref="Cull"/>.</summary>
        public Matrix4x4[] Visible = new Matrix4x4[8];

        /// <summary>Where each level starts in <see cref="Visible"/>; the last entry is the count.</summary>
        public readonly int[] LevelStart = new int[levels + 1];

        public int Count;

        public void Reset() => Count = 0;

        public void Add(Matrix4x4 world, bool casts)
        {
            if (Count == transforms.Length)
            {
                int n = Count * 2;
                Array.Resize(ref transforms, n);
                Array.Resize(ref centres, n);
                Array.Resize(ref radii, n);
                Array.Resize(ref castsShadow, n);
                Array.Resize(ref keys, n);
                Array.Resize(ref Visible, n);
            }

            float scale = MathF.Sqrt(MathF.Max(new Vector3(world.M11, world.M12, world.M13).LengthSquared(),
                MathF.Max(new Vector3(world.M21, world.M22, world.M23).LengthSquared(), new Vector3(world.M31, world.M32, world.M33).LengthSquared())));
            transforms[Count] = ViewMath.ToRaylib(world);
            centres[Count] = Vector3.Transform(sphere.Centre, world);
            radii[Count] = sphere.Radius * scale;
            castsShadow[Count++] = casts;
        }

        /// <summary>
        /// Fills <see cref="Visible"/> with the members inside <paramref name="frustum"/> and returns how many.
        /// <paramref name="pixelsPerMetre"/>: in the lit pass, screen pixels per metre at one metre from the eye; in the
        /// shadow pass, shadow texels per metre.
        /// </summary>
        public int Cull(in Frustum frustum, Vector3 eye, bool shadowPass, float pixelsPerMetre)
        {
            Array.Clear(levelCounts);
            int n = 0;
            for (int i = 0; i < Count; i++)
            {
                if (shadowPass && !castsShadow[i]) continue;
                if (!frustum.Intersects(centres[i], radii[i])) continue;
                float distSq = Vector3.DistanceSquared(centres[i], eye);
                int level = shadowPass ? DetailLevels.ForShadow(radii[i], distSq, pixelsPerMetre, Levels)
                    : DetailLevels.ForScreen(radii[i], distSq, pixelsPerMetre, Levels);
                if (level < 0) continue;
                levelCounts[level]++;
                Visible[n] = transforms[i];
                // Levels apart, near to far within each (the far clip keeps squared distances well under a million).
                keys[n++] = level * 1e6f + (shadowPass ? 0f : distSq);
            }

            LevelStart[0] = 0;
            for (int l = 0; l < Levels; l++) LevelStart[l + 1] = LevelStart[l] + levelCounts[l];
            if (n > 1 && (!shadowPass || levelCounts[0] != n)) Array.Sort(keys, Visible, 0, n);
            return n;
        }
    }
}
