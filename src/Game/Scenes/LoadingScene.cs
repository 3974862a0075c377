using DeadlockDrive.Game.Flow;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Game.Ui.Windows;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Scenes;

/// <summary>The loading scene: the loading screen and the loader that fills it.</summary>
public static class LoadingScene
{
    public static void Build(Scene scene)
    {
        SoundSettings.Apply();
        var root = UiKit.Root("LoadingRoot", navigation: false);
        var loading = root.SceneObject.AddComponent<Loading>();
        LoadingScreen.Build(root.Transform, loading);
        new SceneObject("AndroidKey").AddComponent<AndroidKey>();
    }
}
