using System.Runtime.InteropServices;

namespace DeadlockDrive.Desktop.Cli;

/// <summary>
/// What a path names once links are followed. .NET reports a FIFO or a device as an ordinary empty file,
/// and opening a FIFO blocks until someone writes to it, so on Linux the type comes from statx.
/// </summary>
internal static partial class FileKind
{
    public enum Kind
    {
        Missing,
        Regular,
        Folder,
        /// <summary>A FIFO, a socket or a device.</summary>
        Special,
    }

    private const int AtCurrentFolder = -100;
    private const uint StatxType = 0x1;
    private const int ModeOffset = 28; // stx_mode in struct statx, the same on every architecture
    private const int StatxSize = 256;

    public static Kind Of(string path)
    {
        if (OperatingSystem.IsLinux())
        {
            try
            {
                var buffer = new byte[StatxSize];
                if (Statx(AtCurrentFolder, path, 0, StatxType, buffer) == 0)
                {
                    int type = BitConverter.ToUInt16(buffer, ModeOffset) & 0xF000;
                    return type switch { 0x8000 => Kind.Regular, 0x4000 => Kind.Folder, _ => Kind.Special };
                }

                int errno = Marshal.GetLastPInvokeError();
                // ENOENT, ENOTDIR: nothing there. Anything else (a loop of links, no permission) is not a usable file.
                return errno is 2 or 20 ? Kind.Missing : Kind.Special;
            }
            catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
            {
                // An old C library without statx: the portable answer below.
            }
        }

        if (Directory.Exists(path)) return Kind.Folder;
        return File.Exists(path) ? Kind.Regular : Kind.Missing;
    }

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int dirfd, string path, int flags, uint mask, [Out] byte[] buffer);
}
