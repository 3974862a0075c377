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
    /// <param name="tint">The picture's colour behind the mark.</param>
    public static PiecePlateParts Build(Transform parent, string name, Vector2 at, float size, string sprite, Color tint, ButtonLook look)
    {
        var plate = UiKit.Plate(parent, name, at, new Vector2(size, size), null, look);
        var back = UiKit.Sprite(plate.Transform, "Back", Theme.Circle, tint, size * 0.72f, size * 0.72f);
        var icon = UiKit.Sprite(plate.Transform, "Icon", sprite, Color.White, size * 0.72f, size * 0.72f);
        icon.atlas = LockArt.Atlas;
        var mark = plate.SceneObject.AddComponent<SpriteCaption>();
        mark.sprite = icon;
        mark.label = UiKit.Literal(plate.Transform, "Mark", "", size * 0.34f, Theme.Text);
        mark.label.outline = true;
        var shade = plate.SceneObject.AddComponent<TintFollower>();
        shade.source = icon;
        shade.target = back;
        return new PiecePlateParts(plate, icon);
    }
}
