using DeadlockDrive.Platform.Prefs;

namespace DeadlockDrive.Platform.Diagnostics;

/// <summary>
/// One-line messages to standard error and, once <see cref="OpenFile"/> has been called, to a log file.
/// Never throws: a log that cannot be written is dropped.
/// </summary>
public static class Log
{
    private static readonly object gate = new();
    private static StreamWriter? file;

    public static LogLevel MinimumLevel { get; set; } = LogLevel.Info;

    /// <summary>Lines written since start (tests read the warnings the rules require).</summary>
    public static event Action<LogLevel, string>? Written;

    public static string? FilePath { get; private set; }

    /// <summary>Largest log file kept at start-up; a bigger one is renamed to <c>.old</c> (replacing the last).</summary>
    public const long MaxFileBytes = 1 << 20;

    /// <summary>Opens the log file in the data folder (<see cref="DataPaths.LogFile"/>).</summary>
    public static void OpenDefaultFile() => OpenFile(DataPaths.LogFile);

    /// <summary>Stops writing to the file (tests; quitting). A last flush that fails (a full disk) is dropped.</summary>
    public static void CloseFile()
    {
        lock (gate)
        {
            DropFile();
            FilePath = null;
        }
    }

    private static void DropFile()
    {
        try
        {
            file?.Dispose();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            // A last flush that fails (a full disk) loses its lines; the unbuffered stream under the
            // writer is closed all the same.
        }

        file = null;
    }

    public static void OpenFile(string path)
    {
        lock (gate)
        {
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
                DropFile();
                var info = new FileInfo(path);
                if (info.Exists && info.Length > MaxFileBytes) File.Move(path, path + ".old", overwrite: true);
                OpenStream(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0), path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
            {
                file = null;
                try
                {
                    Console.Error.WriteLine($"[warn] log file {path} cannot be opened: {e.Message}");
                }
                catch (IOException)
                {
                }
            }
        }
    }

    /// <summary>Writes the log to <paramref name="stream"/> (tests hand in one that fails like a full disk).</summary>
    internal static void OpenStream(Stream stream, string path)
    {
        lock (gate)
        {
            DropFile();
            var writer = new StreamWriter(stream);
            try
            {
                writer.AutoFlush = true;
            }
            catch (IOException)
            {
                // Not a line written yet and already no room: the lines to come are tried all the same.
            }

            file = writer;
            FilePath = path;
        }
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warn(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Write(LogLevel level, string message)
    {
        Written?.Invoke(level, message);
        if (level < MinimumLevel) return;
        string tag = level switch { LogLevel.Info => "info", LogLevel.Warning => "warn", _ => "error" };
        string line = $"[{tag}] {message}";
        lock (gate)
        {
            try
            {
                Console.Error.WriteLine(line);
            }
            catch (IOException)
            {
            }

            try
            {
                file?.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {line}");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
            {
            }
        }
    }
}

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
