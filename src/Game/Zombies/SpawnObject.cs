using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Zombies;

/// <summary>Death-chain receiver: places the dead body (or the blast) where this object stands.</summary>
public sealed class SpawnObject : ScriptComponent
{
    public Prefab? objectToSpawn;

    /// <summary>The last object placed.</summary>
    public SceneObject? spawned;

    public void OnSignal()
    {
        if (objectToSpawn is null) return;
        spawned = objectToSpawn.Instantiate(Transform.Position, Transform.Rotation);
    }
}
