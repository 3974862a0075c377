using System.Numerics;
using Raylib_cs;

namespace DeadlockDrive.Desktop.Rendering;

/// <summary>
/// The 3D scene drawn at a fraction of the window and scaled up to fill it; the interface is drawn afterwards at
/// full resolution. On a software renderer the fragments are most of a frame: 70 % of the width and height is
/// about half of them.
/// </summary>
internal sealed class ScaledSceneTarget : IDisposable
{
    private RenderTexture2D target;
    private bool failed;

    /// <summary>The picture to draw the scene into at <paramref name="percent"/> of the window, or null to draw straight to the screen.</summary>
    public RenderTexture2D? For(int width, int height, int percent)
    {
        if (percent >= 100 || failed) return null;
        int w = Math.Max(1, width * percent / 100), h = Math.Max(1, height * percent / 100);
        if (target.Id != 0 && target.Texture.Width == w && target.Texture.Height == h) return target;
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        target = Raylib.LoadRenderTexture(w, h);
        if (target.Id == 0 || !Raylib.IsRenderTextureValid(target))
        {
            DeadlockDrive.Platform.Diagnostics.Log.Warn("No render texture for a scaled scene; drawing at full resolution.");
            failed = true;
            target = default;
            return null;
        }

        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        return target;
    }

    /// <summary>Scales the last picture up over the whole window, replacing what is there (its alpha is not coverage).</summary>
    public void Present(int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        var t = target.Texture;
        Raylib.DrawTexturePro(t, new Rectangle(0, 0, t.Width, -t.Height), new Rectangle(0, 0, width, height), Vector2.Zero, 0f, Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    public void Dispose()
    {
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        target = default;
    }
}
