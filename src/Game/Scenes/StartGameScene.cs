using System.Numerics;
using DeadlockDrive.Game.Art.Sounds;
using DeadlockDrive.Game.Flow;
using DeadlockDrive.Game.Shop;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Game.Ui.Windows;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Scenes;

/// <summary>
/// The title screen: the red-moon night over the dead city, the game's name, the menu, the outside links,
/// and the windows behind them (settings, garage, gallery with its six picture pages, the quit question).
/// </summary>
public static class StartGameScene
{
    public static void Build(Scene scene)
    {
        SoundSettings.Apply();
        MusicPlayer.Place(MusicLoops.Menu);
        var root = UiKit.Root("MenuRoot");
        var t = root.Transform;
        var ui = root.SceneObject.AddComponent<UIManager_Start>();

        var backdrop = ChapterArt.Draw(t, ChapterArt.Menu);
        UiKit.Vignette(backdrop.Transform, "Shade", Color.Hex(0x000000, 0.85f));
        var start = StartMenu.Build(t, ui);

        var shop = new SceneObject("ShopManager").AddComponent<ShopManager>();
        shop.isStartWindow = true;
        shop.gameGoldLab = ShopWindow.Chip(t, "GoldChip", Icon.Coin, Theme.Amber, new Vector2(-100f, -44f), UiAnchor.TopRight);
        var lives = ShopWindow.Chip(t, "LivesChip", Icon.Heart, Theme.Danger, new Vector2(-236f, -44f), UiAnchor.TopRight);
        lives.SceneObject.AddComponent<LivesLabel>().label = lives;

        // Built in this order: later windows draw over earlier ones.
        ui.settingTweener = SettingsWindow.Build(t, ui);
        ui.controlsTweener = ControlsWindow.Build(t, ui, root);
        ui.shopTweener = ShopWindow.Build(t, shop, inLevel: false, ui.HideShopWindow).Tween;
        var gallery = GalleryWindow.Build(t, ui);
        ui.pictureTweener = gallery.Tween;
        (ui.picATweener, ui.picBTweener, ui.picCTweener, ui.picDTweener, ui.picETweener, ui.picFTweener) =
            (gallery.Pages[0], gallery.Pages[1], gallery.Pages[2], gallery.Pages[3], gallery.Pages[4], gallery.Pages[5]);
        ui.exitTweener = QuitWindow.Build(t, ui);
        ui.creditsTweener = CreditsWindow.Build(t, ui);
        ui.firstButton = start;

        root.SceneObject.AddComponent<InitialFocus>().button = start;
        new SceneObject("AndroidKey").AddComponent<AndroidKey>().uiManagerStart = ui;
        StartTutorial.Build(t);
    }
}
