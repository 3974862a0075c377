using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Flow;
using DeadlockDrive.Platform.Input;
using DeadlockDrive.Platform.Scene;
using InputFacade = DeadlockDrive.Platform.Input.Input;

namespace DeadlockDrive.Game.Ui;

/// <summary>
/// The back key (Escape, the pad's B): closes the window in front, leaves the screen, pauses or resumes, or
/// asks whether to quit, decided purely by the shared window state. One press, one action.
/// </summary>
public sealed class AndroidKey : ScriptComponent
{
    public UIManager_Start? uiManagerStart;
    public UIManager_Select? uiManagerSelect;
    public UIManager_Main? uiManagerMain;

    protected override void Update()
    {
        // While a new key is awaited the back key cancels that, and nothing else.
        if (InputFacade.GetActionDown(Controls.Back) && !RebindListener.Busy) Back();
    }

    /// <summary>What one press of the back key does in the current window state.</summary>
    public void Back()
    {
        switch (GameController.uiWindow)
        {
            case UIWindow.Exit:
                uiManagerStart?.ChanelQuit();
                break;
            case UIWindow.StartGame:
                if (uiManagerStart is { CreditsShown: true } credits) credits.HideCredits();
                else uiManagerStart?.AskQuit();
                break;
            case UIWindow.Setting:
                uiManagerStart?.HideSettingWindow();
                break;
            case UIWindow.Controls:
                uiManagerStart?.HideControlsWindow();
                break;
            case UIWindow.SelectGame:
                uiManagerSelect?.BackStart();
                break;
            case UIWindow.SelectCar:
                uiManagerMain?.BackSelect();
                break;
            case UIWindow.ShopMain:
                uiManagerMain?.HideShopWindow();
                break;
            case UIWindow.ShopStart:
                uiManagerStart?.HideShopWindow();
                break;
            case UIWindow.Picture:
                uiManagerStart?.HidePictureWindow();
                break;
            case UIWindow.PictureItem:
                if (uiManagerStart is not { } start) break;
                start.HidePicAWindow();
                start.HidePicBWindow();
                start.HidePicCWindow();
                start.HidePicDWindow();
                start.HidePicEWindow();
                start.HidePicFWindow();
                break;
            case UIWindow.Pause:
                uiManagerMain?.ResumeGame();
                break;
            case UIWindow.GameMain:
                uiManagerMain?.BackWhileDriving();
                break;
            case UIWindow.LeaveAsk:
                uiManagerMain?.StayInLevel();
                break;
        }
    }
}
