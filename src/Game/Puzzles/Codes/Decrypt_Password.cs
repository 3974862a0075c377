using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Explore;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Timing;

namespace DeadlockDrive.Game.Puzzles.Codes;

/// <summary>
/// The card reader: two passport cards, each showing half of the dial code once laid. The second card laid
/// removes the reader's spot and arms the dial lock with the whole code.
/// </summary>
public sealed class Decrypt_Password : ScriptComponent
{
    public const string CardA = "PassportCard A", CardB = "PassportCard B";
    public const string Code = "8137";
    public const float CardAWait = 2f, CardBWait = 3f;

    public SceneObject? password_A;
    public SceneObject? password_B;
    public SceneObject? cameraTrs;
    public UIManager_Main? uiManager;
    public ItemToolController? itemToolControl;
    public Decrypt_UnLockPassWord? unLockPassword;

    protected override void OnEnable()
    {
        if (LockSteps.LevelCompleted(GameController.instance)) LevelSucess();
        else StartSequence(UnLockDecrypt());
    }

    public void LevelSucess()
    {
        password_A?.SetActive(true);
        password_B?.SetActive(true);
    }

    public IEnumerator<Wait?> UnLockDecrypt()
    {
        var (part, seconds) = itemToolControl?.itemUseKeyName switch
        {
            CardA => (password_A, CardAWait),
            CardB => (password_B, CardBWait),
            _ => (null, 0f),
        };
        if (seconds == 0f) yield break;

        var controller = GameController.instance;
        LockSteps.Show(controller, uiManager, cameraTrs);
        part?.SetActive(true);
        yield return Wait.Seconds(seconds);
        LockSteps.Hide(uiManager);
        LockSteps.Consume(itemToolControl, controller?.decryptGo);
        if (LockSteps.NothingMissing(controller?.decryptGo))
        {
            LockSteps.RemoveSpot(controller);
            controller?.GamePlay();
            if (unLockPassword is not null) unLockPassword.password = Code;
        }
        else
        {
            // NOTE: the first card left the game paused with nothing on screen to resume it.
            controller?.GamePlay();
        }

        if (itemToolControl is not null) itemToolControl.itemUseKeyName = "";
        Enabled = false;
    }
}
