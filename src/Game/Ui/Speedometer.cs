using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Driving;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui;

/// <summary>The HUD's speed readout: the chosen car's speed in whole kilometres an hour, blank before a car is on the road.</summary>
public sealed class Speedometer : ScriptComponent
{
    public UiLabel? label;

    private VehicleStandardInput? car;
    private int shown = -1;

    /// <summary>The readout for a forward speed in metres per second: rolling backwards reads as a speed too.</summary>
    public static int KilometresPerHour(float metresPerSecond) => (int)MathF.Round(MathF.Abs(metresPerSecond) * 3.6f);

    protected override void Update()
    {
        if (label is null) return;
        var player = GameController.instance?.player;
        if (car is null || car.SceneObject != player) car = player?.GetComponent<VehicleStandardInput>();
        int kmh = car is null ? -1 : KilometresPerHour(car.Speed);
        if (kmh == shown) return;
        shown = kmh;
        label.text = kmh < 0 ? "" : kmh.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
