using DeadlockDrive.Platform.Prefs;

namespace DeadlockDrive.Game.Ui;

/// <summary>
/// The fullscreen choice and the render scale. Fullscreen is one setting with three ways in: the Settings
/// checkbox, the window key (F11, Alt+Enter) and the saved value at start; every way goes through
/// <see cref="SetFullscreen"/>, which saves it and asks the desktop to switch, and the checkbox reads
/// <see cref="Fullscreen"/> back every frame. The desktop listens to <see cref="RequestFullscreen"/> and
/// <see cref="RenderScaleChanged"/> (headless runs have no one listening).
/// </summary>
public static class DisplaySettings
{
    public const string FullscreenKey = "Settings.Fullscreen";

    /// <summary>Raised with the wanted state whenever it is set (headless runs have no one listening).</summary>
    public static event Action<bool>? RequestFullscreen;

    public static bool Fullscreen => Prefs.GetInt(FullscreenKey) != 0;

    public const string RenderScaleKey = "Settings.RenderScale";

    /// <summary>The choices in the order the setting cycles through them: percent of the window, 0 for automatic.</summary>
    public static readonly int[] RenderScales = [0, 100, 85, 70, 50];

    /// <summary>Raised with the new choice (percent, 0 automatic) when the player changes it.</summary>
    public static event Action<int>? RenderScaleChanged;

    /// <summary>The stored choice; anything else stored reads as automatic, the default.</summary>
    public static int RenderScale => Array.IndexOf(RenderScales, Prefs.GetInt(RenderScaleKey)) is > 0 and var i ? RenderScales[i] : 0;

    public static void SetRenderScale(int percent)
    {
        if (Array.IndexOf(RenderScales, percent) < 0) percent = 0;
        Prefs.SetInt(RenderScaleKey, percent);
        Prefs.Save();
        RenderScaleChanged?.Invoke(percent);
    }

    /// <summary>The choice after the current one, wrapping round.</summary>
    public static int NextRenderScale() => RenderScales[(Array.IndexOf(RenderScales, RenderScale) + 1) % RenderScales.Length];

    public static void SetFullscreen(bool on)
    {
        if (on != Fullscreen)
        {
            Prefs.SetInt(FullscreenKey, on ? 1 : 0);
            Prefs.Save();
        }

        RequestFullscreen?.Invoke(on);
    }

    /// <summary>The window key: the other state than the saved one.</summary>
    public static void ToggleFullscreen() => SetFullscreen(!Fullscreen);
}
