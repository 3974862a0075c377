using DeadlockDrive.Platform.Diagnostics;
using Raylib_cs;

namespace DeadlockDrive.Desktop.Hosting;

/// <summary>Saves what has been drawn this frame as a PNG (call before the buffers swap).</summary>
internal static class Screenshots
{
    public static bool Save(string path)
    {
        try
        {
            var full = Path.GetFullPath(path);
            var dir = Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            Rlgl.DrawRenderBatchActive();
            var image = Raylib.LoadImageFromScreen();
            bool ok = Raylib.ExportImage(image, full);
            Raylib.UnloadImage(image);
            if (ok) Log.Info($"Screenshot saved to {full}");
            else Log.Warn($"Screenshot could not be written to {full}");
            return ok;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Warn($"Screenshot could not be written to {path}: {e.Message}");
            return false;
        }
    }
}
