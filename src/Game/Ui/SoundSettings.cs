/*
 * Keeps three volumes in Prefs as whole percents and passes them to AudioSystem as fractions from
 * 0 to 1. Apply pushes the stored values, while each setter stores first and then reads back, so
 * the audio plays exactly what a later Apply would restore.
 */
using DeadlockDrive.Platform.Audio;
using DeadlockDrive.Platform.Prefs;

namespace DeadlockDrive.Game.Ui;

/// <summary>The player's volume settings, kept in whole percent and handed to the audio system.</summary>
public static class SoundSettings
{
    public const string MasterVolumeKey = "Settings.MasterVolume";
    public const string EffectsVolumeKey = "Settings.EffectsVolume";
    public const string MusicVolumeKey = "Settings.MusicVolume";

    public static float MasterVolume => Read(MasterVolumeKey);

    public static float EffectsVolume => Read(EffectsVolumeKey);

    public static float MusicVolume => Read(MusicVolumeKey);

    /// <summary>Gives the audio system the stored volumes (full volume when none are stored).</summary>
    public static void Apply()
    {
        AudioSystem.MasterVolume = MasterVolume;
        AudioSystem.EffectsVolume = EffectsVolume;
        AudioSystem.MusicVolume = MusicVolume;
    }

    public static void SetMasterVolume(float value)
    {
        Store(MasterVolumeKey, value);
        AudioSystem.MasterVolume = MasterVolume;
    }

    public static void SetEffectsVolume(float value)
    {
        Store(EffectsVolumeKey, value);
        AudioSystem.EffectsVolume = EffectsVolume;
    }

    public static void SetMusicVolume(float value)
    {
        Store(MusicVolumeKey, value);
        AudioSystem.MusicVolume = MusicVolume;
    }

    /// <summary>
    /// A missing entry counts as 100, and a stored number outside 0 to 100 is clamped before the
    /// division.
    /// </summary>
    private static float Read(string key) => Math.Clamp(Prefs.GetInt(key, 100), 0, 100) / 100f;

    private static void Store(string key, float value)
    {
        // Clamping comes before rounding: 0.456 is stored as 46 and read back as 0.46, and 1.3
        // becomes 100.
        int percent = (int)MathF.Round(Math.Clamp(value, 0f, 1f) * 100f);
        // Skips the save when the percent is unchanged, but a first choice is written even if it
        // equals the default.
        if (Prefs.HasKey(key) && Prefs.GetInt(key) == percent) return;
        Prefs.SetInt(key, percent);
        Prefs.Save();
    }
}
