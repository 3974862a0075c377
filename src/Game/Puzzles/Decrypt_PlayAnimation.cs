using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Explore;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Timing;

namespace DeadlockDrive.Game.Puzzles;

/// <summary>
/// A door that opens with whatever item its spot accepted: the first item applied opens it and takes the spot
/// away, whatever else the spot still lists. Sits on the door, whose animation plays the clips.
/// </summary>
public sealed class Decrypt_PlayAnimation : ScriptComponent
{
    public const string OpenClip = "Open";
    public const string DoorClip = "OpenTheDoor";

    public SceneObject? cameraTrs;
    public UIManager_Main? uiManager;
    public ItemToolController? itemToolControl;

    protected override void OnEnable()
    {
        if (LockSteps.LevelCompleted(GameController.instance))
        {
            LevelSucess();
            return;
        }

        StartSequence(UnLockDecrypt());
    }

    /// <summary>The finished look at once: the door stands open.</summary>
    public void LevelSucess() => LockSteps.PlayOpen(SceneObject, OpenClip);

    public IEnumerator<Wait?> UnLockDecrypt()
    {
        var controller = GameController.instance;
        controller?.GamePause();
        var wait = LockSteps.PlayAndWait(SceneObject, DoorClip);
        LockSteps.Show(null, uiManager, cameraTrs);
        yield return wait;

        LockSteps.Hide(uiManager);
        // A follow-up of the dial lock is started from an object that has no list: Consume skips it.
        LockSteps.Consume(itemToolControl, controller?.decryptGo);
        LockSteps.RemoveSpot(controller);
        controller?.GamePlay();
        Enabled = false;
    }
}
