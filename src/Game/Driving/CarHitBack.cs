using DeadlockDrive.Platform.Physics;

namespace DeadlockDrive.Game.Driving;

/// <summary>The car's back hit volume: kills on a fast entry, or while the reverse pedal is held down.</summary>
public sealed class CarHitBack : CarHitVolume
{
    /// <summary>Only a near-full reverse demand (the HUD button's 1) kills a zombie behind.</summary>
    private const float KillDemand = 0.8f;

    protected override void OnTriggerEnter(Collider other)
    {
        if (Zombie(other) is not { } zombie) return;
        Push(1f);
        if (carInput is not null && carInput.Speed > KillSpeed) Kill(zombie);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (Zombie(other) is not { } zombie || carInput is null) return;
        if (carInput.reverseInput > KillDemand) Kill(zombie);
    }
}
