using System.Numerics;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Vehicle;

namespace DeadlockDrive.Tests.Platform.Vehicle;

/// <summary>
/// A plain 1.5 t car on a long flat ground: body box, four wheels (front steer, rear drive and handbrake),
/// and a trigger hanging down to the road, which the wheels' rays must see through. Its origin is on the road
/// and its centre of mass 0.45 m above it, higher than the default: a harder test of staying upright.
/// </summary>
internal sealed class TestCar
{
    public TestCar(float topSpeed = 25f, Vector3? start = null, float yawDegrees = 0f, float surfaceGrip = 1f)
    {
        Host = new HeadlessHost();
        Host.CreateEmptyScene();
        var ground = new SceneObject("Ground");
        ground.Transform.Position = new Vector3(0f, -0.5f, 400f);
        var solid = ground.AddComponent<BoxCollider>();
        solid.size = new Vector3(200f, 1f, 1200f);
        solid.surfaceGrip = surfaceGrip;

        Root = new SceneObject("Car");
        Root.Transform.Position = start ?? new Vector3(0f, 0.2f, 0f);
        Root.Transform.EulerAngles = new Vector3(0f, yawDegrees, 0f);
        Body = Root.AddComponent<Rigidbody>();
        Body.mass = 1500f;
        Body.drag = 0.3f;
        var shell = new SceneObject("Shell", Root.Transform);
        var box = shell.AddComponent<BoxCollider>();
        box.center = new Vector3(0f, 0.65f, 0f);
        box.size = new Vector3(1.8f, 0.6f, 4.2f);
        var hit = new SceneObject("HitVolume", new SceneObject("Volumes", Root.Transform).Transform);
        var trigger = hit.AddComponent<BoxCollider>();
        trigger.isTrigger = true;
        trigger.center = new Vector3(0f, 0.2f, 1.6f);
        trigger.size = new Vector3(2f, 1.2f, 1.2f);

        Vehicle = Root.AddComponent<VehiclePhysics>();
        Vehicle.topSpeed = topSpeed;
        Vehicle.centreOfMassOffset = new Vector3(0f, 0.45f, 0f);
        foreach (var (x, z) in new[] { (-0.8f, 1.35f), (0.8f, 1.35f), (-0.8f, -1.35f), (0.8f, -1.35f) })
        {
            bool front = z > 0f;
            var visual = new SceneObject(front ? "FrontWheel" : "RearWheel", Root.Transform).Transform;
            Vehicle.wheels.Add(new WheelSetup(new Vector3(x, 0.35f, z), 0.35f, steers: front, drives: !front, handbrake: !front, visual));
        }
    }

    public HeadlessHost Host { get; }
    public SceneObject Root { get; }
    public Rigidbody Body { get; }
    public VehiclePhysics Vehicle { get; }

    public Vector3 Position => Root.Transform.Position;

    public float Upright => Root.Transform.Up.Y;

    public float SideSpeed => Vector3.Dot(Body.velocity, Root.Transform.Right);

    public float Yaw => Root.Transform.EulerAngles.Y;

    public void Settle() => Host.StepSeconds(2f);

    /// <summary>Holds the inputs for a time, watching the lowest uprightness seen.</summary>
    public float Drive(float seconds, float throttle = 0f, float brake = 0f, float steer = 0f, float handbrake = 0f)
    {
        float lowestUp = 1f;
        int frames = (int)MathF.Round(seconds * 60f);
        for (int i = 0; i < frames; i++)
        {
            Vehicle.throttle = throttle;
            Vehicle.brake = brake;
            Vehicle.steer = steer;
            Vehicle.handbrake = handbrake;
            Host.Step(1);
            lowestUp = MathF.Min(lowestUp, Upright);
        }

        return lowestUp;
    }

    /// <summary>Drives forward under full throttle until the wanted speed, then lets go.</summary>
    public void ReachSpeed(float speed)
    {
        Host.StepUntil(() =>
        {
            Vehicle.throttle = 1f;
            return Vehicle.ForwardSpeed >= speed;
        }, 20f);
        Vehicle.throttle = 0f;
    }
}
