/*
 * Fills the shared question window with the quit texts and two handlers of the start menu; the
 * stay row goes first to get the focus.
 */
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui.Windows;

/// <summary>The quit question: stay (focused) or quit.</summary>
public static class QuitWindow
{
    public static UiTween Build(Transform parent, UIManager_Start ui) =>
        QuestionWindow.Build(parent, "QuitWindow", "Quit.Title", "Quit.Body",
            new("Btn_QuitNo", "Quit.No", ui.ChanelQuit, ButtonLook.Primary),
            new("Btn_QuitYes", "Quit.Yes", ui.QuitGame, ButtonLook.Danger));
}
