using DeadlockDrive.Platform.Physics;

namespace DeadlockDrive.Game.Driving;

/// <summary>The car's front hit volume: pushes back on entry, kills while the car drives on into the zombie.</summary>
public sealed class CarHitFront : CarHitVolume
{
    /// <summary>Holding the accelerator past this kills a zombie in front even at a standstill.</summary>
    private const float KillDemand = 0.2f;

    protected override void OnTriggerEnter(Collider other)
    {
        if (Zombie(other) is null) return;
        Push(-1f);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (Zombie(other) is not { } zombie || carInput is null) return;
        if (carInput.forwardInput > KillDemand || carInput.Speed > KillSpeed) Kill(zombie);
    }
}
