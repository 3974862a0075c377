using System.Globalization;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Game.Zombies;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Puzzles.Codes;

/// <summary>
/// The dial gate, its own spot: until the card reader arms it, arriving only shows its hint; once armed,
/// arriving opens four digit dials (1 to 9, wrapping), and the right code hands over to the follow-up lock
/// that opens the way. Leaving the volume or closing the panel turns every dial back to 1.
/// </summary>
public sealed class Decrypt_UnLockPassWord : ScriptComponent, IFinishedChapterLock
{
    public const int Dials = 4, Digits = 9;

    /// <summary>The code to show; empty until both cards are laid.</summary>
    public string password = "";
    public SceneObject? cameraTrs;
    public UiLabel? tipsLab;
    public UiSprite?[] passportKeySpr = new UiSprite?[Dials];

    /// <summary>Entry v is the picture of the digit v + 1.</summary>
    public UiSprite?[] keySpr = new UiSprite?[Digits];

    /// <summary>Dial values 0 to 8, standing for the digits 1 to 9.</summary>
    public int[] passportKey = new int[Dials];

    /// <summary>The status light: neutral, right, wrong.</summary>
    public Color[] lightColor = [Color.Hex(0x8A93A3), Color.Hex(0x5BD68A), Color.Hex(0xE0483E)];
    public UiSprite? lightSpr;
    public int passportIndex;
    public UiTween? passportTweener;
    public UIManager_Main? uiManager;
    public GameController? gameControl;
    public ScriptComponent? behaviour;

    public bool IsDialLock => true;

    /// <summary>A finished chapter: the follow-up shows its finished look.</summary>
    public void OpenForFinishedChapter()
    {
        if (behaviour is not null) behaviour.Enabled = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!ZombieTags.IsPlayer(other)) return;
        var controller = GameController.instance;
        if (controller is not null) controller.decryptGo = SceneObject;
        if (password.Length == 0)
        {
            uiManager?.ShowDecryptTips(cameraTrs, tipsLab);
            return;
        }

        ResetPassport();
        (gameControl ?? controller)?.GamePause();
        passportTweener?.PlayForward();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!ZombieTags.IsPlayer(other)) return;
        if (GameController.instance is { } controller) controller.decryptGo = null;
        ResetPassport();
    }

    public void ResetPassport()
    {
        for (int i = 0; i < passportKey.Length; i++)
        {
            passportKey[i] = 0;
            Show(i);
        }

        if (lightSpr is not null && lightColor.Length > 0) lightSpr.color = lightColor[0];
    }

    /// <summary>One up; 9 wraps to 1.</summary>
    public void AddPassport(int index)
    {
        if ((uint)index >= (uint)passportKey.Length) return;
        passportKey[index] = passportKey[index] > Digits - 2 ? 0 : passportKey[index] + 1;
        Show(index);
    }

    /// <summary>One down; 1 wraps to 9.</summary>
    public void RedPassport(int index)
    {
        if ((uint)index >= (uint)passportKey.Length) return;
        passportKey[index] = passportKey[index] < 1 ? Digits - 1 : passportKey[index] - 1;
        Show(index);
    }

    /// <summary>The code the dials show now, as "{0}{1}{2}{3}" of the digits.</summary>
    public string DialCode()
    {
        var digits = new object[passportKey.Length];
        for (int i = 0; i < digits.Length; i++) digits[i] = passportKey[i] + 1;
        return string.Format(CultureInfo.InvariantCulture, "{0}{1}{2}{3}", digits);
    }

    /// <summary>Bound to "Btn_Enter": the right code opens the way, a wrong one turns the light.</summary>
    public void CheckCode()
    {
        if (DialCode() == password) UnLickSucess();
        else if (lightSpr is not null && lightColor.Length > 2) lightSpr.color = lightColor[2];
    }

    public void CloseUnLock()
    {
        passportTweener?.PlayReverse();
        (gameControl ?? GameController.instance)?.GamePlay();
        ResetPassport();
        Enabled = false;
    }

    public void UnLickSucess()
    {
        if (lightSpr is not null && lightColor.Length > 1) lightSpr.color = lightColor[1];
        passportTweener?.PlayReverse();
        if (behaviour is not null) behaviour.Enabled = true;
    }

    private void Show(int index)
    {
        int v = passportKey[index];
        if ((uint)index < (uint)passportKeySpr.Length && passportKeySpr[index] is { } display && (uint)v < (uint)keySpr.Length)
            display.CopyImageFrom(keySpr[v]);
    }
}
