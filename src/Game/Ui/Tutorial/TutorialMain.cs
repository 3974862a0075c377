using DeadlockDrive.Game.Core;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Timing;
using DeadlockDrive.Platform.Ui;
using InputFacade = DeadlockDrive.Platform.Input.Input;

namespace DeadlockDrive.Game.Ui.Tutorial;

/// <summary>
/// Chapter 1's first-run tutorial: every HUD button is locked but the one under the step's highlight, and each
/// click on a button carrying <see cref="UIEventTutorialMain"/> runs the next step: choose a car, read about the
/// hint and buy it, open and close the map, open the lives offer, buy a pack and use a life. The map step stores
/// <c>FirstLoadMain</c>, yet the visit runs on to the end because the flag was read before the first frame.
/// </summary>
public sealed class TutorialMain : ScriptComponent
{
    /// <summary>Copy of <c>FirstLoadMain</c> read before the first frame; the car selection reads it too.</summary>
    public static int isFirstLoad
    {
        get => TutorialState.isFirstLoad;
        set => TutorialState.isFirstLoad = value;
    }

    /// <summary>The next step to run.</summary>
    public string tutorialName = SelectCar;

    public UiButton[] btn = [];
    public SceneObject? btnParent;
    public UiSprite? selectCarSpr;
    public UiSprite? tipsSpr;
    public UiSprite? buyTipsSpr;
    public UiSprite? mapSpr;
    public UiSprite? closeMapSpr;
    public UiSprite? lifeSpr;
    public UiSprite? buyLifeSpr;

    /// <summary>The dimmed screen and cut-out drawn over the highlight shown.</summary>
    public TutorialSpotlight? spotlight;

    public const string SelectCar = "SelectCar", ShowTips = "ShowTips", BuyTips = "BuyTips", OpenMap = "OpenMap", CloseMap = "CloseMap",
        ShowLife = "ShowLife", BuyLife = "BuyLife", UseLife = "UseLife", Close = "Close";

    /// <summary>Seconds between two tries at bringing the highlighted button back (a window takes a moment to come in).</summary>
    public const float ReachSeconds = 0.5f;

    private static TutorialMain? current;
    private float reachAgainAt;

    /// <summary>The highlight shown now, or null (before the first step, after the last).</summary>
    public UiSprite? Shown { get; private set; }

    /// <summary>True while this visit's tutorial holds the HUD: from its first step until "Close" has run.</summary>
    public bool Holding { get; private set; }

    /// <summary>The tutorial holding the HUD in the scene now, if any; the HUD hands it its keys meanwhile.</summary>
    public static TutorialMain? Holder => current is { IsDestroyed: false, Holding: true } t && SceneObject.Exists(t.SceneObject) ? t : null;

    /// <summary>The button under the highlight shown: the first touch area at or under it.</summary>
    public UiButton? Target => AreaUnder(Shown)?.GetComponent<UiButton>();

    protected override void Start()
    {
        isFirstLoad = Records.FirstLoadMain.Read();
        // Any stored value but 0 reads as done: a damaged record must not lock a HUD whose clicks cannot advance.
        if (isFirstLoad != 0)
        {
            Enabled = false;
            return;
        }

        btn = btnParent is null ? [] : btnParent.GetComponentsInChildren<UiButton>().ToArray();
        current = this;
        Holding = true;
        LockAll();
        SetTutorial();
    }

    /// <summary>Runs the step named by <see cref="tutorialName"/>; an unknown name does nothing.</summary>
    public void SetTutorial()
    {
        switch (tutorialName)
        {
            case SelectCar: Step(null, selectCarSpr, ShowTips); break;
            case ShowTips: Step(selectCarSpr, tipsSpr, BuyTips); break;
            case BuyTips: Step(tipsSpr, buyTipsSpr, OpenMap); break;
            case OpenMap:
                Step(buyTipsSpr, mapSpr, CloseMap);
                Records.FirstLoadMain.Write(1);
                break;
            case CloseMap: Step(mapSpr, closeMapSpr, ShowLife); break;
            case ShowLife: Step(closeMapSpr, lifeSpr, BuyLife); break;
            case BuyLife: Step(lifeSpr, buyLifeSpr, UseLife); break;
            case UseLife: Step(buyLifeSpr, lifeSpr, Close); break;
            case Close:
                SetShown(lifeSpr, false);
                foreach (var b in btn) SetArea(b, true);
                Shown = null;
                Holding = false;
                break;
        }

        UpdateSpotlight();
    }

    private void Step(UiSprite? hide, UiSprite? show, string next)
    {
        SetShown(hide, false);
        SetShown(show, true);
        if (show?.GetComponent<TutorialCue>() is { } cue) cue.timesShown++;
        LockAll();
        if (AreaUnder(show) is { } area) area.Enabled = true;
        Shown = show;
        tutorialName = next;
        reachAgainAt = 0f;
    }

    protected override void Update()
    {
        if (!Holding) return;
        var target = Target;
        if (target is null) return;

        // The highlighted button is gone for good (the hint was bought on an earlier visit): its step is done.
        if (!target.SceneObject.ActiveSelf)
        {
            SetTutorial();
            return;
        }

        if (TutorialSpotlight.CanClick(target))
        {
            if (UiRoot.Focused != target) UiRoot.Focused = target;
            return;
        }

        // Its window was closed (the back key, a close button) or another one stands in front: bring it back, or
        // the player would face a HUD with every button locked and nothing to press.
        if (Shown?.GetComponent<TutorialCue>()?.reach is { } reach && Time.UnscaledTime >= reachAgainAt)
        {
            reachAgainAt = Time.UnscaledTime + ReachSeconds;
            reach();
        }
    }

    /// <summary>
    /// The HUD's own keys while the tutorial holds it: only the highlighted button's key acts, and it presses that
    /// button (so the step advances as its click would); the keys of locked buttons do nothing.
    /// </summary>
    public void ReadShortcuts()
    {
        var target = Target;
        var action = Shown?.GetComponent<TutorialCue>()?.action;
        if (target is null || string.IsNullOrEmpty(action) || !InputFacade.GetActionDown(action)) return;
        if (!TutorialSpotlight.CanClick(target)) return;
        UiRoot.Focused = target;
        UiRoot.SubmitFocused();
    }

    /// <summary>Forgets the scene's tutorial (a fresh process, tests).</summary>
    public static void Reset() => current = null;

    private void LockAll()
    {
        foreach (var b in btn) SetArea(b, false);
    }

    private static void SetArea(UiButton? b, bool on)
    {
        if (b is null || b.IsDestroyed) return;
        var area = b.GetComponent<UiTouchArea>();
        if (area is not null) area.Enabled = on;
    }

    private static void SetShown(UiSprite? highlight, bool on)
    {
        if (highlight is not null) highlight.Enabled = on;
    }

    private static UiTouchArea? AreaUnder(UiSprite? highlight) =>
        highlight is null ? null : highlight.GetComponentInChildren<UiTouchArea>(includeInactive: true);

    private void UpdateSpotlight()
    {
        if (spotlight is null) return;
        var cue = Shown?.GetComponent<TutorialCue>();
        spotlight.target = Target?.GetComponent<UiWidget>();
        spotlight.lineKey = cue?.Line ?? "";
        spotlight.action = cue?.action ?? "";
        spotlight.reveal = cue?.reveal;
    }
}
