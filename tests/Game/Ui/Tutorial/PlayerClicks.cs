using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Tests.Game.Ui.Tutorial;

/// <summary>Clicks as a finger would: only where the button is the topmost thing taking touches at its centre.</summary>
public static class PlayerClicks
{
    /// <summary>True when the click reached the button (nothing in front, its touch area on).</summary>
    public static bool Click(HeadlessHost host, string name, bool step = true)
    {
        var button = Find(host, name);
        if (button is null || !Reachable(button)) return false;
        UiRoot.Focused = button;
        UiRoot.SubmitFocused();
        if (step) host.Step();
        return true;
    }

    public static bool CanClick(HeadlessHost host, string name) => Find(host, name) is { } b && Reachable(b);

    /// <summary>The buttons of the scene a finger could press now, by name.</summary>
    public static SortedSet<string> Clickable(HeadlessHost host, IEnumerable<UiButton> among) =>
        new(among.Where(Reachable).Select(b => b.SceneObject.Name), StringComparer.Ordinal);

    private static UiButton? Find(HeadlessHost host, string name) =>
        host.Scene!.FindAll<UiButton>().FirstOrDefault(b => b.SceneObject.Name == name && b.SceneObject.ActiveInHierarchy);

    private static bool Reachable(UiButton b)
    {
        var area = b.GetComponent<UiTouchArea>();
        if (area is null || !b.IsActiveAndEnabled || !b.isEnabled) return false;
        var widget = b.GetComponent<UiWidget>()!;
        return widget.IsVisible && UiRoot.Raycast(widget.PixelRect.Center) == area;
    }
}
