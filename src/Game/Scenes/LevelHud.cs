using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Scenes.Common;
using DeadlockDrive.Game.Shop;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Game.Ui.Windows;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Scenes;

/// <summary>
/// Builds a level's HUD under its own UI root and wires it to the level controller: the health bar, lives,
/// gold, the round buttons, the touch pedals and steering bar, car selection, and every window; also the
/// level's shop on the object named "ShopManager". The level builder calls it once the controller exists and
/// then sets the shop's marker parents (pictureParent, diaryParent, pickKeyParent, useKeyParent).
/// </summary>
public static class LevelHud
{
    public static UIManager_Main Build(GameController controller, float mapExtent = MapSketch.DefaultExtent)
    {
        var root = UiKit.Root("HudRoot", sortOrder: 10, navigation: true);
        var hud = root.SceneObject.AddComponent<UIManager_Main>();
        hud.hudRoot = root;
        controller.uiManager = hud;

        var shopGo = new SceneObject("ShopManager");
        var shop = shopGo.AddComponent<ShopManager>();
        shop.isStartWindow = false;
        hud.shopManager = shop;
        controller.shopManager = shop;

        // Built in this order: later windows draw over earlier ones.
        var t = root.Transform;
        hud.attackMaskSpr = HitMask.Build(t);

        var driving = DrivingHud.Build(t, hud);
        hud.gameTweenr = driving.Tween;
        hud.healthSpr = driving.HealthBar;
        hud.lifeCountLab = driving.Lives;
        shop.gameGoldLab = driving.Gold;

        var touch = TouchControls.Build(driving.Group);
        hud.touchControls = touch.Root;
        hud.touchControlScrollBar = touch.SteerBar;
        controller.accelInput = touch.Accel;
        controller.backInput = touch.Back;
        controller.steerInput = touch.Steer;

        var cars = SelectCarWindow.Build(t, [controller.SelectTaxi, controller.SelectPolice, controller.SelectSport, controller.SelectTruck]);
        cars.Slots.CopyTo(controller.carTrs, 0);
        cars.BuyableCards.CopyTo(controller.carBtn, 0);
        hud.selectCarTweener = cars.Tween;

        ObjectiveBanner.Build(t);
        hud.unLockAnimTweener = UnlockOverlay.Build(t);
        (hud.decryptTipsTweener, hud.decryptTipsLab) = LockHintWindow.Build(t, hud);
        var map = MapWindow.Build(t, hud, mapExtent);
        hud.mapTweener = map.Tween;
        controller.miniMap = map.Map;
        var tools = ToolWindow.Build(t, hud);
        hud.toolTweener = tools.Tween;
        controller.itemToolControl = tools.Tool;
        (hud.tipsTweener, hud.tipsLab) = TipWindow.Build(t, hud);
        var pause = PauseWindow.Build(t, hud);
        hud.pauseTweener = pause.Tween;
        hud.leaveTweener = LeaveWindow.Build(t, hud);
        hud.shopTweener = ShopWindow.Build(t, shop, inLevel: true, hud.HideShopWindow).Tween;
        PauseWindow.FocusResumeAfter(pause.Tween, pause.Resume, hud.leaveTweener, hud.shopTweener);
        hud.lifeTips = LifeOfferWindow.Build(t, hud);
        hud.deadTweener = DeadScreen.Build(t);
        ClearedBanner.Build(t);

        new SceneObject("AndroidKey").AddComponent<AndroidKey>().uiManagerMain = hud;

        // Chapter 1 holds the first-run tutorial; last, so it starts after the shop has put out the owned cars.
        if (controller.levelIndex == 0) LevelTutorial.Build(hud, root);
        return hud;
    }
}
