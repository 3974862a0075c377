using System.Numerics;
using DeadlockDrive.Game.Flow;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Scenes;

/// <summary>
/// A level's way out: the trigger volume. Its cleared banner and closing fade stand on the HUD
/// (<see cref="AddPanels"/>, called by the HUD builder); an exit without its own panels takes those.
/// </summary>
public static class LevelExit
{
    public static TriggerNextLevel Create(Vector3 position, Vector3 size, string nextLevelName)
    {
        var go = new SceneObject("ExitTrigger");
        go.Transform.Position = position;
        var box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = size;
        var exit = go.AddComponent<TriggerNextLevel>();
        exit.nextLevelName = nextLevelName;
        return exit;
    }

    /// <summary>The banner that announces the cleared chapter and the black panel that fades in over everything.</summary>
    public static void AddPanels(Transform t)
    {
        var banner = UiKit.Group(t, TriggerNextLevel.ClearedPanelName);
        UiKit.Sprite(banner.Transform, "Band", Theme.Solid, Color.Hex(0x05070C, 0.8f), 4000f, 170f);
        UiKit.Sprite(banner.Transform, "EdgeTop", Theme.Solid, Theme.Amber, 4000f, 3f, new Vector2(0f, 85f));
        UiKit.Sprite(banner.Transform, "EdgeBottom", Theme.Solid, Theme.Amber, 4000f, 3f, new Vector2(0f, -85f));
        UiKit.Text(banner.Transform, "Title", "Hud.Cleared", 56f, Theme.Amber, new Vector2(0f, 22f)).outline = true;
        UiKit.Text(banner.Transform, "Body", "Hud.ClearedBody", Theme.BodySize, Theme.Text, new Vector2(0f, -40f));
        banner.depth = 90;
        UiKit.Fade(banner.SceneObject, 0f, 1f, 0.5f);

        var fade = UiKit.Group(t, TriggerNextLevel.FadePanelName);
        UiKit.Sprite(fade.Transform, "Black", Theme.Solid, Color.Black, 4000f, 3000f);
        fade.alpha = 0f;
        fade.depth = 100;
    }
}
