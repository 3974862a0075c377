using System.Numerics;
using DeadlockDrive.Game.Scenes.Common;
using static DeadlockDrive.Game.Scenes.Level5.Level5Layout;

namespace DeadlockDrive.Game.Scenes.Level5;

// What makes the place a level: the rig every chapter stands on.
public static partial class Level5Scene
{
    /// <summary>Inside the gate, facing up Dock Road; the fog closes by 175 m.</summary>
    public static readonly LevelPlan Plan = new(ChapterIndex: 4, Start: Start, FarClip: 190f)
    {
        AnimationCameraPark = new Vector3(40, 40, -60),
    };

    /// <summary>The chapter ends at the jigsaw frame inside Warehouse 9: the whole picture starts its way on.</summary>
    private static LevelRig Play() => LevelRig.Build(Plan);
}
