using DeadlockDrive.Game.Core;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Timing;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui.Tutorial;

/// <summary>
/// The start menu's first-run tutorial: a mask with a bright cut-out moves from button to button (garage, its
/// back button, settings, its back button with the control tips, start) one step per click on a button that
/// carries <see cref="UIEnentTutorial"/>. Moving the mask or the tips copies a marker's local position, so the
/// markers share the mask's parent. The last step stores <c>FirstLoad</c>; from then on nothing shows.
/// </summary>
public sealed class TutorialStart : ScriptComponent
{
    public int isFirstLoad;

    /// <summary>The next step to run.</summary>
    public string thisTutorialName = "";

    public SceneObject? mask;
    public SceneObject? origonTrs;
    public SceneObject? controlTips;
    public SceneObject? startBtnTrs;
    public SceneObject? shopBtnTrs;
    public SceneObject? shopBackTrs;
    public SceneObject? setBtnTrs;
    public SceneObject? setBackTrs;
    public UiTouchArea[] maskBlockers = [];

    public const float FirstStepSeconds = 1.5f;

    public const string ShowShop = "ShowShop", ShopBack = "ShopBack", Setting = "Setting", SetBack = "SetBack", StartStep = "Start";

    /// <summary>The window whose back button the mask waits on, once it has been seen open; null otherwise.</summary>
    private UIWindow? awaitedWindow;

    private bool awaitedSeenOpen;

    /// <summary>The marker the mask sits on; its button takes keyboard and pad focus.</summary>
    private SceneObject? maskAt;

    /// <summary>A stored flag other than 0 means done: a damaged record must not run a tutorial its clicks cannot advance.</summary>
    public bool IsDone => isFirstLoad != 0;

    protected override void Start()
    {
        isFirstLoad = Records.FirstLoad.Read();
        if (IsDone)
        {
            MoveMask(origonTrs);
            Enabled = false;
            return;
        }

        thisTutorialName = ShowShop;
        SetTurorial();
    }

    /// <summary>Runs the step named by <see cref="thisTutorialName"/>, each in its own timed sequence.</summary>
    public void SetTurorial() => StartSequence(Step());

    private IEnumerator<Wait?> Step()
    {
        // The next name is taken at once, so a click during the first step's wait runs the following step.
        switch (thisTutorialName)
        {
            case ShowShop:
                thisTutorialName = ShopBack;
                yield return Wait.Seconds(FirstStepSeconds);
                // A click during the wait already moved the mask on: it must not jump back under an open window.
                if (thisTutorialName == ShopBack) MoveMask(shopBtnTrs);
                break;
            case ShopBack:
                thisTutorialName = Setting;
                MoveMask(shopBackTrs);
                Await(UIWindow.ShopStart);
                break;
            case Setting:
                thisTutorialName = SetBack;
                MoveMask(setBtnTrs);
                Await(null);
                break;
            case SetBack:
                thisTutorialName = StartStep;
                MoveMask(setBackTrs);
                if (controlTips is not null) controlTips.Transform.LocalPosition = default;
                SetBlockers(false);
                Await(UIWindow.Setting);
                break;
            case StartStep:
                MoveTo(controlTips, origonTrs);
                SetBlockers(true);
                MoveMask(startBtnTrs);
                Await(null);
                Records.FirstLoad.Write(1);
                break;
        }
    }

    protected override void Update()
    {
        FollowAwaitedWindow();
        KeepFocus();
    }

    // The back key closes the window whose back button the mask waits on: that counts as the click, or the
    // mask would be left over an empty spot with every other button blocked.
    private void FollowAwaitedWindow()
    {
        if (awaitedWindow is not { } window) return;
        if (GameController.uiWindow == window)
        {
            awaitedSeenOpen = true;
            return;
        }

        if (!awaitedSeenOpen) return;
        awaitedWindow = null;
        SetTurorial();
    }

    private void Await(UIWindow? window)
    {
        awaitedWindow = window;
        awaitedSeenOpen = false;
    }

    // Keyboard and pad follow the mask: its button holds the focus whenever it can be clicked.
    private void KeepFocus()
    {
        var button = maskAt?.GetComponent<TutorialMarker>()?.target;
        if (button is null || UiRoot.Focused == button || !TutorialSpotlight.CanClick(button)) return;
        UiRoot.Focused = button;
    }

    private void MoveMask(SceneObject? to)
    {
        MoveTo(mask, to);
        maskAt = to;
        var spotlight = mask?.GetComponent<TutorialSpotlight>();
        if (spotlight is not null) spotlight.marker = to?.GetComponent<TutorialMarker>();
    }

    private static void MoveTo(SceneObject? what, SceneObject? to)
    {
        if (what is null || to is null) return;
        what.Transform.LocalPosition = to.Transform.LocalPosition;
    }

    private void SetBlockers(bool on)
    {
        foreach (var blocker in maskBlockers)
        {
            if (blocker is not null) blocker.Enabled = on;
        }
    }
}
