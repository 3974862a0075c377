using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui;

/// <summary>Lights a warm mark on a button while the pointer is over it or keyboard and pad focus rests on it.</summary>
public sealed class FocusMark : ScriptComponent
{
    public UiButton? button;
    public UiWidget? mark;

    protected override void LateUpdate()
    {
        if (button is null || mark is null) return;
        mark.Enabled = button.State is UiButtonState.Hover or UiButtonState.Pressed;
    }
}
