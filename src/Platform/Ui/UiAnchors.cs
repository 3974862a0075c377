namespace DeadlockDrive.Platform.Ui;

internal static class UiAnchors
{
    /// <summary>Where the anchor lies across a rectangle: x 0 left .. 1 right, y 0 bottom .. 1 top.</summary>
    public static (float X, float Y) Fraction(UiAnchor a) => a switch
    {
        UiAnchor.TopLeft => (0f, 1f),
        UiAnchor.Top => (0.5f, 1f),
        UiAnchor.TopRight => (1f, 1f),
        UiAnchor.Left => (0f, 0.5f),
        UiAnchor.Center => (0.5f, 0.5f),
        UiAnchor.Right => (1f, 0.5f),
        UiAnchor.BottomLeft => (0f, 0f),
        UiAnchor.Bottom => (0.5f, 0f),
        _ => (1f, 0f),
    };
}
