using System.Numerics;
using DeadlockDrive.Game.Scenes.Common;
using static DeadlockDrive.Game.Scenes.Level5.Level5Layout;

namespace DeadlockDrive.Game.Scenes.Level5;

// What makes the place a level: the rig every chapter stands on, and the way on.
public static partial class Level5Scene
{
    /// <summary>Inside the gate, facing up Dock Road; the fog closes by 175 m.</summary>
    public static readonly LevelPlan Plan = new(ChapterIndex: 4, Start: Start, FarClip: 190f)
    {
        AnimationCameraPark = new Vector3(40, 40, -60),
    };

    private static LevelRig Play() => LevelRig.Build(Plan);

    /// <summary>
    /// The chapter ends at the jigsaw frame on Warehouse 9's back wall. Until its lock stands there, driving up to the
    /// frame is the way on; the lock will start this same exit when the picture is whole.
    /// </summary>
    private static void Exit(LevelRig rig) =>
        rig.Exit(JigsawSpot + new Vector3(0, 2f, 0), new Vector3(8f, 4f, 12f));
}
