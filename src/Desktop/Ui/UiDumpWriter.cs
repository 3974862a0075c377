using System.Numerics;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Desktop.Ui;

/// <summary>--dump-ui and the script's widget look-ups, over the toolkit's own search (window pixels).</summary>
internal static class UiDumpWriter
{
    public static void Write(TextWriter output) => output.Write(UiDump.Format());

    public static bool TryFindClickable(string name, out Vector2 centre)
    {
        var found = UiRoot.FindClickable(name);
        centre = found ?? default;
        return found is not null;
    }
}
