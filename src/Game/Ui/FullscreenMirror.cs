using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui;

/// <summary>Keeps the Settings checkbox on the fullscreen state however it was changed (F11 while the window is open).</summary>
public sealed class FullscreenMirror : ScriptComponent
{
    public UiToggle? toggle;

    protected override void Update()
    {
        if (toggle is not null && toggle.value != DisplaySettings.Fullscreen) toggle.Set(DisplaySettings.Fullscreen, notify: false);
    }
}
