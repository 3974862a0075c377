/*
 * Plays the first chapter's tutorial and checks that at a given step the highlighted button can be
 * pressed and the other HUD buttons cannot, and that the tutorial reaches its end under unusual
 * input or records. Chapter1 builds the level from stored records and finds its TutorialMain. The
 * Clicks array is the normal path: after its first n entries have been clicked, entry n is the
 * highlighted button. Clicks go through PlayerClicks, which refuses a covered or locked button.
 * Progress is kept in the FirstLoadMain preference, and a second Chapter1 within a test acts as a
 * later visit.
 */
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Shop;
using DeadlockDrive.Game.Ui.Tutorial;
using DeadlockDrive.Platform.Input;
using DeadlockDrive.Platform.Prefs;
using DeadlockDrive.Platform.Ui;
using DeadlockDrive.Tests.Game.Scenes;

namespace DeadlockDrive.Tests.Game.Ui.Tutorial;

public class TutorialMainTests
{
    private sealed class Chapter1
    {
        public readonly LevelFixture Level;
        public readonly TutorialMain Tutorial;

        public Chapter1(params (string Key, string Text)[] stored) : this(null, stored)
        {
        }

        /// <summary>
        /// A null firstLoadMain starts from the fixture's fresh store, which makes the tutorial
        /// run; a number is stored as the FirstLoadMain record before the level is built.
        /// </summary>
        public Chapter1(int? firstLoadMain, params (string Key, string Text)[] stored)
        {
            Level = new LevelFixture("Level_1", firstLoadMain is { } v ? [("FirstLoadMain", v)] : LevelFixture.FreshStore, stored);
            Tutorial = Level.Scene.FindAll<TutorialMain>().Single();
        }

        public bool Click(string name)
        {
            bool done = PlayerClicks.Click(Level.Host, name);
            Level.Host.StepSeconds(0.6f); // windows come in and go out
            return done;
        }

        /// <summary>The tutorial's own buttons a finger can press now.</summary>
        public SortedSet<string> Clickable => PlayerClicks.Clickable(Level.Host, Tutorial.btn);

        public string[] HighlightsShown => Highlights.Where(h => h.Enabled).Select(h => h.Name).ToArray();

        public UiSprite[] Highlights =>
        [
            Tutorial.selectCarSpr!, Tutorial.tipsSpr!, Tutorial.buyTipsSpr!, Tutorial.mapSpr!, Tutorial.closeMapSpr!,
            Tutorial.lifeSpr!, Tutorial.buyLifeSpr!,
        ];

        public float Health => Level.Controller.carHealth!.health;
    }

    /// <summary>
    /// Btn_UseLife appears twice: the first press leads to buying a life pack, the second uses a
    /// life and finishes the tutorial.
    /// </summary>
    private static readonly string[] Clicks =
        ["Btn_Taxi", "Btn_TipsInfo", "Btn_BuyTips", "Btn_Map", "Btn_MapClose", "Btn_UseLife", "Btn_Life2", "Btn_UseLife"];

    // After n clicks: the highlight shown, the next step, the record, and the HUD buttons that still react.
    public static TheoryData<int, string, string, int, string> Steps => new()
    {
        { 0, "Tut_Taxi", "ShowTips", 0, "Btn_Taxi" },
        { 1, "Tut_TipsInfo", "BuyTips", 0, "" },
        { 2, "Tut_BuyTips", "OpenMap", 0, "" },
        { 3, "Tut_Map", "CloseMap", 1, "Btn_Map" },
        { 4, "Tut_MapClose", "ShowLife", 1, "" },
        { 5, "Tut_UseLife", "BuyLife", 1, "Btn_UseLife" },
        { 6, "Tut_Life2", "UseLife", 1, "" },
        { 7, "Tut_UseLife", "Close", 1, "Btn_UseLife" },
    };

    /// <summary>
    /// tutorialName holds the step that the next click will run, not the one on show. After three
    /// clicks, for example, Tut_Map is highlighted, the name is CloseMap, and the record has just
    /// become 1, well before the last step.
    /// </summary>
    [Theory]
    [MemberData(nameof(Steps))]
    public void Steps_ShowOneHighlight_AndLeaveOnlyItsButtonUnlocked(int clicks, string shown, string next, int stored, string hudClickable)
    {
        var ch = new Chapter1();
        for (int i = 0; i < clicks; i++) Assert.True(ch.Click(Clicks[i]), $"step {i}: {Clicks[i]} could not be clicked.");

        Assert.Equal([shown], ch.HighlightsShown);
        Assert.Equal(next, ch.Tutorial.tutorialName);
        Assert.Equal(stored, Prefs.GetInt("FirstLoadMain"));
        // Of the HUD's own buttons (the driving HUD and the car cards) only the highlighted one reacts; the others
        // stand in windows the tutorial brings up.
        Assert.Equal(hudClickable.Length == 0 ? [] : [hudClickable], ch.Clickable);
        Assert.True(PlayerClicks.CanClick(ch.Level.Host, Clicks[clicks]), $"the highlighted {Clicks[clicks]} cannot be clicked.");
        var spot = ch.Tutorial.spotlight!;
        Assert.True(spot.IsShown);
        // The spotlight must point at the same button that the next click of the path will use.
        Assert.Equal(Clicks[clicks], spot.target!.Name);
    }

    [Fact]
    public void TheWholeTutorial_EndsWithEveryButtonBack_NoHighlight_ARepairedTaxi_AndTheGoldSpent()
    {
        var ch = new Chapter1();
        foreach (var name in Clicks) Assert.True(ch.Click(name), $"{name} could not be clicked.");

        Assert.Equal("Close", ch.Tutorial.tutorialName);
        Assert.Empty(ch.HighlightsShown);
        // A button is locked by switching off its touch area, so this shows that every lock was
        // lifted.
        Assert.All(ch.Tutorial.btn, b => Assert.True(b.GetComponent<UiTouchArea>()!.Enabled, $"{b.Name} is still locked."));
        Assert.False(ch.Tutorial.spotlight!.IsShown);
        Assert.Null(TutorialMain.Holder);
        Assert.Equal(ch.Level.Controller.carHealth!.maxHealth, ch.Health);
        // The fresh store starts with 500 gold, and the hint and the small life pack are the only
        // purchases on the way.
        Assert.Equal(500 - ShopManager.TipsPrice - ShopManager.SmallLifePackPrice, ShopManager.gold);
        Assert.Equal(1, ShopManager.lifeCount);
        Assert.Equal("1,0,0,0,0,0,0,", Prefs.GetString("TipsOpen"));
        // A click after the end runs "Close" again: nothing changes.
        Assert.True(ch.Click("Btn_UseLife"));
        Assert.Equal("Close", ch.Tutorial.tutorialName);
    }

    [Fact]
    public void ChosenTaxi_StartsAt50_WhileTheTutorialRuns()
    {
        var ch = new Chapter1();
        ch.Click("Btn_Taxi");
        // This damage is what the last step repairs; the test of the whole tutorial finds full
        // health at the end.
        Assert.Equal(50f, ch.Health);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)] // a damaged record reads as done
    public void AFinishedTutorial_LocksNothing_AndTheTaxiIsFull(int stored)
    {
        var ch = new Chapter1(stored);
        Assert.False(ch.Tutorial.Enabled);
        Assert.Empty(ch.HighlightsShown);
        Assert.Null(TutorialMain.Holder);
        Assert.True(ch.Click("Btn_Taxi"));
        // The name stays at the first step because the disabled tutorial does not react to the
        // taxi button, although the click itself goes through.
        Assert.Equal("SelectCar", ch.Tutorial.tutorialName);
        var hud = new[] { "Btn_Map", "Btn_Tool", "Btn_Pause", "Btn_UseLife" };
        // The clickable names come in ordinal order and Intersect keeps the order of its first
        // sequence, so the expected names are sorted the same way.
        Assert.Equal(hud.Order(StringComparer.Ordinal), PlayerClicks.Clickable(ch.Level.Host, ch.Level.Scene.FindAll<UiButton>()).Intersect(hud));
        Assert.Equal(ch.Level.Controller.carHealth!.maxHealth, ch.Health);
        Assert.Empty(ch.HighlightsShown);
    }

    [Fact]
    public void LeavingAfterTheMapStep_EndsTheTutorialForGood()
    {
        var first = new Chapter1();
        // The fourth click is the map button. The record was already 1 before it, so the tutorial
        // counts as done although half of the path is left.
        for (int i = 0; i < 4; i++) first.Click(Clicks[i]);
        // The record is read before the new fixture is built, since arguments are evaluated first,
        // and is then passed on as that level's starting value.
        var again = new Chapter1(Prefs.GetInt("FirstLoadMain"));
        Assert.False(again.Tutorial.Enabled);
        again.Click("Btn_Taxi");
        Assert.Equal(again.Level.Controller.carHealth!.maxHealth, again.Health);
    }

    [Fact]
    public void WithAnOwnedCar_OnlyTheTaxiReactsAtFirst()
    {
        var ch = new Chapter1(("CarData", "1,0,0,"));
        // The stored car data makes the police card visible, so the check below proves that it is
        // locked and not just absent.
        Assert.True(ch.Level.Scene.Find("Btn_Police")!.ActiveInHierarchy);
        Assert.Equal(["Btn_Taxi"], ch.Clickable);
    }

    // The back key in the middle of a step: the window it closes (or opens) in front of the highlighted button is
    // put right, and the step goes on; never a HUD with every button locked and the highlight out of reach.
    [Theory]
    [InlineData(1)] // the shop with the hint note: back closes the shop
    [InlineData(2)] // the hint purchase
    [InlineData(3)] // the map button: back opens the pause window over it
    [InlineData(5)] // the life button
    [InlineData(6)] // the life pack
    public void TheBackKey_DuringAStep_LeavesTheHighlightedButtonWithinReach(int clicks)
    {
        var ch = new Chapter1();
        for (int i = 0; i < clicks; i++) ch.Click(Clicks[i]);

        // The button is checked after every press, because one press may open a window and the
        // next close it again.
        for (int press = 0; press < 3; press++)
        {
            ch.Level.Host.Tap(Key.Escape);
            ch.Level.Host.StepSeconds(1.2f);
            Assert.Equal("Level_1", ch.Level.Host.Scene!.Name);
            Assert.True(PlayerClicks.CanClick(ch.Level.Host, Clicks[clicks]), $"after back #{press + 1}, {Clicks[clicks]} is out of reach.");
        }

        // The loop starts with the step that was interrupted, which shows that the back key
        // neither skipped it nor blocked the rest.
        for (int i = clicks; i < Clicks.Length; i++) Assert.True(ch.Click(Clicks[i]), $"{Clicks[i]} could not be clicked after the back key.");
        Assert.Equal("Close", ch.Tutorial.tutorialName);
    }

    [Fact]
    public void ClosingTheShopByItsOwnButton_BringsItBack()
    {
        var ch = new Chapter1();
        ch.Click("Btn_Taxi");
        // The close button is not the highlighted one but can be pressed here; the tutorial
        // answers by opening the shop again, so the hint note stays within reach.
        Assert.True(ch.Click("Btn_ShopClose"));
        Assert.True(PlayerClicks.CanClick(ch.Level.Host, "Btn_TipsInfo"));
        Assert.Equal(UIWindow.ShopMain, GameController.uiWindow);
    }

    [Fact]
    public void TheHudKeys_PressOnlyTheHighlightedButton_AndAdvanceTheStep()
    {
        var ch = new Chapter1();
        for (int i = 0; i < 3; i++) ch.Click(Clicks[i]);
        var host = ch.Level.Host;

        // At the map step: the life, tools and pause keys do nothing; the map key opens the map and advances.
        foreach (var key in new[] { Key.L, Key.Tab, Key.P })
        {
            host.Tap(key);
            host.StepSeconds(0.5f);
        }

        // The step name, the closed life window and the running game show that none of the three
        // keys got through to its locked button.
        Assert.Equal("CloseMap", ch.Tutorial.tutorialName);
        Assert.False(ch.Level.Controller.uiManager!.lifeTips!.ActiveSelf);
        Assert.Equal(GameStatus.Play, GameController.gameStatus);
        host.Tap(Key.M);
        host.StepSeconds(0.5f);
        Assert.Equal("ShowLife", ch.Tutorial.tutorialName);
        Assert.True(PlayerClicks.CanClick(host, "Btn_MapClose"));
        // The map key now stands for the close button, so the second press of the same key
        // advances from ShowLife to BuyLife.
        host.Tap(Key.M);
        host.StepSeconds(0.5f);
        Assert.Equal("BuyLife", ch.Tutorial.tutorialName);
        host.Tap(Key.L);
        host.StepSeconds(0.5f);
        Assert.Equal("UseLife", ch.Tutorial.tutorialName);
        Assert.True(ch.Level.Controller.uiManager.lifeTips.ActiveSelf);
    }

    [Fact]
    public void EnterOrPadA_PressesTheHighlightedButton_AtEveryStep()
    {
        var ch = new Chapter1();
        var host = ch.Level.Host;
        for (int i = 0; i < Clicks.Length; i++)
        {
            // Enter and PadA press whatever has focus, so the tutorial must move focus to its new
            // target after each step. Even steps use Enter and odd ones the pad.
            Assert.Equal(ch.Tutorial.Target, UiRoot.Focused);
            host.Tap(i % 2 == 0 ? Key.Return : Key.PadA);
            host.StepSeconds(0.6f);
        }

        Assert.Equal("Close", ch.Tutorial.tutorialName);
        Assert.Equal(ch.Level.Controller.carHealth!.maxHealth, ch.Health);
    }

    // Too little gold, lives already bought, a hint already bought: the tutorial still runs to its end.
    [Theory]
    [InlineData("ShopData", "150,0")]
    [InlineData("ShopData", "50,0")]
    [InlineData("ShopData", "500,3")]
    [InlineData("TipsOpen", "1,0,0,0,0,0,0,")]
    public void UnusualStartingRecords_NeverLockThePlayerOut(string key, string text)
    {
        var ch = new Chapter1((key, text));
        var host = ch.Level.Host;
        // The normal path takes eight clicks. The limit of twelve leaves room for a detour and
        // ends the loop if the tutorial never lets go; the check for Close then fails.
        for (int guard = 0; guard < 12 && ch.Tutorial.Holding; guard++)
        {
            var target = ch.Tutorial.Target;
            Assert.NotNull(target);
            // The result of the wait is not needed, because the click below fails if the button is
            // still out of reach. The target is read again afterwards, as it may have changed
            // meanwhile.
            host.StepUntil(() => TutorialSpotlight.CanClick(ch.Tutorial.Target), maxSeconds: 2f);
            string name = ch.Tutorial.Target!.Name, step = ch.Tutorial.tutorialName;
            Assert.True(PlayerClicks.Click(host, name), $"{name} out of reach before {step}.");
            host.StepSeconds(0.6f);
        }

        Assert.Equal("Close", ch.Tutorial.tutorialName);
        Assert.All(ch.Tutorial.btn, b => Assert.True(b.GetComponent<UiTouchArea>()!.Enabled, $"{b.Name} {string.Join(",", ch.HighlightsShown)}"));
    }
}
