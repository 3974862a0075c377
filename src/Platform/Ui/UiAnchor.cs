namespace DeadlockDrive.Platform.Ui;

/// <summary>
/// A point of a rectangle: used as a widget's <c>anchor</c> (where on the parent's rectangle its origin sits)
/// and as its <c>pivot</c> (which point of its own rectangle sits on that origin).
/// </summary>
public enum UiAnchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
