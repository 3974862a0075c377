namespace DeadlockDrive.Desktop.Ui;

/// <summary>Breaks text into lines: at newlines, and at spaces (or between CJK characters) past a width.</summary>
public static class TextLayout
{
    public static void Wrap(string text, float maxWidth, Func<string, float> measure, List<string> lines)
    {
        lines.Clear();
        foreach (var paragraph in text.Split('\n'))
        {
            if (maxWidth <= 0f || measure(paragraph) <= maxWidth)
            {
                lines.Add(paragraph);
                continue;
            }

            string current = "";
            foreach (var word in Words(paragraph))
            {
                string attempt = current + word;
                if (current.Length > 0 && measure(attempt.TrimEnd()) > maxWidth)
                {
                    lines.Add(current.TrimEnd());
                    current = word.TrimStart();
                }
                else
                {
                    current = attempt;
                }
            }

            lines.Add(current.TrimEnd());
        }
    }

    /// <summary>Breakable pieces: a Latin word with its trailing space, or a single CJK character.</summary>
    private static IEnumerable<string> Words(string s)
    {
        int start = 0;
        for (int i = 0; i < s.Length; i++)
        {
            bool cjk = s[i] >= 0x2E80;
            if (cjk)
            {
                if (i > start) yield return s[start..i];
                // Keep closing punctuation with the character before it.
                int end = i + 1;
                while (end < s.Length && "，。！？、：；）」』".Contains(s[end])) end++;
                yield return s[i..end];
                start = end;
                i = end - 1;
            }
            else if (s[i] == ' ')
            {
                yield return s[start..(i + 1)];
                start = i + 1;
            }
        }

        if (start < s.Length) yield return s[start..];
    }
}
