using DeadlockDrive.Game.Core;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Driving;

/// <summary>The settings pair that chooses tilt or touch steering and remembers it across runs.</summary>
public sealed class SetCarController : ScriptComponent
{
    /// <summary>Tilt steering.</summary>
    public UiToggle? acc;

    /// <summary>Touch steering with the on-screen bar.</summary>
    public UiToggle? touch;

    protected override void Awake()
    {
        var touchMode = Records.CarControl.Read() != 0;
        // Only the starting states: the toggles take them when they start.
        if (acc is not null) acc.startsActive = !touchMode;
        if (touch is not null) touch.startsActive = touchMode;
        GameController.isCarControlTouch = touchMode;
    }

    /// <summary>Bound to the tilt toggle.</summary>
    public void Acceleration()
    {
        GameController.isCarControlTouch = false;
        Records.CarControl.Write(0);
    }

    /// <summary>Bound to the touch toggle.</summary>
    public void Touch()
    {
        GameController.isCarControlTouch = true;
        Records.CarControl.Write(1);
    }
}
