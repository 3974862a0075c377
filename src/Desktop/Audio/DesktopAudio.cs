using System.Globalization;
using DeadlockDrive.Platform.Audio;
using DeadlockDrive.Platform.Diagnostics;
using DeadlockDrive.Platform.Prefs;
using Raylib_cs;

namespace DeadlockDrive.Desktop.Audio;

/// <summary>
/// Opens the audio device and plugs the Raylib backend into the engine, with the volumes kept in our own
/// preference keys. No device: the engine keeps its silent backend and one line says so.
/// </summary>
internal sealed class DesktopAudio : IDisposable
{
    public const string MasterVolumeKey = "Settings.MasterVolume";
    public const string EffectsVolumeKey = "Settings.EffectsVolume";

    private readonly RaylibAudioBackend backend;

    private DesktopAudio(RaylibAudioBackend backend) => this.backend = backend;

    public static DesktopAudio? Start()
    {
        LoadVolumes();
        SoundLibraryChatter.Quiet();
        // The window library's own warning would be a second line about the same missing device.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Warn("No audio device: the game runs silent.");
            return null;
        }

        var backend = new RaylibAudioBackend();
        AudioSystem.Backend = backend;
        return new DesktopAudio(backend);
    }

    /// <summary>Reads the volumes (0..1, stored as text); missing or unreadable keys mean full volume.</summary>
    public static void LoadVolumes()
    {
        AudioSystem.MasterVolume = Read(MasterVolumeKey);
        AudioSystem.EffectsVolume = Read(EffectsVolumeKey);
    }

    public static void SaveVolumes()
    {
        Prefs.SetString(MasterVolumeKey, AudioSystem.MasterVolume.ToString("0.###", CultureInfo.InvariantCulture));
        Prefs.SetString(EffectsVolumeKey, AudioSystem.EffectsVolume.ToString("0.###", CultureInfo.InvariantCulture));
        Prefs.Save();
    }

    public void Dispose()
    {
        AudioSystem.Backend = new HeadlessAudioBackend();
        backend.Dispose();
        Raylib.CloseAudioDevice();
    }

    private static float Read(string key) =>
        float.TryParse(Prefs.GetString(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && float.IsFinite(v) ? Math.Clamp(v, 0f, 1f) : 1f;
}
