using System.Numerics;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui.Windows;

/// <summary>What a lock needs. It sits low and leaves the view clear: the animation camera shows the locked place.</summary>
public static class LockHintWindow
{
    /// <summary>Returns the window's tween and the label the hint is written into.</summary>
    public static (UiTween Tween, UiLabel Text) Build(Transform parent, UIManager_Main hud)
    {
        var w = UiKit.Window(parent, "LockHintWindow", "Hud.LockTitle", 780f, 220f, modal: false, position: new Vector2(0f, -230f));
        var text = UiKit.Literal(w.Body, "LockText", "", Theme.BodySize, Theme.Text, new Vector2(0f, -6f), maxWidth: 700f);
        var close = UiKit.Button(w.Body, "Btn_LockClose", "Common.Close", new Vector2(0f, -76f), new Vector2(180f, 44f), hud.HideDecryptTips,
            ButtonLook.Primary, textSize: Theme.BodySize);
        UiKit.FocusOnShow(w.Tween, close);
        return (w.Tween, text);
    }
}
