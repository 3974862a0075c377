using DeadlockDrive.Game.Core;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Puzzles;

/// <summary>
/// A door no lock opens on a return: the bomb's lock fits its fuses again on a finished chapter but leaves its door as
/// the scene has it, so a scene that wants the door open then puts this on it.
/// </summary>
public sealed class OpenedWhenFinished : ScriptComponent
{
    public string clip = Decrypt_PlayAnimation.OpenClip;

    protected override void Start()
    {
        if (LockSteps.LevelCompleted(GameController.instance)) LockSteps.PlayOpen(SceneObject, clip);
    }
}
