using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Explore;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Timing;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Puzzles;

/// <summary>
/// A door opened by an item that comes back: once the door is open the lock puts its item (usually the one
/// just applied) into the tool bar again, without a tip.
/// </summary>
public sealed class Decrypt_PlayAnimationDontDiscard : ScriptComponent
{
    public UiSprite? keySpr;
    public UiLabel? keyLab;
    public string keyName = "";
    public SceneObject? cameraTrs;
    public GameController? gameControl;
    public UIManager_Main? uiManager;
    public ItemToolController? itemToolControl;

    protected override void OnEnable()
    {
        if (LockSteps.LevelCompleted(gameControl ?? GameController.instance))
        {
            LevelSucess();
            return;
        }

        StartSequence(UnLockDecrypt());
    }

    public void LevelSucess() => LockSteps.PlayOpen(SceneObject, Decrypt_PlayAnimation.OpenClip);

    public IEnumerator<Wait?> UnLockDecrypt()
    {
        gameControl?.GamePause();
        var wait = LockSteps.PlayAndWait(SceneObject, Decrypt_PlayAnimation.DoorClip);
        LockSteps.Show(null, uiManager, cameraTrs);
        yield return wait;

        LockSteps.Hide(uiManager);
        itemToolControl?.PickKeyUp(keySpr, keyLab, keyName);
        LockSteps.Consume(itemToolControl, gameControl?.decryptGo);
        LockSteps.RemoveSpot(gameControl);
        gameControl?.GamePlay();
        Enabled = false;
    }
}
