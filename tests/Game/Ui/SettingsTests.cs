/*
 * Drives the start menu's settings and controls windows on a headless host and checks key
 * bindings, the language choice and the order in which focus moves. A test builds a Menu, which
 * loads the StartGame scene and picks up its UI manager, then clicks widgets by object name or
 * taps keys and steps the host so the scene can respond. Bindings, preferences and the current
 * window are static, so a Menu built with fresh: false goes on from what the one before it left.
 */
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Scenes;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Input;
using DeadlockDrive.Platform.Prefs;
using DeadlockDrive.Platform.Ui;
using InputFacade = DeadlockDrive.Platform.Input.Input;

namespace DeadlockDrive.Tests.Game.Ui;

public class SettingsTests
{
    private sealed class Menu
    {
        public readonly HeadlessHost Host = new();
        public UIManager_Start Ui = null!;

        /// <summary>
        /// The reset has to come first and the device language before the load, because the menu
        /// picks its text language as it starts. Passing fresh: false keeps the statics and the
        /// preferences, which makes the second Menu act like a later run of the game.
        /// </summary>
        public Menu(string device = "English", bool fresh = true)
        {
            if (fresh) GameFixture.ResetStatics();
            Host.Device.SystemLanguage = device;
            GameScenes.RegisterAll();
            Host.Load("StartGame");
            Host.Step();
            Ui = Host.Scene!.FindAll<UIManager_Start>()[0];
        }

        public T Get<T>(string name) where T : DeadlockDrive.Platform.Scene.Component =>
            Host.Scene!.Find(name)!.GetComponent<T>()!;

        public string Text(string name) => Get<UiLabel>(name).text;

        public void Tap(Key key)
        {
            Host.Tap(key);
            Host.Step();
        }

        /// <summary>
        /// The controls window is reached through a button inside the settings window, so settings
        /// must be open first. The half second after each step lets the window finish coming in.
        /// </summary>
        public void OpenControls()
        {
            Ui.ShowSettringWindow();
            Host.StepSeconds(0.5f);
            Get<UiButton>("Btn_Controls").OnUiClick();
            Host.StepSeconds(0.5f);
        }

        /// <summary>
        /// A key button carries its label on a child object, whereas Text needs the label on the
        /// named object itself.
        /// </summary>
        public string Cell(string name) => Host.Scene!.Find(name)!.GetComponentInChildren<UiLabel>()!.text;
    }

    [Fact]
    public void ARebind_ByPressingTheKey_DrivesTheAction_IsSaved_AndShowsInThePrompts()
    {
        var m = new Menu();
        m.OpenControls();
        Assert.Equal(UIWindow.Controls, GameController.uiWindow);
        Assert.Equal("M", m.Cell("Btn_Key_Map"));

        // The click only starts the wait for a key; the next key tapped becomes the binding.
        m.Get<UiButton>("Btn_Key_Map").OnUiClick();
        m.Host.Step();
        m.Tap(Key.J);
        Assert.Equal(Key.J, GameControls.KeyOf(GameControls.Map, pad: false));
        Assert.Equal("J", m.Cell("Btn_Key_Map"));
        Assert.Equal("J", Prefs.GetString(GameControls.PrefsPrefix + "Key.Map"));
        // The key is held instead of tapped so that GetActionDown can be read in the very step
        // that sees it go down.
        m.Host.Press(Key.J);
        m.Host.Step();
        Assert.True(InputFacade.GetActionDown(GameControls.Map));
        m.Host.Release(Key.J);
        m.Host.Step();
        Assert.Contains("J map", m.Text("Keys"));

        // A key another action holds: the two swap, and the notice says so.
        m.Get<UiButton>("Btn_Key_Tools").OnUiClick();
        m.Host.Step();
        m.Tap(Key.J);
        // Map held J and Tools held Tab, so giving J to Tools hands Tab to Map and neither action
        // is left without a key.
        Assert.Equal((Key.J, Key.Tab), (GameControls.KeyOf(GameControls.Tools, false), GameControls.KeyOf(GameControls.Map, false)));
        Assert.Equal("Map now uses Tab: the two were swapped.", m.Text("ControlsNotice"));

        // A pad button in the pad column.
        m.Get<UiButton>("Btn_Pad_UseLife").OnUiClick();
        m.Host.Step();
        // W is a keyboard key, so the pad column ignores it and goes on waiting: the left bumper
        // below is taken without a second click.
        m.Tap(Key.W);
        Assert.Equal(Key.PadRightBumper, GameControls.KeyOf(GameControls.UseLife, true));
        m.Tap(Key.PadLeftBumper);
        Assert.Equal(Key.PadLeftBumper, GameControls.KeyOf(GameControls.UseLife, true));

        m.Get<UiButton>("Btn_ControlsReset").OnUiClick();
        m.Host.Step();
        Assert.Equal((Key.M, Key.Tab), (GameControls.KeyOf(GameControls.Map, false), GameControls.KeyOf(GameControls.Tools, false)));
        // Resetting removes the saved entry instead of storing the default under it.
        Assert.False(Prefs.HasKey(GameControls.PrefsPrefix + "Key.Map"));
    }

    [Fact]
    public void WhileAKeyIsAwaited_EscCancelsIt_AndClosesNothing_ThenEscClosesTheWindow()
    {
        var m = new Menu();
        m.OpenControls();
        m.Get<UiButton>("Btn_Key_Pause").OnUiClick();
        m.Host.Step();
        m.Tap(Key.Escape);
        Assert.Equal(UIWindow.Controls, GameController.uiWindow);
        Assert.Equal(Key.P, GameControls.KeyOf(GameControls.Pause, false));
        // Keys the menus need are refused.
        m.Get<UiButton>("Btn_Key_Pause").OnUiClick();
        m.Host.Step();
        m.Tap(Key.Return);
        Assert.Equal(Key.P, GameControls.KeyOf(GameControls.Pause, false));
        Assert.Equal("That key belongs to the menus; choose another.", m.Text("ControlsNotice"));
        // A refused key does not end the wait. The first Escape therefore cancels it and the
        // second closes the controls window; had the wait been over, two presses would have gone
        // past Setting.
        m.Tap(Key.Escape);
        m.Tap(Key.Escape);
        Assert.Equal(UIWindow.Setting, GameController.uiWindow);
    }

    [Theory]
    [InlineData("J", Key.J)]
    [InlineData("Escape", Key.M)]
    [InlineData("PadA", Key.M)]
    [InlineData("NoSuchKey", Key.M)]
    [InlineData("77", Key.M)]
    public void SavedBindings_AreTakenAtStart_ButNeverAReservedOrForeignKey(string saved, Key expected)
    {
        // The menu is built only for its reset and start-up; LoadSaved is then called directly to
        // read the text just stored.
        new Menu();
        Prefs.SetString(GameControls.PrefsPrefix + "Key.Map", saved);
        GameControls.LoadSaved();
        Assert.Equal(expected, GameControls.KeyOf(GameControls.Map, false));
    }

    [Fact]
    public void TheLanguageChoice_AppliesAtOnce_AndOverridesTheDevice()
    {
        var m = new Menu();
        Assert.Equal("Start Game", m.Host.Scene!.Find("Btn_Start")!.GetComponentInChildren<UiLabel>()!.text);
        m.Ui.ShowSettringWindow();
        m.Host.StepSeconds(0.5f);
        m.Get<UiToggle>("Toggle_LangChinese").OnUiClick();
        m.Host.Step();
        Assert.Equal(Texts.Chinese, Localization.Language);
        Assert.Equal("开始游戏", m.Host.Scene!.Find("Btn_Start")!.GetComponentInChildren<UiLabel>()!.text);

        // The device still says English, yet the saved choice wins. Choosing the system toggle
        // afterwards hands the decision back to the device.
        var again = new Menu(device: "English", fresh: false);
        Assert.Equal(Texts.Chinese, Localization.Language);
        again.Ui.ShowSettringWindow();
        again.Host.StepSeconds(0.5f);
        again.Get<UiToggle>("Toggle_LangSystem").OnUiClick();
        again.Host.Step();
        Assert.Equal(Texts.English, Localization.Language);
    }

    [Fact]
    public void Settings_UpAndDown_WalkTheRowsInOrder()
    {
        var m = new Menu();
        m.Ui.ShowSettringWindow();
        m.Host.StepSeconds(0.5f);
        // Focus starts on the back button at the bottom, so the first Up reaches Btn_Controls and
        // the expected list reads from the bottom row upwards.
        Assert.Equal("Btn_SettingsBack", UiRoot.Focused?.Name);
        var seen = new List<string>();
        for (int i = 0; i < 8; i++)
        {
            m.Tap(Key.Up);
            seen.Add(UiRoot.Focused!.Name);
        }

        Assert.Equal(["Btn_Controls", "Toggle_LangSystem", "Btn_RenderScale", "Toggle_Fullscreen", "Btn_MusicDown", "Btn_EffectsDown", "Btn_MasterDown", "Toggle_Tilt"], seen);
    }
}
