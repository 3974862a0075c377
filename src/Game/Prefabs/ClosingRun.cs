using System.Numerics;
using DeadlockDrive.Game.Explore;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Game.Ui.Windows;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Prefabs;

/// <summary>
/// Placing the game's closing run in a level: its <see cref="GameEnd"/> wired to its panels on the level's HUD, the
/// place a retried run starts from, and the two volumes, the start line behind the door and the finish line.
/// </summary>
public static class ClosingRun
{
    public const string StartName = "TriggerStartRun";

    /// <param name="door">The door in front of the run (with an "Open" clip); opened at once on a retry.</param>
    /// <param name="retryAt">Where a retried run starts, facing <paramref name="retryHeading"/> degrees.</param>
    public static GameEnd Place(UIManager_Main hud, SceneObject? door, int seconds, Vector3 retryAt, float retryHeading,
        (Vector3 Center, Vector3 Size) startLine, (Vector3 Center, Vector3 Size) finishLine)
    {
        var go = new SceneObject("GameEnd");
        var end = go.AddComponent<GameEnd>();
        end.door = door;
        end.spaceTime = seconds;

        var retry = new SceneObject("StartRunPoint", go.Transform);
        retry.Transform.Position = retryAt;
        retry.Transform.EulerAngles = new Vector3(0f, retryHeading, 0f);
        end.startRunOrigonTrs = retry;

        var panels = ClosingRunPanels.Build(hud.hudRoot!.Transform);
        end.minuteLab = panels.Minutes;
        end.secondLab = panels.Seconds;
        end.millLab = panels.Millis;
        end.timeTweener = panels.Clock;
        end.tipsTweener = panels.Tip;
        end.youDeadTweener = panels.Failure;
        end.sucessPanel = panels.Success;

        Line(go.Transform, StartName, startLine, end);
        Line(go.Transform, TriggerEndGame.EndName, finishLine, end);
        return end;
    }

    private static TriggerEndGame Line(Transform parent, string name, (Vector3 Center, Vector3 Size) volume, GameEnd end)
    {
        var go = new SceneObject(name, parent);
        go.Transform.Position = volume.Center;
        var box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = volume.Size;
        var trigger = go.AddComponent<TriggerEndGame>();
        trigger.gameEnd = end;
        return trigger;
    }
}
