using System.Numerics;
using DeadlockDrive.Game.Art.Meshes;
using DeadlockDrive.Game.Art.Palette;
using DeadlockDrive.Game.Driving;
using DeadlockDrive.Platform.Audio;
using DeadlockDrive.Platform.Effects;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Vehicle;

namespace DeadlockDrive.Game.Prefabs;

/// <summary>
/// The four player cars. Each is a "Player"-tagged body on four raycast wheels with its health, shake
/// and input, its two hit volumes hanging under a "HitVolumes" child (grandchildren of the car, where the
/// impact rules look for them), glowing lamps and a headlight that lights the road ahead.
/// </summary>
public static class Cars
{
    public const string PlayerTag = "Player";

    /// <summary>The layer every part of a player car is on, so the follow camera's view test can skip it.</summary>
    public const int Layer = 8;

    /// <summary>Friction of the car's body and of what it should slide along (posts, wrecks): low, so a glancing blow glances.</summary>
    public const float Slick = 0.1f;

    // Cruising speeds are what a newcomer flat out takes a corner between 12 m streets at (bench: driving);
    // the top speeds wait for a long straight. Grip is high: the lock at speed asks for most of it.

    // Balanced: the car every player starts with.
    public static readonly CarTuning TaxiTuning = new(1400f, 15f, 26f, 9000f, 16000f, 35f, 0.15f, 1.8f, 0.3f, 45000f, 4500f, 15000f);

    // Quicker off the line and at the top, a touch twitchier.
    public static readonly CarTuning PoliceTuning = new(1500f, 15f, 30f, 11500f, 17000f, 34f, 0.15f, 1.9f, 0.3f, 48000f, 4800f, 17000f);

    // Light, stiff and low: the fastest car, the one that punishes a late brake.
    public static readonly CarTuning SportTuning = new(1150f, 15.5f, 34f, 11000f, 15000f, 32f, 0.15f, 2.05f, 0.22f, 42000f, 4200f, 16000f);

    // Heavy and slow to turn: the narrowest lock, and the slowest to its cruising speed.
    public static readonly CarTuning TruckTuning = new(2600f, 14f, 21f, 14000f, 26000f, 28f, 0.15f, 1.65f, 0.35f, 80000f, 8000f, 30000f);

    public static SceneObject Taxi() => Build("Car_Taxi", CarMeshes.Taxi, TaxiTuning);

    public static SceneObject Police()
    {
        var car = Build("Car_Police", CarMeshes.Police, PoliceTuning);
        var flash = car.AddComponent<LightBarFlash>();
        flash.red = car.Transform.Find("Extra_0")?.SceneObject;
        flash.blue = car.Transform.Find("Extra_1")?.SceneObject;
        return car;
    }

    public static SceneObject Sport() => Build("Car_Sport", CarMeshes.Sport, SportTuning);

    public static SceneObject Truck() => Build("Car_Truck", CarMeshes.Truck, TruckTuning);

    private static SceneObject Build(string name, CarShape shape, CarTuning tune)
    {
        var car = new SceneObject(name) { Tag = PlayerTag };

        Pieces.Visual("Body", car.Transform, shape.Body, Materials.Painted);
        Pieces.Visual("Shadow", car.Transform, CarMeshes.ContactShadow(shape.Size), Materials.Painted, castShadows: false);
        var head = Pieces.Visual("Headlights", car.Transform, shape.Headlights, Materials.HeadlightGlow, castShadows: false);
        Pieces.Visual("Taillights", car.Transform, shape.Taillights, Materials.TailLightGlow, castShadows: false);
        Pieces.Light("Beam", head.Transform, new Vector3(0, shape.BodyBottom + 0.5f, shape.Size.Z / 2 + 4f), NightPalette.Headlight, 24f, 1.6f);
        for (int i = 0; i < shape.Extras.Count; i++)
            Pieces.Visual("Extra_" + i, car.Transform, shape.Extras[i].Mesh, Materials.Glow(shape.Extras[i].Color), castShadows: false);

        AddBody(car, shape);
        var body = car.AddComponent<Rigidbody>();
        body.mass = tune.Mass;
        body.angularDrag = 0.05f;
        body.friction = Slick;

        var physics = car.AddComponent<VehiclePhysics>();
        physics.cruiseSpeed = tune.CruiseSpeed;
        physics.topSpeed = tune.TopSpeed;
        physics.motorForce = tune.MotorForce;
        physics.brakeForce = tune.BrakeForce;
        physics.maxSteerAngle = tune.MaxSteerAngle;
        physics.highSpeedSteerFactor = tune.HighSpeedSteerFactor;
        physics.grip = tune.Grip;
        physics.suspensionRest = tune.SuspensionRest;
        physics.springStrength = tune.SpringStrength;
        physics.damper = tune.Damper;
        physics.antiRoll = tune.AntiRoll;
        AddWheels(car, shape, tune, physics);

        car.AddComponent<VehicleStandardInput>();
        car.AddComponent<CarHealth>();
        car.AddComponent<CarShake>();
        AddImpacts(car);
        AddHitVolumes(car, shape);
        SetLayer(car.Transform, Layer);
        return car;
    }

    /// <summary>
    /// A box from the sills to the roof, its ends rounded by a capsule across each bumper: a post or a wreck
    /// met with a wing pushes the car aside instead of catching a square corner.
    /// </summary>
    private static void AddBody(SceneObject car, CarShape shape)
    {
        float height = shape.Size.Y - shape.BodyBottom - 0.05f;
        float r = MathF.Min(height / 2f, 0.75f);
        Pieces.Box(car, new Vector3(0, shape.BodyBottom + height / 2, 0), new Vector3(shape.Size.X, height, shape.Size.Z - 2f * r));
        foreach (float end in new[] { 1f, -1f })
        {
            var bumper = car.AddComponent<CapsuleCollider>();
            bumper.direction = 0;
            bumper.seenByTriggers = false;
            bumper.radius = r;
            bumper.height = shape.Size.X;
            bumper.center = new Vector3(0, shape.BodyBottom + r, end * (shape.Size.Z / 2f - r));
        }
    }

    private static void AddWheels(SceneObject car, CarShape shape, CarTuning tune, VehiclePhysics physics)
    {
        // Hang each wheel so that, with the car's weight on the springs, the tyre just meets the road
        // while the car's origin sits on it: the body then looks as drawn.
        float sag = tune.Mass * 9.81f / (4f * tune.SpringStrength);
        var wheels = new SceneObject("Wheels", car.Transform);
        string[] names = ["Wheel_FL", "Wheel_FR", "Wheel_RL", "Wheel_RR"];
        var at = shape.WheelPositions;
        for (int i = 0; i < 4; i++)
        {
            var visual = Pieces.Visual(names[i], wheels.Transform, shape.Wheel, Materials.Painted);
            visual.Transform.LocalPosition = at[i];
            bool front = i < 2;
            physics.wheels.Add(new WheelSetup(at[i] - new Vector3(0, sag, 0), shape.WheelRadius, steers: front, drives: true, handbrake: !front, visual.Transform));
        }
    }

    /// <summary>Sparks and a thud for hard knocks on walls, posts and wrecks.</summary>
    private static void AddImpacts(SceneObject car)
    {
        var impacts = car.AddComponent<CarImpacts>();
        impacts.thudClip = AudioSystem.Clips.Get("thud");
        var sparks = new SceneObject("Sparks", car.Transform).AddComponent<ParticleEmitter>();
        sparks.maxParticles = 96;
        sparks.startColor = Color.Hex(0xFFD27A);
        sparks.endColor = Color.Hex(0xFF6A1A, 0f);
        sparks.startSpeedMin = 4f;
        sparks.startSpeedMax = 9f;
        sparks.spreadAngle = 40f;
        sparks.lifetimeMin = 0.3f;
        sparks.lifetimeMax = 0.7f;
        sparks.startSize = 0.16f;
        sparks.endSize = 0.04f;
        impacts.sparks = sparks;
    }

    private static void AddHitVolumes(SceneObject car, CarShape shape)
    {
        var volumes = new SceneObject("HitVolumes", car.Transform);
        float y = shape.BodyBottom + 0.55f;
        var size = new Vector3(shape.Size.X + 0.3f, 1.3f, 1.1f);

        var front = new SceneObject("Front", volumes.Transform);
        front.Transform.LocalPosition = new Vector3(0, y, shape.Size.Z / 2 + 0.1f);
        Pieces.Box(front, Vector3.Zero, size, trigger: true);
        front.AddComponent<CarHitFront>();

        var back = new SceneObject("Back", volumes.Transform);
        back.Transform.LocalPosition = new Vector3(0, y, -shape.Size.Z / 2 - 0.1f);
        Pieces.Box(back, Vector3.Zero, size, trigger: true);
        back.AddComponent<CarHitBack>();
    }

    private static void SetLayer(Transform t, int layer)
    {
        t.SceneObject.Layer = layer;
        foreach (var child in t.Children) SetLayer(child, layer);
    }
}
