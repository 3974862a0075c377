/*
 * Drives the in-level HUD through its public methods and keys, and checks what they leave in
 * GameController, ShopManager, the tweens and the labels. Each test builds a HudFixture;
 * ChooseTaxi takes it past the car selection, and tests that leave the call out cover the HUD
 * before a car exists. The table-driven tests name operations as words in a string, which the
 * Operations dictionary turns into calls. Game status, open window, lives and gold are static, so
 * tests set them after the fixture is built, or through its configure callback when the HUD must
 * see them while loading.
 */
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Shop;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Platform.Input;
using DeadlockDrive.Platform.Prefs;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Tests.Game.Ui;

public class UIManagerMainTests
{
    /// <summary>
    /// Maps the words used in the InlineData strings to HUD calls. ShowTips and ShowDecrypt pass
    /// null labels, so these rows also require both windows to open without any text. A word
    /// missing here throws KeyNotFoundException in the test.
    /// </summary>
    private static readonly Dictionary<string, Action<UIManager_Main>> Operations = new()
    {
        ["ShowPause"] = h => h.ShowPauseWindow(),
        ["Resume"] = h => h.ResumeGame(),
        ["ShowShop"] = h => h.ShowShopWindow(),
        ["HideShop"] = h => h.HideShopWindow(),
        ["ShowMap"] = h => h.ShowMap(),
        ["HideMap"] = h => h.HideMap(),
        ["ShowTool"] = h => h.ShowTool(),
        ["HideTool"] = h => h.HideTool(),
        ["ShowTips"] = h => h.ShowTips(null),
        ["HideTips"] = h => h.HideTips(),
        ["ShowDecrypt"] = h => h.ShowDecryptTips(null, null),
        ["HideDecrypt"] = h => h.HideDecryptTips(),
        ["ShowUnlock"] = h => h.ShowUnLockAnimation(),
        ["HideUnlock"] = h => h.HideUnLockAnimation(),
        ["BackSelect"] = h => h.BackSelect(),
    };

    [Theory]
    [InlineData("ShowPause", UIWindow.Pause)]
    [InlineData("ShowPause ShowShop", UIWindow.ShopMain)]
    [InlineData("ShowPause ShowShop HideShop", UIWindow.Pause)]
    [InlineData("ShowPause ShowShop HideShop Resume", UIWindow.GameMain)]
    [InlineData("ShowTool", UIWindow.GameMain)]
    [InlineData("ShowTool HideTool", UIWindow.GameMain)]
    [InlineData("ShowMap HideMap ShowTips HideTips ShowDecrypt HideDecrypt ShowUnlock HideUnlock", UIWindow.GameMain)]
    [InlineData("ShowPause Resume ShowMap", UIWindow.GameMain)]
    [InlineData("ShowPause BackSelect", UIWindow.SelectGame)]
    public void UiWindow_FollowsTheHudOperations_AfterACarIsChosen(string operations, UIWindow expected)
    {
        var f = new HudFixture().ChooseTaxi();
        // The operations run back to back with no frame between them, so uiWindow has to change
        // inside each call and not in a later update.
        foreach (var op in operations.Split(' ')) Operations[op](f.Hud);
        Assert.Equal(expected, GameController.uiWindow);
    }

    /// <summary>
    /// Each row lists the tween fields that must have moved, separated by spaces, and the direction
    /// of their last play: 1 for showing, -1 for hiding.
    /// </summary>
    [Theory]
    [InlineData("ShowPause", "pauseTweener", 1)]
    [InlineData("ShowPause Resume", "pauseTweener", -1)]
    [InlineData("ShowPause ShowShop", "pauseTweener shopTweener", 1)]
    [InlineData("ShowShop HideShop", "shopTweener", -1)]
    [InlineData("ShowMap", "mapTweener", 1)]
    [InlineData("ShowMap HideMap", "mapTweener", -1)]
    [InlineData("ShowTool", "toolTweener", 1)]
    [InlineData("ShowTool HideTool", "toolTweener", -1)]
    [InlineData("ShowTips", "tipsTweener", 1)]
    [InlineData("ShowTips HideTips", "tipsTweener", -1)]
    [InlineData("ShowDecrypt", "decryptTipsTweener gameTweenr", 1)]
    [InlineData("ShowDecrypt HideDecrypt", "decryptTipsTweener gameTweenr", -1)]
    [InlineData("ShowUnlock", "gameTweenr unLockAnimTweener", 1)]
    [InlineData("ShowUnlock HideUnlock", "gameTweenr unLockAnimTweener", -1)]
    public void HudOperations_MoveTheirWindows_AndNoOther(string operations, string tweens, int direction)
    {
        var f = new HudFixture().ChooseTaxi();
        foreach (var op in operations.Split(' ')) Operations[op](f.Hud);
        var moved = tweens.Split(' ');
        // Reflection finds the tweens, so a new public UiTween field is covered without editing
        // this test. Fields missing from the row must still have direction 0: after "ShowShop
        // HideShop", shopTweener is -1 and pauseTweener is 0.
        foreach (var field in typeof(UIManager_Main).GetFields().Where(x => x.FieldType == typeof(UiTween)))
        {
            // The car choice has played the selection window's.
            if (field.Name == nameof(UIManager_Main.selectCarTweener)) continue;
            int expected = moved.Contains(field.Name) ? direction : 0;
            Assert.True(expected == ((UiTween)field.GetValue(f.Hud)!).Direction, $"{field.Name} after {operations}");
        }
    }

    [Fact]
    public void BackSelect_AsksTheLoadingScreenForChapterSelect()
    {
        var f = new HudFixture();
        f.Hud.BackSelect();
        // The scene changes during a frame, so a step has to run before the name can be checked.
        // The loading screen is the current scene, while levelName holds the destination it is to
        // open.
        f.Host.Step();
        Assert.Equal("SelectGame", GameController.levelName);
        Assert.Equal("Loading", f.Host.Scene!.Name);
    }

    [Theory]
    [InlineData("ShowPause", "Resume")]
    [InlineData("ShowMap", "HideMap")]
    [InlineData("ShowTool", "HideTool")]
    [InlineData("ShowTips", "HideTips")]
    [InlineData("ShowDecrypt", "HideDecrypt")]
    public void Window_PausesOnShow_AndResumesOnHide(string show, string hide)
    {
        var f = new HudFixture().ChooseTaxi();
        Operations[show](f.Hud);
        Assert.Equal(GameStatus.Pause, GameController.gameStatus);
        // The drag is checked along with the status because a pause must hold the car itself, and
        // resuming must give it back its driving drag.
        Assert.Equal(GameController.HoldDrag, f.Drag);
        Operations[hide](f.Hud);
        Assert.Equal(GameStatus.Play, GameController.gameStatus);
        Assert.Equal(GameController.PlayDrag, f.Drag);
    }

    [Fact]
    public void ShopWindow_NeitherPausesNorResumes()
    {
        var f = new HudFixture().ChooseTaxi();
        f.Hud.ShowPauseWindow();
        f.Hud.ShowShopWindow();
        f.Hud.HideShopWindow();
        // The shop was opened on top of the pause window, so closing it must leave the game
        // paused. Only ResumeGame returns it to play.
        Assert.Equal(GameStatus.Pause, GameController.gameStatus);
        f.Hud.ResumeGame();
        Assert.Equal(GameStatus.Play, GameController.gameStatus);
    }

    [Theory]
    [InlineData("ShowPause")]
    [InlineData("Resume")]
    [InlineData("ShowMap")]
    [InlineData("HideMap")]
    [InlineData("ShowTool")]
    [InlineData("HideTool")]
    public void StatusOperations_DoNothing_BeforeACarIsChosen(string op)
    {
        var f = new HudFixture();
        // GameOver is neither the status that pausing sets nor the one that resuming sets, so a
        // write by either kind of operation would show.
        GameController.gameStatus = GameStatus.GameOver;
        Operations[op](f.Hud);
        Assert.Equal(GameStatus.GameOver, GameController.gameStatus);
        Assert.Equal(UIWindow.SelectCar, GameController.uiWindow);
        Assert.All(new[] { f.Hud.pauseTweener, f.Hud.mapTweener, f.Hud.toolTweener }, t => Assert.Equal(0, t!.Direction));
    }

    [Fact]
    public void ShowTips_WithAnEmptyLabel_StillOpensAndPauses()
    {
        var f = new HudFixture().ChooseTaxi();
        var empty = new DeadlockDrive.Platform.Scene.SceneObject("EmptyTip").AddComponent<UiLabel>();
        f.Hud.ShowTips(empty);
        Assert.Equal(1, f.Hud.tipsTweener!.Direction);
        // The tips window must open and pause even when the label passed in has had no text set.
        Assert.Equal(GameStatus.Pause, GameController.gameStatus);
        Assert.Equal("", f.Hud.tipsLab!.text);
    }

    [Fact]
    public void UseLife_WithNoLives_TogglesTheOffer_AndSpendsNothing()
    {
        var f = new HudFixture().ChooseTaxi();
        f.Health.health = 10f;
        // With no lives left, the first call shows the offer and the second hides it. Health is
        // lowered beforehand so that a full bar cannot be the reason that nothing is spent.
        f.Hud.UseLife();
        Assert.True(f.Hud.lifeTips!.ActiveSelf);
        f.Hud.UseLife();
        Assert.False(f.Hud.lifeTips.ActiveSelf);
        Assert.Equal(0, ShopManager.lifeCount);
        Assert.Equal(10f, f.Health.health);
    }

    [Fact]
    public void UseLife_OnAPageWithoutAController_LeavesTheCarOfTheLevelLeftBehindAlone()
    {
        // The old level's health component stays reachable through the fixture after the scene
        // change. That lets the test prove that a call from the new page does not heal a car that
        // is no longer in play.
        var f = new HudFixture().ChooseTaxi();
        f.Health.health = 10f;
        ShopManager.lifeCount = 3;

        // A chapter-coming page: an empty HUD and no level controller.
        f.Host.CreateEmptyScene("Coming");
        var page = new DeadlockDrive.Platform.Scene.SceneObject("Page").AddComponent<UIManager_Main>();
        // The step lets the new page start before UseLife is called on it.
        f.Host.Step();
        page.UseLife();

        Assert.Null(GameController.instance);
        Assert.Equal(3, ShopManager.lifeCount);
        Assert.Equal(10f, f.Health.health);
    }

    [Fact]
    public void UseLife_OnAFullCar_SpendsNothing()
    {
        var f = new HudFixture().ChooseTaxi();
        ShopManager.lifeCount = 3;
        f.Hud.UseLife();
        Assert.Equal(3, ShopManager.lifeCount);
        Assert.Equal(f.Health.maxHealth, f.Health.health);
    }

    [Fact]
    public void UseLife_OnADamagedCar_SpendsOne_FillsTheBar_AndRewritesTheRecord()
    {
        var f = new HudFixture().ChooseTaxi();
        // The maximum is set to 150 so that the refill has to follow maxHealth. From 40 the health
        // goes to 150, and the bar shows 150 / 150 = 1.
        f.Health.maxHealth = 150f;
        f.Health.health = 40f;
        ShopManager.lifeCount = 3;
        f.Hud.UseLife();
        Assert.Equal(2, ShopManager.lifeCount);
        Assert.Equal(150f, f.Health.health);
        Assert.Equal(1f, f.Hud.healthSpr!.fillAmount);
        Assert.Equal("2", f.Hud.lifeCountLab!.text);
        // The saved record must carry the reduced count of 2 with the gold unchanged, so a spent
        // life stays spent after a restart.
        Assert.Equal(ShopRecord.Format(ShopManager.gold, 2), Prefs.GetString("ShopData"));
    }

    [Fact]
    public void UseLife_OnAWreckedCar_SpendsNothing_AndItsButtonIsDisabled()
    {
        var f = new HudFixture().ChooseTaxi();
        ShopManager.lifeCount = 3;
        // The damage is one more than the remaining health, yet health is expected to end at
        // exactly 0 and not at -1.
        f.Health.OnDamage(f.Health.health + 1f);
        f.Host.Step();
        Assert.True(f.Health.dead);
        // Both ways in are tried, the L key and a direct call, because the disabled button alone
        // would stop neither of them.
        f.Host.Tap(DeadlockDrive.Platform.Input.Key.L);
        f.Hud.UseLife();
        Assert.Equal((3, 0f), (ShopManager.lifeCount, f.Health.health));
        Assert.False(f.Hud.useLifeButton!.isEnabled);
        Assert.False(f.Hud.lifeTips!.ActiveSelf);
    }

    [Fact]
    public void UseLife_WithLivesButNoCar_DoesNothing()
    {
        var f = new HudFixture();
        ShopManager.lifeCount = 2;
        // Lives are in stock but no car has been chosen, so there is nothing to heal. The offer
        // must stay hidden too, since it belongs to the case of having no lives.
        f.Hud.UseLife();
        Assert.Equal(2, ShopManager.lifeCount);
        Assert.False(f.Hud.lifeTips!.ActiveSelf);
    }

    [Theory]
    [InlineData("BuyLife2", 100, 2)]
    [InlineData("BuyLife5", 200, 5)]
    [InlineData("BuyLife10", 350, 10)]
    public void LifePack_BuysAtItsPrice_AndNotOneGoldBelow(string pack, int price, int lives)
    {
        // The last arm takes any other name, so a new pack needs an arm of its own or it would
        // silently test BuyLife10.
        Action<UIManager_Main> buy = pack switch
        {
            "BuyLife2" => h => h.BuyLife2(),
            "BuyLife5" => h => h.BuyLife5(),
            _ => h => h.BuyLife10(),
        };

        var f = new HudFixture();
        // Tries both sides of the price. With 99 gold the 100-gold pack changes nothing and the
        // offer stays open; with exactly 100 the gold drops to 0, two lives arrive and the offer
        // closes.
        ShopManager.gold = price - 1;
        f.Hud.lifeTips!.SetActive(true);
        buy(f.Hud);
        Assert.Equal((price - 1, 0), (ShopManager.gold, ShopManager.lifeCount));
        Assert.True(f.Hud.lifeTips.ActiveSelf);

        ShopManager.gold = price;
        buy(f.Hud);
        Assert.Equal((0, lives), (ShopManager.gold, ShopManager.lifeCount));
        Assert.False(f.Hud.lifeTips.ActiveSelf);
        Assert.Equal(lives.ToString(), f.Hud.lifeCountLab!.text);
    }

    [Fact]
    public void LivesLabels_ShowTheStoredLives_AndAPurchaseInTheLevelShop()
    {
        // The record holds gold first and lives second, so this is 500 gold and 3 lives. It is
        // stored through configure so that the labels are filled from it at load.
        var f = new HudFixture(configure: _ => Prefs.SetString("ShopData", "500,3"));
        f.ChooseTaxi();
        var shopLives = f.Hud.shopManager!.lifeLab!;
        f.Hud.ShowPauseWindow();
        f.Hud.ShowShopWindow();
        Assert.Equal(("3", "3"), (f.Hud.lifeCountLab!.text, shopLives.text));

        // This purchase takes the count from 3 to 5. Both labels must follow, the one in the shop
        // and the one on the HUD behind it.
        f.Hud.shopManager.BuyLife100();
        f.Hud.HideShopWindow();
        f.Host.Step();
        Assert.Equal(("5", "5"), (f.Hud.lifeCountLab.text, shopLives.text));
    }

    [Fact]
    public void HitFlash_FadesOutIn0Point2Seconds_AndASecondHitRestoresIt()
    {
        var f = new HudFixture().ChooseTaxi();
        var mask = f.Hud.attackMaskSpr!;
        f.Controller.isAttack = true;
        // One frame is enough for the HUD to raise the mask to full and clear the flag, so each
        // hit is handled once.
        f.Host.Step();
        Assert.Equal(1f, mask.alpha);
        Assert.False(f.Controller.isAttack);

        f.Host.StepSeconds(0.1f);
        // Halfway through the 0.2-second fade the alpha should be near 0.5; the range leaves room
        // for frame steps.
        Assert.InRange(mask.alpha, 0.4f, 0.6f);
        f.Controller.isAttack = true;
        f.Host.Step();
        Assert.Equal(1f, mask.alpha);

        // Counted from the second hit, 0.19 seconds is just short of the full fade and 0.23 is
        // past it. Had the second hit not restarted the fade, the mask would already be at 0 here.
        f.Host.StepSeconds(0.19f);
        Assert.True(mask.alpha > 0f);
        f.Host.StepSeconds(0.04f);
        Assert.Equal(0f, mask.alpha);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void SteeringBar_ShowsOnlyInTouchSteering(bool touch, bool shown)
    {
        // The steering mode is set through configure, before the check reads the bar, because no
        // frame is stepped afterwards.
        var f = new HudFixture(configure: _ => GameController.isCarControlTouch = touch);
        Assert.Equal(shown, f.Hud.touchControlScrollBar!.ActiveSelf);
    }

    [Fact]
    public void PauseAction_OpensThePauseWindowWhileDriving_AndClosesItAgain()
    {
        var f = new HudFixture().ChooseTaxi();
        f.Host.Tap(Key.P);
        Assert.Equal(UIWindow.Pause, GameController.uiWindow);
        // The frames between the taps let the opened window move before the same key is used to
        // close it.
        f.Host.Step(20);
        f.Host.Tap(Key.P);
        Assert.Equal(UIWindow.GameMain, GameController.uiWindow);
        Assert.Equal(GameStatus.Play, GameController.gameStatus);
    }

    [Fact]
    public void CarButtons_OnlyTheTaxiIsOffered_UntilACarIsOwned()
    {
        var f = new HudFixture();
        Assert.NotNull(DeadlockDrive.Platform.Scene.SceneObject.Find("Btn_Taxi"));
        // The controller's car buttons must all be hidden while no car is owned, which leaves the
        // separately placed taxi button as the one on offer.
        Assert.All(f.Controller.carBtn, b => Assert.False(b!.ActiveSelf));
    }
}
