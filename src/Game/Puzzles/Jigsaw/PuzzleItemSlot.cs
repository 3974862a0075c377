using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Puzzles.Jigsaw;

/// <summary>A piece in the jigsaw's tray: a click takes it into hand (the pointer carries it), unless it is
/// taken already or another piece is in hand.</summary>
public sealed class PuzzleItemSlot : ScriptComponent
{
    public UiSprite? icon;

    /// <summary>The piece it offers (0 to 5); <see cref="Decrypt_Puzzle.None"/> once taken.</summary>
    public int index;

    public Decrypt_Puzzle? decryptPuzzle;

    /// <summary>Bound to the piece's button.</summary>
    public void OnClick()
    {
        var jigsaw = decryptPuzzle;
        if (jigsaw is null || index == Decrypt_Puzzle.None || jigsaw.isWaitClick) return;
        UiCursor.Set(icon);
        jigsaw.slotIndex = index;
        index = Decrypt_Puzzle.None;
        if (icon is not null) icon.color = jigsaw.origonColor;
        jigsaw.isWaitClick = true;
    }
}
