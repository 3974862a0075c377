using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui.Windows;

/// <summary>The question before a chapter is given up: stay (focused) or leave for chapter select.</summary>
public static class LeaveWindow
{
    public static UiTween Build(Transform parent, UIManager_Main hud) =>
        QuestionWindow.Build(parent, "LeaveWindow", "Hud.LeaveTitle", "Hud.LeaveBody",
            new("Btn_LeaveNo", "Hud.LeaveNo", hud.StayInLevel, ButtonLook.Primary),
            new("Btn_LeaveYes", "Hud.LeaveYes", hud.BackSelect, ButtonLook.Danger));
}
