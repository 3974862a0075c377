using DeadlockDrive.Game.Explore;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;
using InputFacade = DeadlockDrive.Platform.Input.Input;

namespace DeadlockDrive.Game.Ui;

/// <summary>While the map window is open the mouse wheel zooms: two steps a notch.</summary>
public sealed class MapWheel : ScriptComponent
{
    public MiniMap? map;
    public UiTween? window;

    protected override void Update()
    {
        if (map is null || window is not { Direction: > 0 }) return;
        float wheel = InputFacade.PointerWheel;
        for (int i = 0; i < 2; i++)
        {
            if (wheel > 0f) map.ZoomIn();
            else if (wheel < 0f) map.ZoomOut();
        }
    }
}
