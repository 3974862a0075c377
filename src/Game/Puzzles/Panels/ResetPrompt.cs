using System.Numerics;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Puzzles.Panels;

/// <summary>The prompt after a wrong move: a line saying what went wrong and one button that starts the puzzle over.</summary>
public static class ResetPrompt
{
    /// <returns>The prompt's tween: forwards shows it, backwards hides it.</returns>
    public static UiTween Build(Transform parent, string bodyKey, Action? reset)
    {
        var w = UiKit.Window(parent, "ResetPrompt", "Lock.ResetTitle", 560f, 260f);
        UiKit.Text(w.Body, "Body", bodyKey, Theme.BodySize, Theme.Text, new Vector2(0f, 20f), maxWidth: 480f);
        var again = UiKit.Button(w.Body, "Btn_Reset", "Lock.Reset", new Vector2(0f, -70f), new Vector2(240f, 56f), reset, ButtonLook.Primary);
        w.Root.GetComponent<UiPanel>()!.depth = 70;
        UiKit.FocusOnShow(w.Tween, again);
        return w.Tween;
    }
}
