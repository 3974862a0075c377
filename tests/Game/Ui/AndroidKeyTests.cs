/*
 * Checks what the back key (Escape, or B on a pad) does in each window state, and what Return does
 * beside it. Most tests set or reach a state in the static GameController.uiWindow, tap the key
 * through the headless host, then read the new state, the requested scene name and the direction
 * of the window tweens. AllControllers gives one scene every controller the key may need, while
 * other tests use a plain level or the start menu to see what happens when a controller is absent.
 * Since the state is static, each fixture resets it before loading its scene.
 */
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Flow;
using DeadlockDrive.Game.Scenes;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Input;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Tests.Game.Ui;

public class AndroidKeyTests
{
    /// <summary>A level (with its car chosen) that also holds a start menu and a chapter select, so one scene
    /// answers every window state; the back key carries all three controllers.</summary>
    private sealed class AllControllers
    {
        public readonly HudFixture Level;
        public readonly UIManager_Start Start;
        public readonly UIManager_Select Select;
        public readonly UiTween[] Pictures = new UiTween[6];

        public AllControllers()
        {
            UIManager_Start? start = null;
            UIManager_Select? select = null;
            // This callback runs while HudFixture's constructor is still loading the scene, before
            // Level is assigned. The components are therefore carried out through locals and
            // stored in the readonly fields afterwards.
            Level = new HudFixture(configure: f =>
            {
                var go = new SceneObject("Menus");
                start = go.AddComponent<UIManager_Start>();
                start.settingTweener = Tween(go, "Settings");
                start.shopTweener = Tween(go, "Shop");
                start.pictureTweener = Tween(go, "Gallery");
                start.exitTweener = Tween(go, "Quit");
                start.picATweener = Tween(go, "PicA");
                start.picBTweener = Tween(go, "PicB");
                start.picCTweener = Tween(go, "PicC");
                start.picDTweener = Tween(go, "PicD");
                start.picETweener = Tween(go, "PicE");
                start.picFTweener = Tween(go, "PicF");
                select = go.AddComponent<UIManager_Select>();
                // The level's own back key (made by the HUD builder) gets the other two controllers as well.
                var key = SceneManager.BuildingScene!.Find("AndroidKey")!.GetComponent<AndroidKey>()!;
                key.uiManagerStart = start;
                key.uiManagerSelect = select;
            });
            Start = start!;
            Select = select!;
            // Leaves the car choice, so the tests start from a level that is being driven.
            Level.ChooseTaxi();
        }

        /// <summary>
        /// Gives each window a tween on its own child object, so a test can tell from Direction
        /// which one was opened or closed.
        /// </summary>
        private static UiTween Tween(SceneObject parent, string name) => new SceneObject(name, parent.Transform).AddComponent<UiTween>();

        /// <summary>One press and release of Escape, with a frame after it so the next press is a new one.</summary>
        public void Back()
        {
            Level.Host.Tap(Key.Escape);
            Level.Host.Step();
        }
    }

    [Theory]
    [InlineData(UIWindow.Exit, UIWindow.StartGame, "")]
    [InlineData(UIWindow.StartGame, UIWindow.Exit, "")]
    [InlineData(UIWindow.Setting, UIWindow.StartGame, "")]
    [InlineData(UIWindow.Loading, UIWindow.Loading, "")]
    [InlineData(UIWindow.SelectGame, UIWindow.StartGame, "StartGame")]
    [InlineData(UIWindow.SelectCar, UIWindow.SelectGame, "SelectGame")]
    [InlineData(UIWindow.ShopMain, UIWindow.Pause, "")]
    [InlineData(UIWindow.ShopStart, UIWindow.StartGame, "")]
    [InlineData(UIWindow.Picture, UIWindow.StartGame, "")]
    [InlineData(UIWindow.PictureItem, UIWindow.Picture, "")]
    [InlineData(UIWindow.Pause, UIWindow.GameMain, "")]
    [InlineData(UIWindow.GameMain, UIWindow.Pause, "")]
    [InlineData(UIWindow.LeaveAsk, UIWindow.Pause, "")]
    public void BackKey_ActsOnTheWindowState(UIWindow before, UIWindow after, string levelName)
    {
        // The state is written directly and no window is really opened, so the rows test only the
        // mapping from state to state. A level name is expected only where going back means
        // another scene: from SelectCar the state becomes SelectGame and levelName "SelectGame".
        // Closing a window within the scene leaves the name empty, and Loading ignores the key.
        var all = new AllControllers();
        GameController.uiWindow = before;
        all.Back();
        Assert.Equal(after, GameController.uiWindow);
        Assert.Equal(levelName, GameController.levelName);
        Assert.False(Engine.QuitRequested);
    }

    [Fact]
    public void BackKey_OnTheBareMenu_OpensTheQuitWindow_AndTheNextPressClosesIt()
    {
        var all = new AllControllers();
        GameController.uiWindow = UIWindow.StartGame;
        all.Back();
        // Direction is 1 once a window has been told to open and -1 once it has been told to
        // close.
        Assert.Equal(1, all.Start.exitTweener!.Direction);
        all.Back();
        Assert.Equal(-1, all.Start.exitTweener.Direction);
        Assert.Equal(UIWindow.StartGame, GameController.uiWindow);
        Assert.False(Engine.QuitRequested);
    }

    [Fact]
    public void BackKey_WithAPictureOpen_ClosesIt_ThenTheGallery()
    {
        var all = new AllControllers();
        GameController.uiWindow = UIWindow.StartGame;
        // Opens the gallery and then picture B on top of it, so two presses are needed: the first
        // closes only the picture and returns to the Picture state, the second closes the gallery.
        all.Start.ShowPictureWindow();
        all.Start.ShowPicBWindow();
        all.Back();
        Assert.Equal(-1, all.Start.picBTweener!.Direction);
        Assert.Equal(UIWindow.Picture, GameController.uiWindow);
        all.Back();
        Assert.Equal(-1, all.Start.pictureTweener!.Direction);
        Assert.Equal(UIWindow.StartGame, GameController.uiWindow);
    }

    [Theory]
    [InlineData(UIWindow.Exit, false)]
    [InlineData(UIWindow.StartGame, false)]
    [InlineData(UIWindow.Setting, false)]
    [InlineData(UIWindow.SelectGame, false)]
    [InlineData(UIWindow.ShopStart, false)]
    [InlineData(UIWindow.Picture, false)]
    [InlineData(UIWindow.PictureItem, false)]
    [InlineData(UIWindow.SelectCar, true)]
    [InlineData(UIWindow.ShopMain, true)]
    [InlineData(UIWindow.Pause, true)]
    [InlineData(UIWindow.GameMain, true)]
    [InlineData(UIWindow.LeaveAsk, true)]
    public void BackKey_DoesNothing_WhenTheStateCallsForAControllerTheSceneLacks(UIWindow state, bool inMenu)
    {
        // A level has no start menu or chapter select; the start menu has no HUD.
        var host = inMenu ? MenuHost() : new HudFixture().ChooseTaxi().Host;
        // Taken before the press, so the comparison at the end shows that neither the scene nor
        // the game status moved and that no level was requested.
        string scene = host.Scene!.Name;
        var status = GameController.gameStatus;
        GameController.uiWindow = state;
        host.Tap(Key.Escape);
        host.Step();
        Assert.Equal(state, GameController.uiWindow);
        Assert.Equal((scene, status, ""), (host.Scene!.Name, GameController.gameStatus, GameController.levelName));
    }

    /// <summary>
    /// Loads the real start menu. RegisterAll has to come before Load, which asks for the scene by
    /// name.
    /// </summary>
    private static HeadlessHost MenuHost()
    {
        var host = new HeadlessHost();
        GameFixture.ResetStatics();
        GameScenes.RegisterAll();
        host.Load("StartGame");
        host.Step();
        return host;
    }

    [Fact]
    public void BackKey_WhileDriving_Pauses_AndLeavingFromPauseAsksFirst()
    {
        var f = new HudFixture().ChooseTaxi();
        Assert.Equal(UIWindow.GameMain, GameController.uiWindow);
        f.Host.Tap(Key.Escape);
        // Read straight after Tap with no extra step, so the tap itself has to run the frame that
        // handles the key.
        Assert.Equal((UIWindow.Pause, GameStatus.Pause), (GameController.uiWindow, GameController.gameStatus));
        // Gives the pause window time to open and hand the focus to its Resume button.
        f.Host.StepSeconds(0.5f);
        Assert.Equal("Btn_Resume", UiRoot.Focused?.Name);

        f.Hud.AskLeave();
        f.Host.Step();
        Assert.Equal(UIWindow.LeaveAsk, GameController.uiWindow);
        f.Host.Tap(Key.Escape);
        // Back answers the question with no: the window returns to Pause, the scene is still the
        // level, and the empty levelName below shows that no other scene was asked for.
        Assert.Equal((UIWindow.Pause, HudFixture.SceneName), (GameController.uiWindow, f.Host.Scene!.Name));
        Assert.Equal(-1, f.Hud.leaveTweener!.Direction);
        Assert.Equal("", GameController.levelName);
        // Keys and pad go on from Resume, not from a button of the question now gone.
        f.Host.StepSeconds(0.5f);
        Assert.Equal("Btn_Resume", UiRoot.Focused?.Name);
    }

    [Theory]
    [InlineData("map")]
    [InlineData("tools")]
    [InlineData("tip")]
    [InlineData("lives")]
    public void BackKey_WithAWindowOverTheRoad_ClosesIt_AndDrivesOnUnpaused(string window)
    {
        var f = new HudFixture().ChooseTaxi();
        // Three of these windows are opened by HUD methods and slide in on tweens; the lives
        // window is an object switched on directly, which is why it is checked through ActiveSelf
        // below.
        if (window == "map") f.Hud.ShowMap();
        else if (window == "tools") f.Hud.ShowTool();
        else if (window == "tip") f.Hud.ShowTips(null);
        else f.Hud.lifeTips!.SetActive(true);
        f.Host.Step();
        f.Host.Tap(Key.Escape);
        // Only a positive Direction counts as open, so this holds both for a window that was
        // closed and for one that was never opened.
        Assert.False(f.Hud.pauseTweener!.Direction > 0);
        Assert.Equal(GameStatus.Play, GameController.gameStatus);
        Assert.False(f.Hud.lifeTips!.ActiveSelf);
        Assert.False(f.Hud.mapTweener!.Direction > 0 || f.Hud.toolTweener!.Direction > 0 || f.Hud.tipsTweener!.Direction > 0);
    }

    [Fact]
    public void BackKey_AfterTheCarIsWrecked_OpensNothing()
    {
        var f = new HudFixture().ChooseTaxi();
        // Connects the car's death to the controller's PlayerDead operation. The damage is one
        // point more than the health left, so it is fatal, and the step after it lets the
        // undelayed signal arrive before Escape is tapped.
        f.Health.deadSignal = new DeadlockDrive.Game.Signals.SignalSender(true, new DeadlockDrive.Game.Signals.ReceiverItem(f.Controller.SceneObject, "PlayerDead"));
        f.Health.OnDamage(f.Health.health + 1f);
        f.Host.Step();
        f.Host.Tap(Key.Escape);
        Assert.Equal(GameStatus.GameOver, GameController.gameStatus);
        Assert.False(f.Hud.pauseTweener!.Direction > 0);
    }

    [Fact]
    public void Return_ConfirmsTheFocusedButton_OnlyTheResetKeyReseatsTheCar()
    {
        var f = new HudFixture().ChooseTaxi();
        var car = f.Controller.player!;
        f.Host.StepSeconds(0.5f);
        // Rolls the car 90 degrees about Z, which brings the Y part of its up vector from 1 to
        // about 0. Below 0.5 it leans more than 60 degrees and counts as still tipped; above 0.9
        // it is within about 26 degrees of upright.
        void TipOver()
        {
            car.Transform.EulerAngles = new System.Numerics.Vector3(0f, 0f, 90f);
            f.Host.Step();
        }

        // Return is tried first, on a tipped car with no window open, and must leave it lying. The
        // same wait after R then has to bring it upright, which shows that two frames are enough
        // for a reset to take effect.
        TipOver();
        f.Host.Tap(Key.Return);
        f.Host.Step(2);
        Assert.True(MathF.Abs(car.Transform.Up.Y) < 0.5f, "Return re-seated the car");

        f.Host.Tap(Key.R);
        f.Host.Step(2);
        Assert.True(car.Transform.Up.Y > 0.9f, "the reset key left the car on its side");

        // In the pause window Return presses Resume, and the car stays where it is.
        TipOver();
        f.Hud.ShowPauseWindow();
        f.Host.StepSeconds(0.5f);
        f.Host.Tap(Key.Return);
        f.Host.Step(2);
        // Back in GameMain means Return did press Resume, so the car still lying on its side is
        // not down to a key press that got lost.
        Assert.Equal(UIWindow.GameMain, GameController.uiWindow);
        Assert.True(MathF.Abs(car.Transform.Up.Y) < 0.5f);
        Assert.Contains(DeadlockDrive.Game.Core.GameControls.ResetCar, Controls.Actions.Keys);
    }

    [Fact]
    public void PadB_IsTheBackKeyToo()
    {
        // No car is chosen here, so the level is still at the car choice and going back leads to
        // the chapter select, as in the SelectCar row above.
        var f = new HudFixture();
        f.Host.Tap(Key.PadB);
        Assert.Equal(SceneFlow.SelectGame, GameController.levelName);
    }
}
