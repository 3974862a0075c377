using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Driving;

/// <summary>
/// On each of the HUD's three driving controls; forwards press and release to the current car. The control
/// is told apart by its object's name, so one class serves all three.
/// </summary>
public sealed class CarInput : ScriptComponent
{
    public const string AccelName = "Btn_Accel";
    public const string BackName = "Btn_Back";
    public const string SteerName = "ScrollBar_Steer";

    /// <summary>The current car's input; set by the level controller when a car is chosen.</summary>
    public VehicleStandardInput? carInput;

    // The control reports its own presses here, so scenes need not wire them.
    protected override void Awake()
    {
        if (GetComponent<UiButton>() is { } button) button.onPress += OnPress;
        if (GetComponent<UiScrollBar>() is { } bar) bar.onPress += OnPress;
    }

    /// <summary>The control's press report: true on press, false on release.</summary>
    public void OnPress(bool isPressed)
    {
        if (carInput is null) return;
        var name = Name;

        // Three independent tests, all evaluated on every report.
        if (name == AccelName) Pedal(carInput, isPressed, ref carInput.forwardInput);
        if (name == BackName) Pedal(carInput, isPressed, ref carInput.reverseInput);
        if (name == SteerName)
            carInput.isSteerPress = isPressed;
    }

    private static void Pedal(VehicleStandardInput input, bool isPressed, ref float demand)
    {
        input.isPress = isPressed;
        if (isPressed)
        {
            // A pedal press is the only thing that lets go of the standstill handbrake.
            input.handbrakeInput = 0f;
            demand = 1f;
        }
        else
        {
            demand = 0f;
        }
    }
}
