using System.Globalization;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Explore;
using DeadlockDrive.Game.Flow;
using DeadlockDrive.Game.Shop;
using DeadlockDrive.Game.Signals;
using DeadlockDrive.Game.Ui.Tutorial;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Input;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Timing;
using DeadlockDrive.Platform.Ui;
using InputFacade = DeadlockDrive.Platform.Input.Input;

namespace DeadlockDrive.Game.Ui;

/// <summary>
/// The level's HUD: health bar, lives, the hit flash, and every window of the level (pause, shop, map,
/// tools, tips, the lock hint, the unlock overlay, car selection, the death screen, the lives offer).
/// A window that stops the action pauses on show and resumes on hide; before a car is chosen those do nothing.
/// </summary>
public sealed class UIManager_Main : ScriptComponent
{
    /// <summary>The lives offer, shown and hidden by activation.</summary>
    public SceneObject? lifeTips;

    /// <summary>The on-screen steering bar, shown only in touch steering.</summary>
    public SceneObject? touchControlScrollBar;

    public UiTween? mapTweener;

    /// <summary>The driving HUD: forwards takes it out of the way of a lock view.</summary>
    public UiTween? gameTweenr;

    public UiTween? toolTweener;
    public UiTween? tipsTweener;
    public UiTween? shopTweener;
    public UiTween? decryptTipsTweener;
    public UiTween? unLockAnimTweener;

    /// <summary>The car-selection window: forwards takes it away once a car is chosen.</summary>
    public UiTween? selectCarTweener;

    public UiTween? deadTweener;
    public UiTween? pauseTweener;

    /// <summary>The button that spends a life; disabled once the car is wrecked.</summary>
    public UiButton? useLifeButton;

    /// <summary>The question whether to leave the chapter, over the pause window.</summary>
    public UiTween? leaveTweener;
    public UiSprite? attackMaskSpr;
    public UiSprite? healthSpr;
    public UiLabel? tipsLab;
    public UiLabel? decryptTipsLab;
    public UiLabel? lifeCountLab;

    /// <summary>The level's diary reader; the tool window asks it to show the diaries found.</summary>
    public DiaryManager? diaryManager;

    public ShopManager? shopManager;

    /// <summary>The pedals and the steering bar's holder: shown only when the game runs its touch path.</summary>
    public SceneObject? touchControls;

    /// <summary>The HUD's root; its focus navigation is on while a window wants the arrows, off while driving.</summary>
    public UiRoot? hudRoot;

    /// <summary>The mask loses this much alpha per second after a hit: gone 0.2 s after the last one.</summary>
    public const float FlashFadeRate = 5f;

    private static GameController? Controller => GameController.instance;

    private static bool HasCar => Controller is { HasCar: true };

    private static bool CarIsDead => Controller?.carHealth is { dead: true };

    // A chapter started straight from the command line speaks the saved language and plays at the saved volumes too,
    // not only one reached through the menus.
    protected override void Awake()
    {
        Localization.Language = LanguageSettings.Resolve(Engine.Device.SystemLanguage);
        SoundSettings.Apply();
    }

    protected override void Start()
    {
        touchControlScrollBar?.SetActive(GameController.isCarControlTouch);
        touchControls?.SetActive(InputFacade.TouchMode);
        SetLife();
    }

    protected override void Update()
    {
        UpdateHitFlash();
        ReadShortcuts();
        // The first-run tutorial keeps the focus on its button even while driving, so Enter / A presses it.
        if (hudRoot is not null) hudRoot.navigation = !IsDriving || TutorialMain.Holder is not null;
        if (useLifeButton is not null) useLifeButton.isEnabled = !CarIsDead;
    }

    public void SetLife()
    {
        if (lifeCountLab is not null) lifeCountLab.text = ShopManager.lifeCount.ToString(CultureInfo.InvariantCulture);
    }

    public void UseLife()
    {
        // A wrecked car stays wrecked: a life spent now would buy nothing.
        if (CarIsDead) return;
        if (ShopManager.lifeCount < 1)
        {
            lifeTips?.SetActive(!lifeTips.ActiveSelf);
            return;
        }

        var controller = Controller;
        if (controller?.carHealth is not { } health) return;
        if (!(health.health < health.maxHealth)) return;

        ShopManager.lifeCount -= 1;
        health.health = health.maxHealth;
        controller.SetHealth();
        SetLife();
        shopManager?.WriteShopData();
    }

    public void BuyLife2() => BuyLifePack(ShopManager.SmallLifePackPrice, s => s.BuyLife100());

    public void BuyLife5() => BuyLifePack(ShopManager.MediumLifePackPrice, s => s.BuyLife200());

    public void BuyLife10() => BuyLifePack(ShopManager.LargeLifePackPrice, s => s.BuyLife350());

    public void HideLife() => lifeTips?.SetActive(false);

    public void ShowPauseWindow()
    {
        if (!HasCar) return;
        Controller!.GamePause();
        pauseTweener?.PlayForward();
        GameController.uiWindow = UIWindow.Pause;
    }

    public void ResumeGame()
    {
        if (!HasCar) return;
        Controller!.GamePlay();
        pauseTweener?.PlayReverse();
        GameController.uiWindow = UIWindow.GameMain;
    }

    public void BackSelect() => SceneFlow.GoThroughLoading(SceneFlow.SelectGame, UIWindow.SelectGame);

    /// <summary>The pause window's way out: asks before the chapter is given up.</summary>
    public void AskLeave()
    {
        leaveTweener?.PlayForward();
        GameController.uiWindow = UIWindow.LeaveAsk;
    }

    public void StayInLevel()
    {
        leaveTweener?.PlayReverse();
        GameController.uiWindow = UIWindow.Pause;
    }

    /// <summary>
    /// The back key with the car on the road: closes the window in front (map, tools, a tip, a lock hint, the
    /// lives offer), else opens the pause window. A dead car waits for its death screen.
    /// </summary>
    public void BackWhileDriving()
    {
        if (GameController.gameStatus == GameStatus.GameOver) return;
        if (IsShown(mapTweener)) HideMap();
        else if (IsShown(toolTweener)) HideTool();
        else if (IsShown(tipsTweener)) HideTips();
        else if (IsShown(decryptTipsTweener)) HideDecryptTips();
        else if (lifeTips is { ActiveSelf: true }) HideLife();
        else if (GameController.gameStatus == GameStatus.Play) ShowPauseWindow();
    }

    public void ShowShopWindow()
    {
        shopTweener?.PlayForward();
        GameController.uiWindow = UIWindow.ShopMain;
    }

    public void HideShopWindow()
    {
        shopTweener?.PlayReverse();
        GameController.uiWindow = UIWindow.Pause;
    }

    public void ShowMap()
    {
        if (!HasCar) return;
        Controller!.GamePause();
        mapTweener?.PlayForward();
    }

    public void HideMap()
    {
        if (!HasCar) return;
        Controller!.GamePlay();
        mapTweener?.PlayReverse();
    }

    public void ShowTool()
    {
        if (!HasCar) return;
        Controller!.GamePause();
        toolTweener?.PlayForward();
        diaryManager?.SetDiaryShow();
    }

    public void HideTool()
    {
        if (!HasCar) return;
        Controller!.GamePlay();
        toolTweener?.PlayReverse();
        GameController.uiWindow = UIWindow.GameMain;
    }

    public void ShowTips(UiLabel? lab)
    {
        if (tipsLab is not null) tipsLab.text = TextOf(lab);
        tipsTweener?.PlayForward();
        Controller?.GamePause();
    }

    public void HideTips()
    {
        if (tipsLab is not null) tipsLab.text = "";
        tipsTweener?.PlayReverse();
        Controller?.GamePlay();
    }

    public void ShowDecryptTips(SceneObject? trs, UiLabel? lab)
    {
        if (decryptTipsLab is not null) decryptTipsLab.text = TextOf(lab);
        decryptTipsTweener?.PlayForward();
        gameTweenr?.PlayForward();
        Controller?.GamePause();
        if (trs is not null) GameTool.AnimationCameraView(trs);
    }

    public void HideDecryptTips()
    {
        if (decryptTipsLab is not null) decryptTipsLab.text = "";
        decryptTipsTweener?.PlayReverse();
        Controller?.GamePlay();
        gameTweenr?.PlayReverse();
        GameTool.MainCameraView();
    }

    public void ShowUnLockAnimation()
    {
        gameTweenr?.PlayForward();
        unLockAnimTweener?.PlayForward();
    }

    public void HideUnLockAnimation()
    {
        gameTweenr?.PlayReverse();
        unLockAnimTweener?.PlayReverse();
    }

    /// <summary>The level is being driven with no window in front: the arrows belong to the car then.</summary>
    private bool IsDriving =>
        HasCar && GameController.gameStatus == GameStatus.Play && !AnyWindowShown && lifeTips is not { ActiveSelf: true };

    private bool AnyWindowShown =>
        IsShown(pauseTweener) || IsShown(leaveTweener) || IsShown(shopTweener) || IsShown(mapTweener) || IsShown(toolTweener)
        || IsShown(tipsTweener) || IsShown(decryptTipsTweener) || IsShown(deadTweener);

    private static bool IsShown(UiTween? tween) => tween is { Direction: > 0 };

    private void UpdateHitFlash()
    {
        if (attackMaskSpr is null) return;
        if (Controller is { isAttack: true } controller)
        {
            controller.isAttack = false;
            attackMaskSpr.alpha = 1f;
        }
        else if (attackMaskSpr.alpha > 0f)
        {
            float a = attackMaskSpr.alpha - FlashFadeRate * Time.DeltaTime;
            attackMaskSpr.alpha = a <= 0f ? 0f : a;
        }
    }

    // Desktop keys for the HUD's round buttons: P/Start pauses and resumes, M the map, Tab the tools, L a life.
    private void ReadShortcuts()
    {
        if (TutorialMain.Holder is { } tutorial)
        {
            tutorial.ReadShortcuts();
            return;
        }

        if (InputFacade.GetActionDown(GameControls.Pause))
        {
            if (GameController.uiWindow == UIWindow.Pause && IsShown(pauseTweener)) ResumeGame();
            else if (IsDriving) ShowPauseWindow();
        }

        if (InputFacade.GetActionDown(GameControls.Map))
        {
            if (IsShown(mapTweener)) HideMap();
            else if (IsDriving) ShowMap();
        }

        if (InputFacade.GetActionDown(GameControls.Tools))
        {
            if (IsShown(toolTweener)) HideTool();
            else if (IsDriving) ShowTool();
        }

        if (InputFacade.GetActionDown(GameControls.UseLife)) UseLife();
    }

    private void BuyLifePack(int price, Action<ShopManager> buy)
    {
        if (ShopManager.gold < price || shopManager is null) return;
        buy(shopManager);
        SetLife();
        lifeTips?.SetActive(false);
    }

    private static string TextOf(UiLabel? lab)
    {
        if (lab is null) return "";
        // A label kept hidden in the scene may not have read its line yet: take it from the table.
        return lab.localizeKey.Length > 0 ? Localization.Get(lab.localizeKey) : lab.text;
    }
}
