using System.Numerics;
using System.Runtime.CompilerServices;
using DeadlockDrive.Platform.Ui;
using Raylib_cs;

namespace DeadlockDrive.Desktop.Ui;

/// <summary>
/// Pictures of the still layers (<see cref="UiStaticLayer"/>): each is painted into a render texture the size of
/// its bounds on screen and drawn as one quad. A signature of everything that decides the layer's look (each
/// widget's place, size, turn, colour, clip, sprite, fill and text, and the window size) is taken every frame;
/// when it changes (a tween, a resize, a new picture shown) the layer is painted again. On a software renderer a
/// backdrop of ~190 blended shapes costs several screens of fill per frame; the quad costs one.
/// </summary>
internal sealed class StaticLayerCache : IDisposable
{
    private const int ForgetFrames = 120;
    private const int GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlOne = 1, GlFuncAdd = 0x8006;
    private readonly Dictionary<UiStaticLayer, Picture> pictures = new();
    private readonly List<UiStaticLayer> stale = new();
    private long frame;
    private bool failed;

    /// <summary>Layers painted so far (a benchmark figure: it should stay near the number of screens opened).</summary>
    public int Repaints { get; private set; }

    /// <summary>
    /// Draws items [<paramref name="start"/>, <paramref name="end"/>) of one layer from its picture, painting it first
    /// if it changed. False when no render texture can be had: the caller draws the items as they are.
    /// </summary>
    public bool Draw(UiStaticLayer layer, List<UiDrawItem> items, int start, int end, InterfaceRenderer ui)
    {
        if (failed) return false;
        int sw = Raylib.GetScreenWidth(), sh = Raylib.GetScreenHeight();
        var (x, y, w, h) = Bounds(items, start, end, sw, sh);
        if (w <= 0 || h <= 0) return true;
        int signature = Signature(items, start, end, sw, sh);
        if (!pictures.TryGetValue(layer, out var p)) pictures[layer] = p = new Picture();
        p.LastUsed = frame;
        if (p.Target.Id == 0 || p.Signature != signature || p.X != x || p.Y != y || p.Target.Texture.Width != w || p.Target.Texture.Height != h)
        {
            if (!Paint(p, x, y, w, h, items, start, end, ui)) return false;
            p.Signature = signature;
        }

        ui.ResetClip();
        // The picture holds colour already multiplied by its coverage.
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Raylib.DrawTexturePro(p.Target.Texture, new Rectangle(0, 0, w, -h), new Rectangle(x, y, w, h), Vector2.Zero, 0f, Color.White);
        Raylib.EndBlendMode();
        return true;
    }

    /// <summary>Unloads the pictures of layers not drawn for a while (screens closed, scenes left).</summary>
    public void EndFrame()
    {
        if (++frame % ForgetFrames != 0) return;
        stale.Clear();
        foreach (var (layer, p) in pictures)
        {
            if (frame - p.LastUsed > ForgetFrames) stale.Add(layer);
        }

        foreach (var layer in stale)
        {
            Raylib.UnloadRenderTexture(pictures[layer].Target);
            pictures.Remove(layer);
        }

        stale.Clear();
    }

    public void Dispose()
    {
        foreach (var p in pictures.Values) Raylib.UnloadRenderTexture(p.Target);
        pictures.Clear();
    }

    private bool Paint(Picture p, int x, int y, int w, int h, List<UiDrawItem> items, int start, int end, InterfaceRenderer ui)
    {
        if (p.Target.Id == 0 || p.Target.Texture.Width != w || p.Target.Texture.Height != h)
        {
            if (p.Target.Id != 0) Raylib.UnloadRenderTexture(p.Target);
            p.Target = Raylib.LoadRenderTexture(w, h);
            if (p.Target.Id == 0 || !Raylib.IsRenderTextureValid(p.Target))
            {
                DeadlockDrive.Platform.Diagnostics.Log.Warn("No render texture for the interface's still layers; drawing them shape by shape.");
                failed = true;
                return false;
            }
        }

        Repaints++;
        p.X = x;
        p.Y = y;
        ui.ResetClip();
        Raylib.BeginTextureMode(p.Target);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        // Colour blended as usual, coverage accumulated: the picture comes out premultiplied, so drawing it over
        // the scene gives what drawing the shapes there would have.
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        Rlgl.PushMatrix();
        Rlgl.Translatef(-x, -y, 0f);
        ui.ClipOffset = new Vector2(x, y);
        ui.DrawItems(start, end);
        ui.ResetClip();
        ui.ClipOffset = Vector2.Zero;
        Rlgl.PopMatrix();
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        return true;
    }

    /// <summary>Whole pixels covering the items' bounds, within their clips and the window.</summary>
    private static (int X, int Y, int W, int H) Bounds(List<UiDrawItem> items, int start, int end, int sw, int sh)
    {
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        for (int i = start; i < end; i++)
        {
            var b = items[i].Bounds;
            float bx0 = b.X, by0 = b.Y, bx1 = b.X + b.Width, by1 = b.Y + b.Height;
            if (items[i].HasClip)
            {
                var c = items[i].Clip;
                bx0 = MathF.Max(bx0, c.X);
                by0 = MathF.Max(by0, c.Y);
                bx1 = MathF.Min(bx1, c.X + c.Width);
                by1 = MathF.Min(by1, c.Y + c.Height);
            }

            if (bx1 <= bx0 || by1 <= by0) continue;
            x0 = MathF.Min(x0, bx0);
            y0 = MathF.Min(y0, by0);
            x1 = MathF.Max(x1, bx1);
            y1 = MathF.Max(y1, by1);
        }

        int ix0 = Math.Max(0, (int)MathF.Floor(Math.Max(x0, -1f))), iy0 = Math.Max(0, (int)MathF.Floor(Math.Max(y0, -1f)));
        int ix1 = Math.Min(sw, (int)MathF.Ceiling(Math.Min(x1, sw + 1f))), iy1 = Math.Min(sh, (int)MathF.Ceiling(Math.Min(y1, sh + 1f)));
        return (ix0, iy0, ix1 - ix0, iy1 - iy0);
    }

    private static int Signature(List<UiDrawItem> items, int start, int end, int sw, int sh)
    {
        var h = new HashCode();
        h.Add(sw);
        h.Add(sh);
        h.Add(end - start);
        for (int i = start; i < end; i++)
        {
            var it = items[i];
            h.Add(RuntimeHelpers.GetHashCode(it.Widget));
            h.Add(it.Position);
            h.Add(it.Size);
            h.Add(it.Origin);
            h.Add(it.Rotation);
            h.Add(it.Color);
            h.Add(it.HasClip);
            if (it.HasClip) h.Add(it.Clip);
            switch (it.Widget)
            {
                case UiSprite s:
                    h.Add(s.spriteName);
                    h.Add(s.atlas);
                    h.Add(s.fillAmount);
                    h.Add(s.fillMode);
                    h.Add(s.invert);
                    break;
                case UiLabel l:
                    h.Add(l.text);
                    h.Add(l.effectColor);
                    break;
                case UiTexture t:
                    h.Add(t.textureName);
                    h.Add(t.uvRect);
                    break;
            }
        }

        return h.ToHashCode();
    }

    private sealed class Picture
    {
        public RenderTexture2D Target;
        public int Signature;
        public int X, Y;
        public long LastUsed;
    }
}
