using System.Runtime.InteropServices;

namespace DeadlockDrive.Desktop.Audio;

/// <summary>
/// Silences the Linux sound library's own error printing (dozens of lines on a machine without a sound
/// card, each naming a missing card or device); the game says in one line of its own that it runs silent.
/// </summary>
internal static unsafe partial class SoundLibraryChatter
{
    public static void Quiet()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            SetErrorHandler(&Ignore);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No sound library on this machine: nothing will print.
        }
    }

    [LibraryImport("libasound.so.2", EntryPoint = "snd_lib_error_set_handler")]
    private static partial int SetErrorHandler(delegate* unmanaged<nint, int, nint, int, nint, void> handler);

    // The library's handler is variadic; the arguments after the format are left unread.
    [UnmanagedCallersOnly]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
