using System.Numerics;
using DeadlockDrive.Game.Flow;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui.Windows;

/// <summary>
/// The exit's panels on the HUD: the banner that announces the cleared chapter and the black panel that fades
/// in over everything. The exit finds them by name.
/// </summary>
public static class ClearedBanner
{
    public static void Build(Transform parent)
    {
        var banner = UiKit.Group(parent, TriggerNextLevel.ClearedPanelName);
        UiKit.Sprite(banner.Transform, "Band", Theme.Solid, Color.Hex(0x05070C, 0.8f), 4000f, 170f);
        UiKit.Sprite(banner.Transform, "EdgeTop", Theme.Solid, Theme.Amber, 4000f, 3f, new Vector2(0f, 85f));
        UiKit.Sprite(banner.Transform, "EdgeBottom", Theme.Solid, Theme.Amber, 4000f, 3f, new Vector2(0f, -85f));
        UiKit.Text(banner.Transform, "Title", "Hud.Cleared", 56f, Theme.Amber, new Vector2(0f, 22f)).outline = true;
        UiKit.Text(banner.Transform, "Body", "Hud.ClearedBody", Theme.BodySize, Theme.Text, new Vector2(0f, -40f));
        banner.depth = 90;
        UiKit.Fade(banner.SceneObject, 0f, 1f, 0.5f);

        var fade = UiKit.Group(parent, TriggerNextLevel.FadePanelName);
        UiKit.Sprite(fade.Transform, "Black", Theme.Solid, Color.Black, 4000f, 3000f);
        fade.alpha = 0f;
        fade.depth = 100;
    }
}
