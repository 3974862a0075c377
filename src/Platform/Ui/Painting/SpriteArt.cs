namespace DeadlockDrive.Platform.Ui.Painting;

/// <summary>
/// Every sprite the game can show, as a named painter: the game fills it at start, adding an icon is one
/// <see cref="Register"/> call with a function that draws it. The names are published to the toolkit's
/// <see cref="UiAtlas"/> so content checks can ask whether a sprite exists; the backend paints every recipe
/// into its atlas textures when the window opens.
/// </summary>
public static class SpriteArt
{
    private static readonly Dictionary<(string Atlas, string Sprite), SpriteRecipe> recipes = new();

    public static IReadOnlyCollection<SpriteRecipe> All => recipes.Values;

    /// <summary>Adds (or replaces) a sprite: its size in pixels, an optional nine-slice border, and its painter.</summary>
    public static void Register(string atlas, string sprite, int width, int height, Action<SpriteCanvas> paint, UiBorder border = default)
    {
        recipes[(atlas, sprite)] = new SpriteRecipe(atlas, sprite, width, height, border, paint);
        var a = UiAtlas.Register(atlas, sprite);
        if (!border.IsEmpty) a.SetBorder(sprite, border);
    }

    public static bool Contains(string atlas, string sprite) => recipes.ContainsKey((atlas, sprite));
}
