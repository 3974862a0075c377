using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Ui;

// Filled in by the HUD / shop / explore work.
public class UIManager_Main : ScriptComponent
{
    public void ShowPauseWindow()
    {
    }
}
