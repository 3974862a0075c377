namespace DeadlockDrive.Platform.Ui;

/// <summary>
/// Names of the sprite sets the backend draws in code. The pictures themselves live in the backend; here
/// are only the names (so content checks can ask whether a sprite exists) and the nine-slice borders.
/// </summary>
public sealed class UiAtlas
{
    private static readonly Dictionary<string, UiAtlas> atlases = new(StringComparer.Ordinal);
    private readonly HashSet<string> sprites = new(StringComparer.Ordinal);
    private readonly Dictionary<string, UiBorder> borders = new(StringComparer.Ordinal);

    private UiAtlas(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyCollection<string> SpriteNames => sprites;

    public static IReadOnlyCollection<string> Names => atlases.Keys;

    /// <summary>Creates the atlas if needed and adds the sprite names to it.</summary>
    public static UiAtlas Register(string name, params string[] spriteNames)
    {
        if (!atlases.TryGetValue(name, out var atlas))
        {
            atlas = new UiAtlas(name);
            atlases[name] = atlas;
        }

        foreach (var s in spriteNames) atlas.sprites.Add(s);
        return atlas;
    }

    public static UiAtlas? Get(string name) => atlases.GetValueOrDefault(name);

    public static bool Has(string atlasName, string spriteName) =>
        atlases.TryGetValue(atlasName, out var a) && a.sprites.Contains(spriteName);

    public static UiBorder BorderOf(string atlasName, string spriteName) =>
        atlases.TryGetValue(atlasName, out var a) ? a.borders.GetValueOrDefault(spriteName) : default;

    /// <summary>Gives a sprite nine-slice borders (and registers the name).</summary>
    public UiAtlas SetBorder(string spriteName, UiBorder border)
    {
        sprites.Add(spriteName);
        borders[spriteName] = border;
        return this;
    }

    public bool Contains(string spriteName) => sprites.Contains(spriteName);

    /// <summary>Forgets every atlas (tests).</summary>
    public static void Reset() => atlases.Clear();
}
