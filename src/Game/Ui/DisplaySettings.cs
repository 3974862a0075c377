using DeadlockDrive.Platform.Prefs;

namespace DeadlockDrive.Game.Ui;

/// <summary>
/// The fullscreen choice. The game only asks; the desktop listens to <see cref="RequestFullscreen"/> and
/// switches the window (headless runs have no one listening).
/// </summary>
public static class DisplaySettings
{
    public const string FullscreenKey = "Settings.Fullscreen";

    /// <summary>Raised with the wanted state when the player changes it.</summary>
    public static event Action<bool>? RequestFullscreen;

    public static bool Fullscreen => Prefs.GetInt(FullscreenKey) != 0;

    public static void SetFullscreen(bool on)
    {
        Prefs.SetInt(FullscreenKey, on ? 1 : 0);
        Prefs.Save();
        RequestFullscreen?.Invoke(on);
    }
}
