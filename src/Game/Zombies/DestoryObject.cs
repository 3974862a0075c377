using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Zombies;

/// <summary>Death-chain receiver on a living zombie: leave the area's list and go at the end of the frame.</summary>
public sealed class DestoryObject : ScriptComponent
{
    public void OnSignal()
    {
        Transform.Parent?.SceneObject.GetComponent<EnemyArea>()?.RemoveZombie(SceneObject);
        Destroy(SceneObject);
    }
}
