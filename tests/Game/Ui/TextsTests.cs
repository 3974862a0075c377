/*
 * Checks the English and Chinese text tables against each other, against the label keys used in
 * the scenes, and against the characters the fonts provide. The scene and font tests collect what
 * is missing and expect an empty list, so one failure names every gap. Together they cover a new
 * text from its key to its glyphs.
 */
using System.Text;
using DeadlockDrive.Desktop.Ui;
using DeadlockDrive.Game.Scenes;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Tests.Game.Ui;

public class TextsTests
{
    [Fact]
    public void EveryText_HasBothLanguages()
    {
        // Keys are sorted because the comparison depends on order; a key found in only one table
        // fails it.
        Assert.Equal(Texts.EnglishTable.Keys.Order(), Texts.ChineseTable.Keys.Order());
        Assert.All(Texts.EnglishTable.Values.Concat(Texts.ChineseTable.Values), v => Assert.False(string.IsNullOrWhiteSpace(v)));
    }

    [Fact]
    public void EveryLabelKey_OfEveryScene_IsInTheTables()
    {
        var host = new HeadlessHost();
        GameFixture.ResetStatics();
        GameScenes.RegisterAll();
        var missing = new List<string>();
        foreach (var scene in new[] { "StartGame", "SelectGame", "Loading", DeadlockDrive.Game.Scenes.Dev.LocksScene.Name }
                     .Concat(DeadlockDrive.Game.Scenes.Common.Chapters.All.Select(c => c.SceneName)))
        {
            host.Load(scene);
            foreach (var label in host.Scene!.FindAll<UiLabel>())
            {
                // Looking in the English table is enough, as the test above holds both tables to
                // the same keys. Labels without a key are skipped.
                if (label.localizeKey.Length > 0 && !Texts.EnglishTable.ContainsKey(label.localizeKey)) missing.Add(scene + ": " + label.localizeKey);
            }
        }

        Assert.Empty(missing);
    }

    /// <summary>The window loads exactly these glyphs: a character outside them draws blank.</summary>
    [Fact]
    public void EveryCharacter_OfBothTables_IsInTheGameFonts()
    {
        var basic = FontSet.BasicCodepoints().ToHashSet();
        var cjk = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", "fonts", FontSet.CjkCharsFile), Encoding.UTF8)
            .Select(c => (int)c).ToHashSet();
        var missing = new SortedSet<string>();
        // Chinese lines may mix in basic characters, so they are checked against the union of both
        // sets.
        foreach (var (table, glyphs) in new[] { (Texts.EnglishTable, basic), (Texts.ChineseTable, basic.Union(cjk).ToHashSet()) })
        {
            foreach (var (key, text) in table)
            {
                foreach (var c in text)
                    if (!glyphs.Contains(c)) missing.Add($"{key}: '{c}' U+{(int)c:X4}");
            }
        }

        Assert.Empty(missing);
    }
}
