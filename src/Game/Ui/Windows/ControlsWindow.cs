/*
 * Builds the key-binding window and hands its parts to a RebindListener on the window's root. The
 * loop lays out a row per entry of GameControls.Table, with a key cell and a pad cell that each
 * start a rebind for their own action and device. The listener gets the cell labels, the notice
 * line and the reset button's call, and the caller gets the window's tween.
 */
using System.Numerics;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui.Windows;

/// <summary>The key bindings, drawn from the binding table: a row per action, its key and its pad button; reset and back.</summary>
public static class ControlsWindow
{
    public static UiTween Build(Transform parent, UIManager_Start ui, UiRoot root)
    {
        var w = UiKit.Window(parent, "ControlsWindow", "Controls.Title", 860f, 660f);
        var b = w.Body;
        var listener = w.Root.AddComponent<RebindListener>();
        listener.root = root;

        const float keyX = 80f, padX = 290f, top = 215f, step = 40f;
        UiKit.Text(b, "KeyHeading", "Controls.Keyboard", Theme.SmallSize, Theme.TextDim, new Vector2(keyX, top + 36f));
        UiKit.Text(b, "PadHeading", "Controls.Pad", Theme.SmallSize, Theme.TextDim, new Vector2(padX, top + 36f));
        UiButton? first = null;
        for (int i = 0; i < GameControls.Table.Length; i++)
        {
            var binding = GameControls.Table[i];
            // Rows step down 40 from 215, so the eleventh stands at -185 and a twelfth, at -225,
            // would run past the notice at -205.
            float y = top - i * step;
            UiKit.Text(b, binding.Action + "Label", binding.TextKey, Theme.SmallSize, Theme.Text, new Vector2(-380f, y), UiTextAlignment.Left);
            foreach (bool pad in new[] { false, true })
            {
                string name = (pad ? "Btn_Pad_" : "Btn_Key_") + binding.Action;
                // Both binding and pad are fresh variables on each pass, so every click handler
                // keeps its own pair.
                var cell = UiKit.Button(b, name, "", new Vector2(pad ? padX : keyX, y), new Vector2(190f, 36f),
                    () => listener.Begin(binding.Action, pad), textSize: Theme.SmallSize);
                listener.cells.Add((binding.Action, pad, cell.GetComponentInChildren<UiLabel>(true)!));
                first ??= cell;
            }
        }

        var notice = UiKit.Literal(b, "ControlsNotice", "", Theme.SmallSize, Theme.Amber, new Vector2(0f, -205f), maxWidth: 760f);
        listener.notice = notice;
        UiKit.Button(b, "Btn_ControlsReset", "Controls.Reset", new Vector2(-130f, -258f), new Vector2(240f, 52f), listener.ResetAll);
        var back = UiKit.Button(b, "Btn_ControlsBack", "Common.Back", new Vector2(130f, -258f), new Vector2(220f, 52f),
            ui.HideControlsWindow, ButtonLook.Primary);
        // Needs at least one binding in the table, since first is set only inside the loop.
        UiKit.FocusOnShow(w.Tween, first!);
        _ = back;
        return w.Tween;
    }
}
