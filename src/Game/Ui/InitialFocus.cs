using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui;

/// <summary>Puts keyboard and pad focus on a screen's main button when the screen opens.</summary>
public sealed class InitialFocus : ScriptComponent
{
    public UiButton? button;

    protected override void Start()
    {
        if (button is not null) UiRoot.Focused = button;
    }
}
