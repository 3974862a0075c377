using DeadlockDrive.Game.Core;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Puzzles;

/// <summary>
/// A door no lock opens on its own return: the bomb's lock fits its fuses again on a finished chapter but leaves its
/// door alone, so the door itself shows its opened state when a finished chapter loads.
/// </summary>
public sealed class OpenedWhenFinished : ScriptComponent
{
    public string clip = Decrypt_PlayAnimation.OpenClip;

    protected override void Start()
    {
        if (LockSteps.LevelCompleted(GameController.instance)) LockSteps.PlayOpen(SceneObject, clip);
    }
}
