using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Explore;
using DeadlockDrive.Game.Flow;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui;

/// <summary>
/// The start menu: picks the text language from the device, starts the game, opens and closes the menu's
/// windows (each show and hide also sets the window state the back key acts on), quits, and opens the
/// three outside pages.
/// </summary>
public sealed class UIManager_Start : ScriptComponent
{
    public UiTween? settingTweener;
    public UiTween? shopTweener;
    public UiTween? pictureTweener;
    public UiTween? exitTweener;
    public UiTween? picATweener;
    public UiTween? picBTweener;
    public UiTween? picCTweener;
    public UiTween? picDTweener;
    public UiTween? picETweener;
    public UiTween? picFTweener;

    /// <summary>The credits, rolled once when the start menu follows the ending.</summary>
    public UiTween? creditsTweener;

    /// <summary>The menu's first button, focused again when the credits are gone.</summary>
    public UiButton? firstButton;

    /// <summary>The key bindings window, over the settings.</summary>
    public UiTween? controlsTweener;

    protected override void Awake()
    {
        GameController.uiWindow = UIWindow.StartGame;
        // The device's language unless the player chose one in Settings.
        Localization.Language = LanguageSettings.Resolve(Engine.Device.SystemLanguage);
    }

    protected override void Start()
    {
        if (!GameEnd.rollCredits) return;
        GameEnd.rollCredits = false;
        creditsTweener?.PlayForward();
    }

    /// <summary>The credits are on screen: the back key skips them rather than asking to quit.</summary>
    public bool CreditsShown => creditsTweener is { Direction: > 0 } c && c.SceneObject.ActiveSelf;

    /// <summary>Skips or ends the credits; the menu's first button takes the focus again once they are gone.</summary>
    public void HideCredits()
    {
        if (CreditsShown) creditsTweener!.PlayReverse();
    }

    public void ShowControlsWindow() => Show(controlsTweener, UIWindow.Controls);

    public void HideControlsWindow() => Hide(controlsTweener, UIWindow.Setting);

    /// <summary>A language choice of Settings: "" for the device's, else "English" or "Chinese".</summary>
    public void ChooseLanguage(string choice) => LanguageSettings.Set(choice, Engine.Device.SystemLanguage);

    public void ShowSettringWindow() => Show(settingTweener, UIWindow.Setting);

    public void HideSettingWindow() => Hide(settingTweener, UIWindow.StartGame);

    public void ShowShopWindow() => Show(shopTweener, UIWindow.ShopStart);

    public void HideShopWindow() => Hide(shopTweener, UIWindow.StartGame);

    public void ShowPictureWindow() => Show(pictureTweener, UIWindow.Picture);

    public void HidePictureWindow() => Hide(pictureTweener, UIWindow.StartGame);

    public void ShowPicAWindow() => Show(picATweener, UIWindow.PictureItem);
    public void ShowPicBWindow() => Show(picBTweener, UIWindow.PictureItem);
    public void ShowPicCWindow() => Show(picCTweener, UIWindow.PictureItem);
    public void ShowPicDWindow() => Show(picDTweener, UIWindow.PictureItem);
    public void ShowPicEWindow() => Show(picETweener, UIWindow.PictureItem);
    public void ShowPicFWindow() => Show(picFTweener, UIWindow.PictureItem);

    public void HidePicAWindow() => Hide(picATweener, UIWindow.Picture);
    public void HidePicBWindow() => Hide(picBTweener, UIWindow.Picture);
    public void HidePicCWindow() => Hide(picCTweener, UIWindow.Picture);
    public void HidePicDWindow() => Hide(picDTweener, UIWindow.Picture);
    public void HidePicEWindow() => Hide(picETweener, UIWindow.Picture);
    public void HidePicFWindow() => Hide(picFTweener, UIWindow.Picture);

    /// <summary>Closes the quit confirmation (also harmless when it is not open).</summary>
    public void ChanelQuit() => Hide(exitTweener, UIWindow.StartGame);

    /// <summary>Opens the quit confirmation: the back key on the bare menu, and the menu's own Quit button.</summary>
    public void AskQuit()
    {
        exitTweener?.PlayForward();
        GameController.uiWindow = UIWindow.Exit;
    }

    public void StartGame() => SceneFlow.GoThroughLoading(SceneFlow.SelectGame, UIWindow.SelectGame);

    public void QuitGame() => Engine.Quit();

    public void OpenCorvane() => WebLinks.Open(WebLinks.Maker);

    public void LinkVarnek() => WebLinks.Open(WebLinks.Store);

    public void LinkFB() => WebLinks.Open(WebLinks.Store);

    private static void Show(UiTween? tween, UIWindow window)
    {
        tween?.PlayForward();
        GameController.uiWindow = window;
    }

    private static void Hide(UiTween? tween, UIWindow window)
    {
        tween?.PlayReverse();
        GameController.uiWindow = window;
    }
}
