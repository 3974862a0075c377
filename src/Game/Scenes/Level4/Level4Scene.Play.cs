using DeadlockDrive.Game.Scenes.Common;
using static DeadlockDrive.Game.Scenes.Level4.Level4Layout;

namespace DeadlockDrive.Game.Scenes.Level4;

// What makes the place a level: the rig every chapter stands on.
public static partial class Level4Scene
{
    /// <summary>Outside the gate at the south end of the boulevard, facing north; the white haze is complete by 235 m.</summary>
    public static readonly LevelPlan Plan = new(ChapterIndex: 3, Start: Start, FarClip: 240f);

    private static LevelRig Play() => LevelRig.Build(Plan);
}
