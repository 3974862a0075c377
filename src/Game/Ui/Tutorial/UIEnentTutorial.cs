using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui.Tutorial;

/// <summary>On a button of the start-menu tutorial: its click also runs the tutorial's next step while the tutorial is on.</summary>
public sealed class UIEnentTutorial : ScriptComponent, IUiClickHandler
{
    public TutorialStart? tutorial;

    public void OnUiClick()
    {
        if (tutorial is { isFirstLoad: 0 } t && ButtonTakesClicks(SceneObject)) t.SetTurorial();
    }

    /// <summary>A greyed-out button's click does nothing, so it runs no step either.</summary>
    internal static bool ButtonTakesClicks(SceneObject obj) => obj.GetComponent<UiButton>() is not { } b || b is { isEnabled: true, Enabled: true };
}
