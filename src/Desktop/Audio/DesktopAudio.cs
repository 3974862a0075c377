using DeadlockDrive.Platform.Audio;
using DeadlockDrive.Platform.Diagnostics;
using Raylib_cs;

namespace DeadlockDrive.Desktop.Audio;

/// <summary>
/// Opens the audio device and plugs the Raylib backend into the engine (the game hands it the player's volumes).
/// No device: the engine keeps its silent backend and one line says so.
/// </summary>
internal sealed class DesktopAudio : IDisposable
{
    private readonly RaylibAudioBackend backend;

    private DesktopAudio(RaylibAudioBackend backend) => this.backend = backend;

    public static DesktopAudio? Start()
    {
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

    public void Dispose()
    {
        AudioSystem.Backend = new HeadlessAudioBackend();
        backend.Dispose();
        Raylib.CloseAudioDevice();
    }
}
