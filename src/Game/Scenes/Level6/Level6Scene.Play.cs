using System.Numerics;
using DeadlockDrive.Game.Scenes.Common;
using static DeadlockDrive.Game.Scenes.Level6.Level6Layout;

namespace DeadlockDrive.Game.Scenes.Level6;

// What makes the place a level: the rig every chapter stands on.
public static partial class Level6Scene
{
    /// <summary>Inside the park's gate, facing up the Promenade; the mist closes by 185 m.</summary>
    public static readonly LevelPlan Plan = new(ChapterIndex: 5, Start: Start, FarClip: 200f)
    {
        AnimationCameraPark = new Vector3(30, 40, -70),
    };

    /// <summary>The chapter ends at the stage's control box: its rings home start the way on.</summary>
    private static LevelRig Play() => LevelRig.Build(Plan);
}
