using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Explore;
using DeadlockDrive.Game.Flow;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Timing;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Puzzles.Placement;

/// <summary>
/// The city-hall box: the eye is fitted first and opens the placement panel; there five gems go into five
/// sockets, one pick and one place each, and only after the fifth does the box say whether they are right.
/// Right: the box opens, the first five tool-bar slots are emptied and two rewards fill them, the level exit
/// starts. Wrong: the reset prompt.
/// </summary>
public sealed class Decrypt_CityGov : ScriptComponent
{
    public const int None = 10;
    public const string EyeBall = "Eye Ball";
    public const float EyeMargin = 1f, BoxMargin = 2f;

    public SceneObject?[] gem = [];
    public SceneObject? paperA;
    public Color origonColor = new(0.35f, 0.35f, 0.38f);
    public Color sucessColor = Color.White;
    public int slotIndex = None;
    public int unLockIndex;
    public int allItemIndex;
    public bool isWaitClick;
    public CityGovItemSlot?[] cityItemSlot = [];
    public CityGovStorgeSlot?[] cityStorgeSlot = [];
    public UiSprite?[] gemSpr = [];
    public UiSprite?[] keySpr = new UiSprite?[2];
    public UiLabel?[] keyLab = new UiLabel?[2];
    public string[] keyName = ["", ""];
    public SceneObject? cameraTrs;
    public SceneObject? upCameraTrs;
    public UiTween? unLockTweener;
    public UiTween? resetTweener;
    public UiLabel? sucessTips;
    public UIManager_Main? uiManager;
    public ItemToolController? itemToolControl;
    public TriggerNextLevel? triggerNextLevel;

    protected override void OnEnable()
    {
        if (LockSteps.LevelCompleted(GameController.instance)) LevelSucess();
        else StartSequence(UnLockDecrypt());
    }

    public void LevelSucess()
    {
        paperA?.SetActive(false);
        foreach (var g in gem) g?.SetActive(true);
        LockSteps.PlayOpen(SceneObject);
    }

    public IEnumerator<Wait?> UnLockDecrypt()
    {
        var controller = GameController.instance;
        var flag = EyeFlag(controller);
        if (itemToolControl?.itemUseKeyName == EyeBall)
        {
            controller?.GamePause();
            var wait = LockSteps.PlayAndWait(SceneObject, "OpenEye", EyeMargin);
            LockSteps.Show(null, uiManager, cameraTrs);
            yield return wait;

            if (flag is not null) flag.isEyeBallSuess = true;
            LockSteps.Consume(itemToolControl, controller?.decryptGo);
            LockSteps.Hide(uiManager);
            unLockTweener?.PlayForward();
        }
        else if (flag is { isEyeBallSuess: true })
        {
            unLockTweener?.PlayForward();
            controller?.GamePause();
        }
    }

    /// <summary>Bound to the panel's close button: the panel goes, play resumes, the gems go back.</summary>
    public void CloseUnLock()
    {
        unLockTweener?.PlayReverse();
        GameController.instance?.GamePlay();
        ResetGame();
        Enabled = false;
    }

    /// <summary>Bound to the reset prompt's button: every gem available again, every socket empty.</summary>
    public void ResetGame()
    {
        allItemIndex = 0;
        slotIndex = None;
        isWaitClick = false;
        UiCursor.Clear();
        for (int i = 0; i < cityItemSlot.Length; i++)
        {
            if (cityItemSlot[i] is { } piece)
            {
                if (piece.icon is not null) piece.icon.color = sucessColor;
                piece.index = i;
            }

            if (i < cityStorgeSlot.Length && cityStorgeSlot[i] is { } slot)
            {
                if (slot.icon is not null) slot.icon.color = origonColor;
                slot.index = None;
            }
        }

        unLockIndex = 0;
        resetTweener?.PlayReverse();
    }

    public void GameOver() => resetTweener?.PlayForward();

    /// <summary>The success, owned by the socket that completed the arrangement.</summary>
    public IEnumerator<Wait?> Sucess()
    {
        var controller = GameController.instance;
        foreach (var g in gem) g?.SetActive(true);
        unLockTweener?.PlayReverse();
        var wait = LockSteps.PlayAndWait(SceneObject, "OpenTheBox", BoxMargin);
        LockSteps.Show(null, uiManager, upCameraTrs);
        yield return wait;

        LockSteps.Hide(uiManager);
        uiManager?.ShowTips(sucessTips);
        if (itemToolControl is { } tool)
        {
            for (int i = 0; i < 5 && i < tool.itemSlotList.Count; i++)
                tool.UseKey(tool.itemSlotList[i].keySpr, tool.itemSlotList[i].keyLab, "");
            for (int i = 0; i < 2 && i < keyName.Length; i++)
                tool.PickKeyUp(At(keySpr, i), At(keyLab, i), keyName[i]);
        }

        if (triggerNextLevel is not null) StartSequence(triggerNextLevel.NextLevel());
        LockSteps.RemoveSpot(controller);
        Enabled = false;
    }

    private static T? At<T>(T?[] array, int i) where T : class => i < array.Length ? array[i] : null;

    private static TriggerEyeBallSucess? EyeFlag(GameController? controller) =>
        SceneObject.Exists(controller?.decryptGo) ? controller!.decryptGo!.GetComponent<TriggerEyeBallSucess>() : null;
}
