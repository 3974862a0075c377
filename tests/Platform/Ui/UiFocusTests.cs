/*
 * Checks how the arrow keys, Return and pointer movement drive UiRoot.Focused. A test builds a
 * UiFixture, sets Root.navigation at the start or midway, and sends keys through Press, which runs
 * frames on the headless host so that focus has settled before the next assertion. Focused is
 * static, so it is read from UiRoot and not from the fixture's own root.
 */
using System.Numerics;
using DeadlockDrive.Platform.Input;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Tests.Platform.Ui;

public class UiFocusTests
{
    /// <summary>A key down for one frame, then up for one, so the next press is a new edge.</summary>
    private static void Press(UiFixture ui, Key key)
    {
        ui.Host.Tap(key);
        ui.Host.Step();
    }

    [Fact]
    public void Arrows_MoveFocusBetweenVisibleButtons_AndSubmitClicksTheFocusedOne()
    {
        var ui = new UiFixture();
        ui.Root.navigation = true;
        // Shop lies straight below Start, while Quit is level with Shop but 300 units to the
        // right, so Down from Start must pick Shop and Right from Shop must reach Quit.
        var start = ui.Button("Start", y: 100);
        var shop = ui.Button("Shop", y: -50);
        var quit = ui.Button("Quit", x: 300, y: -50);
        var off = ui.Button("Off", y: -200);
        off.isEnabled = false;
        var clicked = new List<string>();
        foreach (var b in new[] { start, shop, quit, off }) b.onClick.Add(() => clicked.Add(b.Name));
        ui.Host.Step();

        Press(ui, Key.Down);     // first press focuses the top-left button
        Assert.Same(start, UiRoot.Focused);
        Press(ui, Key.Down);
        Assert.Same(shop, UiRoot.Focused);
        // Focus is its own look, never the hover one.
        Assert.True(shop.IsFocused && shop.State == UiButtonState.Normal);
        Press(ui, Key.Down);     // nothing enabled below: stays
        Assert.Same(shop, UiRoot.Focused);
        Press(ui, Key.Right);
        Press(ui, Key.Return);

        Assert.Equal(["Quit"], clicked);
    }

    [Fact]
    public void ButtonsUnderAnOpenWindow_CannotTakeFocus_AndRootsWithoutNavigationIgnoreTheArrows()
    {
        var ui = new UiFixture();
        ui.Button("Behind");
        Press(ui, Key.Down);
        Assert.Null(UiRoot.Focused);

        ui.Root.navigation = true;
        // The touch area sits on an object without a widget, so it covers the whole root and rules
        // out Behind; Close is a child of the window and stays reachable.
        var window = new SceneObject("Window", ui.Root.Transform);
        window.AddComponent<UiTouchArea>();
        var close = ui.Button("Close", x: 500, y: 300, w: 40, h: 40, parent: window.Transform);
        Press(ui, Key.Down);

        Assert.Same(close, UiRoot.Focused);
    }

    [Fact]
    public void MovingThePointer_DropsTheFocus()
    {
        var ui = new UiFixture();
        ui.Root.navigation = true;
        ui.Button("Only");
        Press(ui, Key.Down);
        Assert.NotNull(UiRoot.Focused);

        ui.MoveTo(new Vector2(3, 3));

        Assert.Null(UiRoot.Focused);
    }
}
