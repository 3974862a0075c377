/*
 * Builds the bomb's keypad screen and hands its display and tween to the Decrypt_Bomb component.
 * Each visible key carries a UIEventInput that points at the bomb and receives the click. Typed
 * input takes another route: LockScreens.Keys is given TypeDigits, which turns an action into a
 * key name, and PressNamed finds the button with that name and presses it. The object names
 * therefore tie the keyboard to the keypad.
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
/// The bomb's keypad: nine digit keys, "Reset" and "Enter" in a steel case, the twelve-digit display above
/// and the three fuse lamps beside it. Digits 1-9 and Enter type on the keyboard, Backspace resets.
/// </summary>
public static class BombPanel
{
    public static LockPanelParts Build(Transform parent, Decrypt_Bomb bomb)
    {
        var parts = LockScreens.Panel(parent, "BombPanel", "Lock.BombTitle", "Lock.BombControls", bomb.CloseUnLockTweener);
        var b = parts.Body;
        string[] captions = ["1", "2", "3", "4", "5", "6", "7", "8", "9", "Reset", "", "Enter"];
        // Runs parallel to captions: the grid labels key i from captions[i] and names it from
        // names[i], so both lists need the same length and order.
        string[] names = ["Input_1", "Input_2", "Input_3", "Input_4", "Input_5", "Input_6", "Input_7", "Input_8", "Input_9",
            UIEventInput.Reset, "Blank", UIEventInput.Enter];
        // The grid's own callback is empty because the UIEventInput added to each key below
        // handles the press.
        var pad = KeypadGrid.Build(b, new Vector2(-120f, -60f), captions, 3, _ => { }, displayWidth: 360f, names: names);
        var keys = new List<UiButton>();
        foreach (var key in pad.Keys)
        {
            // Index 10 only holds the gap between Reset and Enter in the three-column grid. It is
            // hidden and left out of keys, so it gets no handler and no place in the selection
            // order.
            if (key.SceneObject.Name == "Blank")
            {
                key.SceneObject.SetActive(false);
                continue;
            }

            var input = key.SceneObject.AddComponent<UIEventInput>();
            input.bombController = bomb;
            key.onClick.Add(input.OnClick);
            keys.Add(key);
        }

        // The grid returns its keys in caption order, so the last one is Enter.
        pad.Keys[^1].GetComponent<UiSprite>()!.color = Theme.Good;
        pad.Display.text = "0";
        pad.Display.fontSize = 30f;
        bomb.passwordLab = pad.Display;
        bomb.unLockTweener = parts.Tween;

        // The fuses already fitted, each lamp with its letter.
        UiKit.Text(b, "FusesTitle", "Lock.BombFuses", Theme.SmallSize, Theme.TextDim, new Vector2(330f, 170f));
        for (int i = 0; i < 3; i++)
        {
            var at = new Vector2(330f, 100f - i * 90f);
            UiKit.Sprite(b, "FuseLamp" + i, Theme.Circle, LockArt.FuseColors[i], 56f, 56f, at);
            UiKit.Literal(b, "FuseMark" + i, LockArt.FuseMarks[i], 30f, Theme.TextDark, at).shadow = false;
        }

        LockScreens.Keys(parts, keys, k => TypeDigits(k, bomb));
        return parts;
    }

    // Digits type straight in, Enter checks and Backspace clears; the pad's A presses the chosen key.
    private static bool TypeDigits(PanelKeys k, Decrypt_Bomb bomb)
    {
        // The first digit found down ends the call, so one call presses at most one key, with
        // digits ahead of Enter and Enter ahead of Backspace. The loop starts at 1 because the pad
        // has no 0 key.
        for (int d = 1; d <= 9; d++)
        {
            if (!InputFacade.GetActionDown(LockControls.Digit(d))) continue;
            PressNamed(k, "Input_" + d);
            return true;
        }

        if (InputFacade.GetActionDown(LockControls.Confirm))
        {
            PressNamed(k, UIEventInput.Enter);
            return true;
        }

        if (InputFacade.GetActionDown(LockControls.Erase))
        {
            PressNamed(k, UIEventInput.Reset);
            return true;
        }

        return false;
    }

    private static void PressNamed(PanelKeys k, string name)
    {
        // Stops at the first match; a name that no button carries presses nothing.
        foreach (var b in k.order)
        {
            if (b.SceneObject.Name != name) continue;
            PanelKeys.Press(b);
            return;
        }
    }
}
