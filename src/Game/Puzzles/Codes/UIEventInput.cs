using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Puzzles.Codes;

/// <summary>
/// One key of the bomb's keypad. The key's role is its object's name: "Input_1" to "Input_9" type a digit,
/// "Enter" checks the code, "Reset" clears it.
/// </summary>
public sealed class UIEventInput : ScriptComponent
{
    public const string Enter = "Enter", Reset = "Reset", DigitPrefix = "Input_";

    public Decrypt_Bomb? bombController;

    /// <summary>Bound to the key's button.</summary>
    public void OnClick()
    {
        var bomb = bombController;
        if (bomb is null) return;
        string name = SceneObject.Name;
        if (name.Length == DigitPrefix.Length + 1 && name.StartsWith(DigitPrefix, StringComparison.Ordinal)
            && name[^1] is >= '1' and <= '9')
        {
            bomb.InputPassword(name[^1] - '0');
        }
        else if (name == Enter)
        {
            // NOTE: a second Enter while the door opens would run the whole success again.
            if (!bomb.IsOpening && bomb.inputPassword.Length == Decrypt_Bomb.CodeLength && bomb.inputPassword == bomb.password)
                StartSequence(bomb.Sucess());
        }
        else if (name == Reset)
        {
            bomb.inputPassword = "";
            if (bomb.passwordLab is not null) bomb.passwordLab.text = "0";
        }
    }
}
