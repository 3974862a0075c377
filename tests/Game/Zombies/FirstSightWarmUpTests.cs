/*
 * Runs the first level and checks that, once a car is chosen, one copy of each zombie style
 * appears deep below the streets for a few frames and then vanishes, leaving the zombie count, the
 * gold and the areas' lists as they were.
 */
using DeadlockDrive.Game.Shop;
using DeadlockDrive.Game.Zombies;
using DeadlockDrive.Tests.Game.Scenes;

namespace DeadlockDrive.Tests.Game.Zombies;

public class FirstSightWarmUpTests
{
    [Fact]
    public void OnceTheCarIsChosen_OneHiddenCopyOfEachStyleRunsAFewFrames_ThenNothingOfItIsLeft_AndNoRuleMoved()
    {
        var level = new Level1Fixture();
        int ais = level.Scene.FindAll<AI>().Count;
        int gold = ShopManager.gold;
        var areas = level.Scene.FindAll<EnemyArea>();
        // Areas may share a template, so Distinct counts each style once however many areas use
        // it.
        var styles = areas.SelectMany(a => a.zombieTemplate).Distinct().Count();
        level.Host.Step(30);
        Assert.Single(level.Scene.FindAll<FirstSightWarmUp>()); // waits for the car

        level.Controller.SelectTaxi();
        level.Host.Step(1);
        Assert.Equal(ais + styles, level.Scene.FindAll<AI>().Count);
        Assert.Equal(styles, level.Scene.FindAll<AI>().Count(ai => ai.Transform.Position.Y < -1000f)); // under the streets

        level.Host.Step(FirstSightWarmUp.Frames + 1);
        Assert.Empty(level.Scene.FindAll<FirstSightWarmUp>());
        Assert.Equal(ais, level.Scene.FindAll<AI>().Count);
        Assert.Null(level.Scene.Find("Floor"));
        Assert.Equal(gold, ShopManager.gold);
        Assert.All(areas, a => Assert.Empty(a.zombie));
    }
}
