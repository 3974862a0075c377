using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Explore;
using DeadlockDrive.Game.Flow;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Timing;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Puzzles.Placement;

/// <summary>
/// The pump house: three pipes fitted one by one, in any order; with the third the door opens, the reward
/// and its tip are handed over and the level exit starts. The lock's own object plays "OpenTheDoor".
/// </summary>
public sealed class Decrypt_Farm : ScriptComponent
{
    public SceneObject? shortPipe;
    public SceneObject? longPipe;
    public SceneObject? curvePipe;
    public SceneObject? star;
    public UiSprite? keySpr;
    public UiLabel? keyLab;
    public string keyName = "";
    public SceneObject? cameraTrs;
    public UIManager_Main? uiManager;
    public ItemToolController? itemToolControl;
    public TriggerNextLevel? triggerNextLevel;

    public const float FitDelay = 1f, FitHold = 2f, DoorMargin = 1f;

    protected override void OnEnable()
    {
        if (LockSteps.LevelCompleted(GameController.instance)) LevelSucess();
        else StartSequence(UnLockDecrypt());
    }

    /// <summary>Finished look: every pipe in place; the door and the star stay as the scene has them.</summary>
    public void LevelSucess()
    {
        longPipe?.SetActive(true);
        shortPipe?.SetActive(true);
        curvePipe?.SetActive(true);
    }

    public IEnumerator<Wait?> UnLockDecrypt()
    {
        var pipe = itemToolControl?.itemUseKeyName switch
        {
            "Short Pipe" => shortPipe,
            "Long Pipe" => longPipe,
            "Curve Pipe" => curvePipe,
            _ => null,
        };
        if (pipe is null) yield break;

        var controller = GameController.instance;
        LockSteps.Show(controller, uiManager, cameraTrs);
        yield return Wait.Seconds(FitDelay);
        pipe.SetActive(true);
        yield return Wait.Seconds(FitHold);
        LockSteps.Hide(uiManager);
        LockSteps.Consume(itemToolControl, controller?.decryptGo);
        controller?.GamePlay();

        if (!LockSteps.NothingMissing(controller?.decryptGo))
        {
            Enabled = false;
            yield break;
        }

        controller?.GamePause();
        var wait = LockSteps.PlayAndWait(SceneObject, "OpenTheDoor", DoorMargin);
        star?.SetActive(true);
        LockSteps.Show(null, uiManager, cameraTrs);
        yield return wait;

        LockSteps.Hide(uiManager);
        uiManager?.ShowTips(keyLab);
        itemToolControl?.PickKeyUp(keySpr, keyLab, keyName);
        LockSteps.RemoveSpot(controller);
        controller?.GamePlay();
        if (triggerNextLevel is not null) StartSequence(triggerNextLevel.NextLevel());
        Enabled = false;
    }
}
