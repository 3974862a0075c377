/*
 * Drives the prefab cars with simulated keys and judges them by speed, heading, position and
 * impact effects. Spawn builds a flat ground, fills the car and vehicle fields and lets the car
 * settle, so it must come first in every test. Keys then sets the driving keys and runs one frame,
 * and each test loops over it as a simple driver until a place or a time is reached. Obstacles are
 * plain boxes from Facade, pieces from City or a zombie built by hand.
 */
using System.Numerics;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Prefabs;
using DeadlockDrive.Platform.Audio;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Input;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Vehicle;

namespace DeadlockDrive.Tests.Game.Driving;

/// <summary>The real cars driven through the driving keys on a flat ground, as a newcomer holding the accelerator would.</summary>
public class DrivingFeelTests
{
    public static TheoryData<string> Kinds => new() { "Taxi", "Police", "Sport", "Truck" };

    private readonly HeadlessHost host = new();
    private SceneObject car = null!;
    private VehiclePhysics vehicle = null!;

    /// <summary>
    /// Physics settings and key bindings are static, so both are set afresh here; Keys looks up its
    /// axes in those bindings. The ground box is 1 m thick and centred at -0.5, which puts its top
    /// at height 0. The car drops onto it from 0.2 and gets one second to come to rest.
    /// </summary>
    private void Spawn(string kind, float z)
    {
        Physics.ResetSettings();
        GameControls.Bind();
        host.CreateEmptyScene();
        var ground = new SceneObject("Ground");
        ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent<BoxCollider>().size = new Vector3(400f, 1f, 400f);
        car = kind switch { "Taxi" => Cars.Taxi(), "Police" => Cars.Police(), "Sport" => Cars.Sport(), _ => Cars.Truck() };
        car.Transform.Position = new Vector3(0f, 0.2f, z);
        vehicle = car.GetComponent<VehiclePhysics>()!;
        host.StepSeconds(1f);
    }

    /// <summary>
    /// Sets all three keys on every call, so nothing stays held from the frame before. A positive
    /// steer holds the right key, a negative one the left, and 0 neither. No brake is pressed:
    /// without throttle the car just coasts.
    /// </summary>
    private void Keys(bool throttle, int steer)
    {
        var pedal = Controls.Axes[GameControls.Vertical];
        var wheel = Controls.Axes[GameControls.Horizontal];
        host.Input.SetKey(pedal.Positive[0], throttle);
        host.Input.SetKey(wheel.Positive[0], steer > 0);
        host.Input.SetKey(wheel.Negative[0], steer < 0);
        host.Step();
    }

    /// <summary>
    /// The centre is given at ground level; raising the box by half its height stands it on the
    /// ground.
    /// </summary>
    private static void Facade(Vector3 centre, Vector3 size)
    {
        var o = new SceneObject("Facade");
        o.Transform.Position = centre + new Vector3(0f, size.Y / 2f, 0f);
        o.AddComponent<BoxCollider>().size = size;
    }

    /// <summary>
    /// A street 12 m wide runs north into one running east; the car arrives flat out at cruising speed and the
    /// driver, still on the accelerator, steers for the far street once the crossing's middle is 14 m ahead.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void ANewcomerFlatOut_TakesA12mStreetCornerAtCruisingSpeed_WithoutTouchingTheFacades(string kind)
    {
        Spawn(kind, -35f);
        // The three boxes leave two 12 m streets. The first has its inner face at x = -6 and the
        // second at z = 6. The third is a 61 m block whose near faces lie at x = 6 and z = -6,
        // which makes the inside corner.
        Facade(new Vector3(-6.5f, 0f, -30f), new Vector3(1f, 6f, 80f));
        Facade(new Vector3(40f, 0f, 6.5f), new Vector3(93f, 6f, 1f));
        Facade(new Vector3(36.5f, 0f, -36.5f), new Vector3(61f, 6f, 61f));
        var body = car.GetComponent<Rigidbody>()!;
        bool turning = false;
        float entry = 0f, slowest = float.MaxValue;
        for (float t = 0; t < 12f && car.Transform.Position.X < 40f; t += host.FrameDelta)
        {
            var p = new Vector2(car.Transform.Position.X, car.Transform.Position.Z);
            // The crossing's middle is the origin, so the length of the position is the distance
            // to it. The flag latches, so entry keeps the speed of that one frame.
            if (!turning && p.Length() < 14f)
            {
                turning = true;
                entry = vehicle.ForwardSpeed;
            }

            var aim = turning ? new Vector2(60f, 0f) : Vector2.Zero;
            // Heading 0 is +Z and grows towards +X, so X goes first into Atan2. From (0, -14) with
            // the aim at (60, 0) the bearing is about 77 degrees, which calls for the right key.
            float error = EulerMath.DeltaAngle(car.Transform.EulerAngles.Y, MathF.Atan2(aim.X - p.X, aim.Y - p.Y) * EulerMath.Rad2Deg);
            // The keys are all or nothing, so within 4 degrees of the aim neither is held, which
            // keeps the car from weaving.
            Keys(true, error > 4f ? 1 : error < -4f ? -1 : 0);
            // Takes the whole speed, not just the forward part, so sliding sideways does not count
            // as a loss.
            if (turning) slowest = MathF.Min(slowest, body.velocity.Length());
        }

        // Checked first because a car arriving slowly would make the corner easy and the later
        // checks worthless.
        Assert.True(entry >= vehicle.cruiseSpeed - 0.3f, $"The {kind} arrived at {entry:F1} m/s, short of cruising.");
        Assert.True(car.Transform.Position.X >= 40f, $"The {kind} never made it round: it is at {car.Transform.Position}.");
        // Touching a facade would scrub the speed away; the tyres alone keep most of it.
        Assert.True(slowest > 0.8f * entry, $"The {kind} fell from {entry:F1} to {slowest:F1} m/s in the corner: it met a facade.");
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void SteeringBitesAtWalkingPace_AndEasesToWhatTheTyresHoldAtCruisingSpeed(string kind)
    {
        Spawn(kind, 0f);
        // Full lock at walking pace turns the car on the spot, near enough.
        Assert.Equal(vehicle.maxSteerAngle, vehicle.SteerLock(3f));
        float cruise = vehicle.cruiseSpeed;
        for (float t = 0; t < 8f && vehicle.ForwardSpeed < cruise - 0.2f; t += host.FrameDelta) Keys(true, 0);
        // Full right lock for three seconds, with throttle only below cruising speed, so the slide
        // is measured near that speed.
        for (float t = 0; t < 3f; t += host.FrameDelta) Keys(vehicle.ForwardSpeed < cruise, 1);
        // Held at full lock at cruising speed, the car circles without sliding wide.
        float side = MathF.Abs(Vector3.Dot(car.GetComponent<Rigidbody>()!.velocity, car.Transform.Right));
        Assert.True(side < 2f, $"The {kind} slides sideways at {side:F1} m/s on full lock at cruising speed.");
        Assert.True(vehicle.SteerLock(cruise) < vehicle.maxSteerAngle * 0.6f, $"The {kind} still has most of its lock at {cruise} m/s.");
    }

    /// <summary>A post and a wreck met with the wing, 0.3 m in from the car's side: the car goes on, turned aside.</summary>
    [Theory]
    [InlineData("Taxi", false)]
    [InlineData("Taxi", true)]
    [InlineData("Truck", false)]
    [InlineData("Sport", true)]
    public void AGlancingBlowOnALampPostOrAWreck_DeflectsTheCar_InsteadOfStoppingIt(string kind, bool wreck)
    {
        Spawn(kind, -50f);
        float half = car.GetComponent<BoxCollider>()!.size.X / 2f;
        var street = new SceneObject("Street");
        if (wreck)
        {
            var size = DeadlockDrive.Game.Art.Meshes.CarMeshes.WreckSedanSize;
            // The wreck stands turned by 15 degrees, so half its extent across the road is X/2 x
            // cos 15 + Z/2 x sin 15. Adding that to half - 0.3 places its nearest edge 0.3 m
            // inside the car's side.
            float a = 15f * EulerMath.Deg2Rad;
            City.Wreck(street.Transform, new Vector3(half - 0.3f + size.X / 2f * MathF.Cos(a) + size.Z / 2f * MathF.Sin(a), 0f, 2f), -15f);
        }
        else
        {
            City.Lamp(street.Transform, new Vector3(half - 0.3f + 0.15f, 0f, 0f), 0f, lit: false);
        }

        float before = 0f, heading = 0f;
        for (float t = 0; t < 8f && car.Transform.Position.Z < -4f; t += host.FrameDelta)
        {
            // Holds about 14 m/s and stops with the car's centre 4 m short of the origin, so the
            // last speed and heading recorded are those before the blow.
            Keys(vehicle.ForwardSpeed < 14f, 0);
            before = vehicle.ForwardSpeed;
            heading = car.Transform.EulerAngles.Y;
        }

        // The throttle rule stays the same as on the approach, so a large loss of speed has to
        // come from the blow.
        for (float t = 0; t < 1f; t += host.FrameDelta) Keys(vehicle.ForwardSpeed < 14f, 0);
        // DeltaAngle takes the short way round, so going from 1 to 356 degrees counts as 5 and not
        // 355.
        float turned = MathF.Abs(EulerMath.DeltaAngle(heading, car.Transform.EulerAngles.Y));
        Assert.True(vehicle.ForwardSpeed > 0.7f * before, $"The {kind} fell from {before:F1} to {vehicle.ForwardSpeed:F1} m/s.");
        // Without this check a car that missed the obstacle would pass the speed test.
        Assert.True(turned > 3f, $"The {kind} went on as if nothing were there (turned {turned:F0} deg): the blow never landed.");
    }
    // What the car meets at 12 m/s: a facade head on, a facade it scrapes along at 6 degrees, a zombie in the road.
    [Theory]
    [InlineData("facade", 0f, true)]
    [InlineData("facade", 6f, false)]
    [InlineData("zombie", 0f, false)]
    public void AHardKnock_SparksAndThuds_AScrapeOrAZombieDoesNot(string what, float angle, bool hard)
    {
        Spawn("Taxi", -40f);
        // At 6 degrees the car drifts about 4.2 m sideways over 40 m, enough to reach the side
        // facade, whose near face is at x = 3.
        car.Transform.EulerAngles = new Vector3(0f, angle, 0f);
        var backend = new HeadlessAudioBackend();
        // Installed before the drive so that it records the clips played on impact.
        AudioSystem.Backend = backend;
        if (what == "facade" && angle == 0f) Facade(new Vector3(0f, 0f, 6f), new Vector3(20f, 6f, 1f));
        else if (what == "facade") Facade(new Vector3(3.5f, 0f, 0f), new Vector3(1f, 6f, 80f));
        else
        {
            var zombie = new SceneObject("Zombie") { Tag = DeadlockDrive.Game.Zombies.ZombieTags.Zombie };
            zombie.Transform.Position = new Vector3(0f, 1f, 0f);
            zombie.AddComponent<CapsuleCollider>();
            zombie.AddComponent<Rigidbody>().mass = 70f;
            zombie.AddComponent<DeadlockDrive.Game.Zombies.AIHealth>();
        }

        var impacts = car.GetComponent<DeadlockDrive.Game.Driving.CarImpacts>()!;
        // The clip's name is what the last check looks for among the uploaded sounds.
        impacts.thudClip = new AudioClip("thud", 0.35f);
        var sparks = impacts.sparks!;
        int sparked = 0;
        for (float t = 0; t < 6f; t += host.FrameDelta)
        {
            Keys(vehicle.ForwardSpeed < 12f, 0);
            // Keeps the peak, because the particles may be gone by the end of the six seconds.
            sparked = Math.Max(sparked, sparks.ParticleCount);
        }

        // The hit count, the sparks and the thud must agree, so a hard knock missing one effect
        // fails, as does a soft one that sets any of them off.
        Assert.Equal(hard, impacts.hardHits > 0);
        Assert.Equal(hard, sparked > 0);
        Assert.Equal(hard, backend.Uploaded.Any(c => c.Name == "thud"));
    }
}
