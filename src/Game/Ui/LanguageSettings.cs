using DeadlockDrive.Platform.Prefs;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui;

/// <summary>
/// The text language: the device's (Simplified Chinese reads Chinese, every other language English) unless
/// the player chose one in Settings. A choice applies at once and is saved under our own key.
/// </summary>
public static class LanguageSettings
{
    public const string Key = "Settings.Language";

    /// <summary>The saved choice: "" for the device's language, else a language name.</summary>
    public static string Choice
    {
        get
        {
            var saved = Prefs.GetString(Key);
            return saved is Texts.English or Texts.Chinese ? saved : "";
        }
    }

    /// <summary>The device language that gets the Chinese texts.</summary>
    public const string SimplifiedChinese = "ChineseSimplified";

    public static string Resolve(string systemLanguage) =>
        Choice.Length > 0 ? Choice : systemLanguage == SimplifiedChinese ? Texts.Chinese : Texts.English;

    /// <summary>Saves the choice ("" = the device's) and switches the texts now.</summary>
    public static void Set(string choice, string systemLanguage)
    {
        Prefs.SetString(Key, choice is Texts.English or Texts.Chinese ? choice : "");
        Prefs.Save();
        Localization.Language = Resolve(systemLanguage);
    }
}
