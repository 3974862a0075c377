using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Explore;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Puzzles;

/// <summary>
/// A reward locker: instead of opening anything it hands out an item, shows its caption as a tip and takes
/// its spot away. A reward that finds no free slot is not thrown away: the tip says the bar is full and the
/// spot stays, so the locker gives it on a later visit.
/// </summary>
public sealed class Decrypt_PickKey : ScriptComponent
{
    public UiSprite? keySpr;
    public UiLabel? keyLab;
    public string keyName = "";
    public UIManager_Main? uiManager;
    public ItemToolController? itemToolControl;

    /// <summary>The tip shown when the reward finds no free slot.</summary>
    public UiLabel? fullTipsLab;

    protected override void OnEnable()
    {
        if (LockSteps.LevelCompleted(GameController.instance)) return;
        PickKey();
    }

    public void PickKey()
    {
        var controller = GameController.instance;
        if (itemToolControl is null || !itemToolControl.PickKeyUp(keySpr, keyLab, keyName))
        {
            uiManager?.ShowTips(fullTipsLab);
            Enabled = false;
            return;
        }

        uiManager?.ShowTips(keyLab);
        // A locker swings its door as it gives; a lock on a thing without the clip plays nothing.
        LockSteps.PlayOpen(SceneObject, Decrypt_PlayAnimation.DoorClip);
        LockSteps.Consume(itemToolControl, controller?.decryptGo);
        LockSteps.RemoveSpot(controller);
        Enabled = false;
    }
}
