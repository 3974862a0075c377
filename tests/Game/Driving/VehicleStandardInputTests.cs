/*
 * Checks how pedal, steering and handbrake demands reach the vehicle by two routes, the phone
 * controls and the keyboard axes. The constructor chooses the taxi and steps a frame, so a test
 * begins with live components. Tests of the phone route call PhonePath first, because the step
 * that follows reads the static switches it sets. A host step hands the demands on to
 * VehiclePhysics, where they are read a second time. The two mapping theories at the end call
 * static functions with plain numbers and need no frame.
 */
using System.Numerics;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Driving;
using DeadlockDrive.Platform.Input;
using DeadlockDrive.Platform.Vehicle;
using PlatformInput = DeadlockDrive.Platform.Input.Input;

namespace DeadlockDrive.Tests.Game.Driving;

public class VehicleStandardInputTests : IDisposable
{
    private readonly GameFixture level = new();
    private readonly VehicleStandardInput input;
    private readonly VehiclePhysics vehicle;

    public VehicleStandardInputTests()
    {
        level.Controller.SelectTaxi();
        input = level.Cars[0].GetComponent<VehicleStandardInput>()!;
        vehicle = level.Cars[0].GetComponent<VehiclePhysics>()!;
        // The car's components start in the frame after it is chosen; physics steps come before that.
        level.Host.Step();
    }

    /// <summary>
    /// TouchMode is static and outlives the test, so leaving it on would send the desktop test down
    /// the phone path.
    /// </summary>
    public void Dispose() => PlatformInput.TouchMode = false;

    private void PhonePath(bool touchSteering)
    {
        PlatformInput.TouchMode = true;
        GameController.isCarControlTouch = touchSteering;
    }

    [Fact]
    public void Enabling_TakesTheVehicleOfTheSameCar() => Assert.Same(vehicle, input.target);

    // Sideways tilt in g, steer demand: a dead zone of 0.08 g, then not clamped.
    [Theory]
    [InlineData(0.05f, 0f)]
    [InlineData(0.08f, 0f)]
    [InlineData(-0.08f, 0f)]
    [InlineData(1f, 1.5f)]
    [InlineData(-1f, -1.5f)]
    [InlineData(0.54f, 0.75f)]
    public void TiltSteering_FollowsTheAccelerometer(float tilt, float steer)
    {
        // The rows fit (|tilt| - 0.08) / 0.92 * 1.5 with the sign put back: 0.54 gives 0.46 / 0.92
        // = 0.5, then 0.75.
        PhonePath(touchSteering: false);
        level.Host.Input.Acceleration = new Vector3(tilt, -1f, 0f);

        level.Host.Step();

        Assert.Equal(steer, input.steerInput, 4);
        Assert.Equal(steer, vehicle.steer, 4);
    }

    [Fact]
    public void SteeringBar_HasACubicResponse_AndRecentresWhenLetGo()
    {
        PhonePath(touchSteering: true);
        level.Steer.OnPress(true);
        level.SteerBar.value = 0.75f;
        level.Host.Step();
        // The bar rests at 0.5, so 0.75 is half of the way to its end, and 0.5 cubed is 0.125.
        Assert.Equal(0.125f, input.steerInput, 4);

        level.Steer.OnPress(false);
        level.Host.Step();
        Assert.Equal(0f, input.steerInput);
        Assert.Equal(0.5f, level.SteerBar.value);
    }

    [Fact]
    public void PhonePath_HoldsTheCarWithTheHandbrake_UntilAPedalIsPressed()
    {
        PhonePath(touchSteering: false);
        level.Host.Step();
        Assert.Equal(1f, vehicle.handbrake);

        // OnPress changes the demands at once, which is why they are read before the step; the
        // vehicle's own handbrake follows with the step.
        level.Accel.OnPress(true);
        level.Back.OnPress(true);
        Assert.Equal((0f, 1f, 1f), (input.handbrakeInput, input.forwardInput, input.reverseInput));
        level.Host.Step();
        Assert.Equal(0f, vehicle.handbrake);
        // Both held at a standstill: reversing wins.
        Assert.True(vehicle.throttle < 0f);

        // Letting go of one pedal clears the shared flag although the other is still held.
        level.Back.OnPress(false);
        Assert.False(input.isPress);
        level.Host.Step();
        Assert.Equal(1f, vehicle.handbrake);
    }

    [Fact]
    public void DesktopPath_DrivesFromTheAxes_AndHoldsTheCarWithNoPedal()
    {
        level.Host.Step();
        Assert.Equal((0f, 0f, 1f), (input.forwardInput, input.reverseInput, input.handbrakeInput));

        level.Host.Press(Key.Down);
        level.Host.Press(Key.Right);
        // Half a second gives the axes time to reach exactly 1.
        level.Host.StepSeconds(0.5f);

        Assert.Equal((0f, 1f, 1f), (input.forwardInput, input.reverseInput, input.steerInput));
        Assert.Equal(0f, input.handbrakeInput);
        Assert.Equal(-1f, vehicle.throttle);
    }

    // Accelerator and reverse demands, forward speed, throttle and brake handed to the vehicle.
    [Theory]
    [InlineData(1f, 0f, 5f, 1f, 0f)]
    [InlineData(0f, 1f, 5f, 0f, 1f)]
    [InlineData(1f, 1f, 5f, 1f, 1f)]
    [InlineData(0f, 1f, 0f, -1f, 0f)]
    [InlineData(0f, 1f, 0.1f, -1f, 0f)]
    [InlineData(1f, 1f, 0f, -1f, 0f)]
    [InlineData(1f, 0f, -0.5f, 0f, 1f)]
    [InlineData(1f, 0f, -0.1f, 1f, 0f)]
    [InlineData(1f, 0f, 0f, 1f, 0f)]
    [InlineData(0.1f, 0.1f, 0f, 0f, 0f)]
    [InlineData(0f, 0f, 8f, 0f, 0f)]
    public void OnePedal_BrakesWhileMovingForwards_AndReversesWhenStopped(float forward, float reverse, float speed, float throttle, float brake) =>
        Assert.Equal((throttle, brake), VehicleStandardInput.MapContinuous(forward, reverse, speed));

    /// <summary>
    /// Forward demand 1 and reverse demand 0.5 go in. Without control the second is the brake; with
    /// control it becomes throttle -0.5, and the forward demand and the brake both drop out.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, 0.5f)]
    [InlineData(true, -0.5f, 0f)]
    public void SeparatePedals_ReverseOnlyWithControlHeld(bool control, float throttle, float brake) =>
        Assert.Equal((throttle, brake), VehicleStandardInput.MapSeparate(1f, 0.5f, control));
}
