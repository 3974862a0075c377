using System.Numerics;
using DeadlockDrive.Game.Flow;
using DeadlockDrive.Game.Ui.Windows;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Scenes;

/// <summary>
/// A level's way out: the trigger volume. Its cleared banner and closing fade stand on the HUD
/// (<see cref="ClearedBanner"/>, built with the HUD); an exit without its own panels takes those.
/// </summary>
public static class LevelExit
{
    public static TriggerNextLevel Create(Vector3 position, Vector3 size, string nextLevelName)
    {
        var go = new SceneObject("ExitTrigger");
        go.Transform.Position = position;
        var box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = size;
        var exit = go.AddComponent<TriggerNextLevel>();
        exit.nextLevelName = nextLevelName;
        return exit;
    }
}
