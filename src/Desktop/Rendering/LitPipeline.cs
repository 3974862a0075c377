using System.Numerics;
using DeadlockDrive.Platform.Rendering;
using Raylib_cs;
using Color = DeadlockDrive.Platform.Rendering.Color;
using GameMaterial = DeadlockDrive.Platform.Rendering.Material;
using RlMaterial = Raylib_cs.Material;

namespace DeadlockDrive.Desktop.Rendering;

/// <summary>
/// The lit shader pair (per-object and instanced) with its uniforms, and the depth-only pair for the sun's
/// shadow map. One Raylib material per shader; colour, emission and texture are set per draw.
/// </summary>
internal sealed unsafe class LitPipeline : IDisposable
{
    private readonly LitShader plain;
    private readonly LitShader instanced;
    private readonly Shader depthPlain;
    private readonly Shader depthInstanced;
    private RlMaterial depthMaterial;
    private RlMaterial depthInstancedMaterial;
    private readonly float[] lightPos = new float[ShaderSources.MaxLights * 3];
    private readonly float[] lightColor = new float[ShaderSources.MaxLights * 3];
    private readonly float[] lightRange = new float[ShaderSources.MaxLights];

    public LitPipeline()
    {
        plain = new LitShader(ShaderSources.LitVertex, instancedShader: false);
        instanced = new LitShader(ShaderSources.LitInstancedVertex, instancedShader: true);
        depthPlain = Raylib.LoadShaderFromMemory(ShaderSources.DepthVertex, ShaderSources.DepthFragment);
        depthInstanced = Raylib.LoadShaderFromMemory(ShaderSources.DepthInstancedVertex, ShaderSources.DepthFragment);
        depthInstanced.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(depthInstanced, "instanceTransform");
        depthMaterial = Raylib.LoadMaterialDefault();
        depthMaterial.Shader = depthPlain;
        depthInstancedMaterial = Raylib.LoadMaterialDefault();
        depthInstancedMaterial.Shader = depthInstanced;
    }

    /// <summary>Named textures materials may ask for (drawn in code at start-up).</summary>
    public Dictionary<string, Texture2D> Textures { get; } = new(StringComparer.Ordinal);

    public void SetFrame(SceneEnvironment env, Vector3 viewPos, ShadowMap? shadows, IReadOnlyList<PointLight> lights)
    {
        var sun = Vector3.Normalize(env.SunDirection == Vector3.Zero ? -Vector3.UnitY : env.SunDirection);
        var sunColor = RayColor.Rgb(env.SunColor) * env.SunIntensity;
        var fog = env.FogEnd > 0 ? new Vector2(env.FogStart, env.FogEnd) : new Vector2(1e9f, 2e9f);
        int count = Math.Min(lights.Count, ShaderSources.MaxLights);
        for (int i = 0; i < count; i++)
        {
            var l = lights[i];
            var p = l.Transform.Position;
            var c = RayColor.Rgb(l.color) * l.intensity;
            lightPos[i * 3] = p.X; lightPos[i * 3 + 1] = p.Y; lightPos[i * 3 + 2] = p.Z;
            lightColor[i * 3] = c.X; lightColor[i * 3 + 1] = c.Y; lightColor[i * 3 + 2] = c.Z;
            lightRange[i] = Math.Max(l.range, 0.01f);
        }

        foreach (var s in (ReadOnlySpan<LitShader>)[plain, instanced])
        {
            s.Set(s.SunDir, sun);
            s.Set(s.SunColor, sunColor);
            s.Set(s.Ambient, RayColor.Rgb(env.AmbientColor));
            s.Set(s.FogColor, RayColor.Rgb(env.FogColor));
            Raylib.SetShaderValue(s.Shader, s.FogRange, fog, ShaderUniformDataType.Vec2);
            s.Set(s.ViewPos, viewPos);
            Raylib.SetShaderValue(s.Shader, s.LightCount, count, ShaderUniformDataType.Int);
            if (count > 0)
            {
                Raylib.SetShaderValueV(s.Shader, s.LightPos, lightPos, ShaderUniformDataType.Vec3, count);
                Raylib.SetShaderValueV(s.Shader, s.LightColor, lightColor, ShaderUniformDataType.Vec3, count);
                Raylib.SetShaderValueV(s.Shader, s.LightRange, lightRange, ShaderUniformDataType.Float, count);
            }

            bool on = shadows is not null && env.Shadows;
            Raylib.SetShaderValue(s.Shader, s.ShadowsOn, on ? 1 : 0, ShaderUniformDataType.Int);
            if (on)
            {
                Raylib.SetShaderValueMatrix(s.Shader, s.LightVP, shadows!.LightViewProjection);
                Raylib.SetShaderValue(s.Shader, s.ShadowTexel, 1f / shadows.Size, ShaderUniformDataType.Float);
                s.Material.Maps[(int)MaterialMapIndex.Occlusion].Texture = shadows.DepthTexture;
            }
            else
            {
                s.Material.Maps[(int)MaterialMapIndex.Occlusion].Texture = default;
            }
        }
    }

    public void Draw(Raylib_cs.Mesh mesh, GameMaterial material, Color tint, Matrix4x4 world)
    {
        plain.Prepare(material, tint, Textures);
        Raylib.DrawMesh(mesh, plain.Material, ViewMath.ToRaylib(world));
    }

    /// <summary>Draws <paramref name="count"/> copies; <paramref name="transforms"/> are already in Raylib form.</summary>
    public void DrawInstanced(Raylib_cs.Mesh mesh, GameMaterial material, Color tint, Matrix4x4[] transforms, int count)
    {
        instanced.Prepare(material, tint, Textures);
        Raylib.DrawMeshInstanced(mesh, instanced.Material, transforms, count);
    }

    public void DrawDepth(Raylib_cs.Mesh mesh, Matrix4x4 world) => Raylib.DrawMesh(mesh, depthMaterial, ViewMath.ToRaylib(world));

    public void DrawDepthInstanced(Raylib_cs.Mesh mesh, Matrix4x4[] transforms, int count) =>
        Raylib.DrawMeshInstanced(mesh, depthInstancedMaterial, transforms, count);

    public void Dispose()
    {
        plain.Dispose();
        instanced.Dispose();
        Raylib.UnloadShader(depthPlain);
        Raylib.UnloadShader(depthInstanced);
    }

    private sealed class LitShader : IDisposable
    {
        private readonly Texture2D white;
        private Color lastEmission = new(-1, -1, -1);

        public LitShader(string vertex, bool instancedShader)
        {
            Shader = Raylib.LoadShaderFromMemory(vertex, ShaderSources.LitFragment);
            if (instancedShader) Shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(Shader, "instanceTransform");
            Shader.Locs[(int)ShaderLocationIndex.MapOcclusion] = Raylib.GetShaderLocation(Shader, "shadowMap");
            Material = Raylib.LoadMaterialDefault();
            Material.Shader = Shader;
            white = Material.Maps[(int)MaterialMapIndex.Albedo].Texture;
            Emission = Raylib.GetShaderLocation(Shader, "emission");
            Unlit = Raylib.GetShaderLocation(Shader, "unlit");
            SunDir = Raylib.GetShaderLocation(Shader, "sunDir");
            SunColor = Raylib.GetShaderLocation(Shader, "sunColor");
            Ambient = Raylib.GetShaderLocation(Shader, "ambient");
            FogColor = Raylib.GetShaderLocation(Shader, "fogColor");
            FogRange = Raylib.GetShaderLocation(Shader, "fogRange");
            ViewPos = Raylib.GetShaderLocation(Shader, "viewPos");
            ShadowsOn = Raylib.GetShaderLocation(Shader, "shadowsOn");
            ShadowTexel = Raylib.GetShaderLocation(Shader, "shadowTexel");
            LightVP = Raylib.GetShaderLocation(Shader, "lightVP");
            LightCount = Raylib.GetShaderLocation(Shader, "lightCount");
            LightPos = Raylib.GetShaderLocation(Shader, "lightPos");
            LightColor = Raylib.GetShaderLocation(Shader, "lightColor");
            LightRange = Raylib.GetShaderLocation(Shader, "lightRange");
        }

        public Shader Shader;
        public RlMaterial Material;
        public int Emission, Unlit, SunDir, SunColor, Ambient, FogColor, FogRange, ViewPos, ShadowsOn, ShadowTexel, LightVP,
            LightCount, LightPos, LightColor, LightRange;

        private int lastUnlit = -1;

        public void Set(int loc, Vector3 v) => Raylib.SetShaderValue(Shader, loc, v, ShaderUniformDataType.Vec3);

        public void Prepare(GameMaterial m, Color tint, Dictionary<string, Texture2D> textures)
        {
            Material.Maps[(int)MaterialMapIndex.Albedo].Color = RayColor.From(m.Color * tint);
            Material.Maps[(int)MaterialMapIndex.Albedo].Texture =
                m.Texture is { } name && textures.TryGetValue(name, out var t) ? t : white;
            // Uniform uploads are cheap but not free on a software renderer: skip repeats.
            if (lastEmission != m.Emission)
            {
                lastEmission = m.Emission;
                Set(Emission, RayColor.Rgb(m.Emission));
            }

            int unlit = m.Unlit ? 1 : 0;
            if (unlit != lastUnlit)
            {
                lastUnlit = unlit;
                Raylib.SetShaderValue(Shader, Unlit, unlit, ShaderUniformDataType.Int);
            }
        }

        public void Dispose() => Raylib.UnloadShader(Shader);
    }
}
