using DeadlockDrive.Game.Ui;
using DeadlockDrive.Game.Ui.Windows;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Scenes;

/// <summary>A chapter not built yet: its picture under the coming-soon card.</summary>
public static class ComingSoonScene
{
    public static void Build(Scene scene, int chapter)
    {
        var root = UiKit.Root("ComingRoot");
        var t = root.Transform;
        var backdrop = ChapterArt.Draw(t, chapter);
        UiKit.Vignette(backdrop.Transform, "Shade", Theme.Backdrop with { A = 0.9f });

        // An empty HUD answers the back key and offers the same way out as a level's pause window.
        var hud = root.SceneObject.AddComponent<UIManager_Main>();
        hud.hudRoot = root;

        root.SceneObject.AddComponent<InitialFocus>().button = ComingSoonWindow.Build(t, chapter, hud);
        new SceneObject("AndroidKey").AddComponent<AndroidKey>().uiManagerMain = hud;
    }
}
