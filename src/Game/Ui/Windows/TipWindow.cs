using System.Numerics;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui.Windows;

/// <summary>The "found" note shown when something is picked up.</summary>
public static class TipWindow
{
    /// <summary>Returns the window's tween and the label the note is written into.</summary>
    public static (UiTween Tween, UiLabel Text) Build(Transform parent, UIManager_Main hud)
    {
        var w = UiKit.Window(parent, "TipWindow", "Hud.TipTitle", 640f, 320f);
        var text = UiKit.Literal(w.Body, "TipText", "", Theme.BodySize, Theme.Text, new Vector2(0f, 10f), maxWidth: 560f);
        var ok = UiKit.Button(w.Body, "Btn_TipOk", "Common.Ok", new Vector2(0f, -110f), new Vector2(200f, 52f), hud.HideTips, ButtonLook.Primary);
        UiKit.FocusOnShow(w.Tween, ok);
        return (w.Tween, text);
    }
}
