using System.Text;
using DeadlockDrive.Platform.Diagnostics;

namespace DeadlockDrive.Platform.Prefs;

/// <summary>
/// Prefs kept in a JSON file. Changes are written by a background thread, coalesced to at most one write
/// per <see cref="WriteInterval"/>, each write atomic (a temp file in the same folder, flushed to disk,
/// then renamed over the old one): a crash loses at most the last interval of changes, never the file.
/// A file that cannot be read is moved aside as <c>prefs.json.bad-&lt;time&gt;</c> and the game starts
/// from defaults.
/// </summary>
public sealed class FilePrefsStore : MemoryPrefsStore, IDisposable
{
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly object writerGate = new();
    private readonly object fileGate = new();
    private readonly Thread writer;
    private long changeVersion;
    private long writtenVersion;
    private bool stopping;
    private bool lastWriteFailed;
    private DateTime lastWriteUtc = DateTime.MinValue;

    /// <param name="path">The file; <see cref="DataPaths.PrefsFile"/> when null.</param>
    /// <param name="writeInterval">The shortest time between two writes (0.5 s when null).</param>
    public FilePrefsStore(string? path = null, TimeSpan? writeInterval = null)
    {
        FilePath = Path.GetFullPath(path ?? DataPaths.PrefsFile);
        WriteInterval = writeInterval ?? TimeSpan.FromMilliseconds(500);
        LoadFromDisk();
        writer = new Thread(WriterLoop) { IsBackground = true, Name = "prefs writer" };
        writer.Start();
        // A quit that forgets to flush still writes the last changes.
        AppDomain.CurrentDomain.ProcessExit += OnProcessExit;
    }

    public string FilePath { get; }

    /// <summary>The shortest time between two writes; changes inside it are coalesced.</summary>
    public TimeSpan WriteInterval { get; }

    /// <summary>Where a damaged file was moved at start-up, if one was.</summary>
    public string? MovedAsidePath { get; private set; }

    /// <summary>Number of files written since start (tests check the coalescing).</summary>
    public int WriteCount { get; private set; }

    public override void Save() => Changed();

    public override void Flush()
    {
        lock (writerGate)
        {
            if (stopping) return;
        }

        WriteNow();
    }

    public void Dispose()
    {
        lock (writerGate)
        {
            if (stopping) return;
            stopping = true;
            Monitor.PulseAll(writerGate);
        }

        writer.Join();
        WriteNow();
        AppDomain.CurrentDomain.ProcessExit -= OnProcessExit;
    }

    private void OnProcessExit(object? sender, EventArgs e) => Dispose();

    protected override void Changed()
    {
        lock (writerGate)
        {
            changeVersion++;
            Monitor.PulseAll(writerGate);
        }
    }

    private void WriterLoop()
    {
        while (true)
        {
            lock (writerGate)
            {
                while (!stopping && changeVersion == writtenVersion) Monitor.Wait(writerGate);
                if (stopping) return;

                // Coalesce: wait out the rest of the interval since the last write.
                var due = lastWriteUtc + WriteInterval;
                while (!stopping)
                {
                    var wait = due - DateTime.UtcNow;
                    if (wait <= TimeSpan.Zero) break;
                    Monitor.Wait(writerGate, wait);
                }

                if (stopping) return;
            }

            WriteNow();
        }
    }

    /// <summary>Writes the current values if they changed since the last write. Any thread.</summary>
    private void WriteNow()
    {
        // One writer at a time: the background thread and Flush may race.
        lock (fileGate)
        {
            long version;
            lock (writerGate)
            {
                version = changeVersion;
                if (version == writtenVersion) return;
            }

            var text = PrefsJson.Write(Snapshot());
            bool ok = WriteAtomically(text);
            lock (writerGate)
            {
                lastWriteUtc = DateTime.UtcNow;
                if (ok) writtenVersion = Math.Max(writtenVersion, version);
                else writtenVersion = changeVersion; // retried on the next change, not in a tight loop
            }
        }
    }

    private bool WriteAtomically(string text)
    {
        var folder = Path.GetDirectoryName(FilePath)!;
        var temp = Path.Combine(folder, $"{Path.GetFileName(FilePath)}.tmp-{Environment.ProcessId}");
        try
        {
            Directory.CreateDirectory(folder);
            using (var fs = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                var bytes = StrictUtf8.GetBytes(text);
                fs.Write(bytes);
                fs.Flush(flushToDisk: true);
            }

            File.Move(temp, FilePath, overwrite: true);
            WriteCount++;
            if (lastWriteFailed)
            {
                lastWriteFailed = false;
                Log.Info($"Preferences are being saved to {FilePath} again.");
            }

            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Said once per run of failures, not once per change.
            if (!lastWriteFailed) Log.Warn($"Preferences cannot be saved to {FilePath}: {e.Message}");
            lastWriteFailed = true;
            try
            {
                File.Delete(temp);
            }
            catch (Exception de) when (de is IOException or UnauthorizedAccessException)
            {
            }

            return false;
        }
    }

    private void LoadFromDisk()
    {
        RemoveStaleTempFiles();
        if (!File.Exists(FilePath)) return;
        string text;
        try
        {
            text = File.ReadAllText(FilePath, StrictUtf8);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DecoderFallbackException)
        {
            MoveAside(e.Message);
            return;
        }

        try
        {
            Load(PrefsJson.Read(text));
        }
        catch (FormatException e)
        {
            MoveAside(e.Message);
        }
    }

    /// <summary>A writer killed mid-write leaves its temp file behind; the real file is whole.</summary>
    private void RemoveStaleTempFiles()
    {
        try
        {
            var folder = Path.GetDirectoryName(FilePath)!;
            if (!Directory.Exists(folder)) return;
            foreach (var stale in Directory.EnumerateFiles(folder, Path.GetFileName(FilePath) + ".tmp-*"))
            {
                if (File.GetLastWriteTimeUtc(stale) < DateTime.UtcNow.AddSeconds(-10)) File.Delete(stale);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

    private void MoveAside(string reason)
    {
        var aside = $"{FilePath}.bad-{DateTime.Now:yyyyMMdd-HHmmss}";
        for (int n = 2; File.Exists(aside); n++) aside = $"{FilePath}.bad-{DateTime.Now:yyyyMMdd-HHmmss}-{n}";
        try
        {
            File.Move(FilePath, aside);
            MovedAsidePath = aside;
            Log.Warn($"Preferences file {FilePath} is damaged ({reason}); kept as {aside}, starting from defaults.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"Preferences file {FilePath} is damaged ({reason}) and cannot be moved aside ({e.Message}); starting from defaults.");
        }
    }
}
