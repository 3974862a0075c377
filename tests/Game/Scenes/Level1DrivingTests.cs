/*
 * Runs the real Level_1 headless to check each car's top speed, how straight and upright the taxi
 * drives, and how the follow camera reacts to a low ceiling. Each test builds its own
 * Level1Fixture and picks a car with Choose, which also gives it half a second to settle. It then
 * holds a key or moves the car, advances simulated time through the host, and reads the result
 * from the car's transform or components.
 */
using System.Numerics;
using DeadlockDrive.Game.Driving;
using DeadlockDrive.Game.Scenes.Level1;
using DeadlockDrive.Platform.Input;
using DeadlockDrive.Platform.Vehicle;
using Xunit.Abstractions;

namespace DeadlockDrive.Tests.Game.Scenes;

public class Level1DrivingTests(ITestOutputHelper output)
{
    /// <summary>
    /// Speed each car should reach flat out up Grand Avenue, m/s (cruising speed within a street's length, then the
    /// slower pull on towards the top): truck slowest, sports car fastest.
    /// </summary>
    public static TheoryData<int, float, float> SpeedRanges => new()
    {
        { 0, 23f, 27f },
        { 1, 24f, 28f },
        { 2, 26f, 30f },
        { 3, 18.5f, 22f },
    };

    [Theory]
    [MemberData(nameof(SpeedRanges))]
    public void FullThrottle_UpGrandAvenue_ReachesTheCarsSpeedRange(int index, float min, float max)
    {
        var level = new Level1Fixture();
        var car = level.Choose(index);
        var vehicle = car.GetComponent<VehiclePhysics>()!;

        level.Host.Press(Key.W);
        float top = 0f, seconds = 0f;
        // The time limit keeps a car that gets stuck from looping forever; its peak speed is still
        // judged afterwards.
        while (car.Transform.Position.Z < Level1Layout.MainStreetClearUntilZ && seconds < 25f)
        {
            level.Host.Step();
            seconds += level.Host.FrameDelta;
            top = MathF.Max(top, vehicle.ForwardSpeed);
        }

        output.WriteLine($"car {index}: top {top:0.0} m/s after {seconds:0.0} s at z {car.Transform.Position.Z:0}, x {car.Transform.Position.X:0.0}");
        Assert.InRange(top, min, max);
        // No steering key was pressed, so this also checks that the car doesn't drift sideways out
        // of its lane.
        Assert.InRange(car.Transform.Position.X, 0f, 6f);
    }

    [Fact]
    public void Taxi_DrivenForwardThreeSeconds_MovesForwardUpTheStreet()
    {
        var level = new Level1Fixture();
        var taxi = level.Choose(0);
        var from = taxi.Transform.Position;

        level.Host.Press(Key.W);
        level.Host.StepSeconds(3f);

        var moved = taxi.Transform.Position - from;
        output.WriteLine($"moved {moved}");
        Assert.True(moved.Z > 15f, $"The taxi only moved {moved.Z:0.0} m forward.");
        Assert.InRange(moved.X, -1f, 1f);
        // The dot product of two unit vectors is the cosine of the tilt, so 0.95 allows a lean of
        // about 18 degrees.
        Assert.True(Vector3.Dot(taxi.Transform.Up, Vector3.UnitY) > 0.95f, "The taxi should stay on its wheels.");
    }

    [Fact]
    public void FollowCamera_PullsIn_UnderTheTunnelCeiling()
    {
        var level = new Level1Fixture();
        var taxi = level.Choose(0);
        var follow = level.Controller.cameraMain!.GetComponent<SmoothCamera>()!;
        level.Host.StepSeconds(1f);
        Assert.True(follow.CurrentDistance > 4.5f, $"Out in the open the camera should sit back ({follow.CurrentDistance:0.00}).");

        taxi.GetComponent<VehiclePhysics>()!.ResetVehicle();
        taxi.Transform.Position = new Vector3(3f, 0.3f, Level1Layout.TunnelStartZ + 6f);
        level.Host.StepSeconds(1f);
        // The two limits, 4.5 and 4, lie apart, so the test passes only if the camera really came
        // closer by more than 0.5.
        Assert.True(follow.CurrentDistance < 4f, $"Under the ceiling the camera should pull in ({follow.CurrentDistance:0.00}).");
    }
}
