namespace DeadlockDrive.Platform.Ui;

/// <summary>
/// Text tables by language name ("English", "Chinese", ...). <see cref="Get"/> reads the current language,
/// falls back to English, then to the key itself, so a missing line shows something readable.
/// Process-wide, like the game's own statics.
/// </summary>
public static class Localization
{
    public const string English = "English";

    private static readonly Dictionary<string, Dictionary<string, string>> tables = new(StringComparer.Ordinal);
    private static string language = English;

    /// <summary>Raised after <see cref="Language"/> takes a new value (labels have already re-read).</summary>
    public static event Action? LanguageChanged;

    /// <summary>Labels listen here: a new language or new lines.</summary>
    internal static event Action? Changed;

    public static string Language
    {
        get => language;
        set
        {
            if (value == language) return;
            language = value;
            Changed?.Invoke();
            LanguageChanged?.Invoke();
        }
    }

    public static IEnumerable<string> Languages => tables.Keys;

    /// <summary>Adds (or overwrites) lines of one language.</summary>
    public static void AddTable(string languageName, IReadOnlyDictionary<string, string> lines)
    {
        if (!tables.TryGetValue(languageName, out var table))
        {
            table = new Dictionary<string, string>(StringComparer.Ordinal);
            tables[languageName] = table;
        }

        foreach (var (k, v) in lines) table[k] = v;
        if (languageName == language || languageName == English) Changed?.Invoke();
    }

    public static string Get(string key)
    {
        if (tables.TryGetValue(language, out var t) && t.TryGetValue(key, out var v)) return v;
        if (tables.TryGetValue(English, out var en) && en.TryGetValue(key, out var e)) return e;
        return key;
    }

    /// <summary>True if <paramref name="languageName"/> (default: the current one) has its own line for the key.</summary>
    public static bool Has(string key, string? languageName = null) =>
        tables.TryGetValue(languageName ?? language, out var t) && t.ContainsKey(key);

    /// <summary>Every key of a language (content checks: each key in every language).</summary>
    public static IReadOnlyCollection<string> KeysOf(string languageName) =>
        tables.TryGetValue(languageName, out var t) ? t.Keys : Array.Empty<string>();

    /// <summary>English again, quietly (a fresh process); the tables stay.</summary>
    internal static void ResetLanguage() => language = English;

    /// <summary>Back to English with no tables (tests).</summary>
    public static void Reset()
    {
        tables.Clear();
        language = English;
    }
}
