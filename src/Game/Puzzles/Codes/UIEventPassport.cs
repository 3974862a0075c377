using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Puzzles.Codes;

/// <summary>
/// One button of the dial panel; its object's name is its role: "Btn_Arrow_A_Up" to "Btn_Arrow_D_Down" turn
/// dial A to D, "Btn_Enter" checks the dials.
/// </summary>
public sealed class UIEventPassport : ScriptComponent
{
    public const string EnterName = "Btn_Enter", ArrowPrefix = "Btn_Arrow_";

    public Decrypt_UnLockPassWord? useKeyPassprot;

    /// <summary>The name of dial <paramref name="dial"/>'s arrow, up or down.</summary>
    public static string ArrowName(int dial, bool up) => ArrowPrefix + (char)('A' + dial) + (up ? "_Up" : "_Down");

    /// <summary>Bound to the button.</summary>
    public void OnClick()
    {
        var dials = useKeyPassprot;
        if (dials is null) return;
        string name = SceneObject.Name;
        if (name == EnterName)
        {
            dials.CheckCode();
            return;
        }

        for (int dial = 0; dial < Decrypt_UnLockPassWord.Dials; dial++)
        {
            if (name == ArrowName(dial, up: true))
            {
                dials.passportIndex = dial;
                dials.AddPassport(dial);
                return;
            }

            if (name == ArrowName(dial, up: false))
            {
                dials.passportIndex = dial;
                dials.RedPassport(dial);
                return;
            }
        }
    }
}
