/*
 * Builds the windows and full-screen overlays that lie over the drive in a level, and hands each
 * one to the hud by storing its tween, root object or text label in a hud field. BuildWindows runs
 * the builders in turn, and their order is the drawing order, back to front. The builders keep no
 * state of their own: the buttons carry hud methods as their actions, apart from the two page
 * buttons of the tool window, which swap pages locally. The unlock and death overlays are groups
 * that start inactive and fade in, while the life offer is shown by activating its root.
 */
using System.Numerics;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Shop;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Scenes;

public static partial class LevelHud
{
    /// <summary>
    /// The shop must exist before this runs, because the shop window is built around it. Pause
    /// comes before the shop so that a shop opened from the pause window draws in front of it, and
    /// the death screen comes last so that it covers everything built here. A second call would add
    /// a second set of objects and leave the hud fields pointing at the new ones only.
    /// </summary>
    private static void BuildWindows(Transform t, UIManager_Main hud, GameController controller, ShopManager shop)
    {
        BuildUnlockOverlay(t, hud);
        BuildLockHint(t, hud);
        BuildMap(t, hud);
        BuildTool(t, hud);
        BuildTip(t, hud);
        BuildPause(t, hud);
        hud.shopTweener = ShopWindow.Build(t, shop, inLevel: true, hud.HideShopWindow).Tween;
        BuildLifeOffer(t, hud);
        BuildDeath(t, hud);
    }

    /// <summary>
    /// The three buttons stand 80 units apart (50, -30, -110) and are 60 high, which leaves gaps of
    /// 20. Resume alone is kept in a variable, because it takes the focus when the window is shown.
    /// </summary>
    private static void BuildPause(Transform t, UIManager_Main hud)
    {
        var w = UiKit.Window(t, "PauseWindow", "Hud.Paused", 460f, 380f);
        var resume = UiKit.Button(w.Body, "Btn_Resume", "Hud.Resume", new Vector2(0f, 50f), new Vector2(320f, 60f), hud.ResumeGame, ButtonLook.Primary);
        UiKit.Button(w.Body, "Btn_Shop", "Hud.Shop", new Vector2(0f, -30f), new Vector2(320f, 60f), hud.ShowShopWindow);
        UiKit.Button(w.Body, "Btn_ToSelect", "Hud.ToSelect", new Vector2(0f, -110f), new Vector2(320f, 60f), hud.BackSelect, ButtonLook.Danger);
        UiKit.FocusOnShow(w.Tween, resume);
        hud.pauseTweener = w.Tween;
    }

    private static void BuildMap(Transform t, UIManager_Main hud)
    {
        var w = UiKit.Window(t, "MapWindow", "Hud.MapTitle", 920f, 600f);
        var area = UiKit.Sprite(w.Body, "MapArea", Theme.Panel, Color.White, 820f, 420f, new Vector2(0f, 0f));
        // Seven vertical lines run from -351 to 351 in steps of 117, within the area's half width
        // of 410. The same loop adds the horizontal lines at -110, 0 and 110 while i is -1 to 1,
        // so i = -1 makes both GridV2 and GridH0.
        for (int i = -3; i <= 3; i++)
        {
            UiKit.Sprite(area.Transform, "GridV" + (i + 3), Theme.Solid, Color.Hex(0x17323F), 2f, 440f, new Vector2(i * 117f, 0f));
            if (i is >= -1 and <= 1)
                UiKit.Sprite(area.Transform, "GridH" + (i + 1), Theme.Solid, Color.Hex(0x17323F), 820f, 2f, new Vector2(0f, i * 110f));
        }

        var close = UiKit.Button(w.Body, "Btn_MapClose", "Common.Close", new Vector2(0f, -262f), new Vector2(200f, 48f), hud.HideMap,
            ButtonLook.Primary, textSize: Theme.BodySize);
        UiKit.FocusOnShow(w.Tween, close);
        hud.mapTweener = w.Tween;
    }

    private static void BuildTool(Transform t, UIManager_Main hud)
    {
        var w = UiKit.Window(t, "ToolWindow", "Hud.ToolTitle", 920f, 560f);
        var items = UiKit.Group(w.Body, "ItemsPage");
        var diaries = UiKit.Group(w.Body, "DiariesPage");
        UiKit.Sprite(items.Transform, "Bar", Theme.Panel, Color.White, 820f, 120f, new Vector2(0f, 60f));
        UiKit.Sprite(diaries.Transform, "Reader", Theme.Panel, Color.White, 820f, 320f, new Vector2(0f, -20f));
        // Both pages share the window body, so one of them has to be off. The items page is the
        // one left on, which matches the button that gets the focus.
        diaries.SceneObject.SetActive(false);

        var itemsBtn = UiKit.Button(w.Body, "Btn_ToolItems", "Hud.ToolItems", new Vector2(-110f, 190f), new Vector2(200f, 48f),
            () => ShowPage(items, diaries), textSize: Theme.BodySize);
        UiKit.Button(w.Body, "Btn_ToolDiaries", "Hud.ToolDiaries", new Vector2(110f, 190f), new Vector2(200f, 48f),
            () => ShowPage(diaries, items), textSize: Theme.BodySize);
        UiKit.Button(w.Body, "Btn_ToolClose", "Common.Close", new Vector2(0f, -230f), new Vector2(220f, 52f), hud.HideTool, ButtonLook.Primary);
        UiKit.FocusOnShow(w.Tween, itemsBtn);
        hud.toolTweener = w.Tween;
    }

    /// <summary>
    /// Sets both states outright instead of toggling, so pressing the button of the page already on
    /// show changes nothing.
    /// </summary>
    private static void ShowPage(UiPanel show, UiPanel hide)
    {
        show.SceneObject.SetActive(true);
        hide.SceneObject.SetActive(false);
    }

    private static void BuildTip(Transform t, UIManager_Main hud)
    {
        var w = UiKit.Window(t, "TipWindow", "Hud.TipTitle", 640f, 320f);
        // The label starts empty and goes to the hud, so that its text can be set at run time. The
        // 560 limit leaves 80 of the window's 640 width free.
        hud.tipsLab = UiKit.Literal(w.Body, "TipText", "", Theme.BodySize, Theme.Text, new Vector2(0f, 10f), maxWidth: 560f);
        var ok = UiKit.Button(w.Body, "Btn_TipOk", "Common.Ok", new Vector2(0f, -110f), new Vector2(200f, 52f), hud.HideTips, ButtonLook.Primary);
        UiKit.FocusOnShow(w.Tween, ok);
        hud.tipsTweener = w.Tween;
    }

    // The lock hint sits low and leaves the view clear: the animation camera shows the locked place.
    private static void BuildLockHint(Transform t, UIManager_Main hud)
    {
        var w = UiKit.Window(t, "LockHintWindow", "Hud.LockTitle", 780f, 220f, modal: false, position: new Vector2(0f, -230f));
        hud.decryptTipsLab = UiKit.Literal(w.Body, "LockText", "", Theme.BodySize, Theme.Text, new Vector2(0f, -6f), maxWidth: 700f);
        var close = UiKit.Button(w.Body, "Btn_LockClose", "Common.Close", new Vector2(0f, -76f), new Vector2(180f, 44f), hud.HideDecryptTips,
            ButtonLook.Primary, textSize: Theme.BodySize);
        UiKit.FocusOnShow(w.Tween, close);
        hud.decryptTipsTweener = w.Tween;
    }

    // Letterbox bars while a lock opens: the scene plays like a cut-scene.
    private static void BuildUnlockOverlay(Transform t, UIManager_Main hud)
    {
        var group = UiKit.Group(t, "UnlockOverlay");
        // Anchor and pivot name the same screen edge, so each bar lies inside the screen with its
        // full height of 90.
        UiKit.Sprite(group.Transform, "BarTop", Theme.Solid, Color.Black, 4000f, 90f, anchor: UiAnchor.Top, pivot: UiAnchor.Top);
        UiKit.Sprite(group.Transform, "BarBottom", Theme.Solid, Color.Black, 4000f, 90f, anchor: UiAnchor.Bottom, pivot: UiAnchor.Bottom);
        // 45 is half the bar height of 90, which puts the label on the lower bar's middle line;
        // change the two together.
        UiKit.Text(group.Transform, "Label", "Hud.Unlocking", Theme.BodySize, Theme.Amber, new Vector2(0f, 45f), anchor: UiAnchor.Bottom);
        var tween = UiKit.Fade(group.SceneObject, 0f, 1f);
        tween.deactivateWhenHidden = true;
        group.SceneObject.SetActive(false);
        hud.unLockAnimTweener = tween;
    }

    /// <summary>
    /// The layers are built back to front: shade, vignette, band, then the texts. A text built
    /// before the band would end up behind it.
    /// </summary>
    private static void BuildDeath(Transform t, UIManager_Main hud)
    {
        var group = UiKit.Group(t, "DeadScreen");
        var shade = UiKit.Sprite(group.Transform, "Shade", Theme.Solid, Color.Hex(0x160204, 0.55f), 4000f, 3000f);
        UiTouchArea.Ensure(shade.SceneObject);
        UiKit.Vignette(group.Transform, "Edges", Color.Hex(0x9A0A10));
        UiKit.Sprite(group.Transform, "Band", Theme.Solid, Color.Hex(0x000000, 0.55f), 4000f, 180f);
        UiKit.Text(group.Transform, "Title", "Hud.DeadTitle", 64f, Theme.Danger, new Vector2(0f, 30f)).outline = true;
        UiKit.Text(group.Transform, "Body", "Hud.DeadBody", Theme.BodySize, Theme.Text, new Vector2(0f, -40f));
        var tween = UiKit.Fade(group.SceneObject, 0f, 1f, 0.6f);
        tween.deactivateWhenHidden = true;
        group.SceneObject.SetActive(false);
        hud.deadTweener = tween;
    }

    /// <summary>
    /// Each row of the table ties a pack's label and hud action to its price. The prices are the
    /// constants that the ShopManager's own buy methods charge, so a price changed there also
    /// changes here.
    /// </summary>
    private static void BuildLifeOffer(Transform t, UIManager_Main hud)
    {
        var w = UiKit.Window(t, "LifeOffer", "Hud.LifeOfferTitle", 800f, 380f);
        UiKit.Text(w.Body, "Body", "Hud.LifeOfferBody", Theme.BodySize, Theme.TextDim, new Vector2(0f, 90f));
        (string Name, string Key, int Price, Action Buy)[] packs =
        [
            ("Btn_Life2", "Shop.Life2", ShopManager.SmallLifePackPrice, hud.BuyLife2),
            ("Btn_Life5", "Shop.Life5", ShopManager.MediumLifePackPrice, hud.BuyLife5),
            ("Btn_Life10", "Shop.Life10", ShopManager.LargeLifePackPrice, hud.BuyLife10),
        ];
        UiButton? first = null;
        for (int i = 0; i < packs.Length; i++)
        {
            var (name, key, price, buy) = packs[i];
            // The plates centre on -240, 0 and 240; at 210 wide they leave gaps of 30. A fourth
            // row would land on 480, so adding a pack means new spacing too.
            var plate = UiKit.Plate(w.Body, name, new Vector2(-240f + i * 240f, -5f), new Vector2(210f, 110f), buy);
            Icons.Draw(plate.Transform, Icon.Heart, 30f, Theme.Danger, new Vector2(-60f, 22f));
            UiKit.Text(plate.Transform, "Name", key, Theme.BodySize, Theme.Text, new Vector2(20f, 22f));
            Icons.Draw(plate.Transform, Icon.Coin, 24f, Theme.Amber, new Vector2(-30f, -24f));
            UiKit.Literal(plate.Transform, "Price", price.ToString(System.Globalization.CultureInfo.InvariantCulture),
                Theme.BodySize, Theme.Amber, new Vector2(14f, -24f));
            // Assigns on the first pass only, so the leftmost pack gets the focus.
            first ??= plate;
        }

        UiKit.Button(w.Body, "Btn_LifeClose", "Common.Close", new Vector2(0f, -130f), new Vector2(200f, 50f), hud.HideLife, ButtonLook.Quiet);

        // The offer is shown by activation; it still fades in like every other window.
        w.Root.AddComponent<TweenOnEnable>().focus = first;
        hud.lifeTips = w.Root;
    }
}
