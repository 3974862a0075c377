/*
 * Picks whether the cells of a UiGrid line run rightwards or downwards.
 */
namespace DeadlockDrive.Platform.Ui;

public enum UiOrientation
{
    Horizontal,
    Vertical,
}
