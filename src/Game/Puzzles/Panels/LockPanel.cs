using System.Numerics;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Puzzles.Panels;

/// <summary>A lock's full-screen panel made by <see cref="LockPanel.Build"/>: the window, its body and its close button.</summary>
public sealed record LockPanelParts(KitWindow Window, UiButton Close, UiLabel Controls)
{
    public UiTween Tween => Window.Tween;
    public Transform Body => Window.Body;
}

/// <summary>
/// The frame every lock screen stands in: a dark full-screen window with the lock's title, a line that says
/// which input does what, and a close button bottom right. The lock builds its mechanism into the body.
/// </summary>
public static class LockPanel
{
    public const float Width = 1120f, Height = 640f;

    /// <param name="controlsKey">The text line naming the controls of this panel.</param>
    public static LockPanelParts Build(Transform parent, string name, string titleKey, string controlsKey, Action? close)
    {
        var window = UiKit.Window(parent, name, titleKey, Width, Height);
        var b = window.Body;
        // A workbench under the mechanism, so the parts read against something solid.
        UiKit.Sprite(b, "Bench", Theme.Panel, Color.Hex(0x11161F), Width - 60f, Height - 170f, new Vector2(0f, 6f));
        var controls = UiKit.Text(b, "Controls", controlsKey, Theme.SmallSize, Theme.TextDim, new Vector2(-Width / 2f + 40f, -Height / 2f + 40f),
            UiTextAlignment.Left);
        var closeButton = UiKit.Button(b, "Btn_Close", "Common.Close", new Vector2(Width / 2f - 130f, -Height / 2f + 40f), new Vector2(200f, 48f),
            close, ButtonLook.Quiet, textSize: Theme.BodySize);
        window.Root.GetComponent<UiPanel>()!.depth = 60;
        return new LockPanelParts(window, closeButton, controls);
    }
}
