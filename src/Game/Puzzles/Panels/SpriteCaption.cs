using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Puzzles.Panels;

/// <summary>Writes the mark of the picture a sprite shows (a gem's numeral, a piece's letter, a digit) on a
/// label over it, and hides it with the sprite.</summary>
public sealed class SpriteCaption : ScriptComponent
{
    public UiSprite? sprite;
    public UiLabel? label;

    protected override void LateUpdate()
    {
        if (sprite is null || label is null) return;
        label.Enabled = sprite.Enabled;
        var text = LockArt.MarkOf(sprite.spriteName);
        if (label.text != text) label.text = text;
    }
}
