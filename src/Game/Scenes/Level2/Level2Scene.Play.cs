using DeadlockDrive.Game.Scenes.Common;
using static DeadlockDrive.Game.Scenes.Level2.Level2Layout;

namespace DeadlockDrive.Game.Scenes.Level2;

// What makes the place a level: the rig every chapter stands on.
public static partial class Level2Scene
{
    /// <summary>At the south end of the Processional, facing north to the square; the haze is complete by 230 m.</summary>
    public static readonly LevelPlan Plan = new(ChapterIndex: 1, Start: Start, FarClip: 240f);

    private static LevelRig Play() => LevelRig.Build(Plan);
}
