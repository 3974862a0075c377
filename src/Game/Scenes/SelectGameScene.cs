/*
 * Sets up the chapter select screen: menu music, darkened backdrop, then the chapter cards and the
 * components that run them. The UI manager is created before the cards, which are built with it.
 */
using DeadlockDrive.Game.Art.Sounds;
using DeadlockDrive.Game.Flow;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Game.Ui.Windows;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Scenes;

/// <summary>Chapter select over the menu's night picture, darkened.</summary>
public static class SelectGameScene
{
    public static void Build(Scene scene)
    {
        MusicPlayer.Place(MusicLoops.Menu);
        var root = UiKit.Root("SelectRoot");
        var t = root.Transform;
        var backdrop = ChapterArt.Draw(t, ChapterArt.Menu);
        UiKit.Sprite(backdrop.Transform, "Shade", Theme.Solid, Color.Hex(0x05060B, 0.62f), 4000f, 3000f);

        var ui = root.SceneObject.AddComponent<UIManager_Select>();
        var select = root.SceneObject.AddComponent<SelectController>();
        var cards = ChapterSelectWindow.Build(t, ui);
        // Copies the card locks into the controller's array in the same order, so that array needs
        // room for all of them.
        cards.Locks.CopyTo(select.levelLock, 0);

        root.SceneObject.AddComponent<InitialFocus>().button = cards.First;
        new SceneObject("AndroidKey").AddComponent<AndroidKey>().uiManagerSelect = ui;
    }
}
