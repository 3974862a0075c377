using System.Numerics;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui.Windows;

/// <summary>Turns a table of <see cref="ButtonRow"/> into text buttons laid out in a row or a column.</summary>
public static class ButtonList
{
    /// <summary>
    /// One button per row of <paramref name="buttons"/>, the first at <paramref name="first"/> and each next one
    /// <paramref name="step"/> further, all of <paramref name="size"/>. Off the centre anchor a button's plate is
    /// pinned by that same corner, so a column lines up on its edge. Returns the buttons in table order.
    /// </summary>
    public static UiButton[] Build(Transform parent, ReadOnlySpan<ButtonRow> buttons, Vector2 first, Vector2 step, Vector2 size,
        UiAnchor anchor = UiAnchor.Center, float textSize = Theme.ButtonTextSize)
    {
        var built = new UiButton[buttons.Length];
        for (int i = 0; i < buttons.Length; i++)
        {
            var (name, key, onClick, look) = buttons[i];
            var button = UiKit.Button(parent, name, key, first + i * step, size, onClick, look, anchor, textSize);
            if (anchor != UiAnchor.Center) button.GetComponent<UiSprite>()!.pivot = anchor;
            built[i] = button;
        }

        return built;
    }
}
