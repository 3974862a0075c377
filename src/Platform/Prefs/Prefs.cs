namespace DeadlockDrive.Platform.Prefs;

/// <summary>
/// The persistent key-value store the game's records live in: text and integer values by key. A missing
/// text reads as "", a missing integer as 0. The desktop sets a <see cref="FilePrefsStore"/>; until then
/// (tests, headless runs) values live in memory.
/// </summary>
public static class Prefs
{
    private static IPrefsStore store = new MemoryPrefsStore();

    public static IPrefsStore Store
    {
        get => store;
        set => store = value ?? throw new ArgumentNullException(nameof(value));
    }

    public static string GetString(string key) => store.TryGetString(key, out var v) ? v : "";

    public static string GetString(string key, string defaultValue) => store.TryGetString(key, out var v) ? v : defaultValue;

    public static void SetString(string key, string value) => store.SetString(key, value);

    public static int GetInt(string key) => store.TryGetInt(key, out var v) ? v : 0;

    public static int GetInt(string key, int defaultValue) => store.TryGetInt(key, out var v) ? v : defaultValue;

    public static void SetInt(string key, int value) => store.SetInt(key, value);

    public static bool HasKey(string key) => store.HasKey(key);

    public static void DeleteKey(string key) => store.DeleteKey(key);

    /// <summary>Asks for the values to reach the disk soon; never blocks the frame.</summary>
    public static void Save() => store.Save();

    /// <summary>Writes everything now and waits (call on quit).</summary>
    public static void Flush() => store.Flush();
}
