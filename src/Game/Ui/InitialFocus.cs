using System.Numerics;
using DeadlockDrive.Platform.Input;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;
using InputFacade = DeadlockDrive.Platform.Input.Input;

namespace DeadlockDrive.Game.Ui;

/// <summary>
/// Puts keyboard and pad focus on a screen's main button when the screen opens, and back on it whenever the
/// focus is lost (a window closed) while the player is using keys or the pad. The pointer moving takes the
/// focus away as usual; a key or the pad brings it back.
/// </summary>
public sealed class InitialFocus : ScriptComponent
{
    /// <summary>Frames in which the window's pointer settles where the desktop put it; no player moves it yet.</summary>
    public const int SettleFrames = 5;

    public UiButton? button;

    private int frames;
    private Vector2 lastPointer;
    private bool pointerInUse;

    protected override void Start() => TryFocus();

    protected override void Update()
    {
        var pointer = InputFacade.PointerPosition;
        if (frames++ >= SettleFrames && (pointer != lastPointer || InputFacade.GetPointerDown(0))) pointerInUse = true;
        lastPointer = pointer;
        if (KeysInUse()) pointerInUse = false;
        if (!pointerInUse && UiRoot.Focused is null) TryFocus();
    }

    private void TryFocus()
    {
        if (button is not null && button.IsActiveAndEnabled && UiRoot.CanFocus(button)) UiRoot.Focused = button;
    }

    private static bool KeysInUse() =>
        InputFacade.GetActionDown(Controls.Submit) || InputFacade.GetActionDown(Controls.NavigateUp)
        || InputFacade.GetActionDown(Controls.NavigateDown) || InputFacade.GetActionDown(Controls.NavigateLeft)
        || InputFacade.GetActionDown(Controls.NavigateRight) || InputFacade.GetActionDown(Controls.Back);
}
