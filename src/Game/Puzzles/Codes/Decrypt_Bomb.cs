using System.Globalization;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Explore;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Timing;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Puzzles.Codes;

/// <summary>
/// The bomb device: three fuses fitted one by one, each lighting its own lamp; with all three in, a keypad
/// opens, and the right twelve digits open the warehouse door. The typed digits survive closing the keypad.
/// </summary>
public sealed class Decrypt_Bomb : ScriptComponent
{
    public const string DefaultPassword = "389472613958";
    public const int CodeLength = 12;
    public const float FitDelay = 1f, FitHold = 2f, DoorMargin = 1f;

    /// <summary>Fuse item names by fuse index: red, yellow, blue.</summary>
    public static readonly string[] FuseNames = ["Red Fuse", "Yellow Fuse", "Blue Fuse"];

    public SceneObject?[] fuse = new SceneObject?[3];
    public SceneObject?[] fuseLightOn = new SceneObject?[3];
    public SceneObject?[] fuseLightOff = new SceneObject?[3];
    public SceneObject? door;
    public string password = DefaultPassword;
    public string inputPassword = "";
    public UiLabel? passwordLab;
    public SceneObject? cameraTrs;
    public SceneObject? doorCameraTrs;
    public UiTween? unLockTweener;
    public UIManager_Main? uiManager;
    public ItemToolController? itemToolControl;

    /// <summary>The door is opening: a second "Enter" must not open it again.</summary>
    public bool IsOpening { get; private set; }

    protected override void OnEnable()
    {
        if (LockSteps.LevelCompleted(GameController.instance)) LevelSucess();
        else StartSequence(StartUnLock());
    }

    public void LevelSucess()
    {
        for (int i = 0; i < fuse.Length; i++) Fit(i);
    }

    public IEnumerator<Wait?> StartUnLock()
    {
        var controller = GameController.instance;
        int i = Array.IndexOf(FuseNames, itemToolControl?.itemUseKeyName ?? "");
        if (i < 0)
        {
            if (LockSteps.NothingMissing(controller?.decryptGo))
            {
                controller?.GamePause();
                unLockTweener?.PlayForward();
            }

            yield break;
        }

        LockSteps.Show(controller, uiManager, cameraTrs);
        yield return Wait.Seconds(FitDelay);
        Fit(i);
        LockSteps.Consume(itemToolControl, controller?.decryptGo);
        yield return Wait.Seconds(FitHold);
        LockSteps.Hide(uiManager);
        controller?.GamePlay();
        if (LockSteps.NothingMissing(controller?.decryptGo))
        {
            controller?.GamePause();
            unLockTweener?.PlayForward();
        }

        Enabled = false;
    }

    /// <summary>Appends a digit, never past twelve.</summary>
    public void InputPassword(int index)
    {
        if (inputPassword.Length > CodeLength - 1) return;
        inputPassword += index.ToString(CultureInfo.InvariantCulture);
        if (passwordLab is not null) passwordLab.text = inputPassword;
    }

    /// <summary>Bound to the keypad's close button; the typed digits stay.</summary>
    public void CloseUnLockTweener()
    {
        unLockTweener?.PlayReverse();
        GameController.instance?.GamePlay();
        Enabled = false;
    }

    /// <summary>The right code; owned by the "Enter" key that checked it. The game is paused already.</summary>
    public IEnumerator<Wait?> Sucess()
    {
        IsOpening = true;
        unLockTweener?.PlayReverse();
        uiManager?.ShowUnLockAnimation();
        if (doorCameraTrs is not null) GameTool.AnimationCameraView(doorCameraTrs);
        var wait = door is null ? Wait.Seconds(DoorMargin) : LockSteps.PlayAndWait(door, "OpenTheDoor", DoorMargin);
        yield return wait;

        LockSteps.Hide(uiManager);
        var controller = GameController.instance;
        LockSteps.RemoveSpot(controller);
        controller?.GamePlay();
        Enabled = false;
    }

    private void Fit(int i)
    {
        At(fuse, i)?.SetActive(true);
        At(fuseLightOn, i)?.SetActive(true);
        At(fuseLightOff, i)?.SetActive(false);
    }

    private static SceneObject? At(SceneObject?[] array, int i) => (uint)i < (uint)array.Length ? array[i] : null;
}
