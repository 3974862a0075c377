using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui;

/// <summary>
/// Lights a warm glow on a button while the pointer is over it, and a cool ring round it while keyboard and pad
/// focus rests on it: two looks, so hover and focus on two buttons never read as two selections.
/// </summary>
public sealed class FocusMark : ScriptComponent
{
    public UiButton? button;
    public UiWidget? mark;
    public UiWidget? ring;

    protected override void LateUpdate()
    {
        if (button is null) return;
        if (mark is not null) mark.Enabled = button.State is UiButtonState.Hover or UiButtonState.Pressed;
        if (ring is not null) ring.Enabled = button.IsFocused && button.isEnabled;
    }
}
