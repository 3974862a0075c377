using DeadlockDrive.Platform.Input;

namespace DeadlockDrive.Game.Puzzles.Panels;

/// <summary>
/// The lock screens' own actions beside the toolkit's navigation and submit: the next part (Tab), the digit
/// keys of the keypad and the key that clears it. Bound once, on the first panel built.
/// </summary>
public static class LockControls
{
    public const string Next = "LockNext", Erase = "LockErase", DigitPrefix = "LockDigit";

    public static string Digit(int d) => DigitPrefix + d;

    public static void Bind()
    {
        if (Controls.Actions.ContainsKey(Next)) return;
        Controls.Actions[Next] = [Key.Tab, Key.PadRightBumper];
        Controls.Actions[Erase] = [Key.Backspace, Key.PadX];
        for (int d = 1; d <= 9; d++) Controls.Actions[Digit(d)] = [Key.Digit0 + d];
    }
}
