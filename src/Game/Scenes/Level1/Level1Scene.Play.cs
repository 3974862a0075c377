using System.Numerics;
using DeadlockDrive.Game.Scenes.Common;
using static DeadlockDrive.Game.Scenes.Level1.Level1Layout;

namespace DeadlockDrive.Game.Scenes.Level1;

// What makes the place a level: the rig every chapter stands on, and the way out.
public static partial class Level1Scene
{
    /// <summary>At the south end of Grand Avenue, facing north; the fog is complete by 210 m.</summary>
    public static readonly LevelPlan Plan = new(ChapterIndex: 0, Start: Start, FarClip: 230f);

    private static LevelRig Play() => LevelRig.Build(Plan);

    /// <summary>Inside the tunnel: reaching it finishes the chapter and leads on to the next.</summary>
    private static void Exit(LevelRig rig) =>
        rig.Exit(Level1Layout.Exit + new Vector3(0, 2f, 0), new Vector3(RoadWidth, 4f, 2f));
}
