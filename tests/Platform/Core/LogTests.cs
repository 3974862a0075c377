using DeadlockDrive.Platform.Diagnostics;

namespace DeadlockDrive.Tests.Platform;

public class LogTests
{
    /// <summary>A disk with no room: every write and flush fails, as on a full file system.</summary>
    private sealed class FullDisk : MemoryStream
    {
        public override void Write(ReadOnlySpan<byte> buffer) => throw new IOException("No space left on device");

        public override void Write(byte[] buffer, int offset, int count) => throw new IOException("No space left on device");

        public override void Flush() => throw new IOException("No space left on device");
    }

    [Fact]
    public void AFullDisk_UnderTheLogFile_NeverThrows_NotEvenOnClose()
    {
        try
        {
            Log.OpenStream(new FullDisk(), "full.log");
            Log.Info("a line the disk has no room for");
            Log.Warn("and another");
            Log.OpenStream(new FullDisk(), "full.log"); // reopening drops the first
            Log.Info("after reopening");
        }
        finally
        {
            Log.CloseFile();
        }

        Assert.Null(Log.FilePath);
    }
}
