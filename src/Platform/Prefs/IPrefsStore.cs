namespace DeadlockDrive.Platform.Prefs;

/// <summary>
/// Where <see cref="Prefs"/> keeps its values. A key holds either a text or an integer; reading it as the
/// other kind finds nothing. Called on the main thread only.
/// </summary>
public interface IPrefsStore
{
    bool TryGetString(string key, out string value);

    bool TryGetInt(string key, out int value);

    void SetString(string key, string value);

    void SetInt(string key, int value);

    bool HasKey(string key);

    void DeleteKey(string key);

    /// <summary>Asks for the values to be made durable soon (file stores write in the background).</summary>
    void Save();

    /// <summary>Makes every value set so far durable before returning (on quit).</summary>
    void Flush();
}
