/*
 * Tells the draw list what a widget shows; None is skipped.
 */
namespace DeadlockDrive.Platform.Ui;

public enum UiDrawKind
{
    None,
    Sprite,
    Label,
    Texture,
}
