using DeadlockDrive.Platform.Rendering;

namespace DeadlockDrive.Game.Art.Palette;

/// <summary>
/// The few materials the city is drawn with, made once and shared so the renderer can merge static
/// geometry and instance repeated props. Vertex colours carry the detail; the material only says
/// whether a surface is lit by the world or glows on its own.
/// </summary>
public static class Materials
{
    private static readonly Dictionary<Color, Material> glows = new();

    /// <summary>Ordinary lit surfaces coloured by their vertices.</summary>
    public static readonly Material Painted = new("Painted", Color.White);

    /// <summary>
    /// The dirt under the streets, seen only through seams and from high over the boundary: unlit, its night
    /// colour baked into the vertices, so the plane under everything costs no lamp light per pixel.
    /// </summary>
    public static readonly Material Ground = new("Ground", Color.White) { Unlit = true };

    /// <summary>Lit windows: warm light leaking out of the towers.</summary>
    public static readonly Material Windows = new("Windows", Color.White) { Emission = new Color(0.32f, 0.27f, 0.2f) };

    /// <summary>Lit glass of the laboratories: the cold white of tube lights and screens behind the panes.</summary>
    public static readonly Material ColdWindows = new("ColdWindows", Color.White) { Emission = new Color(0.22f, 0.28f, 0.32f) };

    /// <summary>Glass lit from behind, a cool green: the park's glasshouse.</summary>
    public static readonly Material GlassLit = new("GlassLit", Color.White) { Emission = new Color(0.2f, 0.32f, 0.24f) };

    public static readonly Material HeadlightGlow = Glow(NightPalette.Headlight);

    public static readonly Material TailLightGlow = Glow(NightPalette.TailLight);

    /// <summary>A self-lit material of one colour, shared per colour (neon tubes, lamps, light bars).</summary>
    public static Material Glow(Color color)
    {
        lock (glows)
        {
            if (!glows.TryGetValue(color, out var m))
            {
                m = new Material("Glow " + color, color) { Emission = color };
                glows[color] = m;
            }

            return m;
        }
    }
}
