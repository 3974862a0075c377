/*
 * Builds the jigsaw screen and registers its cells, tray pieces, pictures and tweens with the
 * shared Decrypt_Puzzle. Play then runs through the two slot components: a PuzzleItemSlot click
 * stores the piece's index in the puzzle, and a PuzzleStorgeSlot click lays it and counts it. When
 * all cells are filled, the puzzle either succeeds or goes to GameOver. The reset prompt built
 * here is given ResetGame as its callback.
 */
using System.Numerics;
using DeadlockDrive.Game.Puzzles.Jigsaw;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Puzzles.Panels;

/// <summary>
/// The jigsaw: a board of six cells (two rows of three) with a faint guide of each cell's letter, and a tray
/// of the six pieces in a shuffled row. A piece laid stays until the reset.
/// </summary>
public static class JigsawPanel
{
    /// <summary>Tray positions of the pieces, left to right: the tray does not give the answer away.</summary>
    public static readonly int[] TrayOrder = [3, 0, 5, 1, 4, 2];

    public static LockPanelParts Build(Transform parent, Decrypt_Puzzle jigsaw)
    {
        var parts = LockScreens.Panel(parent, "JigsawPanel", "Lock.JigsawTitle", "Lock.PickControls", jigsaw.CloseUnLock);
        var b = parts.Body;
        int n = Decrypt_Puzzle.Pieces;
        var images = new SceneObject("PieceImages", b).Transform;
        // Indexed by piece number, because a cell copies its image from puzzleSpr at the index of
        // the piece laid on it.
        for (int i = 0; i < n; i++) jigsaw.puzzleSpr[i] = LockScreens.Picture(images, "Piece" + i, LockArt.Piece(i));

        var order = new List<UiButton>();
        UiKit.Sprite(b, "BoardFrame", Theme.Panel, Color.Hex(0x3A2F22), 3 * 132f + 30f, 2 * 132f + 30f, new Vector2(-200f, 40f));
        for (int i = 0; i < n; i++)
        {
            // The first three cells form the upper row: cell 4 is in column 1 of the lower row, at
            // (-200, -26).
            var at = new Vector2(-200f + (i % 3 - 1) * 132f, 40f + (i < 3 ? 66f : -66f));
            UiKit.Literal(b, "Guide" + i, LockArt.PieceMarks[i], 80f, Theme.TextDim.WithAlpha(0.25f), at);
            var cell = PiecePlate.Build(b, "Cell" + i, at, 124f, LockArt.Piece(i), ButtonLook.Quiet);
            cell.Icon.color = jigsaw.origonColor;
            // An empty cell shows no picture; its click handler copies one in when a piece is
            // laid.
            cell.Icon.spriteName = "";
            var c = cell.Button.SceneObject.AddComponent<PuzzleStorgeSlot>();
            c.icon = cell.Icon;
            // Cell i accepts any piece, but only piece i counts as correct.
            c.storgerIndex = i;
            c.decryptPuzzle = jigsaw;
            cell.Button.onClick.Add(c.OnClick);
            jigsaw.puzzleStorgeSlot[i] = c;
            order.Add(cell.Button);
        }

        UiKit.Text(b, "TrayTitle", "Lock.JigsawTray", Theme.SmallSize, Theme.TextDim, new Vector2(330f, 200f));
        for (int t = 0; t < n; t++)
        {
            // t is the place in the tray and i the piece shown there. TrayOrder must hold each
            // piece number once, or a piece would be missing and another's slot overwritten.
            int i = TrayOrder[t];
            // Fills two columns from the top: t = 5 puts piece 2 at (394, -128).
            var at = new Vector2(270f + (t % 2) * 124f, 120f - (t / 2) * 124f);
            var piece = PiecePlate.Build(b, "Piece" + i, at, 112f, LockArt.Piece(i), ButtonLook.Normal);
            piece.Icon.color = jigsaw.sucessColor;
            var p = piece.Button.SceneObject.AddComponent<PuzzleItemSlot>();
            p.icon = piece.Icon;
            p.index = i;
            p.decryptPuzzle = jigsaw;
            piece.Button.onClick.Add(p.OnClick);
            jigsaw.puzzleItemSlot[i] = p;
            order.Add(piece.Button);
        }

        jigsaw.unLockTweener = parts.Tween;
        jigsaw.resetTweener = ResetPrompt.Build(parts.Window.Root.Transform, "Lock.JigsawWrong", jigsaw.ResetGame);
        var keys = LockScreens.Keys(parts, order);
        // The n cells come first in order, so index n starts the selection on the first tray
        // piece, piece 3.
        keys.selected = n;
        return parts;
    }
}
