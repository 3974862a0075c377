using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Puzzles.Jigsaw;

/// <summary>A cell of the jigsaw's board: a click lays the piece in hand on it. A laid piece stays until the
/// reset. The sixth piece decides: all on their own cells start the success (owned by this cell).</summary>
public sealed class PuzzleStorgeSlot : ScriptComponent
{
    public UiSprite? icon;

    /// <summary>The piece lying on it; <see cref="Decrypt_Puzzle.None"/> while empty.</summary>
    public int index = Decrypt_Puzzle.None;

    /// <summary>The piece that belongs on this cell.</summary>
    public int storgerIndex;

    public Decrypt_Puzzle? decryptPuzzle;

    /// <summary>Bound to the cell's button.</summary>
    public void OnClick()
    {
        var jigsaw = decryptPuzzle;
        if (jigsaw is null || index != Decrypt_Puzzle.None || !jigsaw.isWaitClick) return;
        jigsaw.unLockIndex++;
        jigsaw.isWaitClick = false;
        index = jigsaw.slotIndex;
        jigsaw.slotIndex = Decrypt_Puzzle.None;
        if (icon is not null)
        {
            icon.color = jigsaw.sucessColor;
            if ((uint)index < (uint)jigsaw.puzzleSpr.Length) icon.CopyImageFrom(jigsaw.puzzleSpr[index]);
        }

        if (index == storgerIndex) jigsaw.allItemIndex++;
        UiCursor.Clear();

        if (jigsaw.unLockIndex != Decrypt_Puzzle.Pieces) return;
        if (jigsaw.allItemIndex == Decrypt_Puzzle.Pieces) StartSequence(jigsaw.Success());
        else jigsaw.GameOver();
    }
}
