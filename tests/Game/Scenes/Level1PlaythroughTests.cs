/*
 * Plays Level_1 from start to end in two ways: a careful drive that must finish the chapter, and a
 * taxi left among zombies that must be destroyed. Both use the taxi from a fresh Level1Fixture.
 * The careful test hands its waypoints to Drive, which turns position and heading into key presses
 * frame by frame; the careless one only places the car and waits for its health component to
 * report death.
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
using Xunit.Abstractions;

namespace DeadlockDrive.Tests.Game.Scenes;

public class Level1PlaythroughTests(ITestOutputHelper output)
{
    /// <summary>
    /// The way a careful driver takes: up Grand Avenue, west at the third crossing before the barricade,
    /// up West Street through its zombies, back east along the last avenue and north into the tunnel.
    /// </summary>
    private static readonly Vector2[] CarefulRoute =
    [
        new(3, 140), new(-2, 150), new(-64, 150), new(-73, 160), new(-73, 220), new(-64, 230), new(-4, 230), new(3, 240), new(3, 276),
    ];

    [Fact]
    public void CarefulDriver_InTheTaxi_ReachesTheExitAlive_AndFinishesTheChapter()
    {
        var level = new Level1Fixture();
        var taxi = level.Choose(0);
        var health = taxi.GetComponent<CarHealth>()!;

        bool arrived = Drive(level.Host, taxi, CarefulRoute, maxSeconds: 90f);

        output.WriteLine($"arrived {arrived} at {taxi.Transform.Position} with {health.health} health");
        Assert.True(arrived, $"The taxi got stuck at {taxi.Transform.Position}.");
        Assert.False(health.dead);
        // Drive only proves that the last waypoint was reached; this record shows that the game
        // itself counted the chapter as finished.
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
        taxi.Transform.Position = plaza.Transform.Position + new Vector3(10f, 0.5f, -8f);
        // Choosing the car has already used up game time, so the report needs a difference rather
        // than the clock's own value.
        float from = DeadlockDrive.Platform.Timing.Time.GameTime;
        bool died = level.Host.StepUntil(() => health.dead, maxSeconds: 120f);
        // Gives the game two more frames to respond to the death before its status is read.
        level.Host.Step(2);

        output.WriteLine($"dead {died} after {DeadlockDrive.Platform.Timing.Time.GameTime - from:0.0} s");
        Assert.True(died, $"A taxi left among the plaza's zombies still has {health.health} health.");
        Assert.Equal(GameStatus.GameOver, GameController.gameStatus);
    }

    /// <summary>Steers with the keyboard axes from waypoint to waypoint, slowing for the corners.</summary>
    private static bool Drive(HeadlessHost host, SceneObject car, Vector2[] route, float maxSeconds)
    {
        var vehicle = car.GetComponent<VehiclePhysics>()!;
        int next = 0;
        for (float t = 0; t < maxSeconds && next < route.Length; t += host.FrameDelta)
        {
            // Flattens the position to the ground, so the second number of each waypoint is a z
            // coordinate.
            var p = new Vector2(car.Transform.Position.X, car.Transform.Position.Z);
            var to = route[next] - p;
            if (to.Length() < 6f)
            {
                next++;
                continue;
            }

            // With x as the first argument, the angle is measured from +Z towards +X: a target
            // straight up the street gives 0, one due east gives 90.
            float want = MathF.Atan2(to.X, to.Y) * EulerMath.Rad2Deg;
            float error = EulerMath.DeltaAngle(car.Transform.EulerAngles.Y, want);
            // The last waypoint never counts as a corner, so the car isn't slowed for it.
            bool corner = next + 1 < route.Length && to.Length() < 22f;
            float speed = vehicle.ForwardSpeed;
            // The && pairs bind first. At 12 m/s and 20 m from a turn the car brakes; at 10 m/s it
            // keeps its throttle unless it points more than 45 degrees off course.
            bool brake = corner && speed > 11f || MathF.Abs(error) > 45f && speed > 8f;
            host.Input.SetKey(Key.W, !brake);
            host.Input.SetKey(Key.S, brake);
            // Errors within 4 degrees press neither key, which keeps the car from weaving between
            // left and right.
            host.Input.SetKey(Key.D, error > 4f);
            host.Input.SetKey(Key.A, error < -4f);
            host.Step();
        }

        // Keys stay down until they are released, so a held throttle would otherwise carry on into
        // later steps.
        foreach (var k in new[] { Key.W, Key.S, Key.A, Key.D }) host.Input.SetKey(k, false);
        return next >= route.Length;
    }
}
