namespace DeadlockDrive.Platform.Prefs;

/// <summary>
/// The file operations the prefs store reads and writes through: the real file system, or a test's
/// stand-in that fails a read (permission denied, an I/O error) or a write (a full disk) on demand.
/// </summary>
public class PrefsFiles
{
    public static PrefsFiles Real { get; } = new();

    /// <summary>The whole file; throws <see cref="FileNotFoundException"/> or <see cref="DirectoryNotFoundException"/> when there is none.</summary>
    public virtual byte[] ReadAll(string path) => File.ReadAllBytes(path);

    /// <summary>Creates or truncates <paramref name="path"/>, writes <paramref name="bytes"/> and flushes them to the disk.</summary>
    public virtual void WriteDurably(string path, ReadOnlySpan<byte> bytes)
    {
        using var fs = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        fs.Write(bytes);
        fs.Flush(flushToDisk: true);
    }

    /// <summary>Puts <paramref name="source"/> in the place of <paramref name="target"/> in one step.</summary>
    public virtual void Replace(string source, string target) => File.Move(source, target, overwrite: true);
}
