using System.Runtime.InteropServices;
using Raylib_cs;

namespace DeadlockDrive.Desktop.Input;

/// <summary>
/// Every mouse button press and release the window delivers, in order. The window library keeps only the
/// last state per frame, so a touchpad tap (press and release in one poll) would vanish; this listens in on
/// the window's own button callback and hands it on. Where the callback cannot be found (a library without
/// its symbol table), <see cref="Active"/> stays false and the reader falls back to the held state.
/// </summary>
internal static unsafe class MouseButtonEvents
{
    private const string Anchor = "GetKeyPressed";
    private const string SetCallback = "glfwSetMouseButtonCallback";
    private static readonly List<(int Button, bool Down)> queue = new();
    private static delegate* unmanaged<nint, int, int, int, void> previous;

    public static bool Active { get; private set; }

    /// <summary>Installs the listener once the window is open; silent if this platform's library does not allow it.</summary>
    public static void Install()
    {
        if (Active || !OperatingSystem.IsLinux()) return;
        try
        {
            string? path = LoadedLibraryPath("libraylib.so");
            if (path is null) return;
            var symbols = ElfSymbols.Find(path, [Anchor, SetCallback]);
            if (!symbols.TryGetValue(Anchor, out var anchor) || !symbols.TryGetValue(SetCallback, out var set)) return;
            if (!NativeLibrary.TryLoad(path, out var handle) || !NativeLibrary.TryGetExport(handle, Anchor, out var anchorAt)) return;
            nint window = (nint)Raylib.GetWindowHandle();
            if (window == 0) return;
            var install = (delegate* unmanaged<nint, delegate* unmanaged<nint, int, int, int, void>, delegate* unmanaged<nint, int, int, int, void>>)
                (anchorAt - (nint)anchor + (nint)set);
            previous = install(window, &OnButton);
            Active = true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DllNotFoundException or EntryPointNotFoundException)
        {
            Active = false;
        }
    }

    /// <summary>Moves the events since the last call into <paramref name="into"/>.</summary>
    public static void Drain(List<(int Button, bool Down)> into)
    {
        into.AddRange(queue);
        queue.Clear();
    }

    [UnmanagedCallersOnly]
    private static void OnButton(nint window, int button, int action, int mods)
    {
        if (button is >= 0 and < 3) queue.Add((button, action != 0));
        if (previous != null) previous(window, button, action, mods);
    }

    private static string? LoadedLibraryPath(string fileName)
    {
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            int slash = line.IndexOf('/');
            if (slash >= 0 && line.EndsWith(fileName, StringComparison.Ordinal)) return line[slash..];
        }

        return null;
    }
}
