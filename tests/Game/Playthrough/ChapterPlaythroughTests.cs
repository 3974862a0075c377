using DeadlockDrive.Game.Driving;
using DeadlockDrive.Tests.Game.Scenes;
using Xunit.Abstractions;

namespace DeadlockDrive.Tests.Game.Playthrough;

/// <summary>The chapters after the first that end at a lock, driven by a careful player from start to that lock.</summary>
public class ChapterPlaythroughTests(ITestOutputHelper output)
{
    /// <summary>The chapters that end at a lock, with the spot before it.</summary>
    public static TheoryData<string, string> LockedEnds => new()
    {
        { "Level_2", "2_CityGov" },
        { "Level_3", "3_PumpHouse" },
        { "Level_4", "4_LabDoor" },
    };

    /// <summary>The way to the last lock is drivable alive; the shut lock then holds the chapter for a driver who brought nothing.</summary>
    [Theory]
    [MemberData(nameof(LockedEnds))]
    public void CarefulDriver_InTheTaxi_ReachesTheLastLockAlive_AndTheShutLockHoldsTheChapter(string scene, string spot)
    {
        var level = new LevelFixture(scene);
        var taxi = level.Choose(0);
        var health = taxi.GetComponent<CarHealth>()!;

        new ChapterRun(level, taxi, output).Leg(Routes.ToEnd[scene], maxSeconds: 120f);
        level.Host.StepSeconds(3f);

        output.WriteLine($"{scene}: stopped at {taxi.Transform.Position} with {health.health} health");
        Assert.False(health.dead, $"The taxi died at {taxi.Transform.Position}.");
        Assert.True(level.Controller.uiManager!.decryptTipsTweener!.Direction > 0, $"The taxi got stuck at {taxi.Transform.Position}.");
        Assert.Equal(spot, level.Controller.decryptGo?.Name);
        Assert.Equal(0, level.Controller.levelOpen[level.Controller.levelIndex]);
    }
}
