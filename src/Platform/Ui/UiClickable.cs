namespace DeadlockDrive.Platform.Ui;

/// <summary>One clickable thing of the current screen: object name, bounds in window pixels, and whether a
/// click there would reach it now (enabled, visible, on top at its centre).</summary>
public readonly record struct UiClickable(string Name, UiRect Rect, bool Enabled, UiTouchArea Area);
