using System.Numerics;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Driving;
using DeadlockDrive.Game.Scenes.Level1;
using DeadlockDrive.Game.Zombies;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Input;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Vehicle;
using DeadlockDrive.Tests.Game.Scenes;
using Xunit.Abstractions;

namespace DeadlockDrive.Tests.Game.Playthrough;

public class Level1PlaythroughTests(ITestOutputHelper output)
{
    /// <summary>The way to the tunnel is drivable alive; the shut gate then stops a driver who brought nothing to open it.</summary>
    [Fact]
    public void CarefulDriver_InTheTaxi_ReachesTheTunnelGateAlive_AndTheShutGateHoldsTheChapter()
    {
        var level = new Level1Fixture();
        var taxi = level.Choose(0);
        var health = taxi.GetComponent<CarHealth>()!;
        var hint = level.Controller.uiManager!.decryptTipsTweener!;

        new ChapterRun(level, taxi, output).Leg(Routes.Level1ToExit, maxSeconds: 90f);
        level.Host.StepSeconds(3f);

        output.WriteLine($"stopped at {taxi.Transform.Position} with {health.health} health");
        Assert.True(hint.Direction > 0, $"The taxi got stuck at {taxi.Transform.Position}.");
        Assert.Equal("The tunnel gate is chained shut. A gate remote would open it, or something to cut the chain.",
            level.Controller.uiManager.decryptTipsLab!.text);
        Assert.InRange(taxi.Transform.Position.Z, 240f, 252f);
        Assert.False(health.dead);
        Assert.Equal(0, level.Controller.levelOpen[0]);
    }

    [Fact]
    public void CarelessDriver_StoppedAmongTheFeedingZombies_IsKilled()
    {
        var level = new Level1Fixture();
        var taxi = level.Choose(0);
        var health = taxi.GetComponent<CarHealth>()!;
        var plaza = level.Scene.FindAll<EnemyArea>().Single(a => a.Name == "Area_Plaza");

        // Parked on the plaza's kerb, next to the eaters.
        taxi.GetComponent<VehiclePhysics>()!.ResetVehicle();
        taxi.Transform.Position = plaza.Transform.Position + new Vector3(10f, 0.5f, -8f);
        float from = DeadlockDrive.Platform.Timing.Time.GameTime;
        bool died = level.Host.StepUntil(() => health.dead, maxSeconds: 120f);
        level.Host.Step(2);

        output.WriteLine($"dead {died} after {DeadlockDrive.Platform.Timing.Time.GameTime - from:0.0} s");
        Assert.True(died, $"A taxi left among the plaza's zombies still has {health.health} health.");
        Assert.Equal(GameStatus.GameOver, GameController.gameStatus);
    }
}
