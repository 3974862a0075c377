namespace DeadlockDrive.Platform.Ui.Painting;

/// <summary>
/// Named whole-picture textures painted in code (texture widgets, textured materials): one
/// <see cref="Register"/> call with a painter each.
/// </summary>
public static class TextureArt
{
    private static readonly Dictionary<string, (int Width, int Height, Action<SpriteCanvas> Paint)> recipes = new(StringComparer.Ordinal);

    public static IEnumerable<(string Name, int Width, int Height, Action<SpriteCanvas> Paint)> All =>
        recipes.Select(kv => (kv.Key, kv.Value.Width, kv.Value.Height, kv.Value.Paint));

    public static void Register(string name, int width, int height, Action<SpriteCanvas> paint) => recipes[name] = (width, height, paint);

    public static bool Contains(string name) => recipes.ContainsKey(name);

    /// <summary>A recipe registered after start-up (a scene's own picture) is painted on first use.</summary>
    public static bool TryGet(string name, out (int Width, int Height, Action<SpriteCanvas> Paint) recipe) => recipes.TryGetValue(name, out recipe);
}
