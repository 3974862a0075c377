using System.Numerics;
using DeadlockDrive.Game.Scenes.Common;
using static DeadlockDrive.Game.Scenes.Level6.Level6Layout;

namespace DeadlockDrive.Game.Scenes.Level6;

// What makes the place a level: the rig every chapter stands on, and the way on.
public static partial class Level6Scene
{
    /// <summary>Inside the park's gate, facing up the Promenade; the mist closes by 185 m.</summary>
    public static readonly LevelPlan Plan = new(ChapterIndex: 5, Start: Start, FarClip: 200f)
    {
        AnimationCameraPark = new Vector3(30, 40, -70),
    };

    private static LevelRig Play() => LevelRig.Build(Plan);

    /// <summary>
    /// The chapter ends at the stage's control box. Until its lock stands there, driving up to the box is the way on;
    /// the lock will start this same exit when its rings are through.
    /// </summary>
    private static void Exit(LevelRig rig) =>
        rig.Exit(ControlBoxSpot + new Vector3(0, 2f, 0), new Vector3(8f, 4f, 8f));
}
