namespace DeadlockDrive.Game.Zombies;

/// <summary>The kind of zombie; decides speeds, attack cadence and what an attack does.</summary>
public enum ZombieStyle
{
    Normal = 0,
    /// <summary>Blows itself up next to the car.</summary>
    Explode = 1,
    /// <summary>Feeds at a spot and spits at the car from afar.</summary>
    Eat = 2,
    /// <summary>Runs and hits twice as fast.</summary>
    Fast = 3,
}
