using System.Globalization;

namespace DeadlockDrive.Platform.Hosting;

/// <summary>Maps a culture to the system-language names the rules compare against.</summary>
public static class DeviceLanguage
{
    public static string FromCulture(CultureInfo culture)
    {
        var name = culture.Name;
        if (name.StartsWith("zh", StringComparison.OrdinalIgnoreCase))
        {
            // Simplified: mainland China, Singapore, or an explicit Hans script.
            bool simplified = name.Contains("Hans", StringComparison.OrdinalIgnoreCase)
                || name.EndsWith("CN", StringComparison.OrdinalIgnoreCase)
                || name.EndsWith("SG", StringComparison.OrdinalIgnoreCase)
                || name.Equals("zh", StringComparison.OrdinalIgnoreCase);
            return simplified ? "ChineseSimplified" : "ChineseTraditional";
        }

        return culture.TwoLetterISOLanguageName == "iv" ? "English" : culture.EnglishName.Split(' ')[0];
    }
}
