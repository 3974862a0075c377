using DeadlockDrive.Platform.Input;

namespace DeadlockDrive.Game.Puzzles.Panels;

/// <summary>
/// The lock screens' own actions beside the toolkit's navigation and submit: the next part (Tab), the digit
/// keys of the keypad and the key that clears it. Bound once, on the first panel built.
/// </summary>
public static class LockControls
{
    public const string Next = "LockNext", Erase = "LockErase", DigitPrefix = "LockDigit";

    /// <summary>The keyboard's Enter on the keypad: always the keypad's own "Enter" (the pad's A presses the chosen key).</summary>
    public const string Confirm = "LockConfirm";

    public static string Digit(int d) => DigitPrefix + d;

    public static void Bind()
    {
        if (Controls.Actions.ContainsKey(Next)) return;
        Controls.Actions[Next] = [Key.Tab, Key.PadRightBumper];
        Controls.Actions[Erase] = [Key.Backspace, Key.PadX];
        Controls.Actions[Confirm] = [Key.Return];
        for (int d = 1; d <= 9; d++) Controls.Actions[Digit(d)] = [Key.Digit0 + d];
    }
}
