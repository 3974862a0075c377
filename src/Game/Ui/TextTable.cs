using System.Collections;

namespace DeadlockDrive.Game.Ui;

/// <summary>
/// One area's texts, each key with its English and its Chinese line side by side, so a line is never added in
/// one language only. A key given twice fails at start-up, never silently replaces the first.
/// </summary>
public sealed class TextTable : IEnumerable<KeyValuePair<string, (string English, string Chinese)>>
{
    private readonly Dictionary<string, (string English, string Chinese)> lines = new(StringComparer.Ordinal);

    public void Add(string key, string english, string chinese) => lines.Add(key, (english, chinese));

    public IEnumerator<KeyValuePair<string, (string English, string Chinese)>> GetEnumerator() => lines.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
