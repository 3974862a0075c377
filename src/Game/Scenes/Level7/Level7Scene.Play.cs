using System.Numerics;
using DeadlockDrive.Game.Scenes.Common;
using static DeadlockDrive.Game.Scenes.Level7.Level7Layout;

namespace DeadlockDrive.Game.Scenes.Level7;

// What makes the place a level: the rig every chapter stands on, and the closing run that ends the game.
public static partial class Level7Scene
{
    /// <summary>Where the player arrives from the park, facing up Route 9; the haze closes by 300 m.</summary>
    public static readonly LevelPlan Plan = new(ChapterIndex: 6, Start: Start, FarClip: 310f)
    {
        AnimationCameraPark = new Vector3(40, 40, -60),
    };

    private static LevelRig Play() => LevelRig.Build(Plan);

    /// <summary>
    /// The run from behind the checkpoint gate over the bridge to the evacuation point. A retried run finds the gate
    /// standing open behind it.
    /// </summary>
    private static void ClosingRun(LevelRig rig, Platform.Scene.SceneObject gate) =>
        Prefabs.ClosingRun.Place(rig.Hud, gate, RunSeconds, RetryAt, 0f,
            (new Vector3(RouteX, 2f, StartLineZ), new Vector3(20f, 4f, 2f)),
            (Finish + new Vector3(0, 2f, 0), new Vector3(16f, 4f, 2f)));
}
