/*
 * Checks the credits that roll over the start menu after the ending. The static flag
 * GameEnd.rollCredits asks for them; the menu takes it up on arrival and clears it, so a later
 * visit shows nothing. The tests load the menu with or without the flag, let time pass or press
 * Escape, and check that the focus ends up on the right button.
 */
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Explore;
using DeadlockDrive.Game.Scenes;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Input;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Tests.Game.Ui;

public class EndCreditsTests
{
    private static (HeadlessHost Host, UIManager_Start Menu) Menu(bool afterTheEnding)
    {
        var host = new HeadlessHost();
        GameFixture.ResetStatics();
        // Whoever reached the ending has been through the start menu's first-run tutorial.
        Records.FirstLoad.Write(1);
        // Set after the statics are reset and before the scene is loaded, because the menu reads
        // it when it arrives.
        GameEnd.rollCredits = afterTheEnding;
        GameScenes.RegisterAll();
        host.Load("StartGame");
        host.Step();
        return (host, host.Scene!.FindAll<UIManager_Start>()[0]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheCredits_RollOnlyWhenTheMenuFollowsTheEnding_AndOnlyOnce(bool afterTheEnding)
    {
        var (host, menu) = Menu(afterTheEnding);
        host.StepSeconds(1f);
        Assert.Equal(afterTheEnding, menu.CreditsShown);
        // Cleared in both cases, which is why the second load below shows no credits.
        Assert.False(GameEnd.rollCredits);
        if (afterTheEnding) Assert.Equal("Btn_CreditsSkip", UiRoot.Focused?.SceneObject.Name);

        host.Load("StartGame");
        host.Step();
        Assert.False(host.Scene!.FindAll<UIManager_Start>()[0].CreditsShown);
    }

    [Fact]
    public void TheBackKey_SkipsTheCredits_WithoutAskingToQuit()
    {
        var (host, menu) = Menu(afterTheEnding: true);
        host.StepSeconds(1f);
        host.Tap(Key.Escape);
        host.StepSeconds(1f);

        Assert.False(menu.CreditsShown);
        // On the bare menu Escape opens the quit window and turns this tween to 1; here the press
        // must be used up by closing the credits.
        Assert.NotEqual(1, menu.exitTweener!.Direction);
        Assert.Equal(UIWindow.StartGame, GameController.uiWindow);
        Assert.Equal("Btn_Start", UiRoot.Focused?.SceneObject.Name);
    }

    [Fact]
    public void TheCredits_CloseByThemselves_OnceTheLastLineHasGoneBy()
    {
        var (host, menu) = Menu(afterTheEnding: true);
        var roll = menu.creditsTweener!.SceneObject.GetComponent<EndCredits>()!;
        // Distance over speed gives the length of the roll in seconds. The test stops one second
        // short of it, when the credits must still show, then goes one second past it, when they
        // must have closed.
        float seconds = roll.travel / roll.speed;
        Assert.InRange(seconds, 15f, 45f);

        host.StepSeconds(seconds - 1f);
        Assert.True(menu.CreditsShown);
        host.StepSeconds(2f);
        Assert.False(menu.CreditsShown);
        // Leaves time for the closing tween to finish, after which the credits object is switched
        // off.
        host.StepSeconds(1f);
        Assert.False(menu.creditsTweener.SceneObject.ActiveSelf);
        Assert.Equal("Btn_Start", UiRoot.Focused?.SceneObject.Name);
    }
}
