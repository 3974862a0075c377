using System.Numerics;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Puzzles.Panels;

/// <summary>A piece or a socket of a pick-and-place panel: a plate, the picture it shows and the picture's mark.</summary>
public sealed record PiecePlateParts(UiButton Button, UiSprite Icon);

public static class PiecePlate
{
    /// <param name="sprite">The picture shown at first; its mark is written over it.</param>
    public static PiecePlateParts Build(Transform parent, string name, Vector2 at, float size, string sprite, ButtonLook look)
    {
        var plate = UiKit.Plate(parent, name, at, new Vector2(size, size), null, look);
        var icon = UiKit.Sprite(plate.Transform, "Icon", sprite, Color.White, size * 0.76f, size * 0.76f);
        icon.atlas = LockArt.Atlas;
        var mark = plate.SceneObject.AddComponent<SpriteCaption>();
        mark.sprite = icon;
        // The mark sits in the corner, so it names the picture without hiding it.
        mark.label = UiKit.Literal(plate.Transform, "Mark", "", size * 0.26f, Theme.Text, new Vector2(-size * 0.3f, size * 0.3f));
        mark.label.outline = true;
        return new PiecePlateParts(plate, icon);
    }
}
