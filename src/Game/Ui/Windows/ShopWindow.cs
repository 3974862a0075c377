/*
 * Builds the shop's scene objects once and hands the parts that change later to the ShopManager
 * and to small components. Build makes the window, then the message label and its ShopNotice,
 * because each price button built after them is given that notice. Every buy button comes from
 * PriceButton, which lays out coin and number and calls Price to add the dimming veil and the
 * click check. What is bought, and what it does to the gold, is left to the ShopManager's own
 * methods, which are passed in as click handlers.
 */
using System.Globalization;
using System.Numerics;
using DeadlockDrive.Game.Shop;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui.Windows;

/// <summary>
/// The shop window of the start menu and of every level: the three cars with their prices, the three life
/// packs, the gold (and in a level the lives and the chapter hint). Wires the shop's buttons and labels.
/// </summary>
public static class ShopWindow
{
    /// <summary>
    /// The order is shared: index j also picks the handler in Build's buyCar and the slot in
    /// shop.carBuyBtn, so a car moved here must move there too. Name is used three ways: "Police"
    /// gives the objects "CardPolice" and "Btn_BuyPolice" and the text key "Shop.Police".
    /// </summary>
    private static readonly (CarPicture.Kind Kind, string Name, int Price)[] Cars =
    [
        (CarPicture.Kind.Police, "Police", ShopManager.PoliceCarPrice),
        (CarPicture.Kind.Sport, "Sport", ShopManager.SportsCarPrice),
        (CarPicture.Kind.Truck, "Truck", ShopManager.TruckPrice),
    ];

    /// <summary>
    /// Paired by index with buyPack in Build, and named by the same scheme as the cars: "Life2"
    /// gives "CardLife2", "Btn_BuyLife2" and the key "Shop.Life2".
    /// </summary>
    private static readonly (string Name, int Price)[] Packs =
    [
        ("Life2", ShopManager.SmallLifePackPrice),
        ("Life5", ShopManager.MediumLifePackPrice),
        ("Life10", ShopManager.LargeLifePackPrice),
    ];

    public static KitWindow Build(Transform parent, ShopManager shop, bool inLevel, Action onClose)
    {
        var w = UiKit.Window(parent, "ShopWindow", "Shop.Title", 1060f, 620f);
        var body = w.Body;
        var message = UiKit.Literal(body, "ShopMessage", "", Theme.BodySize, Theme.Danger, new Vector2(0f, -214f));
        var notice = message.SceneObject.AddComponent<ShopNotice>();
        notice.label = message;

        // Gold (and lives) in the top corner.
        shop.shopGoldLab = Chip(body, "Gold", Icon.Coin, Theme.Amber, new Vector2(430f, 206f));
        var lives = Chip(body, "Lives", Icon.Heart, Theme.Danger, new Vector2(300f, 206f));
        lives.SceneObject.AddComponent<LivesLabel>().label = lives;
        // LivesLabel is given this label in both modes, but the ShopManager gets hold of it in a
        // level only.
        if (inLevel) shop.lifeLab = lives;

        Action[] buyCar = [shop.BuyPoliceCar, shop.BuySprotCar, shop.BuyTruck];
        UiKit.Text(body, "CarsHeading", "Shop.Cars", Theme.BodySize, Theme.TextDim, new Vector2(-500f, 200f), UiTextAlignment.Left);
        for (int j = 0; j < Cars.Length; j++)
        {
            var (kind, name, price) = Cars[j];
            // Centres lie 245 apart and cards are 230 wide, which leaves gaps of 15: -370, -125,
            // 120. The next step, 365, is the column taken by the hint or the taxi card.
            var card = Card(body, "Card" + name, new Vector2(-370f + j * 245f, 80f), new Vector2(230f, 200f));
            CarPicture.Draw(card, kind, new Vector2(0f, 50f), 0.8f);
            UiKit.Text(card, "Name", "Shop." + name, Theme.BodySize, Theme.Text, new Vector2(0f, -28f));
            // Stands on the same spot as the buy button, so only one of the two may show at a
            // time. OwnedMark is given the button to go by.
            var owned = UiKit.Text(card, "Owned", "Common.Owned", Theme.BodySize, Theme.Good, new Vector2(0f, -70f));
            var buy = PriceButton(card, "Btn_Buy" + name, price, new Vector2(0f, -70f), buyCar[j], notice);
            shop.carBuyBtn[j] = buy.SceneObject;
            owned.SceneObject.AddComponent<OwnedMark>().buyButton = buy.SceneObject;
        }

        // The fourth column depends on where the shop is opened. The taxi has no price, no button
        // and no OwnedMark, so its "owned" text stays as built.
        if (inLevel) HintCard(body, shop, notice);
        else
        {
            var taxi = Card(body, "CardTaxi", new Vector2(365f, 80f), new Vector2(230f, 200f));
            CarPicture.Draw(taxi, CarPicture.Kind.Taxi, new Vector2(0f, 50f), 0.8f);
            UiKit.Text(taxi, "Name", "Shop.Taxi", Theme.BodySize, Theme.Text, new Vector2(0f, -28f));
            UiKit.Text(taxi, "Owned", "Common.Owned", Theme.BodySize, Theme.Good, new Vector2(0f, -70f));
        }

        // Same order as Packs, although the names count differently: Life2 calls BuyLife100, Life5
        // calls BuyLife200 and Life10 calls BuyLife350.
        Action[] buyPack = [shop.BuyLife100, shop.BuyLife200, shop.BuyLife350];
        UiKit.Text(body, "PacksHeading", "Shop.LifePacks", Theme.BodySize, Theme.TextDim, new Vector2(-500f, -50f), UiTextAlignment.Left);
        for (int i = 0; i < Packs.Length; i++)
        {
            var (name, price) = Packs[i];
            var card = Card(body, "Card" + name, new Vector2(-370f + i * 245f, -135f), new Vector2(230f, 130f));
            Icons.Draw(card, Icon.Heart, 34f, Theme.Danger, new Vector2(-70f, 30f));
            UiKit.Text(card, "Name", "Shop." + name, Theme.BodySize, Theme.Text, new Vector2(20f, 30f));
            PriceButton(card, "Btn_Buy" + name, price, new Vector2(0f, -30f), buyPack[i], notice);
        }

        // The name is more than a label: StartTutorial looks up "Btn_ShopBack" under the menu, and
        // that lookup throws when no button has the name.
        var close = UiKit.Button(body, inLevel ? "Btn_ShopClose" : "Btn_ShopBack", "Common.Back", new Vector2(0f, -260f),
            new Vector2(220f, 56f), onClose, ButtonLook.Primary);
        UiKit.FocusOnShow(w.Tween, close);
        return w;
    }

    private static void HintCard(Transform body, ShopManager shop, ShopNotice notice)
    {
        var card = Card(body, "CardHint", new Vector2(365f, 80f), new Vector2(230f, 200f));
        Icons.Draw(card, Icon.Map, 56f, Theme.Amber, new Vector2(0f, 50f));
        UiKit.Text(card, "Name", "Shop.Hint", Theme.BodySize, Theme.Text, new Vector2(0f, -2f));
        // Narrower than the default 170 and shifted left to make room for the "?" plate: it spans
        // -97 to 53 and the plate 59 to 105, both inside the card's half width of 115.
        var buy = PriceButton(card, "Btn_BuyTips", ShopManager.TipsPrice, new Vector2(-22f, -70f), shop.BuyTips, notice, width: 150f);
        var info = UiKit.Plate(card, "Btn_TipsInfo", new Vector2(82f, -70f), new Vector2(46f, 46f), shop.ShowTipsTips);
        UiKit.Literal(info.Transform, "Label", "?", Theme.HeadingSize, Theme.Amber);
        shop.buyTipsBtn = buy.SceneObject;

        // Beside the life packs, never over the last of them.
        var note = UiKit.Frame(body, "TipsNote", 250f, 170f, new Vector2(375f, -135f));
        note.depth = 5;
        UiKit.Text(note.Transform, "Text", "Shop.HintNote", Theme.SmallSize, Theme.Text, maxWidth: 222f);
        // Built hidden; the ShopManager receives the object itself, so the note can be switched on
        // later without a search.
        note.SceneObject.SetActive(false);
        shop.tipsTipsGo = note.SceneObject;
    }

    private static Transform Card(Transform parent, string name, Vector2 position, Vector2 size)
    {
        var card = UiKit.Sprite(parent, name, Theme.Panel, Platform.Rendering.Color.White, size.X, size.Y, position);
        return card.Transform;
    }

    /// <summary>A small rounded chip with an icon and a number (gold, lives).</summary>
    public static UiLabel Chip(Transform parent, string name, Icon icon, Platform.Rendering.Color iconColor, Vector2 position,
        UiAnchor anchor = UiAnchor.Center)
    {
        var chip = UiKit.Sprite(parent, name, Theme.Panel, Platform.Rendering.Color.White, 120f, 44f, position, anchor);
        Icons.Draw(chip.Transform, icon, 24f, iconColor, new Vector2(-36f, 0f));
        return UiKit.Literal(chip.Transform, "Value", "0", Theme.BodySize, Theme.Text, new Vector2(14f, 0f));
    }

    private static UiButton PriceButton(Transform parent, string name, int price, Vector2 position, Action onClick, ShopNotice notice,
        float width = 170f)
    {
        var button = UiKit.Plate(parent, name, position, new Vector2(width, 46f), onClick);
        // Measured from the left edge, so the coin keeps its margin at any width: x is -57 on a
        // 170 wide button and -47 on a 150 wide one.
        Icons.Draw(button.Transform, Icon.Coin, 24f, Theme.Amber, new Vector2(-width * 0.5f + 28f, 0f));
        UiKit.Literal(button.Transform, "Price", price.ToString(CultureInfo.InvariantCulture), Theme.BodySize, Theme.Text, new Vector2(10f, 0f));
        Price(button, price, notice);
        return button;
    }

    /// <summary>Dims <paramref name="button"/> while its price is out of reach; a click then tells what is missing.</summary>
    public static void Price(UiButton button, int price, ShopNotice? notice)
    {
        // The button must already carry a UiSprite, or the next line fails on null. The veil
        // copies that sprite's name and size to cover exactly the plate's shape, so resizing the
        // plate afterwards would leave the veil behind.
        var plate = button.GetComponent<UiSprite>()!;
        var veil = UiKit.Sprite(button.Transform, "Veil", plate.spriteName, Theme.Ink.WithAlpha(0.6f), plate.width, plate.height, depth: 4);
        veil.Enabled = false;
        var tag = button.SceneObject.AddComponent<PriceTag>();
        tag.price = price;
        // Ahead of the buy itself, which would change the gold the click is judged by.
        button.onClick.Insert(0, tag.SayWhatIsMissing);
        // Set after the handler was inserted, which does no harm: inserting only stores the
        // delegate, and these fields are filled before a click can run it.
        tag.veil = veil;
        tag.notice = notice;
    }
}
