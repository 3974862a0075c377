using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Platform.Ui;

/// <summary>A place a <see cref="UiDragDrop"/> can be dropped on: its widget's rectangle (or its touch
/// area's). The game decides what a drop means.</summary>
public sealed class UiDropTarget : Component
{
    /// <summary>Refuses a drop when it returns false; null accepts everything.</summary>
    public Func<UiDragDrop, bool>? accept;

    public Action<UiDragDrop>? onDrop;

    internal bool Accepts(UiDragDrop item) => accept?.Invoke(item) ?? true;
}
