using DeadlockDrive.Game.Scenes.Common;
using static DeadlockDrive.Game.Scenes.Level3.Level3Layout;

namespace DeadlockDrive.Game.Scenes.Level3;

// What makes the place a level: the rig every chapter stands on.
public static partial class Level3Scene
{
    /// <summary>At the south end of the County Road, facing north; past the fog nothing is drawn.</summary>
    public static readonly LevelPlan Plan = new(ChapterIndex: 2, Start: Start, FarClip: 125f);

    private static LevelRig Play() => LevelRig.Build(Plan);
}
