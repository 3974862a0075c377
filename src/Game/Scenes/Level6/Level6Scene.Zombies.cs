/*
 * Sets out the park's groups of zombies, one ZombieAreas.Place call for each stretch of ground. A
 * call gives a centre, two box sizes with the second the larger, the starting places with their
 * kinds, and the points of a route. The groups share nothing but the parent, so their order does
 * not matter. Eating spots are given only to the plaza and the glasshouse, the two groups with E
 * entries.
 */
using System.Numerics;
using DeadlockDrive.Game.Prefabs;
using DeadlockDrive.Platform.Scene;
using static DeadlockDrive.Game.Prefabs.ZombieAreas;
using static DeadlockDrive.Game.Scenes.Level6.Level6Layout;

namespace DeadlockDrive.Game.Scenes.Level6;

// The zombies' ground: every kind, the thickest crowd standing before the stage as if the concert never ended.
public static partial class Level6Scene
{
    /// <summary>
    /// Some groups are written as offsets from a landmark and move with it. Others mix a landmark's
    /// centre with plain world coordinates, so moving that landmark in the layout shifts the boxes
    /// but leaves the starting places and the route behind.
    /// </summary>
    private static void EnemyAreas(Transform parent)
    {
        var promenade = new Vector3(0, 0, 52);
        ZombieAreas.Place(parent, "Area_Promenade", promenade, new Vector3(26, 8, 70), new Vector3(34, 10, 80),
            [(N, new(2.5f, 0, 30)), (N, new(3, 0, 42)), (N, new(-2, 0, 56)), (F, new(4, 0, 70)), (N, new(-4, 0, 78)), (N, new(2, 0, 86))],
            [new(0, 0, 24), new(0, 0, 90)], pingPong: true);

        // The route is a square 12 out from the middle, 7.5 clear of the fountain's 9 wide base.
        // The eating spot lies within about 3 units of both E entries.
        ZombieAreas.Place(parent, "Area_Plaza", Plaza, new Vector3(44, 8, 44), new Vector3(52, 10, 52),
            [(E, Plaza + new Vector3(6, 0, -8)), (E, Plaza + new Vector3(9, 0, -5)), (N, Plaza + new Vector3(-10, 0, 6)), (N, Plaza + new Vector3(-8, 0, -10)),
             (N, Plaza + new Vector3(12, 0, 10)), (X, Plaza + new Vector3(-12, 0, 6))],
            [Plaza + new Vector3(-12, 0, -12), Plaza + new Vector3(12, 0, -12), Plaza + new Vector3(12, 0, 12), Plaza + new Vector3(-12, 0, 12)],
            pingPong: false, eatAt: Plaza + new Vector3(8, 0, -8));

        ZombieAreas.Place(parent, "Area_Fairground", Wheel + new Vector3(10, 0, 10), new Vector3(60, 8, 50), new Vector3(66, 10, 56),
            [(X, new(-86, 0, 40)), (X, new(-112, 0, 44)), (X, new(-74, 0, 18)), (N, new(-96, 0, 6)), (N, new(-70, 0, 34)), (N, new(-120, 0, 14)), (F, new(-60, 0, 30))],
            [new(-66, 0, 34), new(-110, 0, 40)], pingPong: true);

        // The four route points each lie 6 outside the shore: 26 from the centre north and south,
        // 36 east and west. They are plain numbers, so resizing the pond means changing them too.
        ZombieAreas.Place(parent, "Area_Pond", BigPond, new Vector3(80, 8, 60), new Vector3(86, 10, 66),
            [(N, new(-74, 0, 96)), (N, new(-40, 0, 120)), (N, new(-108, 0, 126)), (F, new(-74, 0, 146)), (F, new(-50, 0, 100)), (N, new(-100, 0, 104))],
            [new(-74, 0, 96), new(-38, 0, 122), new(-74, 0, 148), new(-110, 0, 122)], pingPong: false);

        // The route along z = 196 passes 2 units from the red wire at (-82, 198).
        ZombieAreas.Place(parent, "Area_Glasshouse", Glasshouse + new Vector3(0, 0, -12), new Vector3(60, 8, 40), new Vector3(66, 10, 46),
            [(E, new(-70, 0, 196)), (N, new(-90, 0, 194)), (N, new(-60, 0, 200)), (N, new(-104, 0, 200)), (F, new(-46, 0, 184))],
            [new(-104, 0, 196), new(-58, 0, 196)], pingPong: true, eatAt: new Vector3(-72, 0, 194));

        // Before the stage, the crowd that stayed for the last song.
        var lawn = Stage - Vector3.Normalize(Stage - Plaza) * 18f;
        // The lawn's centre works out near (67.6, 171.1), 18 in front of the stage and so among
        // the bench rows at 16, 20 and 24. Eleven starting places make this the largest group.
        ZombieAreas.Place(parent, "Area_Stage", lawn, new Vector3(56, 8, 56), new Vector3(64, 10, 64),
            [(N, lawn + new Vector3(-6, 0, -4)), (N, lawn + new Vector3(-2, 0, 2)), (N, lawn + new Vector3(3, 0, -6)), (N, lawn + new Vector3(6, 0, 4)),
             (N, lawn + new Vector3(-9, 0, 6)), (N, lawn + new Vector3(9, 0, -2)), (N, lawn + new Vector3(0, 0, 9)), (N, lawn + new Vector3(-4, 0, -10)),
             (F, lawn + new Vector3(-12, 0, 10)), (F, lawn + new Vector3(-14, 0, -8)), (X, lawn + new Vector3(2, 0, 12))],
            [lawn + new Vector3(-14, 0, 0), lawn + new Vector3(14, 0, 0)], pingPong: true);

        // The route stays north of the shed, whose wall ends at z = 21, and the first starting
        // place is about 2 units from the controller.
        ZombieAreas.Place(parent, "Area_Depot", Depot + new Vector3(-14, 0, 14), new Vector3(50, 8, 44), new Vector3(56, 10, 50),
            [(N, new(88, 0, 20)), (N, new(80, 0, 36)), (X, new(96, 0, 30)), (N, new(112, 0, 30))],
            [new(80, 0, 24), new(116, 0, 30)], pingPong: true);

        // The back of the stage: a few stragglers by the control box.
        ZombieAreas.Place(parent, "Area_Backstage", ControlBoxSpot + new Vector3(10, 0, 4), new Vector3(40, 8, 30), new Vector3(46, 10, 36),
            [(N, new(112, 0, 206)), (F, new(120, 0, 196)), (N, new(100, 0, 210))],
            [new(100, 0, 202), new(124, 0, 202)], pingPong: true);
    }
}
