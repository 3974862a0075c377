using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Explore;
using DeadlockDrive.Game.Flow;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Timing;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Puzzles.Drag;

/// <summary>
/// The park's control box: four parts fitted one by one, then the box powers up and its panel opens: three
/// rings, each dragged to its goal without touching the walls. A ring on a wall freezes and brings the reset
/// prompt; three rings home open the box: a reward, its tip and the level exit.
/// </summary>
public sealed class Decrypt_Park : ScriptComponent
{
    public const int Rings = 3;
    public const float FitDelay = 1f, FitHold = 2f, DoorMargin = 1f;

    /// <summary>Part item names in the order they are tested.</summary>
    public static readonly string[] PartNames = ["Controller", "Red Wire", "Green Wire", "Ring"];

    public SceneObject?[] startPosition = new SceneObject?[Rings];
    public SceneObject?[] ringGoArray = new SceneObject?[Rings];
    public SceneObject? controller;
    public SceneObject? wireRed;
    public SceneObject? wireGreen;
    public SceneObject? ring;
    public SceneObject? redGemGo;
    public SceneObject?[] lightRed = new SceneObject?[Rings];
    public SceneObject?[] lightGreen = new SceneObject?[Rings];
    public UiSprite?[] lightUI = new UiSprite?[Rings];

    /// <summary>Panel lamps: in play, done, failed.</summary>
    public Color[] lightColor = [Color.Hex(0x8A93A3), Color.Hex(0x5BD68A), Color.Hex(0xE0483E)];
    public SceneObject? controllerAnimTrs;
    public SceneObject? gemAnimTrs;
    public UiTween? unLockTweener;
    public UiTween? resetTweener;
    public UiSprite? keySpr;
    public UiLabel? keyLab;
    public string keyName = "";
    public UiLabel? redGem;
    public bool[] ringTriggerOpen = new bool[Rings];
    public DragDropItem?[] dragItem = new DragDropItem?[Rings];
    public UIManager_Main? uiManager;
    public ItemToolController? itemToolControl;
    public TriggerNextLevel? triggerNextLevel;

    /// <summary>The success has started: it runs once, however many sensors report a ring home afterwards.</summary>
    public bool IsSucceeding { get; private set; }

    protected override void OnEnable()
    {
        if (LockSteps.LevelCompleted(GameController.instance)) LevelSucess();
        else StartSequence(StartUnLock());
    }

    public void LevelSucess()
    {
        controller?.SetActive(true);
        wireGreen?.SetActive(true);
        wireRed?.SetActive(true);
        ring?.SetActive(true);
        redGemGo?.SetActive(false);
        LightAllGreen();
        LockSteps.PlayOpen(SceneObject);
    }

    public IEnumerator<Wait?> StartUnLock()
    {
        var game = GameController.instance;
        var part = Array.IndexOf(PartNames, itemToolControl?.itemUseKeyName ?? "") switch
        {
            0 => controller,
            1 => wireRed,
            2 => wireGreen,
            3 => ring,
            _ => null,
        };
        if (part is null)
        {
            if (LockSteps.NothingMissing(game?.decryptGo))
            {
                unLockTweener?.PlayForward();
                game?.GamePause();
            }

            yield break;
        }

        LockSteps.Show(game, uiManager, controllerAnimTrs);
        yield return Wait.Seconds(FitDelay);
        part.SetActive(true);
        LockSteps.Consume(itemToolControl, game?.decryptGo);
        yield return Wait.Seconds(FitHold);
        if (!LockSteps.NothingMissing(game?.decryptGo))
        {
            LockSteps.Hide(uiManager);
            game?.GamePlay();
            Enabled = false;
            yield break;
        }

        yield return LockSteps.PlayAndWait(SceneObject, "Controller");
        LockSteps.Hide(uiManager);
        unLockTweener?.PlayForward();
        ResetGame();
        Enabled = false;
    }

    /// <summary>Every ring back at its start and in play, every lamp neutral, the prompt away.</summary>
    public void ResetGame()
    {
        for (int i = 0; i < lightRed.Length; i++)
        {
            At(lightRed, i)?.SetActive(true);
            At(lightGreen, i)?.SetActive(false);
            if (At(lightUI, i) is { } lamp && lightColor.Length > 0) lamp.color = lightColor[0];
            if (At(ringGoArray, i) is { } r && At(startPosition, i) is { } start) r.Transform.Position = start.Transform.Position;
            if (At(dragItem, i) is { } drag)
            {
                drag.interactable = true;
                drag.mDragging = false;
                drag.mPressed = false;
            }

            if (i < ringTriggerOpen.Length) ringTriggerOpen[i] = false;
        }

        resetTweener?.PlayReverse();
    }

    /// <summary>Ring <paramref name="index"/> reached its goal: its lamp turns, it stays where it is.</summary>
    public void DragSuccess(int index)
    {
        if (At(lightUI, index) is { } lamp && lightColor.Length > 1) lamp.color = lightColor[1];
        if (At(dragItem, index) is { } drag) drag.interactable = false;
        if ((uint)index < (uint)ringTriggerOpen.Length) ringTriggerOpen[index] = true;
    }

    /// <summary>Ring <paramref name="index"/> touched a wall: it freezes and the reset prompt shows.</summary>
    public void GameOver(int index)
    {
        resetTweener?.PlayForward();
        if (At(dragItem, index) is { } drag) drag.interactable = false;
        if (At(lightUI, index) is { } lamp && lightColor.Length > 2) lamp.color = lightColor[2];
    }

    public void CloseUnLock()
    {
        ResetGame();
        unLockTweener?.PlayReverse();
        GameController.instance?.GamePlay();
        Enabled = false;
    }

    /// <summary>The success, owned by the sensor of the ring that completed the set.</summary>
    public IEnumerator<Wait?> GameSucess()
    {
        IsSucceeding = true;
        var game = GameController.instance;
        game?.GamePause();
        unLockTweener?.PlayReverse();
        LockSteps.Show(null, uiManager, gemAnimTrs);
        var wait = LockSteps.PlayAndWait(SceneObject, "OpenTheDoor", DoorMargin);
        LightAllGreen();
        yield return wait;

        LockSteps.Hide(uiManager);
        LockSteps.RemoveSpot(game);
        itemToolControl?.PickKeyUp(keySpr, keyLab, keyName);
        uiManager?.ShowTips(redGem);
        if (triggerNextLevel is not null) StartSequence(triggerNextLevel.NextLevel());
        Enabled = false;
    }

    private void LightAllGreen()
    {
        for (int i = 0; i < lightGreen.Length; i++)
        {
            At(lightGreen, i)?.SetActive(true);
            At(lightRed, i)?.SetActive(false);
        }
    }

    private static T? At<T>(T?[] array, int i) where T : class => (uint)i < (uint)array.Length ? array[i] : null;
}
