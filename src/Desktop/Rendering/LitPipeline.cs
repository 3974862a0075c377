/*
 * Draws meshes with lit shaders picked by feature set, and with two fixed depth-only shaders for
 * the shadow pass. SetFrame only stores the frame's values. A lit draw then builds a LitVariant
 * key, finds or compiles its LitShader, and lets that shader upload the stored values if it has
 * not yet done so this frame. SetFrame must therefore come before a frame's lit draws, while depth
 * draws read none of its state. One LitShader and its material serve many game materials, so
 * colour and texture are set again before each draw.
 */
using System.Numerics;
using DeadlockDrive.Platform.Rendering;
using Raylib_cs;
using Color = DeadlockDrive.Platform.Rendering.Color;
using GameMaterial = DeadlockDrive.Platform.Rendering.Material;
using RlMaterial = Raylib_cs.Material;

namespace DeadlockDrive.Desktop.Rendering;

/// <summary>
/// The lit shader variants (see <see cref="LitVariant"/>) with their uniforms, and the depth-only pair for the sun's
/// shadow map. Variants compile on first use; frame uniforms reach a variant the first time it draws in a frame.
/// </summary>
internal sealed unsafe class LitPipeline : IDisposable
{
    private readonly Dictionary<LitVariant, LitShader> variants = new();
    private readonly Shader depthPlain;
    private readonly Shader depthInstanced;
    private RlMaterial depthMaterial;
    private RlMaterial depthInstancedMaterial;
    private readonly FrameUniforms frame = new();
    /// <summary>
    /// Scratch buffer overwritten by each DrawCell; its values reach the shader before the draw is
    /// issued, so one instance is enough.
    /// </summary>
    private readonly LightSet cellLights = new();

    public LitPipeline()
    {
        depthPlain = Raylib.LoadShaderFromMemory(ShaderSources.DepthVertex, ShaderSources.DepthFragment);
        depthInstanced = Raylib.LoadShaderFromMemory(ShaderSources.DepthInstancedVertex, ShaderSources.DepthFragment);
        // DrawMeshInstanced feeds its per-instance matrices to the attribute found in the
        // MatrixModel slot, so the slot must hold an attribute location here instead of a
        // uniform's.
        depthInstanced.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(depthInstanced, "instanceTransform");
        depthMaterial = Raylib.LoadMaterialDefault();
        depthMaterial.Shader = depthPlain;
        depthInstancedMaterial = Raylib.LoadMaterialDefault();
        depthInstancedMaterial.Shader = depthInstanced;
    }

    /// <summary>Named textures materials may ask for (drawn in code at start-up).</summary>
    public Dictionary<string, Texture2D> Textures { get; } = new(StringComparer.Ordinal);

    /// <summary>Shader programs compiled so far.</summary>
    public int VariantCount => variants.Count;

    /// <summary>Per-frame state; moving things are lit per vertex by the first <see cref="ShaderSources.MaxLights"/> of <paramref name="lights"/>.</summary>
    public void SetFrame(SceneEnvironment env, Vector3 viewPos, ShadowMap? shadows, IReadOnlyList<PointLight> lights) =>
        frame.Set(env, viewPos, shadows is not null && env.Shadows ? shadows : null, lights);

    /// <summary>A moving thing, lit per vertex.</summary>
    public void Draw(Raylib_cs.Mesh mesh, GameMaterial material, Color tint, Matrix4x4 world)
    {
        var s = Prepare(material, tint, instanced: false, fragmentLights: null);
        Raylib.DrawMesh(mesh, s.Material, ViewMath.ToRaylib(world));
    }

    /// <summary>Draws <paramref name="count"/> copies from <paramref name="start"/>; <paramref name="transforms"/> are already in Raylib form.</summary>
    public void DrawInstanced(Raylib_cs.Mesh mesh, GameMaterial material, Color tint, Matrix4x4[] transforms, int start, int count)
    {
        var s = Prepare(material, tint, instanced: true, fragmentLights: null);
        // Pinning keeps the array from moving while native code reads it. The pointer carries no
        // length, so start + count must stay within the array.
        fixed (Matrix4x4* first = &transforms[start]) Raylib.DrawMeshInstanced(mesh, s.Material, first, count);
    }

    /// <summary>A merged static cell (world space), lit per fragment by <paramref name="lights"/> (at most <see cref="ShaderSources.MaxLights"/>).</summary>
    public void DrawCell(Raylib_cs.Mesh mesh, GameMaterial material, List<PointLight> lights)
    {
        // Padding makes the count land on one of the bucket sizes that Warm compiles, so a cell
        // gaining a lamp seldom needs a new shader.
        cellLights.Set(lights, lights.Count, pad: true);
        var s = Prepare(material, Color.White, instanced: false, fragmentLights: cellLights);
        Raylib.DrawMesh(mesh, s.Material, Matrix4x4.Identity);
    }

    public void DrawDepth(Raylib_cs.Mesh mesh, Matrix4x4 world) => Raylib.DrawMesh(mesh, depthMaterial, ViewMath.ToRaylib(world));

    /// <summary>
    /// Takes matrices already in Raylib form, unlike DrawDepth, which converts its world matrix
    /// itself.
    /// </summary>
    public void DrawDepthInstanced(Raylib_cs.Mesh mesh, Matrix4x4[] transforms, int start, int count)
    {
        fixed (Matrix4x4* first = &transforms[start]) Raylib.DrawMeshInstanced(mesh, depthInstancedMaterial, first, count);
    }

    /// <summary>
    /// Compiles every variant <paramref name="m"/> can be drawn with under this shadow setting: per-vertex lights
    /// plain and instanced, and for static cells each padded lamp count. Compiling mid-play costs a frame spike.
    /// </summary>
    public void Warm(GameMaterial m, bool shadows, bool cells)
    {
        // Must agree with the same test in Prepare: a name missing from Textures selects the
        // untextured variant. Textures added after warming would make draws ask for variants not
        // compiled here.
        bool textured = m.Texture is { } name && Textures.ContainsKey(name);
        // For an unlit material the calls in this method end in two programs, plain and instanced,
        // because normalising removes the shadow and light fields that tell the others apart.
        Compile(new LitVariant(false, textured, m.Unlit, shadows, true, 0));
        Compile(new LitVariant(true, textured, m.Unlit, shadows, true, 0));
        if (!cells) return;
        foreach (int n in ShaderSources.LightBuckets) Compile(new LitVariant(false, textured, m.Unlit, shadows, false, n));
    }

    public void Dispose()
    {
        foreach (var v in variants.Values) v.Dispose();
        variants.Clear();
        Raylib.UnloadShader(depthPlain);
        Raylib.UnloadShader(depthInstanced);
    }

    /// <summary>
    /// Null fragmentLights means per-vertex lighting from the frame's own lights; otherwise the
    /// padded count becomes part of the key. The returned shader's material is ready to draw with,
    /// but only until the next Prepare on the same variant.
    /// </summary>
    private LitShader Prepare(GameMaterial m, Color tint, bool instanced, LightSet? fragmentLights)
    {
        bool textured = m.Texture is { } name && Textures.ContainsKey(name);
        var key = new LitVariant(instanced, textured, m.Unlit, frame.Shadows is not null, fragmentLights is null,
            fragmentLights?.Count ?? 0).Normalized();
        var s = Compile(key);
        s.Prepare(m, tint, Textures, frame);
        // Cell lights differ from draw to draw, so they are sent each time and not once per frame.
        // An unlit key has had its lights removed and needs none.
        if (fragmentLights is not null && !key.Unlit) s.UploadLights(fragmentLights);
        return s;
    }

    private LitShader Compile(LitVariant v)
    {
        // Normalising before the lookup lets Warm's raw keys and Prepare's keys meet on one entry.
        // An unlit key with shadows and 4 fragment lights finds the same shader as one with
        // neither.
        v = v.Normalized();
        if (!variants.TryGetValue(v, out var s)) variants[v] = s = new LitShader(v);
        return s;
    }

    /// <summary>Light uniforms in the shader's layout.</summary>
    private sealed class LightSet
    {
        /// <summary>
        /// Light i occupies elements i * 3 to i * 3 + 2 here and in Color, and element i in Range.
        /// Entries from Count on are leftovers and must not be read.
        /// </summary>
        public readonly float[] Pos = new float[ShaderSources.MaxLights * 3];
        public readonly float[] Color = new float[ShaderSources.MaxLights * 3];
        public readonly float[] Range = new float[ShaderSources.MaxLights];
        public int Count;

        /// <summary><paramref name="pad"/>: round the count up to a compiled bucket with lights that add nothing.</summary>
        public void Set(IReadOnlyList<PointLight> lights, int count, bool pad)
        {
            // Lights past the limit are dropped from the end of the list, which is why
            // SceneRenderer sorts nearest first when there are too many.
            count = Math.Min(count, ShaderSources.MaxLights);
            for (int i = 0; i < count; i++)
            {
                var l = lights[i];
                var p = l.Transform.Position;
                // Intensity is folded into the colour, so the channels may exceed 1 and no
                // separate uniform is needed.
                var c = RayColor.Rgb(l.color) * l.intensity;
                Pos[i * 3] = p.X; Pos[i * 3 + 1] = p.Y; Pos[i * 3 + 2] = p.Z;
                Color[i * 3] = c.X; Color[i * 3 + 1] = c.Y; Color[i * 3 + 2] = c.Z;
                Range[i] = Math.Max(l.range, 0.01f);
            }

            Count = count;
            if (!pad) return;
            // Takes the first bucket that is large enough, so the buckets must ascend and none may
            // exceed MaxLights. Given a bucket of 4, three lights with no smaller fit gain one
            // black light and Count becomes 4. Padded slots keep old positions, which do not
            // matter at zero colour.
            foreach (int bucket in ShaderSources.LightBuckets)
            {
                if (bucket < count) continue;
                for (int i = count; i < bucket; i++)
                {
                    Color[i * 3] = Color[i * 3 + 1] = Color[i * 3 + 2] = 0f;
                    Range[i] = 1f;
                }

                Count = bucket;
                return;
            }
        }
    }

    /// <summary>Sun, sky, fog, lights and shadow settings of the frame being drawn.</summary>
    private sealed class FrameUniforms
    {
        public readonly LightSet Lights = new();
        /// <summary>
        /// Goes up with each Set; a LitShader compares it with its own copy to tell whether its
        /// uniforms are out of date.
        /// </summary>
        public int Stamp;
        public Vector3 Sun, SunColor, Ambient, FogColor, ViewPos;
        public Vector2 Fog;
        public ShadowMap? Shadows;

        public void Set(SceneEnvironment env, Vector3 viewPos, ShadowMap? shadows, IReadOnlyList<PointLight> lights)
        {
            Stamp++;
            // Normalising a zero vector would give NaN, so a missing direction becomes straight
            // down.
            Sun = Vector3.Normalize(env.SunDirection == Vector3.Zero ? -Vector3.UnitY : env.SunDirection);
            SunColor = RayColor.Rgb(env.SunColor) * env.SunIntensity;
            Ambient = RayColor.Rgb(env.AmbientColor);
            FogColor = RayColor.Rgb(env.FogColor);
            // A FogEnd of zero or less turns fog off by moving its start out to 1e9, far past the
            // scene, with the end still beyond the start.
            Fog = env.FogEnd > 0 ? new Vector2(env.FogStart, env.FogEnd) : new Vector2(1e9f, 2e9f);
            ViewPos = viewPos;
            Shadows = shadows;
            Lights.Set(lights, lights.Count, pad: false);
        }
    }

    private sealed class LitShader : IDisposable
    {
        private readonly Texture2D white;
        private readonly int emission, sunDir, sunColor, ambient, fogColor, fogRange, viewPos, shadowTexel, lightVP,
            lightCount, lightPos, lightColor, lightRange;

        private readonly bool vertexLights;
        private Shader shader;
        /// <summary>
        /// Negative channels match no ordinary emission, so the first Prepare uploads the real one.
        /// In the same way, stamp starts at -1, which no frame stamp equals.
        /// </summary>
        private Color lastEmission = new(-1, -1, -1);
        private int stamp = -1;

        public LitShader(LitVariant v)
        {
            vertexLights = v.VertexLights;
            shader = Raylib.LoadShaderFromMemory(ShaderSources.LitVertex(v), ShaderSources.LitFragment(v));
            if (v.Instanced) shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(shader, "instanceTransform");
            // DrawMesh binds each material map to the sampler in its matching slot, so this makes
            // the Occlusion texture set in Upload arrive as shadowMap.
            shader.Locs[(int)ShaderLocationIndex.MapOcclusion] = Raylib.GetShaderLocation(shader, "shadowMap");
            Material = Raylib.LoadMaterialDefault();
            Material.Shader = shader;
            // Raylib's default white texture, saved before Prepare replaces it, so that untextured
            // materials can put it back.
            white = Material.Maps[(int)MaterialMapIndex.Albedo].Texture;
            // A uniform that a variant does not have yields -1, and OpenGL ignores writes to that
            // location. Upload can thus set most values without checking the variant.
            emission = Raylib.GetShaderLocation(shader, "emission");
            sunDir = Raylib.GetShaderLocation(shader, "sunDir");
            sunColor = Raylib.GetShaderLocation(shader, "sunColor");
            ambient = Raylib.GetShaderLocation(shader, "ambient");
            fogColor = Raylib.GetShaderLocation(shader, "fogColor");
            fogRange = Raylib.GetShaderLocation(shader, "fogRange");
            viewPos = Raylib.GetShaderLocation(shader, "viewPos");
            shadowTexel = Raylib.GetShaderLocation(shader, "shadowTexel");
            lightVP = Raylib.GetShaderLocation(shader, "lightVP");
            lightCount = Raylib.GetShaderLocation(shader, "lightCount");
            lightPos = Raylib.GetShaderLocation(shader, "lightPos");
            lightColor = Raylib.GetShaderLocation(shader, "lightColor");
            lightRange = Raylib.GetShaderLocation(shader, "lightRange");
        }

        public RlMaterial Material;

        public void Prepare(GameMaterial m, Color tint, Dictionary<string, Texture2D> textures, FrameUniforms f)
        {
            // Uniforms stay in the program between draws, so one upload per frame and variant is
            // enough.
            if (stamp != f.Stamp) Upload(f);
            // Albedo is clamped to bytes, so a tint cannot push it past 1; emission is sent as
            // floats and can go higher.
            Material.Maps[(int)MaterialMapIndex.Albedo].Color = RayColor.From(m.Color * tint);
            Material.Maps[(int)MaterialMapIndex.Albedo].Texture =
                m.Texture is { } name && textures.TryGetValue(name, out var t) ? t : white;
            // Uniform uploads are cheap but not free on a software renderer: skip repeats.
            if (lastEmission != m.Emission)
            {
                lastEmission = m.Emission;
                Set(emission, RayColor.Rgb(m.Emission));
            }
        }

        public void UploadLights(LightSet l)
        {
            if (lightPos < 0 || l.Count == 0) return;
            Raylib.SetShaderValueV(shader, lightPos, l.Pos, ShaderUniformDataType.Vec3, l.Count);
            Raylib.SetShaderValueV(shader, lightColor, l.Color, ShaderUniformDataType.Vec3, l.Count);
            Raylib.SetShaderValueV(shader, lightRange, l.Range, ShaderUniformDataType.Float, l.Count);
        }

        public void Dispose() => Raylib.UnloadShader(shader);

        private void Upload(FrameUniforms f)
        {
            stamp = f.Stamp;
            Set(sunDir, f.Sun);
            Set(sunColor, f.SunColor);
            Set(ambient, f.Ambient);
            Set(fogColor, f.FogColor);
            Raylib.SetShaderValue(shader, fogRange, f.Fog, ShaderUniformDataType.Vec2);
            Set(viewPos, f.ViewPos);
            if (vertexLights)
            {
                // Sent even when zero, as UploadLights then returns early and the shader would
                // otherwise go on using an earlier frame's count.
                Raylib.SetShaderValue(shader, lightCount, f.Lights.Count, ShaderUniformDataType.Int);
                UploadLights(f.Lights);
            }

            if (f.Shadows is { } sm)
            {
                Raylib.SetShaderValueMatrix(shader, lightVP, sm.LightViewProjection);
                // The width of one texel in texture coordinates: 1/1024 for the 1024 map
                // SceneRenderer makes.
                Raylib.SetShaderValue(shader, shadowTexel, 1f / sm.Size, ShaderUniformDataType.Float);
                Material.Maps[(int)MaterialMapIndex.Occlusion].Texture = sm.DepthTexture;
            }
            else
            {
                // Drops the handle kept from an earlier frame, so DrawMesh has no old depth
                // texture to bind.
                Material.Maps[(int)MaterialMapIndex.Occlusion].Texture = default;
            }
        }

        private void Set(int loc, Vector3 v) => Raylib.SetShaderValue(shader, loc, v, ShaderUniformDataType.Vec3);
    }
}
