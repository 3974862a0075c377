using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui.Windows;

/// <summary>The red edges that flash while the car takes hits.</summary>
public static class HitMask
{
    /// <summary>Returns the mask whose alpha the HUD drives.</summary>
    public static UiSprite Build(Transform parent)
    {
        // The mask itself draws nothing: its alpha fades the red edges under it.
        var mask = UiKit.Sprite(parent, "AttackMask", "", Color.White, 1280f, 720f, depth: -20);
        mask.alpha = 0f;
        UiKit.Vignette(mask.Transform, "Red", Color.Hex(0xD0101A));
        return mask;
    }
}
