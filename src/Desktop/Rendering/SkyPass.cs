using Raylib_cs;
using DeadlockDrive.Platform.Rendering;

namespace DeadlockDrive.Desktop.Rendering;

/// <summary>
/// The sky gradient, drawn after the opaque scene at the far plane: the depth test leaves only the pixels
/// nothing covers, and its shader reads no texture, so on a software GL it costs a fraction of a full-screen
/// textured rectangle drawn first.
/// </summary>
internal sealed class SkyPass : IDisposable
{
    /// <summary>The horizon line, as a share of the screen height from the top.</summary>
    public const float Horizon = 0.6f;

    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec4 vertexColor;
        out vec4 fragColor;
        void main() { fragColor = vertexColor; gl_Position = vec4(vertexPosition.xy, 1.0, 1.0); }
        """;

    private const string Fragment = """
        #version 330
        in vec4 fragColor;
        out vec4 finalColor;
        void main() { finalColor = fragColor; }
        """;

    private readonly Shader shader = Raylib.LoadShaderFromMemory(Vertex, Fragment);

    /// <summary>Draws over every pixel still at the far plane (call inside the 3D pass, depth test on).</summary>
    public void Draw(SceneEnvironment env)
    {
        var sky = RayColor.From(env.SkyColor);
        var horizon = RayColor.From(env.HorizonColor);
        float y = 1f - 2f * Horizon;
        Rlgl.DrawRenderBatchActive();
        Raylib.BeginShaderMode(shader);
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        Rlgl.Begin(DrawMode.Quads);
        Quad(1f, sky, y, horizon);
        Quad(y, horizon, -1f, horizon);
        Rlgl.End();
        Raylib.EndShaderMode();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    /// <summary>A full-width band from <paramref name="top"/> to <paramref name="bottom"/> in clip space.</summary>
    private static void Quad(float top, Raylib_cs.Color topColor, float bottom, Raylib_cs.Color bottomColor)
    {
        Rlgl.Color4ub(topColor.R, topColor.G, topColor.B, topColor.A);
        Rlgl.Vertex3f(-1f, top, 0f);
        Rlgl.Color4ub(bottomColor.R, bottomColor.G, bottomColor.B, bottomColor.A);
        Rlgl.Vertex3f(-1f, bottom, 0f);
        Rlgl.Vertex3f(1f, bottom, 0f);
        Rlgl.Color4ub(topColor.R, topColor.G, topColor.B, topColor.A);
        Rlgl.Vertex3f(1f, top, 0f);
    }
}
