/*
 * Builds two black bars and a caption in one group, so a single fade covers them all. The group
 * starts inactive, and callers drive it through the returned tween.
 */
using System.Numerics;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui.Windows;

/// <summary>Letterbox bars while a lock opens: the scene plays like a cut-scene.</summary>
public static class UnlockOverlay
{
    public static UiTween Build(Transform parent)
    {
        var group = UiKit.Group(parent, "UnlockOverlay");
        UiKit.Sprite(group.Transform, "BarTop", Theme.Solid, Color.Black, 4000f, 90f, anchor: UiAnchor.Top, pivot: UiAnchor.Top);
        UiKit.Sprite(group.Transform, "BarBottom", Theme.Solid, Color.Black, 4000f, 90f, anchor: UiAnchor.Bottom, pivot: UiAnchor.Bottom);
        // Anchored to the bottom edge at 45, half the bar's height of 90, which puts the text on
        // the bar's middle line.
        UiKit.Text(group.Transform, "Label", "Hud.Unlocking", Theme.BodySize, Theme.Amber, new Vector2(0f, 45f), anchor: UiAnchor.Bottom);
        var tween = UiKit.Fade(group.SceneObject, 0f, 1f);
        tween.deactivateWhenHidden = true;
        group.SceneObject.SetActive(false);
        return tween;
    }
}
