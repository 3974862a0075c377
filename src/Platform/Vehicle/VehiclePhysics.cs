using System.Numerics;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Platform.Vehicle;

/// <summary>
/// A raycast vehicle on the object's <see cref="Rigidbody"/>: each wheel casts a ray down from its mount; a
/// spring and damper hold the body up, and tyre forces at the contact points drive, brake and grip.
/// Inputs are set every fixed step by the car's input component:
/// <list type="bullet">
/// <item><see cref="steer"/> -1..1 (full left .. full right);</item>
/// <item><see cref="throttle"/> -1..1: positive drives forwards up to <see cref="topSpeed"/>, negative drives
/// backwards up to <see cref="reverseSpeed"/>;</item>
/// <item><see cref="brake"/> 0..1 slows the car in whichever direction it rolls and holds it once stopped (it never
/// drives it: reversing is a negative throttle, which the input mapping gives when the car stands);</item>
/// <item><see cref="handbrake"/> 0..1 locks the handbrake wheels and loosens their side grip, so the tail slides.</item>
/// </list>
/// Forces are newtons and suit a body of about a tonne and a half; heavier cars want stiffer springs.
/// </summary>
public sealed partial class VehiclePhysics : ScriptComponent
{
    public List<WheelSetup> wheels = new();

    /// <summary>Forward speed the motor gives up at, m/s.</summary>
    public float topSpeed = 25f;

    /// <summary>
    /// Speed up to which the motor pulls with all its force, m/s; above it only <see cref="overCruisePull"/> of it is
    /// left, so a street's length brings the car to cruising speed and only a long straight to the top. 0: no such stage.
    /// </summary>
    public float cruiseSpeed;

    /// <summary>Share of the drive force left between <see cref="cruiseSpeed"/> and <see cref="topSpeed"/>.</summary>
    public float overCruisePull = 0.12f;

    /// <summary>Drive force at the wheels (all driven wheels together), newtons.</summary>
    public float motorForce = 9000f;

    /// <summary>Brake force (all wheels together), newtons.</summary>
    public float brakeForce = 16000f;

    /// <summary>Backward speed the motor gives up at, m/s.</summary>
    public float reverseSpeed = 8f;

    /// <summary>Steering lock at low speed, degrees; at speed it narrows to what the tyres can hold (<see cref="SteerLock"/>).</summary>
    public float maxSteerAngle = 35f;

    /// <summary>Share of the lock kept however fast the car goes.</summary>
    public float highSpeedSteerFactor = 0.35f;

    /// <summary>How fast the wheels turn towards the wanted angle, degrees per second.</summary>
    public float steerSpeed = 200f;

    /// <summary>Spring length unloaded, metres: how far the wheel hangs below its mount.</summary>
    public float suspensionRest = 0.3f;

    /// <summary>How far the spring can be pushed in before the bump stop, metres.</summary>
    public float suspensionTravel = 0.25f;

    /// <summary>Spring rate per wheel, newtons per metre.</summary>
    public float springStrength = 45000f;

    /// <summary>Damper rate per wheel, newtons per metre per second.</summary>
    public float damper = 4500f;

    /// <summary>Side friction coefficient of the tyres (times the wheel's load).</summary>
    public float grip = 1.4f;

    /// <summary>Share of the side grip the handbrake wheels keep with the handbrake fully on.</summary>
    public float handbrakeGrip = 0.45f;

    /// <summary>Downward push per (m/s)², newtons: more grip at speed.</summary>
    public float downforce = 2f;

    /// <summary>Anti-roll bar rate between left and right wheels of an axle, newtons per metre.</summary>
    public float antiRoll = 15000f;

    /// <summary>
    /// Centre of mass relative to the object's origin. With the origin on the road (as the cars are built), about
    /// the wheel centres' height keeps the car planted; the springs and load caps keep it upright up to ~0.7 m.
    /// </summary>
    public Vector3 centreOfMassOffset = new(0f, 0.3f, 0f);

    /// <summary>Layers the wheels stand on.</summary>
    public int groundLayers = Layers.All;

    public float steer;
    public float throttle;
    public float brake;
    public float handbrake;

    private Rigidbody? body;
    private float steerDegrees;

    /// <summary>Velocity along the car's forward direction, m/s; negative when rolling backwards.</summary>
    public float ForwardSpeed => body is null ? 0f : Vector3.Dot(body.velocity, Transform.Forward);

    /// <summary>At least one wheel touched the ground in the last fixed step.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>Current angle of the steering wheels, degrees (positive turns right).</summary>
    public float SteerAngle => steerDegrees;

    protected override void Awake()
    {
        body = GetComponent<Rigidbody>();
        if (body is not null) body.centerOfMass = centreOfMassOffset;
    }
}
