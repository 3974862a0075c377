using System.Numerics;
using DeadlockDrive.Game.Flow;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Scenes;

/// <summary>A level's way out: the trigger volume and, on the HUD, the cleared banner and the closing fade.</summary>
public static class LevelExit
{
    public static TriggerNextLevel Create(UIManager_Main hud, Vector3 position, Vector3 size, string nextLevelName)
    {
        var go = new SceneObject("ExitTrigger");
        go.Transform.Position = position;
        var box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = size;
        var exit = go.AddComponent<TriggerNextLevel>();
        exit.nextLevelName = nextLevelName;

        var t = hud.Transform;
        var banner = UiKit.Group(t, "ClearedPanel");
        UiKit.Sprite(banner.Transform, "Band", Theme.Solid, Color.Hex(0x05070C, 0.8f), 4000f, 170f);
        UiKit.Sprite(banner.Transform, "EdgeTop", Theme.Solid, Theme.Amber, 4000f, 3f, new Vector2(0f, 85f));
        UiKit.Sprite(banner.Transform, "EdgeBottom", Theme.Solid, Theme.Amber, 4000f, 3f, new Vector2(0f, -85f));
        UiKit.Text(banner.Transform, "Title", "Hud.Cleared", 56f, Theme.Amber, new Vector2(0f, 22f)).outline = true;
        UiKit.Text(banner.Transform, "Body", "Hud.ClearedBody", Theme.BodySize, Theme.Text, new Vector2(0f, -40f));
        banner.depth = 90;
        var tween = UiKit.Fade(banner.SceneObject, 0f, 1f, 0.5f);
        tween.deactivateWhenHidden = true;
        banner.SceneObject.SetActive(false);
        exit.sucessPanel = tween;

        var fade = UiKit.Group(t, "FadePanel");
        UiKit.Sprite(fade.Transform, "Black", Theme.Solid, Color.Black, 4000f, 3000f);
        fade.alpha = 0f;
        fade.depth = 100;
        exit.aphlaPanel = fade;
        return exit;
    }
}
