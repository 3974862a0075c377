/*
 * Exercises the start menu on a headless host: its windows, text language, web links, volumes,
 * display settings, shop and music. LoadMenu resets the statics, loads StartGame and returns the
 * host with the scene's UIManager_Start; tests then call the menu's methods, click widgets or run
 * a small script. Results are read mostly from static state such as GameController.uiWindow, Prefs
 * and the audio system, so the reset must come before a test's own values are put in. Tests that
 * listen to the static DisplaySettings events take their handler off again in a finally block.
 */
using DeadlockDrive.Game.Art.Sounds;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Scenes;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Prefs;
using DeadlockDrive.Platform.Scripting;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Tests.Game.Ui;

public class StartMenuTests
{
    /// <summary>
    /// The device language is set before the load because the menu chooses its texts while
    /// starting. The returned menu belongs to this scene instance, so a test that loads a scene
    /// again must look it up anew.
    /// </summary>
    private static (HeadlessHost Host, UIManager_Start Menu) LoadMenu(string systemLanguage = "English")
    {
        var host = new HeadlessHost();
        GameFixture.ResetStatics();
        host.Device.SystemLanguage = systemLanguage;
        GameScenes.RegisterAll();
        host.Load("StartGame");
        host.Step();
        return (host, host.Scene!.FindAll<UIManager_Start>()[0]);
    }

    [Fact]
    public void APictureTile_TakesNoClick_WhileTheGalleryIsSlidingOut()
    {
        var (host, _) = LoadMenu();
        var open = HeadlessScript.Run(host, ScriptParser.Parse("click Btn_Gallery\nwait 0.5s"));
        Assert.True(open.Passed, open.Failure);
        // The tile's place on screen is noted while the gallery is open, because the later click
        // is aimed at that point and not at the widget.
        Assert.True(SceneLookup.TryFindWidget("Btn_PicA", out var tile));

        var back = HeadlessScript.Run(host, ScriptParser.Parse("tap Escape\nwait 3f"));
        Assert.True(back.Passed, back.Failure);
        host.Input.PointerPosition = tile;
        // The press and the release fall in different steps, so the input system sees a whole
        // click. The half second afterwards gives a wrongly opened page time to show in uiWindow.
        host.Input.PointerButtons[0] = true;
        host.Step();
        host.Input.PointerButtons[0] = false;
        host.StepSeconds(0.5f);

        // The click belongs to whatever the menu shows there now, never to the picture page.
        Assert.DoesNotContain(GameController.uiWindow, new[] { UIWindow.Picture, UIWindow.PictureItem });
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void TheStoredControlMode_IsInForceFromTheStartMenuOn_BeforeSettingsIsOpened(int stored, bool touch)
    {
        // LoadMenu cannot be used here, since the stored mode must be in place after the reset but
        // before the scene loads. The static field starts at the opposite value, so the test
        // passes only if loading really applies the store: with 1 stored it goes from false to
        // true.
        var host = new HeadlessHost();
        GameFixture.ResetStatics();
        GameController.isCarControlTouch = !touch;
        Prefs.SetInt("CarControl", stored);
        GameScenes.RegisterAll();
        host.Load("StartGame");
        host.Step();

        Assert.Equal(touch, GameController.isCarControlTouch);
    }

    /// <summary>
    /// Only the simplified Chinese device setting selects the Chinese texts; the traditional and
    /// the unspecified one fall back to English like any other language listed here.
    /// </summary>
    [Theory]
    [InlineData("ChineseSimplified", "Chinese")]
    [InlineData("ChineseTraditional", "English")]
    [InlineData("Chinese", "English")]
    [InlineData("Japanese", "English")]
    [InlineData("French", "English")]
    [InlineData("English", "English")]
    public void Menu_ChoosesTheTextLanguage_FromTheDevice(string device, string language)
    {
        var (_, _) = LoadMenu(device);
        Assert.Equal(language, Localization.Language);
        Assert.Equal(UIWindow.StartGame, GameController.uiWindow);
    }

    [Fact]
    public void Menu_InChinese_ShowsTheChineseLines()
    {
        var (host, _) = LoadMenu("ChineseSimplified");
        Assert.Equal("开始游戏", host.Scene!.Find("Btn_Start")!.GetComponentInChildren<UiLabel>()!.text);
    }

    /// <summary>
    /// A row gives the menu methods to call in order, the window state expected after the last, and
    /// the tween field with its direction, 1 for coming in and -1 for going out. Closing a single
    /// picture leads back to Picture, and only HidePictureWindow after it leads to StartGame.
    /// </summary>
    [Theory]
    [InlineData("ShowSettringWindow", UIWindow.Setting, "settingTweener", 1)]
    [InlineData("ShowSettringWindow HideSettingWindow", UIWindow.StartGame, "settingTweener", -1)]
    [InlineData("ShowShopWindow", UIWindow.ShopStart, "shopTweener", 1)]
    [InlineData("ShowShopWindow HideShopWindow", UIWindow.StartGame, "shopTweener", -1)]
    [InlineData("ShowPictureWindow", UIWindow.Picture, "pictureTweener", 1)]
    [InlineData("ShowPictureWindow ShowPicAWindow", UIWindow.PictureItem, "picATweener", 1)]
    [InlineData("ShowPictureWindow ShowPicBWindow", UIWindow.PictureItem, "picBTweener", 1)]
    [InlineData("ShowPictureWindow ShowPicCWindow", UIWindow.PictureItem, "picCTweener", 1)]
    [InlineData("ShowPictureWindow ShowPicDWindow", UIWindow.PictureItem, "picDTweener", 1)]
    [InlineData("ShowPictureWindow ShowPicEWindow", UIWindow.PictureItem, "picETweener", 1)]
    [InlineData("ShowPictureWindow ShowPicFWindow", UIWindow.PictureItem, "picFTweener", 1)]
    [InlineData("ShowPictureWindow ShowPicCWindow HidePicCWindow", UIWindow.Picture, "picCTweener", -1)]
    [InlineData("ShowPictureWindow ShowPicFWindow HidePicFWindow", UIWindow.Picture, "picFTweener", -1)]
    [InlineData("ShowPictureWindow ShowPicCWindow HidePicCWindow HidePictureWindow", UIWindow.StartGame, "pictureTweener", -1)]
    [InlineData("ChanelQuit", UIWindow.StartGame, "exitTweener", -1)]
    [InlineData("AskQuit", UIWindow.Exit, "exitTweener", 1)]
    [InlineData("StartGame", UIWindow.SelectGame, "", 0)]
    public void MenuOperations_MoveTheirWindow_AndSetTheWindowState(string operations, UIWindow expected, string tween, int direction)
    {
        var (_, menu) = LoadMenu();
        // The methods are looked up by name, so they must be public and have no overloads. A
        // rename is not caught by the compiler; it shows here as a null reference.
        foreach (var op in operations.Split(' ')) typeof(UIManager_Start).GetMethod(op)!.Invoke(menu, null);
        Assert.Equal(expected, GameController.uiWindow);
        // An empty tween name skips the check, as for StartGame, which leaves the scene instead of
        // moving a window.
        if (tween.Length > 0) Assert.Equal(direction, ((UiTween)typeof(UIManager_Start).GetField(tween)!.GetValue(menu)!).Direction);
    }

    [Fact]
    public void StartGame_ReachesChapterSelect_ThroughTheLoadingScreen()
    {
        var (host, menu) = LoadMenu();
        menu.StartGame();
        host.Step();
        Assert.Equal("Loading", host.Scene!.Name);
        // The target scene is polled for up to ten seconds; the null-conditional access lets the
        // poll go on should there be no current scene for a moment.
        Assert.True(host.StepUntil(() => host.Scene?.Name == "SelectGame", 10f));
        Assert.Equal(UIWindow.SelectGame, GameController.uiWindow);
    }

    [Fact]
    public void QuitGame_EndsTheProgram()
    {
        var (_, menu) = LoadMenu();
        menu.QuitGame();
        // Quitting only raises a flag on the engine, which is why it can be checked without ending
        // the test process.
        Assert.True(Engine.QuitRequested);
    }

    [Theory]
    [InlineData("https://example.org/page", true)]
    [InlineData("http://example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("example.org", false)]
    [InlineData("", false)]
    public void Links_OpenOnlyWebAddresses(string address, bool opened)
    {
        var (host, menu) = LoadMenu();
        // The same address goes under both keys, so all three link methods use it: an accepted one
        // is opened three times, a refused one not at all. Only http and https pass, and a bare
        // host name without a scheme does not.
        Prefs.SetString(WebLinks.MakerKey, address);
        Prefs.SetString(WebLinks.StoreKey, address);
        menu.OpenCorvane();
        menu.LinkVarnek();
        menu.LinkFB();
        Assert.Equal(opened ? 3 : 0, host.Device.OpenedUrls.Count);
    }

    [Fact]
    public void Links_HaveWebDefaults_AndTheTwoStoreButtonsShareOnePage()
    {
        var (host, menu) = LoadMenu();
        menu.LinkVarnek();
        menu.LinkFB();
        menu.OpenCorvane();
        // The list is in call order. With no address stored, the two store buttons give the same
        // default page and the third call gives the maker's.
        Assert.Equal([WebLinks.DefaultStore, WebLinks.DefaultStore, WebLinks.DefaultMaker], host.Device.OpenedUrls);
    }

    [Fact]
    public void Volumes_AreStoredInPercent_AndReachTheAudioSystem()
    {
        LoadMenu();
        SoundSettings.SetMasterVolume(0.35f);
        SoundSettings.SetEffectsVolume(0.8f);
        SoundSettings.SetMusicVolume(0.6f);
        // Preferences hold whole percents, so 0.35 is saved as 35, while the audio system gets the
        // fraction; the checks below therefore compare to three decimals.
        Assert.Equal((35, 80, 60), (Prefs.GetInt(SoundSettings.MasterVolumeKey), Prefs.GetInt(SoundSettings.EffectsVolumeKey), Prefs.GetInt(SoundSettings.MusicVolumeKey)));
        Assert.Equal(0.35f, DeadlockDrive.Platform.Audio.AudioSystem.MasterVolume, 3);
        Assert.Equal(0.8f, DeadlockDrive.Platform.Audio.AudioSystem.EffectsVolume, 3);
        Assert.Equal(0.6f, DeadlockDrive.Platform.Audio.AudioSystem.MusicVolume, 3);
    }

    [Fact]
    public void Fullscreen_IsAskedOfTheDesktop_AndRemembered()
    {
        LoadMenu();
        var asked = new List<bool>();
        // DisplaySettings only asks for fullscreen through an event, so this listener stands where
        // the desktop window would be.
        void Listen(bool on) => asked.Add(on);
        DisplaySettings.RequestFullscreen += Listen;
        try
        {
            DisplaySettings.SetFullscreen(true);
        }
        finally
        {
            // The event is static: a handler left on it after a failure would outlive this test
            // and be called by later ones.
            DisplaySettings.RequestFullscreen -= Listen;
        }

        Assert.Equal([true], asked);
        Assert.True(DisplaySettings.Fullscreen);
    }

    [Fact]
    public void TheRenderScaleButton_CyclesAutoAndTheFourScales_TellsTheDesktop_AndIsRemembered()
    {
        var (host, _) = LoadMenu();
        // The settings window has not been opened, so the button is looked up among all
        // components, active or not, and the label search includes inactive objects.
        var button = FindInactive(host, "Btn_RenderScale");
        var label = button.GetComponentInChildren<UiLabel>(true)!;
        Assert.Equal("Auto", label.text);

        var told = new List<int>();
        void Listen(int percent) => told.Add(percent);
        DisplaySettings.RenderScaleChanged += Listen;
        try
        {
            // The handlers are called directly, which needs neither an open window nor a reachable
            // button.
            var clicks = button.GetComponent<UiButton>()!.onClick;
            for (int i = 0; i < 5; i++) clicks.ForEach(a => a());
        }
        finally
        {
            DisplaySettings.RenderScaleChanged -= Listen;
        }

        // Five clicks make one full round: from auto, stored as 0, through 100, 85, 70 and 50, and
        // back to 0.
        Assert.Equal([100, 85, 70, 50, 0], told);
        Assert.Equal("Auto", label.text);
        DisplaySettings.SetRenderScale(70);
        Assert.Equal(70, Prefs.GetInt(DisplaySettings.RenderScaleKey));
        Assert.Equal(70, DisplaySettings.RenderScale);
        Prefs.SetInt(DisplaySettings.RenderScaleKey, 64); // a hand-edited file
        // 64 is not one of the offered scales, so it reads as 0, which is auto. The property
        // follows the store directly, with no reload in between.
        Assert.Equal(0, DisplaySettings.RenderScale);
    }

    /// <summary>
    /// Searches by component because FindAll also returns buttons on inactive objects. It throws
    /// with the name, so a missing button is reported clearly.
    /// </summary>
    private static SceneObject FindInactive(HeadlessHost host, string name)
    {
        foreach (var b in host.Scene!.FindAll<UiButton>())
        {
            if (b.SceneObject.Name == name) return b.SceneObject;
        }

        throw new InvalidOperationException(name + " is not in the menu.");
    }

    [Fact]
    public void Fullscreen_CheckboxWindowKeyAndSave_AlwaysAgree()
    {
        var (host, menu) = LoadMenu();
        var asked = new List<bool>();
        void Listen(bool on) => asked.Add(on);
        DisplaySettings.RequestFullscreen += Listen;
        try
        {
            menu.ShowSettringWindow();
            host.StepSeconds(0.5f);
            var box = host.Scene!.Find("Toggle_Fullscreen")!.GetComponent<UiToggle>()!;
            box.OnUiClick();
            host.Step();
            Assert.Equal([true], asked);
            Assert.True(DisplaySettings.Fullscreen);

            // The window key while the settings are open: the checkbox follows, and the save.
            DisplaySettings.ToggleFullscreen();
            host.Step();
            Assert.Equal([true, false], asked);
            // Both must be false: if either the checkbox or the saved setting had stayed on, the
            // combined value would be true.
            Assert.False(box.value || DisplaySettings.Fullscreen);
            DisplaySettings.ToggleFullscreen();
            host.Step();
            Assert.True(box.value && Prefs.GetInt(DisplaySettings.FullscreenKey) == 1);
        }
        finally
        {
            DisplaySettings.RequestFullscreen -= Listen;
        }

        // A new run starts with the saved choice in the box.
        var (host2, _) = LoadMenu();
        // The choice is written after LoadMenu, whose reset comes first, and the scene is then
        // loaded a second time so that the checkbox is built from it.
        Prefs.SetInt(DisplaySettings.FullscreenKey, 1);
        host2.Load("StartGame");
        host2.Step();
        host2.Scene!.FindAll<UIManager_Start>()[0].ShowSettringWindow();
        host2.StepSeconds(0.5f);
        Assert.True(host2.Scene!.Find("Toggle_Fullscreen")!.GetComponent<UiToggle>()!.value);
    }

    [Fact]
    public void Shop_DimsWhatTheGoldCannotPay_AndAClickSaysHowMuchIsMissing()
    {
        var (host, menu) = LoadMenu();
        // With 150 gold the police car is 850 short, so it costs 1000, while the life pack costs
        // 100 and leaves 50.
        DeadlockDrive.Game.Shop.ShopManager.gold = 150;
        menu.ShowShopWindow();
        host.StepSeconds(0.5f);
        UiButton Button(string name) => host.Scene!.Find(name)!.GetComponent<UiButton>()!;
        // A button the player cannot pay for is dimmed by a child widget named Veil; the button
        // itself still takes the click, which is what brings up the message.
        bool Veiled(string name) => host.Scene!.Find(name)!.Transform.Find("Veil")!.SceneObject.GetComponent<UiWidget>()!.Enabled;

        Assert.True(Veiled("Btn_BuyPolice"));
        Assert.False(Veiled("Btn_BuyLife2"));
        Button("Btn_BuyPolice").OnUiClick();
        host.Step();
        Assert.Equal("You need 850 more gold.", host.Scene!.Find("ShopMessage")!.GetComponent<UiLabel>()!.text);
        Assert.Equal(150, DeadlockDrive.Game.Shop.ShopManager.gold);

        // An affordable buy says nothing, even when it leaves too little for itself again.
        host.StepSeconds(3f);
        Button("Btn_BuyLife2").OnUiClick();
        host.Step();
        Assert.Equal(50, DeadlockDrive.Game.Shop.ShopManager.gold);
        Assert.Equal("", host.Scene!.Find("ShopMessage")!.GetComponent<UiLabel>()!.text);
        // The veil is worked out again after the purchase: the 50 gold left no longer covers the
        // price of 100.
        Assert.True(Veiled("Btn_BuyLife2"));
    }

    [Fact]
    public void TheMenusShareOneMusicTrack_WhichGoesOnIntoChapterSelect_AndAChapterBringsItsOwn()
    {
        var (host, menu) = LoadMenu();
        SoundSettings.SetMusicVolume(0.5f);
        var title = DeadlockDrive.Platform.Audio.AudioSystem.Music;
        Assert.Equal(MusicLoops.Menu, title?.Name);

        host.Load("SelectGame");
        host.Step();
        // Same compares the object and not just the track name, which shows that the music was
        // carried over and not replaced by a new copy.
        Assert.Same(title, DeadlockDrive.Platform.Audio.AudioSystem.Music);

        host.Load("Level_1");
        host.Step();
        // Chapters are counted from zero here, so Level_1 is chapter 0.
        Assert.Equal(MusicLoops.ForChapter(0), DeadlockDrive.Platform.Audio.AudioSystem.Music?.Name);
        // The stored volume is the one heard after a restart, too.
        SoundSettings.Apply();
        Assert.Equal(0.5f, DeadlockDrive.Platform.Audio.AudioSystem.MusicVolume, 3);
    }
}
