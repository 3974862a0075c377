using DeadlockDrive.Platform.Effects;

namespace DeadlockDrive.Game.Zombies;

/// <summary>How big one burst of a hurt, death or blood effect is.</summary>
public static class ZombieEffects
{
    public const int BurstSize = 24;

    public static void Burst(ParticleEmitter? emitter) => emitter?.Emit(BurstSize);
}
