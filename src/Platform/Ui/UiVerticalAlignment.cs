/*
 * Vertical text placement choices; Top is zero, hence the default value.
 */
namespace DeadlockDrive.Platform.Ui;

public enum UiVerticalAlignment
{
    Top,
    Middle,
    Bottom,
}
