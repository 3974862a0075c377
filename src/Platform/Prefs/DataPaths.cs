namespace DeadlockDrive.Platform.Prefs;

/// <summary>
/// Where the game keeps its files: $XDG_DATA_HOME/deadlock-drive, else ~/.local/share/deadlock-drive
/// (on Windows and macOS the user's local application-data folder).
/// </summary>
public static class DataPaths
{
    public const string FolderName = "deadlock-drive";

    private static string? dataFolder;

    /// <summary>The game's data folder; settable (tests, portable runs). Not created until something writes.</summary>
    public static string DataFolder
    {
        get => dataFolder ??= DefaultDataFolder();
        set => dataFolder = value;
    }

    public static string PrefsFile => Path.Combine(DataFolder, "prefs.json");

    public static string LogFile => Path.Combine(DataFolder, "deadlock-drive.log");

    public static string ScreenshotsFolder => Path.Combine(DataFolder, "screenshots");

    /// <summary>A fresh screenshot path with the time in its name.</summary>
    public static string NewScreenshotPath() =>
        Path.Combine(ScreenshotsFolder, $"screenshot-{DateTime.Now:yyyyMMdd-HHmmss-fff}.png");

    public static string DefaultDataFolder()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, FolderName);
        if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
        {
            var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            return Path.Combine(home, ".local", "share", FolderName);
        }

        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), FolderName);
    }
}
