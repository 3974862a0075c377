using DeadlockDrive.Platform.Input;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Driving;

/// <summary>Turns the pedals, the steering bar, tilt or the desktop axes into the car's vehicle inputs.</summary>
public sealed class VehicleStandardInput : ScriptComponent
{
    /// <summary>The steering bar is being held.</summary>
    public bool isSteerPress;

    /// <summary>A pedal is held: one flag for both pedals, the last press or release of either wins.</summary>
    public bool isPress;

    public bool continuousForwardAndReverse = true;
    public string steerAxis = "Horizontal";
    public string throttleAndBrakeAxis = "Vertical";
    public string handbrakeAxis = "Jump";
    public Key resetVehicleKey = Key.Return;

    public float steerInput;
    public float forwardInput;
    public float reverseInput;
    public float handbrakeInput;
}
