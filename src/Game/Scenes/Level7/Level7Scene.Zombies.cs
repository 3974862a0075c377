/*
 * Populates the chapter with zombies in two passes that both end in ZombieAreas.Place, each area
 * getting a centre, a box, a larger second box, a spawn list and two patrol points. EnemyAreas
 * sets out the town by hand, from Route 9 up to the checkpoint. RunCrowds derives the closing
 * run's crowds from RunRoad and BridgeWrecks, so changing the road or the wrecks in Level7Layout
 * moves them too. Spawns and patrol points are world positions in both, not offsets from the
 * centre.
 */
using System.Numerics;
using DeadlockDrive.Game.Prefabs;
using DeadlockDrive.Platform.Scene;
using static DeadlockDrive.Game.Prefabs.ZombieAreas;
using static DeadlockDrive.Game.Scenes.Level7.Level7Layout;

namespace DeadlockDrive.Game.Scenes.Level7;

// The zombies' ground: every kind in the outskirts, and on the way out the thickest crowd of the game, a new knot of
// them every seventy metres from the levee to the far bank.
public static partial class Level7Scene
{
    /// <summary>
    /// Spawns written as an anchor plus an offset follow when that anchor moves; bare coordinates
    /// stay put and must be edited by hand along with their box.
    /// </summary>
    private static void EnemyAreas(Transform parent)
    {
        var route = new Vector3(RouteX, 0, 48);
        ZombieAreas.Place(parent, "Area_Route9", route, new Vector3(30, 8, 70), new Vector3(40, 10, 80),
            [(N, new(-3, 0, 22)), (N, new(4, 0, 34)), (N, new(-4, 0, 50)), (F, new(3, 0, 62)), (N, new(-2, 0, 74)), (F, new(12, 0, 80))],
            [new(0, 0, 18), new(0, 0, 80)], pingPong: true);

        ZombieAreas.Place(parent, "Area_GasStation", GasStation, new Vector3(40, 8, 40), new Vector3(48, 10, 48),
            [(E, GasStation + new Vector3(-4, 0, 10)), (E, GasStation + new Vector3(8, 0, 4)), (X, GasStation + new Vector3(-2, 0, 0)), (X, GasStation + new Vector3(-4, 0, 12)),
             (N, GasStation + new Vector3(14, 0, -10)), (N, GasStation + new Vector3(-12, 0, -8))],
            [GasStation + new Vector3(-12, 0, 0), GasStation + new Vector3(14, 0, 0)], pingPong: true, eatAt: GasStation + new Vector3(6, 0, 6));

        var crossing = new Vector3(RouteX, 0, MillRoadZ);
        ZombieAreas.Place(parent, "Area_MillRoad", crossing, new Vector3(60, 8, 28), new Vector3(70, 10, 36),
            [(N, crossing + new Vector3(-20, 0, -3)), (N, crossing + new Vector3(-8, 0, 3)), (N, crossing + new Vector3(10, 0, -2)), (N, crossing + new Vector3(22, 0, 3)),
             (X, crossing + new Vector3(2, 0, 0))],
            [crossing + new Vector3(-24, 0, 0), crossing + new Vector3(24, 0, 0)], pingPong: true);

        ZombieAreas.Place(parent, "Area_Motel", new Vector3(-14, 0, 145), new Vector3(28, 8, 70), new Vector3(36, 10, 78),
            [(N, new(-10, 0, 118)), (N, new(-12, 0, 132)), (F, new(-4, 0, 140)), (N, new(-10, 0, 154)), (F, new(-3, 0, 166)), (N, new(-12, 0, 172)), (N, new(4, 0, 150))],
            [new(-4, 0, 114), new(-4, 0, 176)], pingPong: true);

        // The box follows WaterTower but the spawns, patrol and eating spot do not. It spans x
        // -126 to -82 and z 192 to 232, so the second passport card half at (-101, 204) lies
        // inside.
        ZombieAreas.Place(parent, "Area_WaterTower", WaterTower + new Vector3(6, 0, -8), new Vector3(44, 8, 40), new Vector3(50, 10, 46),
            [(E, new(-96, 0, 210)), (N, new(-120, 0, 206)), (N, new(-90, 0, 226)), (N, new(-124, 0, 230)), (F, new(-84, 0, 200))],
            [new(-124, 0, 212), new(-90, 0, 212)], pingPong: true, eatAt: new Vector3(-98, 0, 206));

        // The box reaches z 220 to 256, taking in the card reader at z 244 and ending at the dial
        // lock's spot.
        var post = new Vector3(RouteX, 0, 238);
        ZombieAreas.Place(parent, "Area_Checkpoint", post, new Vector3(50, 8, 36), new Vector3(58, 10, 44),
            [(N, post + new Vector3(-14, 0, -6)), (N, post + new Vector3(-6, 0, 8)), (N, post + new Vector3(8, 0, -8)), (N, post + new Vector3(14, 0, 6)),
             (F, post + new Vector3(-18, 0, 10)), (F, post + new Vector3(18, 0, -10)), (X, post + new Vector3(0, 0, 14))],
            [post + new Vector3(-16, 0, 0), post + new Vector3(16, 0, 0)], pingPong: true);
    }

    /// <summary>
    /// The way out: a crowd every seventy metres along the run's road, bigger as the run goes on, every kind mixed,
    /// none across a corner.
    /// </summary>
    private static void RunCrowds(Transform parent)
    {
        Prefab[] kinds = [N, N, F, N, X, N, F, N, E, N, N, F];
        // Counts crowds across all legs, so area names stay unique and size and mix carry on past
        // each corner.
        int n = 0;
        for (int leg = 1; leg < RunRoad.Length; leg++)
        {
            var a = RunRoad[leg - 1];
            var b = RunRoad[leg];
            var d = Vector2.Normalize(b - a);
            float length = Vector2.Distance(a, b);
            // The margins keep the 56 m box clear of both corners: it starts 12 m in and stops
            // over 6 m short, half a road width. The 714 m first leg gets nine crowds, at 70 to
            // 630; the 70 m fifth leg gets none.
            for (float t = leg == 1 ? 70f : 40f; t < length - 34f; t += 70f, n++)
            {
                var p = a + d * t;
                var center = new Vector3(p.X, 0, p.Y);
                bool alongX = MathF.Abs(d.X) > 0.5f;
                bool onBridge = !alongX && p.Y > NearBankZ && p.Y < FarBankZ;
                float across = onBridge ? 7f : RoadWidth / 2f - 1f;
                // One more zombie every second crowd: 7 in the first, 14 in the fifteenth and
                // last.
                int count = 7 + n / 2;
                var spawns = new (Prefab, Vector3)[count];
                for (int i = 0; i < count; i++)
                {
                    // Multiplying by 37 modulo 100 scatters the row without randomness: on the
                    // bridge, i = 0, 1, 2 give sides -7, -1.82 and 3.36.
                    float along = -24 + i * 48f / count, side = -across + (i * 37 % 100) / 100f * 2 * across;
                    var at = p + d * along + new Vector2(-d.Y, d.X) * side;
                    // Nobody stands inside a wreck: that one waits in the other lane.
                    foreach (var (wx, wz, _) in BridgeWrecks)
                        if (MathF.Abs(at.X - wx) < 3f && MathF.Abs(at.Y - wz) < 4f) at.X = -at.X;
                    // Each crowd starts five places further round the twelve kinds, so neighbours
                    // differ in mix.
                    spawns[i] = (kinds[(i + n * 5) % kinds.Length], new Vector3(at.X, 0.2f, at.Y));
                }

                // The boxes are axis-aligned, so each leg of RunRoad must run straight along x or
                // z.
                var size = alongX ? new Vector3(56, 8, 2 * across + 6) : new Vector3(2 * across + 6, 8, 56);
                var find = alongX ? new Vector3(70, 10, 2 * across + 10) : new Vector3(2 * across + 10, 10, 70);
                // The patrol points lie either side of the centre, so the beat crosses the road.
                var side0 = new Vector2(-d.Y, d.X) * (across - 1);
                ZombieAreas.Place(parent, "Area_Run" + n, center, size, find, spawns,
                    [center + new Vector3(side0.X, 0, side0.Y), center - new Vector3(side0.X, 0, side0.Y)], pingPong: true);
            }
        }
    }
}
