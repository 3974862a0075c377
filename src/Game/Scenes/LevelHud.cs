using System.Numerics;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Driving;
using DeadlockDrive.Game.Shop;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Scenes;

/// <summary>
/// Builds a level's HUD under its own UI root and wires it to the level controller: the health bar, lives,
/// gold, the round buttons, the touch pedals and steering bar, car selection, and every window; also the
/// level's shop on the object named "ShopManager". The level builder calls it once the controller exists and
/// then sets the shop's marker parents (pictureParent, diaryParent, pickKeyParent, useKeyParent).
/// </summary>
public static partial class LevelHud
{
    private static readonly (string Name, string Key, CarPicture.Kind Kind, int Health)[] CarCards =
    [
        ("Btn_Taxi", "Shop.Taxi", CarPicture.Kind.Taxi, 200),
        ("Btn_Police", "Shop.Police", CarPicture.Kind.Police, 150),
        ("Btn_Sport", "Shop.Sport", CarPicture.Kind.Sport, 200),
        ("Btn_Truck", "Shop.Truck", CarPicture.Kind.Truck, 250),
    ];

    public static UIManager_Main Build(GameController controller)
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

        var t = root.Transform;
        BuildHitMask(t, hud);
        BuildDrivingHud(t, hud, controller, shop);
        BuildCarSelection(t, hud, controller);
        BuildWindows(t, hud, controller, shop);
        LevelExit.AddPanels(t);
        new SceneObject("AndroidKey").AddComponent<AndroidKey>().uiManagerMain = hud;
        return hud;
    }

    private static void BuildHitMask(Transform t, UIManager_Main hud)
    {
        // The mask itself draws nothing: its alpha fades the red edges under it.
        var mask = UiKit.Sprite(t, "AttackMask", "", Color.White, 1280f, 720f, depth: -20);
        mask.alpha = 0f;
        UiKit.Vignette(mask.Transform, "Red", Color.Hex(0xD0101A));
        hud.attackMaskSpr = mask;
    }

    private static void BuildDrivingHud(Transform t, UIManager_Main hud, GameController controller, ShopManager shop)
    {
        var group = UiKit.Group(t, "GameHud");
        var tween = UiKit.Fade(group.SceneObject, 1f, 0f);
        hud.gameTweenr = tween;
        var g = group.Transform;

        // Health, top left.
        var health = UiKit.Frame(g, "HealthFrame", 360f, 64f, new Vector2(24f, -20f), UiAnchor.TopLeft);
        health.pivot = UiAnchor.TopLeft;
        var ht = health.Transform;
        Icons.Draw(ht, Icon.Health, 30f, Theme.Amber, new Vector2(-148f, 0f));
        UiKit.Text(ht, "Label", "Hud.Health", Theme.SmallSize, Theme.TextDim, new Vector2(56f, 14f), UiTextAlignment.Left, UiAnchor.Left);
        UiKit.Sprite(ht, "BarBack", Theme.Bar, Color.White, 280f, 16f, new Vector2(56f, -10f), UiAnchor.Left, UiAnchor.Left);
        var bar = UiKit.Sprite(ht, "HealthBar", Theme.BarFill, Color.Hex(0xFF8A7A), 280f, 16f, new Vector2(56f, -10f), UiAnchor.Left, UiAnchor.Left);
        bar.fillMode = UiFillMode.Horizontal;
        hud.healthSpr = bar;

        // Lives under it, with the button that spends one.
        var lives = UiKit.Sprite(g, "LivesChip", Theme.Panel, Color.White, 120f, 48f, new Vector2(24f, -96f), UiAnchor.TopLeft, UiAnchor.TopLeft);
        Icons.Draw(lives.Transform, Icon.Heart, 28f, Theme.Danger, new Vector2(-32f, 0f));
        hud.lifeCountLab = UiKit.Literal(lives.Transform, "LifeCount", "0", Theme.HeadingSize, Theme.Text, new Vector2(16f, 0f));
        hud.lifeCountLab.SceneObject.AddComponent<LivesLabel>().label = hud.lifeCountLab;
        UiKit.Button(g, "Btn_UseLife", "Hud.UseLife", new Vector2(156f, -96f), new Vector2(150f, 48f), hud.UseLife,
            anchor: UiAnchor.TopLeft, textSize: Theme.SmallSize).GetComponent<UiSprite>()!.pivot = UiAnchor.TopLeft;

        // Gold and the round buttons, top right.
        shop.gameGoldLab = ShopWindow.Chip(g, "GoldChip", Icon.Coin, Theme.Amber, new Vector2(-330f, -44f), UiAnchor.TopRight);
        UiKit.IconButton(g, "Btn_Map", Icon.Map, new Vector2(-220f, -44f), 60f, hud.ShowMap, UiAnchor.TopRight);
        UiKit.IconButton(g, "Btn_Tool", Icon.Tools, new Vector2(-140f, -44f), 60f, hud.ShowTool, UiAnchor.TopRight);
        UiKit.IconButton(g, "Btn_Pause", Icon.Pause, new Vector2(-60f, -44f), 60f, hud.ShowPauseWindow, UiAnchor.TopRight);

        BuildTouchControls(g, hud, controller);
    }

    private static void BuildTouchControls(Transform g, UIManager_Main hud, GameController controller)
    {
        var touch = new SceneObject("TouchControls", g);
        hud.touchControls = touch;
        var tt = touch.Transform;

        var accel = Pedal(tt, CarInput.AccelName, "Hud.Accel", Icon.ArrowUp, new Vector2(-110f, 120f), Theme.Amber);
        var back = Pedal(tt, CarInput.BackName, "Hud.Reverse", Icon.ArrowDown, new Vector2(-270f, 90f), Color.Hex(0x8B96A8));
        controller.accelInput = accel;
        controller.backInput = back;

        var bar = UiKit.Sprite(tt, CarInput.SteerName, Theme.Bar, Color.White, 440f, 84f, new Vector2(260f, 90f), UiAnchor.BottomLeft);
        UiKit.Text(bar.Transform, "Label", "Hud.Steer", Theme.SmallSize, Theme.TextDim, new Vector2(0f, 58f));
        var thumb = UiKit.Sprite(bar.Transform, "Thumb", Theme.ButtonAmber, Color.White, 90f, 72f);
        UiTouchArea.Ensure(thumb.SceneObject);
        var scroll = bar.SceneObject.AddComponent<UiScrollBar>();
        scroll.foreground = thumb;
        scroll.barSize = 0.2f;
        scroll.value = 0.5f;
        controller.steerInput = bar.SceneObject.AddComponent<CarInput>();
        hud.touchControlScrollBar = bar.SceneObject;
    }

    private static CarInput Pedal(Transform parent, string name, string key, Icon icon, Vector2 position, Color color)
    {
        var button = UiKit.IconButton(parent, name, icon, position, 140f, null, UiAnchor.BottomRight, color);
        button.Transform.Find("Icon")!.LocalPosition = new Vector3(0f, 14f, 0f);
        UiKit.Text(button.Transform, "Label", key, Theme.SmallSize, Theme.Text, new Vector2(0f, -34f));
        button.pressedScale = 0.9f;
        return button.SceneObject.AddComponent<CarInput>();
    }

    private static void BuildCarSelection(Transform t, UIManager_Main hud, GameController controller)
    {
        var go = new SceneObject("SelectCarWindow", t);
        go.AddComponent<UiPanel>();
        var backdrop = UiKit.Sprite(go.Transform, "Backdrop", Theme.Solid, Theme.Backdrop, 4000f, 3000f, depth: -10);
        UiTouchArea.Ensure(backdrop.SceneObject);
        var frame = UiKit.Frame(go.Transform, "Frame", 1100f, 430f);
        var f = frame.Transform;
        UiKit.Text(f, "Title", "Hud.SelectCar", Theme.TitleSize, Theme.Amber, new Vector2(0f, -44f), anchor: UiAnchor.Top);
        UiKit.Text(f, "Hint", "Hud.SelectCarHint", Theme.SmallSize, Theme.TextDim, new Vector2(0f, 30f), anchor: UiAnchor.Bottom);

        // Slots: 0 is the taxi's, 1..3 take the owned cars' buttons in order.
        var slotsGo = new SceneObject("Slots", f);
        var slotsPanel = slotsGo.AddComponent<UiPanel>();
        slotsPanel.width = 1040f;
        slotsPanel.height = 260f;
        slotsGo.AddComponent<CarSlotCentering>();
        var slots = slotsGo.Transform;
        Action[] select = [controller.SelectTaxi, controller.SelectPolice, controller.SelectSport, controller.SelectTruck];
        for (int i = 0; i < 4; i++)
        {
            var slot = new SceneObject("Slot" + i, slots);
            slot.Transform.LocalPosition = new Vector3(-390f + i * 260f, -10f, 0f);
            controller.carTrs[i] = slot;

            var (name, key, kind, healthValue) = CarCards[i];
            var card = UiKit.Plate(slots, name, new Vector2(-390f + i * 260f, -10f), new Vector2(240f, 250f), select[i]);
            CarPicture.Draw(card.Transform, kind, new Vector2(0f, 40f));
            UiKit.Text(card.Transform, "Name", key, Theme.HeadingSize, Theme.Text, new Vector2(0f, -48f));
            Icons.Draw(card.Transform, Icon.Health, 20f, Theme.Amber, new Vector2(-30f, -88f));
            UiKit.Literal(card.Transform, "Health", healthValue.ToString(System.Globalization.CultureInfo.InvariantCulture),
                Theme.BodySize, Theme.TextDim, new Vector2(10f, -88f));
            if (i > 0)
            {
                controller.carBtn[i - 1] = card.SceneObject;
                card.SceneObject.SetActive(false);
            }
        }

        var tween = go.AddComponent<UiTween>();
        tween.tweenAlpha = true;
        tween.fromAlpha = 1f;
        tween.toAlpha = 0f;
        tween.tweenScale = true;
        tween.fromScale = Vector3.One;
        tween.toScale = new Vector3(1.06f, 1.06f, 1f);
        tween.duration = Theme.WindowSeconds;
        hud.selectCarTweener = tween;
    }
}
