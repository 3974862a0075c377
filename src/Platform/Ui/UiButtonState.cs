/*
 * The looks UiButton chooses between from its enabled, held and hovered flags.
 */
namespace DeadlockDrive.Platform.Ui;

public enum UiButtonState
{
    Normal,
    Hover,
    Pressed,
    Disabled,
}
