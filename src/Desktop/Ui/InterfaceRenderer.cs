using System.Numerics;
using DeadlockDrive.Desktop.Rendering;
using DeadlockDrive.Platform.Diagnostics;
using DeadlockDrive.Platform.Ui;
using DeadlockDrive.Platform.Ui.Painting;
using Raylib_cs;

namespace DeadlockDrive.Desktop.Ui;

/// <summary>
/// Draws the toolkit's draw list: sprites from the code-painted atlases (nine-slice, horizontal, vertical and
/// radial fills), labels in the right font with outline or shadow, and texture widgets, clipped where asked.
/// </summary>
internal sealed unsafe class InterfaceRenderer : IDisposable
{
    private const int RadialSegments = 48;

    /// <summary>Where a texture has no painter: a dark pane, so the gap shows without shouting.</summary>
    private static readonly Platform.Rendering.Color MissingTexture = Platform.Rendering.Color.Hex(0x0d1119, 0.94f);
    private readonly List<UiDrawItem> items = new();
    private readonly SpriteAtlases atlases;
    private readonly FontSet fonts;
    private readonly Dictionary<string, Texture2D> textures = new(StringComparer.Ordinal);
    private readonly HashSet<string> reportedMissing = new(StringComparer.Ordinal);
    private const int LayoutSweepFrames = 600;
    private readonly Dictionary<UiLabel, LabelLayout> layouts = new();
    private readonly List<UiLabel> staleLabels = new();
    private long layoutFrame;
    private readonly StaticLayerCache layers = new();
    private Texture2D plainReference;
    private UiRect? scissor;

    public InterfaceRenderer(string fontFolder)
    {
        atlases = new SpriteAtlases();
        fonts = new FontSet(fontFolder);
        foreach (var (name, w, h, paint) in TextureArt.All) textures[name] = Paint(w, h, paint);
    }

    /// <summary>Named textures, shared with the 3D materials.</summary>
    public IReadOnlyDictionary<string, Texture2D> Textures => textures;

    /// <summary>Benchmark reference: still layers are replaced by one full-screen textured quad, drawn every frame.</summary>
    public bool PlainLayers { get; set; }

    /// <summary>How many times a still layer was painted into its picture.</summary>
    public int LayerRepaints => layers.Repaints;

    public void Draw()
    {
        if (++layoutFrame % LayoutSweepFrames == 0) SweepLayouts();
        items.Clear();
        UiRoot.CollectAllDrawLists(items);
        bool plainDrawn = false;
        for (int i = 0; i < items.Count;)
        {
            if (items[i].Layer is { } layer)
            {
                int end = i + 1;
                while (end < items.Count && items[end].Layer == layer) end++;
                if (PlainLayers)
                {
                    if (!plainDrawn) DrawPlainReference();
                    plainDrawn = true;
                }
                else if (!layers.Draw(layer, items, i, end, this))
                {
                    DrawItems(i, end);
                }

                i = end;
                continue;
            }

            DrawItems(i, i + 1);
            i++;
        }

        SetClip(null);
        layers.EndFrame();
    }

    /// <summary>Draws items [<paramref name="start"/>, <paramref name="end"/>) as they are, shifted by <see cref="offset"/>.</summary>
    internal void DrawItems(int start, int end)
    {
        for (int i = start; i < end; i++)
        {
            var it = items[i];
            SetClip(it.HasClip ? it.Clip : null);
            switch (it.Widget)
            {
                case UiSprite s:
                    DrawSprite(it, s);
                    break;
                case UiLabel l:
                    DrawLabel(it, l);
                    break;
                case UiTexture t:
                    DrawTexture(it, t);
                    break;
            }
        }
    }

    /// <summary>Where the next clip rectangles land: the top-left of the picture being painted, else zero.</summary>
    internal Vector2 ClipOffset { get; set; }

    internal void ResetClip() => SetClip(null);

    private void DrawPlainReference()
    {
        SetClip(null);
        if (plainReference.Id == 0)
        {
            var image = Raylib.GenImageGradientLinear(256, 144, 0, new Color(40, 8, 12, 255), new Color(4, 3, 9, 255));
            plainReference = Raylib.LoadTextureFromImage(image);
            Raylib.UnloadImage(image);
        }

        var t = plainReference;
        Raylib.DrawTexturePro(t, new Rectangle(0, 0, t.Width, t.Height), new Rectangle(0, 0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight()),
            Vector2.Zero, 0f, Color.White);
    }

    public void Dispose()
    {
        layers.Dispose();
        if (plainReference.Id != 0) Raylib.UnloadTexture(plainReference);
        foreach (var t in textures.Values) Raylib.UnloadTexture(t);
        fonts.Dispose();
        atlases.Dispose();
    }

    private static Texture2D Paint(int w, int h, Action<SpriteCanvas> paint)
    {
        var canvas = new SpriteCanvas(w, h);
        paint(canvas);
        var image = Raylib.GenImageColor(w, h, new Color(0, 0, 0, 0));
        var px = (Color*)image.Data;
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++) px[y * w + x] = RayColor.From(canvas[x, y]);
        }

        var t = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(t, TextureFilter.Bilinear);
        return t;
    }

    private void SetClip(UiRect? clip)
    {
        if (clip == scissor) return;
        if (scissor is not null) Raylib.EndScissorMode();
        scissor = clip;
        if (clip is { } c)
            Raylib.BeginScissorMode((int)(c.X - ClipOffset.X), (int)(c.Y - ClipOffset.Y), (int)MathF.Ceiling(c.Width), (int)MathF.Ceiling(c.Height));
    }

    private void DrawSprite(in UiDrawItem it, UiSprite s)
    {
        if (!atlases.TryGet(s.atlas, s.spriteName, out var p))
        {
            if (s.spriteName.Length > 0 && reportedMissing.Add(s.atlas + "/" + s.spriteName))
                Log.Warn($"Sprite '{s.spriteName}' is not in atlas '{s.atlas}'.");
            return;
        }

        var tint = RayColor.From(it.Color);
        float fill = s.fillMode == UiFillMode.None ? 1f : s.ClampedFill;
        if (fill <= 0f) return;
        var dest = new Rectangle(it.Position.X, it.Position.Y, it.Size.X, it.Size.Y);
        var src = p.Source;
        var origin = it.Origin;
        if (fill < 1f && s.fillMode == UiFillMode.Radial360)
        {
            DrawRadial(it, p, fill, s.invert, tint);
            return;
        }

        if (fill < 1f)
        {
            // Crop from the fixed edge: work in the unrotated rectangle, so the pivot stays where it was.
            var topLeft = it.Position - it.Origin;
            if (s.fillMode == UiFillMode.Horizontal)
            {
                float w = it.Size.X * fill;
                float x = s.invert ? topLeft.X + it.Size.X - w : topLeft.X;
                dest = new Rectangle(x, topLeft.Y, w, it.Size.Y);
                if (p.Border.IsEmpty) src = new Rectangle(s.invert ? src.X + src.Width * (1 - fill) : src.X, src.Y, src.Width * fill, src.Height);
            }
            else
            {
                float h = it.Size.Y * fill;
                float y = s.invert ? topLeft.Y : topLeft.Y + it.Size.Y - h;
                dest = new Rectangle(topLeft.X, y, it.Size.X, h);
                if (p.Border.IsEmpty) src = new Rectangle(src.X, s.invert ? src.Y : src.Y + src.Height * (1 - fill), src.Width, src.Height * fill);
            }

            origin = Vector2.Zero;
        }

        if (p.Border.IsEmpty)
        {
            Raylib.DrawTexturePro(p.Texture, src, dest, origin, it.Rotation, tint);
            return;
        }

        // Nine-slice: the borders keep their size in virtual pixels, scaled like everything else, but never
        // more than half the drawn size.
        float k = MathF.Min(it.Scale, MathF.Min(dest.Width / Math.Max(p.Border.Left + p.Border.Right, 1f), dest.Height / Math.Max(p.Border.Top + p.Border.Bottom, 1f)));
        float inv = 1f / Math.Max(k, 1e-4f);
        var info = new NPatchInfo
        {
            Source = new Rectangle(src.X, src.Y, src.Width, src.Height),
            Left = (int)p.Border.Left,
            Top = (int)p.Border.Top,
            Right = (int)p.Border.Right,
            Bottom = (int)p.Border.Bottom,
            Layout = NPatchLayout.NinePatch,
        };
        // Raylib draws nine-slice borders at source size: draw at 1/k size and scale the matrix by k.
        Rlgl.PushMatrix();
        Rlgl.Translatef(dest.X, dest.Y, 0);
        Rlgl.Scalef(k, k, 1);
        Raylib.DrawTextureNPatch(p.Texture, info, new Rectangle(0, 0, dest.Width * inv, dest.Height * inv), origin * inv, it.Rotation, tint);
        Rlgl.PopMatrix();
    }

    /// <summary>A clockwise sweep from twelve o'clock, as a textured fan.</summary>
    private static void DrawRadial(in UiDrawItem it, PackedSprite p, float fill, bool invert, Color tint)
    {
        var topLeft = it.Position - it.Origin;
        var half = it.Size / 2;
        var centre = topLeft + half;
        float tw = p.Texture.Width, th = p.Texture.Height;
        var uvCentre = new Vector2((p.Source.X + p.Source.Width / 2) / tw, (p.Source.Y + p.Source.Height / 2) / th);
        var uvHalf = new Vector2(p.Source.Width / 2 / tw, p.Source.Height / 2 / th);
        int segments = Math.Max(1, (int)MathF.Ceiling(RadialSegments * fill));
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        // After Begin: a change of draw mode resets the batch's texture.
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.SetTexture(p.Texture.Id);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        for (int i = 0; i < segments; i++)
        {
            float a0 = MathF.Tau * fill * i / segments, a1 = MathF.Tau * fill * (i + 1) / segments;
            Vertex(centre, uvCentre);
            Vertex(Edge(a0), UvEdge(a0));
            Vertex(Edge(a1), UvEdge(a1));
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();

        // A point on the rectangle's rim (not a circle: square sprites fill to their corners).
        Vector2 Dir(float a)
        {
            var d = new Vector2(MathF.Sin(a) * (invert ? -1 : 1), -MathF.Cos(a));
            float m = MathF.Max(MathF.Abs(d.X), MathF.Abs(d.Y));
            return d / m;
        }

        Vector2 Edge(float a) => centre + Dir(a) * half;
        Vector2 UvEdge(float a) => uvCentre + Dir(a) * uvHalf;

        static void Vertex(Vector2 v, Vector2 uv)
        {
            Rlgl.TexCoord2f(uv.X, uv.Y);
            Rlgl.Vertex2f(v.X, v.Y);
        }
    }

    private void DrawLabel(in UiDrawItem it, UiLabel l)
    {
        if (string.IsNullOrEmpty(l.text)) return;
        float size = MathF.Max(l.fontSize * it.Scale * fonts.ScaleFor(l.text), 4f);
        float spacing = size / 40f;
        float lineHeight = size * 1.18f;
        var layout = LayoutOf(l, size, spacing, l.maxWidth > 0 ? l.maxWidth * it.Scale : 0f);
        var font = layout.Font;

        var topLeft = it.Position - it.Origin;
        float hx = l.alignment switch { UiTextAlignment.Left => 0f, UiTextAlignment.Right => 1f, _ => 0.5f };
        float vy = l.verticalAlignment switch { UiVerticalAlignment.Top => 0f, UiVerticalAlignment.Bottom => 1f, _ => 0.5f };
        float blockHeight = layout.Lines.Count * lineHeight;
        float y = topLeft.Y + (it.Size.Y - blockHeight) * vy;
        var color = RayColor.From(it.Color);
        var effect = RayColor.From(l.effectColor, it.Color.A);
        float o = MathF.Max(1f, size / 18f);
        for (int li = 0; li < layout.Lines.Count; li++)
        {
            string line = layout.Lines[li];
            var pos = new Vector2(MathF.Round(topLeft.X + (it.Size.X - layout.Widths[li] * size) * hx), MathF.Round(y));
            if (l.outline)
            {
                for (int i = 0; i < 8; i++)
                {
                    float a = i * MathF.PI / 4f;
                    Raylib.DrawTextEx(font, line, pos + new Vector2(MathF.Cos(a), MathF.Sin(a)) * o, size, spacing, effect);
                }
            }
            else if (l.shadow)
            {
                Raylib.DrawTextEx(font, line, pos + new Vector2(o, o * 1.2f), size, spacing, effect);
            }

            Raylib.DrawTextEx(font, line, pos, size, spacing, color);
            y += lineHeight;
        }
    }

    /// <summary>
    /// The label's lines and their widths per pixel of font size, wrapped again only when its text or its wrap width
    /// (in font sizes) changes: with the spacing a fixed fraction of the size, widths grow in proportion to it, so
    /// a pulsing or resized label keeps its layout. Wrapping every label every frame cost a delegate and a split each.
    /// </summary>
    private LabelLayout LayoutOf(UiLabel l, float size, float spacing, float maxWidth)
    {
        if (!layouts.TryGetValue(l, out var layout)) layouts[l] = layout = new LabelLayout();
        layout.LastUsed = layoutFrame;
        float wrap = maxWidth / size;
        // Labels fed every frame get an equal new string each time: compare the text, not the reference.
        if (string.Equals(layout.Text, l.text, StringComparison.Ordinal) && MathF.Abs(layout.Wrap - wrap) <= wrap * 1e-4f) return layout;

        Relayout(layout, l.text, wrap, size, spacing, maxWidth);
        return layout;
    }

    // Apart from the cache test: the measuring closure captures these parameters, and a captured parameter puts
    // the closure's allocation at the start of the method that owns it.
    private void Relayout(LabelLayout layout, string text, float wrap, float size, float spacing, float maxWidth)
    {
        var font = fonts.For(text);
        layout.Text = text;
        layout.Wrap = wrap;
        layout.Font = font;
        TextLayout.Wrap(text, maxWidth, s => Raylib.MeasureTextEx(font, s, size, spacing).X, layout.Lines);
        layout.Widths.Clear();
        foreach (var line in layout.Lines) layout.Widths.Add(Raylib.MeasureTextEx(font, line, size, spacing).X / size);
    }

    /// <summary>Forgets the layouts of labels not drawn for a while (closed screens, destroyed scenes).</summary>
    private void SweepLayouts()
    {
        staleLabels.Clear();
        foreach (var (label, layout) in layouts)
        {
            if (layoutFrame - layout.LastUsed > LayoutSweepFrames) staleLabels.Add(label);
        }

        foreach (var label in staleLabels) layouts.Remove(label);
        staleLabels.Clear();
    }

    private sealed class LabelLayout
    {
        public readonly List<string> Lines = new();
        public readonly List<float> Widths = new();
        public string? Text;
        public float Wrap;
        public Font Font;
        public long LastUsed;
    }

    private void DrawTexture(in UiDrawItem it, UiTexture t)
    {
        var dest = new Rectangle(it.Position.X, it.Position.Y, it.Size.X, it.Size.Y);
        if (!textures.TryGetValue(t.textureName, out var tex) && TextureArt.TryGet(t.textureName, out var recipe))
            textures[t.textureName] = tex = Paint(recipe.Width, recipe.Height, recipe.Paint);
        if (tex.Id == 0)
        {
            if (reportedMissing.Add("texture/" + t.textureName)) Log.Warn($"Texture '{t.textureName}' is not painted by any recipe.");
            Raylib.DrawRectanglePro(dest, it.Origin, it.Rotation, RayColor.From(MissingTexture, it.Color.A));
            return;
        }

        var uv = t.uvRect;
        // uvRect is y-up (0 at the bottom); textures are stored top row first.
        var src = new Rectangle(uv.X * tex.Width, (1f - uv.Y - uv.Height) * tex.Height, uv.Width * tex.Width, uv.Height * tex.Height);
        Raylib.DrawTexturePro(tex, src, dest, it.Origin, it.Rotation, RayColor.From(it.Color));
    }
}
