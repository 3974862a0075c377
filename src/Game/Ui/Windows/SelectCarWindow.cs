using System.Globalization;
using System.Numerics;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui.Windows;

/// <summary>The car choice at a level's start: a card per car, the taxi always, the others once owned.</summary>
public static class SelectCarWindow
{
    private static readonly (string Name, string Key, CarPicture.Kind Kind)[] CarCards =
    [
        ("Btn_Taxi", "Shop.Taxi", CarPicture.Kind.Taxi),
        ("Btn_Police", "Shop.Police", CarPicture.Kind.Police),
        ("Btn_Sport", "Shop.Sport", CarPicture.Kind.Sport),
        ("Btn_Truck", "Shop.Truck", CarPicture.Kind.Truck),
    ];

    /// <summary>
    /// The four slots (0 is the taxi's, 1..3 take the owned cars' cards in order), the three cards of the cars
    /// to buy (hidden until owned), and the window's tween, which takes it out.
    /// </summary>
    public sealed record Parts(SceneObject[] Slots, SceneObject[] BuyableCards, UiTween Tween);

    /// <param name="select">What a click on each card does, in the order taxi, police, sport, truck.</param>
    public static Parts Build(Transform parent, Action[] select)
    {
        var go = new SceneObject("SelectCarWindow", parent);
        go.AddComponent<UiPanel>();
        var backdrop = UiKit.Sprite(go.Transform, "Backdrop", Theme.Solid, Theme.Backdrop, 4000f, 3000f, depth: -10);
        UiTouchArea.Ensure(backdrop.SceneObject);
        var frame = UiKit.Frame(go.Transform, "Frame", 1100f, 430f);
        var f = frame.Transform;
        UiKit.Text(f, "Title", "Hud.SelectCar", Theme.TitleSize, Theme.Amber, new Vector2(0f, -44f), anchor: UiAnchor.Top);
        UiKit.Text(f, "Hint", "Hud.SelectCarHint", Theme.SmallSize, Theme.TextDim, new Vector2(0f, 30f), anchor: UiAnchor.Bottom);

        var slotsGo = new SceneObject("Slots", f);
        var slotsPanel = slotsGo.AddComponent<UiPanel>();
        slotsPanel.width = 1040f;
        slotsPanel.height = 260f;
        slotsGo.AddComponent<CarSlotCentering>();
        var slots = slotsGo.Transform;
        var slotObjects = new SceneObject[CarCards.Length];
        var buyable = new SceneObject[CarCards.Length - 1];
        for (int i = 0; i < CarCards.Length; i++)
        {
            var slot = new SceneObject("Slot" + i, slots);
            slot.Transform.LocalPosition = new Vector3(-390f + i * 260f, -10f, 0f);
            slotObjects[i] = slot;

            var (name, key, kind) = CarCards[i];
            var card = UiKit.Plate(slots, name, new Vector2(-390f + i * 260f, -10f), new Vector2(240f, 250f), select[i]);
            // Enter on arrival takes the taxi, as the first card always is.
            if (i == 0) go.AddComponent<InitialFocus>().button = card;
            CarPicture.Draw(card.Transform, kind, new Vector2(0f, 40f));
            UiKit.Text(card.Transform, "Name", key, Theme.HeadingSize, Theme.Text, new Vector2(0f, -48f));
            Icons.Draw(card.Transform, Icon.Health, 20f, Theme.Amber, new Vector2(-30f, -88f));
            UiKit.Literal(card.Transform, "Health", GameController.CardHealth(i).ToString(CultureInfo.InvariantCulture),
                Theme.BodySize, Theme.TextDim, new Vector2(10f, -88f));
            if (i > 0)
            {
                buyable[i - 1] = card.SceneObject;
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
        return new Parts(slotObjects, buyable, tween);
    }
}
