using System.Text;
using DeadlockDrive.Platform.Diagnostics;

namespace DeadlockDrive.Platform.Prefs;

/// <summary>
/// Prefs kept in a JSON file. Changes are written by a background thread, coalesced to at most one write
/// per <see cref="WriteInterval"/>, each write atomic (a temp file in the same folder, flushed to disk,
/// then renamed over the old one): a crash loses at most the last interval of changes, never the file.
/// <list type="bullet">
/// <item>A file whose content does not parse is moved aside as <c>prefs.json.bad-&lt;time&gt;</c> and the game starts from defaults.</item>
/// <item>A file that parses but holds values the store cannot use keeps every other key; the original is copied aside.</item>
/// <item>A file that cannot be read, or that is read-only, is never written while the game runs (said once on screen).</item>
/// <item>A failed write is tried again with a growing back-off, and once more on quit.</item>
/// <item>A link is written through to its target. An advisory lock beside the target keeps a second
/// copy of the game off the same save (<see cref="PrefsInUseException"/>).</item>
/// </list>
/// </summary>
public sealed class FilePrefsStore : MemoryPrefsStore, IDisposable
{
    /// <summary>The longest wait between two tries of a failing write.</summary>
    public static readonly TimeSpan MaxRetryDelay = TimeSpan.FromSeconds(30);

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly object writerGate = new();
    private readonly object fileGate = new();
    private readonly PrefsFiles files;
    private readonly FileStream? lockFile;
    private readonly Thread writer;
    private long changeVersion;
    private long writtenVersion;
    private bool stopping;
    private bool disposed;
    private int failedTries;
    private DateTime retryAtUtc = DateTime.MinValue;
    private DateTime lastWriteUtc = DateTime.MinValue;

    /// <param name="path">The file; <see cref="DataPaths.PrefsFile"/> when null.</param>
    /// <param name="writeInterval">The shortest time between two writes (0.5 s when null).</param>
    /// <param name="files">The file system (tests inject failures); the real one when null.</param>
    /// <param name="retryDelay">The wait before the first retry of a failed write (1 s when null); it doubles up to <see cref="MaxRetryDelay"/>.</param>
    /// <exception cref="PrefsInUseException">Another copy of the game has this save open.</exception>
    public FilePrefsStore(string? path = null, TimeSpan? writeInterval = null, PrefsFiles? files = null, TimeSpan? retryDelay = null)
    {
        this.files = files ?? PrefsFiles.Real;
        FilePath = FollowLinks(Path.GetFullPath(path ?? DataPaths.PrefsFile));
        WriteInterval = writeInterval ?? TimeSpan.FromMilliseconds(500);
        RetryDelay = retryDelay ?? TimeSpan.FromSeconds(1);
        lockFile = TakeLock(FilePath);
        LoadFromDisk();
        writer = new Thread(WriterLoop) { IsBackground = true, Name = "prefs writer" };
        writer.Start();
        // A quit that forgets to flush still writes the last changes.
        AppDomain.CurrentDomain.ProcessExit += OnProcessExit;
    }

    /// <summary>The file written: the target when the given path is a link.</summary>
    public string FilePath { get; }

    public string LockPath => FilePath + ".lock";

    /// <summary>The shortest time between two writes; changes inside it are coalesced.</summary>
    public TimeSpan WriteInterval { get; }

    /// <summary>The wait before the first retry of a failed write.</summary>
    public TimeSpan RetryDelay { get; }

    /// <summary>Where the original file was put at start-up: moved when damaged, copied when values were dropped.</summary>
    public string? AsidePath { get; private set; }

    /// <summary>Keys whose values were dropped at start-up (well-formed, but neither a text nor a 32-bit integer).</summary>
    public IReadOnlyList<string> DroppedKeys { get; private set; } = [];

    /// <summary>Why this store never writes (the file could not be read, or is read-only); null when it does.</summary>
    public string? NotSavedReason { get; private set; }

    /// <summary>The last write's error while changes wait to be written; null once they are on the disk.</summary>
    public string? LastWriteError { get; private set; }

    /// <summary>Changes not on the disk yet that the store still means to write.</summary>
    public bool HasUnsavedChanges
    {
        get
        {
            lock (writerGate) return NotSavedReason is null && changeVersion != writtenVersion;
        }
    }

    /// <summary>Number of files written since start (tests check the coalescing).</summary>
    public int WriteCount { get; private set; }

    public override void Save() => Changed();

    /// <summary>Writes now, whatever the back-off; see <see cref="HasUnsavedChanges"/> for the outcome.</summary>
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
        if (HasUnsavedChanges) Log.Error($"Progress could not be saved to {FilePath} before quitting: {LastWriteError}");
        lock (fileGate)
        {
            disposed = true;
            lockFile?.Dispose();
        }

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

                // Coalesce: wait out the rest of the interval since the last write, or the back-off after a failure.
                var due = lastWriteUtc + WriteInterval;
                if (retryAtUtc > due) due = retryAtUtc;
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
                if (version == writtenVersion || disposed) return;
                if (NotSavedReason is not null)
                {
                    writtenVersion = version; // nothing to do, ever: keep the writer asleep
                    return;
                }
            }

            var text = PrefsJson.Write(Snapshot());
            var error = WriteAtomically(text);
            lock (writerGate)
            {
                lastWriteUtc = DateTime.UtcNow;
                LastWriteError = error;
                if (error is null)
                {
                    writtenVersion = Math.Max(writtenVersion, version);
                    failedTries = 0;
                    retryAtUtc = DateTime.MinValue;
                    if (writtenVersion == changeVersion) LastWriteError = null;
                }
                else
                {
                    // Still unwritten: the writer tries again after a back-off that doubles up to the cap.
                    failedTries++;
                    double seconds = Math.Min(RetryDelay.TotalSeconds * Math.Pow(2, Math.Min(failedTries - 1, 16)), MaxRetryDelay.TotalSeconds);
                    retryAtUtc = lastWriteUtc + TimeSpan.FromSeconds(seconds);
                }
            }
        }
    }

    /// <summary>Null when written, else the reason.</summary>
    private string? WriteAtomically(string text)
    {
        var folder = Path.GetDirectoryName(FilePath)!;
        var temp = Path.Combine(folder, $"{Path.GetFileName(FilePath)}.tmp-{Environment.ProcessId}");
        try
        {
            Directory.CreateDirectory(folder);
            files.WriteDurably(temp, StrictUtf8.GetBytes(text));
            KeepFileMode(temp);
            files.Replace(temp, FilePath);
            WriteCount++;
            if (failedTries > 0) Log.Info($"Preferences are being saved to {FilePath} again.");
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Said once per run of failures, not once per try.
            if (failedTries == 0) Notices.Post($"Progress cannot be saved to {FilePath} right now ({e.Message}); the game keeps trying.");
            try
            {
                File.Delete(temp);
            }
            catch (Exception de) when (de is IOException or UnauthorizedAccessException)
            {
            }

            return e.Message;
        }
    }

    /// <summary>The new file gets the old one's permissions (a player who made it private keeps it so).</summary>
    private void KeepFileMode(string temp)
    {
        if (OperatingSystem.IsWindows()) return;
        try
        {
            if (File.Exists(FilePath)) File.SetUnixFileMode(temp, File.GetUnixFileMode(FilePath));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

    private void LoadFromDisk()
    {
        RemoveStaleTempFiles();
        byte[] bytes;
        try
        {
            bytes = files.ReadAll(FilePath);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Unreadable is not damaged: the progress in it may be fine, so it is left exactly as it is.
            StopSaving($"Progress cannot be saved while the game runs: {FilePath} cannot be read ({e.Message}). The file is left as it is.");
            return;
        }

        bool readOnly = IsReadOnly(FilePath);
        List<KeyValuePair<string, object>> entries;
        List<string> dropped;
        try
        {
            int bom = bytes.AsSpan().StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF]) ? 3 : 0;
            entries = PrefsJson.Read(StrictUtf8.GetString(bytes, bom, bytes.Length - bom), out dropped);
        }
        catch (Exception e) when (e is FormatException or DecoderFallbackException)
        {
            if (readOnly) StopSaving($"Progress will not be saved: {FilePath} is read-only, and damaged ({e.Message}); starting from defaults.");
            else MoveAside(e.Message);
            return;
        }

        Load(entries);
        if (dropped.Count > 0)
        {
            DroppedKeys = dropped;
            string kept = readOnly ? "" : CopyAside();
            Log.Warn($"Preferences file {FilePath}: values that cannot be used were dropped ({string.Join(", ", dropped)}); every other key is kept{kept}.");
            // The cleaned values replace the file soon, as after any change.
            if (!readOnly) changeVersion++;
        }

        if (readOnly) StopSaving($"Progress will not be saved: {FilePath} is read-only.");
    }

    private void StopSaving(string reason)
    {
        NotSavedReason = reason;
        Notices.Post(reason);
    }

    private static bool IsReadOnly(string path)
    {
        try
        {
            return File.GetAttributes(path).HasFlag(FileAttributes.ReadOnly);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>A link is followed to the file it names, so the write replaces the target and the link stays.</summary>
    private static string FollowLinks(string path)
    {
        try
        {
            var target = new FileInfo(path).ResolveLinkTarget(returnFinalTarget: true);
            return target is null ? path : Path.GetFullPath(target.FullName);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A loop of links: the read fails next and nothing is ever written.
            return path;
        }
    }

    /// <summary>
    /// Holds the save's lock file open with an exclusive advisory lock until disposed; the system lets go
    /// of it when the process ends however it ends. The file itself stays: only the lock means anything.
    /// </summary>
    private static FileStream? TakeLock(string filePath)
    {
        var lockPath = filePath + ".lock";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(lockPath)!);
            return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException e) when ((e.HResult & 0xFFFF) is 11 or 32 or 33)
        {
            // EWOULDBLOCK on Unix; sharing or lock violation on Windows.
            throw new PrefsInUseException(filePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // NOTE: a folder where no lock file can be made is one where no save can be written either;
            // that failure is the one reported, on the first write.
            return null;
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

    private string FreeAsidePath()
    {
        var aside = $"{FilePath}.bad-{DateTime.Now:yyyyMMdd-HHmmss}";
        for (int n = 2; File.Exists(aside); n++) aside = $"{FilePath}.bad-{DateTime.Now:yyyyMMdd-HHmmss}-{n}";
        return aside;
    }

    /// <summary>Copies the untouched original aside; returns the end of the log line saying where.</summary>
    private string CopyAside()
    {
        var aside = FreeAsidePath();
        try
        {
            File.Copy(FilePath, aside);
            AsidePath = aside;
            return $"; the original is kept as {aside}";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"; the original could not be kept aside ({e.Message})";
        }
    }

    private void MoveAside(string reason)
    {
        var aside = FreeAsidePath();
        try
        {
            File.Move(FilePath, aside);
            AsidePath = aside;
            Log.Warn($"Preferences file {FilePath} is damaged ({reason}); kept as {aside}, starting from defaults.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"Preferences file {FilePath} is damaged ({reason}) and cannot be moved aside ({e.Message}); starting from defaults.");
        }
    }
}
