/*
 * Builds a demo lock panel whose keypad and dials work through closures over local variables
 * rather than a puzzle component. Build fills the panel and returns its tween. Enter plays the
 * reset prompt forward, and the prompt's callback clears the display and plays it back. The dial
 * values live in a local array that Turn changes by reference.
 */
using System.Numerics;
using DeadlockDrive.Game.Puzzles.Panels;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Puzzles;

/// <summary>The panel kit's pieces side by side on one screen: a keypad, two dials and a row of sockets.</summary>
public static class KitSample
{
    public static UiTween Build(Transform parent)
    {
        // Declared before the handlers that capture them and assigned later, so the handlers read
        // the value at press time.
        UiTween? reset = null;
        UiTween? tween = null;
        var panel = LockPanel.Build(parent, "KitPanel", "Lock.KitTitle", "Lock.KitControls", () => tween?.PlayReverse());
        tween = panel.Tween;
        var b = panel.Body;

        string[] captions = ["1", "2", "3", "4", "5", "6", "7", "8", "9", "Reset", "0", "Enter"];
        Keypad? pad = null;
        pad = KeypadGrid.Build(b, new Vector2(-300f, -40f), captions, 3, i =>
        {
            var c = captions[i];
            if (c == "Reset") pad!.Display.text = "";
            else if (c == "Enter") reset?.PlayForward();
            else if (pad!.Display.text.Length < 12) pad.Display.text += c;
        });

        int[] digits = [8, 1];
        for (int d = 0; d < digits.Length; d++)
        {
            // The closures share the loop variable d, which ends at 2, so without this copy both
            // dials would index past the end of digits.
            int k = d;
            Dial? dial = null;
            dial = DialWheel.Build(b, "Dial" + d, new Vector2(60f + d * 130f, 40f), "Btn_Up" + d, "Btn_Down" + d,
                () => Turn(dial!, ref digits[k], 1), () => Turn(dial!, ref digits[k], -1));
            dial.Number.text = digits[d].ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        SlotRow.Build(b, "Socket", 3, new Vector2(150f, -200f), 80f, 20f, null);
        reset = ResetPrompt.Build(panel.Window.Root.Transform, "Lock.KitWrong", () => { pad.Display.text = ""; reset?.PlayReverse(); });
        return tween;
    }

    private static void Turn(Dial dial, ref int digit, int step)
    {
        // Adding 10 keeps the sum from going negative: 0 turned down gives 9, and 9 turned up
        // gives 0.
        digit = (digit + step + 10) % 10;
        dial.Number.text = digit.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
