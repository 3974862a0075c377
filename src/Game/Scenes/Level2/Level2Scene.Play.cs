using System.Numerics;
using DeadlockDrive.Game.Scenes.Common;
using static DeadlockDrive.Game.Scenes.Level2.Level2Layout;

namespace DeadlockDrive.Game.Scenes.Level2;

// What makes the place a level: the rig every chapter stands on, and the way out.
public static partial class Level2Scene
{
    /// <summary>At the south end of the Processional, facing north to the square; the haze is complete by 230 m.</summary>
    public static readonly LevelPlan Plan = new(ChapterIndex: 1, Start: Start, FarClip: 240f);

    private static LevelRig Play() => LevelRig.Build(Plan);

    /// <summary>On City Hall's forecourt, under the steps: reaching it finishes the chapter.</summary>
    private static void Exit(LevelRig rig) =>
        rig.Exit(CityHallForecourt + new Vector3(0, 2f, 0), new Vector3(20f, 4f, 6f));
}
