using System.Numerics;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Platform.Ui;

/// <summary>
/// A bar with a thumb: <see cref="value"/> 0..1 (left to right, or bottom to top). Pressing the bar jumps
/// the thumb's centre to the pointer, pressing the thumb grabs it where it was taken, and dragging moves it.
/// The bar is the widget on this object (its touch area is added if missing); the thumb is
/// <see cref="foreground"/>, a child the bar places and sizes along its length by <see cref="barSize"/>.
/// </summary>
public sealed class UiScrollBar : Component, IUiPressHandler, IUiDragHandler
{
    public UiOrientation orientation = UiOrientation.Horizontal;

    /// <summary>The thumb; positioned and sized by the bar every frame.</summary>
    public UiWidget? foreground;

    /// <summary>Thumb length as a part of the bar, 0..1.</summary>
    public float barSize = 0.2f;

    /// <summary>Above 1, the value snaps to this many evenly spaced stops.</summary>
    public int numberOfSteps;

    public Action<float>? onChange;

    /// <summary>Press (true) and release (false) on the bar or its thumb.</summary>
    public Action<bool>? onPress;

    private float current;
    private float grabOffset;

    /// <summary>True while the bar or its thumb is held.</summary>
    public bool isPressed { get; private set; }

    public float value
    {
        get => current;
        set
        {
            float v = Snap(Math.Clamp(value, 0f, 1f));
            if (v == current) return;
            current = v;
            PlaceThumb();
            onChange?.Invoke(v);
        }
    }

    private UiWidget? Bar => GetComponent<UiWidget>();

    /// <summary>The value the bar takes when the thumb's centre is at a window point.</summary>
    public float ValueFromDrag(Vector2 pointerPixels)
    {
        var bar = Bar;
        var root = bar?.Root;
        if (bar is null || root is null) return current;
        var local = root.ScreenToLocal(pointerPixels, Transform);
        var r = bar.LocalRect();
        float length = orientation == UiOrientation.Horizontal ? r.Width : r.Height;
        float travel = length * (1f - Math.Clamp(barSize, 0f, 1f));
        if (travel <= 0f) return 0f;
        float along = orientation == UiOrientation.Horizontal ? local.X - r.X : local.Y - r.Y;
        float thumb = length - travel;
        return Snap(Math.Clamp((along - thumb * 0.5f) / travel, 0f, 1f));
    }

    public void OnUiPress(bool pressed)
    {
        isPressed = pressed;
        if (pressed && CurrentTouchPosition() is { } p)
        {
            // Grabbing the thumb keeps it under the finger where it was taken; the bar itself jumps.
            grabOffset = 0f;
            if (foreground is not null && foreground.PixelRect.Contains(p))
            {
                float at = ValueFromDrag(p);
                grabOffset = at - current;
            }
            else
            {
                value = ValueFromDrag(p);
            }
        }

        onPress?.Invoke(pressed);
    }

    public void OnUiDragStart()
    {
    }

    public void OnUiDrag(Vector2 pixelDelta)
    {
        if (CurrentTouchPosition() is { } p) value = ValueFromDrag(p) - grabOffset;
    }

    public void OnUiDragEnd()
    {
    }

    protected override void Awake() => UiTouchArea.Ensure(SceneObject);

    protected override void Start()
    {
        // A thumb with a touch area of its own hands its touches to the bar.
        if (foreground?.GetComponent<UiTouchArea>() is { } thumbArea) thumbArea.forwardTo = SceneObject;
        PlaceThumb();
    }

    protected override void LateUpdate() => PlaceThumb();

    private static Vector2? CurrentTouchPosition() => UiRoot.CurrentTouch?.Position;

    private float Snap(float v)
    {
        if (numberOfSteps <= 1) return v;
        float steps = numberOfSteps - 1;
        return MathF.Round(v * steps) / steps;
    }

    /// <summary>Lays the thumb along the bar: centred across it, its length barSize of the bar's.</summary>
    private void PlaceThumb()
    {
        var bar = Bar;
        if (bar is null || foreground is null || foreground.Transform.Parent != Transform) return;
        var r = bar.LocalRect();
        float size = Math.Clamp(barSize, 0f, 1f);
        foreground.anchor = UiAnchor.Center;
        foreground.pivot = UiAnchor.Center;
        var c = r.Center;
        if (orientation == UiOrientation.Horizontal)
        {
            foreground.width = r.Width * size;
            float x = r.X + foreground.width * 0.5f + (r.Width - foreground.width) * current;
            foreground.Transform.LocalPosition = new Vector3(x - c.X, 0f, 0f);
        }
        else
        {
            foreground.height = r.Height * size;
            float y = r.Y + foreground.height * 0.5f + (r.Height - foreground.height) * current;
            foreground.Transform.LocalPosition = new Vector3(0f, y - c.Y, 0f);
        }
    }
}
