using DeadlockDrive.Platform.Effects;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Driving;

/// <summary>Holds the main camera's shake effect for scenes that wire a car signal to it; starts no shake itself.</summary>
public sealed class CarShake : ScriptComponent
{
    public CameraShake? shake;

    protected override void Start()
    {
        shake = CameraShake.Instance;
    }
}
