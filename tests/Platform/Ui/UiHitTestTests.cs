/*
 * Checks which touch area UiRoot.Raycast returns for a window pixel. The tests stack buttons,
 * panels and roots around the window's centre, then probe chosen pixels and compare the name of
 * the object hit, or expect null for a miss. Most rays are cast without stepping a frame, so the
 * answer must follow from the current state of the scene. The last test checks the clickable list
 * and its text dump against the same geometry.
 */
using System.Numerics;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Tests.Platform.Ui;

public class UiHitTestTests
{
    private static readonly Vector2 Centre = new(640, 360);

    [Fact]
    public void TheTopmostTouchArea_WinsByDepthAndHierarchy()
    {
        var ui = new UiFixture();
        var low = ui.Button("Low");
        var high = ui.Button("High");
        var child = ui.Button("ChildOfLow", w: 20, h: 20, parent: low.Transform);

        // High comes later among siblings; Low's child is drawn with Low, so under High.
        Assert.Equal("High", UiRoot.Raycast(Centre)?.Name);

        // Raising Low above its sibling lifts its whole branch, so the child now beats High
        // although its own depth was not touched.
        low.GetComponent<UiWidget>()!.depth = 1;
        Assert.Equal("ChildOfLow", UiRoot.Raycast(Centre)?.Name);
        // 30 pixels right of the centre is outside the 20-wide child, which reaches 10, but inside
        // Low, which reaches 50.
        Assert.Equal("Low", UiRoot.Raycast(Centre + new Vector2(30, 0))?.Name);
        Assert.Null(UiRoot.Raycast(new Vector2(10, 10)));
    }

    /// <summary>
    /// Each row pairs a label with an action that takes the top button out of play through the
    /// button itself or its parent panel. The parent rows need the button's parent to carry a
    /// UiPanel.
    /// </summary>
    public static TheoryData<string, Action<UiButton>> WaysToBeSkipped => new()
    {
        { "touch area disabled", b => b.GetComponent<UiTouchArea>()!.Enabled = false },
        { "object inactive", b => b.SceneObject.SetActive(false) },
        { "widget disabled", b => b.GetComponent<UiWidget>()!.Enabled = false },
        { "widget faded out", b => b.GetComponent<UiWidget>()!.alpha = 0f },
        { "parent panel faded out", b => b.Transform.Parent!.SceneObject.GetComponent<UiPanel>()!.alpha = 0f },
        { "parent panel disabled", b => b.Transform.Parent!.SceneObject.GetComponent<UiPanel>()!.Enabled = false },
        // A tween that moves nothing: only its direction says the window is going away.
        { "parent window hiding", b => b.Transform.Parent!.SceneObject.AddComponent<UiTween>().PlayReverse() },
    };

    [Theory]
    [MemberData(nameof(WaysToBeSkipped))]
    public void AHiddenOrDisabledTop_IsSkipped_AndTheOneBelowTakesTheTouch(string why, Action<UiButton> hide)
    {
        var ui = new UiFixture();
        ui.Button("Below");
        var window = new SceneObject("Window", ui.Root.Transform).AddComponent<UiPanel>();
        var top = ui.Button("Top", parent: window.Transform);
        Assert.Equal("Top", UiRoot.Raycast(Centre)?.Name);

        hide(top);

        // The label is passed as the failure message, so a failing row says which way of hiding
        // did not work.
        Assert.True(UiRoot.Raycast(Centre)?.Name == "Below", why);
    }

    [Fact]
    public void ATouchAreaOnAPlainObject_BlocksTheWholeRectangleAbove()
    {
        var ui = new UiFixture();
        ui.Button("Start");
        var blocker = new SceneObject("Blocker", ui.Root.Transform);
        blocker.AddComponent<UiTouchArea>();

        Assert.Equal("Blocker", UiRoot.Raycast(Centre)?.Name);
        Assert.Equal("Blocker", UiRoot.Raycast(new Vector2(1, 1))?.Name);
    }

    [Fact]
    public void AClippingPanel_CutsTouchesOutsideIt()
    {
        var ui = new UiFixture();
        var map = ui.Add<UiPanel>("MapWindow", w: 200, h: 200);
        map.clip = true;
        // The marker spans x 70 to 170 from the centre and the panel ends at 100, so a touch at 80
        // lands while one at 140 is cut off despite being on the marker.
        var marker = ui.Button("FarMarker", x: 120, w: 100, h: 100, parent: map.Transform);

        Assert.Equal("FarMarker", UiRoot.Raycast(Centre + new Vector2(80, 0))?.Name);
        Assert.Null(UiRoot.Raycast(Centre + new Vector2(140, 0)));
        Assert.NotNull(marker);
    }

    [Fact]
    public void AHigherRoot_TakesTouchesFirst()
    {
        var ui = new UiFixture();
        ui.Button("Hud");
        var overlay = new SceneObject("Overlay").AddComponent<UiRoot>();
        overlay.sortOrder = 10;
        ui.Button("Dialog", parent: overlay.Transform);

        Assert.Equal("Dialog", UiRoot.Raycast(Centre)?.Name);
        // The overlay comes last in All yet is asked first for touches.
        Assert.Equal([ui.Root, overlay], UiRoot.All);
    }

    [Fact]
    public void OwnSize_OverridesTheWidgetsRectangle()
    {
        var ui = new UiFixture();
        var b = ui.Button("Small", w: 100, h: 100);
        var area = b.GetComponent<UiTouchArea>()!;
        // The area now reaches 150 sideways and 10 up or down, so 140 across hits outside the
        // 100-wide widget, and 30 down misses although it is still on the widget.
        area.width = 300;
        area.height = 20;

        Assert.Equal("Small", UiRoot.Raycast(Centre + new Vector2(140, 0))?.Name);
        Assert.Null(UiRoot.Raycast(Centre + new Vector2(0, 30)));
    }

    [Fact]
    public void Dump_ListsClickables_AndFindsOneByNameAtItsCentre()
    {
        var ui = new UiFixture(1920, 1080);
        var play = ui.Button("Btn_Play", x: 200, y: 100);
        var locked = ui.Button("Btn_Locked", x: -200);
        locked.isEnabled = false;
        ui.Host.Step();

        var centre = UiRoot.FindClickable("Btn_Play");
        var list = new List<UiClickable>();
        UiDump.Collect(list);

        // At 1.5 pixels per unit the offset (200, 100) becomes 300 right and 150 up, giving the
        // centre (1260, 390). Half of the 150-pixel size taken off each gives the 1185,315 in the
        // dump.
        Assert.Equal(new Vector2(960 + 300, 540 - 150), centre);
        Assert.Contains(list, c => c.Name == "Btn_Locked" && !c.Enabled);
        Assert.Contains(list, c => c.Name == "Btn_Play" && c.Enabled && c.Rect.Width == 150);
        Assert.Contains("Btn_Play\t1185,315,150,150\tenabled", UiDump.Format());
        Assert.Null(UiRoot.FindClickable("Nothing"));
        Assert.NotNull(play);
    }
}
