using System.Numerics;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui.Windows;

/// <summary>The quit question: stay (focused) or quit.</summary>
public static class QuitWindow
{
    public static UiTween Build(Transform parent, UIManager_Start ui)
    {
        var w = UiKit.Window(parent, "QuitWindow", "Quit.Title", 560f, 280f);
        UiKit.Text(w.Body, "Body", "Quit.Body", Theme.BodySize, Theme.Text, new Vector2(0f, 30f), maxWidth: 480f);
        ButtonSpec[] buttons =
        [
            new("Btn_QuitNo", "Quit.No", ui.ChanelQuit, ButtonLook.Primary),
            new("Btn_QuitYes", "Quit.Yes", ui.QuitGame, ButtonLook.Danger),
        ];
        var built = ButtonList.Build(w.Body, buttons, new Vector2(-120f, -70f), new Vector2(240f, 0f), new Vector2(200f, 56f));
        UiKit.FocusOnShow(w.Tween, built[0]);
        return w.Tween;
    }
}
