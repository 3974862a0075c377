/*
 * Loads the development scene that lists the locks and works its screens through button clicks.
 * Each test resets the statics and registers the scenes before loading, so neither depends on the
 * other. One walks LockCatalogue.Entries, so a lock added there is covered as long as its button
 * is called Btn_ plus its name; the other types on the kit's keypad.
 */
using DeadlockDrive.Game.Puzzles;
using DeadlockDrive.Game.Scenes;
using DeadlockDrive.Game.Scenes.Dev;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Ui;
using DeadlockDrive.Tests.Game.Playthrough;

namespace DeadlockDrive.Tests.Game.Puzzles;

public class LocksSceneTests
{
    [Fact]
    public void EveryLockScreen_OfTheCatalogue_OpensFromItsButton_AndClosesAgain()
    {
        var host = new HeadlessHost();
        GameFixture.ResetStatics();
        GameScenes.RegisterAll();
        host.Load(LocksScene.Name);
        host.Step();
        var driver = new PlaythroughDriver(host);

        // An empty catalogue would otherwise let the loop pass with nothing checked.
        Assert.NotEmpty(LockCatalogue.Entries);
        foreach (var entry in LockCatalogue.Entries)
        {
            driver.Click("Btn_" + entry.Name);
            host.StepSeconds(0.5f);
            var shown = host.Scene!.FindAll<UiTween>().Where(t => t.Direction > 0 && t.SceneObject.ActiveInHierarchy).ToList();
            Assert.NotEmpty(shown);
            Assert.True(driver.CanClick("Btn_Close"), $"{entry.Name} shows no close button.");
            driver.Click("Btn_Close");
            host.StepSeconds(0.5f);
            // A screen left open here would let the next entry pass on the wrong panel.
            Assert.False(driver.CanClick("Btn_Close"), $"{entry.Name} did not close.");
        }
    }

    [Fact]
    public void TheKitsKeypad_TypesIntoItsDisplay_AndItsEnterShowsTheResetPrompt()
    {
        var host = new HeadlessHost();
        GameFixture.ResetStatics();
        GameScenes.RegisterAll();
        host.Load(LocksScene.Name);
        host.Step();
        var driver = new PlaythroughDriver(host);
        driver.Click("Btn_Kit");
        host.StepSeconds(0.5f);

        driver.Click("4");
        driver.Click("7");
        // The label is tied to KitPanel through its parent tween, as its name alone need not be
        // unique in the scene.
        var display = host.Scene!.FindAll<UiLabel>().Single(l => l.SceneObject.Name == "Display" && l.GetComponentInParent<UiTween>()!.Name == "KitPanel");
        Assert.Equal("47", display.text);

        driver.Click("Enter");
        host.StepSeconds(0.5f);
        driver.Click("Btn_Reset");
        Assert.Equal("", display.text);
    }
}
