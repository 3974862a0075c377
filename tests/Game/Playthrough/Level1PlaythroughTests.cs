/*
 * Runs chapter 1 headlessly and checks how it ends, for a driver who keeps moving and for one who
 * stops. Each test builds its own level fixture, gets the taxi from it and steps the host frame by
 * frame. The two runs to the exit steer along the same route through PlaythroughDriver, while the
 * third places the taxi by hand and only lets time pass. Results are read from the taxi's
 * CarHealth, the level's controller and the static GameController.
 */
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
    [Fact]
    public void CarefulDriver_InTheTaxi_ReachesTheExitAlive_AndFinishesTheChapter()
    {
        var level = new Level1Fixture();
        var taxi = level.Choose(0);
        var health = taxi.GetComponent<CarHealth>()!;

        // The 90 seconds are summed from frame deltas, back-off manoeuvres included, so the
        // machine's speed does not matter. A waypoint counts once the car is under 6 units away on
        // the ground: at x 3, the last one, (3, 276), is reached just past z 270.
        bool arrived = new PlaythroughDriver(level.Host).Drive(taxi, Routes.Level1ToExit, maxSeconds: 90f);

        output.WriteLine($"arrived {arrived} at {taxi.Transform.Position} with {health.health} health");
        Assert.True(arrived, $"The taxi got stuck at {taxi.Transform.Position}.");
        Assert.False(health.dead);
        Assert.Equal(1, level.Controller.levelOpen[0]);
    }

    /// <summary>What a new player clicks through chapter 1's first-run tutorial, in order.</summary>
    public static readonly string[] TutorialClicks =
        ["Btn_Taxi", "Btn_TipsInfo", "Btn_BuyTips", "Btn_Map", "Btn_MapClose", "Btn_UseLife", "Btn_Life2", "Btn_UseLife"];

    [Fact]
    public void NewPlayer_FollowsTheFirstRunTutorial_ThenReachesTheExit()
    {
        var level = new LevelFixture("Level_1", LevelFixture.FreshStore);
        var driver = new PlaythroughDriver(level.Host);
        Assert.False(driver.CanClick("Btn_Map"), "The HUD is not locked by the tutorial.");
        foreach (var name in TutorialClicks)
        {
            // Click throws when the button is out of reach, so waiting first gives a failure that
            // names the step. Btn_UseLife comes twice, and its second click needs it clickable
            // again after Btn_Life2.
            Assert.True(level.Host.StepUntil(() => driver.CanClick(name), maxSeconds: 3f), $"{name} never came within reach.");
            driver.Click(name);
            level.Host.StepSeconds(0.6f);
        }

        var taxi = level.Controller.player!;
        var health = taxi.GetComponent<CarHealth>()!;
        Assert.Equal(health.maxHealth, health.health);
        Assert.Equal(1, DeadlockDrive.Platform.Prefs.Prefs.GetInt("FirstLoadMain"));
        Assert.True(driver.CanClick("Btn_Map"), "The HUD stayed locked after the tutorial.");
        output.WriteLine($"{GameController.gameStatus} {GameController.uiWindow} drag {taxi.GetComponent<DeadlockDrive.Platform.Physics.Rigidbody>()!.drag} pos {taxi.Transform.Position}");

        // Drive counts its time from zero, so the seconds spent in the tutorial do not eat into
        // these 90.
        bool arrived = driver.Drive(taxi, Routes.Level1ToExit, maxSeconds: 90f);

        output.WriteLine($"arrived {arrived} at {taxi.Transform.Position} with {health.health} health");
        Assert.True(arrived, $"The taxi got stuck at {taxi.Transform.Position}.");
        Assert.Equal(1, level.Controller.levelOpen[0]);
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
        // The offset puts the taxi about 12.8 units from the area's origin on the ground (10 by
        // 8), raised by half a unit.
        taxi.Transform.Position = plaza.Transform.Position + new Vector3(10f, 0.5f, -8f);
        float from = DeadlockDrive.Platform.Timing.Time.GameTime;
        bool died = level.Host.StepUntil(() => health.dead, maxSeconds: 120f);
        level.Host.Step(2);

        output.WriteLine($"dead {died} after {DeadlockDrive.Platform.Timing.Time.GameTime - from:0.0} s");
        Assert.True(died, $"A taxi left among the plaza's zombies still has {health.health} health.");
        Assert.Equal(GameStatus.GameOver, GameController.gameStatus);
    }
}
