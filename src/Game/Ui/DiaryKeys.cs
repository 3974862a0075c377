using DeadlockDrive.Game.Explore;
using DeadlockDrive.Platform.Input;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;
using InputFacade = DeadlockDrive.Platform.Input.Input;

namespace DeadlockDrive.Game.Ui;

/// <summary>
/// On the diary page the left and right keys leaf like the reader's buttons, while those are shown. The pad's
/// d-pad moves the focus over the same buttons and A presses them.
/// </summary>
public sealed class DiaryKeys : ScriptComponent
{
    public UiTween? window;
    public UIEventDiary? previous, next;

    protected override void Update()
    {
        if (window is not { Direction: > 0 }) return;
        if (InputFacade.GetKeyDown(Key.Left)) Press(previous);
        else if (InputFacade.GetKeyDown(Key.Right)) Press(next);
    }

    private static void Press(UIEventDiary? button)
    {
        if (button is { SceneObject.ActiveInHierarchy: true }) button.OnClick();
    }
}
