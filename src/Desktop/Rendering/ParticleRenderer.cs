/*
 * Draws particles as textured quads built on the CPU from the camera's right and up axes. The
 * constructor paints the shared dot texture once; Draw then gathers the scene's emitters and sends
 * four corners per particle through Raylib's immediate-mode batch. It expects the 3D matrices to
 * be set already, and puts culling and depth writes back on before returning.
 */
using System.Numerics;
using DeadlockDrive.Platform.Effects;
using DeadlockDrive.Platform.Scene;
using Raylib_cs;

namespace DeadlockDrive.Desktop.Rendering;

/// <summary>Live particles of every emitter as soft camera-facing quads, blended, without writing depth.</summary>
internal sealed class ParticleRenderer : IDisposable
{
    private readonly List<ParticleEmitter> emitters = new();
    private readonly Texture2D glow;

    public ParticleRenderer()
    {
        // A round soft dot: bright core fading to the rim.
        const int size = 32;
        // White even where fully transparent, so bilinear filtering blends only alpha and leaves
        // no dark rim.
        var img = Raylib.GenImageColor(size, size, new Raylib_cs.Color(255, 255, 255, 0));
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                // Pixel centres mapped to -1..1: x = 0 gives about -0.97, x = 15 gives -0.03 and x
                // = 16 gives 0.03. Corners lie further than 1 from the middle and clamp to zero
                // alpha.
                float dx = (x + 0.5f) / size * 2f - 1f, dy = (y + 0.5f) / size * 2f - 1f;
                float a = Math.Clamp(1f - MathF.Sqrt(dx * dx + dy * dy), 0f, 1f);
                Raylib.ImageDrawPixel(ref img, x, y, new Raylib_cs.Color(255, 255, 255, (int)(MathF.Pow(a, 1.3f) * 255)));
            }
        }

        glow = Raylib.LoadTextureFromImage(img);
        Raylib.UnloadImage(img);
        Raylib.SetTextureFilter(glow, TextureFilter.Bilinear);
    }

    public void Draw(Scene scene, Quaternion cameraRotation)
    {
        emitters.Clear();
        scene.CollectAll(emitters);
        var right = Vector3.Transform(Vector3.UnitX, cameraRotation);
        var up = Vector3.Transform(Vector3.UnitY, cameraRotation);
        // Batched vertices are drawn with the state in force at flush time, so earlier work must
        // go out before culling and depth writes change.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        Rlgl.SetTexture(glow.Id);
        Rlgl.Begin(DrawMode.Quads);
        foreach (var e in emitters)
        {
            // A disabled emitter is still drawn while it has live particles.
            if (!e.IsActiveAndEnabled && e.ParticleCount == 0) continue;
            foreach (ref readonly var p in e.Particles)
            {
                var c = RayColor.From(p.Color);
                var r = right * (p.Size * 0.5f);
                var u = up * (p.Size * 0.5f);
                Rlgl.Color4ub(c.R, c.G, c.B, c.A);
                Corner(p.Position - r - u, 0, 1);
                Corner(p.Position + r - u, 1, 1);
                Corner(p.Position + r + u, 1, 0);
                Corner(p.Position - r + u, 0, 0);
            }
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
        // Flushes the quads while depth writes are still off; restoring the state first would let
        // them hide one another.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
    }

    public void Dispose() => Raylib.UnloadTexture(glow);

    private static void Corner(Vector3 p, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }
}
