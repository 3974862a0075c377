using DeadlockDrive.Desktop.Hosting;

namespace DeadlockDrive.Desktop.Cli;

/// <summary>
/// The files the command line names, checked before anything starts: each problem is one line and an exit
/// code, never a hang on a FIFO, a read of a device without end, or a crash later on.
/// </summary>
internal static class LaunchChecks
{
    /// <summary>The largest script read; the longest in the project is a few kilobytes.</summary>
    public const int MaxScriptBytes = 1 << 20;

    /// <summary>True when every named path can be used; else <paramref name="problem"/> and its exit code.</summary>
    public static bool Check(LaunchOptions o, out string? problem, out int exitCode)
    {
        exitCode = ExitCodes.BadCommandLine;
        problem = o.PrefsPath is { } prefs ? CheckPrefs(prefs) : null;
        problem ??= o.ScriptPath is { } script ? CheckScript(script) : null;
        if (problem is null && o.ScreenshotPath is { } shot && CheckScreenshot(shot) is { } bad)
        {
            problem = bad;
            exitCode = ExitCodes.ScreenshotFailed;
        }

        return problem is null;
    }

    /// <summary>The script's text, read only after <see cref="Check"/> passed.</summary>
    public static bool TryReadScript(string path, out string text, out string? problem)
    {
        text = "";
        problem = null;
        try
        {
            using var fs = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            var buffer = new byte[MaxScriptBytes + 1];
            int total = 0, n;
            while (total < buffer.Length && (n = fs.Read(buffer, total, buffer.Length - total)) > 0) total += n;
            if (total > MaxScriptBytes)
            {
                problem = $"script {path} is larger than {MaxScriptBytes / 1024} KB";
                return false;
            }

            int bom = buffer.AsSpan(0, total).StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF]) ? 3 : 0;
            text = System.Text.Encoding.UTF8.GetString(buffer, bom, total - bom);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"script {path} cannot be read: {e.Message}";
            return false;
        }
    }

    private static string? CheckPrefs(string path) => FileKind.Of(path) switch
    {
        FileKind.Kind.Folder => $"--prefs {path} is a folder; give the preferences file inside it",
        FileKind.Kind.Special => $"--prefs {path} is not a regular file",
        _ => null,
    };

    private static string? CheckScript(string path) => FileKind.Of(path) switch
    {
        FileKind.Kind.Missing => $"script {path} cannot be read: there is no such file",
        FileKind.Kind.Folder => $"script {path} is a folder, not a file",
        FileKind.Kind.Special => $"script {path} is not a regular file",
        _ => null,
    };

    private static string? CheckScreenshot(string path)
    {
        if (!string.Equals(Path.GetExtension(path), ".png", StringComparison.OrdinalIgnoreCase))
            return $"screenshot {path} cannot be written: only .png is saved";
        var kind = FileKind.Of(path);
        if (kind == FileKind.Kind.Folder) return $"screenshot {path} cannot be written: it is a folder";
        if (kind == FileKind.Kind.Special) return $"screenshot {path} cannot be written: it is not a regular file";
        // The nearest part of the path that exists must be a folder.
        for (var dir = Path.GetDirectoryName(Path.GetFullPath(path)); !string.IsNullOrEmpty(dir); dir = Path.GetDirectoryName(dir))
        {
            var k = FileKind.Of(dir);
            if (k == FileKind.Kind.Missing) continue;
            return k == FileKind.Kind.Folder ? null : $"screenshot {path} cannot be written: {dir} is not a folder";
        }

        return null;
    }
}
