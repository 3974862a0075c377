using System.Numerics;
using DeadlockDrive.Game.Scenes.Common;
using static DeadlockDrive.Game.Scenes.Level4.Level4Layout;

namespace DeadlockDrive.Game.Scenes.Level4;

// What makes the place a level: the rig every chapter stands on, and the way out.
public static partial class Level4Scene
{
    /// <summary>Outside the gate at the south end of the boulevard, facing north; the white haze is complete by 235 m.</summary>
    public static readonly LevelPlan Plan = new(ChapterIndex: 3, Start: Start, FarClip: 240f);

    private static LevelRig Play() => LevelRig.Build(Plan);

    /// <summary>On the forecourt before the laboratory's door: reaching it finishes the chapter.</summary>
    private static void Exit(LevelRig rig) =>
        rig.Exit(LabForecourt + new Vector3(0, 2f, 0), new Vector3(12f, 4f, 5f));
}
