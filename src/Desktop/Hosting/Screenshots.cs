using DeadlockDrive.Platform.Diagnostics;
using Raylib_cs;

namespace DeadlockDrive.Desktop.Hosting;

/// <summary>Saves what has been drawn this frame as a PNG (call before the buffers swap).</summary>
internal static class Screenshots
{
    /// <summary>
    /// Encodes in memory and writes the file with .NET, because raylib's own export reports success for a
    /// file a full disk left empty. Returns null when saved, else why not.
    /// </summary>
    public static unsafe string? Save(string path)
    {
        string full = path;
        try
        {
            full = Path.GetFullPath(path);
            var dir = Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            Rlgl.DrawRenderBatchActive();
            var image = Raylib.LoadImageFromScreen();
            byte[]? png = null;
            int size = 0;
            sbyte* type = stackalloc sbyte[] { (sbyte)'.', (sbyte)'p', (sbyte)'n', (sbyte)'g', 0 };
            byte* data = Raylib.ExportImageToMemory(image, type, &size);
            Raylib.UnloadImage(image);
            if (data is not null)
            {
                png = new ReadOnlySpan<byte>(data, size).ToArray();
                Raylib.MemFree(data);
            }

            if (png is null || png.Length == 0) return Failed(full, "the frame could not be encoded");
            try
            {
                File.WriteAllBytes(full, png);
            }
            catch (IOException)
            {
                TryDelete(full); // no half picture left behind
                throw;
            }

            Log.Info($"Screenshot saved to {full}");
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return Failed(full, e.Message);
        }
    }

    private static string Failed(string path, string reason)
    {
        Log.Warn($"Screenshot could not be written to {path}: {reason}");
        return reason;
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }
}
