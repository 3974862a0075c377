/*
 * Checks how text is split into lines, with a measuring function that counts characters in place
 * of a real font.
 */
using DeadlockDrive.Desktop.Ui;

namespace DeadlockDrive.Tests.Desktop;

public class TextLayoutTests
{
    // One unit per character keeps the widths easy to read.
    private static List<string> Wrap(string text, float width)
    {
        var lines = new List<string>();
        TextLayout.Wrap(text, width, s => s.Length, lines);
        return lines;
    }

    /// <summary>
    /// A width of 0 turns wrapping off, leaving just the written line breaks. At width 9, "drive
    /// to" takes 8 and adding " the" would make 12, so the line ends there. A word wider than the
    /// limit keeps a line to itself uncut.
    /// </summary>
    [Theory]
    [InlineData("drive to the gate", 0f, new[] { "drive to the gate" })]
    [InlineData("drive to the gate", 9f, new[] { "drive to", "the gate" })]
    [InlineData("line one\nline two", 0f, new[] { "line one", "line two" })]
    [InlineData("unbreakablewordhere ok", 5f, new[] { "unbreakablewordhere", "ok" })]
    [InlineData("开车去大门。快", 3f, new[] { "开车去", "大门。", "快" })]
    public void Text_BreaksAtSpacesOrBetweenChineseCharacters(string text, float width, string[] expected) =>
        Assert.Equal(expected, Wrap(text, width));
}
