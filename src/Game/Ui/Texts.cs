using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui;

/// <summary>
/// Every text the player reads, by key, in both languages, gathered from the areas' tables. Labels carry the key;
/// the toolkit's localisation picks the line for the current language. A content test checks every label's key
/// is here.
/// </summary>
public static class Texts
{
    public const string English = "English";
    public const string Chinese = "Chinese";

    /// <summary>The areas, each in its own file; a new area's table joins here.</summary>
    public static readonly IReadOnlyList<TextTable> Areas =
        [CommonTexts.Table, MenuTexts.Table, ShopTexts.Table, ChapterTexts.Table, HudTexts.Table, ExploreTexts.Table, DiaryTexts.Table,
            ControlTexts.Table, ObjectiveTexts.Table, Puzzles.PuzzleTexts.Table, EndingTexts.Table, Tutorial.TutorialTexts.Table,
            LateChapterTexts.Table, PlacesTexts.Table];

    public static readonly IReadOnlyDictionary<string, string> EnglishTable = Language(line => line.English);

    public static readonly IReadOnlyDictionary<string, string> ChineseTable = Language(line => line.Chinese);

    /// <summary>Hands both tables to the toolkit's localisation (again is harmless).</summary>
    public static void Register()
    {
        Localization.AddTable(English, EnglishTable);
        Localization.AddTable(Chinese, ChineseTable);
    }

    // A key in two areas fails here, at start-up.
    private static Dictionary<string, string> Language(Func<(string English, string Chinese), string> pick)
    {
        var table = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var area in Areas)
        {
            foreach (var (key, line) in area) table.Add(key, pick(line));
        }

        return table;
    }
}
