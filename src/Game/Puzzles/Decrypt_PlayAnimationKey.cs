using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Explore;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Timing;

namespace DeadlockDrive.Game.Puzzles;

/// <summary>
/// A door opened by an item, with no finished look of its own: on a chapter finished before it stays as the
/// scene built it.
/// </summary>
public sealed class Decrypt_PlayAnimationKey : ScriptComponent
{
    public SceneObject? cameraTrs;
    public UIManager_Main? uiManager;
    public ItemToolController? itemToolControl;

    protected override void OnEnable()
    {
        if (LockSteps.LevelCompleted(GameController.instance)) return;
        StartSequence(UnLockDecrypt());
    }

    public IEnumerator<Wait?> UnLockDecrypt()
    {
        var controller = GameController.instance;
        controller?.GamePause();
        var wait = LockSteps.PlayAndWait(SceneObject, Decrypt_PlayAnimation.DoorClip);
        LockSteps.Show(null, uiManager, cameraTrs);
        yield return wait;

        LockSteps.Hide(uiManager);
        LockSteps.Consume(itemToolControl, controller?.decryptGo);
        LockSteps.RemoveSpot(controller);
        controller?.GamePlay();
        Enabled = false;
    }
}
