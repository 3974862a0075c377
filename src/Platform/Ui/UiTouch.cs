using System.Numerics;

namespace DeadlockDrive.Platform.Ui;

/// <summary>
/// One press of the pointer, from down to up. A new record starts with each press, so a component that
/// keeps the one it saw can tell later whether the touch going on now is still that press.
/// </summary>
public sealed class UiTouch
{
    internal UiTouch(Vector2 position, UiTouchArea? pressed)
    {
        PressPosition = position;
        Position = position;
        Pressed = pressed;
    }

    /// <summary>Window pixels where the press began.</summary>
    public Vector2 PressPosition { get; }

    /// <summary>Window pixels now.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Movement this frame in window pixels, y up.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>The touch area the press landed on, if any.</summary>
    public UiTouchArea? Pressed { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>Set once the pointer wandered too far for the release to count as a click.</summary>
    public bool ClickCancelled { get; internal set; }
}
