using System.Numerics;
using Raylib_cs;

namespace DeadlockDrive.Desktop.Rendering;

/// <summary>
/// The sun's depth map: a square depth texture rendered from an orthographic camera that follows the view,
/// covering <see cref="Extent"/> metres around the point the camera looks at.
/// </summary>
internal sealed class ShadowMap : IDisposable
{
    private RenderTexture2D target;

    public ShadowMap(int size, float extent)
    {
        Size = size;
        Extent = extent;
        target = new RenderTexture2D { Id = Rlgl.LoadFramebuffer() };
        target.Texture.Width = size;
        target.Texture.Height = size;
        Rlgl.EnableFramebuffer(target.Id);
        target.Depth = new Texture2D
        {
            Id = Rlgl.LoadTextureDepth(size, size, false),
            Width = size,
            Height = size,
            Format = (PixelFormat)19,
            Mipmaps = 1,
        };
        Rlgl.FramebufferAttach(target.Id, target.Depth.Id, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        Ok = Rlgl.FramebufferComplete(target.Id);
        Rlgl.DisableFramebuffer();
    }

    public bool Ok { get; }

    public int Size { get; }

    public float Extent { get; }

    public Texture2D DepthTexture => target.Depth;

    /// <summary>Light view × projection in Raylib form, for the lit shader's lookup.</summary>
    public Matrix4x4 LightViewProjection { get; private set; }

    /// <summary>Starts the depth pass; returns the view and projection (System.Numerics form) to draw with.</summary>
    public (Matrix4x4 View, Matrix4x4 Projection) Begin(Vector3 focus, Vector3 sunDirection)
    {
        var dir = Vector3.Normalize(sunDirection);
        // Snap the focus to whole texels so the shadow edges do not crawl as the camera moves.
        float texel = Extent / Size;
        focus = new Vector3(MathF.Round(focus.X / texel) * texel, MathF.Round(focus.Y / texel) * texel, MathF.Round(focus.Z / texel) * texel);
        var eye = focus - dir * Extent;
        var view = ViewMath.LookAlong(eye, dir);
        var proj = ViewMath.Ortho(Extent, Extent, 0.5f, Extent * 2.5f);
        LightViewProjection = ViewMath.ToRaylib(view * proj);
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(Raylib_cs.Color.White);
        return (view, proj);
    }

    public static void End() => Raylib.EndTextureMode();

    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(target.Id);
        Rlgl.UnloadTexture(target.Depth.Id);
    }
}
