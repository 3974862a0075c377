/*
 * Turns sprite recipes into textures that a renderer can draw from by atlas and sprite name. The
 * constructor does all the work up front: it groups the recipes by atlas, and Build places, paints
 * and uploads each group, then records where each sprite landed. After that TryGet is only a
 * dictionary lookup, and its results share the atlas textures, which stay valid until Dispose
 * unloads them.
 */
using DeadlockDrive.Platform.Ui;
using DeadlockDrive.Platform.Ui.Painting;
using Raylib_cs;

namespace DeadlockDrive.Desktop.Ui;

/// <summary>Paints every registered sprite into one texture per atlas (shelf-packed, padded against bleeding).</summary>
internal sealed unsafe class SpriteAtlases : IDisposable
{
    private const int Padding = 2;
    private readonly Dictionary<(string, string), PackedSprite> sprites = new();
    private readonly List<Texture2D> textures = new();

    public SpriteAtlases()
    {
        // Tallest first, so the first sprite on a shelf sets its height and the later ones fit
        // under it.
        foreach (var group in SpriteArt.All.GroupBy(r => r.Atlas)) Build(group.OrderByDescending(r => r.Height).ToList());
    }

    public bool TryGet(string atlas, string sprite, out PackedSprite packed) => sprites.TryGetValue((atlas, sprite), out packed);

    public void Dispose()
    {
        foreach (var t in textures) Raylib.UnloadTexture(t);
        textures.Clear();
        sprites.Clear();
    }

    private void Build(List<SpriteRecipe> recipes)
    {
        const int width = 1024;
        var places = new List<(SpriteRecipe Recipe, int X, int Y)>();
        int x = Padding, y = Padding, shelf = 0;
        foreach (var r in recipes)
        {
            // With x at 504, a sprite 520 wide would need 504 + 520 + 2 = 1026 pixels, so it
            // starts a new shelf at x = 2.
            if (x + r.Width + Padding > width)
            {
                x = Padding;
                y += shelf + Padding;
                shelf = 0;
            }

            places.Add((r, x, y));
            x += r.Width + Padding;
            shelf = Math.Max(shelf, r.Height);
        }

        // The last shelf is still open, so its height is added here; a total of 304 rounds up to
        // 512.
        int height = (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)(y + shelf + Padding));
        var image = Raylib.GenImageColor(width, height, new Color(255, 255, 255, 0));
        var px = (Color*)image.Data;
        foreach (var (r, ox, oy) in places)
        {
            var canvas = new SpriteCanvas(r.Width, r.Height);
            r.Paint(canvas);
            // Copy with a one-pixel edge repeat into the padding, so bilinear sampling at the rim stays clean.
            for (int j = -1; j <= r.Height; j++)
            {
                for (int i = -1; i <= r.Width; i++)
                {
                    // Clamping makes column -1 repeat column 0. Neighbours sit two pixels apart,
                    // so each gets its own one-pixel rim.
                    var c = canvas[Math.Clamp(i, 0, r.Width - 1), Math.Clamp(j, 0, r.Height - 1)];
                    px[(oy + j) * width + ox + i] = Rendering.RayColor.From(c);
                }
            }
        }

        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        textures.Add(texture);
        foreach (var (r, ox, oy) in places)
            sprites[(r.Atlas, r.Sprite)] = new PackedSprite(texture, new Rectangle(ox, oy, r.Width, r.Height), r.Border);
    }
}

internal readonly record struct PackedSprite(Texture2D Texture, Rectangle Source, UiBorder Border);
