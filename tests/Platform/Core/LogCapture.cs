/*
 * Subscribes to the static Log.Written event on construction and gathers lines until Dispose
 * unsubscribes, so wrap it in a using or it goes on collecting.
 */
using DeadlockDrive.Platform.Diagnostics;

namespace DeadlockDrive.Tests.Platform;

/// <summary>Collects the log lines written while it lives (any thread).</summary>
public sealed class LogCapture : IDisposable
{
    private readonly List<(LogLevel Level, string Message)> lines = new();

    public LogCapture() => Log.Written += OnWritten;

    public List<string> Warnings
    {
        get
        {
            // ToList runs inside the lock, so callers get a snapshot that later log lines cannot
            // disturb.
            lock (lines) return lines.Where(l => l.Level == LogLevel.Warning).Select(l => l.Message).ToList();
        }
    }

    public List<string> All
    {
        get
        {
            lock (lines) return lines.Select(l => l.Message).ToList();
        }
    }

    public void Dispose() => Log.Written -= OnWritten;

    private void OnWritten(LogLevel level, string message)
    {
        lock (lines) lines.Add((level, message));
    }
}
