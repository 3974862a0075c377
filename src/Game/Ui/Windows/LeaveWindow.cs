using System.Numerics;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui.Windows;

/// <summary>The question before a chapter is given up: stay (focused) or leave for chapter select.</summary>
public static class LeaveWindow
{
    public static UiTween Build(Transform parent, UIManager_Main hud)
    {
        var w = UiKit.Window(parent, "LeaveWindow", "Hud.LeaveTitle", 560f, 280f);
        UiKit.Text(w.Body, "Body", "Hud.LeaveBody", Theme.BodySize, Theme.Text, new Vector2(0f, 30f), maxWidth: 480f);
        ButtonSpec[] buttons =
        [
            new("Btn_LeaveNo", "Hud.LeaveNo", hud.StayInLevel, ButtonLook.Primary),
            new("Btn_LeaveYes", "Hud.LeaveYes", hud.BackSelect, ButtonLook.Danger),
        ];
        var built = ButtonList.Build(w.Body, buttons, new Vector2(-120f, -70f), new Vector2(240f, 0f), new Vector2(200f, 56f));
        UiKit.FocusOnShow(w.Tween, built[0]);
        return w.Tween;
    }
}
