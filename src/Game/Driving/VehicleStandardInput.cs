using DeadlockDrive.Game.Core;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Input;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;
using DeadlockDrive.Platform.Vehicle;
using PlatformInput = DeadlockDrive.Platform.Input.Input;

namespace DeadlockDrive.Game.Driving;

/// <summary>
/// Turns the pedals and steering bar (or tilt) on a phone, or the keyboard and gamepad axes on the desktop,
/// into the car's four vehicle inputs, once per physics step.
/// </summary>
public sealed class VehicleStandardInput : ScriptComponent
{
    /// <summary>Below this forward speed (m/s) with no pedal held, the handbrake holds the car.</summary>
    private const float HoldSpeed = 3f;

    /// <summary>Tilt (g) inside which the car does not steer.</summary>
    private const float TiltDeadZone = 0.08f;

    /// <summary>The steering bar is being held.</summary>
    public bool isSteerPress;

    /// <summary>A pedal is held: one flag for both pedals, the last press or release of either wins.</summary>
    public bool isPress;

    /// <summary>The HUD steering bar (0..1, 0.5 centre); set by the level controller when a car is chosen.</summary>
    public UiScrollBar? scrollBar;

    /// <summary>The car's vehicle physics; taken from the same car when enabled, if empty.</summary>
    public VehiclePhysics? target;

    /// <summary>One pedal both brakes and reverses.</summary>
    public bool continuousForwardAndReverse = true;

    public string steerAxis = GameControls.Horizontal;
    public string throttleAndBrakeAxis = GameControls.Vertical;
    public string handbrakeAxis = GameControls.Jump;
    /// <summary>The action that re-seats the car: a binding of its own, so Enter on a focused button never does it.</summary>
    public string resetVehicleKey = GameControls.ResetCar;

    /// <summary>Steer demand, normally -1..1; tilt steering may go past it.</summary>
    public float steerInput;

    /// <summary>Accelerator demand 0..1.</summary>
    public float forwardInput;

    /// <summary>Reverse/brake demand 0..1.</summary>
    public float reverseInput;

    /// <summary>Handbrake demand 0..1.</summary>
    public float handbrakeInput;

    private bool m_doReset;

    /// <summary>The car's signed forward speed (m/s, negative rolling backwards); 0 without a vehicle.</summary>
    public float Speed => target?.ForwardSpeed ?? 0f;

    /// <summary>
    /// The pedal-and-tilt path runs on phones, and on the desktop when touch mode is on; otherwise the
    /// keyboard and gamepad axes drive.
    /// </summary>
    private static bool UsesPhoneControls => Engine.Device.Platform != PlatformKind.Desktop || PlatformInput.TouchMode;

    protected override void OnEnable()
    {
        target ??= GetComponent<VehiclePhysics>();
    }

    protected override void Update()
    {
        // Only on the road: with a window or a lock screen up the key belongs to it.
        if (target is not null && GameController.gameStatus == GameStatus.Play && PlatformInput.GetActionDown(resetVehicleKey)) m_doReset = true;
    }

    protected override void FixedUpdate()
    {
        if (target is null) return;
        var speed = target.ForwardSpeed;

        if (UsesPhoneControls) ReadPhone(speed);
        else ReadDesktop(speed);

        var (throttle, brake) = continuousForwardAndReverse
            ? MapContinuous(forwardInput, reverseInput, speed)
            : MapSeparate(forwardInput, reverseInput,
                PlatformInput.GetKey(Key.LeftControl) || PlatformInput.GetKey(Key.RightControl));

        // Negative throttle drives backwards; brake and handbrake are 0..1.
        target.steer = steerInput;
        target.throttle = throttle;
        target.brake = brake;
        target.handbrake = handbrakeInput;

        if (m_doReset)
        {
            target.ResetVehicle();
            m_doReset = false;
        }
    }

    /// <summary>Tilt steering: a dead zone of 0.08 g, then 15/9.2 per g beyond it, not clamped (full lock near 0.69 g).</summary>
    private static float TiltSteer(float x)
    {
        if (x >= TiltDeadZone) return (x - TiltDeadZone) / 9.2f * 15f;
        if (x <= -TiltDeadZone) return (x + TiltDeadZone) / 9.2f * 15f;
        return 0f;
    }

    /// <summary>The steering bar's cubic response: fine control near the centre.</summary>
    private static float BarSteer(float barValue)
    {
        var v = 2f * barValue - 1f;
        return v * v * v;
    }

    /// <summary>One pedal brakes while moving forwards and reverses once (nearly) stopped.</summary>
    public static (float Throttle, float Brake) MapContinuous(float forward, float reverse, float speed)
    {
        if (speed > 0.1f) return (forward, reverse);
        if (reverse > 0.1f) return (-reverse, 0f);
        if (forward > 0.1f) return speed < -0.1f ? (0f, forward) : (forward, 0f);
        return (0f, 0f);
    }

    /// <summary>Separate pedals: reverse only while a Control key is held.</summary>
    public static (float Throttle, float Brake) MapSeparate(float forward, float reverse, bool controlHeld) =>
        controlHeld ? (-reverse, 0f) : (forward, reverse);

    private void ReadDesktop(float speed)
    {
        steerInput = Math.Clamp(PlatformInput.GetAxis(steerAxis), -1f, 1f);
        var pedal = PlatformInput.GetAxis(throttleAndBrakeAxis);
        forwardInput = Math.Clamp(pedal, 0f, 1f);
        reverseInput = Math.Clamp(-pedal, 0f, 1f);
        handbrakeInput = Math.Clamp(PlatformInput.GetAxis(handbrakeAxis), 0f, 1f);
        if (speed < HoldSpeed && forwardInput == 0f && reverseInput == 0f) handbrakeInput = 1f;
    }

    // The pedal demands stay as the HUD buttons set them.
    private void ReadPhone(float speed)
    {
        if (!GameController.isCarControlTouch)
        {
            steerInput = TiltSteer(PlatformInput.Acceleration.X);
        }
        else if (scrollBar is not null)
        {
            if (isSteerPress)
            {
                steerInput = BarSteer(scrollBar.value);
            }
            else
            {
                steerInput = 0f;
                scrollBar.value = 0.5f;
            }
        }

        // Held until the next pedal press lets go of it (CarInput).
        if (speed < HoldSpeed && !isPress) handbrakeInput = 1f;
    }
}
