using System.Numerics;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Explore;
using DeadlockDrive.Game.Scenes.Level1;
using DeadlockDrive.Platform.Prefs;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Tests.Game.Scenes;
using Xunit.Abstractions;

namespace DeadlockDrive.Tests.Game.Playthrough;

/// <summary>
/// Chapter 1 played to the end the way a player collects it: every item, diary page and picture driven over, every
/// lock opened by applying the item through the tool bar's slots, the exit reached; then the chapter entered
/// again over the saved progress, where everything stands finished.
/// </summary>
public class Level1CollectorTests(ITestOutputHelper output)
{
    private static readonly string[] SavedKeys = ["LevelOpen", "DiarySave", "PicturesChapter1", "ShopData", "CarData", "TipsOpen"];

    /// <summary>Once as a player who has seen the first-run tutorial, once as a new one led through it first.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACollector_PicksUpEverything_OpensEveryLockThroughTheToolBar_ReachesTheExit_AndFindsItFinishedOnReturn(bool newPlayer)
    {
        var level = newPlayer ? new LevelFixture(Level1Scene.Name, LevelFixture.FreshStore) : new Level1Fixture();
        var taxi = newPlayer ? FollowTheTutorial(level) : level.Choose(0);
        var tool = level.Controller.itemToolControl!;
        Collectors.Level1(level.Host, taxi, output);
        level.Host.StepSeconds(1f);

        output.WriteLine($"finished {level.Controller.levelOpen[0]}; diaries {Prefs.GetString("DiarySave")}; pictures {Prefs.GetString("PicturesChapter1")}");
        Assert.Equal(1, level.Controller.levelOpen[0]);
        Assert.Equal("0,0,100,100,100,100,100,100,100,100,", Prefs.GetString("DiarySave"));
        Assert.Equal("0,0,0,", Prefs.GetString("PicturesChapter1"));
        Assert.True(tool.Holds(ItemCatalogue.BoltCutter), "The gate's second item is never needed.");
        Assert.DoesNotContain(level.Scene.FindAll<UseKey>(), s => s.SceneObject.ActiveInHierarchy);
        Assert.DoesNotContain(level.Scene.FindAll<PickKey>(), p => p.SceneObject.ActiveInHierarchy);

        // Entered again over the saved progress: the finished looks, and nothing left to take.
        var saved = SavedKeys.Select(k => (k, Prefs.GetString(k))).Where(p => p.Item2.Length > 0).ToArray();
        var again = new LevelFixture(Level1Scene.Name, saved);
        again.Host.Step(10);
        var scene = again.Scene;
        Assert.True(scene.Find("GarageDoor")!.Transform.Find("Panel")!.LocalPosition.Y > 4f, "The garage door is shut again.");
        Assert.NotEqual(System.Numerics.Quaternion.Identity, scene.Find("TunnelGate")!.Transform.Find("LeafLeft")!.LocalRotation);
        Assert.False(again.Controller.useKeyParent!.ActiveSelf);
        Assert.False(again.Controller.pickKeyParent!.ActiveSelf);
        Assert.All(scene.FindAll<PickDiary>().Where(d => d.Name is "0_Diary" or "1_Diary"), d => Assert.False(d.SceneObject.ActiveSelf));
        Assert.All(scene.FindAll<PickPic>(), p => Assert.False(p.SceneObject.ActiveSelf));
        Assert.Equal(2, again.Controller.uiManager!.diaryManager!.PageCount);
    }

    /// <summary>What a new player clicks through chapter 1's first-run tutorial, in order.</summary>
    public static readonly string[] TutorialClicks =
        ["Btn_Taxi", "Btn_TipsInfo", "Btn_BuyTips", "Btn_Map", "Btn_MapClose", "Btn_UseLife", "Btn_Life2", "Btn_UseLife"];

    /// <summary>Clicks through the tutorial as its highlight asks; the HUD must be unlocked and the taxi whole after.</summary>
    private static SceneObject FollowTheTutorial(LevelFixture level)
    {
        var driver = new PlaythroughDriver(level.Host);
        Assert.False(driver.CanClick("Btn_Map"), "The HUD is not locked by the tutorial.");
        foreach (var name in TutorialClicks)
        {
            Assert.True(level.Host.StepUntil(() => driver.CanClick(name), maxSeconds: 3f), $"{name} never came within reach.");
            driver.Click(name);
            level.Host.StepSeconds(0.6f);
        }

        var taxi = level.Controller.player!;
        var health = taxi.GetComponent<DeadlockDrive.Game.Driving.CarHealth>()!;
        Assert.Equal(health.maxHealth, health.health);
        Assert.Equal(1, Prefs.GetInt("FirstLoadMain"));
        Assert.True(driver.CanClick("Btn_Map"), "The HUD stayed locked after the tutorial.");
        return taxi;
    }
}
