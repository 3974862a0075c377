using DeadlockDrive.Platform.Prefs;

namespace DeadlockDrive.Tests.Platform;

/// <summary>The real file system, with a read or a write that fails while a fault is set.</summary>
public sealed class FaultyFiles : PrefsFiles
{
    private int writeTries;
    private volatile Exception? writeFault;

    /// <summary>Thrown by every read while set (permission denied, an I/O error).</summary>
    public Exception? ReadFault { get; set; }

    /// <summary>Thrown by every write while set (a full disk); a part of the bytes reaches the disk first.</summary>
    public Exception? WriteFault
    {
        get => writeFault;
        set => writeFault = value;
    }

    public int WriteTries => Volatile.Read(ref writeTries);

    public static IOException DiskFull() => new("No space left on device");

    public override byte[] ReadAll(string path) => ReadFault is { } fault ? throw fault : base.ReadAll(path);

    public override void WriteDurably(string path, ReadOnlySpan<byte> bytes)
    {
        Interlocked.Increment(ref writeTries);
        if (WriteFault is { } fault)
        {
            File.WriteAllBytes(path, bytes[..(bytes.Length / 2)].ToArray());
            throw fault;
        }

        base.WriteDurably(path, bytes);
    }
}
