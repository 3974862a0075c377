/*
 * Builds the life shop as one window: body text, an initially empty message label, a row of pack
 * plates and a close button. Each tuple ties a plate's name and text key to its price constant and
 * hud buy handler, so a single loop draws the row. The plates share one ShopNotice, and the caller
 * gets only the root, not the tween.
 */
using System.Globalization;
using System.Numerics;
using DeadlockDrive.Game.Shop;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui.Windows;

/// <summary>The offer when the lives run out: the three life packs with their prices.</summary>
public static class LifeOfferWindow
{
    /// <summary>Returns the window's root: the offer is shown by activation.</summary>
    public static SceneObject Build(Transform parent, UIManager_Main hud)
    {
        var w = UiKit.Window(parent, "LifeOffer", "Hud.LifeOfferTitle", 800f, 380f);
        UiKit.Text(w.Body, "Body", "Hud.LifeOfferBody", Theme.BodySize, Theme.TextDim, new Vector2(0f, 90f));
        var message = UiKit.Literal(w.Body, "OfferMessage", "", Theme.BodySize, Theme.Danger, new Vector2(0f, -82f));
        var notice = message.SceneObject.AddComponent<ShopNotice>();
        notice.label = message;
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
            // Centres fall at x = -240, 0 and 240; plates 210 wide leave gaps of 30. A fourth pack
            // would land at 480, past the 400 half-width of the window.
            var plate = UiKit.Plate(w.Body, name, new Vector2(-240f + i * 240f, -5f), new Vector2(210f, 110f), buy);
            Icons.Draw(plate.Transform, Icon.Heart, 30f, Theme.Danger, new Vector2(-60f, 22f));
            UiKit.Text(plate.Transform, "Name", key, Theme.BodySize, Theme.Text, new Vector2(20f, 22f));
            Icons.Draw(plate.Transform, Icon.Coin, 24f, Theme.Amber, new Vector2(-30f, -24f));
            UiKit.Literal(plate.Transform, "Price", price.ToString(CultureInfo.InvariantCulture),
                Theme.BodySize, Theme.Amber, new Vector2(14f, -24f));
            // The number drawn above and the one passed here are the same tuple value, so the
            // label cannot drift from it.
            ShopWindow.Price(plate, price, notice);
            // Assigned on the first pass only, so focus goes to Btn_Life2.
            first ??= plate;
        }

        UiKit.Button(w.Body, "Btn_LifeClose", "Common.Close", new Vector2(0f, -130f), new Vector2(200f, 50f), hud.HideLife, ButtonLook.Quiet);

        // Shown by activation, it still fades in like every other window.
        w.Root.AddComponent<TweenOnEnable>().focus = first;
        return w.Root;
    }
}
