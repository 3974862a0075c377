using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Desktop.Ui;

/// <summary>--dump-ui: every clickable the toolkit knows, in window pixels.</summary>
internal static class UiDumpWriter
{
    public static void Write(TextWriter output) => output.Write(UiDump.Format());
}
