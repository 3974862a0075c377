/*
 * Builds the wreck screen from back to front, shade, red edges, band and text, and returns the 0.6
 * second fade that shows it. The group starts inactive, so the caller has to bring it up through
 * that tween.
 */
using System.Numerics;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui.Windows;

/// <summary>The wrecked-car screen: a red shade over everything and the word that the car is gone.</summary>
public static class DeadScreen
{
    public static UiTween Build(Transform parent)
    {
        var group = UiKit.Group(parent, "DeadScreen");
        var shade = UiKit.Sprite(group.Transform, "Shade", Theme.Solid, Color.Hex(0x160204, 0.55f), 4000f, 3000f);
        // The touch area goes on the shade because that sprite spans the whole 4000 by 3000
        // backdrop.
        UiTouchArea.Ensure(shade.SceneObject);
        UiKit.Vignette(group.Transform, "Edges", Color.Hex(0x9A0A10));
        UiKit.Sprite(group.Transform, "Band", Theme.Solid, Color.Hex(0x000000, 0.55f), 4000f, 180f);
        UiKit.Text(group.Transform, "Title", "Hud.DeadTitle", 64f, Theme.Danger, new Vector2(0f, 30f)).outline = true;
        UiKit.Text(group.Transform, "Body", "Hud.DeadBody", Theme.BodySize, Theme.Text, new Vector2(0f, -40f));
        var tween = UiKit.Fade(group.SceneObject, 0f, 1f, 0.6f);
        tween.deactivateWhenHidden = true;
        group.SceneObject.SetActive(false);
        return tween;
    }
}
