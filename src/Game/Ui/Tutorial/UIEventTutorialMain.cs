using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui.Tutorial;

/// <summary>On a button of the level tutorial: its click also runs the tutorial's next step while the tutorial is on.</summary>
public sealed class UIEventTutorialMain : ScriptComponent, IUiClickHandler
{
    public TutorialMain? tutorial;

    public void OnUiClick()
    {
        if (TutorialMain.isFirstLoad == 0 && UIEnentTutorial.ButtonTakesClicks(SceneObject)) tutorial?.SetTutorial();
    }
}
