namespace DeadlockDrive.Platform.Diagnostics;

/// <summary>
/// Platform failures the player has to know about (progress that cannot be saved): each is logged once
/// as a warning and kept here for the window to show for a few seconds. Any thread.
/// </summary>
public static class Notices
{
    /// <summary>How long the window shows a notice, from the first frame that shows it.</summary>
    public static readonly TimeSpan ShowFor = TimeSpan.FromSeconds(8);

    private static readonly object gate = new();
    private static readonly List<Notice> posted = new();

    /// <summary>Logs <paramref name="text"/> as a warning and shows it on screen.</summary>
    public static void Post(string text)
    {
        Log.Warn(text);
        lock (gate) posted.Add(new Notice(text));
    }

    /// <summary>The notices to show now, oldest first; asking starts each one's time on screen (allocates only when there are some).</summary>
    public static IReadOnlyList<string> Current(DateTime nowUtc)
    {
        lock (gate)
        {
            if (posted.Count == 0) return [];
            foreach (var n in posted) n.FirstShownUtc ??= nowUtc;
            posted.RemoveAll(n => nowUtc - n.FirstShownUtc > ShowFor);
            return posted.Count == 0 ? [] : posted.Select(n => n.Text).ToList();
        }
    }

    /// <summary>Forgets every notice (tests).</summary>
    internal static void Reset()
    {
        lock (gate) posted.Clear();
    }

    private sealed class Notice(string text)
    {
        public string Text { get; } = text;

        public DateTime? FirstShownUtc { get; set; }
    }
}
