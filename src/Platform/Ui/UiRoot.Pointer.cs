using System.Numerics;
using DeadlockDrive.Platform.Timing;
using InputFacade = DeadlockDrive.Platform.Input.Input;

namespace DeadlockDrive.Platform.Ui;

public sealed partial class UiRoot
{
    private static int routedFrame = -1;
    private static Vector2 lastPointer;
    private static bool pointerKnown;

    /// <summary>Pixels the pointer must move while held before a drag starts.</summary>
    public static float DragThreshold { get; set; } = 4f;

    /// <summary>Pixels the pointer may wander while held and still click on release.</summary>
    public static float ClickThreshold { get; set; } = 12f;

    /// <summary>The press going on now (from down to up), or null.</summary>
    public static UiTouch? CurrentTouch { get; private set; }

    /// <summary>The touch area under the pointer (the pressed one while held over it).</summary>
    public static UiTouchArea? Hovered { get; private set; }

    /// <summary>The touch area being held down, or null.</summary>
    public static UiTouchArea? Pressed => CurrentTouch?.Pressed;

    /// <summary>True when the pointer is over something that takes touches (the game may ignore the press).</summary>
    public static bool IsPointerOverUi => Hovered is not null;

    /// <summary>Drops references to objects that are gone (called after re-parenting and scene changes).</summary>
    internal static void ForgetStale()
    {
        if (Hovered is { } h && (h.IsDestroyed || h.SceneObject.IsDestroyed)) Hovered = null;
    }

    internal static void ResetPointer()
    {
        CurrentTouch = null;
        Hovered = null;
        Focused = null;
        pointerKnown = false;
        routedFrame = -1;
    }

    /// <summary>Once a frame, whichever root updates first: pointer press, drag, release, click, hover; then focus keys.</summary>
    private static void RouteInput()
    {
        if (routedFrame == Time.FrameCount) return;
        routedFrame = Time.FrameCount;
        ForgetStale();

        var pos = InputFacade.PointerPosition;
        var moved = pointerKnown ? pos - lastPointer : Vector2.Zero;
        lastPointer = pos;
        pointerKnown = true;
        var delta = new Vector2(moved.X, -moved.Y);
        if (moved != Vector2.Zero) Focused = null;

        if (InputFacade.GetPointerDown(0)) PointerDown(pos);
        else if (CurrentTouch is { } held) PointerHeld(held, pos, delta); // the release frame's movement counts too

        if (CurrentTouch is { } t && !InputFacade.GetPointer(0)) PointerUp(t, pos);

        UpdateHover(pos);
        RouteNavigation();
    }

    private static void PointerDown(Vector2 pos)
    {
        Focused = null;
        var hit = Raycast(pos);
        CurrentTouch = new UiTouch(pos, hit);
        if (hit is not null) UiEvents.Press(hit, true);
    }

    private static void PointerHeld(UiTouch touch, Vector2 pos, Vector2 delta)
    {
        touch.Position = pos;
        touch.Delta = delta;
        float travelled = Vector2.Distance(pos, touch.PressPosition);
        if (travelled > ClickThreshold) touch.ClickCancelled = true;
        if (touch.Pressed is null) return;
        if (!touch.IsDragging)
        {
            if (travelled <= DragThreshold) return;
            touch.IsDragging = true;
            UiEvents.DragStart(touch.Pressed);
            // The first report carries the whole way since the press, so the dragged thing keeps up.
            var sincePress = pos - touch.PressPosition;
            UiEvents.Drag(touch.Pressed, new Vector2(sincePress.X, -sincePress.Y));
            return;
        }

        if (delta != Vector2.Zero) UiEvents.Drag(touch.Pressed, delta);
    }

    private static void PointerUp(UiTouch touch, Vector2 pos)
    {
        touch.Position = pos;
        var pressed = touch.Pressed;
        var over = Raycast(pos);
        if (pressed is not null)
        {
            if (touch.IsDragging) UiEvents.DragEnd(pressed);
            UiEvents.Press(pressed, false);
            if (!touch.ClickCancelled && over == pressed) UiEvents.Click(pressed);
        }

        CurrentTouch = null;
    }

    private static void UpdateHover(Vector2 pos)
    {
        var over = Raycast(pos);
        if (CurrentTouch is { Pressed: { } p } && over != p) over = null;
        if (over == Hovered) return;
        var old = Hovered;
        Hovered = over;
        if (old is not null) UiEvents.Hover(old, false);
        if (over is not null) UiEvents.Hover(over, true);
    }
}
