/*
 * Checks the path from anchors, pivots, sizes and local positions to rectangles, and from there to
 * the draw list. Two spaces are in play: local positions are virtual units with y up, while
 * PixelRect and draw items are window pixels with y down, and Root.Scale links them. The rectangle
 * tests read properties straight after changing them, with no frame between. The draw tests fill a
 * list through Root.CollectDrawList and check its order, colours, clip and geometry. The last test
 * covers the static state that a new host resets.
 */
using System.Numerics;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Tests.Platform.Ui;

public class UiLayoutTests
{
    public static TheoryData<float, float> Windows => new()
    {
        { 1280, 720 },   // 16:9
        { 1920, 1080 },  // 16:9, scaled
        { 1280, 800 },   // 16:10
        { 1024, 768 },   // 4:3
        { 2560, 1080 },  // 21:9
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void CornerAnchoredWidgets_StayInTheirCorners_AtEveryAspectRatio(float w, float h)
    {
        // Local y points up, so -10 moves the top-left sprite down into the window and +10 moves
        // the bottom-right one up. The margins are virtual units, hence the factor of scale in the
        // pixel checks.
        var ui = new UiFixture(w, h);
        var topLeft = ui.Add<UiSprite>("TL", 10, -10);
        topLeft.anchor = topLeft.pivot = UiAnchor.TopLeft;
        var bottomRight = ui.Add<UiSprite>("BR", -10, 10);
        bottomRight.anchor = bottomRight.pivot = UiAnchor.BottomRight;
        float scale = ui.Root.Scale;

        var tl = topLeft.PixelRect;
        var br = bottomRight.PixelRect;

        Assert.Equal(10 * scale, tl.X, 2);
        Assert.Equal(10 * scale, tl.Y, 2);
        Assert.Equal(w - 10 * scale, br.XMax, 2);
        Assert.Equal(h - 10 * scale, br.YMax, 2);
        Assert.Equal(100 * scale, tl.Width, 2);
        // The whole 1280 x 720 design area always fits the window.
        Assert.True(ui.Root.Rect.Width >= 1279.9f && ui.Root.Rect.Height >= 719.9f);
    }

    [Fact]
    public void FitHeight_KeepsTheHeightAndNarrowsTheRoot_OnA4By3Window()
    {
        var ui = new UiFixture(1024, 768);
        ui.Root.scaling = UiScaling.FitHeight;

        // The scale is 768 / 720, about 1.067, so the 1024-pixel width holds 1024 / 1.067 = 960
        // units, fewer than the design's 1280.
        Assert.Equal(720f, ui.Root.Rect.Height, 3);
        Assert.Equal(960f, ui.Root.Rect.Width, 3);
    }

    [Fact]
    public void LocalPosition_IsYUpFromTheParentsAnchor_AndScreenRectIsTopLeftOrigin()
    {
        var ui = new UiFixture();
        var panel = ui.Add<UiSprite>("Window", 0, 0, 400, 200);
        var child = ui.Add<UiSprite>("Close", -20, -20, 40, 40, panel.Transform);
        child.anchor = UiAnchor.TopRight;
        child.pivot = UiAnchor.TopRight;

        // Window centred: x 440..840, y 260..460 (screen-like). Close sits 20 in from its top-right corner.
        Assert.Equal(new UiRect(440, 260, 400, 200), panel.ScreenRect);
        var r = child.ScreenRect;
        Assert.Equal(840 - 20 - 40, r.X, 3);
        Assert.Equal(260 + 20, r.Y, 3);

        // Moving the window 100 units up takes its top edge from 260 to 160, because screen y
        // grows downwards.
        panel.Transform.LocalPosition = new Vector3(0, 100, 0);
        Assert.Equal(160f, panel.ScreenRect.Y, 3);
    }

    [Fact]
    public void PlainObjects_PassTheirParentsRectangleOn_SoAnchorsWorkThroughGroups()
    {
        var ui = new UiFixture(1024, 768);
        // The group has no widget and so no size of its own; the sprite must anchor to the root's
        // rectangle through it and land in the window's corner.
        var group = new SceneObject("Group", ui.Root.Transform);
        var corner = ui.Add<UiSprite>("Corner", 0, 0, 50, 50, group.Transform);
        corner.anchor = corner.pivot = UiAnchor.BottomLeft;

        var r = corner.PixelRect;
        Assert.Equal(0f, r.X, 2);
        Assert.Equal(768f, r.YMax, 2);
    }

    [Fact]
    public void PanelAndParentAlpha_MultiplyIntoEveryChild_AndIntoTheDrawnColour()
    {
        var ui = new UiFixture();
        var panelObj = new SceneObject("Window", ui.Root.Transform);
        var panel = panelObj.AddComponent<UiPanel>();
        panel.alpha = 0.5f;
        var frame = ui.Add<UiSprite>("Frame", parent: panelObj.Transform);
        frame.alpha = 0.5f;
        var label = ui.Add<UiLabel>("Caption", parent: frame.Transform);
        label.color = new Color(1, 0, 0, 0.8f);

        // Panel 0.5 times frame 0.5 gives 0.25, and the label's own colour alpha of 0.8 brings
        // that to 0.2. The label sits under the frame, so it inherits the frame's alpha as well as
        // the panel's.
        Assert.Equal(0.25f, frame.FinalAlpha, 4);
        Assert.Equal(0.2f, label.FinalAlpha, 4);

        var items = new List<UiDrawItem>();
        ui.Root.CollectDrawList(items);
        var drawn = Assert.Single(items, i => i.Widget == label);
        // Only the alpha is scaled; red stays at 1, so the colour is not premultiplied.
        Assert.Equal(0.2f, drawn.Color.A, 4);
        Assert.Equal(1f, drawn.Color.R);

        // A panel faded to zero yields no draw items at all, rather than items with zero alpha.
        panel.alpha = 0f;
        items.Clear();
        ui.Root.CollectDrawList(items);
        Assert.Empty(items);
        Assert.False(label.IsVisible);
    }

    [Fact]
    public void DrawList_GoesParentFirst_ThenSiblingsByDepth_AndSkipsWhatIsHidden()
    {
        var ui = new UiFixture();
        // Back is created first but has the higher depth, so creation order alone would give the
        // wrong result. Child follows Front directly because a branch is finished before the next
        // sibling begins.
        var back = ui.Add<UiSprite>("Back");
        back.depth = 5;
        var front = ui.Add<UiSprite>("Front");
        front.depth = 1;
        var child = ui.Add<UiLabel>("Child", parent: front.Transform);
        var hidden = ui.Add<UiSprite>("Hidden");
        hidden.Enabled = false;
        var inactive = ui.Add<UiSprite>("Inactive");
        inactive.SceneObject.SetActive(false);
        // Closing a panel must hide what is inside it, even though the sprite there is itself
        // enabled.
        var disabledPanel = new SceneObject("Closed", ui.Root.Transform).AddComponent<UiPanel>();
        ui.Add<UiSprite>("InClosed", parent: disabledPanel.Transform);
        disabledPanel.Enabled = false;

        var items = new List<UiDrawItem>();
        ui.Root.CollectDrawList(items);

        Assert.Equal(["Front", "Child", "Back"], items.Select(i => i.Widget.Name));
        Assert.Equal(UiDrawKind.Label, items[1].Kind);
    }

    [Fact]
    public void DrawItem_GivesPixelsPivotOriginAndClockwiseRotation()
    {
        var ui = new UiFixture(1920, 1080);
        var s = ui.Add<UiSprite>("Marker", 100, 0, 40, 20);
        s.pivot = UiAnchor.BottomLeft;
        s.Transform.LocalEulerAngles = new Vector3(0, 0, 90); // anticlockwise in y-up terms

        var items = new List<UiDrawItem>();
        ui.Root.CollectDrawList(items);
        var d = items[0];

        // The pivot point lies 100 units right of the centre, which is 150 pixels at scale 1.5.
        // The 40 x 20 sprite becomes 60 x 30 pixels.
        Assert.Equal(new Vector2(960 + 150, 540), d.Position);
        Assert.Equal(60f, d.Size.X, 3);
        Assert.Equal(30f, d.Size.Y, 3);
        Assert.Equal(0f, d.Origin.X, 3);
        // The origin is measured from the sprite's top-left corner, so a bottom-left pivot is (0,
        // 30), the full pixel height down. Rotation changes sign because y points down on the
        // screen.
        Assert.Equal(30f, d.Origin.Y, 3);
        Assert.Equal(-90f, d.Rotation, 3);
        Assert.Equal(1.5f, d.Scale, 3);
    }

    [Fact]
    public void ScreenAndVirtual_ConvertBothWays()
    {
        var ui = new UiFixture(1024, 768);
        var p = new Vector2(100, 700);

        var v = ui.Root.ScreenToVirtual(p);

        Assert.True(v.Y < 0); // low on the screen is below the centre
        var back = ui.Root.VirtualToScreen(v);
        Assert.Equal(p.X, back.X, 3);
        Assert.Equal(p.Y, back.Y, 3);
    }

    [Fact]
    public void AClippingPanel_DropsWidgetsWhollyOutsideIt_AndClipsThoseAcrossItsEdge()
    {
        var ui = new UiFixture();
        var window = ui.Add<UiPanel>("MapWindow", w: 200, h: 200);
        window.clip = true;
        ui.Add<UiSprite>("Inside", parent: window.Transform, w: 50, h: 50);
        // Across spans x 75 to 125 from the centre and the window ends at 100, so it is kept and
        // clipped. Outside starts at 375 and is dropped before drawing.
        ui.Add<UiSprite>("Across", x: 100, parent: window.Transform, w: 50, h: 50);
        ui.Add<UiSprite>("Outside", x: 400, parent: window.Transform, w: 50, h: 50);

        var items = new List<UiDrawItem>();
        ui.Root.CollectDrawList(items);

        Assert.Equal(["Inside", "Across"], items.Select(i => i.Widget.Name));
        Assert.All(items, i => Assert.Equal(new UiRect(540, 260, 200, 200), i.Clip));
    }

    [Fact]
    public void AFreshEngine_StartsInEnglishAtTheDefaultWindowSize_KeepingTheTables()
    {
        var ui = new UiFixture(1024, 768);
        Localization.AddTable("Chinese", new Dictionary<string, string> { ["k"] = "中" });
        Localization.Language = "Chinese";

        // Constructing a host is enough to reset the language and the window size, both static;
        // the string tables survive, so the Chinese entry is still found.
        new DeadlockDrive.Platform.Hosting.HeadlessHost();

        Assert.Equal("English", Localization.Language);
        Assert.Equal(new Vector2(1280, 720), UiRoot.ScreenSize);
        Assert.True(Localization.Has("k", "Chinese"));
        Assert.NotNull(ui);
    }
}
