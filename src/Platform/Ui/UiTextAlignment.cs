/*
 * Horizontal text placement choices; Left is zero, hence the default value.
 */
namespace DeadlockDrive.Platform.Ui;

public enum UiTextAlignment
{
    Left,
    Center,
    Right,
}
