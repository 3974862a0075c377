using System.Globalization;
using System.Text;

namespace DeadlockDrive.Platform.Ui;

/// <summary>What the scripted input and <c>--dump-ui</c> see: every touch area of every root.</summary>
public static class UiDump
{
    private static readonly List<(UiTouchArea Area, UiRect Pixels, bool Takes)> scratch = new();

    /// <summary>Every touch area in draw order (bottom first).</summary>
    public static void Collect(List<UiClickable> list)
    {
        foreach (var root in UiRoot.All)
        {
            scratch.Clear();
            root.CollectTouchNodes(scratch);
            foreach (var (area, px, takes) in scratch)
            {
                bool reachable = takes && UiRoot.Raycast(px.Center) == area && IsButtonEnabled(area);
                list.Add(new UiClickable(area.Name, px, reachable, area));
            }
        }
    }

    /// <summary>One line per clickable: name, x, y, width, height in pixels, enabled or disabled.</summary>
    public static string Format()
    {
        var list = new List<UiClickable>();
        Collect(list);
        var sb = new StringBuilder();
        foreach (var c in list)
        {
            sb.Append(CultureInfo.InvariantCulture,
                $"{c.Name}\t{c.Rect.X:0},{c.Rect.Y:0},{c.Rect.Width:0},{c.Rect.Height:0}\t{(c.Enabled ? "enabled" : "disabled")}");
            sb.Append('\n');
        }

        return sb.ToString();
    }

    /// <summary>The window-pixel centre of the clickable named so: a reachable one first, else any.</summary>
    public static System.Numerics.Vector2? FindClickable(string objectName)
    {
        var list = new List<UiClickable>();
        Collect(list);
        UiClickable? fallback = null;
        for (int i = list.Count - 1; i >= 0; i--)
        {
            var c = list[i];
            if (c.Name != objectName) continue;
            if (c.Enabled) return c.Rect.Center;
            fallback ??= c;
        }

        return fallback?.Rect.Center;
    }

    private static bool IsButtonEnabled(UiTouchArea area)
    {
        var b = area.Receiver.GetComponent<UiButton>();
        return b is null || (b.isEnabled && b.Enabled);
    }
}
