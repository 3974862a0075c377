using System.Numerics;
using DeadlockDrive.Game.Prefabs;
using DeadlockDrive.Platform.Scene;
using static DeadlockDrive.Game.Scenes.Level1.Level1Layout;

namespace DeadlockDrive.Game.Scenes.Level1;

// The zombies' streets: each area spawns its set when the car first drives in.
public static partial class Level1Scene
{
    private static readonly Prefab N = Prefabs.Zombies.NormalZombie, F = Prefabs.Zombies.FastZombie, E = Prefabs.Zombies.EaterZombie;

    private static void EnemyAreas(Transform parent)
    {
        float k = Kerb;

        // The first crossing of Grand Avenue: a loose crowd round the corners, circling the junction.
        ZombieAreas.Place(parent, "Area_Avenue", new Vector3(0, 0, 76), new Vector3(40, 8, 40), new Vector3(56, 10, 56),
            [(N, new(-9.5f, k, 66)), (N, new(9.5f, k, 86)), (N, new(-9.5f, k, 90)), (N, new(9.5f, k, 63)), (N, new(-16, 0, 79)), (N, new(17, 0, 73))],
            [new(-8, 0, 68), new(8, 0, 68), new(8, 0, 84), new(-8, 0, 84)], pingPong: false);

        // The plaza: eaters hunched over a body by the fountain, the rest pacing the kerb of Grand Avenue.
        var plaza = BlockCenter(0, 1) + new Vector3(14, 0, 0);
        ZombieAreas.Place(parent, "Area_Plaza", plaza, new Vector3(36, 8, 60), new Vector3(44, 10, 64),
            [(E, plaza + new Vector3(-3, k, -9)), (E, plaza + new Vector3(3, k, -8)), (N, plaza + new Vector3(-8, k, -16)), (N, plaza + new Vector3(8, k, 12)),
             (N, plaza + new Vector3(-6, k, 14)), (N, plaza + new Vector3(10, k, -18))],
            [plaza + new Vector3(11, k, -14), plaza + new Vector3(11, k, 0), plaza + new Vector3(11, k, 14)], pingPong: true,
            eatAt: plaza + new Vector3(0, k, -8.5f));

        // The detours round the barricade: West Street has the runners, East Street the bigger crowd.
        var west = new Vector3(StreetsX[0], 0, 190);
        ZombieAreas.Place(parent, "Area_WestStreet", west, new Vector3(22, 8, 76), new Vector3(30, 10, 84),
            [(N, west + new Vector3(-8, k, -30)), (N, west + new Vector3(8, k, -18)), (N, west + new Vector3(-8, k, -6)), (F, west + new Vector3(8, k, 6)),
             (N, west + new Vector3(-8, k, 18)), (F, west + new Vector3(8, k, 24)), (N, west + new Vector3(-8, k, 32))],
            [west + new Vector3(-3, 0, -28), west + new Vector3(3, 0, -28), west + new Vector3(3, 0, 28), west + new Vector3(-3, 0, 28)], pingPong: false);

        var east = new Vector3(StreetsX[2], 0, 190);
        ZombieAreas.Place(parent, "Area_EastStreet", east, new Vector3(22, 8, 76), new Vector3(30, 10, 84),
            [(N, east + new Vector3(8, k, -30)), (N, east + new Vector3(-8, k, -20)), (N, east + new Vector3(8, k, -8)), (N, east + new Vector3(-8, k, 4)),
             (F, east + new Vector3(8, k, 16)), (N, east + new Vector3(-8, k, 28))],
            [east + new Vector3(3, 0, -28), east + new Vector3(-3, 0, -28), east + new Vector3(-3, 0, 28), east + new Vector3(3, 0, 28)], pingPong: false);

        // The last crossing before the tunnel, where both detours meet again.
        var terminal = new Vector3(0, 0, AvenuesZ[3] + 8);
        ZombieAreas.Place(parent, "Area_Terminal", terminal, new Vector3(44, 8, 28), new Vector3(52, 10, 40),
            [(N, terminal + new Vector3(-9, k, 6)), (N, terminal + new Vector3(9, k, 10)), (N, terminal + new Vector3(-9, k, -16)), (N, terminal + new Vector3(9, k, -16)),
             (F, terminal + new Vector3(-19, 0, -8)), (F, terminal + new Vector3(19, 0, -6))],
            [terminal + new Vector3(-12, 0, -4), terminal + new Vector3(12, 0, -4)], pingPong: true);
    }

}
