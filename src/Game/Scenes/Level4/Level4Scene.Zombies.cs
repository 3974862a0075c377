/*
 * Fills the campus with nine zombie areas, each made by one Place call on shared layout points or
 * fixed coordinates. Build runs this once the streets, buildings and clutter are up and before the
 * player's rig, and passes a root separate from the campus. Each call gives a name, a centre, a
 * ground size, a number, a list of kinds with positions, a patrol route and sometimes a body to
 * eat at. Nothing is kept here afterwards.
 */
using System.Numerics;
using DeadlockDrive.Platform.Scene;
using static DeadlockDrive.Game.Prefabs.ZombieAreas;
using static DeadlockDrive.Game.Scenes.Level4.Level4Layout;

namespace DeadlockDrive.Game.Scenes.Level4;

// The zombies' places: staff and soldiers turned, every kind, thickest before the main laboratory.
public static partial class Level4Scene
{
    /// <summary>
    /// Positions are world points built as centre plus offset, so moving a centre carries its
    /// spawns and route along. Each offset stays within half the area's size: the gate's 30 by 20
    /// allows 15 and 10, and its furthest are 8 and 9. Keep to that when adding one.
    /// </summary>
    private static void EnemyAreas(Transform parent)
    {
        // Height added to points standing on raised ground. At the gate the spawns 8 out to either
        // side take it, while those within 4 of the middle stay at 0.
        const float k = 0.15f;

        // The gate: the soldiers who held it.
        var gate = CheckpointGate;
        Place(parent, "Area_Gate", gate, new Vector2(30, 20), 6,
            [(N, gate + new Vector3(-3, 0, -6)), (N, gate + new Vector3(4, 0, 2)), (N, gate + new Vector3(-8, k, 6)), (N, gate + new Vector3(8, k, -4)),
             (F, gate + new Vector3(2, 0, 8)), (F, gate + new Vector3(-4, 0, -9))],
            [gate + new Vector3(-3, 0, -8), gate + new Vector3(3, 0, 8)], pingPong: true);

        // The quarantine tents: eaters over a body between them.
        var body = Tents + new Vector3(0, 0, -1);
        // The two E entries stand 1.5 either side of the same point given as eatAt, so shifting
        // body moves the group together.
        Place(parent, "Area_Tents", Tents, new Vector2(44, 30), 6,
            [(E, body + new Vector3(-1.5f, 0, 0)), (E, body + new Vector3(1.5f, 0, 0.5f)), (N, Tents + new Vector3(-16, 0, -4)), (N, Tents + new Vector3(14, 0, 8)),
             (N, Tents + new Vector3(-10, 0, 12)), (N, Tents + new Vector3(10, 0, -12)), (N, Tents + new Vector3(20, 0, -2)), (X, Tents + new Vector3(-4, 0, 12))],
            [Tents + new Vector3(-18, 0, 0), Tents + new Vector3(18, 0, 0)], pingPong: true, eatAt: body);

        // The lawn between administration and the boulevard.
        var admin = new Vector3(-24, 0, -40);
        // The four corners form a closed loop, hence pingPong false. The centre is a fixed
        // coordinate, so a change to the layout does not move this area.
        Place(parent, "Area_Admin", admin, new Vector2(30, 50), 6,
            [(N, admin + new Vector3(-8, 0, -16)), (N, admin + new Vector3(6, 0, -4)), (N, admin + new Vector3(-6, 0, 10)), (N, admin + new Vector3(8, 0, 18)),
             (F, admin + new Vector3(0, 0, -20)), (F, admin + new Vector3(-10, 0, 20)), (X, admin + new Vector3(4, 0, 4))],
            [admin + new Vector3(-8, 0, -20), admin + new Vector3(8, 0, -20), admin + new Vector3(8, 0, 20), admin + new Vector3(-8, 0, 20)], pingPong: false);

        // Round the research tower.
        var tower = Tower + new Vector3(4, 0, 0);
        // Every spawn is at least 18 from the centre along x or z, which leaves the middle free
        // for the tower.
        Place(parent, "Area_Research", tower, new Vector2(60, 56), 6,
            [(N, tower + new Vector3(-22, 0, -20)), (N, tower + new Vector3(22, 0, -18)), (N, tower + new Vector3(-22, 0, 18)), (N, tower + new Vector3(20, 0, 20)),
             (F, tower + new Vector3(0, 0, -24)), (F, tower + new Vector3(0, 0, 24)), (F, tower + new Vector3(24, 0, 0)), (X, tower + new Vector3(-24, 0, 0)), (X, tower + new Vector3(18, 0, -4))],
            [tower + new Vector3(-24, 0, -24), tower + new Vector3(24, 0, -24), tower + new Vector3(24, 0, 24), tower + new Vector3(-24, 0, 24)], pingPong: false);

        // The cafeteria and its car park: eaters at a body by the doors.
        var cafe = Cafeteria + new Vector3(-10, 0, 4);
        // Measured from Cafeteria, not from cafe: it lies 16 east and 18 south of the area's
        // centre, within the 32 and 25 allowed.
        var diner = Cafeteria + new Vector3(6, 0, -14);
        Place(parent, "Area_Cafeteria", cafe, new Vector2(64, 50), 6,
            [(E, diner + new Vector3(-1.5f, 0, 0)), (E, diner + new Vector3(1.5f, 0, -0.5f)), (N, cafe + new Vector3(-24, 0, 18)), (N, cafe + new Vector3(-24, 0, -4)),
             (N, cafe + new Vector3(20, 0, -18)), (N, cafe + new Vector3(-4, 0, -20)), (N, cafe + new Vector3(26, 0, 16)), (F, cafe + new Vector3(-18, 0, 8))],
            [cafe + new Vector3(-26, 0, -20), cafe + new Vector3(26, 0, -20)], pingPong: true, eatAt: diner);

        // The power plant: bloaters among the tanks.
        var power = new Vector3(58, 0, 40);
        // An open route of three points: with pingPong it returns by the corner instead of cutting
        // diagonally through the middle.
        Place(parent, "Area_Power", power, new Vector2(64, 56), 6,
            [(N, power + new Vector3(-20, 0, -16)), (N, power + new Vector3(14, 0, -18)), (N, power + new Vector3(30, 0, 6)), (X, power + new Vector3(4, 0, -10)),
             (X, power + new Vector3(18, 0, 2)), (X, power + new Vector3(-8, 0, 24)), (F, power + new Vector3(-24, 0, 20)), (F, power + new Vector3(28, 0, -20))],
            [power + new Vector3(-22, 0, -22), power + new Vector3(26, 0, -22), power + new Vector3(26, 0, 24)], pingPong: true);

        // The inner checkpoint.
        var inner = CheckpointInner + new Vector3(0, 0, -8);
        // The centre is 8 south of the checkpoint and offsets reach only 4 north, so all spawns
        // stay at least 4 short of it.
        Place(parent, "Area_Inner", inner, new Vector2(40, 16), 6,
            [(F, inner + new Vector3(-12, 0, 0)), (F, inner + new Vector3(12, 0, 2)), (F, inner + new Vector3(3, 0, -4)), (N, inner + new Vector3(-4, 0, 4)),
             (N, inner + new Vector3(8, 0, -3)), (N, inner + new Vector3(-16, 0, -4))],
            [inner + new Vector3(-16, 0, 0), inner + new Vector3(16, 0, 0)], pingPong: true);

        // Before the main laboratory: the densest crowd of the chapter, every kind, eaters at a body on the steps.
        var front = LabForecourt + new Vector3(0, 0, -2);
        // Already includes k, so the E offsets below use 0 for height; adding k there would lift
        // them twice.
        var fallen = LabForecourt + new Vector3(-18, k, 2);
        Place(parent, "Area_LabFront", front, new Vector2(100, 24), 8,
            [(N, front + new Vector3(-30, k, -6)), (N, front + new Vector3(30, k, -4)), (N, front + new Vector3(-12, k, 6)), (N, front + new Vector3(12, k, 6)), (N, front + new Vector3(24, k, 4)),
             (F, front + new Vector3(-40, 0, 0)), (F, front + new Vector3(40, 0, 2)), (F, front + new Vector3(0, 0, -8)),
             (X, front + new Vector3(-6, k, 4)), (X, front + new Vector3(8, k, -2)), (E, fallen + new Vector3(-1.5f, 0, 0)), (E, fallen + new Vector3(1.5f, 0, 0.5f))],
            [front + new Vector3(-24, k, -4), front + new Vector3(24, k, -4), front + new Vector3(24, k, 6), front + new Vector3(-24, k, 6)], pingPong: false, eatAt: fallen);

        // The ring's east side.
        var east = new Vector3(RingEast, 0, 0);
        // The centre's z is 0, so z offsets here are world coordinates; the route follows the
        // road's centre line from -36 to 36.
        Place(parent, "Area_RingEast", east, new Vector2(16, 80), 6,
            [(N, east + new Vector3(-3, 0, -30)), (N, east + new Vector3(3, 0, -10)), (N, east + new Vector3(-2, 0, 22)), (F, east + new Vector3(2, 0, 34)), (F, east + new Vector3(-3, 0, 8))],
            [east + new Vector3(0, 0, -36), east + new Vector3(0, 0, 36)], pingPong: true);
    }
}
