/*
 * Drives the pointer through the fixture and checks what buttons, handlers, drag reporters and
 * drag-and-drop pieces make of it. Down, MoveTo and Up each set the input and then step one frame,
 * so a gesture is a sequence of frames and its callbacks have run by the next assertion. Callbacks
 * write into local lists, counters or a Recorder. Pointer positions are window pixels with y down,
 * whereas reported drags and local positions have y up.
 */
using System.Numerics;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Tests.Platform.Ui;

public class UiPointerTests
{
    private static readonly Vector2 Centre = new(640, 360);

    /// <summary>
    /// Logs the callbacks in arrival order as "name:event", so one list comparison checks both
    /// which events came and their sequence. Drag movement is summed separately, since its number
    /// of calls depends on the frames.
    /// </summary>
    private sealed class Recorder : ScriptComponent, IUiClickHandler, IUiPressHandler, IUiDragHandler
    {
        public readonly List<string> Events = new();
        public Vector2 Dragged;

        public void OnUiClick() => Events.Add($"{Name}:click");
        public void OnUiPress(bool pressed) => Events.Add($"{Name}:{(pressed ? "press" : "release")}");
        public void OnUiDragStart() => Events.Add($"{Name}:dragstart");
        public void OnUiDrag(Vector2 pixelDelta) => Dragged += pixelDelta;
        public void OnUiDragEnd() => Events.Add($"{Name}:dragend");
    }

    /// <summary>
    /// The recorder goes on the button's own object, where it hears the touch next to the button.
    /// </summary>
    private static Recorder Listen(UiButton b) => b.SceneObject.AddComponent<Recorder>();

    [Fact]
    public void AClick_IsAPressAndAReleaseOnTheSameWidget()
    {
        var ui = new UiFixture();
        var a = ui.Button("A", x: -200);
        var b = ui.Button("B", x: 200);
        int clicks = 0;
        a.onClick.Add(() => clicks++);
        var ra = Listen(a);
        var rb = Listen(b);

        ui.Click(Centre + new Vector2(-200, 0));
        Assert.Equal(["A:press", "A:release", "A:click"], ra.Events);
        Assert.Equal(1, clicks);

        // Pressed on A, released on B: A hears its release, nobody clicks.
        ra.Events.Clear();
        // The 400-pixel jump turns the press into a drag, so A also gets a start and an end, with
        // the end ahead of its release. B hears nothing because it was not pressed.
        ui.Down(Centre + new Vector2(-200, 0));
        ui.Up(Centre + new Vector2(200, 0));
        Assert.Equal(["A:press", "A:dragstart", "A:dragend", "A:release"], ra.Events);
        Assert.Empty(rb.Events);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ADisabledButton_NeitherPressesNorClicks_ButItsNamedHandlersStillHear()
    {
        var ui = new UiFixture();
        var b = ui.Button("Input_5");
        // Null means the callback did not run, which a plain bool could not tell apart from a
        // reported release.
        bool? pressed = null;
        int clicks = 0;
        b.onPress = p => pressed = p;
        b.onClick.Add(() => clicks++);
        var r = Listen(b);
        b.isEnabled = false;

        ui.Click(Centre);

        Assert.Null(pressed);
        Assert.Equal(0, clicks);
        Assert.Equal(UiButtonState.Disabled, b.State);
        // Disabling the button silences its own onPress and onClick, but handlers on the same
        // object still get the click.
        Assert.Contains("Input_5:click", r.Events);
    }

    [Fact]
    public void PressReports_CarryTheBool_AndTheTouchRecordLastsFromDownToUp()
    {
        var ui = new UiFixture();
        var pedal = ui.Button("Btn_Accel");
        var seen = new List<bool>();
        pedal.onPress = seen.Add;

        ui.Down(Centre);
        var touch = UiRoot.CurrentTouch;
        Assert.NotNull(touch);
        Assert.True(pedal.IsPressed);
        Assert.Equal(UiButtonState.Pressed, pedal.State);
        // Holding still for three frames must keep the same touch object; Up clears it, and the
        // next Down brings a new one.
        ui.Host.Step(3);
        Assert.Same(touch, UiRoot.CurrentTouch);
        ui.Up();

        Assert.Equal([true, false], seen);
        Assert.Null(UiRoot.CurrentTouch);
        ui.Down(Centre);
        Assert.NotSame(touch, UiRoot.CurrentTouch);
    }

    [Fact]
    public void ADrag_ReportsItsWholeMovementInPixels_WithYUp()
    {
        var ui = new UiFixture();
        var reporter = ui.Add<UiSprite>("Pad").SceneObject.AddComponent<UiDragReporter>();
        var total = Vector2.Zero;
        int starts = 0, ends = 0;
        reporter.onDrag = d => total += d;
        reporter.onDragStart = () => starts++;
        reporter.onDragEnd = () => ends++;

        // The movement is split over four frames, so the deltas must add up to the whole path.
        // Going from y 360 to 340 is up the screen and is reported as +20.
        ui.Drag(Centre, Centre + new Vector2(30, -20), steps: 4);

        Assert.Equal(30f, total.X, 3);
        Assert.Equal(20f, total.Y, 3); // up the screen is +y
        Assert.Equal(1, starts);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void ThePressPunch_ShrinksTheDrawnButton_ButNotItsTouchArea()
    {
        var ui = new UiFixture();
        var b = ui.Button("Btn");
        int clicks = 0;
        b.onClick.Add(() => clicks++);
        // One pixel inside the right edge, as the button reaches 50 from its centre. The click has
        // to land there even after 20 frames of shrinking.
        var nearEdge = Centre + new Vector2(49, 0);

        ui.Down(nearEdge);
        ui.Host.Step(20);
        var items = new List<UiDrawItem>();
        ui.Root.CollectDrawList(items);
        ui.Up(nearEdge);

        Assert.True(items[0].Size.X < 99f);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ATinyWobble_StillClicks_ButALongDragDoesNot()
    {
        var ui = new UiFixture();
        var b = ui.Button("Btn");
        int clicks = 0;
        b.onClick.Add(() => clicks++);

        ui.Drag(Centre, Centre + new Vector2(3, 2));
        // 40 pixels is still on the button, which reaches 50, so this click is lost to the
        // distance moved and not to leaving the widget. The first drag moves under 4 pixels and
        // counts.
        ui.Drag(Centre, Centre + new Vector2(40, 0));

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void HoverAndFocus_ShowTheHoverLook_AndRestoreTheNormalColour()
    {
        var ui = new UiFixture();
        var b = ui.Button("Btn");
        var sprite = b.GetComponent<UiSprite>()!;
        // Mid grey leaves room to brighten, so the hover tint can be seen as a red value above
        // 0.5.
        sprite.color = new DeadlockDrive.Platform.Rendering.Color(0.5f, 0.5f, 0.5f);
        ui.Host.Step();

        ui.MoveTo(Centre);
        Assert.Equal(UiButtonState.Hover, b.State);
        Assert.True(sprite.color.R > 0.5f);

        ui.MoveTo(new Vector2(5, 5));
        Assert.Equal(UiButtonState.Normal, b.State);
        Assert.Equal(0.5f, sprite.color.R, 4);
    }

    [Fact]
    public void AColourTheGameSets_BecomesTheButtonsNormalLook()
    {
        var ui = new UiFixture();
        var b = ui.Button("Cell");
        var sprite = b.GetComponent<UiSprite>()!;
        ui.MoveTo(Centre);

        // The colour is set while the button is hovered. Leaving must bring back green, not the
        // normal colour remembered from before the hover.
        sprite.color = DeadlockDrive.Platform.Rendering.Color.Green;
        ui.MoveTo(new Vector2(5, 5));

        Assert.Equal(DeadlockDrive.Platform.Rendering.Color.Green, sprite.color);
    }

    [Fact]
    public void ASpriteSwap_ShowsThePressedSprite_OnlyWhileHeld()
    {
        var ui = new UiFixture();
        var b = ui.Button("Btn");
        var sprite = b.GetComponent<UiSprite>()!;
        sprite.spriteName = "button";
        b.pressedSprite = "button_down";

        ui.Down(Centre);
        Assert.Equal("button_down", sprite.spriteName);
        ui.Up();
        // The pointer is moved away before the check, so the sprite is read with the button
        // neither held nor hovered.
        ui.MoveTo(new Vector2(5, 5));
        Assert.Equal("button", sprite.spriteName);
    }

    [Fact]
    public void DragDrop_MovesTheWidgetWithThePointer_AndDropsItOnTheTargetUnderIt()
    {
        var ui = new UiFixture(1920, 1080); // 1.5 pixels per unit
        var tray = new SceneObject("Tray", ui.Root.Transform);
        var piece = ui.Add<UiSprite>("Piece", x: -300, w: 80, h: 80, parent: tray.Transform);
        var drag = piece.SceneObject.AddComponent<UiDragDrop>();
        var layer = new SceneObject("DragLayer", ui.Root.Transform);
        drag.dragLayer = layer.Transform;
        var cell = ui.Add<UiSprite>("Cell", x: 300, w: 100, h: 100);
        var target = cell.SceneObject.AddComponent<UiDropTarget>();
        UiDragDrop? droppedHere = null;
        target.onDrop = d => droppedHere = d;
        UiDropTarget? result = null;
        drag.onDropped = t => result = t;
        // The piece's x of -300 is 450 pixels left of the centre at scale 1.5. The end point is
        // 450 to the right, on the cell, and 30 pixels up.
        var start = new Vector2(960 - 450, 540);
        var end = new Vector2(960 + 450, 540 - 30);

        ui.Down(start);
        ui.MoveTo(start + new Vector2(150, 0));
        // While dragged, the piece hangs under the drag layer. It has followed the pointer by 150
        // pixels, or 100 units, from -300 to -200.
        Assert.Same(layer.Transform, piece.Transform.Parent);
        Assert.Equal(-200f, piece.Transform.LocalPosition.X, 2);
        for (int i = 1; i <= 4; i++) ui.MoveTo(Vector2.Lerp(start + new Vector2(150, 0), end, i / 4f));
        ui.Up(end);

        Assert.Same(drag, droppedHere);
        Assert.Same(target, result);
        // After the drop the piece is back under its old parent but keeps the place where it was
        // let go: 900 pixels, or 600 units, to the right and 20 units up.
        Assert.Same(tray.Transform, piece.Transform.Parent);
        Assert.Equal(300f, piece.Transform.LocalPosition.X, 2);
        Assert.Equal(20f, piece.Transform.LocalPosition.Y, 2);
    }

    [Fact]
    public void DragDrop_ReturnsHome_WhenDroppedOnNothing()
    {
        var ui = new UiFixture();
        var piece = ui.Add<UiSprite>("Piece", x: -300, w: 80, h: 80);
        var drag = piece.SceneObject.AddComponent<UiDragDrop>();
        // The result starts as a real target, so finding null afterwards proves that onDropped was
        // called with null.
        UiDropTarget? result = new SceneObject("Sentinel").AddComponent<UiDropTarget>();
        drag.onDropped = t => result = t;

        ui.Drag(Centre + new Vector2(-300, 0), Centre + new Vector2(0, 200));

        Assert.Null(result);
        Assert.Equal(new Vector3(-300, 0, 0), piece.Transform.LocalPosition);
    }
}
