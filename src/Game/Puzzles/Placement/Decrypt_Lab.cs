/*
 * Runs one fitting each time the component is enabled: OnEnable either restores the finished look
 * or starts the coroutine, which picks the part from the tool bar's itemUseKeyName. The spot's
 * UseKey list carries progress between fittings, since each one strikes its item off. The
 * component disables itself after a fitting, so it must be enabled again for the next part.
 */
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Explore;
using DeadlockDrive.Game.Flow;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Timing;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Puzzles.Placement;

/// <summary>
/// The laboratory door: the access card and the finger go in one by one, either first; with both in, the
/// reward and its tip are handed over and the level exit starts. No door animation belongs to it.
/// </summary>
public sealed class Decrypt_Lab : ScriptComponent
{
    public SceneObject? icCard;
    public SceneObject? finger;
    public UiSprite? keySpr;
    public UiLabel? keyLab;
    public string keyName = "";
    public SceneObject? cameraTrs;
    public UIManager_Main? uiManager;
    public ItemToolController? itemToolControl;
    public TriggerNextLevel? triggerNextLevel;

    public const float FitDelay = 1f, FitHold = 2f;

    protected override void OnEnable()
    {
        if (LockSteps.LevelCompleted(GameController.instance)) LevelSucess();
        else StartSequence(UnLockDecrypt());
    }

    public void LevelSucess()
    {
        icCard?.SetActive(true);
        finger?.SetActive(true);
    }

    public IEnumerator<Wait?> UnLockDecrypt()
    {
        // A name other than these two gives null, and the coroutine then ends before any screen is
        // shown or item consumed.
        var part = itemToolControl?.itemUseKeyName switch
        {
            "Laboratory Card" => icCard,
            "Finger" => finger,
            _ => null,
        };
        if (part is null) yield break;

        var controller = GameController.instance;
        LockSteps.Show(controller, uiManager, cameraTrs);
        yield return Wait.Seconds(FitDelay);
        part.SetActive(true);
        // The lock view stays up for FitDelay + FitHold, 1 + 2 = 3 seconds, with the part visible
        // for the last 2.
        yield return Wait.Seconds(FitHold);
        LockSteps.Hide(uiManager);
        var spot = controller?.decryptGo;
        // The removal must come before the NothingMissing test below, or the last part would still
        // count as missing.
        if (SceneObject.Exists(spot) && spot!.GetComponent<UseKey>() is { } useKey && itemToolControl is not null)
            useKey.needKeyName.Remove(itemToolControl.itemUseKeyName);

        if (LockSteps.NothingMissing(spot))
        {
            controller?.GamePause();
            itemToolControl?.PickKeyUp(keySpr, keyLab, keyName);
            uiManager?.ShowTips(keyLab);
            LockSteps.RemoveSpot(controller);
            controller?.GamePlay();
            if (triggerNextLevel is not null) StartSequence(triggerNextLevel.NextLevel());
        }

        // Cleared only after the removal above has read it; an empty name matches no part.
        if (itemToolControl is not null) itemToolControl.itemUseKeyName = "";
        controller?.GamePlay();
        Enabled = false;
    }
}
