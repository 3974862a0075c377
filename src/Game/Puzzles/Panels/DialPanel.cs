/*
 * Builds the dial gate's screen and fills the Decrypt_UnLockPassWord component with the digit
 * pictures, wheel faces, lamp and tween it works on. The arrows and Enter each carry a
 * UIEventPassport that passes clicks to that component. TurnWheels adds keyboard control by doing
 * arithmetic on positions in the button order, so the order in which Build adds the buttons is
 * part of the logic.
 */
using System.Numerics;
using DeadlockDrive.Game.Puzzles.Codes;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Platform.Input;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;
using InputFacade = DeadlockDrive.Platform.Input.Input;

namespace DeadlockDrive.Game.Puzzles.Panels;

/// <summary>
/// The dial gate's panel: four number wheels A to D with an arrow above and below each, "Enter" and the
/// status light, whose word says what its colour says. Left/Right choose a wheel, Up/Down turn it.
/// </summary>
public static class DialPanel
{
    public static LockPanelParts Build(Transform parent, Decrypt_UnLockPassWord dials)
    {
        var parts = LockScreens.Panel(parent, "DialPanel", "Lock.DialTitle", "Lock.DialControls", dials.CloseUnLock);
        var b = parts.Body;
        var digitImages = new SceneObject("DigitImages", b).Transform;
        // keySpr counts from 0 but the pictures count from 1, so keySpr[0] holds digit_1.
        for (int v = 0; v < Decrypt_UnLockPassWord.Digits; v++) dials.keySpr[v] = LockScreens.Picture(digitImages, "Digit" + (v + 1), LockArt.Digit(v + 1));

        var order = new List<UiButton>();
        for (int d = 0; d < Decrypt_UnLockPassWord.Dials; d++)
        {
            var at = new Vector2(-330f + d * 150f, 20f);
            // No turn actions are passed, because the UIEventPassport added to each arrow below
            // handles its click. ArrowName builds the object name from the wheel's index and the
            // direction.
            var wheel = DialWheel.Build(b, "Dial" + (char)('A' + d), at, UIEventPassport.ArrowName(d, true), UIEventPassport.ArrowName(d, false), null, null);
            // The wheel's text label is switched off because the Face picture takes its place in
            // the window; dials receives that picture through passportKeySpr.
            wheel.Number.Enabled = false;
            var face = UiKit.Sprite(wheel.Number.Transform.Parent!, "Face", LockArt.Digit(1), Color.White, 56f, 56f);
            face.atlas = LockArt.Atlas;
            var caption = face.SceneObject.AddComponent<SpriteCaption>();
            caption.sprite = face;
            caption.label = UiKit.Literal(wheel.Number.Transform.Parent!, "Digit", "1", 48f, Color.Hex(0x1A1208));
            caption.label.shadow = false;
            dials.passportKeySpr[d] = face;
            UiKit.Literal(b, "DialName" + d, ((char)('A' + d)).ToString(), Theme.SmallSize, Theme.TextDim, at + new Vector2(0f, -200f));
            foreach (var button in new[] { wheel.Up, wheel.Down })
            {
                var e = button.SceneObject.AddComponent<UIEventPassport>();
                e.useKeyPassprot = dials;
                button.onClick.Add(e.OnClick);
            }

            // Wheel d's arrows land at 2d (up) and 2d + 1 (down), and Enter follows at Dials * 2.
            // TurnWheels relies on exactly these positions.
            order.Add(wheel.Up);
            order.Add(wheel.Down);
        }

        var enter = UiKit.Button(b, UIEventPassport.EnterName, "Lock.Enter", new Vector2(320f, -60f), new Vector2(180f, 64f), null, ButtonLook.Primary);
        var check = enter.SceneObject.AddComponent<UIEventPassport>();
        check.useKeyPassprot = dials;
        enter.onClick.Add(check.OnClick);
        order.Add(enter);

        var light = UiKit.Sprite(b, "Light", Theme.Circle, dials.lightColor[0], 70f, 70f, new Vector2(320f, 90f));
        dials.lightSpr = light;
        var mark = light.SceneObject.AddComponent<StateMark>();
        mark.lamp = light;
        mark.colors = dials.lightColor;
        // The words follow the order of lightColor: the lamp starts in lightColor[0] and the label
        // with the first key.
        mark.keys = ["Lock.LightReady", "Lock.LightOpen", "Lock.LightWrong"];
        mark.label = UiKit.Text(b, "LightWord", "Lock.LightReady", Theme.SmallSize, Theme.Text, new Vector2(320f, 35f));

        dials.passportTweener = parts.Tween;
        // Comes after the pictures, faces, lamp and tween are assigned, so the reset finds them in
        // place.
        dials.ResetPassport();
        LockScreens.Keys(parts, order, TurnWheels);
        return parts;
    }

    // Up and Down turn the chosen wheel (its arrows are pairs in the order); Left and Right choose a wheel.
    private static bool TurnWheels(PanelKeys k)
    {
        bool up = InputFacade.GetActionDown(Controls.NavigateUp), down = InputFacade.GetActionDown(Controls.NavigateDown);
        int wheels = Decrypt_UnLockPassWord.Dials;
        // Index wheels * 2 is Enter, which has nothing to turn, so the input is reported as not
        // handled.
        if (k.selected >= wheels * 2) return false;
        if (up || down)
        {
            // Integer division finds the wheel whichever arrow is selected: 5 / 2 * 2 is 4, so Up
            // presses 4 and Down presses 5. Up wins if both are down.
            PanelKeys.Press(k.order[k.selected / 2 * 2 + (up ? 0 : 1)]);
            return true;
        }

        int step = InputFacade.GetActionDown(Controls.NavigateRight) ? 1 : InputFacade.GetActionDown(Controls.NavigateLeft) ? -1 : 0;
        if (step == 0) return false;
        int wheel = k.selected / 2 + step;
        // Moving right past the last wheel selects Enter, and moving left from the first stays
        // there. Otherwise the wheel's up arrow is selected: from index 3, Right gives wheel 2,
        // index 4.
        k.selected = wheel >= wheels ? wheels * 2 : Math.Max(0, wheel) * 2;
        return true;
    }
}
