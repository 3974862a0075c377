using System.Numerics;
using DeadlockDrive.Platform.Rendering;

namespace DeadlockDrive.Platform.Ui.Painting;

/// <summary>
/// A small RGBA picture that sprite painters draw into with anti-aliased vector shapes. Shapes are signed
/// distance functions (negative inside, in pixels); coverage comes from the distance, so every edge is smooth.
/// Coordinates: pixels, origin top left, y down.
/// </summary>
public sealed class SpriteCanvas
{
    private readonly Vector4[] pixels;

    public SpriteCanvas(int width, int height)
    {
        Width = width;
        Height = height;
        pixels = new Vector4[width * height];
    }

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    public Vector2 Centre => new(Width / 2f, Height / 2f);

    public Color this[int x, int y]
    {
        get
        {
            var p = pixels[y * Width + x];
            return new Color(p.X, p.Y, p.Z, p.W);
        }
    }

    /// <summary>Fills a shape with a colour that may vary over the picture (gradients).</summary>
    public void Fill(Func<Vector2, float> shape, Func<Vector2, Color> paint)
    {
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                float cover = Math.Clamp(0.5f - shape(p), 0f, 1f);
                if (cover <= 0f) continue;
                Blend(x, y, paint(p), cover);
            }
        }
    }

    public void Fill(Func<Vector2, float> shape, Color color) => Fill(shape, _ => color);

    /// <summary>Draws the outline of a shape, <paramref name="width"/> pixels wide, centred on its edge.</summary>
    public void Stroke(Func<Vector2, float> shape, float width, Color color) =>
        Fill(p => MathF.Abs(shape(p)) - width / 2f, color);

    /// <summary>Top-to-bottom gradient over the canvas height.</summary>
    public Func<Vector2, Color> Vertical(Color top, Color bottom) => p => Color.Lerp(top, bottom, p.Y / Height);

    /// <summary>Centre-to-rim gradient.</summary>
    public static Func<Vector2, Color> Radial(Vector2 centre, float radius, Color inner, Color outer) =>
        p => Color.Lerp(inner, outer, Vector2.Distance(p, centre) / radius);

    public float[] ToRgba()
    {
        var data = new float[pixels.Length * 4];
        for (int i = 0; i < pixels.Length; i++)
        {
            data[i * 4] = pixels[i].X;
            data[i * 4 + 1] = pixels[i].Y;
            data[i * 4 + 2] = pixels[i].Z;
            data[i * 4 + 3] = pixels[i].W;
        }

        return data;
    }

    private void Blend(int x, int y, Color c, float cover)
    {
        ref var d = ref pixels[y * Width + x];
        float a = Math.Clamp(c.A, 0f, 1f) * cover;
        float outA = a + d.W * (1f - a);
        if (outA <= 0f) return;
        float k = d.W * (1f - a);
        d = new Vector4((c.R * a + d.X * k) / outA, (c.G * a + d.Y * k) / outA, (c.B * a + d.Z * k) / outA, outA);
    }
}
