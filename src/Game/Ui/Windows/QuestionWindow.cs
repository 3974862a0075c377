/*
 * Builds a reusable two-button question whose texts and actions come from the caller, and returns
 * the tween that shows it.
 */
using System.Numerics;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui.Windows;

/// <summary>A yes-or-no question that can cost the player something: staying is the focused answer.</summary>
public static class QuestionWindow
{
    public static UiTween Build(Transform parent, string name, string titleKey, string bodyKey, ButtonRow stay, ButtonRow go)
    {
        var w = UiKit.Window(parent, name, titleKey, 560f, 280f);
        UiKit.Text(w.Body, "Body", bodyKey, Theme.BodySize, Theme.Text, new Vector2(0f, 30f), maxWidth: 480f);
        // The row starts at x = -120 and steps by 240, so stay is left and go right. Stay must
        // remain first, because built[0] takes the focus.
        var built = ButtonList.Build(w.Body, [stay, go], new Vector2(-120f, -70f), new Vector2(240f, 0f), new Vector2(200f, 56f));
        UiKit.FocusOnShow(w.Tween, built[0]);
        return w.Tween;
    }
}
