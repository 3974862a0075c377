using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Driving;
using DeadlockDrive.Tests.Game.Scenes;
using Xunit.Abstractions;

namespace DeadlockDrive.Tests.Game.Playthrough;

/// <summary>The chapters after the first that end where the car arrives, driven by a careful player from start to end.</summary>
public class ChapterPlaythroughTests(ITestOutputHelper output)
{
    public static TheoryData<string> Chapters => new() { "Level_2", "Level_3", "Level_4" };

    [Theory]
    [MemberData(nameof(Chapters))]
    public void CarefulDriver_InTheTaxi_ReachesTheEndAlive_AndFinishesTheChapter(string scene)
    {
        var level = new LevelFixture(scene);
        var taxi = level.Choose(0);
        var health = taxi.GetComponent<CarHealth>()!;

        bool arrived = new PlaythroughDriver(level.Host).Drive(taxi, Routes.ToEnd[scene], maxSeconds: 120f,
            stopWhen: () => level.Controller.levelOpen[level.Controller.levelIndex] != 0);

        output.WriteLine($"{scene}: arrived {arrived} at {taxi.Transform.Position} with {health.health} health");
        Assert.False(health.dead, $"The taxi died at {taxi.Transform.Position}.");
        Assert.True(level.Controller.levelOpen[level.Controller.levelIndex] != 0, $"The taxi got stuck at {taxi.Transform.Position}.");
    }
}
