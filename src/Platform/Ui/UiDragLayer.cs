using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Platform.Ui;

/// <summary>
/// Marks the object that dragged widgets move under while they are held, so they draw above everything
/// else. Put it last under the topmost root (or give it a high depth).
/// </summary>
public sealed class UiDragLayer : Component
{
    public static UiDragLayer? Current { get; private set; }

    protected override void OnEnable() => Current = this;

    protected override void OnDisable()
    {
        if (Current == this) Current = null;
    }
}
