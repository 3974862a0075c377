/*
 * Each enabling runs one step of the lock: on a completed chapter the finished look, otherwise
 * SetPuzzle, which fits the piece whose item is in use. Once the frame lacks nothing, OpenPanel
 * shows the board and pauses the game. The board's state lives in the public index fields and in
 * the index of each tray and board slot, and ResetGame puts it all back together. CloseUnLock and
 * Success are the two ways out, and both disable the component, so that a later enabling starts
 * from OnEnable again.
 */
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Explore;
using DeadlockDrive.Game.Flow;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Timing;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Puzzles.Jigsaw;

/// <summary>
/// The jigsaw frame: six picture pieces set into the frame one by one; with the sixth the panel opens, where
/// the pieces move from a tray onto a board, one click on a piece and one on a cell each. All six on their own
/// cells open the frame: a reward, diary 7 and the level exit. Any other board brings the reset prompt.
/// </summary>
public sealed class Decrypt_Puzzle : ScriptComponent
{
    /// <summary>
    /// None lies outside the piece indexes 0 to 5, so a cleared slot can't match a piece.
    /// </summary>
    public const int None = 10, Pieces = 6, FoundDiary = 7;
    public const float FitDelay = 1f, FitHold = 2f;

    /// <summary>Piece item names by piece index.</summary>
    public static readonly string[] PieceNames = ["Puzzle_A", "Puzzle_B", "Puzzle_C", "Puzzle_D", "Puzzle_E", "Puzzle_F"];

    public SceneObject? cameraTrs;
    public SceneObject? gemCameraTrs;
    public UiSprite? keySpr;
    public UiLabel? keyLab;
    public string keyName = "";
    public Color origonColor = new(0.35f, 0.35f, 0.38f);
    public Color sucessColor = Color.White;
    public SceneObject?[] puzzleClip = new SceneObject?[Pieces];
    public SceneObject? puzzleSucess;
    public SceneObject? yellowGemGo;
    public SceneObject? xdiaryGo;
    public int slotIndex = None;
    public int unLockIndex;
    public int allItemIndex;
    public bool isWaitClick;
    public PuzzleItemSlot?[] puzzleItemSlot = new PuzzleItemSlot?[Pieces];
    public PuzzleStorgeSlot?[] puzzleStorgeSlot = new PuzzleStorgeSlot?[Pieces];
    public UiSprite?[] puzzleSpr = new UiSprite?[Pieces];
    public UiLabel? sucessTips;
    public UiTween? unLockTweener;
    public UiTween? resetTweener;
    public DiaryManager? diaryManager;
    public ItemToolController? itemToolControl;
    public UIManager_Main? uiManager;
    public TriggerNextLevel? triggerNextLevel;

    protected override void OnEnable()
    {
        if (LockSteps.LevelCompleted(GameController.instance)) LevelSucess();
        else StartSequence(SetPuzzle());
    }

    public void LevelSucess()
    {
        yellowGemGo?.SetActive(false);
        xdiaryGo?.SetActive(false);
        puzzleSucess?.SetActive(true);
        // The single finished picture takes the place of the separate pieces, so they are hidden.
        foreach (var clip in puzzleClip) clip?.SetActive(false);
        LockSteps.PlayOpen(SceneObject);
    }

    public IEnumerator<Wait?> SetPuzzle()
    {
        var controller = GameController.instance;
        // The position in PieceNames is also the index into puzzleClip: "Puzzle_C" gives 2. No
        // item, or an item that is no piece, gives -1.
        int k = Array.IndexOf(PieceNames, itemToolControl?.itemUseKeyName ?? "");
        if (k < 0)
        {
            // Without a piece in use nothing is fitted or consumed; a frame already complete just
            // opens its panel again, and the component stays enabled until the panel is closed or
            // solved.
            if (LockSteps.NothingMissing(controller?.decryptGo)) OpenPanel(controller);
            yield break;
        }

        LockSteps.Show(controller, uiManager, cameraTrs);
        yield return Wait.Seconds(FitDelay);
        if (k < puzzleClip.Length) puzzleClip[k]?.SetActive(true);
        yield return Wait.Seconds(FitHold);
        LockSteps.Hide(uiManager);
        // Consuming comes before the check below, which has to see the spot's list without this
        // piece.
        LockSteps.Consume(itemToolControl, controller?.decryptGo);
        // Play resumes before the check because OpenPanel pauses again; the other way round the
        // panel would stand open over a running game.
        controller?.GamePlay();
        if (LockSteps.NothingMissing(controller?.decryptGo)) OpenPanel(controller);
        Enabled = false;
    }

    public void GameOver() => resetTweener?.PlayForward();

    public void ResetGame()
    {
        allItemIndex = 0;
        slotIndex = None;
        isWaitClick = false;
        UiCursor.Clear();
        for (int i = 0; i < puzzleItemSlot.Length; i++)
        {
            if (puzzleItemSlot[i] is { } piece)
            {
                if (piece.icon is not null) piece.icon.color = sucessColor;
                // A tray slot's home value is its own position, while the board cell beside it is
                // emptied to None. Cells are reset in this same loop, so the cell array must not
                // be longer than the tray array.
                piece.index = i;
            }

            if (i < puzzleStorgeSlot.Length && puzzleStorgeSlot[i] is { } cell)
            {
                if (cell.icon is not null) cell.icon.color = origonColor;
                cell.index = None;
            }
        }

        unLockIndex = 0;
        resetTweener?.PlayReverse();
    }

    public void CloseUnLock()
    {
        unLockTweener?.PlayReverse();
        GameController.instance?.GamePlay();
        // This also takes the reset prompt away, so the next opening finds a clean board.
        ResetGame();
        Enabled = false;
    }

    /// <summary>The success, owned by the board cell that completed the picture.</summary>
    public IEnumerator<Wait?> Success()
    {
        puzzleSucess?.SetActive(true);
        foreach (var clip in puzzleClip) clip?.SetActive(false);
        unLockTweener?.PlayReverse();
        // The wait is kept and yielded only after Show, so the camera view is up while the door
        // clip plays.
        var wait = LockSteps.PlayAndWait(SceneObject, "OpenTheDoor");
        LockSteps.Show(null, uiManager, gemCameraTrs);
        yield return wait;

        LockSteps.Hide(uiManager);
        uiManager?.ShowTips(sucessTips);
        itemToolControl?.PickKeyUp(keySpr, keyLab, keyName);
        diaryManager?.Found(FoundDiary);
        // The level exit runs as its own sequence; the spot's removal below does not wait for it
        // to end.
        if (triggerNextLevel is not null) StartSequence(triggerNextLevel.NextLevel());
        LockSteps.RemoveSpot(GameController.instance);
        Enabled = false;
    }

    private void OpenPanel(GameController? controller)
    {
        unLockTweener?.PlayForward();
        controller?.GamePause();
    }
}
