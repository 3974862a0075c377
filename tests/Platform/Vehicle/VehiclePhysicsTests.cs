/*
 * Drives a simulated car through rest, acceleration, braking, steering, sliding, rollover recovery
 * and obstacles, and checks speed, position and uprightness against tolerant ranges. Each test
 * builds its own TestCar, and most let it settle for two seconds first, because it starts above
 * the road. They then feed inputs through Drive, which rewrites all four inputs before each frame
 * and returns the lowest uprightness seen, or ReachSpeed, which accelerates and then releases the
 * throttle. Uprightness is the Y part of the car's up vector: 1 is level, -1 is on its roof.
 */
using System.Numerics;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Tests.Platform.Vehicle;

public class VehiclePhysicsTests
{
    [Fact]
    public void StandingCar_RestsOnItsSprings_WithoutCreepOrJitter()
    {
        var car = new TestCar();
        car.Settle();
        var before = car.Position;

        // No inputs are given, so this is 120 frames of standing still, measured from the settled
        // position.
        float lowest = car.Drive(2f);

        // Wheels see through the car's own trigger: it rests on its springs (origin a little below road level).
        Assert.InRange(car.Position.Y, -0.13f, -0.03f);
        Assert.True(Vector3.Distance(before, car.Position) < 0.01f, $"moved from {before} to {car.Position}");
        Assert.True(car.Body.velocity.Length() < 0.02f, $"still moving at {car.Body.velocity}");
        // 0.999 is the cosine of about 2.6 degrees, the largest tilt allowed in any of those
        // frames.
        Assert.True(lowest > 0.999f);
        Assert.True(car.Vehicle.IsGrounded);
        Assert.All(car.Vehicle.wheels, w => Assert.True(w.IsGrounded));
    }

    [Theory]
    [InlineData(20f)]
    [InlineData(25f)]
    [InlineData(35f)]
    public void FullThrottle_OnFlatGround_ReachesTheTopSpeed_AndHoldsIt(float topSpeed)
    {
        var car = new TestCar(topSpeed);
        car.Settle();

        float lowest = car.Drive(14f, throttle: 1f);

        // For a top speed of 25 this accepts 22.5 to 25.5, so drag may cost a little but overshoot
        // is held to 2 percent.
        Assert.InRange(car.Vehicle.ForwardSpeed, topSpeed * 0.9f, topSpeed * 1.02f);
        Assert.True(lowest > 0.98f, $"tipped to {lowest}");
        Assert.InRange(car.Position.X, -0.5f, 0.5f);
    }

    [Fact]
    public void NegativeThrottle_ReversesUpToTheReverseSpeed()
    {
        var car = new TestCar();
        car.Settle();

        car.Drive(6f, throttle: -1f);

        // Forward speed is negative in reverse, so the faster limit is the lower bound and comes
        // first.
        Assert.InRange(car.Vehicle.ForwardSpeed, -car.Vehicle.reverseSpeed * 1.02f, -car.Vehicle.reverseSpeed * 0.85f);
    }

    [Fact]
    public void Braking_From20MetresPerSecond_StopsStraight_WithinABelievableDistance()
    {
        var car = new TestCar();
        car.Settle();
        car.ReachSpeed(20f);
        // Taken after the run-up, so only the braking stretch counts; at yaw 0 the car travels
        // along +Z.
        float startZ = car.Position.Z;

        car.Drive(5f, brake: 1f);

        float distance = car.Position.Z - startZ;
        // From 20 m/s, v²/2d gives a mean deceleration of about 16.7 m/s² at 12 m and 5 m/s² at 40
        // m.
        Assert.InRange(distance, 12f, 40f);
        Assert.True(MathF.Abs(car.Vehicle.ForwardSpeed) < 0.05f, $"still rolling at {car.Vehicle.ForwardSpeed}");
        Assert.InRange(car.Position.X, -0.3f, 0.3f);
    }

    [Fact]
    public void Brake_StopsABackwardRoll_WithoutDrivingBackwards()
    {
        var car = new TestCar();
        car.Settle();
        car.Drive(2f, throttle: -1f);
        // Confirms the car really is rolling backwards; without this the final check could pass on
        // a car that never moved.
        Assert.True(car.Vehicle.ForwardSpeed < -3f);

        car.Drive(3f, brake: 1f);

        Assert.True(MathF.Abs(car.Vehicle.ForwardSpeed) < 0.05f, $"rolling at {car.Vehicle.ForwardSpeed}");
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void Steering_TurnsTheCarTheWayItIsSteered(float steer)
    {
        var car = new TestCar();
        car.Settle();
        car.ReachSpeed(10f);

        car.Drive(1f, throttle: 0.5f, steer: steer);

        // The signed difference keeps a turn to either side small: a yaw of 340 degrees counts as
        // -20.
        float turned = EulerMath.DeltaAngle(0f, car.Yaw);
        // Multiplying by steer lets one check serve both directions: -20 degrees at steer -1 gives
        // 20, while a turn the wrong way gives a negative number.
        Assert.True(turned * steer > 15f, $"turned {turned} degrees for steer {steer}");
        Assert.True(car.Upright > 0.95f);
    }

    [Fact]
    public void OnALooseSurface_TheCarRunsWideInATurn_AndStopsLater()
    {
        (float Turned, float Stop) Run(float surface)
        {
            var turning = new TestCar(surfaceGrip: surface);
            turning.Settle();
            turning.ReachSpeed(18f);
            turning.Drive(1.5f, throttle: 0.6f, steer: 1f);
            float turned = MathF.Abs(EulerMath.DeltaAngle(0f, turning.Yaw));
            Assert.True(turning.Upright > 0.9f);
            // A second car is used because the first has turned, and the stopping distance is read
            // along Z only.
            var braking = new TestCar(surfaceGrip: surface);
            braking.Settle();
            braking.ReachSpeed(20f);
            float from = braking.Position.Z;
            braking.Drive(6f, brake: 1f);
            return (turned, braking.Position.Z - from);
        }

        var asphalt = Run(1f);
        var dirt = Run(0.6f);

        // The surfaces are compared with each other, not with fixed figures: if asphalt gives 50
        // degrees, dirt must give less than 40.
        Assert.True(dirt.Turned < asphalt.Turned * 0.8f, $"turned {dirt.Turned} degrees on dirt, {asphalt.Turned} on asphalt");
        Assert.True(dirt.Stop > asphalt.Stop * 1.1f, $"stopping distance on dirt {dirt.Stop}, on asphalt {asphalt.Stop}");
    }

    [Fact]
    public void Handbrake_InATurn_LetsTheTailSlide()
    {
        float Slide(float handbrake)
        {
            var car = new TestCar();
            car.Settle();
            car.ReachSpeed(15f);
            float most = 0f;
            for (int i = 0; i < 45; i++)
            {
                // A sixtieth of a second rounds to one frame, so side speed can be sampled after
                // each of the 45 frames; a longer Drive would miss the peak.
                car.Drive(1f / 60f, steer: 1f, handbrake: handbrake);
                most = MathF.Max(most, MathF.Abs(car.SideSpeed));
            }

            Assert.True(car.Upright > 0.9f);
            return most;
        }

        float grip = Slide(0f);
        float slide = Slide(1f);

        // The ratio alone could pass on tiny numbers, such as 0.2 against 0.1, so the slide must
        // also exceed 1.5 m/s.
        Assert.True(slide > grip * 1.5f && slide > 1.5f, $"side speed with handbrake {slide}, without {grip}");
    }

    [Fact]
    public void ResetVehicle_StandsACarOnItsRoof_BackOnItsWheels_HeadingKept()
    {
        var car = new TestCar(start: new Vector3(3f, 2f, 5f), yawDegrees: 40f);
        // Rolls the car by 180 degrees while keeping the 40 degree heading, two metres up so that
        // it drops onto its roof.
        car.Root.Transform.Rotation = EulerMath.FromEuler(new Vector3(0f, 40f, 180f));
        car.Host.StepSeconds(3f);
        // Guards the setup: had the car landed on its wheels, the reset would prove nothing.
        Assert.True(car.Upright < -0.9f, "the car should lie on its roof");

        car.Vehicle.ResetVehicle();
        car.Host.StepSeconds(2f);

        Assert.True(car.Upright > 0.999f, $"up is {car.Root.Transform.Up}");
        Assert.All(car.Vehicle.wheels, w => Assert.True(w.IsGrounded));
        Assert.True(car.Body.velocity.Length() < 0.05f);
        // The heading may drift by 2 degrees, and the position checks below allow 1 m around the
        // start at X 3, Z 5.
        Assert.InRange(EulerMath.DeltaAngle(car.Yaw, 40f), -2f, 2f);
        Assert.InRange(car.Position.X, 2f, 4f);
        Assert.InRange(car.Position.Z, 4f, 6f);
    }

    [Theory]
    [InlineData(6f, 0f)]
    [InlineData(15f, 0f)]
    [InlineData(25f, 0f)]
    [InlineData(12f, 35f)]
    public void Car_StaysUpright_DrivingOverAKerb(float speed, float kerbAngle)
    {
        // Raised above the default 25 so that the 25 m/s case is within reach, as a car may level
        // off a little below its top speed.
        var car = new TestCar(topSpeed: 30f);
        var kerb = new SceneObject("Kerb");
        // Half the kerb's 0.15 m height, so its underside sits on the road surface at Y 0.
        kerb.Transform.Position = new Vector3(0f, 0.075f, 60f);
        kerb.Transform.EulerAngles = new Vector3(0f, kerbAngle, 0f);
        kerb.AddComponent<DeadlockDrive.Platform.Physics.BoxCollider>().size = new Vector3(30f, 0.15f, 0.4f);
        car.Settle();
        car.ReachSpeed(speed);

        float lowest = 1f;
        car.Host.StepUntil(() =>
        {
            // Switches the throttle on and off around the target speed, so that drag or the impact
            // does not leave the car short of the far side.
            car.Vehicle.throttle = car.Vehicle.ForwardSpeed < speed ? 1f : 0f;
            lowest = MathF.Min(lowest, car.Upright);
            return car.Position.Z > 70f;
        }, 20f);

        Assert.True(lowest > 0.9f, $"tipped to {lowest}");
        Assert.True(car.Position.Z > 70f, $"stuck at {car.Position}");
        // Two seconds without input let the springs calm down before the stricter final check.
        car.Drive(2f);
        Assert.True(car.Upright > 0.995f);
    }

    [Theory]
    [InlineData(8f)]
    [InlineData(20f)]
    public void Car_StaysUpright_RunningOverALowBody(float speed)
    {
        var car = new TestCar();
        var lying = new SceneObject("Body");
        // Set off to one side, near the wheels at X 0.8, so the two sides of the car are not
        // lifted alike.
        lying.Transform.Position = new Vector3(0.6f, 0.25f, 50f);
        var capsule = lying.AddComponent<DeadlockDrive.Platform.Physics.CapsuleCollider>();
        capsule.radius = 0.25f;
        capsule.height = 1.7f;
        capsule.direction = 0;
        // Having a Rigidbody, unlike the kerb, the obstacle can itself be pushed by the car.
        lying.AddComponent<DeadlockDrive.Platform.Physics.Rigidbody>().mass = 70f;
        car.Settle();
        car.ReachSpeed(speed);

        float lowest = 1f;
        // StepUntil reports whether the condition was met, so a car stuck until the 15 s limit
        // gives false.
        bool passed = car.Host.StepUntil(() =>
        {
            car.Vehicle.throttle = car.Vehicle.ForwardSpeed < speed ? 1f : 0f;
            lowest = MathF.Min(lowest, car.Upright);
            return car.Position.Z > 60f;
        }, 15f);

        Assert.True(lowest > 0.85f, $"tipped to {lowest}");
        Assert.True(passed, $"stuck at {car.Position}");
    }
}
