/*
 * Checks the start-menu tutorial by playing it on a headless host: a mask moves from mark to mark
 * while the player clicks menu buttons. Each test builds a Menu, which resets the static state,
 * optionally stores a FirstLoad record and loads the StartGame scene. The test then clicks or taps
 * keys and steps time forward, and reads the result from the mask's position, the tutorial's step
 * name, the open window and the stored record. Order matters: most tests call WaitFirstStep before
 * the first click, because the mask reaches the shop button only after a delay.
 */
using System.Numerics;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Scenes;
using DeadlockDrive.Game.Ui.Tutorial;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Input;
using DeadlockDrive.Platform.Prefs;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Tests.Game.Ui.Tutorial;

public class TutorialStartTests
{
    /// <summary>
    /// Loads the start menu and turns the tutorial's raw state into values that tests can compare.
    /// It keeps the host public so that tests can drive time and input themselves.
    /// </summary>
    private sealed class Menu
    {
        public readonly HeadlessHost Host = new();
        public readonly TutorialStart Tutorial;

        public Menu(int? firstLoad = null)
        {
            GameFixture.ResetStatics();
            // The record is written after the reset and before the scene loads, so the tutorial
            // finds it when it starts. With null nothing is written, which is the fresh-install
            // case.
            if (firstLoad is { } v) Prefs.SetInt("FirstLoad", v);
            GameScenes.RegisterAll();
            Host.Load("StartGame");
            Host.Step();
            // Single throws if the scene holds no TutorialStart or more than one, so a broken
            // scene stops each test here.
            Tutorial = Host.Scene!.FindAll<TutorialStart>().Single();
        }

        public Vector3 MaskAt => Tutorial.mask!.Transform.LocalPosition;

        /// <summary>
        /// Names the mark the mask stands on by comparing local positions, not by asking the
        /// tutorial. The first mark within 0.01 units wins; a mask that is still between marks
        /// gives "nowhere".
        /// </summary>
        public string MaskOn
        {
            get
            {
                SceneObject?[] marks = [Tutorial.origonTrs, Tutorial.shopBtnTrs, Tutorial.shopBackTrs, Tutorial.setBtnTrs, Tutorial.setBackTrs, Tutorial.startBtnTrs];
                return marks.FirstOrDefault(m => Vector3.Distance(m!.Transform.LocalPosition, MaskAt) < 0.01f)?.Name ?? "nowhere";
            }
        }

        public bool TipsOnScreen => Tutorial.controlTips!.Transform.LocalPosition == Vector3.Zero;

        public bool BlockersOn => Tutorial.maskBlockers.All(b => b.Enabled);

        /// <summary>
        /// The extra 0.1 seconds carries the clock past the delay, so rounding in the frame steps
        /// cannot leave the first step pending.
        /// </summary>
        public void WaitFirstStep() => Host.StepSeconds(TutorialStart.FirstStepSeconds + 0.1f);
    }

    // The order of the steps: what a click on each button leaves behind.
    public static TheoryData<int, string, string, bool, bool, int, string> Steps => new()
    {
        // clicks, last clicked, mask on, tips on screen, blockers on, FirstLoad stored, next step
        { 0, "", "Mark_Shop", false, true, 0, "ShopBack" },
        { 1, "Btn_Shop", "Mark_ShopBack", false, true, 0, "Setting" },
        { 2, "Btn_ShopBack", "Mark_Settings", false, true, 0, "SetBack" },
        { 3, "Btn_Settings", "Mark_SettingsBack", true, false, 0, "Start" },
        { 4, "Btn_SettingsBack", "Mark_Start", false, true, 1, "Start" },
    };

    /// <summary>
    /// Btn_Start is left out because clicking it leaves the menu; tests that need it click it
    /// separately.
    /// </summary>
    private static readonly string[] ClickOrder = ["Btn_Shop", "Btn_ShopBack", "Btn_Settings", "Btn_SettingsBack"];

    [Theory]
    [MemberData(nameof(Steps))]
    public void Steps_RunInOrder_OnePerClickOnTheHighlightedButton(int clicks, string last, string maskOn, bool tips, bool blockers,
        int stored, string next)
    {
        var menu = new Menu();
        menu.WaitFirstStep();
        for (int i = 0; i < clicks; i++)
        {
            Assert.True(PlayerClicks.Click(menu.Host, ClickOrder[i]), $"{ClickOrder[i]} could not be clicked under the mask.");
            // The wait gives the window opened or closed by the click time to move before the next
            // button is clicked.
            menu.Host.StepSeconds(0.4f);
        }

        // Guards the table itself: the readable "last clicked" column must agree with ClickOrder.
        // For 3 clicks, ClickOrder[2] is Btn_Settings.
        Assert.Equal(last, clicks == 0 ? "" : ClickOrder[clicks - 1]);
        Assert.Equal(maskOn, menu.MaskOn);
        Assert.Equal(tips, menu.TipsOnScreen);
        Assert.Equal(blockers, menu.BlockersOn);
        // The record stays 0 through the third click and becomes 1 with the fourth, so a player
        // who quits halfway has no finished tutorial on record.
        Assert.Equal(stored, Prefs.GetInt("FirstLoad"));
        Assert.Equal(next, menu.Tutorial.thisTutorialName);
    }

    [Fact]
    public void FreshInstall_MovesTheMaskOntoTheGarage_OnlyAfterOneAndAHalfSeconds()
    {
        var menu = new Menu();
        menu.Host.StepSeconds(TutorialStart.FirstStepSeconds - 0.2f);
        Assert.Equal("Mark_Park", menu.MaskOn);
        // The two waits add up to the delay plus 0.1 seconds, so the move has to fall between the
        // two checks.
        menu.Host.StepSeconds(0.3f);
        Assert.Equal("Mark_Shop", menu.MaskOn);
    }

    [Fact]
    public void TheMask_BlocksEveryButtonButTheHighlightedOne_AndTheSpotlightSitsOnIt()
    {
        var menu = new Menu();
        menu.WaitFirstStep();
        // Inactive buttons are filtered out first, so the check is about what the mask blocks and
        // not about buttons in closed windows.
        var menuButtons = menu.Host.Scene!.FindAll<UiButton>().Where(b => b.SceneObject.ActiveInHierarchy);
        Assert.Equal(["Btn_Shop"], PlayerClicks.Clickable(menu.Host, menuButtons));

        var spot = menu.Tutorial.mask!.GetComponent<TutorialSpotlight>()!;
        var shop = menu.Host.Scene.Find("Btn_Shop")!.GetComponent<UiWidget>()!;
        Assert.True(spot.IsShown);
        Assert.Equal(shop.ScreenRect.Size, spot.HoleSize);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)] // a damaged record reads as done: its clicks could never advance a tutorial
    public void AFinishedTutorial_ParksTheMaskFromTheFirstFrame_AndItsButtonsRunNoStep(int stored)
    {
        var menu = new Menu(stored);
        Assert.Equal("Mark_Park", menu.MaskOn);
        Assert.False(menu.Tutorial.Enabled);
        // The wait covers the time in which a delayed first step would have moved the mask.
        menu.Host.StepSeconds(2f);
        Assert.True(PlayerClicks.Click(menu.Host, "Btn_Shop"));
        Assert.Equal("", menu.Tutorial.thisTutorialName);
        Assert.Equal("Mark_Park", menu.MaskOn);
        Assert.False(menu.Tutorial.mask!.GetComponent<TutorialSpotlight>()!.IsShown);
    }

    [Fact]
    public void AClickAfterTheLastStep_RepeatsIt()
    {
        var menu = new Menu();
        menu.WaitFirstStep();
        foreach (var name in ClickOrder)
        {
            PlayerClicks.Click(menu.Host, name);
            menu.Host.StepSeconds(0.4f);
        }

        // The start button leaves the menu at the end of the frame; the repeated step has run by then.
        Assert.True(PlayerClicks.Click(menu.Host, "Btn_Start", step: false));
        // The name was already "Start" after the fourth click, so this shows that the repeated
        // step does not run past the end of the sequence.
        Assert.Equal("Start", menu.Tutorial.thisTutorialName);
        Assert.Equal("Mark_Start", menu.MaskOn);
        Assert.Equal(1, Prefs.GetInt("FirstLoad"));
    }

    // The back key closes the window whose back button the mask is on: that counts as its click.
    [Theory]
    [InlineData(1, UIWindow.ShopStart, "Mark_Settings", "SetBack")]
    [InlineData(3, UIWindow.Setting, "Mark_Start", "Start")]
    public void TheBackKey_ClosingTheHighlightedWindow_RunsTheStepItsBackButtonWould(int clicks, UIWindow open, string maskOn, string next)
    {
        var menu = new Menu();
        menu.WaitFirstStep();
        for (int i = 0; i < clicks; i++)
        {
            PlayerClicks.Click(menu.Host, ClickOrder[i]);
            menu.Host.StepSeconds(0.4f);
        }

        // An odd number of clicks leaves a window open: one click opens the shop, three open the
        // settings. Escape needs that window in order to stand in for its back button.
        Assert.Equal(open, GameController.uiWindow);
        menu.Host.Tap(Key.Escape);
        menu.Host.StepSeconds(0.4f);

        Assert.Equal(UIWindow.StartGame, GameController.uiWindow);
        Assert.Equal(maskOn, menu.MaskOn);
        Assert.Equal(next, menu.Tutorial.thisTutorialName);
        // The mask must also let the next button through, not just stand on it: Btn_Settings after
        // the shop closes, Btn_Start after the settings close.
        Assert.True(PlayerClicks.CanClick(menu.Host, maskOn == "Mark_Start" ? "Btn_Start" : "Btn_Settings"));
    }

    [Fact]
    public void Enter_PressesTheHighlightedButton_AtEveryStep()
    {
        var menu = new Menu();
        menu.WaitFirstStep();
        (UIWindow Window, string MaskOn)[] expected =
            [(UIWindow.ShopStart, "Mark_ShopBack"), (UIWindow.StartGame, "Mark_Settings"), (UIWindow.Setting, "Mark_SettingsBack"), (UIWindow.StartGame, "Mark_Start")];
        foreach (var (window, maskOn) in expected)
        {
            menu.Host.StepSeconds(0.4f); // the window in front has come in
            menu.Host.Tap(Key.Return);
            menu.Host.Step();
            Assert.Equal(window, GameController.uiWindow);
            Assert.Equal(maskOn, menu.MaskOn);
        }
    }

    [Fact]
    public void AClickDuringTheFirstWait_RunsTheNextStep_AndTheMaskDoesNotJumpBackUnderTheWindow()
    {
        var menu = new Menu();
        menu.Host.StepSeconds(0.5f);
        Assert.True(PlayerClicks.Click(menu.Host, "Btn_Shop"));
        // Together with the 0.5 seconds before the click, this wait passes the moment when the
        // delayed first step was due. If the click had not cancelled it, the mask would be back on
        // Mark_Shop.
        menu.Host.StepSeconds(TutorialStart.FirstStepSeconds);
        Assert.Equal("Mark_ShopBack", menu.MaskOn);
        Assert.Equal("Setting", menu.Tutorial.thisTutorialName);
    }
}
